/*
 * Runs the same two checks against three hint screens, chosen by the name xUnit takes from
 * Screens. The private helpers turn that name into the screen's video control, its notice, the way
 * to open it and the way to use up its hints, so each test body is written once. A test opens the
 * screen, makes loads succeed or fail by their index in game.Videos.Loads, and steps the game
 * before it reads captions and notices.
 */
using Casebook.Advertising;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Workbench;

namespace Casebook.Tests.Hints;

/// <summary>The video control of each hint screen: off once nothing is left, and honest when no video comes.</summary>
public sealed class VideoControlTests
{
    public static TheoryData<string> Screens => new() { "CaseHints", "Deduction", "Puzzle" };

    /// <summary>
    /// The default arm stands for "Puzzle", here and in the other helpers, so a name added to
    /// Screens without its own arm would be run as the puzzle screen.
    /// </summary>
    private static string VideoControl(string screen) => screen switch
    {
        "CaseHints" => AdsRig.CaseHintsVideoName,
        "Deduction" => AdsRig.DeductionVideoName,
        _ => "PuzzleHintsVideo",
    };

    private static string Notice(string screen) => screen switch
    {
        "CaseHints" => "CaseHintsNoVideo",
        "Deduction" => "DeductionHintNoVideo",
        _ => "PuzzleHintsNoVideo",
    };

    private static void Open(GameDriver game, HintScreensFixture s, string screen)
    {
        if (screen == "CaseHints") s.List.Element.Show();
        else if (screen == "Deduction") game.Find("DeductionPanel").Show();
        else
        {
            // The puzzle hints are reached from a puzzle page, so the page has to be shown before
            // its opener can be pressed.
            game.Find("SortPage").Show();
            game.Press(HintScreensFixture.OpenerOf("SortPage"), game.Find("SortPage"));
        }
        game.Step();
    }

    /// <summary>Reveals every hint the screen has, paying with credits.</summary>
    private static void RevealEverything(GameDriver game, string screen)
    {
        if (screen == "CaseHints")
            for (var i = 0; i < HintScreensFixture.ThreeHints.Count; i++) game.Press("CaseHintsUnlock");
        else if (screen == "Deduction") game.Press("DeductionHintBuy");
        else
            for (var i = 0; i < HintScreensFixture.SortHints.Count; i++) game.Press("PuzzleHintsBuy");
        game.Step();
    }

    private static string Caption(Element control) => control.GetInChildren<Label>()!.Text;

    [Theory]
    [MemberData(nameof(Screens))]
    public void WithNothingLeftToRevealTheVideoControlSwitchesOff(string screen)
    {
        var (game, s) = HintScreensFixture.Start(10);
        Open(game, s, screen);
        // The newest load sits at Count - 1. It is kept so that the end of the test can check it
        // was never shown.
        var video = game.Videos.Succeed(game.Videos.Loads.Count - 1);
        game.Step();
        var control = game.Find(VideoControl(screen));
        Assert.True(control.Get<Button>()!.Interactable);
        Assert.Equal(VideoCaption.Ready, Caption(control));

        RevealEverything(game, screen);

        Assert.False(control.Get<Button>()!.Interactable);
        Assert.Equal(VideoCaption.NothingLeft, Caption(control));
        // The screen's own video entry plays nothing either, whoever calls it.
        if (screen == "Deduction") s.Deduction.WatchAd();
        if (screen == "Puzzle") s.PuzzlePanel.WatchAdVideo();
        Assert.False(video.Shown);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void FindingNoVideoSaysSoAndAVideoFoundSaysNothing(string screen)
    {
        var (game, s) = HintScreensFixture.Start();
        Open(game, s, screen);
        // Everything loaded so far fails before the player has pressed anything, which is the
        // quiet case.
        for (var i = 0; i < game.Videos.Loads.Count; i++) game.Videos.Fail(i, "No fill");
        game.Step(2);
        var control = game.Find(VideoControl(screen));
        var notice = game.Find(Notice(screen));
        Assert.Equal(VideoCaption.Missing, Caption(control));
        Assert.False(notice.IsShownSelf); // a load the player did not ask for fails quietly

        game.Press(VideoControl(screen));
        game.Step(2);
        Assert.False(notice.IsShownSelf); // still looking
        // The press started a new search, so the load to fail now is the newest one; failing an
        // earlier index would not answer the player.
        game.Videos.Fail(game.Videos.Loads.Count - 1, "No fill");
        game.Step();
        Assert.True(notice.IsVisible);
        Assert.Equal(VideoCaption.NoFillText, notice.GetInChildren<Label>()!.Text);
        // The notice takes itself down: 5.2 seconds later it is gone without a press.
        game.Advance(5.2);
        Assert.False(notice.IsShownSelf);

        game.Press(VideoControl(screen));
        game.Videos.Succeed(game.Videos.Loads.Count - 1);
        game.Step(2);
        Assert.False(notice.IsShownSelf);
        Assert.Equal(VideoCaption.Ready, Caption(control));
    }
}
