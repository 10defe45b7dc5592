using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Hands over to another object as its own element goes: that object plays from its start.</summary>
public sealed class ShowOnDisable : Behaviour
{
    public Element? ObjectToShow;

    protected override void OnHidden() => ObjectToShow?.Restart();
}
