using System.Numerics;
using Casebook.Advertising;
using Casebook.Cases;
using Casebook.Deduction;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Investigation;
using Casebook.Loading;
using Casebook.Presentation;
using Casebook.Scenes;
using Casebook.Utilities;

namespace Casebook.Workbench;

/// <summary>
/// Plays the game headless, on the frame clock: it builds the scenes the player gets (or one small fixture scene),
/// steps frames and seconds, waits for a condition with a time-out, and presses controls only when the player
/// could (shown and interactable), with the pointer, a shortcut key, the keyboard or a drop-down. Every static
/// value the game keeps across scenes is reset here, in one place, before a new game starts.
/// </summary>
public sealed class GameDriver
{
    /// <summary>The build index a fixture scene is registered under.</summary>
    public const int FixtureBuildIndex = 100;

    public GameDriver(IPreferenceStore? prefs = null) : this(new Services { Preferences = prefs ?? new MemoryPreferenceStore() }) { }

    /// <summary>A driver on the given services; with <paramref name="gameScenes"/> every scene of the game is registered.</summary>
    public GameDriver(Services services, bool gameScenes = true)
    {
        ResetStatics();
        Runtime = new Runtime(services);
        Presentation.TextSizeSettings.Apply(services.Preferences, Runtime);
        // The scrambled store is static too: it must not write into the last game's store.
        EncryptPrefs.Bind(services);
        if (gameScenes) GameScenes.RegisterAll(Runtime);
    }

    /// <summary>A driver on the game's scenes, with scene <paramref name="buildIndex"/> loaded and its first frames run.</summary>
    public static GameDriver At(int buildIndex, IPreferenceStore? prefs = null)
    {
        var game = new GameDriver(prefs);
        game.Load(buildIndex);
        return game;
    }

    /// <summary>A driver on one fixture scene built by <paramref name="build"/>, loaded at once, its first <paramref name="frames"/> run.</summary>
    public static GameDriver Fixture(Action<Element> build, Services? services = null, int frames = 0)
    {
        var game = new GameDriver(services ?? new Services(), gameScenes: false);
        game.Runtime.Scenes.Register(FixtureBuildIndex, "Fixture", build);
        game.Runtime.Scenes.LoadNow(FixtureBuildIndex);
        game.Step(frames);
        return game;
    }

    public Runtime Runtime { get; }
    public Services Services => Runtime.Services;
    public IPreferenceStore Prefs => Services.Preferences;

    /// <summary>The store when it is the in-memory one, which counts its flushes.</summary>
    public MemoryPreferenceStore MemoryStore =>
        Prefs as MemoryPreferenceStore ?? throw new InvalidOperationException("The driver plays on a store of its own.");

    public Element Root => Runtime.SceneRoot ?? throw new InvalidOperationException("No scene is loaded.");
    public int Scene => Runtime.Scenes.CurrentIndex;

    /// <summary>When set, everything the driver does is written down as a window script.</summary>
    public ScriptRecorder? Recorder { get; set; }

    /// <summary>Seconds of game time the driver has stepped.</summary>
    public double Elapsed { get; private set; }

    // The screens a map scene is made of, once it is loaded.
    public MainMenu Main => MainMenu.instance ?? throw new InvalidOperationException("No main menu is up.");
    public SceneMenu Scenes => SceneMenu.instance ?? throw new InvalidOperationException("No scene menu is up.");
    public QuestionMenu Questions => QuestionMenu.instance ?? throw new InvalidOperationException("No questioning screen is up.");
    public NodeSelection Map => NodeSelection.instance ?? throw new InvalidOperationException("No map is up.");

    /// <summary>The static values of the game's screens, back to what a fresh start has.</summary>
    public static void ResetStatics()
    {
        NodeSelection.selection = 0;
        NodeSelection.instance = null;
        QuestionMenu.clickedButton = 0;
        QuestionMenu.instance = null;
        InquiryPanel.index = 0;
        InquiryPanel.instance = null;
        IDeductionPanel.Live = null;
        DeductionPanel.instance = null;
        MainMenu.instance = null;
        SceneMenu.instance = null;
        Dialogue.instance = null;
        Music.instance = null;
        AppReview.instance = null;
        Ads.watchedVideo = 0;
        Ads.instance = null;
        AdManager.instance = null;
        GoogleAdsScript.Instance = null;
        Clues.instance = null;
        UIPuzzleClues.IsOn = false;
        UIPuzzleClues.instance = null;
        SceneLoad.SceneLoadIndex = 0;
        SettingsScreen.Version = null;
    }

