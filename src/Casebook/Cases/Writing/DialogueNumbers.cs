namespace Casebook.Cases.Writing;

/// <summary>
/// The one numbered list of dialogue objects, shared by every case: which numbers each case may play. A case
/// never types a number; its documents take the case's numbers in the order they are attached.
/// </summary>
public static class DialogueNumbers
{
    /// <summary>Numbers run 0 to 57 over the whole game.</summary>
    public const int Count = 58;

    private static readonly Dictionary<string, int[]> _byCase = new(StringComparer.Ordinal)
    {
        ["Animosity"] = [0, 1], ["VictorMorozov"] = [2], ["Unemployment"] = [3, 4], ["NoTimeToLose"] = [5],
        ["EnsuingDarkness"] = [6], ["BreakingDown"] = [7], ["Complexity"] = [8], ["TrappedInside"] = [9],
        ["Bloodhound"] = [10], ["TheresTwoOfUs"] = [11, 12], ["FilthyRich"] = [13], ["BloodMoney"] = [14, 15],
        ["TheMistress"] = [16, 17, 18, 19, 20], ["Espionage"] = [21, 22], ["Logistic"] = [23, 24, 25, 26, 27],
        ["HeartOfVengeance"] = [28, 29, 30], ["TheBreakIn"] = [31, 32, 33, 34, 35, 36], ["TheBreakInPart2"] = [37, 38, 39],
        ["KatinaKarpov"] = [40, 41, 42], ["Vanished"] = [43], ["TheArrival"] = [44, 45, 46],
        ["TheStoryGoesOn"] = [47, 48, 49, 50, 51, 52, 53, 54], ["Complication"] = [55], ["DeathAndDust"] = [56],
        ["VantagePoint"] = [57],
    };

    /// <summary>The numbers a case plays, in the order its documents take them (none for a case without documents).</summary>
    public static IReadOnlyList<int> Of(string caseClass) => _byCase.TryGetValue(caseClass, out var n) ? n : [];

    /// <summary>Every case that plays numbered objects, with its numbers.</summary>
    public static IReadOnlyDictionary<string, int[]> All => _byCase;
}
