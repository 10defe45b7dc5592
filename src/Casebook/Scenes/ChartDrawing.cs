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
    private const float TagW = 210, TagH = 40, LabelW = 200, LabelH = 26;

    public static Element Build(Element parent, string name, float x, float y, float w, float h, Chart chart)
    {
        var board = Ui.Group(parent, name, x, y, w, h);
        Ui.Fill(board, name + "Board", 0, 0, w, h, new Rgba(0.16f, 0.13f, 0.1f, 0.95f), corner: 8);
        var centres = Layout(chart.Nodes.Count, w, h);
        var tags = chart.Nodes.Select((n, i) => TagRect(n, centres[i])).ToArray();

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
            var r = tags[i];
            var tag = Ui.Group(board, $"{name}Node{i}", r.X, r.Y, r.Width, r.Height);
            tag.Add(new Image { Color = node.IsPlace ? new Rgba(0.24f, 0.22f, 0.18f, 1) : new Rgba(0.87f, 0.82f, 0.7f, 1), CornerRadius = node.IsPlace ? 3 : 18 });
            Ui.Text(tag, $"{name}NodeText{i}", 6, 0, r.Width - 12, r.Height, node.Name, 16, TextAlign.Centre,
                node.IsPlace ? Ui.Ink : Ui.Night, FontStyle.Bold);
        }
        // Each label goes where along its line it covers no tag and no label already placed.
        var placed = new List<Rect>();
        for (var i = 0; i < chart.Links.Count; i++)
        {
            var link = chart.Links[i];
            var a = centres[IndexOf(chart, link.From)];
            var b = centres[IndexOf(chart, link.To)];
            var width = Math.Min(LabelW, 16 + link.Label.Length * 8.2f);
            // Beside the line where its middle is crowded: a step to either side, square to the line.
            var across = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X) + new Vector2(0.0001f, 0));
            Rect At(float t, float side)
            {
                var p = Vector2.Lerp(a, b, t) + across * side;
                return new Rect(Math.Clamp(p.X - width / 2, 2, w - width - 2), Math.Clamp(p.Y - LabelH / 2, 2, h - LabelH - 2), width, LabelH);
            }
            var spot = At(0.5f, 0);
            var found = false;
            foreach (var side in new[] { 0f, 18f, -18f, 34f, -34f })
            {
                foreach (var t in new[] { 0.5f, 0.42f, 0.58f, 0.34f, 0.66f, 0.26f, 0.74f, 0.18f, 0.82f })
                {
                    var candidate = At(t, side);
                    if (tags.Any(g => Overlaps(g, candidate)) || placed.Any(l => Overlaps(l, candidate))) continue;
                    spot = candidate;
                    found = true;
                    break;
                }
                if (found) break;
            }
            placed.Add(spot);
            var label = Ui.Group(board, $"{name}Label{i}", spot.X, spot.Y, spot.Width, spot.Height);
            label.Add(new Image { Color = new Rgba(0.05f, 0.04f, 0.04f, 0.85f), CornerRadius = 4 });
            Ui.Text(label, $"{name}LabelText{i}", 4, 0, spot.Width - 8, spot.Height, link.Label, 16, TextAlign.Centre, Ui.Brass, FontStyle.Italic);
        }
        return board;
    }

    private static Rect TagRect(ChartNode node, Vector2 centre)
    {
        var width = Math.Clamp(28 + node.Name.Length * 10.6f, 90, TagW);
        return new Rect(centre.X - width / 2, centre.Y - TagH / 2, width, TagH);
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>
    /// Tag centres spread evenly round the edge of the board (a rounded rectangle, not an oval, so the corners are
    /// used too), the first at the top left, going round clockwise.
    /// </summary>
    public static Vector2[] Layout(int count, float w, float h)
    {
        if (count == 1) return [new Vector2(w / 2, h / 2)];
        float left = TagW / 2 + 8, right = w - TagW / 2 - 8, top = TagH / 2 + 8, bottom = h - TagH / 2 - 8;
        float across = right - left, down = bottom - top, round = 2 * (across + down);
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var d = round * (i + 0.5f) / count;
            points[i] = d < across ? new Vector2(left + d, top)
                : d < across + down ? new Vector2(right, top + d - across)
                : d < 2 * across + down ? new Vector2(right - (d - across - down), bottom)
                : new Vector2(left, bottom - (d - 2 * across - down));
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
