namespace Casebook.Desktop.Art;

/// <summary>The icons of the case screens: a speech bubble for conversations, a magnifying glass for places.</summary>
public sealed class CaseIconPainter : IPainter
{
    public string Prefix => "case/";

    public PixelCanvas? Paint(string name) => name switch
    {
        "case/speech" => Speech(),
        "case/magnifier" => Magnifier(),
        _ => null,
    };

    // White shapes: the screens tint them.
    private static PixelCanvas Speech()
    {
        var c = new PixelCanvas(64, 64);
        c.FillCircle(32, 28, 24, 1, 1, 1);
        c.Line(18, 44, 10, 58, 8, 1, 1, 1);
        c.FillCircle(22, 28, 4, 0, 0, 0, 0.85f);
        c.FillCircle(32, 28, 4, 0, 0, 0, 0.85f);
        c.FillCircle(42, 28, 4, 0, 0, 0, 0.85f);
        return c;
    }

    private static PixelCanvas Magnifier()
    {
        var c = new PixelCanvas(64, 64);
        c.FillRing(26, 26, 14, 21, 1, 1, 1);
        c.FillCircle(26, 26, 14, 1, 1, 1, 0.18f);
        c.Line(41, 41, 58, 58, 9, 1, 1, 1);
        return c;
    }
}
