/*
 * Builds the pin-tumbler padlock page: a drawn lock on the left, sliders and buttons on the right.
 * KeyLock holds the puzzle's rules and LockView the drawn parts that follow it, while the local
 * functions in Build pass control changes to both. Choosing a tool shows that tool's controls and
 * hides the others', and nudging moves whichever position slider is visible. Tension counts only
 * while its toggle is on and its slider is far enough in. Listeners are attached after the lock
 * and view are in place, and the first tool is selected at the end of that wiring.
 */
using System.Numerics;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>What a padlock screen is made with; <paramref name="Hints"/> are the three texts of its hint window.</summary>
public sealed record LockContent(float[] Pins, int[] Order, string[]? Hints = null, float Error = 0.025f, float PickOutside = 0.15f, float TensionOutside = 0.5f);

/// <param name="StartAfresh">Puts a new lock in the player's hands: pins down, shackle shut, tools out, the rake chosen.</param>
public sealed record LockScreenParts(Element Page, KeyLock Lock, LockView View, LockClueWindow? Hints, Action StartAfresh);

/// <summary>
/// The padlock screen: a cut-away lock with its pin stacks on the left, the tools' controls on the right.
/// Slider values run 0 to 1 along the keyway; below the lock's face a tool is still outside.
/// </summary>
public static class LockScreen
{
    public const string Instructions =
        "Tension tool in, tension on; move a pick under a pin and lift. Pins set only in their hidden order. Five set pins open it.";

    // The keyway on the canvas: slider value v puts a tool's tip at KeyX + v × KeyW.
    internal const float KeyX = 120, KeyW = 470, KeyY = 500, KeyH = 34;
    /// <summary>
    /// Pins, chambers, shear line and motions are all laid out from these, so changing one moves
    /// the related drawing too. SetLift is how far a pin travels between resting and set.
    /// </summary>
    internal const float ChamberTop = 300, PinW = 26, PinH = 200, SetLift = 40;
    internal const float ToolW = 560, ToolH = 40;

    /// <summary>
    /// Linear and without clamping: 0 gives 120, 0.15 gives 190.5 and 1 gives 590.
    /// </summary>
    internal static float CanvasX(float value) => KeyX + value * KeyW;

