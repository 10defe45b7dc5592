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
