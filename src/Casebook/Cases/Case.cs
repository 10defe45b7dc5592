using Casebook.Cases.Writing;
using Casebook.Engine.Elements;
using Casebook.Scenes;

namespace Casebook.Cases;

/// <summary>A case class's one-time set-up of its fixed texts, run the first time the class is used.</summary>
public interface ICaseSetUp
{
    /// <summary>Sets the hints, verdict questions, option lists, answer key, difficulty word and intro text.</summary>
    static abstract void SetUp();
}

/// <summary>
/// What every case class is to the rest of the game: a component whose builder refills the case's scenes
/// once before its first frame, that is, each time the scene hosting it starts. A case is written in
/// <see cref="Write"/> as a script: its opening, its scenes with their inquiries and documents, its ending.
/// </summary>
public abstract class CaseComponent : Behaviour
{
    private CaseWriter? _writer;
    private CaseWriter? _objects;

    /// <summary>The case record of this class (the same object for every instance).</summary>
    public abstract CaseRecord Record { get; }

    /// <summary>Lists begin with the scene created last (one case keeps its menu that way round).</summary>
    protected virtual bool AppendsInReverseOrder => false;

    /// <summary>The dialogue objects the case's scenes play: its opening and ending, and its numbered objects.</summary>
    public IReadOnlyList<DialogueObject> DialogueObjects => (_objects ??= Written()).Objects;

    protected override void OnFirstFrame() => Build();

    /// <summary>Replaces every scene and inquiry of the case with new ones, so solved deductions are pending again.</summary>
    public void Build()
    {
        var written = Written();
        _objects ??= written;
        Record.DialogScenes.Clear();
        Record.Investigations.Clear();

        var made = written.Make();
        var order = AppendsInReverseOrder ? Enumerable.Reverse(made) : made;
        foreach (var scene in order)
        {
            if (scene is DialogScene dialog) Record.DialogScenes.Add(dialog);
            else if (scene is InvestigationScene place) Record.Investigations.Add(place);
        }
    }

    /// <summary>Writes the case: its opening, its scenes in case order, its ending.</summary>
    protected abstract void Write();

    /// <summary>One writing of the case, without touching its record.</summary>
    private CaseWriter Written()
    {
        _writer = new CaseWriter(GetType().Name);
        try
        {
            Write();
            return _writer;
        }
        finally
        {
            _writer = null;
        }
    }

    private CaseWriter Writer => _writer ?? throw new CaseFormException($"{GetType().Name} writes scenes only inside Write().");

    private NodeTable.Row Row => NodeTable.Rows.FirstOrDefault(r => r.CaseName == GetType().Name)
        ?? throw new CaseFormException($"{GetType().Name} is on no node of the map.");

    // ---- the writing form ---------------------------------------------------------------------------

    /// <summary>A conversation, offered once everything in <paramref name="after"/> has been visited.</summary>
    protected SceneWriter Talk(string name, params Need[] after) => Writer.Scene(name, isDialog: true, after);

    /// <summary>A place, a set of documents or a memory, offered once everything in <paramref name="after"/> has been visited.</summary>
    protected SceneWriter Search(string name, params Need[] after) => Writer.Scene(name, isDialog: false, after);

    /// <summary>The next inquiry is numbered <paramref name="index"/> (numbers follow the writing order otherwise).</summary>
    protected void NumberFrom(int index) => Writer.NumberFrom(index);

    /// <summary>The object shown when the case starts: the one its node shows.</summary>
    protected void Opening(params TextPage[] pages) =>
        Writer.Named(Row.Shows ?? throw new CaseFormException($"{GetType().Name}'s node shows no opening object."), pages);

    /// <summary>The object a right verdict plays: the ending of its node.</summary>
    protected void Ending(params TextPage[] pages) =>
        Writer.Named(Row.Ending?.Object ?? throw new CaseFormException($"{GetType().Name}'s node plays no ending."), pages);

    /// <summary>A named object of the dialogue holder that neither starts nor ends the case on its own.</summary>
    protected void Named(string name, params TextPage[] pages) => Writer.Named(name, pages);

    /// <summary>A document, letter, photograph or scheme that an inquiry plays (attach it with <c>plays:</c>).</summary>
    protected static Document Document(params TextPage[] pages) => new(pages, []);

