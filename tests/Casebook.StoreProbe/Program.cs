using Casebook.Desktop.Platform;
using Casebook.Engine.Services;

// Usage: Casebook.StoreProbe DATA_DIR PREFIX COUNT
// Writes PREFIX+i as the integer i and PREFIX+"Text"+i as a string, for i from 0 up to COUNT (forever when
// COUNT is 0), printing "ack I" after both writes have returned. Log lines go to standard error.
if (args.Length != 3 || !int.TryParse(args[2], out var count))
{
    Console.Error.WriteLine("usage: Casebook.StoreProbe DATA_DIR PREFIX COUNT");
    return 2;
}
var (folder, prefix) = (args[0], args[1]);
var log = new ConsoleLog();
using var store = SqlitePreferenceStore.Open(folder, log);
var stdout = Console.Out;
for (var i = 0; count == 0 || i < count; i++)
{
    store.SetInt(prefix + i, i);
    store.SetString(prefix + "Text" + i, $"page {i}");
    stdout.WriteLine($"ack {i}");
    stdout.Flush();
}
store.Flush();
stdout.WriteLine($"unsaved {store.UnsavedCount}");
return 0;

internal sealed class ConsoleLog : ILog
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");
}
