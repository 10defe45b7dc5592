using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>The list of an investigation scene: every entry is offered at once, in any order.</summary>
public sealed class InvestigationMenu : Behaviour
{
    public List<Button?> Questions = new();
    public List<Label?> QuestionTexts = new();
    public List<Button?> SchemeButtons = new();

    protected override void OnShown() => Refresh();

    public void Refresh()
    {
        foreach (var scheme in SchemeButtons) scheme?.Element.Hide();

        var inquiries = SceneMenu.instance?.CurrentInvestigationScene?.Inquiries ?? [];
        for (var i = 0; i < inquiries.Count; i++)
        {
            // A scheme's entry is covered by its own control: its marker is never shown under it.
            if (i < QuestionTexts.Count && QuestionTexts[i] is { } caption)
                caption.Text = inquiries[i].Question == Inquiry.SchemeMarker ? "" : inquiries[i].Question;
            if (inquiries[i].Question == Inquiry.SchemeMarker && i < SchemeButtons.Count) SchemeButtons[i]?.Element.Show();
        }

        for (var i = 0; i < Questions.Count; i++)
            Questions[i]?.Element.SetShown(i < inquiries.Count);
    }
}
