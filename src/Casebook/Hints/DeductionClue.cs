using Casebook.Advertising;
using Casebook.Engine.Elements;

namespace Casebook.Hints;

/// <summary>Sits on the deduction panel's hint area: reveals it for one credit, or asks for a video.</summary>
public sealed class DeductionClue : Behaviour
{
    public void UseClueCredit()
    {
        // The hint is already on screen: a second press buys nothing, so it costs nothing.
        if (Element.IsShownSelf) return;
        var credits = ClueCredits.Read(Prefs);
        if (credits <= 0) return;
        ClueCredits.Write(Prefs, credits - 1);
        Element.Show();
        Investigation.CaseProgress.instance?.Journal.AddHint(byVideo: false);
    }

    public void WatchAd()
    {
        // The hint is already on screen: a video would be watched for nothing.
        if (!Element.IsShownSelf) Ads.instance?.WatchAd();
    }
}
