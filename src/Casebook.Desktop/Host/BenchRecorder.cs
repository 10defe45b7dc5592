using System.Diagnostics;

namespace Casebook.Desktop.Host;

/// <summary>
/// Start-up time, frame CPU time (update plus draw, without the wait for the screen), allocations per frame
/// (the median frame, and the mean with one-off loading included) and resident memory, one "name value" a line.
/// </summary>
public sealed class BenchRecorder
{
    private readonly int _frames;
    private readonly int _warmup;
    private readonly List<double> _frameMs = new();
    private readonly List<long> _frameAlloc = new();
    private long _allocMark;
    private readonly Stopwatch _watch = new();
    private double _current;
    private long _allocStart;
    private int _recorded;

    public BenchRecorder(int frames)
    {
        _frames = frames;
        _warmup = Math.Min(60, frames / 4);
    }

    public double? StartupMs { get; private set; }
    public int FramesDone { get; private set; }
    public bool Finished => FramesDone >= _frames;

    public void BeginSection() => _watch.Restart();

    public void EndSection()
    {
        _watch.Stop();
        _current += _watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>After a frame has been presented.</summary>
    public void FramePresented()
    {
        StartupMs ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        FramesDone++;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (FramesDone == _warmup) _allocStart = allocated;
        else if (FramesDone > _warmup)
        {
            _frameMs.Add(_current);
            _frameAlloc.Add(allocated - _allocMark);
            _recorded++;
        }
        _allocMark = allocated;
        _current = 0;
    }

    public IReadOnlyList<(string Name, double Value)> Figures()
    {
        var sorted = _frameMs.Count > 0 ? _frameMs.OrderBy(x => x).ToArray() : [0.0];
        double Percentile(double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
        // The typical frame: a scene change paints its pictures once, which would swamp an average.
        var allocs = _frameAlloc.Count > 0 ? _frameAlloc.OrderBy(x => x).ToArray() : [0L];
        var alloc = (double)allocs[allocs.Length / 2];
        var allocMean = _recorded > 0 ? (GC.GetAllocatedBytesForCurrentThread() - _allocStart) / (double)_recorded : 0;
        using var me = Process.GetCurrentProcess();
        return
        [
            ("startup_ms", StartupMs ?? 0),
            ("frame_cpu_ms_p50", Percentile(0.50)),
            ("frame_cpu_ms_p99", Percentile(0.99)),
            ("alloc_bytes_per_frame", alloc),
            ("rss_mb", me.WorkingSet64 / (1024.0 * 1024.0)),
            ("alloc_bytes_per_frame_mean", allocMean),
        ];
    }

    public void Print(TextWriter to)
    {
        foreach (var (name, value) in Figures())
            to.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
    }
}
