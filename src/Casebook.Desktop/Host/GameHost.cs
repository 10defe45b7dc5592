using Casebook.Desktop.Art;
using Casebook.Desktop.Audio;
using Casebook.Desktop.Input;
using Casebook.Desktop.Options;
using Casebook.Desktop.Platform;
using Casebook.Desktop.Rendering;
using Casebook.Desktop.Scripting;
using Casebook.Desktop.Shipping;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Engine.Services;
using Casebook.Presentation;
using Casebook.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Myra;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace Casebook.Desktop.Host;

/// <summary>
/// The game window. Each frame: keys, the script's next step, then the runtime's frame (Update); then the
/// widgets are synced to the visible elements, the mouse is routed, Myra draws (Draw). The 1280×720 design
/// canvas is scaled into the window and letterboxed; F11 toggles full screen, F12 saves a screenshot.
/// </summary>
public sealed class GameHost : Game, IScriptHost, IScreenMode
{
    private readonly LaunchOptions _options;
    private readonly string _dataFolder;
    private readonly ILog _log;
    private readonly GraphicsDeviceManager _graphics;
    private readonly IReadOnlyList<ScriptCommand>? _script;
    private readonly BenchRecorder? _bench;
    private readonly List<string> _screenshots = new();
    private MyraDesktop _desktop = null!;
    private FrameKeeper _frames = null!;
    private ArtLibrary _art = null!;
    private Fonts _fonts = null!;
    private ScriptRunner? _runner;
    private SqlitePreferenceStore? _preferences;
    private bool _unloadRequested;
    private int _framesDrawn;
    private bool _finished;
    private int _windowedWidth, _windowedHeight;
    private readonly int? _failAtUpdate = CrashTest.FrameFromEnvironment();
    private readonly MemoryTrim _memory = new();
    private int _updates;

    private readonly StartupWork _startup;

    /// <param name="startup">The window-free start-up work, begun before the window when the caller can (else here).</param>
    public GameHost(LaunchOptions options, string dataFolder, ILog log, IReadOnlyList<ScriptCommand>? script, StartupWork? startup = null)
    {
        _startup = startup ?? StartupWork.Begin(dataFolder, log);
        _options = options;
        _dataFolder = dataFolder;
        _log = log;
        _script = script;
        // With a script, the bench measures the screen the script ends on.
        if (options.BenchFrames is { } n) _bench = new BenchRecorder(n, recording: script == null);

        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            IsFullScreen = options.Fullscreen,
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = !options.IsAutomated,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        _windowedWidth = options.WindowWidth;
        _windowedHeight = options.WindowHeight;
        // A person plays in real time; scripts and benches step exactly one frame of game time per update.
        IsFixedTimeStep = !options.IsAutomated;
        TargetElapsedTime = TimeSpan.FromSeconds(Runtime.DefaultFrameSeconds);
        IsMouseVisible = true;
        Window.Title = "Casebook";
        Window.AllowUserResizing = true;
    }

    /// <summary>Runs once the runtime is up, before the first scene loads: a probe's hook to watch or stage scenes.</summary>
    public Action<Runtime>? Started { get; init; }

    public int ExitCode { get; private set; }
    public int FramesDrawn => _framesDrawn;

    public string WindowSize => $"{GraphicsDevice.PresentationParameters.BackBufferWidth}x{GraphicsDevice.PresentationParameters.BackBufferHeight}";
    public Runtime Runtime { get; private set; } = null!;
    public ElementRenderer Renderer { get; private set; } = null!;
    public InputRouter Router { get; private set; } = null!;

    protected override void Initialize()
    {
        Window.ClientSizeChanged += OnClientSizeChanged;
        base.Initialize();
    }

    protected override void LoadContent()
    {
        // The store (which checks itself), the fonts and the painters were made ready on worker threads while the
        // window opened.
        MyraEnvironment.Game = this;
        _art = new ArtLibrary(GraphicsDevice, _log, _startup.Art.GetAwaiter().GetResult());
        Draw2D.Art = _art;
        _fonts = _startup.Fonts.GetAwaiter().GetResult();

        var seed = _options.Seed ?? (int)(DateTime.Now.Ticks & 0x7FFFFFFF);
        _preferences = _startup.Store.GetAwaiter().GetResult();
        // The runtime and the first scene are built on a worker thread while Myra reads its stylesheet here: neither
        // touches the other's objects, and this thread waits for the scene before it draws anything of it.
        var building = Task.Run(() => BuildGame(seed, _preferences));
        _desktop = new MyraDesktop { HasExternalTextInput = true };
        building.GetAwaiter().GetResult();

        // The window itself is this thread's.
        if (!_graphics.IsFullScreen && _preferences.GetInt(SettingsScreen.FullScreenKey) == 1) ToggleFullscreen();
        _log.Info($"Seed {seed}.");
        WindowIcon.Apply(Window.Handle, _log);
        if (_script != null) _runner = new ScriptRunner(_script, this);

        Renderer = new ElementRenderer(Runtime, _fonts, _art);
        Router = new InputRouter(Runtime, Renderer, _desktop, realDevices: !_options.IsAutomated);
        Router.HostKeyPressed += OnHostKey;
        MyraEnvironment.MouseInfoGetter = Router.CurrentMouse;
        MyraEnvironment.DownKeysGetter = Router.FillDownKeys;
        Window.TextInput += (_, e) => Router.OnTextInput(e.Character);

        var windowPanel = new ElementPanel();
        windowPanel.Widgets.Add(Renderer.Canvas);
        windowPanel.Widgets.Add(new FocusRingView(Renderer));
        _desktop.Root = windowPanel;
        _frames = new FrameKeeper(GraphicsDevice, _desktop, _art.Pixel, _options.Frames) { MismatchFolder = _dataFolder };
        // Back in front: the window may have lost its picture under another one.
        Activated += (_, _) => _showAgain = true;
    }

