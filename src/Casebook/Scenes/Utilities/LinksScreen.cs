using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Scenes;
using Casebook.Utilities;

namespace Casebook.Scenes;

/// <summary>
/// The links screen of every map: the community, the shop, the privacy policy, a friend's channel, the maker's
/// pages and the store pages. Each button opens its page outside the game.
/// </summary>
public static class LinksScreen
{
    public const string Caption = "Links";

    public static Element Build(Element root)
    {
        var screen = Ui.Modal(root, "LinksScreen", shown: false);

        var panel = Ui.Panel(screen, "LinksPanel", 290, 30, 700, 660);
        var links = panel.Add(new LinkingScript());
        var review = panel.Add(new AppReview());
        Ui.Text(panel, "LinksTitle", 0, 18, 700, 50, "Beyond the casebook", 36, TextAlign.Centre, Ui.Brass, FontStyle.Title);
        Ui.Text(panel, "LinksSubtitle", 0, 66, 700, 30, "These open in your browser.", 18, TextAlign.Centre, Ui.InkDim);

        const float left = 40, right = 370, width = 290, height = 48, headings = 104, top = 140, step = 58;
        Ui.Text(panel, "CommunityHeading", left, headings, width, 30, "Community", 20, TextAlign.Left, Ui.InkDim, FontStyle.Bold);
        Ui.Button(panel, "LinkCommunity", left, top, width, height, "Community chat", links.LinkToDiscord);
        Ui.Button(panel, "LinkChannel", left, top + step, width, height, "Corin's video channel", links.LinkToYoutubeCorin);
        Ui.Button(panel, "LinkShop", left, top + 2 * step, width, height, "Merchandise shop", links.LinkToMerch);
        Ui.Button(panel, "LinkPrivacy", left, top + 3 * step, width, height, "Privacy policy", links.LinkToPrivacyPolicy);

        // The maker's pages are the main menu's own links; without a main menu in the scene they are not offered.
        var maker = Ui.Group(panel, "MakerLinks", right, headings, width, 6 * step + 40);
        Ui.Text(maker, "MakerHeading", 0, 0, width, 30, "The makers", 20, TextAlign.Left, Ui.InkDim, FontStyle.Bold);
        (string Name, string Caption, Action<MainMenu> Open)[] makerLinks =
        [
            ("LinkSocial", "Social page", m => m.LinkToFacebook()),
            ("LinkMicroBlog", "News feed", m => m.LinkToTwitter()),
            ("LinkTrailer", "Watch the trailer", m => m.LinkToYoutube()),
            ("LinkPrequel", "Play the first casebook", m => m.PlayVell2()),
            ("LinkMakersChat", "Chat with the makers", m => m.LinkToDiscord()),
            ("LinkMakersShop", "The makers' shop", m => m.LinkToMerch()),
        ];
        for (var i = 0; i < makerLinks.Length; i++)
        {
            var open = makerLinks[i].Open;
            Ui.Button(maker, makerLinks[i].Name, 0, top - headings + i * step, width, height, makerLinks[i].Caption,
                () => { if (MainMenu.instance is { } menu) open(menu); });
        }
        panel.Add(new ShowWhenMainMenu { Target = maker });

        var rate = Ui.Group(panel, "ReviewPrompt", left, 492, 620, height);
        Ui.Button(rate, "LinkRate", 0, 0, 620, height, "Rate Casebook in the store", review.GoToStore);
        review.window = rate;

        // A page the opener could not open: the address, for the player to take to a browser by hand.
        var notice = Ui.Panel(panel, "LinkFailed", left, 546, 620, 56, shown: false, color: new Rgba(0.2f, 0.07f, 0.06f, 0.98f));
        notice.BlocksPointer = false;
        var noticeText = Ui.Text(notice, "LinkFailedText", 14, 4, 592, 48, "", 16, TextAlign.Left, Ui.Ink);
        notice.Add(new HideAfterTime { Seconds = 12 });
        root.CreateChild("LinkWatch").Add(new LinkWatch { Screen = screen, Notice = notice, NoticeText = noticeText });

        var close = Ui.Button(panel, "LinksClose", 250, 606, 200, 46, "Close", screen.Hide);
        close.Shortcut = "Escape";

        UpdateNotice.Build(screen);
        return screen;
    }
}
