namespace Casebook.Desktop.Host;

/// <summary>
/// Hands memory back after a burst of one-off work (a screen's pictures painted, a long page typed): such work
/// leaves the collector's heap far larger than what is still alive, and the collector keeps that room for a long
/// time. Once the heap has stopped growing for a moment and stands well above what was alive after the last
/// trim, one full collection compacts it and returns the free room to the system.
/// </summary>
public sealed class MemoryTrim
{
    /// <summary>Updates between two looks at the heap: half a second.</summary>
    public const int CheckEvery = 30;

    /// <summary>How far above the last live size the heap must stand before it is worth a collection.</summary>
    public const long Slack = 16 * 1024 * 1024;

    private readonly Func<long> _heapBytes;
    private readonly Action _collect;
    private long _lastSeen;
    private long _live;
    private int _updates;

    public MemoryTrim() : this(() => GC.GetTotalMemory(false), CollectAndReturn) { }

    public MemoryTrim(Func<long> heapBytes, Action collect)
    {
        _heapBytes = heapBytes;
        _collect = collect;
        _live = heapBytes();
        _lastSeen = _live;
    }

    public int Trims { get; private set; }

    /// <summary>Once an update; true when it collected.</summary>
    public bool Update()
    {
        if (++_updates < CheckEvery) return false;
        _updates = 0;
        var heap = _heapBytes();
        var settled = heap <= _lastSeen;
        _lastSeen = heap;
        if (!settled || heap - _live < Slack) return false;
        _collect();
        _live = _heapBytes();
        _lastSeen = _live;
        Trims++;
        return true;
    }

    private static void CollectAndReturn()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
