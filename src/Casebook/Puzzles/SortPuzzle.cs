using System.Globalization;
using Casebook.Engine.Elements;

namespace Casebook.Puzzles;

/// <summary>
/// An ordering puzzle: the player moves entries up and down their container. Each entry's name lists, comma
/// separated, the positions (from 0 at the top) where it counts as rightly placed.
/// </summary>
public sealed class SortPuzzle : Behaviour
{
    public List<Element> Steps = new();
    public List<string> Clues = new();
    public Element? Incorrect;
    public Element? NotAllAdded;

    public void MoveStepUp(Element entry)
    {
        var p = entry.SiblingIndex;
        if (p != 0) entry.SetSiblingIndex(p - 1);
    }

    public void MoveStepDown(Element entry)
    {
        var p = entry.SiblingIndex;
        if (p + 1 != Steps.Count) entry.SetSiblingIndex(p + 1);
    }

    /// <summary>Judges the order; the first hidden or misplaced entry, in list order, decides the message.</summary>
    public void CheckAnswer()
    {
        foreach (var entry in Steps)
        {
            if (!entry.IsShownSelf)
            {
                NotAllAdded?.Show();
                return;
            }
            if (!AcceptedPositions(entry.Name).Contains(entry.SiblingIndex))
            {
                Incorrect?.Show();
                return;
            }
        }
        PuzzlePages.NextPage(Element);
    }

    /// <summary>The positions an entry's name accepts; a piece that is not a number accepts nothing.</summary>
    public static List<int> AcceptedPositions(string name)
    {
        var positions = new List<int>();
        foreach (var piece in name.Split(','))
            if (int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var p))
                positions.Add(p);
        return positions;
    }
}
