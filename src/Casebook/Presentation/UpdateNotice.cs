using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Scenes;

namespace Casebook.Presentation;

/// <summary>The one-time dated notice: a small card with its own close control, hidden until its date comes.</summary>
public static class UpdateNotice
{
    public const string Heading = "A note from the desk";

    public const string Body =
        "The streets are quiet and the city keeps indoors, but the casebook stays open. New cases are being filed "
        + "while you wait: join the community chat to hear when they land.";

    /// <summary>Builds the card under <paramref name="parent"/> and a <see cref="DisplayUpdate"/> on the parent that reveals it.</summary>
    public static DisplayUpdate Build(Element parent)
    {
        var card = Ui.Panel(parent, "UpdateNotice", 390, 220, 500, 250, shown: false, color: Ui.PanelColor);
        Ui.Fill(card, "UpdateNoticeRule", 24, 62, 452, 2, Ui.Brass);
        Ui.Text(card, "UpdateNoticeHeading", 24, 16, 452, 44, Heading, 28, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Text(card, "UpdateNoticeBody", 24, 76, 452, 110, Body, 20, TextAlign.TopLeft, Ui.Ink);
        var ok = Ui.Button(card, "UpdateNoticeClose", 330, 190, 146, 44, "Got it", size: 20);
        ok.OnClick(card.Hide);
        card.Add(new LastSiblingOnEnable());
        return parent.Add(new DisplayUpdate { Update = card });
    }
}
