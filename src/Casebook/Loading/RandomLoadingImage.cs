using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Loading;

/// <summary>Shows one of the loading pictures, chosen at random each time the loading screen is shown.</summary>
public sealed class RandomLoadingImage : Behaviour
{
    public List<string> allSprites = new();
    public Image? loadingPic;

    protected override void OnShown()
    {
        if (loadingPic == null || allSprites.Count == 0) return;
        var r = Random.Range(0, allSprites.Count);
        loadingPic.Picture = allSprites[r];
    }
}
