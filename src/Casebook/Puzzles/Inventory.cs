using System.Globalization;
using System.Text;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Puzzles;

/// <summary>The item choice of one step of an action: at most <see cref="MaxSelection"/> picks, oldest dropped first.</summary>
public sealed class Inventory : Behaviour
{
    public ActionPuzzle? ParentActionPuzzle;
    public List<Toggle> Items = new();
    public int MaxSelection;
    public string StepName = "";
    public int index;
    public List<Toggle> Selected = new();

    public void AddToSelection(Toggle toggle)
    {
        if (toggle.IsOn)
        {
            Selected.Add(toggle);
            if (Selected.Count > MaxSelection)
            {
                var oldest = Selected[0];
                Selected.RemoveAt(0);
                oldest.IsOn = false;
            }
        }
        else if (Selected.Contains(toggle))
        {
            Selected.Remove(toggle);
        }
    }

    /// <summary>Records this step's answer: the step name, then the number of every picked item in item order.</summary>
    public void FinishAction()
    {
        var answer = new StringBuilder(StepName);
        for (var i = 0; i < Items.Count; i++)
            if (Items[i].IsOn) answer.Append(i.ToString(CultureInfo.InvariantCulture));

        var answers = ParentActionPuzzle?.InputedAnswers;
        if (answers != null && index >= 0 && index < answers.Count) answers[index] = answer.ToString();
    }

    public void Reset()
    {
        foreach (var item in Items)
        {
            item.IsOn = false;
            Selected.Clear();
        }
    }
}
