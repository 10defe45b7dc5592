/*
 * Checks the cut-scene reels against the node table and the text rules, then plays one through its
 * action puzzle. The two content tests read HongKongReels.All directly. The play test starts a
 * game, begins node 42 and presses the controls, taking the right answers from the same content
 * that the screen is built on.
 */
using Casebook.Cases;
using Casebook.Cases.HongKong2005;
using Casebook.Cases.Writing;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Presentation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Cases;

/// <summary>The Hong Kong cut-scenes: where they play, how they read, and the action at Kwai Chung.</summary>
public class HongKongReelsTests
{
    [Fact]
    public void EachCutSceneNodeHasItsReelInNodeOrder()
    {
        // The two lists are compared in order, so a reel out of node order fails even when every
        // name is present.
        var shows = NodeTable.Rows.Where(r => r.Kind == NodeKind.CutScene).Select(r => r.Shows);
        Assert.Equal(shows, HongKongReels.All.Select(s => s.Name));
        Assert.All(HongKongReels.All, s => Assert.InRange(s.Pages.Count, 2, 5));
    }

    [Fact]
    public void EveryPageReadsAsCaseText()
    {
        // Problems are collected and asserted together at the end, so one failure lists them all
        // with scene and page.
        var faults = new List<string>();
        foreach (var scene in HongKongReels.All)
        {
            PageRules.Check(scene.Name, scene.Pages);
            foreach (var page in scene.Pages)
            {
                var where = $"{scene.Name}, '{page.Title}'";
                if (page.Title.Trim().Length == 0 || page.Title.Contains('\n')) faults.Add($"{where}: the title is not one line.");
                // An action page carries its words in the briefing, the death text and the clues.
                // These get the line rules, and the page-length and Lines checks are skipped.
                if (page.Puzzle is ActionContent action)
                {
                    foreach (var line in new[] { action.Briefing, action.DeathText }.Concat(action.Clues))
                        faults.AddRange(ContentLinter.LineProblems(line, headingsAllowed: false).Select(p => $"{where}: {p.Problem}: {line}"));
                    continue;
                }
                if (page.Text.Length > ContentLinter.PageMax) faults.Add($"{where}: {page.Text.Length} characters.");
                foreach (var line in page.Lines)
                    faults.AddRange(ContentLinter.LineProblems(line, headingsAllowed: false).Select(p => $"{where}: {p.Problem}: {line}"));
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>Plays node 42 from the map: two pages, the action on its own answer key, and the pages after it.</summary>
    [Fact]
    public void TheKwaiChungActionSolvesOnItsKeyAndTheLastPageFinishesTheNode()
    {
        var play = GameDriver.At(8);
        play.Begin(42);
        var show = play.Find("RiseOfRiZhou_Start");
        var slides = show.Get<Slideshow>()!.Pages;
        play.Press("Next", slides[0]);
        play.Press("Next", slides[1]);
        Assert.True(slides[2].IsVisible);

        var action = (ActionContent)HongKongReels.All.Single(s => s.Name == "RiseOfRiZhou_Start").Pages[2].Puzzle!;
        // For step k, the key's digits name the toggles to press: a 3 in the key of step 0 means
        // ActionItem0_3. After confirming, time moves 0.2 s past the step's own length so that it
        // is over before the next begins.
        for (var k = 0; k < action.Steps.Length; k++)
        {
            foreach (var digit in action.Answers[k])
                play.Press(play.Find($"ActionItem{k}_{digit}", slides[2]).Get<Toggle>());
            play.Press("ActionConfirm" + k, slides[2]);
            play.Advance(action.Steps[k].Seconds + 0.2);
        }
        Assert.False(play.Find("ActionDeath", slides[2]).IsShownSelf);
        play.Press("ActionFinish", slides[2]);

        Assert.True(slides[3].IsVisible);
        // Finishing the action only turns to the next page. The node stays at 0 until Next is
        // pressed on the last page.
        Assert.Equal(0, play.Prefs.GetInt("Node42"));
        play.Press("Next", slides[3]);
        Assert.Equal(1, play.Prefs.GetInt("Node42"));
    }
}
