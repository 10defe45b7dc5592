using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraButton = Myra.Graphics2D.UI.Button;

namespace Casebook.Desktop.Rendering;

/// <summary>Where a widget sits inside its panel, in window pixels relative to the panel.</summary>
public sealed class Placement
{
    public Rectangle Rect;
}

/// <summary>
/// The Myra container of one element: it holds the element's own widgets and then its children's panels, in
/// drawing order. The renderer places every child itself (no Myra layout), and a panel never takes input:
/// only the widgets in it do.
/// </summary>
public sealed class ElementPanel : Panel, IDrawnState
{
    public ElementPanel()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    protected override void InternalArrange()
    {
        // Indexed, not foreach: this runs for every panel whenever Myra lays out, and must not allocate.
        var widgets = Widgets;
        for (var i = 0; i < widgets.Count; i++)
        {
            var child = widgets[i];
            if (child.Visible) child.Arrange(child.Tag is Placement p ? p.Rect : ActualBounds);
        }
    }

    protected override Point InternalMeasure(Point availableSize) => Point.Zero;

    public override bool InputFallsThrough(Point localPos) => true;

    // Myra's own loop walks the children as an IEnumerable, which boxes an enumerator for every panel in every
    // frame until the JIT happens to optimise it away.
    public override void InternalRender(RenderContext context)
    {
        var widgets = Widgets;
        for (var i = 0; i < widgets.Count; i++) widgets[i].Render(context);
    }

    public void AddDrawnState(ref DrawnStateHash hash) => DrawnState.AddChildren(ref hash, Widgets);
}

/// <summary>Myra's drop-down, drawing its button without boxing an enumerator each frame (as Myra's own loop does).</summary>
public sealed class GameComboView : ComboView, IDrawnState
{
    /// <summary>The options as written, the face and colour the chosen one is shown in, and its left margin.</summary>
    public string[] Captions = [];
    public SpriteFontBase? CaptionFont;
    public Color CaptionColor;
    public int CaptionMargin;

    /// <summary>The option shown, kept by the adapter: asking the toolkit for its selection allocates.</summary>
    public int Chosen = -1;

    // The chosen option is written here rather than through the toolkit's button, whose own loop over its
    // content boxed an enumerator every frame; the button stays, unseen, to open the list.
    public override void InternalRender(RenderContext context)
    {
        var index = Chosen;
        if (CaptionFont == null || index < 0 || index >= Captions.Length) return;
        var text = Captions[index];
        if (text.Length == 0) return;
        var y = MathF.Round((Bounds.Height - CaptionFont.LineHeight) / 2f);
        context.DrawString(CaptionFont, text, new Vector2(CaptionMargin, y), Enabled ? CaptionColor : CaptionColor * 0.5f, 0);
    }

    // Its background and border come from brushes set once when the adapter builds it.
    public void AddDrawnState(ref DrawnStateHash hash)
    {
        hash.Add(Chosen);
        hash.AddRef(Captions);
        hash.AddRef(CaptionFont);
        hash.Add(CaptionColor);
        hash.Add(CaptionMargin);
    }
}

/// <summary>An image: a picture or plain colour, with alpha, rounded corners and a turn about its centre.</summary>
public sealed class PictureBox : Widget, IDrawnState
{
    public PictureBox()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    public string? Picture;
    public Color Color;
    public float CornerRadius;
    public float Turn;
    public bool Blocks;

    public override bool InputFallsThrough(Point localPos) => !Blocks;

    public override void InternalRender(RenderContext context)
    {
        if (Color.A == 0) return;
        var size = new Vector2(Bounds.Width, Bounds.Height);
        var texture = Picture == null ? null : Draw2D.Art.Get(Picture);
        if (texture != null) Draw2D.Texture(context, texture, Vector2.Zero, size, null, Color, Turn);
        else if (CornerRadius > 0 && Turn == 0) Draw2D.RoundedRect(context, Vector2.Zero, size, CornerRadius, Color);
        else Draw2D.Fill(context, Vector2.Zero, size, Color, Turn);
    }

    public void AddDrawnState(ref DrawnStateHash hash)
    {
        hash.Add(Picture);
        hash.Add(Color);
        hash.Add(CornerRadius);
        hash.Add(Turn);
    }
}

/// <summary>Text drawn as written (no markup), broken into lines at design size and rasterised at window size.</summary>
public sealed class TextView : Widget, IDrawnState
{
    public TextView()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    public TextBlock? Block;
    public SpriteFontBase? Font;
    public float UiScale = 1;
    public Color Color;
    public TextAlign Align;

