using System.Globalization;
using System.Text;

namespace Casebook.Desktop.Shipping;

/// <summary>
/// What the player can send us when the game falls over: the version, the platform, the exception and the last
/// lines of the log, in a dated text file in the data folder. It holds nothing about the player beyond the data
/// folder's path (no user or machine name, no environment).
/// </summary>
public static class CrashReport
{
    public const int ExitCode = 3;

    public static string Compose(Exception error, string dataFolder, IReadOnlyList<string> recentLog, DateTime when)
    {
        var text = new StringBuilder();
        text.AppendLine("Casebook crash report");
        text.AppendLine($"Version: {GameVersion.Current}");
        text.AppendLine($"Platform: {GameVersion.Platform}");
        text.AppendLine($"Time: {when.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}");
        text.AppendLine($"Data folder: {dataFolder}");
        text.AppendLine();
        text.AppendLine("Exception:");
        text.AppendLine(error.ToString());
        text.AppendLine();
        text.AppendLine($"Last {recentLog.Count} log lines:");
        foreach (var line in recentLog) text.AppendLine(line);
        return text.ToString();
    }

    /// <summary>
    /// Writes the report as casebook-crash-YYYYMMDD-HHMMSS.txt (a second crash in the same second gets "-2")
    /// and returns its path.
    /// </summary>
    public static string Write(string dataFolder, string report, DateTime when)
    {
        Directory.CreateDirectory(dataFolder);
        var stem = $"casebook-crash-{when.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        for (var n = 1; ; n++)
        {
            var path = Path.Combine(dataFolder, n == 1 ? stem + ".txt" : $"{stem}-{n}.txt");
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                using var writer = new StreamWriter(file, new UTF8Encoding(false));
                writer.Write(report);
                return path;
            }
            catch (IOException) when (File.Exists(path) && n < 100)
            {
                // Taken by an earlier crash in the same second.
            }
        }
    }
}
