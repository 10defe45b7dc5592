using System.Numerics;
using Casebook.Desktop.Input;
using Casebook.Desktop.Platform;
using Casebook.Desktop.Rendering;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Presentation;
using Microsoft.Xna.Framework.Input;
using Point = Microsoft.Xna.Framework.Point;

namespace Casebook.Desktop.Scripting;

/// <summary>What a script needs of the window it drives.</summary>
public interface IScriptHost
{
    Runtime Runtime { get; }
    ElementRenderer Renderer { get; }
    InputRouter Router { get; }

    /// <summary>Saves a PNG of the window once this frame has been drawn.</summary>
    void RequestScreenshot(string path);

    /// <summary>Ends the run with the exit code.</summary>
    void Finish(int exitCode);

    /// <summary>Frames drawn so far.</summary>
    int FramesDrawn { get; }

    /// <summary>The window's size, as "1280x720", for reports.</summary>
    string WindowSize { get; }
}

/// <summary>
/// Plays a script one frame at a time, through the same input router as a person: clicks move and press the
/// mouse over the control's centre, keys are held for a frame, text is typed into the focused field. Each
/// action leaves one more frame for the game to react before the next command looks at the screen.
/// Exit codes: 0 the script ran to its end, 1 an expectation failed, 2 the script itself is wrong.
/// </summary>
public sealed class ScriptRunner
{
    public const int ExitOk = 0;
    public const int ExitExpectation = 1;
    public const int ExitScriptError = 2;

    private readonly IReadOnlyList<ScriptCommand> _commands;
    private readonly IScriptHost _host;
    private readonly TextWriter _err;
    private readonly IEnumerator<int> _steps;

    public ScriptRunner(IReadOnlyList<ScriptCommand> commands, IScriptHost host, TextWriter? err = null)
    {
        _commands = commands;
        _host = host;
        _err = err ?? Console.Error;
        _steps = Run().GetEnumerator();
    }

    // A step's frame that needs no drawing (the game's frame still runs).
    private const int Undrawn = 1;

    public bool Done { get; private set; }

    /// <summary>Whether the frame just begun is to be drawn; false inside a wait, whose frames nobody sees.</summary>
    public bool DrawsThisFrame { get; private set; } = true;

    // The first frames are drawn while the window still settles to its size; a screenshot then would be torn.
    private const int SettlingFrames = 3;

    /// <summary>Called once a frame, before the game's frame runs.</summary>
    public void BeforeFrame()
    {
        if (Done || _host.FramesDrawn < SettlingFrames) return;
        bool more;
        try
        {
            more = _steps.MoveNext();
            DrawsThisFrame = !more || _steps.Current != Undrawn;
        }
        catch (ScriptException e)
        {
            DrawsThisFrame = true;
            _err.WriteLine($"Script error at {e.Message}");
            Finish(ExitScriptError);
            return;
        }
        if (!more && !Done) Finish(ExitOk);
    }

    private void Finish(int code)
    {
        if (code == ExitOk && _textFaults > 0)
        {
            _err.WriteLine($"Text check: {_textFaults} fault(s) found on the screens above.");
            code = ExitExpectation;
        }
        if (Done) return;
        Done = true;
        _host.Finish(code);
    }

    private IEnumerable<int> Run()
    {
        foreach (var command in _commands)
        {
            foreach (var frame in Execute(command))
            {
                yield return frame;
                if (Done) yield break;
            }
            if (Done) yield break;
        }
    }

