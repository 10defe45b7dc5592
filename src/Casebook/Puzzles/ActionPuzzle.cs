using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Investigation;

namespace Casebook.Puzzles;

/// <summary>
/// A planned action carried out step by step: in each step the player picks items and confirms, a bar fills and
/// the step is done. Finishing compares every step's picks with the answer key. Some picks are fatal: shortly
/// after one is confirmed the death scene plays, the life bar drains and the game goes back to the main menu.
/// </summary>
public sealed class ActionPuzzle : Behaviour
{
    public Element? ActionInProgress;
    public List<Element> Steps = new();
    public List<Inventory> Inventories = new();
    public List<Element> ProgressBars = new();
    public List<string> Clues = new();
    public Element? NotAllStepsCompleteYet;
    public Element? SomethingWentWrong;
    public Element? Death;
    public Slider? LifeBar;
    public Element? DeadIcon;
    public Element? DeathRedGlow;
    public Element? ActionComplete;
    public List<string> CorrectIndices = new();
    public List<string> InputedAnswers = new();
    public bool dead;

    protected override void OnShown()
    {
        CancelAll();
        ActionComplete?.Hide();
        if (LifeBar != null) LifeBar.Value = 1;
        DeadIcon?.Hide();
        dead = false;
        Death?.Hide();
        DeathRedGlow?.Hide();

        InputedAnswers = new List<string>();
        ActionInProgress?.Hide();
        foreach (var step in Steps)
        {
            step.Show();
            InputedAnswers.Add("");
        }
        foreach (var inventory in Inventories) inventory.Reset();
        foreach (var bar in ProgressBars) bar.Hide();
    }

    // The fatal rule watches steps 0, 4 and 5 of the action, every tenth frame.
    protected override void OnFrame()
    {
        if (dead || FrameCount % 10 != 0) return;
        var a0 = AnswerOf(0);
        var a4 = AnswerOf(4);
        var a5 = AnswerOf(5);
        var fatal = a4.Contains('3')
                    || (a5.Length > 0 && !(a0.Contains('2') && a0.Contains('4') && a0.Contains('5')));
        if (!fatal) return;
        dead = true;
        After(1, DeathAnimation);
    }

    public void DeathAnimation()
    {
        Death?.Show();
        DeathRedGlow?.Show();
        After(9.25, MainMenuShow);
        After(0.07, ReduceLifeBar);
    }

    public void ReduceLifeBar()
    {
        if (LifeBar != null) LifeBar.Value -= 0.01f;
        After(0.07, ReduceLifeBar);
        if (LifeBar != null && LifeBar.Value <= 0.25f) DeadIcon?.Show();
    }

    public void MainMenuShow()
    {
        CancelAll();
        PuzzlePages.EnclosingSlideshow(Element)?.Element.Hide();
        MainMenu.instance?.Menu?.Show();
    }

    public void FinishPuzzle()
    {
        if (Steps.Any(step => step.IsShownSelf))
        {
            NotAllStepsCompleteYet?.Show();
            return;
        }
        if (InputedAnswers.Count != CorrectIndices.Count)
        {
            SomethingWentWrong?.Show();
            return;
        }
        for (var i = 0; i < CorrectIndices.Count; i++)
        {
            if (!string.Equals(CorrectIndices[i], InputedAnswers[i], StringComparison.Ordinal))
            {
                SomethingWentWrong?.Show();
                return;
            }
        }
        PuzzlePages.NextPage(Element);
    }

    private string AnswerOf(int step) => step < InputedAnswers.Count ? InputedAnswers[step] : "";
}
