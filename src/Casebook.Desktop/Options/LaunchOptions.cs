/*
 * Turns the command line into one immutable set of start options, or into a single error message.
 * Parse walks the arguments once from left to right and replaces the record with a changed copy
 * for each option it recognises. Values are checked as they are read; a bad one throws a private
 * exception that Parse catches and returns as a failed OptionsResult, so the first mistake ends
 * the parsing. Rules that involve two options are checked after the walk, when the order of the
 * arguments no longer matters.
 */
using System.Globalization;
using Casebook.Desktop.Rendering;

namespace Casebook.Desktop.Options;

/// <summary>What the player (or a test) asked for on the command line.</summary>
public sealed record LaunchOptions
{
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }
    /// <summary>
    /// Null means the option was not given; DataFolder.Prepare turns a null into the default
    /// folder.
    /// </summary>
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    public DateTime? Date { get; init; }
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;
    public bool Fullscreen { get; init; }
    public string? ScriptFile { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>
    /// Stays null when not given, which lets Parse notice the option without --screenshot; the
    /// default of 60 from the help text is not filled in here.
    /// </summary>
    public int? AfterFrames { get; init; }
    public int? BenchFrames { get; init; }
    public FrameKeeping Frames { get; init; } = FrameKeeping.Keep;

    /// <summary>Scripts, screenshots and benches run on a fixed frame step, so every run plays out the same.</summary>
    public bool IsAutomated => ScriptFile != null || ScreenshotPath != null || BenchFrames != null;

    /// <summary>
    /// Plain text that repeats the window default, the smallest window size and the option names,
    /// so a change to the properties or to Parse has to be made here too.
    /// </summary>
    public const string HelpText =
        """
        Casebook — a detective game.

        Usage: Casebook.Desktop [options]

          --help                    Show this help and exit.
          --version                 Show the game's version and exit.
          --data-dir DIR            Folder for the player's data (progress, settings, log, screenshots).
                                    Default: $XDG_DATA_HOME/casebook, else ~/.local/share/casebook
                                    (the platform's local application data folder elsewhere).
          --seed N                  Seed for the game's random numbers (an integer). Default: from the clock.
          --date YYYY-MM-DD         Pretend the device's local date is this day.
          --window WxH              Window size in pixels, e.g. 1600x900 (at least 320x180). Default: 1280x720.
          --fullscreen              Start in full screen (F11 toggles it).
          --script FILE             Play a script of player actions, one command a line, then exit
                                    (0 done, 1 a failed expectation, 2 a script error).
          --screenshot PATH         Save a PNG of the window after --after-frames frames (default 60), then exit.
          --after-frames N          Frames to run before --screenshot.
          --bench-frames N          Run N frames and print timing and memory figures, then exit; with
                                    --script, the N frames are measured on the screen the script ends on.
          --frames keep|fresh|check How frames are drawn: keep (default) shows the last frame again while
                                    nothing on screen changes; fresh draws every frame; check keeps frames
                                    and draws each kept one as well, and a run that finds one wrong exits 1.

        Keys: F11 full screen, F12 screenshot into the data folder.
        """;

    /// <summary>Parses the arguments; on failure the error names the option and the bad value.</summary>
    public static OptionsResult Parse(IReadOnlyList<string> args)
    {
        // Starts from the property defaults. A repeated option overwrites the earlier one: "--seed
        // 1 --seed 2" leaves 2.
        var o = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Shares the loop's index and moves it on, so a value is consumed here and never
            // examined as an option. With "--seed 7" at index 0 it returns args[1], and the loop
            // goes on at index 2.
            string Value()
            {
                // Only a double dash marks the next option: "--data-dir --fullscreen" is a missing
                // value, while "--seed -5" passes. An empty argument passes too and is left to
                // each option's own check.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new OptionException($"{arg} needs a value");
                return args[++i];
            }

            try
            {
                switch (arg)
                {
                    case "--help" or "-h":
                        o = o with { ShowHelp = true };
                        break;
                    case "--version":
                        o = o with { ShowVersion = true };
                        break;
                    case "--data-dir":
                        var dir = Value();
                        if (string.IsNullOrWhiteSpace(dir) || dir.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
                            throw new OptionException($"--data-dir: '{dir}' is not a usable folder name");
                        o = o with { DataDir = dir };
                        break;
                    case "--seed":
                        var seed = Value();
                        // Accepts a sign and digits only: "-5" is read, but "1,000", " 5" and
                        // 2147483648 are refused on any machine, whatever its culture.
                        if (!int.TryParse(seed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s))
                            throw new OptionException($"--seed: '{seed}' is not a whole number between {int.MinValue} and {int.MaxValue}");
                        o = o with { Seed = s };
                        break;
                    case "--date":
                        var date = Value();
                        // The exact pattern wants two-digit months and days and a day that exists,
                        // so 30 February is refused. The time part is midnight.
                        if (!DateTime.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d))
                            throw new OptionException($"--date: '{date}' is not a date of the form YYYY-MM-DD");
                        o = o with { Date = d };
                        break;
                    case "--window":
                        var size = Value();
                        var (w, h) = ParseWindow(size);
                        o = o with { WindowWidth = w, WindowHeight = h };
                        break;
                    case "--fullscreen":
                        o = o with { Fullscreen = true };
                        break;
                    case "--script":
                        var file = Value();
                        if (!File.Exists(file)) throw new OptionException($"--script: no such file '{file}'");
                        o = o with { ScriptFile = file };
                        break;
                    case "--screenshot":
                        var shot = Value();
                        if (string.IsNullOrWhiteSpace(shot) || shot.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
                            throw new OptionException($"--screenshot: '{shot}' is not a usable file name");
                        o = o with { ScreenshotPath = shot };
                        break;
                    case "--after-frames":
                        // Passes the option's own name along, so the shared helper can name it in
                        // the error.
                        o = o with { AfterFrames = PositiveCount(arg, Value()) };
                        break;
                    case "--bench-frames":
                        o = o with { BenchFrames = PositiveCount(arg, Value()) };
                        break;
                    case "--frames":
                        var frames = Value();
                        o = o with
                        {
                            Frames = frames switch
                            {
                                "keep" => FrameKeeping.Keep,
                                "fresh" => FrameKeeping.Never,
                                "check" => FrameKeeping.Check,
                                _ => throw new OptionException($"--frames: '{frames}' is not keep, fresh or check"),
                            },
                        };
                        break;
                    default:
                        // Option names match exactly, so "--Seed", "--seed=5" and a bare word all
                        // end here.
                        throw new OptionException($"unknown option '{arg}' (see --help)");
                }
            }
            catch (OptionException e)
            {
                // Whatever was gathered before the bad argument is dropped with it.
                return OptionsResult.Fail(e.Message);
            }
        }

        // Waits until all arguments are read, so --after-frames may stand before --screenshot.
        if (o.AfterFrames != null && o.ScreenshotPath == null)
            return OptionsResult.Fail("--after-frames needs --screenshot PATH");
        return OptionsResult.Ok(o);
    }

    private static (int W, int H) ParseWindow(string text)
    {
        // Either case of the letter separates the two numbers; "1600x900x2" gives three parts and
        // fails the form check below.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
        {
            // Both limits are inclusive: 320x180 passes, 319x180 does not. A number too large for
            // an int has already failed to parse, so it gets the message about the form instead.
            if (w < 320 || h < 180 || w > 16384 || h > 16384)
                throw new OptionException($"--window: {w}x{h} is outside 320x180 to 16384x16384");
            return (w, h);
        }
        throw new OptionException($"--window: '{text}' is not a size of the form WxH, e.g. 1280x720");
    }

    private static int PositiveCount(string option, string text)
    {
        // With no number styles allowed, a sign or a space fails the parse; "0" parses and is
        // caught by the second test.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
            throw new OptionException($"{option}: '{text}' is not a whole number of frames (1 or more)");
        return n;
    }

    /// <summary>
    /// Thrown only inside Parse's try block, directly or through its helpers, so it does not reach
    /// the caller. Its message becomes the error text unchanged.
    /// </summary>
    private sealed class OptionException(string message) : Exception(message);
}

/// <summary>Either the options or the reason they could not be read.</summary>
public sealed record OptionsResult(LaunchOptions? Options, string? Error)
{
    /// <summary>
    /// Ok and Fail each leave the other half null, so a caller can test either one. The record's
    /// public constructor does not enforce this.
    /// </summary>
    public static OptionsResult Ok(LaunchOptions o) => new(o, null);
    public static OptionsResult Fail(string error) => new(null, error);
}
