using System.Diagnostics;

namespace Casebook.Desktop.Tests;

/// <summary>
/// One run of the built game in a window, with its output collected line by line as it comes, so a test can
/// act the moment a given line appears (and kill the game there, as a crash or a pulled plug would).
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly object _gate = new();
    private readonly List<string> _lines = new();
    private readonly List<(Func<string, bool> Match, TaskCompletionSource<string> Seen)> _watches = new();
    private readonly TaskCompletionSource _stdoutClosed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _stderrClosed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private GameProcess(Process process) => _process = process;

    /// <summary>
    /// Starts the game on a script. Relative paths in the script (screenshots, dumps) resolve against
    /// <paramref name="workingFolder"/>, so they never land in the repository.
    /// </summary>
    public static GameProcess Start(string scriptPath, string dataFolder, string workingFolder, params string[] extraArguments) =>
        Start(scriptPath, dataFolder, workingFolder, environment: null, extraArguments);

    /// <summary>Starts the game on a script with extra environment variables (the stand-in video's settings, say).</summary>
    public static GameProcess Start(string scriptPath, string dataFolder, string workingFolder,
        IReadOnlyDictionary<string, string>? environment, params string[] extraArguments) =>
        StartBuild(GameBuild.GameDll(), scriptPath, dataFolder, workingFolder, environment, extraArguments);

    /// <summary>Starts a given build of the window (the game, or the game on the fixture case) on a script.</summary>
    public static GameProcess StartBuild(string gameDll, string scriptPath, string dataFolder, string workingFolder,
        IReadOnlyDictionary<string, string>? environment, params string[] extraArguments)
    {
        Directory.CreateDirectory(workingFolder);
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingFolder,
        };
        foreach (var a in new[] { gameDll, "--data-dir", dataFolder, "--script", Path.GetFullPath(scriptPath) })
            info.ArgumentList.Add(a);
        foreach (var a in extraArguments) info.ArgumentList.Add(a);
        if (environment != null)
            foreach (var (name, value) in environment) info.Environment[name] = value;

        var process = new Process { StartInfo = info };
        var game = new GameProcess(process);
        process.OutputDataReceived += (_, e) => game.Receive(e.Data, game._stdoutClosed);
        process.ErrorDataReceived += (_, e) => game.Receive(e.Data, game._stderrClosed);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    public int Id => _process.Id;

    /// <summary>Everything both streams have said so far.</summary>
    public string Output
    {
        get { lock (_gate) return string.Join('\n', _lines); }
    }

    /// <summary>Completes with the first line (said before or after this call) that matches.</summary>
    public Task<string> LineMatching(Func<string, bool> match)
    {
        var seen = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_gate)
        {
            var earlier = _lines.FirstOrDefault(match);
            if (earlier != null) seen.SetResult(earlier);
            else _watches.Add((match, seen));
        }
        return seen.Task;
    }

    /// <summary>Waits for the game to end by itself and for its output to be read out; null on timeout.</summary>
    public async Task<int?> ExitCodeWithin(TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            await _process.WaitForExitAsync(cancel.Token);
            await Task.WhenAll(_stdoutClosed.Task, _stderrClosed.Task).WaitAsync(cancel.Token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        return _process.ExitCode;
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Runs a script to its end: the exit code and everything the game said; the test fails on a hang.</summary>
    public static async Task<(int Code, string Output)> RunToEnd(string scriptPath, string dataFolder, string workingFolder,
        int timeoutSeconds = 180, IReadOnlyDictionary<string, string>? environment = null, params string[] extraArguments)
    {
        using var game = Start(scriptPath, dataFolder, workingFolder, environment, extraArguments);
        return await RunToEnd(game, scriptPath, timeoutSeconds);
    }

    /// <summary>Runs a script on the game staged on the fixture case (Casebook.FixtureGame) to its end.</summary>
    public static async Task<(int Code, string Output)> RunFixtureToEnd(string scriptPath, string dataFolder, string workingFolder,
        int timeoutSeconds = 120)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Casebook.FixtureGame.dll");
        using var game = StartBuild(dll, scriptPath, dataFolder, workingFolder, null, "--seed", "1");
        return await RunToEnd(game, scriptPath, timeoutSeconds);
    }

    private static async Task<(int Code, string Output)> RunToEnd(GameProcess game, string scriptPath, int timeoutSeconds)
    {
        var code = await game.ExitCodeWithin(TimeSpan.FromSeconds(timeoutSeconds));
        if (code == null) Assert.Fail($"the game did not finish {Path.GetFileName(scriptPath)} within {timeoutSeconds} seconds:\n{game.Output}");
        return (code!.Value, game.Output);
    }

    /// <summary>SIGKILL: no handler runs, nothing is flushed or closed on the way out.</summary>
    public void Kill() => _process.Kill();

    private void Receive(string? line, TaskCompletionSource closed)
    {
        if (line == null)
        {
            closed.TrySetResult();
            return;
        }
        lock (_gate)
        {
            _lines.Add(line);
            for (var i = _watches.Count - 1; i >= 0; i--)
            {
                if (!_watches[i].Match(line)) continue;
                _watches[i].Seen.TrySetResult(line);
                _watches.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited) _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // Never started, or already gone.
        }
        _process.Dispose();
    }
}
