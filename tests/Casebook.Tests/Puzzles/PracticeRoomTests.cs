/*
 * Plays the practice puzzles through the buttons, sliders and drags of the built room, so it
 * checks how the puzzles are wired up as well as their rules. The constructor builds the menu and
 * the room on a fixture, shows the room and leaves it ready for Open, which starts a puzzle by its
 * caption. Elements are looked up by name, and a puzzle's page, solved page and back button share
 * its name as a prefix. Solving usually ends with an advance of time, because the solved page
 * follows the solution after a delay.
 */
using System.Numerics;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Puzzles;

/// <summary>The practice room built into a small map-like scene and played through its controls.</summary>
public class PracticeRoomTests
{
    private readonly GameDriver _fx;
    private readonly Element _room;
    private readonly Element _menu;

    public PracticeRoomTests()
    {
        // A lambda cannot assign readonly fields, so locals carry the elements out of it.
        Element room = null!, menu = null!;
        _fx = GameDriver.Fixture(root =>
        {
            var holder = root.Child("MainMenu");
            menu = holder.Child("Menu");
            holder.Add(new MainMenu { Menu = menu });
            room = PracticeRoom.Build(root);
        }, new Services { Random = new SeededRandom(7) });
        _room = room;
        _menu = menu;
        _fx.Step();
        _room.Show();
        _fx.Step();
    }

    /// <summary>
    /// Throws with the name, so a renamed element is reported as such and not as a null reference.
    /// </summary>
    private Element E(string name) => _fx.Root.Find(name) ?? throw new InvalidOperationException("No element " + name);

    private void Press(string name) => _fx.Press(name);

    /// <summary>Opens a practice puzzle with its control in the room.</summary>
    private void Open(string caption) => _fx.Press(caption, _room);

    private void AssertSolvedAndBack(string show)
    {
        // Visible and not merely shown, so the parents must be in view too.
        Assert.True(E(show + "Solved").IsVisible);
        Press(show + "SolvedBack");
        Assert.False(E(show).IsShownSelf);
        Assert.True(E("PracticeClose").IsVisible);
    }

    [Fact]
    public void EveryMapOffersThePracticeRoom()
    {
        // Uses the whole game instead of the fixture, since the fixture builds the room directly
        // and would not notice a missing map tool.
        var game = new GameDriver();
        Assert.Contains(MapTools.All, t => t.Caption == "Practice room");

        game.Load(1);
        game.Press("Tool_Practice room");
        Assert.True(game.Shown("PracticeRoom"));
    }

    [Fact]
    public void ThePadlockPicksWithTheHookInItsOrder()
    {
        Open("Padlock");
        var page = E("PracticePadlockPage");
        Assert.True(page.IsVisible);
        Assert.True(E("PickOutsideWarning").IsShownSelf); // the rake starts outside the lock

        PickThePadlock();
        // The shackle is open by now, but the solved page still has to come.
        _fx.Advance(1.7);
        AssertSolvedAndBack("PracticePadlock");
    }

    private void PickThePadlock()
    {
        // Swaps the rake for the hook, whose lift button then becomes visible.
        Press("Tool2");
        Assert.True(E("HookLift").IsVisible);
        // The tension goes on before the lifts, so the last pin opens the shackle without a
        // further step.
        E("TensionSlider").Get<Slider>()!.DragTo(0.6f);
        _fx.Press(E("ApplyTension").Get<Toggle>());
        Assert.True(E("TensionApplied").IsShownSelf);

        var hook = E("HookSlider").Get<Slider>()!;
        // Order and positions are read from the room's own padlock, so the test follows a change
        // to either.
        foreach (var pin in PracticeRoom.Padlock.Order)
        {
            hook.DragTo(PracticeRoom.Padlock.Pins[pin]);
            Press("HookLift");
        }
        Assert.True(E("ShackleOpen").IsShownSelf);
    }

