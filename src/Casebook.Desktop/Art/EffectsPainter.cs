/*
 * Paints night scenes and light effects in code, choosing the picture by its full name. The scenes
 * are layered from back to front: sky, buildings, ground, figures, then rain and grain over them.
 * Street, Alley, Harbour and Lightning place details with Rand, and set _seed to a constant first,
 * so the same name gives the same picture on every run. Since each number depends on the ones
 * drawn before it, adding, removing or reordering a Rand call changes everything random that
 * follows in that picture.
 */
namespace Casebook.Desktop.Art;

/// <summary>
/// The screening room's pictures ("fx/…"): noir stills of the city at night, the desk lamp's glow and bulb, and
/// the lightning flash. Painted in the rain-and-lamplight palette of the maps.
/// </summary>
public sealed class EffectsPainter : IPainter
{
    /// <summary>
    /// The scenes place their shapes by fixed coordinates, such as a ground line at 280 or 300, so
    /// changing the size here does not rescale them.
    /// </summary>
    private const int W = 640, H = 360;

    public string Prefix => "fx/";

    public PixelCanvas? Paint(string name) => name switch
    {
        "fx/still/street" => Street(),
        "fx/still/office" => Office(),
        "fx/still/stairwell" => Stairwell(),
        "fx/still/alley" => Alley(),
        "fx/still/harbour" => Harbour(),
        "fx/glow" => Glow(256, (1f, 0.82f, 0.55f), 0.55f),
        "fx/bulb" => Bulb(),
        "fx/lightning" => Lightning(),
        _ => null,
    };

    /// <summary>
    /// One per thread, because ArtLibrary paints pictures side by side on worker threads and a
    /// shared seed would mix their sequences. It starts at zero on a new thread, and zero shifts to
    /// zero for ever, so a painter must set it before calling Rand.
    /// </summary>
    [ThreadStatic] private static uint _seed;

    private static float Rand()
    {
        // A xorshift step. The low 24 bits divided by 2 to the power 24 give a value from 0 up to,
        // but not including, 1, which a float holds exactly.
        _seed ^= _seed << 13; _seed ^= _seed >> 17; _seed ^= _seed << 5;
        return (_seed & 0xFFFFFF) / 16777216f;
    }

    private static void Rain(PixelCanvas c, int drops, float alpha)
    {
        for (var i = 0; i < drops; i++)
        {
            // Drops start up to 30 pixels outside either side, so the slant leaves no dry edge.
            // Each leans left by a quarter of its length: 16 down, 4 across.
            var x = Rand() * (c.Width + 60) - 30; var y = Rand() * c.Height; var len = 8 + Rand() * 16;
            c.Line(x, y, x - len * 0.25f, y + len, 0.8f, 0.7f, 0.75f, 0.85f, alpha * (0.4f + 0.6f * Rand()));
        }
    }

    private static void Windows(PixelCanvas c, float x, float y, float w, float h, float litShare)
    {
        // The limits keep each 9 by 12 window inside the wall, at least 3 pixels from the right
        // and 2 from the bottom. A lit window draws two random numbers and a dark one only one, so
        // changing litShare also changes the buildings that come after.
        for (var wy = y + 10; wy < y + h - 14; wy += 22)
            for (var wx = x + 8; wx < x + w - 12; wx += 18)
                if (Rand() < litShare) c.FillRect(wx, wy, 9, 12, 0.95f, 0.75f, 0.42f, 0.55f + 0.4f * Rand());
                else c.FillRect(wx, wy, 9, 12, 0.12f, 0.13f, 0.16f, 1);
    }

    private static void Lamp(PixelCanvas c, float x, float groundY, float height)
    {
        c.Line(x, groundY, x, groundY - height, 4, 0.05f, 0.05f, 0.06f);
        c.Line(x, groundY - height, x + 22, groundY - height + 6, 3, 0.05f, 0.05f, 0.06f);
        // Eleven faint discs, of radius 70 down to 10, overlap most in the middle, so the light
        // fades outwards.
        for (var r = 70f; r > 4; r -= 6) c.FillCircle(x + 22, groundY - height + 12, r, 1f, 0.8f, 0.5f, 0.035f);
        c.FillCircle(x + 22, groundY - height + 10, 4, 1f, 0.92f, 0.7f);
    }

    private static PixelCanvas Street()
    {
        _seed = 11;
        var c = new PixelCanvas(W, H);
        c.VerticalGradient((0.09f, 0.1f, 0.14f), (0.02f, 0.02f, 0.03f));
        float x = 0;
        while (x < W)
        {
            // Buildings are 50 to 120 wide and stand on the line at 280. Each is painted 4 pixels
            // narrower than its step, which leaves a gap, and the last may run past the right
            // edge.
            var w = 50 + Rand() * 70; var h = 120 + Rand() * 170;
            c.FillRect(x, 280 - h, w - 4, h, 0.04f, 0.045f, 0.055f);
            Windows(c, x, 280 - h, w - 4, h, 0.18f);
            x += w;
        }
        c.FillRect(0, 280, W, 80, 0.03f, 0.03f, 0.035f);
        // Wet asphalt mirrors the lamps.
        for (var i = 0; i < 40; i++) c.FillRect(Rand() * W, 285 + Rand() * 70, 20 + Rand() * 40, 1.5f, 0.9f, 0.7f, 0.45f, 0.12f);
        Lamp(c, 150, 300, 150);
        Lamp(c, 470, 300, 150);
        Figure(c, 330, 300, 1f);
        // After the lamps and the figure, so that the rain falls in front of them.
        Rain(c, 500, 0.35f);
        c.Grain(0.03f, 11);
        return c;
    }

