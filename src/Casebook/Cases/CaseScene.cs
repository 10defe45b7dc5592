namespace Casebook.Cases;

/// <summary>What a conversation and a place have in common: a name, the values it waits for, its inquiries.</summary>
public abstract class CaseScene
{
    public string SceneName;
    public int index;
    public List<int> RequiredInquiries;
    public List<Inquiry> Inquiries;

    protected CaseScene(int i, string n, int[] reqs)
    {
        Inquiries = new List<Inquiry>();
        SceneName = n;
        RequiredInquiries = new List<int>(reqs);
        index = i;
    }

    /// <summary>Every required value is in the visited list (order and repetitions do not matter).</summary>
    public bool IsOfferedWith(IReadOnlyCollection<int> visited)
    {
        foreach (var r in RequiredInquiries)
            if (!visited.Contains(r)) return false;
        return true;
    }

    /// <summary>
    /// This visit just made the scene available: the scene waits for something, all of it has been visited,
    /// and the value visited now is one of the things it waits for.
    /// </summary>
    public bool IsOpenedBy(int visitedNow, IReadOnlyCollection<int> visited) =>
        RequiredInquiries.Count > 0 && RequiredInquiries.Contains(visitedNow) && IsOfferedWith(visited);

    public override string ToString() => SceneName;
}

/// <summary>A conversation: its questions are asked strictly in order on the questioning screen.</summary>
public sealed class DialogScene : CaseScene
{
    public DialogScene(int i, string n, int[] reqs) : base(i, n, reqs) { }
}

/// <summary>A place, a set of documents or a memory: all of its entries are offered at once.</summary>
public sealed class InvestigationScene : CaseScene
{
    public InvestigationScene(int i, string n, int[] reqs) : base(i, n, reqs) { }
}