    /// <summary>A page of a dialogue object: a title and its text, one line of the case a line.</summary>
    protected static TextPage Page(string title, string text) => new(title, text);

    /// <summary>A page the player must open or solve to go on: a padlock, a dial, an ordering, a statement or an action.</summary>
    protected static TextPage Puzzle(string title, LockContent padlock) => new(title) { Puzzle = padlock };
    protected static TextPage Puzzle(string title, DialContent dial) => new(title) { Puzzle = dial };
    protected static TextPage Puzzle(string title, SortContent ordering) => new(title) { Puzzle = ordering };
    protected static TextPage Puzzle(string title, SpeechContent statement) => new(title) { Puzzle = statement };
    protected static TextPage Puzzle(string title, ActionContent action) => new(title) { Puzzle = action };

    /// <summary>A drawn scheme: its people and places joined by labelled lines, with a caption under it.</summary>
    protected static TextPage Drawing(string title, string caption, ChartNode[] shows, params ChartLink[] lines) =>
        new(title, caption) { Chart = new Chart(shows, lines) };

    protected static ChartNode Person(string name) => new(name);
    protected static ChartNode Place(string name) => new(name, IsPlace: true);
    protected static ChartLink Line(string from, string to, string label) => new(from, to, label);

    /// <summary>A value recorded by scene content (a finished scheme or puzzle) that a scene can wait for.</summary>
    protected static CaseToken Token(int value, string name) => new(value, name);

    /// <summary>Marks the right option of a verdict question.</summary>
    public static VerdictOption Right(string option) => new(option, true);

    /// <summary>A verdict question with its options, the right one marked with <see cref="Right"/>.</summary>
    protected static VerdictQuestion Question(string question, params VerdictOption[] options) => new(question, options);
}

/// <summary>
/// The base of a case class: it carries the eight static fields of the case record, so each case exists once
/// per process. The static set-up of <typeparamref name="TSelf"/> runs the first time the class is used.
/// </summary>
public abstract class Case<TSelf> : CaseComponent where TSelf : Case<TSelf>, ICaseSetUp, new()
{
    public static List<DialogScene> DialogScenes = new();
    public static List<InvestigationScene> Investigations = new();
    public static List<string> Hints = new();
    public static List<string> QuestionDescriptions = new();
    public static List<string> DropDownAnswersText = new();
    public static List<int> DropDownAnswers = new();
    public static string Difficulty = "";
    public static string OskelIntroText = "";

    static Case() => TSelf.SetUp();

    /// <summary>The case record, for code that finds the case through the catalogue.</summary>
    public static CaseRecord CaseRecord { get; } = new Of();

    public override CaseRecord Record => CaseRecord;

    /// <summary>
    /// The static set-up in one call: the difficulty word, the intro line, the hints from a nudge to nearly the
    /// answer, and the verdict questions, each with its right option marked.
    /// </summary>
    protected static void Fix(string difficulty, string intro, string[] hints, params VerdictQuestion[] verdict)
    {
        DialogScenes = new List<DialogScene>();
        Investigations = new List<InvestigationScene>();
        Hints = new List<string>(hints);
        QuestionDescriptions = verdict.Select(v => v.Question).ToList();
        DropDownAnswersText = verdict.Select(v => v.OptionText).ToList();
        DropDownAnswers = verdict.Select(v => v.Key).ToList();
        Difficulty = difficulty;
        OskelIntroText = intro;
    }

    private sealed class Of : CaseRecord
    {
        public override Type CaseType => typeof(TSelf);
        public override List<DialogScene> DialogScenes => Case<TSelf>.DialogScenes;
        public override List<InvestigationScene> Investigations => Case<TSelf>.Investigations;
        public override List<string> Hints => Case<TSelf>.Hints;
        public override List<string> QuestionDescriptions => Case<TSelf>.QuestionDescriptions;
        public override List<string> DropDownAnswersText => Case<TSelf>.DropDownAnswersText;
        public override List<int> DropDownAnswers => Case<TSelf>.DropDownAnswers;
        public override string Difficulty => Case<TSelf>.Difficulty;
        public override string OskelIntroText => Case<TSelf>.OskelIntroText;
        public override CaseComponent CreateBuilder() => new TSelf();
    }
}
