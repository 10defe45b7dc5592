/*
 * Checks the city map: which nodes glow, carry a finished mark, show a label or lead on to another
 * city, all judged from the stored NodeN values. Tests of the marking rules use FullMap, a bare
 * map with a slot for all 45 nodes, while the others load real cities through GameDriver.
 * Preferences are normally filled before the map is built, because it reads them as it comes up.
 * Later changes reach a live map through Recalibrate or through a component that stores a node as
 * complete.
 */
using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Investigation;

public class MapTests
{
    /// <summary>A map with a slot for every node, to watch the passes over all ranges.</summary>
    private static (GameDriver, NodeSelection, MemoryPreferenceStore) FullMap(Action<MemoryPreferenceStore>? before = null)
    {
        // The caller's values go into the store before the scene is built, so the map's first pass
        // already sees them.
        var prefs = new MemoryPreferenceStore();
        before?.Invoke(prefs);
        NodeSelection map = null!;
        var game = GameDriver.Fixture(root =>
        {
            map = root.Add(new NodeSelection());
            for (var i = 0; i < 45; i++)
            {
                var node = root.CreateChild("Node" + i);
                // Glow, mark and label all start hidden, so any that is shown later was switched
                // on by the map. The three lists are filled in step, and index i means node i in
                // each.
                map.Glows.Add(node.CreateChild("Glow", shown: false).Add(new Image { Color = Rgba.White }));
                map.Completed.Add(node.CreateChild("Done", shown: false));
                map.Labels.Add(node.CreateChild("Label", shown: false));
            }
            map.BeginInvestigationButton = root.CreateChild("Begin", shown: false).Add(new Button());
        }, new Services { Preferences = prefs }, frames: 1);
        return (game, map, prefs);
    }

    /// <summary>
    /// With -1 no node number matches, so the loop stores every node as finished. The other rows
    /// leave out one node, in the middle or at the end, and one gap is enough to keep the notice
    /// away.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(20, false)]
    [InlineData(44, false)]
    public void TheLastMapSaysTheCasebookIsClosedOnlyWhenEveryNodeIsFinished(int unfinished, bool closed)
    {
        var prefs = new MemoryPreferenceStore();
        for (var n = 0; n < NodeTable.Count; n++)
            if (n != unfinished) prefs.SetInt("Node" + n, 1);
        var game = GameDriver.At(8, prefs);
        game.Step(2);
        Assert.Equal(closed, game.Find("CasebookClosed").IsVisible);
    }

    [Fact]
    public void AFinishedCaseCardSaysCaseClosedAndPlaysItsEndingAgain()
    {
        var prefs = new MemoryPreferenceStore();
        // Finishes nodes 0 to 2, so node 3 can be looked at as a case not yet played beside the
        // finished node 2.
        for (var n = 0; n <= 2; n++) prefs.SetInt("Node" + n, 1);
        var game = GameDriver.At(1, prefs);
        game.Map.SelectNode(3);
        Assert.False(game.Find("Closed", game.Find("Label3")).IsVisible); // not yet played

        game.Map.SelectNode(2);
        Assert.True(game.Find("Closed", game.Find("Label2")).IsVisible);
        game.Press("Read the ending again");
        Assert.True(Dialogue.instance!.Named("Unemployment_End")!.IsVisible);
    }

    [Fact]
    public void FreshInstallGlowsNodeZeroOnly()
    {
        var (_, map, _) = FullMap();
        Assert.True(map.Glows[0]!.Element.IsShownSelf);
        Assert.All(map.Glows.Skip(1), g => Assert.False(g!.Element.IsShownSelf));
        Assert.All(map.Completed, c => Assert.False(c!.IsShownSelf));
    }

    /// <summary>
    /// Each row finishes a single node and gives the colour expected for it. Nodes 5 and 19 share
    /// one colour, while 25, 31 and 40 each get another.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 0.5f, 0f)]
    [InlineData(19, 0f, 0.5f, 0f)]
    [InlineData(25, 0.5f, 0f, 0f)]
    [InlineData(31, 0f, 0.5f, 1f)]
    [InlineData(40, 1f, 1f, 1f)]
    public void FinishedNodesShowTheirMarkAndTheColourOfTheirRange(int node, float r, float g, float b)
    {
        var (_, map, _) = FullMap(p => p.SetInt("Node" + node, 1));
        Assert.True(map.Completed[node]!.IsShownSelf);
        Assert.Equal(new Rgba(r, g, b, 1), map.Glows[node]!.Color);
        // A finished node lights its successor: with only node 5 stored, glow 6 is on.
        Assert.True(map.Glows[node + 1]!.Element.IsShownSelf);
        // Its own predecessor is not finished, so it does not glow itself.
        Assert.False(map.Glows[node]!.Element.IsShownSelf);
    }

