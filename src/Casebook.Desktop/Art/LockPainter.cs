/*
 * Draws each part of the lock and its tools as a separate picture on a transparent canvas. Paint
 * maps a full name to a drawing method with a fixed size and, where a part has two states, a flag;
 * the methods share the four metal colours and start from Blank. Shapes are layered, so later
 * calls cover earlier ones and their order matters. Many offsets are literal pixels that fit the
 * sizes given in Paint, so a size and the drawing code behind it have to change together.
 */
namespace Casebook.Desktop.Art;

/// <summary>
/// The pin-tumbler padlock in cut-away: body and cap, shackle closed and open, the pin stacks at rest and set,
/// the lamps, and the tools (rake, ball rake, hook, tension wrench). Tools point right: their tip is the right edge.
/// </summary>
public sealed class LockPainter : IPainter
{
    public string Prefix => "lock/";

    private static readonly (float R, float G, float B) Brass = (0.62f, 0.48f, 0.22f);
    /// <summary>
    /// Serves as highlight on the brass parts and also as the main colour of the set pin and the
    /// engaged tension wrench, so changing it alters how those states stand out.
    /// </summary>
    private static readonly (float R, float G, float B) BrassLight = (0.86f, 0.70f, 0.36f);
    private static readonly (float R, float G, float B) Steel = (0.58f, 0.60f, 0.63f);
    private static readonly (float R, float G, float B) SteelDark = (0.30f, 0.31f, 0.33f);

    /// <summary>
    /// Matches the whole name, prefix included and case-sensitive; anything unlisted gives null.
    /// </summary>
    public PixelCanvas? Paint(string name) => name switch
    {
        "lock/body" => Body(460, 340),
        "lock/cap" => Cap(460, 54),
        "lock/shackle-closed" => Shackle(340, 174, shortLeg: false),
        "lock/shackle-open" => Shackle(340, 244, shortLeg: true),
        "lock/pin" => Pin(26, 200, set: false),
        "lock/pin-set" => Pin(26, 200, set: true),
        "lock/lamp" => Lamp(28),
        "lock/rake" => Tool(560, 40, ToolTip.Rake),
        "lock/ball-rake" => Tool(560, 40, ToolTip.BallRake),
        "lock/hook" => Tool(560, 40, ToolTip.Hook),
        "lock/tension" => Tension(220, 30, on: false),
        "lock/tension-on" => Tension(220, 30, on: true),
        _ => null,
    };

    private static PixelCanvas Body(int w, int h)
    {
        var c = Blank(w, h);
        DialPainter.RoundRect(c, 0, 0, w, h, 28, Brass.R, Brass.G, Brass.B);
        DialPainter.RoundRect(c, 3, 3, w - 6, 10, 5, BrassLight.R, BrassLight.G, BrassLight.B, 0.5f);
        // The cut-away: the housing above the shear line, the plug below it.
        c.FillRect(16, 40, w - 32, 110, 0.20f, 0.20f, 0.21f);
        // The plug starts at 150, where the housing ends (40 + 110), and the dark strip on the
        // next line marks that shear line. These heights do not follow h.
        c.FillRect(16, 150, w - 32, 160, 0.40f, 0.31f, 0.15f);
        c.FillRect(16, 150, w - 32, 3, 0.1f, 0.08f, 0.05f);
        for (var y = 44; y < 310; y += 5) c.FillRect(20, y, w - 40, 1, 1, 1, 1, 0.03f);
        Rivets(c, w, h);
        return c;
    }

    private static PixelCanvas Cap(int w, int h)
    {
        var c = Blank(w, h);
        DialPainter.RoundRect(c, 0, 0, w, h, 14, Brass.R, Brass.G, Brass.B);
        c.FillRect(10, 6, w - 20, 6, BrassLight.R, BrassLight.G, BrassLight.B, 0.5f);
        c.FillRect(0, h - 4, w, 4, 0.15f, 0.11f, 0.05f);
        // At width 460 the studs fall at 40, 135, 230, 325 and 420, which is symmetrical; another
        // width would need another spacing.
        for (var x = 40; x < w; x += 95) c.FillCircle(x, h / 2f, 6, BrassLight.R, BrassLight.G, BrassLight.B);
        return c;
    }

