/*
 * Checks the ordering puzzle and the drop-down statement puzzle in small scenes driven by
 * GameDriver. BuildSort and BuildSpeech each put their puzzle on the first page of a two-page
 * slideshow, so a right answer is seen as the second page coming into view and a wrong one as the
 * Incorrect element showing. A test must call one of the builders first, because they fill the
 * fields that the assertions read.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Workbench;

namespace Casebook.Tests.Puzzles;

public class SortAndSpeechTests
{
    private GameDriver _fx = null!;
    private Slideshow _show = null!;
    private Element _solved = null!;

    /// <summary>A slideshow whose first page carries the puzzle and whose second says it is solved.</summary>
    private Element Pages(Element root)
    {
        var showElement = root.Child("Show");
        var puzzle = showElement.Child("PuzzlePage");
        _solved = showElement.Child("SolvedPage");
        _show = showElement.Add(new Slideshow { Pages = [puzzle, _solved] });
        return puzzle;
    }

    /// <summary>
    /// Each name is both the label that Order prints and the list of zero-based places the entry
    /// accepts. Entries become children in argument order, so BuildSort("1", "0", "2") starts with
    /// the first two in each other's place.
    /// </summary>
    private SortPuzzle BuildSort(params string[] names)
    {
        SortPuzzle sort = null!;
        _fx = GameDriver.Fixture(root =>
        {
            var page = Pages(root);
            var list = page.Child("List");
            sort = page.Add(new SortPuzzle
            {
                Incorrect = page.Child("Incorrect", shown: false),
                NotAllAdded = page.Child("NotAllAdded", shown: false),
            });
            foreach (var name in names) sort.Steps.Add(list.Child(name));
        }, new Services { Random = new SeededRandom(7) });
        _fx.Step();
        return sort;
    }

    /// <summary>
    /// Reads the parent's children rather than Steps, because the children's order is what a move
    /// is expected to change.
    /// </summary>
    private static string Order(SortPuzzle sort) => string.Join(" ", sort.Steps[0].Parent!.Children.Select(c => c.Name));

    [Fact]
    public void EntriesMoveOnePlaceAndStopAtTheEnds()
    {
        var sort = BuildSort("0", "1", "2");
        // The first entry cannot go higher nor the last one lower, and neither call may wrap the
        // entry round to the other end.
        sort.MoveStepUp(sort.Steps[0]);
        sort.MoveStepDown(sort.Steps[2]);
        Assert.Equal("0 1 2", Order(sort));
        sort.MoveStepDown(sort.Steps[0]);
        Assert.Equal("1 0 2", Order(sort));
        // From "1 0 2", entry "2" passes only its neighbour "0", which gives "1 2 0".
        sort.MoveStepUp(sort.Steps[2]);
        Assert.Equal("1 2 0", Order(sort));
    }

    [Fact]
    public void TheCheckStopsAtTheFirstFaultInListOrder()
    {
        var sort = BuildSort("1", "0", "2");
        sort.Steps[1].Hide();
        sort.CheckAnswer(); // the misplaced first entry is met before the hidden second one
        Assert.True(sort.Incorrect!.IsShownSelf);
        Assert.False(sort.NotAllAdded!.IsShownSelf);

        // Cleared by hand, so that the assertion after the second check shows whether that check
        // raised it again.
        sort.Incorrect.Hide();
        sort.MoveStepDown(sort.Steps[0]); // "1" now rightly placed; the hidden "0" is next in list order
        sort.CheckAnswer();
        Assert.False(sort.Incorrect.IsShownSelf);
        Assert.True(sort.NotAllAdded.IsShownSelf);
        Assert.True(sort.Element.IsShownSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InterchangeableEntriesPassInEitherOrder(bool swapped)
    {
        // Both last entries accept place 3 and place 4, so exchanging them leaves each on an
        // accepted place. Their names are equal, so Order could not tell the two cases apart.
        var sort = BuildSort("0", "1", "2", "3,4", "3,4");
        if (swapped) sort.MoveStepDown(sort.Steps[3]);
        sort.CheckAnswer();
        Assert.False(sort.Incorrect!.IsShownSelf);
        // The puzzle sits on the first page itself, so it is hidden once the slideshow moves on.
        Assert.False(sort.Element.IsShownSelf);
        Assert.True(_solved.IsShownSelf);
    }

    [Fact]
    public void AnEntryWhoseNameIsNoNumberIsNeverRightlyPlaced()
    {
        // A space after the comma does not spoil the number.
        Assert.Equal([3, 4], SortPuzzle.AcceptedPositions("3, 4"));
        // "0" is rightly placed here, so only "first" can cause the fault.
        var sort = BuildSort("0", "first");
        sort.CheckAnswer();
        Assert.True(sort.Incorrect!.IsShownSelf);
    }

    private SpeechPuzzle BuildSpeech()
    {
        SpeechPuzzle speech = null!;
        _fx = GameDriver.Fixture(root =>
        {
            var page = Pages(root);
            // Answers are indexes into the options: 1 is "the widow" in the first list, while 2
            // and 3 are "before noon" and "at first light" in the second. Only the middle
            // drop-down has two different answers.
            speech = page.Add(new SpeechPuzzle
            {
                Dropdowns = [page.Child("D0").Add(new Dropdown()), page.Child("D1").Add(new Dropdown()), page.Child("D2").Add(new Dropdown())],
                Answers = [1, 2, 1],
                Answers_Secondary = [1, 3, 1],
                Incorrect = page.Child("Incorrect", shown: false),
                PossibleAnswers1 = ["…", "the widow"],
                PossibleAnswers2 = ["…", "at dawn", "before noon", "at first light"],
                PossibleAnswers3 = ["…", "alone", "with him"],
                PossibleAnswers4 = ["unused"],
            });
        }, new Services { Random = new SeededRandom(7) });
        _fx.Step();
        return speech;
    }

    [Fact]
    public void SetUpFillsEachDropDownFromItsList()
    {
        var speech = BuildSpeech();
        // The count is six although four lists are filled and three drop-downs exist, so it does
        // not depend on either number.
        Assert.Equal(6, speech.PossibleAnswers.Count);
        Assert.Equal(["…", "at dawn", "before noon", "at first light"], speech.Dropdowns[1].Options);
        Assert.Equal("…", speech.Dropdowns[2].SelectedText);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, true)]  // the secondary answer passes like the primary
    [InlineData(1, false)]
    public void EachDropDownAcceptsItsTwoAnswers(int second, bool solved)
    {
        var speech = BuildSpeech();
        speech.Dropdowns[0].Choose(1);
        speech.Dropdowns[1].Choose(second);
        speech.Dropdowns[2].Choose(1);
        speech.Submit();
        Assert.Equal(solved, _solved.IsShownSelf);
        Assert.Equal(!solved, speech.Incorrect!.IsShownSelf);
    }

    [Fact]
    public void ShowingTheStatementAgainStartsEveryChoiceOver()
    {
        var speech = BuildSpeech();
        speech.Dropdowns[0].Choose(1);
        speech.Dropdowns[1].Choose(2);
        speech.Element.Hide();
        speech.Element.Show();
        // Index 0 is the "…" entry, which is no accepted answer in any of the three, so submitting
        // straight after a reset fails.
        Assert.All(speech.Dropdowns, d => Assert.Equal(0, d.Value));
        speech.Submit();
        Assert.True(speech.Incorrect!.IsShownSelf);
    }
}
