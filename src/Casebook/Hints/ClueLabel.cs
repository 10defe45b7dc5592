/*
 * Sells one step of a lock's hint window: a purchase takes the price from the stored credits, has
 * the window reveal that step, then hides this element.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Hints;

/// <summary>One priced step of a lock screen's hint window.</summary>
public sealed class ClueLabel : Behaviour
{
    public LockClueWindow? LockClueWindow;
    public Label? TotalAmountLabel;
    public Label? Cost;
    public int UnlockCost;

    protected override void OnShown()
    {
        if (TotalAmountLabel != null) TotalAmountLabel.Text = ClueCredits.ForLockWindow(ClueCredits.Read(Prefs));
        if (Cost != null) Cost.Text = UnlockCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <param name="index">0 to 3 for steps 1 to 4.</param>
    public void UnlockClue(int index)
    {
        var credits = ClueCredits.Read(Prefs);
        // A balance equal to the price is enough: 2 credits at a cost of 2 leave 0.
        if (credits < UnlockCost) return;
        ClueCredits.Write(Prefs, ClueCredits.Read(Prefs) - UnlockCost);
        // OnShown fills this total only on showing, so a purchase must repaint it.
        if (TotalAmountLabel != null) TotalAmountLabel.Text = ClueCredits.ForLockWindow(credits - UnlockCost);
        LockClueWindow?.UnlockClue(index);
        Element.Hide();
    }
}
