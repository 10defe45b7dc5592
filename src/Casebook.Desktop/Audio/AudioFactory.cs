using Casebook.Engine.Services;

namespace Casebook.Desktop.Audio;

/// <summary>The one place the game's sound output is chosen.</summary>
public static class AudioFactory
{
    public static IAudioOutput Create(ILog log)
    {
        log.Info("Sound output: silent (music and effects are not synthesised yet).");
        return new SilentAudio();
    }
}
