/*
 * Keeps the committed play scripts in step with the plays that write them, then runs those scripts
 * against the built game. The first test replays ScriptedPlays in memory and compares the recorded
 * lines with the files, with no window. The other two hand the files to GameProcess, wait for the
 * game to exit, then open its SQLite store to see what was saved. xUnit builds the class anew for
 * each test, so each has its own _root and data folder.
 */
using Casebook.Desktop.Platform;
using Casebook.Engine.Services;
using Casebook.Investigation;
using Casebook.Workbench;

namespace Casebook.Desktop.Tests;

/// <summary>
/// The plays in scripts/plays, in a real window: Animosity quit half-way and carried on after a restart from the
/// keyboard alone; and Animosity with its case file searched and copied from, a wrong verdict and its record.
/// Each script is what the headless plays write today.
/// </summary>
[Collection("Window")]
public sealed class ComfortPlayWindowTests : IDisposable
{
    private readonly Storage.TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    private static string[] Committed(string file) => File.ReadAllLines(GameBuild.Script(Path.Combine("plays", file)));

    private static string[] Fresh(string file, string comment, ScriptRecorder recorder) =>
        new[] { "# " + comment, $"# Written by: dotnet run --project tools/WalkScript -- --play {file} scripts/plays" }.Concat(recorder.Lines).ToArray();

    [Fact]
    public void ThePlayScriptsAreWhatThePlaysDoToday()
    {
        var before = new ScriptRecorder { Chapter = "quit" };
        var after = new ScriptRecorder { Chapter = "resume" };
        // One play fills both recorders, the part up to the quit and the part after the restart.
        // Quit is called on the first ahead of the comparison, so what it records is checked
        // against quit-before.txt too.
        ScriptedPlays.QuitAndResume(new MemoryPreferenceStore(), before, after);
        before.Quit();
        var tour = new ScriptRecorder { Chapter = "case-file" };
        var record = ScriptedPlays.CaseFileTour(tour);

        const string regenerate = "out of date: dotnet run --project tools/WalkScript -- --play quit-and-resume scripts/plays (or case-file)";
        // Skip(2) leaves the first two lines of each committed script out of the comparison; from
        // the third on, the text, order and number of lines must match the recorder exactly.
        Assert.True(Committed("quit-before.txt").Skip(2).SequenceEqual(before.Lines), "quit-before.txt is " + regenerate);
        Assert.True(Committed("resume-by-keys.txt").Skip(2).SequenceEqual(after.Lines), "resume-by-keys.txt is " + regenerate);
        Assert.True(Committed("case-file.txt").Skip(2).SequenceEqual(tour.Lines), "case-file.txt is " + regenerate);
        Assert.NotEmpty(record);
    }

    [Fact]
    public async Task ACaseQuitHalfWayCarriesOnAfterARestartAndClosesFromTheKeyboard()
    {
        var data = _root.File("data");
        Directory.CreateDirectory(data);
        var (code, output) = await GameProcess.RunToEnd(GameBuild.Script(Path.Combine("plays", "quit-before.txt")), data, _root.Path, 300,
            null, "--seed", "1", "--window", "1280x720");
        Assert.True(code == 0, output);
        // The block closes the store before the second run starts on the same data folder, which
        // carries the saved progress from one process to the next.
        using (var store = SqlitePreferenceStore.Open(data, new MemoryLog()))
        {
            Assert.Equal(0, store.GetInt(CaseProgress.NodeKey));
            Assert.NotEmpty(store.GetString(CaseProgress.VisitedKey));
        }

        (code, output) = await GameProcess.RunToEnd(GameBuild.Script(Path.Combine("plays", "resume-by-keys.txt")), data, _root.Path, 600,
            null, "--seed", "1", "--window", "1280x720");
        Assert.True(code == 0, output);
        Assert.Contains(Casebook.Deduction.ConcludeMenu.ClosedLogLine(0), output);
        var script = File.ReadAllText(GameBuild.Script(Path.Combine("plays", "resume-by-keys.txt")));
        Assert.DoesNotContain("click", script); // keys only
    }

    [Fact]
    public async Task TheCaseFileTourClosesTheCaseAndKeepsItsRecord()
    {
        var data = _root.File("data");
        Directory.CreateDirectory(data);
        var (code, output) = await GameProcess.RunToEnd(GameBuild.Script(Path.Combine("plays", "case-file.txt")), data, _root.Path, 600,
            null, "--seed", "1", "--window", "1280x720");
        Assert.True(code == 0, output);
        // Opened after the game has exited, so the record is read back from what the run left in
        // the data folder.
        using var store = SqlitePreferenceStore.Open(data, new MemoryLog());
        var record = CaseRecordFigures.Decode(store.GetString(CaseJournal.RecordKey(0)));
        Assert.NotNull(record);
        Assert.Equal((2, 2), (record.DeductionAttempts, record.VerdictAttempts));
    }
}
