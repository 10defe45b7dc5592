using Casebook.Desktop.Art;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using EngineImage = Casebook.Engine.Widgets.Image;
using EngineLabel = Casebook.Engine.Widgets.Label;
using EngineButton = Casebook.Engine.Widgets.Button;
using EngineSlider = Casebook.Engine.Widgets.Slider;

namespace Casebook.Desktop.Rendering;

/// <summary>
/// Mirrors the visible element tree into Myra widgets each frame. Only visible subtrees are visited; sibling
/// order is drawing order; widgets live as long as their element stays visible and are dropped when it is
/// hidden or destroyed. Every widget is placed in window pixels (design rectangle times the canvas scale),
/// so text and art are drawn at their real size rather than scaled afterwards.
/// </summary>
public sealed class ElementRenderer
{
    private readonly Dictionary<Element, ElementView> _views = new(ReferenceEqualityComparer.Instance);
    private readonly List<ElementView> _drawOrder = new();
    private readonly List<Element> _sweep = new();
    private int _stamp;

    public ElementRenderer(Runtime runtime, Fonts fonts, ArtLibrary art)
    {
        Runtime = runtime;
        Fonts = fonts;
        Art = art;
        Canvas = new ElementPanel { ClipToBounds = true, Tag = new Placement() };
    }

    public Runtime Runtime { get; }
    public Fonts Fonts { get; }
    public ArtLibrary Art { get; }

    /// <summary>The design canvas in the window: its panel holds the scene's widgets.</summary>
    public ElementPanel Canvas { get; }

    public Rectangle CanvasRect { get; private set; }
    public float Scale { get; private set; } = 1;

    /// <summary>The views of the visible elements, in drawing order, as of the latest sync.</summary>
    public IReadOnlyList<ElementView> DrawOrder => _drawOrder;

    public int ViewCount => _views.Count;

    public ElementView? ViewOf(Element e) => _views.GetValueOrDefault(e);

    public Point ToWindow(System.Numerics.Vector2 design) =>
        new((int)MathF.Round(CanvasRect.X + design.X * Scale), (int)MathF.Round(CanvasRect.Y + design.Y * Scale));

    public System.Numerics.Vector2 ToDesign(Point window) =>
        new((window.X - CanvasRect.X) / Scale, (window.Y - CanvasRect.Y) / Scale);

    public void Sync(Rectangle canvasRect)
    {
        CanvasRect = canvasRect;
        Scale = canvasRect.Width / Runtime.CanvasWidth;
        Place(Canvas, canvasRect);
        _stamp++;
        _drawOrder.Clear();

        var root = Runtime.SceneRoot;
        if (root != null && root.IsVisible)
        {
            var view = Visit(root, Point.Zero, dim: false);
            if (Canvas.Widgets.Count != 1 || Canvas.Widgets[0] != view.Panel)
            {
                Canvas.Widgets.Clear();
                view.Panel.RemoveFromParent();
                Canvas.Widgets.Add(view.Panel);
            }
        }
        else if (Canvas.Widgets.Count > 0)
        {
            Canvas.Widgets.Clear();
        }

        // Views of hidden elements are out of Myra's tree already (their parent no longer lists them); they are
        // kept while their element lives in the scene, so one that blinks or comes back is not rebuilt, and dropped
        // once it is destroyed or its scene goes. Not on a timer: that tore down widgets (the hidden map's, under
        // a case) five seconds into a screen that had long settled.
        _sweep.Clear();
        foreach (var (element, view) in _views)
            if (view.Stamp != _stamp && (element.IsDestroyed || IsDetached(element, root)))
                _sweep.Add(element);
        foreach (var element in _sweep)
        {
            var view = _views[element];
            view.Detach();
            _views.Remove(element);
        }
    }

    private static bool IsDetached(Element e, Element? root)
    {
        var top = e;
        while (top.Parent != null) top = top.Parent;
        return !ReferenceEquals(top, root);
    }

