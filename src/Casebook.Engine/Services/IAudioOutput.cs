namespace Casebook.Engine.Services;

public enum SoundChannel { Effects, Music }

/// <summary>Where sound sources play. The front end mixes them; headless runs use <see cref="SilentAudio"/>.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from a position in seconds; the voice follows pitch, volume and seeks until stopped.</summary>
    IVoice Start(string clip, SoundChannel channel, bool loop, double fromSeconds, float pitch, float volume);

    /// <summary>Length of a clip in seconds, 0 when unknown.</summary>
    double LengthOf(string clip);
}

/// <summary>One playing clip.</summary>
public interface IVoice
{
    float Pitch { set; }
    float Volume { set; }
    void Seek(double seconds);
    void Stop();
}

/// <summary>Plays nothing; lengths are unknown.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public static readonly SilentAudio Instance = new();

    public List<string> Started { get; } = new();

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
