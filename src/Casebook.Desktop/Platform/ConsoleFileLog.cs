using Casebook.Engine.Services;

namespace Casebook.Desktop.Platform;

/// <summary>
/// The platform log: every line goes to standard error and to casebook.log in the data folder. The last lines are
/// also kept in memory, for a crash report.
/// </summary>
public sealed class ConsoleFileLog : ILog, IDisposable
{
    public const int RecentCapacity = 50;

    private readonly StreamWriter? _file;
    private readonly TextWriter _console;
    private readonly Queue<string> _recent = new();

    public ConsoleFileLog(string? dataFolder, TextWriter? console = null)
    {
        _console = console ?? Console.Error;
        if (dataFolder == null) return;
        try
        {
            var stream = new FileStream(Path.Combine(dataFolder, "casebook.log"), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e)
        {
            _console.WriteLine($"[warn] The log file cannot be written ({e.Message}); logging to the console only.");
        }
    }

    public void Write(LogLevel level, string message)
    {
        var tag = level switch { LogLevel.Warning => "warn", LogLevel.Error => "error", _ => "info" };
        _console.WriteLine($"[{tag}] {message}");
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{tag}] {message}";
        lock (_recent)
        {
            if (_recent.Count == RecentCapacity) _recent.Dequeue();
            _recent.Enqueue(line);
        }
        try
        {
            _file?.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not stop the game.
        }
    }

    /// <summary>The last lines written (at most <see cref="RecentCapacity"/>), oldest first.</summary>
    public IReadOnlyList<string> RecentLines
    {
        get { lock (_recent) return _recent.ToArray(); }
    }

    public void Dispose() => _file?.Dispose();
}
