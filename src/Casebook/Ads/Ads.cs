using Casebook.Engine.Elements;
using Casebook.Hints;

namespace Casebook.Advertising;

/// <summary>
/// The hint screens' side of rewarded videos: the shared reward code, the video controls of the case hint
/// list and the deduction hint, and the one entry the hint screens call to watch a video.
/// </summary>
public sealed class Ads : Behaviour
{
    /// <summary>Which hint screen a just-earned video pays for: 0 none, 1 case hints, 2 deduction, 3 puzzle.</summary>
    public static int watchedVideo;

    public Clues? clueScript;
    public Element? NormalClueButton;
    public Element? DeductionButton;
    public static Ads? instance;
    public string RewardedVideo_ID = AdSettings.RewardedAdUnitId;

    protected override void OnFirstFrame()
    {
        instance = this;
        UpdateButton();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the video now when one is ready, else asks for one (the player presses again once it is in).</summary>
    public void WatchAd()
    {
        if (GoogleAdsScript.VideoReady) AdManager.instance?.showVideo();
        else AdManager.instance?.RequestVideos();
    }

    public bool RewardedLoaded() => GoogleAdsScript.VideoReady;

    public void UpdateButton()
    {
        if (GoogleAdsScript.VideoReady)
        {
            NormalClueButton?.Show();
            DeductionButton?.Show();
        }
        else
        {
            AdManager.instance?.RequestVideos();
        }
    }

    public void UnlockClueButton() => UpdateButton();
}
