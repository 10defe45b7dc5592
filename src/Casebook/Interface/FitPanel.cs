using System.Numerics;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Interface;

/// <summary>
/// Sizes a panel to what it shows: a title of one or two lines, then a scrolling body that grows with its content
/// up to the panel's largest height, after which the body scrolls.
/// </summary>
public sealed class FitPanel : Behaviour
{
    public Label? Title;
    public ScrollView? Body;

    /// <summary>A case text inside the body, rebuilt first so the panel fits the text it is about to draw.</summary>
    public CaseTextView? Text;

    public float MaxHeight = 510;
    public float Gap = 14;
    public float BottomPadding = 24;

    // Part of the layout pass: the panel fits what it shows before every drawing, and whenever the screen is laid out.
    protected override void OnLayout() => Fit();

    public void Fit()
    {
        if (Body?.Content == null) return;
        Text?.Sync();
        Body.Content.Get<VerticalLayout>()?.ForceLayout();

        var top = Body.Element.LocalPosition.Y;
        if (Title != null)
        {
            var t = Title.Element;
            // The title takes its height from its text, so it grows with the player's text size.
            var size = Title.FontSize * Runtime.TextScale;
            var height = MathF.Ceiling(Runtime.Services.TextMeasurer.Measure(Title.Text, size, Title.Style, t.Size.X).Y);
            t.Size = new Vector2(t.Size.X, Math.Max(height, size * 1.3f));
            top = t.LocalPosition.Y + t.Size.Y + Gap;
        }
        var room = MaxHeight - top - BottomPadding;
        var bodyHeight = Math.Min(Body.Content.Size.Y, room);
        var b = Body.Element;
        b.LocalPosition = new Vector3(b.LocalPosition.X, top, b.LocalPosition.Z);
        b.Size = new Vector2(b.Size.X, Math.Max(0, bodyHeight));
        Element.Size = new Vector2(Element.Size.X, top + bodyHeight + BottomPadding);
        Body.ScrollTo(Body.Offset);
    }
}
