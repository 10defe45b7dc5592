// The ad side lives in Casebook.Advertising so that its controller class Ads is not hidden by a namespace of the same name.
namespace Casebook.Advertising;

/// <summary>Settings of the build for the advertising service. Change them here and nowhere else.</summary>
public static class AdSettings
{
    /// <summary>The rewarded ad unit that pays for hints.</summary>
    public const string RewardedAdUnitId = "casebook-rewarded-hint";
}
