using System.Text.Json;
using Casebook.Deduction;
using Casebook.Desktop.Platform;
using Casebook.Hints;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Tests;

/// <summary>
/// The first case played to its verdict in a real window with the repository's verdict scripts: the finished
/// mark must be on the map of the next run, and must survive the game being killed right after the verdict.
/// Each run writes its screenshots and dumps under its own temporary folder. ./run-tests.sh gives a display.
/// </summary>
[Collection("Window")]
public sealed class VerdictWindowTests : IDisposable
{
    // Generous: a slow machine draws the window in software. Nothing here is timed, these only stop a hang.
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(5);

    private readonly string _root = Path.Combine(Path.GetTempPath(), "casebook-verdict-" + Guid.NewGuid().ToString("N"));
    private readonly List<GameProcess> _games = new();

    public VerdictWindowTests() => Directory.CreateDirectory(_root);

    public void Dispose()
    {
        foreach (var g in _games) g.Dispose();
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public async Task RightVerdictShowsAsFinishedOnTheNextRun()
    {
        var verdict = Start(Script("animosity-verdict.txt"), run: "verdict");
        var code = await verdict.ExitCodeWithin(RunLimit);
        Assert.True(code == 0, $"the verdict script ended with {Describe(code)}:\n{verdict.Output}");
        Assert.True(File.Exists(Shot("verdict", "verdict-27-case-closed.png")), "screenshots go to the run's own folder");
        Assert.False(FinishedMarkShown(Shot("verdict", "verdict-02-map.json")), "a fresh map shows no finished case");

        var next = Start(Script("animosity-verdict-after.txt"), run: "after", dataOf: "verdict");
        var after = await next.ExitCodeWithin(RunLimit);
        Assert.True(after == 0, $"the next run ended with {Describe(after)}:\n{next.Output}");
        Assert.True(FinishedMarkShown(Shot("after", "verdict-30-map-next-run.json")), "the next run's map shows Animosity finished");
    }

    [Fact]
    public async Task RightVerdictSurvivesAKillRightAfterIt()
    {
        // The same steps, with a long wait where the script would quit: the game is still running when the
        // verdict is in, and is killed there.
        var steps = File.ReadAllLines(Script("animosity-verdict.txt")).Where(l => l.Trim() != "quit");
        var script = Path.Combine(_root, "killed-script.txt");
        File.WriteAllLines(script, steps.Append("wait 3600"));

        var game = Start(script, run: "killed");
        var closed = ConcludeMenu.ClosedLogLine(0);
        var verdictIn = game.LineMatching(l => l.EndsWith(closed, StringComparison.Ordinal));
        var ended = game.ExitCodeWithin(RunLimit);
        if (await Task.WhenAny(verdictIn, ended) != verdictIn)
            Assert.Fail($"the game ended with {Describe(await ended)} before the log said \"{closed}\":\n{game.Output}");
        Assert.False(game.HasExited, "the game quit by itself after the verdict");
        game.Kill();
        Assert.NotNull(await game.ExitCodeWithin(RunLimit));

        var data = DataFolder("killed");
        var log = new MemoryLog();
        using (var store = SqlitePreferenceStore.Open(data, log))
        {
            Assert.Equal(1, store.GetInt("Node0"));
            // Animosity is EASY: one credit, paid once, all on disk before the log said the case was closed.
            Assert.Equal(1, store.GetInt(ClueCredits.Key));
            Assert.Equal(1, store.GetInt(CaseCredits.GrantedKey(0)));
        }
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
        Assert.DoesNotContain(Directory.GetFiles(data), f => Path.GetFileName(f).StartsWith("casebook-damaged-"));
    }

    /// <summary>A run writing its files under <paramref name="run"/>, on the data folder of <paramref name="dataOf"/>.</summary>
    private GameProcess Start(string script, string run, string? dataOf = null)
    {
        var game = GameProcess.Start(script, DataFolder(dataOf ?? run), Path.Combine(_root, run),
            "--seed", "1", "--date", "2026-01-10", "--window", "1280x720");
        _games.Add(game);
        return game;
    }

    private string DataFolder(string run) => Path.Combine(_root, run, "data");

    private string Shot(string run, string file) => Path.Combine(_root, run, "shots", file);

    private static string Describe(int? code) => code?.ToString() ?? "no exit in time";

    private static string Script(string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Casebook.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir!.FullName, "scripts", name);
    }

    /// <summary>Whether Animosity's pin on a dumped map carries its finished mark.</summary>
    private static bool FinishedMarkShown(string dumpPath)
    {
        Assert.True(File.Exists(dumpPath), $"no dump at {dumpPath}");
        using var dump = JsonDocument.Parse(File.ReadAllText(dumpPath));
        var node = Find(dump.RootElement, "Node0");
        Assert.True(node.HasValue, "the dumped map has no visible Animosity pin");
        return node!.Value.TryGetProperty("children", out var children)
            && children.EnumerateArray().Any(c => c.GetProperty("name").GetString() == "Done");
    }

    private static JsonElement? Find(JsonElement e, string name)
    {
        if (e.ValueKind != JsonValueKind.Object) return null;
        if (e.GetProperty("name").GetString() == name) return e;
        if (!e.TryGetProperty("children", out var children)) return null;
        foreach (var c in children.EnumerateArray())
            if (Find(c, name) is { } found) return found;
        return null;
    }
}
