using System.Globalization;
using Casebook.Engine.Services;

namespace Casebook.Investigation;

/// <summary>
/// What the player has tried and spent in the case in play, kept with its progress in the store: the words tried
/// for each deduction, the verdicts submitted, the time on the case's screens and the hints revealed. None of it
/// changes how an answer is judged. When the case closes, its figures become the case's record.
/// </summary>
public sealed class CaseJournal(IPreferenceStore prefs)
{
    public const string TriesKey = "case.inplay.tries", VerdictsKey = "case.inplay.verdicts",
        SecondsKey = "case.inplay.seconds", HintsKey = "case.inplay.hints";

    public static string RecordKey(int node) => "record." + node.ToString(CultureInfo.InvariantCulture);

    // ---- deductions -----------------------------------------------------------------------------------

    /// <summary>The words tried for the deduction of inquiry <paramref name="inquiry"/>, oldest first.</summary>
    public IReadOnlyList<string> Tries(int inquiry) =>
        AllTries().TryGetValue(inquiry, out var words) ? words : [];

    public void AddTry(int inquiry, string word)
    {
        word = word.Trim();
        if (word.Length == 0) return;
        var all = AllTries();
        if (!all.TryGetValue(inquiry, out var words)) all[inquiry] = words = new List<string>();
        // The same word twice is one try in the log: the point is not to repeat oneself.
        if (words.Any(w => string.Equals(w, word, StringComparison.OrdinalIgnoreCase))) return;
        words.Add(word.Replace("|", "").Replace(";", "").Replace("=", ""));
        prefs.SetString(TriesKey, string.Join(";", all.Select(p => p.Key.ToString(CultureInfo.InvariantCulture) + "=" + string.Join("|", p.Value))));
    }

    public int DeductionAttempts => AllTries().Values.Sum(w => w.Count);

    private Dictionary<int, List<string>> AllTries()
    {
        var all = new Dictionary<int, List<string>>();
        foreach (var entry in prefs.GetString(TriesKey).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = entry.IndexOf('=');
            if (eq <= 0 || !int.TryParse(entry[..eq], NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)) continue;
            all[index] = entry[(eq + 1)..].Split('|', StringSplitOptions.RemoveEmptyEntries).ToList();
        }
        return all;
    }

    /// <summary>"Tried: Markin, Lev Markin", or empty when nothing has been tried.</summary>
    public static string TriedLine(IReadOnlyList<string> words) => words.Count == 0 ? "" : "Tried: " + string.Join(", ", words);

    // ---- verdicts --------------------------------------------------------------------------------------

    /// <summary>The verdicts submitted for the case, newest first, one line each.</summary>
    public IReadOnlyList<string> Verdicts() =>
        prefs.GetString(VerdictsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries).Reverse().ToList();

    public void AddVerdict(string line)
    {
        var old = prefs.GetString(VerdictsKey);
        prefs.SetString(VerdictsKey, old.Length == 0 ? line : old + "\n" + line);
    }

    // ---- time and hints --------------------------------------------------------------------------------

    public double Seconds
    {
        get => double.TryParse(prefs.GetString(SecondsKey), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 0;
        set => prefs.SetString(SecondsKey, value.ToString("0.#", CultureInfo.InvariantCulture));
    }

    public (int Credit, int Video) Hints
    {
        get
        {
            var parts = prefs.GetString(HintsKey).Split(',');
            return (Int(parts, 0), Int(parts, 1));
        }
    }

    public void AddHint(bool byVideo)
    {
        var (credit, video) = Hints;
        prefs.SetString(HintsKey, byVideo ? $"{credit},{video + 1}" : $"{credit + 1},{video}");
    }

    /// <summary>Forgets everything tried and spent (the case in play is dropped).</summary>
    public void Clear()
    {
        foreach (var key in new[] { TriesKey, VerdictsKey, SecondsKey, HintsKey })
            if (prefs.GetString(key).Length > 0) prefs.SetString(key, "");
    }

    private static int Int(string[] parts, int i) =>
        i < parts.Length && int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}

/// <summary>The record of a closed case, as its card and the Casebook screen show it.</summary>
public sealed record CaseRecordFigures(double Seconds, int Seen, int Total, int Solved, int Deductions, int HintsByCredit,
    int HintsByVideo, int DeductionAttempts, int VerdictAttempts)
{
    public string Encode() => string.Join(",", new[]
    {
        Seconds.ToString("0.#", CultureInfo.InvariantCulture), Num(Seen), Num(Total), Num(Solved), Num(Deductions),
        Num(HintsByCredit), Num(HintsByVideo), Num(DeductionAttempts), Num(VerdictAttempts),
    });

    public static CaseRecordFigures? Decode(string text)
    {
        var p = text.Split(',');
        if (p.Length != 9 || !double.TryParse(p[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)) return null;
        var n = new int[8];
        for (var i = 0; i < 8; i++)
            if (!int.TryParse(p[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out n[i])) return null;
        return new CaseRecordFigures(seconds, n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7]);
    }

    /// <summary>The record in a few lines, as the case-closed card and the Casebook screen show it.</summary>
    public IReadOnlyList<string> Lines() =>
    [
        $"Time on the case: {Time(Seconds)}",
        $"Inquiries seen: {Seen} of {Total}",
        $"Deductions solved: {Solved} of {Deductions}",
        $"Hints revealed: {HintsByCredit} by credit, {HintsByVideo} by video",
        $"Attempts: {DeductionAttempts} at deductions, {VerdictAttempts} at the verdict",
    ];

    public static string Time(double seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return t.TotalHours >= 1 ? $"{(int)t.TotalHours} h {t.Minutes:00} min" : $"{t.Minutes} min {t.Seconds:00} s";
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
