using System.Numerics;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;

namespace Casebook.Puzzles;

/// <summary>Draws the lock's moving parts from its state: pins at rest or set, the lamps, the tools along the keyway.</summary>
public sealed class LockView : Behaviour
{
    public KeyLock? Lock;
    public List<Element> RestPins = new();
    public List<Image> Lamps = new();
    public Element? Tension;
    public Element? TensionOn;

    // The keyway as the screen lays it out: a tool's tip follows its slider along it.
    public float KeyX, KeyW, KeyY, ToolW;

    private double _liftUntil;

    public void LiftHook() => _liftUntil = Runtime.Clock.Time + 0.15;

    protected override void OnFirstFrame() => Lock?.CheckSliders();

    protected override void OnFrame()
    {
        if (Lock == null) return;
        for (var i = 0; i < RestPins.Count; i++)
        {
            var set = Lock.depressThePin[i].IsShownSelf;
            RestPins[i].SetShown(!set && !Lock.forcePins[i].IsShownSelf && !Lock.regressThePin[i].IsShownSelf);
            Lamps[i].Color = Lock.DepressedPins.Contains(i) ? Ui.Brass : new Rgba(0.25f, 0.23f, 0.2f);
        }
        Follow(Lock.RakeTool, Lock.RakeSlider, Lock.RakeUpwardForce, 0);
        Follow(Lock.BallRakeTool, Lock.BallRakeSlider, Lock.BallRakeUpwardForce, 0);
        Follow(Lock.HookTool, Lock.HookSlider, null, Runtime.Clock.Time < _liftUntil ? 12 : 0);

        // The tension wrench's tip reaches the lock's face halfway along its slider.
        var t = Lock.TensionSlider?.Value ?? 0;
        var x = 110 + 160 * t - 220;
        // One call each rather than a loop over a new pair: this runs every frame.
        MoveTo(Tension, x);
        MoveTo(TensionOn, x);
    }

    private static void MoveTo(Element? e, float x)
    {
        if (e != null) e.LocalPosition = new Vector3(x, e.LocalPosition.Y, 0);
    }

    private void Follow(Element? tool, Slider? slider, Slider? force, float lift)
    {
        if (tool == null || slider == null) return;
        tool.SetShown(slider.Element.IsShownSelf);
        var up = (force?.Value ?? 0) * 8 + lift;
        tool.LocalPosition = new Vector3(KeyX + slider.Value * KeyW - ToolW, KeyY - 4 - up, 0);
    }
}
