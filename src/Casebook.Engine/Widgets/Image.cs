using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>A picture (named, drawn by the front end) or a plain colour, tinted by <see cref="Color"/>.</summary>
public sealed class Image : Behaviour
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The picture's name in the front end's art; null draws a plain rectangle of the colour.</summary>
    public string? Picture { get; set; }

    /// <summary>Rounded corners in design pixels, for panels.</summary>
    public float CornerRadius { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
