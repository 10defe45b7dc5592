using Casebook.Engine.Elements;
using Casebook.Investigation;

namespace Casebook.Presentation;

/// <summary>A paged sequence: cut-scenes, dialogue objects and puzzle pages move through it with <see cref="Next"/>.</summary>
public sealed class Slideshow : Behaviour
{
    public bool ShowMainMenuAfter;
    public List<Element> Pages = new();

    protected override void OnShown()
    {
        for (var i = 0; i < Pages.Count; i++)
            Pages[i].SetShown(i == 0);
    }

    /// <summary>Hides the shown page and shows the one after it; past the last page the slideshow hides itself.</summary>
    public void Next()
    {
        for (var i = 0; i < Pages.Count; i++)
        {
            if (!Pages[i].IsShownSelf) continue;
            Pages[i].Hide();
            if (i + 1 < Pages.Count) Pages[i + 1].Show();
            else Element.Hide();
            return;
        }
    }

    /// <summary>Goes straight to the last page, which does what it does when shown.</summary>
    public void JumpToLast()
    {
        if (Pages.Count == 0) return;
        for (var i = 0; i < Pages.Count - 1; i++) Pages[i].Hide();
        Pages[^1].Show();
    }

    protected override void OnHidden()
    {
        if (ShowMainMenuAfter && MainMenu.instance != null)
            MainMenu.instance.Menu?.Show();
    }
}
