/*
 * Checks that the seeded random source keeps its range limits and repeats itself for a given seed.
 * The limits are tested in two ways: the FromBits methods are fed the lowest and highest raw bits
 * to hit both ends exactly, then many draws from a fixed seed look for values outside the range.
 * Fixed seeds make each run of the tests draw the same numbers.
 */
using Casebook.Engine.Services;

namespace Casebook.Engine.Tests;

public class RandomTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.3f, 1f)]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-5f, 5f)]
    [InlineData(0.05f, 0.95f)]
    public void FloatRangeReachesBothEndsAndNeverPassesThem(float min, float max)
    {
        Assert.Equal(min, SeededRandom.FloatFromBits(0, min, max));
        // Must equal max exactly. Bounds such as 0.1 and 0.7 have no exact float form, so scaling
        // and adding can round to a value beside max.
        Assert.Equal(max, SeededRandom.FloatFromBits(uint.MaxValue, min, max));
        var random = new SeededRandom(7);
        for (var i = 0; i < 20_000; i++)
        {
            var v = random.Range(min, max);
            Assert.InRange(v, min, max);
        }
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void IntRangeIncludesTheLowEndExcludesTheHighEnd(int min, int maxExclusive)
    {
        Assert.Equal(min, SeededRandom.IntFromBits(0, min, maxExclusive));
        Assert.Equal(maxExclusive - 1, SeededRandom.IntFromBits(uint.MaxValue, min, maxExclusive));
        var random = new SeededRandom(11);
        var seen = new HashSet<int>();
        for (var i = 0; i < 1_000; i++) seen.Add(random.Range(min, maxExclusive));
        // Set equality catches both a value outside the range and one that was not drawn. The
        // widest case has four values, -2 to 1, so 1,000 draws leave ample room.
        Assert.Equal(Enumerable.Range(min, maxExclusive - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 2)]
    public void EmptyIntRangeGivesItsLowEnd(int min, int maxExclusive) =>
        Assert.Equal(min, new SeededRandom(1).Range(min, maxExclusive));

    [Fact]
    public void TheSameSeedGivesTheSameSequence()
    {
        var a = new SeededRandom(2024);
        var b = new SeededRandom(2024);
        var c = new SeededRandom(2025);
        // ToArray draws the numbers now; a lazy query would draw new ones from a at each
        // comparison below.
        var first = Enumerable.Range(0, 8).Select(_ => a.Range(0, 1000)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 8).Select(_ => b.Range(0, 1000)));
        Assert.NotEqual(first, Enumerable.Range(0, 8).Select(_ => c.Range(0, 1000)));
    }
}
