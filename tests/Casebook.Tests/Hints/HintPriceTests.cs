/*
 * Pins down what hints cost on each screen and when a purchase is refused, since the screens do
 * not share one rule. The theories start with a given number of credits, buy one hint and compare
 * the "Clues" preference, the revealed element and often the control's Interactable state. The
 * case list refuses a paid hint at 0 or below, the lock window wants the full price, the deduction
 * hint needs at least 1 credit, and the puzzle panel stops at exactly 0. The remaining tests cover
 * a negative counter carried between screens, the counter's text and the notice for missing
 * credits.
 */
using Casebook.Engine.Widgets;
using Casebook.Workbench;
namespace Casebook.Tests.Hints;

/// <summary>The price and the "nothing happens" test of every hint screen.</summary>
public sealed class HintPriceTests
{
    [Theory]
    // case hint list: nothing when the price is at least 1 and credits are 0 or less; the price is the control's
    [InlineData(0, 1, false, 0)]
    [InlineData(-1, 1, false, -1)]
    [InlineData(1, 1, true, 0)]
    [InlineData(1, 2, true, -1)] // only credits ≤ 0 is tested: the counter goes negative
    [InlineData(0, 0, true, 0)]  // a video pays 0
    [InlineData(-3, 0, true, -3)]
    public void CaseHintList(int credits, int price, bool bought, int after)
    {
        var (game, s) = HintScreensFixture.Start(credits);
        s.List.Element.Show();
        // The control looks at the credits alone, so it is off for the free rows with 0 or -3
        // credits. Calling UnlockClue directly lets those rows still test the price.
        Assert.Equal(credits > 0, game.Find("CaseHintsUnlock").Get<Button>()!.Interactable);
        s.List.UnlockClue(price);

        Assert.Equal(bought, s.List.ClueObjects[0].IsShownSelf);
        Assert.Equal(bought ? 1 : 0, game.Prefs.GetInt("12Clue0"));
        Assert.Equal(after, game.Prefs.GetInt("Clues"));
    }

    /// <summary>
    /// The full 3 credits must be there: 2 buys nothing and stays 2, while 7 leaves 4. A refusal
    /// keeps the step, its hidden hint and the next blocker as they were.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 2)]
    [InlineData(3, true, 0)]
    [InlineData(7, true, 4)]
    public void LockWindowStepPricedThree(int credits, bool bought, int after)
    {
        var (game, s) = HintScreensFixture.Start(credits);
        game.Find("PadlockScreen").Show();
        game.Press(HintScreensFixture.OpenerOf("PadlockScreen"), game.Find("PadlockScreen"));
        var step3 = s.Window("PadlockScreen").Find("LockStep3")!;
        Assert.Equal("3", step3.Find("LockStep3Cost")!.Get<Engine.Widgets.Label>()!.Text);

        s.PadlockWindow.UnlockClueBlocker3!.Hide(); // as if step 2 were bought
        game.Press("LockStep3Buy");

        Assert.Equal(bought, s.PadlockWindow.ViewClue3!.IsShownSelf);
        Assert.Equal(!bought, step3.IsShownSelf);
        // Buying step 3 is what clears the way to step 4.
        Assert.Equal(bought, !s.PadlockWindow.UnlockClueBlocker4!.IsShownSelf);
        Assert.Equal(after, game.Prefs.GetInt("Clues"));
        Assert.Equal(after.ToString(), s.Window("PadlockScreen").Find("LockHintsCredits")!.Get<Engine.Widgets.Label>()!.Text);
    }

    /// <summary>
    /// One credit is taken when the counter is above 0. A negative counter is refused here, unlike
    /// on the puzzle panel.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(-1, false, -1)]
    [InlineData(1, true, 0)]
    [InlineData(5, true, 4)]
    public void DeductionHint(int credits, bool revealed, int after)
    {
        var (game, s) = HintScreensFixture.Start(credits);
        game.Find("DeductionPanel").Show();
        Assert.Equal(revealed, game.Find("DeductionHintBuy").Get<Button>()!.Interactable); // a spend that cannot pay looks off
        s.Deduction.UseClueCredit();

        Assert.Equal(revealed, s.DeductionArea.IsShownSelf);
        Assert.Equal(after, game.Prefs.GetInt("Clues"));
    }

