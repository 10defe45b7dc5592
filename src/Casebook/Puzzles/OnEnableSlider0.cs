using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Puzzles;

/// <summary>Empties a slider each time it comes into view (through a full value first, so listeners see both changes).</summary>
public sealed class OnEnableSlider0 : Behaviour
{
    public Slider? thisSlider;

    protected override void OnShown()
    {
        if (thisSlider == null) return;
        thisSlider.Value = 1;
        thisSlider.Value = 0;
    }
}
