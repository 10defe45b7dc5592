/*
 * Checks the panel where the player types the missing word or number of a deduction: how the
 * answer string is read, how a typed answer is judged, how hints are paid for and how a solved
 * deduction frees its question. Loaded puts an answer straight into the panel for the tests of
 * reading and judging. AtADeduction reaches the panel through a fixture conversation, so that a
 * right answer can be followed into the Inquiry and the questioning screen. Both work on the
 * static DeductionPanel.instance, which is read only after a GameDriver has been started.
 */
using System.Globalization;
using Casebook.Advertising;
using Casebook.Cases;
using Casebook.Deduction;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Tests.Investigation;
using Casebook.Workbench;
using AdsController = Casebook.Advertising.Ads;

namespace Casebook.Tests.Deduction;

public class DeductionPanelTests
{
    /// <summary>A fixture conversation of three asked questions and a fourth that a deduction blocks, its panel open.</summary>
    private static GameDriver AtADeduction(out Inquiry blocked)
    {
        var play = GameDriver.At(1);
        var talk = FixtureScenes.Conversation("Partner", [], (11, "Told."), (12, "Told."), (13, "Told."));
        blocked = new Inquiry(15, "Freed", "More.", "His partner is _____.", "Lev lev LEV Markin markin MARKIN", "Who shares the office?");
        talk.Inquiries.Add(blocked);
        play.StartFixture([talk], []);
        // Done before the scene is entered, so the screen is filled with three questions already
        // asked and the blocked one, at index 3, offers its deduction.
        play.Scenes.QuestionsVisited.AddRange([11, 12, 13]);
        play.Scenes.EnterScene(0);
        play.TryPress("GotIt");
        Assert.True(blocked.HasPendingDeduction);
        Assert.True(play.Questions.Deduction[3]!.Element.IsVisible);
        play.Press(play.Questions.Deduction[3]);
        Assert.True(Panel.Element.IsVisible);
        play.Step();
        return play;
    }

    private static DeductionPanel Panel => DeductionPanel.instance!;

    private static DeductionPanel Loaded(string answer)
    {
        var play = GameDriver.At(1);
        play.Main.CaseLayer!.Show();
        // Loading comes before opening. The question and the hint are fixed because only the
        // answer string decides how the panel reads and judges.
        Panel.LoadDeduction("Blank _____.", answer, "A hint.");
        Panel.Open();
        Assert.True(Panel.Element.IsVisible);
        return Panel;
    }

    [Theory]
    [InlineData("17 19", 17f, 19f)]
    [InlineData("0.3 0.49", 0.3f, 0.49f)]
    [InlineData("5 5", 5f, 5f)]
    [InlineData("6843 6843", 6843f, 6843f)]
    [InlineData("1 2 3", 1f, 3f)]          // more than two numbers: the last is the upper bound
    [InlineData("5", 5f, 5f)]              // a single number is an exact value
    [InlineData("17  19", 17f, 19f)]       // a doubled space does not lose the upper bound
    [InlineData("5 5 ", 5f, 5f)]           // nor does a trailing one
    public void AnAnswerOfNumbersIsARange(string answer, float min, float max)
    {
        // The first number becomes the lower bound and the last the upper one; equal bounds such
        // as 5 and 5 accept a single value.
        var panel = Loaded(answer);
        Assert.True(panel.IsNumeric);
        Assert.Equal(min, panel.min);
        Assert.Equal(max, panel.max);
        Assert.Equal(InputRestriction.Decimal, panel.input!.Restriction);
    }

    [Theory]
    [InlineData("murder")]
    [InlineData("police cops")]
    [InlineData("bribe pay ")]
    [InlineData("police 5")]
    [InlineData("12 dozen")]   // a word among the numbers makes it a list of words
    [InlineData("")]
    public void AnyWordMakesItAListOfWords(string answer)
    {
        var panel = Loaded(answer);
        // One piece that is not a number is enough, as in "police 5", and an empty answer holds no
        // number at all. Both bounds then stay at Unset.
        Assert.False(panel.IsNumeric);
        Assert.Equal(DeductionPanel.Unset, panel.min);
        Assert.Equal(DeductionPanel.Unset, panel.max);
        Assert.Equal(InputRestriction.LettersAndDigits, panel.input!.Restriction);
    }