    [Fact]
    public void TheDialOpensByDraggingAroundItAndPulling()
    {
        Open("Combination dial");
        DialTheCombination();
        Press("PullShackle");
        Assert.True(E("OpenedLock").IsShownSelf);
        _fx.Advance(1.7);
        AssertSolvedAndBack("PracticeDial");
    }

    private void DialTheCombination()
    {
        var centre = DialScreen.DialCentre;
        // 57.29578 is the number of degrees in a radian. The sine is negated because y grows
        // downwards: 90 degrees gives (0, -120), above the centre.
        Vector2 At(float degrees) => centre + new Vector2(MathF.Cos(degrees / 57.29578f), -MathF.Sin(degrees / 57.29578f)) * 120;
        var pointer = 90f; // start above the centre
        void Turn(float degrees)
        {
            // Moves at most 2 degrees at a time, so 954 degrees become 477 moves. A jump to the
            // end point would lose the full turns, as -954 and -234 end at the same place.
            var steps = (int)MathF.Ceiling(MathF.Abs(degrees) / 2);
            var from = pointer;
            _fx.Drag(Enumerable.Range(0, steps + 1).Select(k => At(from + degrees * k / steps)).ToList());
            pointer += degrees;
        }
        // Positive degrees run anticlockwise on screen. The three turns add up to -648, which is
        // the same place as 72, and the dial must read 8 there.
        Turn(-954);
        Turn(504);
        Turn(-198);
        Assert.Contains("reads 8", E("DialReadout").Get<Label>()!.Text);
    }

    [Theory]
    [InlineData("Padlock", "PracticePadlock")]
    [InlineData("Combination dial", "PracticeDial")]
    public void EachVisitHandsOutAFreshLock(string caption, string show)
    {
        var padlock = caption == "Padlock";
        Open(caption);
        if (padlock) PickThePadlock();
        else
        {
            DialTheCombination();
            Press("PullShackle");
        }
        _fx.Advance(1.7);
        AssertSolvedAndBack(show);

        Open(caption);
        // Longer than the 1.7 s after which the first visit was solved, so a leftover of that
        // visit would have brought up the solved page by now.
        _fx.Advance(2);
        Assert.True(E(show + "Page").IsVisible);
        Assert.False(E(show + "Solved").IsShownSelf);
        if (padlock)
        {
            Assert.False(E("ShackleOpen").IsShownSelf);
            Assert.True(E("ShackleClosed").IsShownSelf);
            Assert.All(Enumerable.Range(0, 5), i => Assert.False(E("PinSet" + i).IsShownSelf));
            Assert.True(E("RakeSlider").IsShownSelf);
            Assert.Equal(0, E("TensionSlider").Get<Slider>()!.Value);
            Assert.False(E("TensionApplied").IsShownSelf);
            PickThePadlock();
        }
        else
        {
            Assert.False(E("OpenedLock").IsShownSelf);
            Assert.True(E("NoTension").IsShownSelf);
            Assert.Contains("reads 0", E("DialReadout").Get<Label>()!.Text);
            Press("PullShackle"); // at 0 the last visit's combination counts for nothing
            Assert.False(E("OpenedLock").IsShownSelf);
            // The same turns must work again, which they can only do if the dial really went back
            // to 0.
            DialTheCombination();
            Press("PullShackle");
            Assert.True(E("OpenedLock").IsShownSelf);
        }
        _fx.Advance(1.7);
        AssertSolvedAndBack(show); // and it can be solved again
    }

    [Fact]
    public void AWrongPullOnlyDropsTheShackle()
    {
        Open("Combination dial");
        _fx.Press(E("HoldShackle").Get<Toggle>());
        Assert.True(E("UpwardsTension").IsShownSelf);
        // Set directly to 72 degrees, the angle where the right turns also end, but without making
        // them. The pull must fail, and it also lets go of the held shackle.
        E("Dial").Rotation = 72;
        Press("PullShackle");
        Assert.False(E("OpenedLock").IsShownSelf);
        Assert.False(E("UpwardsTension").IsShownSelf);
        Assert.True(E("ShackleHolds").IsShownSelf);
        Assert.False(E("HoldShackle").Get<Toggle>()!.IsOn);
    }

