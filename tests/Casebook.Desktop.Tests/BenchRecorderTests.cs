using Casebook.Desktop.Host;
using Xunit;

namespace Casebook.Desktop.Tests;

public class BenchRecorderTests
{
    private static byte[]? _kept;

    private static double Figure(BenchRecorder r, string name) => r.Figures().Single(f => f.Name == name).Value;

    [Fact]
    public void Frames_before_the_script_reaches_its_screen_are_not_counted()
    {
        var r = new BenchRecorder(100, recording: false);
        for (var i = 0; i < 30; i++) r.FramePresented();
        Assert.Equal((0, false), (r.FramesDone, r.Finished));
        Assert.NotNull(r.StartupMs);

        r.StartRecording();
        for (var i = 0; i < 100; i++) r.FramePresented();
        Assert.True(r.Finished);
    }

    [Theory]
    [InlineData(false, false)] // a screen that paints only while it settles is steady at zero
    [InlineData(true, true)]   // one that keeps allocating is not
    [InlineData(false, true)]  // a second scene change restarts the settling second
    public void Steady_allocation_counts_only_frames_after_the_first_second_on_a_screen(bool everyFrame, bool expectAllocation)
    {
        var secondScene = !everyFrame && expectAllocation;
        var r = new BenchRecorder(300);
        for (var i = 0; i < 300; i++)
        {
            var screen = secondScene && i >= 150 ? 2 : 1;
            var settling = i < BenchRecorder.SettleFrames;
            if (everyFrame || settling) _kept = new byte[4096];
            // The second scene allocates all the time: only its frames past its own first second may count.
            if (secondScene && i >= 150 + BenchRecorder.SettleFrames) _kept = new byte[4096];
            r.FramePresented(screen);
        }
        var steady = Figure(r, "alloc_bytes_per_frame_steady");
        if (expectAllocation) Assert.InRange(steady, 1000, 10_000);
        else Assert.Equal(0, steady);
    }
}
