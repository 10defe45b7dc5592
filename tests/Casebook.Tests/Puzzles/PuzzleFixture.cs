using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Tests.Puzzles;

/// <summary>A runtime with one small scene built by the test.</summary>
internal sealed class PuzzleFixture
{
    public Runtime Runtime { get; }
    public Element Root => Runtime.SceneRoot!;

    public PuzzleFixture(Action<Element> build, IRandom? random = null, IAudioOutput? audio = null)
    {
        Runtime = new Runtime(new Services { Random = random ?? new SeededRandom(7), Audio = audio ?? new SilentAudio() });
        Runtime.Scenes.Register(1, "PuzzleTest", build);
        Runtime.Scenes.LoadNow(1);
    }

    public void Frames(int n = 1) => Runtime.RunFrames(n);
}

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
