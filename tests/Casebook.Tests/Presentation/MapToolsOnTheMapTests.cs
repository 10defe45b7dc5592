using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Tests.Presentation;

public class MapToolsOnTheMapTests
{
    public MapToolsOnTheMapTests()
    {
        MainMenu.instance = null;
        Music.instance = null;
    }

    [Fact]
    public void TheFirstCityMapOpensTheLinksAndTheScreeningRoom()
    {
        var opener = new RecordingWebOpener();
        var runtime = new Runtime(new Services { WebOpener = opener });
        GameScenes.RegisterAll(runtime);
        runtime.Scenes.LoadNow(1);
        runtime.RunFrames(2);
        var root = runtime.SceneRoot!;

        Click(root, "Tool_Links");
        var links = root.Find("LinksScreen")!;
        Assert.True(links.IsVisible);
        Click(links, "LinkSocial");
        Assert.Single(opener.Opened); // the map's main menu is there to open its own links
        Click(links, "LinksClose");
        Assert.False(links.IsVisible);

        Click(root, "Tool_Screening room");
        var room = root.Find("ScreeningRoom")!;
        Assert.True(room.IsVisible);
        runtime.Step(4);
        Assert.True(room.Find("NightStill1")!.IsVisible);
        Click(room, "ReelClose");
        Assert.False(room.IsVisible);
    }

    private static void Click(Element within, string name) => Assert.True(within.Find(name)!.Get<Button>()!.Click(), name);
}
