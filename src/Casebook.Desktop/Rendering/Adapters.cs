using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;
using EngineImage = Casebook.Engine.Widgets.Image;
using EngineLabel = Casebook.Engine.Widgets.Label;
using EngineButton = Casebook.Engine.Widgets.Button;
using EngineSlider = Casebook.Engine.Widgets.Slider;
using MyraLabel = Myra.Graphics2D.UI.Label;

namespace Casebook.Desktop.Rendering;

/// <summary>
/// Connects one game widget to its Myra widget: copies the model out each frame, and queues the player's
/// actions (click, drag, pick, type) into the runtime so they run at the start of the next frame.
/// </summary>
public interface IWidgetAdapter
{
    Widget Widget { get; }

    /// <summary>Drawn above the element's children (a scroll bar) rather than below them.</summary>
    bool AfterChildren => false;

    /// <summary>Copies the model into the widget; rect is the element in its panel's pixels.</summary>
    void Sync(Rectangle rect, float scale, bool dim);

    /// <summary>After the widget is in the tree: for things that need a desktop, such as the keyboard focus.</summary>
    void AfterPlaced() { }

    /// <summary>The widget leaves for good: for adapters that hold on to the desktop, such as a drag.</summary>
    void Detach() { }
}

internal static class Palette
{
    public static readonly Color Field = new(22, 20, 19, 245);
    public static readonly Color FieldFocused = new(32, 29, 27, 250);
    public static readonly Color Border = new(120, 104, 78);
    public static readonly Color Ink = new(236, 228, 212);
    public static readonly Color InkDim = new(168, 159, 143);
    public static readonly Color Brass = new(200, 160, 90);
}

public sealed class ImageAdapter(EngineImage model, ElementRenderer r) : IWidgetAdapter
{
    private readonly PictureBox _box = new();
    public Widget Widget => _box;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        ElementRenderer.Place(_box, rect);
        // Painted side by side with the screen's other new pictures; the box fetches it when it draws.
        _box.Picture = model.Picture;
        if (model.Picture != null) r.Art.Prepare(model.Picture);
        _box.Color = Draw2D.ToColor(model.Color);
        _box.CornerRadius = model.CornerRadius * scale;
        _box.Turn = -model.Element.Rotation * MathF.PI / 180f;
        _box.Blocks = model.Element.BlocksPointer;
    }
}

/// <summary>An element that blocks the pointer but draws nothing.</summary>
public sealed class BlockerAdapter(Element element) : IWidgetAdapter
{
    private readonly PictureBox _box = new() { Color = Color.Transparent, Blocks = true };
    public Widget Widget => _box;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        ElementRenderer.Place(_box, rect);
        _box.Blocks = element.BlocksPointer;
    }
}

public sealed class LabelAdapter(EngineLabel model, ElementRenderer r) : IWidgetAdapter
{
    private readonly TextView _view = new();
    private string? _text;
    private float _size, _width, _scale;
    private FontStyle _style;
    private bool _wrap;

    public Widget Widget => _view;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        ElementRenderer.Place(_view, rect);
        var width = model.Element.Size.X;
        var size = model.DrawnSize(r.Fonts);
        if (!string.Equals(_text, model.Text, StringComparison.Ordinal) || _size != size || _style != model.Style || _width != width || _wrap != model.Wrap)
        {
            _text = model.Text;
            _size = size;
            _style = model.Style;
            _width = width;
            _wrap = model.Wrap;
            _view.Block = r.Fonts.Layout(_text ?? "", _size, _style, _wrap ? width : 0);
            _scale = -1;
        }
        if (_scale != scale)
        {
            _scale = scale;
            _view.Font = r.Fonts.Get(_style, _size * scale);
            _view.UiScale = scale;
        }
        _view.Color = Draw2D.ToColor(model.Color, dim ? 0.45f : 1);
        _view.Align = model.Align;
    }
}

public sealed class ButtonAdapter : IWidgetAdapter
{
    private readonly EngineButton _model;
    private readonly GameButton _button;
    private readonly Action _click;

    public ButtonAdapter(EngineButton model, ElementRenderer r)
    {
        _model = model;
        _button = new GameButton { HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Stretch };
        _click = () => _model.Click();
        _button.Click += (_, _) => r.Runtime.Post(_click);
    }

    public bool Plain { get; set; }
    public Widget Widget => _button;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        ElementRenderer.Place(_button, rect);
        _button.Enabled = _model.Interactable && !dim;
        _button.Base = Draw2D.ToColor(_model.Color);
        _button.Plain = Plain;
        _button.CornerRadius = 6 * scale;
        _button.UiScale = scale;
    }
}

public sealed class ToggleAdapter : IWidgetAdapter
{
    private readonly Toggle _model;
    private readonly GameButton _button;
    private readonly Action _click;