    private IEnumerable<int> Execute(ScriptCommand command)
    {
        var runtime = _host.Runtime;
        switch (command)
        {
            case WaitCommand w:
                // Nobody looks at the screen during a wait: its frames run in full but only the last is drawn.
                var frames = (int)Math.Ceiling(w.Seconds / Runtime.DefaultFrameSeconds - 1e-6);
                for (var i = 0; i < frames; i++) yield return i < frames - 1 ? Undrawn : 0;
                break;

            case HoldCommand h:
            {
                // Scripts otherwise run as fast as frames can be made; here each frame waits for its turn on the
                // clock, so game time keeps pace with the sound card (which drains its queue in real time).
                var clock = System.Diagnostics.Stopwatch.StartNew();
                for (var i = 1; clock.Elapsed.TotalSeconds < h.Seconds; i++)
                {
                    var ahead = i * Runtime.DefaultFrameSeconds - clock.Elapsed.TotalSeconds;
                    if (ahead > 0) Thread.Sleep(TimeSpan.FromSeconds(Math.Min(ahead, h.Seconds)));
                    yield return 0;
                }
                break;
            }

            case FramesCommand f:
                for (var i = 0; i < f.Count; i++) yield return 0;
                break;

            case ClickCommand c:
            {
                var target = SceneQuery.FindControl(runtime.SceneRoot, c.Text, out var problem);
                if (target == null)
                {
                    Fail(command, problem!);
                    yield break;
                }
                foreach (var s in ClickAt(_host.Renderer.ToWindow(target.ScreenCentre))) yield return s;
                break;
            }

            case ClickNameCommand c:
            {
                var target = SceneQuery.FindVisible(runtime.SceneRoot, c.Name);
                if (target == null)
                {
                    Fail(command, $"no visible element is named \"{c.Name}\"");
                    yield break;
                }
                foreach (var s in ClickAt(_host.Renderer.ToWindow(target.ScreenCentre))) yield return s;
                break;
            }

            case ClickAtCommand c:
                foreach (var s in ClickAt(_host.Renderer.ToWindow(new Vector2(c.X, c.Y)))) yield return s;
                break;

            case DragCommand d:
            {
                var router = _host.Router;
                var from = new Vector2(d.X1, d.Y1);
                var to = new Vector2(d.X2, d.Y2);
                router.Inject(_host.Renderer.ToWindow(from), false);
                yield return 0;
                router.Inject(_host.Renderer.ToWindow(from), true);
                yield return 0;
                for (var i = 1; i <= d.Steps; i++)
                {
                    router.Inject(_host.Renderer.ToWindow(Vector2.Lerp(from, to, i / (float)d.Steps)), true);
                    yield return 0;
                }
                router.Inject(_host.Renderer.ToWindow(to), false);
                yield return 0;
                yield return 0;
                break;
            }

            case TypeCommand t:
                _host.Router.TypeText(t.Text);
                yield return 0;
                yield return 0;
                break;

            case KeyCommand k:
            {
                // "Shift+Tab": the shift is held down around the key.
                var shift = k.KeyName.StartsWith("Shift+", StringComparison.Ordinal);
                var key = KeyNames.Find(shift ? k.KeyName[6..] : k.KeyName) ?? throw new ScriptException(command.Line, command.Source, "unknown key");
                if (shift) _host.Router.InjectKey(Microsoft.Xna.Framework.Input.Keys.LeftShift, true);
                _host.Router.InjectKey(key, true);
                yield return 0;
                _host.Router.InjectKey(key, false);
                if (shift) _host.Router.InjectKey(Microsoft.Xna.Framework.Input.Keys.LeftShift, false);
                yield return 0;
                yield return 0;
                break;
            }

            case SelectCommand s:
                foreach (var f in Select(s)) yield return f;
                break;

            case ExpectCommand e:
            {
                var found = SceneQuery.AnyTextContains(runtime.SceneRoot, e.Text);
                if (found != e.Present)
                    Fail(command, e.Present ? $"no visible text contains \"{e.Text}\"" : $"a visible text contains \"{e.Text}\"");
                break;
            }

            case ScreenshotCommand s:
                _host.RequestScreenshot(s.Path);
                yield return 0;
                break;

            case DumpCommand d:
                Write(command, d.Path, stream => SceneQuery.Dump(runtime.SceneRoot, stream));
                break;

            case TextSizeCommand t:
                TextSizeSettings.Choose(runtime.Services.Preferences, runtime, t.Percent);
                yield return 0;
                yield return 0;
                break;

            case CheckTextCommand c:
                foreach (var f in CheckText(c)) yield return f;
                break;

            case QuitCommand:
                Finish(ExitOk);
                break;
        }
    }

