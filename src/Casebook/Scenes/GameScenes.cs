using Casebook.Engine;

namespace Casebook.Scenes;

/// <summary>Every scene of the game by build index.</summary>
public static class GameScenes
{
    public static void RegisterAll(Runtime runtime)
    {
        runtime.Scenes.Register(StartScene.BuildIndex, "Start", StartScene.Build);

        // Screens every map offers (each subsystem registers its own here).
        MapTools.Register(new MapTools.Tool(NotebookScreen.Caption, NotebookScreen.Build, AlsoInCase: true));
    }

    /// <summary>Registers every scene and loads the start scene.</summary>
    public static void Start(Runtime runtime)
    {
        RegisterAll(runtime);
        runtime.Scenes.LoadNow(StartScene.BuildIndex);
    }
}
