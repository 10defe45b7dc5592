using System.Diagnostics;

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
        var root = RepositoryRoot();
        var script = Path.Combine(root, "scripts", "animosity-investigation.txt");
        // The script names its screenshots relative to the working directory: run it in the test's own folder.
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = _folder,
        };
        foreach (var a in new[] { GameDll(root), "--data-dir", Path.Combine(_folder, "data"), "--seed", "1", "--date", "2026-01-10", "--script", script })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(240));
        try
        {
            await p.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the game did not finish the script within 240 seconds");
        }
        var output = await stdout + await stderr;

        Assert.True(p.ExitCode == 0, output);
        var expected = File.ReadLines(script).Count(l => l.TrimStart().StartsWith("screenshot ", StringComparison.Ordinal));
        var shots = Path.Combine(_folder, "shots");
        Assert.True(Directory.Exists(shots), "the screenshots go under shots/ in the working directory");
        Assert.Equal(expected, Directory.GetFiles(shots, "*.png").Length);
    }

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Casebook.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return dir!.FullName;
    }

    /// <summary>The game built beside this test (the project reference builds it in the same configuration).</summary>
    private static string GameDll(string root)
    {
        var config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var dll = Path.Combine(root, "src", "Casebook.Desktop", "bin", config, "net10.0", "Casebook.Desktop.dll");
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        return dll;
    }
}
