/*
 * Drives the scene list, the question screen and the entry panel, mostly on small fixtures and
 * once through the whole of Animosity. Progress is the list Scenes.QuestionsVisited: tests add
 * indexes to it and restart an element to make its screen read the list again. Questions follow
 * one another after a delay that is longer for the long answer, so tests advance the clock by
 * chosen amounts, while a place offers its entries at once. Dialogue.instance and
 * IDeductionPanel.Live are static, and a test that needs its own panel sets Live before it opens a
 * conversation.
 */
using Casebook.Cases;
using Casebook.Cases.Moscow;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Workbench;

namespace Casebook.Tests.Investigation;

public class CaseScreenTests
{
    private static readonly string Short = new('a', 50);   // waits 0.6 + 0.4 = 1.0 s
    private static readonly string Long = new('b', 100);   // waits 1.6 s

    /// <summary>
    /// Talk is open from the start, Both needs questions 1 and 3 of Talk, and Room needs question
    /// 4. Token needs 100, an index none of the fixture's inquiries has, so it opens only when a
    /// test records that number.
    /// </summary>
    private static GameDriver Fixture(out DialogScene talk, out List<DialogScene> dialogs, out List<InvestigationScene> places)
    {
        var play = GameDriver.At(1);
        talk = FixtureScenes.Conversation("Talk", [], (0, Short), (1, Short), (2, Long), (3, Short), (4, Short));
        var both = FixtureScenes.Conversation("Both", [1, 3]);
        both.Inquiries.Add(new Inquiry(20, "q", "a", -1, null));
        both.Inquiries.Add(new Inquiry(21, "q", "a", -1, null));
        var token = FixtureScenes.Conversation("Token", [100], (30, "a"), (31, "a"));
        dialogs = [talk, both, token];
        places = [FixtureScenes.Place("Room", [4], new Inquiry(40, "Desk", "A desk.", -1, null))];
        play.StartFixture(dialogs, places);
        return play;
    }

    private static bool[] Offered(GameDriver play, List<Casebook.Engine.Widgets.Button?> buttons, int count) =>
        buttons.Take(count).Select(b => b!.Element.IsShownSelf).ToArray();

    [Fact]
    public void ScenesAreOfferedOnceAllTheirRequirementsAreVisited()
    {
        var play = Fixture(out _, out _, out _);
        Assert.Equal([true, false, false], Offered(play, play.Scenes.SceneDialogButtons, 3));
        // Slots 3 to 5 have no conversation in this fixture and must stay hidden.
        Assert.Equal([false, false, false], Offered(play, play.Scenes.SceneDialogButtons.Skip(3).ToList(), 3));
        Assert.False(play.Scenes.SceneInvestigationButtons[0]!.Element.IsShownSelf);

        // The order of the visits does not matter, only that each required index is there. This
        // list covers Both (1, 3) and Room (4) but not Token, which still lacks 100.
        play.Scenes.QuestionsVisited.AddRange([3, 0, 1, 2, 4, 20, 21]);
        play.Scenes.Element.Restart();
        Assert.Equal([true, true, false], Offered(play, play.Scenes.SceneDialogButtons, 3));
        Assert.True(play.Scenes.SceneInvestigationButtons[0]!.Element.IsShownSelf);

        play.Scenes.QuestionsVisited.Add(100);
        play.Scenes.Element.Restart();
        Assert.True(play.Scenes.SceneDialogButtons[2]!.Element.IsShownSelf);
    }

    [Fact]
    public void TutorialsShowOnceInTheLifeOfTheInstallation()
    {
        var play = Fixture(out _, out _, out _);
        Assert.True(play.Scenes.SelectFirstScene!.IsShownSelf);
        Assert.Equal(1, play.Prefs.GetInt("Tutorial"));
        Assert.False(play.Scenes.ConcludeButton!.IsShownSelf);

        // Visiting 1 and 3 opens Both. The restart then replaces the first tutorial with the one
        // about concluding, and a further restart takes that one away for good.
        play.Scenes.QuestionsVisited.AddRange([1, 3]);
        play.Scenes.Element.Restart();
        Assert.False(play.Scenes.SelectFirstScene.IsShownSelf);
        Assert.True(play.Scenes.ConcludeButton.IsShownSelf);

        play.Scenes.Element.Restart();
        Assert.False(play.Scenes.ConcludeButton.IsShownSelf);
    }

