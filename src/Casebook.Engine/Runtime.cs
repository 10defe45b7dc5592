using System.Numerics;
using Casebook.Engine.Elements;
using Casebook.Engine.Scenes;
using Casebook.Engine.Timing;
using Casebook.Engine.Widgets;

namespace Casebook.Engine;

/// <summary>
/// The runtime: one scene tree, its clock, timers, sequences and the platform services.
///
/// One frame, in this order:
///   1. the clock advances; engine operations that are due finish
///   2. input events queued since the last frame
///   3. per-frame steps of the behaviours visible at the start of this phase, in tree order; first the
///      before-first-frame steps of those that have not had one, then every per-frame step
///   4. timers that are due, in due-time order, ties in scheduling order
///   5. timed sequences whose wait is over
///   6. a requested scene load (the last request of the frame wins)
///   7. the layout pass of visible vertical layouts; then the front end draws
/// </summary>
public sealed class Runtime
{
    public const float CanvasWidth = 1280;
    public const float CanvasHeight = 720;
    public const double DefaultFrameSeconds = 1.0 / 60.0;

    private readonly Queue<Action> _input = new();
    private readonly List<Behaviour> _pendingCreated = new();
    private readonly List<(AsyncOperation Op, int DueFrame)> _operations = new();
    private readonly List<Behaviour> _frameList = new();
    private Element? _activeRoot;
    private bool _building;
    private Behaviour? _pointerTarget;

    public Runtime(Services.Services? services = null)
    {
        Services = services ?? new Services.Services();
        Clock = new Clock();
        Errors = new ErrorGuard();
        Timers = new TimerQueue(Clock, Errors);
        Sequences = new SequenceRunner(Clock, Errors);
        Scenes = new SceneManager(this);
        Focus = new Widgets.FocusRing(this);
    }

    /// <summary>
    /// The player's text size (1, 1.25 or 1.5): every label, field and drop-down grows by it, flowing paragraphs
    /// take the whole growth and reflow, and text in a fixed box grows as far as the box holds it.
    /// </summary>
    public float TextScale
    {
        get => _textScale;
        set => _textScale = float.IsFinite(value) ? Math.Clamp(value, 1f, 2f) : 1f;
    }

    private float _textScale = 1f;

    /// <summary>Whether Caps Lock is on, as the window last saw the keyboard (false without one).</summary>
    public bool CapsLockOn { get; set; }

    /// <summary>The keyboard's and the controller's way through the controls.</summary>
    public Widgets.FocusRing Focus { get; }

    /// <summary>
    /// A key pressed, at the start of the next frame: Enter or Space presses the control in a shown focus ring;
    /// otherwise the topmost control whose shortcut the key is (<paramref name="isShortcut"/> tells a shortcut's
    /// name is this key); otherwise the focus ring takes it (Tab, the arrows). False when nothing takes the key.
    /// </summary>
    public bool KeyPressed(string name, bool shift, Func<string, bool> isShortcut)
    {
        var root = SceneRoot;
        if (root == null) return false;
        if (name is "Enter" or "Space" && Focus.Shows)
        {
            Post(() => Focus.Key(name));
            return true;
        }
        if (name != "Tab" && Widgets.Shortcuts.Topmost(root, isShortcut) is { } target)
        {
            Post(() => target.Click());
            return true;
        }
        if (name is "Tab" or "Up" or "Down" or "Left" or "Right" or "Enter" or "Space")
        {
            Post(() => Focus.Key(name, shift));
            return name is not ("Enter" or "Space");
        }
        return false;
    }

    public Services.Services Services { get; }
    public Clock Clock { get; }

    /// <summary>Where components' errors go; the game logs them and carries on.</summary>
    public ErrorGuard Errors { get; }
    public TimerQueue Timers { get; }
    public SequenceRunner Sequences { get; }
    public SceneManager Scenes { get; }

    /// <summary>The root of the running scene; null before the first scene is loaded.</summary>
    public Element? SceneRoot => _activeRoot;

