using Casebook.Engine.Services;
using Microsoft.Xna.Framework.Audio;

namespace Casebook.Desktop.Audio;

/// <summary>Makes the game's audio output: the synthesised mix when there is a sound device, silence otherwise.</summary>
public static class AudioFactory
{
    private static readonly string[] EarlyTracks = ["music/MainTheme", "music/Unsettling"];

    public static IAudioOutput Create(ILog log) => Create(log, null);

    /// <param name="settings">Where the player's volumes are kept; without it the default volumes apply.</param>
    public static IAudioOutput Create(ILog log, IPreferenceStore? settings)
    {
        var audio = new DesktopAudio(log);
        try
        {
            audio.Sink = new MonoGameAudioSink(audio.Mixer);
        }
        catch (NoAudioHardwareException)
        {
            log.Warning("No audio device: the game runs silent.");
            return SilentAudio.Instance;
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            log.Warning($"Audio could not start ({e.GetType().Name}): the game runs silent.");
            return SilentAudio.Instance;
        }
        if (settings != null) audio.UseSettings(settings);
        // The tracks the first screens ask for are composed while the start scene loads.
        audio.Library.Warm(EarlyTracks);
        return audio;
    }
}
