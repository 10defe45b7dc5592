/*
 * Plays the hint screens inside the loaded game, where the other hint tests use a scene put
 * together for them. The constructor loads scene 1 with a fake video service, and each test then
 * finds its way by pressing captions as a player would. Earn supplies a watched video, and the
 * tests check that the hint reaches the screen in front and that the credits add up.
 */
using Casebook.Advertising;
using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Investigation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Hints;

/// <summary>The hint screens where the player meets them: a real Moscow map with its case layer and practice room.</summary>
public sealed class HintsInTheGameTests
{
    private readonly GameDriver _game;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts from its own
    /// driver and loaded scene.
    /// </summary>
    public HintsInTheGameTests()
    {
        _game = new GameDriver(FakeServices.Videos());
        _game.Load(1);
    }

    /// <summary>
    /// Answers the newest load unless a video is ready, then watches it to the end. Two frames
    /// follow: one for the reward code to be written and one for the open screen to turn it into a
    /// hint.
    /// </summary>
    private void Earn()
    {
        var videos = _game.Videos;
        if (!GoogleAdsScript.VideoReady) videos.Succeed(videos.Loads.Count - 1);
        Advertising.Ads.instance!.WatchAd();
        videos.Made[^1].WatchToEnd();
        _game.Step(2);
    }

    [Fact]
    public void TheSceneMenuOpensTheCaseHintsAndAVideoUnlocksTheFirst()
    {
        NodeSelection.instance!.SelectNode(0);
        _game.Press("Begin");
        _game.Press("Open the case");
        _game.Press("Hints");
        var list = Clues.instance!;
        Assert.True(list.Element.IsVisible);
        var hints = CaseCatalogue.ForNode(0)!.Hints;
        Assert.Equal(hints[0], list.ClueStrings[0].Text);
        Assert.All(list.ClueObjects, o => Assert.False(o.IsShownSelf));

        _game.Press(AdsRig.CaseHintsVideoName, list.Element); // nothing ready yet: asks for one
        Earn();

        Assert.True(list.ClueObjects[0].IsVisible);
        // Node 0 and slot 0 give the key "0Clue0".
        Assert.Equal(1, _game.Prefs.GetInt("0Clue0"));
        Assert.Equal(0, _game.Prefs.GetInt("Clues")); // a fresh game has no credits; the video paid
    }

    [Fact]
    public void ThePracticePadlockHasAHintWindowThatCanOpenIt()
    {
        // Exactly the price of the four steps, 1 + 2 + 3 + 5 = 11, so the counter must end at 0.
        _game.Prefs.SetInt("Clues", 11);
        _game.Press("Practice room");
        _game.Press("Padlock");
        var page = _game.Find("PracticePadlockPage");
        // The caption is searched within the page, and later within the window, since other
        // screens have controls with the same words.
        _game.Press("Hints", page);
        var window = page.Find("LockHints")!;
        Assert.True(window.IsVisible);
        Assert.Equal("11", window.Find("LockHintsCredits")!.Get<Label>()!.Text);

        foreach (var step in new[] { "Reveal hint 1", "Reveal hint 2", "Reveal hint 3", "Open the lock" }) _game.Press(step, window);
        Assert.Equal(PracticeRoom.Padlock.Hints![2], window.Find("LockHint3")!.Get<Label>()!.Text);
        _game.Press("Open the lock now", window);
        Assert.True(_game.Find("ShackleOpen").IsVisible);
        _game.Advance(1.7); // the page lingers on the open shackle, then moves on

        Assert.Equal(0, _game.Prefs.GetInt("Clues"));
        Assert.True(_game.Find("PracticePadlockSolved").IsVisible);
    }

    /// <summary>
    /// The three puzzles share one kind of panel, so each row checks that its page was given the
    /// hints of its own puzzle.
    /// </summary>
    [Theory]
    [InlineData("Ordering", "PracticeOrderingPage")]
    [InlineData("Statement", "PracticeStatementPage")]
    [InlineData("Action", "PracticeActionPage")]
    public void EveryPracticePuzzleHasAHintPanelWithItsOwnHints(string caption, string pageName)
    {
        _game.Press("Practice room");
        _game.Press(caption);
        var page = _game.Find(pageName);
        _game.Press("Hints", page);
        var panel = page.Find("PuzzleHints")!.Get<UIPuzzleClues>()!;
        _game.Step();

        var expected = caption switch
        {
            "Ordering" => PracticeRoom.Ordering.Clues,
            "Statement" => PracticeRoom.Statement.Clues,
            _ => PracticeRoom.Action.Clues,
        };
        // The panel may have more slots than the puzzle has hints, so only the first
        // expected.Length texts are compared.
        Assert.Equal(expected, panel.ClueText.Take(expected.Length).Select(l => l.Text));
        Assert.True(UIPuzzleClues.IsOn);

        // With no credits in the store, the video alone reveals the first hint and leaves the
        // second closed.
        Earn();
        Assert.True(panel.ClueUnlockedObject[0].IsVisible);
        Assert.False(panel.ClueUnlockedObject[1].IsVisible);
    }
}
