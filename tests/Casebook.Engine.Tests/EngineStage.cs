using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Engine.Tests;

/// <summary>A component that writes every entry point it gets into a shared journal, and runs optional actions.</summary>
public sealed class Probe(string id, List<string> journal) : Behaviour
{
    public Action? WhenCreated, WhenShown, WhenFirstFrame, WhenFrame, WhenHidden;

    public int Frames { get; private set; }

    protected override void OnCreated() { journal.Add($"{id}.created"); WhenCreated?.Invoke(); }
    protected override void OnShown() { journal.Add($"{id}.shown"); WhenShown?.Invoke(); }
    protected override void OnFirstFrame() { journal.Add($"{id}.first"); WhenFirstFrame?.Invoke(); }
    protected override void OnFrame() { Frames++; journal.Add($"{id}.frame"); WhenFrame?.Invoke(); }
    protected override void OnHidden() { journal.Add($"{id}.hidden"); WhenHidden?.Invoke(); }
    protected override void OnDestroyed() => journal.Add($"{id}.destroyed");

    // Named steps, so timers can be cancelled and asked about by name.
    public void Ping() => journal.Add($"{id}.ping");
    public void Pong() => journal.Add($"{id}.pong");
}

/// <summary>A headless runtime of the engine alone, with one scene built from a test's own builder and a journal of entry points.</summary>
public sealed class EngineStage
{
    public readonly List<string> Journal = new();
    public readonly MemoryLog Log = new();
    public readonly Runtime Runtime;

    public EngineStage() => Runtime = new Runtime(new Services.Services { Log = Log });

    public Element Root => Runtime.SceneRoot!;

    public Probe Probe(Element on, string id) => on.Add(new Probe(id, Journal));

    /// <summary>Registers the builder as scene 0 and loads it now; the journal starts empty afterwards if asked.</summary>
    public EngineStage Load(Action<Element> build, bool clearJournal = true)
    {
        Runtime.Scenes.Register(0, "Test", build);
        Runtime.Scenes.LoadNow(0);
        if (clearJournal) Journal.Clear();
        return this;
    }

    /// <summary>The journal since the last call, then cleared.</summary>
    public string[] Take()
    {
        var lines = Journal.ToArray();
        Journal.Clear();
        return lines;
    }
}
