using Casebook.Deduction;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;

namespace Casebook.Scenes;

/// <summary>The notebook as a map tool: the open page with its caption, page turns and a close control.</summary>
public static class NotebookScreen
{
    public const string Caption = "Notebook";

    /// <summary>Longest note a page keeps; far more than a screen of handwriting.</summary>
    public const int PageCharacterLimit = 6000;

    public static Element Build(Element root)
    {
        var screen = Ui.Modal(root, "NotebookScreen", shown: false);

        var book = Ui.Panel(screen, "NotebookPanel", 240, 40, 800, 640);
        Ui.Text(book, "NotebookTitle", 32, 18, 400, 44, "Notebook", 32, TextAlign.Left, Ui.Brass, FontStyle.Title);
        var pageNumber = Ui.Text(book, "PageNumber", 440, 18, 200, 44, "Page 1", 22, TextAlign.Right, Ui.Ink, FontStyle.Bold);
        Ui.Button(book, "CloseNotebook", 660, 18, 110, 44, "Close", screen.Hide, 19).Shortcut = "Escape";

        Ui.Fill(book, "Rule", 32, 70, 736, 2, Ui.Brass.WithAlpha(0.6f));
        var field = Ui.Group(book, "PageText", 32, 86, 736, 466);
        var input = field.Add(new TextInput
        {
            Multiline = true,
            MaxLength = PageCharacterLimit,
            FontSize = 21,
            Placeholder = "Write your notes here: names, times, what does not add up.",
        });

        // Open the notebook and write at once.
        input.WantsFocus = true;

        var notebook = screen.Add(new Notebook { PageNumber = pageNumber, PageText = input, Limit = PageCharacterLimit });
        Ui.Button(book, "PreviousPage", 32, 568, 220, 52, "Previous page", notebook.PreviousPage, 20);
        Ui.Button(book, "NextPage", 548, 568, 220, 52, "Next page", notebook.NextPage, 20);
        notebook.Left = Ui.Text(book, "NotebookHint", 262, 568, 276, 52, Notebook.KeptNote, 16, TextAlign.Centre, Ui.InkDim);
        return screen;
    }
}
