using Casebook.Advertising;
using Casebook.Hints;

namespace Casebook.Tests.Ads;

public sealed class RewardedVideoTests
{
    [Fact]
    public void StartUpWritesItsConsoleLinesAndLoadsTheFirstVideo()
    {
        var scene = new AdsScene();

        Assert.Equal("\n    Start()\n    SetPause()\n    Raise Ad Event\n    Trying Initialize()\n    Success!", scene.Console);
        Assert.True(scene.Service.PauseAppWhileAdInBackground);
        Assert.True(scene.Service.RaiseEventsOnMainThread);
        Assert.True(scene.Log.Contains("Ads Initialized."));
        // The wrapper loads once it has started; the controller's first look finds nothing ready and asks too.
        Assert.Equal(2, scene.Service.Loads.Count);
        Assert.All(scene.Service.Loads, l => Assert.Equal(AdSettings.RewardedAdUnitId, l.AdUnit));

        scene.Service.Succeed(0);
        Assert.EndsWith("\n    Success!\n    Rewarded Ad Loaded, [ " + AdSettings.RewardedAdUnitId + " ]", scene.Console);
        Assert.True(scene.Controller.RewardedLoaded());
    }

    [Fact]
    public void FailedStartLoadsNothingUntilAsked()
    {
        var scene = new AdsScene(setUp: s => s.InitStatus = null);

        Assert.EndsWith("\n    Trying Initialize()\n    Failed!", scene.Console);
        Assert.False(scene.Log.Contains("Ads Initialized."));
        Assert.Single(scene.Service.Loads); // only the controller's request, none from the start-up

        scene.Controller.WatchAd();
        Assert.Equal(2, scene.Service.Loads.Count);
    }

    [Fact]
    public void FailedLoadLeavesTheSlotEmptyAndIsNotRetried()
    {
        var scene = new AdsScene();
        scene.Service.Fail(0, "No fill");
        scene.Service.Fail(1, "No fill");
        scene.Runtime.Step(5);

        Assert.EndsWith("\n    Ad is null. (No fill)\n    Ad is null. (No fill)", scene.Console);
        Assert.Null(scene.Wrapper.rewardedAd);
        Assert.False(scene.Controller.RewardedLoaded());
        Assert.Equal(2, scene.Service.Loads.Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void OfTwoLoadsInFlightTheLastSuccessIsHeld(int firstToAnswer, int lastToAnswer)
    {
        var scene = new AdsScene(); // two requests are in flight after start-up
        scene.Service.Succeed(firstToAnswer);
        var last = scene.Service.Succeed(lastToAnswer);

        Assert.Same(last, scene.Wrapper.rewardedAd);
    }

    [Fact]
    public void FailureAfterASuccessKeepsTheHeldVideo()
    {
        var scene = new AdsScene();
        var video = scene.Service.Succeed(0);
        scene.Service.Fail(1, "Timeout");

        Assert.Same(video, scene.Wrapper.rewardedAd);
        Assert.EndsWith("Ad is null. (Timeout)", scene.Console);
    }

    [Fact]
    public void RewardIsCodedAfterOneFrameAndTheNextVideoLoadsATenthLater()
    {
        // frame 0: reward earned ─ frame 1: code set ─ +0.1 s: watched video dropped, next load asked
        var scene = new AdsScene();
        var video = scene.LoadAndWatch();
        Assert.True(scene.Log.Contains("Trying to show ad"));
        Assert.Equal(0, Advertising.Ads.watchedVideo);

        scene.Runtime.RunFrame();
        Assert.Equal(1, Advertising.Ads.watchedVideo);
        Assert.Equal(2, scene.Service.Loads.Count);

        scene.Runtime.Step(0.05);
        Assert.Equal(2, scene.Service.Loads.Count);
        scene.Runtime.Step(0.07);
        Assert.Equal(3, scene.Service.Loads.Count);
        Assert.True(video.Destroyed);
        Assert.Null(scene.Wrapper.rewardedAd);
    }

    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 1)]
    public void RewardGoesToTheScreenShowing(bool puzzlePanelShown, bool deductionShown, int code)
    {
        var scene = new AdsScene(root =>
        {
            var panel = root.CreateChild("PuzzleHints", shown: false);
            panel.Add(new UIPuzzleClues());
            root.CreateChild("DeductionPanel").Add(new Casebook.Deduction.DeductionPanel()); // hides itself when created
        });
        if (puzzlePanelShown) scene.Runtime.SceneRoot!.Find("PuzzleHints")!.Show();
        if (deductionShown) scene.Runtime.SceneRoot!.Find("DeductionPanel")!.Show();

        scene.LoadAndWatch();
        scene.Runtime.RunFrame();

        Assert.Equal(code, Advertising.Ads.watchedVideo);

        // The shown panel takes its code on its next frame and reveals its first hint.
        scene.Runtime.RunFrame();
        if (puzzlePanelShown)
        {
            Assert.Equal(0, Advertising.Ads.watchedVideo);
            Assert.Equal(1, UIPuzzleClues.instance!.index);
        }
    }

