using System.Numerics;
using Casebook.Engine.Services;
using Casebook.Engine.Timing;

namespace Casebook.Engine.Elements;

/// <summary>
/// The base of every component. The runtime calls the entry points in this order:
///   created          — when its scene is built (after the whole build), or when added to a live scene; shown or not
///   shown            — each time its element becomes visible through its ancestors (at once, inside Show)
///   before first frame — once, in the first frame in which it is visible; every before-first-frame step of a
///                      frame runs before that frame's per-frame steps
///   every frame      — each frame while visible and enabled, in tree order
///   hidden           — each time its element stops being visible (sequences stop; timers go on)
///   pointer pressed / dragged / released — when the pointer goes down on its element and moves while held
/// Shown and hidden always alternate: hidden runs only after a shown, and a shown never runs twice in a row.
/// Hidden behaviours do not tick, but their timers keep running until cancelled or the behaviour is destroyed.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;

    public Element Element { get; private set; } = null!;
    public Runtime Runtime => Element.Runtime;

    internal bool CreatedRan { get; set; }
    internal bool Started { get; set; }
    internal bool Destroyed { get; set; }

    /// <summary>The last visibility step that ran was shown (not yet followed by hidden).</summary>
    internal bool ShownRan { get; private set; }

    /// <summary>True when enabled and its element is visible.</summary>
    public bool IsActive => _enabled && Element is { IsVisible: true } && !Destroyed;

    /// <summary>Switching a behaviour off runs its hidden step; on again, its shown step.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Element != null) SyncShown();
        }
    }

    protected virtual void OnCreated() { }
    protected virtual void OnShown() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }
    protected virtual void OnHidden() { }
    protected virtual void OnDestroyed() { }
    /// <summary>
    /// The layout pass before drawing, parents before children: a behaviour that arranges its element's children
    /// (a layout) does it here.
    /// </summary>
    protected internal virtual void OnLayout() { }

    /// <summary>The layout pass again, once the element's children have had theirs (a view that keeps its content in range).</summary>
    protected internal virtual void OnLayoutAfterChildren() { }

    /// <summary>The behaviour has just been put on its element (before any other entry point).</summary>
    protected virtual void OnAttached() { }

    protected internal virtual void OnPointerPressed(Vector2 position) { }
    protected internal virtual void OnPointerDragged(Vector2 position) { }
    protected internal virtual void OnPointerReleased(Vector2 position) { }

    /// <summary>Whether the pointer should be routed to this behaviour's element.</summary>
    protected internal virtual bool WantsPointer => false;

    // ---- services, for brevity in components -----------------------------------------------------

    protected Services.IPreferenceStore Prefs => Runtime.Services.Preferences;
    protected Services.IRandom Random => Runtime.Services.Random;
    protected Services.ILog Log => Runtime.Services.Log;
    protected int FrameCount => Runtime.Clock.FrameCount;
    protected float DeltaTime => Runtime.Clock.DeltaTime;

    // ---- timers -------------------------------------------------------------------------------

    /// <summary>Runs the step once after a delay in seconds. The step's method name names the timer.</summary>
    public TimerHandle After(double seconds, Action step) => Runtime.Timers.Schedule(this, step, seconds, null);

    /// <summary>Runs the step after a delay and then every interval seconds.</summary>
    public TimerHandle Repeat(double firstDelay, double interval, Action step) => Runtime.Timers.Schedule(this, step, firstDelay, interval);

    public bool IsPending(Action step) => Runtime.Timers.IsPending(this, TimerQueue.NameOf(step));
    public bool IsPending(string name) => Runtime.Timers.IsPending(this, name);
    public bool IsPendingAny() => Runtime.Timers.IsPending(this, null);
    public void Cancel(Action step) => Runtime.Timers.Cancel(this, TimerQueue.NameOf(step));
    public void Cancel(string name) => Runtime.Timers.Cancel(this, name);
    public void CancelAll() => Runtime.Timers.Cancel(this, null);

    // ---- timed sequences ----------------------------------------------------------------------

    /// <summary>
    /// Starts a timed sequence: it runs at once up to its first wait and stops when this element is hidden.
    /// On a hidden element (or a destroyed behaviour) nothing runs: the sequence comes back already stopped.
    /// </summary>
    public Sequence StartSequence(IEnumerable<Wait> steps)
    {
        if (Destroyed || !Element.IsShownInTree)
        {
            Log.Warning($"A sequence of {GetType().Name} on '{Element.Name}' was not started: its element is hidden.");
            return Sequence.NotStarted(this);
        }
        return Runtime.Sequences.Start(this, steps);
    }

    public void StopSequence(Sequence sequence) => sequence.Stop();
    public void StopAllSequences() => Runtime.Sequences.StopAll(this);

    // ---- driven by the runtime ----------------------------------------------------------------

    internal void Attach(Element element)
    {
        Element = element;
        OnAttached();
    }

    internal void RunCreated()
    {
        if (CreatedRan || Destroyed) return;
        CreatedRan = true;
        OnCreated();
    }

    /// <summary>
    /// Runs shown or hidden when the behaviour's state differs from the last one it was told. Hooks may show or
    /// hide things again; each call reports only the state that holds when it runs.
    /// </summary>
    internal void SyncShown()
    {
        var shouldBeShown = CreatedRan && !Destroyed && _enabled && Element.IsVisible;
        if (shouldBeShown == ShownRan) return;
        ShownRan = shouldBeShown;
        if (shouldBeShown) OnShown(); else OnHidden();
    }

    internal void RunFirstFrame()
    {
        if (Started) return;
        Started = true;
        OnFirstFrame();
    }

    internal void RunFrame() => OnFrame();

    internal void RunDestroyed()
    {
        if (Destroyed) return;
        if (ShownRan)
        {
            ShownRan = false;
            OnHidden();
        }
        Destroyed = true;
        Runtime.Timers.Cancel(this, null);
        Runtime.Sequences.StopAll(this);
        if (CreatedRan) OnDestroyed();
    }
}
