using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Timing;
using Casebook.Engine.Widgets;
using Casebook.Hints;

namespace Casebook.Advertising;

/// <summary>
/// The only component that speaks to the advertising service: start-up, one held rewarded video, loading it,
/// showing it, and routing an earned reward to the hint screen that was showing.
/// </summary>
public sealed class GoogleAdsScript : Behaviour
{
    public static GoogleAdsScript? Instance;

    public string adUnitId = AdSettings.RewardedAdUnitId;
    public IRewardedVideo? rewardedAd;
    public IInterstitialAd? interstitial;
    public Label? DebugConsole;

    private int _loadsInFlight;

    /// <summary>The held video exists and the service says it can be shown.</summary>
    public static bool VideoReady => Instance?.rewardedAd is { CanShow: true };

    /// <summary>Loads asked of the service that have not answered yet (the video controls say "loading").</summary>
    public int LoadsInFlight => _loadsInFlight;

    /// <summary>Loads that found no video, counted since start-up (a video control tells its player).</summary>
    public int FailedLoads { get; private set; }

    private IRewardedVideoService? Service => Runtime.Services.RewardedVideo;

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        Append("Start()");
        var service = Service;
        if (service != null) service.PauseAppWhileAdInBackground = true;
        Append("SetPause()");
        if (service != null) service.RaiseEventsOnMainThread = true;
        Append("Raise Ad Event");
        Append("Trying Initialize()");
        if (service == null)
        {
            // No advertising on this device: the same as a failed start; videos simply never load.
            Append("Failed!");
            return;
        }
        service.Initialize(status =>
        {
            if (Element.IsDestroyed) return;
            if (status == null)
            {
                Append("Failed!");
                return;
            }
            Log.Info("Ads Initialized.");
            Append("Success!");
            LoadRewardedAd();
        });
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public void LoadRewardedAd()
    {
        if (rewardedAd != null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }
        var service = Service;
        if (service == null)
        {
            Append("Ad is null. (no advertising service)");
            FailedLoads++;
            return;
        }
        _loadsInFlight++;
        service.LoadRewarded(adUnitId, (ad, error) =>
        {
            _loadsInFlight--;
            if (Element.IsDestroyed)
            {
                // The scene that asked is gone; release what arrived for it.
                ad?.Destroy();
                return;
            }
            if (ad == null)
            {
                Append("Ad is null. (" + error + ")");
                FailedLoads++;
                return;
            }
            if (error != null) return;
            Append("Rewarded Ad Loaded, [ " + adUnitId + " ]");
            // The last load to succeed is the one held (an earlier one may still be on screen).
            rewardedAd = ad;
        });
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd is { CanShow: true } ad) ad.Show(HandleAdReward);
    }

    /// <summary>The service's reward callback: the player watched the video to the end.</summary>
    public void HandleAdReward()
    {
        if (Element.IsDestroyed) return;
        StartSequence(RewardSequence());
    }

    private IEnumerable<Wait> RewardSequence()
    {
        yield return Wait.NextFrame;
        Ads.watchedVideo = UIPuzzleClues.IsOn ? 3 : HintHosts.DeductionPanelShown ? 2 : 1;
        yield return Wait.Seconds(0.1);
        LoadRewardedAd();
    }

    /// <summary>Shows a held interstitial when the service allows it, otherwise prepares one.</summary>
    public void ShowInterstitialAd()
    {
        if (interstitial is { CanShow: true }) interstitial.Show();
        else LoadInterAd();
    }

    /// <summary>
    /// The game offers no interstitials: this prepares the answer to a load but asks the service for none,
    /// so no interstitial is ever shown.
    /// </summary>
    public void LoadInterAd()
    {
        Action<IInterstitialAd?, string?> completed = (ad, error) =>
        {
            if (ad == null)
            {
                Append("Ad is null. (" + error + ")");
                return;
            }
            Append("Inter Ad Loaded, [ " + adUnitId + " ]");
            interstitial = ad;
        };
        _ = completed;
    }

    private void Append(string line)
    {
        if (DebugConsole != null) DebugConsole.Text += "\n    " + line;
    }
}
