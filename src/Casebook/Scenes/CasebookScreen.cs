/*
 * Builds a modal that starts hidden and fills its list only when shown, so the entries follow the
 * preferences as they stand at that moment. Build lays out the fixed frame and hands the empty
 * column and summary label to CasebookView. Its OnShown then joins NodeTable's rows with the saved
 * progress and records, which it reads but does not change.
 */
using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Investigation;

namespace Casebook.Scenes;

/// <summary>The Casebook, from every map: each closed case in node order, with its difficulty word and its record.</summary>
public static class CasebookScreen
{
    public const string Caption = "Casebook";

    public static Element Build(Element root)
    {
        var screen = Ui.Modal(root, "CasebookScreen", shown: false);
        var panel = Ui.Panel(screen, "CasebookPanel", 160, 30, 960, 660);
        Ui.Text(panel, "CasebookTitle", 36, 18, 600, 46, "Casebook", 32, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Button(panel, "CloseCasebook", 810, 18, 120, 44, "Close", screen.Hide, 19).Shortcut = "Escape";
        Ui.Fill(panel, "Rule", 36, 74, 888, 2, Ui.Brass.WithAlpha(0.6f));
        var summary = Ui.Text(panel, "CasebookSummary", 36, 82, 888, 28, "", 16, TextAlign.Left, Ui.InkDim, FontStyle.Italic);
        var column = Ui.ScrollColumn(panel, "CasebookColumn", 36, 116, 894, 520, spacing: 10);
        screen.Add(new CasebookView { Column = column, Summary = summary });
        return screen;
    }

    public sealed class CasebookView : Behaviour
    {
        public Element Column = null!;
        public Label Summary = null!;

        protected override void OnShown()
        {
            // Clears the last showing's boxes, which would otherwise pile up as duplicates; the
            // list copy lets children leave the column during the loop.
            foreach (var child in Column.Children.ToList()) child.Destroy();
            var closed = 0;
            foreach (var row in NodeTable.Rows)
            {
                // Journeys and cut-scenes are left out even when their own preference has reached
                // 1.
                if (row.Kind != NodeKind.Case || Prefs.GetInt("Node" + row.Node) < 1) continue;
                closed++;
                var box = Ui.Group(Column, "Closed" + row.Node, 0, 0, Column.Size.X, 60);
                box.Add(new Image { Color = new Rgba(0.06f, 0.055f, 0.05f, 0.9f), CornerRadius = 8 });
                box.Add(new VerticalLayout { Padding = 14, Spacing = 4, FitHeight = true });
                var difficulty = CaseCatalogue.Find(row.CaseName)?.Difficulty ?? "";
                // Node numbers start at 0, so node 4 reads "Case 5"; other kinds of node use up
                // numbers too, leaving gaps.
                Ui.Paragraph(box, "Title", $"Case {row.Node + 1}: {row.Caption} · {difficulty}", 20, Ui.Brass, FontStyle.Bold);
                var record = CaseRecordFigures.Decode(Prefs.GetString(CaseJournal.RecordKey(row.Node)));
                // A null record still gets a box and still counts as closed.
                var lines = record?.Lines() ?? ["Closed before the casebook kept records."];
                Ui.Paragraph(box, "Record", string.Join("\n", lines), 17, Ui.Ink);
            }
            var cases = NodeTable.Rows.Count(r => r.Kind == NodeKind.Case);
            Summary.Text = closed == 0 ? "No case is closed yet. Every case you close is recorded here."
                : $"{closed} of {cases} cases closed.";
        }
    }
}