    [Fact]
    public void QuestionsOpenInOrderAfterAReadingDelay()
    {
        var play = Fixture(out _, out _, out _);
        play.Press("Talk");
        var q = play.Questions;
        Assert.True(q.Questions[0]!.Element.IsVisible);
        Assert.False(q.Opened[0]!.IsVisible);
        Assert.False(q.Questions[1]!.Element.IsVisible);
        Assert.True(q.TutorialPopup2!.IsVisible);

        play.Press(q.Questions[0]);
        Assert.True(q.Opened[0]!.IsVisible);
        Assert.Equal(Short, q.AnswerText[0]!.Text);
        // A short answer holds the next question back for 1.0 second: at 0.95 it is still hidden,
        // and 0.1 later, at 1.05, it is there.
        play.Advance(0.95);
        Assert.False(q.Questions[1]!.Element.IsVisible);
        Assert.True(q.Waiting[1]!.IsVisible); // "…": more is coming
        play.Advance(0.1);
        Assert.True(q.Questions[1]!.Element.IsVisible);
        Assert.False(q.Waiting[1]!.IsShownSelf);
        Assert.Equal([0], play.Scenes.QuestionsVisited);
    }

    [Fact]
    public void AskingTwoThenZeroOffersQuestionOneTwiceAndNeverThree()
    {
        // t=0 ask 2 (1.6 s) ... t=0.5 ask 0 (1.0 s) ... t=1.5 and t=1.6 both offer slot clickedButton+1 = 1.
        var play = Fixture(out _, out _, out _);
        play.Press("Talk");
        var q = play.Questions;
        // The visits bring the screen to a state where question 2 is offered. They are cleared
        // again below and question 2 is shown by hand, so that it can be asked before 0 and 1.
        play.Scenes.QuestionsVisited.AddRange([0, 1]);
        q.Element.Restart();
        Assert.True(q.Questions[2]!.Element.IsVisible);

        q.Element.Hide();
        play.Scenes.QuestionsVisited.Clear();
        q.Element.Show();
        q.Questions[2]!.Element.Show();
        play.Press(q.Questions[2]);
        play.Advance(0.5);
        play.Press(q.Questions[0]);
        play.Advance(1.3);

        // clickedButton is static and is read when a delay ends, not when the question is asked.
        // Asking 0 overwrote the 2, so both delays, over by t=1.8, open slot 0 + 1 = 1 and slot 3
        // stays hidden.
        Assert.Equal(0, QuestionMenu.clickedButton);
        Assert.True(q.Questions[1]!.Element.IsVisible);
        Assert.False(q.Questions[3]!.Element.IsVisible);

        // A restart works from the visited list instead of the pending delays. Question 2 was
        // visited, so slot 3 is offered now, and clickedButton ends at 2 although 0 was asked
        // last.
        q.Element.Restart();
        Assert.True(q.Questions[3]!.Element.IsVisible);
        Assert.Equal(2, QuestionMenu.clickedButton);
    }

    [Fact]
    public void PendingRevealDiesWithItsConversation()
    {
        // Ask question 2 of Talk, go back to the scenes before its delay ends, open Other: Other keeps only its first question.
        var play = GameDriver.At(1);
        var talk = FixtureScenes.Conversation("Talk", [], (0, Short), (1, Short), (2, Long), (3, Short));
        var other = FixtureScenes.Conversation("Other", [], (10, Short), (11, Short), (12, Short), (13, Short), (14, Short));
        play.StartFixture([talk, other], []);
        play.Press("Talk");
        play.Press("GotIt");
        var q = play.Questions;
        // Visits to 0 and 1 make question 2 available after the restart, without waiting for two
        // reading delays.
        play.Scenes.QuestionsVisited.AddRange([0, 1]);
        q.Element.Restart();
        play.Press(q.Questions[2]);
        play.Advance(0.5);
        play.Press("Back to the scenes");
        play.Press("Other");
        // The delay of question 2 had 1.1 seconds left when Talk was closed, so 2 seconds go well
        // past it. A reveal that outlived Talk would show slot 3 of Other, which the expected
        // array rules out.
        play.Advance(2);

        Assert.Equal([true, false, false, false, false], q.Questions.Take(5).Select(b => b!.Element.IsVisible).ToArray());
    }

