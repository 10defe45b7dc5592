using Casebook.Desktop.Host;
using Xunit;

namespace Casebook.Desktop.Tests;

public class MemoryTrimTests
{
    private const long MB = 1024 * 1024;

    // The heap a look finds, one value per look (every CheckEvery updates); a collection leaves `live` behind.
    private static List<int> LooksThatCollect(long start, long live, params long[] looks)
    {
        var heap = start;
        var at = 0;
        var collectedAt = new List<int>();
        var trim = new MemoryTrim(() => heap, () => { heap = live; collectedAt.Add(at); });
        for (at = 0; at < looks.Length; at++)
        {
            heap = looks[at];
            for (var u = 0; u < MemoryTrim.CheckEvery; u++) trim.Update();
        }
        return collectedAt;
    }

    [Fact]
    public void A_burst_is_handed_back_once_it_has_stopped_growing_and_only_once()
    {
        // Growing through the burst: no collection in the middle of the work. Then still for a look: one.
        // Afterwards the heap stands at what is alive, and nothing more is collected.
        var collected = LooksThatCollect(10 * MB, 10 * MB, 20 * MB, 40 * MB, 60 * MB, 60 * MB, 10 * MB, 10 * MB, 10 * MB);
        Assert.Equal([3], collected);
    }

    [Fact]
    public void A_heap_within_the_slack_of_the_live_size_is_left_alone()
    {
        var small = 10 * MB + MemoryTrim.Slack - 1;
        Assert.Empty(LooksThatCollect(10 * MB, 10 * MB, small, small, small, small));
    }

    [Fact]
    public void The_live_size_after_a_trim_is_the_new_mark()
    {
        // Live data really grew to 40 MB: the first trim keeps it, and only a further 16 MB of garbage calls another.
        var collected = LooksThatCollect(10 * MB, 40 * MB, 60 * MB, 60 * MB, 50 * MB, 50 * MB, 40 * MB + MemoryTrim.Slack + MB, 40 * MB + MemoryTrim.Slack + MB);
        Assert.Equal([1, 5], collected);
    }
}
