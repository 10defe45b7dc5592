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
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        using (var store = SqlitePreferenceStore.Open(data, new MemoryLog()))
        {
            store.SetInt("Clues", 3);
            store.Flush();
        }

        // Every load finds a video, and the script writes its screenshots under shots/ in the test's folder.
        var (code, output) = await GameProcess.RunToEnd(GameBuild.Script("hints.txt"), data, _folder, 180,
            new Dictionary<string, string> { ["CASEBOOK_VIDEO_FILL"] = "1" },
            "--seed", "1", "--date", "2026-01-10", "--window", "1280x720");

        Assert.True(code == 0, output);
        Assert.True(File.Exists(Path.Combine(_folder, "shots", "hints-07-lock-hint.png")), output);
        using var after = SqlitePreferenceStore.Open(data, new MemoryLog());
        Assert.Equal(2, after.GetInt("Clues"));   // one credit for the lock's first step; the videos paid the rest
        Assert.Equal(1, after.GetInt("0Clue0")); // Animosity's first hint stays unlocked
    }
}