    [Fact]
    public void LastQuestionSchedulesNothingAndRefreshRestoresWithoutDelays()
    {
        var play = Fixture(out _, out _, out _);
        play.Press("Talk");
        var q = play.Questions;
        // Index 4 is the last of Talk's five questions, so there is no following slot to open and
        // no delay may be pending.
        q.ClickQuestion(4);
        Assert.False(q.IsPending(q.OpenNextButton));

        play.Scenes.QuestionsVisited.AddRange([0, 1]);
        q.Element.Restart();
        // The visited list is now 4, 0, 1. Slots 0, 1 and 4 show because they were asked and 2
        // because it follows 1, but 3 stays hidden since 2 was not asked. Only the asked ones have
        // their answers open.
        Assert.Equal([true, true, true, false, true], q.Questions.Take(5).Select(b => b!.Element.IsVisible).ToArray());
        Assert.Equal([true, true, false, false, true], q.Opened.Take(5).Select(o => o!.IsVisible).ToArray());
    }

    [Fact]
    public void QuestionThatCompletesAScenesRequirementsAnnouncesIt()
    {
        var play = Fixture(out _, out _, out _);
        play.Press("Talk");
        var q = play.Questions;
        // Both needs 1 and 3. With 1 already visited, question 0 completes nothing, while question
        // 3 completes the pair and brings up the notice.
        play.Scenes.QuestionsVisited.Add(1);

        q.ClickQuestion(0);
        Assert.False(q.NewSceneUnlocked!.IsShownSelf);

        q.ClickQuestion(3);
        Assert.True(q.NewSceneUnlocked.IsShownSelf);
        Assert.True(q.TutorialPopup!.IsShownSelf);
        Assert.Equal(1, play.Prefs.GetInt("TutorialPopup"));

        // Asked again while the notice is up: it stays up on its first showing's time, then comes back when asked once more.
        play.Advance(3);
        q.ClickQuestion(3);
        // This is 4.1 seconds after the first showing but only 1.1 after the second click. The
        // notice being gone shows that the click did not start its time again.
        play.Advance(1.1);
        Assert.False(q.NewSceneUnlocked.IsShownSelf);
        q.ClickQuestion(3);
        Assert.True(q.NewSceneUnlocked.IsShownSelf);
    }

    [Fact]
    public void RecordedTokensAnnounceAndZeroDoesNothing()
    {
        var play = Fixture(out _, out _, out _);
        play.Press("Talk");
        // The child is created hidden so that the component and its index are in place before
        // Show, which is what records the index.
        var holder = play.Root.CreateChild("SchemeEnd", shown: false);
        holder.Add(new AddValueToSceneIndex { index = 100 });
        holder.Show();
        Assert.Equal([100], play.Scenes.QuestionsVisited);
        Assert.True(play.Questions.NewSceneUnlocked_Scheme!.IsShownSelf);

        // Index 0 is ignored here even though the fixture has a question with that index, so the
        // list still holds only 100.
        var zero = play.Root.CreateChild("Nothing", shown: false);
        zero.Add(new AddValueToSceneIndex { index = 0 });
        zero.Show();
        Assert.Equal([100], play.Scenes.QuestionsVisited);
    }

    [Fact]
    public void PendingDeductionBlocksTheQuestionUntilSolved()
    {
        var play = GameDriver.At(1);
        var panel = new RecordingPanel();
        // The recorder has to be in place before the conversation opens, because opening it hands
        // the pending deduction to whatever panel is live.
        IDeductionPanel.Live = panel;
        var talk = FixtureScenes.Conversation("Talk", [], (0, Short));
        talk.Inquiries.Add(new Inquiry(1, "After", "Shown after.", "It was _____.", "red", "A colour."));
        play.StartFixture([talk], []);
        play.Press("Talk");
        var q = play.Questions;
        Assert.Equal("It was _____.", panel.Question);

        q.ClickQuestion(0);
        // Just over the 1.0 second of the short answer, so slot 1 is now offered, with its
        // deduction button in front of the question.
        play.Advance(1.1);
        Assert.True(q.Questions[1]!.Element.IsVisible);
        Assert.True(q.Deduction[1]!.Element.IsVisible);
        play.Press(q.Deduction[1]);
        Assert.Equal(1, panel.Opened);

        // Stands in for a solved deduction: an empty DeductionQuestion means nothing is pending,
        // and the restart makes the screen show the question itself.
        talk.Inquiries[1].DeductionQuestion = "";
        q.Element.Restart();
        Assert.False(q.Deduction[1]!.Element.IsVisible);
        Assert.Equal("After", q.QuestionText[1]!.Text);
    }

