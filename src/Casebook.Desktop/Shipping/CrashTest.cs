using System.Globalization;

namespace Casebook.Desktop.Shipping;

/// <summary>
/// Lets a test make the frame loop fail on purpose, to prove the crash report: CASEBOOK_CRASH_AT_FRAME=N makes
/// the Nth update throw. Read from the environment only, so it is never among the player's options.
/// </summary>
public static class CrashTest
{
    public const string Variable = "CASEBOOK_CRASH_AT_FRAME";

    public static int? FrameFromEnvironment() =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;

    public sealed class Failure(int frame)
        : Exception($"The frame loop was told to fail at update {frame} ({Variable}).");
}
