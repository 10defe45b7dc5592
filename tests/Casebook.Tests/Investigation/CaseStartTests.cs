/*
 * Drives the real city maps headless and checks what beginning a node does: which screens, lists
 * and music come up, what is stored, and when the next scene loads. Most tests create a GameDriver
 * on a build index, call Begin with a node number, and then read the result from the driver, from
 * static instances such as Dialogue and Music, and from the preferences. Some effects hold as soon
 * as Begin returns and others only after a Step or Advance, so where the frames run is part of
 * what is tested. Starting the same node twice is covered separately, because the visited list and
 * the skip button depend on what came before.
 */
using Casebook.Cases;
using Casebook.Cases.Moscow;
using Casebook.Engine.Elements;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Workbench;

namespace Casebook.Tests.Investigation;

public class CaseStartTests
{
    /// <summary>
    /// Names the track that is playing by finding the first entry of TrackNames whose track at the
    /// same index is shown and not destroyed, so the two lists have to stay in the same order. The
    /// result is null when no track qualifies.
    /// </summary>
    private static string? PlayingTrack()
    {
        var music = Music.instance!;
        return Music.TrackNames.FirstOrDefault(n => music.Tracks[Array.IndexOf(Music.TrackNames, n)] is { IsShownSelf: true, IsDestroyed: false });
    }

    [Fact]
    public void CaseNodeOpensTheIntroWithTheCasesOwnLists()
    {
        var play = GameDriver.At(1);
        play.Begin(0);

        Assert.True(play.Shown("LevelStart"));
        Assert.False(play.Main.Menu!.IsShownSelf);
        Assert.Equal("EASY", play.Main.LevelDifficulty!.Text);
        Assert.Equal(Animosity.OskelIntroText, play.Main.LevelIntroText!.Text);
        // Assert.Same compares references: the scene menu has to hold the very lists of the case,
        // and an equal copy would fail here and in the two checks below.
        Assert.Same(Animosity.DialogScenes, play.Scenes.DialogScenes);
        Assert.Same(Animosity.Investigations, play.Scenes.InvestigationScenes);
        Assert.Same(Animosity.Hints, play.Scenes.Clues);
        Assert.True(Dialogue.instance!.Animosity_Start!.IsVisible);
        Assert.Equal("Unsettling", PlayingTrack());

        // The intro covers the case's top bar, so it has its own way back to the map.
        Dialogue.instance!.Animosity_Start!.Hide();
        play.Press("IntroBackToMap");
        Assert.True(play.Main.Menu!.IsVisible);
        Assert.False(play.Main.CaseLayer!.IsShownSelf);
        Assert.False(play.Main.LevelStart!.IsShownSelf);
    }

    [Fact]
    public void AnOpeningReadToItsEndCanBeSkippedAtTheNextBegin()
    {
        var play = GameDriver.At(1);
        play.Begin(0);
        var opening = Dialogue.instance!.Animosity_Start!;
        var reel = opening.Get<Slideshow>()!;
        Assert.False(play.Shown("Animosity_StartSkip")); // never seen: it plays in full

        while (!reel.Pages[^1].IsShownSelf) play.Press("Next", opening);
        // The loop above stops as soon as the last page is switched on; this frame lets the
        // slideshow run once with that page showing before it is closed.
        play.Step();
        play.Press("Close", opening);
        play.Press("IntroBackToMap");

        // The second begin starts again from page 0, but now offers the skip button, which jumps
        // to the last page and then disappears.
        play.Begin(0);
        Assert.True(opening.IsVisible);
        Assert.True(reel.Pages[0].IsShownSelf);
        play.Press("Animosity_StartSkip");
        Assert.True(reel.Pages[^1].IsVisible);
        Assert.False(play.Shown("Animosity_StartSkip"));
        play.Press("Close", opening); // and the last page goes on as it always does
        Assert.False(opening.IsVisible);
    }

