/*
 * Builds the combination padlock page and connects its controls to a RotateDial, which holds the
 * numbers and decides whether a pull opens the lock. A DialView links that dial to the readout,
 * the tension toggle and the turn buttons. Which shackle picture is visible doubles as state: the
 * handlers read OpenedLock's visibility to tell whether the lock is already open. The returned
 * parts include a reset that puts dial and controls back together.
 */
using System.Globalization;
using System.Numerics;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>What a combination dial is made with: its three numbers (0 to 39), its false gates and its three hint texts.</summary>
public sealed record DialContent(int Number1, int Number2, int Number3, int[] FalseGates, string[]? Hints = null);

/// <param name="StartAfresh">Puts a new lock in the player's hands: the dial at 0, nothing caught, the shackle at rest.</param>
public sealed record DialScreenParts(Element Page, RotateDial Dial, Toggle Tension, Button Pull, LockClueWindow? Hints, Action StartAfresh);

/// <summary>The combination padlock: drag around the dial to turn it, hold the shackle up for tension, pull to open.</summary>
public static class DialScreen
{
    public const string Instructions =
        "Drag around the dial to turn it. Clear it with two full turns right, stop at the first number; turn left a full " +
        "turn past it and on to the second; turn right to the third, then pull. With tension on, listen for the clicks.";

    /// <summary>The dial on the canvas; its centre is the pivot the pointer angle is measured from.</summary>
    public const float DialX = 200, DialY = 332, DialSize = 340;

    /// <summary>
    /// Works out at (200 + 170, 332 + 170) = (370, 502). It is derived from the same constants that
    /// place the dial face, so moving or resizing the dial keeps the pivot in its middle.
    /// </summary>
    public static Vector2 DialCentre => new(DialX + DialSize / 2, DialY + DialSize / 2);