    private static void Figure(PixelCanvas c, float x, float feetY, float scale)
    {
        // Measures scale from the feet, so the figure stays on the ground at any size: 86 pixels
        // tall at 1, about 103 at 1.2.
        var s = scale;
        c.FillRect(x - 11 * s, feetY - 62 * s, 22 * s, 48 * s, 0.01f, 0.01f, 0.012f); // coat
        c.FillRect(x - 8 * s, feetY - 16 * s, 6 * s, 16 * s, 0.01f, 0.01f, 0.012f);
        c.FillRect(x + 2 * s, feetY - 16 * s, 6 * s, 16 * s, 0.01f, 0.01f, 0.012f);
        c.FillCircle(x, feetY - 70 * s, 8 * s, 0.01f, 0.01f, 0.012f);
        c.FillRect(x - 15 * s, feetY - 77 * s, 30 * s, 3 * s, 0.01f, 0.01f, 0.012f); // hat brim
        c.FillRect(x - 8 * s, feetY - 86 * s, 16 * s, 10 * s, 0.01f, 0.01f, 0.012f);
    }

    private static PixelCanvas Office()
    {
        _seed = 23;
        var c = new PixelCanvas(W, H);
        c.VerticalGradient((0.07f, 0.065f, 0.06f), (0.03f, 0.028f, 0.026f));
        // Moonlight through the blinds.
        c.FillRect(60, 50, 200, 170, 0.05f, 0.06f, 0.08f);
        for (var y = 56; y < 216; y += 12) c.FillRect(64, y, 192, 6, 0.55f, 0.6f, 0.7f, 0.5f);
        // The stripes start 14 pixels apart and end 10 apart, so the light from the blinds narrows
        // as it crosses the room.
        for (var y = 0; y < 8; y++) c.Line(260, 230 + y * 14, 420, 300 + y * 10, 5, 0.5f, 0.55f, 0.65f, 0.08f);
        c.FillRect(0, 300, W, 60, 0.025f, 0.02f, 0.02f);
        c.FillRect(300, 250, 300, 18, 0.16f, 0.1f, 0.06f); // desk top
        c.FillRect(315, 268, 16, 60, 0.1f, 0.06f, 0.04f);
        c.FillRect(570, 268, 16, 60, 0.1f, 0.06f, 0.04f);
        c.FillRect(380, 236, 70, 14, 0.75f, 0.72f, 0.62f); // a case file
        c.Line(500, 250, 480, 190, 4, 0.08f, 0.07f, 0.06f); // the lamp
        c.FillRect(455, 176, 50, 16, 0.1f, 0.3f, 0.15f);
        c.FillRect(470, 246, 40, 6, 0.08f, 0.07f, 0.06f);
        c.FillCircle(545, 242, 9, 0.85f, 0.85f, 0.82f, 0.9f); // coffee cup
        c.Grain(0.035f, 23);
        return c;
    }

    private static PixelCanvas Stairwell()
    {
        _seed = 37;
        var c = new PixelCanvas(W, H);
        c.VerticalGradient((0.05f, 0.06f, 0.05f), (0.015f, 0.015f, 0.015f));
        for (var i = 0; i < 12; i++)
        {
            // Each step is 26 lower and 16 further in on both sides: the first spans 80 to 560,
            // the last 256 to 384. The slanted lines end exactly where the next step begins.
            var y = 40 + i * 26f; var inset = i * 16f;
            c.FillRect(80 + inset, y, 480 - 2 * inset, 4, 0.2f, 0.2f, 0.18f, 0.8f);
            c.Line(80 + inset, y, 80 + inset + 16, y + 26, 2, 0.25f, 0.25f, 0.22f, 0.8f);
            c.Line(560 - inset, y, 544 - inset, y + 26, 2, 0.25f, 0.25f, 0.22f, 0.8f);
        }
        for (var r = 90f; r > 3; r -= 7) c.FillCircle(320, 20, r, 0.9f, 0.95f, 0.8f, 0.03f);
        // A long shadow climbing the steps.
        c.Line(200, 330, 330, 200, 14, 0, 0, 0, 0.8f);
        c.FillCircle(336, 190, 12, 0, 0, 0, 0.8f);
        c.Grain(0.04f, 37);
        return c;
    }

