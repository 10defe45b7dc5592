using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Engine.Widgets;

/// <summary>
/// A sound source: plays its clip from the start whenever its element is shown (when <see cref="PlayOnShow"/>),
/// stops when hidden. Keeps its own playback position, advanced by the frame delta times the pitch.
/// </summary>
public sealed class SoundSource : Behaviour
{
    private IVoice? _voice;
    private float _pitch = 1;
    private float _volume = 1;

    public string Clip { get; set; } = "";
    public SoundChannel Channel { get; set; } = SoundChannel.Effects;
    public bool Loop { get; set; }
    public bool PlayOnShow { get; set; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>Playback position in seconds.</summary>
    public double Time { get; private set; }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            if (_voice != null) _voice.Pitch = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            if (_voice != null) _voice.Volume = value;
        }
    }

    public double Length => Runtime.Services.Audio.LengthOf(Clip);

    public void Play()
    {
        Stop();
        Time = 0;
        IsPlaying = true;
        if (!string.IsNullOrEmpty(Clip))
            _voice = Runtime.Services.Audio.Start(Clip, Channel, Loop, 0, _pitch, _volume);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        IsPlaying = false;
    }

    /// <summary>Moves the playback position, in seconds.</summary>
    public void Seek(double seconds)
    {
        Time = Math.Max(0, seconds);
        _voice?.Seek(Time);
    }

    protected override void OnShown()
    {
        if (PlayOnShow) Play();
    }

    protected override void OnHidden() => Stop();

    protected override void OnDestroyed() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        Time += Runtime.Clock.DeltaTime * _pitch;
        var length = Length;
        if (length <= 0) return;
        if (Time >= length)
        {
            if (Loop) Time %= length;
            else { Time = length; IsPlaying = false; _voice = null; }
        }
    }
}
