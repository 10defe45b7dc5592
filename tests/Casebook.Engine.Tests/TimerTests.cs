/*
 * Checks when timers set through a component run, in what order, and how they are cancelled. The
 * constructor loads one visible probe, and tests schedule work on it with After or Repeat, then
 * move the clock by frames or seconds. Callbacks note the frame, the time or a name, or write to
 * the journal through Ping and Pong. Pending timers are looked up by their callback, so the same
 * method must be passed to cancel them.
 */
using Casebook.Engine.Elements;

namespace Casebook.Engine.Tests;

public class TimerTests
{
    private readonly EngineStage _stage = new();
    private Probe _probe = null!;
    private Element _screen = null!;

    public TimerTests() => _stage.Load(root =>
    {
        _screen = root.CreateChild("Screen");
        _probe = _stage.Probe(_screen, "t");
    });

    private Runtime Runtime => _stage.Runtime;

    [Fact]
    public void TimerRunsInTheFrameThatReachesItsDelay()
    {
        // 5 s at 60 frames a second is frame 300, whatever the rounding of 1/60 adds up to.
        var ranIn = -1;
        _probe.After(5, () => ranIn = Runtime.Clock.FrameCount);
        Runtime.Step(5);
        Assert.Equal(300, ranIn);
    }

    [Fact]
    public void TimerQueuedDuringFrameRunsNextFrame()
    {
        var ranIn = -1;
        _probe.WhenFrame = () =>
        {
            // Limited to the first frame; otherwise later frames would queue more timers and
            // overwrite the number. Even with no delay, a timer set during frame 1 waits for frame
            // 2.
            if (Runtime.Clock.FrameCount == 1) _probe.After(0, () => ranIn = Runtime.Clock.FrameCount);
        };
        Runtime.RunFrames(3);
        Assert.Equal(2, ranIn);
    }

    [Fact]
    public void TimersKeepRunningWhileTheElementIsHidden()
    {
        _probe.After(0.2, _probe.Ping);
        _screen.Hide();
        Runtime.Step(0.3);
        Assert.Contains("t.ping", _stage.Journal);
    }

    [Fact]
    public void CancelOneLeavesTheOthersAndCancelAllDropsEvery()
    {
        _probe.After(0.1, _probe.Ping);
        _probe.After(0.1, _probe.Pong);
        Assert.True(_probe.IsPending(_probe.Ping));
        // Writing _probe.Ping again makes a new delegate, but delegates with the same target and
        // method are equal, so the timer is found.
        _probe.Cancel(_probe.Ping);
        Assert.False(_probe.IsPending(_probe.Ping));
        Assert.True(_probe.IsPending(_probe.Pong));
        Runtime.Step(0.2);
        // The probe is visible and ticks during the step, so its frame entries are filtered out to
        // leave the timers' own.
        Assert.Equal(["t.pong"], _stage.Journal.Where(l => !l.EndsWith(".frame") && !l.EndsWith(".first")));
        Assert.False(_probe.IsPending(_probe.Pong));

        _probe.After(0.1, _probe.Ping);
        _probe.Repeat(0.1, 0.1, _probe.Pong);
        _probe.CancelAll();
        Assert.False(_probe.IsPendingAny());
        // Removes the "t.pong" of the first half, which would fail the check below.
        _stage.Journal.Clear();
        Runtime.Step(0.5);
        Assert.DoesNotContain(_stage.Journal, l => l.EndsWith("ping") || l.EndsWith("pong"));
    }

    [Fact]
    public void DueTimersRunInDueTimeOrderTiesInSchedulingOrder()
    {
        var order = new List<string>();
        _probe.After(0.3, () => order.Add("late"));
        _probe.After(0.1, () => order.Add("first tie"));
        _probe.After(0.1, () => order.Add("second tie"));
        _probe.After(0.2, () => order.Add("middle"));
        // One long frame makes all four due together, so their order comes from the queue and not
        // from separate frames.
        Runtime.RunFrame(1.0);
        Assert.Equal(["first tie", "second tie", "middle", "late"], order);
    }

    [Fact]
    public void TimersDueAtTheSameMomentFromDifferentFramesRunInSchedulingOrder()
    {
        // 120 frames of 1/60 s come to a hair under 2 s, so the later timer's due is a hair under 3 s.
        var order = new List<string>();
        _probe.After(3.0, () => order.Add("scheduled first"));
        Runtime.RunFrames(120);
        _probe.After(1.0, () => order.Add("scheduled second"));
        Runtime.Step(1.1);
        // Sorting by the raw due times would put the second timer first if both fell in one frame,
        // so a difference that small has to count as a tie.
        Assert.Equal(["scheduled first", "scheduled second"], order);
    }

    /// <summary>
    /// Due times step from the previous due time, not from the actual run. In the second case the
    /// first run happens at 1/60 s, but the next is due at 0 + 1 = 1 s. In the last, runs due at
    /// 0.1, 0.4, 0.7 and 1.0 all happen in the single frame ending at 1 s.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.25, 1.0 / 60, 1.5, new[] { 0.5, 0.75, 1.0, 1.25, 1.5 })]
    [InlineData(0.0, 1.0, 1.0 / 60, 2.5, new[] { 1.0 / 60, 1.0, 2.0 })]
    // One long frame: a short interval catches up, each run stepping the due time by the interval.
    [InlineData(0.1, 0.3, 1.0, 1.0, new[] { 1.0, 1.0, 1.0, 1.0 })]
    public void RepeatRunsAfterItsFirstDelayThenEveryInterval(double first, double interval, double frame, double total, double[] runTimes)
    {
        var times = new List<double>();
        _probe.Repeat(first, interval, () => times.Add(Runtime.Clock.Time));
        Runtime.Step(total, frame);
        Assert.Equal(runTimes.Length, times.Count);
        // The tolerance absorbs the rounding that builds up from adding 1/60 again and again.
        for (var i = 0; i < runTimes.Length; i++) Assert.Equal(runTimes[i], times[i], 1e-6);
    }

    [Fact]
    public void RepeatWithZeroIntervalRunsOnceAFrame()
    {
        var runs = 0;
        // A zero interval does not move the due time forward, so catching up must stop after one
        // run or the frame would not end.
        _probe.Repeat(0, 0, () => runs++);
        Runtime.RunFrames(4);
        Assert.Equal(4, runs);
    }

    [Fact]
    public void RepeatCancelledFromItsOwnStepStops()
    {
        var runs = 0;
        void Tick()
        {
            if (++runs == 3) _probe.Cancel(Tick);
        }
        _probe.Repeat(0.1, 0.1, Tick);
        // Long enough for about ten runs, so stopping at three is the cancellation's doing.
        Runtime.Step(1);
        Assert.Equal(3, runs);
        Assert.False(_probe.IsPending(Tick));
    }
}
