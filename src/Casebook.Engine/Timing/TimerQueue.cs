using Casebook.Engine.Elements;

namespace Casebook.Engine.Timing;

/// <summary>A pending timer; cancelling it is the same as cancelling its step by name on its behaviour.</summary>
public sealed class TimerHandle
{
    internal TimerHandle(Behaviour owner, string name, Action step, double due, double? interval, long order, int firstFrame)
    {
        Owner = owner;
        Name = name;
        Step = step;
        Due = due;
        Interval = interval;
        Order = order;
        FirstFrame = firstFrame;
    }

    public Behaviour Owner { get; }
    public string Name { get; }
    internal Action Step { get; }
    internal double Due { get; set; }
    internal double? Interval { get; }
    internal long Order { get; set; }
    /// <summary>The earliest frame in which the timer may run.</summary>
    internal int FirstFrame { get; set; }
    public bool IsCancelled { get; internal set; }

    public void Cancel() => IsCancelled = true;
}

/// <summary>
/// Named steps of behaviours, run after a delay or at an interval, read from the runtime's clock.
/// Due timers run after the per-frame steps, in due-time order, ties in scheduling order. A timer created
/// during a frame waits for the next frame even when its delay is zero. A repeat whose interval is shorter
/// than a frame catches up, running once for every interval that has passed.
/// </summary>
public sealed class TimerQueue
{
    private readonly List<TimerHandle> _timers = new();
    private readonly Clock _clock;
    private long _order;

    private readonly ErrorGuard _errors;

    internal TimerQueue(Clock clock, ErrorGuard errors)
    {
        _clock = clock;
        _errors = errors;
    }

    public int Count => _timers.Count(t => !t.IsCancelled);

    internal static string NameOf(Action step) => step.Method.Name;

    internal TimerHandle Schedule(Behaviour owner, Action step, double delay, double? interval)
    {
        var handle = new TimerHandle(owner, NameOf(step), step, _clock.Time + Math.Max(0, delay), interval, _order++, _clock.FrameCount + 1);
        _timers.Add(handle);
        return handle;
    }

    internal bool IsPending(Behaviour owner, string? name) =>
        _timers.Any(t => !t.IsCancelled && t.Owner == owner && (name == null || t.Name == name));

    internal void Cancel(Behaviour owner, string? name)
    {
        foreach (var t in _timers)
            if (t.Owner == owner && (name == null || t.Name == name))
                t.IsCancelled = true;
    }

    internal void RunDue()
    {
        var frame = _clock.FrameCount;
        var now = _clock.Time;
        // Guard against a repeat with a vanishing interval spinning for ages inside one long frame.
        var budget = 100_000;
        while (budget-- > 0)
        {
            TimerHandle? next = null;
            foreach (var t in _timers)
            {
                if (t.IsCancelled || t.FirstFrame > frame || !Clock.Reached(now, t.Due)) continue;
                if (next == null || RunsBefore(t, next)) next = t;
            }
            if (next == null) break;
            if (next.Interval is { } interval && interval > 0)
            {
                next.Due += interval;
            }
            else if (next.Interval != null)
            {
                // A zero interval runs once a frame.
                next.FirstFrame = frame + 1;
                next.Order = _order++;
            }
            else
            {
                next.IsCancelled = true;
            }
            if (next.Owner.Destroyed) { next.IsCancelled = true; continue; }
            _errors.Run(next.Step, next.Owner.GetType().Name + "." + next.Name);
        }
        _timers.RemoveAll(t => t.IsCancelled);
    }

    // Dues that differ only by the clock's drift are ties, and ties go in scheduling order.
    private static bool RunsBefore(TimerHandle a, TimerHandle b) =>
        Math.Abs(a.Due - b.Due) <= Clock.Tolerance ? a.Order < b.Order : a.Due < b.Due;
}
