using Casebook.Engine.Elements;
using Casebook.Presentation;

namespace Casebook.Puzzles;

/// <summary>Where a puzzle page sits: the slideshow it belongs to, found by walking up from the page.</summary>
public static class PuzzlePages
{
    public static Slideshow? EnclosingSlideshow(Element element)
    {
        for (var e = element.Parent; e != null; e = e.Parent)
        {
            var show = e.Get<Slideshow>();
            if (show != null) return show;
        }
        return null;
    }

    /// <summary>Moves the enclosing slideshow on to its next page; a page outside any slideshow stays put.</summary>
    public static void NextPage(Element page) => EnclosingSlideshow(page)?.Next();
}
