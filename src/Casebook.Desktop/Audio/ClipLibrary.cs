using System.Collections.Concurrent;
using Casebook.Desktop.Audio.Synth;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Audio;

/// <summary>
/// Every named clip of the game, made on first use. Music is composed on a worker thread (a track takes a
/// moment), so start-up stays quick and a voice started early simply begins in silence until its track is
/// ready; sound effects are short and made at once. Names the game does not know are logged once each:
/// an unknown "sfx/" name plays a soft click, anything else stays silent.
/// </summary>
public sealed class ClipLibrary
{
    private readonly ConcurrentDictionary<string, Lazy<Clip>> _clips = new();
    private readonly ConcurrentDictionary<string, Task> _composing = new();
    private readonly ConcurrentDictionary<string, bool> _reported = new();
    private readonly ILog _log;

    public ClipLibrary(ILog log) => _log = log;

    public const string MusicPrefix = "music/";
    public const string EffectsPrefix = "sfx/";

    /// <summary>Length in samples, known without making the clip; 0 for a name that plays nothing.</summary>
    public int LengthOf(string name)
    {
        if (name.StartsWith(MusicPrefix, StringComparison.Ordinal))
            return Soundtrack.StyleOf(name[MusicPrefix.Length..])?.LengthSamples ?? 0;
        if (name.StartsWith(EffectsPrefix, StringComparison.Ordinal))
            return Effect(name).Length;
        return 0;
    }

    /// <summary>The clip if it is ready; otherwise starts making it and returns null.</summary>
    public Clip? TryGet(string name)
    {
        if (name.StartsWith(EffectsPrefix, StringComparison.Ordinal)) return Effect(name);
        if (!name.StartsWith(MusicPrefix, StringComparison.Ordinal))
        {
            ReportOnce(name, $"Unknown sound '{name}': it plays nothing.");
            return null;
        }
        var style = Soundtrack.StyleOf(name[MusicPrefix.Length..]);
        if (style == null)
        {
            ReportOnce(name, $"Unknown music track '{name}': it plays nothing.");
            return null;
        }
        var lazy = _clips.GetOrAdd(name, _ => new Lazy<Clip>(() => Soundtrack.Render(style)));
        if (lazy.IsValueCreated) return lazy.Value;
        _composing.GetOrAdd(name, _ => Task.Run(() => lazy.Value));
        return null;
    }

    /// <summary>Makes a clip now, on the calling thread (tests, and warming a track before it is needed).</summary>
    public Clip? GetNow(string name)
    {
        if (TryGet(name) is { } ready) return ready;
        return _clips.TryGetValue(name, out var lazy) ? lazy.Value : null;
    }

    /// <summary>Starts composing tracks in the background ahead of use.</summary>
    public void Warm(IEnumerable<string> names)
    {
        foreach (var name in names) TryGet(name);
    }

    private Clip Effect(string name)
    {
        var known = SoundEffects.All.ContainsKey(name);
        if (!known) ReportOnce(name, $"Unknown sound effect '{name}': a soft click plays instead.");
        var key = known ? name : SoundEffects.FallbackName;
        return _clips.GetOrAdd(key, k => new Lazy<Clip>(() => SoundEffects.Render(k))).Value;
    }

    private void ReportOnce(string name, string message)
    {
        if (_reported.TryAdd(name, true)) _log.Warning(message);
    }
}
