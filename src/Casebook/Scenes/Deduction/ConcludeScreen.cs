using Casebook.Deduction;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;

namespace Casebook.Scenes;

/// <summary>
/// The verdict screen of the case layer, its wrong-verdict card over the case, and the case-closed card over the
/// map. Both cards close with their own control.
/// </summary>
public static class ConcludeScreen
{
    /// <summary>Rows of the verdict: more than the largest case has questions.</summary>
    public const int Rows = 6;

    public const string Name = "ConcludeMenu";

    /// <param name="caseLayer">Holds the verdict screen and the wrong-verdict card.</param>
    /// <param name="root">Holds the case-closed card, which shows over the map.</param>
    public static ConcludeMenu Build(Element caseLayer, Element root)
    {
        var screen = Ui.Modal(caseLayer, Name, shown: false);
        var card = Ui.Panel(screen, "VerdictCard", 120, 30, 1040, 660);
        Ui.Text(card, "VerdictTitle", 40, 20, 700, 46, "Verdict", 34, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Text(card, "VerdictRule", 40, 66, 960, 28,
            "Answer every question. One wrong answer and the verdict is thrown out.", 18, TextAlign.Left, Ui.InkDim, FontStyle.Italic);
        Ui.Fill(card, "Rule", 40, 100, 960, 2, Ui.Brass.WithAlpha(0.6f));

        var right = BuildRight(root);
        var menu = new ConcludeMenu
        {
            Wrong = BuildWrong(caseLayer),
            Right = right,
            // Under the card's text, above its button; shown only when the case paid credits.
            Earned = Ui.Text(right.Find("RightCard")!, "RightEarned", 40, 168, 520, 40, "", 21, TextAlign.Left, Ui.Brass, FontStyle.Bold),
        };
        menu.Earned.Element.Hide();
        // The case's record, under the credits line: time, inquiries, deductions, hints and attempts.
        menu.RecordLines = Ui.Text(right.Find("RightCard")!, "RightRecord", 40, 212, 520, 170, "", 18, TextAlign.TopLeft, Ui.Ink);
        menu.TriedBefore = Ui.Text(card, "VerdictTriedBefore", 40, 508, 960, 74, "", 16, TextAlign.TopLeft, Ui.InkDim);
        for (var i = 0; i < Rows; i++)
        {
            var row = Ui.Group(card, "VerdictRow" + i, 40, 116 + i * 78, 960, 70);
            Ui.Fill(row, "RowShade", 0, 0, 960, 70, new Rgba(0, 0, 0, 0.25f), corner: 6);
            var question = Ui.Text(row, "VerdictQuestion" + i, 16, 0, 424, 70, "", 21, TextAlign.Left, Ui.Ink);
            // Wide enough for the longest option of a case: a whole motive in a few words.
            var choice = Ui.Group(row, "Dropdown" + i, 452, 14, 492, 42).Add(new Dropdown { FontSize = 22 });
            menu.Questions.Add(row);
            menu.QuestionText.Add(question);
            menu.Dropdowns.Add(choice);
        }
        screen.Add(menu);

        var submit = Ui.Button(card, "SubmitVerdict", 760, 590, 240, 52, "Submit verdict", menu.SumbitAnswers, 21);
        submit.Color = Ui.Blood.WithAlpha(0.95f);
        menu.Submit = submit;
        foreach (var choice in menu.Dropdowns) choice?.OnValueChanged(_ => menu.UpdateSubmit());
        Ui.Button(card, "CloseVerdict", 40, 590, 240, 52, "Not yet", screen.Hide, 20).Shortcut = "Escape";
        return menu;
    }

    private static Element BuildWrong(Element caseLayer) =>
        OutcomeCard(caseLayer, "Wrong", Ui.Shade, Ui.Blood, "The verdict does not hold", 30,
            "Something in it goes against the evidence. Nothing has been recorded: go back over the case and try again.",
            "Back to the case");

    private static Element BuildRight(Element root) =>
        OutcomeCard(root, "Right", new Rgba(0, 0, 0, 0.55f), Ui.Brass, "Case closed", 32,
            "The verdict holds. The file goes to the prosecutor, and the city has one fewer secret.",
            "Back to the map", textHeight: 72, height: 470);

    // The verdict's answer: a card over a shade, dismissed by its button or Escape.
    private static Element OutcomeCard(Element parent, string kind, Rgba shade, Rgba accent, string title, float titleSize,
        string text, string dismiss, float textHeight = 110, float height = 300)
    {
        var layer = Ui.Modal(parent, kind + "Verdict", shown: false, shade);
        var card = Ui.Panel(layer, kind + "Card", 340, 360 - height / 2, 600, height);
        Ui.Fill(card, "Edge", 0, 0, 600, 6, accent, corner: 3);
        Ui.Text(card, kind + "Title", 40, 30, 520, 50, title, titleSize, TextAlign.Left, accent, FontStyle.Title);
        Ui.Text(card, kind + "Text", 40, 92, 520, textHeight, text, 20, TextAlign.TopLeft, Ui.Ink);
        Ui.Button(card, "Dismiss" + kind, 330, height - 78, 230, 52, dismiss, layer.Hide, 20).Shortcut = "Escape";
        return layer;
    }
}
