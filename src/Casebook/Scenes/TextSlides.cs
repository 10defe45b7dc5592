using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Presentation;

namespace Casebook.Scenes;

/// <summary>Builds dialogue objects as slideshows of text pages over the whole screen.</summary>
public static class TextSlides
{
    /// <summary>A hidden slideshow of the pages; each page's Next moves on, the last one's closes the show.</summary>
    public static Slideshow Build(Element parent, string name, IReadOnlyList<TextPage> pages, bool showMainMenuAfter = false)
    {
        var show = Ui.Layer(parent, name, shown: false);
        show.BlocksPointer = true;
        show.Add(new Image { Color = Ui.Shade });
        var slideshow = show.Add(new Slideshow { ShowMainMenuAfter = showMainMenuAfter });

        for (var p = 0; p < pages.Count; p++)
        {
            var page = Ui.Panel(show, $"{name}_Page{p}", 190, 70, 900, 580, shown: p == 0);
            slideshow.Pages.Add(page);
            Ui.Fill(page, "Rule", 40, 84, 820, 2, Ui.Brass.WithAlpha(0.6f));
            Ui.Text(page, "Title", 40, 26, 820, 52, pages[p].Title, 32, TextAlign.Left, Ui.Brass, FontStyle.Title);
            if (pages.Count > 1)
                Ui.Text(page, "PageNumber", 640, 26, 220, 52, $"{p + 1} / {pages.Count}", 18, TextAlign.Right, Ui.InkDim);

            var column = Ui.ScrollColumn(page, "Lines", 40, 104, 830, 380, spacing: 12);
            for (var l = 0; l < pages[p].Lines.Length; l++)
                Line(column, $"Line{l}", pages[p].Lines[l]);

            Ui.Button(page, "Next", 700, 506, 160, 50, "Next", slideshow.Next);
        }
        return slideshow;
    }

    /// <summary>A line of a case text: actions dim and in italics, speech with the speaker's name in brass.</summary>
    public static Label Line(Element column, string name, string line, float size = 22)
    {
        if (line.Length > 1 && line.StartsWith('*') && line.EndsWith('*'))
            return Ui.Paragraph(column, name, line.Trim('*'), size, Ui.InkDim, FontStyle.Italic);
        return Ui.Paragraph(column, name, line, size);
    }
}