    [Fact]
    public void NodeZeroGlowsEvenWhenFinishedAndMarksSurviveRemovedKeys()
    {
        // Node 3 is stored as 2, not 1, and still gets its finished mark.
        var (_, map, prefs) = FullMap(p => { p.SetInt("Node0", 1); p.SetInt("Node3", 2); });
        Assert.True(map.Glows[0]!.Element.IsShownSelf);
        Assert.True(map.Completed[3]!.IsShownSelf);

        prefs.SetInt("Node3", 0);
        // Recalibrate leaves a mark that is already showing, even though the stored value is now
        // 0, but node 4, which depends on node 3, does not glow.
        map.Recalibrate();
        Assert.True(map.Completed[3]!.IsShownSelf);
        Assert.False(map.Glows[4]!.Element.IsShownSelf);
    }

    [Fact]
    public void SelectingShowsOneLabelAndTheBeginButton()
    {
        var (_, map, _) = FullMap();
        map.SelectNode(7);
        Assert.Equal(7, NodeSelection.selection);
        // Collects the indices of all visible labels, so the test fails on a missing label as well
        // as on a second one left open.
        Assert.Equal([7], Enumerable.Range(0, 45).Where(i => map.Labels[i]!.IsShownSelf));
        Assert.True(map.BeginInvestigationButton!.Element.IsShownSelf);

        map.SelectNode(-1);
        Assert.All(map.Labels, l => Assert.False(l!.IsShownSelf));
        Assert.False(map.BeginInvestigationButton!.Element.IsShownSelf);
    }

    [Fact]
    public void OnEnableSetNodeCompleteStoresAndRefreshesTheLiveMap()
    {
        var (game, map, prefs) = FullMap();
        // The holder starts hidden because the component acts when its element is shown. Show then
        // stores node 33 and refreshes the map in one go, with no frame in between.
        var holder = game.Root.CreateChild("CutSceneEnd", shown: false);
        holder.Add(new OnEnableSetNodeComplete { index = 33 });
        holder.Show();
        Assert.Equal(1, prefs.GetInt("Node33"));
        Assert.True(map.Completed[33]!.IsShownSelf);
        Assert.True(map.Glows[34]!.Element.IsShownSelf);
    }

    [Fact]
    public void MoscowOffersOnlyExistingCasesAndGlowsNodeZero()
    {
        var play = GameDriver.At(1);
        Assert.True(play.Find("Node0").Find("Glow")!.IsVisible);
        // A pin for every node that has its content, none for a node still to be written.
        foreach (var node in CityMaps.All[0].Nodes)
            Assert.Equal(NodeTable.IsOffered(node), play.Root.Find("Menu")!.Find("Node" + node) != null);
        Assert.NotNull(play.Root.Find("Menu")!.Find("Node6"));
        Assert.False(play.Shown("BeginInvestigation"));

        play.Press("Animosity");
        Assert.Equal(0, NodeSelection.selection);
        Assert.True(play.Shown("Label0"));
        Assert.True(play.Shown("BeginInvestigation"));
    }

    [Fact]
    public void TravelControlsLeadBackToMapsAlreadyReached()
    {
        var prefs = new MemoryPreferenceStore();
        // Nodes 6 and 9 stored as finished count maps 1 and 2 as reached. On map 3 there is no
        // control for the map itself, nor for map 4, which has not been reached.
        prefs.SetInt("Node6", 1);
        prefs.SetInt("Node9", 1);
        var play = GameDriver.At(3, prefs);
        Assert.True(play.Shown("TravelTo1"));
        Assert.True(play.Shown("TravelTo2"));
        Assert.Null(play.Root.Find("TravelTo3"));
        Assert.Null(play.Root.Find("TravelTo4"));

        play.Press("To Moscow");
        // The city is recorded at the press, while the scene changes only after the wait, which
        // the 3.1 seconds below outlast.
        Assert.Equal(1, play.Prefs.GetInt("LastSceneIndex"));
        play.Advance(3.1);
        Assert.Equal("Moscow", play.Root.Name);
    }

    [Fact]
    public void TheStoryToldOnAFirstPickPlaysOnceInTheLifeOfTheInstallation()
    {
        var play = GameDriver.At(4);
        var dialogue = Dialogue.instance!;
        if (dialogue.Named("FilthyRich_End") == null)
            dialogue.Assign("FilthyRich_End", TextSlides.Build(dialogue.Element, "FilthyRich_End", [new TextPage("Where it went", "Away.")]).Element);
        var story = dialogue.Named("FilthyRich_End")!;

        play.Map.SelectNode(19);
        Assert.True(story.IsVisible);
        // The stored key is what stops a replay: after the selection is cleared, picking 19 again
        // stays silent, and so does picking 18.
        Assert.Equal(1, play.Prefs.GetInt(NodeSelection.PickedKey("FilthyRich_End")));

        story.Hide();
        play.Map.SelectNode(-1);
        play.Map.SelectNode(19);
        Assert.False(story.IsVisible);
        play.Map.SelectNode(18);
        Assert.False(story.IsVisible);
    }
}
