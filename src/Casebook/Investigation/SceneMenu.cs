using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>
/// The hub of a running case: two rows of scene buttons (conversations and places), offered once the inquiries
/// they wait for have been visited. Owns the case's visited list, which every case screen reads or extends.
/// </summary>
public sealed class SceneMenu : Behaviour
{
    public static SceneMenu? instance;

    public List<DialogScene>? DialogScenes;
    public List<InvestigationScene>? InvestigationScenes;
    public List<string>? Clues;
    public Label? InvestigationSceneName;
    public Label? SceneName;
    public List<Button?> SceneDialogButtons = new();
    public List<Element?> OpenedDialogButtons = new();
    public List<Button?> SceneInvestigationButtons = new();
    public List<Element?> OpenedInvestigationButtons = new();
    public List<Label?> InvestigationSceneNames = new();
    public List<Label?> SceneNames = new();
    public List<int> QuestionsVisited = new();
    public Element? DialogMenu;
    public Element? InvestigationMenu;
    public QuestionMenu? QuestionMenuScript;
    public DialogScene? CurrentDialogScene;
    public InvestigationScene? CurrentInvestigationScene;
    public Element? SelectFirstScene;
    public Element? ConcludeButton;

    protected override void OnCreated()
    {
        instance = this;
        QuestionsVisited = new List<int>();
    }

    protected override void OnShown() => Refresh();

    /// <summary>Rebuilds which scenes are offered from the visited list.</summary>
    public void Refresh()
    {
        if (DialogScenes == null || InvestigationScenes == null || QuestionsVisited == null) return;

        SelectFirstScene?.Hide();
        ConcludeButton?.Hide();
        if (Prefs.GetInt("Tutorial") <= 0)
        {
            SelectFirstScene?.Show();
            Prefs.SetInt("Tutorial", 1);
        }

        OfferRow(DialogScenes, SceneNames, SceneDialogButtons);
        OfferRow(InvestigationScenes, InvestigationSceneNames, SceneInvestigationButtons);

        if (Prefs.GetInt("Tutorial2") <= 0 && IsShownSelf(SceneDialogButtons, 0) && IsShownSelf(SceneDialogButtons, 1))
        {
            ConcludeButton?.Show();
            Prefs.SetInt("Tutorial2", 1);
        }
    }

    /// <summary>Opens dialog scene <paramref name="index"/> on the questioning screen.</summary>
    public void EnterScene(int index)
    {
        if (DialogScenes == null || index < 0 || index >= DialogScenes.Count) return;
        SelectFirstScene?.Hide();
        At(OpenedDialogButtons, index)?.Show();
        CurrentDialogScene = DialogScenes[index];
        if (QuestionMenuScript != null)
            QuestionMenuScript.QuestionIndices = CurrentDialogScene.Inquiries.Select(q => q.Index).ToList();
        if (SceneName != null) SceneName.Text = CurrentDialogScene.SceneName;

        Element.Hide();
        InvestigationMenu?.Hide();
        // Hide and show again so the questioning screen refreshes even when it was up already.
        DialogMenu?.Hide();
        DialogMenu?.Show();
    }

    /// <summary>Opens investigation scene <paramref name="index"/> on the investigation screen.</summary>
    public void EnterInvestigation(int index)
    {
        if (InvestigationScenes == null || index < 0 || index >= InvestigationScenes.Count) return;
        At(OpenedInvestigationButtons, index)?.Show();
        CurrentInvestigationScene = InvestigationScenes[index];
        if (InvestigationSceneName != null) InvestigationSceneName.Text = CurrentInvestigationScene.SceneName;

        Element.Hide();
        DialogMenu?.Hide();
        InvestigationMenu?.Hide();
        InvestigationMenu?.Show();
    }

    /// <summary>Every scene of the running case, dialog scenes first, in case order.</summary>
    public IEnumerable<CaseScene> AllScenes =>
        (DialogScenes ?? []).Cast<CaseScene>().Concat(InvestigationScenes ?? []);

    private void OfferRow<TScene>(List<TScene> scenes, List<Label?> captions, List<Button?> buttons) where TScene : CaseScene
    {
        for (var i = 0; i < scenes.Count; i++)
            if (At(captions, i) is { } caption) caption.Text = scenes[i].SceneName;
        for (var i = 0; i < buttons.Count; i++)
            buttons[i]?.Element.SetShown(i < scenes.Count);
        for (var i = 0; i < scenes.Count; i++)
            if (!scenes[i].IsOfferedWith(QuestionsVisited))
                At(buttons, i)?.Element.Hide();
    }

    private static bool IsShownSelf(List<Button?> buttons, int i) => At(buttons, i) is { } b && b.Element.IsShownSelf;

    private static T? At<T>(List<T?> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}
