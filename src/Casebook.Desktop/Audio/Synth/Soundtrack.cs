/*
 * Composes looping music from a table of styles. Render takes a TrackStyle, fixes the loop length
 * in whole samples, draws pad, bass, lead and drums into separate buffers through Voices, then
 * sums them, adds an echo of the lead and normalises the mix into a Clip. One generator, seeded
 * from the track name, passes by reference through RenderBass, RenderLead and RenderDrums in that
 * order, so an added or removed draw changes the random choices after it. Pitches are scale
 * degrees counted from 0, which the local function Degree turns into MIDI notes.
 */
using static Casebook.Desktop.Audio.Synth.Voices;

namespace Casebook.Desktop.Audio.Synth;

/// <summary>How one track sounds: tempo, key, harmony, instruments and groove.</summary>
public sealed record TrackStyle(
    string Name,
    double Bpm,
    int Root,
    int[] Scale,
    int[] Chords,
    int Bars,
    Wave Lead,
    Wave Pad,
    Wave Bass,
    string Groove,
    double LeadDensity,
    string BassLine = "root",
    double LeadVibrato = 0,
    double PadCutoff = 1800,
    bool Gong = false,
    int LeadOctave = 0)
{
    /// <summary>
    /// RenderDrums counts 16 steps to a bar and the groove strings are 16 long, so another value
    /// here needs changes there too.
    /// </summary>
    public int BeatsPerBar => 4;

    /// <summary>Whole beats at the track's tempo, rounded to whole samples once.</summary>
    public int LengthSamples => (int)Math.Round(Bars * BeatsPerBar * 60.0 / Bpm * Clip.SampleRate);

    /// <summary>
    /// Taken from the rounded sample count, so it matches the rendered clip and not the exact
    /// tempo.
    /// </summary>
    public double Seconds => LengthSamples / (double)Clip.SampleRate;
}

/// <summary>
/// The game's thirty tracks, composed from code: each a loop of a few bars with its own tempo, key and band,
/// composed the same way on every run.
/// </summary>
public static class Soundtrack
{
    // Scales as semitones above the root.
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// The raised seventh, 11 instead of 10, leaves one semitone up to the octave. The scale arrays
    /// must stay above Styles: static initialisers run in textual order, and a style built earlier
    /// would hold a null scale.
    /// </summary>
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    private static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    private static readonly int[] SpanishPhrygian = [0, 1, 4, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    /// <summary>
    /// The fifth is lowered to 6, so the chord on the root is diminished: 0, 3, 6.
    /// </summary>
    private static readonly int[] Locrian = [0, 1, 3, 5, 6, 8, 10];
    /// <summary>
    /// With five notes the octave comes at degree 5, not 7, and the pad's steps 0, 2, 4 give 0, 5,
    /// 10 semitones here instead of stacked thirds.
    /// </summary>
    private static readonly int[] Pentatonic = [0, 3, 5, 7, 10];
    private static readonly int[] ChinesePentatonic = [0, 2, 4, 7, 9];
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];

