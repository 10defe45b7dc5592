using Casebook.Engine.Elements;

namespace Casebook.Investigation;

/// <summary>Scene content that marks a node finished when it comes into view (the last page of a cut-scene).</summary>
public sealed class OnEnableSetNodeComplete : Behaviour
{
    public int index;

    protected override void OnShown()
    {
        Prefs.SetInt("Node" + index, 1);
        NodeSelection.instance?.Recalibrate();
    }
}
