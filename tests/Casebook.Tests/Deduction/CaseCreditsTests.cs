/*
 * Checks that a right verdict pays clue credits by the case's difficulty, once per node. The
 * helpers play to the verdict screen, swap in the wanted node and a one-question verdict, and
 * submit it; a store passed as prefs carries the save from one game to the next. A store that
 * stops accepting writes after a set number checks that an interrupted payment cannot be made
 * twice.
 */
using Casebook.Cases;
using Casebook.Deduction;
using Casebook.Engine.Services;
using Casebook.Hints;
using Casebook.Investigation;
using Casebook.Workbench;

namespace Casebook.Tests.Deduction;

public class CaseCreditsTests
{
    /// <summary>
    /// Found through the scene menu's parent, so a game must be running with its case layer built.
    /// </summary>
    private static ConcludeMenu Verdict => SceneMenu.instance!.Element.Parent!.Find(Scenes.ConcludeScreen.Name)!.Get<ConcludeMenu>()!;

    /// <summary>A game on <paramref name="prefs"/> with the verdict screen open for <paramref name="node"/>, its key chosen.</summary>
    private static GameDriver RightVerdictReady(int node, IPreferenceStore? prefs = null)
    {
        var play = GameDriver.At(1, prefs);
        play.Begin(0);
        play.Press("Open the case");
        play.Press("Conclude");
        // The game opens node 0 whatever the argument; changing the static selection afterwards
        // lets any node be closed without playing its own case. The verdict is replaced as well,
        // by one question whose key 1 means "yes", since "?" is option 0.
        NodeSelection.selection = node;
        Verdict.SetDisplay(["Only?"], ["?,yes,no"], [1]);
        Assert.True(Verdict.Dropdowns[0]!.Choose(1));
        return play;
    }

    private static GameDriver CloseCase(int node, IPreferenceStore? prefs = null)
    {
        var play = RightVerdictReady(node, prefs);
        play.Press("Submit verdict");
        Assert.Equal(1, play.Prefs.GetInt("Node" + node));
        return play;
    }

    /// <summary>
    /// Both spellings of the top grade pay 4. An empty or unknown word pays 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("EASY", 1)]
    [InlineData("MEDIUM", 1)]
    [InlineData("HARD", 2)]
    [InlineData("VERY HARD", 2)]
    [InlineData("MASTER", 3)]
    [InlineData("GRANDMASTER", 4)]
    [InlineData("GRAND MASTER", 4)]
    [InlineData("", 0)]
    [InlineData("LEGENDARY", 0)]
    public void PaysByDifficultyWord(string word, int credits) => Assert.Equal(credits, CaseCredits.For(word));

    [Fact]
    public void EveryWrittenCasePaysItsDifficultyOnce()
    {
        // The rates are written out here again, because totals taken from CaseCredits.For would
        // only compare the code with itself.
        var table = new Dictionary<string, int>
        {
            ["EASY"] = 1, ["MEDIUM"] = 1, ["HARD"] = 2, ["VERY HARD"] = 2,
            ["MASTER"] = 3, ["GRANDMASTER"] = 4, ["GRAND MASTER"] = 4,
        };
        // One store serves all the cases, so the balance must match a running total. The granted
        // key holds the amount paid, not just a flag.
        var prefs = new MemoryPreferenceStore();
        var expected = 0;
        foreach (var (row, record) in CaseCatalogue.Existing())
        {
            Assert.True(table.ContainsKey(record.Difficulty), $"node {row.Node} has the unknown difficulty \"{record.Difficulty}\"");
            expected += table[record.Difficulty];
            CloseCase(row.Node, prefs);
            Assert.Equal(expected, ClueCredits.Read(prefs));
            Assert.Equal(table[record.Difficulty], prefs.GetInt(CaseCredits.GrantedKey(row.Node)));
        }
        // Fails if no case was found, when the loop would have checked nothing.
        Assert.True(expected > 0);
    }

