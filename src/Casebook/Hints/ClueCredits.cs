using System.Globalization;
using Casebook.Engine.Services;

namespace Casebook.Hints;

/// <summary>The player's clue credits and the case hint flags in the preference store.</summary>
public static class ClueCredits
{
    public const string Key = "Clues";

    public static int Read(IPreferenceStore prefs) => prefs.GetInt(Key, 0);

    public static void Write(IPreferenceStore prefs, int credits) => prefs.SetInt(Key, credits);

    /// <summary>The flag of hint <paramref name="hint"/> of the case on node <paramref name="node"/>, e.g. 14Clue2.</summary>
    public static string HintKey(int node, int hint) =>
        node.ToString(CultureInfo.InvariantCulture) + "Clue" + hint.ToString(CultureInfo.InvariantCulture);

    /// <summary>The count as a lock screen's hint window shows it.</summary>
    public static string ForLockWindow(int credits) =>
        credits > 50000 ? "INFINITY" : credits.ToString(CultureInfo.InvariantCulture);

    /// <summary>The count as a puzzle hint panel shows it.</summary>
    public static string ForPuzzlePanel(int credits) =>
        credits > 100000 ? "Infinity" : credits.ToString(CultureInfo.InvariantCulture);
}
