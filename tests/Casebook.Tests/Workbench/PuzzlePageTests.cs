/*
 * Covers puzzle pages from both ends: playing them through CaseWalker, and refusing malformed ones
 * when a Document is constructed. The walking tests reset statics, start a driver on the first
 * city map, build and show the slides, then step once before the walker reads them. The refusal
 * tests need no running game, only the pages and a fragment of the expected message.
 */
using Casebook.Cases;
using Casebook.Cases.Writing;
using Casebook.Investigation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Workbench;

/// <summary>Locks and puzzles inside dialogue objects: the writing form refuses what cannot be shown, the walker solves the rest.</summary>
public class PuzzlePageTests
{
    private static TextPage Puzzle(string title, object content) => new(title) { Puzzle = content };
    private static TextPage After(string title) => new(title, $"{title} is behind you.");

    [Fact]
    public void TheWalkerSolvesEveryKindOfPuzzlePageThroughItsControls()
    {
        GameDriver.ResetStatics();
        var game = GameDriver.At(CityMaps.All[0].BuildIndex);
        var recorder = new ScriptRecorder();
        // Attached before the walk, since the assertions below read the lines the walk leaves in
        // it.
        game.Recorder = recorder;
        TextPage[] pages =
        [
            Puzzle("The padlock", PracticeRoom.Padlock), After("The padlock"),
            Puzzle("The dial", PracticeRoom.Dial), After("The dial"),
            Puzzle("The night", PracticeRoom.Ordering), After("The night"),
            Puzzle("The statement", PracticeRoom.Statement), After("The statement"),
            Puzzle("The warehouse", PracticeRoom.Action), After("The warehouse"),
        ];
        var show = TextSlides.Build(game.Root, "Trial", pages);
        show.Element.Show();
        game.Step();

        new CaseWalker(game).ReadToEnd(show.Element, "the trial");

        Assert.False(show.Element.IsVisible);
        // What a window script needs to do the same: the sliders dragged and the toggles clicked.
        Assert.Contains(recorder.Lines, l => l.StartsWith("drag ", StringComparison.Ordinal));
        Assert.Contains("click-name ApplyTension", recorder.Lines);
        Assert.Contains(recorder.Lines, l => l.StartsWith("select SpeechChoice0 ", StringComparison.Ordinal));
    }

    [Fact]
    public void AnOrderingNoArrangementSatisfiesIsAFaultOfTheCase()
    {
        GameDriver.ResetStatics();
        var game = GameDriver.At(CityMaps.All[0].BuildIndex);
        // Two entries claim place 0 and none claims 1, so three entries can never fill places 0, 1
        // and 2. Building the slides still succeeds; the fault comes only when the walker tries to
        // solve the page.
        var clash = new SortContent([new("First.", "0"), new("Also first.", "0"), new("Last.", "2")], ["One.", "Two.", "Three."]);
        var show = TextSlides.Build(game.Root, "Clash", [Puzzle("Clash", clash), After("Clash")]);
        show.Element.Show();
        game.Step();

        var fault = Assert.Throws<WalkFault>(() => new CaseWalker(game).ReadToEnd(show.Element, "the clash"));
        Assert.Contains("no order puts every entry", fault.Message);
    }

    /// <summary>
    /// Each row pairs a message fragment with pages that break one rule. Apart from the first row,
    /// puzzles are followed by an After page, so the last-page rule does not answer instead. For
    /// example, the pin order 0, 1, 2, 3, 3 repeats 3 and lacks 4, and six entries allow places 0
    /// to 5, so "6" is out. The chart row links Anna to Boris, who is not among its names.
    /// </summary>
    public static TheoryData<string, TextPage[]> Refused() => new()
    {
        { "cannot be the last page", [After("A note"), Puzzle("The padlock", PracticeRoom.Padlock)] },
        { "five pins", [Puzzle("The padlock", PracticeRoom.Padlock with { Order = [0, 1, 2, 3, 3] }), After("Open")] },
        { "reads 0 to 39", [Puzzle("The dial", PracticeRoom.Dial with { Number2 = 40 }), After("Open")] },
        { "outside 0 to 5", [Puzzle("The night", new SortContent([.. PracticeRoom.Ordering.Entries[..5], new("Late.", "6")], ["A."])), After("Done")] },
        { "needs \"…\" first", [Puzzle("Say it", new SpeechContent([new("He came", ["the door", "the window", "the roof"], 1, 1)], ["A."])), After("Said")] },
        { "6 steps", [Puzzle("Go", PracticeRoom.Action with { Steps = PracticeRoom.Action.Steps[..5] }), After("Gone")] },
        { "which are not two of its names", [new TextPage("Who pays", "A scheme.") { Chart = new Chart([new("Anna"), new("Port", true)], [new("Anna", "Boris", "pays")]) }] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void TheFormRefusesPagesTheScreensCannotShow(string says, TextPage[] pages)
    {
        // The constructor itself must throw, so a bad page is stopped before any slide is built.
        var refused = Assert.Throws<CaseFormException>(() => new Document(pages, []));
        Assert.Contains(says, refused.Message);
    }
}
