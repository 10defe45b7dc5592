using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Puzzles;

/// <summary>
/// A statement assembled from up to six drop-downs of phrases; each drop-down accepts a primary and a secondary
/// option. The choices start over every time the puzzle is shown.
/// </summary>
public sealed class SpeechPuzzle : Behaviour
{
    public List<Dropdown> Dropdowns = new();
    public List<int> Answers = new();
    public List<int> Answers_Secondary = new();
    public Element? Incorrect;
    public List<string> Clues = new();
    public List<List<string>> PossibleAnswers = new();
    public List<string> PossibleAnswers1 = new();
    public List<string> PossibleAnswers2 = new();
    public List<string> PossibleAnswers3 = new();
    public List<string> PossibleAnswers4 = new();
    public List<string> PossibleAnswers5 = new();
    public List<string> PossibleAnswers6 = new();

    protected override void OnFirstFrame()
    {
        PossibleAnswers = new List<List<string>>
        {
            PossibleAnswers1, PossibleAnswers2, PossibleAnswers3, PossibleAnswers4, PossibleAnswers5, PossibleAnswers6,
        };
        for (var i = 0; i < Dropdowns.Count && i < PossibleAnswers.Count; i++)
        {
            Dropdowns[i].ClearOptions();
            Dropdowns[i].AddOptions(PossibleAnswers[i]);
        }
    }

    protected override void OnShown()
    {
        foreach (var dropdown in Dropdowns)
        {
            dropdown.Value = 0;
            dropdown.RefreshShownValue();
        }
    }

    public void Submit()
    {
        for (var i = 0; i < Dropdowns.Count; i++)
        {
            var chosen = Dropdowns[i].Value;
            if (chosen != At(Answers, i) && chosen != At(Answers_Secondary, i))
            {
                Incorrect?.Show();
                return;
            }
        }
        PuzzlePages.NextPage(Element);
    }

    // A drop-down without an answer in the key accepts nothing.
    private static int At(List<int> list, int i) => i < list.Count ? list[i] : -1;
}