    /// <summary>
    /// Each row begins its nodes in order on one map and names the track left playing. For { 7, 2 }
    /// the result is node 2's MissingPerson, while { 2, 4 } ends on Unsettling, so an earlier
    /// choice has to give way to a later one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, "Unsettling")]
    [InlineData(new[] { 7, 2 }, "MissingPerson")]
    [InlineData(new[] { 2 }, "MissingPerson")]
    [InlineData(new[] { 2, 4 }, "Unsettling")]
    [InlineData(new[] { 10 }, "Demons")]
    [InlineData(new[] { 20 }, "Bandits")]
    [InlineData(new[] { 21 }, "DarkRoad")]
    [InlineData(new[] { 41 }, "Triad")]
    [InlineData(new[] { 33 }, "Unsettling")]
    public void NodesSwitchTheMusicLastCallWinning(int[] nodes, string track)
    {
        var play = GameDriver.At(1);
        foreach (var node in nodes) play.Begin(node);
        Assert.Equal(track, PlayingTrack());
    }

    [Fact]
    public void TravelNodeCompletesAndLoadsAtOnceWithoutRecordingTheCity()
    {
        var play = GameDriver.At(1);
        // The stored city is set to 1 beforehand so that a write by the travel node would show:
        // after the load it must still be 1, although another scene is running.
        play.Prefs.SetInt("LastSceneIndex", 1);
        play.Begin(6);

        // Checked before any frame runs: the node is already stored as finished, the selection is
        // cleared to -1 and the begin button is gone. Only the scene change itself waits for the
        // Step below.
        Assert.Equal(1, play.Prefs.GetInt("Node6"));
        Assert.Equal(-1, NodeSelection.selection);
        Assert.False(play.Shown("BeginInvestigation"));
        play.Step();
        Assert.Equal("Moscow, second district", play.Root.Name);
        Assert.Equal(1, play.Prefs.GetInt("LastSceneIndex"));
    }

    [Fact]
    public void NodeTwentyFourLeavesTheMusicAlone()
    {
        var play = GameDriver.At(5);
        var unsettling = Music.instance!.Unsettling!;
        // The counter sits on the Unsettling track, so even a brief switch to it would be counted.
        // PlayingTrack alone could miss that, since it reads only the state at the moment of
        // asking.
        var shows = unsettling.Add(new ShowCounter());
        Assert.Equal("MainTheme", PlayingTrack());

        play.Begin(24);

        // This has to be read before the Step, which replaces the scene.
        Assert.Equal(0, shows.Count);
        play.Step();
        Assert.Equal("St Petersburg, the islands", play.Root.Name);
    }

    /// <summary>
    /// The flag says whether beginning the node also finishes it. Node 35 stores Node35 = 1 and
    /// clears the selection to -1, whereas node 33 stores nothing and stays selected as 33.
    /// </summary>
    [Theory]
    [InlineData(33, false)]
    [InlineData(34, false)]
    [InlineData(35, true)]
    [InlineData(38, false)]
    [InlineData(43, true)]
    [InlineData(44, true)]
    public void CutSceneNodesHideTheMapAndSomeCompleteAtOnce(int node, bool completes)
    {
        var play = GameDriver.At(8);
        play.Begin(node);

        Assert.False(play.Main.Menu!.IsShownSelf);
        Assert.False(play.Main.CaseLayer!.IsShownSelf);
        Assert.Equal(completes ? 1 : 0, play.Prefs.GetInt("Node" + node));
        Assert.Equal(completes ? -1 : node, NodeSelection.selection);
    }

    [Fact]
    public void VisitedListLivesWhileTheSameNodeIsStartedAgain()
    {
        var play = GameDriver.At(1);
        play.Begin(0);
        play.Scenes.QuestionsVisited.Add(0);
        // Keeps the reference so that the next start can be shown to reuse the list itself, with
        // the 0 still in it, and not a new list with equal content.
        var kept = play.Scenes.QuestionsVisited;

        play.Press("Map");
        play.Begin(0);
        Assert.Same(kept, play.Scenes.QuestionsVisited);
        Assert.Equal([0], play.Scenes.QuestionsVisited);

        play.Press("Map");
        // Beginning node 1 in between is what breaks the run: the following start of node 0 finds
        // an empty list, even though node 0 had been visited before.
        play.Begin(1);
        play.Press("Map");
        play.Begin(0);
        Assert.Empty(play.Scenes.QuestionsVisited);

        play.Scenes.QuestionsVisited.Add(3);
        // Loading the map again must also forget the progress of the visit. The instances are read
        // afresh after the load, and lastSelectedNode is back at -1, which matches no node.
        play.Runtime.Scenes.LoadNow(1);
        play.Step(2);
        Assert.Empty(SceneMenu.instance!.QuestionsVisited);
        Assert.Equal(-1, MainMenu.instance!.lastSelectedNode);
    }

