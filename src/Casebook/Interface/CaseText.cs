using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Interface;

/// <summary>
/// A case text as the player reads it, one paragraph a line: a line wholly between asterisks is an action (dim,
/// in italics, without the asterisks); "Name: speech" is a character speaking, the name set above the speech in
/// brass capitals whenever the speaker changes; any other line is the detective or the narration.
/// </summary>
public static class CaseText
{
    public enum LineKind { Narration, Action, Speech }

    public readonly record struct Line(LineKind Kind, string Text, string? Speaker = null);

    public static List<Line> Parse(string text)
    {
        var lines = new List<Line>();
        foreach (var raw in (text ?? "").Replace("\r\n", "\n").Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            if (line.Length > 2 && line[0] == '*' && line[^1] == '*')
                lines.Add(new Line(LineKind.Action, line.Trim('*').Trim()));
            else if (Speaker(line) is { } name)
                lines.Add(new Line(LineKind.Speech, line[(name.Length + 1)..].TrimStart(), name));
            else
                lines.Add(new Line(LineKind.Narration, line));
        }
        return lines;
    }

    /// <summary>
    /// The speaker's name when the line starts with one: up to three capitalised words before ": ". Dates, figures
    /// and sentences with a colon in them ("3 October: short", "In Belov's hand: ...") are not names.
    /// </summary>
    public static string? Speaker(string line)
    {
        var colon = line.IndexOf(": ", StringComparison.Ordinal);
        if (colon <= 0 || colon > 32 || colon + 2 >= line.Length) return null;
        var name = line[..colon];
        var words = name.Split(' ');
        if (words.Length > 3) return null;
        foreach (var word in words)
        {
            if (word.Length == 0 || !char.IsUpper(word[0])) return null;
            foreach (var c in word)
                if (!char.IsLetter(c) && c != '\'' && c != '-' && c != '.') return null;
        }
        return name;
    }

    /// <summary>Adds the text's paragraphs to a column that stacks its children.</summary>
    public static void Build(Element column, string name, string text, float size = 22)
    {
        string? speaker = null;
        var lines = Parse(text);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            switch (line.Kind)
            {
                case LineKind.Action:
                    Ui.Paragraph(column, $"{name}{i}", line.Text, size, Ui.InkDim, FontStyle.Italic);
                    break;
                case LineKind.Speech when line.Speaker != speaker:
                    speaker = line.Speaker;
                    var group = Ui.Group(column, $"{name}{i}", 0, 0, column.Size.X, size * 2);
                    group.Add(new VerticalLayout { Spacing = 2 });
                    Ui.Paragraph(group, "Speaker", line.Speaker!.ToUpperInvariant(), MathF.Max(16, MathF.Round(size * 0.7f)), Ui.Brass, FontStyle.Bold);
                    Ui.Paragraph(group, "Speech", line.Text, size);
                    break;
                case LineKind.Speech:
                    Ui.Paragraph(column, $"{name}{i}", line.Text, size);
                    break;
                default:
                    speaker = null;
                    Ui.Paragraph(column, $"{name}{i}", line.Text, size);
                    break;
            }
        }
    }
}

/// <summary>
/// Shows the text of a label that the case screens fill (an answer, an examined entry) as a case text: the label
/// itself stays hidden, and this column rebuilds its paragraphs whenever the label's text changes.
/// </summary>
public sealed class CaseTextView : Behaviour
{
    public Label? Source;
    public float FontSize = 21;

    private string? _built;

    protected override void OnShown() => Sync();

    protected override void OnFrame() => Sync();

    /// <summary>Rebuilds the paragraphs now if the text changed, and lays them out.</summary>
    public void Sync()
    {
        var text = Source?.Text ?? "";
        if (_built != null && (ReferenceEquals(_built, text) || _built == text)) return;
        _built = text;
        var children = Element.Children;
        while (children.Count > 0) children[^1].Destroy();
        CaseText.Build(Element, "Line", text, FontSize);
        Element.Get<VerticalLayout>()?.ForceLayout();
    }
}
