/*
 * Checks the rewarded-video flow from start-up to reward on a headless fixture scene, where a load
 * stays open until the test answers it by its index. Start builds the rig and steps one frame,
 * after which the static Wrapper and Controller can be read; by then two loads are in flight if
 * initialisation succeeded and one if it failed. The tests answer loads with Succeed or Fail,
 * drive the controller and step time to follow the reward code, the held video and the number of
 * loads.
 */
using Casebook.Advertising;
using Casebook.Engine.Elements;
using Casebook.Hints;
using Casebook.Workbench;

namespace Casebook.Tests.Ads;

public sealed class RewardedVideoTests
{
    /// <summary>The rewarded-video side on a fixture scene with the fake service, after its first frame.</summary>
    private static GameDriver Start(Action<Element>? extra = null, string? initStatus = "ready")
    {
        // extra runs before AdsRig.Build, so panels and buttons that a test adds are already in
        // the tree when the rig is built.
        var game = GameDriver.Fixture(root =>
        {
            extra?.Invoke(root);
            AdsRig.Build(root);
        }, FakeServices.Videos(initStatus));
        game.Step(); // first frame: the wrapper starts, the controller registers
        return game;
    }

    /// <summary>
    /// These read static instances and assume they are not null, so Start must have run first.
    /// </summary>
    private static GoogleAdsScript Wrapper => GoogleAdsScript.Instance!;
    private static Advertising.Ads Controller => Advertising.Ads.instance!;
    private static string Console => Wrapper.DebugConsole!.Text;

    /// <summary>The last load answered with a video, which the player watches to the end.</summary>
    private static FakeVideo LoadAndWatch(GameDriver game)
    {
        // After a normal start-up this is load 1; load 0 stays unanswered.
        var video = game.Videos.Succeed(game.Videos.Loads.Count - 1);
        Controller.WatchAd();
        Assert.True(video.Shown);
        video.WatchToEnd();
        return video;
    }

    [Fact]
    public void StartUpWritesItsConsoleLinesAndLoadsTheFirstVideo()
    {
        var scene = Start();

        // The exact string fixes the order of the start-up steps. A console entry brings its own
        // leading newline and four spaces, which is why the text begins with a newline.
        Assert.Equal("\n    Start()\n    SetPause()\n    Raise Ad Event\n    Trying Initialize()\n    Success!", Console);
        Assert.True(scene.Videos.PauseAppWhileAdInBackground);
        Assert.True(scene.Videos.RaiseEventsOnMainThread);
        Assert.True(scene.Log.Contains("Ads Initialized."));
        // The wrapper loads once it has started; the controller's first look finds nothing ready and asks too.
        Assert.Equal(2, scene.Videos.Loads.Count);
        Assert.All(scene.Videos.Loads, l => Assert.Equal(AdSettings.RewardedAdUnitId, l.AdUnit));

        // One answer out of the two open loads is enough for the controller to count a video as
        // loaded.
        scene.Videos.Succeed(0);
        Assert.EndsWith("\n    Success!\n    Rewarded Ad Loaded, [ " + AdSettings.RewardedAdUnitId + " ]", Console);
        Assert.True(Controller.RewardedLoaded());
    }

    [Fact]
    public void FailedStartLoadsNothingUntilAsked()
    {
        var scene = Start(initStatus: null);

        Assert.EndsWith("\n    Trying Initialize()\n    Failed!", Console);
        Assert.False(scene.Log.Contains("Ads Initialized."));
        Assert.Single(scene.Videos.Loads); // only the controller's request, none from the start-up

        // With nothing to show, WatchAd asks for a video instead, which takes the count from 1 to
        // 2.
        Controller.WatchAd();
        Assert.Equal(2, scene.Videos.Loads.Count);
    }

    [Fact]
    public void FailedLoadLeavesTheSlotEmptyAndIsNotRetried()
    {
        var scene = Start();
        scene.Videos.Fail(0, "No fill");
        scene.Videos.Fail(1, "No fill");
        // Five seconds give a delayed retry time to appear; the count must stay at the two
        // start-up loads.
        scene.Advance(5);

        Assert.EndsWith("\n    Ad is null. (No fill)\n    Ad is null. (No fill)", Console);
        Assert.Null(Wrapper.rewardedAd);
        Assert.False(Controller.RewardedLoaded());
        Assert.Equal(2, scene.Videos.Loads.Count);
    }

    /// <summary>
    /// Answer order decides, not request order. In the row (1, 0) load 1 answers first and load 0
    /// second, and the video from load 0 is the one held.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void OfTwoLoadsInFlightTheLastSuccessIsHeld(int firstToAnswer, int lastToAnswer)
    {
        var scene = Start(); // two requests are in flight after start-up
        scene.Videos.Succeed(firstToAnswer);
        var last = scene.Videos.Succeed(lastToAnswer);

        Assert.Same(last, Wrapper.rewardedAd);
    }

    [Fact]
    public void FailureAfterASuccessKeepsTheHeldVideo()
    {
        var scene = Start();
        var video = scene.Videos.Succeed(0);
        // A failed answer hands over null for the video, and that null must not overwrite the one
        // held from load 0.
        scene.Videos.Fail(1, "Timeout");

        Assert.Same(video, Wrapper.rewardedAd);
        Assert.EndsWith("Ad is null. (Timeout)", Console);
    }

