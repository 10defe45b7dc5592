using Casebook.Engine.Elements;

namespace Casebook.Hints;

/// <summary>
/// Tells the player, beside a buy control, that their credits cannot pay for it, so a press that does
/// nothing is never a mystery. Checked when shown and every tenth frame.
/// </summary>
public sealed class CreditNote : Behaviour
{
    public Element? Note;

    /// <summary>True when the credits cannot pay (the screen's own test).</summary>
    public Func<int, bool> IsShort = credits => credits <= 0;

    protected override void OnShown() => Check();

    protected override void OnFrame()
    {
        if (FrameCount % 10 == 0) Check();
    }

    private void Check() => Note?.SetShown(IsShort(ClueCredits.Read(Prefs)));
}
