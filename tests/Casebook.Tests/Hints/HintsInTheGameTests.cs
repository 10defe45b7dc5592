using Casebook.Advertising;
using Casebook.Cases;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Investigation;
using Casebook.Scenes;
using Casebook.Tests.Ads;

namespace Casebook.Tests.Hints;

/// <summary>The hint screens where the player meets them: a real Moscow map with its case layer and practice room.</summary>
public sealed class HintsInTheGameTests
{
    private readonly FakeVideoService _service = new();
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly Runtime _runtime;

    public HintsInTheGameTests()
    {
        AdsScene.ResetStatics();
        IDeductionPanel.Live = null;
        _runtime = new Runtime(new Services { Preferences = _prefs, RewardedVideo = _service });
        GameScenes.RegisterAll(_runtime);
        _runtime.Scenes.LoadNow(1);
        _runtime.RunFrames(2);
    }

    private Element Root => _runtime.SceneRoot!;

    private Element Find(string name) => Root.Find(name) ?? throw new InvalidOperationException(name);

    private void Press(string captionOrName, Element? within = null)
    {
        Button? found = null;
        (within ?? Root).Walk(e =>
        {
            if (found != null || !e.IsVisible) return;
            var b = e.Get<Button>();
            if (b != null && (b.Caption == captionOrName || e.Name == captionOrName)) found = b;
        });
        Assert.True(found?.Click(), "No visible button " + captionOrName);
    }

    private void Earn()
    {
        if (!GoogleAdsScript.VideoReady) _service.Succeed(_service.Loads.Count - 1);
        Advertising.Ads.instance!.WatchAd();
        _service.Made[^1].WatchToEnd();
        _runtime.RunFrames(2);
    }

    [Fact]
    public void TheSceneMenuOpensTheCaseHintsAndAVideoUnlocksTheFirst()
    {
        NodeSelection.instance!.SelectNode(0);
        Press("Begin");
        Press("Open the case");
        Press("Hints");
        var list = Clues.instance!;
        Assert.True(list.Element.IsVisible);
        var hints = CaseCatalogue.ForNode(0)!.Hints;
        Assert.Equal(hints[0], list.ClueStrings[0].Text);
        Assert.All(list.ClueObjects, o => Assert.False(o.IsShownSelf));

        Press(AdsRig.CaseHintsVideoName, list.Element); // nothing ready yet: asks for one
        Earn();

        Assert.True(list.ClueObjects[0].IsVisible);
        Assert.Equal(1, _prefs.GetInt("0Clue0"));
        Assert.Equal(0, _prefs.GetInt("Clues")); // a fresh game has no credits; the video paid
    }

    [Fact]
    public void ThePracticePadlockHasAHintWindowThatCanOpenIt()
    {
        _prefs.SetInt("Clues", 11);
        Press("Practice room");
        Press("Padlock");
        var page = Find("PracticePadlockPage");
        Press("Hints", page);
        var window = page.Find("LockHints")!;
        Assert.True(window.IsVisible);
        Assert.Equal("11", window.Find("LockHintsCredits")!.Get<Label>()!.Text);

        foreach (var step in new[] { "Reveal hint 1", "Reveal hint 2", "Reveal hint 3", "Open the lock" }) Press(step, window);
        Assert.Equal(PracticeRoom.Padlock.Hints![2], window.Find("LockHint3")!.Get<Label>()!.Text);
        Press("Open the lock now", window);
        Assert.True(Find("ShackleOpen").IsVisible);
        _runtime.Step(1.7); // the page lingers on the open shackle, then moves on

        Assert.Equal(0, _prefs.GetInt("Clues"));
        Assert.True(Find("PracticePadlockSolved").IsVisible);
    }

    [Theory]
    [InlineData("Ordering", "PracticeOrderingPage")]
    [InlineData("Statement", "PracticeStatementPage")]
    [InlineData("Action", "PracticeActionPage")]
    public void EveryPracticePuzzleHasAHintPanelWithItsOwnHints(string caption, string pageName)
    {
        Press("Practice room");
        Press(caption);
        var page = Find(pageName);
        Press("Hints", page);
        var panel = page.Find("PuzzleHints")!.Get<UIPuzzleClues>()!;
        _runtime.RunFrame();

        var expected = caption switch
        {
            "Ordering" => PracticeRoom.Ordering.Clues,
            "Statement" => PracticeRoom.Statement.Clues,
            _ => PracticeRoom.Action.Clues,
        };
        Assert.Equal(expected, panel.ClueText.Take(expected.Length).Select(l => l.Text));
        Assert.True(UIPuzzleClues.IsOn);

        Earn();
        Assert.True(panel.ClueUnlockedObject[0].IsVisible);
        Assert.False(panel.ClueUnlockedObject[1].IsVisible);
    }
}
