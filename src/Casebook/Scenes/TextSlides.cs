using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Presentation;

namespace Casebook.Scenes;

/// <summary>Builds dialogue objects as slideshows of text pages over the whole screen.</summary>
public static class TextSlides
{
    /// <summary>
    /// A hidden slideshow of the pages; each page's Next moves on, and the last page's button (captioned
    /// <paramref name="lastCaption"/>) closes the show.
    /// </summary>
    public static Slideshow Build(Element parent, string name, IReadOnlyList<TextPage> pages, bool showMainMenuAfter = false,
        string lastCaption = "Close")
    {
        var show = Ui.Modal(parent, name, shown: false);
        var slideshow = show.Add(new Slideshow { ShowMainMenuAfter = showMainMenuAfter });

        for (var p = 0; p < pages.Count; p++)
        {
            var page = Ui.Panel(show, $"{name}_Page{p}", 190, 70, 900, 580, shown: p == 0);
            slideshow.Pages.Add(page);
            Ui.Fill(page, "Rule", 40, 84, 820, 2, Ui.Brass.WithAlpha(0.6f));
            var numbered = pages.Count > 1;
            Ui.Text(page, "Title", 40, 26, numbered ? 700 : 820, 52, pages[p].Title, 32, TextAlign.Left, Ui.Brass, FontStyle.Title);
            if (numbered)
                Ui.Text(page, "PageNumber", 760, 26, 100, 52, $"{p + 1} / {pages.Count}", 18, TextAlign.Right, Ui.InkDim);

            var column = Ui.ScrollColumn(page, "Lines", 40, 104, 830, 380, spacing: 12);
            CaseText.Build(column, "Line", string.Join("\n", pages[p].Lines));

            var last = p == pages.Count - 1;
            Ui.Button(page, last ? "Close" : "Next", 700, 506, 160, 50, last ? lastCaption : "Next", slideshow.Next);
        }
        return slideshow;
    }
}
