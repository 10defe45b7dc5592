/*
 * Builds the searchable record of the case in play as a modal over the case layer. Build lays out
 * the fixed parts once and hands the column, search field, count line and message to a
 * CaseFileView on the same screen. When the screen is shown, the view gathers the entries afresh
 * into _all; a change of the search text only filters that list and rebuilds the column. An
 * entry's copy button appends its note to the current notebook page in Prefs, provided it fits
 * under the page limit.
 */
using Casebook.Cases;
using Casebook.Deduction;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Investigation;
using Casebook.Presentation;

namespace Casebook.Scenes;

/// <summary>
/// The case file, over the case screens: everything seen in the case in play, grouped under its scenes, with a
/// search field that keeps only the entries holding a word (and marks them), and "Copy to notebook" on each.
/// </summary>
public static class CaseFileScreen
{
    /// <summary>
    /// CaseLayer also passes this to AddTopBarControl, so its nine characters set that button's
    /// width (36 + 9 × 11 = 135).
    /// </summary>
    public const string Caption = "Case file";
    public const string Name = "CaseFileScreen";

    public static Element Build(Element caseLayer)
    {
        var screen = Ui.Modal(caseLayer, Name, shown: false);
        var panel = Ui.Panel(screen, "CaseFilePanel", 100, 30, 1080, 660);
        Ui.Text(panel, "CaseFileTitle", 36, 18, 400, 46, "Case file", 32, TextAlign.Left, Ui.Brass, FontStyle.Title);
        var close = Ui.Button(panel, "CloseCaseFile", 930, 18, 120, 44, "Close", screen.Hide, 19);
        close.Shortcut = "Escape";
        var field = Ui.Group(panel, "CaseFileSearch", 440, 18, 470, 44);
        var search = field.Add(new TextInput { FontSize = 19, MaxLength = 40, Placeholder = "Search the file: a name, a time, a word" });
        search.WantsFocus = true; // open the file and type at once
        Ui.Fill(panel, "Rule", 36, 74, 1008, 2, Ui.Brass.WithAlpha(0.6f));
        var count = Ui.Text(panel, "CaseFileCount", 36, 80, 1008, 28, "", 16, TextAlign.Left, Ui.InkDim, FontStyle.Italic);
        var column = Ui.ScrollColumn(panel, "CaseFileColumn", 36, 110, 1014, 490, spacing: 8);
        var message = PuzzleUi.Message(panel, "CaseFileMessage", 190, 608, 700, 40, "", Ui.Brass, clip: null);

        // The view comes after the four parts because it uses them without null checks, and the
        // search handler below captures it.
        var file = screen.Add(new CaseFileView { Column = column, Search = search, Count = count, Message = message });
        search.OnValueChanged(_ => file.Refill());
        return screen;
    }

    /// <summary>Fills the case file's column from the case in play whenever it opens or the search changes.</summary>
    public sealed class CaseFileView : Behaviour
    {
        public Element Column = null!;
        public TextInput Search = null!;
        public Label Count = null!;
        public Element Message = null!;
        /// <summary>
        /// Snapshot taken when the screen was last shown; searching filters it without asking the
        /// case again.
        /// </summary>
        private List<CaseFileEntry> _all = new();

        protected override void OnShown()
        {
            _all = Entries();
            Refill();
        }

        public static List<CaseFileEntry> Entries()
        {
            var scenes = SceneMenu.instance;
            if (scenes == null) return [];
            // A negative Node counts as no case in progress, so Build then gets a null journal.
            var journal = CaseProgress.instance is { Node: >= 0 } p ? p.Journal : null;
            var record = CaseCatalogue.ForNode(NodeSelection.selection);
            // A selection without a record yields no dialogue objects, and each page lookup below
            // then returns null.
            var objects = record?.CreateBuilder().DialogueObjects ?? [];
            return CaseFile.Build(scenes.AllScenes, scenes.QuestionsVisited,
                n => objects.FirstOrDefault(o => o.Name == null && o.Number == n)?.Pages, journal);
        }

        public void Refill()
        {
            // ToList copies the children first, so destroying them cannot disturb the enumeration.
            foreach (var child in Column.Children.ToList()) child.Destroy();
            var word = Search.Text;
            var shown = CaseFile.Search(_all, word);
            // A search of blanks alone does not count as one: the boxes stay unmarked and the
            // count line gives the total.
            var marking = word.Trim().Length > 0;
            Count.Text = _all.Count == 0 ? "Nothing seen yet: what you learn in this case is filed here as you go."
                : marking ? (shown.Count == 1 ? "1 entry holds" : $"{shown.Count} entries hold") + $" \u201c{word.Trim()}\u201d."
                : $"{_all.Count} entries, in the order you found them.";
            // A heading is written whenever the scene differs from the previous entry's, so a
            // scene gets a single heading only while its entries stay adjacent.
            string? scene = null;
            for (var i = 0; i < shown.Count; i++)
            {
                var entry = shown[i];
                if (entry.Scene != scene)
                {
                    scene = entry.Scene;
                    Ui.Paragraph(Column, "FileScene" + i, scene.ToUpperInvariant(), 17, Ui.Brass, FontStyle.Bold);
                }
                var box = Ui.Group(Column, "FileEntry" + i, 0, 0, Column.Size.X, 60);
                box.Add(new Image { Color = marking ? new Rgba(0.28f, 0.22f, 0.12f, 0.55f) : new Rgba(0.06f, 0.055f, 0.05f, 0.9f), CornerRadius = 8 });
                box.Add(new VerticalLayout { Padding = 14, Spacing = 4, FitHeight = true });
                var head = Ui.Group(box, "Head", 0, 0, Column.Size.X - 28, 34);
                Ui.Text(head, "Heading", 0, 0, Column.Size.X - 240, 34, entry.Heading, 18, TextAlign.Left,
                    entry.Kind == CaseFileEntry.Kinds.Deduction ? Ui.Brass : Ui.Ink, FontStyle.Bold);
                var copied = entry;
                Ui.Button(head, "CopyToNotebook", Column.Size.X - 228, 0, 200, 32, "Copy to notebook", () => Copy(copied), 16);
                CaseText.Build(box, "Line", entry.Text, 18);
            }
        }

        private void Copy(CaseFileEntry entry)
        {
            var page = Prefs.GetInt(Notebook.IndexKey);
            var key = Notebook.PageKey(page);
            var old = Prefs.GetString(key);
            // Leaves one blank line between notes: text ending in a newline gets one more, other
            // text gets two, an empty page none.
            var added = (old.Length == 0 ? "" : old.EndsWith('\n') ? "\n" : "\n\n") + entry.Note;
            // The separator counts too: with 10 characters left, a 9-character note after text
            // without a final newline needs 11 and is refused, leaving the page untouched.
            var room = NotebookScreen.PageCharacterLimit - old.Length;
            var label = Message.GetInChildren<Label>()!;
            if (added.Length > room)
            {
                label.Text = $"It does not fit on page {page + 1} of the notebook ({room} characters left). Turn to a fresh page.";
                Message.Restart();
                return;
            }
            Prefs.SetString(key, old + added);
            label.Text = $"Copied to page {page + 1} of the notebook.";
            Message.Restart();
        }
    }
}