    [Fact]
    public void EntriesAreOfferedAllAtOnceAndConnectedScenesComeAsButtons()
    {
        var play = GameDriver.At(1);
        // Index 7, the desk, is enough to open Talk and Cellar, while Pair also needs 8, the door.
        // The connected-scene buttons checked below follow from these lists.
        var talk = FixtureScenes.Conversation("Talk", [7], (0, "a"), (1, "a"));
        var pair = FixtureScenes.Conversation("Pair", [7, 8], (2, "a"), (3, "a"));
        var room = FixtureScenes.Place("Room", [],
            new Inquiry(7, "Desk", "A desk.", -1, null),
            new Inquiry(8, "Door", "A door.", -1, null),
            new Inquiry(9, Dialogue.instance!.Dialog!.Count > 0 ? 0 : -1),
            new Inquiry(10, "Letter", Inquiry.DocumentOnlyMarker, 1, null));
        var cellar = FixtureScenes.Place("Cellar", [7], new Inquiry(11, "Crate", "A crate.", -1, null));
        play.StartFixture([talk, pair], [room, cellar]);
        play.Press("Room");
        var panel = InquiryPanel.instance!;

        // All four entries of Room are listed at once, without any having been examined. The
        // scheme is the third entry, so its button is the one for slot 2.
        Assert.Equal(4, play.Find("EntryColumnContent").Children.Count(c => c.IsShownSelf));
        Assert.True(play.Shown("Scheme2"));
        Assert.False(play.Shown("Scheme0"));

        play.Press("Desk");
        Assert.True(panel.Element.IsVisible);
        Assert.Equal("A desk.", panel.Answer!.Text);
        // The desk leads to Talk and Cellar. Pair is not offered yet because index 8 has not been
        // visited.
        Assert.Equal([true, true, false], panel.ConnectedSceneButtons.Take(3).Select(b => b!.Element.IsShownSelf).ToArray());
        Assert.Equal("Talk", panel.ConnectedSceneButtonLabels[0]!.Text);
        Assert.True(panel.ConnectedSceneButton_SpeechIcons[0]!.IsShownSelf);
        Assert.False(panel.ConnectedSceneButton_MagnifyingGlassIcons[0]!.IsShownSelf);
        Assert.Equal("Cellar", panel.ConnectedSceneButtonLabels[1]!.Text);
        Assert.True(panel.ConnectedSceneButton_MagnifyingGlassIcons[1]!.IsShownSelf);

        play.Press("Door");
        // With 7 and 8 both visited Pair is complete. It is the only button, since neither Talk
        // nor Cellar asks for the door.
        Assert.Equal("Pair", panel.ConnectedSceneButtonLabels[0]!.Text);
        Assert.False(panel.ConnectedSceneButtons[1]!.Element.IsShownSelf);

        play.Press("Open the scheme");
        Assert.False(panel.Element.IsShownSelf);
        Assert.True(Dialogue.instance!.Dialog![0]!.IsVisible);
        // Opening a scheme does not record its entry, whereas the letter below records 10 as soon
        // as it is pressed.
        Assert.DoesNotContain(9, play.Scenes.QuestionsVisited);
        Dialogue.instance!.Dialog![0]!.Hide();

        play.Press("Letter");
        Assert.False(panel.Element.IsShownSelf);
        Assert.True(Dialogue.instance!.Dialog![1]!.IsVisible);
        Assert.Equal([7, 8, 10], play.Scenes.QuestionsVisited);
        Dialogue.instance!.Dialog![1]!.Hide();

        // Into another place straight from the panel: the new place opens on its list, not on the old entry.
        play.Press("Desk");
        // The button is found by its label, so the check does not rely on which slot Cellar takes
        // now that Pair is open too. A missing label would give -1 and fail on the indexer.
        play.Press(panel.ConnectedSceneButtons[panel.ConnectedSceneButtonLabels.FindIndex(l => l!.Text == "Cellar")]);
        Assert.Equal("Cellar", play.Scenes.CurrentInvestigationScene!.SceneName);
        Assert.False(panel.Element.IsShownSelf);
        play.Press("Crate");
        play.Press("Back to the scenes");
        play.Press("Room");
        Assert.False(panel.Element.IsShownSelf);

        play.Press("Desk");
        play.Press(panel.ConnectedSceneButtons[0]);
        Assert.True(play.Questions.Element.IsVisible);
        Assert.False(play.Find("InvestigationMenu").IsVisible);
        Assert.Equal("Talk", play.Scenes.CurrentDialogScene!.SceneName);
        Assert.True(play.Scenes.OpenedDialogButtons[0]!.IsShownSelf);
    }

