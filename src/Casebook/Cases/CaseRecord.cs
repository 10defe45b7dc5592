namespace Casebook.Cases;

/// <summary>
/// A view of one case class's static record. The lists are the record's own objects, never copies, so
/// whatever a screen changes in them stays in the case until its builder runs again.
/// </summary>
public abstract class CaseRecord
{
    public abstract Type CaseType { get; }
    public string Name => CaseType.Name;

    public abstract List<DialogScene> DialogScenes { get; }
    public abstract List<InvestigationScene> Investigations { get; }
    public abstract List<string> Hints { get; }
    public abstract List<string> QuestionDescriptions { get; }
    public abstract List<string> DropDownAnswersText { get; }
    public abstract List<int> DropDownAnswers { get; }
    public abstract string Difficulty { get; }
    public abstract string OskelIntroText { get; }

    /// <summary>A new component of the case class, for a scene to host (its builder runs before its first frame).</summary>
    public abstract CaseComponent CreateBuilder();

    /// <summary>Both kinds of scene, dialog scenes first.</summary>
    public IEnumerable<CaseScene> AllScenes => DialogScenes.Cast<CaseScene>().Concat(Investigations);

    public override string ToString() => Name;
}
