using System.Diagnostics;
using Casebook.Desktop.Platform;
using Casebook.Desktop.Shipping;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Tests;

/// <summary>
/// The game made to fail in its frame loop (CASEBOOK_CRASH_AT_FRAME) after the player changed a setting: it must
/// leave a report in the data folder, say where, exit 3, and keep what the player wrote.
/// </summary>
[Collection("Window")]
public sealed class CrashReportWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "casebook-crash-" + Guid.NewGuid().ToString("N"));

    public CrashReportWindowTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public async Task AFailingFrameLeavesAReportExitsThreeAndKeepsTheSettingWrittenBeforeIt()
    {
        var data = Path.Combine(_folder, "data");
        var script = Path.Combine(_folder, "crash.txt");
        // About 450 frames reach the map, move the music slider and let it be saved; the failure comes in the long wait.
        File.WriteAllText(script, $"""
            frames 10
            wait 6
            expect MOSCOW
            click Settings
            expect Casebook {GameVersion.Current}
            drag 740 248 540 248 6
            wait 1
            wait 30
            """);
        var (code, output) = await GameProcess.RunToEnd(script, data, _folder, 120,
            new Dictionary<string, string> { [CrashTest.Variable] = "700" }, "--seed", "7");

        Assert.True(code == CrashReport.ExitCode, output);
        var report = Assert.Single(Directory.GetFiles(data, "casebook-crash-*.txt"));
        Assert.Matches(@"casebook-crash-\d{8}-\d{6}\.txt$", report);
        Assert.Contains($"A crash report was written to {report}", output);
        Assert.Contains($"A crash report was written to {report}", File.ReadAllText(Path.Combine(data, "casebook.log")));

        var text = File.ReadAllText(report);
        Assert.Contains($"Version: {GameVersion.Current}", text);
        Assert.Contains("Platform: ", text);
        Assert.Contains($"Data folder: {data}", text);
        Assert.Contains("CrashTest+Failure: The frame loop was told to fail at update 700", text);
        Assert.Contains("GameHost.Update", text);
        // The log's tail: from the first line (which carries the version) to the failure itself.
        Assert.Contains($"[info] Casebook {GameVersion.Current} on ", text);
        Assert.Contains("[info] Seed 7.", text);
        Assert.Contains("[error] The game stopped on an error", text);
        if (Environment.MachineName.Length >= 4) Assert.DoesNotContain(Environment.MachineName, text);

        using var store = SqlitePreferenceStore.Open(data, new MemoryLog());
        Assert.Equal(30, store.GetInt("settings.volume.music"));
    }

    [Fact]
    public void VersionPrintsTheBuildsVersionAndStartsNoWindow()
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(GameBuild.GameDll());
        info.ArgumentList.Add("--version");
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(Path.Combine(_folder, "unused"));
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(30_000));
        Assert.Equal(0, process.ExitCode);
        Assert.Equal($"Casebook {GameVersion.Current}", output.Trim());
        Assert.Matches(@"^\d+\.\d+\.\d+", GameVersion.Current);
        Assert.False(Directory.Exists(Path.Combine(_folder, "unused")), "--version touched the data folder");
    }
}
