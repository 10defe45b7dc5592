/*
 * Drives the verdict screen through a running game and checks what a submitted verdict does: how
 * the rows are filled, whether the node is stored as finished under "Node" plus its number, and
 * what is left showing. The tests start from AtFirstCaseVerdict, may replace the case's questions
 * through SetDisplay, pick options with Choose and then submit. The node being judged is the
 * static NodeSelection.selection, and the screen is found through the static SceneMenu.instance,
 * so a GameDriver has to be started before Verdict is read.
 */
using Casebook.Cases;
using Casebook.Deduction;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Tests.Investigation;
using Casebook.Workbench;

namespace Casebook.Tests.Deduction;

public class ConcludeMenuTests
{
    /// <summary>The first case started from the first Moscow map, with the verdict screen open.</summary>
    private static GameDriver AtFirstCaseVerdict()
    {
        var play = GameDriver.At(1);
        play.Begin(0);
        play.Press("Open the case");
        play.Press("Conclude");
        // Failing here tells a broken way to the screen apart from a broken verdict.
        Assert.True(Verdict.Element.IsVisible);
        return play;
    }

    /// <summary>
    /// Looked up again at each use, as a sibling of the scene menu's element, so it follows the
    /// game started last instead of holding on to an earlier test's screen.
    /// </summary>
    private static ConcludeMenu Verdict => SceneMenu.instance!.Element.Parent!.Find(ConcludeScreenName)!.Get<ConcludeMenu>()!;
    private const string ConcludeScreenName = Scenes.ConcludeScreen.Name;

    private static void Choose(params int[] options)
    {
        // Sets rows from the first one down and leaves the rest alone: Choose(2, 1) does not touch
        // the third row. A refused option fails the test at once.
        for (var i = 0; i < options.Length; i++) Assert.True(Verdict.Dropdowns[i]!.Choose(options[i]));
    }

    /// <summary>
    /// Covers all six rows, hidden ones included, which is why expected lists end in zeros.
    /// </summary>
    private static int[] Choices() => Verdict.Dropdowns.Select(d => d!.Value).ToArray();

    /// <summary>The case the first node starts, as the verdict screen should read it.</summary>
    private static CaseRecord FirstCase => CaseCatalogue.ForNode(0)!;

    /// <summary>A small verdict of three questions put on the open screen, with its right key.</summary>
    private static readonly int[] FixtureKey = [2, 1, 3];

    /// <summary>
    /// Option 0 is the placeholder "?", so the key 2, 1, 3 means the cook, the study and midnight.
    /// The key is spread into a new list, so the screen never holds the shared static array.
    /// </summary>
    private static void SetFixtureVerdict() =>
        Verdict.SetDisplay(["Who?", "Where?", "When?"], ["?,the widow,the cook,the driver", "?,the study,the cellar", "?,noon,dusk,midnight"], [.. FixtureKey]);

    [Fact]
    public void FillsTheRowsOfTheSelectedCase()
    {
        AtFirstCaseVerdict();
        var record = FirstCase;
        var count = record.QuestionDescriptions.Count;
        // The screen has six fixed rows; a row is shown only when its index is below the number of
        // questions in the case.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i < count), Verdict.Questions.Select(q => q!.IsShownSelf));
        for (var i = 0; i < count; i++)
        {
            Assert.Equal(record.QuestionDescriptions[i], Verdict.QuestionText[i]!.Text);
            Assert.Equal(record.DropDownAnswersText[i].Split(','), Verdict.Dropdowns[i]!.Options);
        }
        Assert.All(Verdict.Dropdowns, d => Assert.Equal(0, d!.Value));
        Assert.Equal(record.DropDownAnswers, Verdict.DropdownAnswers);
    }

    [Fact]
    public void RightVerdictFinishesTheNodeAndFlushes()
    {
        var play = AtFirstCaseVerdict();
        // Counted before submitting, so that the check below measures only the flush made by the
        // verdict.
        var flushes = play.MemoryStore.FlushCount;
        SetFixtureVerdict();
        Choose(FixtureKey);
        play.Press("Submit verdict");

        Assert.Equal(1, play.Prefs.GetInt("Node0"));
        Assert.Equal(flushes + 1, play.MemoryStore.FlushCount);
        Assert.True(play.Main.Menu!.IsVisible);
        Assert.False(play.Main.CaseLayer!.IsShownSelf);
        Assert.True(play.Shown("RightVerdict"));
        Assert.True(play.Map.Completed[0]!.IsVisible);
        // The next node, whose case the game has, glows now.
        Assert.True(play.Map.Glows[1]!.Element.IsVisible);
        // Finishing a node also clears the selection to -1, and the button that begins an
        // investigation goes with it.
        Assert.Equal(-1, NodeSelection.selection);
        Assert.False(play.Map.BeginInvestigationButton!.Element.IsShownSelf);

        play.Press("Back to the map");
        Assert.False(play.Shown("RightVerdict"));

        // Starting the next case does not find the verdict screen still open.
        play.Begin(0);
        Assert.False(Verdict.Element.IsShownSelf);
    }

