using Casebook.Engine.Elements;

namespace Casebook.Advertising;

/// <summary>Shows its element only when a video is ready, judged at the moment it is shown.</summary>
public sealed class RequiresVideoAdLoaded : Behaviour
{
    public Element? ComponentToToggle;

    protected override void OnShown() => ComponentToToggle?.SetShown(GoogleAdsScript.VideoReady);
}
