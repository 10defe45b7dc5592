using Casebook.Deduction;

namespace Casebook.Tests.Deduction;

public class CompareTests
{
    // Builds two 51-unit words of distinct letters sharing exactly 33 of their 50 pairs: a coefficient of 0.66.
    private static (string, string) ExactlyPointSixSix()
    {
        var common = new string(Enumerable.Range(0, 34).Select(i => (char)('\u0100' + i)).ToArray());
        var a = common + new string(Enumerable.Range(34, 17).Select(i => (char)('\u0100' + i)).ToArray());
        var b = common + new string(Enumerable.Range(0, 17).Select(i => (char)('\u0200' + i)).ToArray());
        return (a, b);
    }

    public static TheoryData<string, string, bool> Judgements()
    {
        var (a66, b66) = ExactlyPointSixSix();
        return new TheoryData<string, string, bool>
        {
            // The worked examples, one alternative each.
            { "widow", "window", true },      // distance 1
            { "Garden", "garden", true },     // one substitution
            { "GARDEN", "garden", false },    // distance = length, no common pair
            { "seven", "eleven", true },      // pairs 2x3/9, just over the threshold
            { "gardne", "garden", true },     // jumbled: both sort to adegnr
            { "kitchen", "chicken", true },   // jumbled: sorted pairs 0.833
            { "teh", "the", false },          // no common pair
            { "listen", "silent", false },    // pairs 0.2
            { "ab", "ba", false },            // distance 2 = length
            { "q", "x", true },               // one letter against one letter
            // Against a whole answer.
            { "blu", "red blue", true },
            { "redblue", "red blue", true },  // fails red (distance 4 >= 3), matches blue by pairs
            { "purple", "red blue", false },
            // Empty words and empty pieces.
            { "", "", true },
            { "", "red blue", false },
            { "", "bribe pay ", true },       // trailing space: an empty last piece
            { "", " bribe", true },
            { "", "bribe  pay", true },
            { "x", "", false },
            { "bribe", " bribe", true },      // the empty piece fails, the next one is judged
            { "pay", "bribe  pay", true },
            // One-letter words.
            { "a", "ab", true },
            { "b", "ab", true },
            { "a", "abc", false },
            // Capitals cost one edit each; all capitals never match a lower-case word.
            { "Window", "window", true },
            { "WIDOW", "widow", false },
            { "AB", "ab", false },
            // Exact thresholds.
            { a66, b66, false },              // pairs exactly 0.66 are rejected; two thirds (seven/eleven) pass
            { "abdce", "abcde", false },      // pairs exactly 0.25 stop the jumbled test, though the letters agree
            { "abced", "abcde", true },       // pairs 0.5: the jumbled test goes on and the letters agree
            { "bffc", "aafbfc", false },      // sorted pairs exactly 0.75 are rejected
            { "eecbba", "bbcaee", true },     // distance 5 of 6: integer division lets the jumbled test run
            { "fbaabfdbd", "adfbdf", false }, // distance 6 of 6 stops it, though the sorted letters are close
            // Ordinal comparison: nothing is folded or normalised.
            { "cafe\u0301", "café", false },  // a decomposed accent is two units against one: too far for four letters
            { "straße", "strasse", true },
        };
    }

    [Theory]
    [MemberData(nameof(Judgements))]
    public void ChecksTypedWordAgainstAlternatives(string typed, string answer, bool expected) =>
        Assert.Equal(expected, Compare.Check(typed, answer));

    [Fact]
    public void PairCoefficientUsesSetsOfPairs()
    {
        // banana has three distinct pairs (ba, an, na); band has ba, an, nd.
        Assert.Equal(2.0 * 2 / 6, Compare.CalcDiceCoefficient("banana", "band"), 12);
        Assert.Equal(2.0 * 3 / 9, Compare.CalcDiceCoefficient("seven", "eleven"), 12);
        var (a66, b66) = ExactlyPointSixSix();
        Assert.Equal(0.66, Compare.CalcDiceCoefficient(a66, b66));
        Assert.True(double.IsNaN(Compare.CalcDiceCoefficient("a", "b")));
    }

    [Fact]
    public void JumbledTestStopsOnEmptyWords()
    {
        Assert.False(Compare.TamsinsComparison("", "abc"));
        Assert.False(Compare.TamsinsComparison("abc", ""));
        Assert.True(Compare.TamsinsComparison("gardne", "garden"));
    }

    [Fact]
    public void ChecksStopAtTheFirstMatchingPiece()
    {
        // Whatever the rest holds, a match in the first piece decides; a miss goes on to the next one.
        Assert.True(Compare.Check("murder", "murder " + new string('x', 100_000)));
        Assert.True(Compare.Check("cops", "police cops"));
        Assert.False(Compare.Check("robbery", "police cops"));
    }

    public static TheoryData<string> OddInput() => new()
    {
        new string('a', 200_000),                      // a pasted page
        string.Concat(Enumerable.Repeat("😀🕵️‍♂️", 5000)), // surrogate pairs and joiners
        "\ud800", "\udfff\ud800",                       // lone surrogates
        "\0\u0001\uffff",
        "日本語のテキスト",
        " ", "   ",
    };

    [Theory]
    [MemberData(nameof(OddInput))]
    public void NeverThrowsOnWhatAPlayerCanType(string typed)
    {
        // The player's word can be anything; the accepted words are short case data.
        foreach (var answer in new[] { "murder", "", " ", "😀", "police cops ", "日本語" })
            Compare.Check(typed, answer);
        // A word is always its own match; a space only ever separates accepted words.
        var word = typed.Length > 20 ? typed[..20] : typed;
        Assert.Equal(!word.Contains(' '), Compare.Check(word, word));
    }
}
