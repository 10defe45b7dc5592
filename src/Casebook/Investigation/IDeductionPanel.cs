namespace Casebook.Investigation;

/// <summary>
/// The screen that blocks a question until its deduction is typed. The questioning screen loads it with the
/// pending deduction of the question to unblock and opens it; the panel registers itself in <see cref="Live"/>
/// when it is created.
/// </summary>
public interface IDeductionPanel
{
    /// <summary>The live panel of the loaded scene, if it has one.</summary>
    static IDeductionPanel? Live;

    /// <summary>Fills the panel: the question label, the accepted answers and the hint label.</summary>
    void LoadDeduction(string question, string answer, string hint);

    /// <summary>Fills the panel with the pending deduction of an inquiry of the running case.</summary>
    void LoadDeduction(Cases.Inquiry inquiry) => LoadDeduction(inquiry.DeductionQuestion, inquiry.DeductionAnswer, inquiry.DeductionHint);

    /// <summary>Shows the panel.</summary>
    void Open();
}
