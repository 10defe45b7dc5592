using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Hides the screens it holds when its own element is hidden.</summary>
public sealed class ClosesOnLeave : Behaviour
{
    public List<Element> Screens = new();

    protected override void OnHidden()
    {
        foreach (var screen in Screens) screen.Hide();
    }
}
