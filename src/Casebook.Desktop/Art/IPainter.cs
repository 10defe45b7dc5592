namespace Casebook.Desktop.Art;

/// <summary>
/// Paints the named pictures of one family (every name that starts with <see cref="Prefix"/>, such as "lock/").
/// Painters are found by reflection: a public class with a parameterless constructor is all it takes.
/// Painting runs once per name, on first use, on the CPU; the result is uploaded as a texture.
/// </summary>
public interface IPainter
{
    string Prefix { get; }

    /// <summary>Paints the picture, or returns null when the name is not one of this family's.</summary>
    PixelCanvas? Paint(string name);
}
