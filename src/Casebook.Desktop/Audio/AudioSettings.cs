using System.Globalization;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Audio;

/// <summary>
/// The player's volume settings, kept in the preference store under the game's own settings keys (a
/// "settings." prefix no progress key uses), as whole percentages.
/// </summary>
public static class AudioSettings
{
    public const string MusicVolumeKey = "settings.volume.music";
    public const string EffectsVolumeKey = "settings.volume.effects";
    public const int DefaultMusicPercent = 70;
    public const int DefaultEffectsPercent = 100;

    public static string KeyOf(SoundChannel channel) => channel == SoundChannel.Music ? MusicVolumeKey : EffectsVolumeKey;

    public static int DefaultOf(SoundChannel channel) => channel == SoundChannel.Music ? DefaultMusicPercent : DefaultEffectsPercent;

    /// <summary>The stored volume from 0 to 1; the default when nothing (or nonsense) is stored.</summary>
    public static float Read(IPreferenceStore prefs, SoundChannel channel)
    {
        var key = KeyOf(channel);
        var percent = prefs.HasKey(key) ? prefs.GetInt(key, DefaultOf(channel)) : DefaultOf(channel);
        return Math.Clamp(percent, 0, 100) / 100f;
    }

    public static void Write(IPreferenceStore prefs, SoundChannel channel, float volume)
    {
        var percent = (int)MathF.Round(Math.Clamp(float.IsFinite(volume) ? volume : 1, 0, 1) * 100);
        prefs.SetInt(KeyOf(channel), percent);
    }

    public static string Describe(float volume) => ((int)MathF.Round(volume * 100)).ToString(CultureInfo.InvariantCulture) + "%";
}
