namespace Casebook.Cases;

/// <summary>
/// One step of a case: a question asked in a dialog scene, or an entry examined in an investigation scene.
/// Plain data; the screens read it and only the deduction panel writes to it (it empties a solved deduction).
/// </summary>
public sealed class Inquiry
{
    /// <summary>Marks the entry of a scheme view, in both caption and text.</summary>
    public const string SchemeMarker = "%SCHEME";

    /// <summary>Marks, as its text, an entry that only opens its document and closes the detail panel at once.</summary>
    public const string DocumentOnlyMarker = "%close%";

    /// <summary>The writing form's names for the two markers.</summary>
    public const string Scheme = SchemeMarker, Close = DocumentOnlyMarker;

    public int Index;
    public string Question = "";
    public string Answer = "";
    public int DialogIndex = -1;
    public string DeductionQuestion = "";
    public string DeductionAnswer = "";
    public string DeductionHint = "";
    public int[]? reqs;

    /// <summary>A plain inquiry: a question and its answer, with the dialogue object it plays (-1 for none).</summary>
    public Inquiry(int i, string q, string a, int dialog, int[]? requirements)
    {
        ClearDeduction();
        Index = i;
        Question = q;
        Answer = a;
        reqs = requirements;
        DialogIndex = dialog;
    }

    /// <summary>
    /// A question blocked by a deduction: the caption and text are what the player sees once the deduction
    /// (<paramref name="q"/>, accepted answers <paramref name="a"/>, hint <paramref name="h"/>) is solved.
    /// </summary>
    public Inquiry(int i, string questionAfterDeduction, string stringToShowAfterDeduction, string q, string a, string h)
    {
        ClearDeduction();
        Index = i;
        Question = questionAfterDeduction;
        Answer = stringToShowAfterDeduction;
        DeductionQuestion = q;
        DeductionAnswer = a;
        DeductionHint = h;
        DialogIndex = -1;
        WrittenDeduction = q;
    }

    /// <summary>The deduction's blank as written, kept once solving it has cleared <see cref="DeductionQuestion"/>.</summary>
    public string WrittenDeduction = "";

    /// <summary>A scheme entry: examining it opens dialogue object <paramref name="dialogIndex"/>, which carries the scheme.</summary>
    public Inquiry(int i, int dialogIndex)
    {
        ClearDeduction();
        Index = i;
        DialogIndex = dialogIndex;
        Question = SchemeMarker;
        Answer = SchemeMarker;
    }

    /// <summary>A deduction still blocks this question.</summary>
    public bool HasPendingDeduction => !string.IsNullOrEmpty(DeductionQuestion);

    private void ClearDeduction()
    {
        DeductionQuestion = "";
        DeductionAnswer = "";
        DeductionHint = "";
    }
}
