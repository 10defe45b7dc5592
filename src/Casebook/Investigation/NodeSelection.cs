using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>
/// A city map: which nodes can be played (a glow), which are finished (a mark, and a glow tinted by the node's
/// range), and which is picked (its label and the begin button). Slots of nodes on other maps stay empty.
/// </summary>
public sealed class NodeSelection : Behaviour
{
    public static readonly Rgba DarkGreen = new(0, 0.5f, 0, 1);
    public static readonly Rgba DarkRed = new(0.5f, 0, 0, 1);
    public static readonly Rgba Azure = new(0, 0.5f, 1, 1);

    public List<Image?> Glows = new();
    public List<Element?> Completed = new();
    public List<Element?> Labels = new();
    public Button? BeginInvestigationButton;
    /// <summary>Shown on the map once every node of the game is finished.</summary>
    public Element? GameFinished;
    public static NodeSelection? instance;

    /// <summary>The selected node of the whole process; -1 when none is.</summary>
    public static int selection;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => Recalibrate();

    /// <summary>Rebuilds marks and glows from the stored completion keys. Marks are only ever shown here.</summary>
    public void Recalibrate()
    {
        for (var i = 0; i < Completed.Count; i++)
        {
            var mark = Completed[i];
            if (mark == null || !IsFinished(i)) continue;
            mark.Show();
            var glow = i < Glows.Count ? Glows[i] : null;
            if (glow != null && RangeColour(i) is { } colour) glow.Color = colour;
        }

        for (var i = 0; i < Glows.Count; i++)
            Glows[i]?.Element.SetShown(Prefs.GetInt("Node" + (i - 1)) > 0);

        if (Glows.Count > 0) Glows[0]?.Element.Show();
        GameFinished?.SetShown(EveryNodeFinished(Prefs));
    }

    public static bool EveryNodeFinished(Engine.Services.IPreferenceStore prefs)
    {
        for (var n = 0; n < Cases.NodeTable.Count; n++)
            if (prefs.GetInt("Node" + n) < 1) return false;
        return true;
    }

    /// <summary>The key that remembers an object played on a node's first pick (the game's own key, apart from the progress keys).</summary>
    public static string PickedKey(string shown) => "story.seen." + shown;

    /// <summary>Picks a node (or -1 for none): shows its label and the begin button.</summary>
    public void SelectNode(int index)
    {
        selection = index;
        for (var i = 0; i < Labels.Count; i++)
            Labels[i]?.SetShown(i == index);
        BeginInvestigationButton?.Element.SetShown(index >= 0);
        PlayOnFirstPick(index);
    }

    // Some chapters of the story are told as the player turns to the next map: once, the first time it is picked.
    private void PlayOnFirstPick(int index)
    {
        if (Cases.NodeTable.Find(index)?.ShowsWhenPicked is not { } name) return;
        if (Dialogue.instance?.Named(name) is not { } shown || Prefs.GetInt(PickedKey(name)) > 0) return;
        Prefs.SetInt(PickedKey(name), 1);
        shown.Show();
    }

    public bool IsFinished(int node) => Prefs.GetInt("Node" + node) >= 1;

    /// <summary>The tint of a finished node's glow by its range; null keeps the map's own colour.</summary>
    public static Rgba? RangeColour(int node) => node switch
    {
        <= 19 => DarkGreen,
        <= 29 => DarkRed,
        <= 31 => Azure,
        _ => null,
    };
}
