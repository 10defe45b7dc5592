/*
 * Checks how one scene replaces another and what outlives the change. The constructor registers a
 * second scene under index 1 and loads a first one, which becomes index 0, with one visible and
 * one hidden probe. Tests then either request a load, which waits for the end of the frame, or
 * call LoadNow, which switches inside the call. The last test covers the operation that unloads
 * unused assets over several frames.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Timing;

namespace Casebook.Engine.Tests;

public class SceneTests
{
    /// <summary>
    /// Static, so it belongs to no scene or component and a load has nothing to reset in it.
    /// </summary>
    private static int _survivor;

    private readonly EngineStage _stage = new();
    private Probe _old = null!;

    public SceneTests()
    {
        _stage.Runtime.Scenes.Register(1, "Other", root => _stage.Probe(root.CreateChild("New"), "new"));
        _stage.Load(root =>
        {
            _old = _stage.Probe(root.CreateChild("Old"), "old");
            _stage.Probe(root.CreateChild("Shelved", shown: false), "shelved");
        });
    }

    private Runtime Runtime => _stage.Runtime;

    [Fact]
    public void SceneLoadHappensAtTheEndOfTheFrame()
    {
        // Starts at -1 so that a timer that did not run cannot pass for scene 0.
        var sceneDuringTimers = -1;
        _old.WhenFrame = () => Runtime.Scenes.Load(1);
        // With no delay it comes due in the same frame as the load request, and must still see the
        // old scene.
        _old.After(0, () => sceneDuringTimers = Runtime.Scenes.CurrentIndex);
        Runtime.RunFrame();
        Assert.Equal(0, sceneDuringTimers);
        Assert.Equal(1, Runtime.Scenes.CurrentIndex);
        Assert.NotNull(Runtime.SceneRoot!.Find("New"));
        Assert.Null(Runtime.SceneRoot.Find("Old"));
    }

    [Fact]
    public void LoadReplacesEveryComponentHidingTheOldOnesAndDroppingTheirTimersAndSequences()
    {
        var resumed = false;
        IEnumerable<Wait> Waiting()
        {
            yield return Wait.Seconds(0.1);
            resumed = true;
        }
        _old.StartSequence(Waiting());
        _old.After(0.1, _old.Ping);
        Runtime.Scenes.LoadNow(1);
        // The shelved probe was hidden throughout, so it is destroyed without a hidden entry. The
        // old scene is fully gone before the new one is created.
        Assert.Equal(["old.hidden", "old.destroyed", "shelved.destroyed", "new.created", "new.shown"], _stage.Take());
        // Goes past the 0.1 s of both the timer and the sequence, so either would have shown
        // itself if it had survived.
        Runtime.Step(0.5);
        Assert.DoesNotContain("old.ping", _stage.Journal);
        Assert.False(resumed);
        Assert.Equal(0, Runtime.Timers.Count);
    }

    [Fact]
    public void StaticValuesAndThePreferenceStoreSurviveALoad()
    {
        _survivor = 7;
        Runtime.Services.Preferences.SetInt("Kept", 3);
        Runtime.Scenes.LoadNow(1);
        Assert.Equal(7, _survivor);
        Assert.Equal(3, Runtime.Services.Preferences.GetInt("Kept"));
    }

    [Fact]
    public void UnknownBuildIndexIsLoggedAsAnErrorAndChangesNothing()
    {
        Runtime.Scenes.Load(42);
        Runtime.RunFrame();
        Assert.Equal(0, Runtime.Scenes.CurrentIndex);
        // The one load counted is the constructor's own.
        Assert.Equal(1, Runtime.Scenes.LoadCount);
        Assert.Contains(_stage.Log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("no scene has build index 42"));
        Assert.True(_old.IsActive);
    }

    [Fact]
    public void LastLoadRequestOfTheFrameWins()
    {
        Runtime.Scenes.Register(2, "Third", root => root.CreateChild("Third"));
        _old.WhenFrame = () =>
        {
            Runtime.Scenes.Load(1);
            Runtime.Scenes.Load(2);
        };
        Runtime.RunFrame();
        Assert.Equal(2, Runtime.Scenes.CurrentIndex);
        // The constructor's load plus one: the request for scene 1 was dropped, not carried out
        // and then replaced.
        Assert.Equal(2, Runtime.Scenes.LoadCount);
    }

    [Fact]
    public void UnloadUnusedAssetsFinishesOnALaterFrameAndReportsCompletion()
    {
        Runtime.RunFrames(3);
        var op = Runtime.UnloadUnusedAssets();
        var reportedIn = -1;
        op.Completed += o => reportedIn = Runtime.Clock.FrameCount;
        Assert.False(op.IsDone);
        Runtime.RunFrame();
        Assert.False(op.IsDone);
        Runtime.RunFrame();
        Assert.True(op.IsDone);
        // Requested after frame 3, still open after frame 4, done in frame 5.
        Assert.Equal(5, reportedIn);

        var late = 0;
        // The operation has already finished, so a handler added now is called during the
        // subscription itself.
        op.Completed += _ => late++;
        Assert.Equal(1, late);
    }
}
