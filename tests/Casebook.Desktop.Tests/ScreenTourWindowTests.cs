namespace Casebook.Desktop.Tests;

/// <summary>
/// The screen tour in a real window at four sizes: every kind of screen, its texts checked at every text size with
/// the game's own fonts. A cut, spilling, overlapping or too-small text fails the run and is named in its output.
/// </summary>
[Collection("Window")]
public sealed class ScreenTourWindowTests : IDisposable
{
    private readonly Storage.TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData("800x450")]
    [InlineData("1280x720")]
    [InlineData("1920x1080")]
    [InlineData("2560x1440")]
    public async Task EveryScreenReadsWholeAtEveryTextSize(string window)
    {
        var data = _root.File("data-" + window);
        Directory.CreateDirectory(data);
        var video = new Dictionary<string, string> { ["CASEBOOK_VIDEO_FILL"] = "1" };
        var (code, output) = await GameProcess.RunToEnd(GameBuild.Script("screen-tour.txt"), data, _root.File("work-" + window), 300,
            video, "--seed", "1", "--date", "2026-01-10", "--window", window);
        Assert.True(code == 0, output);
        Assert.DoesNotContain("Text check", output);
        // The tour saw the end of the case and its screenshots were taken at this size.
        Assert.Contains(Casebook.Deduction.ConcludeMenu.ClosedLogLine(0), output);
        Assert.True(File.Exists(Path.Combine(_root.File("work-" + window), "shots", "tour-14-animosity-closed.png")));
    }
}
