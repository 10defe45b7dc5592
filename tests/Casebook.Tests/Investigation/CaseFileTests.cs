/*
 * Checks what is kept of a case: the readable file CaseFile.Build makes from scenes and visited
 * indexes, the tries and verdicts CaseJournal keeps in a preference store, and the record and
 * clock written during play. The first three tests use small fixtures and in-memory stores. The
 * others drive a whole game and call GameDriver.ResetStatics first, because static state such as
 * Clues.instance outlives a single test.
 */
using Casebook.Cases;
using Casebook.Deduction;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Investigation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Investigation;

/// <summary>The case file, the attempt log and the case's record.</summary>
public class CaseFileTests
{
    private static readonly TextPage Letter = new("The letter", "Dear Oleg,", "Pay by Friday.");

    // A conversation with a deduction before its third question, a place with a document entry.
    private static (List<CaseScene> Scenes, Inquiry Deduction) Fixture()
    {
        // Indexes tie the pieces together: 1 to 3 belong to the conversation, 10 and 11 to the
        // office. The drawer's 40 is the number Documents answers to, while the desk's -1 means no
        // document.
        var talk = FixtureScenes.Conversation("Nina Belova", [], (1, "Nina: I found him at six."), (2, "Nina: The door was open."));
        var deduction = new Inquiry(3, "Who else had a key?", "Nina: Only Sévérin.", "The second key was _____.", "lost", "Think.");
        talk.Inquiries.Add(deduction);
        var room = FixtureScenes.Place("The office", [2], new Inquiry(10, "Desk", "A ledger, open at March.", -1, null),
            new Inquiry(11, "Drawer", "A letter.", 40, null));
        return ([talk, room], deduction);
    }

    private static IReadOnlyList<TextPage>? Documents(int n) => n == 40 ? [Letter] : null;

    [Fact]
    public void TheFileKeepsTheOrderSeenUnderEachSceneWithDocumentsAndDeductions()
    {
        var (scenes, deduction) = Fixture();
        var journal = new CaseJournal(new MemoryPreferenceStore());
        journal.AddTry(3, "stolen");
        journal.AddTry(3, "lost");
        // An emptied DeductionQuestion is what marks a deduction as solved, so this must come
        // before Build for the file to show it.
        deduction.DeductionQuestion = ""; // solved

        // Asked 1, then the drawer, then 2 and the freed 3, then the desk; 100 is a token, 2 is seen twice.
        var file = CaseFile.Build(scenes, [1, 11, 2, 2, 100, 3, 10], Documents, journal);

        // Entries are grouped by scene and keep the order seen within it, so the drawer (11)
        // precedes the desk (10) although the fixture lists them the other way. Index 3 gives two
        // entries, the deduction and then its question, and 11 gives the drawer and its letter.
        // The second 2 and the 100, which belongs to no scene, add nothing: 4 + 3 = 7.
        Assert.Equal(
        [
            ("Nina Belova", "Question 1"), ("Nina Belova", "Question 2"), ("Nina Belova", "Deduction: The second key was _____."), ("Nina Belova", "Who else had a key?"),
            ("The office", "Drawer"), ("The office", "The letter"), ("The office", "Desk"),
        ], file.Select(e => (e.Scene, e.Heading)));
        Assert.Equal("Solved with \u201clost\u201d.", file[2].Text);
        Assert.Equal(CaseFileEntry.Kinds.Document, file[5].Kind);
    }

    /// <summary>
    /// The fixture's file has seven entries, so a blank word returns the whole file. "office" finds
    /// the drawer, the letter and the desk through their scene's name, while "SEVERIN" matches only
    /// the answer to question 3.
    /// </summary>
    [Theory]
    [InlineData("SEVERIN", 1)]   // case and accents aside
    [InlineData("sévérin", 1)]
    [InlineData("office", 3)]    // a scene's name finds its entries
    [InlineData("typewriter", 0)]
    [InlineData("  ", 7)]
    public void SearchFindsAWordWhateverItsCaseAndAccents(string word, int found)
    {
        var (scenes, deduction) = Fixture();
        deduction.DeductionQuestion = "";
        var file = CaseFile.Build(scenes, [1, 11, 2, 3, 10], Documents, null);
        Assert.Equal(found, CaseFile.Search(file, word).Count);
    }

    [Fact]
    public void AttemptsOutliveARestartAndGoWithTheCase()
    {
        var store = new MemoryPreferenceStore();
        var journal = new CaseJournal(store);
        journal.AddTry(7, "Markin");
        journal.AddTry(7, "markin"); // the same word again is not a new try
        journal.AddTry(7, "Lev Markin");
        journal.AddVerdict("Belov / Poison");
        journal.AddVerdict("Markin / Knife");

        // A second journal over the same store plays the restart, so what it returns was read from
        // the store. Tries come back oldest first, verdicts newest first.
        var afterRestart = new CaseJournal(store);
        Assert.Equal("Tried: Markin, Lev Markin", CaseJournal.TriedLine(afterRestart.Tries(7)));
        Assert.Equal(["Markin / Knife", "Belov / Poison"], afterRestart.Verdicts());
        afterRestart.Clear();
        // Fresh journals do the reading, which shows that Clear emptied the store and not just the
        // object it was called on.
        Assert.Empty(new CaseJournal(store).Tries(7));
        Assert.Empty(new CaseJournal(store).Verdicts());
    }

