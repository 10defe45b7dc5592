using System.Diagnostics;

namespace Casebook.Desktop.Host;

/// <summary>
/// Start-up time, frame CPU time (update plus draw, without the wait for the screen), allocations per frame
/// (the median frame; the mean with one-off loading included; the mean once a screen has settled) and resident
/// memory, one "name value" a line. Recording can wait for a script to bring the game to the screen to measure.
/// </summary>
public sealed class BenchRecorder
{
    /// <summary>Frames on one screen before its allocations count as steady: the first second paints and lays out.</summary>
    public const int SettleFrames = 60;

    private readonly int _frames;
    private readonly int _warmup;
    // Sized up front: a list that grows would count its own copies as the frame's allocations.
    private readonly List<double> _frameMs;
    private readonly List<long> _frameAlloc;
    private readonly List<double> _freshMs;
    private long _allocMark;
    private readonly Stopwatch _watch = new();
    private double _current;
    private long _allocStart, _allocEnd;
    private int _recorded;
    private int _screen = int.MinValue;
    private int _onScreen;
    private long _steadyBytes;
    private int _steadyFrames;

    public BenchRecorder(int frames, bool recording = true)
    {
        _frames = frames;
        _frameMs = new List<double>(frames);
        _frameAlloc = new List<long>(frames);
        _freshMs = new List<double>(frames);
        _warmup = Math.Min(60, frames / 4);
        Recording = recording;
    }

    public double? StartupMs { get; private set; }

    /// <summary>Frames counted since recording began.</summary>
    public int FramesDone { get; private set; }
    public bool Recording { get; private set; }
    public bool Finished => FramesDone >= _frames;

    /// <summary>Starts counting frames: the screen to measure is up.</summary>
    public void StartRecording() => Recording = true;

    public void BeginSection() => _watch.Restart();

    public void EndSection()
    {
        _watch.Stop();
        _current += _watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// After a frame has been presented; screen tells scene loads apart (the runtime's load count), drawnAfresh
    /// whether the frame was drawn or the last one shown again.
    /// </summary>
    public void FramePresented(int screen = 0, bool drawnAfresh = true)
    {
        if (StartupMs == null)
        {
            using var me = Process.GetCurrentProcess();
            StartupMs = (DateTime.Now - me.StartTime).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (!Recording)
        {
            _allocMark = allocated;
            _current = 0;
            return;
        }
        FramesDone++;
        if (screen != _screen)
        {
            _screen = screen;
            _onScreen = 0;
        }
        _onScreen++;
        if (FramesDone == _warmup) _allocStart = allocated;
        else if (FramesDone > _warmup)
        {
            _frameMs.Add(_current);
            if (drawnAfresh) _freshMs.Add(_current);
            _frameAlloc.Add(allocated - _allocMark);
            _recorded++;
        }
        if (_onScreen > SettleFrames && FramesDone > 1)
        {
            _steadyBytes += allocated - _allocMark;
            _steadyFrames++;
        }
        _allocMark = allocated;
        _allocEnd = allocated;
        _current = 0;
    }

    public IReadOnlyList<(string Name, double Value)> Figures()
    {
        static double Percentile(List<double> ms, double p)
        {
            var sorted = ms.Count > 0 ? ms.OrderBy(x => x).ToArray() : [0.0];
            return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
        }
        // The typical frame: a scene change paints its pictures once, which would swamp an average.
        var allocs = _frameAlloc.Count > 0 ? _frameAlloc.OrderBy(x => x).ToArray() : [0L];
        var alloc = (double)allocs[allocs.Length / 2];
        var allocMean = _recorded > 0 ? (_allocEnd - _allocStart) / (double)_recorded : 0;
        var steady = _steadyFrames > 0 ? _steadyBytes / (double)_steadyFrames : 0;
        using var me = Process.GetCurrentProcess();
        return
        [
            ("startup_ms", StartupMs ?? 0),
            ("frame_cpu_ms_p50", Percentile(_frameMs, 0.50)),
            ("frame_cpu_ms_p99", Percentile(_frameMs, 0.99)),
            ("alloc_bytes_per_frame", alloc),
            ("rss_mb", me.WorkingSet64 / (1024.0 * 1024.0)),
            ("alloc_bytes_per_frame_mean", allocMean),
            ("alloc_bytes_per_frame_steady", steady),
            // How many frames drew every widget, and what such a frame costs: the figures above mix them with
            // frames that showed the kept picture again.
            ("frames_drawn_afresh_percent", _frameMs.Count > 0 ? 100.0 * _freshMs.Count / _frameMs.Count : 0),
            ("frame_cpu_ms_afresh_p50", Percentile(_freshMs, 0.50)),
        ];
    }

    public void Print(TextWriter to)
    {
        foreach (var (name, value) in Figures())
            to.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
    }
}
