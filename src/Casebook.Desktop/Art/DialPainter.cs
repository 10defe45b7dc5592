/*
 * Paints the parts of a combination padlock as separate pictures on transparent canvases, so that
 * a screen can turn the dial or swap the shackle without repainting the rest. Paint picks a part
 * by its full name, and each part is built up from back to front, later shapes covering earlier
 * ones. RoundRect and QuarterFill give the body its soft corners. There is no shared state, so
 * pictures can be painted on several threads at once.
 */
using System.Globalization;

namespace Casebook.Desktop.Art;

/// <summary>
/// The combination padlock: "dial/face" (forty numbers, increasing clockwise from the top, so that turning the
/// dial left by 9 × n brings number n under the mark), "dial/body", "dial/index", "dial/shackle", "dial/shackle-open".
/// </summary>
public sealed class DialPainter : IPainter
{
    public string Prefix => "dial/";

    /// <summary>
    /// An unknown name gives null, which ArtLibrary remembers and draws as plain colour.
    /// </summary>
    public PixelCanvas? Paint(string name) => name switch
    {
        "dial/face" => Face(720),
        "dial/body" => Body(440),
        "dial/index" => Index(56, 52),
        "dial/shackle" => Shackle(250, 230, raise: 0, shortLeg: false),
        "dial/shackle-open" => Shackle(250, 260, raise: 0, shortLeg: true),
        _ => null,
    };

    private static PixelCanvas Face(int size)
    {
        var c = new PixelCanvas(size, size);
        c.Clear(0, 0, 0, 0);
        var m = size / 2f;
        c.FillCircle(m, m, m - 2, 0.05f, 0.05f, 0.05f);
        c.FillRing(m, m, m - 16, m - 6, 0.55f, 0.44f, 0.24f);             // brass rim
        c.FillCircle(m, m, m - 18, 0.11f, 0.11f, 0.12f);                  // black face
        c.FillRing(m, m, m * 0.50f, m * 0.53f, 0.30f, 0.29f, 0.28f);

        for (var n = 0; n < 40; n++)
        {
            // Forty numbers at 9 degrees each fill the circle. Sine goes to x and minus cosine to
            // y, because y grows downwards: number 10 is at 90 degrees, so its tick starts at x =
            // 360 + 340 = 700, y = 360, on the right.
            var a = 9f * n;                                               // clockwise from the top
            var (sin, cos) = MathF.SinCos(a * MathF.PI / 180);
            // Every fifth number gets a longer tick, 38 pixels against 22, so its digits sit
            // further in, at radius 264 instead of 284.
            var major = n % 5 == 0;
            var r0 = m - 20;
            var r1 = major ? m - 58 : m - 42;
            c.Line(m + sin * r0, m - cos * r0, m + sin * r1, m - cos * r1, major ? 6 : 3.5f, 0.93f, 0.89f, 0.82f);

            var text = n.ToString(CultureInfo.InvariantCulture);
            var height = major ? 30f : 21f;
            var radius = major ? m - 96 : m - 76;
            var (tr, tg, tb) = major ? (0.95f, 0.92f, 0.86f) : (0.72f, 0.69f, 0.64f);
            StrokeDigits.Draw(c, text, m + sin * radius, m - cos * radius, height, a, major ? 4.2f : 3f, tr, tg, tb);
        }

        // The knob in the middle: a ridged grip and a brass cap.
        c.FillCircle(m, m, m * 0.44f, 0.17f, 0.17f, 0.18f);
        // Ridges run from 0.30 to 0.43 of the half size, just inside the grip's edge at 0.44 and
        // clear of the cap at 0.22.
        for (var k = 0; k < 48; k++)
        {
            var (sin, cos) = MathF.SinCos(k / 48f * MathF.Tau);
            c.Line(m + cos * m * 0.30f, m + sin * m * 0.30f, m + cos * m * 0.43f, m + sin * m * 0.43f, 4, 0.09f, 0.09f, 0.1f);
        }
        c.FillCircle(m, m, m * 0.22f, 0.62f, 0.50f, 0.28f);
        c.FillCircle(m - 10, m - 12, m * 0.12f, 0.78f, 0.66f, 0.40f, 0.6f);
        return c;
    }

    private static PixelCanvas Body(int size)
    {
        var c = new PixelCanvas(size, size);
        c.Clear(0, 0, 0, 0);
        // The dark slab goes first and ends at y = 436, while the brass over it ends at 430, so it
        // shows as a shadow along the bottom.
        RoundRect(c, 4, 10, size - 8, size - 14, 46, 0.03f, 0.03f, 0.03f, 0.7f);
        RoundRect(c, 0, 0, size, size - 10, 46, 0.42f, 0.34f, 0.19f);
        RoundRect(c, 10, 10, size - 20, size - 30, 38, 0.22f, 0.22f, 0.23f);
        for (var y = 20; y < size - 30; y += 6)
            c.FillRect(22, y, size - 44, 1.2f, 1, 1, 1, 0.025f);
        foreach (var (x, y) in new[] { (40f, 40f), (size - 40f, 40f), (40f, size - 50f), (size - 40f, size - 50f) })
        {
            c.FillCircle(x, y, 9, 0.5f, 0.42f, 0.25f);
            c.FillCircle(x - 2, y - 2, 4, 0.75f, 0.65f, 0.42f);
        }
        return c;
    }