    public ToggleAdapter(Toggle model, ElementRenderer r)
    {
        _model = model;
        _button = new GameButton { IsToggle = true, HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Stretch };
        _click = () => _model.Click();
        _button.Click += (_, _) => r.Runtime.Post(_click);
    }

    public Widget Widget => _button;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        ElementRenderer.Place(_button, rect);
        _button.Enabled = _model.Interactable && !dim;
        _button.IsOn = _model.IsOn;
        _button.UiScale = scale;
    }
}

public sealed class SliderAdapter : IWidgetAdapter
{
    private readonly EngineSlider _model;
    private readonly SliderView _view = new();

    public SliderAdapter(EngineSlider model, ElementRenderer r)
    {
        _model = model;
        _view.Dragged = t => r.Runtime.Post(() => _model.DragTo(_model.MinValue + t * (_model.MaxValue - _model.MinValue)));
    }

    public Widget Widget => _view;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        ElementRenderer.Place(_view, rect);
        _view.Normalized = Math.Clamp(_model.Normalized, 0, 1);
        _view.Vertical = _model.Direction == SliderDirection.BottomToTop;
        _view.Interactable = _model.Interactable && !dim;
        _view.Fill = Draw2D.ToColor(_model.FillColor);
        _view.UiScale = scale;
    }

    public void Detach() => _view.Detach();
}

public sealed class ScrollBarAdapter : IWidgetAdapter
{
    private readonly ScrollView _model;
    private readonly ScrollBarView _bar = new();

    public ScrollBarAdapter(ScrollView model, ElementRenderer r)
    {
        _model = model;
        _bar.Scrolled = offset => r.Runtime.Post(() => _model.ScrollTo(offset));
    }

    public Widget Widget => _bar;
    public bool AfterChildren => true;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        var w = (int)MathF.Max(4, MathF.Round(8 * scale));
        var inset = (int)MathF.Round(2 * scale);
        ElementRenderer.Place(_bar, new Rectangle(rect.Right - w - inset, rect.Y + inset, w, Math.Max(1, rect.Height - 2 * inset)));
        _bar.Offset = _model.Offset;
        _bar.MaxOffset = _model.MaxOffset;
        _bar.ViewHeight = _model.Element.Size.Y;
        _bar.UiScale = scale;
    }

    public void Detach() => _bar.Detach();
}

/// <summary>
/// A drop-down. Myra's combo view misbehaves when its items are cleared or its selection is set to none,
/// so a new one is built for every new option set, and it always has an option selected.
/// </summary>
public sealed class DropdownAdapter : IWidgetAdapter
{
    private readonly Dropdown _model;
    private readonly ElementRenderer _r;
    private readonly ElementPanel _holder = new();
    private GameComboView? _combo;
    private string[] _options = [];
    private int _version = -1;
    private float _scale = -1;
    private float _textSize = -1;
    private bool _quiet;

    public DropdownAdapter(Dropdown model, ElementRenderer r)
    {
        _model = model;
        _r = r;
    }

    public Widget Widget => _holder;

