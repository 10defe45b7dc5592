using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>One entry of an ordering: its text and the positions (from 0 at the top) where it belongs, such as "3,4".</summary>
public sealed record SortEntry(string Text, string Positions);

/// <summary>An ordering: the entries in the order the player first sees them, and the hint lines.</summary>
public sealed record SortContent(SortEntry[] Entries, string[] Clues);

public sealed record SortScreenParts(Element Page, SortPuzzle Puzzle, Element List, UIPuzzleClues? Hints);

/// <summary>The ordering screen: a column of entries, each with its up and down controls, and a check control.</summary>
public static class SortScreen
{
    public const string Instructions =
        "Put the entries in the right order, first at the top: move each with its Up and Down controls, then check.";

    public static SortScreenParts Build(Element parent, string name, SortContent content, string title = "Put it in order", bool shown = true,
        bool withHints = true)
    {
        var page = PuzzleUi.Page(parent, name, title, Instructions, shown);
        const float x = 190, w = 900, rowH = 58;
        var list = Ui.Group(page, "SortList", x, 140, w, content.Entries.Length * (rowH + 8));
        // The entries grow together with the text size, so none looks more important than the rest.
        list.Add(new EvenTextSize { Of = EvenTexts.AllTexts });
        list.Add(new VerticalLayout { Spacing = 8, FitHeight = true });

        var puzzle = new SortPuzzle { Clues = [.. content.Clues] };
        var moveSound = PuzzleUi.Sound(page, "SortMoveSound", "sfx/sort-move");
        var messageY = 140 + content.Entries.Length * (rowH + 8) + 12;
        puzzle.Incorrect = PuzzleUi.Message(page, "SortIncorrect", x, messageY, w, 44, "That order does not hold up. Look again.");
        puzzle.NotAllAdded = PuzzleUi.Message(page, "SortNotAllAdded", x, messageY, w, 44, "Something is still missing from the list.");

        void Quiet()
        {
            puzzle.Incorrect.Hide();
            puzzle.NotAllAdded.Hide();
        }

        for (var k = 0; k < content.Entries.Length; k++)
        {
            var entry = content.Entries[k];
            // The entry's name is its answer: the positions where it counts as rightly placed.
            var row = Ui.Group(list, entry.Positions, 0, 0, w, rowH);
            row.Add(new Image { Color = Ui.PanelColor, CornerRadius = 8 });
            Ui.Text(row, "SortText" + k, 18, 0, w - 240, rowH, entry.Text, 21, TextAlign.Left, Ui.Ink);
            var up = Ui.Button(row, "SortUp" + k, w - 212, 8, 96, rowH - 16, "Up", size: 19);
            var down = Ui.Button(row, "SortDown" + k, w - 108, 8, 96, rowH - 16, "Down", size: 19);
            up.OnClick(() => { Quiet(); puzzle.MoveStepUp(row); moveSound.Restart(); });
            down.OnClick(() => { Quiet(); puzzle.MoveStepDown(row); moveSound.Restart(); });
            puzzle.Steps.Add(row);
        }

        var check = Ui.Button(page, "SortCheck", 1280 / 2f - 130, 650, 260, 48, "Check the order", size: 21);
        check.OnClick(() => { Quiet(); puzzle.CheckAnswer(); });
        page.Add(puzzle);

        var hints = withHints ? HintScreens.BuildPuzzleHintPanel(page, PuzzleUi.HintX, PuzzleUi.HintY, sort: puzzle) : null;
        return new SortScreenParts(page, puzzle, list, hints);
    }
}
