/*
 * Checks how LaunchOptions.Parse turns a command line into either filled Options or an Error text
 * that names the option at fault. The first tests pin the accepted values and the defaults, the
 * theories feed one bad or missing value at a time, and the last test goes through Program.Main to
 * see a refusal arrive as an exit code and a message on standard error. Parse is called statically
 * and hands back a result, so the tests share nothing except the process-wide Console.Error that
 * the last one swaps.
 */
using Casebook.Desktop.Options;
using Casebook.Desktop.Rendering;

namespace Casebook.Desktop.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void GoodValuesAreRead()
    {
        // The file has to exist on disk, because a script path that leads nowhere is refused, as
        // BadValuesNameTheOption shows.
        var script = Path.GetTempFileName();
        var o = LaunchOptions.Parse(["--data-dir", "/tmp/x", "--seed", "-42", "--date", "2024-02-29", "--window", "1600x900",
            "--fullscreen", "--script", script, "--screenshot", "out.png", "--after-frames", "10", "--bench-frames", "300", "--frames", "check"]).Options!;
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal(-42, o.Seed);
        Assert.Equal(new DateTime(2024, 2, 29), o.Date);
        Assert.Equal((1600, 900), (o.WindowWidth, o.WindowHeight));
        Assert.True(o.Fullscreen);
        Assert.Equal(script, o.ScriptFile);
        Assert.Equal(("out.png", 10, 300), (o.ScreenshotPath, o.AfterFrames, o.BenchFrames));
        Assert.True(o.IsAutomated);
        Assert.Equal(FrameKeeping.Check, o.Frames);
        // The word on the command line and the enum name differ here: "fresh" gives Never, while
        // no option at all gives Keep.
        Assert.Equal(FrameKeeping.Never, LaunchOptions.Parse(["--frames", "fresh"]).Options!.Frames);
    }

    [Fact]
    public void NoArgumentsMeansAPlainWindowedGame()
    {
        var o = LaunchOptions.Parse([]).Options!;
        Assert.Equal((1280, 720, false, false), (o.WindowWidth, o.WindowHeight, o.Fullscreen, o.IsAutomated));
        Assert.Equal(FrameKeeping.Keep, o.Frames);
        Assert.Null(o.Seed);
        Assert.True(LaunchOptions.Parse(["--help"]).Options!.ShowHelp);
        Assert.True(LaunchOptions.Parse(["--version"]).Options!.ShowVersion);
        Assert.Contains("--version", LaunchOptions.HelpText);
        Assert.DoesNotContain("CRASH", LaunchOptions.HelpText);
    }

    /// <summary>
    /// Some values fail only on range: 99999999999 is above int's 2,147,483,647, and 2023-02-29
    /// falls outside a leap year although 2024-02-29 is read. 100x100 is well formed and still
    /// refused as a window.
    /// </summary>
    [Theory]
    [InlineData("--seed", "abc", "--seed")]
    [InlineData("--seed", "99999999999", "--seed")]
    [InlineData("--seed", "1.5", "--seed")]
    [InlineData("--date", "2024-13-01", "--date")]
    [InlineData("--date", "2023-02-29", "--date")]
    [InlineData("--date", "01/02/2024", "--date")]
    [InlineData("--window", "1280", "--window")]
    [InlineData("--window", "0x0", "--window")]
    [InlineData("--window", "100x100", "--window")]
    [InlineData("--window", "-1280x720", "--window")]
    [InlineData("--after-frames", "0", "--after-frames")]
    [InlineData("--bench-frames", "-5", "--bench-frames")]
    [InlineData("--bench-frames", "ten", "--bench-frames")]
    [InlineData("--script", "/no/such/script.txt", "--script")]
    [InlineData("--data-dir", "", "--data-dir")]
    [InlineData("--frames", "sometimes", "--frames")]
    public void BadValuesNameTheOption(string option, string value, string named)
    {
        var r = LaunchOptions.Parse([option, value]);
        Assert.Null(r.Options);
        Assert.Contains(named, r.Error);
    }

    [Theory]
    [InlineData("--seed")]
    [InlineData("--data-dir")]
    [InlineData("--window")]
    public void MissingValueIsAnError(string option)
    {
        var r = LaunchOptions.Parse([option]);
        Assert.Contains(option, r.Error);
        // An option that follows is not swallowed as the value. A leading minus alone does not
        // count as one, since "--seed -42" is read as a number.
        Assert.Contains("needs a value", LaunchOptions.Parse([option, "--fullscreen"]).Error);
    }

    [Fact]
    public void UnknownOptionsAndAfterFramesWithoutScreenshotAreRefused()
    {
        Assert.Contains("--colour", LaunchOptions.Parse(["--colour", "red"]).Error);
        // The message names the option that is missing, not the one that was given.
        Assert.Contains("--screenshot", LaunchOptions.Parse(["--after-frames", "5"]).Error);
    }

    [Fact]
    public void ProgramExitsTwoWithTheMessageForBadOptions()
    {
        var err = new StringWriter();
        var old = Console.Error;
        // Console.Error belongs to the whole process, so the finally block puts it back even when
        // the assertion throws.
        Console.SetError(err);
        try
        {
            Assert.Equal(2, Program.Main(["--window", "big"]));
        }
        finally
        {
            Console.SetError(old);
        }
        Assert.Contains("--window", err.ToString());
    }
}
