using Casebook.Cases;
using Casebook.Engine.Elements;

namespace Casebook.Investigation;

/// <summary>
/// Marks on the entries of an investigation scene: which ones the player has examined in this case, and which one
/// the detail panel is showing.
/// </summary>
public sealed class EntryMarks : Behaviour
{
    /// <summary>Per entry slot, the mark shown once the entry has been examined.</summary>
    public List<Element?> Examined = new();

    /// <summary>Per entry slot, the mark shown while the panel shows that entry.</summary>
    public List<Element?> Current = new();

    public Element? Panel;

    protected override void OnFrame()
    {
        var scenes = SceneMenu.instance;
        var inquiries = scenes?.CurrentInvestigationScene?.Inquiries;
        var visited = scenes?.QuestionsVisited;
        var open = Panel is { IsShownSelf: true };
        for (var i = 0; i < Examined.Count; i++)
        {
            var inquiry = inquiries != null && i < inquiries.Count ? inquiries[i] : null;
            var seen = inquiry != null && inquiry.Question != Inquiry.SchemeMarker && visited != null && visited.Contains(inquiry.Index);
            Examined[i]?.SetShown(seen);
            if (i < Current.Count) Current[i]?.SetShown(open && inquiry != null && InquiryPanel.index == i);
        }
    }
}
