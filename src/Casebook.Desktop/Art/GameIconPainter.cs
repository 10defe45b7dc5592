namespace Casebook.Desktop.Art;

/// <summary>
/// The game's icon, "icon/casebook-SIZE": a brass magnifying glass over a night-blue card with a brass rim. Bold
/// shapes only, so it still reads at 16 pixels; the window, the Windows executable, the macOS bundle and the
/// Linux desktop entry all use this one picture.
/// </summary>
public sealed class GameIconPainter : IPainter
{
    public const string NamePrefix = "icon/casebook-";

    public string Prefix => "icon/";

    public PixelCanvas? Paint(string name) =>
        name.StartsWith(NamePrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(NamePrefix.Length), out var size) && size is >= 16 and <= 1024
            ? PaintIcon(size)
            : null;

    private static readonly (float R, float G, float B) NightTop = (0.10f, 0.12f, 0.17f);
    private static readonly (float R, float G, float B) NightBottom = (0.05f, 0.05f, 0.08f);
    private static readonly (float R, float G, float B) Brass = (0.78f, 0.60f, 0.28f);
    private static readonly (float R, float G, float B) DarkBrass = (0.45f, 0.33f, 0.14f);

    public static PixelCanvas PaintIcon(int size)
    {
        var s = (float)size;
        var c = new PixelCanvas(size, size);
        c.Clear(0, 0, 0, 0);

        // The card: a rounded square with a thin brass rim, a little inside the edge as platforms expect.
        var inset = s * 0.04f;
        var radius = s * 0.2f;
        RoundedSquare(c, inset, radius, t => Mix(NightTop, NightBottom, t), 1);
        RoundedRim(c, inset + s * 0.035f, radius * 0.85f, Math.Max(1, s * 0.025f), Brass, 0.85f);

        // The glass: lens, rim and handle, with a glint the light catches.
        var cx = s * 0.43f; var cy = s * 0.43f;
        var lens = s * 0.21f;
        c.FillCircle(cx, cy, lens, 0.85f, 0.80f, 0.62f, 0.22f);
        c.FillRing(cx, cy, lens, lens + Math.Max(1.5f, s * 0.065f), Brass.R, Brass.G, Brass.B);
        var reach = lens + s * 0.06f;
        c.Line(cx + reach * 0.72f, cy + reach * 0.72f, s * 0.78f, s * 0.78f, Math.Max(2, s * 0.11f), DarkBrass.R, DarkBrass.G, DarkBrass.B);
        c.Line(cx + reach * 0.72f, cy + reach * 0.72f, s * 0.77f, s * 0.77f, Math.Max(1, s * 0.06f), Brass.R, Brass.G, Brass.B);
        if (size >= 32) c.FillCircle(cx - lens * 0.4f, cy - lens * 0.42f, lens * 0.16f, 1, 0.97f, 0.88f, 0.75f);
        return c;
    }

    private static (float R, float G, float B) Mix((float R, float G, float B) a, (float R, float G, float B) b, float t) =>
        (a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t);

    private static void RoundedSquare(PixelCanvas c, float inset, float radius, Func<float, (float R, float G, float B)> colourAt, float alpha)
    {
        for (var y = 0; y < c.Height; y++)
        {
            var colour = colourAt(y / (float)Math.Max(1, c.Height - 1));
            for (var x = 0; x < c.Width; x++)
            {
                var cov = Math.Clamp(0.5f - Distance(c.Width, x, y, inset, radius), 0, 1);
                c.Blend(x, y, colour.R, colour.G, colour.B, alpha * cov);
            }
        }
    }

    private static void RoundedRim(PixelCanvas c, float inset, float radius, float thickness, (float R, float G, float B) colour, float alpha)
    {
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++)
            {
                var d = Distance(c.Width, x, y, inset, radius);
                var cov = Math.Clamp(0.5f - d, 0, 1) * Math.Clamp(d + thickness + 0.5f, 0, 1);
                c.Blend(x, y, colour.R, colour.G, colour.B, alpha * cov);
            }
    }

    // Signed distance from a pixel's centre to the edge of a rounded square (negative inside).
    private static float Distance(int size, int x, int y, float inset, float radius)
    {
        var half = size / 2f - inset;
        var px = MathF.Abs(x + 0.5f - size / 2f) - (half - radius);
        var py = MathF.Abs(y + 0.5f - size / 2f) - (half - radius);
        var outside = MathF.Sqrt(MathF.Max(px, 0) * MathF.Max(px, 0) + MathF.Max(py, 0) * MathF.Max(py, 0));
        return outside + MathF.Min(MathF.Max(px, py), 0) - radius;
    }
}
