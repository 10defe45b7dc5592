using Casebook.Engine.Elements;

namespace Casebook.Engine.Timing;

/// <summary>A pending timer; cancelling it is the same as cancelling its step by name on its behaviour.</summary>
public sealed class TimerHandle
{
    internal TimerHandle(Behaviour owner, string name, Action step, double due, double? interval, long order, int createdInFrame)
    {
        Owner = owner;
        Name = name;
        Step = step;
        Due = due;
        Interval = interval;
        Order = order;
        CreatedInFrame = createdInFrame;
    }

    public Behaviour Owner { get; }
    public string Name { get; }
    internal Action Step { get; }
    internal double Due { get; set; }
    internal double? Interval { get; }
    internal long Order { get; set; }
    internal int CreatedInFrame { get; }
    public bool IsCancelled { get; internal set; }

    public void Cancel() => IsCancelled = true;
}

/// <summary>
/// Named steps of behaviours, run after a delay or at an interval, read from the runtime's clock.
/// Due timers run after the per-frame steps, in due-time order, ties in scheduling order. A timer created
/// while timers are running waits for the next frame even when its delay is zero.
/// </summary>
public sealed class TimerQueue
{
    private readonly List<TimerHandle> _timers = new();
    private readonly Clock _clock;
    private long _order;

    internal TimerQueue(Clock clock) => _clock = clock;

    public int Count => _timers.Count(t => !t.IsCancelled);

    internal static string NameOf(Action step) => step.Method.Name;

    internal TimerHandle Schedule(Behaviour owner, Action step, double delay, double? interval)
    {
        var handle = new TimerHandle(owner, NameOf(step), step, _clock.Time + Math.Max(0, delay), interval, _order++, _clock.FrameCount);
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
        // Guard against a repeating timer with no interval spinning forever inside one frame.
        var budget = 100_000;
        while (budget-- > 0)
        {
            TimerHandle? next = null;
            foreach (var t in _timers)
            {
                if (t.IsCancelled || t.Due > now || t.CreatedInFrame == frame) continue;
                if (next == null || t.Due < next.Due || (t.Due == next.Due && t.Order < next.Order)) next = t;
            }
            if (next == null) break;
            if (next.Interval is { } interval)
            {
                // At least one frame between runs of a zero-interval repeat.
                if (interval <= 0)
                {
                    next.Due = now + 1e-9;
                    next.Order = _order++;
                }
                else
                {
                    next.Due += interval;
                }
            }
            else
            {
                next.IsCancelled = true;
            }
            if (next.Owner.Destroyed) { next.IsCancelled = true; continue; }
            next.Step();
        }
        _timers.RemoveAll(t => t.IsCancelled);
    }

    internal void Clear() => _timers.Clear();
}