    [Fact]
    public void ARevealedDeductionHintCannotBeBoughtAgain()
    {
        var (game, s) = HintScreensFixture.Start(5);
        game.Find("DeductionPanel").Show();
        game.Press("DeductionHintBuy");
        // This second click comes before any frame has run, so the purchase itself has to refuse
        // it, not the control's refreshed state. The counter stays at 5 - 1 = 4.
        game.Find("DeductionHintBuy").Get<Button>()!.Click();
        Assert.Equal(4, game.Prefs.GetInt("Clues"));

        game.Step();
        Assert.False(game.Find("DeductionHintBuy").Get<Button>()!.Interactable);
        Assert.True(s.DeductionArea.IsShownSelf);
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(-1, true, -2)] // only exactly 0 stops a purchase here
    [InlineData(1, true, 0)]
    public void PuzzleHintPanel(int credits, bool revealed, int after)
    {
        var (game, s) = HintScreensFixture.Start(credits);
        game.Find("SortPage").Show();
        game.Press(HintScreensFixture.OpenerOf("SortPage"), game.Find("SortPage"));
        Assert.Equal(revealed, game.Find("PuzzleHintsBuy").Get<Button>()!.Interactable);
        s.PuzzlePanel.UseClueCredit();

        // With -1 credits the hint is revealed and the counter falls to -2, because the test is
        // for 0 and not for a sign.
        Assert.Equal(revealed, s.PuzzlePanel.ClueUnlockedObject[0].IsShownSelf);
        Assert.Equal(after, game.Prefs.GetInt("Clues"));
        Assert.Equal(after.ToString(), s.PuzzlePanel.TotalClues!.Text);
    }

    /// <summary>
    /// The counter is shared by the screens, so a price of 2 paid with 1 credit leaves -1
    /// everywhere. The deduction hint then refuses, while the puzzle panel takes another credit and
    /// ends at -2.
    /// </summary>
    [Fact]
    public void NegativeCounterFromTheCaseListStillBuysPuzzleHintsButNoDeductionHint()
    {
        var (game, s) = HintScreensFixture.Start(1);
        s.List.Element.Show();
        s.List.UnlockClue(2);
        Assert.Equal(-1, game.Prefs.GetInt("Clues"));

        game.Find("DeductionPanel").Show();
        Assert.False(game.Find("DeductionHintBuy").Get<Button>()!.Interactable);
        s.Deduction.UseClueCredit();
        Assert.False(s.DeductionArea.IsShownSelf);

        game.Find("SortPage").Show();
        game.Press(HintScreensFixture.OpenerOf("SortPage"), game.Find("SortPage"));
        game.Press("PuzzleHintsBuy");
        Assert.True(s.PuzzlePanel.ClueUnlockedObject[0].IsShownSelf);
        Assert.Equal(-2, game.Prefs.GetInt("Clues"));
    }

    /// <summary>
    /// The two counters switch to a word at different limits: the lock window above 50000, the
    /// puzzle panel above 100000. Both limits themselves still print as numbers, and so do negative
    /// values.
    /// </summary>
    [Theory]
    [InlineData(50000, "50000", "50000")]
    [InlineData(50001, "INFINITY", "50001")]
    [InlineData(100000, "INFINITY", "100000")]
    [InlineData(100001, "INFINITY", "Infinity")]
    [InlineData(-4, "-4", "-4")]
    public void CounterDisplays(int credits, string lockWindow, string puzzlePanel)
    {
        var (game, s) = HintScreensFixture.Start(credits);
        game.Find("DialScreen").Show();
        game.Press(HintScreensFixture.OpenerOf("DialScreen"), game.Find("DialScreen"));
        game.Find("SortPage").Show();
        game.Press(HintScreensFixture.OpenerOf("SortPage"), game.Find("SortPage"));

        Assert.Equal(lockWindow, s.Window("DialScreen").Find("LockHintsCredits")!.Get<Engine.Widgets.Label>()!.Text);
        Assert.Equal(puzzlePanel, s.PuzzlePanel.TotalClues!.Text);
    }

    [Fact]
    public void AShortPurchaseSaysWhyNextToTheControl()
    {
        var (game, s) = HintScreensFixture.Start(0);
        s.List.Element.Show();
        Assert.True(game.Find("CaseHintsNoCredits").IsShownSelf);

        // The credits are written straight to the preferences, so the notice can go only when the
        // screen reads them again during the following frames.
        game.Prefs.SetInt("Clues", 2);
        game.Step(10);
        Assert.False(game.Find("CaseHintsNoCredits").IsShownSelf);
    }
}