    // ---- time ---------------------------------------------------------------------------------------

    /// <summary>Loads a scene at once and runs its first frames.</summary>
    public void Load(int buildIndex)
    {
        Runtime.Scenes.LoadNow(buildIndex);
        Step(2);
    }

    /// <summary>Runs <paramref name="frames"/> frames, each <paramref name="frameSeconds"/> long.</summary>
    public void Step(int frames = 1, double frameSeconds = Runtime.DefaultFrameSeconds)
    {
        Runtime.RunFrames(frames, frameSeconds);
        Elapsed += frames * frameSeconds;
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void Advance(double seconds)
    {
        var before = Runtime.Clock.Time;
        Runtime.Step(seconds);
        Elapsed += Runtime.Clock.Time - before;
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

    /// <summary>Like <see cref="Until(Func{bool}, double)"/>, but a condition that never holds fails with <paramref name="what"/>.</summary>
    public void Until(string what, Func<bool> condition, double seconds = 30)
    {
        if (!Until(condition, seconds)) throw new DriverFault($"After {seconds} s still not: {what}.");
    }

    // ---- what the player sees ---------------------------------------------------------------------

    public Element Find(string name, Element? within = null) =>
        (within ?? Root).Find(name) ?? throw new DriverFault($"No element {name}.");

    /// <summary>Whether the named element is visible through its ancestors.</summary>
    public bool Shown(string name, Element? within = null) => Find(name, within).IsVisible;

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

    // ---- what the player does ---------------------------------------------------------------------

    /// <summary>Whether the player could press the control now: shown, taking input and in view.</summary>
    public static bool CanPress(Button? button) =>
        button != null && button.IsActive && button.Interactable && InView(button.Element);

    /// <summary>The player has no mouse: every press walks the focus ring to the control and presses Enter.</summary>
    public bool KeysOnly { get; set; }

    /// <summary>Presses a control as the player would; false when the player could not have.</summary>
    public bool TryPress(Button? button)
    {
        if (button == null || !CanPress(button)) return false;
        if (KeysOnly) return FocusAndPress(button);
        Recorder?.Press(button.Element, Root, Elapsed);
        if (!button.Click()) return false;
        Step();
        return true;
    }

    /// <summary>Tab (or Shift+Tab, whichever is shorter) until the ring holds the control, then Enter.</summary>
    private bool FocusAndPress(Behaviour control, string key = "Enter")
    {
        if (!MoveFocusTo(control)) return false;
        Key(key);
        return true;
    }

    private bool MoveFocusTo(Behaviour control)
    {
        var ring = Runtime.Focus;
        var reachable = ring.Reachable();
        var target = reachable.IndexOf(control);
        if (target < 0) return false;
        if (ring.Shows && ReferenceEquals(ring.Focused, control)) return true;
        var at = ring.Focused == null || !ring.Shows ? -1 : reachable.IndexOf(ring.Focused);
        var forward = at < 0 ? target + 1 : ((target - at) % reachable.Count + reachable.Count) % reachable.Count;
        var back = at < 0 ? reachable.Count - target : reachable.Count - forward;
        var shift = back < forward;
        for (var i = 0; i < (shift ? back : forward); i++) Key("Tab", shift);
        return ReferenceEquals(ring.Focused, control);
    }

    public bool TryPress(string captionOrName, Element? within = null) => TryPress(FindButton(captionOrName, within));

    /// <summary>Presses a control as the player would; a control the player could not press fails.</summary>
    public void Press(Button? button)
    {
        if (!TryPress(button)) throw new DriverFault($"The player cannot press {button?.Element.Name ?? "a missing control"} now.");
    }

    public void Press(string captionOrName, Element? within = null)
    {
        if (!TryPress(captionOrName, within)) throw new DriverFault($"The player cannot press '{captionOrName}' now.");
    }

    /// <summary>Flips a toggle as the player would; a toggle the player could not reach fails.</summary>
    public void Press(Toggle? toggle)
    {
        if (toggle == null || !toggle.IsActive || !toggle.Interactable || !InView(toggle.Element))
            throw new DriverFault($"The player cannot flip {toggle?.Element.Name ?? "a missing toggle"} now.");
        if (KeysOnly)
        {
            if (!FocusAndPress(toggle, "Space")) throw new DriverFault($"No key reaches {toggle.Element.Name}.");
            return;
        }
        Recorder?.Press(toggle.Element, Root, Elapsed);
        if (!toggle.Click()) throw new DriverFault($"The player cannot flip {toggle.Element.Name} now.");
        Step();
    }

    /// <summary>Drags a slider's handle along its track to <paramref name="value"/>, as the pointer would.</summary>
    public void Slide(Slider slider, float value)
    {
        if (!slider.IsActive || !slider.Interactable || !InView(slider.Element))
            throw new DriverFault($"The player cannot move {slider.Element.Name} now.");
        var track = slider.Element.CanvasRect;
        float At(float normalized) => track.X + Math.Clamp(normalized, 0, 1) * track.Width;
        var span = slider.MaxValue - slider.MinValue;
        var to = span == 0 ? 0 : (value - slider.MinValue) / span;
        Recorder?.Drag(new Vector2(At(slider.Normalized), track.Centre.Y), new Vector2(At(to), track.Centre.Y), Elapsed);
        slider.DragTo(value);
        Step();
    }

    /// <summary>
    /// A key as the window routes it: it presses the topmost control the key is the shortcut of, one the pointer could
    /// also reach, at the start of the next frame. False when no control takes the key.
    /// </summary>
    public bool Key(string name, bool shift = false)
    {
        _ = Root;
        Recorder?.Key(shift ? "Shift+" + name : name, Elapsed);
        var taken = Runtime.KeyPressed(name, shift, key => key == name);
        Step();
        return taken;
    }

    // One pointer event a frame, queued as the window queues it.
    public void PointerDown(Vector2 at) => PointerEvent(() => Runtime.PointerPressed(at));
    public void PointerMove(Vector2 at) => PointerEvent(() => Runtime.PointerDragged(at));
    public void PointerUp(Vector2 at) => PointerEvent(() => Runtime.PointerReleased(at));

    /// <summary>The pointer goes down at the first point of <paramref name="path"/>, moves through the rest a frame each, and comes up at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> path)
    {
        PointerDown(path[0]);
        for (var i = 1; i < path.Count; i++) PointerMove(path[i]);
        PointerUp(path[^1]);
    }

    private void PointerEvent(Action pointer)
    {
        Runtime.Post(pointer);
        Step();
    }

    /// <summary>
    /// Turns the wheel over the view that hides <paramref name="target"/>, a notch a frame, until the player sees it.
    /// A target no wheel brings into view fails.
    /// </summary>
    public void ScrollIntoView(Element target, int notches = 120)
    {
        for (var i = 0; i < notches && !InView(target); i++)
        {
            var centre = target.CanvasRect.Centre;
            var view = target.Parent;
            while (view != null && !(view.ClipsChildren && !view.CanvasRect.Contains(centre))) view = view.Parent;
            if (view == null) break;
            var rect = view.CanvasRect;
            var amount = centre.Y >= rect.Bottom ? 40f : -40f;
            Runtime.Post(() => Runtime.Scroll(rect.Centre, amount));
            Step();
        }
        if (!InView(target)) throw new DriverFault($"No wheel brings {target.Name} (at {target.CanvasRect}) into view.");
    }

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
        if (KeysOnly)
        {
            // Space on a drop-down in the ring steps to its next option.
            if (!MoveFocusTo(dropdown)) return false;
            for (var guard = 0; dropdown.Value != index && guard < dropdown.Options.Count; guard++) Key("Space");
            return dropdown.Value == index;
        }
        Recorder?.Select(dropdown, index, Elapsed);
        return dropdown.Choose(index);
    }

    // ---- a map scene ------------------------------------------------------------------------------

    /// <summary>Selects a node on the map and presses Begin.</summary>
    public void Begin(int node)
    {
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
        // Hidden and shown again, so the scene menu refreshes on the new lists.
        Scenes.Element.Hide();
        Scenes.Element.Show();
    }

    /// <summary>Marks in the script that this kind of screen is up now (a screenshot the first time).</summary>
    public void Shot(string kind) => Recorder?.Shot(kind, Elapsed);

    /// <summary>Marks in the script a text the screen must show now.</summary>
    public void Expect(string text) => Recorder?.Expect(text, Elapsed);
}

/// <summary>Something the player could not do, or a wait that never ended.</summary>
public sealed class DriverFault(string message) : Exception(message);
