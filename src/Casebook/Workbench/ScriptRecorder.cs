using System.Globalization;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Workbench;

/// <summary>
/// Writes down what the driver does as a script for the window's script runner: the same presses, typing and
/// choices, with the game time between them as waits, and a screenshot and a text check the first time each kind
/// of screen shows.
/// Played in the window, the script does what the headless walk did.
/// </summary>
public sealed class ScriptRecorder
{
    private readonly List<string> _lines = new();
    private readonly HashSet<string> _shot = new();
    private double _last;
    private int _shots;

    /// <summary>Prefix of the screenshot files, for example the case being walked.</summary>
    public string Chapter { get; set; } = "walk";

    /// <summary>Folder of the screenshots, relative to where the game runs.</summary>
    public string ShotFolder { get; set; } = "shots";

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The comment that opens a walk script of nodes <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static IEnumerable<string> Header(int first, int last)
    {
        yield return $"# Nodes {first} to {last}, played as the headless case walker played them (written by tools/WalkScript:";
        yield return $"#   dotnet run --project tools/WalkScript -- {first} {last} > this file).";
        yield return first == 0
            ? "# Run it on an empty --data-dir."
            : $"# Run it on a --data-dir where nodes 0 to {first - 1} are finished, the tutorials seen and \"LastSceneIndex\" is node {first}'s map.";
    }

    public void Comment(string text) => _lines.Add("# " + text);

    /// <summary>Ends the script by quitting the game, as a player closing the window.</summary>
    public void Quit() => _lines.Add("quit");

    public void Press(Element element, Element root, double now)
    {
        Wait(now);
        if (CountVisible(root, element.Name) == 1) _lines.Add("click-name " + element.Name);
        else
        {
            var c = element.ScreenCentre;
            _lines.Add(FormattableString.Invariant($"click-at {c.X:0} {c.Y:0}"));
        }
    }

    public void Type(string before, string text, double now)
    {
        Wait(now);
        // A field that has just come up takes the keyboard's focus a frame or two later: letters typed sooner are lost.
        if (_lines.Count > 0 && (_lines[^1].StartsWith("click", StringComparison.Ordinal) || _lines[^1].StartsWith("key Enter", StringComparison.Ordinal)))
            _lines.Add("frames 2");
        for (var i = 0; i < before.Length; i++) _lines.Add("key Backspace");
        if (text.Length > 0) _lines.Add("type " + text);
    }

    public void Drag(System.Numerics.Vector2 from, System.Numerics.Vector2 to, double now)
    {
        Wait(now);
        _lines.Add(FormattableString.Invariant($"drag {from.X:0.#} {from.Y:0.#} {to.X:0.#} {to.Y:0.#}"));
    }

    public void Key(string key, double now)
    {
        Wait(now);
        _lines.Add("key " + key);
    }

    public void Select(Dropdown dropdown, int index, double now)
    {
        Wait(now);
        _lines.Add($"select {dropdown.Element.Name} {dropdown.Options[index]}");
    }

    public void Expect(string text, double now)
    {
        Wait(now);
        _lines.Add("expect " + text.Split('\n')[0]);
    }

    /// <summary>A screenshot of this kind of screen, once per chapter.</summary>
    public void Shot(string kind, double now)
    {
        if (!_shot.Add(Chapter + "/" + kind)) return;
        Wait(now);
        _shots++;
        _lines.Add(FormattableString.Invariant($"screenshot {ShotFolder}/{Chapter}-{_shots:00}-{kind}.png"));
        // Each new kind of screen is also read at every text size: no text cut, spilling, overlapping or too small.
        _lines.Add(FormattableString.Invariant($"check-text {Chapter}-{_shots:00}-{kind}"));
    }

    public void NewChapter(string chapter)
    {
        Chapter = chapter;
        _shots = 0;
    }

    private void Wait(double now)
    {
        var gap = now - _last;
        _last = now;
        // Waits are rounded up, never down: the window may only be later than the walk, not earlier.
        if (gap <= 0.02) return;
        _lines.Add("wait " + (Math.Ceiling(gap * 20) / 20).ToString("0.##", CultureInfo.InvariantCulture));
        // A wait draws only its last frame; two drawn frames let the window lay out what the wait revealed.
        _lines.Add("frames 2");
    }

    private static int CountVisible(Element root, string name)
    {
        var n = 0;
        Visit(root, e => { if (e.Name == name) n++; });
        return n;
    }

    private static void Visit(Element e, Action<Element> visit)
    {
        if (!e.IsVisible) return;
        visit(e);
        foreach (var child in e.Children) Visit(child, visit);
    }
}
