using System.Globalization;
using Casebook.Engine.Services;

namespace Casebook.Hints;

/// <summary>
/// The clue credits a case pays the first time it is closed, by its difficulty word.
///
/// A kill can stop the game between any two writes, and the store has no transaction over several keys, so the
/// writes go in an order that errs towards granting nothing rather than twice: the finished mark first (as it
/// always was), then our own granted key, then the new balance. A node that was already finished, or whose
/// granted key is there, is never paid again, so a kill after either write at worst loses that case's credits.
/// </summary>
public static class CaseCredits
{
    /// <summary>Our own key for a node's grant; no progress key of the game starts with "credits.".</summary>
    public static string GrantedKey(int node) => "credits.granted." + node.ToString(CultureInfo.InvariantCulture);

    /// <summary>Credits a case of this difficulty pays; 0 for a word the table does not know.</summary>
    public static int For(string? difficulty) => difficulty?.Trim().ToUpperInvariant() switch
    {
        "EASY" or "MEDIUM" => 1,
        "HARD" or "VERY HARD" => 2,
        "MASTER" => 3,
        "GRANDMASTER" or "GRAND MASTER" => 4,
        _ => 0,
    };

    /// <summary>
    /// Marks the node finished and pays its credits if this is its first right verdict; returns the credits paid
    /// (0 when none are) and the balance after.
    /// </summary>
    public static (int Granted, int Balance) FinishAndGrant(IPreferenceStore prefs, int node, string? difficulty)
    {
        var completion = "Node" + node.ToString(CultureInfo.InvariantCulture);
        var closedBefore = prefs.GetInt(completion) >= 1 || prefs.HasKey(GrantedKey(node));
        prefs.SetInt(completion, 1);
        var amount = For(difficulty);
        if (closedBefore || amount == 0) return (0, ClueCredits.Read(prefs));

        prefs.SetInt(GrantedKey(node), amount);
        var before = ClueCredits.Read(prefs);
        // A balance near the top of the counter stays there instead of wrapping round to a debt.
        var balance = before > int.MaxValue - amount ? int.MaxValue : before + amount;
        ClueCredits.Write(prefs, balance);
        return (amount, balance);
    }

    /// <summary>What the case-closed card says about credits; "" when nothing was paid.</summary>
    public static string CardLine(int granted, int balance) =>
        granted <= 0
            ? ""
            : $"+{granted.ToString(CultureInfo.InvariantCulture)} clue credit{(granted == 1 ? "" : "s")} — you now have {balance.ToString(CultureInfo.InvariantCulture)}.";
}
