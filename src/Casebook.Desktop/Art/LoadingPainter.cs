/*
 * Builds one of four 1280 by 720 night scenes from rectangles, circles, lines and per-pixel
 * blends. Paint parses the number after the prefix, seeds a Noise from it and hands canvas and
 * generator to one scene method, which works from the sky forwards and ends with the rain; a
 * vignette and grain then finish the canvas. Scene and helpers advance the same Noise instance, so
 * the order and number of its draws are part of the picture: one extra draw early on changes
 * everything random after it. Positions are absolute pixels, with y growing downwards.
 */
namespace Casebook.Desktop.Art;

/// <summary>
/// The loading pictures "loading/0" to "loading/3": rainy night views of a city. 0 a street of lamps,
/// 1 a river under a bridge, 2 a narrow alley with one lamp, 3 rooftops under a clouded moon.
/// </summary>
public sealed class LoadingPainter : IPainter
{
    /// <summary>
    /// The scenes also hold literal positions laid out for this size, such as the alley's right
    /// wall at 810 + 470 = 1280, so changing these constants alone does not rescale a picture.
    /// </summary>
    public const int Width = 1280;
    public const int Height = 720;

    public string Prefix => "loading/";

    public PixelCanvas? Paint(string name)
    {
        // The slice needs a name at least as long as the prefix, or AsSpan throws; the caller is
        // expected to have matched the prefix first. "loading/4" and "loading/x" both give null.
        if (!int.TryParse(name.AsSpan(Prefix.Length), out var n) || n < 0 || n > 3) return null;
        var c = new PixelCanvas(Width, Height);
        // Each number gets its own seed, 24301 for 0 and 32220 for 1, so the scenes do not share
        // one random sequence.
        var rng = new Noise((uint)(0x5EED + n * 7919));
        switch (n)
        {
            case 0: Street(c, rng); break;
            case 1: River(c, rng); break;
            case 2: Alley(c, rng); break;
            default: Rooftops(c, rng); break;
        }
        // The vignette comes before the grain, so the grain is not dimmed towards the corners with
        // the rest.
        Vignette(c, 0.55f);
        c.Grain(0.025f, (uint)(n + 11));
        return c;
    }

    // ---- the four views ------------------------------------------------------------------------

    private static void Street(PixelCanvas c, Noise rng)
    {
        c.VerticalGradient((0.05f, 0.06f, 0.09f), (0.13f, 0.12f, 0.13f));
        Skyline(c, rng, 300, 470, (0.11f, 0.12f, 0.15f), 0.02f);
        Skyline(c, rng, 380, 560, (0.06f, 0.06f, 0.08f), 0.05f);
        // The mist reaches down to 600, but the street painted next starts at 560 and hides its
        // lower end.
        Fog(c, 380, 600, 0.28f, (0.40f, 0.42f, 0.46f));
        // Wet street with a kerb.
        c.FillRect(0, 560, Width, 160, 0.05f, 0.05f, 0.06f);
        c.FillRect(0, 556, Width, 6, 0.16f, 0.15f, 0.15f);
        for (var i = 0; i < 4; i++)
        {
            // Lamps stand near x = 150, 480, 810 and 1140, each shifted by up to 30 so that the
            // row looks uneven.
            var x = 150 + i * 330 + rng.Range(-30, 30);
            Lamp(c, x, 560, 230, rng);
        }
        Rain(c, rng, 1400, 0.16f, -0.22f);
    }

    private static void River(PixelCanvas c, Noise rng)
    {
        c.VerticalGradient((0.04f, 0.05f, 0.08f), (0.10f, 0.11f, 0.14f));
        Skyline(c, rng, 250, 420, (0.10f, 0.11f, 0.14f), 0.03f);
        Skyline(c, rng, 330, 440, (0.05f, 0.06f, 0.08f), 0.06f);
        // The river: dark water that mirrors the lit windows in broken streaks.
        c.FillRect(0, 440, Width, 280, 0.03f, 0.04f, 0.06f);
        for (var i = 0; i < 420; i++)
        {
            var x = rng.Range(0, Width);
            // Keeps the streaks inside the water, which runs from 440 to 720.
            var y = rng.Range(450, 710);
            var len = rng.Range(8, 40);
            var warm = rng.Next() < 0.7f;
            c.FillRect(x, y, len, 1.5f, warm ? 0.85f : 0.5f, warm ? 0.65f : 0.55f, warm ? 0.30f : 0.6f, rng.Range(0.08f, 0.3f));
        }
        // The bridge: a dark arch span on piers, lamps along its rail.
        c.FillRect(0, 360, Width, 26, 0.03f, 0.03f, 0.04f);
        for (var px = 120f; px < Width; px += 360)
        {
            c.FillRect(px - 22, 386, 44, 80, 0.03f, 0.03f, 0.04f);
            // Sixty slabs fill the 316 pixels between two piers (360 spacing less 44 pier width).
            // They sit 316 / 59 = 5.36 apart and are 5.5 wide, so no slits show. The sine lets
            // them hang 46 below the deck at mid-span and not at all beside the piers.
            for (var a = 0; a < 60; a++)
            {
                var t = a / 59f;
                var x = px + 22 + t * 316;
                var y = 386 + MathF.Sin(t * MathF.PI) * 46;
                c.FillRect(x, 386, 5.5f, y - 386, 0.03f, 0.03f, 0.04f);
            }
        }
        for (var x = 60f; x < Width; x += 180)
        {
            c.Line(x, 360, x, 318, 3, 0.02f, 0.02f, 0.03f);
            Glow(c, x, 314, 70, 0.95f, 0.78f, 0.45f, 0.35f);
            c.FillCircle(x, 314, 4, 1f, 0.9f, 0.7f);
            // The lamp's reflection, starting 30 below the waterline at 440.
            c.FillRect(x - 3, 470, 6, 120, 0.9f, 0.7f, 0.4f, 0.12f);
        }
        Fog(c, 330, 470, 0.3f, (0.36f, 0.39f, 0.44f));
        Rain(c, rng, 1100, 0.14f, -0.18f);
    }

