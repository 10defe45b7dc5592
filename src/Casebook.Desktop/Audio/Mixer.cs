using Casebook.Engine.Services;

namespace Casebook.Desktop.Audio;

/// <summary>
/// Mixes the playing voices into one mono stream. A voice reads its clip at its own speed (its pitch; 0 holds it
/// still and silent) with linear interpolation, wraps when it loops, and follows its volume and its channel's
/// volume. Gain changes are smoothed over a few milliseconds so that starts, stops and pauses never click.
/// Safe to call from the game thread and an audio thread at once.
/// </summary>
public sealed class Mixer
{
    // About 5 ms at the output rate.
    private const float SmoothingPerSample = 1f / 110;

    private readonly object _gate = new();
    private readonly List<MixerVoice> _voices = new();
    private readonly float[] _channelVolume = [1f, 1f];

    public int OutputRate { get; } = Clip.SampleRate;

    public float MasterVolume { get; set; } = 1f;

    public int VoiceCount
    {
        get { lock (_gate) return _voices.Count; }
    }

    public float GetChannelVolume(SoundChannel channel)
    {
        lock (_gate) return _channelVolume[(int)channel];
    }

    public void SetChannelVolume(SoundChannel channel, float volume)
    {
        if (float.IsNaN(volume)) return;
        lock (_gate) _channelVolume[(int)channel] = Math.Clamp(volume, 0, 1);
    }

    /// <summary>Starts a voice. <paramref name="clip"/> may be filled in later (a track still being composed):
    /// until then the voice keeps time in silence, with the clip's known length.</summary>
    public MixerVoice Start(Func<Clip?> clip, int lengthSamples, SoundChannel channel, bool loop, double fromSeconds, float pitch, float volume)
    {
        var voice = new MixerVoice(this, clip, lengthSamples, channel, loop) { PitchValue = pitch, VolumeValue = volume };
        voice.SeekSeconds(fromSeconds);
        lock (_gate) _voices.Add(voice);
        return voice;
    }

    /// <summary>Adds the next <paramref name="output"/>.Length samples of the mix (overwriting the span).</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var v = _voices.Count - 1; v >= 0; v--)
            {
                var voice = _voices[v];
                if (!voice.Mix(output, _channelVolume[(int)voice.Channel] * MasterVolume)) _voices.RemoveAt(v);
            }
        }
        for (var i = 0; i < output.Length; i++)
        {
            // A gentle limiter: full scale is approached, never crossed.
            var s = output[i];
            output[i] = s is > 0.9f or < -0.9f ? MathF.Tanh(s) : s;
        }
    }

    /// <summary>Renders 16-bit little-endian PCM into <paramref name="pcm"/> (whole samples).</summary>
    public void RenderPcm16(Span<byte> pcm, float[] scratch)
    {
        var samples = pcm.Length / 2;
        var span = scratch.AsSpan(0, samples);
        Render(span);
        for (var i = 0; i < samples; i++)
        {
            var v = (short)Math.Clamp((int)MathF.Round(span[i] * 32767f), short.MinValue, short.MaxValue);
            pcm[2 * i] = (byte)v;
            pcm[2 * i + 1] = (byte)(v >> 8);
        }
    }

    internal object Gate => _gate;

    public sealed class MixerVoice : IVoice
    {
        private readonly Mixer _mixer;
        private readonly Func<Clip?> _clip;
        private readonly int _length;
        private double _position;
        private float _gain;
        private bool _stopping;

        internal MixerVoice(Mixer mixer, Func<Clip?> clip, int lengthSamples, SoundChannel channel, bool loop)
        {
            _mixer = mixer;
            _clip = clip;
            _length = Math.Max(1, lengthSamples);
            Channel = channel;
            Loop = loop;
        }

        public SoundChannel Channel { get; }
        public bool Loop { get; }
        internal float PitchValue;
        internal float VolumeValue;

        /// <summary>Playback position in samples of the clip.</summary>
        public double Position
        {
            get { lock (_mixer.Gate) return _position; }
        }

        public bool IsFinished { get; private set; }

        public float Pitch
        {
            set { lock (_mixer.Gate) PitchValue = float.IsFinite(value) ? Math.Max(0, value) : 0; }
        }

        public float Volume
        {
            set { lock (_mixer.Gate) VolumeValue = float.IsFinite(value) ? Math.Clamp(value, 0, 4) : 0; }
        }

        public void Seek(double seconds)
        {
            lock (_mixer.Gate) SeekSeconds(seconds);
        }

        public void Stop()
        {
            lock (_mixer.Gate) _stopping = true;
        }

        internal void SeekSeconds(double seconds)
        {
            var p = Math.Max(0, double.IsFinite(seconds) ? seconds : 0) * Clip.SampleRate;
            _position = Loop ? p % _length : Math.Min(p, _length);
        }

        /// <summary>Adds this voice into the output; false once it has finished and can be dropped.</summary>
        internal bool Mix(Span<float> output, float channelGain)
        {
            var clip = _clip();
            var samples = clip?.Samples;
            var length = samples?.Length ?? _length;
            var speed = (double)PitchValue;
            var target = _stopping || speed <= 0 ? 0f : VolumeValue * channelGain;
            for (var i = 0; i < output.Length; i++)
            {
                _gain += (target - _gain) * SmoothingPerSample;
                if (_stopping && _gain < 1e-4f) { IsFinished = true; return false; }
                if (!Loop && _position >= length - 1)
                {
                    // The clip has played out: let the last value fade rather than cut.
                    if (_gain < 1e-4f || samples == null) { IsFinished = true; return false; }
                    target = 0;
                }
                if (samples != null && _gain > 1e-6f)
                {
                    var index = (int)_position;
                    var frac = (float)(_position - index);
                    var a = samples[index % length];
                    var b = samples[(index + 1) % length];
                    if (!Loop && index + 1 >= length) b = a;
                    output[i] += (a + (b - a) * frac) * _gain;
                }
                _position += speed;
                if (Loop) { if (_position >= length) _position %= length; }
                else if (_position > length - 1) _position = length - 1;
            }
            return true;
        }
    }
}