    private static PixelCanvas Shackle(int w, int h, bool shortLeg)
    {
        var c = Blank(w, h);
        const float thick = 40;
        var cx = w / 2f;
        // For width 340 the radius is 144 and the centre lies at y = 166, so the outer edge keeps
        // 6 pixels free at the sides and 2 at the top.
        var radius = w / 2f - thick / 2 - 6;
        var cy = radius + thick / 2 + 2;
        c.FillRing(cx, cy, radius - thick / 2, radius + thick / 2, Steel.R, Steel.G, Steel.B);
        c.FillRing(cx, cy, radius + 6, radius + 14, 1, 1, 1, 0.22f);
        // FillRing draws a full circle, so the part below the centre is erased by zeroing its
        // alpha, leaving the bow. The legs have to be drawn after this or they would vanish too.
        for (var y = (int)cy; y < h; y++)
            for (var x = 0; x < w; x++) c.Pixels[(y * w + x) * 4 + 3] = 0;
        c.FillRect(cx - radius - thick / 2, cy, thick, h - cy, Steel.R, Steel.G, Steel.B);
        // Closed, both legs run to the bottom edge. Open, the right one stops 24 below the centre,
        // at 190 of 244, while the left one goes on.
        var rightEnd = shortLeg ? cy + 24 : h;
        c.FillRect(cx + radius - thick / 2, cy, thick, rightEnd - cy, Steel.R, Steel.G, Steel.B);
        // Spans 6 to 14 pixels outside the bow's centre line, the same band as the ring highlight
        // above, so the shine continues down the leg.
        c.FillRect(cx - radius - thick / 2 + 6, cy, 8, h - cy, 1, 1, 1, 0.18f);
        if (shortLeg)
        {
            // The notch the bolt held, now free.
            c.FillRect(cx + radius - thick / 2 - 1, rightEnd - 14, 10, 10, SteelDark.R, SteelDark.G, SteelDark.B);
        }
        return c;
    }

    // A pin stack in its chamber: spring on top, driver pin, key pin. Set, the stack sits 40 higher, its gap at the shear line.
    private static PixelCanvas Pin(int w, int h, bool set)
    {
        var c = Blank(w, h);
        var lift = set ? 40f : 0;
        // The spring gives up the height by which the stack rises: its eight coils share 80 pixels
        // at rest and 40 when set, so each shrinks from 10 to 5.
        var springBottom = 80 - lift;
        for (var k = 0; k < 8; k++)
        {
            var y0 = k * springBottom / 8;
            var y1 = (k + 1) * springBottom / 8;
            // Even coils run left to right and odd ones back, so each begins where the last one
            // ended.
            c.Line(k % 2 == 0 ? 4 : w - 4, y0, k % 2 == 0 ? w - 4 : 4, y1, 2.5f, 0.7f, 0.7f, 0.72f);
        }
        DialPainter.RoundRect(c, 2, 80 - lift, w - 4, 60, 5, Steel.R, Steel.G, Steel.B);
        c.FillRect(6, 84 - lift, 4, 52, 1, 1, 1, 0.25f);
        var (kr, kg, kb) = set ? BrassLight : Brass;
        DialPainter.RoundRect(c, 2, 141 - lift, w - 4, 48, 5, kr, kg, kb);
        for (var y = 0; y < 12; y++)
        {
            // Narrows the key pin to a point over 12 rows, beginning at its full width of 22. The
            // first row overlaps the pin's last one, so no gap shows between them.
            var half = (w / 2f - 2) * (1 - y / 12f);
            c.FillRect(w / 2f - half, 188 - lift + y, half * 2, 1, kr, kg, kb);
        }
        // Lights the joint between the pins, which end at 140 and start at 141 before the lift;
        // when set, it lies at y = 100.
        if (set) c.FillRect(0, 140 - lift, w, 2, 1, 0.9f, 0.6f, 0.9f);
        return c;
    }

