using Microsoft.Xna.Framework;

namespace Casebook.Desktop.Host;

/// <summary>Fits the design canvas into the window as large as it goes, centred, keeping its shape.</summary>
public static class Letterbox
{
    public static Rectangle Fit(int windowWidth, int windowHeight, float designWidth = 1280, float designHeight = 720)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Rectangle(0, 0, 1, 1);
        var scale = MathF.Min(windowWidth / designWidth, windowHeight / designHeight);
        var w = Math.Max(1, (int)MathF.Round(designWidth * scale));
        var h = Math.Max(1, (int)MathF.Round(designHeight * scale));
        return new Rectangle((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }
}
