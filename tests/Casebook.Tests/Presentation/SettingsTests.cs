/*
 * Works the settings screen through its buttons and sliders and checks the running game, the audio
 * channels and the preference store. The store and the audio are fields handed to each driver a
 * test creates, so a second driver behaves like a restart that finds what the first one kept. The
 * test runner makes a new instance of the class for each test case, so nothing stored carries over
 * between them. Most tests begin with OpenMap, which leaves the settings screen visible.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Presentation;

public class SettingsTests
{
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly RecordingAudio _audio = new();

    /// <summary>A new game on the first map, the settings opened from its tools.</summary>
    private GameDriver OpenMap(IScreenMode? screenMode = null)
    {
        // A null screenMode is passed on as it is; that is how a test gets a game without full
        // screen.
        var game = new GameDriver(new Services { Preferences = _prefs, Audio = _audio, ScreenMode = screenMode });
        game.Load(1);
        game.Press("Tool_Settings");
        Assert.True(Screen(game).IsVisible);
        return game;
    }

    private static Element Screen(GameDriver game) => game.Find("SettingsScreen");
    /// <summary>
    /// Controls are found by a naming rule: "Music" leads to the slider MusicVolume and the label
    /// MusicVolumeValue.
    /// </summary>
    private static Slider SliderOf(GameDriver game, string name) => Screen(game).Find(name + "Volume")!.Get<Slider>()!;
    private static string ValueOf(GameDriver game, string name) => Screen(game).Find(name + "VolumeValue")!.Get<Label>()!.Text;

    [Fact]
    public void ATextSizeIsTakenAtOnceKeptAndReadAtTheNextStart()
    {
        var game = OpenMap();
        Assert.Equal(1f, game.Runtime.TextScale);

        game.Press("TextSize125");

        Assert.Equal(1.25f, game.Runtime.TextScale);
        Assert.Equal(125, _prefs.GetInt(TextSizeSettings.Key));
        // The chosen size is lit, the others are not.
        Assert.Equal(Casebook.Interface.Ui.Night, Screen(game).Find("TextSize125Caption")!.Get<Label>()!.Color);
        Assert.Equal(Casebook.Interface.Ui.Ink, Screen(game).Find("TextSize100Caption")!.Get<Label>()!.Color);

        // No scene is loaded here, so the scale must already be read from the store while the
        // driver is being built.
        var next = new GameDriver(new Services { Preferences = _prefs, Audio = _audio });
        Assert.Equal(1.25f, next.Runtime.TextScale);
    }

    /// <summary>
    /// 140 lies 10 from 150 but 15 from 125, so it reads as 150; values beyond either end take that
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(140, 150)]
    [InlineData(9000, 150)]
    [InlineData(-5, 100)]
    public void AStrangeStoredTextSizeReadsAsTheNearestOffered(int stored, int read)
    {
        _prefs.SetInt(TextSizeSettings.Key, stored);
        Assert.Equal(read, TextSizeSettings.ReadPercent(_prefs));
    }

    [Fact]
    public void ASliderIsHeardAtOnceAndKeptOnceItRests()
    {
        var game = OpenMap();
        // With an empty store the levels start at 70 for music and 100 for effects.
        Assert.Equal((70f, "70 %"), (SliderOf(game, "Music").Value, ValueOf(game, "Music")));
        Assert.Equal((100f, "100 %"), (SliderOf(game, "Effects").Value, ValueOf(game, "Effects")));

        // 24.6 is rounded to a whole 25 percent, and the channel gets 0.25 in the same call.
        SliderOf(game, "Music").DragTo(24.6f);
        Assert.Equal(0.25f, _audio.ChannelVolumes[SoundChannel.Music]);
        Assert.Equal((25f, "25 %"), (SliderOf(game, "Music").Value, ValueOf(game, "Music")));
        Assert.False(_prefs.HasKey(VolumeSettings.MusicKey)); // not on every step of a drag
        game.Advance(0.2);
        SliderOf(game, "Music").DragTo(30);
        // 0.5 s after the first drag but 0.3 s after the second. Nothing is stored yet, although
        // 0.5 s of rest is enough below, so the wait must count from the latest drag.
        game.Advance(0.3);
        Assert.False(_prefs.HasKey(VolumeSettings.MusicKey)); // the drag went on: the wait starts again
        game.Advance(0.2);
        Assert.Equal(30, _prefs.GetInt(VolumeSettings.MusicKey));
        Assert.Equal(0.3f, _audio.ChannelVolumes[SoundChannel.Music]);

        // The effects level plays a sample when it settles, and closing the screen keeps it without waiting.
        SliderOf(game, "Effects").DragTo(0);
        Assert.Equal(0f, _audio.ChannelVolumes[SoundChannel.Effects]);
        game.Advance(0.2);
        Assert.Contains(_audio.Voices, v => v.Clip == "sfx/pin-click");
        game.Press("SettingsClose", Screen(game));
        Assert.False(Screen(game).IsVisible);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, _prefs.GetInt(VolumeSettings.EffectsKey, -1));
        Assert.Equal(30, _prefs.GetInt(VolumeSettings.MusicKey));
    }

    [Fact]
    public void ARestartShowsTheKeptVolumesAndNonsenseInTheStoreIsClamped()
    {
        var first = OpenMap();
        SliderOf(first, "Music").DragTo(12);
        // No time is advanced after the drag, so the resting wait cannot be what stored the 12.
        first.Runtime.Scenes.LoadNow(1); // leaving the map before the slider rests still keeps the value
        Assert.Equal(12, _prefs.GetInt(VolumeSettings.MusicKey));

        // Written past the screen, as a damaged store would have it; both the slider and
        // ReadPercent must bring 400 down to 100.
        _prefs.SetInt(VolumeSettings.EffectsKey, 400);
        var again = OpenMap();
        Assert.Equal((12f, "12 %"), (SliderOf(again, "Music").Value, ValueOf(again, "Music")));
        Assert.Equal((100f, "100 %"), (SliderOf(again, "Effects").Value, ValueOf(again, "Effects")));
        Assert.Equal(100, VolumeSettings.ReadPercent(_prefs, SoundChannel.Effects));
    }

    [Fact]
    public void FullScreenIsOfferedOnlyWhereTheWindowHasIt()
    {
        var headless = OpenMap();
        Assert.False(Screen(headless).Find("FullScreenRow")!.IsVisible);

        var window = new FakeScreenMode();
        var game = OpenMap(window);
        var toggle = Screen(game).Find("FullScreen")!.Get<Toggle>()!;
        Assert.True(toggle.Element.IsVisible);
        Assert.Equal(SettingsScreen.FullScreenCaption, toggle.Caption);
        Assert.False(toggle.IsOn);

        Assert.True(toggle.Click());
        Assert.True(window.FullScreen);
        window.FullScreen = false; // F11 while the screen is open
        // The toggle catches up with an outside change on a frame, not in the setter.
        game.Step(1);
        Assert.False(toggle.IsOn);
        Assert.True(toggle.Click());
        // The middle false is the test's own assignment. Had the toggle written the value back
        // while following it, a fourth entry would appear.
        Assert.Equal(new[] { true, false, true }, window.Changes);
    }

    [Fact]
    public void TheCaseScreensOfferTheSettingsToo()
    {
        var game = OpenMap();
        game.Press("SettingsClose", Screen(game));
        NodeSelection.instance!.SelectNode(0);
        MainMenu.instance!.BeginInvestigation();
        game.Step(2);
        // The map has a button of the same name, so the search is limited to the case's top bar.
        game.Press("Tool_Settings", game.Find("CaseTopBar"));
        Assert.True(Screen(game).IsVisible);
    }

    private sealed class FakeScreenMode : IScreenMode
    {
        private bool _on;
        public List<bool> Changes { get; } = new();

        public bool FullScreen
        {
            get => _on;
            set
            {
                _on = value;
                // Records repeated values too, so a needless write shows up in Changes.
                Changes.Add(value);
            }
        }
    }
}
