/*
 * Checks how a component's sequences start, wait, resume and stop. A sequence is an iterator that
 * yields Wait values; TwoSteps notes the frame number when it starts and again when it resumes, so
 * the list shows both whether and when each half ran. The constructor puts the probe on Item
 * inside Screen, which lets tests hide either the element itself or its parent.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Timing;

namespace Casebook.Engine.Tests;

public class SequenceTests
{
    private readonly EngineStage _stage = new();
    private Probe _probe = null!;
    private Element _screen = null!, _item = null!;

    public SequenceTests() => _stage.Load(root =>
    {
        _screen = root.CreateChild("Screen");
        _item = _screen.CreateChild("Item");
        _probe = _stage.Probe(_item, "s");
    });

    private Runtime Runtime => _stage.Runtime;

    private IEnumerable<Wait> TwoSteps(Wait wait, List<int> frames)
    {
        frames.Add(Runtime.Clock.FrameCount);
        yield return wait;
        frames.Add(Runtime.Clock.FrameCount);
    }

    /// <summary>
    /// The number is how many frames pass before resuming. Half a second is 30 frames at 60 a
    /// second. Zero seconds and a condition that is already true still cost one frame.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        { "next frame", 1 },
        { "three frames", 3 },
        { "half a second", 30 },
        { "no seconds", 1 },
        { "a condition already true", 1 },
    };

    /// <summary>
    /// Any name not listed falls through to the condition that is already true, so a misspelt kind
    /// would not fail here by itself.
    /// </summary>
    private static Wait Make(string kind) => kind switch
    {
        "next frame" => Wait.NextFrame,
        "three frames" => Wait.Frames(3),
        "half a second" => Wait.Seconds(0.5),
        "no seconds" => Wait.Seconds(0),
        _ => Wait.Until(() => true),
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void SequenceRunsAtOnceUpToItsWaitAndResumesWhenItIsOver(string kind, int framesLater)
    {
        var frames = new List<int>();
        Runtime.RunFrames(10);
        _probe.StartSequence(TwoSteps(Make(kind), frames));
        // Recorded before another frame runs: the first half executes inside StartSequence.
        Assert.Equal([10], frames);
        // Must exceed the longest wait in the table, 30 frames, which resumes at frame 40.
        Runtime.RunFrames(40);
        Assert.Equal([10, 10 + framesLater], frames);
    }

    [Fact]
    public void SequenceWaitsForAnOperationToFinish()
    {
        var frames = new List<int>();
        var op = Runtime.UnloadUnusedAssets();
        var finishedIn = -1;
        op.Completed += _ => finishedIn = Runtime.Clock.FrameCount;
        _probe.StartSequence(TwoSteps(Wait.Until(op), frames));
        Runtime.RunFrames(5);
        Assert.True(op.IsDone);
        // The sequence resumes in the very frame in which the operation reports completion.
        Assert.Equal([0, finishedIn], frames);
    }

    [Fact]
    public void SequenceWaitsForACondition()
    {
        var ready = false;
        var frames = new List<int>();
        _probe.StartSequence(TwoSteps(Wait.Until(() => ready), frames));
        Runtime.RunFrames(5);
        Assert.Single(frames);
        ready = true;
        Runtime.RunFrame();
        Assert.Equal([0, 6], frames);
    }

    [Theory]
    [InlineData("Item")]
    [InlineData("Screen")]
    public void SequenceStopsWhenItsElementIsHidden(string hide)
    {
        var frames = new List<int>();
        var sequence = _probe.StartSequence(TwoSteps(Wait.Seconds(0.2), frames));
        (hide == "Item" ? _item : _screen).Hide();
        // Hiding ends the sequence and does not pause it: showing the element again and running
        // past the 0.2 s wait adds no second entry.
        Assert.False(sequence.IsRunning);
        (hide == "Item" ? _item : _screen).Show();
        Runtime.Step(0.5);
        Assert.Single(frames);
    }

    [Fact]
    public void SequenceStartedOnAHiddenElementDoesNotRun()
    {
        // A timer keeps running while hidden; a sequence it starts must not.
        var frames = new List<int>();
        Sequence? sequence = null;
        _probe.After(0.1, () => sequence = _probe.StartSequence(TwoSteps(Wait.NextFrame, frames)));
        _screen.Hide();
        Runtime.Step(0.3);
        // A refused start still returns a sequence object, one that is not running; the reason
        // goes to the log.
        Assert.NotNull(sequence);
        Assert.False(sequence.IsRunning);
        Assert.Empty(frames);
        Assert.True(_stage.Log.Contains("was not started"));
    }

    [Fact]
    public void SequenceStartedInCreatedOfAShownElementRuns()
    {
        var frames = new List<int>();
        var stage = new EngineStage();
        stage.Load(root =>
        {
            var p = stage.Probe(root.CreateChild("Intro"), "i");
            // Set after the probe is added, yet still in time, because created steps run once the
            // build callback is over.
            p.WhenCreated = () => p.StartSequence(TwoSteps(Wait.NextFrame, frames));
        });
        stage.Runtime.RunFrame();
        // Counts entries and ignores their values, since TwoSteps reads the clock of the class's
        // own stage, which does not advance here.
        Assert.Equal(2, frames.Count);
    }
}