    public override bool InputFallsThrough(Point localPos) => true;

    public override void InternalRender(RenderContext context)
    {
        if (Block == null || Font == null || Color.A == 0) return;
        var lineStep = Block.LineHeight * UiScale;
        var total = Block.Lines.Length * lineStep;
        var h = Bounds.Height;
        var w = Bounds.Width;
        var y = Align switch
        {
            TextAlign.Left or TextAlign.Centre or TextAlign.Right => (h - total) / 2,
            TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => h - total,
            _ => 0f,
        };
        var lines = Block.Lines;
        for (var i = 0; i < lines.Length; i++, y += lineStep)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            var lineWidth = Block.Widths[i] * UiScale;
            var x = Align switch
            {
                TextAlign.Top or TextAlign.Centre or TextAlign.Bottom => (w - lineWidth) / 2,
                TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => w - lineWidth,
                _ => 0f,
            };
            context.DrawString(Font, line, new Vector2(MathF.Round(x), MathF.Round(y)), Color, 0);
        }
    }

    // A block is laid out anew whenever its text, size or style changes.
    public void AddDrawnState(ref DrawnStateHash hash)
    {
        hash.AddRef(Block);
        hash.AddRef(Font);
        hash.Add(UiScale);
        hash.Add(Color);
        hash.Add((int)Align);
    }
}

/// <summary>A button (or, with <see cref="IsToggle"/>, a check box) with hover, pressed and disabled looks.</summary>
public sealed class GameButton : MyraButton, IDrawnState
{
    public Color Base;
    public bool Plain;
    public float CornerRadius;
    public bool IsToggle;
    public bool IsOn;
    public Color Accent = new(200, 160, 90);
    public float UiScale = 1;

    public GameButton()
    {
        // The button draws itself: without this, Myra's stylesheet paints its grey box (and hover frame) under
        // every button, which shows through a clear or translucent one.
        Background = null;
        OverBackground = null;
        PressedBackground = null;
        DisabledBackground = null;
        FocusedBackground = null;
        Border = null;
        OverBorder = null;
        DisabledBorder = null;
        FocusedBorder = null;
    }

    public override void InternalRender(RenderContext context)
    {
        var size = new Vector2(Bounds.Width, Bounds.Height);
        if (IsToggle)
        {
            RenderToggle(context, size);
            return;
        }
        var colour = Base;
        if (!Enabled) colour = Color.Lerp(Base, new Color(40, 38, 36, (int)Base.A), 0.6f) * 0.7f;
        else if (IsPressed) colour = Color.Lerp(Base, Color.Black * (Base.A / 255f), 0.35f);
        else if (IsMouseInside) colour = Color.Lerp(Base, Accent * (Base.A / 255f), 0.22f);

        if (!Plain) Draw2D.RoundedRect(context, Vector2.Zero, size, CornerRadius, colour);
        else if (Enabled && (IsPressed || IsMouseInside))
            Draw2D.RoundedRect(context, Vector2.Zero, size, CornerRadius, IsPressed ? Color.Black * 0.3f : Color.White * 0.08f);
        if (Enabled && IsMouseInside && !Plain) Draw2D.Outline(context, Vector2.Zero, size, MathF.Max(1, UiScale), Accent * 0.55f);
    }

    private void RenderToggle(RenderContext context, Vector2 size)
    {
        var box = MathF.Min(size.Y, 28 * UiScale);
        var pos = new Vector2(0, (size.Y - box) / 2);
        var frame = Enabled ? (IsMouseInside ? Accent : new Color(168, 159, 143)) : new Color(90, 86, 80);
        Draw2D.RoundedRect(context, pos, new Vector2(box, box), 4 * UiScale, frame);
        Draw2D.RoundedRect(context, pos + new Vector2(2 * UiScale), new Vector2(box - 4 * UiScale), 3 * UiScale, new Color(20, 18, 17));
        if (IsOn) Draw2D.RoundedRect(context, pos + new Vector2(6 * UiScale), new Vector2(box - 12 * UiScale), 2 * UiScale, Enabled ? Accent : frame);
    }

    public void AddDrawnState(ref DrawnStateHash hash)
    {
        hash.Add(Base);
        hash.Add(Plain);
        hash.Add(CornerRadius);
        hash.Add(IsToggle);
        hash.Add(IsOn);
        hash.Add(Accent);
        hash.Add(UiScale);
        hash.Add(IsPressed);
    }
}

/// <summary>A slider: track, fill and (when it takes input) a handle the player drags.</summary>
public sealed class SliderView : Widget, IDrawnState
{
    public SliderView()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    private bool _dragging;

