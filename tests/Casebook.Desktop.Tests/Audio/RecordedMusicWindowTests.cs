using System.Numerics;
using Casebook.Desktop.Audio;
using Casebook.Desktop.Audio.Synth;
using Xunit.Abstractions;

namespace Casebook.Desktop.Tests.Audio;

/// <summary>
/// Runs the game with OpenAL's wave writer standing in for a sound card, so everything the mixer streams is
/// recorded to a WAV in the test's own folder, and listens to it: silence over the loading screen, then the
/// main theme once the Moscow map is up, steady and unclipped.
/// </summary>
[Collection("Window")]
public sealed class RecordedMusicWindowTests(ITestOutputHelper report) : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "casebook-audio-" + Guid.NewGuid().ToString("N"));

    // The first holds run on the clock, so this much of the recording is the loading screen whatever the machine.
    private const double LoadingHoldSeconds = 3;
    private const double MapHoldSeconds = 6;
    private const double MusicStretchSeconds = 3;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public async Task TheMapPlaysTheMainThemeThroughTheSoundCard()
    {
        Directory.CreateDirectory(_folder);
        var wav = Path.Combine(_folder, "mix.wav");
        var config = Path.Combine(_folder, "alsoft.conf");
        File.WriteAllText(config, $"drivers=wave\n[wave]\nfile={wav}\n");
        var script = Path.Combine(_folder, "listen.txt");
        File.WriteAllText(script, $"""
            frames 10
            expect CASEBOOK
            hold {LoadingHoldSeconds}
            expect CASEBOOK
            wait 3
            expect MOSCOW
            hold {MapHoldSeconds}
            quit
            """);
        var environment = new Dictionary<string, string> { ["ALSOFT_CONF"] = config, ["ALSOFT_DRIVERS"] = "wave" };

        var (code, output) = await GameProcess.RunToEnd(script, Path.Combine(_folder, "data"), _folder, timeoutSeconds: 240, environment);

        Assert.True(code == 0, output);
        Assert.False(output.Contains("No audio device") || output.Contains("Audio could not start"),
            $"OpenAL's wave writer did not open on this machine, so nothing could be recorded:\n{output}");
        Assert.True(File.Exists(wav), $"OpenAL wrote no recording at {wav} (is its wave driver built in?):\n{output}");

        var recording = WavFile.ReadMono(wav);
        var rate = recording.Rate;
        var s = recording.Samples;
        Assert.True(Array.TrueForAll(s, float.IsFinite), "the recording holds samples that are not numbers");

        // The loading screen plays nothing: the recording opens in silence.
        var loading = (int)((LoadingHoldSeconds - 0.5) * rate);
        Assert.True(s.Length > loading, $"the recording is only {s.Length / (double)rate:0.00} s long");
        var loadingPeak = Peak(s, 0, loading);
        Assert.True(loadingPeak < 1e-3f, $"the loading screen is not silent: peak {loadingPeak:0.0000}");

        // Then the theme begins, and keeps going without a gap for a few seconds at a sensible level.
        var window = rate / 50;
        var onset = -1;
        for (var i = loading; i + window <= s.Length; i += window)
            if (Rms(s, i, window) > 0.005) { onset = i; break; }
        Assert.True(onset >= 0, $"no music was heard after the map appeared ({s.Length / (double)rate:0.00} s recorded):\n{output}");
        var from = onset + rate / 10;
        var length = (int)(MusicStretchSeconds * rate);
        Assert.True(from + length <= s.Length,
            $"the music played only {(s.Length - onset) / (double)rate:0.00} s before the game quit (started at {onset / (double)rate:0.00} s)");
        var rms = Rms(s, from, length);
        Assert.InRange(rms, 0.01, 0.5);
        var clipped = 0;
        for (var i = from; i < from + length; i++) if (MathF.Abs(s[i]) >= 0.999f) clipped++;
        Assert.True(clipped < length / 1000, $"{clipped} samples sit at full scale: the mix is clipping");
        // A machine busy with other work may miss a buffer now and then; the music must still be there nearly throughout.
        int windows = 0, silent = 0;
        for (var i = from; i + window <= from + length; i += window, windows++)
            if (Peak(s, i, window) <= 1e-4f) silent++;
        Assert.True(silent * 10 <= windows, $"the music is missing from {silent} of {windows} stretches of 20 ms");

        // And it is the main theme, played straight through: each second of the stretch lines up with the composed
        // track (not another one), one second further on each time, so nothing was skipped, repeated or stalled.
        var theme = Soundtrack.Render(Soundtrack.StyleOf("MainTheme")!).Samples;
        var first = Resample(s, from, rate, Clip.SampleRate, Clip.SampleRate);
        var other = BestMatch(first, Soundtrack.Render(Soundtrack.StyleOf("Unsettling")!).Samples).Correlation;
        var seconds = (int)MusicStretchSeconds;
        var matches = Enumerable.Range(0, seconds)
            .Select(k => BestMatch(Resample(s, from + k * rate, rate, Clip.SampleRate, Clip.SampleRate), theme)).ToArray();
        report.WriteLine($"{s.Length / (double)rate:0.00} s recorded at {rate} Hz; loading peak {loadingPeak:0.000000}; " +
            $"music from {onset / (double)rate:0.00} s, RMS {rms:0.0000}, {clipped} clipped; main theme " +
            string.Join(", ", matches.Select(m => $"{m.Correlation:0.000} at {m.Lag / (double)Clip.SampleRate:0.000} s")) +
            $"; Unsettling {other:0.000}");
        Assert.True(matches[0].Correlation > 0.8 && matches[0].Correlation > other + 0.2,
            $"the recording does not match the main theme: correlation {matches[0].Correlation:0.000} (Unsettling {other:0.000})");
        // Most seconds line up with the theme, and the theme moves on about a second each second (a missed buffer
        // on a busy machine shifts it by a few hundredths, not more).
        Assert.True(matches.Count(m => m.Correlation > 0.8) * 3 >= seconds * 2,
            "the music stops matching the main theme: " + string.Join(", ", matches.Select(m => m.Correlation.ToString("0.000"))));
        for (var k = 1; k < seconds; k++)
        {
            if (matches[k].Correlation <= 0.8 || matches[k - 1].Correlation <= 0.8) continue;
            var step = ((matches[k].Lag - matches[k - 1].Lag) % theme.Length + theme.Length) % theme.Length;
            Assert.True(Math.Abs(step - Clip.SampleRate) <= Clip.SampleRate / 4,
                $"the theme moved on {step} samples during a second of playing, not about {Clip.SampleRate}: it skipped or stalled");
        }
    }

    private static double Rms(float[] s, int from, int count)
    {
        double sum = 0;
        for (var i = from; i < from + count; i++) sum += s[i] * (double)s[i];
        return Math.Sqrt(sum / count);
    }

    private static float Peak(float[] s, int from, int count)
    {
        var peak = 0f;
        for (var i = from; i < from + count; i++) peak = MathF.Max(peak, MathF.Abs(s[i]));
        return peak;
    }

    /// <summary><paramref name="count"/> samples at <paramref name="toRate"/>, read linearly from the recording.</summary>
    private static double[] Resample(float[] s, int from, int fromRate, int toRate, int count)
    {
        var result = new double[count];
        for (var i = 0; i < count; i++)
        {
            var p = from + i * (double)fromRate / toRate;
            var k = (int)p;
            var f = p - k;
            result[i] = k + 1 < s.Length ? s[k] * (1 - f) + s[k + 1] * f : s[Math.Min(k, s.Length - 1)];
        }
        return result;
    }

    /// <summary>The best normalised correlation of <paramref name="chunk"/> with any stretch of the looping track, and where.</summary>
    private static (double Correlation, int Lag) BestMatch(double[] chunk, float[] track)
    {
        var m = chunk.Length;
        var n = 1;
        while (n < track.Length + 2 * m) n <<= 1;
        var a = new Complex[n];
        var b = new Complex[n];
        // The track and its first moments again, so a chunk that runs over the loop point still lines up.
        var extended = new double[track.Length + m];
        for (var i = 0; i < extended.Length; i++) extended[i] = track[i % track.Length];
        for (var i = 0; i < extended.Length; i++) a[i] = extended[i];
        for (var i = 0; i < m; i++) b[i] = chunk[m - 1 - i];
        Fft(a, false);
        Fft(b, false);
        for (var i = 0; i < n; i++) a[i] *= b[i];
        Fft(a, true);

        var chunkNorm = Math.Sqrt(chunk.Sum(x => x * x));
        var energy = new double[extended.Length + 1];
        for (var i = 0; i < extended.Length; i++) energy[i + 1] = energy[i] + extended[i] * extended[i];
        var best = (Correlation: 0.0, Lag: -1);
        for (var lag = 0; lag < track.Length; lag++)
        {
            var e = energy[lag + m] - energy[lag];
            if (e <= 1e-9) continue;
            var c = a[lag + m - 1].Real / n / (chunkNorm * Math.Sqrt(e));
            if (c > best.Correlation) best = (c, lag);
        }
        return best;
    }

    private static void Fft(Complex[] x, bool inverse)
    {
        var n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (x[i], x[j]) = (x[j], x[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var angle = 2 * Math.PI / len * (inverse ? 1 : -1);
            var step = new Complex(Math.Cos(angle), Math.Sin(angle));
            for (var i = 0; i < n; i += len)
            {
                var w = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    var u = x[i + k];
                    var v = x[i + k + len / 2] * w;
                    x[i + k] = u + v;
                    x[i + k + len / 2] = u - v;
                    w *= step;
                }
            }
        }
    }
}

