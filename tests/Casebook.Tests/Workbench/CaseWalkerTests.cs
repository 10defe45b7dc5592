/*
 * Plays cases through CaseWalker, which throws a WalkFault where a player could not go on, so a
 * walk that simply returns is a pass. Catalogue cases are walked by name, and the nested Sound and
 * Broken cases as fixtures, Broken with one fault put in at a time. GameWalkTests covers the whole
 * map in one run and reads the outcome of each node from a report.
 */
using Casebook.Cases;
using Casebook.Cases.Writing;
using Casebook.Workbench;

namespace Casebook.Tests.Workbench;

/// <summary>Every written case is played through its real screens to a right verdict; broken fixtures are not.</summary>
public class CaseWalkerTests
{
    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        foreach (var name in CaseCatalogue.All.Keys.Order()) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void CasePlaysThroughToItsVerdict(string name) => CaseWalker.Walk(name);

    [Fact]
    public void SoundFixturePlaysThrough() => CaseWalker.WalkFixture(new Sound());

    // Every press reaches its control through the focus ring: the case can be played without a mouse.
    [Theory]
    [InlineData("Animosity")]
    [InlineData("TheBreakIn")]
    public void ACasePlaysThroughFromTheKeyboardAlone(string name) => CaseWalker.Walk(name, keysOnly: true);

    [Theory]
    [InlineData("unreachable", "'Locked room' is never offered")]
    [InlineData("untypable", "cannot be typed")]
    [InlineData("key", "answer key on \"?\"")]
    [InlineData("missing", "plays dialogue object 40, which the scene does not have")]
    public void BrokenFixtureIsRejectedWhereThePlayerWouldBeStuck(string fault, string message)
    {
        var fixture = new Broken();
        // Set before Build, because Write reads it there. Only "untypable" and "unreachable"
        // change the script; the other two faults are put into the built case below.
        Broken.Current = fault;
        fixture.Build();
        if (fault == "missing") Broken.DialogScenes[0].Inquiries[0].DialogIndex = 40;
        // Key 0 points at the placeholder and not at an option; Anna, listed first, has key 1.
        if (fault == "key") Broken.DropDownAnswers[0] = 0;

        // With build: false the walk takes the case as altered here, so the two faults made after
        // Build are still in it.
        var walk = Assert.Throws<WalkFault>(() => CaseWalker.WalkFixture(fixture, build: false));
        Assert.Contains(message, walk.Message);
        Assert.StartsWith("Broken", walk.Message);
    }

    /// <summary>
    /// Words are tried as written. A range is tried at its low end, middle and high end: 0.3 and
    /// 0.49 give 0.395 between them, and 5 to 5 shrinks to one try. In the range rows the wrong
    /// number equals twice the high end plus one, as in 2 × 19 + 1 = 39, and so lies outside.
    /// </summary>
    [Theory]
    [InlineData("lev Lev LEV", new[] { "lev", "Lev", "LEV" }, "Qzxwvj")]
    [InlineData("17 19", new[] { "17", "18", "19" }, "39")]
    [InlineData("0.3 0.49", new[] { "0.3", "0.395", "0.49" }, "1.98")]
    [InlineData("5 5", new[] { "5" }, "11")]
    public void DeductionIsTriedAtEveryAcceptedWordAndOneWrongOne(string accepted, string[] words, string wrong)
    {
        var (tries, miss) = CaseWalker.Tries(accepted);
        Assert.Equal(words, tries);
        Assert.Equal(wrong, miss);
    }

    private sealed class Sound : Case<Sound>, ICaseSetUp
    {
        public static void SetUp() => Fix("EASY", "A fixture.", ["One.", "Two."],
            Question("Who?", "Anna", Right("Boris"), "Vera"));

        protected override void Write()
        {
            var talk = Talk("Anna");
            talk.Ask("First?", "Anna: First.");
            talk.Deduce("The second is _____.", Accept.Words("boris"), "A name.", "Second?", "Anna: Second.");
            talk.Deduce("Between _____.", Accept.Range(17, 19), "A number.", "Third?", "Anna: Third.");
            var room = Search("Room", after: talk);
            room.Examine("Desk", "A desk.");
            // room.Last makes the desk, the room's last entry, the condition for talking to Boris.
            Talk("Boris", after: room.Last).Ask("Why?", "Boris: Because.");
        }
    }

    private sealed class Broken : Case<Broken>, ICaseSetUp
    {
        /// <summary>
        /// Static, so the value outlasts a test; each row sets it before building.
        /// </summary>
        public static string Current = "";

        public static void SetUp() => Fix("EASY", "A broken fixture.", ["One.", "Two."],
            Question("Who?", Right("Anna"), "Boris", "Vera"));

        protected override void Write()
        {
            var talk = Talk("Anna");
            var first = talk.Ask("First?", "Anna: First.");
            if (Current == "untypable")
                talk.Deduce("The name is _____.", Accept.Words("o'neill"), "A name.", "Second?", "Anna: Second.");
            else
                talk.Ask("Second?", "Anna: Second.");
            // A room waiting for a token nothing in the case records.
            if (Current == "unreachable")
                Search("Locked room", after: Token(100, "a key nobody finds")).Examine("Door", "A door.");
        }

    }
}

/// <summary>The whole game from a fresh store: every written node plays, and the walk reaches the last node.</summary>
public class GameWalkTests
{
    [Fact]
    public void WholeGameWalksToTheFinale()
    {
        var report = GameWalk.Run();

        // The report has one entry for each node of the table, whatever its outcome. The checks
        // below demand Played only of nodes with a written case and of travel nodes.
        Assert.Equal(Casebook.Cases.NodeTable.Count, report.Count);
        foreach (var (row, record) in CaseCatalogue.Existing())
            Assert.Equal(GameWalk.Outcome.Played, report[row.Node].Outcome);
        Assert.All(report.Where(n => n.Kind == NodeKind.Travel), n => Assert.Equal(GameWalk.Outcome.Played, n.Outcome));
    }
}