    public float Normalized;
    public bool Vertical;
    public bool Interactable;
    public Color Fill;
    public float UiScale = 1;

    /// <summary>The player moved the handle to a normalised position.</summary>
    public Action<float>? Dragged;

    public override bool InputFallsThrough(Point localPos) => !Interactable;

    public override void OnTouchDown()
    {
        base.OnTouchDown();
        if (!Interactable || Desktop == null) return;
        _dragging = true;
        Desktop.TouchMoved += OnDesktopTouchMoved;
        Desktop.TouchUp += OnDesktopTouchUp;
        Report();
    }

    private void OnDesktopTouchMoved(object? sender, EventArgs e) => Report();

    private void OnDesktopTouchUp(object? sender, EventArgs e)
    {
        Report();
        StopDrag();
    }

    private void StopDrag()
    {
        if (!_dragging) return;
        _dragging = false;
        if (Desktop == null) return;
        Desktop.TouchMoved -= OnDesktopTouchMoved;
        Desktop.TouchUp -= OnDesktopTouchUp;
    }

    public void Detach() => StopDrag();

    private void Report()
    {
        if (Desktop?.TouchPosition is not { } touch) return;
        var local = ToLocal(touch);
        var t = Vertical ? 1 - local.Y / (float)Math.Max(1, Bounds.Height) : local.X / (float)Math.Max(1, Bounds.Width);
        Dragged?.Invoke(Math.Clamp(t, 0, 1));
    }

    public override void InternalRender(RenderContext context)
    {
        var w = Bounds.Width;
        var h = Bounds.Height;
        var thick = MathF.Max(4, MathF.Min(Vertical ? w : h, 12 * UiScale));
        var radius = thick / 2;
        var trackColour = new Color(52, 48, 44);
        var fill = Interactable ? Fill : Color.Lerp(Fill, Color.Gray, 0.1f);
        if (Vertical)
        {
            var x = (w - thick) / 2;
            Draw2D.RoundedRect(context, new Vector2(x, 0), new Vector2(thick, h), radius, trackColour);
            var filled = h * Normalized;
            if (filled > 0.5f) Draw2D.RoundedRect(context, new Vector2(x, h - filled), new Vector2(thick, filled), radius, fill);
            if (Interactable) Handle(context, new Vector2(w / 2f, h - filled), thick);
        }
        else
        {
            var y = (h - thick) / 2;
            Draw2D.RoundedRect(context, new Vector2(0, y), new Vector2(w, thick), radius, trackColour);
            var filled = w * Normalized;
            if (filled > 0.5f) Draw2D.RoundedRect(context, new Vector2(0, y), new Vector2(filled, thick), radius, fill);
            if (Interactable) Handle(context, new Vector2(filled, h / 2f), thick);
        }
    }

    private void Handle(RenderContext context, Vector2 centre, float thick)
    {
        var r = thick * 1.1f;
        var colour = IsMouseInside || _dragging ? new Color(255, 236, 200) : new Color(236, 228, 212);
        Draw2D.Texture(context, Draw2D.Art.Disc, centre - new Vector2(r), new Vector2(2 * r), null, colour);
    }

    public void AddDrawnState(ref DrawnStateHash hash)
    {
        hash.Add(Normalized);
        hash.Add(Vertical);
        hash.Add(Interactable);
        hash.Add(Fill);
        hash.Add(UiScale);
        hash.Add(_dragging);
    }
}

/// <summary>The scroll bar of a scroll view: a thumb the player drags, a track that pages.</summary>
public sealed class ScrollBarView : Widget, IDrawnState
{
    public ScrollBarView()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    private bool _dragging;
    private float _grabOffset;

    public float Offset;
    public float MaxOffset;
    public float ViewHeight;
    public float UiScale = 1;

    /// <summary>The player moved the bar: the new offset in design pixels.</summary>
    public Action<float>? Scrolled;

    public override bool InputFallsThrough(Point localPos) => MaxOffset <= 0;

    private (float Top, float Length) Thumb()
    {
        var h = Bounds.Height;
        var content = ViewHeight + MaxOffset;
        var length = MathF.Max(28 * UiScale, h * ViewHeight / MathF.Max(1, content));
        var top = MaxOffset <= 0 ? 0 : (h - length) * Offset / MaxOffset;
        return (top, length);
    }

