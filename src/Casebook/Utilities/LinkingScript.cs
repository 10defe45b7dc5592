using Casebook.Engine.Elements;

namespace Casebook.Utilities;

/// <summary>The links screen's buttons: community, privacy policy, shop and a friend's video channel.</summary>
public sealed class LinkingScript : Behaviour
{
    public const string ShowYoutube2 = "ShowYoutube2";
    public const string ShowYoutube3 = "ShowYoutube3";

    public void LinkToDiscord() => Open(LinkSettings.LinksCommunity);
    public void LinkToPrivacyPolicy() => Open(LinkSettings.PrivacyPolicy);
    public void LinkToMerch() => Open(LinkSettings.MerchShop);

    /// <summary>Opens the channel, then remembers that the player has been there.</summary>
    public void LinkToYoutubeCorin()
    {
        Open(LinkSettings.CorinChannel);
        Prefs.SetInt(ShowYoutube2, 1);
        Prefs.SetInt(ShowYoutube3, 1);
    }

    private void Open(string address) => OutboundLinks.Open(Runtime, address);
}