    /// <summary>
    /// Both bounds belong to the range, so 0.3 and 0.49 pass while 0.29 and 0.5 do not. Words are
    /// matched loosely: "Markinn" has one letter too many and still passes. The empty submission
    /// needs a rule of its own, because Compare.Check matches an empty word to the empty last piece
    /// of "bribe pay ".
    /// </summary>
    [Theory]
    [InlineData("6843 6843", "6843", true)]
    [InlineData("6843 6843", "6843.000", true)]
    [InlineData("6843 6843", "6843.5", false)]
    [InlineData("0.3 0.49", "0.3", true)]
    [InlineData("0.3 0.49", "0.4", true)]
    [InlineData("0.3 0.49", "0.49", true)]
    [InlineData("0.3 0.49", "0,4", true)]   // a comma typed for the decimal point
    [InlineData("0.3 0.49", "0.5", false)]
    [InlineData("0.3 0.49", "0.29", false)]
    [InlineData("17 19", "", false)]         // nothing to read is wrong
    [InlineData("17 19", "-", false)]
    [InlineData("17 19", "Infinity", false)]
    [InlineData("17 19", "NaN", false)]
    [InlineData("-5 5", "-5", true)]
    [InlineData("Lev lev LEV Markin markin MARKIN", "Lev", true)]
    [InlineData("Lev lev LEV Markin markin MARKIN", "Markinn", true)]
    [InlineData("Lev lev LEV Markin markin MARKIN", "Nina", false)]
    [InlineData("bribe pay ", "", false)]    // an empty submission is never a deduction
    [InlineData("bribe pay ", "bribe", true)]
    public void JudgesTheTypedAnswer(string answer, string typed, bool right) =>
        Assert.Equal(right, Loaded(answer).IsRight(typed));