    [Fact]
    public void WrongVerdictRecordsNothingAndKeepsTheChoices()
    {
        var play = AtFirstCaseVerdict();
        SetFixtureVerdict();
        // Only the last answer differs from the key 2, 1, 3: one wrong row is enough to fail the
        // verdict.
        Choose(2, 1, 2);
        play.Press("Submit verdict");

        Assert.True(play.Shown("WrongVerdict"));
        Assert.False(Verdict.Element.IsShownSelf);
        Assert.False(play.Prefs.HasKey("Node0"));
        Assert.Equal(0, play.MemoryStore.FlushCount);
        Assert.True(play.Main.CaseLayer!.IsVisible);

        play.Press("Back to the case");
        Assert.False(play.Shown("WrongVerdict"));
        play.Press("Conclude");
        // The same node is still selected, so reopening the screen does not refill it and the
        // wrong choices can be amended.
        Assert.Equal([2, 1, 2, 0, 0, 0], Choices());
    }

    [Fact]
    public void APlaceholderLeftSelectedIsWrong()
    {
        var play = AtFirstCaseVerdict();
        SetFixtureVerdict();
        Choose(2, 1);
        // A row still on "?" keeps the verdict from being submitted at all...
        Assert.False(play.TryPress("Submit verdict"));
        Assert.False(play.Prefs.HasKey("Node0"));
        // ...and, were it judged, the placeholder would be wrong, not a free pass.
        Verdict.SumbitAnswers();
        play.Step();
        Assert.True(play.Shown("WrongVerdict"));
        Assert.False(play.Prefs.HasKey("Node0"));
    }

    [Fact]
    public void RefillsOnlyForAnotherCase()
    {
        var play = AtFirstCaseVerdict();
        Choose(2, 1);
        play.Press("Not yet");

        // A node without a case changes nothing, not even the node the rows belong to... until a case is picked.
        NodeSelection.selection = 6;
        Verdict.Element.Show();
        // lastUpdate moves to 6 although the rows keep their old content. That is why node 0
        // counts as another case further down and its rows start again from 0.
        Assert.Equal(6, Verdict.lastUpdate);
        Assert.Equal([2, 1, 0, 0, 0, 0], Choices());
        Verdict.Element.Hide();

        NodeSelection.selection = 0;
        Verdict.Element.Show();
        Assert.Equal([0, 0, 0, 0, 0, 0], Choices());
        var key = FirstCase.DropDownAnswers.ToArray();
        Choose(key);
        play.Press("Submit verdict");

        // Right away the same case again: the earlier choices are still there.
        play.Press("Back to the map");
        play.Begin(0);
        play.Press("Open the case");
        play.Press("Conclude");
        // Submitting cleared the selection but not lastUpdate, which still says 0, so picking node
        // 0 again causes no refill.
        Assert.Equal(0, Verdict.lastUpdate);
        Assert.Equal(key.Concat(Enumerable.Repeat(0, 6 - key.Length)), Choices());
    }

    [Fact]
    public void RowsBeyondTheCaseAreHiddenAndReset()
    {
        AtFirstCaseVerdict();
        // Gives the fifth row options and a value of its own, so that a reset left out by
        // SetDisplay would show up as a 2.
        Verdict.Dropdowns[4]!.AddOptions(["?", "a", "b"]);
        Verdict.Dropdowns[4]!.SetValueWithoutNotify(2);
        Verdict.SetDisplay(["One?", "Two?"], ["?,a,b", "?,c,,d"], [2, 3]);

        Assert.Equal([true, true, false, false, false, false], Verdict.Questions.Select(q => q!.IsShownSelf));
        // The empty piece between two commas stays an option. Dropping it would move "d" from
        // index 3 to 2 and break the key.
        Assert.Equal(["?", "c", "", "d"], Verdict.Dropdowns[1]!.Options);
        Assert.All(Verdict.Dropdowns, d => Assert.Equal(0, d!.Value));
    }

    [Fact]
    public void AnEmptyKeyIsAlwaysRight()
    {
        var play = AtFirstCaseVerdict();
        // With no questions there is no placeholder left to block the button and no answer that
        // can differ.
        Verdict.SetDisplay([], [], []);
        play.Press("Submit verdict");
        Assert.Equal(1, play.Prefs.GetInt("Node0"));
    }

    /// <summary>
    /// Node 5 has no ending. The endings of 21 and 41 keep the map hidden but show the right
    /// verdict, the one of 23 holds back both, and the one of 2 appears along with both.
    /// </summary>
    [Theory]
    [InlineData(5, null, true, true)]
    [InlineData(2, "Unemployment_End", true, true)]
    [InlineData(21, "TheMistress_End", false, true)]
    [InlineData(23, "Logistics_End", false, false)]
    [InlineData(41, "VantagePoint_End", false, true)]
    public void EndingsPlayByNode(int node, string? ending, bool mapShown, bool rightShown)
    {
        var play = AtFirstCaseVerdict();
        var holder = Dialogue.instance!;
        Element? shown = null;
        if (ending != null)
        {
            // The ending starts hidden and is registered under its name before submitting, so its
            // being visible afterwards comes from the verdict.
            shown = play.Root.CreateChild(ending, shown: false);
            holder.Assign(ending, shown);
        }
        // Changed while the screen is already open, so the rows are not refilled; SetDisplay then
        // supplies a one-question verdict for whichever node is tested.
        NodeSelection.selection = node;
        Verdict.SetDisplay(["Only?"], ["?,yes,no"], [1]);
        Choose(1);
        play.Press("Submit verdict");

        Assert.Equal(1, play.Prefs.GetInt("Node" + node));
        if (shown != null) Assert.True(shown.IsVisible);
        Assert.Equal(mapShown, play.Main.Menu!.IsShownSelf);
        Assert.Equal(rightShown, play.Find("RightVerdict").IsShownSelf);
        Assert.False(play.Main.CaseLayer!.IsShownSelf);
    }
}
