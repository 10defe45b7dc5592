using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace Casebook.Desktop.Rendering;

/// <summary>
/// Keeps the last drawn frame and does not draw the next one while nothing on screen has changed: a screen the
/// player reads costs the game its frame's logic and nothing more. Each frame is one of three:
/// <list type="bullet">
/// <item><see cref="FrameShow.Fresh"/>: the widgets draw, into the kept picture, which then goes to the window.
/// That happens when their drawn state (<see cref="DrawnState"/>) differs from the last drawn one, when the player
/// touches the mouse, keyboard or controller, when a pop-up is open, or when the host asks.</item>
/// <item><see cref="FrameShow.Again"/>: the kept picture goes to the window again, with the focused field's caret
/// over it: the caret blinked, or the host needs the picture in the window (a screenshot, the window back in front).</item>
/// <item><see cref="FrameShow.Kept"/>: nothing is drawn or presented; the window goes on showing the last picture.</item>
/// </list>
/// The choice is made once Myra has read the mouse and keys and run what they set off (<see cref="MyraPass"/>), so
/// the state looked at is the state that would be drawn.
/// </summary>
public sealed class FrameKeeper : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly MyraDesktop _desktop;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _white;
    private RenderTarget2D? _kept;
    private RenderTarget2D? _fresh;
    private Color[]? _keptPixels, _freshPixels;
    private ulong _lastHash;
    private bool _hasKept;
    private FrameShow _show;
    private bool _wouldKeep;
    private Rectangle? _caretShown, _caret;
    private Point _size;

    /// <param name="white">A white pixel (the art library's), for the caret.</param>
    /// <param name="mode">Keep frames, draw every frame afresh, or keep them and check every kept frame against a fresh drawing.</param>
    public FrameKeeper(GraphicsDevice device, MyraDesktop desktop, Texture2D white, FrameKeeping mode)
    {
        _device = device;
        _desktop = desktop;
        // Without the toolkit's input pass on its own, nothing can be looked at before drawing: draw every frame.
        Mode = MyraPass.Available ? mode : FrameKeeping.Never;
        _batch = new SpriteBatch(device);
        _white = white;
    }

    public FrameKeeping Mode { get; }

    /// <summary>Frames drawn afresh, shown again, and kept (nothing drawn).</summary>
    public int Drawn { get; private set; }
    public int ShownAgain { get; private set; }
    public int Kept { get; private set; }

    /// <summary>Kept frames compared with a fresh drawing, and those it showed to be wrong (checking only).</summary>
    public int Checked { get; private set; }
    public int Mismatches { get; private set; }
    public string? FirstMismatch { get; private set; }

    /// <summary>Where checking saves the first wrong kept frame and its fresh drawing, as two pictures.</summary>
    public string? MismatchFolder { get; init; }

    /// <summary>What the latest frame did.</summary>
    public FrameShow Show => _show;

    /// <summary>
    /// Before drawing: lets Myra read the input, then decides what this frame does. mustDraw asks for a fresh
    /// drawing (pictures about to be freed must be seen in use first); mustShow for the picture in the window.
    /// </summary>
    public FrameShow Decide(bool inputActive, bool mustDraw, bool mustShow, DateTime now)
    {
        var pp = _device.PresentationParameters;
        _size = new Point(pp.BackBufferWidth, pp.BackBufferHeight);
        if (Mode == FrameKeeping.Never)
        {
            if (MyraPass.Available) MyraPass.ReadInput(_desktop);
            _caret = Caret(now);
            return Count(FrameShow.Fresh);
        }
        MyraPass.ReadInput(_desktop);
        if (_kept == null || _kept.Width != _size.X || _kept.Height != _size.Y)
        {
            _kept?.Dispose();
            _kept = Target();
            _hasKept = false;
        }
        var hash = DrawnState.Of(_desktop, _size);
        var changed = !_hasKept || hash.Unknown || hash.Value != _lastHash;
        _lastHash = hash.Value;
        _caret = Caret(now);
        var show = changed || inputActive || mustDraw ? FrameShow.Fresh
            : mustShow || _caret != _caretShown ? FrameShow.Again
            : FrameShow.Kept;
        // Checking draws every frame afresh, and compares where it would have kept the picture.
        _wouldKeep = show != FrameShow.Fresh;
        if (Mode == FrameKeeping.Check)
        {
            if (!_wouldKeep) _keptListing = Listing();
            show = FrameShow.Fresh;
        }
        return Count(show);
    }

    private FrameShow Count(FrameShow show)
    {
        _show = show;
        if (show == FrameShow.Fresh) Drawn++;
        else if (show == FrameShow.Again) ShownAgain++;
        else Kept++;
        return show;
    }

    /// <summary>Draws the frame decided (not called for a kept one): the widgets if fresh, then the picture and caret.</summary>
    public void Draw()
    {
        if (Mode == FrameKeeping.Never)
        {
            _device.Clear(Color.Black);
            if (MyraPass.Available) _desktop.RenderVisual();
            else _desktop.Render();
            DrawCaret();
            return;
        }
        if (_show == FrameShow.Fresh)
        {
            var into = Mode == FrameKeeping.Check ? FreshTarget() : _kept!;
            _device.SetRenderTarget(into);
            _device.Clear(Color.Black);
            _desktop.RenderVisual();
            _device.SetRenderTarget(null);
            if (Mode == FrameKeeping.Check)
            {
                if (_wouldKeep && _hasKept) Compare();
                (_kept, _fresh) = (_fresh, _kept);
            }
            _hasKept = true;
        }
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        _batch.Draw(_kept!, Vector2.Zero, Color.White);
        _batch.End();
        DrawCaret();
    }

    private void DrawCaret()
    {
        _caretShown = _caret;
        if (_caret is not { } caret) return;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp);
        _batch.Draw(_white, caret, Color.White);
        _batch.End();
    }

    private Rectangle? Caret(DateTime now) => _desktop.FocusedKeyboardWidget is GameTextBox box ? box.Caret(now) : null;

    private RenderTarget2D FreshTarget()
    {
        if (_fresh == null || _fresh.Width != _size.X || _fresh.Height != _size.Y)
        {
            _fresh?.Dispose();
            _fresh = Target();
        }
        return _fresh;
    }

    // Checking: the kept frame must show exactly what drawing it afresh would.
    private void Compare()
    {
        var n = _kept!.Width * _kept.Height;
        if (_keptPixels?.Length != n) _keptPixels = new Color[n];
        if (_freshPixels?.Length != n) _freshPixels = new Color[n];
        _kept.GetData(_keptPixels);
        _fresh!.GetData(_freshPixels);
        Checked++;
        for (var i = 0; i < n; i++)
        {
            if (_keptPixels[i] == _freshPixels[i]) continue;
            Mismatches++;
            if (FirstMismatch == null)
            {
                FirstMismatch = $"pixel ({i % _kept.Width}, {i / _kept.Width}) kept {_keptPixels[i]} but drawn {_freshPixels[i]}, frame {Drawn + ShownAgain + Kept}";
                if (MismatchFolder != null) SaveMismatch();
            }
            return;
        }
    }

    // The widgets as they stood when the kept frame was drawn (checking only), to name what changed unseen.
    private string? _keptListing;

    private void SaveMismatch()
    {
        Directory.CreateDirectory(MismatchFolder!);
        foreach (var (target, name) in new[] { (_kept!, "kept-frame-wrong.png"), (_fresh!, "kept-frame-fresh.png") })
        {
            using var stream = File.Create(Path.Combine(MismatchFolder!, name));
            target.SaveAsPng(stream, target.Width, target.Height);
        }
        var before = (_keptListing ?? "").Split('\n');
        var now = Listing().Split('\n');
        var changed = before.Except(now).Select(l => "kept:  " + l).Concat(now.Except(before).Select(l => "fresh: " + l));
        File.WriteAllLines(Path.Combine(MismatchFolder!, "kept-frame-widgets.txt"), changed);
    }

    private static readonly System.Reflection.PropertyInfo? TransformProperty =
        typeof(Widget).GetProperty("Transform", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance);

    // Every widget with where it draws and the state it hashes to, one a line.
    private string Listing()
    {
        var text = new System.Text.StringBuilder();
        void Walk(Widget w, string path)
        {
            var at = TransformProperty?.GetValue(w) is Transform t ? t.Apply(Vector2.Zero) : Vector2.Zero;
            var own = new DrawnStateHash();
            if (w is IDrawnState s and not ElementPanel) s.AddDrawnState(ref own);
            path += "/" + w.GetType().Name + "#" + System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(w);
            text.Append(path).Append(' ').Append(w.Visible).Append(' ').Append(w.Bounds).Append(" at ").Append(at)
                .Append(" state ").Append(own.Value.ToString("x16")).Append(w is PictureBox p ? " " + p.Picture : "").Append('\n');
            if (w is ElementPanel panel) foreach (var c in panel.Widgets) Walk(c, path);
        }
        foreach (var w in _desktop.Widgets) Walk(w, "");
        return text.ToString();
    }

    private RenderTarget2D Target() =>
        new(_device, _size.X, _size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    public void Dispose()
    {
        _kept?.Dispose();
        _fresh?.Dispose();
        _batch.Dispose();
    }
}

public enum FrameShow
{
    Fresh,
    Again,
    Kept,
}

public enum FrameKeeping
{
    /// <summary>Leave the window's picture as it is while nothing on screen has changed.</summary>
    Keep,
    /// <summary>Draw every frame afresh.</summary>
    Never,
    /// <summary>Keep frames, and draw each kept one afresh as well to prove it right (slow; for tests).</summary>
    Check,
}