    // MIDI roots: 38 D, 40 E, 41 F, 43 G, 45 A, 46 Bb, 47 B, 48 C, 49 C#, 51 Eb.
    public static readonly IReadOnlyList<TrackStyle> Styles =
    [
        new("MainTheme", 92, 38, Minor, [0, 5, 3, 4], 8, Wave.Bell, Wave.Saw, Wave.Triangle, "brush", 0.55, "walk", PadCutoff: 1400),
        new("MissingPerson", 70, 45, Minor, [0, 3, 5, 4], 4, Wave.Bell, Wave.Sine, Wave.Sine, "heartbeat", 0.35, LeadOctave: 1),
        new("MexicanDrugCartel", 100, 40, SpanishPhrygian, [0, 6, 5, 1], 8, Wave.Pluck, Wave.Organ, Wave.Triangle, "clave", 0.6, "rootfifth"),
        new("MexicanDrugCartel_Intense", 132, 40, SpanishPhrygian, [0, 1, 0, 6], 8, Wave.Square, Wave.Saw, Wave.Saw, "drive", 0.7, "eighths"),
        new("Unsettling", 60, 49, Locrian, [0, 4, 0, 1], 4, Wave.Bell, Wave.Saw, Wave.Sine, "none", 0.2, "drone", PadCutoff: 700),
        new("Demons", 84, 47, Phrygian, [0, 1, 5, 0], 8, Wave.Saw, Wave.Organ, Wave.Saw, "heavy", 0.35, "eighths", PadCutoff: 900),
        new("ElYoro", 96, 43, HarmonicMinor, [0, 6, 5, 4], 8, Wave.Pluck, Wave.Organ, Wave.Triangle, "flamenco", 0.75, "rootfifth"),
        new("Volkov", 80, 41, Minor, [0, 5, 6, 4], 8, Wave.Reed, Wave.Saw, Wave.Saw, "march", 0.4, "root", PadCutoff: 1200),
        new("Mastermind", 110, 48, Minor, [0, 5, 2, 6], 8, Wave.Square, Wave.Saw, Wave.Saw, "pulse", 0.85, "sixteenths", PadCutoff: 1600),
        new("DrumsOfWar", 120, 38, Phrygian, [0, 0, 1, 0], 8, Wave.Reed, Wave.Saw, Wave.Saw, "taiko", 0.25, "drone", PadCutoff: 800),
        new("Sadness", 64, 45, Minor, [0, 5, 2, 6], 4, Wave.Pluck, Wave.Sine, Wave.Sine, "none", 0.45, "root", LeadOctave: 1),
        new("Bandits", 126, 40, Minor, [0, 6, 5, 4], 8, Wave.Pluck, Wave.Organ, Wave.Triangle, "surf", 0.7, "eighths"),
        new("DarkRoad", 88, 43, Minor, [0, 3, 5, 4], 8, Wave.Reed, Wave.Saw, Wave.Triangle, "road", 0.35, "rootfifth", PadCutoff: 1000),
        new("DarkRoadFast", 128, 43, Minor, [0, 3, 5, 4], 8, Wave.Reed, Wave.Saw, Wave.Saw, "drive", 0.55, "eighths", PadCutoff: 1300),
        new("Brain", 100, 51, Dorian, [0, 3, 0, 4], 8, Wave.Bell, Wave.Sine, Wave.Triangle, "clock", 0.9, "root", LeadOctave: 1),
        new("VolkovFast", 140, 41, Minor, [0, 5, 6, 4], 8, Wave.Reed, Wave.Saw, Wave.Saw, "drive", 0.55, "eighths", PadCutoff: 1500),
        new("BringThePain", 138, 40, Phrygian, [0, 1, 0, 6], 8, Wave.Saw, Wave.Saw, Wave.Saw, "heavy", 0.5, "sixteenths", PadCutoff: 2200),
        new("GainingPower", 116, 48, Minor, [0, 5, 6, 0], 8, Wave.Square, Wave.Saw, Wave.Saw, "build", 0.6, "eighths"),
        new("Aftermath", 58, 38, Minor, [0, 5, 3, 0], 4, Wave.Bell, Wave.Saw, Wave.Sine, "none", 0.25, "drone", PadCutoff: 800),
        new("HeatingUp", 122, 45, HarmonicMinor, [0, 5, 3, 4], 8, Wave.Pluck, Wave.Saw, Wave.Saw, "clock", 0.8, "eighths"),
        new("Uprise", 112, 47, Dorian, [0, 3, 6, 4], 8, Wave.Reed, Wave.Saw, Wave.Triangle, "march", 0.55, "rootfifth", PadCutoff: 2000),
        new("HongKong", 96, 38, ChinesePentatonic, [0, 3, 1, 4], 8, Wave.Reed, Wave.Organ, Wave.Triangle, "block", 0.55, "rootfifth", LeadVibrato: 0.012, Gong: true, LeadOctave: 1),
        new("Supremacy", 104, 49, Minor, [0, 5, 6, 4], 8, Wave.Reed, Wave.Saw, Wave.Saw, "taiko", 0.45, "root", PadCutoff: 1800),
        new("UnsettlingSlow", 46, 48, Locrian, [0, 1, 4, 0], 4, Wave.Bell, Wave.Saw, Wave.Sine, "none", 0.15, "drone", PadCutoff: 500),
        new("SupremacySlow", 72, 49, Minor, [0, 5, 6, 4], 4, Wave.Reed, Wave.Saw, Wave.Sine, "none", 0.3, "root", PadCutoff: 1200),
        new("Triad", 108, 40, Pentatonic, [0, 2, 3, 0], 8, Wave.Reed, Wave.Organ, Wave.Triangle, "triad", 0.55, "rootfifth", LeadVibrato: 0.015, Gong: true, LeadOctave: 1),
        new("TriadSlow", 72, 40, Pentatonic, [0, 3, 2, 0], 4, Wave.Reed, Wave.Sine, Wave.Sine, "block", 0.3, "drone", LeadVibrato: 0.018, Gong: true, LeadOctave: 1),
        new("Legacy", 84, 41, Major, [0, 5, 3, 4], 8, Wave.Bell, Wave.Sine, Wave.Triangle, "brush", 0.5, "walk", LeadOctave: 1),
        new("TriadFast", 140, 40, Pentatonic, [0, 2, 3, 4], 8, Wave.Pluck, Wave.Saw, Wave.Saw, "drive", 0.75, "eighths", LeadVibrato: 0.01, Gong: true, LeadOctave: 1),
        new("WalkAlone", 76, 45, Minor, [0, 3, 6, 4], 4, Wave.Sine, Wave.Saw, Wave.Triangle, "brush", 0.4, "walk", LeadVibrato: 0.006, PadCutoff: 1100, LeadOctave: 1),
    ];

