using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Scenes;

namespace Casebook.Presentation;

/// <summary>
/// The settings of every map and case screen: music and effects volumes (heard at once, kept for next time)
/// and, where the window can, full screen.
/// </summary>
public static class SettingsScreen
{
    public const string Caption = "Settings";
    public const string FullScreenCaption = "Full screen";

    /// <summary>Where the window keeps the player's last full-screen choice (1 on, 0 off), for the next start.</summary>
    public const string FullScreenKey = "settings.fullscreen";

    /// <summary>The build's version, set by the window before the first scene; shown at the foot of the panel.</summary>
    public static string? Version { get; set; }

    public static Element Build(Element root)
    {
        var screen = Ui.Modal(root, "SettingsScreen", shown: false);

        var panel = Ui.Panel(screen, "SettingsPanel", 340, 120, 600, 480);
        Ui.Text(panel, "SettingsTitle", 0, 22, 600, 50, "Settings", 36, TextAlign.Centre, Ui.Brass, FontStyle.Title);
        Ui.Text(panel, "SettingsSubtitle", 0, 72, 600, 28, "Changes are heard at once and kept for next time.", 18, TextAlign.Centre, Ui.InkDim);

        var sample = panel.CreateChild("EffectsSample", shown: false);
        var settings = panel.Add(new SettingsPanel { EffectsSample = sample.Add(new SoundSource { Clip = "sfx/pin-click" }) });
        (settings.MusicSlider, settings.MusicValue) = VolumeRow(panel, "Music", "Music volume", 122, settings, SoundChannel.Music);
        (settings.EffectsSlider, settings.EffectsValue) = VolumeRow(panel, "Effects", "Effects volume", 214, settings, SoundChannel.Effects);

        var fullScreen = Ui.Group(panel, "FullScreenRow", 50, 310, 500, 64);
        var toggleHolder = Ui.Group(fullScreen, "FullScreen", 0, 0, 240, 36);
        var toggle = toggleHolder.Add(new Toggle());
        Ui.Text(toggleHolder, "FullScreenCaption", 40, 0, 200, 36, FullScreenCaption, 22, TextAlign.Left, Ui.Ink);
        Ui.Text(fullScreen, "FullScreenHint", 40, 36, 460, 26, "F11 switches too. Kept for the next start.", 16, TextAlign.Left, Ui.InkDim);
        toggle.OnValueChanged(settings.ChangeFullScreen);
        settings.FullScreenToggle = toggle;
        settings.FullScreenRow = fullScreen;

        var close = Ui.Button(panel, "SettingsClose", 200, 400, 200, 50, "Close", screen.Hide);
        close.Shortcut = "Escape";
        if (Version != null)
            Ui.Text(panel, "SettingsVersion", 0, 452, 600, 24, "Casebook " + Version, 14, TextAlign.Centre, Ui.InkDim);
        return screen;
    }

    private static (Slider, Label) VolumeRow(Element panel, string name, string caption, float y, SettingsPanel settings, SoundChannel channel)
    {
        Ui.Text(panel, name + "VolumeCaption", 50, y, 360, 32, caption, 22, TextAlign.Left, Ui.Ink);
        var value = Ui.Text(panel, name + "VolumeValue", 410, y, 140, 32, "", 22, TextAlign.Right, Ui.Brass);
        var holder = Ui.Group(panel, name + "Volume", 50, y + 40, 500, 32);
        var slider = holder.Add(new Slider { MinValue = 0, MaxValue = 100, FillColor = Ui.Brass });
        slider.OnValueChanged(v => settings.ChangeVolume(channel, v));
        return (slider, value);
    }
}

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
