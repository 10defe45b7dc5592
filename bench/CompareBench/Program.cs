using System.Diagnostics;
using Casebook.Deduction;

// Usage: dotnet run -c Release --project bench/CompareBench [-- rounds]
// One "name ns_per_call bytes_per_call" line per case: the median of the rounds, after a warm-up.
var rounds = args.Length > 0 && int.TryParse(args[0], out var r) && r > 0 ? r : 15;

var pasted = string.Concat(Enumerable.Repeat("the butler did it in the library with a candlestick ", 40));
var cases = new (string Name, string Typed, string Accepted)[]
{
    ("exact", "Lev", "Lev lev LEV Markin markin MARKIN"),
    ("one-slip", "Markn", "Lev lev LEV Markin markin MARKIN"),
    ("jumbled", "Mrakin", "Markin"),
    ("wrong", "Nina", "Lev lev LEV Markin markin MARKIN"),
    ("long-word-wrong", "Constantinopolitan", "Konstantinopel Constantinople"),
    ("pasted-page", pasted, "Lev lev LEV Markin markin MARKIN"),
};

var sink = 0;
foreach (var (name, typed, accepted) in cases)
{
    // Enough calls per round for about 20 ms on a first guess, so the clock's grain does not matter.
    var calls = 1;
    var probe = Stopwatch.StartNew();
    while (probe.ElapsedMilliseconds < 20)
    {
        for (var i = 0; i < calls; i++) sink += Compare.Check(typed, accepted) ? 1 : 0;
        calls *= 2;
    }

    var ns = new double[rounds];
    var bytes = new double[rounds];
    for (var k = 0; k < rounds; k++)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < calls; i++) sink += Compare.Check(typed, accepted) ? 1 : 0;
        watch.Stop();
        ns[k] = watch.Elapsed.TotalMilliseconds * 1e6 / calls;
        bytes[k] = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / calls;
    }
    Array.Sort(ns);
    Array.Sort(bytes);
    Console.WriteLine($"{name} {ns[rounds / 2]:F1} {bytes[rounds / 2]:F0}");
}
// Keeps the calls from being optimised away.
if (sink == int.MinValue) Console.WriteLine(sink);
