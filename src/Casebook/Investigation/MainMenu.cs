using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Presentation;

namespace Casebook.Investigation;

/// <summary>
/// The main menu of a city map scene: switches between the map layer and the case layer, and starts nodes.
/// </summary>
public sealed partial class MainMenu : Behaviour
{
    /// <summary>Seconds between pressing a travel control and the other city's scene loading.</summary>
    public const double TravelWait = 3;

    public static MainMenu? instance;

    public Element? Menu;
    public Element? CaseLayer;
    public Element? LevelStart;
    public Label? LevelDifficulty;
    public Label? LevelIntroText;
    public SceneMenu? Scenes;
    public int SceneIndexToLoad;
    public int lastSelectedNode = -1;

    protected override void OnCreated()
    {
        instance = this;
        lastSelectedNode = -1;
    }

    /// <summary>Starts the selected node: a case, a journey to another city scene, or a cut-scene.</summary>
    public void BeginInvestigation()
    {
        var node = NodeSelection.selection;
        var music = Music.instance;
        var row = NodeTable.Find(node);
        if (row is not { KeepsMusic: true }) music?.SetMusic_Unsettling();

        var scenes = Scenes ?? SceneMenu.instance;
        // Starting the same node again keeps the progress of the interrupted case.
        var sameAsInMemory = node == lastSelectedNode;
        var nothingInMemory = lastSelectedNode == -1;
        if (!sameAsInMemory && scenes != null) scenes.QuestionsVisited = new List<int>();
        lastSelectedNode = node;
        var progress = CaseProgress.instance;

        // Another node drops the stored case in play; a case begun after a restart picks up what was stored.
        var resumed = false;
        switch (row?.Kind)
        {
            case NodeKind.Travel:
                progress?.Begin(node, sameAsInMemory, nothingInMemory, isCase: false);
                StartTravel(row);
                return;
            case NodeKind.CutScene:
                progress?.Begin(node, sameAsInMemory, nothingInMemory, isCase: false);
                StartCutScene(row);
                return;
            case NodeKind.Case:
                StartCase(row, CaseCatalogue.Find(row.CaseName), music, scenes);
                resumed = progress?.Begin(node, sameAsInMemory, nothingInMemory, isCase: true) ?? false;
                break;
        }
        OpenCaseLayer(scenes);
        if (resumed) progress!.RestoreMarkers();
    }

    /// <summary>Leaves the case layer for the map; the running case stays as it is.</summary>
    public void ExitInvestigation()
    {
        CaseLayer?.Hide();
        Menu?.Show();
        NodeSelection.instance?.Recalibrate();
    }

    /// <summary>Travels to the city scene with that build index after a short wait.</summary>
    public void TravelToCity(int SceneIndex)
    {
        SceneIndexToLoad = SceneIndex;
        After(TravelWait, ChangeScene);
        // From now on the loading screen continues to this city.
        Prefs.SetInt("LastSceneIndex", SceneIndex);
    }

    /// <summary>Tears down the dialogue objects and the music, then loads scene <see cref="SceneIndexToLoad"/>.</summary>
    public void ChangeScene()
    {
        Dialogue.instance?.SetNull();
        Music.instance?.SetNull();
        Runtime.Scenes.Load(SceneIndexToLoad);
    }

    private void StartCase(NodeTable.Row row, CaseRecord? record, Music? music, SceneMenu? scenes)
    {
        if (music != null) row.Music?.Invoke(music);
        // A case class the game does not have yet is never offered; starting one anyway opens the intro as it was.
        if (record == null) return;
        if (scenes != null)
        {
            scenes.DialogScenes = record.DialogScenes;
            scenes.InvestigationScenes = record.Investigations;
            scenes.Clues = record.Hints;
        }
        Dialogue.instance?.Named(row.Shows)?.Show();
        if (LevelDifficulty != null) LevelDifficulty.Text = record.Difficulty;
        if (LevelIntroText != null) LevelIntroText.Text = record.OskelIntroText;
    }

    private void OpenCaseLayer(SceneMenu? scenes)
    {
        if (scenes != null)
        {
            foreach (var marker in scenes.OpenedDialogButtons) marker?.Hide();
            foreach (var marker in scenes.OpenedInvestigationButtons) marker?.Hide();
        }
        CaseLayer?.Show();
        Menu?.Hide();
        LevelStart?.Show();
    }

    private void StartTravel(NodeTable.Row row)
    {
        FinishNode(row);
        Menu?.Hide();
        SceneIndexToLoad = row.TravelTo;
        ChangeScene();
    }

    private void StartCutScene(NodeTable.Row row)
    {
        Menu?.Hide();
        Dialogue.instance?.Named(row.Shows)?.Show();
        if (row.CompletesAtOnce) FinishNode(row);
    }

    /// <summary>Marks a node finished the moment it starts, and clears the map's pick.</summary>
    private void FinishNode(NodeTable.Row row)
    {
        Prefs.SetInt("Node" + row.Node, 1);
        NodeSelection.instance?.SelectNode(-1);
        NodeSelection.instance?.Recalibrate();
    }
}
