using Casebook.Engine;
using Casebook.Presentation;
using Casebook.Scenes;
using Casebook.Utilities;

namespace Casebook.Scenes;

/// <summary>Every scene of the game by build index.</summary>
public static class GameScenes
{
    public static void RegisterAll(Runtime runtime)
    {
        runtime.Scenes.Register(StartScene.BuildIndex, "Start", StartScene.Build);
        CityMapScene.Register(runtime);

        // Screens every map offers (each subsystem registers its own here).
        MapTools.Register(new MapTools.Tool(CasebookScreen.Caption, CasebookScreen.Build));
        MapTools.Register(new MapTools.Tool(NotebookScreen.Caption, NotebookScreen.Build, AlsoInCase: true));
        MapTools.Register(new MapTools.Tool(PracticeRoom.Caption, PracticeRoom.Build));
        MapTools.Register(new MapTools.Tool(LinksScreen.Caption, LinksScreen.Build));
        MapTools.Register(new MapTools.Tool(ScreeningRoom.Caption, ScreeningRoom.Build));
        MapTools.Register(new MapTools.Tool(SettingsScreen.Caption, SettingsScreen.Build, AlsoInCase: true));

        EncryptPrefs.Bind(runtime.Services);
    }

    /// <summary>Registers every scene and loads the start scene.</summary>
    public static void Start(Runtime runtime)
    {
        RegisterAll(runtime);
        runtime.Scenes.LoadNow(StartScene.BuildIndex);
    }
}
