namespace Casebook.Deduction;

/// <summary>
/// Judges a typed deduction word against the words a case accepts. It forgives one slip of the keyboard,
/// small differences for the word's length, words that share most of their letter pairs, and jumbled letters.
/// Everything is ordinal and case-sensitive on UTF-16 code units: the word is judged exactly as typed.
/// </summary>
public static class Compare
{
    // The pair threshold was tuned as a single-precision 0.66; widened it is 0.6600000262260437.
    private const double PairThreshold = (double)0.66f;

    /// <summary>True when the player's word matches any of the space-separated alternatives.</summary>
    public static bool Check(string playerAnswer, string correctAnswer)
    {
        // Walk the pieces in place: a doubled, leading or trailing space leaves an empty piece, which counts.
        var start = 0;
        while (true)
        {
            var space = correctAnswer.IndexOf(' ', start);
            var end = space < 0 ? correctAnswer.Length : space;
            if (Exec(playerAnswer, correctAnswer.Substring(start, end - start))) return true;
            if (space < 0) return false;
            start = space + 1;
        }
    }

    /// <summary>Judges one word against one alternative.</summary>
    public static bool Exec(string playerAnswer, string correctAnswer)
    {
        if (playerAnswer.Length == 0) return correctAnswer.Length == 0;
        if (correctAnswer.Length == 0) return false;

        var d = CalcLevenshteinDistance(playerAnswer, correctAnswer);
        if (d == 1) return true;
        if ((double)d / correctAnswer.Length < 0.25) return true;
        if (CalcDiceCoefficient(playerAnswer, correctAnswer) > PairThreshold) return true;
        return TamsinsComparison(playerAnswer, correctAnswer);
    }

    /// <summary>Edit distance with unit costs and no transpositions; 0 when either word is empty.</summary>
    private static int CalcLevenshteinDistance(string a, string b)
    {
        if (a.Length == 0 || b.Length == 0) return 0;

        // Two rolling rows of the (len(a)+1) x (len(b)+1) table give the same last cell with far less memory,
        // so a pasted page of text against a short answer stays cheap.
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++) previous[j] = j;

        for (var i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            var ai = a[i - 1];
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = b[j - 1] == ai ? 0 : 1;
                current[j] = Math.Min(Math.Min(previous[j] + 1, current[j - 1] + 1), previous[j - 1] + cost);
            }
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }

    /// <summary>Sørensen–Dice coefficient over the sets of two-letter pairs; NaN when neither word has a pair.</summary>
    public static double CalcDiceCoefficient(string a, string b)
    {
        var pairsA = Pairs(a);
        var pairsB = Pairs(b);
        var common = 0;
        foreach (var pair in pairsA)
            if (pairsB.Contains(pair)) common++;
        return 2.0 * common / (pairsA.Count + pairsB.Count);
    }

    /// <summary>Accepts a word whose letters are all there but jumbled, when the two words are already close.</summary>
    public static bool TamsinsComparison(string a, string b)
    {
        if (a.Length == 0 || b.Length == 0) return false;

        var d = CalcLevenshteinDistance(a, b);
        if (d / b.Length > 0) return false;
        if (!(CalcDiceCoefficient(a, b) > 0.25)) return false;

        var sa = Sorted(a);
        var sb = Sorted(b);
        var d2 = CalcLevenshteinDistance(sa, sb);
        if (d2 == 1) return true;
        if ((double)d2 / sb.Length < 0.25) return true;
        return CalcDiceCoefficient(sa, sb) > 0.75;
    }

    // A pair is two code units packed into one number: the same set as the substrings, without the strings.
    private static HashSet<uint> Pairs(string s)
    {
        var set = new HashSet<uint>();
        for (var i = 0; i + 1 < s.Length; i++)
            set.Add((uint)s[i] << 16 | s[i + 1]);
        return set;
    }

    private static string Sorted(string s)
    {
        var units = s.ToCharArray();
        Array.Sort(units);
        return new string(units);
    }
}
