using Casebook.Deduction;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Tests.Investigation;

namespace Casebook.Tests.Deduction;

public class ConcludeMenuTests
{
    /// <summary>Animosity started from the first Moscow map, with the verdict screen open.</summary>
    private static Play AtAnimosityVerdict()
    {
        var play = new Play();
        play.Begin(0);
        play.Press("Open the case");
        play.Press("Conclude");
        Assert.True(Verdict.Element.IsVisible);
        return play;
    }

    private static ConcludeMenu Verdict => SceneMenu.instance!.Element.Parent!.Find(ConcludeScreenName)!.Get<ConcludeMenu>()!;
    private const string ConcludeScreenName = Scenes.ConcludeScreen.Name;

    private static void Choose(params int[] options)
    {
        for (var i = 0; i < options.Length; i++) Assert.True(Verdict.Dropdowns[i]!.Choose(options[i]));
    }

    private static int[] Choices() => Verdict.Dropdowns.Select(d => d!.Value).ToArray();

    [Fact]
    public void FillsTheRowsOfTheSelectedCase()
    {
        AtAnimosityVerdict();
        Assert.Equal([true, true, true, true, false, false], Verdict.Questions.Select(q => q!.IsShownSelf));
        Assert.Equal("Who killed Arkady Belov?", Verdict.QuestionText[0]!.Text);
        Assert.Equal(["?", "Lev Markin", "Nina Orlova", "Dmitri Belov", "A burglar"], Verdict.Dropdowns[0]!.Options);
        Assert.All(Verdict.Dropdowns, d => Assert.Equal(0, d!.Value));
        Assert.Equal([1, 2, 2, 2], Verdict.DropdownAnswers);
    }

    [Fact]
    public void RightVerdictFinishesTheNodeAndFlushes()
    {
        var play = AtAnimosityVerdict();
        var flushes = play.Prefs.FlushCount;
        Choose(1, 2, 2, 2);
        play.Press("Submit verdict");

        Assert.Equal(1, play.Prefs.GetInt("Node0"));
        Assert.Equal(flushes + 1, play.Prefs.FlushCount);
        Assert.True(play.Main.Menu!.IsVisible);
        Assert.False(play.Main.CaseLayer!.IsShownSelf);
        Assert.True(play.Shown("RightVerdict"));
        Assert.True(play.Map.Completed[0]!.IsVisible);
        // The next node glows once the game has its case.
        if (play.Map.Glows[1] is { } next) Assert.True(next.Element.IsVisible);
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
        var play = AtAnimosityVerdict();
        Choose(1, 2, 3, 2);
        play.Press("Submit verdict");

        Assert.True(play.Shown("WrongVerdict"));
        Assert.False(Verdict.Element.IsShownSelf);
        Assert.False(play.Prefs.HasKey("Node0"));
        Assert.Equal(0, play.Prefs.FlushCount);
        Assert.True(play.Main.CaseLayer!.IsVisible);

        play.Press("Back to the case");
        Assert.False(play.Shown("WrongVerdict"));
        play.Press("Conclude");
        Assert.Equal([1, 2, 3, 2, 0, 0], Choices());
    }

    [Fact]
    public void APlaceholderLeftSelectedIsWrong()
    {
        var play = AtAnimosityVerdict();
        Choose(1, 2, 2);
        play.Press("Submit verdict");
        Assert.True(play.Shown("WrongVerdict"));
        Assert.False(play.Prefs.HasKey("Node0"));
    }

    [Fact]
    public void RefillsOnlyForAnotherCase()
    {
        var play = AtAnimosityVerdict();
        Choose(2, 1);
        play.Press("Not yet");

        // A node without a case changes nothing, not even the node the rows belong to... until a case is picked.
        NodeSelection.selection = 6;
        Verdict.Element.Show();
        Assert.Equal(6, Verdict.lastUpdate);
        Assert.Equal([2, 1, 0, 0, 0, 0], Choices());
        Verdict.Element.Hide();

        NodeSelection.selection = 0;
        Verdict.Element.Show();
        Assert.Equal([0, 0, 0, 0, 0, 0], Choices());
        Choose(1, 2, 2, 2);
        play.Press("Submit verdict");

        // Right away the same case again: the earlier choices are still there.
        play.Press("Back to the map");
        play.Begin(0);
        play.Press("Open the case");
        play.Press("Conclude");
        Assert.Equal(0, Verdict.lastUpdate);
        Assert.Equal([1, 2, 2, 2, 0, 0], Choices());
    }

    [Fact]
    public void RowsBeyondTheCaseAreHiddenAndReset()
    {
        AtAnimosityVerdict();
        Verdict.Dropdowns[4]!.AddOptions(["?", "a", "b"]);
        Verdict.Dropdowns[4]!.SetValueWithoutNotify(2);
        Verdict.SetDisplay(["One?", "Two?"], ["?,a,b", "?,c,,d"], [2, 3]);

        Assert.Equal([true, true, false, false, false, false], Verdict.Questions.Select(q => q!.IsShownSelf));
        Assert.Equal(["?", "c", "", "d"], Verdict.Dropdowns[1]!.Options);
        Assert.All(Verdict.Dropdowns, d => Assert.Equal(0, d!.Value));
    }

    [Fact]
    public void AnEmptyKeyIsAlwaysRight()
    {
        var play = AtAnimosityVerdict();
        Verdict.SetDisplay([], [], []);
        play.Press("Submit verdict");
        Assert.Equal(1, play.Prefs.GetInt("Node0"));
    }

    [Theory]
    [InlineData(5, null, true, true)]
    [InlineData(2, "Unemployment_End", true, true)]
    [InlineData(21, "TheMistress_End", false, true)]
    [InlineData(23, "Logistics_End", false, false)]
    [InlineData(41, "VantagePoint_End", false, true)]
    public void EndingsPlayByNode(int node, string? ending, bool mapShown, bool rightShown)
    {
        var play = AtAnimosityVerdict();
        var holder = Dialogue.instance!;
        Element? shown = null;
        if (ending != null)
        {
            shown = play.Root.CreateChild(ending, shown: false);
            holder.Assign(ending, shown);
        }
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
