using System.Globalization;
using Casebook.Engine.Services;

namespace Casebook.Presentation;

/// <summary>
/// The player's volumes, kept in the preference store as whole percentages under the game's own settings keys
/// (the "settings." prefix is one no progress key uses, so the two can never collide).
/// </summary>
public static class VolumeSettings
{
    public const string MusicKey = "settings.volume.music";
    public const string EffectsKey = "settings.volume.effects";
    public const int DefaultMusicPercent = 70;
    public const int DefaultEffectsPercent = 100;

    public static string KeyOf(SoundChannel channel) => channel == SoundChannel.Music ? MusicKey : EffectsKey;

    public static int DefaultOf(SoundChannel channel) => channel == SoundChannel.Music ? DefaultMusicPercent : DefaultEffectsPercent;

    /// <summary>The stored percentage, 0 to 100; the default when nothing is stored, clamped when nonsense is.</summary>
    public static int ReadPercent(IPreferenceStore prefs, SoundChannel channel)
    {
        var key = KeyOf(channel);
        return prefs.HasKey(key) ? Math.Clamp(prefs.GetInt(key, DefaultOf(channel)), 0, 100) : DefaultOf(channel);
    }

    public static void WritePercent(IPreferenceStore prefs, SoundChannel channel, int percent) =>
        prefs.SetInt(KeyOf(channel), Math.Clamp(percent, 0, 100));

    /// <summary>A volume from 0 to 1 as the nearest whole percentage (NaN counts as full).</summary>
    public static int ToPercent(float volume) => (int)MathF.Round(Math.Clamp(float.IsNaN(volume) ? 1 : volume, 0, 1) * 100);

    public static string Describe(int percent) => percent.ToString(CultureInfo.InvariantCulture) + " %";

    /// <summary>Hands both stored volumes to the audio output.</summary>
    public static void Apply(IPreferenceStore prefs, IAudioOutput audio)
    {
        audio.SetChannelVolume(SoundChannel.Music, ReadPercent(prefs, SoundChannel.Music) / 100f);
        audio.SetChannelVolume(SoundChannel.Effects, ReadPercent(prefs, SoundChannel.Effects) / 100f);
    }
}
