using System.Reflection;
using Casebook.Engine.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Casebook.Desktop.Art;

/// <summary>
/// The pictures of the game by name. Each is painted by the painter whose prefix it starts with (the longest
/// prefix wins), uploaded as a premultiplied texture and cached until an unload of unused assets drops it. A
/// picture asked for ahead (Prepare) is painted on a worker thread, so a new screen's pictures are painted side
/// by side while the frame thread goes on, and the frame that first draws one only uploads it. A name that no
/// painter knows draws as plain colour and is logged once.
/// </summary>
public sealed class ArtLibrary : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly ILog _log;
    private readonly List<IPainter> _painters;
    private readonly Dictionary<string, Entry> _cache = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<Painted?>> _painting = new(StringComparer.Ordinal);
    private int _frame;

    public ArtLibrary(GraphicsDevice device, ILog log) : this(device, log, Groundwork(log)) { }

    /// <param name="groundwork">The painters found and the disc painted, which need no window (<see cref="Groundwork"/>).</param>
    public ArtLibrary(GraphicsDevice device, ILog log, (List<IPainter> Painters, PixelCanvas Disc) groundwork)
    {
        _device = device;
        _log = log;
        _painters = groundwork.Painters;
        Pixel = new Texture2D(device, 1, 1);
        Pixel.SetData([Color.White]);
        Disc = Upload(groundwork.Disc);
    }

    /// <summary>What the library needs before it has a window: its painters (a scan of the game's types) and the disc.</summary>
    public static (List<IPainter> Painters, PixelCanvas Disc) Groundwork(ILog log) =>
        (FindPainters(typeof(ArtLibrary).Assembly, log), PaintDisc(64));

    /// <summary>A white pixel, for plain colour.</summary>
    public Texture2D Pixel { get; }

    /// <summary>A white anti-aliased disc of radius 64, whose quarters round the corners of panels.</summary>
    public Texture2D Disc { get; }

    public int CachedCount => _cache.Count;
    public IReadOnlyList<IPainter> Painters => _painters;

    /// <summary>Marks the start of a drawn frame; pictures drawn in it count as used.</summary>
    public void BeginFrame() => _frame++;

    /// <summary>The picture's texture, or null when no painter makes it (then draw plain colour).</summary>
    public Texture2D? Get(string name)
    {
        if (_cache.TryGetValue(name, out var entry))
        {
            entry.LastUsed = _frame;
            return entry.Texture;
        }
        if (_unknown.Contains(name)) return null;

        var painted = _painting.Remove(name, out var task) ? task.GetAwaiter().GetResult() : PaintPremultiplied(name);
        if (painted == null)
        {
            _unknown.Add(name);
            _log.Warning($"No painter makes the picture '{name}': drawing plain colour.");
            return null;
        }
        var texture = new Texture2D(_device, painted.Width, painted.Height);
        texture.SetData(painted.Colors);
        _cache[name] = new Entry(texture) { LastUsed = _frame };
        return texture;
    }

    /// <summary>Starts painting the picture on a worker thread unless it is made or on its way already.</summary>
    public void Prepare(string name)
    {
        if (_cache.ContainsKey(name) || _unknown.Contains(name) || _painting.ContainsKey(name)) return;
        _painting[name] = PaintAside(name);
    }

    // Apart from Prepare: a lambda's captures are allocated on entry to the method that holds it, every call.
    private Task<Painted?> PaintAside(string name) => Task.Run(() => PaintPremultiplied(name));

    private Painted? PaintPremultiplied(string name) =>
        Paint(name) is { } canvas ? new Painted(canvas.Width, canvas.Height, Premultiply(canvas)) : null;

    /// <summary>Drops every cached picture not drawn in the latest frame.</summary>
    public int DropUnused()
    {
        var dropped = 0;
        foreach (var (name, entry) in _cache.ToArray())
        {
            if (entry.LastUsed >= _frame) continue;
            entry.Texture.Dispose();
            _cache.Remove(name);
            dropped++;
        }
        if (dropped > 0) _log.Info($"Freed {dropped} unused picture(s).");
        return dropped;
    }

    public PixelCanvas? Paint(string name)
    {
        IPainter? best = null;
        foreach (var p in _painters)
            if (name.StartsWith(p.Prefix, StringComparison.Ordinal) && (best == null || p.Prefix.Length > best.Prefix.Length))
                best = p;
        if (best == null) return null;
        try
        {
            return best.Paint(name);
        }
        catch (Exception e)
        {
            _log.Error($"Painting '{name}' failed: {e.Message}");
            return null;
        }
    }

    public static List<IPainter> FindPainters(Assembly assembly, ILog log)
    {
        var found = new List<IPainter>();
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsAbstract || type.IsInterface || !typeof(IPainter).IsAssignableFrom(type)) continue;
            if (type.GetConstructor(Type.EmptyTypes) == null) continue;
            try
            {
                found.Add((IPainter)Activator.CreateInstance(type)!);
            }
            catch (Exception e)
            {
                log.Error($"Painter {type.Name} could not be made: {e.InnerException?.Message ?? e.Message}");
            }
        }
        found.Sort((a, b) => string.CompareOrdinal(a.Prefix, b.Prefix));
        return found;
    }

    /// <summary>Straight alpha in, premultiplied bytes out: what the sprite batch blends.</summary>
    public static Color[] Premultiply(PixelCanvas canvas)
    {
        var px = canvas.Pixels;
        var colors = new Color[canvas.Width * canvas.Height];
        for (var i = 0; i < colors.Length; i++)
        {
            var a = Math.Clamp(px[i * 4 + 3], 0, 1);
            colors[i] = new Color(
                (byte)(Math.Clamp(px[i * 4], 0, 1) * a * 255 + 0.5f),
                (byte)(Math.Clamp(px[i * 4 + 1], 0, 1) * a * 255 + 0.5f),
                (byte)(Math.Clamp(px[i * 4 + 2], 0, 1) * a * 255 + 0.5f),
                (byte)(a * 255 + 0.5f));
        }
        return colors;
    }

    public void Dispose()
    {
        foreach (var e in _cache.Values) e.Texture.Dispose();
        _cache.Clear();
        Pixel.Dispose();
        Disc.Dispose();
    }

    private Texture2D Upload(PixelCanvas canvas)
    {
        var texture = new Texture2D(_device, canvas.Width, canvas.Height);
        texture.SetData(Premultiply(canvas));
        return texture;
    }

    private static PixelCanvas PaintDisc(int radius)
    {
        var c = new PixelCanvas(radius * 2, radius * 2);
        c.Clear(1, 1, 1, 0);
        c.FillCircle(radius, radius, radius, 1, 1, 1);
        return c;
    }

    private sealed record Painted(int Width, int Height, Color[] Colors);

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
        public int LastUsed { get; set; }
    }
}
