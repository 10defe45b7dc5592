namespace Casebook.Desktop.Tests;

/// <summary>
/// Plays the first case's investigation script in a real window (one game per process), so the script keeps up
/// with the case screens: every scene of Animosity opened, every screen photographed.
/// </summary>
[Collection("Window")]
public sealed class InvestigationScriptTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "casebook-investigation-" + Guid.NewGuid().ToString("N"));

    public InvestigationScriptTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public async Task AnimosityScriptOpensEveryScene()
    {
        var script = GameBuild.Script("animosity-investigation.txt");
        // The script names its screenshots relative to the working directory: run it in the test's own folder.
        var (code, output) = await GameProcess.RunToEnd(script, Path.Combine(_folder, "data"), _folder, 240, null,
            "--seed", "1", "--date", "2026-01-10");

        Assert.True(code == 0, output);
        var expected = File.ReadLines(script).Count(l => l.TrimStart().StartsWith("screenshot ", StringComparison.Ordinal));
        var shots = Path.Combine(_folder, "shots");
        Assert.True(Directory.Exists(shots), "the screenshots go under shots/ in the working directory");
        Assert.Equal(expected, Directory.GetFiles(shots, "*.png").Length);
    }
}