    [Fact]
    public void AnimosityPlaysThroughToItsLastScene()
    {
        var play = GameDriver.At(1);
        // The recorder only takes calls and solves nothing, so the one deduction on the way is
        // solved below by emptying its question.
        IDeductionPanel.Live = new RecordingPanel();
        play.Press("Animosity");
        play.Press("Begin");
        Assert.True(Dialogue.instance!.Animosity_Start!.IsVisible);
        play.Press("Next");
        play.Press("Continue");
        Assert.False(Dialogue.instance!.Animosity_Start!.IsVisible);
        play.Press("Open the case");

        AskAll(play, "Nina Orlova, the cleaner", 6);
        play.Press("Back to the scenes");
        ExamineAll(play, "The back room of the pharmacy");
        play.Press("Back to the scenes");

        play.Press("Lev Markin, the partner");
        var q = play.Questions;
        // Markin's six questions are asked in two halves, because the fourth waits behind a
        // deduction and cannot be pressed before that is solved.
        for (var k = 0; k < 3; k++) Ask(play, q.Questions[k], $"question {k + 1}");
        play.Until("the deduction before question 4 is offered", () => q.Deduction[3]!.Element.IsVisible);
        Animosity.DialogScenes[1].Inquiries[3].DeductionQuestion = "";
        q.Element.Restart();
        for (var k = 3; k < 6; k++) Ask(play, q.Questions[k], $"question {k + 1}");
        Assert.True(q.NewSceneUnlocked!.IsVisible);
        play.Press("Back to the scenes");

        ExamineAll(play, "Markin's flat");
        // Distinct guards the count against an index recorded more than once: 24 different ones
        // make up the whole case.
        Assert.Equal(24, play.Scenes.QuestionsVisited.Distinct().Count());
    }

    private static void AskAll(GameDriver play, string scene, int count)
    {
        play.Press(scene);
        for (var k = 0; k < count; k++) Ask(play, play.Questions.Questions[k], $"'{scene}', question {k + 1}");
    }

    /// <summary>Waits for the question to be offered after the last answer is read, brings it into view and asks it.</summary>
    private static void Ask(GameDriver play, Button? question, string what)
    {
        // The next question appears only after the reading delay, so this waits for it instead of
        // advancing by a fixed time. Scrolling comes after, since a question further down can lie
        // outside the view.
        play.Until(what + " is offered", () => question!.Element.IsVisible);
        play.ScrollIntoView(question!.Element);
        play.Press(question);
    }

    private static void ExamineAll(GameDriver play, string scene)
    {
        play.Press(scene);
        var place = play.Scenes.CurrentInvestigationScene!;
        foreach (var entry in place.Inquiries)
        {
            play.Press(entry.Question);
            // A DialogIndex of -1 means the entry is answered in the panel alone. Any other value
            // is the position in Dialogue.Dialog of the pages it opens, which must be closed
            // before the next entry is pressed.
            if (entry.DialogIndex != -1)
            {
                var show = Dialogue.instance!.Dialog![entry.DialogIndex]!;
                Assert.True(show.IsVisible);
                // Next is preferred while a page offers it, and Close is pressed once no visible
                // Next is left, which hides the pages and ends the loop.
                while (show.IsVisible)
                    play.Press(Visible(show, "Next") ?? Visible(show, "Close"));
            }
        }
    }

    /// <summary>The visible button of that name inside the element.</summary>
    private static Button? Visible(Element root, string name)
    {
        Button? found = null;
        root.Walk(e =>
        {
            // Walk goes on after a match, so the null check keeps the first one. Hidden elements
            // are passed over, because several pages may each have a button of the same name. The
            // result is null when nothing fits, which lets the caller fall back from Next to
            // Close.
            if (found == null && e.IsVisible && e.Name == name) found = e.Get<Button>();
        });
        return found;
    }

    /// <summary>
    /// Keeps the last question loaded and counts the openings. The answer and hint are dropped, so
    /// a test has to solve the deduction itself.
    /// </summary>
    private sealed class RecordingPanel : IDeductionPanel
    {
        public string Question = "";
        public int Opened;
        public void LoadDeduction(string question, string answer, string hint) => Question = question;
        public void Open() => Opened++;
    }
}
