using System.Globalization;
using Casebook.Cases;
using Casebook.Deduction;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Workbench;

/// <summary>A case or a node the walk could not play through, named where the player would be stuck.</summary>
public sealed class WalkFault(string message) : Exception(message);

/// <summary>
/// Plays a case the way a patient player would, through the real screens: it opens every scene the scene menu
/// offers, asks or examines everything, waits out the reading delays on the frame clock, reads every dialogue
/// object to its last page, tries every accepted word of each deduction (and one wrong word), and closes the case
/// with its answer key. Anything a player could not get through is a <see cref="WalkFault"/>.
/// </summary>
public sealed class CaseWalker
{
    /// <summary>The longest a question may take to be offered after the one before: the delay of the longest answer, and some.</summary>
    public const double OfferTimeout = 10;

    /// <summary>A word no deduction of the game accepts.</summary>
    public const string WrongWord = "Qzxwvj";

    private const int MaxPages = 60;

    private readonly GameDriver _game;

    public CaseWalker(GameDriver game) => _game = game;

    /// <summary>What the player does once every scene is walked and before the right verdict (a hint, a wrong try).</summary>
    public Action<GameDriver>? BeforeVerdict { get; set; }

    /// <summary>Walks one case on a fresh store, with the nodes before it finished so its map offers it.</summary>
    /// <param name="keysOnly">Played from the keyboard alone: every control reached with the focus ring.</param>
    public static void Walk(string caseClass, bool keysOnly = false)
    {
        var row = NodeTable.Rows.FirstOrDefault(r => r.CaseName == caseClass) ?? throw new WalkFault($"{caseClass} is on no node.");
        var game = new GameDriver { KeysOnly = keysOnly };
        for (var n = 0; n < row.Node; n++) game.Prefs.SetInt("Node" + n, 1);
        var map = CityMaps.All.First(m => m.Nodes.Contains(row.Node));
        game.Load(map.BuildIndex);
        new CaseWalker(game).WalkCase(row.Node);
    }

    /// <summary>Plays case node <paramref name="node"/> from the map it is on, to the verdict and back to the map.</summary>
    public void WalkCase(int node)
    {
        var row = NodeTable.Find(node)!;
        var record = CaseCatalogue.ForNode(node) ?? throw new WalkFault($"Node {node} has no case written.");
        var name = record.Name;

        StartNode(node, name);
        if (row.Shows != null)
            ReadToEnd(Dialogue.instance?.Named(row.Shows), $"{name}: the opening '{row.Shows}'");
        // A case resumed after a restart opens with what the player learned last.
        if (_game.Root.Find("PreviouslyCard") is { IsVisible: true } previously)
        {
            _game.Expect("Previously");
            _game.Shot("previously");
            if (!_game.TryPress("CarryOn", previously)) throw new WalkFault($"{name}: the Previously card cannot be put away.");
        }
        _game.Shot("intro");
        if (!_game.TryPress("OpenCase")) throw new WalkFault($"{name}: the case intro offers no way into the case.");

        WalkScenes(name, record);
        BeforeVerdict?.Invoke(_game);
        Conclude(name, node, record);
    }

    /// <summary>
    /// Walks a case that is on no node (a fixture) on the first map: its objects join the dialogue holder, its
    /// scenes are handed to the scene menu as the case start does, and its verdict is judged as node 0's would be.
    /// </summary>
    /// <param name="build">False when the caller has built the fixture already (and perhaps broken it on purpose).</param>
    public static void WalkFixture(CaseComponent fixture, bool build = true)
    {
        var game = new GameDriver();
        game.Load(CityMaps.All[0].BuildIndex);
        var record = fixture.Record;
        if (build) fixture.Build();
        var dialogue = Dialogue.instance!;
        foreach (var obj in fixture.DialogueObjects)
            CityMapScene.AddDialogueObject(dialogue.Element, dialogue, obj);

        var main = MainMenu.instance!;
        var menu = SceneMenu.instance!;
        NodeSelection.selection = 0;
        menu.DialogScenes = record.DialogScenes;
        menu.InvestigationScenes = record.Investigations;
        menu.Clues = record.Hints;
        menu.QuestionsVisited = new List<int>();
        main.CaseLayer!.Show();
        main.Menu!.Hide();
        menu.Element.Restart();
        game.Step();

        var walker = new CaseWalker(game);
        walker.WalkScenes(record.Name, record);
        var verdict = game.Root.Find(ConcludeScreen.Name)!.Get<ConcludeMenu>()!;
        verdict.lastUpdate = 0;
        verdict.SetDisplay(record.QuestionDescriptions, record.DropDownAnswersText, record.DropDownAnswers);
        walker.Conclude(record.Name, 0, record);
    }

