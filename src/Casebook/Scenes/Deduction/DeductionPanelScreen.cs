using Casebook.Presentation;
using Casebook.Deduction;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Interface;

namespace Casebook.Scenes;

/// <summary>
/// The deduction panel as the case layer shows it: a modal card with the question, the answer field, submit and
/// close, the wrong-answer line, and the hint area with the controls that reveal it.
/// </summary>
public static class DeductionPanelScreen
{
    public const string Name = "DeductionPanel";

    /// <summary>Where the hint controls sit on the card (they reveal the hint area below them).</summary>
    public const float HintControlsX = 40, HintControlsY = 352;

    public static DeductionPanel Build(Element parent)
    {
        var screen = Ui.Modal(parent, Name);

        var card = Ui.Panel(screen, "DeductionCard", 220, 70, 840, 580);
        Ui.Text(card, "DeductionTitle", 40, 22, 600, 44, "Deduction", 32, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Button(card, "CloseDeduction", 700, 22, 110, 44, "Close", screen.Hide, 19).Shortcut = "Escape";
        Ui.Fill(card, "Rule", 40, 76, 770, 2, Ui.Brass.WithAlpha(0.6f));

        var question = Ui.Text(card, "DeductionQuestion", 40, 92, 770, 120, "", 24, TextAlign.TopLeft, Ui.Ink);
        var field = Ui.Group(card, "DeductionInput", 40, 222, 540, 56);
        var input = field.Add(new TextInput { FontSize = 24, MaxLength = 64, Placeholder = "Type your answer" });
        input.WantsFocus = true;

        var incorrect = Ui.Group(card, "Incorrect", 40, 288, 770, 40, shown: false);
        incorrect.Add(new Image { Color = Ui.Blood.WithAlpha(0.22f), CornerRadius = 6 });
        Ui.Fill(incorrect, "Edge", 0, 0, 4, 40, Ui.Blood);
        Ui.Text(incorrect, "IncorrectText", 16, 0, 750, 40, "That does not fit the evidence. Think again.", 19, TextAlign.Left, Ui.Ink, FontStyle.Bold);

        // Only the layout ever shows it; a right answer closes the card and frees the question instead.
        var correct = Ui.Group(card, "Correct", 40, 288, 770, 40, shown: false);
        Ui.Text(correct, "CorrectText", 16, 0, 750, 40, "Right.", 19, TextAlign.Left, Ui.Brass, FontStyle.Bold);

        Ui.Fill(card, "HintRule", 40, 338, 770, 1, Ui.InkDim.WithAlpha(0.4f));
        var clue = Ui.Group(card, "DeductionClue", 40, 440, 770, 110, shown: false);
        clue.Add(new Image { Color = new Rgba(0.06f, 0.055f, 0.05f, 0.92f), CornerRadius = 8 });
        Ui.Text(clue, "HintHeading", 16, 8, 738, 24, "Hint", 16, TextAlign.Left, Ui.Brass, FontStyle.Bold);
        var hint = Ui.Text(clue, "DeductionHint", 16, 34, 738, 70, "", 20, TextAlign.TopLeft, Ui.Ink, FontStyle.Italic);

        var note = Ui.Text(card, "DeductionNote", 44, 282, 760, 26, DeductionPanel.WordNote, 16, TextAlign.Left, Ui.InkDim, FontStyle.Italic);
        var tried = Ui.Text(card, "DeductionTried", 44, 306, 760, 26, "", 16, TextAlign.Left, Ui.InkDim);
        var empty = Ui.Group(card, "EmptyAnswer", 40, 288, 770, 40, shown: false);
        empty.Add(new Image { Color = Ui.Brass.WithAlpha(0.16f), CornerRadius = 6 });
        Ui.Text(empty, "EmptyAnswerText", 16, 0, 750, 40, "Type an answer first.", 19, TextAlign.Left, Ui.Ink, FontStyle.Bold);
        empty.Add(new HideAfterTime { Seconds = 3f });

        var panel = screen.Add(new DeductionPanel
        {
            Note = note,
            Tried = tried,
            Empty = empty,
            Incorrect = incorrect,
            Correct = correct,
            Clue = clue,
            input = input,
            Question = question,
            Hint = hint,
        });
        var submit = Ui.Button(card, "SubmitDeduction", 596, 222, 214, 56, "Submit", panel.Submit, 22);
        submit.Color = Ui.Blood.WithAlpha(0.95f);
        submit.Shortcut = "Enter";

        // A closed card leaves no stale verdict behind for the next attempt.
        card.Find("CloseDeduction")!.Get<Button>()!.OnClick(incorrect.Hide);
        card.Find("CloseDeduction")!.Get<Button>()!.OnClick(empty.Hide);

        HintScreens.BuildDeductionHint(card, clue, HintControlsX, HintControlsY);
        return panel;
    }
}
