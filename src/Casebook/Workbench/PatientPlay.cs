using Casebook.Cases;

namespace Casebook.Workbench;

/// <summary>
/// The order in which a patient player meets a built case: again and again, the first scene of the scene menu
/// (conversations, then places) that is offered and not yet visited, with every one of its inquiries asked or
/// examined. A scheme entry records nothing itself; the tokens recorded by the documents a scene plays count
/// once the scene is done.
/// </summary>
public sealed class PatientPlay
{
    private PatientPlay(IReadOnlyList<CaseScene> opened, IReadOnlyList<CaseScene> neverOpened)
    {
        Opened = opened;
        NeverOpened = neverOpened;
    }

    /// <summary>The scenes in the order they are visited.</summary>
    public IReadOnlyList<CaseScene> Opened { get; }

    /// <summary>The scenes a player can never reach, in scene-menu order.</summary>
    public IReadOnlyList<CaseScene> NeverOpened { get; }

    public static PatientPlay Of(CaseRecord record, IReadOnlyList<DialogueObject> objects)
    {
        var menu = record.AllScenes.ToList();
        var tokensOf = objects.Where(o => o.Name == null).GroupBy(o => o.Number)
            .ToDictionary(g => g.Key, g => g.SelectMany(o => o.Tokens).ToList());
        var visited = new List<int>();
        var opened = new List<CaseScene>();
        while (menu.FirstOrDefault(s => !opened.Contains(s) && s.IsOfferedWith(visited)) is { } next)
        {
            opened.Add(next);
            foreach (var q in next.Inquiries)
                if (q.Question != Inquiry.SchemeMarker) visited.Add(q.Index);
            foreach (var q in next.Inquiries)
                if (q.DialogIndex != -1 && tokensOf.TryGetValue(q.DialogIndex, out var tokens)) visited.AddRange(tokens);
        }
        return new PatientPlay(opened, menu.Where(s => !opened.Contains(s)).ToList());
    }
}
