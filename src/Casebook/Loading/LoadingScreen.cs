using Casebook.Engine.Elements;

namespace Casebook.Loading;

/// <summary>The loading screen of the start scene: continues to the city travelled to last, after five seconds.</summary>
public sealed class LoadingScreen : Behaviour
{
    public int index;

    protected override void OnFirstFrame()
    {
        index = Prefs.GetInt("LastSceneIndex", 1);
        After(5, StartLoad);
    }

    public void StartLoad() => Runtime.Scenes.Load(index);
}
