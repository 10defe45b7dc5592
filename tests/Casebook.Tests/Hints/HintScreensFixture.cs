using Casebook.Advertising;
using Casebook.Deduction;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Investigation;
using Casebook.Puzzles;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Hints;

/// <summary>
/// A case screen with every hint screen as the game builds it: the case hint list over a scene menu, a
/// deduction hint area, a padlock and a dial with their hint windows, and a sort puzzle's hint panel.
/// </summary>
public sealed class HintScreensFixture
{
    public Clues List = null!;
    public Element DeductionArea = null!;
    public DeductionClue Deduction = null!;
    public LockClueWindow PadlockWindow = null!;
    public LockClueWindow DialWindow = null!;
    public KeyLock Padlock = null!;
    public RotateDial Dial = null!;
    public UIPuzzleClues PuzzlePanel = null!;
    public SceneMenu SceneMenu = null!;
    private Element _root = null!;

    public static readonly List<string> ThreeHints = ["Look at the ashtray.", "Who smokes menthol?", "The widow lied about the time."];
    public static readonly List<string> SortHints = ["The first step is the quietest.", "Nobody runs before the alarm.", "The car comes last."];

    /// <summary>The screens on a fixture scene of node 12 with the fake video service and <paramref name="credits"/> clue credits, after the first frame.</summary>
    public static (GameDriver Game, HintScreensFixture Screens) Start(int credits = 0, List<string>? caseHints = null)
    {
        var screens = new HintScreensFixture();
        var services = FakeServices.Videos();
        if (credits != 0) services.Preferences.SetInt("Clues", credits);
        var game = GameDriver.Fixture(root => screens.Build(root, caseHints ?? ThreeHints), services, frames: 1);
        return (game, screens);
    }

    private void Build(Element root, List<string> caseHints)
    {
        _root = root;
        NodeSelection.selection = 12;
        var menu = root.CreateChild("MainMenu").Add(new MainMenu());
        SceneMenu = root.CreateChild("SceneMenu", shown: false).Add(new SceneMenu { Clues = caseHints });
        menu.Scenes = SceneMenu;
        List = HintScreens.BuildCaseHintList(root);

        var panel = root.CreateChild("DeductionPanel", shown: false);
        DeductionArea = panel.CreateChild("Clue", shown: false);
        Deduction = HintScreens.BuildDeductionHint(panel, DeductionArea, 40, 400);
        panel.Add(new DeductionPanel { Clue = DeductionArea });

        var padlockScreen = root.CreateChild("PadlockScreen", shown: false);
        Padlock = padlockScreen.Add(new KeyLock
        {
            ShackleOpen = padlockScreen.CreateChild("ShackleOpen", shown: false),
            ShackleClosed = padlockScreen.CreateChild("ShackleClosed"),
        });
        PadlockWindow = HintScreens.BuildLockWindow(padlockScreen, Padlock, null, ["one", "two", "three"], padlockScreen.CreateChild("Slot").Place(20, 20, 140, 46));

        var dialScreen = root.CreateChild("DialScreen", shown: false);
        var dial = dialScreen.CreateChild("Dial");
        Dial = dial.Add(new RotateDial
        {
            OpenedLock = dialScreen.CreateChild("OpenedLock", shown: false),
            UpwardsTension = dialScreen.CreateChild("UpwardsTension"),
            NoTension = dialScreen.CreateChild("NoTension", shown: false),
        });
        DialWindow = HintScreens.BuildLockWindow(dialScreen, null, Dial, ["four", "five", "six"], dialScreen.CreateChild("Slot").Place(20, 20, 140, 46));

        var page = root.CreateChild("SortPage", shown: false);
        var sort = page.Add(new SortPuzzle { Clues = SortHints });
        PuzzlePanel = HintScreens.BuildPuzzleHintPanel(page, page.CreateChild("Slot").Place(20, 20, 140, 46), sort: sort);

        AdsRig.Build(root);
    }

    /// <summary>The list hidden and shown again, so it refreshes.</summary>
    public void ShowList()
    {
        List.Element.Hide();
        List.Element.Show();
    }

    /// <summary>The control that opens the hint window or panel of a lock or puzzle screen.</summary>
    public static string OpenerOf(string screen) => screen == "SortPage" ? "PuzzleHintsOpen" : "LockHintsOpen";

    public Element Window(string screen) => _root.Find(screen)!.Find(screen == "SortPage" ? "PuzzleHints" : "LockHints")!;

    public bool[] ShownSlots() => List.ClueObjects.Select(o => o.IsShownSelf).ToArray();

    /// <summary>A video watched to the end: the fake loads one if none is held, the controller plays it.</summary>
    public static void WatchVideo(Tests.Ads.FakeVideoService videos)
    {
        if (!Advertising.Ads.instance!.RewardedLoaded()) videos.Succeed(videos.Loads.Count - 1);
        Advertising.Ads.instance.WatchAd();
        videos.Made[^1].WatchToEnd();
    }
}
