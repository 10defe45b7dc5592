/*
 * Checks that link methods and buttons hand the expected address to the web opener, and how the
 * links screen behaves when a link fails or the main menu is absent. Build makes a fixture game
 * whose opener, preferences and log are recorders, and fills the menu, screen and script fields,
 * so it has to run before a test touches them. Tests then call the components directly or press
 * captions on the screen, and compare what the recorders hold.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Scenes;
using Casebook.Utilities;
using Casebook.Workbench;

namespace Casebook.Tests.Utilities;

public class LinkTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so these recorders start empty, and
    /// counts or indexes into Opened cover one test only.
    /// </summary>
    private readonly RecordingWebOpener _opener = new();
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly MemoryLog _log = new();
    private MainMenu _menu = null!;
    private LinkingScript _links = null!;
    private Element _screen = null!;

    /// <summary>
    /// Adds the main menu before the links screen is built. With withMainMenu false the _menu field
    /// stays null, so such a test may use only _screen and _links.
    /// </summary>
    private GameDriver Build(bool withMainMenu = true) => GameDriver.Fixture(root =>
    {
        if (withMainMenu) _menu = root.CreateChild("MainMenu").Add(new MainMenu());
        _screen = LinksScreen.Build(root);
        _links = _screen.GetInChildren<LinkingScript>()!;
    }, new Services { WebOpener = _opener, Preferences = _prefs, Log = _log });

    /// <summary>
    /// Each row pairs "Component.Method" with the address it must open. The method is found by
    /// reflection, so a rename breaks its row only at run time.
    /// </summary>
    public static TheoryData<string, string> Operations => new()
    {
        { "MainMenu.LinkToDiscord", LinkSettings.MainMenuCommunity },
        { "MainMenu.LinkToFacebook", LinkSettings.SocialPage },
        { "MainMenu.LinkToTwitter", LinkSettings.MicroBlog },
        { "MainMenu.LinkToYoutube", LinkSettings.TrailerVideo },
        { "MainMenu.LinkToMerch", LinkSettings.MerchShop },
        { "MainMenu.PlayVell2", "market://details?id=" + LinkSettings.PrequelPackageId },
        { "LinkingScript.LinkToDiscord", LinkSettings.LinksCommunity },
        { "LinkingScript.LinkToPrivacyPolicy", LinkSettings.PrivacyPolicy },
        { "LinkingScript.LinkToMerch", LinkSettings.MerchShop },
        { "LinkingScript.LinkToYoutubeCorin", LinkSettings.CorinChannel },
        { "AppReview.GoToStore", "market://details?id=" + LinkSettings.PackageId },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void EachOperationOpensItsOneAddress(string operation, string address)
    {
        Build();
        var (component, method) = (operation.Split('.')[0], operation.Split('.')[1]);
        object target = component switch { "MainMenu" => _menu, "LinkingScript" => _links, _ => AppReview.instance! };
        target.GetType().GetMethod(method)!.Invoke(target, null);
        // Comparing with a one-item list checks the count as well as the address: a second opening
        // would fail.
        Assert.Equal([address], _opener.Opened);
    }

    [Fact]
    public void TheShopIsSharedAndTheCommunityInvitationsDiffer()
    {
        Assert.NotEqual(LinkSettings.MainMenuCommunity, LinkSettings.LinksCommunity);
        Build();
        _menu.LinkToMerch();
        _links.LinkToMerch();
        _menu.LinkToDiscord();
        _links.LinkToDiscord();
        // Opened keeps call order: 0 and 1 are the two shop links, 2 and 3 the two community
        // links.
        Assert.Equal(_opener.Opened[0], _opener.Opened[1]);
        Assert.NotEqual(_opener.Opened[2], _opener.Opened[3]);
    }

    [Fact]
    public void TheChannelButtonSetsBothFlagsAfterOpeningAndTwiceLeavesThemAtOne()
    {
        Build();
        Assert.False(_prefs.HasKey("ShowYoutube2"));
        _links.LinkToYoutubeCorin();
        _links.LinkToYoutubeCorin();
        // Still 1 after two calls, so the flag is set and not counted up, while the count of
        // Opened below shows that both calls opened the channel.
        Assert.Equal(1, _prefs.GetInt("ShowYoutube2"));
        Assert.Equal(1, _prefs.GetInt("ShowYoutube3"));
        Assert.Equal(2, _opener.Opened.Count);
    }

    private static IEnumerable<T> FindAll<T>(Element root) where T : class
    {
        var found = new List<T>();
        root.Walk(e => { if (e.Get<T>() is { } t) found.Add(t); });
        return found;
    }

    [Fact]
    public void TheLinksScreenOffersEveryLinkAndCloses()
    {
        var game = Build();
        _screen.Show();
        foreach (var caption in new[] { "Community chat", "Corin's video channel", "Merchandise shop", "Privacy policy",
                     "Social page", "News feed", "Watch the trailer", "Play the first casebook", "Chat with the makers",
                     "The makers' shop", "Rate Casebook in the store" })
            game.Press(caption, _screen);
        // The expected addresses follow the order of the captions above; the merchandise shop
        // appears twice because two captions lead to it.
        Assert.Equal(
            [LinkSettings.LinksCommunity, LinkSettings.CorinChannel, LinkSettings.MerchShop, LinkSettings.PrivacyPolicy,
             LinkSettings.SocialPage, LinkSettings.MicroBlog, LinkSettings.TrailerVideo, LinkSettings.PrequelStorePage,
             LinkSettings.MainMenuCommunity, LinkSettings.MerchShop, LinkSettings.StorePage],
            _opener.Opened);

        game.Press("Close", _screen);
        Assert.False(_screen.IsShownSelf);
    }

    [Fact]
    public void ALinkThatCannotBeOpenedShowsItsAddressOnTheScreen()
    {
        // Only the privacy policy fails, so the social page pressed first serves as the successful
        // case in the same game.
        _opener.Fails = address => address == LinkSettings.PrivacyPolicy;
        var game = Build();
        _screen.Show();
        var notice = _screen.Find("LinkFailed")!;

        game.Press("Social page", _screen);
        Assert.False(notice.IsShownSelf);
        Assert.True(_log.Contains("Opened " + LinkSettings.SocialPage));

        game.Press("Privacy policy", _screen);
        Assert.True(notice.IsVisible);
        Assert.Contains(LinkSettings.PrivacyPolicy, notice.GetInChildren<Label>()!.Text);
        Assert.True(_log.Contains("Could not open " + LinkSettings.PrivacyPolicy));
        Assert.False(_log.Contains("Opened " + LinkSettings.PrivacyPolicy));

        // Closed and opened again, the screen does not repeat old news.
        game.Press("Close", _screen);
        _screen.Show();
        Assert.False(notice.IsShownSelf);
    }

    [Fact]
    public void WithoutAMainMenuItsLinksAreNotOffered()
    {
        Build(withMainMenu: false);
        _screen.Show();
        // Inactive buttons are ignored, so the screen may keep this button as long as it is
        // switched off. The community chat does not depend on the menu and stays.
        Assert.DoesNotContain(FindAll<Button>(_screen), b => b.IsActive && b.Caption == "Social page");
        Assert.Contains(FindAll<Button>(_screen), b => b.IsActive && b.Caption == "Community chat");
    }
}
