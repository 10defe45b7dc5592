/*
 * Checks the Markdown sheets that CaseSheet makes from a case, one for players and one with the
 * answers, and the command that prints or writes them. The render tests use the nested
 * Unemployment case, whose texts and scene order the expected strings repeat, so a change in its
 * script means changing the assertions too. The command tests run over the real catalogue through
 * Run, which captures output and error as strings. Headings reduces a sheet to its section titles
 * so that their order can be compared.
 */
using System.Text.RegularExpressions;
using Casebook.Cases;
using Casebook.Cases.Writing;
using Casebook.Workbench;

namespace Casebook.Tests.Workbench;

public class CaseSheetTests
{
    [Fact]
    public void PlayerSheetFollowsAPatientPlayerAndShowsOnlyWhatTheScreensShow()
    {
        var sheet = CaseSheet.Render(new Unemployment(), answers: false);

        // Written wife, depot, locker, friend; the menu lists wife, friend, depot, locker; a player meets them so.
        Assert.Equal(["Opening", "The wife", "The depot", "The friend", "The locker", "The verdict", "Hints (use only if stuck)"], Headings(sheet));
        Assert.Contains("**Wife:** Monday, at eight.\n\n_She folds her hands._\n", sheet);
        Assert.Contains("_A conversation. You can go here after you examine “A locker key” in “The depot”._", sheet);
        Assert.Contains("_A place. You can go here after you finish “A note”._", sheet);
        Assert.Contains("> #### The depot's ledger\n>\n> Left at nine on Monday.\n", sheet);

        // The blank's five underscores are escaped one by one, or Markdown could read them as
        // emphasis. The deduction has to stand after its scene's heading and before the question
        // that goes with it.
        var deduction = sheet.IndexOf("**Deduction:** He left the depot at \\_\\_\\_\\_\\_ o'clock.", StringComparison.Ordinal);
        Assert.InRange(deduction, sheet.IndexOf("## The friend", StringComparison.Ordinal), sheet.IndexOf("### Why at nine?", StringComparison.Ordinal));
        // The deduction's hint is held back to the hints section, so a player reading the friend's
        // scene does not come across it.
        Assert.True(sheet.IndexOf("The ledger says when.", StringComparison.Ordinal) > sheet.IndexOf("## Hints", StringComparison.Ordinal));
        Assert.Contains("## The verdict\n\n1. Where was he?\n   - Moscow\n   - Tver\n   - Kiev\n", sheet);
        Assert.EndsWith("1. Start with the wife.\n2. The locker holds the ticket.\n", sheet);

        // These strings belong to the answer sheet or to the case's internals; "*She" would mean
        // that an action kept its raw asterisks.
        foreach (var secret in new[] { "(right)", "Accepts", "9 9", "Opens after", "Tver all along", "Solution", "token", "Document 3", "*She" })
            Assert.DoesNotContain(secret, sheet);
        Assert.DoesNotMatch(new Regex(@"\(#\d+\)"), sheet);
    }

    [Fact]
    public void AnswerSheetAddsTheKeyTheAcceptedWordsWhatOpensEachSceneAndTheEnding()
    {
        var sheet = CaseSheet.Render(new Unemployment(), answers: true, solution: "He ran to Tver with the depot's cash.");

        Assert.Equal(["Solution", "Opening", "The wife", "The depot", "The friend", "The locker", "The verdict", "Ending (after a right verdict)",
            "Hints (use only if stuck)"], Headings(sheet));
        Assert.Contains("## Solution\n\nHe ran to Tver with the depot's cash.\n", sheet);
        Assert.Contains("_A conversation. Opens after: A locker key (The depot)._", sheet);
        Assert.Contains("_A place. Opens after: token 100, recorded by “A note”._", sheet);
        Assert.Contains("_Accepts: exactly 9_", sheet);
        Assert.Contains("### When did he leave? (#0)", sheet);
        Assert.Contains("> **Document 4**", sheet);
        Assert.Contains("   - Moscow\n   - **Tver** (right)\n   - Kiev\n", sheet);
        Assert.Contains("He was in Tver all along.", sheet);
    }

    /// <summary>
    /// With lineStart true, marks that count only at the start of a line are escaped as well: "1.
    /// Wallet." becomes "1\. Wallet.", yet "2.1 million" stays, because no space follows its first
    /// full stop and so it starts no list.
    /// </summary>
    [Theory]
    [InlineData("Monday_21 *was* [noted] <here>", false, "Monday\\_21 \\*was\\* \\[noted\\] \\<here>")]
    [InlineData("# of crates: 12.", true, "\\# of crates: 12.")]
    [InlineData("1. Wallet.", true, "1\\. Wallet.")]
    [InlineData("- 9:00 left.", true, "\\- 9:00 left.")]
    [InlineData("In all, 340,000 roubles.", true, "In all, 340,000 roubles.")]
    [InlineData("2.1 million roubles.", true, "2.1 million roubles.")]
    [InlineData(". . . and then nothing.", true, ". . . and then nothing.")]
    public void CaseTextNeverTurnsIntoMarkdown(string text, bool lineStart, string shown) =>
        Assert.Equal(shown, CaseSheet.Escape(text, lineStart));

