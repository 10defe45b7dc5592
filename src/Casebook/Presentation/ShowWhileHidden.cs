using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Shows a marker while the watched element is hidden (a done step leaves its "done" line behind).</summary>
public sealed class ShowWhileHidden : Behaviour
{
    public Element? Watched;
    public Element? Marker;

    protected override void OnFrame()
    {
        if (Watched != null) Marker?.SetShown(!Watched.IsShownSelf);
    }
}
