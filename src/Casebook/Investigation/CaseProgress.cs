using System.Globalization;
using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;

namespace Casebook.Investigation;

/// <summary>
/// Keeps the case in play in the store as the player makes progress: what has been visited, which deductions are
/// solved, which scenes have been entered. Quit in the middle of a case and begin it again after a restart, and it
/// carries on where it stopped, with a "Previously" card. Beginning another node drops it, as in a session.
/// The keys are the game's own ("case.inplay."), apart from the progress keys of the nodes.
/// </summary>
public sealed class CaseProgress : Behaviour
{
    public const string NodeKey = "case.inplay.node", VisitedKey = "case.inplay.visited",
        SolvedKey = "case.inplay.solved", EnteredKey = "case.inplay.entered";

    public static CaseProgress? instance;

    public SceneMenu? Scenes;
    public Element? Card;
    public List<Label> CardLines = new();
    public Label? CardClosed;

    private int _node = -1;
    private double _unsavedSeconds;
    private CaseJournal? _journal;

    /// <summary>What has been tried and spent in the case in play.</summary>
    public CaseJournal Journal => _journal ??= new CaseJournal(Prefs);

    /// <summary>The node of the case in play; -1 when none is.</summary>
    public int Node => _node;
    private int _visitedSaved = -1, _solvedSaved = -1, _enteredSaved = -1;

    protected override void OnCreated()
    {
        instance = this;
        Runtime.Closing += SaveTime;
    }

    protected override void OnDestroyed() => Runtime.Closing -= SaveTime;

    /// <summary>Game seconds between two writes of the case's clock when nothing else is written: a crash loses no more.</summary>
    public const double ClockSaveSeconds = 60;

    /// <summary>
    /// A node begins. The same node as the case in memory carries on as it is; a case node after a restart (nothing
    /// in memory) resumes what the store holds for it; anything else drops the stored case and starts keeping this one.
    /// </summary>
    /// <returns>Whether the case was resumed from the store.</returns>
    public bool Begin(int node, bool sameAsInMemory, bool nothingInMemory, bool isCase)
    {
        Card?.Hide();
        if (sameAsInMemory) return false;
        if (isCase && nothingInMemory && Prefs.GetInt(NodeKey, -1) == node && Resume())
        {
            _node = node;
            ShowCard();
            return true;
        }
        Drop();
        if (isCase)
        {
            _node = node;
            Prefs.SetInt(NodeKey, node);
        }
        return false;
    }

    /// <summary>Forgets the stored case (in memory the visited list is reset by whoever begins the next node).</summary>
    public void Drop()
    {
        _node = -1;
        _unsavedSeconds = 0;
        Journal.Clear();
        _visitedSaved = _solvedSaved = _enteredSaved = -1;
        if (Prefs.HasKey(NodeKey) && Prefs.GetInt(NodeKey, -1) == -1 && Prefs.GetString(VisitedKey).Length == 0) return;
        Prefs.SetInt(NodeKey, -1);
        Prefs.SetString(VisitedKey, "");
        Prefs.SetString(SolvedKey, "");
        Prefs.SetInt(EnteredKey, 0);
    }

    // Written as the player makes it: a count or a mask compared each frame, the store touched only on a change.
    protected override void OnFrame()
    {
        if (_node < 0 || Scenes?.QuestionsVisited is not { } visited) return;
        // The case's clock runs while its screens are up. It is written with the case's progress, when its screens
        // close or the game does, and otherwise once a minute: a screen the player only reads writes nothing.
        _unsavedSeconds += DeltaTime;
        var wrote = false;
        if (visited.Count != _visitedSaved)
        {
            _visitedSaved = visited.Count;
            Prefs.SetString(VisitedKey, string.Join(",", visited));
            wrote = true;
        }
        var solved = CountSolved();
        if (solved != _solvedSaved)
        {
            _solvedSaved = solved;
            Prefs.SetString(SolvedKey, string.Join(",", SolvedIndices()));
            wrote = true;
        }
        var entered = EnteredMask();
        if (entered != _enteredSaved)
        {
            _enteredSaved = entered;
            Prefs.SetInt(EnteredKey, entered);
            wrote = true;
        }
        if (wrote || _unsavedSeconds >= ClockSaveSeconds) SaveTime();
    }

    /// <summary>Puts the seconds not yet written into the case's clock.</summary>
    public void SaveTime()
    {
        if (_node < 0 || _unsavedSeconds <= 0) return;
        Journal.Seconds += _unsavedSeconds;
        _unsavedSeconds = 0;
    }

    protected override void OnHidden() => SaveTime();

    /// <summary>The case's figures now, for its record: call when its verdict is right.</summary>
    public CaseRecordFigures Figures()
    {
        SaveTime();
        var inquiries = Scenes?.AllScenes.SelectMany(s => s.Inquiries).ToList() ?? [];
        var visited = Scenes?.QuestionsVisited ?? [];
        var seen = inquiries.Select(q => q.Index).Distinct().Count(visited.Contains);
        var deductions = inquiries.Where(q => q.DeductionAnswer.Length > 0).ToList();
        var (credit, video) = Journal.Hints;
        return new CaseRecordFigures(Journal.Seconds, seen, inquiries.Select(q => q.Index).Distinct().Count(),
            deductions.Count(q => q.DeductionQuestion.Length == 0), deductions.Count, credit, video,
            Journal.DeductionAttempts, Journal.Verdicts().Count);
    }

