using Casebook.Desktop.Rendering;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D.UI;
using EngineButton = Casebook.Engine.Widgets.Button;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace Casebook.Desktop.Input;

/// <summary>
/// The one path of mouse, keyboard and text into the game. The mouse comes from the real device or from a
/// script, and Myra reads it from here, so a script presses buttons exactly as a person does. A press that no
/// Myra control takes goes to the runtime's pointer (a dial, a lock pin), in design-canvas coordinates; the
/// wheel scrolls the scroll view under the pointer. Everything reaches the game through the runtime's input
/// queue, so it runs at the start of the next frame.
/// </summary>
public sealed class InputRouter
{
    private const float WheelStep = 60;

    private readonly Runtime _runtime;
    private readonly ElementRenderer _renderer;
    private readonly MyraDesktop _desktop;
    private readonly bool _realDevices;
    private readonly bool[] _injectedKeys = new bool[256];
    private readonly bool[] _down = new bool[256];
    private readonly bool[] _wasDown = new bool[256];
    private MouseInfo _injected;
    private MouseInfo _current;
    private bool _wasPressed;
    private bool _runtimeHasPointer;
    private Point _lastPosition;
    private float _lastWheel;
    private bool _wheelKnown;
    private bool _active;

    public InputRouter(Runtime runtime, ElementRenderer renderer, MyraDesktop desktop, bool realDevices)
    {
        _runtime = runtime;
        _renderer = renderer;
        _desktop = desktop;
        _realDevices = realDevices;
    }

    /// <summary>A key went down: the host's own keys (F11, F12) are handled there.</summary>
    public event Action<Keys>? HostKeyPressed;

    /// <summary>The mouse as Myra sees it this frame.</summary>
    public MouseInfo CurrentMouse() => _current;

    public Point PointerPosition => _current.Position;

    /// <summary>
    /// Did the player move or press anything (mouse, key, controller, typed text) since the last call? A frame the
    /// player acts in is drawn afresh, whatever the widgets' state says.
    /// </summary>
    public bool TakeActivity()
    {
        var active = _active;
        _active = false;
        return active;
    }

    // ---- pointer ------------------------------------------------------------------------------

    /// <summary>Sets the scripted mouse (window pixels, left button).</summary>
    public void Inject(Point position, bool leftDown) =>
        _injected = new MouseInfo { Position = position, IsLeftButtonDown = leftDown, Wheel = _injected.Wheel };

    /// <summary>Reads the mouse for this drawn frame, before Myra does, and routes what Myra will not take.</summary>
    public void PollPointer()
    {
        if (_realDevices)
        {
            var m = Mouse.GetState();
            _current = new MouseInfo
            {
                Position = new Point(m.X, m.Y),
                IsLeftButtonDown = m.LeftButton == ButtonState.Pressed,
                IsRightButtonDown = m.RightButton == ButtonState.Pressed,
                IsMiddleButtonDown = m.MiddleButton == ButtonState.Pressed,
                Wheel = m.ScrollWheelValue,
            };
        }
        else
        {
            _current = _injected;
        }
        if (_current.Position != _lastPosition || _current.IsLeftButtonDown != _wasPressed || _current.IsRightButtonDown
            || _current.IsMiddleButtonDown || (_wheelKnown && _current.Wheel != _lastWheel))
            _active = true;

        var pos = _current.Position;
        var pressed = _current.IsLeftButtonDown;
        if (pressed && !_wasPressed)
        {
            _runtime.Focus.PointerUsed();
            if (!MyraTakes(pos))
            {
                _runtimeHasPointer = true;
                var at = _renderer.ToDesign(pos);
                _runtime.Post(() => _runtime.PointerPressed(at));
            }
        }
        else if (pressed && _runtimeHasPointer && pos != _lastPosition)
        {
            var at = _renderer.ToDesign(pos);
            _runtime.Post(() => _runtime.PointerDragged(at));
        }
        else if (!pressed && _wasPressed && _runtimeHasPointer)
        {
            _runtimeHasPointer = false;
            var at = _renderer.ToDesign(pos);
            _runtime.Post(() => _runtime.PointerReleased(at));
        }
        _wasPressed = pressed;
        _lastPosition = pos;

        if (_wheelKnown && _current.Wheel != _lastWheel && !PopupOpen())
        {
            var amount = -(_current.Wheel - _lastWheel) / 120f * WheelStep;
            var at = _renderer.ToDesign(pos);
            _runtime.Post(() => _runtime.Scroll(at, amount));
        }
        _lastWheel = _current.Wheel;
        _wheelKnown = true;
    }

    /// <summary>Does a Myra control (button, field, slider, list, scroll bar) sit topmost at the point?</summary>
    public bool MyraTakes(Point p)
    {
        if (PopupOpen()) return true;
        var hit = HitTest(p);
        // Panels and text let the pointer through; a blocking picture takes it away from what lies below,
        // but the runtime still decides whether something drawn above it wants it.
        return hit != null && hit is not PictureBox;
    }

