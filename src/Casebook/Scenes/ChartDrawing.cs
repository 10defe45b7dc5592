using System.Numerics;
using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;

namespace Casebook.Scenes;

/// <summary>
/// Paints a scheme the way a detective pins one to a board: people as round tags, places as square ones, set
/// around an oval, each line drawn between its two tags with what joins them written at its middle.
/// </summary>
public static class ChartDrawing
{
    private const float TagW = 168, TagH = 46, LabelW = 170, LabelH = 24;

    public static Element Build(Element parent, string name, float x, float y, float w, float h, Chart chart)
    {
        var board = Ui.Group(parent, name, x, y, w, h);
        Ui.Fill(board, name + "Board", 0, 0, w, h, new Rgba(0.16f, 0.13f, 0.1f, 0.95f), corner: 8);
        var centres = Layout(chart.Nodes.Count, w, h);

        // Lines first, so the tags sit on top of their ends.
        var lines = Ui.Group(board, name + "Lines", 0, 0, w, h);
        for (var i = 0; i < chart.Links.Count; i++)
        {
            var link = chart.Links[i];
            var a = centres[IndexOf(chart, link.From)];
            var b = centres[IndexOf(chart, link.To)];
            var length = Vector2.Distance(a, b);
            var middle = (a + b) / 2;
            var line = Ui.Fill(lines, $"{name}Line{i}", middle.X - length / 2, middle.Y - 1.5f, length, 3, Ui.Blood.WithAlpha(0.85f));
            line.Element.Rotation = -MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180f / MathF.PI;
        }
        for (var i = 0; i < chart.Nodes.Count; i++)
        {
            var node = chart.Nodes[i];
            var c = centres[i];
            var tag = Ui.Group(board, $"{name}Node{i}", c.X - TagW / 2, c.Y - TagH / 2, TagW, TagH);
            tag.Add(new Image { Color = node.IsPlace ? new Rgba(0.24f, 0.22f, 0.18f, 1) : new Rgba(0.87f, 0.82f, 0.7f, 1), CornerRadius = node.IsPlace ? 3 : 20 });
            Ui.Text(tag, $"{name}NodeText{i}", 6, 0, TagW - 12, TagH, node.Name, 15, TextAlign.Centre,
                node.IsPlace ? Ui.Ink : Ui.Night, FontStyle.Bold);
        }
        for (var i = 0; i < chart.Links.Count; i++)
        {
            var link = chart.Links[i];
            var middle = (centres[IndexOf(chart, link.From)] + centres[IndexOf(chart, link.To)]) / 2;
            var label = Ui.Group(board, $"{name}Label{i}", middle.X - LabelW / 2, middle.Y - LabelH / 2, LabelW, LabelH);
            label.Add(new Image { Color = new Rgba(0.05f, 0.04f, 0.04f, 0.85f), CornerRadius = 4 });
            Ui.Text(label, $"{name}LabelText{i}", 4, 0, LabelW - 8, LabelH, link.Label, 13, TextAlign.Centre, Ui.Brass, FontStyle.Italic);
        }
        return board;
    }

    /// <summary>Tag centres around an oval inside the board, the first at the top, going round clockwise.</summary>
    public static Vector2[] Layout(int count, float w, float h)
    {
        var centre = new Vector2(w / 2, h / 2);
        var rx = w / 2 - TagW / 2 - 10;
        var ry = h / 2 - TagH / 2 - 10;
        if (count == 1) return [centre];
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var angle = -MathF.PI / 2 + 2 * MathF.PI * i / count;
            points[i] = centre + new Vector2(MathF.Cos(angle) * rx, MathF.Sin(angle) * ry);
        }
        return points;
    }

    private static int IndexOf(Chart chart, string name)
    {
        for (var i = 0; i < chart.Nodes.Count; i++)
            if (chart.Nodes[i].Name == name) return i;
        throw new ArgumentException($"The scheme joins '{name}', which it does not show.");
    }
}