    private static PixelCanvas Lamp(int size)
    {
        var c = Blank(size, size);
        c.FillCircle(size / 2f, size / 2f, size / 2f - 1, 1, 1, 1);
        c.FillCircle(size / 2f - 3, size / 2f - 3, size / 5f, 1, 1, 1, 0.6f);
        return c;
    }

    private enum ToolTip { Rake, BallRake, Hook }

    private static PixelCanvas Tool(int w, int h, ToolTip tip)
    {
        var c = Blank(w, h);
        // The handle, outside the lock on the left, and the thin shaft into the keyway.
        DialPainter.RoundRect(c, 0, 14, 190, 24, 10, 0.16f, 0.13f, 0.11f);
        c.FillRect(8, 18, 170, 3, 1, 1, 1, 0.12f);
        // Starts 4 pixels inside the handle so the two join without a gap, and ends at 546, where
        // the tip shapes overlap it.
        c.FillRect(186, 28, w - 200, 7, Steel.R, Steel.G, Steel.B);
        c.FillRect(186, 28, w - 200, 2, 1, 1, 1, 0.3f);
        var end = w - 4f;
        switch (tip)
        {
            case ToolTip.Rake:
                // A row of peaks reaching up to the pins.
                for (var k = 0; k < 5; k++)
                {
                    // Peaks are 20 wide at a pitch of 24; each rises from the shaft at y = 31 to y
                    // = 8 and comes back down.
                    var x = end - 110 + k * 24;
                    c.Line(x, 31, x + 10, 8, 5, Steel.R, Steel.G, Steel.B);
                    c.Line(x + 10, 8, x + 20, 31, 5, Steel.R, Steel.G, Steel.B);
                }
                break;
            case ToolTip.BallRake:
                c.FillCircle(end - 14, 20, 13, Steel.R, Steel.G, Steel.B);
                c.FillCircle(end - 48, 24, 9, Steel.R, Steel.G, Steel.B);
                c.FillCircle(end - 18, 16, 4, 1, 1, 1, 0.35f);
                break;
            default:
                // The hook: a short run along the shaft's line, then a steep upward stroke that
                // ends at y = 6.
                c.Line(end - 22, 31, end - 6, 31, 7, Steel.R, Steel.G, Steel.B);
                c.Line(end - 6, 31, end - 4, 6, 6, Steel.R, Steel.G, Steel.B);
                break;
        }
        return c;
    }

    private static PixelCanvas Tension(int w, int h, bool on)
    {
        var c = Blank(w, h);
        var (r, g, b) = on ? BrassLight : Steel;
        c.FillRect(0, 6, w - 4, 8, r, g, b);
        c.Line(6, 10, 6, h - 2, 8, r, g, b);
        // A translucent warm band, 2 pixels taller than the bar on either side, laid over it as a
        // glow; the bar's shape is the same in both states.
        if (on) c.FillRect(0, 4, w - 4, 12, 1, 0.8f, 0.4f, 0.25f);
        return c;
    }

    private static void Rivets(PixelCanvas c, int w, int h)
    {
        // The centres lie 20 from the sides, 20 from the top and 16 from the bottom, which keeps
        // the rivets on the brass frame, clear of the cut-away between 40 and 310.
        foreach (var (x, y) in new[] { (20f, 20f), (w - 20f, 20f), (20f, h - 16f), (w - 20f, h - 16f) })
        {
            c.FillCircle(x, y, 7, 0.35f, 0.27f, 0.12f);
            c.FillCircle(x - 2, y - 2, 3, BrassLight.R, BrassLight.G, BrassLight.B);
        }
    }

    /// <summary>
    /// Clears to zero alpha, so whatever a method leaves undrawn, such as the outside of rounded
    /// corners, stays see-through.
    /// </summary>
    internal static PixelCanvas Blank(int w, int h)
    {
        var c = new PixelCanvas(w, h);
        c.Clear(0, 0, 0, 0);
        return c;
    }
}
