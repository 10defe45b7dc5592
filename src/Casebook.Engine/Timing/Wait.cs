namespace Casebook.Engine.Timing;

/// <summary>What a timed sequence waits for before its next step.</summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new FramesWait(1);
    public static Wait Frames(int count) => new FramesWait(Math.Max(1, count));
    public static Wait Seconds(double seconds) => new SecondsWait(seconds);
    public static Wait Until(AsyncOperation operation) => new ConditionWait(() => operation.IsDone);
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    internal abstract WaitState Begin(Clock clock);

    internal abstract class WaitState
    {
        public abstract bool IsOver(Clock clock);
    }

    private sealed class FramesWait(int frames) : Wait
    {
        internal override WaitState Begin(Clock clock) => new State(clock.FrameCount + frames);
        private sealed class State(int frame) : WaitState
        {
            public override bool IsOver(Clock clock) => clock.FrameCount >= frame;
        }
    }

    private sealed class SecondsWait(double seconds) : Wait
    {
        internal override WaitState Begin(Clock clock) => new State(clock.Time + seconds);
        private sealed class State(double until) : WaitState
        {
            public override bool IsOver(Clock clock) => clock.Time >= until;
        }
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override WaitState Begin(Clock clock) => new State(condition);
        private sealed class State(Func<bool> condition) : WaitState
        {
            public override bool IsOver(Clock clock) => condition();
        }
    }
}
