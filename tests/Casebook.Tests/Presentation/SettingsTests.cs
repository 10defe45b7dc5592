using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Tests.Presentation;

public class SettingsTests
{
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly RecordingAudio _audio = new();

    public SettingsTests()
    {
        MainMenu.instance = null;
        Music.instance = null;
    }

    private Runtime OpenMap(IScreenMode? screenMode = null)
    {
        var runtime = new Runtime(new Services { Preferences = _prefs, Audio = _audio, ScreenMode = screenMode });
        GameScenes.RegisterAll(runtime);
        runtime.Scenes.LoadNow(1);
        runtime.RunFrames(2);
        Click(runtime.SceneRoot!, "Tool_Settings");
        Assert.True(Screen(runtime).IsVisible);
        return runtime;
    }

    private static Element Screen(Runtime runtime) => runtime.SceneRoot!.Find("SettingsScreen")!;
    private static Slider SliderOf(Runtime runtime, string name) => Screen(runtime).Find(name + "Volume")!.Get<Slider>()!;
    private static string ValueOf(Runtime runtime, string name) => Screen(runtime).Find(name + "VolumeValue")!.Get<Label>()!.Text;

    [Fact]
    public void ASliderIsHeardAtOnceAndKeptOnceItRests()
    {
        var runtime = OpenMap();
        Assert.Equal((70f, "70 %"), (SliderOf(runtime, "Music").Value, ValueOf(runtime, "Music")));
        Assert.Equal((100f, "100 %"), (SliderOf(runtime, "Effects").Value, ValueOf(runtime, "Effects")));

        SliderOf(runtime, "Music").DragTo(24.6f);
        Assert.Equal(0.25f, _audio.ChannelVolumes[SoundChannel.Music]);
        Assert.Equal((25f, "25 %"), (SliderOf(runtime, "Music").Value, ValueOf(runtime, "Music")));
        Assert.False(_prefs.HasKey(VolumeSettings.MusicKey)); // not on every step of a drag
        runtime.Step(0.2);
        SliderOf(runtime, "Music").DragTo(30);
        runtime.Step(0.3);
        Assert.False(_prefs.HasKey(VolumeSettings.MusicKey)); // the drag went on: the wait starts again
        runtime.Step(0.2);
        Assert.Equal(30, _prefs.GetInt(VolumeSettings.MusicKey));
        Assert.Equal(0.3f, _audio.ChannelVolumes[SoundChannel.Music]);

        // The effects level plays a sample when it settles, and closing the screen keeps it without waiting.
        SliderOf(runtime, "Effects").DragTo(0);
        Assert.Equal(0f, _audio.ChannelVolumes[SoundChannel.Effects]);
        runtime.Step(0.2);
        Assert.Contains(_audio.Voices, v => v.Clip == "sfx/pin-click");
        Click(Screen(runtime), "SettingsClose");
        Assert.False(Screen(runtime).IsVisible);
        Assert.Equal(0, _prefs.GetInt(VolumeSettings.EffectsKey, -1));
        Assert.Equal(30, _prefs.GetInt(VolumeSettings.MusicKey));
    }

    [Fact]
    public void ARestartShowsTheKeptVolumesAndNonsenseInTheStoreIsClamped()
    {
        var first = OpenMap();
        SliderOf(first, "Music").DragTo(12);
        first.Scenes.LoadNow(1); // leaving the map before the slider rests still keeps the value
        Assert.Equal(12, _prefs.GetInt(VolumeSettings.MusicKey));

        _prefs.SetInt(VolumeSettings.EffectsKey, 400);
        MainMenu.instance = null;
        Music.instance = null;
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
        MainMenu.instance = null;
        Music.instance = null;
        var runtime = OpenMap(window);
        var toggle = Screen(runtime).Find("FullScreen")!.Get<Toggle>()!;
        Assert.True(toggle.Element.IsVisible);
        Assert.Equal(SettingsScreen.FullScreenCaption, toggle.Caption);
        Assert.False(toggle.IsOn);

        Assert.True(toggle.Click());
        Assert.True(window.FullScreen);
        window.FullScreen = false; // F11 while the screen is open
        runtime.RunFrames(1);
        Assert.False(toggle.IsOn);
        Assert.True(toggle.Click());
        Assert.Equal(new[] { true, false, true }, window.Changes);
    }

    [Fact]
    public void TheCaseScreensOfferTheSettingsToo()
    {
        var runtime = OpenMap();
        Click(Screen(runtime), "SettingsClose");
        NodeSelection.instance!.SelectNode(0);
        MainMenu.instance!.BeginInvestigation();
        runtime.RunFrames(2);
        var fromCase = runtime.SceneRoot!.Find("CaseTopBar")!.Find("Tool_Settings")!.Get<Button>()!;
        Assert.True(fromCase.Click());
        Assert.True(Screen(runtime).IsVisible);
    }

    private static void Click(Element within, string name) => Assert.True(within.Find(name)!.Get<Button>()!.Click(), name);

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
                Changes.Add(value);
            }
        }
    }
}
