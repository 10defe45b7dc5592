using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>
/// The detail panel of an investigation scene: shows the examined entry, records it, plays its dialogue and
/// offers the scenes this visit has just made available as buttons straight into them.
/// </summary>
public sealed class InquiryPanel : Behaviour
{
    public static InquiryPanel? instance;

    public Label? Question;
    public Label? Answer;
    public List<Button?> ConnectedSceneButtons = new();
    public List<Label?> ConnectedSceneButtonLabels = new();
    public List<Button?> DeductionButtons = new();
    public List<Element?> ConnectedSceneButton_SpeechIcons = new();
    public List<Element?> ConnectedSceneButton_MagnifyingGlassIcons = new();
    public static int index;

    /// <summary>The layout that sizes the panel to its text; switched off and on to resize in the same frame.</summary>
    public VerticalLayout? Layout;

    /// <summary>Where the answer scrolls when it is long; brought back to the top for each new entry.</summary>
    public ScrollView? AnswerScroll;

    /// <summary>The heading over the connected-scene buttons, shown only when this visit opened a scene.</summary>
    public Element? ConnectedHeading;

    protected override void OnCreated() => instance = this;

    /// <summary>Examines entry <paramref name="i"/> of the current investigation scene.</summary>
    public void Investigate(int i)
    {
        index = i;
        var inquiry = InquiryAt(i);
        if (inquiry == null) return;
        if (inquiry.Question == Inquiry.SchemeMarker)
        {
            // A scheme view records its own result when it is finished.
            Element.Hide();
            Dialogue.instance?.ShowDialogue(inquiry.DialogIndex);
            return;
        }
        UpdateDisplay();
    }

    /// <summary>Fills the panel for entry <see cref="index"/>.</summary>
    public void UpdateDisplay()
    {
        var inquiry = InquiryAt(index);
        var scenes = SceneMenu.instance;
        if (inquiry == null) return;

        Dialogue.instance?.ShowDialogue(inquiry.DialogIndex);
        if (Question != null) Question.Text = inquiry.Question;
        if (Answer != null) Answer.Text = inquiry.Answer;
        scenes?.QuestionsVisited.Add(inquiry.Index);

        foreach (var b in ConnectedSceneButtons) b?.Element.Hide();
        var k = 0;
        if (scenes != null)
            foreach (var scene in scenes.AllScenes)
                if (scene.IsOpenedBy(inquiry.Index, scenes.QuestionsVisited)) Offer(k++, scene.SceneName, dialog: scene is DialogScene);
        ConnectedHeading?.SetShown(k > 0);

        if ((Answer?.Text ?? inquiry.Answer) == Inquiry.DocumentOnlyMarker)
        {
            Element.Hide();
            return;
        }

        AnswerScroll?.ScrollToTop();
        if (Layout != null)
        {
            Layout.ForceLayout();
            Layout.Enabled = false;
            Layout.Enabled = true;
        }
    }

    private void Offer(int k, string sceneName, bool dialog)
    {
        At(ConnectedSceneButtons, k)?.Element.Show();
        if (At(ConnectedSceneButtonLabels, k) is { } label) label.Text = sceneName;
        At(ConnectedSceneButton_SpeechIcons, k)?.SetShown(dialog);
        At(ConnectedSceneButton_MagnifyingGlassIcons, k)?.SetShown(!dialog);
    }

    private static Inquiry? InquiryAt(int i)
    {
        var inquiries = SceneMenu.instance?.CurrentInvestigationScene?.Inquiries;
        return inquiries != null && i >= 0 && i < inquiries.Count ? inquiries[i] : null;
    }

    private static T? At<T>(List<T?> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}
