using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Tests.Puzzles;

/// <summary>Hands out the same number every time, so a chance test goes the way the test needs.</summary>
internal sealed class FixedRandom(float value) : IRandom
{
    public float Value { get; set; } = value;
    public float Range(float min, float max) => min + (max - min) * Value;
    public int Range(int min, int maxExclusive) => min;
}

/// <summary>Counts how often its element came into view: a restarted sound or animation counts once more.</summary>
internal sealed class ShowCounter : Behaviour
{
    public int Shows;
    protected override void OnShown() => Shows++;
}

internal static class ElementExtensions
{
    public static Element Child(this Element parent, string name, bool shown = true) => parent.CreateChild(name, shown);

    public static int Shows(this Element e) => e.Get<ShowCounter>()!.Shows;

    /// <summary>A display object that remembers how often it was shown.</summary>
    public static Element Counted(this Element parent, string name, bool shown = false)
    {
        var e = parent.CreateChild(name, shown);
        e.Add(new ShowCounter());
        return e;
    }
}
