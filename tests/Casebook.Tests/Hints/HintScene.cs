/*
 * Builds the hint screens on a bare Runtime and gives tests helpers to press, open and inspect
 * them. The constructor clears static state, selects node 12, stores the credits, registers a
 * scene whose callback fills the public fields, then loads it and runs one frame. After that the
 * helpers find elements by name under the scene root. Screens and videos are tied together by
 * static members such as NodeSelection.selection and Ads.instance, so two scenes alive at once
 * would share them.
 */
using Casebook.Scenes;
using Casebook.Advertising;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Deduction;
using Casebook.Investigation;
using Casebook.Puzzles;
using Casebook.Tests.Ads;

namespace Casebook.Tests.Hints;

/// <summary>
/// A case screen with every hint screen as the game builds it: the case hint list over a scene menu, a
/// deduction hint area, a padlock and a dial with their hint windows, and a sort puzzle's hint panel.
/// </summary>
public sealed class HintScene
{
    /// <summary>
    /// The same service and store objects are handed to the Runtime, so a test can answer loads and
    /// read or change preferences from outside.
    /// </summary>
    public readonly FakeVideoService Service = new();
    public readonly MemoryPreferenceStore Prefs = new();
    public readonly Runtime Runtime;
    /// <summary>
    /// Nothing is stored here: the value lives in a static, and setting it changes the node for all
    /// code that reads the selection.
    /// </summary>
    public int Node
    {
        get => NodeSelection.selection;
        set => NodeSelection.selection = value;
    }

    /// <summary>
    /// These fields are null until the scene callback assigns them, which the constructor brings
    /// about before it returns.
    /// </summary>
    public Clues List = null!;
    public Element DeductionArea = null!;
    public DeductionClue Deduction = null!;
    public LockClueWindow PadlockWindow = null!;
    public LockClueWindow DialWindow = null!;
    public KeyLock Padlock = null!;
    public RotateDial Dial = null!;
    public UIPuzzleClues PuzzlePanel = null!;
    public SceneMenu SceneMenu = null!;

    public static readonly List<string> ThreeHints = ["Look at the ashtray.", "Who smokes menthol?", "The widow lied about the time."];
    public static readonly List<string> SortHints = ["The first step is the quietest.", "Nobody runs before the alarm.", "The car comes last."];

    public HintScene(int credits = 0, List<string>? caseHints = null)
    {
        // Has to come before the new Runtime and scene, so that leftovers of an earlier test
        // cannot reach them.
        AdsScene.ResetStatics();
        Node = 12;
        // Zero leaves the key unwritten, as in a fresh game, where the counter reads 0.
        if (credits != 0) Prefs.SetInt("Clues", credits);
        Runtime = new Runtime(new Services { RewardedVideo = Service, Preferences = Prefs });
        Runtime.Scenes.Register(1, "HintFixture", root =>
        {
            var menu = root.CreateChild("MainMenu").Add(new MainMenu());
            // The hints belong to the scene menu, which is linked to the main menu before the hint
            // list is built.
            SceneMenu = root.CreateChild("SceneMenu", shown: false).Add(new SceneMenu { Clues = caseHints ?? ThreeHints });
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
            // A lock window serves one kind of lock: the padlock is passed here with null for the
            // dial, and the other way round below.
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
        });
        Runtime.Scenes.LoadNow(1);
        Runtime.RunFrame();
    }

    public int Credits => Prefs.GetInt("Clues");

    /// <summary>
    /// A missing element throws with its name, so a misspelt name shows up at once and not as a
    /// later null.
    /// </summary>
    public Element Find(string name) => Runtime.SceneRoot!.Find(name) ?? throw new InvalidOperationException(name);

    /// <summary>
    /// The click must report success, so pressing a control that does not respond fails the test
    /// with the element's name.
    /// </summary>
    public void Press(string elementName) => Assert.True(Find(elementName).Get<Button>()!.Click(), elementName + " did not press");

    /// <summary>
    /// Hiding first makes the list refresh from the preferences even when it was already on screen.
    /// </summary>
    public void ShowList()
    {
        List.Element.Hide();
        List.Element.Show();
    }

    /// <summary>Opens a lock or puzzle screen and its hint window or panel, running a frame.</summary>
    public void Open(string screen)
    {
        var host = Find(screen);
        // The screen is shown before its opener is clicked, and the frame afterwards lets the
        // window update before the test looks at it.
        host.Show();
        Assert.True(host.Find(screen == "SortPage" ? "PuzzleHintsOpen" : "LockHintsOpen")!.Get<Button>()!.Click());
        Runtime.RunFrame();
    }

    /// <summary>
    /// Any name other than "SortPage" is taken for a lock screen.
    /// </summary>
    public Element Window(string screen) => Find(screen).Find(screen == "SortPage" ? "PuzzleHints" : "LockHints")!;

    /// <summary>
    /// Reads each slot's own shown flag, so the result does not depend on whether the list around
    /// it is visible.
    /// </summary>
    public bool[] ShownSlots() => List.ClueObjects.Select(o => o.IsShownSelf).ToArray();

    /// <summary>A video watched to the end: the fake loads one if none is held, the controller plays it.</summary>
    public void EarnVideo()
    {
        // With nothing held, the newest load is answered, so at least one load must have been
        // requested before.
        if (!Advertising.Ads.instance!.RewardedLoaded()) Service.Succeed(Service.Loads.Count - 1);
        Advertising.Ads.instance.WatchAd();
        Service.Made[^1].WatchToEnd();
        // This frame writes the reward code. A screen that consumes it on its next step needs one
        // more frame from the caller.
        Runtime.RunFrame(); // the reward code is written one frame later
    }
}