    private void BuildGame(int seed, IPreferenceStore preferences)
    {
        Runtime = new Runtime(new Services
        {
            Preferences = preferences,
            Random = new SeededRandom(seed),
            Date = new DateSource(() => DateTime.Now, _options.Date),
            Log = _log,
            DataFolder = _dataFolder,
            WebOpener = new SystemWebOpener(_log),
            TextMeasurer = _fonts,
            Audio = AudioFactory.Create(_log, preferences),
            RewardedVideo = new Ads.StandInVideoService(Ads.StandInVideoSettings.FromEnvironment(), new SeededRandom(seed ^ 0x0AD5), () => Runtime),
            ScreenMode = this,
        });
        TextSizeSettings.Apply(preferences, Runtime);
        Runtime.AssetsUnloadRequested += () => _unloadRequested = true;
        Runtime.Errors.Handler = ReportComponentError;
        SettingsScreen.Version = GameVersion.Current;
        Started?.Invoke(Runtime);
        GameScenes.Start(Runtime);
        // The first screen's pictures start painting on further worker threads at once, so the first frame finds
        // them ready.
        PreparePictures(Runtime.SceneRoot);
    }

    private void PreparePictures(Element? e)
    {
        if (e is not { IsVisible: true }) return;
        foreach (var b in e.Behaviours)
            if (b is Image { Picture: { } picture }) _art.Prepare(picture);
        foreach (var child in e.Children) PreparePictures(child);
    }

    private readonly Dictionary<string, int> _errorCounts = new();

    // A faulty step is logged (its first few times, so the log stays readable) and the game goes on.
    private void ReportComponentError(Exception error, string where)
    {
        _errorCounts.TryGetValue(where, out var count);
        _errorCounts[where] = ++count;
        if (count <= 3) _log.Error($"{where} failed: {error}");
        else if (count == 4) _log.Error($"{where} keeps failing; further errors there are not logged.");
    }

    protected override void Update(GameTime gameTime)
    {
        if (_finished) return;
        if (++_updates == _failAtUpdate) throw new CrashTest.Failure(_updates);
        _bench?.BeginSection();
        Router.UpdateKeys();
        _runner?.BeforeFrame();
        if (!_finished)
        {
            var delta = _options.IsAutomated ? Runtime.DefaultFrameSeconds : Math.Clamp(gameTime.ElapsedGameTime.TotalSeconds, 0, 0.1);
            Runtime.RunFrame(delta);
            // A script's wait has nothing to show until its last frame: skip painting and presenting the rest.
            // (Checking kept frames compares every one.)
            if (_runner is { DrawsThisFrame: false } && _options.Frames != FrameKeeping.Check) SuppressDraw();
        }
        _memory.Update();
        _bench?.EndSection();
        base.Update(gameTime);
    }

