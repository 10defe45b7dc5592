using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>The one-time dated notice: a small card over a dimmed screen with its own close control, hidden until its date comes.</summary>
public static class UpdateNotice
{
    public const string Heading = "A note from the desk";

    public const string Body =
        "The streets are quiet and the city keeps indoors, but the casebook stays open. New cases are being filed "
        + "while you wait: join the community chat to hear when they land.";

    /// <summary>Builds the card under <paramref name="parent"/> and a <see cref="DisplayUpdate"/> on the parent that reveals it.</summary>
    public static DisplayUpdate Build(Element parent)
    {
        // The screen behind is dimmed and held still while the note is up, so the card reads on its own.
        var notice = Ui.Modal(parent, "UpdateNotice", shown: false);
        var card = Ui.Panel(notice, "UpdateNoticeCard", 390, 220, 500, 250, color: Rgba.Hex("#24211e"));
        Ui.Fill(card, "UpdateNoticeRule", 24, 62, 452, 2, Ui.Brass);
        Ui.Text(card, "UpdateNoticeHeading", 24, 16, 452, 44, Heading, 28, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Text(card, "UpdateNoticeBody", 24, 76, 452, 110, Body, 20, TextAlign.TopLeft, Ui.Ink);
        var ok = Ui.Button(card, "UpdateNoticeClose", 330, 190, 146, 44, "Got it", size: 20);
        ok.OnClick(notice.Hide);
        ok.Shortcut = "Escape"; // drawn last, so Escape dismisses the note before the screen under it
        notice.Add(new LastSiblingOnEnable());
        return parent.Add(new DisplayUpdate { Update = notice });
    }
}
