using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Brings an object in <see cref="Time"/> seconds after its own element appears.</summary>
public sealed class ShowAfterTime : Behaviour
{
    public Element? ObjectToShow;
    public float Time;

    protected override void OnShown()
    {
        ObjectToShow?.Hide();
        After(Time, Show);
    }

    protected override void OnHidden() => Cancel(Show);

    // Restarted rather than just shown, so its sound or animation plays from the top.
    public void Show() => ObjectToShow?.Restart();
}
