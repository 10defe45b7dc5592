using Casebook.Engine.Elements;

namespace Casebook.Engine.Timing;

/// <summary>A running timed sequence of a behaviour.</summary>
public sealed class Sequence
{
    internal Sequence(Behaviour owner, IEnumerator<Wait>? steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Behaviour Owner { get; }
    internal IEnumerator<Wait>? Steps { get; }
    internal Wait.WaitState? Waiting { get; set; }
    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;

    internal static Sequence NotStarted(Behaviour owner) => new(owner, null) { IsRunning = false };
}

/// <summary>
/// Timed sequences: each runs at once up to its first wait, then resumes in the sequence phase of a later
/// frame once its wait is over (never in the frame in which it began waiting). A sequence stops when its
/// element is hidden or its behaviour destroyed.
/// </summary>
public sealed class SequenceRunner
{
    private readonly List<Sequence> _running = new();
    private readonly Clock _clock;

    private readonly ErrorGuard _errors;

    internal SequenceRunner(Clock clock, ErrorGuard errors)
    {
        _clock = clock;
        _errors = errors;
    }

    public int Count => _running.Count(s => s.IsRunning);

    internal Sequence Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps.GetEnumerator());
        _running.Add(sequence);
        Advance(sequence);
        return sequence;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var s in _running)
            if (s.Owner == owner) s.IsRunning = false;
    }

    internal void RunReady()
    {
        foreach (var s in _running.ToArray())
        {
            if (!s.IsRunning) continue;
            if (s.Waiting != null && !s.Waiting.IsOver(_clock)) continue;
            Advance(s);
        }
        _running.RemoveAll(s => !s.IsRunning);
    }

    private void Advance(Sequence s)
    {
        if (!s.IsRunning || s.Steps == null) return;
        var more = false;
        // A sequence that throws ends there.
        if (!_errors.Run(() => more = s.Steps.MoveNext(), s.Owner.GetType().Name + " sequence") || !more)
        {
            s.IsRunning = false;
            return;
        }
        s.Waiting = (s.Steps.Current ?? Wait.NextFrame).Begin(_clock);
    }
}
