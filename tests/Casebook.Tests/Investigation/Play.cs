/*
 * Starts a full runtime on one map scene without a window and offers the actions of a player:
 * select, begin, press and wait. The constructor resets shared static state, registers the game
 * scenes, loads the requested one and runs two frames. After that, tests act through Begin, Press
 * and StartFixture and let time pass with Advance or Frames. The properties look up the current
 * scene and its instances at each use, so they follow a scene change, but an element kept in a
 * variable does not.
 */
using Casebook.Cases;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Scenes;

namespace Casebook.Tests.Investigation;

/// <summary>Drives a real map scene headless, as a player would.</summary>
public sealed class Play
{
    public Play(int buildIndex = 1, MemoryPreferenceStore? prefs = null)
    {
        // These three are static and outlive a single Play, so without the reset a test would
        // start with the selection, button or panel left by the one before.
        NodeSelection.selection = 0;
        QuestionMenu.clickedButton = 0;
        IDeductionPanel.Live = null;
        Prefs = prefs ?? new MemoryPreferenceStore();
        Runtime = new Runtime(new Services { Preferences = Prefs });
        // The scenes must be registered before LoadNow, which finds them by build index.
        GameScenes.RegisterAll(Runtime);
        Runtime.Scenes.LoadNow(buildIndex);
        Runtime.RunFrames(2);
    }

    public Runtime Runtime { get; }
    public MemoryPreferenceStore Prefs { get; }
    public Element Root => Runtime.SceneRoot!;
    public MainMenu Main => MainMenu.instance!;
    public SceneMenu Scenes => SceneMenu.instance!;
    public QuestionMenu Questions => QuestionMenu.instance!;
    public NodeSelection Map => NodeSelection.instance!;

    public Element Find(string name) => Root.Find(name) ?? throw new InvalidOperationException($"No element {name}.");

    /// <summary>
    /// False means that the element exists but cannot be seen; a name that is not in the scene
    /// throws from Find instead.
    /// </summary>
    public bool Shown(string name) => Find(name).IsVisible;

    /// <summary>Presses the visible button whose caption is the text (or whose element has that name).</summary>
    public void Press(string captionOrName)
    {
        // Takes the first visible match in walk order and passes over the rest, so with two
        // buttons of the same caption the earlier one is pressed. Hidden buttons never match, as a
        // player could not press them.
        Button? found = null;
        Root.Walk(e =>
        {
            if (found != null || !e.IsVisible) return;
            var b = e.Get<Button>();
            if (b != null && (b.Caption == captionOrName || e.Name == captionOrName)) found = b;
        });
        Assert.True(found != null, $"No visible button '{captionOrName}'.");
        Assert.True(found!.Click(), $"Button '{captionOrName}' did not take the press.");
    }

    public void Press(Button? button) => Assert.True(button!.Click(), $"Button {button.Element.Name} did not take the press.");

    public void Advance(double seconds) => Runtime.Step(seconds);

    public void Frames(int n = 1) => Runtime.RunFrames(n);

    /// <summary>Selects a node on the map and presses Begin.</summary>
    public void Begin(int node)
    {
        // The map is shown first so that Begin also works while a case covers it. The node must be
        // selected before the press, because selecting is what brings up the begin button.
        Main.Menu!.Show();
        Map.SelectNode(node);
        Press("Begin");
    }

    /// <summary>Starts a running case on fixture scene lists instead of a catalogue case.</summary>
    public void StartFixture(List<DialogScene> dialogs, List<InvestigationScene> places)
    {
        Scenes.DialogScenes = dialogs;
        Scenes.InvestigationScenes = places;
        Scenes.QuestionsVisited = new List<int>();
        Main.CaseLayer!.Show();
        Main.Menu!.Hide();
        // Hiding and showing again makes the menu go through its opening with the new lists in
        // place, even if it was already on screen.
        Scenes.Element.Hide();
        Scenes.Element.Show();
    }

    public static DialogScene Conversation(string name, int[] reqs, params (int Index, string Answer)[] questions)
    {
        // The number in each pair becomes the inquiry's number and part of its caption: (0, "a")
        // gives "Question 0" with the answer "a". Other scenes refer to that number in their reqs.
        var scene = new DialogScene(0, name, reqs);
        foreach (var (i, a) in questions) scene.Inquiries.Add(new Inquiry(i, "Question " + i, a, -1, null));
        return scene;
    }

    public static InvestigationScene Place(string name, int[] reqs, params Inquiry[] entries)
    {
        var scene = new InvestigationScene(0, name, reqs);
        scene.Inquiries.AddRange(entries);
        return scene;
    }
}
