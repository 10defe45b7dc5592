using Casebook.Engine.Services;

namespace Casebook.Desktop.Platform;

/// <summary>The platform log: every line goes to standard error and to casebook.log in the data folder.</summary>
public sealed class ConsoleFileLog : ILog, IDisposable
{
    private readonly StreamWriter? _file;
    private readonly TextWriter _console;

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
        try
        {
            _file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{tag}] {message}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game.
        }
    }

    public void Dispose() => _file?.Dispose();
}