    /// <summary>Opens every scene the scene menu offers, one after another, and plays each through.</summary>
    private void WalkScenes(string name, CaseRecord record)
    {
        var menu = SceneMenu.instance!;
        var walked = new HashSet<CaseScene>();
        while (NextScene(menu, walked) is { } next)
        {
            _game.Shot("scene-menu");
            walked.Add(next.Scene);
            if (next.Scene is DialogScene talk) Question(name, menu, next.Slot, talk);
            else Examine(name, menu, next.Slot, (InvestigationScene)next.Scene);
            if (!_game.TryPress("BackToScenes")) throw new WalkFault($"{name}: '{next.Scene.SceneName}' offers no way back to the scenes.");
        }

        foreach (var scene in record.AllScenes.Where(s => !walked.Contains(s)))
            throw new WalkFault($"{name}: the scene '{scene.SceneName}' is never offered (it waits for {Waits(record, scene)}).");
        foreach (var scene in record.AllScenes)
            foreach (var q in scene.Inquiries.Where(q => q.Question != Inquiry.SchemeMarker && !menu.QuestionsVisited.Contains(q.Index)))
                throw new WalkFault($"{name}: '{scene.SceneName}', '{q.Question}' is never reached.");
    }

    // ---- the map --------------------------------------------------------------------------------------

    /// <summary>Picks the node on its map and presses Begin, as the player does.</summary>
    public void StartNode(int node, string what)
    {
        var map = NodeSelection.instance ?? throw new WalkFault($"{what}: no map is on screen.");
        if (node >= map.Glows.Count || map.Glows[node] is not { } glow)
            throw new WalkFault($"{what}: node {node} is not on the map of scene {_game.Scene}.");
        if (!glow.Element.IsVisible) throw new WalkFault($"{what}: node {node} is not open yet on its map.");
        var pin = _game.Root.Find("Node" + node)?.Get<Button>() ?? _game.Root.Find("Node" + node)?.GetInChildren<Button>();
        if (!_game.TryPress(pin)) throw new WalkFault($"{what}: node {node} cannot be picked.");
        // A chapter of the story told on the node's first pick is read before the player goes on.
        if (NodeTable.Find(node)?.ShowsWhenPicked is { } told && Dialogue.instance?.Named(told) is { IsVisible: true } story)
            ReadToEnd(story, $"{what}: '{told}', told when the node is picked");
        _game.Shot("map");
        if (!_game.TryPress("BeginInvestigation")) throw new WalkFault($"{what}: node {node} offers no Begin.");
    }

    // ---- scenes ----------------------------------------------------------------------------------------

    private static (CaseScene Scene, int Slot)? NextScene(SceneMenu menu, HashSet<CaseScene> walked)
    {
        var talks = menu.DialogScenes ?? [];
        for (var i = 0; i < talks.Count; i++)
            if (!walked.Contains(talks[i]) && Shown(menu.SceneDialogButtons, i)) return (talks[i], i);
        var places = menu.InvestigationScenes ?? [];
        for (var i = 0; i < places.Count; i++)
            if (!walked.Contains(places[i]) && Shown(menu.SceneInvestigationButtons, i)) return (places[i], i);
        return null;
    }

    private void Question(string name, SceneMenu menu, int slot, DialogScene scene)
    {
        if (!_game.TryPress(menu.SceneDialogButtons[slot])) throw new WalkFault($"{name}: '{scene.SceneName}' cannot be entered.");
        var questions = QuestionMenu.instance!;
        _game.Expect(scene.SceneName);
        for (var k = 0; k < scene.Inquiries.Count; k++)
        {
            var q = scene.Inquiries[k];
            var where = $"{name}: '{scene.SceneName}', question {k + 1} '{q.Question}'";
            DismissTutorials();
            if (k >= questions.Questions.Count) throw new WalkFault($"{where} has no slot on the questioning screen.");
            // Taken up again after a restart: what was asked then stands answered, and the walk goes on from there.
            if (menu.QuestionsVisited.Contains(q.Index) && questions.Opened[k] is { IsShownSelf: true }) continue;
            if (!_game.Until(() => questions.Questions[k]!.Element.IsVisible, OfferTimeout))
                throw new WalkFault($"{where} is never offered.");
            // A moment for the column to bring the new question into view, as a reader's eye would.
            _game.Step(6);
            if (!GameDriver.InView(questions.Questions[k]!.Element))
                throw new WalkFault($"{where} is offered out of view: the column does not bring it up.");
            if (q.HasPendingDeduction) Deduce(where, questions, k, q);
            DismissTutorials();
            if (!_game.TryPress(questions.Questions[k])) throw new WalkFault($"{where} cannot be asked.");
            if (!menu.QuestionsVisited.Contains(q.Index)) throw new WalkFault($"{where} was asked but not recorded.");
            ReadDialogue(where, q);
        }
        _game.Shot("questioning");
        DismissTutorials();
    }

