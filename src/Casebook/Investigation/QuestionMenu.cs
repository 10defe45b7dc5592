using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>
/// The questioning screen: one conversation as a column of questions asked strictly in order. Asking one
/// records it, reveals its answer and, after a reading delay, offers the next; it also announces scenes that
/// the question has just made available.
/// </summary>
public sealed class QuestionMenu : Behaviour
{
    /// <summary>Slot numbers run 0 to 10; a larger value handed to <see cref="ClickQuestion"/> is a recorded token.</summary>
    public const int SlotCount = 11;

    public static QuestionMenu? instance;

    public SceneMenu? Scene;
    public List<int> QuestionIndices = new();
    public List<Button?> Questions = new();
    public List<Label?> QuestionText = new();
    public List<Element?> Opened = new();
    public List<Label?> AnswerText = new();
    public List<Button?> Deduction = new();
    /// <summary>Per slot, the "…" shown while its question waits for the answer above it to be read.</summary>
    public List<Element?> Waiting = new();
    public Element? NewSceneUnlocked;
    public Element? NewSceneUnlocked_Scheme;
    public Element? TutorialPopup;
    public Element? TutorialPopup2;
    public static int clickedButton;

    /// <summary>The scrolling column of the slots: it follows what the player has just revealed.</summary>
    public ScrollView? Column;

    private Element? _follow;
    private int _followAsked;

    protected override void OnCreated() => instance = this;

    protected override void OnShown()
    {
        Refresh();
        Column?.ScrollToTop();
        // A conversation taken up again opens on the question it waits at, not on answers already read.
        for (var k = 0; k < Questions.Count; k++)
            if (Questions[k] is { Element.IsShownSelf: true } q && At(Opened, k) is { IsShownSelf: false } && k > 0)
            {
                Follow(q.Element);
                break;
            }
    }

    // A pending reveal belongs to the conversation that asked for it; the next showing rebuilds the column anyway.
    protected override void OnHidden()
    {
        Cancel(OpenNextButton);
        foreach (var w in Waiting) w?.Hide();
    }

    // Laid out by now: bring what was just revealed into view.
    protected override void OnFrame()
    {
        if (_follow == null || Column?.Content == null || FrameCount <= _followAsked) return;
        var top = _follow.CanvasPosition.Y - Column.Content.CanvasPosition.Y;
        var bottom = top + _follow.Size.Y;
        var height = Column.Element.Size.Y;
        if (bottom > Column.Offset + height) Column.ScrollTo(bottom - height);
        if (top < Column.Offset) Column.ScrollTo(top);
        _follow = null;
    }

    /// <summary>Rebuilds the column from the visited list: asked questions with their answers and their successors.</summary>
    public void Refresh()
    {
        foreach (var w in Waiting) w?.Hide();
        if (Prefs.GetInt("TutorialPopup2") <= 0)
        {
            TutorialPopup2?.Show();
            Prefs.SetInt("TutorialPopup2", 1);
        }

        var inquiries = CurrentInquiries;
        // Walk down so the panel ends up loaded with the lowest pending deduction.
        for (var k = Deduction.Count - 1; k >= 0; k--)
        {
            var pending = k < inquiries.Count && inquiries[k].HasPendingDeduction;
            Deduction[k]?.Element.SetShown(pending);
            if (pending) LoadDeduction(inquiries[k]);
        }

        for (var k = 0; k < Questions.Count; k++)
        {
            Questions[k]?.Element.Hide();
            At(Opened, k)?.Hide();
        }

        var visited = Visited;
        for (var k = 0; k < QuestionIndices.Count; k++)
        {
            if (visited != null && visited.Contains(QuestionIndices[k]))
            {
                clickedButton = k;
                At(Questions, k)?.Element.Show();
                At(Opened, k)?.Show();
                if (k != QuestionIndices.Count - 1) At(Questions, k + 1)?.Element.Show();
            }
            if (k < inquiries.Count)
            {
                if (At(AnswerText, k) is { } answer) answer.Text = inquiries[k].Answer;
                if (At(QuestionText, k) is { } question) question.Text = inquiries[k].Question;
            }
        }

        At(Questions, 0)?.Element.Show();
    }

