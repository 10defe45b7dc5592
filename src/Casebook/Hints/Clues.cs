using Casebook.Engine.Elements;
using Casebook.Advertising;
using Casebook.Engine.Widgets;

namespace Casebook.Hints;

/// <summary>
/// The case hint list: the running case's hints, each shown once unlocked for the selected node. Unlocked
/// hints are kept for good in the preference store; the list is rebuilt from those flags each time it is shown.
/// </summary>
public sealed class Clues : Behaviour
{
    public static Clues? instance;

    public List<Element> ClueObjects = new();
    public List<Label> ClueStrings = new();
    public Element? ClueButton;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnShown()
    {
        Ads.instance?.UpdateButton();
        Refresh();
    }

    protected override void OnFrame()
    {
        if (Ads.watchedVideo != 1) return;
        UnlockClue(0);
        Ads.watchedVideo = 0;
    }

    /// <summary>Unlocks the next hint for <paramref name="clue"/> credits; a video pays 0.</summary>
    public void UnlockClue(int clue)
    {
        var credits = ClueCredits.Read(Prefs);
        if (clue >= 1 && credits <= 0) return;
        // The write starts from a fresh read of the counter, as the hint list always has.
        ClueCredits.Write(Prefs, ClueCredits.Read(Prefs) - clue);

        var slot = ClueObjects.FindIndex(o => !o.IsShownSelf);
        if (slot < 0)
        {
            Refresh();
            return;
        }
        ClueObjects[slot].Show();
        Prefs.SetInt(ClueCredits.HintKey(HintHosts.SelectedNode, slot), 1);
        Investigation.CaseProgress.instance?.Journal.AddHint(byVideo: clue == 0);
        Refresh();
    }

    /// <summary>Some hint of the running case is still locked on this list.</summary>
    public bool HasHintLeft
    {
        get
        {
            var count = Math.Min(HintHosts.CaseHints?.Count ?? 0, ClueObjects.Count);
            for (var i = 0; i < count; i++)
                if (!ClueObjects[i].IsShownSelf) return true;
            return false;
        }
    }

    private void Refresh()
    {
        var hints = HintHosts.CaseHints ?? [];
        var node = HintHosts.SelectedNode;

        for (var i = 0; i < hints.Count && i < ClueStrings.Count; i++) ClueStrings[i].Text = hints[i];
        ClueButton?.Show();
        for (var i = 0; i < ClueObjects.Count; i++)
            ClueObjects[i].SetShown(Prefs.GetInt(ClueCredits.HintKey(node, i)) > 0);
        for (var i = hints.Count; i < ClueObjects.Count; i++) ClueObjects[i].Hide();
        // The last hint is out: nothing is left to unlock.
        var last = hints.Count - 1;
        if (last >= 0 && last < ClueObjects.Count && ClueObjects[last].IsShownSelf) ClueButton?.Hide();
    }
}
