using System.Globalization;
using Casebook.Advertising;
using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Investigation;

namespace Casebook.Deduction;

/// <summary>
/// The panel on which the player types a deduction that blocks a question: one word judged by the answer
/// comparison, or a number inside a range. A right answer frees the question and refreshes the questioning
/// screen; a wrong one shows <see cref="Incorrect"/> and leaves the panel open with the typed text.
/// </summary>
public sealed class DeductionPanel : Behaviour, IDeductionPanel
{
    /// <summary>The bound that means "no number": the most negative finite single.</summary>
    public const float Unset = float.MinValue;

    public static DeductionPanel? instance;

    public Element? Incorrect;
    public Element? Correct;
    public Element? Clue;
    public TextInput? input;
    public Label? Question;
    public string Answer = "";
    public float min = Unset;
    public float max = Unset;
    public Label? Hint;
    /// <summary>Under the field: what the field takes, or that Caps Lock is on; and the nudge for an empty Submit.</summary>
    public Label? Note;
    public Element? Empty;
    /// <summary>The words already tried for this deduction ("Tried: Markin, Lev Markin").</summary>
    public Label? Tried;

    public const string WordNote = "One word: letters and digits", NumberNote = "A number, or two for a range",
        CapsNote = "Caps Lock is on";

    private bool _bound;
    private Inquiry? _inquiry;

    // Hints the player has seen, per deduction of the case as built now: a rebuilt case has new inquiries.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Inquiry, object> RevealedHints = new();

    /// <summary>The answer is a range of numbers rather than words.</summary>
    public bool IsNumeric => min != Unset;

    protected override void OnCreated()
    {
        instance = this;
        IDeductionPanel.Live = this;
        Bind();
        Element.Hide();
    }

    // The note under the field gives way to the messages that share its line.
    private void ShowTried()
    {
        if (Tried == null) return;
        var words = _inquiry != null && CaseProgress.instance is { Node: >= 0 } progress ? progress.Journal.Tries(_inquiry.Index) : [];
        Tried.Text = CaseJournal.TriedLine(words);
    }

    private void UpdateNote()
    {
        if (Note == null) return;
        var message = Incorrect is { IsShownSelf: true } || Empty is { IsShownSelf: true };
        Note.Element.SetShown(!message);
        Tried?.Element.SetShown(!message);
        var text = Runtime.CapsLockOn ? CapsNote : IsNumeric ? NumberNote : WordNote;
        if (!ReferenceEquals(Note.Text, text)) Note.Text = text;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
        if (IDeductionPanel.Live == this) IDeductionPanel.Live = null;
    }

    protected override void OnShown()
    {
        if (input != null) input.Text = "";
        ScanAnswer();
        if (input != null) input.Restriction = IsNumeric ? InputRestriction.Decimal : InputRestriction.LettersAndDigits;
        ShowTried();

        var ads = Ads.instance;
        if (ads != null && !ads.RewardedLoaded()) ads.UpdateButton();
    }

    protected override void OnFrame()
    {
        if (Ads.watchedVideo == 2)
        {
            if (Clue is { IsShownSelf: false }) CaseProgress.instance?.Journal.AddHint(byVideo: true);
            Clue?.Show();
            Ads.watchedVideo = 0;
        }
        UpdateNote();
    }

    // ---- the questioning screen's hand-off ------------------------------------------------------------

    public void LoadDeduction(string question, string answer, string hint)
    {
        NoteRevealedHint();
        _inquiry = null;
        // A hint bought for one deduction is not a hint for the next.
        if (Question != null && Question.Text != question) Clue?.Hide();
        Fill(question, answer, hint);
    }

    /// <summary>
    /// Loads an inquiry's deduction. A refresh passes through every pending deduction of the conversation, so
    /// the hint area shows whether this deduction's hint was revealed, not whether the last one's was.
    /// </summary>
    public void LoadDeduction(Inquiry inquiry)
    {
        NoteRevealedHint();
        if (!ReferenceEquals(inquiry, _inquiry)) Clue?.SetShown(RevealedHints.TryGetValue(inquiry, out _));
        _inquiry = inquiry;
        Fill(inquiry.DeductionQuestion, inquiry.DeductionAnswer, inquiry.DeductionHint);
    }