    public static DialScreenParts Build(Element parent, string name, DialContent content, string title = "The combination lock", bool shown = true,
        bool withHints = true)
    {
        // The shackle rises into the top of the page, so the instructions go in the right-hand column.
        var page = PuzzleUi.Page(parent, name, title, "", shown);
        var area = Ui.Group(page, "DialArea", 0, 0, 720, 720);

        // The false gates are spread into a collection of the dial's own, apart from the array in
        // the content.
        var dial = new RotateDial
        {
            number1 = content.Number1,
            number2 = content.Number2,
            number3 = content.Number3,
            PauseNumbers = [.. content.FalseGates],
        };

        // The three shackle states share one place; the body is drawn over their legs.
        dial.NoTension = Ui.Group(area, "NoTension", 0, 0, 720, 720);
        // All three pictures must reach below 292, where the body starts, or a gap shows under the
        // legs. This one ends at 112 + 221 = 333, the raised one at 315 and the open one at 318.
        Ui.Fill(dial.NoTension, "ShackleAtRest", 250, 112, 240, 221, Rgba.White, "dial/shackle");
        dial.UpwardsTension = Ui.Group(area, "UpwardsTension", 0, 0, 720, 720, shown: false);
        Ui.Fill(dial.UpwardsTension, "ShackleRaised", 250, 94, 240, 221, Rgba.White, "dial/shackle");
        Ui.Text(dial.UpwardsTension, "TensionCaption", 500, 180, 200, 26, "Shackle held up", 17, TextAlign.Left, Ui.Brass, FontStyle.Bold);
        dial.OpenedLock = Ui.Group(area, "OpenedLock", 0, 0, 720, 720, shown: false);
        Ui.Fill(dial.OpenedLock, "ShackleOpen", 250, 68, 240, 250, Rgba.White, "dial/shackle-open");
        Ui.Text(dial.OpenedLock, "OpenCaption", 500, 150, 200, 30, "Open!", 26, TextAlign.Left, Ui.Brass, FontStyle.Title);
        PuzzleUi.SoundOnShow(dial.OpenedLock, "sfx/lock-open");

        Ui.Fill(area, "DialBody", 160, 292, 420, 420, Rgba.White, "dial/body");
        var dialElement = Ui.Fill(area, "Dial", DialX, DialY, DialSize, DialSize, Rgba.White, "dial/face").Element;
        dialElement.Add(dial);
        // Half its width of 28 is taken off the dial's centre, so the mark sits exactly above the
        // pivot at x 370. It ends at 336, overlapping the face by 4.
        Ui.Fill(area, "DialIndex", DialX + DialSize / 2 - 14, DialY - 22, 28, 26, Rgba.White, "dial/index");

        dial.ClickSound = PuzzleUi.Sound(page, "DialClick", "sfx/dial-click");
        dial.ClickSoundSubtle = PuzzleUi.Sound(page, "DialGate", "sfx/dial-gate");
        var pullSound = PuzzleUi.Sound(page, "DialPull", "sfx/dial-pull");

        const float cx0 = 680;
        Ui.Text(page, "DialInstructions", cx0, 96, 560, 110, Instructions, 19, TextAlign.TopLeft, Ui.InkDim);
        var readout = Ui.Text(page, "DialReadout", cx0, 226, 560, 40, "", 26, TextAlign.Left, Ui.Ink, FontStyle.Bold);
        Ui.Text(page, "DialDirections", cx0, 270, 560, 50,
            "Right is clockwise: the numbers under the mark count down. Left is counterclockwise.", 18, TextAlign.TopLeft, Ui.InkDim);

        var left = Ui.Button(page, "TurnLeft", cx0, 336, 200, 44, "Turn left", size: 20);
        var right = Ui.Button(page, "TurnRight", cx0 + 216, 336, 200, 44, "Turn right", size: 20);
        left.Shortcut = "Left";
        right.Shortcut = "Right";
        Ui.Text(page, "TurnNote", cx0, 384, 560, 26, "Each press turns one number (keys: arrow left and right).", 16, TextAlign.Left, Ui.InkDim);

        var tension = PuzzleUi.Toggle(page, "HoldShackle", cx0, 432, 420, 36, "Hold the shackle up (tension)", 20);
        var pull = Ui.Button(page, "PullShackle", cx0, 486, 260, 48, "Pull the shackle", size: 21);
        pull.Shortcut = "Enter";
        var holds = PuzzleUi.Message(page, "ShackleHolds", cx0, 552, 420, 44, "The shackle holds.", Ui.InkDim, clip: null);

        var view = area.Add(new DialView { Dial = dial, Readout = readout, Tension = tension });

        // An open lock refuses tension: the toggle is put back silently, so this handler is not
        // called again by its own correction. Switching on swaps the resting shackle for the
        // raised one; switching off only hides the raised one here.
        tension.OnValueChanged(on =>
        {
            if (dial.OpenedLock.IsShownSelf) { tension.SetIsOnWithoutNotify(false); return; }
            dial.UpwardsTension.SetShown(on);
            if (on) dial.NoTension.Hide();
        });
        // Does nothing once the lock is open. PullOnLock's result is read from whether OpenedLock
        // became visible; if it did not, the message is restarted, so each failed pull shows it
        // afresh.
        pull.OnClick(() =>
        {
            if (dial.OpenedLock.IsShownSelf) return;
            pullSound.Restart();
            dial.PullOnLock();
            if (!dial.OpenedLock.IsShownSelf) holds.Restart();
        });
        // Left is +1 because turning counterclockwise raises the number under the mark; right is
        // -1 and lowers it.
        left.OnClick(() => view.TurnByOneNumber(+1));
        right.OnClick(() => view.TurnByOneNumber(-1));

        // The hint window serves both kinds of lock, so the key lock argument is null here.
        // Missing hint texts become an empty array rather than null.
        var hints = withHints
            ? HintScreens.BuildLockWindow(page, null, dial, content.Hints ?? [], PuzzleUi.HintX, PuzzleUi.HintY)
            : null;
        // The toggle is cleared without notifying, so its handler does not touch the shackle
        // pictures; those are left to the dial's own StartAfresh. Hiding the message stops an
        // earlier failed pull from showing on the new lock.
        void StartAfresh()
        {
            dial.StartAfresh();
            tension.SetIsOnWithoutNotify(false);
            holds.Hide();
        }
        return new DialScreenParts(page, dial, tension, pull, hints, StartAfresh);
    }
}
