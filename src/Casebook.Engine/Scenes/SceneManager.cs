using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Engine.Scenes;

/// <summary>
/// Scenes by build index. Loading one replaces the running scene at the end of the frame; only static values
/// and the preference store survive. An index that names no scene is logged as an error and changes nothing.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly Dictionary<int, (string Name, Action<Element> Build)> _scenes = new();
    private int? _pending;

    internal SceneManager(Runtime runtime) => _runtime = runtime;

    /// <summary>Build index of the running scene; -1 before the first load.</summary>
    public int CurrentIndex { get; private set; } = -1;
    public string CurrentName { get; private set; } = "";
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene has been built and shown.</summary>
    public event Action<int>? Loaded;

    public void Register(int buildIndex, string name, Action<Element> build) => _scenes[buildIndex] = (name, build);

    public bool Exists(int buildIndex) => _scenes.ContainsKey(buildIndex);

    public IReadOnlyCollection<int> BuildIndices => _scenes.Keys;

    /// <summary>Asks for the scene to replace the running one at the end of this frame.</summary>
    public void Load(int buildIndex)
    {
        if (!_scenes.ContainsKey(buildIndex))
        {
            _runtime.Services.Log.Error($"Cannot load scene: no scene has build index {buildIndex}.");
            return;
        }
        _pending = buildIndex;
    }

    /// <summary>Builds a scene at once, outside the frame loop: for start-up and tests.</summary>
    public void LoadNow(int buildIndex)
    {
        Load(buildIndex);
        PerformPendingLoad();
    }

    internal void PerformPendingLoad()
    {
        if (_pending is not { } index) return;
        _pending = null;
        var (name, build) = _scenes[index];
        CurrentIndex = index;
        CurrentName = name;
        LoadCount++;
        _runtime.ReplaceScene(build, name);
        Loaded?.Invoke(index);
    }
}