    /// <summary>
    /// Matches the exact, case-sensitive name without the "music/" prefix that Render puts on the
    /// clip; an unknown name gives null.
    /// </summary>
    public static TrackStyle? StyleOf(string trackName) => Styles.FirstOrDefault(s => s.Name == trackName);

    /// <summary>Composes and renders one track's loop.</summary>
    public static Clip Render(TrackStyle style)
    {
        var n = style.LengthSamples;
        // Samples per beat, derived from the rounded length and kept fractional, so the beats fill
        // the loop exactly and the seam falls on a bar line.
        var beat = n / (double)(style.Bars * style.BeatsPerBar);
        // The name is the seed, so renaming a track changes its tune, its walking bass and its
        // drum accents.
        var rng = Rng.FromName(style.Name);
        var pad = new float[n];
        var bass = new float[n];
        var lead = new float[n];
        var drums = new float[n];

        // Turns a scale degree into a MIDI note. Floor and the double remainder keep negative
        // degrees in order: in a seven-note scale degree -1 gives o = -1 and d = 6, which in Minor
        // is root + 10 - 12, two semitones below the root. Degree 7 gives o = 1 and d = 0, the
        // root an octave up.
        int Degree(int degree, int octave = 0)
        {
            var len = style.Scale.Length;
            var o = (int)Math.Floor(degree / (double)len);
            var d = ((degree % len) + len) % len;
            return style.Root + style.Scale[d] + 12 * (o + octave);
        }

        // The progression repeats until the bars are filled: four chords over 8 bars play twice.
        // The lead reads the same array, so tune and harmony change together.
        var bars = Enumerable.Range(0, style.Bars).Select(b => style.Chords[b % style.Chords.Length]).ToArray();
        // Used for note lengths in seconds, while start positions come from beat, in samples.
        var beatSeconds = 60.0 / style.Bpm;

        for (var bar = 0; bar < style.Bars; bar++)
        {
            var chord = bars[bar];
            // Multiplied out from the bar number instead of added up, so truncation costs less
            // than one sample and does not build up.
            var barStart = (int)(bar * style.BeatsPerBar * beat);

            // Pad: the chord held for the bar, released into the next (the last bar into the first).
            foreach (var step in new[] { 0, 2, 4 })
            {
                // Every other scale degree stacks a triad. In Minor, chord 0 gives 0, 3, 7
                // semitones, and chord 5 takes degrees 5, 7, 9 for 8, 12, 15.
                var midi = Degree(chord + step, 1);
                // The detune is heard only when the pad is a saw; Note ignores it for the other
                // waves.
                Note(pad, barStart, style.BeatsPerBar * beatSeconds * 0.95, midi, 0.06f, style.Pad,
                    attack: 0.35, decay: 0.5, sustain: 0.8, release: 0.9, cutoff: style.PadCutoff, detune: 0.004);
            }

            // Rng is a struct, so it must go by reference: a copy would let the lead repeat the
            // numbers the walking bass has used.
            RenderBass(style, bass, barStart, beat, beatSeconds, chord, bar, Degree, ref rng);
        }

        RenderLead(style, lead, bars, beat, beatSeconds, Degree, ref rng);
        RenderDrums(style, drums, beat, ref rng);
        if (style.Gong) Hit(drums, 0, Drum.Gong, 0.25f, 7);

        var mix = new float[n];
        for (var i = 0; i < n; i++) mix[i] = pad[i] + bass[i] + lead[i] + drums[i];
        // Reads the dry lead and writes to the mix, so only the melody echoes, three quarters of a
        // beat apart. It has to run before Normalise, or the repeats could push the peak above
        // 0.8.
        Echo(lead, mix, (int)(beat * 0.75), 0.3f, 3);
        Normalise(mix, 0.8f);
        return new Clip("music/" + style.Name, mix);
    }

