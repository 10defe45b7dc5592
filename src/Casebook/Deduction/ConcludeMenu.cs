using System.Globalization;
using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Investigation;

namespace Casebook.Deduction;

/// <summary>
/// The verdict screen that closes a case: one drop-down per verdict question, graded all at once against the
/// case's answer key. One wrong answer throws the verdict out and records nothing; a right verdict marks the
/// node finished, pays the case's clue credits the first time, returns the player to the map, plays the case's ending and makes the progress durable.
/// </summary>
public sealed class ConcludeMenu : Behaviour
{
    public List<Element?> Questions = new();
    public List<Label?> QuestionText = new();
    public List<Dropdown?> Dropdowns = new();
    public List<int> DropdownAnswers = new();
    public Element? Wrong;
    public Element? Right;
    /// <summary>The case-closed card's line about the credits the case paid; empty when it paid none.</summary>
    public Label? Earned;
    public int lastUpdate = -1;
    /// <summary>The submit control: it takes a press once every question has an answer other than "?".</summary>
    public Button? Submit;
    /// <summary>The verdicts already submitted for this case, newest first; and the record on the case-closed card.</summary>
    public Label? TriedBefore;
    public Label? RecordLines;

    protected override void OnCreated() => lastUpdate = -1;

    /// <summary>Follows the answers: bound to every drop-down's change, and run when the rows are filled.</summary>
    public void UpdateSubmit()
    {
        if (Submit == null) return;
        var ready = true;
        for (var i = 0; i < DropdownAnswers.Count && ready; i++)
            ready = i < Dropdowns.Count && Dropdowns[i] is { Value: > 0 };
        if (Submit.Interactable != ready) Submit.Interactable = ready;
    }

    protected override void OnShown()
    {
        var node = NodeSelection.selection;
        // Same case as last time: the rows and the player's earlier choices stay as they are.
        ShowTriedBefore();
        if (lastUpdate == node)
        {
            UpdateSubmit();
            return;
        }
        lastUpdate = node;
        if (CaseCatalogue.ForNode(node) is { } record)
            SetDisplay(record.QuestionDescriptions, record.DropDownAnswersText, record.DropDownAnswers);
    }

    public void SetDisplay(List<string> questionDescriptions, List<string> dropDownAnswersText, List<int> dropDownAnswers)
    {
        for (var i = 0; i < Questions.Count; i++)
            Questions[i]?.SetShown(i < questionDescriptions.Count);
        for (var i = 0; i < questionDescriptions.Count && i < QuestionText.Count; i++)
            QuestionText[i]?.Text = questionDescriptions[i];
        for (var i = 0; i < dropDownAnswersText.Count && i < Dropdowns.Count; i++)
        {
            var dropdown = Dropdowns[i];
            if (dropdown == null) continue;
            dropdown.ClearOptions();
            dropdown.AddOptions(dropDownAnswersText[i].Split(','));
        }
        // Every drop-down, used or not, goes back to the placeholder.
        foreach (var dropdown in Dropdowns)
        {
            if (dropdown == null) continue;
            dropdown.SetValueWithoutNotify(0);
            dropdown.RefreshShownValue();
        }
        DropdownAnswers = dropDownAnswers;
        UpdateSubmit();
    }

    /// <summary>Grades the verdict; bound to the screen's submit control.</summary>
    public void SumbitAnswers()
    {
        var progress = CaseProgress.instance is { Node: >= 0 } p && p.Node == NodeSelection.selection ? p : null;
        progress?.Journal.AddVerdict(string.Join(" / ", Dropdowns.Take(DropdownAnswers.Count).Select(d => d?.SelectedText ?? "?")));
        for (var i = 0; i < DropdownAnswers.Count; i++)
        {
            // A question the layout has no row for cannot be answered, so it cannot be right.
            var chosen = i < Dropdowns.Count ? Dropdowns[i]?.Value : null;
            if (chosen != DropdownAnswers[i])
            {
                Wrong?.Show();
                Element.Hide();
                return;
            }
        }

        var node = NodeSelection.selection;
        if (node < 0)
        {
            // No case is selected, so there is nothing to mark; just close.
            Element.Hide();
            return;
        }

        // The case's record is written with the verdict: what it took to close it.
        var figures = progress?.Figures();
        if (figures != null) Prefs.SetString(CaseJournal.RecordKey(node), figures.Encode());
        if (RecordLines != null)
        {
            RecordLines.Text = figures == null ? "" : string.Join("\n", figures.Lines());
            RecordLines.Element.SetShown(figures != null);
        }
        var (granted, balance) = CaseCredits.FinishAndGrant(Prefs, node, CaseCatalogue.ForNode(node)?.Difficulty);
        if (Earned != null)
        {
            Earned.Text = CaseCredits.CardLine(granted, balance);
            Earned.Element.SetShown(granted > 0);
        }
        var mainMenu = MainMenu.instance;
        mainMenu?.Menu?.Show();
        mainMenu?.CaseLayer?.Hide();
        // Closed too, or it would still be open over the next case the player starts.
        Element.Hide();
        Right?.Show();
        NodeSelection.instance?.Recalibrate();
        PlayEnding(node);
        NodeSelection.instance?.SelectNode(-1);
        Prefs.Flush();
        Log.Info(ClosedLogLine(node));
    }

    private void ShowTriedBefore()
    {
        if (TriedBefore == null) return;
        var tried = CaseProgress.instance is { Node: >= 0 } p && p.Node == NodeSelection.selection ? p.Journal.Verdicts() : [];
        TriedBefore.Text = tried.Count == 0 ? "" : "Tried before:\n" + string.Join("\n", tried.Take(3));
    }

    /// <summary>What the log says once a right verdict is on disk.</summary>
    public static string ClosedLogLine(int node) =>
        "Case closed: node " + node.ToString(CultureInfo.InvariantCulture) + " finished and saved.";

    private void PlayEnding(int node)
    {
        if (!NodeTable.Endings.TryGetValue(node, out var ending)) return;
        Dialogue.instance?.Named(ending.Object)?.Show();
        if (ending.HidesRight) Right?.Hide();
        if (ending.HidesMap) MainMenu.instance?.Menu?.Hide();
    }
}
