using Casebook.Engine.Services;
using Casebook.Presentation;

namespace Casebook.Desktop.Audio;

/// <summary>
/// The desktop's sound: clips made from code, mixed by <see cref="Mixer"/>, played by whatever sink pulls the
/// mix (the MonoGame stream in the game, a buffer in tests).
/// </summary>
public sealed class DesktopAudio : IAudioOutput, IDisposable
{
    public DesktopAudio(ILog log)
    {
        Library = new ClipLibrary(log);
        Mixer = new Mixer();
    }

    public ClipLibrary Library { get; }
    public Mixer Mixer { get; }

    /// <summary>The stream that plays the mix; null in tests.</summary>
    internal IDisposable? Sink { get; set; }

    public IVoice Start(string clip, SoundChannel channel, bool loop, double fromSeconds, float pitch, float volume)
    {
        var length = Library.LengthOf(clip);
        Library.TryGet(clip);
        return Mixer.Start(() => Library.TryGet(clip), length, channel, loop, fromSeconds, pitch, volume);
    }

    public double LengthOf(string clip) => Library.LengthOf(clip) / (double)Clip.SampleRate;

    /// <summary>Sets the mix to the player's stored volumes (the settings screen changes them later).</summary>
    public void UseSettings(IPreferenceStore settings) => VolumeSettings.Apply(settings, this);

    public float GetChannelVolume(SoundChannel channel) => Mixer.GetChannelVolume(channel);

    public void SetChannelVolume(SoundChannel channel, float volume) => Mixer.SetChannelVolume(channel, volume);

    public void Dispose()
    {
        Sink?.Dispose();
        Sink = null;
    }
}
