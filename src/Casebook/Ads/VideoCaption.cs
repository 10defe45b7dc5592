using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Advertising;

/// <summary>
/// Keeps a video control's caption honest: whether pressing it will play a video now, wait for one being
/// loaded, or ask for a new one. Without any video service the control is switched off.
/// </summary>
public sealed class VideoCaption : Behaviour
{
    public const string Ready = "Watch a video";
    public const string Loading = "Loading a video…";
    public const string Missing = "Find a video";
    public const string Unavailable = "No videos";

    protected override void OnShown() => Refresh();

    protected override void OnFrame()
    {
        if (FrameCount % 10 == 0) Refresh();
    }

    private void Refresh()
    {
        var label = Element.GetInChildren<Label>();
        var button = Element.Get<Button>();
        var wrapper = GoogleAdsScript.Instance;
        var available = Runtime.Services.RewardedVideo != null;
        if (button != null) button.Interactable = available;
        if (label == null) return;
        label.Text = !available ? Unavailable
            : GoogleAdsScript.VideoReady ? Ready
            : wrapper is { LoadsInFlight: > 0 } ? Loading
            : Missing;
    }
}
