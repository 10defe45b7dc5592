using System.Numerics;
using Casebook.Investigation;

namespace Casebook.Desktop.Art;

/// <summary>
/// The city maps at night: dark blocks of districts cut by streets, a black river with a cold glint, the route
/// between the map's nodes in faded brass, and the pins, glows and marks that the nodes are drawn with.
/// </summary>
public sealed class MapPainter : IPainter
{
    public string Prefix => "map/";

    public PixelCanvas? Paint(string name)
    {
        var key = name[Prefix.Length..];
        if (int.TryParse(key, out var buildIndex))
            return CityMaps.ByBuildIndex(buildIndex) is { } map ? map.IsInterlude ? Interlude(map) : City(map) : null;
        return key switch
        {
            "glow" => Glow(),
            "pin" => Pin((0.78f, 0.16f, 0.13f)),
            "pin-travel" => Pin((0.20f, 0.45f, 0.70f)),
            "pin-scene" => Pin((0.55f, 0.40f, 0.70f)),
            "mark" => Mark(),
            "casefile" => CaseFile(),
            _ => null,
        };
    }

    private static PixelCanvas City(CityMaps.Map map)
    {
        var c = new PixelCanvas(1280, 720);
        var rng = new Noise((uint)(map.BuildIndex * 7919 + 13));
        var hongKong = map.BuildIndex == 8;
        c.VerticalGradient((0.07f, 0.075f, 0.09f), (0.035f, 0.035f, 0.045f));

        // Districts: blocks between the streets, split into buildings, with the odd park among them.
        const int step = 64;
        for (var by = 0; by < 720; by += step)
            for (var bx = 0; bx < 1280; bx += step)
            {
                var shade = 0.075f + rng.Next() * 0.04f;
                var tint = hongKong && bx > 560 ? 0.02f : 0;
                var inset = 5 + rng.Next() * 4;
                var size = step - 2 * inset;
                if (rng.Next() < 0.08f)
                {
                    c.FillRect(bx + inset, by + inset, size, size, 0.05f, 0.085f, 0.06f);   // a park
                    continue;
                }
                var split = rng.Next() < 0.5f ? 1 : 2;
                var part = size / split;
                for (var sy = 0; sy < split; sy++)
                    for (var sx = 0; sx < split; sx++)
                    {
                        var k = shade + rng.Next() * 0.02f;
                        c.FillRect(bx + inset + sx * part + 1, by + inset + sy * part + 1, part - 2, part - 2, k, k + tint, k + 0.012f + tint * 0.5f);
                    }
            }

        // Streets: the grid, then a few long avenues across it.
        for (var x = 0; x < 1280; x += step) c.FillRect(x - 1, 0, 2, 720, 0.16f, 0.16f, 0.17f, 0.55f);
        for (var y = 0; y < 720; y += step) c.FillRect(0, y - 1, 1280, 2, 0.16f, 0.16f, 0.17f, 0.55f);
        for (var i = 0; i < 4; i++)
        {
            var y0 = 60 + rng.Next() * 600; var y1 = 60 + rng.Next() * 600;
            c.Line(0, y0, 1280, y1, 5, 0.24f, 0.23f, 0.22f, 0.8f);
        }
        if (map.BuildIndex <= 4)
            c.FillRing(640, 380, 300, 308, 0.26f, 0.24f, 0.2f, 0.7f);   // the ring road

        River(c, map.BuildIndex);

        // The route between the nodes, in the order they open.
        for (var i = 0; i + 1 < map.Positions.Length; i++)
            Dashed(c, map.Positions[i], map.Positions[i + 1]);

        Vignette(c);
        c.Grain(0.018f, (uint)map.BuildIndex);
        return c;
    }