    [Fact]
    public void TheOrderingSolvesByMovingEntries()
    {
        Open("Ordering");
        Press("SortCheck");
        // A wrong check does not end the puzzle: entries can still be moved and checked again.
        Assert.True(E("SortIncorrect").IsShownSelf);
        for (var i = 0; i < 3; i++) Press("SortUp3");
        Assert.False(E("SortIncorrect").IsShownSelf); // a move puts the message away
        for (var i = 0; i < 4; i++) Press("SortUp5");
        for (var i = 0; i < 3; i++) Press("SortDown0");
        Press("SortCheck");
        AssertSolvedAndBack("PracticeOrdering");
    }

    [Fact]
    public void TheStatementAcceptsEitherWording()
    {
        Open("Statement");
        Assert.Equal("…", E("SpeechChoice0").Get<Dropdown>()!.SelectedText);
        int[] picks = [2, 2, 4, 2];
        // Choose is asserted on each dropdown, so a refused choice fails here and not later at the
        // submit.
        for (var i = 0; i < picks.Length; i++) Assert.True(E("SpeechChoice" + i).Get<Dropdown>()!.Choose(picks[i]));
        Press("SpeechSubmit");
        AssertSolvedAndBack("PracticeStatement");
    }

    private void Pick(int step, params int[] items)
    {
        foreach (var i in items) _fx.Press(E($"ActionItem{step}_{i}").Get<Toggle>());
        Press("ActionConfirm" + step);
    }

    [Fact]
    public void TheActionSolvesStepByStep()
    {
        Open("Action");
        Pick(0, 2, 4, 5); Pick(1, 1); Pick(2, 1, 2); Pick(3, 1); Pick(4, 0);
        // Step 5 has not been confirmed, so finishing is refused although the other picks are
        // right.
        Press("ActionFinish");
        Assert.True(E("ActionNotAllDone").IsShownSelf);
        Pick(5, 0);
        // Gives the progress bars time to fill, since a step still in view would block the finish.
        _fx.Advance(1.6);
        Assert.True(E("ActionStepDone5").IsShownSelf);
        Press("ActionFinish");
        AssertSolvedAndBack("PracticeAction");
    }

    [Fact]
    public void RunningFromTheDogIsFatal()
    {
        Open("Action");
        Pick(4, 3);
        // Detection may take ten frames and the death display a second more, about 1.17 s
        // together.
        _fx.Advance(1.3);
        Assert.True(E("ActionDeath").IsShownSelf);
        _fx.Press("ActionStartOver"); // no way back once it has gone wrong
        Assert.True(E("ActionDeath").IsShownSelf);
        // Brings the total to 10.8 s, past the end of the death sequence.
        _fx.Advance(9.5);
        Assert.False(E("PracticeAction").IsShownSelf);
        Assert.True(_menu.IsShownSelf);
    }

    [Fact]
    public void StartingOverClearsTheAction()
    {
        Open("Action");
        Pick(0, 2, 4);
        // Pressed while the bar of step 0 is still running, so both the picks and the bar have to
        // be cleared.
        Press("ActionStartOver");
        Assert.False(E("ActionItem0_2").Get<Toggle>()!.IsOn);
        Assert.False(E("ActionBar0").IsShownSelf);
    }

    [Fact]
    public void LeavingAPuzzleAndClosingTheRoom()
    {
        Open("Ordering");
        // Leaving an unsolved puzzle closes that puzzle alone; the room stays and has its own
        // close button.
        Press("PracticeOrderingLeave");
        Assert.False(E("PracticeOrdering").IsShownSelf);
        Press("PracticeClose");
        Assert.False(_room.IsShownSelf);
    }
}