    public Widget? HitTest(Point p)
    {
        var widgets = _desktop.Widgets;
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            var hit = widgets[i].HitTest(p);
            if (hit != null) return hit;
        }
        return null;
    }

    private bool PopupOpen() => _desktop.ContextMenu != null;

    // ---- keyboard and text --------------------------------------------------------------------

    /// <summary>Holds a scripted key down (or lets it go).</summary>
    public void InjectKey(Keys key, bool down) => _injectedKeys[(int)key & 0xFF] = down;

    /// <summary>Myra's view of the keyboard: the real keys (unless a script drives the game) and the scripted ones.</summary>
    public void FillDownKeys(bool[] keys)
    {
        var state = _realDevices ? Keyboard.GetState() : default;
        for (var i = 0; i < keys.Length && i < 256; i++)
            keys[i] = _injectedKeys[i] || (_realDevices && state.IsKeyDown((Keys)i));
        if (_realDevices) _capsLock = state.CapsLock;
    }

    /// <summary>Once a frame, before the game's frame: new key presses go to the host keys and to button shortcuts.</summary>
    public void UpdateKeys()
    {
        FillDownKeys(_down);
        if (_runtime.CapsLockOn != _capsLock) _runtime.CapsLockOn = _capsLock;
        for (var i = 0; i < 256; i++)
        {
            if (_down[i] && !_wasDown[i]) KeyPressed((Keys)i);
            if (_down[i] || _wasDown[i]) _active = true;
            _wasDown[i] = _down[i];
        }
        UpdatePad();
    }

    // A controller plays as the keyboard does: the D-pad or the left stick moves the ring, A presses, B goes back.
    private readonly bool[] _padDown = new bool[6], _padWas = new bool[6];
    private bool _capsLock, _padConnected;
    private int _padCheck;
    private static readonly string[] PadKeys = ["Up", "Down", "Left", "Right", "Enter", "Escape"];

    private void UpdatePad()
    {
        if (!_realDevices) return;
        // Whether a controller is plugged in is asked twice a second; its buttons only while one is.
        if (_padCheck-- <= 0)
        {
            _padCheck = 30;
            try { _padConnected = GamePad.GetCapabilities(PlayerIndex.One).IsConnected; }
            catch (Exception) { _padConnected = false; } // no controller support on this machine
        }
        if (!_padConnected) return;
        GamePadState pad;
        try { pad = GamePad.GetState(PlayerIndex.One); }
        catch (Exception) { return; }
        if (!pad.IsConnected) return;
        var stick = pad.ThumbSticks.Left;
        _padDown[0] = pad.DPad.Up == ButtonState.Pressed || stick.Y > 0.6f;
        _padDown[1] = pad.DPad.Down == ButtonState.Pressed || stick.Y < -0.6f;
        _padDown[2] = pad.DPad.Left == ButtonState.Pressed || stick.X < -0.6f;
        _padDown[3] = pad.DPad.Right == ButtonState.Pressed || stick.X > 0.6f;
        _padDown[4] = pad.Buttons.A == ButtonState.Pressed;
        _padDown[5] = pad.Buttons.B == ButtonState.Pressed;
        for (var i = 0; i < _padDown.Length; i++)
        {
            if (_padDown[i] || _padWas[i]) _active = true;
            if (_padDown[i] && !_padWas[i]) PadPressed(PadKeys[i]);
            _padWas[i] = _padDown[i];
        }
    }

    private void PadPressed(string name)
    {
        // The D-pad always walks the ring (a controller has no pointer to reach a control with).
        if (name is "Up" or "Down" or "Left" or "Right")
        {
            _runtime.Post(() => _runtime.Focus.Key(name));
            return;
        }
        var key = name == "Enter" ? Keys.Enter : Keys.Escape;
        if (name == "Enter" && !_runtime.Focus.Shows) _runtime.Post(() => _runtime.Focus.Move(1));
        else _runtime.KeyPressed(name, false, n => KeyNames.Find(n) == key);
    }

    private void KeyPressed(Keys key)
    {
        if (key is Keys.F11 or Keys.F12)
        {
            HostKeyPressed?.Invoke(key);
            return;
        }
        // While the player types, letters and Enter belong to the field, not to shortcuts.
        var typing = _desktop.FocusedKeyboardWidget is TextBox { Readonly: false };
        if (typing && key is not (Keys.Escape or Keys.Tab or >= Keys.F1 and <= Keys.F24)) return;
        var shift = _down[(int)Keys.LeftShift] || _down[(int)Keys.RightShift];
        _runtime.KeyPressed(NameOf(key), shift, name => KeyNames.Find(name) == key);
    }

    // The names the runtime's focus ring knows; any other key goes by its own name, for shortcuts.
    private static string NameOf(Keys key) => key switch
    {
        Keys.Enter => "Enter",
        Keys.Space => "Space",
        Keys.Tab => "Tab",
        Keys.Up => "Up",
        Keys.Down => "Down",
        Keys.Left => "Left",
        Keys.Right => "Right",
        Keys.Escape => "Escape",
        _ => key.ToString(),
    };

    /// <summary>A typed character from the window (any script, accents included); control characters are keys, not text.</summary>
    public void OnTextInput(char c)
    {
        if (_realDevices) Deliver(c);
    }

    /// <summary>Types text into the focused field as the window's text input would.</summary>
    public void TypeText(string text)
    {
        foreach (var c in text) Deliver(c);
    }

    private void Deliver(char c)
    {
        if (char.IsControl(c)) return;
        _active = true;
        _desktop.OnChar(c);
    }
}
