using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Moves the reel on by itself; the "Next scene" control can skip ahead, and each page gets its full time.</summary>
public sealed class Projector : Behaviour
{
    /// <summary>How long each page of the reel stays up, in seconds.</summary>
    public double[] PageSeconds = [];

    public Slideshow Reel = null!;
    public Element? NextControl;
    private int _page = -1;
    private double _shownFor;

    protected override void OnShown()
    {
        _page = -1;
        NextControl?.Show();
    }

    protected override void OnFrame()
    {
        var page = Reel.Pages.FindIndex(p => p.IsShownSelf);
        if (page != _page)
        {
            _page = page;
            _shownFor = 0;
            return;
        }
        _shownFor += DeltaTime;
        if (page >= 0 && page < PageSeconds.Length && _shownFor >= PageSeconds[page]) Reel.Next();
    }
}
