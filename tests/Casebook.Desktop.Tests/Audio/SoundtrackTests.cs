/*
 * Checks the composed music on its real samples: names, lengths, loudness, the loop seam, likeness
 * between tracks and repeatability. RenderedSoundtrack composes the tracks once, in parallel, and
 * xUnit hands that one instance to SoundtrackTests for all its tests. They share its clips, so a
 * test must only read the sample arrays; sorting or scaling one in place would change what the
 * others see.
 */
using Casebook.Desktop.Audio;
using Casebook.Desktop.Audio.Synth;
using Casebook.Presentation;

namespace Casebook.Desktop.Tests.Audio;

/// <summary>Composing all thirty tracks takes a few seconds, so it is done once for the class.</summary>
public sealed class RenderedSoundtrack
{
    /// <summary>
    /// AsOrdered keeps Tracks[i] the clip of Music.TrackNames[i] although rendering runs in
    /// parallel; the name check and the lookup by index below depend on that.
    /// </summary>
    public RenderedSoundtrack() =>
        Tracks = Music.TrackNames.AsParallel().AsOrdered().Select(name => Soundtrack.Render(Soundtrack.StyleOf(name)!)).ToArray();

    public Clip[] Tracks { get; }
}

public class SoundtrackTests(RenderedSoundtrack rendered) : IClassFixture<RenderedSoundtrack>
{
    private static double Rms(float[] s, int from = 0, int count = -1)
    {
        if (count < 0) count = s.Length - from;
        double sum = 0;
        for (var i = from; i < from + count; i++) sum += s[i] * s[i];
        return Math.Sqrt(sum / count);
    }

    [Fact]
    public void EveryTrackOfTheDirectorHasAStyleAndTheyAddUpToAFewMinutes()
    {
        Assert.Equal(Music.TrackNames.Order(), Soundtrack.Styles.Select(s => s.Name).Order());
        var minutes = rendered.Tracks.Sum(t => t.Seconds) / 60;
        Assert.InRange(minutes, 3, 15);
        Assert.All(rendered.Tracks, t => Assert.InRange(t.Seconds, 8, 40));
        Assert.Equal(Music.TrackNames.Select(n => "music/" + n), rendered.Tracks.Select(t => t.Name));
    }

    [Fact]
    public void TracksAreAudibleThroughoutAndNeverClip()
    {
        foreach (var track in rendered.Tracks)
        {
            Assert.True(Rms(track.Samples) > 0.04, $"{track.Name} is too quiet");
            Assert.All(track.Samples, s => Assert.InRange(s, -0.81f, 0.81f));
            // No stretch of two seconds is silent.
            var window = 2 * Clip.SampleRate;
            for (var from = 0; from + window <= track.Length; from += window)
                Assert.True(Rms(track.Samples, from, window) > 0.005, $"{track.Name} goes silent near {from / Clip.SampleRate} s");
        }
    }

    [Fact]
    public void TracksLoopWithoutAClick()
    {
        foreach (var track in rendered.Tracks)
        {
            var s = track.Samples;
            var diffs = new float[s.Length - 1];
            for (var i = 1; i < s.Length; i++) diffs[i - 1] = Math.Abs(s[i] - s[i - 1]);
            Array.Sort(diffs);
            // With the steps sorted ascending, this picks the one that about 99.9% of them do not
            // exceed, so the seam is judged against the track's own roughness: a noisy track may
            // jump further than a smooth one.
            var typical = diffs[(int)(diffs.Length * 0.999)];
            var seam = Math.Abs(s[0] - s[^1]);
            Assert.True(seam <= typical, $"{track.Name}: the seam jumps {seam:F4}, a 99.9th-percentile step is {typical:F4}");
        }
    }

    [Fact]
    public void TracksAreDistinct()
    {
        var tracks = rendered.Tracks;
        // Only the first four seconds are compared; the length test holds each track to at least 8
        // s, so the index stays inside both.
        var n = 4 * Clip.SampleRate;
        for (var a = 0; a < tracks.Length; a++)
            for (var b = a + 1; b < tracks.Length; b++)
            {
                double dot = 0, ea = 0, eb = 0;
                for (var i = 0; i < n; i++)
                {
                    float x = tracks[a].Samples[i], y = tracks[b].Samples[i];
                    dot += x * y; ea += x * x; eb += y * y;
                }
                // Dividing by both energies takes loudness out: a copy at half volume has dot
                // 0.5E, ea E and eb 0.25E, giving 0.5E / 0.5E = 1, well over the limit.
                var correlation = dot / Math.Sqrt(ea * eb);
                Assert.True(correlation < 0.8, $"{tracks[a].Name} and {tracks[b].Name} sound alike ({correlation:F2})");
            }
        var styles = Soundtrack.Styles.Select(s => (s.Bpm, s.Root, s.Groove, s.Lead)).Distinct().Count();
        Assert.Equal(30, styles);
    }

    [Fact]
    public void ComposingIsDeterministic()
    {
        var again = Soundtrack.Render(Soundtrack.StyleOf("HongKong")!);
        Assert.Equal(rendered.Tracks[Array.IndexOf(Music.TrackNames, "HongKong")].Samples, again.Samples);
    }

    [Fact]
    public void KnownLengthsMatchTheRenderedClips()
    {
        var library = new ClipLibrary(new Casebook.Engine.Services.MemoryLog());
        // The clip names already carry the music/ prefix, and the lengths must agree to the
        // sample.
        foreach (var track in rendered.Tracks) Assert.Equal(track.Length, library.LengthOf(track.Name));
    }
}
