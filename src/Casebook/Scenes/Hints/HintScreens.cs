using Casebook.Advertising;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Interface;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>
/// Builds the four hint screens with their controls, prices and texts. Other screens call these from their
/// scene builders; the video controls are found by <see cref="AdsRig"/>, which is built after them.
/// </summary>
public static class HintScreens
{
    /// <summary>What one case hint costs on the case hint list.</summary>
    public const int CaseHintPrice = 1;

    /// <summary>Prices of the four steps of a lock screen's hint window.</summary>
    public static readonly int[] LockStepPrices = [1, 2, 3, 5];

    /// <summary>Slots of the case hint list: the most hints a case has.</summary>
    public const int CaseHintSlots = 9;

    /// <summary>Slots of a puzzle hint panel.</summary>
    public const int PuzzleHintSlots = 5;

    public const string CaseHintListName = "CaseHints";

    public const string NoCreditsText = "No clue credits left — watch a video instead.";

    // ---- the case hint list ------------------------------------------------------------------------

    /// <summary>
    /// The case hint list, hidden: a panel over a shade that keeps the screen below from being pressed.
    /// <paramref name="parent"/> is usually the case layer.
    /// </summary>
    public static Clues BuildCaseHintList(Element parent)
    {
        var screen = Ui.Modal(parent, CaseHintListName, shown: false);
        var panel = Ui.Panel(screen, "CaseHintsPanel", 220, 50, 840, 620);
        Ui.Text(panel, "CaseHintsTitle", 30, 20, 780, 44, "Case hints", 32, TextAlign.TopLeft, Ui.Brass, FontStyle.Title);
        Ui.Text(panel, "CaseHintsHelp", 30, 66, 780, 28, "Each hint is yours for good once unlocked.", 18, TextAlign.TopLeft, Ui.InkDim);

        var column = Ui.ScrollColumn(panel, "CaseHintsList", 30, 104, 780, 380, 12);
        var clues = new Clues();
        for (var i = 0; i < CaseHintSlots; i++)
        {
            var label = Ui.Paragraph(column, "CaseHint" + i, "", 20);
            label.Element.Hide();
            clues.ClueObjects.Add(label.Element);
            clues.ClueStrings.Add(label);
        }

        var unlock = Ui.Button(panel, "CaseHintsUnlock", 30, 500, 360, 50,
            "Unlock the next hint (" + Credits(CaseHintPrice) + ")", () => clues.UnlockClue(CaseHintPrice), 20);
        clues.ClueButton = unlock.Element;
        // Shown from the start: pressed while no video is ready, it asks for one.
        var video = new VideoCaption { HasHintLeft = () => clues.HasHintLeft };
        Ui.Button(panel, AdsRig.CaseHintsVideoName, 410, 500, 260, 50, "Watch a video", () => video.Press(() => Ads.instance?.WatchAd()), 20)
            .Element.Add(video);
        Ui.Button(panel, "CaseHintsClose", 690, 500, 120, 50, "Close", screen.Hide, 20).Shortcut = "Escape";
        var note = Ui.Text(panel, "CaseHintsNoCredits", 30, 560, 780, 30, NoCreditsText, 18, TextAlign.TopLeft, Ui.InkDim);
        Func<int, bool> caseListShort = credits => credits <= 0;
        unlock.Element.Add(new CreditNote { Note = note.Element, IsShort = caseListShort });
        unlock.Element.Add(new BuyControl { IsShort = caseListShort });
        video.Notice = VideoNotice(panel, "CaseHintsNoVideo", 30, 554, 780, 40);

        return screen.Add(clues);
    }

    // ---- the deduction hint ------------------------------------------------------------------------

