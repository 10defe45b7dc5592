using Casebook.Advertising;
using Casebook.Desktop.Ads;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;

namespace Casebook.Desktop.Tests.Ads;

public sealed class StandInVideoServiceTests
{
    private readonly Runtime _runtime;
    private readonly StandInVideoService _service;

    /// <summary>
    /// A fill rate of 1 makes each load find a video, so tests of timing and rewards do not depend
    /// on the random draw.
    /// </summary>
    public StandInVideoServiceTests() : this(new StandInVideoSettings { FillRate = 1 }) { }

    private StandInVideoServiceTests(StandInVideoSettings settings, Action<Element>? build = null)
    {
        // Statics outlive the test instance, so a reward counted in an earlier test would
        // otherwise show up in the next one.
        Casebook.Advertising.Ads.watchedVideo = 0;
        UIPuzzleClues.IsOn = false;
        _service = new StandInVideoService(settings, new SeededRandom(7));
        // The two need each other: the runtime takes the service when it is built, and Attach then
        // gives the service its runtime. Both must happen before the first load.
        _runtime = new Runtime(new Services { RewardedVideo = _service });
        _service.Attach(_runtime);
        _runtime.Scenes.Register(1, "Room", root =>
        {
            root.CreateChild("Background").BlocksPointer = true;
            build?.Invoke(root);
        });
        _runtime.Scenes.LoadNow(1);
    }

    /// <summary>
    /// Null means that no answer came within the given seconds, which differs from an answer whose
    /// Video is null. The callback stays registered, but an answer after the return no longer
    /// reaches the caller.
    /// </summary>
    private (IRewardedVideo? Video, string? Error)? LoadOne(StandInVideoService service, Runtime runtime, double seconds)
    {
        (IRewardedVideo?, string?)? answer = null;
        service.LoadRewarded("unit", (v, e) => answer = (v, e));
        runtime.Step(seconds);
        return answer;
    }

    [Fact]
    public void LoadAnswersOnTheFrameLoopAfterItsDelay()
    {
        // The delay is 1.5 seconds, so 1.4 is too early. The extra 0.15 brings the clock to 1.55
        // and lets this first load finish before the second is timed: no answer at 1.45, an answer
        // at 1.55.
        Assert.Null(LoadOne(_service, _runtime, 1.4));
        _runtime.Step(0.15);
        var answered = false;
        _service.LoadRewarded("unit", (v, e) => answered = v != null && e == null);
        _runtime.Step(1.45);
        Assert.False(answered);
        _runtime.Step(0.1);
        Assert.True(answered);
    }

    [Theory]
    [InlineData(0.0, 0, 0)]
    [InlineData(1.0, 200, 200)]
    [InlineData(0.85, 155, 185)] // seeded: the same count on every run, near 85 %
    public void FillRateDecidesHowManyLoadsFindAVideo(double fillRate, int least, int most)
    {
        // LoadSeconds 0 removes the delay, but the answers are still counted only after a few
        // frames have run.
        var service = new StandInVideoService(new StandInVideoSettings { FillRate = fillRate, LoadSeconds = 0 }, new SeededRandom(3));
        var runtime = new Runtime(new Services { RewardedVideo = service });
        service.Attach(runtime);
        var filled = 0;
        var messages = new HashSet<string>();
        for (var i = 0; i < 200; i++)
            service.LoadRewarded("unit", (v, e) =>
            {
                if (v != null) filled++;
                else messages.Add(e!);
            });
        runtime.RunFrames(3);

        Assert.InRange(filled, least, most);
        // The set keeps different texts only, so a single entry means that all failed loads gave
        // the same message. With 200 videos found there is no message to check.
        if (filled < 200) Assert.Equal(StandInVideoService.NoFillMessage, Assert.Single(messages));
    }

