using System.Numerics;

namespace Casebook.Engine.Services;

/// <summary>Measures text as the front end will draw it, so layouts can size labels to their text.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and height of the text at a font size, wrapped at maxWidth when it is positive.</summary>
    Vector2 Measure(string text, float fontSize, float maxWidth);

    /// <summary>The same in a face of its own: italic and title faces run wider than the body face.</summary>
    Vector2 Measure(string text, float fontSize, Widgets.FontStyle style, float maxWidth) => Measure(text, fontSize, maxWidth);
}

/// <summary>A measurer with fixed-width glyphs: good enough for headless layout.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize, float maxWidth)
    {
        var charWidth = fontSize * 0.5f;
        var lineHeight = fontSize * 1.25f;
        var lines = 0;
        var widest = 0f;
        foreach (var paragraph in (text ?? "").Split('\n'))
        {
            var width = paragraph.Length * charWidth;
            if (maxWidth > 0 && width > maxWidth)
            {
                var perLine = Math.Max(1, (int)(maxWidth / charWidth));
                lines += (paragraph.Length + perLine - 1) / perLine;
                widest = Math.Max(widest, maxWidth);
            }
            else
            {
                lines++;
                widest = Math.Max(widest, width);
            }
        }
        return new Vector2(widest, lines * lineHeight);
    }
}