    /// <summary>
    /// Adds one bar of bass in the pattern BassLine names. Only "walk" draws random numbers, three
    /// per bar.
    /// </summary>
    private static void RenderBass(TrackStyle style, float[] bass, int barStart, double beat, double beatSeconds, int chord, int bar,
        Func<int, int, int> degree, ref Rng rng)
    {
        var root = degree(chord, 0);
        // Four scale steps up: 7 semitones above the root for chord 0 of Minor, but 10 in the
        // five-note Pentatonic.
        var fifth = degree(chord + 4, 0);
        switch (style.BassLine)
        {
            case "drone":
                // Holds the track's root whatever the chord is; the 0.8 s release overlaps the
                // next bar's 0.4 s attack, so the drone does not break at the bar line.
                Note(bass, barStart, style.BeatsPerBar * beatSeconds, degree(0, 0), 0.22f, style.Bass, attack: 0.4, sustain: 0.9, release: 0.8, cutoff: 400);
                break;
            case "walk":
                for (var b = 0; b < style.BeatsPerBar; b++)
                {
                    // The first beat states the chord root without a draw; the others pick a
                    // nearby scale step, where -1 is the step just below.
                    var midi = b == 0 ? root : degree(chord + rng.Pick(new[] { 1, 2, 4, 5, -1 }), 0);
                    Note(bass, barStart + (int)(b * beat), beatSeconds * 0.85, midi, 0.3f, style.Bass, attack: 0.005, decay: 0.25, sustain: 0.4, release: 0.08, cutoff: 900);
                }
                break;
            case "rootfifth":
                for (var b = 0; b < style.BeatsPerBar; b++)
                    Note(bass, barStart + (int)(b * beat), beatSeconds * 0.7, b % 2 == 0 ? root : fifth, 0.28f, style.Bass, attack: 0.005, decay: 0.2, sustain: 0.5, release: 0.06, cutoff: 800);
                break;
            case "eighths":
            case "sixteenths":
                var per = style.BassLine == "eighths" ? 2 : 4;
                for (var s = 0; s < style.BeatsPerBar * per; s++)
                {
                    // The last note of every two beats goes to the fifth: notes 3 and 7 of 8 in
                    // eighths, 7 and 15 of 16 in sixteenths.
                    var midi = s % (per * 2) == per * 2 - 1 ? fifth : root;
                    Note(bass, barStart + (int)(s * beat / per), beatSeconds / per * 0.8, midi, 0.2f, style.Bass, attack: 0.003, decay: 0.1, sustain: 0.5, release: 0.03, cutoff: 700);
                }
                break;
            // "root" has no case of its own and lands here, as would a misspelt name.
            default:
                Note(bass, barStart, beatSeconds * 1.8, root, 0.3f, style.Bass, attack: 0.01, sustain: 0.6, release: 0.2, cutoff: 600);
                // The second half of the bar repeats the root in even bars and moves to the fifth
                // in odd ones.
                Note(bass, barStart + (int)(2 * beat), beatSeconds * 1.8, bar % 2 == 0 ? root : fifth, 0.26f, style.Bass, attack: 0.01, sustain: 0.6, release: 0.2, cutoff: 600);
                break;
        }
    }

