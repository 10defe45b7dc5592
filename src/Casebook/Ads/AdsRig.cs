using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Advertising;

/// <summary>
/// Builds a scene's rewarded-video side: the wrapper with its debug console, the forwarder and the controller.
/// Build it after the hint screens: it links the video controls it finds by name.
/// </summary>
public static class AdsRig
{
    /// <summary>Names of the video controls of the case hint list and the deduction hint.</summary>
    public const string CaseHintsVideoName = "CaseHintsVideo";
    public const string DeductionVideoName = "DeductionHintVideo";

    public static Ads Build(Element root)
    {
        var holder = root.CreateChild("Ads");
        var wrapper = holder.CreateChild("GoogleAdsScript");
        // The console is for whoever debugs the ads; players never see it.
        var console = wrapper.CreateChild("DebugConsole", shown: false).Place(10, 10, 600, 300)
            .Add(new Label { FontSize = 14, Color = Rgba.White });
        wrapper.Add(new GoogleAdsScript { DebugConsole = console });
        holder.CreateChild("AdManager").Add(new AdManager());
        return holder.CreateChild("AdsController").Add(new Ads
        {
            NormalClueButton = root.Find(CaseHintsVideoName),
            DeductionButton = root.Find(DeductionVideoName),
            clueScript = root.GetInChildren<Hints.Clues>(),
        });
    }
}