    private void NoteRevealedHint()
    {
        if (_inquiry != null && Clue is { IsShownSelf: true }) RevealedHints.AddOrUpdate(_inquiry, true);
    }

    private void Fill(string question, string answer, string hint)
    {
        if (Question != null) Question.Text = question;
        Answer = answer;
        if (Hint != null) Hint.Text = hint;
    }

    public void Open() => Element.Show();

    // ---- judging ----------------------------------------------------------------------------------

    /// <summary>
    /// Reads the accepted answer: when every word of it is a number it is a range from the first to the
    /// last (one number is an exact value); otherwise it is a list of accepted words.
    /// </summary>
    public void ScanAnswer()
    {
        min = Unset;
        max = Unset;
        var numbers = new List<float>();
        foreach (var piece in Answer.Split(' '))
        {
            // A doubled or trailing space is a slip of the case's author, not a word to type.
            if (piece.Length == 0) continue;
            if (!TryParseNumber(piece, out var value)) return;
            numbers.Add(value);
        }
        if (numbers.Count == 0) return;
        min = numbers[0];
        max = numbers[^1];
    }

    /// <summary>Judges the typed text; bound to the submit control and to Enter in the field.</summary>
    public void Submit()
    {
        if (!IsActive) return;
        var typed = input?.Text ?? "";
        // Nothing typed is not an attempt: the player is told what to do instead.
        if (typed.Trim().Length == 0)
        {
            Incorrect?.Hide();
            Empty?.Restart();
            return;
        }
        Empty?.Hide();
        // Every word tried is logged with the case; the log never changes how the word is judged.
        if (_inquiry != null && CaseProgress.instance is { Node: >= 0 } progress)
        {
            progress.Journal.AddTry(_inquiry.Index, typed);
            ShowTried();
        }
        if (!IsRight(typed))
        {
            // Shown again so its appearance plays again on every wrong try.
            Incorrect?.Restart();
            return;
        }

        Incorrect?.Hide();
        Element.Hide();
        var freed = UnblockedInquiry();
        freed?.DeductionQuestion = "";
        var questions = QuestionMenu.instance;
        if (questions != null)
        {
            // Hide and show again so the questioning screen's refresh frees the question; the column then goes
            // back to the question just freed, not to the top of a long conversation.
            questions.Element.Hide();
            questions.Element.Show();
            if (freed != null) questions.Reveal(freed);
        }
    }

    public bool IsRight(string typed)
    {
        if (IsNumeric)
            return TryParseNumber(typed, out var value) && value >= min && value <= max;
        // Nothing typed is never a deduction, whatever empty words the accepted list happens to hold.
        return typed.Length > 0 && Compare.Check(typed, Answer);
    }

    /// <summary>
    /// Numbers read the same on every device: the case data writes a point, and a comma typed by a player
    /// is read as the decimal point too. Infinite and not-a-number values are not numbers here.
    /// </summary>
    public static bool TryParseNumber(string text, out float value)
    {
        var ok = float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        return ok && float.IsFinite(value);
    }

    /// <summary>
    /// The question after the one asked last. Should that not be the deduction the panel was loaded with
    /// (a deduction on a scene's first question, say), the scene's pending inquiry with this question is.
    /// </summary>
    private Inquiry? UnblockedInquiry()
    {
        var inquiries = SceneMenu.instance?.CurrentDialogScene?.Inquiries;
        if (inquiries == null) return null;
        var k = QuestionMenu.clickedButton + 1;
        var question = Question?.Text;
        if (k >= 0 && k < inquiries.Count && (question == null || inquiries[k].DeductionQuestion == question))
            return inquiries[k];
        return inquiries.FirstOrDefault(q => q.HasPendingDeduction && q.DeductionQuestion == question);
    }

    private void Bind()
    {
        if (_bound || input == null) return;
        _bound = true;
        input.OnSubmit(_ => Submit());
        // A new try clears the verdict on the last one.
        input.OnValueChanged(_ => Incorrect?.Hide());
    }
}
