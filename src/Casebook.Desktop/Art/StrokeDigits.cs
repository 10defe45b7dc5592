namespace Casebook.Desktop.Art;

/// <summary>
/// Digits drawn as strokes, for numbers painted into pictures (the dial's face). A glyph lies on a 1 × 2 grid,
/// y down; it can be placed at any angle.
/// </summary>
public static class StrokeDigits
{
    private static readonly (float X, float Y)[][][] Glyphs =
    [
        [[(0, 0), (1, 0), (1, 2), (0, 2), (0, 0)]],
        [[(0.2f, 0.35f), (0.55f, 0), (0.55f, 2)], [(0.2f, 2), (0.9f, 2)]],
        [[(0, 0), (1, 0), (1, 1), (0, 1), (0, 2), (1, 2)]],
        [[(0, 0), (1, 0), (1, 2), (0, 2)], [(0.15f, 1), (1, 1)]],
        [[(0, 0), (0, 1.2f), (1, 1.2f)], [(0.8f, 0.5f), (0.8f, 2)]],
        [[(1, 0), (0, 0), (0, 1), (1, 1), (1, 2), (0, 2)]],
        [[(1, 0), (0, 0), (0, 2), (1, 2), (1, 1), (0, 1)]],
        [[(0, 0), (1, 0), (0.35f, 2)]],
        [[(0, 0), (1, 0), (1, 2), (0, 2), (0, 0)], [(0, 1), (1, 1)]],
        [[(1, 1), (0, 1), (0, 0), (1, 0), (1, 2), (0, 2)]],
    ];

    /// <summary>
    /// Draws a number centred on (cx, cy), glyphs <paramref name="height"/> tall, turned clockwise by
    /// <paramref name="turnDegrees"/> (0 upright).
    /// </summary>
    public static void Draw(PixelCanvas canvas, string digits, float cx, float cy, float height, float turnDegrees,
        float thickness, float r, float g, float b, float a = 1)
    {
        var unit = height / 2;
        var glyphW = unit;
        var gap = unit * 0.45f;
        var total = digits.Length * glyphW + (digits.Length - 1) * gap;
        var (sin, cos) = MathF.SinCos(turnDegrees * MathF.PI / 180);
        for (var i = 0; i < digits.Length; i++)
        {
            var d = digits[i] - '0';
            if (d is < 0 or > 9) continue;
            var left = -total / 2 + i * (glyphW + gap);
            foreach (var stroke in Glyphs[d])
                for (var k = 1; k < stroke.Length; k++)
                {
                    var (x0, y0) = Place(left + stroke[k - 1].X * unit, -height / 2 + stroke[k - 1].Y * unit);
                    var (x1, y1) = Place(left + stroke[k].X * unit, -height / 2 + stroke[k].Y * unit);
                    canvas.Line(x0, y0, x1, y1, thickness, r, g, b, a);
                }
        }

        (float, float) Place(float x, float y) => (cx + x * cos - y * sin, cy + x * sin + y * cos);
    }
}