    [Fact]
    public void NumbersReadTheSameWhateverTheDeviceLanguage()
    {
        // The culture is kept and put back in the finally block, so a failing assertion cannot
        // leave German number rules to whatever runs next on this thread.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Here a point groups thousands and a comma marks decimals.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var panel = Loaded("0.3 0.49");
            Assert.Equal(0.3f, panel.min);
            Assert.True(panel.IsRight("0.4"));
            Assert.True(panel.IsRight("0,4"));
            // Read by German rules the bounds would be 3 and 49, and 4 would lie between them.
            // Rejecting it shows that the bounds are still 0.3 and 0.49.
            Assert.False(panel.IsRight("4"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheFieldSaysWhatItTakesAndAnEmptySubmitIsNotATry()
    {
        var play = AtADeduction(out var blocked);
        var note = play.Find("DeductionNote").Get<Casebook.Engine.Widgets.Label>()!;
        Assert.Equal(DeductionPanel.WordNote, note.Text);

        // An empty field brings up its own nudge instead of the Incorrect mark, and the deduction
        // stays open.
        play.Press("Submit"); // nothing typed
        Assert.True(play.Shown("EmptyAnswer"));
        Assert.False(Panel.Incorrect!.IsShownSelf);
        Assert.False(note.Element.IsShownSelf); // the nudge has the line to itself
        Assert.True(blocked.HasPendingDeduction);

        play.Runtime.CapsLockOn = true;
        // The wait outlasts the nudge. The note then has its line back, and with Caps Lock on it
        // carries the warning instead of WordNote.
        play.Advance(3.5);
        Assert.True(note.Element.IsVisible);
        Assert.Equal(DeductionPanel.CapsNote, note.Text);

        play.Runtime.CapsLockOn = false;
        play.Press("CloseDeduction");
        Panel.LoadDeduction("Between _____ and ten.", "17 19", "A number.");
        Panel.Open();
        play.Step();
        // The note follows the kind of answer loaded: "17 19" is a range, so the field now asks
        // for a number.
        Assert.Equal(DeductionPanel.NumberNote, note.Text);
    }

    [Fact]
    public void WrongAnswerShowsIncorrectAndChangesNothing()
    {
        var play = AtADeduction(out var blocked);
        var input = Panel.input!;
        input.Type("Nina");
        play.Press("Submit");

        Assert.True(Panel.Incorrect!.IsVisible);
        Assert.True(Panel.Element.IsVisible);
        // The wrong word stays in the field, so the player can correct it instead of typing it
        // again.
        Assert.Equal("Nina", input.Text);
        Assert.True(blocked.HasPendingDeduction);
        Assert.DoesNotContain(15, play.Scenes.QuestionsVisited);

        // Typing again clears the verdict on the last try.
        input.Type("x");
        Assert.False(Panel.Incorrect.IsShownSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RightAnswerFreesTheQuestion(bool withEnter)
    {
        var play = AtADeduction(out var blocked);
        // "lev" is one of the listed alternatives, so the two runs differ only in how the answer
        // is submitted.
        Panel.input!.Type("lev");
        if (withEnter) Panel.input.Submit();
        else play.Press("Submit");

        Assert.False(Panel.Element.IsShownSelf);
        // Solving empties the question text in the Inquiry itself, so the conversation no longer
        // treats it as blocked.
        Assert.Equal("", blocked.DeductionQuestion);
        // The questioning screen was shown again: question 3 is free and can be asked.
        Assert.False(play.Questions.Deduction[3]!.Element.IsShownSelf);
        Assert.True(play.Questions.Questions[3]!.Element.IsVisible);
        // The press needs the button inside the visible part of the column, and the answers above
        // may have pushed it out.
        play.ScrollIntoView(play.Questions.Questions[3]!.Element);
        play.Press(play.Questions.Questions[3]);
        Assert.Contains(15, play.Scenes.QuestionsVisited);
    }

    [Fact]
    public void ReopeningStartsAFreshAttemptAndClosingAnswersNothing()
    {
        var play = AtADeduction(out var blocked);
        Panel.input!.Type("Nina");
        play.Press("Submit");
        play.Press("CloseDeduction");
        Assert.False(Panel.Element.IsShownSelf);
        Assert.True(blocked.HasPendingDeduction);

        play.ScrollIntoView(play.Questions.Deduction[3]!.Element);
        play.Press(play.Questions.Deduction[3]);
        // Opening the panel again clears both the typed word and the Incorrect mark, while the
        // deduction itself is unchanged.
        Assert.Equal("", Panel.input.Text);
        Assert.False(Panel.Incorrect!.IsShownSelf);
        Assert.Equal(blocked.DeductionQuestion, Panel.Question!.Text);
    }

    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(1, false, 1)]
    [InlineData(3, false, 3)]
    public void OnlyTheDeductionRewardRevealsTheHint(int code, bool revealed, int left)
    {
        var play = AtADeduction(out _);
        Assert.False(Panel.Clue!.IsShownSelf);
        // Sets the reward code directly, as a finished video would. The panel looks at it during
        // the next frame, takes code 2 and resets it to 0; codes 1 and 3 stay as they are, so a
        // reward meant for something else is not used up here.
        AdsController.watchedVideo = code;
        play.Step();
        Assert.Equal(revealed, Panel.Clue.IsShownSelf);
        Assert.Equal(left, AdsController.watchedVideo);
    }

    [Fact]
    public void AClueCreditRevealsTheHintAndTheNextDeductionHidesIt()
    {
        var play = AtADeduction(out var blocked);
        play.Prefs.SetInt("Clues", 2);
        play.Step(); // the control comes on once there are credits to pay with
        play.Press("Use a clue credit");
        Assert.True(Panel.Clue!.IsVisible);
        Assert.Equal(blocked.DeductionHint, Panel.Hint!.Text);
        // One credit is spent on the hint, taking the store from 2 to 1.
        Assert.Equal(1, play.Prefs.GetInt("Clues"));

        // Loading a different deduction hides the hint, since the credit paid only for the earlier
        // one.
        Panel.LoadDeduction("Another _____.", "x", "Another hint.");
        Assert.False(Panel.Clue.IsShownSelf);
    }

    [Fact]
    public void APaidHintStaysWithItsDeductionThroughRefreshes()
    {
        // Two pending deductions in one conversation: every refresh loads the lower one last.
        var play = GameDriver.At(1);
        var talk = new DialogScene(0, "Talk", []);
        talk.Inquiries.Add(new Inquiry(0, "Asked", "Told.", -1, null));
        talk.Inquiries.Add(new Inquiry(1, "Freed", "More.", "First _____.", "one", "Hint one."));
        talk.Inquiries.Add(new Inquiry(2, "Later", "Even more.", "Second _____.", "two", "Hint two."));
        play.StartFixture([talk], []);
        play.Prefs.SetInt("Clues", 1);
        // Inquiry 1 counts as asked while its deduction is still open, which brings up inquiry 2
        // as well and leaves two deductions pending.
        play.Scenes.QuestionsVisited.AddRange([0, 1]);
        play.Scenes.EnterScene(0);
        play.Press("GotIt");
        Assert.Equal("First _____.", Panel.Question!.Text);

        // The player reveals the first deduction's hint, then comes back to the conversation.
        play.Press(play.Questions.Deduction[1]);
        play.Press("Use a clue credit");
        Assert.True(Panel.Clue!.IsVisible);
        play.Press("CloseDeduction");
        play.Press("Back to the scenes");
        // Entering again loads both deductions into the one panel, so the paid hint has to survive
        // the other deduction being loaded in between.
        play.Scenes.EnterScene(0);
        play.Press(play.Questions.Deduction[1]);
        Assert.True(Panel.Clue.IsVisible);
        Assert.Equal("Hint one.", Panel.Hint!.Text);
        // The only credit went on the first reveal, so the hint seen now was not charged a second
        // time.
        Assert.Equal(0, play.Prefs.GetInt("Clues"));

        // The second deduction's hint was never paid for.
        play.Press("CloseDeduction");
        // Emptying the question text settles the first deduction by hand, so the refresh below
        // leaves the second one in the panel.
        talk.Inquiries[1].DeductionQuestion = "";
        play.Questions.Element.Restart();
        Assert.Equal("Second _____.", Panel.Question.Text);
        Assert.False(Panel.Clue.IsShownSelf);
    }

    [Fact]
    public void ADeductionOnTheFirstQuestionIsFreedToo()
    {
        var play = GameDriver.At(1);
        var first = new DialogScene(0, "First", []);
        first.Inquiries.Add(new Inquiry(0, "Asked", "Told.", "The weapon was a _____.", "mortar", "Heavy."));
        first.Inquiries.Add(new Inquiry(1, "Next", "More.", -1, null));
        play.StartFixture([first], []);
        // The last question asked was in another conversation.
        QuestionMenu.clickedButton = 5;
        // The static clickedButton holds 5 here, although this conversation has only indexes 0 and
        // 1. Freeing index 0 must not depend on that leftover value.
        play.Scenes.EnterScene(0);
        play.Press(play.Questions.Deduction[0]);
        play.Step();
        Panel.input!.Type("mortar");
        play.Press("Submit");
        Assert.False(first.Inquiries[0].HasPendingDeduction);
        Assert.True(play.Questions.Questions[0]!.Element.IsVisible);
        Assert.False(play.Questions.Deduction[0]!.Element.IsShownSelf);
    }

    [Fact]
    public void ASolvedDeductionKeepsItsQuestionInView()
    {
        // Six long answers asked, then a deduction far down the column: solving it must not throw the player
        // back to the top of the conversation.
        var play = GameDriver.At(1);
        var talk = new DialogScene(0, "Talk", []);
        // Six answers of 300 letters make the column taller than its view, so the deduction can be
        // reached only by scrolling.
        for (var i = 0; i < 6; i++) talk.Inquiries.Add(new Inquiry(i, "Asked " + i, new string('a', 300), -1, null));
        talk.Inquiries.Add(new Inquiry(6, "Freed", "More.", "The weapon was a _____.", "mortar", "Heavy."));
        play.StartFixture([talk], []);
        play.Scenes.QuestionsVisited.AddRange([0, 1, 2, 3, 4, 5]);
        play.Scenes.EnterScene(0);
        play.Press("GotIt");
        play.ScrollIntoView(play.Questions.Deduction[6]!.Element);
        play.Press(play.Questions.Deduction[6]);
        Panel.input!.Type("mortar");
        play.Step(2);
        play.Press("Submit");
        // Gives the refilled column a few frames to settle before its offset and rectangles are
        // measured.
        play.Step(3);

        var column = play.Questions.Column!;
        var question = play.Questions.Questions[6]!.Element.CanvasRect;
        var view = column.Element.CanvasRect;
        Assert.True(column.Offset > 0, "the column went back to the top");
        // An offset above 0 only rules out the very top. This also requires the whole question,
        // from its upper to its lower edge, to lie within the column's view.
        Assert.True(question.Y >= view.Y && question.Y + question.Height <= view.Y + view.Height, "the freed question is out of view");
    }
}
