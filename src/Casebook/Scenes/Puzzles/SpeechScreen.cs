/*
 * Builds the page on which the player completes a statement by picking a phrase from each
 * drop-down. Build copies the content into a SpeechPuzzle, which is given the drop-downs, their
 * phrases and the accepted indices, and whose Submit judges the choice. Everything about one
 * phrase is stored at the same position in each of the puzzle's lists.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>One drop-down of a statement: the words before it, its phrases, and the two option indices it accepts.</summary>
public sealed record SpeechPart(string Lead, string[] Options, int Answer, int SecondaryAnswer);

/// <summary>
/// Build uses the first six Parts at most. Clues are copied into the puzzle for its hints.
/// </summary>
public sealed record SpeechContent(SpeechPart[] Parts, string[] Clues);

/// <summary>
/// Hints is null when the screen was built without hints.
/// </summary>
public sealed record SpeechScreenParts(Element Page, SpeechPuzzle Puzzle, UIPuzzleClues? Hints);

/// <summary>The statement screen: up to six phrases chosen from drop-downs, then said aloud.</summary>
public static class SpeechScreen
{
    public const string Instructions = "Choose the right phrase in each drop-down so that the statement holds, then make it.";

    public static SpeechScreenParts Build(Element parent, string name, SpeechContent content, string title = "Make the statement", bool shown = true,
        bool withHints = true)
    {
        var page = PuzzleUi.Page(parent, name, title, Instructions, shown);
        var puzzle = new SpeechPuzzle { Clues = [.. content.Clues] };
        // The puzzle keeps its phrases in six separate lists; this array lets the loop reach them
        // by index, so lists[0] is PossibleAnswers1.
        var lists = new[]
        {
            puzzle.PossibleAnswers1, puzzle.PossibleAnswers2, puzzle.PossibleAnswers3,
            puzzle.PossibleAnswers4, puzzle.PossibleAnswers5, puzzle.PossibleAnswers6,
        };

        Ui.Panel(page, "SpeechPaper", 140, 132, 1000, 80 + content.Parts.Length * 70, color: new Rgba(0.13f, 0.12f, 0.11f, 0.96f));
        // Six is the number of phrase lists above; a seventh part would index past their end.
        var parts = content.Parts.Take(6).ToArray();
        for (var i = 0; i < parts.Length; i++)
        {
            var y = 170 + i * 70;
            Ui.Text(page, "SpeechLead" + i, 180, y, 420, 44, parts[i].Lead, 22, TextAlign.Right, Ui.Ink, FontStyle.Italic);
            puzzle.Dropdowns.Add(PuzzleUi.Dropdown(page, "SpeechChoice" + i, 620, y, 480, 44));
            lists[i].AddRange(parts[i].Options);
            puzzle.Answers.Add(parts[i].Answer);
            puzzle.Answers_Secondary.Add(parts[i].SecondaryAnswer);
        }

        // Follows the last row: four parts give 170 + 280 + 40 = 490 for the message and 554 for
        // the button.
        var bottom = 170 + parts.Length * 70 + 40;
        puzzle.Incorrect = PuzzleUi.Message(page, "SpeechIncorrect", 240, bottom, 800, 44, "That is not what happened. Think again.");
        var submit = Ui.Button(page, "SpeechSubmit", 1280 / 2f - 140, bottom + 64, 280, 48, "Make the statement", size: 21);
        // Hiding the message first lets a second wrong try bring it into view again, with its
        // sound.
        submit.OnClick(() => { puzzle.Incorrect.Hide(); puzzle.Submit(); });
        // A new choice makes the old verdict out of date, so the message goes at once.
        foreach (var d in puzzle.Dropdowns) d.OnValueChanged(_ => puzzle.Incorrect.Hide());
        page.Add(puzzle);

        var hints = withHints ? HintScreens.BuildPuzzleHintPanel(page, PuzzleUi.HintX, PuzzleUi.HintY, speech: puzzle) : null;
        return new SpeechScreenParts(page, puzzle, hints);
    }
}