    private bool Resume()
    {
        if (Scenes == null) return false;
        var visited = Numbers(Prefs.GetString(VisitedKey));
        var solved = Numbers(Prefs.GetString(SolvedKey));
        if (visited.Count == 0 && solved.Count == 0) return false;
        Scenes.QuestionsVisited = visited;
        foreach (var scene in Scenes.AllScenes)
            foreach (var q in scene.Inquiries)
                if (solved.Contains(q.Index) && q.DeductionAnswer.Length > 0) q.DeductionQuestion = "";
        _visitedSaved = visited.Count;
        _solvedSaved = CountSolved();
        _enteredSaved = Prefs.GetInt(EnteredKey);
        return true;
    }

    /// <summary>The entered-scene markers come back after the case layer has put them away for the begin.</summary>
    public void RestoreMarkers()
    {
        if (Scenes == null || _enteredSaved <= 0) return;
        var mask = _enteredSaved;
        for (var i = 0; i < Scenes.OpenedDialogButtons.Count; i++)
            if ((mask & (1 << i)) != 0) Scenes.OpenedDialogButtons[i]?.Show();
        for (var i = 0; i < Scenes.OpenedInvestigationButtons.Count; i++)
            if ((mask & (1 << (16 + i))) != 0) Scenes.OpenedInvestigationButtons[i]?.Show();
    }

    private int EnteredMask()
    {
        var mask = 0;
        var dialogs = Scenes!.OpenedDialogButtons;
        for (var i = 0; i < dialogs.Count && i < 16; i++)
            if (dialogs[i] is { IsShownSelf: true }) mask |= 1 << i;
        var places = Scenes.OpenedInvestigationButtons;
        for (var i = 0; i < places.Count && i < 15; i++)
            if (places[i] is { IsShownSelf: true }) mask |= 1 << (16 + i);
        return mask;
    }

    private int CountSolved()
    {
        var n = 0;
        // Deductions belong to conversations only.
        if (Scenes!.DialogScenes is { } dialogs)
            for (var s = 0; s < dialogs.Count; s++)
            {
                var inquiries = dialogs[s].Inquiries;
                for (var k = 0; k < inquiries.Count; k++)
                    if (inquiries[k] is { DeductionAnswer.Length: > 0, DeductionQuestion.Length: 0 }) n++;
            }
        return n;
    }

    private IEnumerable<int> SolvedIndices() =>
        Scenes!.AllScenes.SelectMany(s => s.Inquiries).Where(q => q.DeductionAnswer.Length > 0 && q.DeductionQuestion.Length == 0).Select(q => q.Index);

    private static List<int> Numbers(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : int.MinValue)
            .Where(n => n != int.MinValue).ToList();

    // ---- the "Previously" card ------------------------------------------------------------------------

    private void ShowCard()
    {
        if (Card == null || Scenes == null) return;
        var lines = Recalled(Scenes, CardLines.Count);
        for (var i = 0; i < CardLines.Count; i++) CardLines[i].Text = i < lines.Count ? "• " + lines[i] : "";
        var closed = Scenes.AllScenes.Count(s => !s.IsOfferedWith(Scenes.QuestionsVisited));
        if (CardClosed != null)
            CardClosed.Text = closed switch
            {
                0 => "Every scene of the case is open.",
                1 => "One scene is still closed.",
                _ => $"{closed} scenes are still closed.",
            };
        Card.Show();
        Card.SetAsLastSibling();
    }

    /// <summary>The last things the player learned, newest first: an answer's first words, or a document's title.</summary>
    public static List<string> Recalled(SceneMenu scenes, int count)
    {
        var byIndex = new Dictionary<int, Inquiry>();
        foreach (var scene in scenes.AllScenes)
            foreach (var q in scene.Inquiries)
                byIndex.TryAdd(q.Index, q);
        var lines = new List<string>();
        for (var i = scenes.QuestionsVisited.Count - 1; i >= 0 && lines.Count < count; i--)
        {
            if (!byIndex.TryGetValue(scenes.QuestionsVisited[i], out var q)) continue; // a token, not an inquiry
            var line = q.Answer is Inquiry.SchemeMarker or Inquiry.DocumentOnlyMarker || q.Question == Inquiry.SchemeMarker
                ? DocumentTitle(q.DialogIndex) is { } title ? "Read: " + title : null
                : Shorten(FirstLine(q.Answer));
            if (line != null && !lines.Contains(line)) lines.Add(line);
        }
        return lines;
    }

    private static string? DocumentTitle(int number)
    {
        var list = Dialogue.instance?.Dialog;
        if (list == null || number < 0 || number >= list.Count || list[number] is not { } shown) return null;
        return shown.Find(shown.Name + "_Page0")?.Find("Title")?.Get<Label>()?.Text;
    }

    private static string FirstLine(string answer)
    {
        foreach (var line in CaseText.Parse(answer))
            if (line.Kind != CaseText.LineKind.Action) return line.Speaker != null ? $"{line.Speaker}: {line.Text}" : line.Text;
        return answer.Split('\n')[0].Trim('*');
    }

    private static string Shorten(string text) => text.Length <= 110 ? text : text[..107].TrimEnd() + "…";
}