    /// <summary>
    /// Draws the whole motif first, then plays it once per two bars. Odd phrases are the answers,
    /// which may drop or shift notes but share the rhythm and pitches of the statement.
    /// </summary>
    private static void RenderLead(TrackStyle style, float[] lead, int[] bars, double beat, double beatSeconds,
        Func<int, int, int> degree, ref Rng rng)
    {
        // A two-bar motif, stated and then answered with small changes, so the loop has a tune to remember.
        var steps = style.BeatsPerBar * 2 * 2; // eighth notes over two bars
        var rhythm = new bool[steps];
        var pitches = new int[steps];
        var pos = rng.Range(0, 4);
        for (var i = 0; i < steps; i++)
        {
            // Off-beat slots get 45 percent of the density: at 0.55 that is about 0.25. Slot 0
            // sounds regardless, yet still spends its draw.
            rhythm[i] = (i % 2 == 0 ? rng.Chance(style.LeadDensity) : rng.Chance(style.LeadDensity * 0.45)) || i == 0;
            // A random walk with mostly small steps, leaning upwards by 3/8 of a degree on average
            // and held between -2 and 7. It also moves on silent slots, so gaps can hide a leap.
            pos = Math.Clamp(pos + rng.Pick(new[] { -2, -1, -1, 0, 1, 1, 2, 3 }), -2, 7);
            pitches[i] = pos;
        }
        var octave = 1 + style.LeadOctave;
        // Phrases are two bars long, so an odd last bar would have no melody; the styles above use
        // 4 or 8 bars.
        for (var phrase = 0; phrase < style.Bars / 2; phrase++)
        {
            var answer = phrase % 2 == 1;
            for (var i = 0; i < steps; i++)
            {
                if (!rhythm[i]) continue;
                // In an answer each sounding note among the last four slots is left out half the
                // time. Only those slots draw, because the conditions short-circuit.
                if (answer && i >= steps - 4 && rng.Chance(0.5)) continue;
                // The note stretches over the silent slots behind it, up to four eighths and not
                // past the motif: a hit followed by two rests gets length 3.
                var length = 1;
                while (i + length < steps && !rhythm[i + length] && length < 4) length++;
                // Eight slots make a bar: in phrase 1, slot 9 falls in bar 2 + 1 = 3.
                var bar = phrase * 2 + i / (style.BeatsPerBar * 2);
                var chord = bars[bar];
                // The second half of an answer may shift a note, with even odds of no change.
                // Slots 0, 4, 8 and 12 then snap to an even offset from the chord: p = 7 rounds to
                // 4, 8 % 6 is 2, and the note is chord + 2.
                var p = pitches[i] + (answer && i >= steps / 2 ? rng.Pick(new[] { 0, 0, -1, 2 }) : 0);
                // Land on the chord on strong beats.
                if (i % 4 == 0) p = chord + (int)Math.Round(p / 2.0) * 2 % 6;
                var start = (int)((phrase * steps + i) * beat / 2);
                var secs = length * beatSeconds / 2 * 0.9;
                var (attack, decay, sustain, release) = style.Lead switch
                {
                    Wave.Bell => (0.003, 0.6, 0.15, 0.7),
                    Wave.Pluck => (0.002, 0.3, 0.4, 0.3),
                    Wave.Reed => (0.05, 0.2, 0.75, 0.25),
                    Wave.Sine => (0.06, 0.2, 0.8, 0.3),
                    _ => (0.01, 0.15, 0.6, 0.12),
                };
                var midi = degree(p, octave);
                // Saw and square are rich in overtones and get the lower cutoff. Styles with
                // vibrato slide into about three notes in ten from two semitones below; NaN means
                // no slide, and styles without vibrato spend no draw.
                Note(lead, start, secs, midi, 0.12f, style.Lead, attack, decay, sustain, release,
                    cutoff: style.Lead == Wave.Saw || style.Lead == Wave.Square ? 2400 : 5000,
                    vibrato: style.LeadVibrato, glideFrom: style.LeadVibrato > 0 && rng.Chance(0.3) ? midi - 2 : double.NaN);
            }
        }
    }