    private void Examine(string name, SceneMenu menu, int slot, InvestigationScene scene)
    {
        if (!_game.TryPress(menu.SceneInvestigationButtons[slot])) throw new WalkFault($"{name}: '{scene.SceneName}' cannot be entered.");
        var list = _game.Root.Find("InvestigationMenu")!.Get<InvestigationMenu>()!;
        var panel = InquiryPanel.instance!;
        for (var i = 0; i < scene.Inquiries.Count; i++)
        {
            var q = scene.Inquiries[i];
            var where = $"{name}: '{scene.SceneName}', entry {i + 1} '{q.Question}'";
            if (i >= list.Questions.Count) throw new WalkFault($"{where} has no slot on the place's list.");
            var control = q.Question == Inquiry.SchemeMarker ? list.SchemeButtons[i] : list.Questions[i];
            if (!_game.TryPress(control)) throw new WalkFault($"{where} cannot be examined.");
            if (q.Question != Inquiry.SchemeMarker && !menu.QuestionsVisited.Contains(q.Index))
                throw new WalkFault($"{where} was examined but not recorded.");
            ReadDialogue(where, q);
            if (panel.Element.IsVisible) _game.Shot("place");
            if (panel.Element.IsVisible && !_game.TryPress("ClosePanel", panel.Element))
                throw new WalkFault($"{where}: the detail panel cannot be closed.");
        }
    }

    // ---- deductions ------------------------------------------------------------------------------------

    private void Deduce(string where, QuestionMenu questions, int k, Inquiry q)
    {
        var blank = $"{where}: the deduction \"{q.DeductionQuestion}\"";
        if (!_game.TryPress(questions.Deduction[k])) throw new WalkFault($"{blank} is not offered on its question.");
        var panel = DeductionPanel.instance ?? throw new WalkFault($"{blank}: there is no deduction panel.");
        var input = panel.input!;
        if (!panel.Element.IsVisible) throw new WalkFault($"{blank}: the panel does not open.");

        var (words, wrong) = Tries(q.DeductionAnswer);
        if (words.Count == 0) throw new WalkFault($"{blank} accepts nothing a player can type.");

        _game.Shot("deduction");
        _game.Type(input, wrong);
        _game.Submit(input);
        if (!panel.Element.IsVisible || !q.HasPendingDeduction) throw new WalkFault($"{blank} accepts the wrong answer '{wrong}'.");

        for (var w = 0; w < words.Count; w++)
        {
            _game.Type(input, words[w]);
            if (input.Text != words[w]) throw new WalkFault($"{blank}: its own answer '{words[w]}' cannot be typed (the field shows '{input.Text}').");
            if (w < words.Count - 1)
            {
                if (!panel.IsRight(input.Text)) throw new WalkFault($"{blank} rejects its own answer '{words[w]}'.");
                continue;
            }
            _game.Submit(input);
            if (panel.Element.IsVisible || q.HasPendingDeduction) throw new WalkFault($"{blank} rejects its own answer '{words[w]}'.");
        }
    }

    /// <summary>What to type: every accepted word (both ends and the middle of a range), and one wrong answer.</summary>
    public static (List<string> Words, string Wrong) Tries(string accepted)
    {
        var pieces = accepted.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = pieces.Select(p => DeductionPanel.TryParseNumber(p, out var v) ? (float?)v : null).ToList();
        if (pieces.Length > 0 && numbers.All(n => n != null))
        {
            float low = numbers[0]!.Value, high = numbers[^1]!.Value;
            var mid = (low + high) / 2;
            var words = new[] { low, mid, high }.Distinct().Select(Format).ToList();
            return (words, Format(high + 1 + Math.Abs(high)));
        }
        return (pieces.ToList(), WrongWord);
    }

    private static string Format(float v) => v.ToString("0.####", CultureInfo.InvariantCulture);

    // ---- dialogue objects -----------------------------------------------------------------------------

    private void ReadDialogue(string where, Inquiry q)
    {
        if (q.DialogIndex == -1) return;
        var list = Dialogue.instance?.Dialog;
        var shown = list != null && q.DialogIndex < list.Count ? list[q.DialogIndex] : null;
        if (shown == null) throw new WalkFault($"{where} plays dialogue object {q.DialogIndex}, which the scene does not have.");
        ReadToEnd(shown, $"{where}: dialogue object {q.DialogIndex}");
    }

