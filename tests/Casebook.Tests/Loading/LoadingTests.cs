using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Loading;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Tests.Loading;

public class LoadingTests
{
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly MemoryLog _log = new();
    private readonly Runtime _runtime;
    private readonly List<int> _loaded = new();

    public LoadingTests()
    {
        SceneLoad.SceneLoadIndex = 0;
        _runtime = new Runtime(new Services { Preferences = _prefs, Log = _log, Random = new SeededRandom(5) });
        _runtime.Scenes.Loaded += _loaded.Add;
        // The start scene only: city scenes are stand-ins registered by each test that needs one.
        _runtime.Scenes.Register(StartScene.BuildIndex, "Start", StartScene.Build);
    }

    private void City(int index) => _runtime.Scenes.Register(index, $"City {index}", root => root.CreateChild("City"));

    /// <summary>A scene whose only element carries the component, hidden until the test shows it.</summary>
    private T Carrier<T>(int index, T component) where T : Behaviour
    {
        _runtime.Scenes.Register(index, "Carrier", root => root.CreateChild("Carrier", shown: false).Add(component));
        _runtime.Scenes.LoadNow(index);
        _loaded.Clear();
        return component;
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(4, 4)]
    public void LoadingScreenContinuesToTheLastCityAfterFiveSeconds(int? stored, int expected)
    {
        if (stored is { } s) _prefs.SetInt("LastSceneIndex", s);
        City(expected);
        _runtime.Scenes.LoadNow(StartScene.BuildIndex);
        _loaded.Clear();

        // Its first frame is frame 1; five seconds on is frame 301.
        _runtime.RunFrames(300);
        Assert.Empty(_loaded);
        Assert.Equal(expected, _runtime.SceneRoot!.Find("LoadingScreen")!.Get<LoadingScreen>()!.index);
        _runtime.RunFrame();
        Assert.Equal([expected], _loaded);
    }

    [Theory]
    [InlineData(0)]     // the start scene would reload itself every five seconds
    [InlineData(99)]    // no scene of this build
    [InlineData(-3)]
    public void AStoredIndexThatNamesNoCityContinuesOnTheFirstMap(int stored)
    {
        _prefs.SetInt("LastSceneIndex", stored);
        City(1);
        _runtime.Scenes.LoadNow(StartScene.BuildIndex);
        _loaded.Clear();
        _runtime.Step(5.1);

        Assert.Equal([1], _loaded);
        Assert.Single(_log.Lines, l => l.Message.Contains($"scene {stored}"));
    }

    [Fact]
    public void LoadingScreenStaysWhenNoSceneHasTheStoredIndex()
    {
        _runtime.Scenes.LoadNow(StartScene.BuildIndex);
        _runtime.Step(6);

        Assert.Equal(StartScene.BuildIndex, _runtime.Scenes.CurrentIndex);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("no scene has build index 1"));
        Assert.True(_runtime.SceneRoot!.Find("LoadingScreen")!.IsVisible);
    }

    [Fact]
    public void LoadMainSceneRecordsItsTargetAtOnceAndLoadsItAfterTheWait()
    {
        Assert.Equal(1, new LoadMainScene().index);
        City(3);
        var loader = Carrier(7, new LoadMainScene { index = 3, waitTime = 2 });

        loader.Element.Show();
        // Stored before any frame runs: quitting now still continues in scene 3 next time.
        Assert.Equal(3, _prefs.GetInt("LastSceneIndex", 1));

        _runtime.Step(1.95);
        Assert.Empty(_loaded);
        _runtime.Step(0.05);
        Assert.Equal([3], _loaded);
    }

    [Fact]
    public void SceneLoadReturnsToTheStartSceneOnceAQuarterSecondAfterTheUnloadFinished()
    {
        var loader = Carrier(5, new SceneLoad());
        loader.Element.Show();
        Assert.False(loader.Load);

        // ~0.5 s: the unload starts; no load may happen before it has finished.
        var unloadFinishedAt = -1.0;
        var watching = false;
        while (loader.UnloadOperation is not { IsDone: true })
        {
            _runtime.RunFrame();
            Assert.Empty(_loaded);
            if (loader.UnloadOperation is { } op && !watching)
            {
                watching = true;
                Assert.Equal(0.5, _runtime.Clock.Time, 1e-6);
                op.Completed += _ => unloadFinishedAt = _runtime.Clock.Time;
            }
        }

        while (_loaded.Count == 0) _runtime.RunFrame();
        Assert.Equal([StartScene.BuildIndex], _loaded);
        Assert.Equal(0.25, _runtime.Clock.Time - unloadFinishedAt, 0.02);

        // The start scene runs on (its own onward load finds no scene 1): no second return.
        _runtime.Step(2);
        Assert.Equal([StartScene.BuildIndex], _loaded);
    }

    [Fact]
    public void RandomLoadingImageWithOnePictureAlwaysShowsIt()
    {
        var picker = LoadingPicker(["loading/2"]);
        for (var i = 0; i < 20; i++)
        {
            picker.Element.Restart();
            Assert.Equal("loading/2", picker.loadingPic!.Picture);
        }
    }

    [Fact]
    public void RandomLoadingImageChoosesEachOfThreePicturesAboutAThirdOfTheTime()
    {
        string[] pictures = ["loading/0", "loading/1", "loading/3"];
        var picker = LoadingPicker(pictures);
        var counts = pictures.ToDictionary(p => p, _ => 0);
        for (var i = 0; i < 900; i++)
        {
            picker.Element.Restart();
            counts[picker.loadingPic!.Picture!]++;
        }
        Assert.All(counts.Values, n => Assert.InRange(n, 240, 360));
    }

    [Fact]
    public void TheStartSceneShowsOneOfItsLoadingPictures()
    {
        _runtime.Scenes.LoadNow(StartScene.BuildIndex);
        var picture = _runtime.SceneRoot!.Find("LoadingPicture")!.Get<Image>()!.Picture;
        Assert.Contains(picture, StartScene.LoadingPictures);
    }

    [Fact]
    public void LoadingWheelTurnsOneAndAHalfDegreesClockwiseEachVisibleFrame()
    {
        _runtime.Scenes.LoadNow(StartScene.BuildIndex);
        var wheel = _runtime.SceneRoot!.Find("LoadingWheel")!;
        Assert.NotNull(wheel.Get<LoadingWheelConstantRotation>());

        _runtime.RunFrames(10);
        Assert.Equal(-15f, wheel.Rotation, 3);
        wheel.Hide();
        _runtime.RunFrames(10);
        Assert.Equal(-15f, wheel.Rotation, 3);
        wheel.Show();
        _runtime.RunFrames(2, deltaSeconds: 0.5);   // tied to frames, not to time
        Assert.Equal(-18f, wheel.Rotation, 3);
    }

    private RandomLoadingImage LoadingPicker(IEnumerable<string> pictures)
    {
        RandomLoadingImage picker = null!;
        _runtime.Scenes.Register(9, "Picker", root =>
        {
            var screen = root.CreateChild("Screen");
            var image = screen.CreateChild("Picture").Add(new Image());
            picker = screen.Add(new RandomLoadingImage { allSprites = [.. pictures], loadingPic = image });
        });
        _runtime.Scenes.LoadNow(9);
        return picker;
    }
}