    /// <summary>Raised after each frame's logic, before drawing: the front end syncs its widgets here.</summary>
    public event Action? FrameFinished;

    /// <summary>The game is closing: the last chance to write what is kept only in memory (the store is still open).</summary>
    public event Action? Closing;

    /// <summary>Called by the window once, as the game closes, before the store shuts.</summary>
    public void Close() => Closing?.Invoke();

    // ---- frames ---------------------------------------------------------------------------------

    public void RunFrame(double deltaSeconds = DefaultFrameSeconds)
    {
        Clock.Advance(deltaSeconds);
        FinishDueOperations();

        // Only the events queued before this frame: one posted by a handler waits for the next frame.
        for (var n = _input.Count; n > 0; n--) Errors.Run(_input.Dequeue(), "input");

        RunPerFrameSteps();
        Timers.RunDue();
        Sequences.RunReady();
        Scenes.PerformPendingLoad();
        LayoutPass();
        FrameFinished?.Invoke();
    }

    public void RunFrames(int count, double deltaSeconds = DefaultFrameSeconds)
    {
        for (var i = 0; i < count; i++) RunFrame(deltaSeconds);
    }

    /// <summary>Runs frames of the given length until at least the given time has passed.</summary>
    public void Step(double seconds, double frameSeconds = DefaultFrameSeconds)
    {
        var until = Clock.Time + seconds;
        while (!Clock.Reached(Clock.Time, until)) RunFrame(frameSeconds);
    }

    /// <summary>Queues an input event; it runs at the start of the next frame.</summary>
    public void Post(Action inputEvent) => _input.Enqueue(inputEvent);

    // ---- engine operations ----------------------------------------------------------------------

    /// <summary>Frees assets that nothing uses any longer; the operation finishes on a later frame.</summary>
    public AsyncOperation UnloadUnusedAssets()
    {
        var op = new AsyncOperation();
        _operations.Add((op, Clock.FrameCount + 2));
        AssetsUnloadRequested?.Invoke();
        return op;
    }

    /// <summary>The front end drops cached pictures and sounds that no visible element uses.</summary>
    public event Action? AssetsUnloadRequested;

    public int CountElements()
    {
        var n = 0;
        _activeRoot?.Walk(_ => n++);
        return n;
    }

    // ---- pointer ----------------------------------------------------------------------------------

    /// <summary>The pointer goes down at a design-canvas point: the topmost element that wants it receives it.</summary>
    public void PointerPressed(Vector2 position)
    {
        _pointerTarget = HitTest(position);
        _pointerTarget?.OnPointerPressed(position);
    }

    public void PointerDragged(Vector2 position)
    {
        if (_pointerTarget is { IsActive: true } target) target.OnPointerDragged(position);
    }

    public void PointerReleased(Vector2 position)
    {
        if (_pointerTarget is { IsActive: true } target) target.OnPointerReleased(position);
        _pointerTarget = null;
    }

    /// <summary>Scrolls the innermost visible scroll view under the point.</summary>
    public bool Scroll(Vector2 position, float amount)
    {
        ScrollView? found = null;
        _activeRoot?.Walk(e =>
        {
            if (!e.IsVisible) return;
            var view = e.Get<ScrollView>();
            if (view != null && view.IsActive && ClippedRectContains(e, position)) found = view;
        });
        found?.ScrollBy(amount);
        return found != null;
    }

