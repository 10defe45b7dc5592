/*
 * Steps a ScriptRunner frame by frame without a window, to check which frames it asks to have
 * drawn and that it finishes with ExitOk. The test's loop plays the part of the game loop:
 * BeforeFrame advances the script, then DrawsThisFrame is read for that frame.
 */
using Casebook.Desktop.Input;
using Casebook.Desktop.Rendering;
using Casebook.Desktop.Scripting;
using Casebook.Engine;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Tests;

public class ScriptRunnerTests
{
    /// <summary>Enough of a window for steps that only count frames.</summary>
    private sealed class FrameOnlyHost : IScriptHost
    {
        public Runtime Runtime { get; } = new(new Services());
        /// <summary>
        /// Throwing makes a step that reaches for the window fail the test at once instead of
        /// passing unnoticed.
        /// </summary>
        public ElementRenderer Renderer => throw new InvalidOperationException("no window here");
        public InputRouter Router => throw new InvalidOperationException("no window here");
        public int FramesDrawn => 100; // settled long ago
        public string WindowSize => "1280x720";
        public int? ExitCode { get; private set; }
        public void RequestScreenshot(string path) => throw new InvalidOperationException("no window here");
        public void Finish(int exitCode) => ExitCode = exitCode;
    }

    [Fact]
    public void OnlyTheLastFrameOfAWaitIsDrawn()
    {
        var host = new FrameOnlyHost();
        // wait 0.05 s is three frames; frames N are all drawn.
        var runner = new ScriptRunner(ScriptParser.Parse("wait 0.05\nframes 2\nwait 0\nwait 0.01"), host, TextWriter.Null);
        var drawn = new List<bool>();
        while (!runner.Done)
        {
            runner.BeforeFrame();
            // BeforeFrame may end the script, and then there is no frame left to record.
            if (!runner.Done) drawn.Add(runner.DrawsThisFrame);
        }
        // The first three entries are wait 0.05 and the next two are frames 2. The one remaining
        // entry is all that wait 0 and wait 0.01 yield together.
        Assert.Equal([false, false, true, true, true, true], drawn);
        Assert.Equal(ScriptRunner.ExitOk, host.ExitCode);
    }
}
