using Casebook.Desktop.Platform;
using Casebook.Engine.Services;
using System.Text.RegularExpressions;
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

    [Fact]
    public void TheScreeningRoomScriptPlaysEveryEffectAndVisitsTheLinksAndTheSettings()
    {
        var script = GameBuild.Script("screening-room.txt");
        var (code, output) = RunScriptFile(script, timeoutSeconds: 180);

        Assert.True(code == 0, output);
        var shots = Directory.GetFiles(Path.Combine(_folder, "shots"), "fx-*.png");
        Assert.True(shots.Length >= 15, $"only {shots.Length} screenshots were saved");
        // The drag on the music slider (from 70 % down to 30 %) was kept in the player's store.
        using var store = SqlitePreferenceStore.Open(Path.Combine(_folder, "data"), new MemoryLog());
        Assert.Equal(30, store.GetInt("settings.volume.music"));
        // Full screen went on and off again, and the window keeps the last choice.
        Assert.Contains("Full screen.", output);
        Assert.Equal(0, store.GetInt("settings.fullscreen", -1));
    }

    private (int Code, string Output) RunGame(string script)
    {
        var scriptPath = Path.Combine(_folder, "script.txt");
        File.WriteAllText(scriptPath, script);
        return RunScriptFile(scriptPath);
    }

    /// <summary>Runs the game on a script file, in the test's folder (relative screenshot paths land there).</summary>
    private (int Code, string Output) RunScriptFile(string scriptPath, int timeoutSeconds = 90, params string[] extra) =>
        GameProcess.RunToEnd(scriptPath, Path.Combine(_folder, "data"), _folder, timeoutSeconds, null, ["--seed", "7", .. extra])
            .GetAwaiter().GetResult();

    // Played with every kept frame checked: the puzzles move pins, turn dials and slide tools, and wherever the game
    // would have shown the last picture again, a fresh drawing of the frame must be the same to the pixel.
    [Fact]
    public void ThePracticeRoomScriptSolvesEachPuzzleInTheWindowAndEveryKeptFrameIsWhatAFreshDrawingShows()
    {
        var (code, output) = RunScriptFile(GameBuild.Script("practice-room.txt"), timeoutSeconds: 240, "--frames", "check");
        Assert.True(code == 0, output);
        Assert.True(File.Exists(Path.Combine(_folder, "shots", "practice-05-dial-open.png")), output);
        Assert.True(File.Exists(Path.Combine(_folder, "shots", "practice-12-action-solved.png")), output);
        var report = Regex.Match(output, @"Kept frames: (\d+) checked against a fresh drawing, (\d+) differed");
        Assert.True(report.Success, output);
        Assert.Equal("0", report.Groups[2].Value);
        Assert.True(int.Parse(report.Groups[1].Value) > 300, $"only {report.Groups[1].Value} kept frames were checked");
    }

    // A screen left alone is drawn once and then kept; its picture is the one drawing every frame gives.
    [Fact]
    public async Task AScreenLeftAloneIsKeptAndLooksAsWhenDrawnEveryFrame()
    {
        var pictures = new List<byte[]>();
        foreach (var frames in new[] { "keep", "fresh" })
        {
            var shot = Path.Combine(_folder, $"map-{frames}.png");
            var scriptPath = Path.Combine(_folder, "script.txt");
            File.WriteAllText(scriptPath, $"""
                frames 10
                wait 6
                expect MOSCOW
                frames 120
                screenshot {shot}
                """);
            var data = Path.Combine(_folder, "data-" + frames);
            var (code, output) = await GameProcess.RunToEnd(scriptPath, data, _folder, 90, null, "--seed", "7", "--date", "2026-01-10", "--frames", frames);
            Assert.True(code == 0, output);
            var counts = Regex.Match(File.ReadAllText(Path.Combine(data, "casebook.log")), @"Frames: (\d+) drawn, (\d+) shown again, (\d+) kept");
            Assert.True(counts.Success, "the log tells how frames were shown");
            var kept = int.Parse(counts.Groups[3].Value);
            if (frames == "keep") Assert.True(kept >= 100, $"only {kept} frames were kept on a screen nobody touched");
            else Assert.Equal(0, kept);
            pictures.Add(ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue).Data);
        }
        Assert.True(pictures[0].AsSpan().SequenceEqual(pictures[1]), "the kept map differs from the map drawn every frame");
    }
}
