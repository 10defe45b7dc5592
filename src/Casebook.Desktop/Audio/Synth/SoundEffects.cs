/*
 * Synthesises short one-shot sounds and hands them out by name. Render finds a recipe in All and
 * runs it; the recipe calls Make, which allocates a mono buffer, lets the recipe add its layers,
 * then fades, normalises and wraps the result in a Clip. Click, Scrape, Crackle and Rumble stop at
 * the end of the buffer, while Note and Hit, borrowed from Voices, wrap round to its start. Layer
 * starts are in samples but durations are in seconds. Noise seeds come from arguments or
 * constants, so a recipe gives the same samples on each run.
 */
using static Casebook.Desktop.Audio.Synth.Voices;

namespace Casebook.Desktop.Audio.Synth;

/// <summary>The game's sound effects, made from code: the padlock, the dial, the puzzles, the drama.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Must stay a key of All, because Render indexes the table with it when a name is unknown.
    /// </summary>
    public const string FallbackName = "sfx/soft-click";

    /// <summary>
    /// The recipes are delegates, so building the table renders nothing and each call makes a new
    /// clip. Because Make scales the finished buffer to one peak, gains here set only the balance
    /// between layers: the fallback's single click at 0.25 ends up with the same peak as a recipe
    /// with larger gains.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Clip>> All = new Dictionary<string, Func<Clip>>
    {
        ["sfx/pin-click"] = () => Make("sfx/pin-click", 0.06, b => { Click(b, 0, 2600, 0.6f, 180); Click(b, 40, 1300, 0.3f, 140); }),
        ["sfx/pin-set"] = () => Make("sfx/pin-set", 0.18, b => { Click(b, 0, 1900, 0.8f, 120); Note(b, 0, 0.05, 88, 0.35f, Wave.Bell, 0.001, 0.08, 0, 0.05); }),
        ["sfx/pin-drop"] = () => Make("sfx/pin-drop", 0.2, b => { Click(b, 0, 900, 0.5f, 90); Click(b, 1100, 700, 0.35f, 80); Click(b, 2000, 600, 0.2f, 70); }),
        ["sfx/rake"] = () => Make("sfx/rake", 0.45, b => { for (var i = 0; i < 7; i++) Click(b, i * 1300 + (i * 37 % 200), 2200 - i * 120, 0.45f, 150); Scrape(b, 0, 0.42, 0.12f, 3000); }),
        ["sfx/hook-lift"] = () => Make("sfx/hook-lift", 0.2, b => { Scrape(b, 0, 0.15, 0.2f, 4200); Click(b, 3000, 2400, 0.5f, 160); }),
        ["sfx/tension"] = () => Make("sfx/tension", 0.35, b => { Scrape(b, 0, 0.3, 0.25f, 1200); Note(b, 0, 0.25, 40, 0.25f, Wave.Saw, 0.02, 0.1, 0.6, 0.08, cutoff: 500); }),
        ["sfx/lock-open"] = () => Make("sfx/lock-open", 0.6, b => { Click(b, 0, 1500, 0.9f, 70); Click(b, 2200, 900, 0.8f, 50); Hit(b, 2200, Drum.Block, 0.4f, 3); Note(b, 4000, 0.2, 76, 0.2f, Wave.Bell, 0.002, 0.3, 0.1, 0.3); }),
        ["sfx/dial-click"] = () => Make("sfx/dial-click", 0.04, b => Click(b, 0, 3200, 0.45f, 260)),
        ["sfx/dial-gate"] = () => Make("sfx/dial-gate", 0.12, b => { Click(b, 0, 1400, 0.8f, 110); Click(b, 600, 2800, 0.3f, 200); }),
        ["sfx/dial-pull"] = () => Make("sfx/dial-pull", 0.5, b => { Scrape(b, 0, 0.2, 0.2f, 1500); Click(b, 4400, 1100, 0.9f, 60); Hit(b, 4400, Drum.Tom, 0.4f, 5); }),
        ["sfx/sort-move"] = () => Make("sfx/sort-move", 0.15, b => { Scrape(b, 0, 0.1, 0.12f, 2500); Click(b, 2200, 1800, 0.35f, 150); }),
        ["sfx/correct"] = () => Make("sfx/correct", 0.9, b => { Note(b, 0, 0.12, 74, 0.3f, Wave.Bell, 0.002, 0.3, 0.2, 0.4); Note(b, 2900, 0.12, 78, 0.3f, Wave.Bell, 0.002, 0.3, 0.2, 0.4); Note(b, 5800, 0.3, 81, 0.35f, Wave.Bell, 0.002, 0.5, 0.2, 0.5); }),
        ["sfx/wrong"] = () => Make("sfx/wrong", 0.6, b => { Note(b, 0, 0.18, 47, 0.3f, Wave.Square, 0.005, 0.1, 0.7, 0.08, cutoff: 900); Note(b, 4400, 0.25, 46, 0.3f, Wave.Square, 0.005, 0.1, 0.7, 0.12, cutoff: 800); }),
        ["sfx/heartbeat"] = () => Make("sfx/heartbeat", 0.9, b => { Hit(b, 0, Drum.Kick, 0.8f, 1); Hit(b, 5300, Drum.Kick, 0.55f, 2); }),
        ["sfx/death"] = () => Make("sfx/death", 3.6, b =>
        {
            // Notes 38, 41 and 44 are stacked minor thirds, a diminished chord. They hold for 1.6
            // s and release for 1.0 s, so the 3.5 s gong outlasts them.
            Note(b, 0, 1.6, 38, 0.25f, Wave.Saw, 0.3, 0.8, 0.6, 1.0, cutoff: 500, detune: 0.01);
            Note(b, 0, 1.6, 41, 0.2f, Wave.Saw, 0.3, 0.8, 0.6, 1.0, cutoff: 500, detune: 0.01);
            Note(b, 0, 1.6, 44, 0.18f, Wave.Saw, 0.3, 0.8, 0.6, 1.0, cutoff: 600, detune: 0.01);
            Hit(b, 0, Drum.Taiko, 0.8f, 4);
            Hit(b, 0, Drum.Gong, 0.5f, 9);
        }),
        ["sfx/ui-click"] = () => Make("sfx/ui-click", 0.05, b => { Click(b, 0, 1800, 0.45f, 220); Note(b, 0, 0.02, 84, 0.12f, Wave.Sine, 0.001, 0.02, 0, 0.02); }),
        ["sfx/strobe"] = () => Make("sfx/strobe", 0.5, b => { Crackle(b, 0, 0.35, 0.5f, 11); Note(b, 0, 0.3, 96, 0.05f, Wave.Square, 0.001, 0.1, 0.3, 0.1, cutoff: 5000); }),
        ["sfx/thunder"] = () => Make("sfx/thunder", 3.2, b => { Crackle(b, 0, 0.25, 0.9f, 5); Rumble(b, 1200, 3.0, 0.9f); }),
        [FallbackName] = () => Make(FallbackName, 0.03, b => Click(b, 0, 1200, 0.25f, 300)),
    };

    /// <summary>
    /// An unknown name does not throw: the clip returned carries FallbackName, not the name asked
    /// for.
    /// </summary>
    public static Clip Render(string name) => All.TryGetValue(name, out var make) ? make() : All[FallbackName]();

    private static Clip Make(string name, double seconds, Action<float[]> paint)
    {
        // Effects do not loop: a little silence after the tail keeps the wrap of the renderers out of the start.
        var samples = new float[(int)((seconds + 0.25) * Rate)];
        paint(samples);
        // The ramp covers a fiftieth of a second, or a quarter of a very short buffer, and
        // multiplies the last sample by 0 so the clip ends without a step.
        var fade = Math.Min(samples.Length / 4, Rate / 50);
        for (var i = 0; i < fade; i++) samples[samples.Length - 1 - i] *= i / (float)fade;
        Soundtrack.Normalise(samples, 0.9f);
        return new Clip(name, samples);
    }

    /// <summary>A short metallic tick: a decaying tone with a noisy edge.</summary>
    private static void Click(float[] b, int start, double hz, float gain, double damping)
    {
        var rng = new Rng((uint)(start + (int)hz));
        // After 6 / damping seconds the envelope is down to exp(-6), about 0.25 percent, so the
        // tick is cut there. A start beyond the buffer gives a length of zero or less and the loop
        // does nothing.
        var len = Math.Min(b.Length - start, (int)(Rate * 6 / damping) + 1);
        for (var k = 0; k < len; k++)
        {
            var t = k / (double)Rate;
            var env = Math.Exp(-t * damping) * Math.Min(1, k / 12.0);
            // The noise has three times the damping on top of the shared envelope, so it dies four
            // times as fast as the tone and colours only the strike.
            b[start + k] += (float)((Math.Sin(2 * Math.PI * hz * t) * 0.7 + rng.Signed * 0.3 * Math.Exp(-t * damping * 3)) * env * gain);
        }
    }

    /// <summary>Metal sliding on metal: band-limited noise.</summary>
    private static void Scrape(float[] b, int start, double seconds, float gain, double hz)
    {
        var rng = new Rng((uint)(start * 7 + (int)hz));
        var len = Math.Min(b.Length - start, (int)(seconds * Rate));
        double lp = 0, lp2 = 0;
        // Coefficient of a one-pole low-pass at hz, used for both filters below; subtracting the
        // second from the first leaves a band around that frequency.
        var a = 1 - Math.Exp(-2 * Math.PI * hz / Rate);
        for (var k = 0; k < len; k++)
        {
            lp += a * (rng.Signed - lp);
            lp2 += a * (lp - lp2);
            // Half a sine over the clipped length, so the scrape starts at zero and closes near
            // zero even when the buffer cuts it short.
            var env = Math.Sin(Math.PI * k / len);
            b[start + k] += (float)((lp - lp2) * 3 * env * gain);
        }
    }

    private static void Crackle(float[] b, int start, double seconds, float gain, uint seed)
    {
        var rng = new Rng(seed);
        var len = Math.Min(b.Length - start, (int)(seconds * Rate));
        var hp = 0.0; var prev = 0.0;
        for (var k = 0; k < len; k++)
        {
            // Two draws per sample: about one sample in five keeps its full level and the rest
            // drop to a fifth, which gives separate pops instead of a steady hiss.
            var n = rng.Signed * (rng.Chance(0.2) ? 1 : 0.2);
            hp = 0.6 * (hp + n - prev); prev = n;
            b[start + k] += (float)(hp * Math.Exp(-k / (double)len * 4) * Math.Min(1, k / 20.0) * gain);
        }
    }

    /// <summary>Rolling thunder: very low noise that swells and dies away, with a few later rolls.</summary>
    private static void Rumble(float[] b, int start, double seconds, float gain)
    {
        var rng = new Rng(77);
        var len = Math.Min(b.Length - start, (int)(seconds * Rate));
        double lp = 0, lp2 = 0;
        var a = 1 - Math.Exp(-2 * Math.PI * 120 / Rate);
        for (var k = 0; k < len; k++)
        {
            var t = k / (double)len;
            lp += a * (rng.Signed - lp);
            lp2 += a * (lp - lp2);
            // Swells over the first twelfth, decays to about 5 percent by the end, and the product
            // of two sines moves the level between half and one and a half times for the later
            // rolls.
            var env = Math.Min(1, t * 12) * Math.Exp(-t * 3) * (1 + 0.5 * Math.Sin(t * 17) * Math.Sin(t * 5));
            b[start + k] += (float)(lp2 * 9 * env * gain);
        }
    }
}
