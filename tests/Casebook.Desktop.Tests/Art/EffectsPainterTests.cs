/*
 * Paints each effects picture by name and checks that it has visible contrast, and that an unknown
 * name gives null. Pixels are four floats each, colour first and opacity last.
 */
using Casebook.Desktop.Art;

namespace Casebook.Desktop.Tests.Art;

public class EffectsPainterTests
{
    public static readonly TheoryData<string> Pictures = new()
    {
        "fx/still/street", "fx/still/office", "fx/still/stairwell", "fx/still/alley", "fx/still/harbour", "fx/glow", "fx/bulb", "fx/lightning",
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EveryScreeningRoomPictureIsPaintedWithSomethingToSee(string name)
    {
        var canvas = new EffectsPainter().Paint(name)!;
        Assert.NotNull(canvas);
        var brightness = new List<float>();
        // Colour is weighted by opacity, so a white pixel at 0.2 opacity counts as 0.2, not 1.
        for (var i = 0; i < canvas.Pixels.Length; i += 4)
            brightness.Add((canvas.Pixels[i] + canvas.Pixels[i + 1] + canvas.Pixels[i + 2]) / 3 * canvas.Pixels[i + 3]);
        Assert.True(brightness.Max() - brightness.Min() > 0.3f, "a picture needs contrast");
        // With this variable set to an existing folder, each picture that passes is also written
        // there for viewing.
        var dump = Environment.GetEnvironmentVariable("CASEBOOK_ART_DUMP");
        if (dump != null) Ppm(canvas, Path.Combine(dump, name.Replace('/', '_') + ".ppm"));
    }

    [Fact]
    public void OtherNamesAreLeftToOtherPainters() => Assert.Null(new EffectsPainter().Paint("fx/unknown"));

    /// <summary>
    /// PPM holds no opacity, so colours are darkened by it, as if laid over black.
    /// </summary>
    private static void Ppm(PixelCanvas c, string path)
    {
        using var f = File.Create(path);
        var header = System.Text.Encoding.ASCII.GetBytes($"P6 {c.Width} {c.Height} 255\n");
        f.Write(header);
        for (var i = 0; i < c.Pixels.Length; i += 4)
            for (var k = 0; k < 3; k++) f.WriteByte((byte)Math.Clamp(c.Pixels[i + k] * c.Pixels[i + 3] * 255, 0, 255));
    }
}
