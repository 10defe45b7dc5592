/*
 * Waits half a second after being shown, starts the asset unload as a sequence, and polls it every
 * frame; once it is done, a further quarter second passes before the scene numbered SceneLoadIndex
 * loads.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Timing;

namespace Casebook.Loading;

/// <summary>Frees what nothing uses any longer, then returns to the start scene.</summary>
public sealed class SceneLoad : Behaviour
{
    public static int SceneLoadIndex;

    public AsyncOperation? UnloadOperation;
    public bool Load;

    protected override void OnShown()
    {
        After(0.5, BeginUnload);
        Load = false;
    }

    public void BeginUnload() => StartSequence(Unload());

    public IEnumerable<Wait> Unload()
    {
        UnloadOperation = Runtime.UnloadUnusedAssets();
        yield return Wait.Until(UnloadOperation);
    }

    protected override void OnFrame()
    {
        if (UnloadOperation is { IsDone: true } && !Load)
        {
            After(0.25, LoadScene);
            // Later frames still see a finished operation, so this keeps them from queuing the
            // load again.
            Load = true;
        }
    }

    public void LoadScene() => Runtime.Scenes.Load(SceneLoadIndex);
}