    [Fact]
    public void TheCardSaysWhatWasEarnedAndTheBalance()
    {
        // From a balance of 3, a HARD case adds 2 to make 5 and an EASY one adds 1 to make 6. The
        // second text also covers the singular "credit".
        var hard = CaseCatalogue.Existing().First(c => c.Record.Difficulty == "HARD").Row.Node;
        var prefs = new MemoryPreferenceStore();
        ClueCredits.Write(prefs, 3);
        var play = CloseCase(hard, prefs);
        Assert.Equal(5, ClueCredits.Read(prefs));
        Assert.True(play.Shown("RightEarned"));
        Assert.Equal("+2 clue credits — you now have 5.", play.Find("RightEarned").Get<Engine.Widgets.Label>()!.Text);

        var easy = CaseCatalogue.Existing().First(c => c.Record.Difficulty == "EASY").Row.Node;
        play = CloseCase(easy, prefs);
        Assert.Equal("+1 clue credit — you now have 6.", play.Find("RightEarned").Get<Engine.Widgets.Label>()!.Text);
    }

    [Fact]
    public void ACaseClosedBeforePaysNothingAndTheCardSaysNothing()
    {
        var prefs = new MemoryPreferenceStore();
        // Node 0 is an EASY case, hence the single credit.
        CloseCase(0, prefs);
        Assert.Equal(1, ClueCredits.Read(prefs));

        // Closed again in the same game, and in a later one: no more credits, no line about them.
        var again = RightVerdictReady(0, prefs);
        again.Press("Submit verdict");
        Assert.False(again.Shown("RightEarned"));
        Assert.True(again.Shown("RightVerdict"));
        CloseCase(0, prefs);
        Assert.Equal(1, ClueCredits.Read(prefs));

        // A save that finished the case before credits were paid does not pay it now.
        var old = new MemoryPreferenceStore();
        // The node is marked finished, but no grant is recorded and the balance is 0.
        old.SetInt("Node0", 1);
        var play = CloseCase(0, old);
        Assert.Equal(0, ClueCredits.Read(old));
        Assert.False(play.Shown("RightEarned"));
    }

    /// <summary>A store whose game is killed after a number of writes: later writes never land.</summary>
    private sealed class KilledAfter(IPreferenceStore disk, int writes) : IPreferenceStore
    {
        private int _left = writes;
        public int GetInt(string key, int defaultValue = 0) => disk.GetInt(key, defaultValue);
        public string GetString(string key, string defaultValue = "") => disk.GetString(key, defaultValue);
        public bool HasKey(string key) => disk.HasKey(key);
        /// <summary>
        /// Land runs before the write, so a killed write leaves the disk as it was.
        /// </summary>
        public void SetInt(string key, int value) { Land(); disk.SetInt(key, value); }
        public void SetString(string key, string value) { Land(); disk.SetString(key, value); }
        /// <summary>
        /// A flush uses up one of the allowed writes as well.
        /// </summary>
        public void Flush() => Land();
        /// <summary>
        /// The test reads the count before lowering it. With 2 writes allowed, the first two calls
        /// see 2 and 1 and pass, and the third sees 0 and throws.
        /// </summary>
        private void Land() { if (_left-- <= 0) throw new OperationCanceledException("killed"); }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AKillBetweenAnyWritesNeverPaysTwice(int writesBeforeKill)
    {
        var disk = new MemoryPreferenceStore();
        ClueCredits.Write(disk, 7);
        try { CaseCredits.FinishAndGrant(new KilledAfter(disk, writesBeforeKill), 0, "MASTER"); }
        catch (OperationCanceledException) { }

        // The next start closes the case again.
        CaseCredits.FinishAndGrant(disk, 0, "MASTER");
        // The repeated call must add nothing, whether the credits were paid before the kill or
        // after it.
        CaseCredits.FinishAndGrant(disk, 0, "MASTER");
        Assert.Equal(1, disk.GetInt("Node0"));
        // MASTER pays 3, so the balance is 10 if paid and 7 if the kill cost the player the
        // credits. Losing them is accepted; 13, a double payment, is not.
        Assert.Contains(ClueCredits.Read(disk), new[] { 7, 10 });
        // Once every write landed, the credits are there.
        if (writesBeforeKill >= 3) Assert.Equal(10, ClueCredits.Read(disk));
    }

    [Fact]
    public void ABalanceAtTheTopDoesNotWrapRound()
    {
        var prefs = new MemoryPreferenceStore();
        // Adding 4 here would overflow an int and turn negative. The balance stops at int.MaxValue
        // instead, while the amount reported as earned stays 4.
        ClueCredits.Write(prefs, int.MaxValue - 1);
        Assert.Equal((4, int.MaxValue), CaseCredits.FinishAndGrant(prefs, 3, "GRANDMASTER"));
    }
}
