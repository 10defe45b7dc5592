namespace Casebook.Engine.Elements;

/// <summary>A colour as red, green, blue and alpha, each from 0 to 1 (alpha may run below 0 in fades).</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.TrimStart('#');
        float Part(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Rgba(Part(0), Part(2), Part(4), s.Length >= 8 ? Part(6) : 1f);
    }
}
