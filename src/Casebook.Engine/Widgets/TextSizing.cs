namespace Casebook.Engine.Widgets;

internal static class TextSizing
{
    // A line of text takes about 1.3 times its size, and a field keeps a few pixels of padding round it.
    public const float LineFactor = 1.3f;
    public const float FieldPadding = 8;

    /// <summary>A one-line control's text size: grown by the scale as far as its height holds, never below its own.</summary>
    public static float OneLine(float size, float scale, float height) =>
        MathF.Max(size, MathF.Min(size * scale, (height - FieldPadding) / LineFactor));
}
