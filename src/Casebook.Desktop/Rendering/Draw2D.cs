using System.Reflection;
using Casebook.Desktop.Art;
using Casebook.Engine.Elements;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;

namespace Casebook.Desktop.Rendering;

/// <summary>
/// Drawing inside Myra's render pass. Myra samples pictures with nearest-neighbour filtering, which turns scaled
/// art blocky; this draws through the pass's own sprite batch with linear filtering instead (and falls back to
/// Myra's drawing if its internals ever change).
/// </summary>
public static class Draw2D
{
    private static readonly FieldInfo? RendererField =
        typeof(RenderContext).GetField("_renderer", BindingFlags.NonPublic | BindingFlags.Instance);
    private static readonly MethodInfo? FilterMethod =
        typeof(RenderContext).GetMethod("SetTextureFiltering", BindingFlags.NonPublic | BindingFlags.Instance);
    private static readonly Action<RenderContext, TextureFiltering>? SetFiltering = FilterMethod == null ? null
        : (Action<RenderContext, TextureFiltering>)Delegate.CreateDelegate(typeof(Action<RenderContext, TextureFiltering>), FilterMethod);
    private static RenderContext? _lastContext;
    private static SpriteBatch? _lastBatch;

    public static ArtLibrary Art { get; set; } = null!;

    /// <summary>Premultiplies a game colour for the sprite batch.</summary>
    public static Color ToColor(Rgba c, float alphaScale = 1)
    {
        var a = Math.Clamp(c.A * alphaScale, 0, 1);
        return new Color(Math.Clamp(c.R, 0, 1) * a, Math.Clamp(c.G, 0, 1) * a, Math.Clamp(c.B, 0, 1) * a, a);
    }

    /// <summary>Draws a texture into a local rectangle, turned about its centre by the angle (radians, clockwise on screen).</summary>
    public static void Texture(RenderContext ctx, Texture2D texture, Vector2 pos, Vector2 size, Rectangle? source, Color color, float rotation = 0) =>
        Draw(ctx, texture, pos, size, source, color, rotation, smooth: true);

    private static void Draw(RenderContext ctx, Texture2D texture, Vector2 pos, Vector2 size, Rectangle? source, Color color, float rotation, bool smooth)
    {
        if (size.X <= 0 || size.Y <= 0 || color.A == 0) return;
        if (!ReferenceEquals(ctx, _lastContext))
        {
            _lastContext = ctx;
            _lastBatch = RendererField?.GetValue(ctx) as SpriteBatch;
        }
        var batch = _lastBatch;
        if (batch == null || SetFiltering == null)
        {
            var dest = new Rectangle((int)MathF.Round(pos.X), (int)MathF.Round(pos.Y), (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
            ctx.Draw(texture, dest, source, color, rotation);
            return;
        }
        if (smooth) SetFiltering(ctx, TextureFiltering.Linear);
        var src = source ?? new Rectangle(0, 0, texture.Width, texture.Height);
        var scale = new Vector2(size.X / src.Width, size.Y / src.Height);
        var centre = ctx.Transform.Apply(pos + size / 2);
        batch.Draw(texture, centre, src, color * ctx.Opacity, rotation, new Vector2(src.Width / 2f, src.Height / 2f), scale, SpriteEffects.None, 0);
    }

    // Plain colour comes from the solid middle of the disc, which looks the same under either filtering: so a fill
    // neither switches the filtering that text has just set nor the texture that rounded corners use, and each
    // switch would end the sprite batch and cost a draw call.
    private static readonly Rectangle SolidCore = new(56, 56, 16, 16);

    public static void Fill(RenderContext ctx, Vector2 pos, Vector2 size, Color color, float rotation = 0) =>
        Draw(ctx, Art.Disc, pos, size, SolidCore, color, rotation, smooth: false);

    /// <summary>A filled rectangle with rounded corners (radius in local pixels).</summary>
    public static void RoundedRect(RenderContext ctx, Vector2 pos, Vector2 size, float radius, Color color)
    {
        var r = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        if (r < 1)
        {
            Fill(ctx, pos, size, color);
            return;
        }
        var disc = Art.Disc;
        var h = disc.Width / 2;
        Fill(ctx, new Vector2(pos.X + r, pos.Y), new Vector2(size.X - 2 * r, size.Y), color);
        Fill(ctx, new Vector2(pos.X, pos.Y + r), new Vector2(r, size.Y - 2 * r), color);
        Fill(ctx, new Vector2(pos.X + size.X - r, pos.Y + r), new Vector2(r, size.Y - 2 * r), color);
        var corner = new Vector2(r, r);
        Texture(ctx, disc, pos, corner, new Rectangle(0, 0, h, h), color);
        Texture(ctx, disc, new Vector2(pos.X + size.X - r, pos.Y), corner, new Rectangle(h, 0, h, h), color);
        Texture(ctx, disc, new Vector2(pos.X, pos.Y + size.Y - r), corner, new Rectangle(0, h, h, h), color);
        Texture(ctx, disc, new Vector2(pos.X + size.X - r, pos.Y + size.Y - r), corner, new Rectangle(h, h, h, h), color);
    }

    /// <summary>A one-pixel-ish outline.</summary>
    public static void Outline(RenderContext ctx, Vector2 pos, Vector2 size, float thickness, Color color)
    {
        Fill(ctx, pos, new Vector2(size.X, thickness), color);
        Fill(ctx, new Vector2(pos.X, pos.Y + size.Y - thickness), new Vector2(size.X, thickness), color);
        Fill(ctx, new Vector2(pos.X, pos.Y + thickness), new Vector2(thickness, size.Y - 2 * thickness), color);
        Fill(ctx, new Vector2(pos.X + size.X - thickness, pos.Y + thickness), new Vector2(thickness, size.Y - 2 * thickness), color);
    }
}