    /// <summary>The combo the player sees (null before the first sync).</summary>
    public GameComboView? Combo => _combo;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        ElementRenderer.Place(_holder, rect);
        var textSize = _model.DrawnSize();
        if (_combo == null || _scale != scale || _textSize != textSize || (_model.Version != _version && OptionsChanged()))
            Rebuild(scale, textSize);
        if (_model.Version != _version)
        {
            _version = _model.Version;
            Select(_model.Value);
        }
        _combo!.Enabled = _model.Interactable && !dim;
    }

    /// <summary>Picks an option as the player would from the list.</summary>
    public void Pick(int index)
    {
        if (_combo != null && index >= 0 && index < _combo.Widgets.Count) _combo.SelectedIndex = index;
    }

    private bool OptionsChanged()
    {
        var now = _model.Options;
        if (now.Count != _options.Length) return true;
        for (var i = 0; i < now.Count; i++)
            if (!string.Equals(now[i], _options[i], StringComparison.Ordinal)) return true;
        return false;
    }

    private void Rebuild(float scale, float textSize)
    {
        _scale = scale;
        _textSize = textSize;
        _options = _model.Options.ToArray();
        _holder.Widgets.Clear();
        var font = _r.Fonts.Get(FontStyle.Regular, textSize * scale);
        var pad = (int)MathF.Round(8 * scale);
        var combo = new GameComboView
        {
            HorizontalAlignment = HorizontalAlignment.Stretch,
            VerticalAlignment = VerticalAlignment.Stretch,
            Background = new SolidBrush(Palette.Field),
            OverBackground = new SolidBrush(Palette.FieldFocused),
            Border = new SolidBrush(Palette.Border),
            BorderThickness = new Myra.Graphics2D.Thickness(Math.Max(1, (int)scale)),
            Padding = new Myra.Graphics2D.Thickness(pad, 0, pad, 0),
            Captions = _options,
            CaptionFont = font,
            CaptionColor = Palette.Ink,
            CaptionMargin = pad + pad / 2,
        };
        combo.ListView.Background = new SolidBrush(new Color(22, 20, 19));
        combo.ListView.Border = new SolidBrush(Palette.Border);
        combo.ListView.BorderThickness = new Myra.Graphics2D.Thickness(Math.Max(1, (int)scale));
        foreach (var option in _options)
        {
            var label = new MyraLabel
            {
                // Myra labels read '/' as markup: double it so the option shows as written.
                Text = option.Replace("/", "//"),
                Font = font,
                TextColor = Palette.Ink,
                VerticalAlignment = VerticalAlignment.Center,
                Padding = new Myra.Graphics2D.Thickness(pad / 2, pad / 2),
            };
            combo.Widgets.Add(label);
            // The list's rows take the game's colours: a warm shade under the pointer, brass for the chosen one,
            // in place of the toolkit's grey strip and bright blue.
            if (label.Parent is ButtonBase2 row)
            {
                row.Background = null;
                row.OverBackground = new SolidBrush(Palette.FieldFocused);
                row.PressedBackground = new SolidBrush(Color.FromNonPremultiplied(200, 160, 90, 80));
            }
        }
        combo.SelectedIndexChanged += (_, _) =>
        {
            if (combo.SelectedIndex is { } shown) combo.Chosen = shown;
            if (_quiet || combo != _combo || combo.SelectedIndex is not { } picked) return;
            _r.Runtime.Post(() =>
            {
                if (!_model.Choose(picked)) _version = -1; // refused: show the model's choice again
            });
        };
        _combo = combo;
        _holder.Widgets.Add(combo);
        _holder.Widgets.Add(new DropArrow { UiScale = scale });
        // The closed combo shows the chosen row on a button of its own: the same colours, no grey strip.
        if (typeof(ComboView).GetField("_button", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)?.GetValue(combo) is ButtonBase2 shown)
        {
            shown.Background = null;
            shown.OverBackground = null;
            shown.PressedBackground = null;
        }
        _version = -1;
    }

    private void Select(int index)
    {
        if (_combo == null || _combo.Widgets.Count == 0) return;
        var target = Math.Clamp(index, 0, _combo.Widgets.Count - 1);
        _combo.Chosen = target;
        if (_combo.SelectedIndex == target) return;
        _quiet = true;
        try
        {
            _combo.SelectedIndex = target;
        }
        finally
        {
            _quiet = false;
        }
    }
}

public sealed class TextInputAdapter : IWidgetAdapter
{
    private readonly TextInput _model;
    private readonly ElementRenderer _r;
    private readonly GameTextBox _box;
    private readonly Action _endEdit;
    private string? _seen;
    private float _scale = -1;
    private float _textSize = -1;
    private bool _quiet;
    private bool _ended;
    private int _focusedShowing;

    // The field and its bar, each placed by hand: an element panel lays them out without allocating.
    private readonly ElementPanel _holder = new();
    private readonly ScrollBarView _bar = new() { Visible = false };

    public TextInputAdapter(TextInput model, ElementRenderer r)
    {
        _model = model;
        _r = r;
        _box = new GameTextBox
        {
            HorizontalAlignment = HorizontalAlignment.Stretch,
            VerticalAlignment = VerticalAlignment.Stretch,
            Background = new SolidBrush(Palette.Field),
            FocusedBackground = new SolidBrush(Palette.FieldFocused),
            Border = new SolidBrush(Palette.Border),
            FocusedBorder = new SolidBrush(Palette.Brass),
            TextColor = Palette.Ink,
            AcceptsKeyboardFocus = true,
            // Marked text in brass, like the game's other choices, not the toolkit's blue.
            Selection = new SolidBrush(Color.FromNonPremultiplied(200, 160, 90, 90)),
        };
        _endEdit = () => _model.EndEdit();
        // The restriction applies to typing and pasting alike. A keystroke it maps to another character (a decimal
        // comma to a point) goes in as mapped, keeping the cursor where the keystroke leaves it; one it would drop
        // is refused whole.
        _box.ValueChanging += (_, e) =>
        {
            if (_quiet) return;
            var proposed = e.NewValue ?? "";
            var allowed = _model.Filter(proposed);
            if (allowed == proposed) return;
            if (allowed.Length == proposed.Length) e.NewValue = allowed;
            else e.Cancel = true;
        };
        _box.TextChangedByUser += (_, e) =>
        {
            _ended = false;
            var text = e.NewValue ?? "";
            r.Runtime.Post(() =>
            {
                if (_model.IsActive && _model.Interactable) _model.Text = text;
            });
        };
        _box.EditEnded = () =>
        {
            if (_ended) return;
            _ended = true;
            r.Runtime.Post(_endEdit);
        };
        // Enter sends the answer; the submission ends the edit itself, so the focus leaving later adds nothing.
        _box.Submitted = () =>
        {
            _ended = true;
            r.Runtime.Post(_model.Submit);
        };
        _box.KeyboardFocusChanged += (_, _) =>
        {
            if (_box.IsKeyboardFocused) _ended = false;
        };
        _holder.Widgets.Add(_box);
        _holder.Widgets.Add(_bar);
        _bar.Scrolled = offset => SetScroll((int)MathF.Round(offset));
    }