    private ElementView Visit(Element e, Point parentOrigin, bool dim)
    {
        if (!_views.TryGetValue(e, out var view))
        {
            view = new ElementView(e, this);
            _views[e] = view;
        }
        view.Stamp = _stamp;
        _drawOrder.Add(view);
        view.EnsureAdapters();

        var cp = e.CanvasPosition;
        var size = e.Size;
        var x0 = (int)MathF.Round(cp.X * Scale);
        var y0 = (int)MathF.Round(cp.Y * Scale);
        var x1 = (int)MathF.Round((cp.X + size.X) * Scale);
        var y1 = (int)MathF.Round((cp.Y + size.Y) * Scale);

        // A scroll view's panel is its own rectangle and clips; any other panel spans the whole canvas,
        // so children outside their parent's rectangle still draw and take the pointer.
        Point origin;
        if (view.Clips)
        {
            origin = new Point(x0, y0);
            Place(view.Panel, new Rectangle(x0 - parentOrigin.X, y0 - parentOrigin.Y, x1 - x0, y1 - y0));
        }
        else
        {
            origin = Point.Zero;
            Place(view.Panel, new Rectangle(-parentOrigin.X, -parentOrigin.Y, CanvasRect.Width, CanvasRect.Height));
        }

        var local = new Rectangle(x0 - origin.X, y0 - origin.Y, x1 - x0, y1 - y0);
        var desired = view.Desired;
        desired.Clear();
        var adapters = view.Adapters;
        for (var i = 0; i < adapters.Count; i++)
        {
            var a = adapters[i];
            a.Sync(local, Scale, dim);
            if (!a.AfterChildren) desired.Add(a.Widget);
        }

        var childDim = dim || view.DisablesChildren();
        var children = e.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsVisible) continue;
            var childView = Visit(child, origin, childDim);
            desired.Add(childView.Panel);
        }
        for (var i = 0; i < adapters.Count; i++)
            if (adapters[i].AfterChildren) desired.Add(adapters[i].Widget);

        Reconcile(view.Panel, desired);
        for (var i = 0; i < adapters.Count; i++) adapters[i].AfterPlaced();
        return view;
    }

    /// <summary>Makes the panel's widgets exactly the desired list, moving as few as it can.</summary>
    private static void Reconcile(ElementPanel panel, List<Widget> desired)
    {
        var widgets = panel.Widgets;
        for (var i = 0; i < desired.Count; i++)
        {
            var d = desired[i];
            if (i < widgets.Count && widgets[i] == d) continue;
            var at = widgets.IndexOf(d);
            if (at >= 0) widgets.RemoveAt(at);
            else if (d.Parent != null && d.Parent != panel) d.RemoveFromParent();
            widgets.Insert(Math.Min(i, widgets.Count), d);
        }
        while (widgets.Count > desired.Count) widgets.RemoveAt(widgets.Count - 1);
    }

    public static void Place(Widget w, Rectangle rect)
    {
        if (w.Tag is not Placement p)
        {
            p = new Placement { Rect = new Rectangle(int.MinValue, 0, 0, 0) };
            w.Tag = p;
        }
        if (p.Rect == rect) return;
        p.Rect = rect;
        w.Arrange(rect);
    }
}

/// <summary>One visible element's widgets: its panel and one adapter per widget kind it carries.</summary>
public sealed class ElementView
{
    private readonly ElementRenderer _renderer;
    private int _behaviourCount = -1;
    private bool _blocks;

    public ElementView(Element element, ElementRenderer renderer)
    {
        Element = element;
        _renderer = renderer;
        Panel = new ElementPanel();
    }

    public Element Element { get; }
    public ElementPanel Panel { get; }
    public List<IWidgetAdapter> Adapters { get; } = new();
    public List<Widget> Desired { get; } = new();
    public int Stamp { get; set; }
    public bool Clips { get; private set; }

    /// <summary>The caption and contents of a control that takes no input look disabled.</summary>
    public bool DisablesChildren()
    {
        var b = Element.Behaviours;
        for (var i = 0; i < b.Count; i++)
        {
            if (b[i] is EngineButton { Interactable: false }) return true;
            if (b[i] is Toggle { Interactable: false }) return true;
        }
        return false;
    }

    /// <summary>(Re)builds the adapters when behaviours were added or the element started or stopped blocking.</summary>
    public void EnsureAdapters()
    {
        var behaviours = Element.Behaviours;
        if (behaviours.Count == _behaviourCount && Element.BlocksPointer == _blocks) return;
        DetachAdapters();
        _behaviourCount = behaviours.Count;
        _blocks = Element.BlocksPointer;
        Clips = false;

        var hasImage = false;
        var list = new List<(int Order, IWidgetAdapter Adapter)>();
        for (var i = 0; i < behaviours.Count; i++)
        {
            var r = _renderer;
            switch (behaviours[i])
            {
                case EngineImage image: hasImage = true; list.Add((0, new ImageAdapter(image, r))); break;
                case EngineButton button: list.Add((1, new ButtonAdapter(button, r))); break;
                case Toggle toggle: list.Add((1, new ToggleAdapter(toggle, r))); break;
                case EngineSlider slider: list.Add((2, new SliderAdapter(slider, r))); break;
                case Dropdown dropdown: list.Add((2, new DropdownAdapter(dropdown, r))); break;
                case TextInput input: list.Add((2, new TextInputAdapter(input, r))); break;
                case EngineLabel label: list.Add((3, new LabelAdapter(label, r))); break;
                case ScrollView scroll: list.Add((9, new ScrollBarAdapter(scroll, r))); break;
            }
        }
        Clips = Element.ClipsChildren;
        if (_blocks && !hasImage) list.Add((0, new BlockerAdapter(Element)));
        list.Sort((a, b) => a.Order.CompareTo(b.Order));
        foreach (var (_, adapter) in list)
        {
            if (adapter is ButtonAdapter ba) ba.Plain = hasImage;
            Adapters.Add(adapter);
        }
        Panel.ClipToBounds = Clips;
    }

    public void Detach()
    {
        DetachAdapters();
        Panel.RemoveFromParent();
    }

    private void DetachAdapters()
    {
        foreach (var a in Adapters) a.Detach();
        Adapters.Clear();
    }
}
