namespace Casebook.Desktop.Art;

/// <summary>Small pictures of the interface: "ui/wheel", the loading wheel (white, tinted by its image colour).</summary>
public sealed class UiPainter : IPainter
{
    public string Prefix => "ui/";

    public PixelCanvas? Paint(string name) => name switch
    {
        "ui/wheel" => Wheel(128),
        _ => null,
    };

    /// <summary>A ring of twelve spokes fading round the circle, so a turning wheel reads as motion.</summary>
    private static PixelCanvas Wheel(int size)
    {
        var c = new PixelCanvas(size, size);
        c.Clear(1, 1, 1, 0);
        var centre = size / 2f;
        c.FillRing(centre, centre, size * 0.40f, size * 0.46f, 1, 1, 1, 0.25f);
        for (var i = 0; i < 12; i++)
        {
            var angle = i / 12f * MathF.Tau;
            var alpha = 0.15f + 0.85f * (i / 11f);
            var (sin, cos) = MathF.SinCos(angle);
            c.Line(centre + cos * size * 0.20f, centre + sin * size * 0.20f,
                   centre + cos * size * 0.36f, centre + sin * size * 0.36f, size * 0.07f, 1, 1, 1, alpha);
        }
        return c;
    }
}
