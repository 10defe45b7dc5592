/*
 * Builds a one-scene runtime around a hand-answered video service, an in-memory log and in-memory
 * preferences, then runs one frame so that the wrapper and controller singletons can be read. The
 * constructor resets static state before anything else, because reward codes and panel references
 * held in statics would otherwise carry over from an earlier scene. LoadAndWatch then answers the
 * newest load, shows the video through the controller and pays the reward.
 */
using Casebook.Advertising;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Hints;

namespace Casebook.Tests.Ads;

/// <summary>A small scene holding the rewarded-video side, with the fake service, driven headless.</summary>
public sealed class AdsScene
{
    public readonly FakeVideoService Service = new();
    public readonly MemoryLog Log = new();
    public readonly MemoryPreferenceStore Prefs = new();
    public readonly Runtime Runtime;

    /// <summary>
    /// setUp runs before the runtime exists, so a test can change InitStatus in time for
    /// initialisation. extra runs while the scene loads, before the ads rig is added to the same
    /// root.
    /// </summary>
    public AdsScene(Action<Element>? extra = null, Action<FakeVideoService>? setUp = null)
    {
        ResetStatics();
        setUp?.Invoke(Service);
        Runtime = new Runtime(new Services { RewardedVideo = Service, Log = Log, Preferences = Prefs });
        Runtime.Scenes.Register(1, "AdsFixture", root =>
        {
            extra?.Invoke(root);
            AdsRig.Build(root);
        });
        Runtime.Scenes.LoadNow(1);
        Runtime.RunFrame(); // first frame: the wrapper starts, the controller registers
    }

    public static void ResetStatics()
    {
        Advertising.Ads.watchedVideo = 0;
        UIPuzzleClues.IsOn = false;
        Casebook.Deduction.DeductionPanel.instance = null;
        Casebook.Investigation.NodeSelection.selection = -1;
    }

    public GoogleAdsScript Wrapper => GoogleAdsScript.Instance!;
    public Advertising.Ads Controller => Advertising.Ads.instance!;
    public string Console => Wrapper.DebugConsole!.Text;

    /// <summary>Loads the first video and watches it to the end.</summary>
    public FakeVideo LoadAndWatch()
    {
        var video = Service.Succeed(Service.Loads.Count - 1);
        Controller.WatchAd();
        Assert.True(video.Shown);
        video.WatchToEnd();
        return video;
    }
}
