using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Ads;

/// <summary>One loaded stand-in video: it can be shown once.</summary>
public sealed class StandInVideo : IRewardedVideo
{
    private readonly StandInVideoService _service;

    internal StandInVideo(StandInVideoService service) => _service = service;

    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The overlay while the video plays; null before and after.</summary>
    public SponsoredCard? Card { get; private set; }

    public bool CanShow => !IsShown && !IsDestroyed;

    public void Show(Action rewardEarned)
    {
        if (!CanShow) return;
        IsShown = true;
        var root = _service.RuntimeForVideos.SceneRoot;
        if (root == null) return; // nowhere to play it: as if closed at once
        Card = SponsoredCard.Build(root, _service.NextTeaser(), _service.Settings.VideoSeconds, watched =>
        {
            Card = null;
            if (watched) rewardEarned();
        });
    }

    /// <summary>Releases the video. One on screen plays on: the player is watching it.</summary>
    public void Destroy() => IsDestroyed = true;
}
