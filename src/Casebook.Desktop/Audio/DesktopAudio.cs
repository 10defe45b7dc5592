using Casebook.Engine.Services;

namespace Casebook.Desktop.Audio;

/// <summary>
/// The desktop's sound: clips made from code, mixed by <see cref="Mixer"/>, played by whatever sink pulls the
/// mix (the MonoGame stream in the game, a buffer in tests).
/// </summary>
public sealed class DesktopAudio : IAudioOutput, IDisposable
{
    private IPreferenceStore? _settings;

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

    /// <summary>Reads the player's volumes from the store and keeps it for later changes.</summary>
    public void UseSettings(IPreferenceStore settings)
    {
        _settings = settings;
        Mixer.SetChannelVolume(SoundChannel.Music, AudioSettings.Read(settings, SoundChannel.Music));
        Mixer.SetChannelVolume(SoundChannel.Effects, AudioSettings.Read(settings, SoundChannel.Effects));
    }

    public float GetVolume(SoundChannel channel) => Mixer.GetChannelVolume(channel);

    /// <summary>Changes a channel's volume at once and remembers it.</summary>
    public void SetVolume(SoundChannel channel, float volume)
    {
        Mixer.SetChannelVolume(channel, volume);
        if (_settings != null) AudioSettings.Write(_settings, channel, volume);
    }

    public void Dispose()
    {
        Sink?.Dispose();
        Sink = null;
    }
}
