/*
 * Checks when, and in what order, components are told that they were created, shown, hidden,
 * ticked or destroyed. Apart from the popup test, each test first calls LoadScreen, which builds a
 * small scene and fills the three element fields. Probes write entries such as "a.shown" to the
 * stage's journal, made of their letter and the step. Take hands over the entries so far and
 * empties the journal, so an assertion sees just what happened since the Take before it.
 */
using Casebook.Engine.Elements;

namespace Casebook.Engine.Tests;

public class LifecycleTests
{
    private readonly EngineStage _stage = new();
    private Element _screen = null!, _panel = null!, _hidden = null!;

    // Scene: screen (a) → panel (c); hidden (b) starts hidden.
    private void LoadScreen(bool clearJournal = true) => _stage.Load(root =>
    {
        _screen = root.CreateChild("Screen");
        _stage.Probe(_screen, "a");
        _hidden = root.CreateChild("Hidden", shown: false);
        _stage.Probe(_hidden, "b");
        // Built after Hidden on purpose: creation order is a, b, c while tree order is a, c, b, so
        // the two can be told apart in the journal. Moving this line up would weaken the test of
        // the created steps.
        _panel = _screen.CreateChild("Panel");
        _stage.Probe(_panel, "c");
    }, clearJournal);

    [Fact]
    public void CreatedRunsForEveryComponentAtBuildBeforeAnyShownStep()
    {
        // Keeps the entries written during the build, which the other tests have cleared before
        // they start.
        LoadScreen(clearJournal: false);
        Assert.Equal(["a.created", "b.created", "c.created", "a.shown", "c.shown"], _stage.Take());
    }

    [Fact]
    public void ShownAndHiddenRunInsideTheCallParentsBeforeChildren()
    {
        LoadScreen();
        _screen.Hide();
        Assert.Equal(["a.hidden", "c.hidden"], _stage.Take());
        _screen.Show();
        Assert.Equal(["a.shown", "c.shown"], _stage.Take());
    }

    [Fact]
    public void ShownAndHiddenRunOnlyOnRealChangesAcrossAnAncestor()
    {
        LoadScreen();
        // Both calls ask for the state the element is already in, so neither may leave an entry.
        _screen.Show();
        _hidden.Hide();
        Assert.Empty(_stage.Take());

        // The panel is now hidden by itself, so hiding and showing its parent changes nothing for
        // c and it stays silent.
        _panel.Hide();
        _screen.Hide();
        _screen.Show();
        Assert.Equal(["c.hidden", "a.hidden", "a.shown"], _stage.Take());

        // Shown under a hidden parent: nothing yet, then it comes into view with the parent.
        _screen.Hide();
        _panel.Show();
        Assert.Equal(["a.hidden"], _stage.Take());
        Assert.True(_panel.IsShownSelf);
        Assert.False(_panel.IsVisible);
        _screen.Show();
        Assert.Equal(["a.shown", "c.shown"], _stage.Take());
    }

    [Fact]
    public void RestartRunsHiddenThenShownInOneStep()
    {
        LoadScreen();
        _screen.Restart();
        Assert.Equal(["a.hidden", "c.hidden", "a.shown", "c.shown"], _stage.Take());
    }

    [Fact]
    public void HookThatHidesItsOwnElementLeavesTheNextComponentUntold()
    {
        Probe first = null!;
        _stage.Load(root =>
        {
            var e = root.CreateChild("Popup", shown: false);
            first = _stage.Probe(e, "p");
            _stage.Probe(e, "q");
        });
        // The element starts hidden, so the hook is in place before the first shown step runs.
        first.WhenShown = () => first.Element.Hide();

        first.Element.Show();

        // q never saw its element visible, so it gets neither shown nor hidden.
        Assert.Equal(["p.shown", "p.hidden"], _stage.Take());
        Assert.False(first.Element.IsVisible);
    }