    /// <summary>
    /// Puts the hint controls on the deduction panel: <paramref name="clueArea"/> is the panel's hidden hint
    /// area; the two controls go at the given place on <paramref name="panel"/>.
    /// </summary>
    public static DeductionClue BuildDeductionHint(Element panel, Element clueArea, float x, float y)
    {
        var clue = clueArea.Add(new DeductionClue());
        var buy = Ui.Button(panel, "DeductionHintBuy", x, y, 250, 46, "Use a clue credit", clue.UseClueCredit, 19);
        var video = new VideoCaption { HasHintLeft = () => !clueArea.IsShownSelf };
        Ui.Button(panel, AdsRig.DeductionVideoName, x + 266, y, 220, 46, "Watch a video", () => video.Press(clue.WatchAd), 19)
            .Element.Add(video);
        var note = Ui.Text(panel, "DeductionHintNoCredits", x, y + 50, 486, 26, NoCreditsText, 16, TextAlign.TopLeft, Ui.InkDim);
        Func<int, bool> deductionShort = credits => credits <= 0;
        buy.Element.Add(new CreditNote { Note = note.Element, IsShort = deductionShort });
        buy.Element.Add(new BuyControl { Available = () => !clueArea.IsShownSelf, IsShort = deductionShort });
        video.Notice = VideoNotice(panel, "DeductionHintNoVideo", x, y + 48, 486, 32);
        return clue;
    }

    // ---- the hint window of lock screens -------------------------------------------------------------

    /// <summary>
    /// The hint window of a lock screen, hidden, opened by a "Hints" control that fills <paramref name="openerSlot"/>.
    /// Give the padlock or the dial it may open, and the three hint texts.
    /// </summary>
    public static LockClueWindow BuildLockWindow(Element lockScreen, KeyLock? padlock, RotateDial? dial,
        IReadOnlyList<string> hints, Element openerSlot)
    {
        // A lock built without its own texts gets the ones read off the lock itself.
        var fallback = padlock != null ? LockHints.For(padlock) : dial != null ? LockHints.For(dial) : [];
        hints = Enumerable.Range(0, 3)
            .Select(i => i < hints.Count && hints[i].Length > 0 ? hints[i] : i < fallback.Count ? fallback[i] : "")
            .ToList();
        var window = Ui.Panel(lockScreen, "LockHints", 760, 76, 480, 580, shown: false);
        var lockWindow = new LockClueWindow { KeyPadlock = padlock, CombinationLock = dial };
        Ui.Text(window, "LockHintsTitle", 24, 16, 432, 40, "Lock hints", 30, TextAlign.TopLeft, Ui.Brass, FontStyle.Title);
        Ui.Text(window, "LockHintsCreditsCaption", 24, 60, 150, 28, "Clue credits:", 20, TextAlign.TopLeft, Ui.InkDim);
        var total = Ui.Text(window, "LockHintsCredits", 180, 60, 200, 28, "0", 20, TextAlign.TopLeft, Ui.Ink, FontStyle.Bold);

        Element[] views = new Element[3];
        for (var step = 0; step < 4; step++)
        {
            var rowY = 100 + step * 112;
            if (step < 3)
            {
                views[step] = Ui.Text(window, "LockHint" + (step + 1), 24, rowY, 432, 100, hints.Count > step ? hints[step] : "", 18).Element;
                views[step].Hide();
            }
            var buyRow = Ui.Group(window, "LockStep" + (step + 1), 24, rowY, 432, 56);
            var label = buyRow.Add(new ClueLabel { LockClueWindow = lockWindow, TotalAmountLabel = total, UnlockCost = LockStepPrices[step] });
            var index = step;
            var caption = step < 3 ? "Reveal hint " + (step + 1) : "Open the lock";
            Ui.Button(buyRow, "LockStep" + (step + 1) + "Buy", 0, 0, 300, 50, caption, () => label.UnlockClue(index), 19);
            label.Cost = Ui.Text(buyRow, "LockStep" + (step + 1) + "Cost", 312, 0, 40, 50, "", 22, TextAlign.Right, Ui.Brass, FontStyle.Bold);
            Ui.Text(buyRow, "LockStep" + (step + 1) + "CostUnit", 358, 0, 74, 50, LockStepPrices[step] == 1 ? "credit" : "credits", 16, TextAlign.Left, Ui.InkDim);
            if (step > 0)
            {
                // The cover over this step's buy control, lifted when the step before is bought.
                var blocker = Ui.Panel(window, "LockStep" + (step + 1) + "Blocker", 24, rowY, 432, 56, color: Ui.Night);
                Ui.Text(blocker, "LockStep" + (step + 1) + "BlockerText", 12, 0, 408, 56,
                    step < 3 ? "Reveal hint " + step + " first" : "Reveal hint 3 first", 18, TextAlign.Left, Ui.InkDim, FontStyle.Italic);
                if (step == 1) lockWindow.UnlockClueBlocker2 = blocker;
                if (step == 2) lockWindow.UnlockClueBlocker3 = blocker;
                if (step == 3) lockWindow.UnlockClueBlocker4 = blocker;
            }
        }
        lockWindow.ViewClue1 = views[0];
        lockWindow.ViewClue2 = views[1];
        lockWindow.ViewClue3 = views[2];

        var open = Ui.Button(window, "LockHintsOpenLock", 24, 436, 300, 50, "Open the lock now", lockWindow.OpenTheLock, 19, shown: false);
        lockWindow.OpenLock = open.Element;
        var click = window.CreateChild("LockHintsClick", shown: false);
        click.Add(new SoundSource { Clip = "sfx/hint-reveal" });
        lockWindow.Click = click;
        Ui.Button(window, "LockHintsClose", 336, 516, 120, 46, "Close", window.Hide, 19).Shortcut = "Escape";

        Opener(openerSlot, "LockHintsOpen", window);
        return window.Add(lockWindow);
    }

