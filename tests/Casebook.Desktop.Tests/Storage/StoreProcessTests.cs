/*
 * Starts the store probe as separate processes on one temporary data folder, then opens the same
 * store in the test process to check what reached the disk. The probes report on standard output:
 * an "ack" line for a write they count as saved, and "unsaved 0" as the last line of a run that
 * ends by itself. The store is opened for checking only after the probes have ended.
 */
using System.Diagnostics;
using Casebook.Desktop.Platform;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Tests.Storage;

/// <summary>The store as real game processes use it: killed mid-write, and two at once on one data folder.</summary>
public class StoreProcessTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryAcknowledgedWriteSurvivesSigkill()
    {
        var acknowledged = new Dictionary<string, int>();
        // Three kills at different points, each mid-loop, on the same file.
        foreach (var (prefix, killAfter) in new[] { ("A", 40), ("B", 130), ("C", 7) })
        {
            // Count 0 has to mean no limit here: the loop below waits for up to 130 acks, and a
            // probe that stopped by itself would fail the ack count or the exit code check.
            using var probe = StartProbe(prefix, count: 0);
            var acks = new List<int>();
            string? line;
            // The count is tested before ReadLine, so no line is read and then dropped once the
            // limit is reached.
            while (acks.Count < killAfter && (line = probe.StandardOutput.ReadLine()) != null)
                acks.Add(ParseAck(line));
            Assert.Equal(killAfter, acks.Count);

            probe.Kill(); // SIGKILL on Unix: no handler, no flush, no clean close.
            // Lines already in the pipe were acknowledged before the kill too.
            while ((line = probe.StandardOutput.ReadLine()) != null)
                if (line.StartsWith("ack ")) acks.Add(ParseAck(line));
            Assert.True(probe.WaitForExit(10_000));
            Assert.NotEqual(0, probe.ExitCode);

            foreach (var i in acks) acknowledged[prefix + i] = i;
        }

        var log = new MemoryLog();
        using var store = SqlitePreferenceStore.Open(_folder.Path, log);
        foreach (var (key, i) in acknowledged)
        {
            Assert.Equal(i, store.GetInt(key, -1));
            // Puts Text after the one-letter prefix, so A12 becomes AText12; a longer prefix would
            // be cut in the wrong place.
            var textKey = key[..1] + "Text" + key[1..];
            Assert.Equal($"page {i}", store.GetString(textKey));
        }
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public async Task TwoGameProcessesOnOneDataFolderKeepEveryWrite()
    {
        const int count = 300;
        using var first = StartProbe("P", count);
        using var second = StartProbe("Q", count);
        // ToArray starts all four reads now. A lazy Select would leave the second probe's pipes
        // unread until the first had ended, and a full pipe blocks its writer.
        var outputs = new[] { first, second }.Select(p => (p, Out: p.StandardOutput.ReadToEndAsync(), Err: p.StandardError.ReadToEndAsync())).ToArray();
        foreach (var (p, output, errors) in outputs)
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            await p.WaitForExitAsync(timeout.Token);
            Assert.True(p.ExitCode == 0, await errors);
            Assert.EndsWith("unsaved 0", (await output).TrimEnd());
        }

        var log = new MemoryLog();
        using var store = SqlitePreferenceStore.Open(_folder.Path, log);
        for (var i = 0; i < count; i++)
        {
            // The default -1 tells a missing key from the 0 expected in the first round.
            Assert.Equal(i, store.GetInt("P" + i, -1));
            Assert.Equal(i, store.GetInt("Q" + i, -1));
            Assert.Equal($"page {i}", store.GetString("QText" + i));
        }
        Assert.Empty(log.Lines);
        Assert.DoesNotContain(_folder.Names(), n => n.StartsWith("casebook-damaged-"));
    }

    private static int ParseAck(string line)
    {
        Assert.StartsWith("ack ", line);
        return int.Parse(line[4..]);
    }

    private Process StartProbe(string prefix, int count)
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "Casebook.StoreProbe.dll");
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // ArgumentList keeps each value a single argument, even a folder path with spaces.
        foreach (var arg in new[] { probe, _folder.Path, prefix, count.ToString() }) info.ArgumentList.Add(arg);
        return Process.Start(info)!;
    }
}
