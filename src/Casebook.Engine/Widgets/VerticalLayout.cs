using System.Numerics;
using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>
/// Stacks the shown children top to bottom. Children with an auto-height label take the height of their text;
/// with <see cref="FitHeight"/> the element itself takes the height of its content. The runtime lays out every
/// visible layout before drawing; <see cref="ForceLayout"/> does it at once.
/// </summary>
public sealed class VerticalLayout : Behaviour
{
    public float Spacing { get; set; } = 8;
    public float Padding { get; set; }
    public bool FitHeight { get; set; } = true;

    /// <summary>Stretch children to the layout's width (less padding).</summary>
    public bool StretchWidth { get; set; } = true;

    // A layout inside another is arranged by that one, with the width it is given.
    protected internal override void OnLayout()
    {
        if (Element.Parent?.Get<VerticalLayout>() is not { Enabled: true }) ForceLayout();
    }

    public void ForceLayout()
    {
        if (!Enabled) return;
        var y = Padding;
        var width = Element.Size.X - 2 * Padding;
        var measurer = Runtime.Services.TextMeasurer;
        var children = Element.ChildList;
        var anyShown = false;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsShownSelf) continue;
            anyShown = true;
            var size = child.Size;
            if (StretchWidth) size.X = width;
            var nested = child.Get<VerticalLayout>();
            if (nested != null && nested.Enabled)
            {
                child.Size = size;
                nested.ForceLayout();
                size = child.Size;
            }
            var label = child.Get<Label>();
            if (label is { AutoHeight: true })
                size.Y = label.MeasuredHeight(measurer, size.X);
            child.Size = size;
            child.LocalPosition = new Vector3(Padding, y, child.LocalPosition.Z);
            y += size.Y + Spacing;
        }
        if (FitHeight)
        {
            var content = anyShown ? y - Spacing + Padding : 2 * Padding;
            Element.Size = new Vector2(Element.Size.X, content);
        }
    }
}
