using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Brings its element to the front when shown, then the given elements above it.</summary>
public sealed class RaiseOnShow : Behaviour
{
    public List<Element> Above = new();

    protected override void OnShown()
    {
        Element.SetAsLastSibling();
        foreach (var e in Above) e.SetAsLastSibling();
    }
}