    [Fact]
    public void DisabledComponentGetsHiddenOnceAndShownWhenEnabledAgain()
    {
        LoadScreen();
        var c = _panel.Get<Probe>()!;
        // Disabling counts as going out of view: c is told at once, then left out while the screen
        // hides and shows, and told again on enabling.
        c.Enabled = false;
        _screen.Hide();
        _screen.Show();
        c.Enabled = true;
        Assert.Equal(["c.hidden", "a.hidden", "a.shown", "c.shown"], _stage.Take());
    }

    [Fact]
    public void BeforeFirstFrameRunsOnceInTheFirstVisibleFrameBeforeThePerFrameStep()
    {
        LoadScreen();
        _stage.Runtime.RunFrames(3);
        Assert.DoesNotContain("b.first", _stage.Journal);
        _stage.Take();

        _hidden.Show();
        Assert.Equal(["b.shown"], _stage.Take());
        _stage.Runtime.RunFrame();
        // a and c had their first-frame step in the three frames above, so b alone has one here,
        // and it comes before the per-frame step of a.
        Assert.Equal(["b.first", "a.frame", "c.frame", "b.frame"], _stage.Take());

        // Hides and shows the element again, which must not earn it a second first-frame step.
        _hidden.Restart();
        _stage.Runtime.RunFrame();
        Assert.DoesNotContain("b.first", _stage.Take());
    }

    [Fact]
    public void FirstFrameStepsOfAFrameAllRunBeforeItsPerFrameSteps()
    {
        LoadScreen();
        _stage.Runtime.RunFrame();
        Assert.Equal(["a.first", "c.first", "a.frame", "c.frame"], _stage.Take());
    }

    [Fact]
    public void HiddenComponentsDoNotTick()
    {
        LoadScreen();
        _screen.Hide();
        _stage.Runtime.RunFrames(5);
        Assert.Equal(0, _panel.Get<Probe>()!.Frames);
        Assert.Equal(0, _hidden.Get<Probe>()!.Frames);
    }

    [Fact]
    public void ComponentHiddenDuringTheFrameMissesItsStepThatFrame()
    {
        LoadScreen();
        _screen.Get<Probe>()!.WhenFrame = () => _panel.Hide();
        _stage.Runtime.RunFrame();
        // c still gets its first-frame step because those run before a's per-frame step hides the
        // panel; "c.hidden" then takes the place of "c.frame".
        Assert.Equal(["a.first", "c.first", "a.frame", "c.hidden"], _stage.Take());
    }

    [Fact]
    public void ComponentShownDuringTheFrameStartsTickingNextFrame()
    {
        LoadScreen();
        _screen.Get<Probe>()!.WhenFrame = () => _hidden.Show();
        _stage.Runtime.RunFrame();
        Assert.DoesNotContain("b.frame", _stage.Take());
        _stage.Runtime.RunFrame();
        Assert.Contains("b.first", _stage.Take());
    }

    [Fact]
    public void ComponentAddedToALiveSceneIsCreatedThenShownAtOnce()
    {
        LoadScreen();
        _stage.Probe(_panel, "late");
        _stage.Probe(_hidden, "unseen");
        Assert.Equal(["late.created", "late.shown", "unseen.created"], _stage.Take());
    }

    [Fact]
    public void DestroyRunsHiddenThenDestroyedAndEndsTheComponentsTimers()
    {
        LoadScreen();
        var c = _panel.Get<Probe>()!;
        c.After(0.1, c.Ping);
        _screen.Destroy();
        // Hidden goes from parent to child, but destroyed goes from child to parent.
        Assert.Equal(["a.hidden", "c.hidden", "c.destroyed", "a.destroyed"], _stage.Take());
        // Runs well past the 0.1 s timer. The journal can be quite empty because the one probe
        // left, b, is hidden and does not tick.
        _stage.Runtime.Step(0.5);
        Assert.Empty(_stage.Take());
        Assert.Null(_stage.Root.Find("Screen"));
    }
}
