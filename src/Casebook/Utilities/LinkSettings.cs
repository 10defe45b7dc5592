namespace Casebook.Utilities;

/// <summary>
/// Every address the game can open outside itself, in one place: change them here for a build.
/// Store pages use the store's own address form.
/// </summary>
public static class LinkSettings
{
    public const string StorePrefix = "market://details?id=";

    public const string PackageId = "com.casebook.noir";
    public const string PrequelPackageId = "com.casebook.noir.firstcase";

    // The main menu's community invitation and the links screen's are counted apart, so each has its own.
    public const string MainMenuCommunity = "https://discord.gg/casebook-menu";
    public const string LinksCommunity = "https://discord.gg/casebook-links";

    public const string SocialPage = "https://www.facebook.com/casebookgame";
    public const string MicroBlog = "https://twitter.com/casebookgame";
    public const string TrailerVideo = "https://www.youtube.com/watch?v=casebook-trailer";
    public const string MerchShop = "https://shop.casebookgame.com";
    public const string PrivacyPolicy = "https://casebookgame.com/privacy";
    public const string CorinChannel = "https://www.youtube.com/@corin-casebook";

    public const string StorePage = StorePrefix + PackageId;
    public const string PrequelStorePage = StorePrefix + PrequelPackageId;
}
