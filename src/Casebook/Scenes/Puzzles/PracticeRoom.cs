/*
 * Builds the practice screen: a menu of five buttons, each opening its own slideshow of a puzzle
 * page and a solved page. The static records hold the puzzles' answers and hints, and Build passes
 * each one to the matching screen builder. The Slideshow method makes a hidden layer, lets a
 * callback build the puzzle page inside it, then adds the Leave button, the solved page and the
 * component that holds both pages. Menu entries and slideshows are paired by their position in two
 * lists, so both must keep the same order. Build returns the screen hidden, and the caller has to
 * show it.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>
/// The practice room, offered on every city map: one of each lock and puzzle with content of its own, so the
/// player learns each mechanic before a case depends on it. Each puzzle is a slideshow: the puzzle, then "solved".
/// </summary>
public static class PracticeRoom
{
    /// <summary>
    /// Build spells out the screen's title as its own literal, so a change here does not reach that
    /// heading.
    /// </summary>
    public const string Caption = "Practice room";

    /// <summary>
    /// Order holds pin indices counted from 0 at the left, in the order they set, while the hints
    /// count from 1: [1, 3, 0, 4, 2] is the "2, 4, 1, 5, 3" of the last hint. Pins and Order need
    /// one entry per pin, and a change to Order means rewording the last two hints.
    /// </summary>
    public static readonly LockContent Padlock = new(
        Pins: [0.32f, 0.44f, 0.56f, 0.68f, 0.80f],
        Order: [1, 3, 0, 4, 2],
        Hints:
        [
            "The hook lifts one pin at a time: the surest tool to learn the order with.",
            "The second pin from the left sets first.",
            "The order is 2, 4, 1, 5, 3, counting pins from the left.",
        ]);

    /// <summary>
    /// The two false gates, 20 and 25, lie between the first number, 14, and the second, 30, which
    /// is what the second hint warns of. The numbers are repeated in the hints here and in words in
    /// the solved text in Build, so change them together.
    /// </summary>
    public static readonly DialContent Dial = new(Number1: 14, Number2: 30, Number3: 8, FalseGates: [20, 25],
        Hints:
        [
            "Start with two full turns to the right; a wrong move is undone the same way.",
            "With the shackle held up, the first click comes at 14. Some clicks further on are false.",
            "The combination is 14, 30, 8.",
        ]);

    // The night at the pawnshop: the door and the alarm wire cannot be told apart in time.
    public static readonly SortContent Ordering = new(
        Entries:
        [
            new("00:05 — The van drives off; the watch cases stand empty.", "5"),
            new("23:30 — The street lamp outside goes dark.", "2"),
            new("The alarm wire is cut.", "3,4"),
            new("22:40 — The owner locks up and walks to the tram.", "0"),
            new("The back door's lock is picked.", "3,4"),
            new("23:15 — A van without plates parks in the alley.", "1"),
        ],
        Clues:
        [
            "Start with the owner: he was the last one to leave honestly.",
            "The lamp went dark after the van had arrived.",
            "The door and the alarm may go either way round, but both come before the van leaves.",
        ]);

    /// <summary>
    /// The two numbers after each phrase list are the accepted option indices. Index 0 is the "…"
    /// shown for no choice, so real phrases start at 1. Equal numbers mean a single right phrase:
    /// 2, 2 takes only "the back door". Different ones accept two wordings: 2, 4 takes "the
    /// watches" or "the wristwatches". Reordering a list means updating its indices.
    /// </summary>
    public static readonly SpeechContent Statement = new(
        Parts:
        [
            new("The thief came in through", ["…", "the front door", "the back door", "the skylight"], 2, 2),
            new("after cutting", ["…", "the telephone line", "the alarm wire", "the lamp's cable"], 2, 2),
            new("and left with", ["…", "the safe", "the watches", "the cash box", "the wristwatches"], 2, 4),
            new("in", ["…", "a taxi", "a van without plates", "a stolen car", "an unmarked van"], 2, 4),
        ],
        Clues:
        [
            "Think back to the night at the pawnshop you just put in order.",
            "The lock that was picked was not at the front.",
            "Two of the choices say the same thing in other words: either will do.",
        ]);

    // Step 0 must pack gloves, picks and the coat (2, 4, 5); running from the dog (step 4, item 3) is fatal.
    public static readonly ActionContent Action = new(
        Briefing: "The warehouse. Leave no prints, make no noise, stay unseen. A guard sits at the front gate, the roof " +
                  "hatch is rusted shut and the dock camera is broken. A searchlight sweeps the yard, the fence is wired, " +
                  "and the dog is hungry — and faster than you.",
        Steps:
        [
            new("Pack for the night", ["Torch", "Crowbar", "Gloves", "Camera", "Lock picks", "Dark coat"], 3, 1.2f),
            new("Get in", ["Front gate", "Loading dock", "Roof hatch"], 1, 1.2f),
            new("Cross the yard", ["Run across", "Keep to the wall", "Wait for the light"], 2, 1.2f),
            new("The office door", ["Kick it in", "Pick the lock", "Break the glass"], 1, 1.2f),
            new("The guard's dog", ["Throw it the meat", "Stand still", "Back away", "Run for it"], 1, 1.2f),
            new("Get out", ["The way you came", "The front gate", "Over the fence"], 1, 1.2f),
        ],
        Answers: ["245", "1", "12", "1", "0", "0"],
        Clues:
        [
            "No prints, no noise, unseen: that decides what you pack.",
            "The broken camera is your way in — and out.",
            "Never run from a hungry dog.",
        ],
        DeathText: "You never made it out.");

    /// <summary>
    /// Adds the whole room under root, hidden, with all five puzzles built up front rather than on
    /// first opening.
    /// </summary>
    public static Element Build(Element root)
    {
        var screen = Ui.Modal(root, "PracticeRoom", shown: false, Ui.Night);
        Ui.Fill(screen, "PracticeVignette", 0, 0, 1280, 720, Rgba.White, "puzzle/vignette");
        Ui.Text(screen, "PracticeTitle", 0, 40, 1280, 60, "Practice room", 48, TextAlign.Centre, Ui.Brass, FontStyle.Title);
        Ui.Text(screen, "PracticeSubtitle", 0, 104, 1280, 34,
            "A lock, a dial and three puzzles to learn on. Nothing here counts against a case.", 21, TextAlign.Centre, Ui.InkDim);

        // The order here must match the menu below, since button i opens shows[i]. The lock and
        // the dial need extra wiring, so their callbacks have bodies; the other three only return
        // the page their builder made.
        var shows = new List<Element>
        {
            Slideshow(screen, "PracticePadlock", (show, name) =>
            {
                var parts = LockScreen.Build(show, name, Padlock, "Practice: the padlock");
                // The open shackle is an element that appears when the lock gives way. Hanging the
                // page turner on it links solving the lock to moving on to the solved page.
                parts.Lock.ShackleOpen!.Add(new NextPageWhenShown { Page = parts.Page });
                // This sits on the slideshow and not on the puzzle page, so it follows visits to
                // the show as a whole; a lock left open or half picked is then reset for the next
                // visit.
                show.Add(new FreshLockEachVisit { StartAfresh = parts.StartAfresh });
                return parts.Page;
            }, "The shackle springs open. Five pins, set in their order under tension: that is all a lock is."),
            Slideshow(screen, "PracticeDial", (show, name) =>
            {
                var parts = DialScreen.Build(show, name, Dial, "Practice: the combination dial");
                // Same link as for the padlock, with the dial's opened lock as the element whose
                // appearance turns the page.
                parts.Dial.OpenedLock!.Add(new NextPageWhenShown { Page = parts.Page });
                show.Add(new FreshLockEachVisit { StartAfresh = parts.StartAfresh });
                return parts.Page;
            }, "Fourteen, thirty, eight. Next time, try it with the shackle held up and listen for the clicks."),
            Slideshow(screen, "PracticeOrdering", (show, name) => SortScreen.Build(show, name, Ordering, "Practice: the night at the pawnshop").Page,
                "That is how the night went. Some entries may swap places: the check accepts either."),
            Slideshow(screen, "PracticeStatement", (show, name) => SpeechScreen.Build(show, name, Statement, "Practice: tell the inspector").Page,
                "The inspector nods and writes it down."),
            Slideshow(screen, "PracticeAction", (show, name) => ActionScreen.Build(show, name, Action, "Practice: the warehouse").Page,
                "In and out, unseen. The job is done."),
        };

        (string Caption, string Text)[] menu =
        [
            ("Padlock", "Pick a five-pin lock with a rake, a ball rake or a hook."),
            ("Combination dial", "Open a three-number combination lock by feel."),
            ("Ordering", "Put the events of one night in order."),
            ("Statement", "Tell the inspector what happened, phrase by phrase."),
            ("Action", "A break-in, step by step. Careful: some moves are fatal."),
        ];
        // Rows are 84 apart from 176, so the fifth starts at 176 + 4 * 84 = 512 and ends at 568,
        // above the Close button at 610. A sixth would start at 596 and run into it.
        for (var i = 0; i < menu.Length; i++)
        {
            var y = 176 + i * 84;
            // A local per turn of the loop, so that each button's handler keeps its own slideshow.
            // Capturing i instead would leave all handlers reading its final value, 5, which is
            // past the end of the list.
            var show = shows[i];
            Ui.Button(screen, "PracticeOpen" + i, 300, y, 300, 56, menu[i].Caption, () => show.Show(), 23);
            Ui.Text(screen, "PracticeAbout" + i, 624, y, 420, 56, menu[i].Text, 19, TextAlign.Left, Ui.InkDim);
        }
        var close = Ui.Button(screen, "PracticeClose", 1280 / 2f - 100, 610, 200, 50, "Close", () => screen.Hide(), 22);

        // Shown slideshows lie above the menu, in the order built; the menu's keys stay quiet under them.
        foreach (var show in shows) show.SetAsLastSibling();
        screen.Add(new PracticeRoomKeys { Close = close, Shows = shows });
        return screen;
    }

    /// <summary>
    /// Makes one hidden two-page show. The callback receives the layer to build in and the name for
    /// its page, and must return the page element, which becomes the first page.
    /// </summary>
    private static Element Slideshow(Element screen, string name, Func<Element, string, Element> buildPage, string solvedText)
    {
        var show = Ui.Layer(screen, name, shown: false);
        // Keeps clicks from falling through the layer to the menu buttons beneath it.
        show.BlocksPointer = true;
        var page = buildPage(show, name + "Page");
        // The button belongs to the puzzle page, so it and its Escape shortcut go away when the
        // solved page takes over. It hides the whole show, which uncovers the menu.
        var leave = Ui.Button(page, name + "Leave", 1110, 660, 150, 44, "Leave", () => show.Hide(), 20);
        leave.Shortcut = "Escape";

        var solved = PuzzleUi.Page(show, name + "Solved", "Solved", "", shown: false);
        Ui.Text(solved, name + "SolvedText", 140, 260, 1000, 120, solvedText, 28, TextAlign.Centre, Ui.Ink);
        // Made without a click handler, because the slideshow it drives can only be created once
        // both pages exist.
        var back = Ui.Button(solved, name + "SolvedBack", 1280 / 2f - 170, 440, 340, 54, "Back to the practice room", size: 22);
        PuzzleUi.SoundOnShow(solved, "sfx/correct");

        var slideshow = show.Add(new Slideshow { Pages = [page, solved] });
        // The solved page is the last one, so Next closes the show here instead of turning a page.
        back.OnClick(slideshow.Next);
        back.Shortcut = "Enter";
        return show;
    }
}