    private static PixelCanvas Alley()
    {
        _seed = 41;
        var c = new PixelCanvas(W, H);
        c.VerticalGradient((0.12f, 0.13f, 0.18f), (0.01f, 0.01f, 0.015f));
        for (var side = 0; side < 2; side++)
            for (var y = 0; y < 300; y += 9)
                for (var x = 0; x < 230; x += 20)
                {
                    // The walls draw back towards the ground. The innermost left brick starts at
                    // 220 in the top row and near 147 in the lowest, and the right wall mirrors
                    // it, less the 20 pixels of a brick's pitch.
                    var px = side == 0 ? x * (1 - y / 900f) : W - x * (1 - y / 900f) - 20;
                    var shade = 0.06f + 0.04f * Rand();
                    // Integer division gives the row number, and odd rows shift by 10, half a
                    // brick, to make the bond.
                    c.FillRect(px + (y / 9 % 2) * 10, y, 18, 7, shade * 1.3f, shade, shade * 0.8f);
                }
        for (var y = 40; y < 250; y += 50) // a fire escape
        {
            c.FillRect(430, y, 100, 3, 0.03f, 0.03f, 0.03f);
            c.Line(440, y, 520, y + 50, 2, 0.03f, 0.03f, 0.03f);
        }
        c.FillRect(0, 300, W, 60, 0.02f, 0.02f, 0.025f);
        c.FillRect(260, 320, 140, 6, 0.5f, 0.55f, 0.7f, 0.25f); // a puddle catching the sky
        Figure(c, 320, 305, 1.2f);
        Rain(c, 700, 0.45f);
        c.Grain(0.04f, 41);
        return c;
    }

    private static PixelCanvas Harbour()
    {
        _seed = 53;
        var c = new PixelCanvas(W, H);
        c.VerticalGradient((0.1f, 0.12f, 0.17f), (0.03f, 0.04f, 0.06f));
        c.FillCircle(500, 70, 22, 0.9f, 0.9f, 0.82f, 0.9f);
        // The halo is laid over the moon as well, and its smallest disc, of radius 28, still
        // reaches past the moon's 22.
        for (var r = 70f; r > 24; r -= 6) c.FillCircle(500, 70, r, 0.8f, 0.85f, 0.9f, 0.025f);
        c.FillRect(0, 230, W, 130, 0.02f, 0.03f, 0.045f);
        for (var i = 0; i < 3; i++) // cranes
        {
            var x = 80 + i * 140f;
            c.Line(x, 230, x, 110, 5, 0.01f, 0.012f, 0.015f);
            c.Line(x - 30, 115, x + 90, 115, 4, 0.01f, 0.012f, 0.015f);
            c.Line(x + 70, 115, x + 70, 170, 1.5f, 0.01f, 0.012f, 0.015f);
        }
        // Painted after the cranes, so the hull hides their feet.
        c.FillRect(20, 200, 600, 30, 0.015f, 0.015f, 0.02f); // a freighter
        for (var i = 0; i < 60; i++) c.FillRect(Rand() * W, 235 + Rand() * 120, 10 + Rand() * 30, 1.2f, 0.9f, 0.9f, 0.8f, 0.1f);
        c.Grain(0.03f, 53);
        return c;
    }

    private static PixelCanvas Glow(int size, (float R, float G, float B) colour, float strength)
    {
        var c = new PixelCanvas(size, size);
        var half = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half)) / half;
                // Alpha falls with the square of the distance left to the rim: at strength 0.55,
                // halfway out gives 0.55 × 0.25, about 0.14. Without the cut at 1 the square would
                // rise again in the corners, to about 0.09, and show the picture's square outline.
                var a = d >= 1 ? 0 : strength * (1 - d) * (1 - d);
                var i = (y * size + x) * 4;
                // Written straight into the pixels as unmultiplied colour and alpha; ArtLibrary
                // premultiplies them later.
                c.Pixels[i] = colour.R; c.Pixels[i + 1] = colour.G; c.Pixels[i + 2] = colour.B; c.Pixels[i + 3] = a;
            }
        return c;
    }

    private static PixelCanvas Bulb()
    {
        var c = Glow(64, (1f, 0.9f, 0.7f), 0.9f);
        c.FillCircle(32, 32, 7, 1f, 0.97f, 0.88f);
        return c;
    }

    private static PixelCanvas Lightning()
    {
        _seed = 67;
        var c = new PixelCanvas(W, H);
        c.Clear(0.85f, 0.88f, 1f, 0.35f);
        float x = 380, y = 0;
        while (y < 260)
        {
            // Each stretch drops 14 to 36 pixels and strays up to 30 to either side, so the bolt
            // always gets past 260 and the loop ends.
            var nx = x + (Rand() - 0.5f) * 60; var ny = y + 14 + Rand() * 22;
            // The wide faint stroke goes under the thin white one and reads as its glow.
            c.Line(x, y, nx, ny, 9, 0.8f, 0.85f, 1f, 0.35f);
            c.Line(x, y, nx, ny, 3, 1f, 1f, 1f);
            // About one joint in four grows a side branch, leaning mostly to the right (24 left to
            // 56 right). The main bolt goes on from the joint, not from the branch.
            if (Rand() < 0.25f) c.Line(nx, ny, nx + (Rand() - 0.3f) * 80, ny + 30 + Rand() * 30, 1.5f, 0.95f, 0.95f, 1f, 0.9f);
            x = nx; y = ny;
        }
        return c;
    }
}