    public static LockScreenParts Build(Element parent, string name, LockContent content, string title = "The padlock", bool shown = true,
        bool withHints = true)
    {
        var page = PuzzleUi.Page(parent, name, title, Instructions, shown);
        var area = Ui.Group(page, "LockArea", 0, 0, 690, 720);
        var controls = Ui.Group(page, "LockControls", 0, 0, 1280, 720);

        // Pins and order are spread into collections of the lock's own, apart from the arrays in
        // the content.
        var keyLock = new KeyLock
        {
            pins = [.. content.Pins],
            correctOrder = [.. content.Order],
            error = content.Error,
            pick_OutsideLock = content.PickOutside,
            tensionTool_OutsideLock = content.TensionOutside,
        };

        // Shackle first, so its legs tuck into the body drawn over them.
        keyLock.ShackleClosed = Ui.Fill(area, "ShackleClosed", 230, 96, 340, 174, Rgba.White, "lock/shackle-closed").Element;
        // Both shackles end at y 270 (96 + 174 and 26 + 244), 20 below the top of the body.
        // Swapping them therefore raises the bow while the legs stay tucked in.
        keyLock.ShackleOpen = Ui.Fill(area, "ShackleOpen", 230, 26, 340, 244, Rgba.White, "lock/shackle-open").Element;
        keyLock.ShackleOpen.Hide();
        PuzzleUi.SoundOnShow(keyLock.ShackleOpen, "sfx/lock-open");

        Ui.Fill(area, "LockBody", 170, 250, 460, 340, Rgba.White, "lock/body");
        // The slot's left edge is the slider value at which a pick counts as inside, so the
        // picture agrees with the rule. With 0.15 it starts at 190.5; its right end stays at 610
        // whatever the threshold.
        Ui.Fill(area, "Keyway", CanvasX(content.PickOutside), KeyY, KeyX + KeyW + 20 - CanvasX(content.PickOutside), KeyH, Rgba.Hex("#050404"), corner: 3);

        // Given the same constants that drew the keyway, so that tools and slot share one scale.
        var view = new LockView { KeyX = KeyX, KeyW = KeyW, KeyY = KeyY, ToolW = ToolW };
        for (var i = 0; i < content.Pins.Length; i++)
        {
            // A pin's value is on the same scale as the position sliders, so a pin at 0.5 is drawn
            // around x 355, where a tool at 0.5 has its tip.
            var cx = CanvasX(content.Pins[i]);
            var column = Ui.Group(area, "PinColumn" + i, cx - PinW / 2, ChamberTop, PinW, PinH);
            Ui.Fill(column, "Chamber" + i, -4, 0, PinW + 8, PinH, Rgba.Hex("#0b0a09"), corner: 3);
            // Each pin is four pictures stacked in one column: resting, set, pushed and dropping.
            // Only the resting one starts visible; the others are hidden until their moment comes.
            var rest = Ui.Fill(column, "PinAtRest" + i, 0, 0, PinW, PinH, Rgba.White, "lock/pin").Element;

            // Starts 40 lower and rises into place. It has no HideAtEnd, unlike the two below,
            // because a set pin has to stay in view.
            var set = Ui.Fill(column, "PinSet" + i, 0, 0, PinW, PinH, Rgba.White, "lock/pin-set").Element;
            set.Add(new OneShotMotion { From = new Vector2(0, SetLift), Seconds = 0.18f });
            set.Hide();

            // A brief bounce: the pin starts 55 above its place, returns in 0.4 seconds and hides
            // itself. The click is tied to showing the picture, so it needs no separate call.
            var push = Ui.Fill(column, "PinPushed" + i, 0, 0, PinW, PinH, Rgba.White, "lock/pin").Element;
            push.Add(new OneShotMotion { From = new Vector2(0, -55), Seconds = 0.4f, HideAtEnd = true });
            PuzzleUi.SoundOnShow(push, "sfx/pin-click");
            push.Hide();

            // The reverse of setting: the pin starts at the set height, falls back in a quarter of
            // a second and then hides.
            var drop = Ui.Fill(column, "PinDropping" + i, 0, 0, PinW, PinH, Rgba.White, "lock/pin").Element;
            drop.Add(new OneShotMotion { From = new Vector2(0, -SetLift), Seconds = 0.25f, HideAtEnd = true });
            drop.Hide();

            // These lists, with the rest pins and lamps, must stay in step with content.Pins,
            // since a pin's index is what links its pictures together.
            keyLock.forcePins.Add(push);
            keyLock.depressThePin.Add(set);
            keyLock.regressThePin.Add(drop);
            view.RestPins.Add(rest);

            var lamp = Ui.Fill(area, "PinLamp" + i, cx - 7, 600, 14, 14, Ui.InkDim, "lock/lamp");
            view.Lamps.Add(lamp);
            // Numbers follow the pins' order in content.Pins, not the order in which they must be
            // set, so they give nothing away.
            Ui.Text(area, "PinNumber" + i, cx - 20, 616, 40, 24, (i + 1).ToString(), 16, TextAlign.Centre, Ui.InkDim);
        }
        // Two units thick and centred on y 400, halfway down the 200-high pins.
        Ui.Fill(area, "ShearLine", 180, ChamberTop + PinH / 2 - 1, 440, 2, Ui.Brass.WithAlpha(0.35f));
        // Drawn after the pins and reaching down to 302, just past the chamber tops at 300, so a
        // pin that rises passes behind it.
        Ui.Fill(area, "HousingCap", 170, 248, 460, 54, Rgba.White, "lock/cap");
        Ui.Text(area, "PinsCaption", 170, 640, 460, 24, "A lit lamp marks a set pin", 16, TextAlign.Centre, Ui.InkDim);

        keyLock.RakeTool = Ui.Fill(area, "RakeTool", 0, KeyY - 4, ToolW, ToolH, Rgba.White, "lock/rake").Element;
        keyLock.BallRakeTool = Ui.Fill(area, "BallRakeTool", 0, KeyY - 4, ToolW, ToolH, Rgba.White, "lock/ball-rake").Element;
        keyLock.HookTool = Ui.Fill(area, "HookTool", 0, KeyY - 4, ToolW, ToolH, Rgba.White, "lock/hook").Element;
        view.Tension = Ui.Fill(area, "TensionTool", 0, KeyY + KeyH - 4, 220, 30, Rgba.White, "lock/tension").Element;
        // Whether this group is visible is also the record of tension being on; UpdateTension
        // compares against it.
        keyLock.TensionTool_ForceApplied = Ui.Group(area, "TensionApplied", 0, 0, 690, 720, shown: false);
        view.TensionOn = Ui.Fill(keyLock.TensionTool_ForceApplied, "TensionToolOn", 0, KeyY + KeyH - 4, 220, 30, Rgba.White, "lock/tension-on").Element;
        Ui.Text(keyLock.TensionTool_ForceApplied, "TensionOnCaption", 20, 560, 160, 26, "Tension on", 17, TextAlign.Left, Ui.Brass, FontStyle.Bold);

        keyLock.clickSound = PuzzleUi.Sound(page, "PinSetSound", "sfx/pin-set");
        keyLock.UnclickSound = PuzzleUi.Sound(page, "PinDropSound", "sfx/pin-drop");
        keyLock.MovePick = PuzzleUi.Sound(page, "HookLiftSound", "sfx/hook-lift");
        keyLock.MoveRakeSound = PuzzleUi.Sound(page, "RakeSound", "sfx/rake");
        var tensionSound = PuzzleUi.Sound(page, "TensionSound", "sfx/tension");

        // The controls.
        const float cx0 = 720, sliderW = 400;
        PuzzleUi.Caption(controls, "ToolCaption", cx0, 140, 500, "Picking tool");
        var toolButtons = new List<Button>();
        string[] toolNames = ["Rake", "Ball rake", "Hook"];
        for (var k = 0; k < 3; k++)
            toolButtons.Add(Ui.Button(controls, "Tool" + k, cx0 + k * 170, 172, 160, 44, toolNames[k], size: 20));

        PuzzleUi.Caption(controls, "PositionCaption", cx0, 236, 500, "Position along the keyway");
        // The three position sliders lie on top of each other and SelectTool shows one at a time.
        // Each keeps its own value, so changing tools does not carry a position across.
        keyLock.RakeSlider = PuzzleUi.Slider(controls, "RakeSlider", cx0, 270, sliderW);
        keyLock.BallRakeSlider = PuzzleUi.Slider(controls, "BallRakeSlider", cx0, 270, sliderW, shown: false);
        keyLock.HookSlider = PuzzleUi.Slider(controls, "HookSlider", cx0, 270, sliderW, shown: false);
        var back = Ui.Button(controls, "PickOut", cx0 + sliderW + 16, 263, 50, 42, "<", size: 22);
        var forth = Ui.Button(controls, "PickIn", cx0 + sliderW + 72, 263, 50, 42, ">", size: 22);
        back.Shortcut = "Left";
        forth.Shortcut = "Right";

        var forceCaption = PuzzleUi.Caption(controls, "ForceCaption", cx0, 320, 500, "Upward force on the rake");
        keyLock.RakeUpwardForce = PuzzleUi.Slider(controls, "RakeForce", cx0, 354, sliderW);
        keyLock.BallRakeUpwardForce = PuzzleUi.Slider(controls, "BallRakeForce", cx0, 354, sliderW, shown: false);
        // Shares its place with the two force sliders, as the hook is worked by single lifts
        // instead of a steady force.
        var lift = Ui.Button(controls, "HookLift", cx0, 348, 220, 44, "Lift the pin", shown: false);
        lift.Shortcut = "Up";

        PuzzleUi.Caption(controls, "TensionCaption", cx0, 420, 500, "Tension tool: slide it into the keyway");
        keyLock.TensionSlider = PuzzleUi.Slider(controls, "TensionSlider", cx0, 454, sliderW);
        keyLock.ApplyingTorque = PuzzleUi.Toggle(controls, "ApplyTension", cx0, 500, 320, 36, "Apply tension");

        keyLock.CannotMovePickUpwards = Ui.Text(controls, "PickOutsideWarning", cx0, 560, 520, 28,
            "The pick is still outside the lock.", 19, TextAlign.Left, Ui.Blood).Element;
        keyLock.CannotApplyTension = Ui.Text(controls, "TensionOutsideWarning", cx0, 592, 520, 28,
            "The tension tool is still outside the lock.", 19, TextAlign.Left, Ui.Blood).Element;
        keyLock.CannotMovePickUpwards.Hide();
        keyLock.CannotApplyTension.Hide();

        page.Add(keyLock);
        // The view gets its lock before it is added to the area, so it does not join the page
        // without one.
        view.Lock = keyLock;
        area.Add(view);

        // Wiring: the rakes act on every change of position, the hook on each lift, tension when it bites.
        keyLock.RakeSlider.OnValueChanged(_ => { keyLock.MoveRake(); keyLock.CheckSliders(); });
        keyLock.BallRakeSlider.OnValueChanged(_ => { keyLock.MoveBallRake(); keyLock.CheckSliders(); });
        // Moving the hook only refreshes the checks; unlike the rakes, it does nothing to the pins
        // until the lift button is pressed.
        keyLock.HookSlider.OnValueChanged(_ => keyLock.CheckSliders());
        lift.OnClick(() => { view.LiftHook(); keyLock.ApplyForceHook(); });

        // Tension bites when the toggle is on and the slider has reached the threshold, 0.5 by
        // default. Only a change counts: going from 0.4 to 0.6 plays the sound and calls
        // ApplyTension once, and going on to 0.7 returns early. Sliding back below 0.5 releases it
        // even with the toggle still on.
        void UpdateTension()
        {
            var applied = keyLock.ApplyingTorque.IsOn && keyLock.TensionSlider.Value >= keyLock.tensionTool_OutsideLock;
            if (applied == keyLock.TensionTool_ForceApplied.IsShownSelf) return;
            keyLock.TensionTool_ForceApplied.SetShown(applied);
            if (!applied) return;
            tensionSound.Restart();
            keyLock.ApplyTension();
        }
        keyLock.TensionSlider.OnValueChanged(_ => { keyLock.CheckSliders(); UpdateTension(); });
        keyLock.ApplyingTorque.OnValueChanged(_ => UpdateTension());

        // This order must match toolNames and the cases in SelectTool, since one index picks the
        // slider, the button and the caption.
        Slider[] positions = [keyLock.RakeSlider, keyLock.BallRakeSlider, keyLock.HookSlider];
        // Shows the controls of tool k and hides the rest, then calls CheckSliders, because a
        // different slider now gives the pick's position.
        void SelectTool(int k)
        {
            for (var i = 0; i < 3; i++) positions[i].Element.SetShown(i == k);
            keyLock.RakeUpwardForce.Element.SetShown(k == 0);
            keyLock.BallRakeUpwardForce.Element.SetShown(k == 1);
            lift.Element.SetShown(k == 2);
            forceCaption.Text = k switch
            {
                0 => "Upward force on the rake",
                1 => "Upward force on the ball rake",
                _ => "The hook lifts one pin at a time",
            };
            PuzzleUi.Highlight(toolButtons, k);
            keyLock.CheckSliders();
        }
        for (var k = 0; k < 3; k++)
        {
            // A for loop has a single k shared by all its handlers; without this copy each button
            // would select tool 3, which does not exist.
            var tool = k;
            toolButtons[k].OnClick(() => SelectTool(tool));
        }
        // Sets the starting state through the same path as a click, so highlight, caption and
        // visible sliders agree from the first frame.
        SelectTool(0);

        // Moves the visible position slider by a hundredth, which is 4.7 units on the canvas. It
        // goes through DragTo, as a player's drag would, and does nothing if no slider is shown.
        void Nudge(float by)
        {
            var active = positions.FirstOrDefault(p => p.Element.IsShownSelf);
            active?.DragTo(active.Value + by);
        }
        back.OnClick(() => Nudge(-0.01f));
        forth.OnClick(() => Nudge(0.01f));

        var hints = withHints
            ? HintScreens.BuildLockWindow(page, keyLock, null, content.Hints ?? [], PuzzleUi.HintX, PuzzleUi.HintY)
            : null;
        // The lock is reset first, then the toggle goes off before any slider moves, so
        // UpdateTension cannot find tension applied while the values return to their minimum. All
        // three position sliders are reset, hidden ones included, or a tool chosen later would
        // start part-way in. SelectTool comes last and runs the checks on the final values.
        void StartAfresh()
        {
            keyLock.StartAfresh();
            keyLock.ApplyingTorque.IsOn = false;
            foreach (var slider in positions.Append(keyLock.TensionSlider).Append(keyLock.RakeUpwardForce).Append(keyLock.BallRakeUpwardForce))
                slider.Value = slider.MinValue;
            SelectTool(0);
        }
        return new LockScreenParts(page, keyLock, view, hints, StartAfresh);
    }
}
