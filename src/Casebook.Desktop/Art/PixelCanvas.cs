namespace Casebook.Desktop.Art;

/// <summary>
/// A picture being painted: straight (non-premultiplied) RGBA pixels, rows top to bottom.
/// Coordinates are in pixels; shapes are anti-aliased over one pixel at their edges.
/// </summary>
public sealed class PixelCanvas
{
    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>R, G, B, A per pixel, each 0 to 1.</summary>
    public float[] Pixels { get; }

    public void Clear(float r, float g, float b, float a = 1)
    {
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a;
        }
    }

    /// <summary>Blends a colour over one pixel with the given coverage (0 to 1).</summary>
    public void Blend(int x, int y, float r, float g, float b, float a)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || a <= 0) return;
        var i = (y * Width + x) * 4;
        a = Math.Min(1, a);
        var da = Pixels[i + 3];
        var outA = a + da * (1 - a);
        if (outA <= 0) return;
        Pixels[i] = (r * a + Pixels[i] * da * (1 - a)) / outA;
        Pixels[i + 1] = (g * a + Pixels[i + 1] * da * (1 - a)) / outA;
        Pixels[i + 2] = (b * a + Pixels[i + 2] * da * (1 - a)) / outA;
        Pixels[i + 3] = outA;
    }

    public void FillRect(float x, float y, float w, float h, float r, float g, float b, float a = 1)
    {
        for (var py = (int)MathF.Floor(y); py < MathF.Ceiling(y + h); py++)
            for (var px = (int)MathF.Floor(x); px < MathF.Ceiling(x + w); px++)
            {
                var cov = Overlap(px, x, x + w) * Overlap(py, y, y + h);
                Blend(px, py, r, g, b, a * cov);
            }
    }

    public void FillCircle(float cx, float cy, float radius, float r, float g, float b, float a = 1) =>
        FillRing(cx, cy, 0, radius, r, g, b, a);

    /// <summary>Fills the ring between two radii (inner 0 for a disc).</summary>
    public void FillRing(float cx, float cy, float inner, float outer, float r, float g, float b, float a = 1)
    {
        for (var py = (int)(cy - outer - 1); py <= (int)(cy + outer + 1); py++)
            for (var px = (int)(cx - outer - 1); px <= (int)(cx + outer + 1); px++)
            {
                var d = MathF.Sqrt((px + 0.5f - cx) * (px + 0.5f - cx) + (py + 0.5f - cy) * (py + 0.5f - cy));
                var cov = Math.Clamp(outer - d + 0.5f, 0, 1) * (inner <= 0 ? 1 : Math.Clamp(d - inner + 0.5f, 0, 1));
                Blend(px, py, r, g, b, a * cov);
            }
    }

    /// <summary>A straight stroke of the given thickness with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float thickness, float r, float g, float b, float a = 1)
    {
        var half = thickness / 2;
        var minX = (int)(Math.Min(x0, x1) - half - 1); var maxX = (int)(Math.Max(x0, x1) + half + 1);
        var minY = (int)(Math.Min(y0, y1) - half - 1); var maxY = (int)(Math.Max(y0, y1) + half + 1);
        var dx = x1 - x0; var dy = y1 - y0;
        var len2 = Math.Max(1e-6f, dx * dx + dy * dy);
        for (var py = minY; py <= maxY; py++)
            for (var px = minX; px <= maxX; px++)
            {
                var qx = px + 0.5f - x0; var qy = py + 0.5f - y0;
                var t = Math.Clamp((qx * dx + qy * dy) / len2, 0, 1);
                var ex = qx - t * dx; var ey = qy - t * dy;
                var d = MathF.Sqrt(ex * ex + ey * ey);
                Blend(px, py, r, g, b, a * Math.Clamp(half - d + 0.5f, 0, 1));
            }
    }

    /// <summary>Fills the canvas with a top-to-bottom blend of two colours.</summary>
    public void VerticalGradient((float R, float G, float B) top, (float R, float G, float B) bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            var t = Height <= 1 ? 0 : y / (float)(Height - 1);
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width + x) * 4;
                Pixels[i] = top.R + (bottom.R - top.R) * t;
                Pixels[i + 1] = top.G + (bottom.G - top.G) * t;
                Pixels[i + 2] = top.B + (bottom.B - top.B) * t;
                Pixels[i + 3] = 1;
            }
        }
    }

    /// <summary>Sprinkles film grain: each pixel's brightness moves by up to ±amount, the same for the same seed.</summary>
    public void Grain(float amount, uint seed)
    {
        var s = seed | 1;
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            s ^= s << 13; s ^= s >> 17; s ^= s << 5;
            var n = ((s & 0xFFFF) / 65535f * 2 - 1) * amount;
            Pixels[i] = Math.Clamp(Pixels[i] + n, 0, 1);
            Pixels[i + 1] = Math.Clamp(Pixels[i + 1] + n, 0, 1);
            Pixels[i + 2] = Math.Clamp(Pixels[i + 2] + n, 0, 1);
        }
    }

    private static float Overlap(int p, float from, float to) => Math.Clamp(Math.Min(p + 1, to) - Math.Max(p, from), 0, 1);
}
