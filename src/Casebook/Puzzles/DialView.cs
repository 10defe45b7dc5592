using System.Globalization;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Puzzles;

/// <summary>Keeps the dial screen honest: the reading under the mark, the tension switch, the shackle at rest.</summary>
public sealed class DialView : Behaviour
{
    public RotateDial? Dial;
    public Label? Readout;
    public Toggle? Tension;

    /// <summary>Turns one number as three small drag events, so gates and heavy turning act as they do for the pointer.</summary>
    public void TurnByOneNumber(int direction)
    {
        if (Dial == null) return;
        for (var i = 0; i < 3; i++) Dial.TurnTowards(Dial.Angle + direction * 3f);
    }

    protected override void OnFrame()
    {
        if (Dial == null) return;
        // The pull drops the shackle: the switch follows.
        if (Tension != null && Tension.IsOn && Dial.UpwardsTension is { IsShownSelf: false })
            Tension.SetIsOnWithoutNotify(false);
        if (Dial.OpenedLock is { IsShownSelf: true }) Dial.NoTension?.Hide();

        var number = (int)MathF.Round(Dial.Angle / 9f) % 40;
        if (Readout != null) Readout.Text = "The mark reads " + number.ToString(CultureInfo.InvariantCulture);
    }
}
