using System.Globalization;
using Casebook.Workbench;

// dotnet run --project tools/WalkScript -- LAST_NODE [SHOT_FOLDER]
// Walks the game from a fresh store up to and including LAST_NODE and prints the walk as a window script.
if (args.Length < 1 || !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var last))
{
    Console.Error.WriteLine("usage: WalkScript LAST_NODE [SHOT_FOLDER]   (prints a window script of the walk to that node)");
    return 2;
}
var recorder = new ScriptRecorder { ShotFolder = args.Length > 1 ? args[1] : "shots" };
try
{
    GameWalk.Run(last, recorder);
}
catch (WalkFault fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
Console.WriteLine($"# The game from a fresh data folder to node {last}, as the headless walk played it.");
Console.WriteLine("# Written by tools/WalkScript; run it with --script on an empty --data-dir (see the README).");
foreach (var line in recorder.Lines) Console.WriteLine(line);
return 0;