    // ---- the puzzle hint panel -----------------------------------------------------------------------

    /// <summary>
    /// The hint panel of a puzzle page, hidden, opened by a "Hints" control that fills <paramref name="openerSlot"/>.
    /// Set one of the three puzzles whose hint lines it shows.
    /// </summary>
    public static UIPuzzleClues BuildPuzzleHintPanel(Element page, Element openerSlot,
        SpeechPuzzle? speech = null, SortPuzzle? sort = null, ActionPuzzle? action = null)
    {
        var panel = Ui.Panel(page, "PuzzleHints", 740, 76, 500, 580, shown: false);
        var hints = new UIPuzzleClues { parentSpeechPuzzle = speech, parentSortPuzzle = sort, parentActionPuzzle = action };
        Ui.Text(panel, "PuzzleHintsTitle", 24, 16, 452, 40, "Puzzle hints", 30, TextAlign.TopLeft, Ui.Brass, FontStyle.Title);
        Ui.Text(panel, "PuzzleHintsCreditsCaption", 24, 60, 150, 28, "Clue credits:", 20, TextAlign.TopLeft, Ui.InkDim);
        hints.TotalClues = Ui.Text(panel, "PuzzleHintsCredits", 180, 60, 200, 28, "0", 20, TextAlign.TopLeft, Ui.Ink, FontStyle.Bold);

        for (var k = 0; k < PuzzleHintSlots; k++)
        {
            var slot = Ui.Group(panel, "PuzzleHint" + k, 24, 96 + k * 80, 452, 74);
            Ui.Fill(slot, "PuzzleHint" + k + "Back", 0, 0, 452, 74, Ui.ButtonColor, corner: 6);
            Ui.Text(slot, "PuzzleHint" + k + "Next", 12, 0, 428, 74, "Hint " + (k + 1) + " — buy it or watch a video below",
                18, TextAlign.Left, Ui.Ink);
            var blocker = Ui.Fill(slot, "PuzzleHint" + k + "Blocker", 0, 0, 452, 74, Ui.Night, corner: 6).Element;
            Ui.Text(blocker, "PuzzleHint" + k + "Locked", 12, 0, 428, 74, "Hint " + (k + 1) + " — locked", 18, TextAlign.Left, Ui.InkDim, FontStyle.Italic);
            var unlocked = Ui.Fill(slot, "PuzzleHint" + k + "Unlocked", 0, 0, 452, 74, Ui.PanelColor, corner: 6).Element;
            var text = Ui.Text(unlocked, "PuzzleHint" + k + "Text", 12, 4, 428, 66, "", 17, TextAlign.Left, Ui.Ink);
            hints.ClueObjects.Add(slot);
            hints.ClueBlockers.Add(blocker);
            hints.ClueUnlockedObject.Add(unlocked);
            hints.ClueText.Add(text);
        }

        var buy = Ui.Button(panel, "PuzzleHintsBuy", 24, 498, 210, 46, "Use a clue credit", hints.UseClueCredit, 18);
        var video = new VideoCaption { HasHintLeft = () => hints.HasHintLeft };
        Ui.Button(panel, "PuzzleHintsVideo", 246, 498, 150, 46, "Watch a video", () => video.Press(hints.WatchAdVideo), 18).Element.Add(video);
        Ui.Button(panel, "PuzzleHintsClose", 406, 498, 70, 46, "Close", panel.Hide, 18).Shortcut = "Escape";
        var note = Ui.Text(panel, "PuzzleHintsNoCredits", 24, 550, 452, 26, NoCreditsText, 16, TextAlign.TopLeft, Ui.InkDim);
        // Only an empty counter stops a purchase here.
        Func<int, bool> puzzleShort = credits => credits == 0;
        buy.Element.Add(new CreditNote { Note = note.Element, IsShort = puzzleShort });
        buy.Element.Add(new BuyControl { Available = () => hints.HasHintLeft, IsShort = puzzleShort });
        video.Notice = VideoNotice(panel, "PuzzleHintsNoVideo", 24, 546, 452, 32);

        Opener(openerSlot, "PuzzleHintsOpen", panel);
        return panel.Add(hints);
    }