    private static void Alley(PixelCanvas c, Noise rng)
    {
        c.VerticalGradient((0.06f, 0.05f, 0.06f), (0.09f, 0.08f, 0.08f));
        // A slit of sky between two walls that run towards a far street.
        c.FillRect(0, 0, 470, Height, 0.05f, 0.045f, 0.045f);
        c.FillRect(810, 0, 470, Height, 0.045f, 0.04f, 0.045f);
        Bricks(c, rng, 0, 470);
        Bricks(c, rng, 810, 1280);
        // The last two arguments clip the far buildings to the gap between the walls, which are
        // already painted and must not be covered.
        Skyline(c, rng, 340, 470, (0.12f, 0.12f, 0.14f), 0.05f, 470, 810);
        // Fire escape zig-zag on the right wall.
        for (var f = 0; f < 4; f++)
        {
            var y = 110 + f * 120;
            c.FillRect(830, y, 240, 5, 0.02f, 0.02f, 0.02f);
            // Each flight drops 120, the platform spacing, and so meets the next platform's level.
            // The last ends at 470 + 120 = 590, where the ground painted later from 580 covers its
            // foot.
            c.Line(840, y, 1060, y + 120, 3, 0.02f, 0.02f, 0.02f);
            for (var r = 0; r < 12; r++) c.FillRect(832 + r * 20, y - 30, 2, 30, 0.02f, 0.02f, 0.02f);
        }
        // A shuttered door in a doorway of light.
        c.FillRect(250, 380, 120, 200, 0.55f, 0.38f, 0.18f, 0.55f);
        c.FillRect(262, 392, 96, 188, 0.08f, 0.06f, 0.05f);
        c.FillRect(0, 580, Width, 140, 0.05f, 0.045f, 0.05f);
        Lamp(c, 620, 580, 300, rng, strong: true);
        // Puddles catching the lamp.
        for (var i = 0; i < 6; i++)
        {
            var x = rng.Range(380, 900);
            var y = rng.Range(610, 700);
            c.FillRect(x, y, rng.Range(60, 160), 3, 0.9f, 0.75f, 0.45f, 0.18f);
        }
        Fog(c, 420, 640, 0.25f, (0.42f, 0.40f, 0.40f));
        Rain(c, rng, 900, 0.15f, -0.12f);
    }

