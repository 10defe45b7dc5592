/*
 * Drives the first city map through its tool buttons, opening and closing the links screen and the
 * screening room.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Workbench;

namespace Casebook.Tests.Presentation;

public class MapToolsOnTheMapTests
{
    [Fact]
    public void TheFirstCityMapOpensTheLinksAndTheScreeningRoom()
    {
        // Requests to open a link land in this recorder, so one entry after LinkSocial proves that
        // the button works.
        var opener = new RecordingWebOpener();
        var game = new GameDriver(new Services { WebOpener = opener });
        game.Load(1);
        var root = game.Root;

        game.Press("Tool_Links", root);
        var links = root.Find("LinksScreen")!;
        Assert.True(links.IsVisible);
        game.Press("LinkSocial", links);
        Assert.Single(opener.Opened); // the map's main menu is there to open its own links
        game.Press("LinksClose", links);
        Assert.False(links.IsVisible);

        game.Press("Tool_Screening room", root);
        var room = root.Find("ScreeningRoom")!;
        Assert.True(room.IsVisible);
        // The still is waited for because the reel needs game time to reach it.
        game.Until("the reel shows its first still", () => room.Find("NightStill1")!.IsVisible, 5);
        game.Press("ReelClose", room);
        Assert.False(room.IsVisible);
    }
}
