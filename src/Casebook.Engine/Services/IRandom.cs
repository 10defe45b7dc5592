namespace Casebook.Engine.Services;

/// <summary>Uniform random numbers. Float ranges include both ends; integer ranges exclude the upper end.</summary>
public interface IRandom
{
    /// <summary>A float in [min, max], both ends included.</summary>
    float Range(float min, float max);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    int Range(int min, int maxExclusive);

    /// <summary>A float in [0, 1], both ends included.</summary>
    float Value { get; }
}

/// <summary>A seedable generator (xoshiro128**), the same sequence for the same seed on every machine.</summary>
public sealed class SeededRandom : IRandom
{
    private uint _s0, _s1, _s2, _s3;

    public SeededRandom(int seed)
    {
        // SplitMix32 spreads the seed over the state so that nearby seeds give unrelated sequences.
        var x = (uint)seed;
        uint Next()
        {
            x += 0x9E3779B9u;
            var z = x;
            z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
            z = (z ^ (z >> 13)) * 0xC2B2AE35u;
            return z ^ (z >> 16);
        }
        _s0 = Next(); _s1 = Next(); _s2 = Next(); _s3 = Next();
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
    }

    public uint NextUInt()
    {
        var result = RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0; _s3 ^= _s1; _s1 ^= _s2; _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotateLeft(_s3, 11);
        return result;
    }

    public float Value => UnitFromBits(NextUInt());

    public float Range(float min, float max) => FloatFromBits(NextUInt(), min, max);

    public int Range(int min, int maxExclusive) => IntFromBits(NextUInt(), min, maxExclusive);

    // 24 random bits over 2^24 - 1, so both 0 and 1 can come out.
    internal static float UnitFromBits(uint bits) => (bits >> 8) / 16777215f;

    // Float rounding of min + span * t can land a hair outside the range; the ends stay included, never passed.
    internal static float FloatFromBits(uint bits, float min, float max)
    {
        var value = min + (max - min) * UnitFromBits(bits);
        return Math.Clamp(value, Math.Min(min, max), Math.Max(min, max));
    }

    internal static int IntFromBits(uint bits, int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        var span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(bits * span >> 32));
    }

    private static uint RotateLeft(uint x, int k) => (x << k) | (x >> (32 - k));
}
