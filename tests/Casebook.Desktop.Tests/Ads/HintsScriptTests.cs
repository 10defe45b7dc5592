using System.Diagnostics;
using Casebook.Desktop.Platform;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Tests.Ads;

/// <summary>
/// Plays scripts/hints.txt in a real window: case and deduction hints for sponsored videos, a lock hint for
/// credits that this test puts into a fresh data folder through the game's own store.
/// </summary>
[Collection("Window")]
public sealed class HintsScriptTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "casebook-hints-" + Guid.NewGuid().ToString("N"));

    public HintsScriptTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public async Task HintsScriptRevealsHintsByVideoAndByCredit()
    {
        var repo = RepoRoot();
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        using (var store = SqlitePreferenceStore.Open(data, new MemoryLog()))
        {
            store.SetInt("Clues", 3);
            store.Flush();
        }

        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = _folder, // the script writes its screenshots under shots/
        };
        psi.Environment["CASEBOOK_VIDEO_FILL"] = "1";
        foreach (var a in new[] { GameDll(repo), "--data-dir", data, "--seed", "1", "--date", "2026-01-10", "--window", "1280x720",
                     "--script", Path.Combine(repo, "scripts", "hints.txt") })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(180));
        try
        {
            await p.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the game did not finish the hints script within 180 seconds");
        }
        var output = await stdout + await stderr;

        Assert.True(p.ExitCode == 0, output);
        Assert.True(File.Exists(Path.Combine(_folder, "shots", "hints-07-lock-hint.png")), output);
        using var after = SqlitePreferenceStore.Open(data, new MemoryLog());
        Assert.Equal(2, after.GetInt("Clues"));   // one credit for the lock's first step; the videos paid the rest
        Assert.Equal(1, after.GetInt("0Clue0")); // Animosity's first hint stays unlocked
    }

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Casebook.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return dir!.FullName;
    }

    private static string GameDll(string repo)
    {
        var config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var dll = Path.Combine(repo, "src", "Casebook.Desktop", "bin", config, "net10.0", "Casebook.Desktop.dll");
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        return dll;
    }
}
