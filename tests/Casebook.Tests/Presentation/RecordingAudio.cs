/*
 * Lets tests check sound without playing any. Start adds a voice to a list from which nothing here
 * removes it, so clips that have already stopped can still be asserted on. No voice runs out by
 * itself: one leaves Playing when Stop is called on it, however much game time passes.
 */
using Casebook.Engine.Services;
using Casebook.Workbench;

namespace Casebook.Tests.Presentation;

/// <summary>Audio that remembers every voice and every pitch, seek and stop it was given.</summary>
internal sealed class RecordingAudio : IAudioOutput
{
    public List<RecordingVoice> Voices { get; } = new();

    public IVoice Start(string clip, SoundChannel channel, bool loop, double fromSeconds, float pitch, float volume)
    {
        var voice = new RecordingVoice(clip, pitch);
        Voices.Add(voice);
        return voice;
    }

    public double LengthOf(string clip) => 120;

    public Dictionary<SoundChannel, float> ChannelVolumes { get; } = new() { [SoundChannel.Music] = 1, [SoundChannel.Effects] = 1 };

    public float GetChannelVolume(SoundChannel channel) => ChannelVolumes[channel];

    /// <summary>
    /// Clamped before it is stored, so a level of 1.4 is read back as 1.
    /// </summary>
    public void SetChannelVolume(SoundChannel channel, float volume) => ChannelVolumes[channel] = Math.Clamp(volume, 0, 1);

    public IEnumerable<string> Playing => Voices.Where(v => !v.Stopped).Select(v => v.Clip);
}

internal sealed class RecordingVoice(string clip, float pitch) : IVoice
{
    public string Clip { get; } = clip;
    /// <summary>
    /// Index 0 is the pitch given at the start; later changes follow it.
    /// </summary>
    public List<float> Pitches { get; } = [pitch];
    public List<double> Seeks { get; } = new();
    public bool Stopped { get; private set; }

    public float Pitch { set => Pitches.Add(value); }
    public float Volume { set { } }
    public void Seek(double seconds) => Seeks.Add(seconds);
    public void Stop() => Stopped = true;
}
