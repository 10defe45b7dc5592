using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Interface;

namespace Casebook.Presentation;

/// <summary>
/// Keeps the settings screen, the audio output and the store in step. A volume is heard at once; it is written to
/// the store once the slider rests (a drag would otherwise write on every frame) and at the latest when the screen
/// closes.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    public const double SaveDelaySeconds = 0.4;
    public const double SampleDelaySeconds = 0.15;

    public Slider? MusicSlider;
    public Label? MusicValue;
    public Slider? EffectsSlider;
    public Label? EffectsValue;
    public Toggle? FullScreenToggle;
    public Element? FullScreenRow;
    /// <summary>The text sizes offered, each with its button; the chosen one is lit.</summary>
    public readonly List<(int Percent, Button Button)> TextSizeChoices = new();
    /// <summary>Plays when the effects volume settles, so the player hears the new level.</summary>
    public SoundSource? EffectsSample;

    private readonly Dictionary<SoundChannel, int> _unsaved = new();

    private IScreenMode? ScreenMode => Runtime.Services.ScreenMode;

    protected override void OnShown()
    {
        foreach (var channel in new[] { SoundChannel.Music, SoundChannel.Effects })
        {
            var percent = _unsaved.TryGetValue(channel, out var p) ? p : VolumeSettings.ReadPercent(Prefs, channel);
            SliderOf(channel)?.SetValueWithoutNotify(percent);
            Describe(channel, percent);
        }
        FullScreenRow?.SetShown(ScreenMode != null);
        MirrorScreenMode();
        LightTextSize(TextSizeSettings.ReadPercent(Prefs));
    }

    // F11 can switch the window while the screen is open.
    protected override void OnFrame() => MirrorScreenMode();

    protected override void OnHidden() => Save();

    protected override void OnDestroyed() => Save();

    /// <summary>The player moved a volume slider.</summary>
    public void ChangeVolume(SoundChannel channel, float value)
    {
        var percent = (int)MathF.Round(Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 100));
        SliderOf(channel)?.SetValueWithoutNotify(percent);
        Describe(channel, percent);
        Runtime.Services.Audio.SetChannelVolume(channel, percent / 100f);
        _unsaved[channel] = percent;
        Cancel(Save);
        After(SaveDelaySeconds, Save);
        if (channel == SoundChannel.Effects)
        {
            Cancel(PlaySample);
            After(SampleDelaySeconds, PlaySample);
        }
    }

    public void ChangeFullScreen(bool on)
    {
        if (ScreenMode is { } mode) mode.FullScreen = on;
        MirrorScreenMode();
    }

    /// <summary>The player picked a text size: every screen takes it from the next frame, and it is kept at once.</summary>
    public void ChangeTextSize(int percent)
    {
        TextSizeSettings.Choose(Prefs, Runtime, percent);
        LightTextSize(TextSizeSettings.ReadPercent(Prefs));
    }

    private void LightTextSize(int percent)
    {
        foreach (var (size, button) in TextSizeChoices)
        {
            var chosen = size == percent;
            button.Color = chosen ? Ui.Brass.WithAlpha(0.9f) : Ui.ButtonColor;
            if (button.Element.GetInChildren<Label>() is { } caption)
                caption.Color = chosen ? Ui.Night : Ui.Ink;
        }
    }

    /// <summary>Writes the volumes the player changed.</summary>
    public void Save()
    {
        Cancel(Save);
        foreach (var (channel, percent) in _unsaved) VolumeSettings.WritePercent(Prefs, channel, percent);
        _unsaved.Clear();
    }

    private void PlaySample()
    {
        if (EffectsSample == null || !IsActive) return;
        EffectsSample.Element.Hide();
        EffectsSample.Element.Show();
    }

    private void MirrorScreenMode()
    {
        if (ScreenMode is { } mode) FullScreenToggle?.SetIsOnWithoutNotify(mode.FullScreen);
    }

    private Slider? SliderOf(SoundChannel channel) => channel == SoundChannel.Music ? MusicSlider : EffectsSlider;

    private void Describe(SoundChannel channel, int percent)
    {
        var label = channel == SoundChannel.Music ? MusicValue : EffectsValue;
        if (label != null) label.Text = VolumeSettings.Describe(percent);
    }
}