    /// <summary>
    /// Keyed by TrackStyle.Groove. A layer is a drum, one bar of sixteenths where x is a hit and
    /// other characters rest, and a gain; RenderDrums repeats it in each bar.
    /// </summary>
    private static readonly Dictionary<string, (Drum Drum, string Steps, float Gain)[]> Grooves = new()
    {
        ["brush"] = [(Drum.Shaker, "x.x.x.x.x.x.x.x.", 0.25f), (Drum.Kick, "x.......x.......", 0.35f), (Drum.Rim, "....x.......x...", 0.2f)],
        ["heartbeat"] = [(Drum.Kick, "x..x............", 0.45f)],
        ["clave"] = [(Drum.Block, "x..x..x...x.x...", 0.3f), (Drum.Kick, "x.......x.......", 0.4f), (Drum.Shaker, "xxxxxxxxxxxxxxxx", 0.15f)],
        ["drive"] = [(Drum.Kick, "x...x...x...x...", 0.5f), (Drum.Snare, "....x.......x...", 0.4f), (Drum.Hat, "x.x.x.x.x.x.x.x.", 0.25f), (Drum.OpenHat, "..............x.", 0.2f)],
        ["heavy"] = [(Drum.Kick, "x.....x.x.......", 0.6f), (Drum.Snare, "....x.......x...", 0.5f), (Drum.Hat, "x.x.x.x.x.x.x.x.", 0.2f), (Drum.Tom, "............x.xx", 0.3f)],
        ["flamenco"] = [(Drum.Clap, "x..x..x...x.x...", 0.35f), (Drum.Kick, "x.......x.......", 0.3f)],
        ["march"] = [(Drum.Snare, "x.xxx.x.x.xxx.x.", 0.25f), (Drum.Kick, "x.......x.......", 0.45f)],
        ["pulse"] = [(Drum.Kick, "x...x...x...x...", 0.45f), (Drum.Hat, "..x...x...x...x.", 0.3f), (Drum.Clap, "....x.......x...", 0.3f)],
        ["taiko"] = [(Drum.Taiko, "x.....x.x...x...", 0.55f), (Drum.Tom, "...x.......x..xx", 0.3f), (Drum.Rim, "x.x.x.x.x.x.x.x.", 0.1f)],
        ["surf"] = [(Drum.Kick, "x...x...x...x...", 0.45f), (Drum.Snare, "....x.......x..x", 0.35f), (Drum.Hat, "xxxxxxxxxxxxxxxx", 0.15f)],
        ["road"] = [(Drum.Kick, "x.......x.x.....", 0.45f), (Drum.Rim, "....x.......x...", 0.3f), (Drum.Hat, "x.x.x.x.x.x.x.x.", 0.18f)],
        ["clock"] = [(Drum.Block, "x.x.x.x.x.x.x.x.", 0.18f), (Drum.Kick, "x.......x.......", 0.4f), (Drum.Hat, ".x.x.x.x.x.x.x.x", 0.12f)],
        ["build"] = [(Drum.Kick, "x...x...x...x...", 0.5f), (Drum.Snare, "....x.......x.xx", 0.35f), (Drum.Hat, "x.xxx.xxx.xxx.xx", 0.18f)],
        ["block"] = [(Drum.Block, "x..x..x.x.......", 0.28f), (Drum.Tom, "x.......x.......", 0.3f)],
        ["triad"] = [(Drum.Taiko, "x.......x.....x.", 0.45f), (Drum.Block, "..x...x...x..xx.", 0.25f), (Drum.Hat, "x.x.x.x.x.x.x.x.", 0.12f)],
        ["none"] = [],
    };

    private static void RenderDrums(TrackStyle style, float[] drums, double beat, ref Rng rng)
    {
        // An unknown groove leaves the drums silent, the same result as "none".
        if (!Grooves.TryGetValue(style.Groove, out var groove)) return;
        var sixteenth = beat / 4;
        for (var bar = 0; bar < style.Bars; bar++)
            foreach (var (drum, steps, gain) in groove)
                for (var s = 0; s < steps.Length; s++)
                {
                    if (steps[s] != 'x') continue;
                    // Steps on the beat play at full gain without a draw; the others vary between
                    // 0.8 and 1.
                    var accent = s % 4 == 0 ? 1f : 0.8f + 0.2f * rng.Value;
                    // The step number counted from the loop start is also the seed, so the same
                    // drum gets different noise from bar to bar.
                    Hit(drums, (int)((bar * 16 + s) * sixteenth), drum, gain * accent, (uint)(bar * 16 + s));
                }
    }

    /// <summary>
    /// Scales in place, up as well as down, so the largest absolute sample equals peak;
    /// SoundEffects uses it too. A largest sample of 1.6 with a peak of 0.8 halves the buffer.
    /// </summary>
    internal static void Normalise(float[] samples, float peak)
    {
        var max = 0f;
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        // A silent buffer stays as it is, which avoids dividing by zero.
        if (max <= 0) return;
        var k = peak / max;
        for (var i = 0; i < samples.Length; i++) samples[i] *= k;
    }
}
