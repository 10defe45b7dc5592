using System.Numerics;

namespace Casebook.Engine.Elements;

/// <summary>
/// A display element: a node of the scene tree with its own shown flag, a place on the design canvas
/// and the behaviours that sit on it.
///
/// Visibility: an element is visible when it and every ancestor are shown and its scene is the running one.
/// Showing or hiding runs the shown/hidden entry points at once, inside the call, for every behaviour whose
/// element changes visibility, parents before children. Showing a shown element does nothing.
///
/// Place: <see cref="LocalPosition"/> is the top-left corner relative to the parent's top-left corner
/// (x right, y down, z unused by drawing); <see cref="Size"/> is width and height; <see cref="Rotation"/> is in
/// degrees about the axis into the screen, counterclockwise as the player sees it, about the element's centre.
/// </summary>
public sealed class Element
{
    private readonly List<Element> _children = new();
    private readonly List<Behaviour> _behaviours = new();
    private bool _shown = true;
    private bool _visible;
    private bool _destroyed;

    internal Element(Runtime runtime, string name, Element? parent)
    {
        Runtime = runtime;
        Name = name;
        Parent = parent;
    }

    public Runtime Runtime { get; }
    public string Name { get; set; }
    public Element? Parent { get; private set; }
    public IReadOnlyList<Element> Children => _children;
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    // The frame loop walks these every frame: concrete lists, so the walk allocates nothing.
    internal List<Element> ChildList => _children;
    internal List<Behaviour> BehaviourList => _behaviours;

    /// <summary>The element's own shown flag, whatever its ancestors.</summary>
    public bool IsShownSelf => _shown;

    /// <summary>Shown itself and through all its ancestors, in the running scene.</summary>
    public bool IsVisible => _visible;

    public bool IsDestroyed => _destroyed;

    /// <summary>Shown itself and through all its ancestors, whether or not its scene is running yet.</summary>
    public bool IsShownInTree
    {
        get
        {
            for (var e = this; e != null; e = e.Parent)
                if (!e._shown) return false;
            return !_destroyed;
        }
    }

    public Vector3 LocalPosition { get; set; }
    public Vector2 Size { get; set; }
    public float Rotation { get; set; }

    /// <summary>Children show, and take the pointer, only inside this element's rectangle (a scrolling view, say).</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Blocks the pointer from reaching elements drawn below it (a full-screen window, for example).</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Top-left corner on the design canvas.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            var p = new Vector2(LocalPosition.X, LocalPosition.Y);
            for (var e = Parent; e != null; e = e.Parent)
                p += new Vector2(e.LocalPosition.X, e.LocalPosition.Y);
            return p;
        }
    }

    /// <summary>The element's rectangle on the design canvas (rotation not applied).</summary>
    public Rect CanvasRect
    {
        get
        {
            var p = CanvasPosition;
            return new Rect(p.X, p.Y, Size.X, Size.Y);
        }
    }

    /// <summary>The element's centre projected to the design canvas.</summary>
    public Vector2 ScreenCentre => CanvasRect.Centre;

    /// <summary>Sets position and size in one call; returns the element for chaining in scene builders.</summary>
    public Element Place(float x, float y, float width, float height)
    {
        LocalPosition = new Vector3(x, y, 0);
        Size = new Vector2(width, height);
        return this;
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public Element CreateChild(string name, bool shown = true)
    {
        ThrowIfDestroyed();
        var child = new Element(Runtime, name, this) { _shown = shown };
        _children.Add(child);
        child.RefreshVisibility();
        return child;
    }

    /// <summary>Adds a behaviour. During a scene build its created step waits until the build is finished.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        ThrowIfDestroyed();
        if (behaviour.Element != null) throw new InvalidOperationException("The behaviour already sits on an element.");
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        Runtime.BehaviourAdded(behaviour);
        return behaviour;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var b in _behaviours)
            if (b is T t) return t;
        return null;
    }

    public T? GetInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own != null) return own;
        foreach (var c in _children)
        {
            var found = c.GetInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public Element? Find(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            var found = c.Find(name);
            if (found != null) return found;
        }
        return null;
    }

    public void Show() => SetShown(true);
    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (_destroyed || _shown == shown) return;
        _shown = shown;
        RefreshVisibility();
    }

    /// <summary>Hides and shows again at once, so that its sound or animation plays from the start.</summary>
    public void Restart()
    {
        Hide();
        Show();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Removes the element and its subtree: hidden steps run first, then timers and sequences end.</summary>
    public void Destroy()
    {
        if (_destroyed) return;
        if (_visible)
        {
            _shown = false;
            RefreshVisibility();
        }
        MarkDestroyed();
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Visits this element and its whole subtree, parents before children, in sibling order.</summary>
    public void Walk(Action<Element> visit)
    {
        visit(this);
        foreach (var c in _children.ToArray())
            c.Walk(visit);
    }

    public override string ToString() => Name;

    internal void RefreshVisibility()
    {
        if (_destroyed) return;
        var should = _shown && (Parent == null ? Runtime.IsActiveRoot(this) : Parent._visible);
        if (should != _visible)
        {
            _visible = should;
            Runtime.VisibilityChanged(this, should);
            if (!should)
                foreach (var b in _behaviours)
                    Runtime.Sequences.StopAll(b);
            // A hook may show or hide this element again; each behaviour is told only the state that holds.
            foreach (var b in _behaviours.ToArray())
                if (b.Element == this) Runtime.Errors.Run(b.SyncShown, b.GetType().Name);
        }
        foreach (var c in _children.ToArray())
            if (c.Parent == this) c.RefreshVisibility();
    }

    private void MarkDestroyed()
    {
        foreach (var c in _children.ToArray()) c.MarkDestroyed();
        _destroyed = true;
        foreach (var b in _behaviours) Runtime.BehaviourDestroyed(b);
    }

    private void ThrowIfDestroyed()
    {
        if (_destroyed) throw new InvalidOperationException($"Element '{Name}' was destroyed.");
    }
}