    public override void OnTouchDown()
    {
        base.OnTouchDown();
        if (MaxOffset <= 0 || Desktop?.TouchPosition is not { } touch) return;
        var y = ToLocal(touch).Y;
        var (top, length) = Thumb();
        if (y < top || y > top + length)
        {
            // Paging: the track jumps a view's height towards the press.
            Scrolled?.Invoke(Math.Clamp(Offset + (y < top ? -ViewHeight : ViewHeight), 0, MaxOffset));
            return;
        }
        _dragging = true;
        _grabOffset = y - top;
        Desktop.TouchMoved += OnDesktopTouchMoved;
        Desktop.TouchUp += OnDesktopTouchUp;
    }

    private void OnDesktopTouchMoved(object? sender, EventArgs e)
    {
        if (Desktop?.TouchPosition is not { } touch) return;
        var (_, length) = Thumb();
        var track = Bounds.Height - length;
        if (track <= 0) return;
        var top = ToLocal(touch).Y - _grabOffset;
        Scrolled?.Invoke(Math.Clamp(top / track, 0, 1) * MaxOffset);
    }

    private void OnDesktopTouchUp(object? sender, EventArgs e) => Detach();

    public void Detach()
    {
        if (!_dragging) return;
        _dragging = false;
        if (Desktop == null) return;
        Desktop.TouchMoved -= OnDesktopTouchMoved;
        Desktop.TouchUp -= OnDesktopTouchUp;
    }

    public override void InternalRender(RenderContext context)
    {
        if (MaxOffset <= 0) return;
        var w = Bounds.Width;
        Draw2D.RoundedRect(context, Vector2.Zero, new Vector2(w, Bounds.Height), w / 2f, new Color(255, 255, 255) * 0.07f);
        var (top, length) = Thumb();
        var colour = _dragging || IsMouseInside ? new Color(200, 160, 90) : new Color(168, 159, 143) * 0.8f;
        Draw2D.RoundedRect(context, new Vector2(0, top), new Vector2(w, length), w / 2f, colour);
    }

    public void AddDrawnState(ref DrawnStateHash hash)
    {
        hash.Add(Offset);
        hash.Add(MaxOffset);
        hash.Add(ViewHeight);
        hash.Add(UiScale);
        hash.Add(_dragging);
    }
}

/// <summary>
/// A text box that reports Enter in a one-line field as a submission (or, with no one listening, as the end of
/// editing) and losing the focus as the end of editing. Its blinking caret is drawn over the window's kept
/// frame (<see cref="Caret"/>), so a page of notes is not drawn afresh twice a second just to blink.
/// </summary>
public sealed class GameTextBox : TextBox, IDrawnState
{
    public Action? EditEnded;
    public Action? Submitted;

    // Where the page of notes is scrolled is kept inside the toolkit's text box, out of reach otherwise. Read and
    // written through compiled accessors, so a frame boxes nothing; null if the toolkit ever changes.
    private static readonly System.Reflection.FieldInfo? InternalScrolling =
        typeof(TextBox).GetField("_internalScrolling", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic);
    internal static readonly Func<TextBox, Point>? ReadScrolling = ScrollingAccessor<Func<TextBox, Point>>(false);
    internal static readonly Action<TextBox, Point>? WriteScrolling = ScrollingAccessor<Action<TextBox, Point>>(true);

    private static T? ScrollingAccessor<T>(bool write) where T : Delegate
    {
        if (InternalScrolling == null || InternalScrolling.FieldType != typeof(Point)) return null;
        var box = System.Linq.Expressions.Expression.Parameter(typeof(TextBox));
        var field = System.Linq.Expressions.Expression.Field(box, InternalScrolling);
        if (!write) return System.Linq.Expressions.Expression.Lambda<T>(field, box).Compile();
        var value = System.Linq.Expressions.Expression.Parameter(typeof(Point));
        return System.Linq.Expressions.Expression.Lambda<T>(System.Linq.Expressions.Expression.Assign(field, value), box, value).Compile();
    }

    /// <summary>The field's scroll in pixels (zero where the toolkit hides it).</summary>
    public Point Scrolling => ReadScrolling?.Invoke(this) ?? Point.Zero;

    public override void OnKeyDown(Keys k)
    {
        if (k == Keys.Enter && !Multiline)
        {
            if (Submitted != null) Submitted();
            else EditEnded?.Invoke();
            return;
        }
        base.OnKeyDown(k);
    }

    public override void OnLostKeyboardFocus()
    {
        base.OnLostKeyboardFocus();
        EditEnded?.Invoke();
    }

    // The toolkit's own caret is left out of the field's drawing; the caret is drawn on top instead.
    public override void InternalRender(RenderContext context)
    {
        var cursor = Cursor;
        Cursor = null;
        try
        {
            base.InternalRender(context);
        }
        finally
        {
            Cursor = cursor;
        }
    }

