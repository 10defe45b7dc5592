/*
 * Pins the script language: each command's text form, the message and line number of a bad line,
 * and the key names a script may use. ScriptParser.Parse takes the whole script and returns
 * command records, or throws a ScriptException at a line it cannot read. ScriptStartTests then
 * follows such an error through Program.Main to the exit code and standard error.
 */
using Casebook.Desktop.Scripting;

namespace Casebook.Desktop.Tests;

public class ScriptParserTests
{
    [Fact]
    public void EveryCommandIsRead()
    {
        var commands = ScriptParser.Parse("""
            # a comment
            wait 1.5
            frames 3
            hold 2

            click Begin investigation
            click-name NotebookButton
            click-at 640 360
            drag 10 20 300 400
            drag 10 20 300 400 4
            type "  the widow "
            key Enter
            select Question1 The butler
            expect CASEBOOK
            expect-not Game over
            screenshot out/shot.png
            dump out/tree.json
            quit
            """);
        // Records compare by value, so Line and Source are blanked to compare only what was
        // parsed. Note that quotes keep the spaces around typed text, select splits at the first
        // space, a drag without a fifth number takes DefaultDragSteps, and expect-not is an
        // ExpectCommand with false.
        Assert.Equal(
        [
            new WaitCommand(1.5), new FramesCommand(3), new HoldCommand(2), new ClickCommand("Begin investigation"), new ClickNameCommand("NotebookButton"),
            new ClickAtCommand(640, 360), new DragCommand(10, 20, 300, 400, ScriptParser.DefaultDragSteps), new DragCommand(10, 20, 300, 400, 4),
            new TypeCommand("  the widow "), new KeyCommand("Enter"), new SelectCommand("Question1", "The butler"),
            new ExpectCommand("CASEBOOK", true), new ExpectCommand("Game over", false), new ScreenshotCommand("out/shot.png"),
            new DumpCommand("out/tree.json"), new QuitCommand(),
        ], commands.Select(c => c with { Line = 0, Source = "" }));
        Assert.Equal(2, commands[0].Line);
        Assert.Equal("click Begin investigation", commands[3].Source);
    }

    /// <summary>
    /// Each row breaks one rule: word, number of arguments, number format or range. "key 13" is
    /// refused although the digit 7 is a known key, so key numbers are not taken for names.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command")]
    [InlineData("wait", "needs 1 number")]
    [InlineData("wait soon", "not a number")]
    [InlineData("wait -1", "0 to 3600")]
    [InlineData("frames 2.5", "whole number")]
    [InlineData("hold 601", "0 to 600")]
    [InlineData("click", "needs a caption")]
    [InlineData("click-at 10", "needs 2 numbers")]
    [InlineData("click-at 10 NaN", "not a number")]
    [InlineData("drag 1 2 3", "4 to 5 numbers")]
    [InlineData("drag 1 2 3 4 0", "steps")]
    [InlineData("key Hyperspace", "unknown key")]
    [InlineData("key 13", "unknown key")]
    [InlineData("select OnlyAName", "name and an option")]
    [InlineData("expect", "needs a text")]
    [InlineData("quit now", "nothing after")]
    public void BadLinesAreErrorsWithTheirLineNumber(string line, string message)
    {
        // The bad line stands third, after a command and a comment, so the expected 3 shows that
        // comment lines are counted too.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("frames 1\n# note\n" + line));
        Assert.Equal(3, e.Line);
        Assert.Contains(message, e.Message);
        Assert.Contains(line, e.Message);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("escape")]
    [InlineData("Backspace")]
    [InlineData("F11")]
    [InlineData("a")]
    [InlineData("7")]
    public void KeyNamesPlayersWriteAreKnown(string name) => Assert.NotNull(KeyNames.Find(name));
}

/// <summary>
/// Runs the program's entry point with a script whose second line is unknown. Main has to return 2
/// with the line's number and text on standard error, which it can only do here if the script is
/// parsed before the game starts.
/// </summary>
public class ScriptStartTests
{
    [Fact]
    public void AScriptWithABadLineExitsTwoBeforeAnyWindowOpens()
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, "frames 1\nteleport 3 4\n");
        var err = new StringWriter();
        // Kept so that the finally block can give the process its own error stream back.
        var old = Console.Error;
        Console.SetError(err);
        try
        {
            Assert.Equal(2, Program.Main(["--script", path, "--data-dir", Path.Combine(Path.GetTempPath(), "casebook-unused")]));
        }
        finally
        {
            Console.SetError(old);
            File.Delete(path);
        }
        Assert.Contains("line 2", err.ToString());
        Assert.Contains("teleport 3 4", err.ToString());
    }
}
