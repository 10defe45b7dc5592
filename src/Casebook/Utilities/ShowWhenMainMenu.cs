using Casebook.Engine.Elements;
using Casebook.Investigation;

namespace Casebook.Utilities;

/// <summary>Offers the main menu's links only while a main menu is there to open them.</summary>
public sealed class ShowWhenMainMenu : Behaviour
{
    public Element? Target;

    protected override void OnShown() => Target?.SetShown(MainMenu.instance != null);
}