    private static void Rooftops(PixelCanvas c, Noise rng)
    {
        c.VerticalGradient((0.07f, 0.08f, 0.11f), (0.13f, 0.13f, 0.15f));
        // A moon behind torn cloud.
        Glow(c, 960, 150, 260, 0.7f, 0.72f, 0.78f, 0.35f);
        c.FillCircle(960, 150, 58, 0.86f, 0.86f, 0.82f);
        // The cloud strips follow the moon so that they cross its disc.
        for (var i = 0; i < 9; i++)
        {
            var y = rng.Range(90, 230);
            var x = rng.Range(700, 1250);
            c.FillRect(x - 160, y, rng.Range(200, 420), rng.Range(10, 24), 0.12f, 0.12f, 0.15f, rng.Range(0.55f, 0.85f));
        }
        Skyline(c, rng, 260, 420, (0.12f, 0.13f, 0.16f), 0.03f);
        Fog(c, 300, 460, 0.3f, (0.42f, 0.44f, 0.50f));
        // Near roofs: a water tower, chimneys and a neon sign.
        c.FillRect(0, 470, Width, 250, 0.035f, 0.035f, 0.045f);
        c.FillRect(0, 462, 560, 10, 0.06f, 0.06f, 0.07f);
        c.FillRect(640, 500, 640, 10, 0.06f, 0.06f, 0.07f);
        c.FillRect(180, 330, 110, 100, 0.04f, 0.04f, 0.05f);
        c.FillRect(170, 318, 130, 14, 0.05f, 0.05f, 0.06f);
        c.Line(195, 430, 185, 470, 5, 0.04f, 0.04f, 0.05f);
        c.Line(275, 430, 285, 470, 5, 0.04f, 0.04f, 0.05f);
        // Chimney feet land between 500 and 540, below the roofline at 470, so none of them
        // floats.
        for (var i = 0; i < 5; i++) c.FillRect(420 + i * 170 + rng.Range(0, 60), 440 + rng.Range(0, 40), 26, 60, 0.045f, 0.045f, 0.05f);
        c.FillRect(760, 420, 300, 58, 0.06f, 0.02f, 0.02f);
        // Centred on the 300 by 58 sign panel (760 + 150, 420 + 29); the two bright tubes come
        // afterwards to stay crisp on top of the glow.
        Glow(c, 910, 449, 190, 0.85f, 0.16f, 0.12f, 0.25f);
        c.FillRect(780, 436, 260, 5, 0.95f, 0.3f, 0.25f, 0.9f);
        c.FillRect(780, 456, 260, 5, 0.95f, 0.3f, 0.25f, 0.9f);
        Rain(c, rng, 1300, 0.15f, -0.25f);
    }

    // ---- pieces --------------------------------------------------------------------------------

    /// <summary>A band of buildings between two rooflines, with scattered lit windows.</summary>
    private static void Skyline(PixelCanvas c, Noise rng, float minTop, float bottom, (float R, float G, float B) colour,
        float litShare, float from = 0, float to = Width)
    {
        // Starts up to 40 before the left limit, so the first building is usually cut by the edge
        // instead of beginning exactly on it.
        var x = from - rng.Range(0, 40);
        while (x < to)
        {
            var w = rng.Range(50, 150);
            // Roofs may rise 120 above minTop, so that value is not a hard limit. With 300 and 470
            // the top falls between 180 and 410, which leaves each building at least 60 high.
            var top = rng.Range(minTop - 120, bottom - 60);
            var left = Math.Max(x, from);
            var right = Math.Min(x + w, to);
            if (right > left)
            {
                c.FillRect(left, top, right - left, bottom - top, colour.R, colour.G, colour.B);
                if (rng.Next() < 0.25f) c.FillRect(left + (right - left) / 2 - 2, top - 30, 4, 30, colour.R, colour.G, colour.B);
                for (var wy = top + 12; wy < bottom - 14; wy += 18)
                    for (var wx = left + 8; wx < right - 10; wx += 16)
                    {
                        // One draw decides both window colours. With litShare 0.02, values below
                        // 0.12 give a warm window, those from 0.12 to 0.18 a dim bluish one, and
                        // the rest stay dark.
                        var lit = rng.Next();
                        if (lit < litShare * 6) c.FillRect(wx, wy, 7, 10, 0.95f, 0.78f, 0.42f, 0.55f + lit * 2);
                        else if (lit < litShare * 9) c.FillRect(wx, wy, 7, 10, 0.55f, 0.62f, 0.7f, 0.25f);
                    }
            }
            // Neighbours overlap by up to 10 or leave a gap of up to 12. As w is at least 50, x
            // moves on by 40 or more and the loop ends.
            x += w + rng.Range(-10, 12);
        }
    }

    /// <summary>A street lamp: post, arm, a warm glow and its pool of light on the ground.</summary>
    private static void Lamp(PixelCanvas c, float x, float ground, float height, Noise rng, bool strong = false)
    {
        var top = ground - height;
        c.Line(x, ground, x, top, 6, 0.02f, 0.02f, 0.025f);
        c.Line(x, top, x + 34, top + 6, 4, 0.02f, 0.02f, 0.025f);
        var lx = x + 34;
        var ly = top + 14;
        // The cone of light down through the rain.
        for (var y = ly; y < ground; y += 1)
        {
            // Runs from 0 at the lamp to nearly 1 at the ground: the cone widens from 10 to 120
            // pixels either side (160 when strong) while its alpha falls to 40 percent.
            var t = (y - ly) / (ground - ly);
            var half = 10 + t * (strong ? 150 : 110);
            c.FillRect(lx - half, y, half * 2, 1, 1f, 0.85f, 0.55f, (strong ? 0.10f : 0.07f) * (1 - t * 0.6f));
        }
        Glow(c, lx, ly, strong ? 150 : 110, 1f, 0.82f, 0.5f, strong ? 0.55f : 0.45f);
        c.FillCircle(lx, ly, 7, 1f, 0.95f, 0.8f);
        c.FillRect(lx - (strong ? 170 : 120), ground + 4, (strong ? 340 : 240), 3, 1f, 0.8f, 0.5f, 0.15f + rng.Next() * 0.05f);
    }

