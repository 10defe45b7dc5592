/*
 * Checks ActionPuzzle on a hand-built page of six steps, each with an Inventory of toggles and a
 * progress bar. Pressing a toggle changes the inventory's selection, FinishAction writes the
 * selection as a string into InputedAnswers, and showing the bar starts the time after which the
 * step is put away. FinishPuzzle first looks for steps still in view and then compares the strings
 * with CorrectIndices. Apart from that, the puzzle looks for fatal answers while frames run and
 * starts a timed death sequence that ends at the main menu. The constructor builds the page anew
 * for each test.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Workbench;

namespace Casebook.Tests.Puzzles;

public class ActionPuzzleTests
{
    /// <summary>
    /// Both arrays are indexed by step and must stay as long as CorrectIndices. Step 5 needs 13
    /// items because its answer uses item 12.
    /// </summary>
    private static readonly int[] ItemCounts = [6, 3, 3, 3, 4, 13];
    private static readonly int[] Limits = [3, 1, 2, 1, 1, 2];

    private GameDriver _fx = null!;
    private ActionPuzzle _action = null!;
    private Element _solved = null!;
    private Element _menu = null!;

    public ActionPuzzleTests()
    {
        _fx = GameDriver.Fixture(root =>
        {
            var menuHolder = root.Child("MainMenu");
            // Hidden at first, so the death test can see the menu come up.
            _menu = menuHolder.Child("Menu", shown: false);
            menuHolder.Add(new MainMenu { Menu = _menu });

            var showElement = root.Child("Show");
            var page = showElement.Child("ActionPage");
            _solved = showElement.Child("Solved");
            showElement.Add(new Slideshow { Pages = [page, _solved] });

            // Created before the steps because each inventory refers back to it; the loop below
            // then fills its three lists in the same step order.
            _action = page.Add(new ActionPuzzle
            {
                ActionInProgress = page.Child("InProgress", shown: false),
                ActionComplete = page.Child("Complete", shown: false),
                NotAllStepsCompleteYet = page.Child("NotAllDone", shown: false),
                SomethingWentWrong = page.Child("WentWrong", shown: false),
                Death = page.Child("Death", shown: false),
                DeathRedGlow = page.Child("RedGlow", shown: false),
                DeadIcon = page.Child("DeadIcon", shown: false),
                LifeBar = page.Child("LifeBar").Add(new Slider { Value = 1 }),
                CorrectIndices = ["245", "1", "12", "1", "0", "112"],
            });
            for (var k = 0; k < ItemCounts.Length; k++)
            {
                var step = page.Child("Step" + k);
                var inventory = step.Add(new Inventory { ParentActionPuzzle = _action, MaxSelection = Limits[k], index = k });
                for (var i = 0; i < ItemCounts[k]; i++)
                {
                    var toggle = step.Child($"Item{k}_{i}").Add(new Toggle());
                    // The handler ignores the new value, so picking and unpicking both go through
                    // AddToSelection. The toggle is declared inside the loop, which gives each
                    // handler its own.
                    toggle.OnValueChanged(_ => inventory.AddToSelection(toggle));
                    inventory.Items.Add(toggle);
                }
                var bar = page.Child("Bar" + k, shown: false);
                // Works while its element is shown: Do starts it with Show, and hiding the page
                // stops it.
                bar.Add(new SliderDeactivateButton
                {
                    TimeTaken = 1, ObjectToDeactivate = step, slider = bar.Add(new Slider()),
                    ActionInProgress = _action.ActionInProgress, ActionComplete = _action.ActionComplete,
                });
                _action.Steps.Add(step);
                _action.Inventories.Add(inventory);
                _action.ProgressBars.Add(bar);
            }
        }, new Services { Random = new SeededRandom(7) });
        _fx.Step();
    }

    private Toggle Item(int step, int item) => _action.Inventories[step].Items[item];

    /// <summary>Picks the items of a step and confirms it, the way the step's controls do.</summary>
    private void Do(int step, params int[] items)
    {
        foreach (var i in items) _fx.Press(Item(step, i));
        // Stores the answer but leaves the step in view; without the Show that follows, the step
        // would count as unfinished.
        _action.Inventories[step].FinishAction();
        _action.ProgressBars[step].Show();
    }

    [Fact]
    public void APickBeyondTheLimitDropsTheOldestPick()
    {
        var inventory = _action.Inventories[2]; // at most two
        _fx.Press(Item(2, 0));
        _fx.Press(Item(2, 1));
        _fx.Press(Item(2, 2));
        // The dropped pick is also switched off, not just taken out of Selected.
        Assert.False(Item(2, 0).IsOn);
        Assert.Equal([Item(2, 1), Item(2, 2)], inventory.Selected);

        _fx.Press(Item(2, 1)); // unpicked: the rest keep their order
        Assert.Equal([Item(2, 2)], inventory.Selected);
        // One pick is held, so there is room: item 0 joins at the end and nothing is dropped.
        // Selected keeps the order of picking, not of the items.
        _fx.Press(Item(2, 0));
        Assert.Equal([Item(2, 2), Item(2, 0)], inventory.Selected);
    }

    [Fact]
    public void TheAnswerStringListsPickedItemsInItemOrder()
    {
        // Pressed as 5, 2, 4 but written as "245".
        _fx.Press(Item(0, 5)); _fx.Press(Item(0, 2)); _fx.Press(Item(0, 4));
        _action.Inventories[0].FinishAction();
        Assert.Equal("245", _action.InputedAnswers[0]);

        // Items 1 and 12 are written one after the other without a separator, giving "112", and
        // StepName goes in front.
        _fx.Press(Item(5, 12)); _fx.Press(Item(5, 1));
        _action.Inventories[5].StepName = "exit";
        _action.Inventories[5].FinishAction();
        Assert.Equal("exit112", _action.InputedAnswers[5]);

        _fx.Press(Item(5, 12)); // a step confirmed again: the last confirmation counts
        _action.Inventories[5].StepName = "";
        _action.Inventories[5].FinishAction();
        Assert.Equal("1", _action.InputedAnswers[5]);
    }

    [Theory]
    [InlineData("245", "", "", false)]
    [InlineData("245", "13", "", true)]   // step 4 holds a 3
    [InlineData("245", "0", "0", false)]
    [InlineData("5421", "", "2", false)]
    [InlineData("24", "", "0", true)]     // step 5 done without all of 2, 4 and 5 at step 0
    [InlineData("112", "", "0", true)]    // 1 and 2 are there, 4 and 5 are not
    [InlineData("", "", "", false)]       // an empty step 5 never counts
    [InlineData("1", "0", "", false)]
    public void TheFatalRule(string a0, string a4, string a5, bool fatal)
    {
        // Written straight into the answers, past the inventories, so a case may hold what picking
        // could not give: "5421" has four items where step 0 allows three.
        _action.InputedAnswers[0] = a0;
        _action.InputedAnswers[4] = a4;
        _action.InputedAnswers[5] = a5;
        // The rule is tested on frames whose number divides by ten, so ten frames are sure to
        // include one.
        _fx.Step(10);
        Assert.Equal(fatal, _action.dead);
    }

    [Fact]
    public void AFatalPickShowsDeathAfterASecondAndTheMainMenuTenAndAQuarterSecondsAfterDetection()
    {
        Do(4, 3);
        _fx.Until(() => _action.dead, 1);
        Assert.True(_action.dead);
        Assert.Equal(0, _fx.Runtime.Clock.FrameCount % 10);
        var detected = _fx.Runtime.Clock.Time;

        _fx.Until(() => _action.Death!.IsShownSelf, 2);
        // The upper bound allows one and a half frames of 1/60 s, that is 0.025 s.
        Assert.InRange(_fx.Runtime.Clock.Time - detected, 1.0, 1.0 + 1.5 / 60);
        Assert.True(_action.DeathRedGlow!.IsShownSelf);
        // The bar is still full when death appears and drains afterwards; the icon comes once it
        // is down to a quarter.
        Assert.Equal(1f, _action.LifeBar!.Value);

        _fx.Until(() => _action.DeadIcon!.IsShownSelf, 10);
        Assert.True(_action.LifeBar.Value <= 0.25f);
        Assert.False(_menu.IsShownSelf);

        _fx.Until(() => _menu.IsShownSelf, 10);
        Assert.InRange(_fx.Runtime.Clock.Time - detected, 10.25, 10.25 + 2.5 / 60);
        Assert.False(_action.Element.Parent!.IsShownSelf); // the slideshow closed
        // Nothing may stay scheduled on the closed page, or it could act on a later visit.
        Assert.False(_action.IsPendingAny());
    }

    [Fact]
    public void FinishingChecksForUnfinishedStepsBeforeTheAnswers()
    {
        // These picks give "245", "1", "12", "1", "0" and "112", the expected answers in step
        // order.
        Do(0, 2, 4, 5); Do(1, 1); Do(2, 1, 2); Do(3, 1); Do(4, 0); Do(5, 1, 12);
        _action.FinishPuzzle(); // right picks, but the bars are still filling
        Assert.True(_action.NotAllStepsCompleteYet!.IsShownSelf);
        Assert.False(_action.SomethingWentWrong!.IsShownSelf);

        _fx.Until(() => _action.Steps.All(s => !s.IsShownSelf), 3);
        Assert.True(_action.ActionComplete!.IsShownSelf);
        Assert.False(_action.ActionInProgress!.IsShownSelf);
        // Twenty frames take in two fatal checks. Step 5 is done here, but 2, 4 and 5 are all
        // present at step 0, so neither check may strike.
        _fx.Step(20);
        Assert.False(_action.dead);

        _action.FinishPuzzle();
        Assert.True(_solved.IsShownSelf);
    }

    [Fact]
    public void WrongPicksAreReportedAndTheCaseOfAnswersMatters()
    {
        _action.CorrectIndices[1] = "A1";
        Do(0, 2, 4, 5); Do(1, 1); Do(2, 1, 2); Do(3, 1); Do(4, 0); Do(5, 1, 12);
        _action.Inventories[1].StepName = "a";
        // Do confirmed step 1 before the name was set, so it is confirmed again to turn "1" into
        // "a1", which differs from "A1" by case alone.
        _action.Inventories[1].FinishAction();
        _fx.Until(() => _action.Steps.All(s => !s.IsShownSelf), 3);
        _action.FinishPuzzle();
        Assert.True(_action.SomethingWentWrong!.IsShownSelf);
        Assert.False(_solved.IsShownSelf);
    }

    [Fact]
    public void AProgressBarFillsInAboutItsTimeAndPutsItsStepAway()
    {
        var bar = _action.ProgressBars[1].Get<SliderDeactivateButton>()!;
        var start = _fx.Runtime.Clock.Time;
        // Item 0 is the wrong answer for step 1; the bar runs all the same.
        Do(1, 0);
        Assert.Equal(0.05f, bar.interval, 4);
        Assert.True(_action.ActionInProgress!.IsShownSelf);
        _fx.Until(() => !_action.Steps[1].IsShownSelf, 3);
        Assert.InRange(_fx.Runtime.Clock.Time - start, 0.95, 1.4);
        Assert.False(bar.Element.IsShownSelf);
        Assert.True(_action.ActionComplete!.IsShownSelf);
    }

    [Fact]
    public void LeavingDuringTheBarDoesNotPutAwayTheStepRedoneLater()
    {
        // Half way through step 1's bar the player leaves the page, comes back and redoes the step slowly.
        Do(1, 0);
        _fx.Advance(0.5);
        var page = _action.Element;
        page.Hide();
        page.Show();
        Assert.True(_action.Steps[1].IsShownSelf);

        _fx.Press(Item(1, 0));
        // Picked but not confirmed, so no new bar runs. Two seconds go well past the end of the
        // old one, and only a leftover of it could put the step away.
        _fx.Advance(2);
        Assert.True(_action.Steps[1].IsShownSelf);
        Assert.False(_action.ActionComplete!.IsShownSelf);
    }

    [Fact]
    public void ShowingThePageAgainStartsTheActionOver()
    {
        Do(0, 2, 4); Do(4, 3);
        _fx.Until(() => _action.Death!.IsShownSelf, 3);
        // Waits until the bar has visibly drained, so that the full value below proves a reset.
        _fx.Until(() => _action.LifeBar!.Value < 0.9f, 3);

        var page = _action.Element;
        page.Hide();
        page.Show();
        Assert.Equal(1f, _action.LifeBar!.Value);
        Assert.False(_action.dead);
        Assert.False(_action.Death!.IsShownSelf);
        Assert.Equal(["", "", "", "", "", ""], _action.InputedAnswers);
        Assert.All(_action.Steps, s => Assert.True(s.IsShownSelf));
        Assert.All(_action.ProgressBars, b => Assert.False(b.IsShownSelf));
        Assert.False(Item(0, 2).IsOn);
        Assert.Empty(_action.Inventories[0].Selected);

        // Longer than the 10.25 s from detection to menu.
        _fx.Advance(11); // the old death sequence was cancelled
        Assert.False(_menu.IsShownSelf);
        Assert.False(_action.dead);
    }

    [Fact]
    public void OnEnableSlider0EmptiesItsSliderThroughAFullValue()
    {
        var seen = new List<float>();
        Slider slider = null!;
        var fx = GameDriver.Fixture(root =>
        {
            var e = root.Child("Bar", shown: false);
            slider = e.Add(new Slider { Value = 0.4f });
            // Attached after the value 0.4 was set, so the list holds just the changes made by
            // showing the bar. The 1 before the 0 is part of what is checked.
            slider.OnValueChanged(seen.Add);
            e.Add(new OnEnableSlider0 { thisSlider = slider });
        }, new Services { Random = new SeededRandom(7) });
        fx.Root.Find("Bar")!.Show();
        Assert.Equal([1f, 0f], seen);
        Assert.Equal(0f, slider.Value);
    }
}
