using Casebook.Engine.Elements;

namespace Casebook.Puzzles;

/// <summary>Moves its slideshow on a moment after a lock on the page comes open, so the player sees it open first.</summary>
public sealed class NextPageWhenShown : Behaviour
{
    public Element? Page;
    public double Delay = 1.6;

    protected override void OnShown() => After(Delay, Advance);
    protected override void OnHidden() => Cancel(Advance);

    private void Advance()
    {
        if (Page is { IsVisible: true }) PuzzlePages.NextPage(Page);
    }
}
