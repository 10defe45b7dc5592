using Casebook.Engine.Elements;
using Casebook.Engine.Services;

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

    /// <summary>A heading that steps down below its own size, to no less than the smallest readable one, rather than leave its box.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The smallest size any text is drawn at: ten pixels high in the smallest window, 800×450.</summary>
    public const float SmallestReadableSize = 16;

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

    // What the fitted size was worked out for: fitted again only when one of these changes.
    private readonly record struct FitFor(string Text, float Size, float Scale, System.Numerics.Vector2 Box, FontStyle Style, bool Wrap, bool Shrink);

    private FitFor? _fitFor;
    private float _fitResult;

    internal float MeasuredHeight(ITextMeasurer measurer, float width)
    {
        var size = DrawnSize(measurer);
        if (!string.Equals(_measuredText, Text, StringComparison.Ordinal) || _measuredSize != size || _measuredWidth != width || _measuredStyle != Style || _measuredWrap != Wrap)
        {
            _measuredText = Text;
            _measuredSize = size;
            _measuredWidth = width;
            _measuredStyle = Style;
            _measuredWrap = Wrap;
            _measuredHeight = MathF.Ceiling(measurer.Measure(Text, size, Style, Wrap ? width : 0).Y) + 4;
        }
        return _measuredHeight;
    }

    /// <summary>
    /// The size the text is drawn at: its own size grown by the player's text size. A paragraph that takes its
    /// height from its text grows in full; text in a fixed box grows only as far as the box holds it (never
    /// below its own size), so a caption never spills out of its control.
    /// </summary>
    public float DrawnSize(ITextMeasurer measurer) => SizeCap is { } cap ? MathF.Max(FontSize, MathF.Min(cap, FitSize(measurer))) : FitSize(measurer);

    /// <summary>The largest size it may be drawn at, set by a row of controls that keeps their captions even.</summary>
    public float? SizeCap { get; set; }

    /// <summary>The drawn size before any cap: as large as the text size asks and the box holds.</summary>
    public float FitSize(ITextMeasurer measurer)
    {
        var scale = Element?.Runtime.TextScale ?? 1f;
        if (scale <= 1.001f && !ShrinkToFit) return FontSize;
        var wanted = FontSize * MathF.Max(1, scale);
        if (AutoHeight) return wanted;
        var box = Element!.Size;
        var key = new FitFor(Text, FontSize, scale, box, Style, Wrap, ShrinkToFit);
        if (_fitFor == key) return _fitResult;
        _fitFor = key;
        _fitResult = Fit(measurer, wanted, box);
        return _fitResult;
    }

    private float Fit(ITextMeasurer measurer, float wanted, System.Numerics.Vector2 box)
    {
        if (string.IsNullOrEmpty(Text)) return wanted;
        var wrapAt = Wrap ? box.X : 0;
        // The smallest size it may take: its own, or for a heading that shrinks, the smallest readable one.
        var floor = ShrinkToFit ? MathF.Min(FontSize, SmallestReadableSize) : FontSize;
        var own = measurer.Measure(Text, floor, Style, wrapAt).Y;
        // Text already taller than its box at that size may stay that tall, but no taller.
        var room = MathF.Max(box.Y, own) + 0.5f;
        // A caption on one line keeps to one line: a control's word broken over two reads badly.
        var oneLine = own < 1.5f * LineHeight(measurer, floor);
        bool Fits(float size)
        {
            var m = measurer.Measure(Text, size, Style, wrapAt);
            if (oneLine && m.Y >= 1.5f * LineHeight(measurer, size)) return false;
            return m.X <= box.X + 0.5f && m.Y <= room;
        }
        if (Fits(wanted)) return wanted;
        // Whole pixels between the smallest allowed size and the wanted one: the largest that fits.
        int lo = 0, hi = (int)MathF.Floor(wanted - floor);
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (Fits(floor + mid)) lo = mid; else hi = mid - 1;
        }
        return floor + lo;
    }

    private float LineHeight(ITextMeasurer measurer, float size) => measurer.Measure("Ag", size, Style, 0).Y;
}