    // Before drawing: the widgets are synced to the elements and Myra reads the input; a frame with nothing new to
    // show ends here, and the window keeps the picture it has.
    private bool PrepareFrame()
    {
        _bench?.BeginSection();
        _art.BeginFrame();
        var pp = GraphicsDevice.PresentationParameters;
        Renderer.Sync(Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight));
        Router.PollPointer();
        // Pictures about to be freed must be seen in use first, so that frame draws afresh.
        var show = _frames.Decide(Router.TakeActivity(), mustDraw: _unloadRequested, mustShow: _showAgain || _screenshots.Count > 0, DateTime.Now);
        _showAgain = false;
        _bench?.EndSection();
        if (show != FrameShow.Kept) return true;
        FrameShown();
        return false;
    }

    private bool _showAgain;

    protected override void Draw(GameTime gameTime)
    {
        _bench?.BeginSection();
        _frames.Draw();
        // After drawing: pictures are fetched as they draw, so only now does the frame know which it used.
        if (_unloadRequested && _frames.Show == FrameShow.Fresh)
        {
            _unloadRequested = false;
            _art.DropUnused();
        }
        _bench?.EndSection();

        foreach (var path in _screenshots) SaveScreenshot(path);
        _screenshots.Clear();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameShown();
    }

    // A frame is shown whether it was drawn or the window kept its picture.
    private void FrameShown()
    {
        _framesDrawn++;
        if (_bench != null)
        {
            _bench.FramePresented(Runtime.Scenes.LoadCount, _frames.Show == FrameShow.Fresh);
            if (_bench.Finished && !_finished)
            {
                _bench.Print(Console.Out);
                Finish(0);
            }
        }
        if (_options.ScreenshotPath is { } shot && _framesDrawn == (_options.AfterFrames ?? 60))
        {
            // Saved at the end of the next draw; a run that only takes this picture ends right after it.
            _screenshots.Add(shot);
            if (_runner == null && _bench == null) _pendingExitAfterShot = true;
        }
    }

    private bool _pendingExitAfterShot;

    protected override bool BeginDraw()
    {
        if (_pendingExitAfterShot && _screenshots.Count == 0)
        {
            Finish(0);
            return false;
        }
        return base.BeginDraw() && PrepareFrame();
    }

    /// <summary>Makes everything written to the store durable; safe to call after the frame loop failed.</summary>
    public void FlushStore() => _preferences?.Flush();

    public void RequestScreenshot(string path) => _screenshots.Add(path);

    public void Finish(int exitCode)
    {
        if (_finished) return;
        if (exitCode == ScriptRunner.ExitOk && _bench is { Recording: false })
        {
            _bench.StartRecording();
            return;
        }
        if (_frames != null)
        {
            _log.Info($"Frames: {_frames.Drawn} drawn, {_frames.ShownAgain} shown again, {_frames.Kept} kept as they were.");
            if (_frames.Mode == FrameKeeping.Check)
                Console.Error.WriteLine($"Kept frames: {_frames.Checked} checked against a fresh drawing, {_frames.Mismatches} differed"
                    + (_frames.FirstMismatch is { } first ? $"; the first at {first} (pictures in the data folder)." : "."));
            if (_frames.Mismatches > 0 && exitCode == ScriptRunner.ExitOk) exitCode = ScriptRunner.ExitExpectation;
        }
        _finished = true;
        ExitCode = exitCode;
        Exit();
    }

    private void OnHostKey(Keys key)
    {
        if (key == Keys.F11) ToggleFullscreen();
        else if (key == Keys.F12) _screenshots.Add(Path.Combine(_dataFolder, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png"));
    }

    bool IScreenMode.FullScreen { get => _graphics.IsFullScreen; set { if (value != _graphics.IsFullScreen) ToggleFullscreen(); } }

    private void ToggleFullscreen()
    {
        if (!_graphics.IsFullScreen)
        {
            _windowedWidth = _graphics.PreferredBackBufferWidth;
            _windowedHeight = _graphics.PreferredBackBufferHeight;
            var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            _graphics.PreferredBackBufferWidth = _windowedWidth;
            _graphics.PreferredBackBufferHeight = _windowedHeight;
        }
        _graphics.IsFullScreen = !_graphics.IsFullScreen;
        _graphics.ApplyChanges();
        _preferences?.SetInt(SettingsScreen.FullScreenKey, _graphics.IsFullScreen ? 1 : 0);
        _log.Info(_graphics.IsFullScreen ? "Full screen." : "Windowed.");
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0 || _graphics.IsFullScreen) return;
        if (b.Width == _graphics.PreferredBackBufferWidth && b.Height == _graphics.PreferredBackBufferHeight) return;
        _graphics.PreferredBackBufferWidth = b.Width;
        _graphics.PreferredBackBufferHeight = b.Height;
        _graphics.ApplyChanges();
    }

    /// <summary>Reads the frame just drawn from the back buffer (rows come top-down) and writes a PNG.</summary>
    private void SaveScreenshot(string path)
    {
        try
        {
            var pp = GraphicsDevice.PresentationParameters;
            var data = new Color[pp.BackBufferWidth * pp.BackBufferHeight];
            GraphicsDevice.GetBackBufferData(data);
            for (var i = 0; i < data.Length; i++) data[i].A = 255;
            using var texture = new Texture2D(GraphicsDevice, pp.BackBufferWidth, pp.BackBufferHeight);
            texture.SetData(data);
            using var stream = DataFolder.CreateFile(path);
            texture.SaveAsPng(stream, pp.BackBufferWidth, pp.BackBufferHeight);
            _log.Info($"Screenshot saved: {path}");
        }
        catch (Exception e)
        {
            _log.Error($"Screenshot '{path}' failed: {e.Message}");
            if (_runner != null) Finish(ScriptRunner.ExitScriptError);
        }
    }

    protected override void UnloadContent()
    {
        // What the game keeps only in memory (the case's clock) is written while the store is still open.
        if (Runtime != null) Runtime.Errors.Run(Runtime.Close, "closing");
        _frames?.Dispose();
        _art?.Dispose();
        _preferences?.Dispose();
        base.UnloadContent();
    }
}
