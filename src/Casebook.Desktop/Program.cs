using Casebook.Desktop.Host;
using Casebook.Desktop.Options;
using Casebook.Desktop.Platform;
using Casebook.Desktop.Scripting;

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
        using var game = new GameHost(options, dataFolder, log, script);
        game.Run();
        return game.ExitCode;
    }
}
