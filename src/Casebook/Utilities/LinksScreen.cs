using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Utilities;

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

        var panel = Ui.Panel(screen, "LinksPanel", 290, 70, 700, 580);
        var links = panel.Add(new LinkingScript());
        var review = panel.Add(new AppReview());
        Ui.Text(panel, "LinksTitle", 0, 22, 700, 50, "Beyond the casebook", 36, TextAlign.Centre, Ui.Brass, FontStyle.Title);
        Ui.Text(panel, "LinksSubtitle", 0, 72, 700, 30, "These open in your browser or store.", 18, TextAlign.Centre, Ui.InkDim);

        const float left = 40, right = 370, width = 290, height = 52, top = 150, step = 66;
        Ui.Text(panel, "CommunityHeading", left, 114, width, 30, "Community", 20, TextAlign.Left, Ui.InkDim, FontStyle.Bold);
        Ui.Button(panel, "LinkCommunity", left, top, width, height, "Community chat", links.LinkToDiscord);
        Ui.Button(panel, "LinkChannel", left, top + step, width, height, "Corin's video channel", links.LinkToYoutubeCorin);
        Ui.Button(panel, "LinkShop", left, top + 2 * step, width, height, "Merchandise shop", links.LinkToMerch);
        Ui.Button(panel, "LinkPrivacy", left, top + 3 * step, width, height, "Privacy policy", links.LinkToPrivacyPolicy);

        // The maker's pages are the main menu's own links; without a main menu in the scene they are not offered.
        var maker = Ui.Group(panel, "MakerLinks", right, 114, width, 4 * step + 40);
        Ui.Text(maker, "MakerHeading", 0, 0, width, 30, "The makers", 20, TextAlign.Left, Ui.InkDim, FontStyle.Bold);
        Ui.Button(maker, "LinkSocial", 0, top - 114, width, height, "Social page", () => MainMenu.instance?.LinkToFacebook());
        Ui.Button(maker, "LinkMicroBlog", 0, top - 114 + step, width, height, "News feed", () => MainMenu.instance?.LinkToTwitter());
        Ui.Button(maker, "LinkTrailer", 0, top - 114 + 2 * step, width, height, "Watch the trailer", () => MainMenu.instance?.LinkToYoutube());
        Ui.Button(maker, "LinkPrequel", 0, top - 114 + 3 * step, width, height, "Play the first casebook", () => MainMenu.instance?.PlayVell2());
        panel.Add(new ShowWhenMainMenu { Target = maker });

        var rate = Ui.Group(panel, "ReviewPrompt", left, 430, 620, 52);
        Ui.Button(rate, "LinkRate", 0, 0, 620, 52, "Rate Casebook in the store", review.GoToStore);
        review.window = rate;

        var close = Ui.Button(panel, "LinksClose", 250, 506, 200, 50, "Close", screen.Hide);
        close.Shortcut = "Escape";

        UpdateNotice.Build(screen);
        return screen;
    }

    /// <summary>Offers the main menu's links only while a main menu is there to open them.</summary>
    private sealed class ShowWhenMainMenu : Behaviour
    {
        public Element? Target;

        protected override void OnShown() => Target?.SetShown(MainMenu.instance != null);
    }
}
