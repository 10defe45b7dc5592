using Casebook.Engine.Services;
using Casebook.Presentation;

namespace Casebook.Desktop.Audio;

/// <summary>The player's volumes as the mixer reads them: the game's own settings keys, as fractions of 1.</summary>
public static class AudioSettings
{
    public const string MusicVolumeKey = VolumeSettings.MusicKey;
    public const string EffectsVolumeKey = VolumeSettings.EffectsKey;

    /// <summary>The stored volume from 0 to 1; the default when nothing (or nonsense) is stored.</summary>
    public static float Read(IPreferenceStore prefs, SoundChannel channel) => VolumeSettings.ReadPercent(prefs, channel) / 100f;

    public static void Write(IPreferenceStore prefs, SoundChannel channel, float volume) =>
        VolumeSettings.WritePercent(prefs, channel, VolumeSettings.ToPercent(volume));
}
