namespace Casebook.Engine.Services;

public enum SoundChannel { Effects, Music }

/// <summary>Where sound sources play. The front end mixes them; headless runs use <see cref="SilentAudio"/>.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from a position in seconds; the voice follows pitch, volume and seeks until stopped.</summary>
    IVoice Start(string clip, SoundChannel channel, bool loop, double fromSeconds, float pitch, float volume);

    /// <summary>Length of a clip in seconds, 0 when unknown.</summary>
    double LengthOf(string clip);

    /// <summary>The volume of a whole channel, 0 to 1: it scales every voice on it, playing or still to come.</summary>
    float GetChannelVolume(SoundChannel channel);

    /// <summary>Changes a channel's volume at once; values outside 0 to 1 are clamped, NaN is ignored.</summary>
    void SetChannelVolume(SoundChannel channel, float volume);
}

/// <summary>One playing clip.</summary>
public interface IVoice
{
    float Pitch { set; }
    float Volume { set; }
    void Seek(double seconds);
    void Stop();
}

/// <summary>Plays nothing; lengths are unknown. Keeps the channel volumes it is given, so settings still read back.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public static readonly SilentAudio Instance = new();

    private readonly float[] _channelVolume = [1f, 1f];

    public List<string> Started { get; } = new();

    public float GetChannelVolume(SoundChannel channel) => _channelVolume[(int)channel];

    public void SetChannelVolume(SoundChannel channel, float volume)
    {
        if (!float.IsNaN(volume)) _channelVolume[(int)channel] = Math.Clamp(volume, 0, 1);
    }

    public IVoice Start(string clip, SoundChannel channel, bool loop, double fromSeconds, float pitch, float volume)
    {
        Started.Add(clip);
        return SilentVoice.Instance;
    }

    public double LengthOf(string clip) => 0;

    private sealed class SilentVoice : IVoice
    {
        public static readonly SilentVoice Instance = new();
        public float Pitch { set { } }
        public float Volume { set { } }
        public void Seek(double seconds) { }
        public void Stop() { }
    }
}
