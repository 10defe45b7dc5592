/*
 * Splits a wait into a reusable description and a state for one use of it. Begin reads the clock
 * and returns a WaitState that fixes the starting frame and the target; IsOver then compares these
 * with the clock's later readings. Descriptions hold no progress, so a shared one such as
 * NextFrame can be begun repeatedly.
 */
namespace Casebook.Engine.Timing;

/// <summary>
/// What a timed sequence waits for before its next step. Every wait lasts at least until the next frame,
/// so a sequence never runs two steps in one frame.
/// </summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new FramesWait(1);
    public static Wait Frames(int count) => new FramesWait(Math.Max(1, count));
    public static Wait Seconds(double seconds) => new SecondsWait(seconds);
    public static Wait Until(AsyncOperation operation) => new ConditionWait(() => operation.IsDone);
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    internal abstract WaitState Begin(Clock clock);

    internal abstract class WaitState(int beganInFrame)
    {
        /// <summary>
        /// The frame test short-circuits: a condition is not called in the starting frame, and a
        /// wait of zero or negative seconds still lasts into a later one.
        /// </summary>
        public bool IsOver(Clock clock) => clock.FrameCount > beganInFrame && Holds(clock);
        protected abstract bool Holds(Clock clock);
    }

    private sealed class FramesWait(int frames) : Wait
    {
        /// <summary>
        /// Frames(3) begun in frame 10 targets frame 13.
        /// </summary>
        internal override WaitState Begin(Clock clock) => new State(clock.FrameCount, clock.FrameCount + frames);
        private sealed class State(int began, int frame) : WaitState(began)
        {
            protected override bool Holds(Clock clock) => clock.FrameCount >= frame;
        }
    }

    private sealed class SecondsWait(double seconds) : Wait
    {
        internal override WaitState Begin(Clock clock) => new State(clock.FrameCount, clock.Time + seconds);
        private sealed class State(int began, double until) : WaitState(began)
        {
            protected override bool Holds(Clock clock) => Clock.Reached(clock.Time, until);
        }
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override WaitState Begin(Clock clock) => new State(clock.FrameCount, condition);
        private sealed class State(int began, Func<bool> condition) : WaitState(began)
        {
            /// <summary>
            /// Evaluated afresh on each check, so a condition that was true only between checks is
            /// missed.
            /// </summary>
            protected override bool Holds(Clock clock) => condition();
        }
    }
}
