using Casebook.Engine.Elements;

namespace Casebook.Cases;

/// <summary>A case class's one-time set-up of its fixed texts, run the first time the class is used.</summary>
public interface ICaseSetUp
{
    /// <summary>Sets the hints, verdict questions, option lists, answer key, difficulty word and intro text.</summary>
    static abstract void SetUp();
}

/// <summary>
/// What every case class is to the rest of the game: a component whose builder refills the case's scenes
/// once before its first frame, that is, each time the scene hosting it starts.
/// </summary>
public abstract class CaseClass : Behaviour
{
    private readonly List<CaseScene> _created = new();

    /// <summary>The case record of this class (the same object for every instance).</summary>
    public abstract CaseRecord Record { get; }

    /// <summary>Lists begin with the scene created last (one case keeps its menu that way round).</summary>
    protected virtual bool AppendsInReverseOrder => false;

    /// <summary>The dialogue objects the case's scenes play: its opening and ending, and its numbered objects.</summary>
    public virtual IReadOnlyList<DialogueObject> DialogueObjects => [];

    protected override void OnFirstFrame() => Build();

    /// <summary>Replaces every scene and inquiry of the case with new ones, so solved deductions are pending again.</summary>
    public void Build()
    {
        Record.DialogScenes.Clear();
        Record.Investigations.Clear();
        _created.Clear();
        CreateScenes();

        var order = AppendsInReverseOrder ? Enumerable.Reverse(_created) : _created;
        foreach (var scene in order)
        {
            if (scene is DialogScene dialog) Record.DialogScenes.Add(dialog);
            else if (scene is InvestigationScene place) Record.Investigations.Add(place);
        }
        _created.Clear();
    }

    /// <summary>Creates the case's scenes in case order, with <see cref="Dialog"/> and <see cref="Place"/>.</summary>
    protected abstract void CreateScenes();

    /// <summary>A new conversation with its number, name and requirements.</summary>
    protected DialogScene Dialog(int number, string name, params int[] requires)
    {
        var scene = new DialogScene(number, name, requires);
        _created.Add(scene);
        return scene;
    }

    /// <summary>A new place, document set or memory with its number, name and requirements.</summary>
    protected InvestigationScene Place(int number, string name, params int[] requires)
    {
        var scene = new InvestigationScene(number, name, requires);
        _created.Add(scene);
        return scene;
    }
}

/// <summary>
/// The base of a case class: it carries the eight static fields of the case record, so each case exists once
/// per process. The static set-up of <typeparamref name="TSelf"/> runs the first time the class is used.
/// </summary>
public abstract class Case<TSelf> : CaseClass where TSelf : Case<TSelf>, ICaseSetUp, new()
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

    private sealed class Of : CaseRecord
    {
        public override Type CaseClass => typeof(TSelf);
        public override List<DialogScene> DialogScenes => Case<TSelf>.DialogScenes;
        public override List<InvestigationScene> Investigations => Case<TSelf>.Investigations;
        public override List<string> Hints => Case<TSelf>.Hints;
        public override List<string> QuestionDescriptions => Case<TSelf>.QuestionDescriptions;
        public override List<string> DropDownAnswersText => Case<TSelf>.DropDownAnswersText;
        public override List<int> DropDownAnswers => Case<TSelf>.DropDownAnswers;
        public override string Difficulty => Case<TSelf>.Difficulty;
        public override string OskelIntroText => Case<TSelf>.OskelIntroText;
        public override CaseClass CreateBuilder() => new TSelf();
    }
}