    [Fact]
    public void StartingAgainHidesEveryEnteredMarkerButKeepsOfferedScenes()
    {
        var play = GameDriver.At(1);
        play.Begin(0);
        play.Press("Open the case");
        // Adds question numbers 0 to 5 directly, without asking them, so that scenes depending on
        // them are on offer; entering the cleaner's conversation then sets the marker at index 0.
        play.Scenes.QuestionsVisited.AddRange([0, 1, 2, 3, 4, 5]);
        play.Press("Nina Orlova, the cleaner");
        Assert.True(play.Scenes.OpenedDialogButtons[0]!.IsShownSelf);

        play.Press("Map");
        play.Begin(0);
        play.Press("Open the case");

        // Both kinds of marker are checked together, and every one must be off after the restart.
        // The button of the first place stays visible, since the visited questions that opened it
        // are kept.
        Assert.All(play.Scenes.OpenedDialogButtons.Concat(play.Scenes.OpenedInvestigationButtons), m => Assert.False(m!.IsShownSelf));
        Assert.True(play.Scenes.SceneInvestigationButtons[0]!.Element.IsVisible);
    }

    [Fact]
    public void ConcludeTutorialWaitsForTheSceneMenuTheIntroOpensAfterASecondStart()
    {
        // Left from the scene menu: the next start must not refresh it behind the intro and use the tutorial up.
        var play = GameDriver.At(1);
        play.Begin(0);
        play.Press("Open the case");
        // With 11 in the visited list the scene menu offers the conclusion the next time it is
        // shown, and that showing also sets Tutorial2 from 0 to 1. Hence the 0 after the second
        // Begin and the 1 only once the case is opened.
        play.Scenes.QuestionsVisited.Add(11);
        play.Press("Back to the map");
        play.Begin(0);
        Assert.Equal(0, play.Prefs.GetInt("Tutorial2"));

        play.Press("Open the case");
        Assert.True(play.Scenes.ConcludeButton!.IsVisible);
        Assert.Equal(1, play.Prefs.GetInt("Tutorial2"));
    }

    [Fact]
    public void TravelToCityRecordsTheCityAtOnceAndLoadsItThreeSecondsLater()
    {
        var play = GameDriver.At(1);
        // The dialogue and its opening are captured before the journey, because after the load the
        // static instance no longer leads to these objects, and the last two checks are about the
        // old ones.
        var dialogue = Dialogue.instance!;
        var opening = dialogue.Animosity_Start!;

        play.Main.TravelToCity(5);
        Assert.Equal(5, play.Prefs.GetInt("LastSceneIndex"));
        // The two advances bracket the three second wait: at 2.9 s Moscow is still running, and at
        // 3.1 s St Petersburg has replaced it.
        play.Advance(2.9);
        Assert.Equal("Moscow", play.Root.Name);
        play.Advance(0.2);
        Assert.Equal("St Petersburg", play.Root.Name);
        Assert.True(opening.IsDestroyed);
        Assert.Null(dialogue.Dialog);
    }

    [Fact]
    public void ShowDialogueMinusOnePlaysNothing()
    {
        GameDriver.At(1);
        var dialogue = Dialogue.instance!;
        dialogue.ShowDialogue(-1);
        // Slots of cases not written yet stay empty; none of the others plays.
        Assert.All(dialogue.Dialog!.Where(d => d != null), d => Assert.False(d!.IsShownSelf));
        // A valid index on the same object shows that -1 was ignored and did not leave the
        // dialogue unable to play.
        dialogue.ShowDialogue(1);
        Assert.True(dialogue.Dialog![1]!.IsVisible);
    }

    /// <summary>
    /// Counts how often its element comes into view, so a test can tell "never shown" from "shown
    /// and hidden again".
    /// </summary>
    private sealed class ShowCounter : Behaviour
    {
        public int Count;
        protected override void OnShown() => Count++;
    }
}
