/*
 * Gathers the platform services in init-only properties, so a replacement for a default must be
 * given in the object initializer.
 */
namespace Casebook.Engine.Services;

/// <summary>The platform services a runtime hands to the game. Headless defaults serve tests.</summary>
public sealed class Services
{
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();
    /// <summary>
    /// The constant seed makes each default instance repeat one sequence.
    /// </summary>
    public IRandom Random { get; init; } = new SeededRandom(1);
    public IDateSource Date { get; init; } = new DateSource(() => new DateTime(2026, 1, 1));
    public ILog Log { get; init; } = new MemoryLog();
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "casebook-headless");
    public IWebOpener WebOpener { get; init; } = new RecordingWebOpener();
    public ITextMeasurer TextMeasurer { get; init; } = new ApproximateTextMeasurer();
    /// <summary>
    /// One shared instance: its channel volumes and Started list carry over between Services
    /// objects.
    /// </summary>
    public IAudioOutput Audio { get; init; } = SilentAudio.Instance;
    /// <summary>
    /// Stays null unless supplied, so check before use.
    /// </summary>
    public IRewardedVideoService? RewardedVideo { get; init; }
    public IScreenMode? ScreenMode { get; init; }
}
