using Casebook.Engine.Elements;

namespace Casebook.Loading;

/// <summary>Scene content that leads on to another scene: records it as the one to continue in, then loads it.</summary>
public sealed class LoadMainScene : Behaviour
{
    public float waitTime;
    public int index = 1;

    protected override void OnShown()
    {
        After(waitTime, StartCo);
        Prefs.SetInt("LastSceneIndex", index);
    }

    public void StartCo() => Runtime.Scenes.Load(index);
}
