using Casebook.Cases;
using Casebook.Desktop.Platform;
using Casebook.Engine.Services;
using Casebook.Workbench;

namespace Casebook.Desktop.Tests;

/// <summary>
/// The chapters of the game played in a real window by the walk scripts in scripts/walks: each script is what the
/// headless walker does today (so it is regenerated when a case changes), and played in the window it closes every
/// case of its chapter and arrives where the chapter ends. ./run-tests.sh gives a display.
/// </summary>
[Collection("Window")]
public sealed class WalkScriptWindowTests : IDisposable
{
    private readonly Storage.TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    public static TheoryData<string, int, int> Walks() => new()
    {
        { "moscow-first-district.txt", 0, 6 },
        { "moscow-second-and-third-districts.txt", 7, 12 },
        { "moscow-outskirts.txt", 13, 19 },
        { "st-petersburg.txt", 20, 24 },
        { "st-petersburg-islands-and-the-flight.txt", 25, 30 },
        { "london-and-hong-kong.txt", 31, 44 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void WalkScriptIsWhatTheWalkerDoesToday(string file, int first, int last)
    {
        var recorder = new ScriptRecorder();
        GameWalk.Run(first, last, recorder);
        var expected = ScriptRecorder.Header(first, last).Concat(recorder.Lines).ToArray();
        var committed = File.ReadAllLines(GameBuild.Script(Path.Combine("walks", file)));
        Assert.True(expected.SequenceEqual(committed),
            $"scripts/walks/{file} is out of date: dotnet run --project tools/WalkScript -- {first} {last} > scripts/walks/{file}");
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public async Task WalkScriptClosesEveryCaseOfItsChapterInTheWindow(string file, int first, int last)
    {
        var data = _root.File("data");
        Directory.CreateDirectory(data);
        using (var store = SqlitePreferenceStore.Open(data, new MemoryLog()))
            GameWalk.Prepare(store, first);

        var (code, output) = await GameProcess.RunToEnd(GameBuild.Script(Path.Combine("walks", file)), data, _root.Path, 600,
            null, "--seed", "1", "--window", "1280x720");

        Assert.True(code == 0, output);
        foreach (var (row, _) in CaseCatalogue.Existing().Where(c => c.Row.Node >= first && c.Row.Node <= last))
            Assert.Contains(Casebook.Deduction.ConcludeMenu.ClosedLogLine(row.Node), output);
        using var after = SqlitePreferenceStore.Open(data, new MemoryLog());
        for (var n = first; n <= last; n++) Assert.Equal(1, after.GetInt("Node" + n));
    }
}
