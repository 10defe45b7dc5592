/*
 * Plays part of a case, then begins again over the same preference store to see what is carried
 * over. PlayPartOfAnimosity leaves two visited answers, one solved deduction and one entered
 * scene. Restart resets the statics and rebuilds the case before a new driver opens on _store, so
 * progress has to come back through the store.
 */
using Casebook.Cases.Moscow;
using Casebook.Engine.Services;
using Casebook.Investigation;
using Casebook.Workbench;

namespace Casebook.Tests.Investigation;

/// <summary>A case in play is kept in the store as it goes: a restart resumes it, another node drops it.</summary>
public class CaseProgressTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a store is shared by the drivers
    /// within one test but not between tests.
    /// </summary>
    private readonly MemoryPreferenceStore _store = new();

    /// <summary>Begins Animosity, learns the first two answers of the first conversation, solves its first deduction, enters the scene.</summary>
    private GameDriver PlayPartOfAnimosity()
    {
        GameDriver.ResetStatics();
        var play = GameDriver.At(1, _store);
        play.Begin(0);
        var scenes = play.Scenes;
        var talk = scenes.DialogScenes![0];
        scenes.EnterScene(0);
        // Visits and the solved deduction are set directly, without the question screen and its
        // delays; the Step below then gives the game a frame to run on them.
        scenes.QuestionsVisited.AddRange([talk.Inquiries[0].Index, talk.Inquiries[1].Index]);
        var deduction = scenes.AllScenes.SelectMany(s => s.Inquiries).First(q => q.HasPendingDeduction);
        deduction.DeductionQuestion = "";
        play.Step();
        return play;
    }

    private GameDriver Restart()
    {
        GameDriver.ResetStatics();
        Animosity.CaseRecord.CreateBuilder().Build(); // a new process builds the case afresh: every deduction pending
        return GameDriver.At(1, _store);
    }

    [Fact]
    public void ACaseBegunAgainAfterARestartCarriesOnWithAPreviouslyCard()
    {
        var before = PlayPartOfAnimosity();
        var visited = before.Scenes.QuestionsVisited.ToList();
        // Solving empties DeductionQuestion but leaves DeductionAnswer, so the answer still
        // identifies the deduction.
        var solved = before.Scenes.AllScenes.SelectMany(s => s.Inquiries).First(q => q.DeductionAnswer.Length > 0).Index;

        var after = Restart();
        // Proves that the rebuilt case starts with the deduction pending, so the later check can
        // pass only if Begin restored it.
        Assert.True(Animosity.DialogScenes.SelectMany(s => s.Inquiries).Single(q => q.Index == solved).HasPendingDeduction);
        after.Begin(0);

        Assert.Equal(visited, after.Scenes.QuestionsVisited);
        Assert.False(after.Scenes.AllScenes.SelectMany(s => s.Inquiries).Single(q => q.Index == solved).HasPendingDeduction);
        Assert.True(after.Scenes.OpenedDialogButtons[0]!.IsShownSelf); // the scene entered before the restart
        Assert.True(after.Shown("PreviouslyCard"));
        var second = after.Scenes.DialogScenes![0].Inquiries[1];
        Assert.StartsWith("• " + CaseProgress.Recalled(after.Scenes, 1)[0][..20], after.Find("PreviouslyLine0").Get<Casebook.Engine.Widgets.Label>()!.Text);
        // Takes the first line of the answer, drops the speaker and keeps 15 characters: "Nina:
        // The door was open." would give "The door was op". The range throws if the spoken text is
        // shorter than that.
        Assert.Contains(second.Answer.Split('\n')[0].Split(": ")[^1][..15], after.Find("PreviouslyLine0").Get<Casebook.Engine.Widgets.Label>()!.Text);
        Assert.Matches(@"\d+ scenes are still closed\.", after.Find("PreviouslyClosed").Get<Casebook.Engine.Widgets.Label>()!.Text);
    }

    [Fact]
    public void AnotherNodeDropsTheStoredCaseAndAFreshBeginShowsNoCard()
    {
        var play = PlayPartOfAnimosity();
        play.Press("ExitInvestigation");
        play.Begin(1);
        // Beginning node 1 empties the visited list and stores the new node, so nothing of node 0
        // is left for the restart below.
        Assert.Equal("", _store.GetString(CaseProgress.VisitedKey));
        Assert.Equal(1, _store.GetInt(CaseProgress.NodeKey));

        var after = Restart();
        after.Begin(0);
        Assert.Empty(after.Scenes.QuestionsVisited);
        Assert.False(after.Shown("PreviouslyCard"));
    }

    [Fact]
    public void TheSameNodeInOneSessionCarriesOnWithoutACard()
    {
        var play = PlayPartOfAnimosity();
        var visited = play.Scenes.QuestionsVisited.Count;
        // No Restart here: the statics and the driver live on, so progress continues but the card
        // for a return after a restart stays away.
        play.Press("ExitInvestigation");
        play.Begin(0);
        Assert.Equal(visited, play.Scenes.QuestionsVisited.Count);
        Assert.False(play.Shown("PreviouslyCard"));
    }
}
