/*
 * Keeps one manager reachable through a static reference, so callers can play the held video or
 * request one without finding the component.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Advertising;

/// <summary>Forwards show and load requests of the hint screens to the ad wrapper.</summary>
public sealed class AdManager : Behaviour
{
    public static AdManager? instance;

    protected override void OnCreated() => instance = this;
    protected override void OnShown() => instance = this;
    protected override void OnFirstFrame() => instance = this;

    protected override void OnDestroyed()
    {
        // Another manager may have taken the reference since; clearing it unconditionally would
        // drop that one.
        if (instance == this) instance = null;
    }

    public void showVideo()
    {
        Log.Info("Trying to show ad");
        // VideoReady is true only when Instance exists, so the null-forgiving access holds.
        if (GoogleAdsScript.VideoReady) GoogleAdsScript.Instance!.ShowRewardedAd();
    }

    public void RequestVideos()
    {
        // Loading destroys the held video first, so a ready one is kept.
        if (!GoogleAdsScript.VideoReady) GoogleAdsScript.Instance?.LoadRewardedAd();
    }
}