    /// <summary>
    /// Does no clipping of its own: the moon's glow starts at row 150 - 260 = -110, so Blend is
    /// handed positions outside the canvas.
    /// </summary>
    private static void Glow(PixelCanvas c, float cx, float cy, float radius, float r, float g, float b, float strength)
    {
        for (var y = (int)(cy - radius); y <= (int)(cy + radius); y++)
            for (var x = (int)(cx - radius); x <= (int)(cx + radius); x++)
            {
                var d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
                if (d >= 1) continue;
                // Squaring makes the light fall off quickly: halfway out, a quarter of the
                // strength is left.
                var a = (1 - d) * (1 - d) * strength;
                c.Blend(x, y, r, g, b, a);
            }
    }

    /// <summary>Mist that thickens towards its middle height.</summary>
    private static void Fog(PixelCanvas c, float top, float bottom, float density, (float R, float G, float B) colour)
    {
        var mid = (top + bottom) / 2;
        var half = (bottom - top) / 2;
        for (var y = (int)top; y < (int)bottom; y++)
        {
            // 1 at the middle height and 0 at both edges. For a band from 380 to 600, row 435
            // gives 0.5, and squared that leaves a quarter of the density. The sine below then
            // varies it between half and full, so the mist looks patchy.
            var t = 1 - MathF.Abs(y - mid) / half;
            var a = density * t * t;
            for (var x = 0; x < c.Width; x++)
                c.Blend(x, y, colour.R, colour.G, colour.B, a * (0.75f + 0.25f * MathF.Sin(x * 0.011f + y * 0.05f)));
        }
    }

    /// <summary>Slanted streaks of rain, lighter where they are nearer.</summary>
    private static void Rain(PixelCanvas c, Noise rng, int drops, float alpha, float slant)
    {
        for (var i = 0; i < drops; i++)
        {
            // Drops start up to 60 outside either side and 20 above the top, so that the slant
            // leaves no dry edge.
            var x = rng.Range(-60, Width + 60);
            var y = rng.Range(-20, Height);
            var len = rng.Range(10, 34);
            // Nearness sets both width and brightness: about 15 percent of the drops are drawn
            // thicker, and the alpha runs from 0.4 to 1.4 times the given one.
            var near = rng.Next();
            c.Line(x, y, x + slant * len, y + len, near > 0.85f ? 1.4f : 0.9f, 0.72f, 0.76f, 0.82f, alpha * (0.4f + near));
        }
    }

    private static void Bricks(PixelCanvas c, Noise rng, float from, float to)
    {
        for (var y = 0; y < Height; y += 14)
        {
            // Every other row moves left by 18, half the 36 pixel pitch, for a running bond.
            // Bricks of 34 by 12 on a 36 by 14 grid leave 2 pixel joints.
            var shift = (y / 14) % 2 == 0 ? 0 : 18;
            for (var x = from - shift; x < to; x += 36)
            {
                var shade = rng.Range(-0.012f, 0.012f);
                c.FillRect(Math.Max(x, from), y, Math.Min(34, to - Math.Max(x, from)), 12, 0.07f + shade, 0.055f + shade, 0.05f + shade);
            }
        }
    }

    private static void Vignette(PixelCanvas c, float strength)
    {
        var px = c.Pixels;
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++)
            {
                var dx = (x - c.Width / 2f) / (c.Width / 2f);
                var dy = (y - c.Height / 2f) / (c.Height / 2f);
                // Nothing darkens while the squared distance is under 0.25, which is half way to
                // an edge. In the corner it is 2, so strength 0.55 leaves a factor of 0.45. Alpha
                // is left alone.
                var k = 1 - strength * Math.Clamp((dx * dx + dy * dy - 0.25f) / 1.75f, 0, 1);
                var i = (y * c.Width + x) * 4;
                px[i] *= k; px[i + 1] *= k; px[i + 2] *= k;
            }
    }

    /// <summary>A small repeatable generator, so each picture looks the same on every run.</summary>
    private sealed class Noise(uint seed)
    {
        /// <summary>
        /// The state must not be zero, because xorshift would then return zero for ever; setting
        /// the lowest bit prevents that. An even seed therefore gives the same sequence as the odd
        /// one after it.
        /// </summary>
        private uint _s = seed | 1;

        public float Next()
        {
            _s ^= _s << 13; _s ^= _s >> 17; _s ^= _s << 5;
            // The low 24 bits fit a float exactly, so the result is at least 0 and always below 1.
            return (_s & 0xFFFFFF) / 16777216f;
        }

        public float Range(float min, float max) => min + (max - min) * Next();
    }
}