    [Fact]
    public void VideoClosedEarlyPaysNothingAndIsReplacedByTheNextRequest()
    {
        var scene = new AdsScene();
        var video = scene.Service.Succeed(0);
        scene.Controller.WatchAd();
        Assert.True(video.Shown); // closed by the player without the reward: no callback

        scene.Runtime.Step(1);
        Assert.Equal(0, Advertising.Ads.watchedVideo);
        Assert.Same(video, scene.Wrapper.rewardedAd);
        Assert.False(scene.Controller.RewardedLoaded());

        scene.Controller.WatchAd();
        Assert.True(video.Destroyed);
        Assert.Equal(3, scene.Service.Loads.Count);
    }

    [Fact]
    public void WatchingWithNoVideoReadyAsksForOneAndShowsNothing()
    {
        var scene = new AdsScene();
        scene.Controller.WatchAd();

        Assert.Equal(3, scene.Service.Loads.Count);
        Assert.False(scene.Log.Contains("Trying to show ad"));
    }

    [Fact]
    public void UpdateButtonShowsBothVideoControlsOnlyWhenAVideoIsReady()
    {
        var scene = new AdsScene(root =>
        {
            root.CreateChild(AdsRig.CaseHintsVideoName, shown: false);
            root.CreateChild(AdsRig.DeductionVideoName, shown: false);
        });
        var normal = scene.Controller.NormalClueButton!;
        var deduction = scene.Controller.DeductionButton!;
        Assert.Equal(2, scene.Service.Loads.Count); // start-up and the controller's own first frame

        scene.Controller.UpdateButton();
        Assert.False(normal.IsShownSelf);
        Assert.Equal(3, scene.Service.Loads.Count);

        scene.Service.Succeed(2);
        scene.Controller.UnlockClueButton();
        Assert.True(normal.IsShownSelf);
        Assert.True(deduction.IsShownSelf);
        Assert.Equal(3, scene.Service.Loads.Count);
    }

    [Fact]
    public void RequiresVideoAdLoadedDecidesWhenShown()
    {
        var scene = new AdsScene(root =>
        {
            var holder = root.CreateChild("Offer", shown: false);
            var badge = holder.CreateChild("Badge");
            holder.Add(new RequiresVideoAdLoaded { ComponentToToggle = badge });
        });
        var offer = scene.Runtime.SceneRoot!.Find("Offer")!;
        var badge = offer.Find("Badge")!;

        offer.Show();
        Assert.False(badge.IsShownSelf);

        scene.Service.Succeed(0);
        Assert.False(badge.IsShownSelf); // only judged at show time
        offer.Hide();
        offer.Show();
        Assert.True(badge.IsShownSelf);
    }
}