    private int _textFaults;

    /// <summary>Text faults reported by the checks so far.</summary>
    public int TextFaults => _textFaults;

    // Each text size in turn: the screen is laid out again at once (no game time passes), then its texts are looked at.
    private IEnumerable<int> CheckText(CheckTextCommand c)
    {
        var runtime = _host.Runtime;
        var kept = runtime.TextScale;
        var found = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        foreach (var percent in TextSizeSettings.Sizes)
        {
            runtime.TextScale = percent / 100f;
            runtime.LayOutNow();
            runtime.LayOutNow(); // a panel that fits its text may move what lies in it
            foreach (var problem in TextCheck.Find(runtime.SceneRoot, runtime.Services.TextMeasurer))
            {
                var line = problem.ToString();
                if (!found.TryGetValue(line, out var sizes)) found[line] = sizes = new List<int>();
                sizes.Add(percent);
            }
        }
        runtime.TextScale = kept;
        runtime.LayOutNow();
        runtime.LayOutNow();
        var name = c.Label.Length > 0 ? c.Label : $"line {c.Line}";
        foreach (var (line, sizes) in found)
            _err.WriteLine($"Text check, {name} ({_host.WindowSize}, text size {string.Join("/", sizes)} %): {line}");
        _textFaults += found.Count;
        yield break;
    }

    private IEnumerable<int> ClickAt(Point p)
    {
        var router = _host.Router;
        router.Inject(p, false); // hover first, as a hand would
        yield return 0;
        router.Inject(p, true);
        yield return 0;
        router.Inject(p, false);
        yield return 0;
        yield return 0; // the click runs at the start of this frame
    }

    private IEnumerable<int> Select(SelectCommand s)
    {
        var element = SceneQuery.FindVisible(_host.Runtime.SceneRoot, s.Name);
        var dropdown = element?.Get<Dropdown>();
        if (element == null || dropdown == null)
        {
            Fail(s, $"no visible drop-down is named \"{s.Name}\"");
            yield break;
        }
        if (!dropdown.Interactable)
        {
            Fail(s, $"the drop-down \"{s.Name}\" takes no input");
            yield break;
        }
        var options = dropdown.Options;
        var index = -1;
        for (var i = 0; i < options.Count && index < 0; i++)
            if (options[i] == s.Text) index = i;
        if (index < 0)
        {
            var partial = Enumerable.Range(0, options.Count).Where(i => options[i].Contains(s.Text, StringComparison.Ordinal)).ToList();
            if (partial.Count == 1) index = partial[0];
        }
        if (index < 0)
        {
            Fail(s, $"the drop-down \"{s.Name}\" has no single option \"{s.Text}\" (options: {string.Join(" | ", options)})");
            yield break;
        }
        var adapter = DrawnDropdown(element);
        if (adapter == null)
        {
            yield return 0; // not drawn yet: give it a frame
            adapter = DrawnDropdown(element);
        }
        if (adapter == null)
        {
            Fail(s, $"the drop-down \"{s.Name}\" is not on screen");
            yield break;
        }
        adapter.Pick(index);
        yield return 0;
        yield return 0;
    }

    private DropdownAdapter? DrawnDropdown(Element element) =>
        _host.Renderer.ViewOf(element)?.Adapters.OfType<DropdownAdapter>().FirstOrDefault();

    private void Fail(ScriptCommand command, string why)
    {
        _err.WriteLine($"Expectation failed at line {command.Line}: {command.Source}");
        _err.WriteLine($"  {why}");
        _err.WriteLine("  Visible texts:");
        foreach (var t in SceneQuery.VisibleTexts(_host.Runtime.SceneRoot).Distinct())
            _err.WriteLine("    " + t.Replace("\n", "\\n"));
        Finish(ExitExpectation);
    }

    private void Write(ScriptCommand command, string path, Action<Stream> write)
    {
        try
        {
            using var stream = DataFolder.CreateFile(path);
            write(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptException(command.Line, command.Source, $"cannot write '{path}' ({e.Message})");
        }
    }
}
