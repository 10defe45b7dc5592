using System.Numerics;
using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>
/// Jitters its element around the place it had when shown. With <see cref="Decay"/> the jitter loses one unit
/// every seventh frame; once it reaches 0 the element stays where the last jolt left it.
/// </summary>
public sealed class Shake : Behaviour
{
    public float Intensity = 5;
    public bool Decay;
    public Vector3 Position;

    private float _startIntensity;

    protected override void OnCreated() => _startIntensity = Intensity;

    // Each showing is a new jolt: from the intensity the screen came with, around where the element is now.
    protected override void OnShown()
    {
        Intensity = _startIntensity;
        Position = Element.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (Intensity == 0) return;
        var x = Random.Range(-Intensity, Intensity);
        var y = Random.Range(-Intensity, Intensity);
        Element.LocalPosition = Position + new Vector3(x, y, 0);
        if (Decay && FrameCount % 7 == 0) Intensity = Math.Max(0, Intensity - 1);
    }
}
