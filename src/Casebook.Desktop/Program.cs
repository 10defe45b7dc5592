/*
 * Turns the command line into a running game and the outcome into a process exit code. Main first
 * settles the options, help or version, the script and the data folder, in that order, and any of
 * them can end the run before a log or window exists. It then opens the log, begins the startup
 * work and runs the GameHost. An exception from creating, running or disposing the host goes to
 * ReportCrash, which uses the same log and data folder and supplies the exit code instead.
 */
using Casebook.Desktop.Host;
using Casebook.Desktop.Options;
using Casebook.Desktop.Platform;
using Casebook.Desktop.Scripting;
using Casebook.Desktop.Shipping;
using Casebook.Engine.Services;

namespace Casebook.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = LaunchOptions.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"casebook: {parsed.Error}");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.HelpText);
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"Casebook {GameVersion.Current}");
            return 0;
        }

        // Stays null when no script file was given; a script error returns before the data folder
        // is touched.
        IReadOnlyList<ScriptCommand>? script = null;
        if (options.ScriptFile != null)
        {
            try
            {
                script = ScriptParser.Load(options.ScriptFile);
            }
            catch (ScriptException e)
            {
                Console.Error.WriteLine($"Script error at {e.Message}");
                return ScriptRunner.ExitScriptError;
            }
        }

        string dataFolder;
        try
        {
            dataFolder = DataFolder.Prepare(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"casebook: --data-dir: cannot use '{options.DataDir ?? DataFolder.Default()}' ({e.Message})");
            return 2;
        }

        using var log = new ConsoleFileLog(dataFolder);
        log.Info($"Casebook {GameVersion.Current} on {GameVersion.Platform}: data in {dataFolder}.");
        // Begun before the window opens, which takes a while on its own.
        var startup = StartupWork.Begin(dataFolder, log);
        // Declared outside the try so the catch can pass it on; it is still null there if the
        // constructor threw.
        GameHost? game = null;
        try
        {
            game = new GameHost(options, dataFolder, log, script, startup);
            game.Run();
            // Read before Dispose, which stays inside the try: an error while closing is reported
            // as a crash and replaces this code.
            var code = game.ExitCode;
            game.Dispose();
            return code;
        }
        catch (Exception error)
        {
            return ReportCrash(error, game, dataFolder, log);
        }
    }

    /// <summary>
    /// An error escaped the frame loop: keep the player's progress first, then leave a report in the data folder
    /// and say where it is.
    /// </summary>
    private static int ReportCrash(Exception error, GameHost? game, string dataFolder, ConsoleFileLog log)
    {
        // Caught on its own, so a failed flush cannot keep the report from being written.
        try
        {
            game?.FlushStore();
        }
        catch (Exception e)
        {
            log.Error($"The store could not be flushed after the error: {e.Message}");
        }
        log.Error($"The game stopped on an error: {error.GetType().FullName}: {error.Message}");

        // One time serves both the report's content and its writing.
        var now = DateTime.Now;
        var report = CrashReport.Compose(error, dataFolder, log.RecentLines, now);
        try
        {
            var path = CrashReport.Write(dataFolder, report, now);
            log.Error($"A crash report was written to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The crash report could not be written into {dataFolder} ({e.Message}); here it is:");
            Console.Error.Write(report);
        }

        // A second failure here is only logged, so the crash exit code is still returned.
        try
        {
            game?.Dispose();
        }
        catch (Exception e)
        {
            log.Warning($"Closing the window after the error failed too: {e.Message}");
        }
        return CrashReport.ExitCode;
    }
}
