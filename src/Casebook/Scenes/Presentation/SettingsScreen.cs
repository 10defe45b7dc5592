/*
 * Builds the settings panel as a hidden modal under the given root and returns it for the caller
 * to show. The controls hold no settings logic: each passes its new value to one SettingsPanel
 * component on the panel. That component is in turn given the sliders, value labels, size buttons
 * and toggle it works with. Version has to be set before Build runs, because its line of text is
 * made once, during the build.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>
/// The settings of every map and case screen: music and effects volumes (heard at once, kept for next time)
/// the text size of every screen and, where the window can, full screen.
/// </summary>
public static class SettingsScreen
{
    public const string Caption = "Settings";
    public const string FullScreenCaption = "Full screen";
    public const string TextSizeCaption = "Text size";

    /// <summary>Where the window keeps the player's last full-screen choice (1 on, 0 off), for the next start.</summary>
    public const string FullScreenKey = "settings.fullscreen";

    /// <summary>The build's version, set by the window before the first scene; shown at the foot of the panel.</summary>
    public static string? Version { get; set; }

    public static Element Build(Element root)
    {
        var screen = Ui.Modal(root, "SettingsScreen", shown: false);

        var panel = Ui.Panel(screen, "SettingsPanel", 340, 70, 600, 580);
        Ui.Text(panel, "SettingsTitle", 0, 22, 600, 50, "Settings", 36, TextAlign.Centre, Ui.Brass, FontStyle.Title);
        Ui.Text(panel, "SettingsSubtitle", 0, 72, 600, 28, "Changes are heard at once and kept for next time.", 18, TextAlign.Centre, Ui.InkDim);

        var sample = panel.CreateChild("EffectsSample", shown: false);
        // The component exists before any row is built because the listeners below capture it; its
        // control properties are filled in afterwards, as each row returns its parts.
        var settings = panel.Add(new SettingsPanel { EffectsSample = sample.Add(new SoundSource { Clip = "sfx/pin-click" }) });
        (settings.MusicSlider, settings.MusicValue) = VolumeRow(panel, "Music", "Music volume", 122, settings, SoundChannel.Music);
        (settings.EffectsSlider, settings.EffectsValue) = VolumeRow(panel, "Effects", "Effects volume", 214, settings, SoundChannel.Effects);

        Ui.Text(panel, "TextSizeCaption", 50, 306, 220, 44, TextSizeCaption, 22, TextAlign.Left, Ui.Ink);
        // Buttons are 88 wide on a 96 pitch, which leaves 8 between them. Three end at 270 + 2 ×
        // 96 + 88 = 550, level with the volume sliders; a fourth would end at 646, past the
        // panel's width of 600.
        for (var i = 0; i < TextSizeSettings.Sizes.Length; i++)
        {
            // Declared inside the loop, so each button's handler keeps its own percentage.
            var percent = TextSizeSettings.Sizes[i];
            var choice = Ui.Button(panel, "TextSize" + percent, 270 + i * 96, 306, 88, 44, TextSizeSettings.Describe(percent), () => settings.ChangeTextSize(percent), 20);
            settings.TextSizeChoices.Add((percent, choice));
        }

        var fullScreen = Ui.Group(panel, "FullScreenRow", 50, 384, 500, 64);
        var toggleHolder = Ui.Group(fullScreen, "FullScreen", 0, 0, 240, 36);
        var toggle = toggleHolder.Add(new Toggle());
        Ui.Text(toggleHolder, "FullScreenCaption", 40, 0, 200, 36, FullScreenCaption, 22, TextAlign.Left, Ui.Ink);
        Ui.Text(fullScreen, "FullScreenHint", 40, 36, 460, 26, "F11 switches too. Kept for the next start.", 16, TextAlign.Left, Ui.InkDim);
        toggle.OnValueChanged(settings.ChangeFullScreen);
        settings.FullScreenToggle = toggle;
        // The whole row is handed over as well as the toggle, so hiding the row takes the caption
        // and the F11 hint with it.
        settings.FullScreenRow = fullScreen;

        var close = Ui.Button(panel, "SettingsClose", 200, 470, 200, 50, "Close", screen.Hide);
        close.Shortcut = "Escape";
        if (Version != null)
            Ui.Text(panel, "SettingsVersion", 0, 530, 600, 28, "Casebook " + Version, 16, TextAlign.Centre, Ui.InkDim);
        return screen;
    }

    /// <summary>
    /// Lays out one channel's caption, value and slider, and returns the last two for the panel to
    /// keep. The value label starts empty and is not written here. The slider's 0 to 100 reading
    /// goes to ChangeVolume unscaled, together with the channel.
    /// </summary>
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
