/*
 * Plays the screening room's reel from start to end card, then replays it, closes it half way and
 * opens it again. It is one long run on one fixture, so the advances add up and changing one of
 * them shifts the later checks.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Presentation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Presentation;

public class ScreeningRoomTests
{

    [Fact]
    public void TheReelRunsItsEffectsAndEndsOnACardThatCanPlayItAgain()
    {
        Element screen = null!;
        var stage = GameDriver.Fixture(root =>
        {
            MusicRig.Build(root, mainScene: false);
            screen = ScreeningRoom.Build(root);
        }, FakeServices.Recording());
        screen.Show();
        stage.Step(1);
        Assert.Equal(["music/UnsettlingSlow"], stage.Audio.Playing);
        var stills = Enumerable.Range(0, 3).Select(i => screen.Find("NightStill" + i)!).ToArray();
        var cover = screen.Find("FadeFromBlack")!.Get<Image>()!;

        stage.Advance(4);
        Assert.True(stills[1].IsShownSelf);
        Assert.True(cover.Alpha < 1);
        Assert.False(cover.Element.IsShownSelf); // a spent fade leaves nothing over the stills
        Assert.False(screen.Find("ReelTitle")!.IsShownSelf);
        // 4 + 7 puts the storm check about 11 s into the reel.
        stage.Advance(7);
        Assert.True(screen.Find("Storm")!.IsShownSelf);
        stage.Advance(2);
        Assert.Contains(stage.Audio.Voices, v => v.Clip == "sfx/thunder");
        stage.Advance(12);
        Assert.True(screen.Find("ReelEnd")!.IsVisible);
        Assert.False(screen.Find("ReelNext")!.IsShownSelf); // nothing left to skip to

        stage.Press("ReelAgain", screen);
        Assert.False(screen.Find("ReelEnd")!.IsShownSelf);
        Assert.True(screen.Find("NightFalls")!.IsShownSelf);
        // Two frames into the replay the cover must be full again; a fade left in its spent state
        // would be hidden.
        stage.Step(2);
        Assert.Equal(1, cover.Alpha);
        Assert.True(cover.Element.IsShownSelf);
        Assert.True(screen.Find("ReelNext")!.IsShownSelf);

        stage.Advance(4);
        stage.Press("ReelClose", screen);
        screen.Show();
        stage.Step(2);
        // Closed in mid-reel, it starts again at the first still.
        Assert.True(screen.Find("NightStill0")!.IsShownSelf);
        Assert.False(screen.Find("ReelEnd")!.IsShownSelf);
        stage.Press("ReelClose", screen);
        Assert.False(screen.IsShownSelf);
        // Playing leaves out stopped voices, so this equality also proves that the reel's music
        // has ended.
        Assert.Equal(["music/MainTheme"], stage.Audio.Playing);
    }
}
