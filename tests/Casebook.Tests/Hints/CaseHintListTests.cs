/*
 * Checks the case hint list: which slots show, which flags are stored and how a watched video
 * turns into a hint. Tests build their screens with HintScreensFixture.Start, which selects node
 * 12, then act through the list's controls or the fake video service and step frames by hand. An
 * unlocked hint is a preference named node, "Clue", zero-based slot, so "12Clue2" is the third
 * hint of node 12. A video reward travels through the static Ads.watchedVideo, which the list
 * reads while it is shown and sets back to 0.
 */
using Casebook.Advertising;
using Casebook.Investigation;
using Casebook.Workbench;

namespace Casebook.Tests.Hints;

public sealed class CaseHintListTests
{
    [Fact]
    public void ACaseWithThreeHintsUsesThreeSlotsAndDropsTheUnlockControlAfterTheLast()
    {
        var (game, s) = HintScreensFixture.Start(10);
        s.List.Element.Show();
        Assert.Equal("Who smokes menthol?", s.List.ClueStrings[1].Text);

        // Three purchases at 1 credit each take the counter from 10 to 7, and the control must
        // still be there before each press.
        for (var i = 0; i < 3; i++)
        {
            Assert.True(s.List.ClueButton!.IsShownSelf);
            game.Press("CaseHintsUnlock");
        }

        Assert.Equal([true, true, true, false, false, false, false, false, false], s.ShownSlots());
        Assert.False(s.List.ClueButton!.IsShownSelf);
        Assert.Equal(7, game.Prefs.GetInt("Clues"));
        Assert.Equal(1, game.Prefs.GetInt("12Clue2"));
    }

    /// <summary>
    /// With flags 0 to 2 already set, the next free slot is 3, which has no hint. The reward is
    /// still consumed and "12Clue3" stored, but no fourth slot appears and the 5 credits stay.
    /// </summary>
    [Fact]
    public void VideoRewardWithEveryHintUnlockedStoresTheFlagOfTheFirstSlotPastTheHints()
    {
        var (game, s) = HintScreensFixture.Start(5);
        for (var i = 0; i < 3; i++) game.Prefs.SetInt("12Clue" + i, 1);
        s.List.Element.Show();

        HintScreensFixture.WatchVideo(game.Videos);
        game.Step(); // the reward code is written one frame later
        game.Step();

        Assert.Equal(0, Advertising.Ads.watchedVideo);
        Assert.Equal(1, game.Prefs.GetInt("12Clue3"));
        Assert.Equal([true, true, true, false, false, false, false, false, false], s.ShownSlots());
        Assert.Equal(5, game.Prefs.GetInt("Clues"));
    }

    [Fact]
    public void ARewardEarnedWhileTheListIsHiddenWaitsForIt()
    {
        var (game, s) = HintScreensFixture.Start();
        HintScreensFixture.WatchVideo(game.Videos);
        game.Step(); // the reward code is written one frame later
        // Thirty more frames show that the code 1 does not expire while the list is hidden.
        game.Step(30);
        Assert.Equal(1, Advertising.Ads.watchedVideo);
        Assert.Equal(0, game.Prefs.GetInt("12Clue0"));

        s.List.Element.Show();
        game.Step();

        Assert.Equal(0, Advertising.Ads.watchedVideo);
        Assert.True(s.List.ClueObjects[0].IsShownSelf);
        Assert.Equal(1, game.Prefs.GetInt("12Clue0"));
        Assert.Equal(0, game.Prefs.GetInt("Clues"));
    }

    [Fact]
    public void ARewardEarnedOnTheListUnlocksOnItsNextFrame()
    {
        var (game, s) = HintScreensFixture.Start();
        s.List.Element.Show();
        HintScreensFixture.WatchVideo(game.Videos);
        game.Step(); // the reward code is written one frame later
        Assert.False(s.List.ClueObjects[0].IsShownSelf); // the code was written after the list's step this frame

        game.Step();
        Assert.True(s.List.ClueObjects[0].IsShownSelf);
    }

    /// <summary>
    /// Flags are looked up by the selected node, so the same list shows slot 1 for node 12 and
    /// slots 0 and 2 for node 13.
    /// </summary>
    [Fact]
    public void EachNodeShowsOnlyItsOwnFlags()
    {
        var (game, s) = HintScreensFixture.Start();
        game.Prefs.SetInt("12Clue1", 1);
        game.Prefs.SetInt("13Clue0", 1);
        game.Prefs.SetInt("13Clue2", 1);

        s.ShowList();
        Assert.Equal([false, true, false], s.ShownSlots()[..3]);

        NodeSelection.selection = 13;
        s.ShowList();
        Assert.Equal([true, false, true], s.ShownSlots()[..3]);
        Assert.False(s.List.ClueButton!.IsShownSelf); // the last hint is unlocked
    }

    [Fact]
    public void ShowingTheListWithAVideoReadyShowsBothVideoControls()
    {
        var (game, s) = HintScreensFixture.Start();
        var normal = game.Find(AdsRig.CaseHintsVideoName);
        var deduction = game.Find(AdsRig.DeductionVideoName);
        normal.Hide();
        deduction.Hide();
        // The count before the request is also the index of the next load, which is why
        // Succeed(loads) below answers the one that showing the list starts.
        var loads = game.Videos.Loads.Count;

        s.ShowList();
        Assert.False(normal.IsShownSelf);
        Assert.Equal(loads + 1, game.Videos.Loads.Count);

        game.Videos.Succeed(loads);
        s.ShowList();
        Assert.True(normal.IsShownSelf);
        Assert.True(deduction.IsShownSelf);
        // A video is already held, so showing the list again must not ask for another.
        Assert.Equal(loads + 1, game.Videos.Loads.Count);
    }

    [Fact]
    public void VideoControlCaptionFollowsTheSlot()
    {
        var (game, s) = HintScreensFixture.Start();
        s.List.Element.Show();
        string Caption() => game.Find(AdsRig.CaseHintsVideoName).GetInChildren<Engine.Widgets.Label>()!.Text;

        game.Step(10);
        Assert.Equal(VideoCaption.Loading, Caption());
        // Each outstanding load has to fail before the caption can change from loading to missing.
        foreach (var i in Enumerable.Range(0, game.Videos.Loads.Count)) game.Videos.Fail(i, "No fill");
        game.Step(10);
        Assert.Equal(VideoCaption.Missing, Caption());

        game.Press(AdsRig.CaseHintsVideoName);
        game.Videos.Succeed(game.Videos.Loads.Count - 1);
        game.Step(10);
        Assert.Equal(VideoCaption.Ready, Caption());
    }
}
