using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Interface;

/// <summary>
/// Small builders for the screens' elements, so every scene uses the same palette and proportions.
/// All positions are design-canvas pixels relative to the parent.
/// </summary>
public static class Ui
{
    // The noir palette: near-black paper, warm off-white ink, a brass accent and a blood red.
    public static readonly Rgba Ink = Rgba.Hex("#ece4d4");
    public static readonly Rgba InkDim = Rgba.Hex("#a89f8f");
    public static readonly Rgba Brass = Rgba.Hex("#c8a05a");
    public static readonly Rgba Blood = Rgba.Hex("#b0302a");
    public static readonly Rgba Night = Rgba.Hex("#0e0d0c");
    // Opaque: a window over another screen must not let the text beneath show through.
    public static readonly Rgba PanelColor = Rgba.Hex("#1b1917");
    public static readonly Rgba ButtonColor = Rgba.Hex("#2a2622f5");
    public static readonly Rgba Shade = new(0, 0, 0, 0.72f);

    public static Element Group(Element parent, string name, float x, float y, float w, float h, bool shown = true) =>
        parent.CreateChild(name, shown).Place(x, y, w, h);

    /// <summary>A full-canvas group, for screens and layers.</summary>
    public static Element Layer(Element parent, string name, bool shown = true) =>
        Group(parent, name, 0, 0, 1280, 720, shown);

    public static Image Fill(Element parent, string name, float x, float y, float w, float h, Rgba color, string? picture = null, float corner = 0)
    {
        var e = Group(parent, name, x, y, w, h);
        return e.Add(new Image { Color = color, Picture = picture, CornerRadius = corner });
    }

    /// <summary>
    /// A full-canvas layer for a modal screen: its shade dims the screen beneath and keeps it from being pressed.
    /// </summary>
    public static Element Modal(Element parent, string name, bool shown = true, Rgba? shade = null)
    {
        var layer = Layer(parent, name, shown);
        layer.BlocksPointer = true;
        layer.Add(new Image { Color = shade ?? Shade });
        return layer;
    }

    /// <summary>A panel with a rounded background; children go inside it.</summary>
    public static Element Panel(Element parent, string name, float x, float y, float w, float h, bool shown = true, Rgba? color = null)
    {
        var e = Group(parent, name, x, y, w, h, shown);
        e.Add(new Image { Color = color ?? PanelColor, CornerRadius = 10 });
        e.BlocksPointer = true;
        return e;
    }

    public static Label Text(Element parent, string name, float x, float y, float w, float h, string text,
        float size = 22, TextAlign align = TextAlign.TopLeft, Rgba? color = null, FontStyle style = FontStyle.Regular)
    {
        var e = Group(parent, name, x, y, w, h);
        return e.Add(new Label { Text = text, FontSize = size, Align = align, Color = color ?? Ink, Style = style });
    }

    public static Button Button(Element parent, string name, float x, float y, float w, float h, string caption,
        Action? onClick = null, float size = 22, bool shown = true)
    {
        var e = Group(parent, name, x, y, w, h, shown);
        var button = e.Add(new Button { Color = ButtonColor });
        Text(e, name + "Caption", 8, 0, w - 16, h, caption, size, TextAlign.Centre);
        if (onClick != null) button.OnClick(onClick);
        return button;
    }

    /// <summary>A scrolling column: returns the content element, which stacks its children.</summary>
    public static Element ScrollColumn(Element parent, string name, float x, float y, float w, float h, float spacing = 10)
    {
        var view = Group(parent, name, x, y, w, h);
        var content = Group(view, name + "Content", 0, 0, w - 14, h);
        content.Add(new VerticalLayout { Spacing = spacing });
        view.Add(new ScrollView { Content = content });
        return content;
    }

    /// <summary>A label that takes the height of its text inside a vertical layout.</summary>
    public static Label Paragraph(Element column, string name, string text, float size = 22, Rgba? color = null, FontStyle style = FontStyle.Regular)
    {
        var label = Text(column, name, 0, 0, column.Size.X, size * 1.4f, text, size, TextAlign.TopLeft, color, style);
        label.AutoHeight = true;
        return label;
    }
}