    /// <summary>
    /// A journey at night seen from above: dark sea and darker land, a band of cloud, the cities as small lights,
    /// and the route between the first and the last of them in a bow of faded brass.
    /// </summary>
    private static PixelCanvas Interlude(CityMaps.Map map)
    {
        var c = new PixelCanvas(1280, 720);
        var rng = new Noise((uint)(map.BuildIndex * 7919 + 13));
        c.VerticalGradient((0.03f, 0.045f, 0.075f), (0.015f, 0.02f, 0.035f));
        // Coastlines: soft masses of land, the sea between them.
        for (var i = 0; i < 26; i++)
        {
            var x = rng.Next() * 1280; var y = 120 + rng.Next() * 560;
            c.FillCircle(x, y, 60 + rng.Next() * 110, 0.045f, 0.05f, 0.05f, 0.55f);
        }
        // Cloud drifting across, lit faintly from above.
        for (var i = 0; i < 140; i++)
        {
            var x = rng.Next() * 1320 - 20; var y = 300 + MathF.Sin(x / 180f) * 60 + rng.Next() * 90;
            c.FillCircle(x, y, 18 + rng.Next() * 34, 0.16f, 0.17f, 0.2f, 0.08f);
        }
        // Stars.
        for (var i = 0; i < 220; i++)
            c.FillCircle(rng.Next() * 1280, rng.Next() * 200, 0.6f + rng.Next() * 1.1f, 0.85f, 0.85f, 0.9f, 0.35f + rng.Next() * 0.5f);
        var marks = map.Landmarks!;
        foreach (var (_, at) in marks)
        {
            var light = at + new Vector2(0, 30);
            c.FillCircle(light.X, light.Y, 14, 0.9f, 0.7f, 0.35f, 0.12f);
            c.FillCircle(light.X, light.Y, 4, 0.95f, 0.82f, 0.5f, 0.9f);
        }
        // The route: from the first city through the map's node to the last, bowed like a flight path.
        var from = marks[0].At + new Vector2(0, 30);
        var to = marks[^1].At + new Vector2(0, 30);
        var bow = map.Positions[0];
        var points = new List<Vector2>();
        for (var k = 0; k <= 40; k++)
        {
            var t = k / 40f;
            points.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * (2 * bow - (from + to) / 2) + t * t * to);
        }
        for (var i = 0; i + 1 < points.Count; i++) Dashed(c, points[i], points[i + 1], 0);
        Vignette(c);
        c.Grain(0.018f, (uint)map.BuildIndex);
        return c;
    }

    private static void River(PixelCanvas c, int seed)
    {
        var phase = seed * 1.3f;
        var points = new List<Vector2>();
        for (var x = -40; x <= 1320; x += 20)
            points.Add(new Vector2(x, 400 + MathF.Sin(x / 210f + phase) * 120 + MathF.Sin(x / 77f + phase * 2) * 18));
        for (var i = 0; i + 1 < points.Count; i++)
            c.Line(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, 58, 0.02f, 0.035f, 0.06f);
        for (var i = 0; i + 1 < points.Count; i++)
            c.Line(points[i].X, points[i].Y - 24, points[i + 1].X, points[i + 1].Y - 24, 2, 0.25f, 0.34f, 0.45f, 0.45f);
        // Bridges.
        for (var i = 5; i < points.Count; i += 17)
            c.Line(points[i].X, points[i].Y - 40, points[i].X + 6, points[i].Y + 40, 7, 0.22f, 0.21f, 0.2f);
    }

    private static void Dashed(PixelCanvas c, Vector2 a, Vector2 b, float margin = 40)
    {
        var length = Vector2.Distance(a, b);
        for (var d = margin; d < length - margin; d += 22)
        {
            var p = Vector2.Lerp(a, b, d / length);
            var q = Vector2.Lerp(a, b, Math.Min(1, (d + 11) / length));
            c.Line(p.X, p.Y, q.X, q.Y, 3, 0.78f, 0.63f, 0.35f, 0.55f);
        }
    }

    private static void Vignette(PixelCanvas c)
    {
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++)
            {
                var dx = (x - c.Width / 2f) / (c.Width / 2f);
                var dy = (y - c.Height / 2f) / (c.Height / 2f);
                var k = Math.Clamp(1.15f - 0.45f * (dx * dx + dy * dy), 0.35f, 1);
                var i = (y * c.Width + x) * 4;
                c.Pixels[i] *= k; c.Pixels[i + 1] *= k; c.Pixels[i + 2] *= k;
            }
    }

    /// <summary>A soft white halo: the node's colour comes from the image's tint.</summary>
    private static PixelCanvas Glow()
    {
        var c = new PixelCanvas(128, 128);
        for (var y = 0; y < 128; y++)
            for (var x = 0; x < 128; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(64, 64)) / 64f;
                var a = Math.Clamp(1 - d, 0, 1);
                var i = (y * 128 + x) * 4;
                c.Pixels[i] = c.Pixels[i + 1] = c.Pixels[i + 2] = 1;
                c.Pixels[i + 3] = a * a * 0.9f;
            }
        return c;
    }

    private static PixelCanvas Pin((float R, float G, float B) head)
    {
        var c = new PixelCanvas(64, 64);
        c.FillCircle(34, 58, 6, 0, 0, 0, 0.5f);                              // its shadow
        c.Line(32, 30, 32, 58, 4, 0.75f, 0.75f, 0.72f);                      // the needle
        c.FillCircle(32, 24, 17, 0.05f, 0.04f, 0.04f);
        c.FillCircle(32, 24, 15, head.R, head.G, head.B);
        c.FillCircle(27, 19, 5, Math.Min(1, head.R + 0.35f), Math.Min(1, head.G + 0.35f), Math.Min(1, head.B + 0.35f), 0.8f);
        return c;
    }

    /// <summary>The finished mark: a brass seal with a tick.</summary>
    private static PixelCanvas Mark()
    {
        var c = new PixelCanvas(48, 48);
        c.FillCircle(24, 24, 22, 0.1f, 0.08f, 0.05f);
        c.FillCircle(24, 24, 19, 0.78f, 0.63f, 0.35f);
        c.Line(14, 25, 21, 32, 5, 0.1f, 0.08f, 0.05f);
        c.Line(21, 32, 35, 16, 5, 0.1f, 0.08f, 0.05f);
        return c;
    }

    /// <summary>The case screens' desk: dark wood with a manila folder lying open on it.</summary>
    private static PixelCanvas CaseFile()
    {
        var c = new PixelCanvas(1280, 720);
        var rng = new Noise(77);
        c.VerticalGradient((0.09f, 0.065f, 0.05f), (0.05f, 0.035f, 0.03f));
        for (var y = 0; y < 720; y += 3)
        {
            var k = rng.Next() * 0.025f;
            c.FillRect(0, y, 1280, 1, 0.14f + k, 0.1f + k, 0.07f, 0.35f);
        }
        c.FillRect(30, 70, 1220, 640, 0.16f, 0.14f, 0.1f, 0.55f);
        c.FillRect(36, 76, 1208, 628, 0.2f, 0.17f, 0.12f, 0.35f);
        Vignette(c);
        c.Grain(0.015f, 5);
        return c;
    }

    /// <summary>Repeatable noise for the painters (no ambient random numbers here).</summary>
    private sealed class Noise(uint seed)
    {
        private uint _s = seed | 1;

        public float Next()
        {
            _s ^= _s << 13; _s ^= _s >> 17; _s ^= _s << 5;
            return (_s & 0xFFFFFF) / (float)0x1000000;
        }
    }
}
