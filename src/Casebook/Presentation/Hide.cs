using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Puts another object away as its own element appears.</summary>
public sealed class Hide : Behaviour
{
    public Element? ObjectToHide;

    protected override void OnShown() => ObjectToHide?.Hide();
}