    // ---- puzzle screens --------------------------------------------------------------------------------

    /// <summary>Where a puzzle page's "Hints" control goes when placed by position: beside the title, top right.</summary>
    public const float OpenerWidth = 260, OpenerHeight = 48;

    /// <summary>The hint window of a lock screen, with its "Hints" control at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static LockClueWindow BuildLockWindow(Element lockScreen, KeyLock? padlock, RotateDial? dial,
        IReadOnlyList<string> hints, float x, float y) =>
        BuildLockWindow(lockScreen, padlock, dial, hints, OpenerSlot(lockScreen, "LockHintsOpener", x, y));

    /// <summary>The hint panel of a puzzle page, with its "Hints" control at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static UIPuzzleClues BuildPuzzleHintPanel(Element page, float x, float y,
        SpeechPuzzle? speech = null, SortPuzzle? sort = null, ActionPuzzle? action = null) =>
        BuildPuzzleHintPanel(page, OpenerSlot(page, "PuzzleHintsOpener", x, y), speech, sort, action);

    private static Element OpenerSlot(Element page, string name, float x, float y) =>
        Ui.Group(page, name, x, y, OpenerWidth, OpenerHeight);

    private static void Opener(Element slot, string name, Element window)
    {
        Ui.Button(slot, name, 0, 0, slot.Size.X, slot.Size.Y, "Hints", () =>
        {
            window.Show();
            window.SetAsLastSibling();
        }, 20);
    }

    /// <summary>The line that answers a "Find a video" that found none; it lies over the credits note for a while.</summary>
    private static Element VideoNotice(Element panel, string name, float x, float y, float w, float h)
    {
        var notice = Ui.Panel(panel, name, x, y, w, h, shown: false, color: Ui.PanelColor);
        notice.BlocksPointer = false;
        Ui.Text(notice, name + "Text", 0, 0, w, h, VideoCaption.NoFillText, 17, TextAlign.Left, Ui.Brass, FontStyle.Bold);
        notice.Add(new HideAfterTime { Seconds = 5 });
        return notice;
    }

    private static string Credits(int n) => n == 1 ? "1 credit" : n + " credits";
}
