using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Comes to the front of its siblings whenever it appears.</summary>
public sealed class LastSiblingOnEnable : Behaviour
{
    protected override void OnShown() => Element.SetAsLastSibling();
}
