/*
 * Checks the Music director, which plays one track at a time by showing that track's element and
 * hiding the others, and the cue components that drive the director or a track's sound source.
 * Build has to run before a test touches _music, because its fixture callback fills that field.
 * Tests then select a track by method, by number or by showing a cue, and read the recorded audio:
 * Playing gives what sounds now, while Voices also keeps the starts that have since been stopped.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Presentation;
using Casebook.Workbench;

namespace Casebook.Tests.Presentation;

public class MusicTests
{
    private Music _music = null!;

    /// <summary>
    /// The extra elements are added after the rig but in the same callback, so cues join a tree
    /// that already holds the director.
    /// </summary>
    private GameDriver Build(bool mainScene = false, Action<Element>? more = null) => GameDriver.Fixture(root =>
    {
        _music = MusicRig.Build(root, mainScene);
        more?.Invoke(root);
    }, FakeServices.Recording());

    private static string[] Playing(GameDriver stage) => stage.Audio.Playing.ToArray();

    [Fact]
    public void SelectingATrackStopsEveryOtherAndStartsIt()
    {
        var stage = Build();
        _music.SetMusic_Demons();
        _music.SetMusic_HongKong();
        Assert.Equal(["music/HongKong"], Playing(stage));
        Assert.True(_music.HongKong!.IsShownSelf);
        Assert.False(_music.Demons!.IsShownSelf);
    }

    /// <summary>
    /// Choosing the current track is not ignored: its source goes back to 0 and a second voice
    /// starts, while the first no longer plays.
    /// </summary>
    [Fact]
    public void SelectingThePlayingTrackRestartsItFromTheTop()
    {
        var stage = Build();
        _music.SetMusic_Triad();
        stage.Advance(2);
        var source = _music.Triad!.Get<SoundSource>()!;
        Assert.True(source.Time > 1.5);

        _music.SetMusic_Triad();
        Assert.Equal(0, source.Time);
        Assert.Equal(2, stage.Audio.Voices.Count(v => v.Clip == "music/Triad"));
        Assert.Equal(["music/Triad"], Playing(stage));
    }

    [Theory]
    [InlineData(1, "DarkRoad")]
    [InlineData(2, "DarkRoadFast")]
    [InlineData(3, "VolkovFast")]
    [InlineData(4, "Volkov")]
    [InlineData(5, "BringThePain")]
    [InlineData(6, "MainTheme")]
    [InlineData(7, "GainingPower")]
    [InlineData(8, "Unsettling")]
    [InlineData(9, "DrumsOfWar")]
    [InlineData(10, "Aftermath")]
    [InlineData(11, "HeatingUp")]
    [InlineData(12, "Uprise")]
    [InlineData(13, "HongKong")]
    [InlineData(14, "Supremacy")]
    [InlineData(15, "UnsettlingSlow")]
    [InlineData(16, "SupremacySlow")]
    [InlineData(17, "Triad")]
    [InlineData(18, "TriadSlow")]
    [InlineData(19, "Legacy")]
    [InlineData(20, "Brain")]
    [InlineData(21, "TriadFast")]
    [InlineData(22, "WalkAlone")]
    [InlineData(23, "Sadness")]
    [InlineData(24, "Bandits")]
    public void TrackNumbersSelectTheirTracks(int index, string track)
    {
        var stage = Build();
        _music.SetMusic(index);
        Assert.Equal(["music/" + track], Playing(stage));
    }

    /// <summary>
    /// Valid numbers run from 1 to 24, so 0 and 25 lie just outside. The single voice shows that
    /// Sadness was not restarted either. -1 is missing here because it selects silence.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(-2)]
    public void NumbersWithoutATrackLeaveTheMusicPlaying(int index)
    {
        var stage = Build();
        _music.SetMusic_Sadness();
        _music.SetMusic(index);
        Assert.Equal(["music/Sadness"], Playing(stage));
        Assert.Single(stage.Audio.Voices);
    }

    [Fact]
    public void MinusOneIsSilence()
    {
        var stage = Build();
        _music.SetMusic_Legacy();
        _music.SetMusic(-1);
        Assert.Empty(Playing(stage));
    }

    /// <summary>
    /// The theme starts with the first frame and not during the build, so nothing plays until Step.
    /// </summary>
    [Fact]
    public void TheMainSceneStartsTheMainThemeOnItsFirstFrame()
    {
        var stage = Build(mainScene: true);
        Assert.Empty(Playing(stage));
        stage.Step(1);
        Assert.Equal(["music/MainTheme"], Playing(stage));
    }

    /// <summary>
    /// Selecting a track whose field is null still stops the others and starts nothing. SetNull
    /// destroys the track elements, and later selections must then do nothing instead of failing.
    /// </summary>
    [Fact]
    public void AnEmptyTrackFieldSilencesAndAfterSetNullNothingPlays()
    {
        var stage = Build();
        _music.SetMusic_Bandits();
        _music.Mastermind = null;
        _music.SetMusic_Mastermind();
        Assert.Empty(Playing(stage));

        _music.SetMusic_Bandits();
        _music.SetNull();
        // OfType skips null entries, so an emptied track field does not break the check.
        Assert.All(_music.Tracks.OfType<Element>(), t => Assert.True(t.IsDestroyed));
        Assert.Empty(Playing(stage));
        _music.SetMusic_MainTheme();
        _music.SetMusic(-1);
        Assert.Empty(Playing(stage));
    }

    /// <summary>
    /// With SetOnDisable the number is applied on Hide, so showing onHide changes nothing and 23,
    /// Sadness, waits until it is hidden. Without the flag 13, HongKong, is applied on Show, and
    /// hiding that element leaves the track playing.
    /// </summary>
    [Fact]
    public void SetMusicIndexPicksOnShowOrOnHide()
    {
        Element onShow = null!, onHide = null!;
        var stage = Build(more: root =>
        {
            onShow = root.CreateChild("OnShow", shown: false);
            onShow.Add(new SetMusicIndex { Index = 13 });
            onHide = root.CreateChild("OnHide", shown: false);
            onHide.Add(new SetMusicIndex { Index = 23, SetOnDisable = true });
        });

        onHide.Show();
        Assert.Empty(Playing(stage));
        onShow.Show();
        Assert.Equal(["music/HongKong"], Playing(stage));
        onShow.Hide();
        Assert.Equal(["music/HongKong"], Playing(stage));
        onHide.Hide(); // the cut-scene ends
        Assert.Equal(["music/Sadness"], Playing(stage));
    }

    /// <summary>
    /// This fixture is built without the rig, so neither cue has a director to talk to. Showing
    /// them must start no voice and throw nothing.
    /// </summary>
    [Fact]
    public void CompanionsDoNothingWithoutADirector()
    {
        Element cue = null!;
        var stage = GameDriver.Fixture(root =>
        {
            cue = root.CreateChild("Cue", shown: false);
            cue.Add(new SetMusicIndex { Index = 4 });
            cue.Add(new ChangeToVolkovMusic());
        }, FakeServices.Recording());
        cue.Show();
        Assert.Empty(stage.Audio.Voices);
    }

    [Fact]
    public void ChangeToVolkovMusicSelectsVolkov()
    {
        Element cue = null!;
        var stage = Build(more: root =>
        {
            cue = root.CreateChild("Cue", shown: false);
            cue.Add(new ChangeToVolkovMusic());
        });
        _music.SetMusic_Brain();
        cue.Show();
        Assert.Equal(["music/Volkov"], Playing(stage));
    }

    /// <summary>
    /// The track is selected first so that a voice exists to record the seek. The cue is still
    /// hidden when its component is added, so the seek happens on Show, and only once.
    /// </summary>
    [Fact]
    public void MusicSetSecondsSeeksTheTrack()
    {
        Element cue = null!;
        var stage = Build(more: root => cue = root.CreateChild("Cue", shown: false));
        _music.SetMusic_Aftermath();
        var source = _music.Aftermath!.Get<SoundSource>()!;
        cue.Add(new MusicSetSeconds { music = source, time = 42.5f });
        cue.Show();
        Assert.Equal(42.5, source.Time, 3);
        Assert.Equal([42.5], stage.Audio.Voices.Single().Seeks);
    }

    /// <summary>
    /// The sign of delta decides which side counts as beyond the end. From 1 by -0.25 towards 0.5,
    /// the pitch 0.5 is not yet beyond, 0.25 is, and one more step gives 0. In the last row the
    /// start, 1, is already below the end, 2, for a falling ramp, so a single step to 0.5 finishes
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, -0.25f, new[] { 1f, 0.75f, 0.5f, 0.25f, 0f })]
    [InlineData(0f, 1f, 0.5f, new[] { 0f, 0.5f, 1f, 1.5f, 2f })]
    [InlineData(1f, 2f, -0.5f, new[] { 1f, 0.5f })]
    public void ARampStopsOneStepPastTheFirstPitchBeyondItsEnd(float start, float end, float delta, float[] expected)
    {
        Element ramp = null!;
        var stage = Build(more: root => ramp = root.CreateChild("Ramp", shown: false));
        _music.SetMusic_DarkRoad();
        var voice = stage.Audio.Voices.Single();
        ramp.Add(new TurnTables { music = _music.DarkRoad!.Get<SoundSource>(), start = start, end = end, delta = delta });

        ramp.Show();
        stage.Advance(1);

        // The first entry is the pitch the voice started with.
        Assert.Equal(expected, voice.Pitches.Skip(1));
        Assert.False(ramp.Get<TurnTables>()!.IsPendingAny());
    }

    /// <summary>
    /// With start equal to end and a delta of 0 the pitch never passes the end, so only Hide stops
    /// the ramp. Pitches records each assignment even when the value is unchanged, which lets its
    /// length count the ticks.
    /// </summary>
    [Fact]
    public void AFlatRampRunsUntilItsElementIsHidden()
    {
        Element ramp = null!;
        var stage = Build(more: root => ramp = root.CreateChild("Ramp", shown: false));
        _music.SetMusic_DarkRoad();
        var voice = stage.Audio.Voices.Single();
        var turn = ramp.Add(new TurnTables { music = _music.DarkRoad!.Get<SoundSource>(), start = 1, end = 1, delta = 0 });

        ramp.Show();
        stage.Advance(1.01);
        var ticks = voice.Pitches.Count;
        Assert.InRange(ticks, 21, 23); // start, a tick at once, then one every 0.05 s
        Assert.True(turn.IsPendingAny());

        ramp.Hide();
        stage.Advance(1);
        Assert.Equal(ticks, voice.Pitches.Count);
    }
}
