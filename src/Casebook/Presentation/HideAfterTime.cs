using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>A notice that goes away by itself a few seconds after it comes into view.</summary>
public sealed class HideAfterTime : Behaviour
{
    public float Seconds = 4;

    protected override void OnShown()
    {
        Cancel(HideNow);
        After(Seconds, HideNow);
    }

    protected override void OnHidden() => Cancel(HideNow);

    public void HideNow() => Element.Hide();
}
