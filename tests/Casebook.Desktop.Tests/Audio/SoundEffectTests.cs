/*
 * Asks a fresh ClipLibrary for effects by name and checks the samples that come back, with a
 * MemoryLog catching what the library reports. The first test walks the listed names and expects
 * an untouched log. The second asks for names that do not exist and counts the lines they leave.
 */
using Casebook.Desktop.Audio;
using Casebook.Desktop.Audio.Synth;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Tests.Audio;

public class SoundEffectTests
{
    public static readonly string[] Names =
    [
        "sfx/pin-click", "sfx/pin-set", "sfx/pin-drop", "sfx/rake", "sfx/hook-lift", "sfx/tension", "sfx/lock-open",
        "sfx/dial-click", "sfx/dial-gate", "sfx/dial-pull", "sfx/sort-move", "sfx/correct", "sfx/wrong", "sfx/heartbeat",
        "sfx/death", "sfx/ui-click", "sfx/strobe", "sfx/thunder",
    ];

    [Fact]
    public void EveryEffectIsMadeAudibleShortAndEndsInSilence()
    {
        var log = new MemoryLog();
        var library = new ClipLibrary(log);
        var clips = Names.Select(n => library.GetNow(n)!).ToArray();
        Assert.Equal(Names, clips.Select(c => c.Name));
        foreach (var clip in clips)
        {
            Assert.InRange(clip.Seconds, 0.05, 4.5);
            Assert.True(clip.Samples.Max(Math.Abs) > 0.5f, clip.Name);
            Assert.True(Math.Abs(clip.Samples[0]) < 0.2f, $"{clip.Name} starts with a jump");
            Assert.Equal(0f, clip.Samples[^1]);
        }
        // Clips are compared by their first 4000 samples joined as text, so two effects that open
        // identically count as one and fail here even if they differ later.
        Assert.Equal(Names.Length, clips.Select(c => string.Join(",", c.Samples.Take(4000))).Distinct().Count());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void AnUnknownEffectPlaysASoftClickAndIsLoggedOnce()
    {
        var log = new MemoryLog();
        var library = new ClipLibrary(log);
        var click = library.GetNow("sfx/does-not-exist")!;
        library.GetNow("sfx/does-not-exist");
        Assert.Equal(SoundEffects.FallbackName, click.Name);
        Assert.True(click.Seconds < 0.5);
        Assert.Single(log.Lines);
        Assert.Contains("sfx/does-not-exist", log.Lines[0].Message);

        Assert.Null(library.GetNow("music/NoSuchTrack"));
        Assert.Null(library.GetNow("voices/narrator"));
        library.GetNow("music/NoSuchTrack");
        // Three lines for three missing names: the effect from above, the track and the voice. The
        // second request for the track adds none.
        Assert.Equal(3, log.Lines.Count);
    }
}
