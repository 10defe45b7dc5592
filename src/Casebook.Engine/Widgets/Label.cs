using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

public enum TextAlign { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }
public enum FontStyle { Regular, Bold, Italic, Title, Mono }

/// <summary>A text label. Text is shown as written: the front end never reads markup in it.</summary>
public sealed class Label : Behaviour
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 22;
    public Rgba Color { get; set; } = Rgba.White;
    public TextAlign Align { get; set; } = TextAlign.TopLeft;
    public FontStyle Style { get; set; } = FontStyle.Regular;
    public bool Wrap { get; set; } = true;

    /// <summary>A vertical layout sets the element's height to the text's height.</summary>
    public bool AutoHeight { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    // The layout pass runs every frame: measure again only when the text, size or width changed.
    private string? _measuredText;
    private float _measuredSize, _measuredWidth, _measuredHeight;
    private FontStyle _measuredStyle;
    private bool _measuredWrap;

    internal float MeasuredHeight(Services.ITextMeasurer measurer, float width)
    {
        if (!string.Equals(_measuredText, Text, StringComparison.Ordinal) || _measuredSize != FontSize || _measuredWidth != width || _measuredStyle != Style || _measuredWrap != Wrap)
        {
            _measuredText = Text;
            _measuredSize = FontSize;
            _measuredWidth = width;
            _measuredStyle = Style;
            _measuredWrap = Wrap;
            _measuredHeight = MathF.Ceiling(measurer.Measure(Text, FontSize, Style, Wrap ? width : 0).Y) + 4;
        }
        return _measuredHeight;
    }
}
