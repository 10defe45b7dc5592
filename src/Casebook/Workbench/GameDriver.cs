using Casebook.Advertising;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Investigation;
using Casebook.Scenes;

namespace Casebook.Workbench;

/// <summary>
/// Plays the real game headless, on the frame clock: it builds the scenes the player gets, steps frames, waits for
/// a condition with a time-out, and presses controls only when the player could (shown and interactable). Every
/// static value the game keeps across scenes is reset here, in one place, before a new game starts.
/// </summary>
public sealed class GameDriver
{
    public GameDriver(IPreferenceStore? prefs = null)
    {
        ResetStatics();
        Prefs = prefs ?? new MemoryPreferenceStore();
        Runtime = new Runtime(new Services { Preferences = Prefs });
        GameScenes.RegisterAll(Runtime);
    }

    public Runtime Runtime { get; }
    public IPreferenceStore Prefs { get; }
    public Element Root => Runtime.SceneRoot ?? throw new InvalidOperationException("No scene is loaded.");
    public int Scene => Runtime.Scenes.CurrentIndex;

    /// <summary>When set, everything the driver does is written down as a window script.</summary>
    public ScriptRecorder? Recorder { get; set; }

    /// <summary>Seconds of game time the driver has stepped.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The static values of the game's screens, back to what a fresh start has.</summary>
    public static void ResetStatics()
    {
        NodeSelection.selection = 0;
        QuestionMenu.clickedButton = 0;
        InquiryPanel.index = 0;
        IDeductionPanel.Live = null;
        Ads.watchedVideo = 0;
        UIPuzzleClues.IsOn = false;
    }

    /// <summary>Loads a scene at once and runs its first frames.</summary>
    public void Load(int buildIndex)
    {
        Runtime.Scenes.LoadNow(buildIndex);
        Step(2);
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        Runtime.RunFrames(frames);
        Elapsed += frames * Runtime.DefaultFrameSeconds;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (true) or <paramref name="seconds"/> pass (false).</summary>
    public bool Until(Func<bool> condition, double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Runtime.DefaultFrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Presses a control as the player would; false when the player could not have.</summary>
    public bool Press(Button? button)
    {
        if (button == null || !button.IsActive || !button.Interactable || !InView(button.Element)) return false;
        Recorder?.Press(button.Element, Root, Elapsed);
        if (!button.Click()) return false;
        Step();
        return true;
    }

    /// <summary>Whether the middle of the element shows inside every clipping view around it: what a player can press.</summary>
    public static bool InView(Element element)
    {
        var centre = element.CanvasRect.Centre;
        for (var a = element.Parent; a != null; a = a.Parent)
            if (a.ClipsChildren && !a.CanvasRect.Contains(centre)) return false;
        return true;
    }

    /// <summary>The visible, interactable button under <paramref name="within"/> whose caption or name is given.</summary>
    public Button? FindButton(string captionOrName, Element? within = null)
    {
        Button? found = null;
        (within ?? Root).Walk(e =>
        {
            if (found != null || !e.IsVisible) return;
            if (e.Get<Button>() is { Interactable: true } b && (b.Caption == captionOrName || e.Name == captionOrName)) found = b;
        });
        return found;
    }

    public bool Press(string captionOrName, Element? within = null) => Press(FindButton(captionOrName, within));

    /// <summary>Types into a field as the keyboard would (its filter applies) after clearing it.</summary>
    public void Type(TextInput input, string text)
    {
        Recorder?.Type(input.Text, text, Elapsed);
        input.Text = "";
        input.Type(text);
        Step();
    }

    /// <summary>Enter in a one-line field.</summary>
    public void Submit(TextInput input)
    {
        Recorder?.Key("Enter", Elapsed);
        input.Submit();
        Step();
    }

    /// <summary>Picks option <paramref name="index"/> of a drop-down; false when it has no such option or takes no input.</summary>
    public bool Choose(Dropdown dropdown, int index)
    {
        if (!dropdown.IsActive || !dropdown.Interactable || index < 0 || index >= dropdown.Options.Count) return false;
        Recorder?.Select(dropdown, index, Elapsed);
        return dropdown.Choose(index);
    }

    /// <summary>Marks in the script that this kind of screen is up now (a screenshot the first time).</summary>
    public void Shot(string kind) => Recorder?.Shot(kind, Elapsed);

    /// <summary>Marks in the script a text the screen must show now.</summary>
    public void Expect(string text) => Recorder?.Expect(text, Elapsed);
}