    public void AddDrawnState(ref DrawnStateHash hash)
    {
        hash.Add(Text);
        hash.Add(HintText);
        hash.Add(HintTextEnabled);
        hash.AddRef(Font);
        hash.Add(TextColor);
        hash.Add(Multiline);
        hash.Add(Wrap);
        hash.Add((int)TextVerticalAlignment);
        hash.Add(Readonly);
        hash.Add(SelectStart);
        hash.Add(SelectEnd);
        hash.Add(Scrolling);
        hash.Add(Padding);
        hash.Add(BorderThickness);
    }

    // ---- the caret --------------------------------------------------------------------------------------

    private const double BlinkMs = 450;
    private int _caretAt = -1;
    private string? _caretText;
    private DateTime _caretSince;

    /// <summary>
    /// The caret's rectangle in window pixels while it is lit (null while the blink hides it, or the field has no
    /// focus): lit for a moment, dark for the next, and lit again at once whenever it moves or the text changes.
    /// </summary>
    public Rectangle? Caret(DateTime now)
    {
        if (!IsKeyboardFocused || !Enabled || Font == null || Desktop == null) return null;
        var at = CursorPosition;
        if (at != _caretAt || !ReferenceEquals(Text, _caretText))
        {
            _caretAt = at;
            _caretText = Text;
            _caretSince = now;
        }
        if ((long)((now - _caretSince).TotalMilliseconds / BlinkMs) % 2 == 1) return null;
        var scroll = Scrolling;
        var local = CursorCoords;
        var width = Cursor?.Size.X is > 0 and var w ? w : 1;
        var caret = new Rectangle(local.X - scroll.X, local.Y - scroll.Y, width, Font.LineHeight);
        // Only what shows inside the field.
        var field = new Rectangle(0, 0, Bounds.Width, Bounds.Height);
        caret = Rectangle.Intersect(caret, field);
        if (caret.Width <= 0 || caret.Height <= 0) return null;
        var topLeft = ToGlobal(caret.Location);
        return new Rectangle(topLeft.X, topLeft.Y, caret.Width, caret.Height);
    }
}

/// <summary>The keyboard's focus ring, drawn over the canvas around the control in it; it never takes the pointer.</summary>
public sealed class FocusRingView : Widget, IDrawnState
{
    private readonly ElementRenderer _renderer;

    public FocusRingView(ElementRenderer renderer)
    {
        _renderer = renderer;
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    public override bool InputFallsThrough(Point localPos) => true;

    public override void InternalRender(RenderContext context)
    {
        var focus = _renderer.Runtime.Focus;
        if (!focus.Drawn) return;
        var rect = focus.Focused!.Element.CanvasRect;
        var topLeft = _renderer.ToWindow(new System.Numerics.Vector2(rect.X - 4, rect.Y - 4));
        var bottomRight = _renderer.ToWindow(new System.Numerics.Vector2(rect.Right + 4, rect.Bottom + 4));
        var thickness = MathF.Max(2, 3 * _renderer.Scale);
        Draw2D.Outline(context, new Vector2(topLeft.X, topLeft.Y), new Vector2(bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y), thickness,
            new Color(232, 196, 120));
    }

    public void AddDrawnState(ref DrawnStateHash hash)
    {
        var focus = _renderer.Runtime.Focus;
        hash.Add(focus.Drawn);
        if (!focus.Drawn) return;
        var rect = focus.Focused!.Element.CanvasRect;
        hash.Add(rect.X);
        hash.Add(rect.Y);
        hash.Add(rect.Width);
        hash.Add(rect.Height);
        hash.Add(_renderer.CanvasRect);
    }
}

/// <summary>The small brass arrow at the right of a drop-down; clicks go through it to the drop-down beneath.</summary>
public sealed class DropArrow : Widget, IDrawnState
{
    public DropArrow()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    public float UiScale = 1;

    public override bool InputFallsThrough(Point localPos) => true;

    public override void InternalRender(RenderContext context)
    {
        // A downward triangle, one row of pixels at a time, narrowing to its point.
        var half = MathF.Max(3, MathF.Round(6 * UiScale));
        var cx = Bounds.Width - MathF.Round(18 * UiScale);
        var top = MathF.Round((Bounds.Height - half) / 2);
        for (var i = 0; i < half; i++)
            Draw2D.Fill(context, new Vector2(cx - half + i, top + i), new Vector2(2 * (half - i), 1), new Color(200, 160, 90));
    }

    public void AddDrawnState(ref DrawnStateHash hash) => hash.Add(UiScale);
}
