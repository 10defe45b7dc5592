using System.Numerics;
using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>
/// A clipped window onto a taller content element (its first child). The player scrolls with the wheel or by
/// dragging the bar; the front end clips drawing to the view.
/// </summary>
public sealed class ScrollView : Behaviour
{
    public Element? Content { get; set; }
    public float Offset { get; private set; }

    public float MaxOffset => Content == null ? 0 : Math.Max(0, Content.Size.Y - Element.Size.Y);

    public void ScrollBy(float amount) => ScrollTo(Offset + amount);

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, MaxOffset);
        if (Content != null) Content.LocalPosition = new Vector3(Content.LocalPosition.X, -Offset, Content.LocalPosition.Z);
    }

    public void ScrollToTop() => ScrollTo(0);

    protected override void OnAttached() => Element.ClipsChildren = true;

    protected override void OnFrame() => ScrollTo(Offset);

    // Content may have shrunk in this pass: keep the view inside it before it is drawn.
    protected internal override void OnLayoutAfterChildren() => ScrollTo(Offset);
}
