using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Loading;

/// <summary>The loading screen of the start scene: continues to the city travelled to last, after five seconds.</summary>
public sealed class LoadingScreen : Behaviour
{
    /// <summary>The first map: where a new game, or a stored index that names no city, continues.</summary>
    public const int FirstMap = 1;

    public int index;

    protected override void OnFirstFrame()
    {
        index = Prefs.GetInt("LastSceneIndex", FirstMap);
        // The start scene itself, or a scene this build does not have, would leave the player on this screen.
        if (index != FirstMap && (index == Runtime.Scenes.CurrentIndex || !Runtime.Scenes.Exists(index)))
        {
            Log.Warning($"The stored city (scene {index}) is not a city of this build: continuing on the first map.");
            index = FirstMap;
        }
        After(5, StartLoad);
    }

    public void StartLoad() => Runtime.Scenes.Load(index);
}
