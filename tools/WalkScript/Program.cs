using System.Globalization;
using Casebook.Workbench;

// dotnet run --project tools/WalkScript -- FIRST_NODE LAST_NODE [SHOT_FOLDER]
// Walks the game from FIRST_NODE to LAST_NODE (every node before FIRST_NODE counted as finished) and prints the
// walk as a script for the window's script runner.
// dotnet run --project tools/WalkScript -- --prepare DATA_DIR FIRST_NODE
// Makes DATA_DIR the game's store as a player has it on reaching FIRST_NODE, for running such a script.
if (args.Length == 3 && args[0] == "--prepare" && int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var reached))
{
    Directory.CreateDirectory(args[1]);
    using var store = Casebook.Desktop.Platform.SqlitePreferenceStore.Open(args[1], new Casebook.Engine.Services.MemoryLog());
    GameWalk.Prepare(store, reached);
    return 0;
}
// dotnet run --project tools/WalkScript -- --play quit-and-resume|case-file SCRIPT_FOLDER
// Writes the comfort plays of the first case as scripts (see ScriptedPlays): quit-before.txt and resume-by-keys.txt,
// or case-file.txt.
if (args.Length == 3 && args[0] == "--play")
{
    Directory.CreateDirectory(args[2]);
    void Save(string file, string comment, ScriptRecorder recorder) =>
        File.WriteAllLines(Path.Combine(args[2], file), new[] { "# " + comment, "# Written by: dotnet run --project tools/WalkScript -- --play " + args[1] + " scripts/plays" }.Concat(recorder.Lines));
    switch (args[1])
    {
        case "quit-and-resume":
        {
            var before = new ScriptRecorder { ShotFolder = "shots", Chapter = "quit" };
            var after = new ScriptRecorder { ShotFolder = "shots", Chapter = "resume" };
            ScriptedPlays.QuitAndResume(new Casebook.Engine.Services.MemoryPreferenceStore(), before, after);
            before.Quit();
            Save("quit-before.txt", "Animosity begun on an empty --data-dir and left half-way: the script quits the game.", before);
            Save("resume-by-keys.txt", "Run after quit-before.txt on the same --data-dir: the case carries on (Previously) and is played with keys only.", after);
            return 0;
        }
        case "case-file":
        {
            var tour = new ScriptRecorder { ShotFolder = "shots", Chapter = "case-file" };
            var record = ScriptedPlays.CaseFileTour(tour);
            Save("case-file.txt", $"Animosity on an empty --data-dir: a wrong deduction, the case file, a wrong verdict, the Casebook (record {record}).", tour);
            return 0;
        }
    }
    Console.Error.WriteLine("usage: WalkScript --play quit-and-resume|case-file SCRIPT_FOLDER");
    return 2;
}
if (args.Length < 2 || !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
    || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var last) || last < first)
{
    Console.Error.WriteLine("usage: WalkScript FIRST_NODE LAST_NODE [SHOT_FOLDER]   (prints a window script of the walk)");
    return 2;
}
var recorder = new ScriptRecorder { ShotFolder = args.Length > 2 ? args[2] : "shots" };
try
{
    GameWalk.Run(first, last, recorder);
}
catch (WalkFault fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
foreach (var line in ScriptRecorder.Header(first, last)) Console.WriteLine(line);
foreach (var line in recorder.Lines) Console.WriteLine(line);
return 0;
