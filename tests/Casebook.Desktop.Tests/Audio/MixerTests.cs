/*
 * Checks the mixer by rendering blocks of samples and reading the output and the voices'
 * positions. Rendering is what moves time: Rate samples are one second, and positions count
 * samples of the clip. Ramp clips show where a voice is reading, and constant clips show the gain
 * applied to it. Levels are mostly read at the end of a block, when fades have run out.
 */
using Casebook.Desktop.Audio;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Tests.Audio;

public class MixerTests
{
    private const int Rate = Clip.SampleRate;

    /// <summary>A ramp clip: sample i is i / length, so the output tells where the voice is reading.</summary>
    private static Clip Ramp(int length) => new("test/ramp", Enumerable.Range(0, length).Select(i => i / (float)length).ToArray());

    private static float[] Render(Mixer mixer, int samples)
    {
        var out_ = new float[samples];
        mixer.Render(out_);
        return out_;
    }

    [Fact]
    public void PitchIsPlaybackSpeedAndZeroHoldsThePlaceInSilence()
    {
        var mixer = new Mixer();
        var clip = Ramp(Rate * 4);
        var voice = mixer.Start(() => clip, clip.Length, SoundChannel.Effects, loop: false, 0, pitch: 2, volume: 1);
        Render(mixer, Rate);
        // One second of output at pitch 2 uses two seconds of clip.
        Assert.Equal(2 * Rate, voice.Position, 0);

        voice.Pitch = 0;
        var paused = Render(mixer, Rate);
        Assert.Equal(2 * Rate, voice.Position, 0);
        // The voice stands halfway up the ramp, at about 0.5, so holding that sample would leave a
        // constant level; a paused voice must fade to zero instead.
        Assert.True(Math.Abs(paused[^1]) < 1e-3f);
        Assert.True(MaxStep(paused) < 0.02f, "pausing should fade, not cut");

        voice.Pitch = 0.5f;
        Render(mixer, Rate);
        Assert.Equal(2.5 * Rate, voice.Position, 0);
        voice.Pitch = -3; // a ramp that runs past zero stays still
        Render(mixer, 100);
        Assert.Equal(2.5 * Rate, voice.Position, 0);
    }

    [Fact]
    public void SeekMovesTheReadPositionAndWrapsForLoops()
    {
        var mixer = new Mixer();
        var clip = Ramp(Rate * 2);
        // The start offset is in seconds, so 0.5 places the voice at half of Rate before anything
        // is rendered.
        var voice = mixer.Start(() => clip, clip.Length, SoundChannel.Music, loop: true, 0.5, 1, 1);
        Assert.Equal(0.5 * Rate, voice.Position, 0);
        voice.Seek(5.25); // 2.5 loops in, plus a quarter second
        Assert.Equal(1.25 * Rate, voice.Position, 0);
        Render(mixer, Rate);
        Assert.Equal(0.25 * Rate, voice.Position, 0); // wrapped round

        var once = mixer.Start(() => clip, clip.Length, SoundChannel.Effects, loop: false, 0, 1, 1);
        // Seeking past the end does not wrap without a loop; the voice counts as finished once the
        // next block is rendered.
        once.Seek(99);
        Render(mixer, Rate / 10);
        Assert.True(once.IsFinished);
    }

    [Fact]
    public void VolumesMultiplyPerVoiceAndPerChannel()
    {
        var constant = new Clip("test/dc", Enumerable.Repeat(0.5f, Rate).ToArray());
        var mixer = new Mixer();
        var music = mixer.Start(() => constant, Rate, SoundChannel.Music, loop: true, 0, 1, volume: 1);
        var effect = mixer.Start(() => constant, Rate, SoundChannel.Effects, loop: true, 0, 1, volume: 0.5f);
        // Music gives 0.5 × 1 and the effect 0.5 × 0.5, together 0.75. Muting the music channel
        // leaves 0.25.
        Assert.Equal(0.75f, Render(mixer, Rate / 2)[^1], 3);

        mixer.SetChannelVolume(SoundChannel.Music, 0);
        Assert.Equal(0.25f, Render(mixer, Rate / 2)[^1], 3);
        effect.Volume = 1;
        mixer.SetChannelVolume(SoundChannel.Effects, 0.2f);
        // The effect is now 0.5 × 1 × 0.2. Turning the music channel up again below must not bring
        // back the stopped voice, so the level stays at 0.1.
        Assert.Equal(0.1f, Render(mixer, Rate / 2)[^1], 3);
        mixer.SetChannelVolume(SoundChannel.Music, 1);
        music.Stop();
        Assert.Equal(0.1f, Render(mixer, Rate / 2)[^1], 3);
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void StartsAndStopsNeverClickAndLoudMixesAreLimited()
    {
        // Four of these voices add up to between 3.2 and 3.6, so staying within 1 proves that the
        // mix is limited.
        var loud = new Clip("test/loud", Enumerable.Range(0, Rate).Select(i => i % 2 == 0 ? 0.9f : 0.8f).ToArray());
        var mixer = new Mixer();
        var voices = Enumerable.Range(0, 4).Select(_ => mixer.Start(() => loud, Rate, SoundChannel.Effects, true, 0, 1, 1)).ToArray();
        var start = Render(mixer, Rate / 4);
        // The first sample must be near zero although the clip starts at 0.9, which shows the
        // fade-in.
        Assert.True(Math.Abs(start[0]) < 0.1f);
        Assert.All(start, s => Assert.InRange(s, -1f, 1f));
        foreach (var v in voices) v.Stop();
        var stop = Render(mixer, Rate / 4);
        Assert.True(Math.Abs(stop[^1]) < 1e-3f);
        // Stopped voices leave the mixer once their fade has been rendered.
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void AVoiceWaitingForItsTrackKeepsTimeInSilence()
    {
        var mixer = new Mixer();
        var clip = Ramp(Rate * 4);
        Clip? ready = null;
        // The clip is fetched through a function, so the voice can start before its track exists
        // and pick it up when the variable is set. The length is passed separately because the
        // position must advance meanwhile.
        var voice = mixer.Start(() => ready, clip.Length, SoundChannel.Music, loop: true, 0, 1, 1);
        Assert.All(Render(mixer, Rate), s => Assert.Equal(0f, s));
        Assert.Equal(Rate, voice.Position, 0);
        ready = clip;
        var playing = Render(mixer, Rate);
        Assert.Equal(0.5f, playing[^1], 2); // two seconds into a four-second ramp
    }

    [Fact]
    public void Pcm16IsWholeLittleEndianSamples()
    {
        var constant = new Clip("test/dc", Enumerable.Repeat(-0.5f, Rate).ToArray());
        var mixer = new Mixer();
        mixer.Start(() => constant, Rate, SoundChannel.Effects, true, 0, 1, 1);
        var pcm = new byte[2048];
        // 2048 bytes hold 1024 samples, which is also the size of the float work buffer. The last
        // sample, at byte 2046, is past the fade-in: -0.5 of the 16-bit range is about -16384.
        mixer.RenderPcm16(pcm, new float[1024]);
        Assert.InRange(BitConverter.ToInt16(pcm, 2046), (short)-16386, (short)-16382);
    }

    /// <summary>
    /// Finds the largest jump between neighbouring samples; a sudden cut from 0.5 to silence inside
    /// the block would give 0.5.
    /// </summary>
    private static float MaxStep(float[] s)
    {
        var max = 0f;
        for (var i = 1; i < s.Length; i++) max = Math.Max(max, Math.Abs(s[i] - s[i - 1]));
        return max;
    }
}
