namespace Casebook.Engine.Services;

/// <summary>
/// A rewarded-video service as the game's ad wrapper speaks to it. Every callback is delivered on the
/// frame thread once <see cref="RaiseEventsOnMainThread"/> is set.
/// </summary>
public interface IRewardedVideoService
{
    bool PauseAppWhileAdInBackground { get; set; }
    bool RaiseEventsOnMainThread { get; set; }

    /// <summary>Starts the service; the callback gets a status text, or null on failure.</summary>
    void Initialize(Action<string?> completed);

    /// <summary>Loads a rewarded video for an ad unit; the callback gets the video or null, and an error message or null.</summary>
    void LoadRewarded(string adUnitId, Action<IRewardedVideo?, string?> completed);
}

/// <summary>One loaded rewarded video.</summary>
public interface IRewardedVideo
{
    /// <summary>The service's answer: false once shown, for example.</summary>
    bool CanShow { get; }

    /// <summary>Shows the video; the callback runs only when the player watched it to the end.</summary>
    void Show(Action rewardEarned);

    void Destroy();
}

/// <summary>One loaded interstitial (a full-screen ad with no reward).</summary>
public interface IInterstitialAd
{
    bool CanShow { get; }
    void Show();
    void Destroy();
}