    public Widget Widget => _holder;

    public void Sync(Rectangle rect, float scale, bool dim)
    {
        ElementRenderer.Place(_holder, rect);
        ElementRenderer.Place(_box, new Rectangle(0, 0, rect.Width, rect.Height));
        var textSize = _model.DrawnSize();
        if (_scale != scale || _textSize != textSize)
        {
            _scale = scale;
            _textSize = textSize;
            _box.Font = _r.Fonts.Get(FontStyle.Regular, textSize * scale);
            var pad = (int)MathF.Round(8 * scale);
            _box.Padding = new Myra.Graphics2D.Thickness(pad, (int)MathF.Round(4 * scale));
            _box.BorderThickness = new Myra.Graphics2D.Thickness(Math.Max(1, (int)scale));
        }
        if (_model.Multiline) ShowScrolling(rect, scale);
        _box.Multiline = _model.Multiline;
        _box.Wrap = _model.Multiline;
        _box.TextVerticalAlignment = _model.Multiline ? VerticalAlignment.Top : VerticalAlignment.Center;
        _box.Readonly = !_model.Interactable || dim;
        _box.HintText = _model.Placeholder;
        if (!ReferenceEquals(_seen, _model.Text))
        {
            _seen = _model.Text;
            if (_box.Text != _model.Text)
            {
                _quiet = true;
                try
                {
                    _box.Text = _model.Text;
                    _box.CursorPosition = _model.Text.Length;
                }
                finally
                {
                    _quiet = false;
                }
            }
        }
    }

    // A page of notes taller than its field: whole lines at the top (never half a line cut), and a bar that shows
    // where in the page the view is and can be dragged.
    private void ShowScrolling(Rectangle rect, float scale)
    {
        if (GameTextBox.ReadScrolling == null || GameTextBox.WriteScrolling == null || _box.Font == null)
        {
            _bar.Visible = false;
            return;
        }
        var scroll = _box.Scrolling;
        var lineStep = MathF.Max(1, _box.Font.LineHeight);
        var inner = _box.Bounds.Height - _box.Padding.Top - _box.Padding.Bottom;
        var width = (_box.Bounds.Width - _box.Padding.Left - _box.Padding.Right) / MathF.Max(scale, 0.01f);
        var block = _r.Fonts.Layout(_model.Text, _textSize, FontStyle.Regular, width);
        var content = block.Lines.Length * block.LineHeight * scale;
        var max = MathF.Max(0, content - inner);
        // Scrolled by whole lines past the top padding, so the first line shown starts at the field's edge.
        var padTop = _box.Padding.Top;
        var snapped = scroll.Y <= 0 ? 0 : (int)(padTop + MathF.Ceiling((scroll.Y - padTop) / lineStep - 0.01f) * lineStep);
        if (snapped != scroll.Y) SetScroll(snapped);
        _bar.Visible = max > 0;
        var w = (int)MathF.Max(4, MathF.Round(8 * scale));
        var inset = (int)MathF.Round(2 * scale);
        ElementRenderer.Place(_bar, new Rectangle(rect.Width - w - inset, inset, w, Math.Max(1, rect.Height - 2 * inset)));
        _bar.Offset = MathF.Max(0, snapped);
        _bar.MaxOffset = max;
        _bar.ViewHeight = inner;
        _bar.UiScale = scale;
    }

    private void SetScroll(int y)
    {
        GameTextBox.WriteScrolling?.Invoke(_box, new Point(_box.Scrolling.X, Math.Max(0, y)));
    }

    // The widget outlives a short hiding of its screen, so the focus is asked for once per showing, not once per widget.
    public void AfterPlaced()
    {
        if (!_model.WantsFocus || _box.Desktop == null || _focusedShowing == _model.Showings) return;
        _focusedShowing = _model.Showings;
        _box.SetKeyboardFocus();
    }

    public GameTextBox Box => _box;
}
