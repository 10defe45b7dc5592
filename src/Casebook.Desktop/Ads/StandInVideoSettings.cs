using System.Globalization;

namespace Casebook.Desktop.Ads;

/// <summary>
/// How the desktop's stand-in video service behaves. Defaults suit a player; tests and scripts override them
/// with the environment variables CASEBOOK_VIDEO_LOAD (seconds), CASEBOOK_VIDEO_LENGTH (seconds) and
/// CASEBOOK_VIDEO_FILL (0 to 1).
/// </summary>
public sealed record StandInVideoSettings
{
    public const string LoadVariable = "CASEBOOK_VIDEO_LOAD";
    public const string LengthVariable = "CASEBOOK_VIDEO_LENGTH";
    public const string FillVariable = "CASEBOOK_VIDEO_FILL";

    /// <summary>Seconds from a load request to its answer.</summary>
    public double LoadSeconds { get; init; } = 1.5;

    /// <summary>Seconds the player must watch before the reward is paid.</summary>
    public double VideoSeconds { get; init; } = 5;

    /// <summary>Share of load requests that find a video, 0 to 1.</summary>
    public double FillRate { get; init; } = 0.85;

    public static StandInVideoSettings FromEnvironment() => From(Environment.GetEnvironmentVariable);

    /// <summary>Reads the settings; a missing or unreadable value keeps its default, others are clamped to range.</summary>
    public static StandInVideoSettings From(Func<string, string?> environment)
    {
        var defaults = new StandInVideoSettings();
        double Read(string variable, double fallback, double max) =>
            double.TryParse(environment(variable), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v)
                ? Math.Clamp(v, 0, max)
                : fallback;
        return new StandInVideoSettings
        {
            LoadSeconds = Read(LoadVariable, defaults.LoadSeconds, 600),
            VideoSeconds = Read(LengthVariable, defaults.VideoSeconds, 600),
            FillRate = Read(FillVariable, defaults.FillRate, 1),
        };
    }
}
