namespace Casebook.Desktop.Tests;

/// <summary>
/// The faults of the first playthroughs, replayed in a real window through the player's input path: on the
/// fixture case (a decimal comma typed into a number deduction, Escape on a tutorial), and on the first case as
/// scripts/first-playthrough-faults.txt plays it (reopened text fields, Escape on panels, leaving a conversation).
/// </summary>
[Collection("Window")]
public sealed class FirstPlaythroughWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "casebook-faults-" + Guid.NewGuid().ToString("N"));

    public FirstPlaythroughWindowTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public async Task TypedCommaIsADecimalPointOnTheFixtureCase()
    {
        var script = Path.Combine(AppContext.BaseDirectory, "fixture-faults.txt");
        var (code, output) = await GameProcess.RunFixtureToEnd(script, Path.Combine(_folder, "data"), _folder);
        Assert.True(code == 0, output);
    }

    [Fact]
    public async Task FirstPlaythroughScriptPlaysThrough()
    {
        var script = GameBuild.Script("first-playthrough-faults.txt");
        var (code, output) = await GameProcess.RunToEnd(script, Path.Combine(_folder, "data"), _folder, 180, null,
            "--seed", "1", "--date", "2026-01-10");
        Assert.True(code == 0, output);
    }
}
