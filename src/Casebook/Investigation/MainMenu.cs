using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>
/// The main menu of a city map scene: switches between the map layer and the case layer, and starts nodes.
/// </summary>
public sealed partial class MainMenu : Behaviour
{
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
}
