namespace Casebook.Desktop.Audio.Synth;

/// <summary>A small deterministic generator for composing: the same seed gives the same music everywhere.</summary>
internal struct Rng
{
    private uint _state;

    public Rng(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    public static Rng FromName(string name)
    {
        // FNV-1a: string.GetHashCode differs between runs.
        var h = 2166136261u;
        foreach (var ch in name) h = (h ^ ch) * 16777619u;
        return new Rng(h);
    }

    public uint Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    /// <summary>A float in [0, 1).</summary>
    public float Value => (Next() >> 8) / 16777216f;

    /// <summary>A float in [-1, 1).</summary>
    public float Signed => Value * 2 - 1;

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : min + (int)(Next() % (uint)(maxExclusive - min));

    public bool Chance(double p) => Value < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
