/*
 * Paints one of three night posters, chosen by the number at the end of the name. The layers go
 * from back to front: sky and moon, skyline, the teaser's own foreground, then rain and grain over
 * everything. Each random sequence starts from a seed derived from that number, so a teaser looks
 * the same every time it is painted.
 */
namespace Casebook.Desktop.Art;

/// <summary>
/// The posters of the sponsored cards ("ads/teaser/0" to "ads/teaser/2"): a city at night under rain,
/// one per teaser — a padlocked door, a harbour with junk sails, and a street of fog and lamps.
/// </summary>
public sealed class SponsoredArtPainter : IPainter
{
    public string Prefix => "ads/";

    public PixelCanvas? Paint(string name)
    {
        if (!name.StartsWith("ads/teaser/", StringComparison.Ordinal)) return null;
        if (!int.TryParse(name.AsSpan("ads/teaser/".Length), out var n) || n < 0 || n > 2) return null;

        var c = new PixelCanvas(800, 380);
        var (top, bottom) = n switch
        {
            0 => ((0.10f, 0.09f, 0.12f), (0.03f, 0.03f, 0.04f)),
            1 => ((0.16f, 0.07f, 0.06f), (0.03f, 0.02f, 0.03f)),
            _ => ((0.15f, 0.15f, 0.16f), (0.05f, 0.05f, 0.06f)),
        };
        // This overwrites every pixel and makes it opaque, so it has to come before the other
        // layers.
        c.VerticalGradient(top, bottom);
        c.FillCircle(620, 90, 46, 0.86f, 0.80f, 0.66f, n == 2 ? 0.35f : 0.9f);

        // Skyline
        var x = 0f;
        var seed = (uint)(17 + n * 101);
        while (x < 800)
        {
            // The uint arithmetic wraps round, giving a new value per building: widths run from 40
            // to 109 and heights from 90 to 259.
            seed = seed * 1664525 + 1013904223;
            var w = 40f + seed % 70;
            var h = 90f + (seed >> 8) % 170;
            c.FillRect(x, 380 - h, w, h, 0.02f, 0.02f, 0.025f);
            for (var wy = 380 - h + 14; wy < 370; wy += 22)
                for (var wx = x + 8; wx < x + w - 10; wx += 16)
                    if (((uint)(wx * 7 + wy * 13) + seed) % 5 == 0) c.FillRect(wx, wy, 6, 9, 0.78f, 0.63f, 0.35f, 0.85f);
            // The last building may run past the right edge; Blend drops the pixels outside the
            // canvas.
            x += w + 4;
        }

        switch (n)
        {
            case 0: // a door with a padlock in the foreground
                c.FillRect(90, 140, 150, 240, 0.09f, 0.07f, 0.06f);
                c.FillRect(100, 150, 130, 230, 0.16f, 0.12f, 0.09f);
                c.FillRing(205, 250, 13, 19, 0.70f, 0.56f, 0.30f);
                // The body covers the lower part of the ring, leaving an arch as the shackle.
                c.FillRect(190, 255, 30, 34, 0.78f, 0.62f, 0.32f);
                c.FillCircle(205, 270, 4, 0.05f, 0.04f, 0.03f);
                break;
            case 1: // harbour water and two junk sails
                c.FillRect(0, 320, 800, 60, 0.05f, 0.06f, 0.09f);
                for (var i = 0; i < 2; i++)
                {
                    var sx = 130 + i * 180;
                    c.FillRect(sx, 300, 120, 22, 0.08f, 0.05f, 0.04f);
                    for (var k = 0; k < 6; k++)
                        c.FillRect(sx + 30, 200 + k * 17, 60 - k * 2, 14, 0.55f, 0.18f, 0.12f, 0.9f);
                    c.Line(sx + 28, 190, sx + 28, 305, 3, 0.1f, 0.07f, 0.05f);
                }
                break;
            default: // street lamps in fog
                for (var i = 0; i < 4; i++)
                {
                    var lx = 80 + i * 170;
                    c.Line(lx, 380, lx, 210, 5, 0.05f, 0.05f, 0.06f);
                    c.FillCircle(lx, 205, 40, 0.95f, 0.85f, 0.6f, 0.12f);
                    c.FillCircle(lx, 205, 10, 0.98f, 0.9f, 0.7f);
                }
                // Painted last, the haze dims the posts from y 250 down but leaves the lamps and
                // their halos, which end near 245, clear.
                c.FillRect(0, 250, 800, 130, 0.6f, 0.6f, 0.62f, 0.18f);
                break;
        }

        // Rain
        seed = (uint)(991 + n);
        for (var i = 0; i < 260; i++)
        {
            seed = seed * 1664525 + 1013904223;
            // Starts reach 819 because drops slant 6 to the left, so some enter from beyond the
            // right edge.
            var rx = (float)(seed % 820);
            var ry = (float)((seed >> 10) % 400);
            c.Line(rx, ry, rx - 6, ry + 22, 1, 0.7f, 0.72f, 0.8f, 0.25f);
        }
        c.Grain(0.04f, (uint)(5 + n));
        return c;
    }
}
