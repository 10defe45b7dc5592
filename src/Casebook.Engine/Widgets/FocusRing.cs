using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>
/// Play without a mouse: Tab and Shift+Tab (and the arrows, where no control takes them) move a focus ring through
/// the controls the pointer could reach now, in reading order; Enter or Space presses the one in the ring. The ring
/// shows only once the keyboard or a controller has moved it, and goes away when the pointer is used.
/// </summary>
public sealed class FocusRing(Runtime runtime)
{
    private readonly List<Behaviour> _controls = new();
    private readonly List<Element> _blockers = new();

    /// <summary>The control in the ring: a button, toggle, drop-down or slider; null when none is.</summary>
    public Behaviour? Focused { get; private set; }

    /// <summary>Whether the ring is drawn: the keyboard moved it and its control is still shown (cheap: read every frame).</summary>
    public bool Shows => _keyboard && Focused is { IsActive: true, Element.IsVisible: true };

    private bool _keyboard;
    private int _checkedFrame = -100;
    private bool _reachable;

    /// <summary>
    /// Whether to draw the ring now: it shows, and its control is not under a screen laid over it since. The walk
    /// over the controls runs a few times a second, and only while the keyboard has the ring.
    /// </summary>
    public bool Drawn
    {
        get
        {
            if (!Shows) return false;
            var frame = runtime.Clock.FrameCount;
            if (frame - _checkedFrame >= 6 || frame < _checkedFrame)
            {
                _checkedFrame = frame;
                _reachable = Reachable().Contains(Focused!);
            }
            return _reachable;
        }
    }

    /// <summary>The pointer was used: the ring steps aside until the next key that moves it.</summary>
    public void PointerUsed() => _keyboard = false;

    /// <summary>
    /// A key from the keyboard or a controller: true when the ring took it. Tab moves on (with shift, back);
    /// Up/Left and Down/Right move back and on; Enter and Space press the control in a shown ring.
    /// </summary>
    public bool Key(string name, bool shift = false)
    {
        switch (name)
        {
            case "Tab": Move(shift ? -1 : 1); return true;
            case "Down" or "Right": Move(1); return true;
            case "Up" or "Left": Move(-1); return true;
            // A screen laid over the control since the ring moved keeps it from being pressed.
            case "Enter" or "Space": return Shows && Reachable().Contains(Focused!) && Press(Focused!);
            default: return false;
        }
    }

    /// <summary>Moves the ring <paramref name="step"/> controls on (or back), wrapping round.</summary>
    public void Move(int step)
    {
        var controls = Reachable();
        _keyboard = true;
        if (controls.Count == 0)
        {
            Focused = null;
            return;
        }
        var at = Focused == null ? -1 : controls.IndexOf(Focused);
        if (at < 0) at = step > 0 ? -1 : 0;
        Focused = controls[((at + step) % controls.Count + controls.Count) % controls.Count];
        _checkedFrame = -100;
    }

    private static bool Press(Behaviour control) => control switch
    {
        Button b => b.Click(),
        Toggle t => t.Click(),
        // A drop-down in the ring steps through its phrases; a slider moves a tenth along.
        Dropdown d => d.Options.Count > 0 && d.Choose((d.Value + 1) % d.Options.Count),
        Slider s => Nudge(s),
        _ => false,
    };

    private static bool Nudge(Slider s)
    {
        if (!s.IsActive || !s.Interactable) return false;
        var next = s.Value + (s.MaxValue - s.MinValue) / 10;
        s.DragTo(next > s.MaxValue + 0.0001f ? s.MinValue : next);
        return true;
    }

    /// <summary>
    /// The controls the pointer could press now, in reading order (top to bottom, then left to right): shown,
    /// taking input, in view, and not under a screen laid over them.
    /// </summary>
    public List<Behaviour> Reachable()
    {
        _controls.Clear();
        _blockers.Clear();
        if (runtime.SceneRoot is { IsVisible: true } root) Visit(root);
        var ordered = _controls.OrderBy(c => MathF.Round(c.Element.CanvasRect.Y / 16f)).ThenBy(c => c.Element.CanvasRect.X).ToList();
        return ordered;
    }

    private void Visit(Element e)
    {
        if (!e.IsVisible) return;
        if (e.BlocksPointer)
        {
            // Whatever lies under a later screen that blocks the pointer is out of reach.
            var rect = e.CanvasRect;
            _controls.RemoveAll(c => rect.Contains(c.Element.CanvasRect.Centre) && !IsWithin(e, c.Element) && !IsWithin(c.Element, e));
        }
        var control = Control(e);
        if (control != null && InView(e)) _controls.Add(control);
        var children = e.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i]);
    }

    private static Behaviour? Control(Element e)
    {
        if (e.Get<Button>() is { IsActive: true, Interactable: true } b) return b;
        if (e.Get<Toggle>() is { IsActive: true, Interactable: true } t) return t;
        if (e.Get<Dropdown>() is { IsActive: true, Interactable: true } d) return d;
        if (e.Get<Slider>() is { IsActive: true, Interactable: true } s) return s;
        return null;
    }

    private static bool InView(Element e)
    {
        var centre = e.CanvasRect.Centre;
        for (var a = e.Parent; a != null; a = a.Parent)
            if (a.ClipsChildren && !a.CanvasRect.Contains(centre)) return false;
        return true;
    }

    private static bool IsWithin(Element e, Element ancestor)
    {
        for (var p = e; p != null; p = p.Parent)
            if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }
}
