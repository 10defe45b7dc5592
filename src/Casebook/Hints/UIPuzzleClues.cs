using Casebook.Advertising;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Puzzles;

namespace Casebook.Hints;

/// <summary>
/// The hint panel of a puzzle page: the puzzle's hint lines, revealed one at a time in order for a credit
/// or a video. Revealed lines are kept while the panel lives, not stored.
/// </summary>
public sealed class UIPuzzleClues : Behaviour
{
    public SpeechPuzzle? parentSpeechPuzzle;
    public SortPuzzle? parentSortPuzzle;
    public ActionPuzzle? parentActionPuzzle;
    public static UIPuzzleClues? instance;
    public Label? TotalClues;
    public List<Element> ClueObjects = new();
    public List<Element?> ClueBlockers = new();
    public List<Element> ClueUnlockedObject = new();
    public List<Label> ClueText = new();
    public int index;

    /// <summary>True while a puzzle hint panel is shown; a video earned meanwhile pays this panel.</summary>
    public static bool IsOn;

    protected override void OnFirstFrame()
    {
        if (parentSpeechPuzzle != null) Fill(parentSpeechPuzzle.Clues);
        if (parentSortPuzzle != null) Fill(parentSortPuzzle.Clues);
        if (parentActionPuzzle != null) Fill(parentActionPuzzle.Clues);
        foreach (var o in ClueUnlockedObject) o.Hide();
        foreach (var b in ClueBlockers) b?.Show();
        FirstBlocker()?.Hide();
        instance = this;
        index = 0;
    }

    protected override void OnShown()
    {
        IsOn = true;
        RefreshTotal();
        FirstBlocker()?.Hide();
    }

    protected override void OnHidden() => IsOn = false;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        if (Ads.watchedVideo != 3) return;
        Ads.watchedVideo = 0;
        UnlockClueDisplay();
    }

    public void UseClueCredit()
    {
        // Every hint is out: a purchase would take a credit and reveal nothing.
        if (!HasHintLeft) return;
        var credits = ClueCredits.Read(Prefs);
        if (credits == 0) return;
        ClueCredits.Write(Prefs, credits - 1);
        UnlockClueDisplay();
        RefreshTotal();
    }

    /// <summary>Some hint of the puzzle is still to be revealed.</summary>
    public bool HasHintLeft =>
        index < (ClueObjects.Count > 0 ? ClueObjects.Count(o => o.IsShownSelf) : ClueUnlockedObject.Count);

    public void WatchAdVideo()
    {
        // Every hint is out: a video would be watched for nothing.
        if (HasHintLeft) Ads.instance?.WatchAd();
    }

    /// <summary>Reveals the next hint and offers the one after it.</summary>
    public void UnlockClueDisplay()
    {
        if (index < ClueUnlockedObject.Count) ClueUnlockedObject[index].Show();
        index++;
        if (index < ClueBlockers.Count) ClueBlockers[index]?.Hide();
    }

    private void Fill(List<string> hints)
    {
        foreach (var o in ClueObjects) o.Hide();
        for (var k = 0; k < hints.Count && k < ClueObjects.Count; k++)
        {
            if (k < ClueText.Count) ClueText[k].Text = hints[k];
            ClueObjects[k].Show();
        }
    }

    private Element? FirstBlocker() => ClueBlockers.Count > 0 ? ClueBlockers[0] : null;

    private void RefreshTotal()
    {
        if (TotalClues != null) TotalClues.Text = ClueCredits.ForPuzzlePanel(ClueCredits.Read(Prefs));
    }
}
