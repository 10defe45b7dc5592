using System.Diagnostics;
using System.Globalization;
using Casebook.Workbench;

// The whole-game walk, timed in-process: one warm-up, then RUNS timed runs; prints each and the median.
var runs = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 7;
var report = GameWalk.Run();
var played = report.Count(r => r.Outcome == GameWalk.Outcome.Played);

var times = new List<double>();
for (var i = 0; i < runs; i++)
{
    var watch = Stopwatch.StartNew();
    GameWalk.Run();
    times.Add(watch.Elapsed.TotalMilliseconds);
}
times.Sort();
string Ms(double v) => v.ToString("0.0", CultureInfo.InvariantCulture);
Console.WriteLine($"nodes {report.Count}, played {played}, not written {report.Count - played}");
Console.WriteLine($"walk_ms runs: {string.Join(" ", times.Select(Ms))}");
Console.WriteLine($"walk_ms_median {Ms(times[times.Count / 2])}");
