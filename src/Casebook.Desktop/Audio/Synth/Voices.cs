/*
 * Generates notes, drum hits and echoes sample by sample and adds them to a buffer the caller
 * owns. Positions are taken modulo the buffer length, so start must not be negative and the buffer
 * must not be empty. Oscillator phase, filter state and noise generator are local to a call, so
 * equal arguments add equal samples. Note shapes a pitched wave with an envelope, Hit builds a
 * drum from sines and noise, and Echo copies a finished buffer at delays.
 */
namespace Casebook.Desktop.Audio.Synth;

/// <summary>
/// A new wave needs its own case in Note, because the default branch assumes the delay line that
/// only Pluck allocates.
/// </summary>
public enum Wave { Sine, Triangle, Saw, Square, Pluck, Bell, Organ, Reed }

/// <summary>
/// Note renderers. Every note is written into a loop buffer with wrap-around, so a tail that runs past the
/// end continues at the start: a loop made of such notes is seamless by construction.
/// </summary>
internal static class Voices
{
    public const int Rate = Clip.SampleRate;

    /// <summary>
    /// Note 69 is 440 Hz and 12 notes double it, so 57 is 220 Hz. Fractions are valid, which the
    /// glide relies on.
    /// </summary>
    public static double Hz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>A tonal note with an attack-decay-sustain-release envelope and an optional low-pass.</summary>
    public static void Note(float[] buffer, int start, double seconds, double midi, float gain, Wave wave,
        double attack = 0.01, double decay = 0.2, double sustain = 0.6, double release = 0.2,
        double cutoff = 6000, double vibrato = 0, double detune = 0, double glideFrom = double.NaN)
    {
        var n = buffer.Length;
        var hold = (int)(seconds * Rate);
        // The release comes on top of the given seconds, so a note lasts longer than its nominal
        // length.
        var total = hold + (int)(release * Rate);
        if (total <= 0) return;
        var freq = Hz(midi);
        // Phases count cycles from 0 to 1; the second saw starts a quarter cycle off.
        var phase = 0.0; var phase2 = 0.25;
        var lp = 0.0;
        // One-pole low-pass coefficient, with the cutoff held below half the sample rate.
        var alpha = 1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, Rate * 0.45) / Rate);

        // Plucked strings ring from a burst of noise in a tuned delay line.
        float[]? line = null;
        var rng = new Rng((uint)(start * 31 + (int)(midi * 97)));
        if (wave == Wave.Pluck)
        {
            // The line holds one period, so its length sets the pitch; glide and vibrato therefore
            // do not reach plucked notes.
            line = new float[Math.Max(2, (int)(Rate / freq))];
            for (var i = 0; i < line.Length; i++) line[i] = rng.Signed;
        }

        var releaseFrom = 0.0;
        for (var k = 0; k < total; k++)
        {
            var t = k / (double)Rate;
            double env;
            if (k < hold)
            {
                // Halfway through the decay to a sustain of 0.6 the level is 1 - 0.4 * 0.5 = 0.8.
                // An attack or decay of 0 skips its branch, so nothing is divided by zero.
                env = t < attack ? t / attack
                    : t < attack + decay ? 1 - (1 - sustain) * (t - attack) / decay
                    : sustain;
                // Remembers the last held level, so a note that ends during its attack is released
                // from there without a jump.
                releaseFrom = env;
            }
            else env = releaseFrom * (1 - (k - hold) / (release * Rate));

            var f = freq;
            // Slides evenly in semitones over 0.08 s: from two below, it is one below after 0.04
            // s.
            if (!double.IsNaN(glideFrom) && t < 0.08) f = Hz(glideFrom + (midi - glideFrom) * t / 0.08);
            // The vibrato depth grows over the first 0.3 s, so the note settles on its pitch
            // before it wavers.
            if (vibrato > 0) f *= 1 + vibrato * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t / 0.3);

            double s;
            switch (wave)
            {
                case Wave.Sine: s = Math.Sin(2 * Math.PI * phase); break;
                case Wave.Triangle: s = 1 - 4 * Math.Abs(phase - 0.5); break;
                case Wave.Saw:
                    s = 2 * phase - 1;
                    if (detune > 0) s = 0.5 * s + 0.5 * (2 * phase2 - 1);
                    break;
                case Wave.Square: s = phase < 0.5 ? 0.7 : -0.7; break;
                case Wave.Organ:
                    s = 0.6 * Math.Sin(2 * Math.PI * phase) + 0.3 * Math.Sin(4 * Math.PI * phase) + 0.15 * Math.Sin(8 * Math.PI * phase);
                    break;
                case Wave.Reed:
                    // The envelope also scales the modulation, so the tone is brighter when loud
                    // and duller as it fades.
                    s = Math.Sin(2 * Math.PI * phase + 1.2 * Math.Sin(2 * Math.PI * phase * 2) * env);
                    break;
                case Wave.Bell:
                    // The modulation fades with time, leaving nearly a pure sine. At the phase
                    // wrap the 3.5 ratio gives sin(7 pi) = 0, so the wave does not jump.
                    s = Math.Sin(2 * Math.PI * phase + 2.0 * Math.Exp(-t * 3) * Math.Sin(2 * Math.PI * phase * 3.5));
                    break;
                default: // pluck
                    var idx = k % line!.Length;
                    var nextIdx = (idx + 1) % line.Length;
                    s = line[idx];
                    // Averaging neighbours wears down the high overtones first, and 0.996 drains
                    // the rest a little on each pass.
                    line[idx] = (float)(0.996 * 0.5 * (line[idx] + line[nextIdx]));
                    break;
            }
            phase += f / Rate; if (phase >= 1) phase -= 1;
            phase2 += f * (1 + detune) / Rate; if (phase2 >= 1) phase2 -= 1;
            lp += alpha * (s - lp);
            buffer[(start + k) % n] += (float)(lp * env * gain);
        }
    }

    /// <summary>
    /// The numeric value enters the noise seed in Hit, so reordering the members changes how drums
    /// sound.
    /// </summary>
    public enum Drum { Kick, Snare, Hat, OpenHat, Tom, Taiko, Block, Clap, Gong, Shaker, Rim }

    public static void Hit(float[] buffer, int start, Drum drum, float gain, uint seed)
    {
        var n = buffer.Length;
        // Mixing in the drum number gives two drums struck on the same step different noise; the
        // uint product may wrap.
        var rng = new Rng(seed * 2654435761u + (uint)drum + 1);
        var (len, body) = drum switch
        {
            Drum.Kick => (0.35, 0.0), Drum.Snare => (0.22, 0.0), Drum.Hat => (0.05, 0.0), Drum.OpenHat => (0.25, 0.0),
            Drum.Tom => (0.4, 0.0), Drum.Taiko => (0.9, 0.0), Drum.Block => (0.08, 0.0), Drum.Clap => (0.18, 0.0),
            Drum.Gong => (3.5, 0.0), Drum.Shaker => (0.07, 0.0), _ => (0.04, 0.0),
        };
        _ = body;
        var total = (int)(len * Rate);
        double phase = 0, hp = 0, prev = 0, bp1 = 0, bp2 = 0;
        for (var k = 0; k < total; k++)
        {
            var t = k / (double)Rate;
            var noise = rng.Signed;
            double s;
            switch (drum)
            {
                case Drum.Kick:
                    // The pitch drops from 135 Hz towards 45. The phase is summed sample by sample
                    // because the frequency keeps changing.
                    phase += (45 + 90 * Math.Exp(-t * 30)) / Rate;
                    s = Math.Sin(2 * Math.PI * phase) * Math.Exp(-t * 9) + (k < 60 ? noise * 0.3 * (1 - k / 60.0) : 0);
                    break;
                case Drum.Snare:
                    phase += 185.0 / Rate;
                    s = 0.45 * Math.Sin(2 * Math.PI * phase) * Math.Exp(-t * 25) + 0.7 * noise * Math.Exp(-t * 16);
                    break;
                case Drum.Hat:
                case Drum.OpenHat:
                case Drum.Shaker:
                    hp = 0.7 * (hp + noise - prev); prev = noise;
                    // A larger factor means a shorter sound, so the open hat at 12 rings longest;
                    // the shaker also swells over its first 5 ms.
                    s = hp * Math.Exp(-t * (drum == Drum.OpenHat ? 12 : drum == Drum.Shaker ? 45 : 70)) * (drum == Drum.Shaker ? Math.Min(1, t * 200) : 1);
                    break;
                case Drum.Tom:
                    phase += (95 + 60 * Math.Exp(-t * 12)) / Rate;
                    s = Math.Sin(2 * Math.PI * phase) * Math.Exp(-t * 7);
                    break;
                case Drum.Taiko:
                    phase += (58 + 40 * Math.Exp(-t * 10)) / Rate;
                    bp1 += 0.05 * (noise - bp1);
                    s = (Math.Sin(2 * Math.PI * phase) + 0.6 * bp1) * Math.Exp(-t * 4.5);
                    break;
                case Drum.Block:
                    phase += 820.0 / Rate;
                    s = Math.Sin(2 * Math.PI * phase) * Math.Exp(-t * 60);
                    break;
                case Drum.Rim:
                    phase += 1700.0 / Rate;
                    s = (0.6 * Math.Sin(2 * Math.PI * phase) + 0.4 * noise) * Math.Exp(-t * 90);
                    break;
                case Drum.Clap:
                    // For the first 30 ms a 100 Hz sine switches the level between 1 and 0.3,
                    // which makes three quick bursts before the tail.
                    var bursts = t < 0.03 ? (Math.Sin(t * 2 * Math.PI * 100) > 0 ? 1 : 0.3) : 1;
                    bp1 += 0.35 * (noise - bp1); bp2 += 0.35 * (bp1 - bp2);
                    s = (bp1 - bp2) * 2 * bursts * Math.Exp(-t * 22);
                    break;
                default: // gong: inharmonic partials with a slow swell
                    s = 0;
                    double[] partials = [1, 1.48, 2.05, 2.63, 3.3];
                    // Higher partials start weaker and fade faster: the first decays at 0.8 and
                    // the fifth at 2.8, so the low hum is left at the end.
                    for (var p = 0; p < partials.Length; p++)
                        s += Math.Sin(2 * Math.PI * 82 * partials[p] * t + p) * Math.Exp(-t * (0.8 + p * 0.5)) / (p + 1);
                    s *= Math.Min(1, t * 30) * 0.8;
                    break;
            }
            // A hit still needs a millisecond or so to rise, or its first sample is a click of its own.
            var rise = Math.Min(1.0, k / 30.0);
            buffer[(start + k) % n] += (float)(s * gain * rise);
        }
    }

    /// <summary>A wrapped echo: each repeat is added with the loop's wrap, so the seam stays seamless.</summary>
    public static void Echo(float[] source, float[] into, int delaySamples, float feedback, int repeats)
    {
        var n = source.Length;
        var level = 1f;
        for (var r = 1; r <= repeats; r++)
        {
            // A feedback of 0.3 gives repeats at 0.3, 0.09 and 0.027.
            level *= feedback;
            var offset = delaySamples * r % n;
            // Source and target must be different arrays of the same length: writing into the
            // source would echo samples already echoed.
            for (var i = 0; i < n; i++) into[(i + offset) % n] += source[i] * level;
        }
    }
}