    private Behaviour? HitTest(Vector2 position)
    {
        if (_activeRoot == null) return null;
        var drawOrder = new List<Element>();
        CollectVisible(_activeRoot, drawOrder);
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            var e = drawOrder[i];
            if (!ClippedRectContains(e, position)) continue;
            foreach (var b in e.BehaviourList)
                if (b.IsActive && b.WantsPointer) return b;
            if (e.BlocksPointer) return null;
        }
        return null;
    }

    private static bool ClippedRectContains(Element e, Vector2 p)
    {
        if (!e.CanvasRect.Contains(p)) return false;
        for (var a = e.Parent; a != null; a = a.Parent)
            if (a.ClipsChildren && !a.CanvasRect.Contains(p)) return false;
        return true;
    }

    private static void CollectVisible(Element e, List<Element> into)
    {
        if (!e.IsVisible) return;
        into.Add(e);
        foreach (var c in e.ChildList) CollectVisible(c, into);
    }

    // ---- scene lifecycle, driven by the scene manager --------------------------------------------

    internal void ReplaceScene(Action<Element> build, string name)
    {
        if (_activeRoot != null)
        {
            var old = _activeRoot;
            _activeRoot = null;
            old.RefreshVisibility();
            old.Destroy();
        }
        _pointerTarget = null;

        var root = new Element(this, name, null);
        root.Size = new Vector2(CanvasWidth, CanvasHeight);
        _pendingCreated.Clear();
        _building = true;
        try
        {
            build(root);
        }
        finally
        {
            _building = false;
        }

        // Every component is created before any is shown, so singletons are in place for every shown step.
        var created = _pendingCreated.ToArray();
        _pendingCreated.Clear();
        foreach (var b in created) Errors.Run(b.RunCreated, b.GetType().Name);

        _activeRoot = root;
        root.RefreshVisibility();
        LayoutPass();
    }

    internal bool IsActiveRoot(Element e) => ReferenceEquals(e, _activeRoot);

    internal void VisibilityChanged(Element e, bool visible)
    {
        if (!visible && _pointerTarget != null && _pointerTarget.Element == e) _pointerTarget = null;
    }

    internal void BehaviourAdded(Behaviour b)
    {
        if (_building)
        {
            _pendingCreated.Add(b);
            return;
        }
        b.RunCreated();
        b.SyncShown();
    }

    internal void BehaviourDestroyed(Behaviour b)
    {
        _pendingCreated.Remove(b);
        b.RunDestroyed();
    }

    private void RunPerFrameSteps()
    {
        if (_activeRoot == null) return;
        _frameList.Clear();
        CollectActive(_activeRoot, _frameList);
        // Every first-frame step of the frame comes first, so a per-frame step can rely on what another
        // component set up before its first frame.
        foreach (var b in _frameList)
            if (b.IsActive) Step(b, firstFrame: true);
        foreach (var b in _frameList)
            if (b.IsActive) Step(b, firstFrame: false);
    }

    // Inline rather than through the guard's delegate: this runs for every visible component every frame.
    private void Step(Behaviour b, bool firstFrame)
    {
        if (Errors.Handler == null)
        {
            if (firstFrame) b.RunFirstFrame(); else b.RunFrame();
            return;
        }
        try
        {
            if (firstFrame) b.RunFirstFrame(); else b.RunFrame();
        }
        catch (Exception e)
        {
            Errors.Handler(e, b.GetType().Name);
        }
    }

    private static void CollectActive(Element e, List<Behaviour> into)
    {
        if (!e.IsVisible) return;
        foreach (var b in e.BehaviourList)
            if (b.Enabled && b.CreatedRan) into.Add(b);
        foreach (var c in e.ChildList) CollectActive(c, into);
    }

    private void FinishDueOperations()
    {
        for (var i = 0; i < _operations.Count; i++)
        {
            if (_operations[i].DueFrame > Clock.FrameCount) continue;
            var op = _operations[i].Op;
            _operations.RemoveAt(i--);
            op.Finish();
        }
    }

    /// <summary>Lays the running scene out at once, as before drawing (a check of the screen at another text size, say).</summary>
    public void LayOutNow() => LayoutPass();

    private void LayoutPass()
    {
        if (_activeRoot != null) LayOut(_activeRoot);
    }

    // Parents arrange before their children, and views keep their content in range once it is arranged.
    private static void LayOut(Element e)
    {
        if (!e.IsVisible) return;
        var behaviours = e.BehaviourList;
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i].IsActive) behaviours[i].OnLayout();
        var children = e.ChildList;
        for (var i = 0; i < children.Count; i++) LayOut(children[i]);
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i].IsActive) behaviours[i].OnLayoutAfterChildren();
    }
}
