/*
 * Sends each link button's LinkSettings address through one private helper, leaving the menu's own
 * state untouched.
 */
using Casebook.Utilities;

namespace Casebook.Investigation;

/// <summary>The main menu's buttons that leave the game for outside pages.</summary>
public sealed partial class MainMenu
{
    public void LinkToDiscord() => OpenOutside(LinkSettings.MainMenuCommunity);
    public void LinkToFacebook() => OpenOutside(LinkSettings.SocialPage);
    public void LinkToTwitter() => OpenOutside(LinkSettings.MicroBlog);
    public void LinkToYoutube() => OpenOutside(LinkSettings.TrailerVideo);
    public void LinkToMerch() => OpenOutside(LinkSettings.MerchShop);
    public void PlayVell2() => OpenOutside(LinkSettings.PrequelStorePage);

    /// <summary>
    /// Single exit for the handlers above: it supplies this behaviour's Runtime, so they choose
    /// only an address.
    /// </summary>
    private void OpenOutside(string address) => OutboundLinks.Open(Runtime, address);
}
