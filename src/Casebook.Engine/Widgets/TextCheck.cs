using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Engine.Widgets;

public enum TextFault { Clipped, OutsidePanel, Overlap, TooSmall }

/// <summary>One text a player would find cut, spilling out of its panel, on top of another, or too small to read.</summary>
public sealed record TextProblem(TextFault Fault, Element Element, string Text, Rect Drawn, Element? Other = null, string? OtherText = null)
{
    public override string ToString()
    {
        string Quote(string t) => "\"" + (t.Length > 48 ? t[..45] + "..." : t).Replace("\n", " / ") + "\"";
        var where = $"{Path(Element)} {Quote(Text)} at {Drawn.X:0},{Drawn.Y:0} {Drawn.Width:0}x{Drawn.Height:0}";
        return Fault switch
        {
            TextFault.Overlap => $"overlap: {where} runs into {Path(Other!)} {Quote(OtherText ?? "")}",
            TextFault.OutsidePanel => $"outside its panel: {where} spills out of {Path(Other!)}",
            TextFault.TooSmall => $"too small: {where} is drawn at under {TextCheck.SmallestSize} px",
            _ => $"clipped: {where}" + (Other == null ? " runs off the screen" : $" is cut by {Path(Other)}"),
        };
    }

    internal static string Path(Element e)
    {
        var names = new List<string>();
        for (var p = e; p != null && names.Count < 4; p = p.Parent) names.Add(p.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}

/// <summary>
/// Looks at the texts of the topmost screen as they will be drawn (each at its drawn size, aligned in its box) and
/// finds those a player could not read whole: cut by the screen's edge or a view that does not scroll that way,
/// spilling out of their panel, running into another text, or smaller than the smallest readable size.
/// Screens below the topmost layer are shaded and out of reach, so only the topmost layer and what lies over it count.
/// </summary>
public static class TextCheck
{
    /// <summary>The smallest design size that stays readable (ten pixels high) in the smallest window, 800×450.</summary>
    public const float SmallestSize = Label.SmallestReadableSize;

    // Leading and antialiasing let neighbouring lines touch by a pixel or two without any ink meeting.
    private const float Slack = 2;

    private sealed record Drawn(Element Element, string Text, Rect Rect, Rect Visible, float Size, int Order);

    public static List<TextProblem> Find(Element? root, ITextMeasurer measurer)
    {
        var problems = new List<TextProblem>();
        if (root is not { IsVisible: true }) return problems;
        var order = new List<Element>();
        Collect(root, order);
        var top = 0;
        for (var i = 0; i < order.Count; i++)
            if (IsScreenLayer(order[i])) top = i;

        var texts = new List<Drawn>();
        var covers = new List<(int Order, Element Element)>();
        for (var i = top; i < order.Count; i++)
        {
            var e = order[i];
            if (e.Get<Image>() is { Enabled: true, Picture: null } fill && fill.Color.A >= 0.9f) covers.Add((i, e));
            if (Measure(e, measurer, i) is not { } d) continue;
            if (d.Visible.Width <= 0 || d.Visible.Height <= 0) continue; // scrolled out of its view
            texts.Add(d);
            if (d.Size < SmallestSize - 0.01f) problems.Add(new TextProblem(TextFault.TooSmall, e, d.Text, d.Rect));
            CheckBounds(d, problems);
        }
        for (var i = 0; i < texts.Count; i++)
            for (var j = i + 1; j < texts.Count; j++)
            {
                var a = texts[i];
                var b = texts[j];
                var x = MathF.Max(a.Visible.X, b.Visible.X);
                var y = MathF.Max(a.Visible.Y, b.Visible.Y);
                var w = MathF.Min(a.Visible.Right, b.Visible.Right) - x;
                var h = MathF.Min(a.Visible.Bottom, b.Visible.Bottom) - y;
                if (w <= Slack || h <= Slack + 0.12f * MathF.Min(a.Size, b.Size)) continue;
                if (Hidden(a, b, new Rect(x, y, w, h), covers)) continue;
                problems.Add(new TextProblem(TextFault.Overlap, a.Element, a.Text, a.Rect, b.Element, b.Text));
            }
        return problems;
    }

    // A card or panel drawn between the two texts hides the earlier one where they meet (a hint panel over the lock's
    // instructions, a map's case card over a pin's caption): that is no overlap.
    private static bool Hidden(Drawn earlier, Drawn later, Rect where, List<(int Order, Element Element)> covers)
    {
        foreach (var (order, cover) in covers)
        {
            if (order <= earlier.Order || order > later.Order || IsWithin(earlier.Element, cover)) continue;
            var r = cover.CanvasRect;
            if (r.X <= where.X + Slack && r.Y <= where.Y + Slack && r.Right >= where.Right - Slack && r.Bottom >= where.Bottom - Slack)
                return true;
        }
        return false;
    }

    private static bool IsWithin(Element e, Element ancestor)
    {
        for (var p = e; p != null; p = p.Parent)
            if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }

    private static void Collect(Element e, List<Element> into)
    {
        if (!e.IsVisible) return;
        into.Add(e);
        foreach (var c in e.Children) Collect(c, into);
    }

    // A full-canvas layer that keeps the pointer from what lies beneath: a modal screen.
    private static bool IsScreenLayer(Element e)
    {
        if (!e.BlocksPointer) return false;
        var r = e.CanvasRect;
        return r.X <= 0.5f && r.Y <= 0.5f && r.Width >= Runtime.CanvasWidth - 1 && r.Height >= Runtime.CanvasHeight - 1;
    }

    private static Drawn? Measure(Element e, ITextMeasurer measurer, int order)
    {
        if (e.Rotation != 0) return null;
        foreach (var b in e.Behaviours)
        {
            switch (b)
            {
                case Label { Enabled: true } l when l.Text.Trim().Length > 0 && l.Color.A > 0.05f:
                {
                    var size = l.DrawnSize(measurer);
                    var box = e.CanvasRect;
                    var m = measurer.Measure(l.Text, size, l.Style, l.Wrap ? box.Width : 0);
                    var rect = Align(box, m.X, m.Y, l.Align);
                    return new Drawn(e, l.Text, rect, VisiblePart(e, rect), size, order);
                }
                case Dropdown { Enabled: true } d when d.Options.Count > 0:
                {
                    // The shown caption sits after the padding, left of the arrow; the widest choice must fit there.
                    var size = d.DrawnSize();
                    var box = e.CanvasRect;
                    var widest = 0f;
                    var widestText = "";
                    foreach (var option in d.Options)
                    {
                        var w = measurer.Measure(option, size, FontStyle.Regular, 0).X;
                        if (w > widest) (widest, widestText) = (w, option);
                    }
                    var lineHeight = measurer.Measure("Ag", size, FontStyle.Regular, 0).Y;
                    // The arrow's room counts against the box; only the words themselves can run into another text.
                    var caption = new Rect(box.X + DropdownPadding, box.Y + (box.Height - lineHeight) / 2, widest, lineHeight);
                    return new Drawn(e, widestText, caption with { Width = widest + DropdownArrow }, VisiblePart(e, caption), size, order);
                }
            }
        }
        return null;
    }

    /// <summary>The padding before a drop-down's caption and the room its arrow takes at the right.</summary>
    public const float DropdownPadding = 12;
    public const float DropdownArrow = 30;

    private static Rect Align(Rect box, float w, float h, TextAlign align)
    {
        var x = align switch
        {
            TextAlign.Top or TextAlign.Centre or TextAlign.Bottom => box.X + (box.Width - w) / 2,
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => box.Right - w,
            _ => box.X,
        };
        var y = align switch
        {
            TextAlign.Left or TextAlign.Centre or TextAlign.Right => box.Y + (box.Height - h) / 2,
            TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => box.Bottom - h,
            _ => box.Y,
        };
        return new Rect(x, y, w, h);
    }

    // The part left after every clipping view above it.
    private static Rect VisiblePart(Element e, Rect rect)
    {
        for (var a = e.Parent; a != null; a = a.Parent)
            if (a.ClipsChildren) rect = Intersect(rect, a.CanvasRect);
        return rect;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        return new Rect(x, y, MathF.Max(0, MathF.Min(a.Right, b.Right) - x), MathF.Max(0, MathF.Min(a.Bottom, b.Bottom) - y));
    }

    private static void CheckBounds(Drawn d, List<TextProblem> problems)
    {
        var r = d.Rect;
        // Lines a view has scrolled away are not on the screen at all: judge what the view shows.
        var v = d.Visible;
        if (v.X < -Slack || v.Y < -Slack || v.Right > Runtime.CanvasWidth + Slack || v.Bottom > Runtime.CanvasHeight + Slack)
        {
            problems.Add(new TextProblem(TextFault.Clipped, d.Element, d.Text, r));
            return;
        }
        for (var a = d.Element.Parent; a != null; a = a.Parent)
        {
            if (!a.ClipsChildren) continue;
            var view = a.CanvasRect;
            // A scrolling view may hide lines above or below: the player scrolls to them. Nothing scrolls sideways.
            var scrolls = a.Get<ScrollView>() != null;
            var cutSideways = r.X < view.X - Slack || r.Right > view.Right + Slack;
            var cutAcross = !scrolls && (r.Y < view.Y - Slack || r.Bottom > view.Bottom + Slack);
            if (cutSideways || cutAcross)
            {
                problems.Add(new TextProblem(TextFault.Clipped, d.Element, d.Text, r, a));
                return;
            }
        }
        for (var a = d.Element.Parent; a != null; a = a.Parent)
        {
            if (!a.BlocksPointer || IsScreenLayer(a) || a.Get<Image>() == null) continue;
            var panel = a.CanvasRect;
            if (v.X < panel.X - Slack || v.Y < panel.Y - Slack || v.Right > panel.Right + Slack || v.Bottom > panel.Bottom + Slack)
                problems.Add(new TextProblem(TextFault.OutsidePanel, d.Element, d.Text, r, a));
            return; // the nearest panel is the one it belongs to
        }
    }
}
