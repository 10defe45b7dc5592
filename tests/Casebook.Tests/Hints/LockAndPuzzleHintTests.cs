/*
 * Follows the lock windows and the puzzle panel through their whole sequence, from the first hint
 * to the opened lock or the last revealed hint. Most tests start from HintScreensFixture, show a
 * screen, press its opener and then buy or watch videos, while the test of generated texts builds
 * two bare locks of its own. The last two deal with rewards: which panel receives a video when two
 * are showing, and what the deduction video control does with and without a loaded video.
 */
using Casebook.Advertising;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Hints;

public sealed class LockAndPuzzleHintTests
{
    [Fact]
    public void LockStepsGoInOrderAndTheLastOpensThePadlock()
    {
        // 11 credits pay for all four steps with nothing left over.
        var (game, s) = HintScreensFixture.Start(11);
        game.Find("PadlockScreen").Show();
        game.Press(HintScreensFixture.OpenerOf("PadlockScreen"), game.Find("PadlockScreen"));
        var w = s.PadlockWindow;
        // Step 2 is blocked until step 1 is bought, and buying step 1 removes the blocker.
        Assert.True(w.UnlockClueBlocker2!.IsShownSelf);
        Assert.False(w.Click!.IsShownSelf);

        game.Press("LockStep1Buy");
        Assert.True(w.ViewClue1!.IsShownSelf);
        Assert.False(w.UnlockClueBlocker2.IsShownSelf);
        Assert.True(w.Click.IsShownSelf); // the feedback restarted
        game.Press("LockStep2Buy");
        game.Press("LockStep3Buy");
        // Three bought hints do not yet offer the control that opens the lock; the fourth step
        // does.
        Assert.False(w.OpenLock!.IsShownSelf);
        game.Press("LockStep4Buy");
        Assert.Equal(0, game.Prefs.GetInt("Clues")); // 1 + 2 + 3 + 5
        Assert.Equal("0", s.Window("PadlockScreen").Find("LockHintsCredits")!.Get<Label>()!.Text);

        game.Press("LockHintsOpenLock");
        Assert.True(s.Padlock.ShackleOpen!.IsShownSelf);
        Assert.False(s.Padlock.ShackleClosed!.IsShownSelf);
    }

    /// <summary>
    /// Texts missing from the list are made from the lock's own values. The padlock has none and
    /// the tests read its second and third, while the dial keeps its first text and gets the others
    /// from 14, 30 and 8.
    /// </summary>
    [Fact]
    public void ALockWithoutTextsOfItsOwnGetsTextsReadOffTheLock()
    {
        var fixture = GameDriver.Fixture(root =>
        {
            var screen = root.CreateChild("Lock");
            // The expected order 2, 3, 1 fits correctOrder [2, 0, 1] read as the zero-based turn
            // of each pin: pin 1 goes third, pin 2 first and pin 3 second.
            var padlock = screen.Add(new Casebook.Puzzles.KeyLock { pins = [0.8f, 0.2f, 0.5f], correctOrder = [2, 0, 1] });
            HintScreens.BuildLockWindow(screen, padlock, null, [], 0, 0);
            var dialScreen = root.CreateChild("Dial");
            var dial = dialScreen.CreateChild("Face").Add(new Casebook.Puzzles.RotateDial { number1 = 14, number2 = 30, number3 = 8 });
            HintScreens.BuildLockWindow(dialScreen, null, dial, ["Listen for the click.", ""], 0, 0);
        }, new Services { Random = new SeededRandom(7) });
        // Labels are numbered from 1, so k = 1 is the first hint.
        string Text(string screen, int k) => fixture.Root.Find(screen)!.Find("LockHint" + k)!.Get<Label>()!.Text;

        Assert.Equal("Begin with pin 2 from the left, then pin 3.", Text("Lock", 2));
        Assert.Equal("From the left, the order is pins 2, 3, 1. Then apply tension.", Text("Lock", 3));
        Assert.Equal("Listen for the click.", Text("Dial", 1));
        Assert.Equal("The first number is 14.", Text("Dial", 2));
        Assert.Equal("The combination is 14 – 30 – 8.", Text("Dial", 3));
    }

