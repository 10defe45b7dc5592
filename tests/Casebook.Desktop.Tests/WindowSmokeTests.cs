using System.Diagnostics;
using StbImageSharp;

namespace Casebook.Desktop.Tests;

[CollectionDefinition("Window", DisableParallelization = true)]
public class WindowCollection;

/// <summary>
/// Starts the built game in a real window (one game per process), drives it with a script and looks at what
/// it drew. Needs a display: ./run-tests.sh provides one with xvfb-run.
/// </summary>
[Collection("Window")]
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "casebook-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void LoadingScreenShowsTheTitleAndDrawsThePicture()
    {
        var shot = Path.Combine(_folder, "loading.png");
        var dump = Path.Combine(_folder, "tree.json");
        var (code, output) = RunGame($"""
            frames 20
            expect CASEBOOK
            expect-not Game over
            screenshot {shot}
            dump {dump}
            """);

        Assert.True(code == 0, output);
        Assert.True(File.Exists(Path.Combine(_folder, "data", "casebook.log")), "the log goes into the data folder");
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var colours = new HashSet<int>();
        for (var i = 0; i < image.Data.Length; i += 3 * 97)
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        Assert.True(colours.Count > 50, $"the screenshot looks blank: {colours.Count} colours");
        Assert.Contains("\"text\": \"CASEBOOK\"", File.ReadAllText(dump));
    }

    [Fact]
    public void FailedExpectationExitsOneAndShowsWhatWasVisible()
    {
        var (code, output) = RunGame("""
            frames 5
            expect A line nobody wrote
            """);
        Assert.Equal(1, code);
        Assert.Contains("line 2", output);
        Assert.Contains("CASEBOOK", output);
    }

    private (int Code, string Output) RunGame(string script)
    {
        var scriptPath = Path.Combine(_folder, "script.txt");
        File.WriteAllText(scriptPath, script);
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { GameDll(), "--data-dir", Path.Combine(_folder, "data"), "--seed", "7", "--script", scriptPath })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the game did not finish its script within 90 seconds");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>The game built beside this test (the project reference builds it in the same configuration).</summary>
    internal static string GameDll()
    {
        var here = AppContext.BaseDirectory;
        var config = here.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var dir = new DirectoryInfo(here);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Casebook.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var dll = Path.Combine(dir!.FullName, "src", "Casebook.Desktop", "bin", config, "net10.0", "Casebook.Desktop.dll");
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        return dll;
    }
}
