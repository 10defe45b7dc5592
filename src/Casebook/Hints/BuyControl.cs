using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Hints;

/// <summary>
/// Keeps a buy control switched off while there is nothing left for it to buy (the hint is already on screen,
/// or every hint is revealed), so a press can never take a credit for nothing.
/// </summary>
public sealed class BuyControl : Behaviour
{
    public Func<bool> Available = () => true;

    protected override void OnShown() => Check();
    protected override void OnFrame() => Check();

    private void Check()
    {
        if (Element.Get<Button>() is { } button) button.Interactable = Available();
    }
}
