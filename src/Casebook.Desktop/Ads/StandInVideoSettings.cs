using System.Globalization;

namespace Casebook.Desktop.Ads;

/// <summary>
/// How the desktop's stand-in video service behaves. Defaults suit a player; tests and scripts override them
/// with <c>--video-load SECONDS</c>, <c>--video-length SECONDS</c>, <c>--video-fill RATE</c> or the environment
/// variables CASEBOOK_VIDEO_LOAD, CASEBOOK_VIDEO_LENGTH, CASEBOOK_VIDEO_FILL (the command line wins).
/// </summary>
public sealed record StandInVideoSettings
{
    public const string LoadOption = "--video-load";
    public const string LengthOption = "--video-length";
    public const string FillOption = "--video-fill";

    /// <summary>Seconds from a load request to its answer.</summary>
    public double LoadSeconds { get; init; } = 1.5;

    /// <summary>Seconds the player must watch before the reward is paid.</summary>
    public double VideoSeconds { get; init; } = 5;

    /// <summary>Share of load requests that find a video, 0 to 1.</summary>
    public double FillRate { get; init; } = 0.85;

    /// <summary>The options this class reads, each followed by its value, for the command-line help.</summary>
    public static IReadOnlyList<string> Options => [LoadOption, LengthOption, FillOption];

    public static StandInVideoSettings FromEnvironment(IReadOnlyList<string> args) =>
        From(args, Environment.GetEnvironmentVariable);

    /// <summary>Reads the settings; a missing or unreadable value keeps its default, negative values are clamped.</summary>
    public static StandInVideoSettings From(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        var defaults = new StandInVideoSettings();
        double Read(string option, string variable, double fallback, double max)
        {
            var text = environment(variable);
            for (var i = 0; i + 1 < args.Count; i++)
                if (args[i] == option) text = args[i + 1];
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v)
                ? Math.Clamp(v, 0, max)
                : fallback;
        }
        return new StandInVideoSettings
        {
            LoadSeconds = Read(LoadOption, "CASEBOOK_VIDEO_LOAD", defaults.LoadSeconds, 600),
            VideoSeconds = Read(LengthOption, "CASEBOOK_VIDEO_LENGTH", defaults.VideoSeconds, 600),
            FillRate = Read(FillOption, "CASEBOOK_VIDEO_FILL", defaults.FillRate, 1),
        };
    }
}
