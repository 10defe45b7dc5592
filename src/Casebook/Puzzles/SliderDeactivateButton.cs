using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Puzzles;

/// <summary>A progress bar that fills over <see cref="TimeTaken"/> seconds, twenty ticks a second, then puts its step away.</summary>
public sealed class SliderDeactivateButton : Behaviour
{
    public Element? ActionComplete;
    public Element? ActionInProgress;
    public float TimeTaken;
    public float interval;
    public Element? ObjectToDeactivate;
    public Slider? slider;

    protected override void OnShown()
    {
        if (slider != null) slider.Value = 0;
        ActionInProgress?.Show();
        ActionComplete?.Hide();
        interval = 1f / (TimeTaken * 20f);
        After(0.05, MoveProgressBar);
    }

    // A bar put away before it filled (the page left, the action started over) must not later put away the step
    // the player has redone.
    protected override void OnHidden() => Cancel(MoveProgressBar);

    public void MoveProgressBar()
    {
        if (slider == null) return;
        slider.Value += interval;
        if (slider.Value >= 0.999f)
        {
            Element.Hide();
            ObjectToDeactivate?.Hide();
            ActionInProgress?.Hide();
            ActionComplete?.Show();
            return;
        }
        After(0.05, MoveProgressBar);
    }
}