    [Fact]
    public void CommandPrintsNamedCaseAndRefusesUnknownOnes()
    {
        // The lower-case name still finds Animosity, so the lookup has to ignore case.
        var (code, output, error) = Run("animosity");
        Assert.Equal(0, code);
        Assert.StartsWith("# Animosity\n\n**EASY** · ", output);
        Assert.Equal("", error);

        (code, output, error) = Run("Nobody");
        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Contains("No written case is named 'Nobody'. The written cases: Animosity", error);

        // Four misuses end in code 2: no arguments, --all without a folder, a name together with
        // --all, and an unknown option.
        Assert.Equal(2, Run().Code);
        Assert.Equal(2, Run("--all").Code);
        Assert.Equal(2, Run("Animosity", "--all", "x").Code);
        Assert.Equal(2, Run("Animosity", "--answer").Code);
    }

    [Fact]
    public void CommandWritesEveryWrittenCaseWithItsAnswerSheet()
    {
        // A fresh GUID keeps runs apart. The folder is not created here, so the command has to
        // create it.
        var dir = Path.Combine(Path.GetTempPath(), "casesheet-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, output, _) = Run("--all", dir, "--answers");

            Assert.Equal(0, code);
            Assert.Contains($"for {CaseCatalogue.All.Count} cases", output);
            foreach (var name in CaseCatalogue.All.Keys)
            {
                // Each case gives two files, and only the .answers.md one may mark the right
                // option.
                Assert.DoesNotContain("(right)", File.ReadAllText(Path.Combine(dir, name + ".md")));
                var answers = File.ReadAllText(Path.Combine(dir, name + ".answers.md"));
                Assert.Contains("(right)", answers);
                // The solution comes from the case's source, found from where the tests run.
                Assert.Contains("## Solution", answers);
            }
        }
        finally
        {
            // The folder may be missing if the command failed early, and deleting it unchecked
            // would then throw and hide the real failure.
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = CaseSheet.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Lines starting "### " do not match, as their third character is # and not a space, and
    /// quoted document titles start with &gt;. "## The wife" gives "The wife".
    /// </summary>
    private static List<string> Headings(string sheet) =>
        sheet.Split('\n').Where(l => l.StartsWith("## ", StringComparison.Ordinal)).Select(l => l[3..]).ToList();

    /// <summary>
    /// A small case named after one of the map, so its documents take that case's dialogue numbers and its node
    /// gives it an opening and an ending. Written in one order, listed in another, met in a third.
    /// </summary>
    private sealed class Unemployment : Case<Unemployment>, ICaseSetUp
    {
        public static void SetUp() => Fix("HARD", "A man is missing, and so is the depot's cash.",
            ["Start with the wife.", "The locker holds the ticket."],
            Question("Where was he?", "Moscow", Right("Tver"), "Kiev"));

        protected override void Write()
        {
            Opening(Page("Morning", "Captain Sorokina: A man is missing."));
            var wife = Talk("The wife");
            wife.Ask("When did he leave?", "Wife: Monday, at eight.\n*She folds her hands.*");
            wife.Ask("Where did he work?", "Wife: At the depot.");
            var depot = Search("The depot", after: wife);
            depot.Examine("The time sheet", "Signed out in his own hand.", plays: Document(Page("The depot's ledger", "Left at nine on Monday.")));
            // The token is recorded by the note, and the key entry plays the note, so the locker
            // opens through that entry.
            var note = Token(100, "the note read");
            depot.Examine("A locker key", "Number 12, on a ring.", plays: Document(Page("A note", "Locker 12.")).Recording(note));
            Search("The locker", after: note).Examine("Locker 12", "A timetable with the Tver train circled.");
            // Passing a scene as the condition means its last entry: the friend opens after "A
            // locker key", as both sheets state.
            var friend = Talk("The friend", after: depot);
            friend.Ask("Did he owe money?", "Friend: To everyone.");
            friend.Deduce("He left the depot at _____ o'clock.", Accept.Exactly(9), "The ledger says when.", "Why at nine?", "Friend: He had a train.");
            Ending(Page("Found", "He was in Tver all along."));
        }
    }
}