    /// <summary>Reads a shown dialogue object page by page until it puts itself away.</summary>
    public void ReadToEnd(Element? shown, string what)
    {
        if (shown == null) throw new WalkFault($"{what} does not exist.");
        if (!shown.IsVisible) throw new WalkFault($"{what} is not shown when it should play.");
        var pages = shown.Get<Slideshow>()?.Pages ?? [];
        _game.Shot(what.Contains("dialogue object") ? "document" : "story");
        for (var turn = 0; turn < MaxPages && shown.IsVisible; turn++)
        {
            var page = pages.FirstOrDefault(p => p.IsVisible);
            if (page?.Get<TextSlides.PuzzleOnPage>() is { } puzzle)
            {
                _game.Shot("puzzle");
                new PuzzleSolver(_game).Solve(page, puzzle.Content, $"{what}, page {pages.IndexOf(page) + 1}");
                continue;
            }
            var onward = page == null ? null : _game.FindButton("Next", page) ?? _game.FindButton("Close", page);
            if (!_game.TryPress(onward)) throw new WalkFault($"{what}: page {(page == null ? "?" : (pages.IndexOf(page) + 1).ToString(CultureInfo.InvariantCulture))} has no way on.");
        }
        if (shown.IsVisible) throw new WalkFault($"{what} never ends.");
    }

    private void DismissTutorials()
    {
        var questions = QuestionMenu.instance;
        foreach (var popup in new[] { questions?.TutorialPopup, questions?.TutorialPopup2 })
            if (popup is { IsVisible: true }) _game.TryPress("GotIt", popup);
    }

    // ---- the verdict -----------------------------------------------------------------------------------

    private void Conclude(string name, int node, CaseRecord record)
    {
        if (!_game.TryPress("Conclude")) throw new WalkFault($"{name}: the scene menu offers no Conclude.");
        var verdict = _game.Root.Find(ConcludeScreen.Name)?.Get<ConcludeMenu>() ?? throw new WalkFault($"{name}: no verdict screen.");
        for (var i = 0; i < record.DropDownAnswers.Count; i++)
        {
            // "?" is what an untouched row shows: a key there would take a verdict nobody gave.
            if (record.DropDownAnswers[i] < 1)
                throw new WalkFault($"{name}: verdict question {i + 1} \"{record.QuestionDescriptions[i]}\" has its answer key on \"?\".");
            if (i >= verdict.Dropdowns.Count || verdict.Dropdowns[i] is not { } choice || !choice.Element.IsVisible)
                throw new WalkFault($"{name}: verdict question {i + 1} has no row on the verdict screen.");
            if (!_game.Choose(choice, record.DropDownAnswers[i]))
                throw new WalkFault($"{name}: verdict question {i + 1} \"{record.QuestionDescriptions[i]}\" cannot take its key {record.DropDownAnswers[i]}.");
        }
        _game.Shot("verdict");
        if (!_game.TryPress("SubmitVerdict")) throw new WalkFault($"{name}: the verdict cannot be submitted.");
        if (_game.Prefs.GetInt("Node" + node) != 1) throw new WalkFault($"{name}: the verdict with the answer key is judged wrong.");

        _game.Shot("closed");
        if (NodeTable.Endings.TryGetValue(node, out var ending))
            ReadToEnd(Dialogue.instance?.Named(ending.Object), $"{name}: the ending '{ending.Object}'");
        if (_game.Root.Find("RightVerdict") is { IsVisible: true } right) _game.TryPress("DismissRight", right);
        if (MainMenu.instance?.Menu is not { IsVisible: true }) throw new WalkFault($"{name}: after the verdict the player is not back on the map.");
        if (MainMenu.instance.CaseLayer is { IsVisible: true }) throw new WalkFault($"{name}: the case is still open after the verdict.");
    }

    private static string Waits(CaseRecord record, CaseScene scene)
    {
        var all = record.AllScenes.SelectMany(s => s.Inquiries.Select(q => (s, q))).ToList();
        return string.Join(" and ", scene.RequiredInquiries.Select(r =>
            all.FirstOrDefault(x => x.q.Index == r) is { q: not null } found
                ? $"'{found.q.Question}' in '{found.s.SceneName}'"
                : $"the token {r}"));
    }

    private static bool Shown(List<Button?> buttons, int i) => i < buttons.Count && buttons[i] is { } b && b.Element.IsVisible;
}
