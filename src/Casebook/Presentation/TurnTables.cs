using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Presentation;

/// <summary>
/// Ramps a track's pitch by <see cref="delta"/> every 0.05 seconds from <see cref="start"/> towards <see cref="end"/>,
/// like a record slowing down. The stop test looks at the pitch before the step, so the last tick still steps once
/// past the first value beyond <see cref="end"/>.
/// </summary>
public sealed class TurnTables : Behaviour
{
    public const double TickSeconds = 0.05;

    public float delta;
    public float start;
    public float end;
    public SoundSource? music;

    protected override void OnShown()
    {
        if (music != null) music.Pitch = start;
        // Scheduled before the first tick so that a ramp already past its end stops on that tick.
        Repeat(TickSeconds, TickSeconds, Tick);
        Tick();
    }

    protected override void OnHidden() => Cancel(Tick);

    private void Tick()
    {
        if (music == null) return;
        var p = music.Pitch;
        if ((delta > 0 && p > end) || (delta <= 0 && p < end)) Cancel(Tick);
        music.Pitch = p + delta;
    }
}
