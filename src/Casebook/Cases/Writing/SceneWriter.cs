namespace Casebook.Cases.Writing;

/// <summary>
/// One scene as a case writes it: a conversation or a place, the handles it waits for, and its inquiries in order.
/// Each inquiry is numbered as it is written; the scene itself is made once the whole case is written.
/// </summary>
public sealed class SceneWriter
{
    private readonly CaseWriter _case;

    internal SceneWriter(CaseWriter writer, int number, string name, bool isDialog, Need[] after)
    {
        _case = writer;
        Number = number;
        Name = name;
        IsDialog = isDialog;
        After = after;
    }

    public int Number { get; }
    public string Name { get; }
    public bool IsDialog { get; }
    public IReadOnlyList<Need> After { get; }
    public List<Inquiry> Inquiries { get; } = new();

    /// <summary>The scene's last inquiry as written so far (a scene handle waits for the last one once written).</summary>
    public Inquiry Last => Inquiries.Count > 0 ? Inquiries[^1] : throw new CaseFormException($"'{Name}' has no inquiry yet.");

    /// <summary>A question and its answer (a conversation), or an entry and what is found (a place).</summary>
    public Inquiry Ask(string question, string answer, Document? plays = null) =>
        Add(new Inquiry(_case.NextIndex(), question, answer, _case.Attach(plays, this, question), null));

    /// <summary>An entry of a place: the same as <see cref="Ask"/>, in the words of a place.</summary>
    public Inquiry Examine(string entry, string found, Document? plays = null) => Ask(entry, found, plays);

    /// <summary>
    /// A question blocked by a deduction: the player fills the <paramref name="blank"/> ("_____") with one of the
    /// <paramref name="accepts"/>, then may ask <paramref name="then"/> and hears <paramref name="answer"/>.
    /// </summary>
    public Inquiry Deduce(string blank, Accepted accepts, string hint, string then, string answer)
    {
        if (!IsDialog) throw new CaseFormException($"'{Name}': deductions belong in conversations.");
        return Add(new Inquiry(_case.NextIndex(), then, answer, blank, accepts.Text, hint));
    }

    /// <summary>A scheme view of a place: its entry opens the document, which records its result when finished.</summary>
    public Inquiry Scheme(Document scheme)
    {
        if (IsDialog) throw new CaseFormException($"'{Name}': a scheme belongs in a place.");
        var index = _case.NextIndex();
        return Add(new Inquiry(index, _case.Attach(scheme, this, Inquiry.Scheme)));
    }

    /// <summary>An entry of a place that only opens its document: no text is shown, the panel closes at once.</summary>
    public Inquiry Read(string entry, Document document)
    {
        if (IsDialog) throw new CaseFormException($"'{Name}': a document entry belongs in a place.");
        return Add(new Inquiry(_case.NextIndex(), entry, Inquiry.Close, _case.Attach(document, this, entry), null));
    }

    private Inquiry Add(Inquiry inquiry)
    {
        Inquiries.Add(inquiry);
        return inquiry;
    }

    internal CaseScene Make()
    {
        var requires = After.Select(n => n.Resolve(Name)).ToArray();
        CaseScene scene = IsDialog ? new DialogScene(Number, Name, requires) : new InvestigationScene(Number, Name, requires);
        scene.Inquiries.AddRange(Inquiries);
        return scene;
    }
}
