using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Puzzles;

namespace Casebook.Scenes;

/// <summary>
/// Builds dialogue objects as slideshows over the whole screen: pages of text, drawn schemes, and locks or puzzles
/// the player solves to go on.
/// </summary>
public static class TextSlides
{
    /// <summary>What a puzzle page of a slideshow is built from, kept on the page for whoever has to solve it.</summary>
    public sealed class PuzzleOnPage : Behaviour
    {
        public object Content = null!;
    }

    /// <summary>
    /// A hidden slideshow of the pages; each page's Next moves on, and the last page's button (captioned
    /// <paramref name="lastCaption"/>) closes the show. A puzzle page moves on once solved; its Leave puts the show away.
    /// </summary>
    /// <param name="skipKey">For a story the player may skip once seen: the key that remembers it was read to the end.</param>
    public static Slideshow Build(Element parent, string name, IReadOnlyList<TextPage> pages, bool showMainMenuAfter = false,
        string lastCaption = "Close", string? skipKey = null)
    {
        var show = Ui.Modal(parent, name, shown: false);
        var slideshow = show.Add(new Slideshow { ShowMainMenuAfter = showMainMenuAfter });

        for (var p = 0; p < pages.Count; p++)
        {
            var pageName = $"{name}_Page{p}";
            if (pages[p].Puzzle is { } puzzle)
            {
                slideshow.Pages.Add(PuzzlePage(show, pageName, pages[p].Title, puzzle, shown: p == 0));
                continue;
            }
            var page = Ui.Panel(show, pageName, 190, 70, 900, 580, shown: p == 0);
            slideshow.Pages.Add(page);
            Ui.Fill(page, "Rule", 40, 84, 820, 2, Ui.Brass.WithAlpha(0.6f));
            var numbered = pages.Count > 1;
            // A long title (a report's full heading) steps down a size so it keeps to one line above the rule.
            var titleSize = pages[p].Title.Length > 40 ? pages[p].Title.Length > 52 ? 22 : 26 : 32;
            Ui.Text(page, "Title", 40, 26, numbered ? 700 : 820, 52, pages[p].Title, titleSize, TextAlign.Left, Ui.Brass, FontStyle.Title).ShrinkToFit = true;
            if (numbered)
                Ui.Text(page, "PageNumber", 760, 26, 100, 52, $"{p + 1} / {pages.Count}", 18, TextAlign.Right, Ui.InkDim);

            if (pages[p].Chart is { } chart)
            {
                ChartDrawing.Build(page, "Chart", 40, 100, 820, 290, chart);
                var caption = Ui.ScrollColumn(page, "Lines", 40, 398, 830, 96, spacing: 8);
                CaseText.Build(caption, "Line", pages[p].Text);
            }
            else
            {
                var column = Ui.ScrollColumn(page, "Lines", 40, 104, 830, 380, spacing: 12);
                CaseText.Build(column, "Line", pages[p].Text);
            }

            var last = p == pages.Count - 1;
            Ui.Button(page, last ? "Close" : "Next", 700, 506, 160, 50, last ? lastCaption : "Next", slideshow.Next);
        }
        if (skipKey != null && pages.Count > 1)
        {
            var skip = Ui.Button(show, name + "Skip", 1110, 20, 150, 44, "Skip", slideshow.JumpToLast, 20);
            show.Add(new SkipOnceSeen { Key = skipKey, Skip = skip.Element, Reel = slideshow });
        }
        return slideshow;
    }

    /// <summary>
    /// A story seen to its end once may be skipped after: the Skip control shows on every page but the last, and
    /// reaching the last page remembers the story as seen.
    /// </summary>
    public sealed class SkipOnceSeen : Behaviour
    {
        public string Key = "";
        public Element Skip = null!;
        public Slideshow Reel = null!;
        private bool _seen;
        private Element? _last;

        protected override void OnShown()
        {
            _seen = Prefs.GetInt(Key) == 1;
            _last = Reel.Pages.Count > 0 ? Reel.Pages[^1] : null;
            Skip.SetShown(_seen && _last is { IsShownSelf: false });
        }

        protected override void OnFrame()
        {
            if (_last is not { IsShownSelf: true }) return;
            if (Skip.IsShownSelf) Skip.Hide();
            if (_seen) return;
            _seen = true;
            Prefs.SetInt(Key, 1);
        }
    }

    private static Element PuzzlePage(Element show, string name, string title, object content, bool shown)
    {
        Element page;
        switch (content)
        {
            case LockContent padlock:
            {
                var parts = LockScreen.Build(show, name, padlock, title, shown);
                parts.Lock.ShackleOpen!.Add(new NextPageWhenShown { Page = parts.Page });
                show.Add(new FreshLockEachVisit { StartAfresh = parts.StartAfresh });
                page = parts.Page;
                break;
            }
            case DialContent dial:
            {
                var parts = DialScreen.Build(show, name, dial, title, shown);
                parts.Dial.OpenedLock!.Add(new NextPageWhenShown { Page = parts.Page });
                show.Add(new FreshLockEachVisit { StartAfresh = parts.StartAfresh });
                page = parts.Page;
                break;
            }
            case SortContent sort:
                page = SortScreen.Build(show, name, sort, title, shown).Page;
                break;
            case SpeechContent speech:
                page = SpeechScreen.Build(show, name, speech, title, shown).Page;
                break;
            case ActionContent action:
                page = ActionScreen.Build(show, name, action, title, shown).Page;
                break;
            default:
                throw new ArgumentException($"'{title}' holds no puzzle a page can show ({content.GetType().Name}).", nameof(content));
        }
        page.Add(new PuzzleOnPage { Content = content });
        // Not solved yet: the player may put it away and come back to it; it starts afresh then.
        var leave = Ui.Button(page, name + "Leave", 1110, 660, 150, 44, "Leave", () => show.Hide(), 20);
        leave.Shortcut = "Escape";
        return page;
    }
}
