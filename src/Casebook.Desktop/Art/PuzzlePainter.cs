/*
 * Paints three pictures by exact name and answers null for other names. The two overlays share one
 * radial function that sets each pixel's colour and opacity directly, while the skull is layered
 * from blended shapes. The class keeps no state.
 */
namespace Casebook.Desktop.Art;

/// <summary>Shared pictures of the puzzle pages: "puzzle/vignette", "puzzle/red-glow" (the death scene) and "puzzle/dead".</summary>
public sealed class PuzzlePainter : IPainter
{
    public string Prefix => "puzzle/";

    public PixelCanvas? Paint(string name) => name switch
    {
        "puzzle/vignette" => Radial(640, 360, (0, 0, 0), 0f, 0.75f),
        "puzzle/red-glow" => Radial(640, 360, (0.55f, 0.02f, 0.02f), 0.18f, 0.85f),
        "puzzle/dead" => Skull(88),
        _ => null,
    };

    /// <summary>A colour that deepens from the centre towards the corners.</summary>
    private static PixelCanvas Radial(int w, int h, (float R, float G, float B) colour, float centreAlpha, float edgeAlpha)
    {
        var c = new PixelCanvas(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var dx = (x + 0.5f - w / 2f) / (w / 2f);
                var dy = (y + 0.5f - h / 2f) / (h / 2f);
                // Dividing by the square root of two brings the corners, where dx and dy both
                // approach 1, to a distance of about 1.
                var d = Math.Clamp(MathF.Sqrt(dx * dx + dy * dy) / 1.41421f, 0, 1);
                // Smoothstep flattens the ramp at both ends: the middle of an edge has d near
                // 0.71, so t is near 0.79 and the vignette's opacity there about 0.6.
                var t = d * d * (3 - 2 * d);
                var i = (y * w + x) * 4;
                c.Pixels[i] = colour.R; c.Pixels[i + 1] = colour.G; c.Pixels[i + 2] = colour.B;
                c.Pixels[i + 3] = centreAlpha + (edgeAlpha - centreAlpha) * t;
            }
        return c;
    }

    private static PixelCanvas Skull(int size)
    {
        var c = LockPainter.Blank(size, size);
        var m = size / 2f;
        const float r = 0.86f, g = 0.82f, b = 0.76f;
        c.FillCircle(m, m * 0.85f, size * 0.36f, r, g, b);
        c.FillRect(m - size * 0.2f, m * 1.2f, size * 0.4f, size * 0.24f, r, g, b);
        // Sockets, nose and teeth must follow the bone shapes, which would otherwise cover them.
        c.FillCircle(m - size * 0.14f, m * 0.88f, size * 0.1f, 0.08f, 0.02f, 0.02f);
        c.FillCircle(m + size * 0.14f, m * 0.88f, size * 0.1f, 0.08f, 0.02f, 0.02f);
        c.Line(m, m * 1.05f, m - 4, m * 1.22f, 4, 0.08f, 0.02f, 0.02f);
        c.Line(m, m * 1.05f, m + 4, m * 1.22f, 4, 0.08f, 0.02f, 0.02f);
        for (var k = -2; k <= 2; k++)
            c.Line(m + k * size * 0.07f, m * 1.3f, m + k * size * 0.07f, m * 1.6f, 2, 0.2f, 0.1f, 0.1f);
        return c;
    }
}
