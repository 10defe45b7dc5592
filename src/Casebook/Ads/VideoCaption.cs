using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Advertising;

/// <summary>
/// Keeps a video control honest: its caption says whether pressing it will play a video now, wait for one being
/// loaded, or ask for a new one; it switches off when its hint screen has nothing left to reveal or there is no
/// video service; and when the player asked for a video and none came, it says so on <see cref="Notice"/>.
/// </summary>
public sealed class VideoCaption : Behaviour
{
    public const string Ready = "Watch a video";
    public const string Loading = "Loading a video…";
    public const string Missing = "Find a video";
    public const string Unavailable = "No videos";
    public const string NothingLeft = "No hints left";
    public const string NoFillText = "No video right now — try again in a moment";

    /// <summary>The hint screen still has a hint for a video to reveal.</summary>
    public Func<bool> HasHintLeft = () => true;

    /// <summary>Shown when a video the player asked for could not be found.</summary>
    public Element? Notice;

    private bool _asked;
    private int _failuresBefore;

    /// <summary>The control's action: <paramref name="watch"/> plays a ready video or asks for one.</summary>
    public void Press(Action watch)
    {
        if (!HasHintLeft()) return;
        var wanted = !GoogleAdsScript.VideoReady;
        var failures = GoogleAdsScript.Instance?.FailedLoads ?? 0;
        Notice?.Hide();
        watch();
        if (!wanted) return;
        _asked = true;
        _failuresBefore = failures;
    }

    protected override void OnShown() => Refresh();

    protected override void OnHidden()
    {
        _asked = false;
        Notice?.Hide();
    }

    protected override void OnFrame()
    {
        if (_asked) WatchTheRequest();
        Refresh();
    }

    // The answer to the player's request: a video (the caption says so), or none at all (the notice says so).
    private void WatchTheRequest()
    {
        var wrapper = GoogleAdsScript.Instance;
        if (wrapper == null || GoogleAdsScript.VideoReady)
        {
            _asked = false;
            return;
        }
        if (wrapper.LoadsInFlight > 0) return;
        _asked = false;
        if (wrapper.FailedLoads > _failuresBefore) Notice?.Show();
    }

    private void Refresh()
    {
        var label = Element.GetInChildren<Label>();
        var button = Element.Get<Button>();
        var wrapper = GoogleAdsScript.Instance;
        var available = Runtime.Services.RewardedVideo != null;
        var left = HasHintLeft();
        if (button != null) button.Interactable = available && left;
        if (label == null) return;
        label.Text = !available ? Unavailable
            : !left ? NothingLeft
            : GoogleAdsScript.VideoReady ? Ready
            : wrapper is { LoadsInFlight: > 0 } ? Loading
            : Missing;
    }
}
