namespace Casebook.Engine.Timing;

/// <summary>The frame clock: frame counter, time since the runtime started and the last frame's delta, in seconds.</summary>
public sealed class Clock
{
    /// <summary>Frames completed so far; the frame being run has this number.</summary>
    public int FrameCount { get; private set; }
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }

    internal void Advance(double delta)
    {
        FrameCount++;
        DeltaTime = (float)delta;
        Time += delta;
    }
}