    /// <summary>
    /// The second row leaves 20 characters free on the page, too few for the copied entry.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(NotebookScreen.PageCharacterLimit - 20, false)]
    public void CopyToNotebookAppendsToTheOpenPageWithinItsLimit(int already, bool fits)
    {
        GameDriver.ResetStatics();
        var play = GameDriver.At(1);
        play.Begin(0);
        // The stored index counts from 0, so 4 is the page the player sees as page 5 in the
        // messages below.
        play.Prefs.SetInt(Notebook.IndexKey, 4);
        play.Prefs.SetString(Notebook.PageKey(4), new string('x', already));
        play.Scenes.QuestionsVisited.Add(play.Scenes.DialogScenes![0].Inquiries[0].Index);
        play.Press("Case file");
        Assert.True(play.Shown(CaseFileScreen.Name));

        play.Press("Copy to notebook");
        var page = play.Prefs.GetString(Notebook.PageKey(4));
        var message = play.Find("CaseFileMessage").GetInChildren<Label>()!.Text;
        if (fits)
        {
            Assert.StartsWith(play.Scenes.DialogScenes[0].Inquiries[0].Question, page);
            Assert.Equal("Copied to page 5 of the notebook.", message);
        }
        else
        {
            // An entry that does not fit is refused whole: the page keeps its length and no part
            // of the text is added.
            Assert.Equal(already, page.Length);
            Assert.StartsWith("It does not fit on page 5", message);
        }
    }

    [Fact]
    public void ClosingAnimosityWritesItsRecord()
    {
        GameDriver.ResetStatics();
        var game = new GameDriver();
        game.Load(1);
        // The single credit pays for the hint unlocked below, which is why the record counts one
        // hint by credit and none by video.
        ClueCredits.Write(game.Prefs, 1);
        var walker = new CaseWalker(game)
        {
            // One hint bought with a credit and one wrong verdict before the right one; the walker's deduction
            // tries one wrong word before the right one.
            BeforeVerdict = g =>
            {
                g.Press("Hints");
                Clues.instance!.UnlockClue(1);
                g.Press("Conclude");
                var verdict = g.Root.Find(ConcludeScreen.Name)!.Get<ConcludeMenu>()!;
                // Picks a wrong option in every dropdown: 2 where the answer is 1, otherwise 1. An
                // answer of 3, for example, gets 1.
                for (var i = 0; i < verdict.DropdownAnswers.Count; i++)
                    g.Choose(verdict.Dropdowns[i]!, verdict.DropdownAnswers[i] == 1 ? 2 : 1);
                g.Press("Submit verdict");
                g.Press("Back to the case");
                // Puts at least 30 seconds on the case clock, the lower bound checked on
                // record.Seconds.
                g.Advance(30);
            },
        };
        walker.WalkCase(0);

        var record = CaseRecordFigures.Decode(game.Prefs.GetString(CaseJournal.RecordKey(0)))!;
        // All 24 items were seen and the one deduction was solved. Each count of 2 attempts is one
        // wrong try plus the right one.
        Assert.Equal((24, 24, 1, 1, 1, 0, 2, 2), (record.Seen, record.Total, record.Solved, record.Deductions,
            record.HintsByCredit, record.HintsByVideo, record.DeductionAttempts, record.VerdictAttempts));
        Assert.True(record.Seconds >= 30);
        Assert.Contains("Attempts: 2 at deductions, 2 at the verdict", game.Find("RightRecord").Get<Label>()!.Text);
    }

    [Fact]
    public void TheCaseClockIsWrittenWithProgressAtClosingAndOnceAMinuteNotWhileThePlayerOnlyReads()
    {
        GameDriver.ResetStatics();
        var game = new GameDriver();
        game.Load(1);
        game.Press("Node0");
        game.Press("BeginInvestigation");
        var journal = new CaseJournal(game.Prefs);
        var progress = game.Root.GetInChildren<CaseProgress>()!;
        // Saving first brings the stored seconds up to date, so start is a true baseline for the
        // comparisons that follow.
        progress.SaveTime();
        var start = journal.Seconds;

        game.Advance(20); // reading the opening: nothing new learned
        Assert.Equal(start, journal.Seconds);

        // With the 20 seconds already read, more than one full saving interval has now passed
        // since the baseline, so a write must have happened.
        game.Advance(CaseProgress.ClockSaveSeconds);
        Assert.True(journal.Seconds >= start + CaseProgress.ClockSaveSeconds, "written once a minute");

        var before = journal.Seconds;
        // Seven seconds are added to the last stored value and only closing follows, so Close has
        // to write them itself.
        game.Advance(7);
        game.Runtime.Close(); // the window closes: the seconds since are not lost
        Assert.True(journal.Seconds >= before + 7);
    }
}