    [Fact]
    public void WatchedToTheEndPaysOnceAndCloses()
    {
        var video = LoadOne(_service, _runtime, 1.6)!.Value.Video!;
        var rewards = 0;
        video.Show(() => rewards++);

        var card = _runtime.SceneRoot!.Find(SponsoredCard.ElementName)!;
        Assert.True(card.IsVisible);
        Assert.True(card.BlocksPointer);
        // The card must be the last child, after the pointer-blocking background, to lie over the
        // whole scene.
        Assert.Equal(_runtime.SceneRoot.Children.Count - 1, card.SiblingIndex);
        Assert.Equal("Your hint in 5 seconds", card.Find("SponsoredCountdown")!.Get<Label>()!.Text);
        // A loaded video is good for one showing, so it can't be shown again once its card is up.
        Assert.False(video.CanShow);

        // The countdown rounds up: after 2.5 of 5 seconds, the 2.5 left read as 3.
        _runtime.Step(2.5);
        Assert.Equal("Your hint in 3 seconds", card.Find("SponsoredCountdown")!.Get<Label>()!.Text);
        // 4.9 seconds in, nothing is paid yet; the next 0.2 crosses the five-second mark.
        _runtime.Step(2.4);
        Assert.Equal(0, rewards);
        _runtime.Step(0.2);
        Assert.Equal(1, rewards);
        Assert.True(card.IsDestroyed);
        // Another full video length passes, to catch a second payment from a timer left running.
        _runtime.Step(5);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void ClosingEarlyPaysNothing()
    {
        var video = LoadOne(_service, _runtime, 1.6)!.Value.Video!;
        var rewards = 0;
        video.Show(() => rewards++);
        _runtime.Step(3);

        var close = _runtime.SceneRoot!.Find(SponsoredCard.ElementName)!.Find("SponsoredClose")!.Get<Button>()!;
        Assert.Equal(SponsoredCard.CloseCaption, close.Caption);
        Assert.True(close.Click());
        // Three seconds were watched before closing, so this runs to eight, well past the moment
        // when the reward would have come.
        _runtime.Step(5);

        Assert.Equal(0, rewards);
        Assert.Null(_runtime.SceneRoot.Find(SponsoredCard.ElementName));
        Assert.False(video.CanShow);
    }

    [Fact]
    public void ASceneChangeDuringTheVideoPaysNothing()
    {
        var video = LoadOne(_service, _runtime, 1.6)!.Value.Video!;
        var rewards = 0;
        video.Show(() => rewards++);
        _runtime.Step(1);
        // Loading the same scene again still replaces its root, and the showing ends unpaid though
        // seven seconds pass in all.
        _runtime.Scenes.LoadNow(1);
        _runtime.Step(6);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void TheGamesHintPathEarnsACodeThroughTheStandIn()
    {
        // This test needs the ads objects in the scene, so it builds a second rig through the
        // private constructor and leaves the outer one idle.
        var t = new StandInVideoServiceTests(new StandInVideoSettings { FillRate = 1, LoadSeconds = 1.5, VideoSeconds = 5 },
            root => AdsRig.Build(root));
        t._runtime.Step(1.7);
        Assert.True(Casebook.Advertising.Ads.instance!.RewardedLoaded());
        Assert.Contains("Rewarded Ad Loaded", GoogleAdsScript.Instance!.DebugConsole!.Text);

        Casebook.Advertising.Ads.instance.WatchAd();
        t._runtime.Step(5.1);
        Assert.Equal(1, Casebook.Advertising.Ads.watchedVideo);
        // The reward falls at about 5.0, the next request at 5.1 and its answer at 6.6; this step
        // ends at 6.9.
        t._runtime.Step(1.8); // the next video is asked for a tenth after the reward and arrives
        Assert.True(Casebook.Advertising.Ads.instance.RewardedLoaded());
    }

    [Fact]
    public void AServiceMadeBeforeItsRuntimeFindsItOnFirstUse()
    {
        Runtime? runtime = null;
        // The lambda captures the variable, not its present null, so the service sees the runtime
        // assigned on the next line without a call to Attach.
        var service = new StandInVideoService(new StandInVideoSettings { FillRate = 1, LoadSeconds = 0.5 }, new SeededRandom(1), () => runtime);
        runtime = new Runtime(new Services { RewardedVideo = service });
        IRewardedVideo? loaded = null;
        service.LoadRewarded("unit", (v, _) => loaded = v);
        runtime.Step(0.6);
        Assert.NotNull(loaded);
    }

    [Fact]
    public void SettingsComeFromTheEnvironmentWithinRange()
    {
        var env = new Dictionary<string, string> { ["CASEBOOK_VIDEO_LOAD"] = "0.2", ["CASEBOOK_VIDEO_LENGTH"] = "junk", ["CASEBOOK_VIDEO_FILL"] = "7" };
        // Settings are read through a lookup function, so the test leaves the real process
        // environment alone.
        var s = StandInVideoSettings.From(k => env.GetValueOrDefault(k));

        Assert.Equal(0.2, s.LoadSeconds);
        Assert.Equal(5, s.VideoSeconds); // unreadable: the default
        Assert.Equal(1, s.FillRate);     // clamped

        var defaults = StandInVideoSettings.From(_ => null);
        Assert.Equal((1.5, 5.0, 0.85), (defaults.LoadSeconds, defaults.VideoSeconds, defaults.FillRate));
    }
}

public sealed class SponsoredArtTests
{
    [Theory]
    [InlineData("ads/teaser/0")]
    [InlineData("ads/teaser/1")]
    [InlineData("ads/teaser/2")]
    public void EveryTeaserPosterPaints(string name)
    {
        var canvas = new Casebook.Desktop.Art.SponsoredArtPainter().Paint(name)!;
        Assert.Equal((800, 380), (canvas.Width, canvas.Height));
        Assert.Contains(canvas.Pixels, v => v > 0.5f); // the moon or the lamps are bright
    }

    /// <summary>
    /// Null is the painter's way of declining a name, even one that has the teaser prefix.
    /// </summary>
    [Fact]
    public void OtherNamesAreNotTeasers() => Assert.Null(new Casebook.Desktop.Art.SponsoredArtPainter().Paint("ads/teaser/9"));
}