    /// <summary>Asks the question in slot <paramref name="buttonIndex"/>, or records a token of 11 or more.</summary>
    public void ClickQuestion(int buttonIndex)
    {
        var scene = Scene ?? SceneMenu.instance;
        if (buttonIndex >= SlotCount)
        {
            scene?.QuestionsVisited.Add(buttonIndex);
            NewSceneUnlocked_Scheme?.Restart();
            return;
        }

        var inquiries = CurrentInquiries;
        if (buttonIndex < 0 || buttonIndex >= inquiries.Count || buttonIndex >= QuestionIndices.Count) return;
        var inquiry = inquiries[buttonIndex];

        Dialogue.instance?.ShowDialogue(inquiry.DialogIndex);
        clickedButton = buttonIndex;
        var asked = QuestionIndices[buttonIndex];
        scene?.QuestionsVisited.Add(asked);

        At(Opened, buttonIndex)?.Show();
        Follow(At(Opened, buttonIndex));
        var answerLabel = At(AnswerText, buttonIndex);
        if (answerLabel != null) answerLabel.Text = inquiry.Answer;

        if (buttonIndex != inquiries.Count - 1)
        {
            if (At(Questions, buttonIndex + 1) is not { Element.IsShownSelf: true }) At(Waiting, buttonIndex + 1)?.Show();
            After(ReadingDelay(answerLabel?.Text ?? inquiry.Answer), OpenNextButton);
        }

        if (scene != null && OpensAScene(scene, asked))
        {
            if (Prefs.GetInt("TutorialPopup") <= 0)
            {
                TutorialPopup?.Show();
                Prefs.SetInt("TutorialPopup", 1);
            }
            // Shown, not restarted: a notice still up keeps its own time.
            NewSceneUnlocked?.Show();
        }
    }

    /// <summary>Offers the question after the one asked last (read now, not when the delay began).</summary>
    public void OpenNextButton()
    {
        var next = clickedButton + 1;
        At(Waiting, next)?.Hide();
        At(Questions, next)?.Element.Show();
        Follow(At(Questions, next)?.Element);
        var inquiries = CurrentInquiries;
        if (next >= 0 && next < inquiries.Count && inquiries[next].HasPendingDeduction)
        {
            At(Deduction, next)?.Element.Show();
            LoadDeduction(inquiries[next]);
        }
    }

    public void OpenDeductionPanel() => IDeductionPanel.Live?.Open();

    /// <summary>Seconds before the next question is offered: longer answers take longer to read.</summary>
    public static double ReadingDelay(string answer) => answer.Length * 0.012 + 0.4;

    /// <summary>Did visiting <paramref name="visitedNow"/> complete some scene that waits for it?</summary>
    public static bool OpensAScene(SceneMenu scene, int visitedNow) =>
        scene.AllScenes.Any(s => s.IsOpenedBy(visitedNow, scene.QuestionsVisited));

    /// <summary>Brings an inquiry of the conversation into view (the question a deduction has just freed).</summary>
    public void Reveal(Inquiry inquiry)
    {
        var slot = CurrentInquiries.IndexOf(inquiry);
        if (slot >= 0) Follow(At(Questions, slot)?.Element);
    }

    private void Follow(Element? revealed)
    {
        if (revealed == null) return;
        _follow = revealed;
        _followAsked = FrameCount;
    }

    private static void LoadDeduction(Inquiry inquiry) =>
        IDeductionPanel.Live?.LoadDeduction(inquiry);

    private List<Inquiry> CurrentInquiries => (Scene ?? SceneMenu.instance)?.CurrentDialogScene?.Inquiries ?? [];

    private List<int>? Visited => (Scene ?? SceneMenu.instance)?.QuestionsVisited;

    private static T? At<T>(List<T?> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}
