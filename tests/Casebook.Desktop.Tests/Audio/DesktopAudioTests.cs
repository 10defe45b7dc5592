/*
 * Checks the desktop audio from stored volumes to rendered samples. A preference store shared by
 * two audio objects plays the part of a restart: one session writes the volumes, and a new object
 * must read them back through UseSettings. Sound is rendered straight from the mixer into a
 * buffer, so only the last test depends on whether the machine has a sound device.
 */
using Casebook.Desktop.Audio;
using Casebook.Engine;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Desktop.Tests.Audio;

public class DesktopAudioTests
{
    [Fact]
    public void VolumesComeFromTheGamesOwnSettingsKeysAndAreRemembered()
    {
        var prefs = new MemoryPreferenceStore();
        var audio = new DesktopAudio(new MemoryLog());
        audio.UseSettings(prefs);
        // An empty store gives the defaults: music at 0.7, effects at full.
        Assert.Equal(0.7f, audio.GetChannelVolume(SoundChannel.Music));
        Assert.Equal(1f, audio.GetChannelVolume(SoundChannel.Effects));

        AudioSettings.Write(prefs, SoundChannel.Music, 0.25f);
        // Volumes are stored as whole percentages, so 0.25 is kept as 25. The 400 written next is
        // out of range and must read back as 1.
        Assert.Equal(25, prefs.GetInt("settings.volume.music"));
        prefs.SetInt("settings.volume.effects", 400);

        var again = new DesktopAudio(new MemoryLog());
        again.UseSettings(prefs);
        Assert.Equal(0.25f, again.GetChannelVolume(SoundChannel.Music));
        Assert.Equal(1f, again.GetChannelVolume(SoundChannel.Effects));
        // The volume key must not be one the game already uses for progress, or changing the
        // volume would overwrite a save.
        Assert.DoesNotContain(AudioSettings.MusicVolumeKey, new[] { "Clues", "LastSceneIndex", "NoteBookIndex", "Tutorial" });
    }

    [Fact]
    public void TheSettingsScreenSetsTheMixAndTheNextStartReadsItBack()
    {
        var prefs = new MemoryPreferenceStore();
        var audio = new DesktopAudio(new MemoryLog());
        audio.UseSettings(prefs);
        var runtime = new Runtime(new Services { Preferences = prefs, Audio = audio });
        runtime.Scenes.Register(0, "Settings", root => SettingsScreen.Build(root).Show());
        runtime.Scenes.LoadNow(0);
        runtime.RunFrames(1);

        // The sliders count in percent while the mixer works from 0 to 1, so 40 becomes 0.4.
        runtime.SceneRoot!.Find("MusicVolume")!.Get<Slider>()!.DragTo(40);
        runtime.SceneRoot!.Find("EffectsVolume")!.Get<Slider>()!.DragTo(55);
        Assert.Equal((0.4f, 0.55f), (audio.Mixer.GetChannelVolume(SoundChannel.Music), audio.Mixer.GetChannelVolume(SoundChannel.Effects)));
        runtime.Step(1);

        var next = new DesktopAudio(new MemoryLog());
        next.UseSettings(prefs);
        Assert.Equal((0.4f, 0.55f), (next.GetChannelVolume(SoundChannel.Music), next.GetChannelVolume(SoundChannel.Effects)));
    }

    [Fact]
    public void SoundSourcesGetLengthsAndVoicesForTheirClips()
    {
        var audio = new DesktopAudio(new MemoryLog());
        Assert.InRange(audio.LengthOf("music/MainTheme"), 10, 40);
        Assert.InRange(audio.LengthOf("sfx/thunder"), 3, 4);
        // An unknown clip has length 0 and does not throw.
        Assert.Equal(0, audio.LengthOf("nothing"));
        var voice = audio.Start("sfx/ui-click", SoundChannel.Effects, false, 0, 1, 1);
        var out_ = new float[2000];
        audio.Mixer.Render(out_);
        // The peak is taken over absolute values, since a waveform swings both ways; any sample
        // beyond 0.1 proves that the voice is heard.
        Assert.True(out_.Max(Math.Abs) > 0.1f);
        voice.Stop();
    }

    [Fact]
    public void WithoutASoundDeviceTheGameRunsSilentAndSaysSoOnce()
    {
        var log = new MemoryLog();
        var output = AudioFactory.Create(log);
        try
        {
            // The machine decides which branch runs. Silent output must leave exactly one log
            // line, and a working device none.
            if (output is SilentAudio)
            {
                Assert.Single(log.Lines);
                Assert.Contains("silent", log.Lines[0].Message);
                // It still takes every call.
                output.Start("music/MainTheme", SoundChannel.Music, true, 0, 1, 1).Stop();
            }
            else
            {
                Assert.IsType<DesktopAudio>(output);
                Assert.Empty(log.Lines);
            }
        }
        finally
        {
            (output as IDisposable)?.Dispose();
        }
    }
}
