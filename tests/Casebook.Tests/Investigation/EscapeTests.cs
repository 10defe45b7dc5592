/*
 * Checks which control the Escape key reaches when several ways back are on screen at once.
 * Fixture starts a small case with conversations and a place, and the tests open screens in it by
 * pressing buttons. Escape first asks Shortcuts for the topmost target, then sends the key and
 * returns the target's name, so each step shows both what was pressed and what closed.
 */
using Casebook.Cases;
using Casebook.Engine.Widgets;
using Casebook.Workbench;

namespace Casebook.Tests.Investigation;

/// <summary>Escape presses the topmost way back only: a tutorial, then a panel, then the screen.</summary>
public class EscapeTests
{
    /// <summary>
    /// Talk has no requirements and can be entered at once, while Opened needs question 0. The
    /// entries use 40 and 41, so examining them cannot meet that requirement.
    /// </summary>
    private static GameDriver Fixture()
    {
        var play = GameDriver.At(1);
        var talk = FixtureScenes.Conversation("Talk", [], (0, "An answer."), (1, "Another."));
        var opened = FixtureScenes.Conversation("Opened", [0]);
        var room = FixtureScenes.Place("Room", [], new Inquiry(40, "Desk", "A desk.", -1, null), new Inquiry(41, "Door", "A door.", -1, null));
        play.StartFixture([talk, opened], [room]);
        return play;
    }

    /// <summary>Escape, as the window routes it; what it pressed (its element name).</summary>
    private static string Escape(GameDriver play)
    {
        // The target is looked up before the key is sent, because the press usually hides it and
        // Topmost would then find a different control.
        var target = Shortcuts.Topmost(play.Root, key => key == "Escape");
        Assert.NotNull(target);
        Assert.True(play.Key("Escape"));
        return target.Element.Name;
    }

    [Fact]
    public void TutorialsAndNoticesCloseBeforeTheConversation()
    {
        var play = Fixture();
        play.Press("Talk");
        var q = play.Questions;
        Assert.True(q.TutorialPopup2!.IsVisible);

        Assert.Equal("GotIt", Escape(play));
        Assert.False(q.TutorialPopup2.IsVisible);
        Assert.True(q.Element.IsVisible);

        // Asking the first question brings up the second notice. Both are closed by a button named
        // GotIt, so the visibility checks are what tell the two apart.
        play.Press(q.Questions[0]);
        Assert.True(q.TutorialPopup!.IsVisible);
        Assert.Equal("GotIt", Escape(play));
        Assert.True(q.Element.IsVisible);

        Assert.Equal("BackToScenes", Escape(play));
        Assert.False(q.Element.IsVisible);
        Assert.True(play.Scenes.Element.IsVisible);
    }

    [Fact]
    public void AnExaminedEntrysPanelClosesBeforeThePlace()
    {
        var play = Fixture();
        play.Press("Room");
        play.Press("Desk");
        var panel = play.Find("InquiryPanel");
        Assert.True(panel.IsVisible);

        Assert.Equal("ClosePanel", Escape(play));
        Assert.False(panel.IsVisible);
        Assert.True(play.Find("InvestigationMenu").IsVisible);

        Assert.Equal("BackToScenes", Escape(play));
        Assert.True(play.Scenes.Element.IsVisible);
    }

    [Fact]
    public void AButtonUnderAModalShadeTakesNoKey()
    {
        var play = Fixture();
        var screen = play.Root.CreateChild("Screen").Place(0, 0, 1280, 720);
        var back = screen.CreateChild("Back").Place(10, 10, 100, 40).Add(new Button { Shortcut = "Escape" });
        var pressed = 0;
        back.OnClick(() => pressed++);
        // The shade is created after the screen, covers it fully and blocks the pointer. The key
        // is therefore refused and the count stays 0; once the shade is hidden, the same key
        // raises it to 1.
        var shade = play.Root.CreateChild("Shade").Place(0, 0, 1280, 720);
        shade.BlocksPointer = true;

        Assert.False(play.Key("Escape"));
        Assert.Equal(0, pressed);
        shade.Hide();
        Assert.True(play.Key("Escape"));
        Assert.Equal(1, pressed);
    }
}
