namespace Casebook.Engine.Timing;

/// <summary>The frame clock: frame counter, time since the runtime started and the last frame's delta, in seconds.</summary>
public sealed class Clock
{
    /// <summary>
    /// Frame times are sums of deltas such as 1/60, which drift by a few ulps; a moment this close counts as
    /// reached, so a 5-second wait ends on the frame at 5 seconds and not one frame later.
    /// </summary>
    internal const double Tolerance = 1e-6;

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

    internal static bool Reached(double now, double moment) => now >= moment - Tolerance;
}
