namespace Casebook.Cases;

/// <summary>
/// Every case class the game has, found by name. A case is added to the game by adding its class: the node
/// table names classes, and a node whose class does not exist yet is simply not offered.
/// </summary>
public static class CaseCatalogue
{
    private static readonly Lazy<Dictionary<string, CaseRecord>> _byName = new(Discover);

    /// <summary>Every case class of the game, by class name.</summary>
    public static IReadOnlyDictionary<string, CaseRecord> All => _byName.Value;

    /// <summary>The case record of a class, or null when the game has no such case yet.</summary>
    public static CaseRecord? Find(string? caseClass) =>
        caseClass != null && _byName.Value.TryGetValue(caseClass, out var record) ? record : null;

    /// <summary>The case record started from a node, or null for travel and cut-scene nodes and missing cases.</summary>
    public static CaseRecord? ForNode(int node) => Find(NodeTable.Find(node)?.CaseName);

    private static Dictionary<string, CaseRecord> Discover()
    {
        var found = new Dictionary<string, CaseRecord>(StringComparer.Ordinal);
        foreach (var type in typeof(CaseComponent).Assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(CaseComponent).IsAssignableFrom(type)) continue;
            if (type.GetConstructor(Type.EmptyTypes) == null) continue;
            try
            {
                found[type.Name] = ((CaseComponent)Activator.CreateInstance(type)!).Record;
            }
            catch (Exception refused) when (Refusal(refused) is { } form)
            {
                // A case the writing form refuses names itself, not the type initializer that ran it.
                throw new Writing.CaseFormException($"{type.Name}: {form.Message}");
            }
        }
        return found;
    }

    private static Writing.CaseFormException? Refusal(Exception? e)
    {
        for (; e != null; e = e.InnerException)
            if (e is Writing.CaseFormException form) return form;
        return null;
    }

    /// <summary>The cases of the node table that exist, in node order.</summary>
    public static IEnumerable<(NodeTable.Row Row, CaseRecord Record)> Existing()
    {
        foreach (var row in NodeTable.Rows)
            if (row.Kind == NodeKind.Case && Find(row.CaseName) is { } record)
                yield return (row, record);
    }
}
