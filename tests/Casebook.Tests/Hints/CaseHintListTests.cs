using Casebook.Advertising;

namespace Casebook.Tests.Hints;

public sealed class CaseHintListTests
{
    [Fact]
    public void ACaseWithThreeHintsUsesThreeSlotsAndDropsTheUnlockControlAfterTheLast()
    {
        var s = new HintScene(10);
        s.List.Element.Show();
        Assert.Equal("Who smokes menthol?", s.List.ClueStrings[1].Text);

        for (var i = 0; i < 3; i++)
        {
            Assert.True(s.List.ClueButton!.IsShownSelf);
            s.Press("CaseHintsUnlock");
        }

        Assert.Equal([true, true, true, false, false, false, false, false, false], s.ShownSlots());
        Assert.False(s.List.ClueButton!.IsShownSelf);
        Assert.Equal(7, s.Credits);
        Assert.Equal(1, s.Prefs.GetInt("12Clue2"));
    }

    [Fact]
    public void VideoRewardWithEveryHintUnlockedStoresTheFlagOfTheFirstSlotPastTheHints()
    {
        var s = new HintScene(5);
        for (var i = 0; i < 3; i++) s.Prefs.SetInt("12Clue" + i, 1);
        s.List.Element.Show();

        s.EarnVideo();
        s.Runtime.RunFrame();

        Assert.Equal(0, Advertising.Ads.watchedVideo);
        Assert.Equal(1, s.Prefs.GetInt("12Clue3"));
        Assert.Equal([true, true, true, false, false, false, false, false, false], s.ShownSlots());
        Assert.Equal(5, s.Credits);
    }

    [Fact]
    public void ARewardEarnedWhileTheListIsHiddenWaitsForIt()
    {
        var s = new HintScene();
        s.EarnVideo();
        s.Runtime.RunFrames(30);
        Assert.Equal(1, Advertising.Ads.watchedVideo);
        Assert.Equal(0, s.Prefs.GetInt("12Clue0"));

        s.List.Element.Show();
        s.Runtime.RunFrame();

        Assert.Equal(0, Advertising.Ads.watchedVideo);
        Assert.True(s.List.ClueObjects[0].IsShownSelf);
        Assert.Equal(1, s.Prefs.GetInt("12Clue0"));
        Assert.Equal(0, s.Credits);
    }

    [Fact]
    public void ARewardEarnedOnTheListUnlocksOnItsNextFrame()
    {
        var s = new HintScene();
        s.List.Element.Show();
        s.EarnVideo();
        Assert.False(s.List.ClueObjects[0].IsShownSelf); // the code was written after the list's step this frame

        s.Runtime.RunFrame();
        Assert.True(s.List.ClueObjects[0].IsShownSelf);
    }

    [Fact]
    public void EachNodeShowsOnlyItsOwnFlags()
    {
        var s = new HintScene();
        s.Prefs.SetInt("12Clue1", 1);
        s.Prefs.SetInt("13Clue0", 1);
        s.Prefs.SetInt("13Clue2", 1);

        s.ShowList();
        Assert.Equal([false, true, false], s.ShownSlots()[..3]);

        s.Node = 13;
        s.ShowList();
        Assert.Equal([true, false, true], s.ShownSlots()[..3]);
        Assert.False(s.List.ClueButton!.IsShownSelf); // the last hint is unlocked
    }

    [Fact]
    public void ShowingTheListWithAVideoReadyShowsBothVideoControls()
    {
        var s = new HintScene();
        var normal = s.Find(AdsRig.CaseHintsVideoName);
        var deduction = s.Find(AdsRig.DeductionVideoName);
        normal.Hide();
        deduction.Hide();
        var loads = s.Service.Loads.Count;

        s.ShowList();
        Assert.False(normal.IsShownSelf);
        Assert.Equal(loads + 1, s.Service.Loads.Count);

        s.Service.Succeed(loads);
        s.ShowList();
        Assert.True(normal.IsShownSelf);
        Assert.True(deduction.IsShownSelf);
        Assert.Equal(loads + 1, s.Service.Loads.Count);
    }

    [Fact]
    public void VideoControlCaptionFollowsTheSlot()
    {
        var s = new HintScene();
        s.List.Element.Show();
        string Caption() => s.Find(AdsRig.CaseHintsVideoName).GetInChildren<Engine.Widgets.Label>()!.Text;

        s.Runtime.RunFrames(10);
        Assert.Equal(VideoCaption.Loading, Caption());
        foreach (var i in Enumerable.Range(0, s.Service.Loads.Count)) s.Service.Fail(i, "No fill");
        s.Runtime.RunFrames(10);
        Assert.Equal(VideoCaption.Missing, Caption());

        s.Press(AdsRig.CaseHintsVideoName);
        s.Service.Succeed(s.Service.Loads.Count - 1);
        s.Runtime.RunFrames(10);
        Assert.Equal(VideoCaption.Ready, Caption());
    }
}
