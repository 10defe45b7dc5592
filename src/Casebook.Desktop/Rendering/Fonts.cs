using System.Numerics;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using FontStashSharp;

namespace Casebook.Desktop.Rendering;

/// <summary>
/// The game's faces, two families: DejaVu Sans (book, bold and its fixed-width cut) for everything the interface
/// says, DejaVu Serif (bold for titles, italic for the narrator's lines) for titles. Both come from the system font
/// folder; where they are missing, Inter (inside Myra) stands in for every style, so the game still keeps to one
/// face. Text is rasterised at the size it is drawn, so it stays crisp at any window size.
/// </summary>
public sealed class Fonts : ITextMeasurer
{
    private static readonly string[] FontFolders =
    [
        "/usr/share/fonts/truetype/dejavu", "/usr/share/fonts/dejavu", "/usr/share/fonts/TTF",
        "/usr/local/share/fonts", "/Library/Fonts", @"C:\Windows\Fonts",
    ];

    private readonly FontSystem[] _systems = new FontSystem[5];
    private readonly Dictionary<(string Text, float Size, FontStyle Style, float Width), TextBlock> _layouts = new();

    public Fonts(ILog log)
    {
        var inter = ReadInter();
        byte[]? Dejavu(string file)
        {
            foreach (var folder in FontFolders)
            {
                var path = Path.Combine(folder, file);
                if (File.Exists(path)) return File.ReadAllBytes(path);
            }
            return null;
        }
        var sans = Dejavu("DejaVuSans.ttf");
        var bold = Dejavu("DejaVuSans-Bold.ttf");
        var italic = Dejavu("DejaVuSerif-Italic.ttf");
        var title = Dejavu("DejaVuSerif-Bold.ttf");
        var mono = Dejavu("DejaVuSansMono.ttf");
        HasDejaVu = sans != null;
        if (sans == null) log.Warning("DejaVu fonts not found (Debian package fonts-dejavu-core): every style uses Inter.");

        _systems[(int)FontStyle.Regular] = Make(sans, inter);
        _systems[(int)FontStyle.Bold] = Make(bold, inter, sans);
        _systems[(int)FontStyle.Italic] = Make(italic, inter, sans);
        _systems[(int)FontStyle.Title] = Make(title, inter, sans);
        _systems[(int)FontStyle.Mono] = Make(mono, inter, sans);
    }

    public bool HasDejaVu { get; }

    /// <summary>A face at a pixel size (rounded, so each size is rasterised once).</summary>
    public SpriteFontBase Get(FontStyle style, float pixelSize) =>
        _systems[(int)style].GetFont(Math.Clamp(MathF.Round(pixelSize), 4, 400));

    /// <summary>Line breaks for the text at its design size: drawing at any scale reuses them.</summary>
    public TextBlock Layout(string text, float size, FontStyle style, float wrapWidth)
    {
        var key = (text, size, style, wrapWidth);
        if (_layouts.TryGetValue(key, out var block)) return block;
        if (_layouts.Count > 4000) _layouts.Clear();
        block = TextBlock.Build(Get(style, size), text, wrapWidth);
        _layouts[key] = block;
        return block;
    }

    public Vector2 Measure(string text, float fontSize, float maxWidth) => Measure(text, fontSize, FontStyle.Regular, maxWidth);

    public Vector2 Measure(string text, float fontSize, FontStyle style, float maxWidth)
    {
        var block = Layout(text ?? "", fontSize, style, maxWidth);
        return new Vector2(block.Width, block.Height);
    }

    private static FontSystem Make(params byte[]?[] faces)
    {
        // Each face that draws gets its own glyph atlas: a small one holds a screen's few sizes in a quarter of the
        // memory, and another is added only when text fills it.
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 512, TextureHeight = 512 });
        foreach (var face in faces)
            if (face != null) system.AddFont(face);
        return system;
    }

    private static byte[] ReadInter()
    {
        var asm = typeof(Myra.MyraEnvironment).Assembly;
        var name = asm.GetManifestResourceNames().First(n => n.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase));
        using var stream = asm.GetManifestResourceStream(name)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}

/// <summary>Text broken into lines at a design size: the widths are in design pixels.</summary>
public sealed class TextBlock
{
    private TextBlock(string[] lines, float[] widths, float lineHeight)
    {
        Lines = lines;
        Widths = widths;
        LineHeight = lineHeight;
        foreach (var w in widths) Width = Math.Max(Width, w);
        Height = lines.Length * lineHeight;
    }

    public string[] Lines { get; }
    public float[] Widths { get; }
    public float LineHeight { get; }
    public float Width { get; }
    public float Height { get; }

    public static TextBlock Build(SpriteFontBase font, string text, float wrapWidth)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (wrapWidth <= 0 || MeasureWidth(font, paragraph) <= wrapWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (MeasureWidth(font, candidate) <= wrapWidth)
                {
                    line = candidate;
                    continue;
                }
                if (line.Length > 0) lines.Add(line);
                line = word;
                // A word wider than the line is broken between letters.
                while (line.Length > 1 && MeasureWidth(font, line) > wrapWidth)
                {
                    var cut = line.Length - 1;
                    while (cut > 1 && MeasureWidth(font, line[..cut]) > wrapWidth) cut--;
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }
            lines.Add(line);
        }
        var widths = lines.Select(l => MeasureWidth(font, l)).ToArray();
        return new TextBlock(lines.ToArray(), widths, font.LineHeight);
    }

    private static float MeasureWidth(SpriteFontBase font, string s) => s.Length == 0 ? 0 : font.MeasureString(s).X;
}