    [Fact]
    public void RewardIsCodedAfterOneFrameAndTheNextVideoLoadsATenthLater()
    {
        // frame 0: reward earned ─ frame 1: code set ─ +0.1 s: watched video dropped, next load asked
        var scene = Start();
        var video = LoadAndWatch(scene);
        Assert.True(scene.Log.Contains("Trying to show ad"));
        // The reward callback has already run, yet the code is still 0, because it is set on a
        // later frame and not inside the callback.
        Assert.Equal(0, Advertising.Ads.watchedVideo);

        scene.Step();
        Assert.Equal(1, Advertising.Ads.watchedVideo);
        Assert.Equal(2, scene.Videos.Loads.Count);

        // The two advances bracket the delay: 0.05 s is short of a tenth, and 0.05 + 0.07 = 0.12 s
        // is past it.
        scene.Advance(0.05);
        Assert.Equal(2, scene.Videos.Loads.Count);
        scene.Advance(0.07);
        Assert.Equal(3, scene.Videos.Loads.Count);
        Assert.True(video.Destroyed);
        Assert.Null(Wrapper.rewardedAd);
    }

    /// <summary>
    /// The puzzle panel wins over the deduction panel: code 3 whenever it is shown, 2 for the
    /// deduction panel alone, and 1 when neither is up.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 1)]
    public void RewardGoesToTheScreenShowing(bool puzzlePanelShown, bool deductionShown, int code)
    {
        var scene = Start(root =>
        {
            var panel = root.CreateChild("PuzzleHints", shown: false);
            panel.Add(new UIPuzzleClues());
            root.CreateChild("DeductionPanel").Add(new Casebook.Deduction.DeductionPanel()); // hides itself when created
        });
        // Both panels start hidden, so a row shows only what it names.
        if (puzzlePanelShown) scene.Root.Find("PuzzleHints")!.Show();
        if (deductionShown) scene.Root.Find("DeductionPanel")!.Show();

        LoadAndWatch(scene);
        scene.Step();

        Assert.Equal(code, Advertising.Ads.watchedVideo);

        // The shown panel takes its code on its next frame and reveals its first hint.
        scene.Step();
        // Taking the code sets it back to 0, so one reward cannot reveal a second hint. Only the
        // puzzle panel's side of this is checked here.
        if (puzzlePanelShown)
        {
            Assert.Equal(0, Advertising.Ads.watchedVideo);
            Assert.Equal(1, UIPuzzleClues.instance!.index);
        }
    }

    [Fact]
    public void VideoClosedEarlyPaysNothingAndIsReplacedByTheNextRequest()
    {
        var scene = Start();
        var video = scene.Videos.Succeed(0);
        Controller.WatchAd();
        Assert.True(video.Shown); // closed by the player without the reward: no callback

        scene.Advance(1);
        Assert.Equal(0, Advertising.Ads.watchedVideo);
        Assert.Same(video, Wrapper.rewardedAd);
        // The slot is still full, but FakeVideo.CanShow turned false when the video was shown, so
        // it no longer counts as loaded.
        Assert.False(Controller.RewardedLoaded());

        // The used video cannot be shown again, so this call destroys it and asks for load 3.
        Controller.WatchAd();
        Assert.True(video.Destroyed);
        Assert.Equal(3, scene.Videos.Loads.Count);
    }

    [Fact]
    public void WatchingWithNoVideoReadyAsksForOneAndShowsNothing()
    {
        var scene = Start();
        // The two start-up loads are still unanswered, and the controller adds a third request
        // without waiting for them.
        Controller.WatchAd();

        Assert.Equal(3, scene.Videos.Loads.Count);
        Assert.False(scene.Log.Contains("Trying to show ad"));
    }

    [Fact]
    public void UpdateButtonShowsBothVideoControlsOnlyWhenAVideoIsReady()
    {
        var scene = Start(root =>
        {
            root.CreateChild(AdsRig.CaseHintsVideoName, shown: false);
            root.CreateChild(AdsRig.DeductionVideoName, shown: false);
        });
        var normal = Controller.NormalClueButton!;
        var deduction = Controller.DeductionButton!;
        Assert.Equal(2, scene.Videos.Loads.Count); // start-up and the controller's own first frame

        // Finding no video ready, UpdateButton leaves the control hidden and asks for one itself,
        // so the count goes from 2 to 3.
        Controller.UpdateButton();
        Assert.False(normal.IsShownSelf);
        Assert.Equal(3, scene.Videos.Loads.Count);

        // Answers the load UpdateButton just asked for. With a video ready, both controls appear
        // and no further load is requested.
        scene.Videos.Succeed(2);
        Controller.UnlockClueButton();
        Assert.True(normal.IsShownSelf);
        Assert.True(deduction.IsShownSelf);
        Assert.Equal(3, scene.Videos.Loads.Count);
    }

    [Fact]
    public void RequiresVideoAdLoadedDecidesWhenShown()
    {
        var scene = Start(root =>
        {
            // The holder starts hidden so that its first showing, and with it the first check for
            // a video, happens when the test calls Show.
            var holder = root.CreateChild("Offer", shown: false);
            var badge = holder.CreateChild("Badge");
            holder.Add(new RequiresVideoAdLoaded { ComponentToToggle = badge });
        });
        var offer = scene.Root.Find("Offer")!;
        var badge = offer.Find("Badge")!;

        offer.Show();
        Assert.False(badge.IsShownSelf);

        scene.Videos.Succeed(0);
        Assert.False(badge.IsShownSelf); // only judged at show time
        // Hiding and showing again makes the component look afresh, now with load 0 answered.
        offer.Hide();
        offer.Show();
        Assert.True(badge.IsShownSelf);
    }
}
