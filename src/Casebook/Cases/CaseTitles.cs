/*
 * Turns class names, object names and build indexes into captions. A fixed table is asked first; a
 * name without an entry is split into words at its capitals, and an index without one becomes
 * "Elsewhere".
 */
using System.Text;

namespace Casebook.Cases;

/// <summary>The captions the maps show for their nodes.</summary>
public static class CaseTitles
{
    /// <summary>
    /// Titles that splitting would get wrong: "TheBreakIn" would come out as "The Break In",
    /// without its hyphen. Keys match exactly, case included.
    /// </summary>
    private static readonly Dictionary<string, string> _special = new(StringComparer.Ordinal)
    {
        ["TheresTwoOfUs"] = "There's Two of Us",
        ["KatinaKarpov"] = "Katina Karpova",
        ["TheBreakInPart2"] = "The Break-In, Part 2",
        ["TheBreakIn"] = "The Break-In",
        ["NoTimeToLose"] = "No Time to Lose",
        ["HeartOfVengeance"] = "Heart of Vengeance",
        ["DeathAndDust"] = "Death and Dust",
        ["TheStoryGoesOn"] = "The Story Goes On",
        ["AimForTheHeart_Start"] = "Aim for the Heart",
        ["RiseOfRiZhou_Start"] = "Rise of Ri Zhou",
    };

    private static readonly Dictionary<int, string> _cities = new()
    {
        [1] = "Moscow",
        [2] = "Moscow, second district",
        [3] = "Moscow, third district",
        [4] = "Moscow, outskirts",
        [5] = "St Petersburg",
        [6] = "St Petersburg, the islands",
        [7] = "The flight",
        [8] = "London and Hong Kong",
    };

    /// <summary>The name of the city map with a build index.</summary>
    public static string City(int buildIndex) => _cities.TryGetValue(buildIndex, out var name) ? name : "Elsewhere";

    /// <summary>A case's title from its class name: words split at capitals.</summary>
    public static string Of(string caseClass) => _special.TryGetValue(caseClass, out var t) ? t : Words(caseClass);

    public static string Travel(int buildIndex) => "Travel: " + City(buildIndex);

    /// <summary>
    /// The lookup uses the whole name, so special keys must keep their "_Start"; only a name
    /// without an entry loses it before the split.
    /// </summary>
    public static string CutScene(string objectName) =>
        _special.TryGetValue(objectName, out var t) ? t : Words(objectName.Replace("_Start", ""));

    private static string Words(string name)
    {
        var sb = new StringBuilder();
        foreach (var c in name)
        {
            // The length test keeps a space off the front. Digits do not split but neighbouring
            // capitals do: "Part2" stays whole, "ABCase" becomes "A B Case".
            if (char.IsUpper(c) && sb.Length > 0) sb.Append(' ');
            sb.Append(c);
        }
        return sb.ToString();
    }
}
