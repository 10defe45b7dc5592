using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Hints;

/// <summary>
/// Keeps a buy control switched off while what it bought is on screen, so a second press cannot take a
/// credit for a hint the player already sees.
/// </summary>
public sealed class BuyOnce : Behaviour
{
    public Element? Bought;

    protected override void OnShown() => Check();
    protected override void OnFrame() => Check();

    private void Check()
    {
        if (Element.Get<Button>() is { } button) button.Interactable = Bought is not { IsShownSelf: true };
    }
}
