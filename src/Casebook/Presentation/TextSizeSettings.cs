using System.Globalization;
using Casebook.Engine;
using Casebook.Engine.Services;

namespace Casebook.Presentation;

/// <summary>
/// The player's text size, kept with the other settings as a whole percentage: 100, 125 or 150. Anything else
/// in the store (an older build's value, a hand edit) reads as the nearest size offered.
/// </summary>
public static class TextSizeSettings
{
    public const string Key = "settings.text.size";
    public static readonly int[] Sizes = [100, 125, 150];
    public const int DefaultPercent = 100;

    public static int ReadPercent(IPreferenceStore prefs) =>
        prefs.HasKey(Key) ? Nearest(prefs.GetInt(Key, DefaultPercent)) : DefaultPercent;

    /// <summary>The player picks a size: kept at once, and every screen's text follows it from the next layout.</summary>
    public static void Choose(IPreferenceStore prefs, Runtime runtime, int percent)
    {
        prefs.SetInt(Key, Nearest(percent));
        Apply(prefs, runtime);
    }

    private static int Nearest(int percent) => Sizes.OrderBy(s => Math.Abs(s - percent)).First();

    public static string Describe(int percent) => percent.ToString(CultureInfo.InvariantCulture) + " %";

    /// <summary>Hands the stored size to the runtime, which every screen's text follows from the next frame.</summary>
    public static void Apply(IPreferenceStore prefs, Runtime runtime) => runtime.TextScale = ReadPercent(prefs) / 100f;
}