    [Fact]
    public void OpeningTheDialMarksTheCombinationEnteredAndForgivesAMistake()
    {
        var (game, s) = HintScreensFixture.Start();
        s.Dial.Mistake = true;
        // Called directly, without buying the steps, to see the effect on the dial alone: all
        // three digits count as entered, the mistake is cleared and the opened picture replaces
        // the tension one.
        s.DialWindow.OpenTheLock();

        Assert.True(s.Dial.Digit1Entered && s.Dial.Digit2Entered && s.Dial.Digit3Entered);
        Assert.False(s.Dial.Mistake);
        Assert.True(s.Dial.OpenedLock!.IsShownSelf);
        Assert.False(s.Dial.UpwardsTension!.IsShownSelf);
    }

    [Fact]
    public void PuzzlePanelRevealsInOrderThenTakesNoCreditForNothing()
    {
        var (game, s) = HintScreensFixture.Start(6);
        game.Find("SortPage").Show();
        game.Press(HintScreensFixture.OpenerOf("SortPage"), game.Find("SortPage"));
        var p = s.PuzzlePanel;
        // The panel has five slots, and the puzzle's three hints fill the first three.
        Assert.Equal([true, true, true, false, false], p.ClueObjects.Select(o => o.IsShownSelf));
        Assert.Equal("Nobody runs before the alarm.", p.ClueText[1].Text);
        // Only the first slot starts without a blocker, which is what keeps the hints in order.
        Assert.Equal([false, true, true, true, true], p.ClueBlockers.Select(b => b!.IsShownSelf));
        Assert.True(UIPuzzleClues.IsOn);

        game.Press("PuzzleHintsBuy");
        HintScreensFixture.WatchVideo(game.Videos);
        game.Step(); // the reward code is written one frame later // code 3: the panel is showing
        game.Step();
        game.Press("PuzzleHintsBuy");
        Assert.Equal([true, true, true, false, false], p.ClueUnlockedObject.Select(o => o.IsShownSelf));
        // Two hints were bought and the middle one came from the video, so 6 - 1 - 1 = 4.
        Assert.Equal(4, game.Prefs.GetInt("Clues"));

        // Every hint of the puzzle is out: the buy control goes off, and a press takes nothing.
        game.Find("PuzzleHintsBuy").Get<Engine.Widgets.Button>()!.Click();
        Assert.Equal(4, game.Prefs.GetInt("Clues"));
        // The index counts the revealed hints and stops at the number the puzzle has, so a further
        // click neither moves it nor costs a credit.
        Assert.Equal(3, p.index);
        game.Step();
        Assert.False(game.Find("PuzzleHintsBuy").Get<Engine.Widgets.Button>()!.Interactable);

        game.Press("PuzzleHintsClose");
        Assert.False(UIPuzzleClues.IsOn);
    }

    /// <summary>
    /// Both panels are showing when the video ends. The code becomes 3, which the puzzle panel
    /// takes on the next frame, and the deduction hint stays hidden.
    /// </summary>
    [Fact]
    public void PuzzlePanelOutranksTheDeductionPanelForAReward()
    {
        var (game, s) = HintScreensFixture.Start();
        game.Find("DeductionPanel").Show();
        game.Find("SortPage").Show();
        game.Press(HintScreensFixture.OpenerOf("SortPage"), game.Find("SortPage"));

        HintScreensFixture.WatchVideo(game.Videos);
        game.Step(); // the reward code is written one frame later
        Assert.Equal(3, Advertising.Ads.watchedVideo);
        game.Step();
        Assert.True(s.PuzzlePanel.ClueUnlockedObject[0].IsShownSelf);
        Assert.False(s.DeductionArea.IsShownSelf);
    }

    [Fact]
    public void DeductionVideoControlAsksForAVideoOrPlaysIt()
    {
        var (game, s) = HintScreensFixture.Start();
        game.Find("DeductionPanel").Show();
        // Taken before the press, this count is the index of the load that the press starts.
        var loads = game.Videos.Loads.Count;
        game.Press(AdsRig.DeductionVideoName);
        Assert.Equal(loads + 1, game.Videos.Loads.Count);

        var video = game.Videos.Succeed(loads);
        // The same control now finds a loaded video and plays it instead of asking for another.
        game.Press(AdsRig.DeductionVideoName);
        Assert.True(video.Shown);
    }
}