/// <summary>Reads the WAV OpenAL's wave writer leaves: 8/16-bit or float PCM, any channel count, mixed to mono.</summary>
internal sealed record WavFile(int Rate, float[] Samples)
{
    public static WavFile ReadMono(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.Length >= 12 && bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) && bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8),
            $"{path} is not a WAV file ({bytes.Length} bytes)");
        int channels = 0, rate = 0, bits = 0, format = 0;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            var size = BitConverter.ToInt32(bytes, at + 4);
            var body = at + 8;
            if (id == "fmt ")
            {
                format = BitConverter.ToUInt16(bytes, body);
                channels = BitConverter.ToUInt16(bytes, body + 2);
                rate = BitConverter.ToInt32(bytes, body + 4);
                bits = BitConverter.ToUInt16(bytes, body + 14);
                if (format == 0xFFFE) format = BitConverter.ToUInt16(bytes, body + 24); // the extensible form's sub-format
            }
            else if (id == "data")
            {
                Assert.True(channels > 0 && rate > 0, "the WAV has no format before its samples");
                Assert.True(format is 1 or 3 && (format == 3 ? bits == 32 : bits is 8 or 16),
                    $"unexpected sample format {format} with {bits} bits");
                // A writer stopped early leaves the size unset: then the samples run to the end of the file.
                var available = bytes.Length - body;
                var length = size <= 0 || size > available ? available : size;
                var frameBytes = channels * bits / 8;
                var frames = length / frameBytes;
                var mono = new float[frames];
                for (var f = 0; f < frames; f++)
                {
                    float sum = 0;
                    for (var c = 0; c < channels; c++)
                    {
                        var p = body + f * frameBytes + c * bits / 8;
                        sum += format == 3 ? BitConverter.ToSingle(bytes, p)
                            : bits == 16 ? BitConverter.ToInt16(bytes, p) / 32768f
                            : (bytes[p] - 128) / 128f;
                    }
                    mono[f] = sum / channels;
                }
                return new WavFile(rate, mono);
            }
            at = body + size + (size & 1);
            if (size < 0) break;
        }
        Assert.Fail($"{path} has no samples");
        return null!;
    }
}
