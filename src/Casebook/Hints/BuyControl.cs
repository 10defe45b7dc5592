using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Hints;

/// <summary>
/// Keeps a buy control switched off while there is nothing left for it to buy (the hint is already on screen,
/// or every hint is revealed) or while the credits cannot pay, so it looks as dead as a press of it would be.
/// </summary>
public sealed class BuyControl : Behaviour
{
    public Func<bool> Available = () => true;

    /// <summary>True when the credits cannot pay (the screen's own test); null when any count will do.</summary>
    public Func<int, bool>? IsShort;

    protected override void OnShown() => Check();
    protected override void OnFrame() => Check();

    private void Check()
    {
        if (Element.Get<Button>() is not { } button) return;
        button.Interactable = Available() && !(IsShort?.Invoke(ClueCredits.Read(Prefs)) ?? false);
    }
}