    private static PixelCanvas Index(int w, int h)
    {
        var c = new PixelCanvas(w, h);
        c.Clear(0, 0, 0, 0);
        for (var y = 0; y < h; y++)
        {
            // The half width shrinks from 24 at the top row to almost nothing at the last, which
            // makes a triangle pointing down.
            var half = (w / 2f - 4) * (1 - y / (float)h);
            c.FillRect(w / 2f - half, y, half * 2, 1, 0.86f, 0.7f, 0.38f);
        }
        return c;
    }

    private static PixelCanvas Shackle(int w, int h, float raise, bool shortLeg)
    {
        var c = new PixelCanvas(w, h);
        c.Clear(0, 0, 0, 0);
        const float thick = 34;
        var cx = w / 2f;
        // Leaves 4 pixels beside the ring: for a width of 250 the middle radius is 104 and the
        // outer edge 121 from the centre at 125.
        var radius = w / 2f - thick / 2 - 4;
        var cy = radius + thick / 2 + 2 + raise;
        c.FillRing(cx, cy, radius - thick / 2, radius + thick / 2, 0.62f, 0.63f, 0.66f);
        c.FillRing(cx, cy, radius + 2, radius + 9, 1, 1, 1, 0.25f);
        // Cut the lower half of the ring away, then draw the legs.
        for (var y = (int)cy; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // Clearing alpha is enough to hide a pixel. This must come before the legs, which
                // fill the same rows and would be erased.
                var i = (y * w + x) * 4;
                c.Pixels[i + 3] = 0;
            }
        var leftX = cx - radius;
        var rightX = cx + radius;
        c.FillRect(leftX - thick / 2, cy, thick, h - cy, 0.62f, 0.63f, 0.66f);
        // The open shackle's right leg stops 30 pixels below the ring's centre, while the left one
        // runs to the bottom of the canvas.
        var rightEnd = shortLeg ? cy + 30 : h;
        c.FillRect(rightX - thick / 2, cy, thick, rightEnd - cy, 0.62f, 0.63f, 0.66f);
        if (shortLeg) c.FillRect(rightX - thick / 2 - 1, rightEnd - 14, 10, 10, 0.35f, 0.36f, 0.4f);
        return c;
    }

    /// <summary>
    /// A middle band, two side strips and four corners meet without overlapping, so a translucent
    /// colour is not blended twice at the joins. The radius must not exceed half the width or
    /// height, or the strips would get a negative size.
    /// </summary>
    internal static void RoundRect(PixelCanvas c, float x, float y, float w, float h, float r, float cr, float cg, float cb, float a = 1)
    {
        c.FillRect(x + r, y, w - 2 * r, h, cr, cg, cb, a);
        c.FillRect(x, y + r, r, h - 2 * r, cr, cg, cb, a);
        c.FillRect(x + w - r, y + r, r, h - 2 * r, cr, cg, cb, a);
        foreach (var (px, py) in new[] { (x + r, y + r), (x + w - r, y + r), (x + r, y + h - r), (x + w - r, y + h - r) })
            QuarterFill(c, px, py, r, cr, cg, cb, a, px < x + w / 2, py < y + h / 2);
    }

    private static void QuarterFill(PixelCanvas c, float cx, float cy, float r, float cr, float cg, float cb, float a, bool left, bool top)
    {
        var x0 = left ? (int)(cx - r - 1) : (int)cx;
        var x1 = left ? (int)cx : (int)(cx + r + 1);
        var y0 = top ? (int)(cy - r - 1) : (int)cy;
        var y1 = top ? (int)cy : (int)(cy + r + 1);
        for (var py = y0; py < y1; py++)
            for (var px = x0; px < x1; px++)
            {
                // Distance is taken from the pixel's centre, and coverage falls from 1 to 0 over
                // one pixel at the rim: with r = 46, a distance of 45.5 gives 1, 46 gives 0.5 and
                // 46.5 gives 0.
                var d = MathF.Sqrt((px + 0.5f - cx) * (px + 0.5f - cx) + (py + 0.5f - cy) * (py + 0.5f - cy));
                c.Blend(px, py, cr, cg, cb, a * Math.Clamp(r - d + 0.5f, 0, 1));
            }
    }
}
