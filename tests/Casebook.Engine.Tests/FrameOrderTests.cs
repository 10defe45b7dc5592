/*
 * Runs the engine without a window to pin down two things: the order of work inside a frame, and
 * where an exception from a component ends up. The order tests let callbacks write to a list while
 * frames run and compare it with the expected sequence. The error tests load a scene whose
 * component throws in every frame, once with an error handler set and once without.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Timing;
using Casebook.Engine.Widgets;

namespace Casebook.Engine.Tests;

public class FrameOrderTests
{
    [Fact]
    public void FrameRunsInputThenPerFrameThenTimersThenSequencesThenSceneLoadThenLayout()
    {
        var stage = new EngineStage();
        var journal = stage.Journal;
        Label caption = null!;
        Element column = null!;
        stage.Runtime.Scenes.Register(1, "Next", root =>
        {
            var p = stage.Probe(root.CreateChild("N"), "next");
            column = root.CreateChild("Column").Place(0, 0, 200, 0);
            column.Add(new VerticalLayout { Spacing = 0 });
            // Starts 10 high, so the 29 expected at the end can only come from a layout pass.
            caption = column.CreateChild("Caption").Place(0, 0, 200, 10).Add(new Label { Text = "x", FontSize = 20, AutoHeight = true });
        });
        Probe probe = null!;
        // Load clears the journal, which is why p.created and p.shown are missing from the
        // expected list.
        stage.Load(root => probe = stage.Probe(root.CreateChild("P"), "p"));

        IEnumerable<Wait> Sequence()
        {
            yield return Wait.NextFrame;
            journal.Add("sequence");
        }
        probe.StartSequence(Sequence());
        probe.After(0, () =>
        {
            journal.Add("timer");
            // Asked for during the timers, yet the sequence still runs before p is hidden: the
            // load waits until the sequences are done.
            probe.Runtime.Scenes.Load(1);
        });
        stage.Runtime.Post(() => journal.Add("input"));
        stage.Runtime.FrameFinished += () => journal.Add($"finished, caption {caption?.Element.Size.Y}");

        stage.Runtime.RunFrame();

        // The new scene's column was laid out before the frame finished (20 px text is 25 px, plus 4).
        Assert.Equal(["input", "p.first", "p.frame", "timer", "sequence", "p.hidden", "p.destroyed",
            "next.created", "next.shown", "finished, caption 29"], journal);
        Assert.Equal(1, stage.Runtime.Clock.FrameCount);
    }

    [Fact]
    public void InputPostedByAnInputHandlerRunsNextFrame()
    {
        var stage = new EngineStage();
        stage.Load(root => root.CreateChild("Empty"));
        var frames = new List<int>();
        void Handler()
        {
            frames.Add(stage.Runtime.Clock.FrameCount);
            // If the queue were drained until empty, this repost would keep the frame from ever
            // ending; one run per frame gives 1, 2, 3.
            stage.Runtime.Post(Handler);
        }
        stage.Runtime.Post(Handler);
        stage.Runtime.RunFrames(3);
        Assert.Equal([1, 2, 3], frames);
    }
}

public class ComponentErrorTests
{
    private sealed class Faulty : Casebook.Engine.Elements.Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    private sealed class Counter : Casebook.Engine.Elements.Behaviour
    {
        public int Frames;
        protected override void OnFrame() => Frames++;
    }

    [Fact]
    public void AFaultyComponentIsLoggedAndTheOthersGoOnWhenTheGameHandlesErrors()
    {
        var runtime = new Casebook.Engine.Runtime();
        var errors = new List<string>();
        runtime.Errors.Handler = (e, where) => errors.Add(where + ": " + e.Message);
        Counter? counter = null;
        runtime.Scenes.Register(0, "s", root =>
        {
            // Added before the counter, so an exception that escaped would keep the counter from
            // reaching 3.
            root.CreateChild("a").Add(new Faulty());
            counter = root.CreateChild("b").Add(new Counter());
        });
        runtime.Scenes.LoadNow(0);
        runtime.RunFrames(3);
        Assert.Equal(3, counter!.Frames);
        // Three frames give three errors: the faulty component is still called after it has
        // thrown.
        Assert.Equal(3, errors.Count);
        Assert.Contains("Faulty: boom", errors[0]);
    }

    [Fact]
    public void WithoutAHandlerTheErrorReachesTheCaller()
    {
        var runtime = new Casebook.Engine.Runtime();
        runtime.Scenes.Register(0, "s", root => root.CreateChild("a").Add(new Faulty()));
        runtime.Scenes.LoadNow(0);
        Assert.Throws<InvalidOperationException>(() => runtime.RunFrame());
    }
}
