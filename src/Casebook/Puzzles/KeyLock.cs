using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Puzzles;

/// <summary>
/// A five-pin padlock picked by hand. Pins are lifted with a rake, a ball rake or a hook and must be set in a
/// hidden order; with tension on the plug, the fifth set pin opens the shackle. Nothing ever fails: a pin touched
/// out of order falls back by itself, and a set pin that is touched again drops.
/// </summary>
public sealed class KeyLock : Behaviour
{
    public List<float> pins = new();
    public List<Element> forcePins = new();
    public List<Element> depressThePin = new();
    public List<Element> regressThePin = new();
    public float pick_OutsideLock;
    public float tensionTool_OutsideLock;
    public float error;
    public List<int> correctOrder = new();
    public List<int> DepressedPins = new();
    public Element? clickSound;
    public Element? UnclickSound;
    public Element? MovePick;
    public Element? MoveRakeSound;
    public Element? RakeTool;
    public Element? BallRakeTool;
    public Element? HookTool;
    public Element? TensionTool_ForceApplied;
    public Element? CannotApplyTension;
    public Element? CannotMovePickUpwards;
    public Element? ShackleOpen;
    public Element? ShackleClosed;
    public Slider? RakeSlider;
    public Slider? BallRakeSlider;
    public Slider? HookSlider;
    public Slider? TensionSlider;
    public Toggle? ApplyingTorque;
    public Slider? RakeUpwardForce;
    public Slider? BallRakeUpwardForce;
    public float RakeSize = 0.14f;
    public float BallRakeSize = 0.08f;

    // The open test counts set pins against the lock's five, whatever the pin list says.
    private const int PinsToOpen = 5;

    private bool IsOpen => ShackleOpen is { IsShownSelf: true };

    protected override void OnShown()
    {
        if (ApplyingTorque != null) ApplyingTorque.IsOn = false;
        foreach (var pin in forcePins) pin.Hide();
        clickSound?.Hide();
        UnclickSound?.Hide();
        MovePick?.Hide();
        MoveRakeSound?.Hide();
    }

    /// <summary>
    /// A lock nobody has touched: no pin set, every pin at rest, the shackle shut. For a screen that hands the
    /// player a new lock each visit; a case lock keeps its pins.
    /// </summary>
    public void StartAfresh()
    {
        DepressedPins.Clear();
        foreach (var pin in forcePins.Concat(depressThePin).Concat(regressThePin)) pin.Hide();
        ShackleOpen?.Hide();
        ShackleClosed?.Show();
    }

    // Tools pushed up hard bite into the keyway and stick for most frames.
    protected override void OnFrame()
    {
        Stick(RakeSlider, RakeUpwardForce, 1.07f);
        Stick(BallRakeSlider, BallRakeUpwardForce, 1.27f);
    }

    private void Stick(Slider? tool, Slider? force, float divisor)
    {
        if (tool == null) return;
        if (tool.Value < pick_OutsideLock + 0.05f)
        {
            tool.Interactable = true;
            return;
        }
        var r = Random.Value;
        tool.Interactable = r > Value(force) / divisor;
    }

    /// <summary>Refreshes the two warnings about tools that are still outside the lock.</summary>
    public void CheckSliders()
    {
        foreach (var tool in new[] { RakeSlider, BallRakeSlider, HookSlider })
        {
            if (tool == null || !tool.Element.IsShownSelf) continue;
            CannotMovePickUpwards?.SetShown(tool.Value < pick_OutsideLock);
        }
        if (TensionSlider != null && TensionSlider.Element.IsShownSelf)
            CannotApplyTension?.SetShown(TensionSlider.Value < tensionTool_OutsideLock);
    }

    /// <summary>The act of putting turning force on the plug: five set pins open the shackle.</summary>
    public void ApplyTension()
    {
        if (DepressedPins.Count == PinsToOpen) Open();
    }

    public void MoveRake() => Rake(RakeSlider, RakeUpwardForce, 0.5f, 3f, RakeSize);

    public void MoveBallRake() => Rake(BallRakeSlider, BallRakeUpwardForce, 0.25f, 5f, BallRakeSize);

    /// <summary>One lift of the hook: it touches the pins under its tip and sets at most one of them.</summary>
    public void ApplyForceHook()
    {
        if (IsOpen) return;
        MovePick?.Restart();
        var x = Value(HookSlider);
        for (var i = 0; i < pins.Count; i++)
        {
            if (!(Math.Abs(x - pins[i]) < error)) continue;
            var touched = Touch(i);
            if (touched is Touched.Set or Touched.Opened) return;
        }
    }

    private void Rake(Slider? tool, Slider? force, float soundFraction, float chanceDivisor, float size)
    {
        if (IsOpen) return;
        var x = Value(tool);
        if (x < pick_OutsideLock + 0.05f) return;

        var h = x * 100f;
        var t = (int)h;
        if (h - t < soundFraction) MoveRakeSound?.Restart();

        var r = Random.Value;
        var f = Value(force);
        if (r > f * f / chanceDivisor) return;

        for (var i = 0; i < pins.Count; i++)
        {
            if (!(Math.Abs(x - pins[i]) < error + size)) continue;
            if (Touch(i) == Touched.Opened) return;
        }
    }

    private enum Touched { Fell, Set, Opened, Dropped }

    private Touched Touch(int i)
    {
        Restart(forcePins, i);
        At(depressThePin, i)?.Hide();
        At(regressThePin, i)?.Hide();

        var isSet = DepressedPins.Contains(i);
        if (!isSet && MaySet(i))
        {
            clickSound?.Restart();
            DepressedPins.Add(i);
            Restart(depressThePin, i);
            if (DepressedPins.Count == PinsToOpen && TensionTool_ForceApplied is { IsShownSelf: true })
            {
                Open();
                return Touched.Opened;
            }
            return Touched.Set;
        }
        if (isSet)
        {
            UnclickSound?.Restart();
            DepressedPins.Remove(i);
            Restart(regressThePin, i);
            return Touched.Dropped;
        }
        return Touched.Fell;
    }

    // Only the pin just before this one in the order is consulted; pins further back may have dropped since.
    private bool MaySet(int pin)
    {
        var place = correctOrder.IndexOf(pin);
        if (place < 0) return false;
        if (place == 0) return true;
        return DepressedPins.Contains(correctOrder[place - 1]);
    }

    private void Open()
    {
        ShackleOpen?.Show();
        ShackleClosed?.Hide();
    }

    private static float Value(Slider? slider) => slider?.Value ?? 0f;

    private static Element? At(List<Element> list, int i) => i < list.Count ? list[i] : null;

    private static void Restart(List<Element> list, int i) => At(list, i)?.Restart();
}
