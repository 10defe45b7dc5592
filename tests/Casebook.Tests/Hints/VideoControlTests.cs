using Casebook.Advertising;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Tests.Hints;

/// <summary>The video control of each hint screen: off once nothing is left, and honest when no video comes.</summary>
public sealed class VideoControlTests
{
    public static TheoryData<string> Screens => new() { "CaseHints", "Deduction", "Puzzle" };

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

    private static void Open(HintScene s, string screen)
    {
        if (screen == "CaseHints") s.List.Element.Show();
        else if (screen == "Deduction") s.Find("DeductionPanel").Show();
        else s.Open("SortPage");
        s.Runtime.RunFrame();
    }

    /// <summary>Reveals every hint the screen has, paying with credits.</summary>
    private static void RevealEverything(HintScene s, string screen)
    {
        if (screen == "CaseHints")
            for (var i = 0; i < HintScene.ThreeHints.Count; i++) s.Press("CaseHintsUnlock");
        else if (screen == "Deduction") s.Press("DeductionHintBuy");
        else
            for (var i = 0; i < HintScene.SortHints.Count; i++) s.Press("PuzzleHintsBuy");
        s.Runtime.RunFrame();
    }

    private static string Caption(Element control) => control.GetInChildren<Label>()!.Text;

    [Theory]
    [MemberData(nameof(Screens))]
    public void WithNothingLeftToRevealTheVideoControlSwitchesOff(string screen)
    {
        var s = new HintScene(10);
        Open(s, screen);
        var video = s.Service.Succeed(s.Service.Loads.Count - 1);
        s.Runtime.RunFrame();
        var control = s.Find(VideoControl(screen));
        Assert.True(control.Get<Button>()!.Interactable);
        Assert.Equal(VideoCaption.Ready, Caption(control));

        RevealEverything(s, screen);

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
        var s = new HintScene();
        Open(s, screen);
        for (var i = 0; i < s.Service.Loads.Count; i++) s.Service.Fail(i, "No fill");
        s.Runtime.RunFrames(2);
        var control = s.Find(VideoControl(screen));
        var notice = s.Find(Notice(screen));
        Assert.Equal(VideoCaption.Missing, Caption(control));
        Assert.False(notice.IsShownSelf); // a load the player did not ask for fails quietly

        s.Press(VideoControl(screen));
        s.Runtime.RunFrames(2);
        Assert.False(notice.IsShownSelf); // still looking
        s.Service.Fail(s.Service.Loads.Count - 1, "No fill");
        s.Runtime.RunFrame();
        Assert.True(notice.IsVisible);
        Assert.Equal(VideoCaption.NoFillText, notice.GetInChildren<Label>()!.Text);
        s.Runtime.Step(5.2);
        Assert.False(notice.IsShownSelf);

        s.Press(VideoControl(screen));
        s.Service.Succeed(s.Service.Loads.Count - 1);
        s.Runtime.RunFrames(2);
        Assert.False(notice.IsShownSelf);
        Assert.Equal(VideoCaption.Ready, Caption(control));
    }
}
