/*
 * Checks the loading screens and the components that move from one scene to another, above all the
 * moment at which each load happens. The constructor makes a driver without the game's scenes and
 * registers only the start scene; City and Carrier add the others a test needs. Each finished load
 * is appended to _loaded, and tests clear that list after their own setup loads, so what remains
 * was caused by the code under test. Time moves only through Step and Advance, which makes the
 * waits exact.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Loading;
using Casebook.Presentation;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Loading;

public class LoadingTests
{
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly MemoryLog _log = new();
    private readonly GameDriver _game;
    private readonly List<int> _loaded = new();

    public LoadingTests()
    {
        // The fixed seed gives the same sequence of random pictures on every run, so the counting
        // test below cannot fail by chance.
        _game = new GameDriver(new Services { Preferences = _prefs, Log = _log, Random = new SeededRandom(5) }, gameScenes: false);
        _game.Runtime.Scenes.Loaded += _loaded.Add;
        // The start scene only: city scenes are stand-ins registered by each test that needs one.
        _game.Runtime.Scenes.Register(StartScene.BuildIndex, "Start", StartScene.Build);
    }

    private void City(int index) => _game.Runtime.Scenes.Register(index, $"City {index}", root => root.CreateChild("City"));

    /// <summary>A scene whose only element carries the component, hidden until the test shows it.</summary>
    private T Carrier<T>(int index, T component) where T : Behaviour
    {
        // The component is added while its element is hidden, so nothing it does on being shown
        // can start before the test calls Show.
        _game.Runtime.Scenes.Register(index, "Carrier", root => root.CreateChild("Carrier", shown: false).Add(component));
        _game.Runtime.Scenes.LoadNow(index);
        // Drops the load of the carrier scene itself from the record.
        _loaded.Clear();
        return component;
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(4, 4)]
    public void LoadingScreenContinuesToTheLastCityAfterFiveSeconds(int? stored, int expected)
    {
        // For null the key is left unset, which tests the fallback to scene 1 and not a stored
        // value.
        if (stored is { } s) _prefs.SetInt("LastSceneIndex", s);
        City(expected);
        _game.Runtime.Scenes.LoadNow(StartScene.BuildIndex);
        // Loading the start scene was recorded too; without this the Empty check below would fail.
        _loaded.Clear();

        // Its first frame is frame 1; five seconds on is frame 301.
        _game.Step(300);
        Assert.Empty(_loaded);
        Assert.Equal(expected, _game.Root.Find("LoadingScreen")!.Get<LoadingScreen>()!.index);
        // One more frame completes the five seconds: 300 frames leave the list empty and the 301st
        // loads the city.
        _game.Step();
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
        _game.Runtime.Scenes.LoadNow(StartScene.BuildIndex);
        _loaded.Clear();
        _game.Advance(5.1);

        Assert.Equal([1], _loaded);
        // The log must mention the rejected index exactly once, for example "scene 99", so the
        // fallback to map 1 leaves a trace without repeating itself.
        Assert.Single(_log.Lines, l => l.Message.Contains($"scene {stored}"));
    }

    [Fact]
    public void LoadingScreenStaysWhenNoSceneHasTheStoredIndex()
    {
        // No city is registered here, so the default target 1 does not exist. The failed load has
        // to leave the start scene running with its loading screen visible, and log an error.
        _game.Runtime.Scenes.LoadNow(StartScene.BuildIndex);
        _game.Advance(6);

        Assert.Equal(StartScene.BuildIndex, _game.Runtime.Scenes.CurrentIndex);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("no scene has build index 1"));
        Assert.True(_game.Root.Find("LoadingScreen")!.IsVisible);
    }

    [Fact]
    public void LoadMainSceneRecordsItsTargetAtOnceAndLoadsItAfterTheWait()
    {
        // Without an explicit index the component leads to scene 1.
        Assert.Equal(1, new LoadMainScene().index);
        City(3);
        var loader = Carrier(7, new LoadMainScene { index = 3, waitTime = 2 });

        loader.Element.Show();
        // Stored before any frame runs: quitting now still continues in scene 3 next time.
        Assert.Equal(3, _prefs.GetInt("LastSceneIndex", 1));

        // The steps add up to the wait of 2 seconds: nothing has loaded at 1.95, and scene 3 has
        // loaded at 2.00.
        _game.Advance(1.95);
        Assert.Empty(_loaded);
        _game.Advance(0.05);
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
        // Runs frame by frame until the unload reports that it is done, checking in each frame
        // that no load has come early.
        while (loader.UnloadOperation is not { IsDone: true })
        {
            _game.Step();
            Assert.Empty(_loaded);
            if (loader.UnloadOperation is { } op && !watching)
            {
                // The operation is caught in the first frame in which it exists. That proves the
                // 0.5 second start and lets the callback note the exact time at which it finishes.
                watching = true;
                Assert.Equal(0.5, _game.Runtime.Clock.Time, 1e-6);
                op.Completed += _ => unloadFinishedAt = _game.Runtime.Clock.Time;
            }
        }

        while (_loaded.Count == 0) _game.Step();
        Assert.Equal([StartScene.BuildIndex], _loaded);
        // The tolerance of 0.02 s is a little more than one frame at 60 per second, because the
        // load can only happen on a frame.
        Assert.Equal(0.25, _game.Runtime.Clock.Time - unloadFinishedAt, 0.02);

        // The start scene runs on (its own onward load finds no scene 1): no second return.
        _game.Advance(2);
        Assert.Equal([StartScene.BuildIndex], _loaded);
    }

    [Fact]
    public void RandomLoadingImageWithOnePictureAlwaysShowsIt()
    {
        var picker = LoadingPicker(["loading/2"]);
        for (var i = 0; i < 20; i++)
        {
            // Restart makes the component choose again, so each pass of the loop is a fresh pick.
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
        // An even choice gives 900 / 3 = 300 for each picture. The range allows 60 either way,
        // more than four standard deviations of about 14.
        Assert.All(counts.Values, n => Assert.InRange(n, 240, 360));
    }

    [Fact]
    public void TheStartSceneShowsOneOfItsLoadingPictures()
    {
        _game.Runtime.Scenes.LoadNow(StartScene.BuildIndex);
        var picture = _game.Root.Find("LoadingPicture")!.Get<Image>()!.Picture;
        Assert.Contains(picture, StartScene.LoadingPictures);
    }

    [Fact]
    public void LoadingWheelTurnsOneAndAHalfDegreesClockwiseEachVisibleFrame()
    {
        _game.Runtime.Scenes.LoadNow(StartScene.BuildIndex);
        var wheel = _game.Root.Find("LoadingWheel")!;
        Assert.NotNull(wheel.Get<LoadingWheelConstantRotation>());

        _game.Step(10);
        // Ten frames of -1.5 degrees give -15. The ten hidden frames add nothing, and two long
        // frames add only -3, which makes -18.
        Assert.Equal(-15f, wheel.Rotation, 3);
        wheel.Hide();
        _game.Step(10);
        Assert.Equal(-15f, wheel.Rotation, 3);
        wheel.Show();
        _game.Step(2, frameSeconds: 0.5);   // tied to frames, not to time
        Assert.Equal(-18f, wheel.Rotation, 3);
    }

    private RandomLoadingImage LoadingPicker(IEnumerable<string> pictures)
    {
        RandomLoadingImage picker = null!;
        _game.Runtime.Scenes.Register(9, "Picker", root =>
        {
            var screen = root.CreateChild("Screen");
            var image = screen.CreateChild("Picture").Add(new Image());
            // The picture list and the target image are set in the initializer, so they are in
            // place when Add attaches the component and it makes its first choice.
            picker = screen.Add(new RandomLoadingImage { allSprites = [.. pictures], loadingPic = image });
        });
        // LoadNow runs the builder before it returns, so picker is assigned by the next line.
        _game.Runtime.Scenes.LoadNow(9);
        return picker;
    }
}
