namespace Casebook.Cases.Writing;

/// <summary>
/// What one writing of a case produces: its scenes in creation order, its numbered documents and its named
/// opening, ending and cut-scene objects. Inquiries are numbered in the order they are written from 0, unless the
/// case moves the count on.
/// </summary>
public sealed class CaseWriter
{
    private readonly string _case;
    private readonly IReadOnlyList<int> _numbers;
    private readonly List<SceneWriter> _scenes = new();
    private readonly List<DialogueObject> _objects = new();
    private int _nextIndex;
    private int _nextNumber;

    public CaseWriter(string caseClass)
    {
        _case = caseClass;
        _numbers = DialogueNumbers.Of(caseClass);
    }

    public IReadOnlyList<SceneWriter> Scenes => _scenes;
    public IReadOnlyList<DialogueObject> Objects => _objects;

    public SceneWriter Scene(string name, bool isDialog, Need[] after)
    {
        if (_scenes.Any(s => s.Name == name)) throw new CaseFormException($"{_case} has two scenes named '{name}'.");
        var scene = new SceneWriter(this, _scenes.Count, name, isDialog, after);
        _scenes.Add(scene);
        return scene;
    }

    /// <summary>The next inquiry continues from <paramref name="index"/> (a gap in the numbering, or a fixed start).</summary>
    public void NumberFrom(int index)
    {
        if (index < _nextIndex) throw new CaseFormException($"{_case}: inquiry numbers only move on ({index} is below {_nextIndex}).");
        _nextIndex = index;
    }

    internal int NextIndex() => _nextIndex++;

    internal int Attach(Document? document, SceneWriter scene, string where)
    {
        if (document == null) return -1;
        if (document.Number != -1 && _objects.Any(o => o.Number == document.Number))
            throw new CaseFormException($"{_case}: '{document.Title}' is attached twice (again at '{where}' in '{scene.Name}').");
        if (_nextNumber >= _numbers.Count)
            throw new CaseFormException($"{_case} attaches more documents than its {_numbers.Count} dialogue numbers " +
                $"('{document.Title}' at '{where}' in '{scene.Name}').");
        document.Number = _numbers[_nextNumber++];
        _objects.Add(new DialogueObject(null, document.Number, document.Pages, document.Records.Select(t => t.Value).ToArray()));
        return document.Number;
    }

    public void Named(string name, IReadOnlyList<TextPage> pages, IReadOnlyList<CaseToken>? records = null)
    {
        if (pages.Count == 0) throw new CaseFormException($"{_case}: '{name}' needs at least one page.");
        PageRules.Check($"{_case}: '{name}'", pages);
        if (_objects.Any(o => o.Name == name)) throw new CaseFormException($"{_case} writes '{name}' twice.");
        _objects.Add(new DialogueObject(name, -1, pages, (records ?? []).Select(t => t.Value).ToArray()));
    }

    /// <summary>The scenes, made with their requirements resolved, in creation order.</summary>
    public List<CaseScene> Make()
    {
        var scenes = _scenes.Select(s => s.Make()).ToList();
        var indices = new HashSet<int>();
        foreach (var q in scenes.SelectMany(s => s.Inquiries))
            if (!indices.Add(q.Index)) throw new CaseFormException($"{_case} numbers two inquiries {q.Index}.");
        return scenes;
    }
}
