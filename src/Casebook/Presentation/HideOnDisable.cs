using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Puts another object away together with its own element.</summary>
public sealed class HideOnDisable : Behaviour
{
    public Element? ObjectToHide;

    protected override void OnHidden() => ObjectToHide?.Hide();
}
