using System.Globalization;

namespace Casebook.Cases.Writing;

/// <summary>The accepted answers of a deduction, in the form the deduction panel reads.</summary>
public readonly record struct Accepted(string Text, bool IsNumeric)
{
    public override string ToString() => Text;
}

/// <summary>
/// Writes a deduction's accepted answers once: words in their plain form (the capitalisations a player would type
/// are added), or a range of numbers from low to high.
/// </summary>
public static class Accept
{
    /// <summary>
    /// Words judged by the fuzzy comparison; each is accepted as written, in lower case, capitalised and in capitals.
    /// A word is one word: the panel splits its list at spaces.
    /// </summary>
    public static Accepted Words(params string[] words)
    {
        if (words.Length == 0) throw new CaseFormException("A deduction needs at least one accepted word.");
        var all = new List<string>();
        foreach (var word in words)
        {
            if (string.IsNullOrWhiteSpace(word) || word.Contains(' '))
                throw new CaseFormException($"\"{word}\" is not one word: accepted words are typed into one field, one word at a time.");
            foreach (var form in Forms(word))
                if (!all.Contains(form, StringComparer.Ordinal)) all.Add(form);
        }
        if (all.All(w => double.TryParse(w, NumberStyles.Float, CultureInfo.InvariantCulture, out _)))
            throw new CaseFormException("Accepted words that are all numbers are a range: write Accept.Range or Accept.Exactly.");
        return new Accepted(string.Join(' ', all), IsNumeric: false);
    }

    /// <summary>Any number from <paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public static Accepted Range(double low, double high)
    {
        if (!double.IsFinite(low) || !double.IsFinite(high)) throw new CaseFormException("A range is two finite numbers.");
        if (low > high) throw new CaseFormException($"A range runs from low to high: {Format(low)} is above {Format(high)}.");
        return new Accepted(Format(low) + " " + Format(high), IsNumeric: true);
    }

    /// <summary>Exactly this number.</summary>
    public static Accepted Exactly(double value) => Range(value, value);

    private static IEnumerable<string> Forms(string word)
    {
        yield return word;
        yield return word.ToLowerInvariant();
        yield return char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant();
        yield return word.ToUpperInvariant();
    }

    private static string Format(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}

/// <summary>A case written in a way the game cannot play: named at once, before any player meets it.</summary>
public sealed class CaseFormException(string message) : Exception(message);
