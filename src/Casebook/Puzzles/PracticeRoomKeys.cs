using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Puzzles;

/// <summary>Escape closes the practice room only while no puzzle is open over it (a puzzle's own Escape leaves the puzzle).</summary>
public sealed class PracticeRoomKeys : Behaviour
{
    public Button? Close;
    public List<Element> Shows = new();

    protected override void OnFrame()
    {
        if (Close != null) Close.Shortcut = Shows.Any(s => s.IsShownSelf) ? null : "Escape";
    }
}
