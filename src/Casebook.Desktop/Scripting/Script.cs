/*
 * Turns script text into a list of immutable command records, which ScriptRunner later matches by
 * type and carries out in list order. Parse walks the lines and hands each meaningful one to
 * ParseLine, which picks a record by the first word and checks its arguments. Parse then stamps
 * the record with its line number and text. A malformed line raises ScriptException, so a script
 * with a syntax error yields no commands at all, rather than failing halfway through a run.
 */
using System.Globalization;

namespace Casebook.Desktop.Scripting;

/// <summary>One command of a script, with the line it came from.</summary>
public abstract record ScriptCommand
{
    /// <summary>
    /// ParseLine leaves this at 0 and Source empty; Parse fills both in afterwards, and the
    /// runner's failure reports rely on them. Counting starts at 1.
    /// </summary>
    public int Line { get; init; }
    public string Source { get; init; } = "";
}

public sealed record WaitCommand(double Seconds) : ScriptCommand;
public sealed record FramesCommand(int Count) : ScriptCommand;
/// <summary>Lets the game run at a person's pace for a span of wall-clock time (to hear it, or record it).</summary>
public sealed record HoldCommand(double Seconds) : ScriptCommand;
public sealed record ClickCommand(string Text) : ScriptCommand;
public sealed record ClickNameCommand(string Name) : ScriptCommand;
public sealed record ClickAtCommand(float X, float Y) : ScriptCommand;
public sealed record DragCommand(float X1, float Y1, float X2, float Y2, int Steps) : ScriptCommand;
public sealed record TypeCommand(string Text) : ScriptCommand;
/// <summary>
/// KeyName keeps a leading "Shift+", which the runner strips again to know whether to hold shift
/// around the key.
/// </summary>
public sealed record KeyCommand(string KeyName) : ScriptCommand;
public sealed record SelectCommand(string Name, string Text) : ScriptCommand;
public sealed record ExpectCommand(string Text, bool Present) : ScriptCommand;
public sealed record ScreenshotCommand(string Path) : ScriptCommand;
public sealed record DumpCommand(string Path) : ScriptCommand;
public sealed record QuitCommand : ScriptCommand;
/// <summary>Checks the screen's texts at every text size; a fault is reported and fails the run at its end.</summary>
public sealed record CheckTextCommand(string Label) : ScriptCommand;
/// <summary>Sets the player's text size (100, 125 or 150 %) as the settings screen would.</summary>
public sealed record TextSizeCommand(int Percent) : ScriptCommand;

/// <summary>
/// The runner prints Message as it stands, so it already carries line number, reason and source
/// text. The text is exposed as LineText because Exception has a Source property of its own.
/// </summary>
public sealed class ScriptException(int line, string source, string message)
    : Exception($"line {line}: {message}: {source}")
{
    public int Line { get; } = line;
    public string LineText { get; } = source;
}

/// <summary>
/// Reads a script: one command a line, '#' starts a comment line, blank lines are skipped. Texts run to the end
/// of the line (surrounding double quotes are taken off, so a text may keep leading or trailing spaces).
/// </summary>
public static class ScriptParser
{
    public const int DefaultDragSteps = 10;

    public static IReadOnlyList<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var raw = lines[i];
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            commands.Add(ParseLine(line, i + 1) with { Line = i + 1, Source = line });
        }
        return commands;
    }

    /// <summary>
    /// A file that can't be read raises the usual I/O exception, not a ScriptException.
    /// </summary>
    public static IReadOnlyList<ScriptCommand> Load(string path) => Parse(File.ReadAllText(path));

    private static ScriptCommand ParseLine(string line, int number)
    {
        var space = line.IndexOfAny([' ', '\t']);
        var verb = space < 0 ? line : line[..space];
        // Trimming here means that only quotes can preserve outer spaces in a text.
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        ScriptException Error(string message) => new(number, line, message);

        // The length is checked after unquoting, so a bare pair of quotes is rejected while a
        // quoted space passes.
        string Text(string what)
        {
            var t = Unquote(rest);
            if (t.Length == 0) throw Error($"{verb} needs {what}");
            return t;
        }

        // Splits the rest into min to max numbers, with a point as decimal separator whatever the
        // machine's culture. The finite check matters because NaN parses as a float and would slip
        // through range tests like v < 0 || v > 3600, both false for it.
        float[] Numbers(int min, int max)
        {
            var parts = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < min || parts.Length > max)
                throw Error(min == max ? $"{verb} needs {min} numbers" : $"{verb} needs {min} to {max} numbers");
            var values = new float[parts.Length];
            for (var k = 0; k < parts.Length; k++)
                if (!float.TryParse(parts[k], NumberStyles.Float, CultureInfo.InvariantCulture, out values[k]) || !float.IsFinite(values[k]))
                    throw Error($"'{parts[k]}' is not a number");
            return values;
        }

        switch (verb)
        {
            case "wait":
            {
                var v = Numbers(1, 1)[0];
                if (v < 0 || v > 3600) throw Error("wait takes 0 to 3600 seconds");
                return new WaitCommand(v);
            }
            case "hold":
            {
                var v = Numbers(1, 1)[0];
                if (v < 0 || v > 600) throw Error("hold takes 0 to 600 seconds");
                return new HoldCommand(v);
            }
            case "frames":
            {
                var v = Numbers(1, 1)[0];
                // Comparing with the floor rejects fractions: 2.5 differs from 2. Whole floats up
                // to a million are exact, so the cast loses nothing.
                if (v < 0 || v > 1_000_000 || v != MathF.Floor(v)) throw Error("frames takes a whole number of frames");
                return new FramesCommand((int)v);
            }
            case "click": return new ClickCommand(Text("a caption"));
            case "click-name": return new ClickNameCommand(Text("an element name"));
            case "click-at":
            {
                var v = Numbers(2, 2);
                return new ClickAtCommand(v[0], v[1]);
            }
            case "drag":
            {
                var v = Numbers(4, 5);
                var steps = DefaultDragSteps;
                if (v.Length == 5)
                {
                    if (v[4] < 1 || v[4] > 10000 || v[4] != MathF.Floor(v[4])) throw Error("drag steps must be a whole number from 1 to 10000");
                    steps = (int)v[4];
                }
                return new DragCommand(v[0], v[1], v[2], v[3], steps);
            }
            case "type": return new TypeCommand(Text("a text"));
            case "key":
            {
                var name = Text("a key name");
                var bare = name.StartsWith("Shift+", StringComparison.Ordinal) ? name[6..] : name;
                // Looking the key up now reports a misspelt name before any command has run. For
                // "Shift+Tab" only "Tab" is looked up; the prefix must match in case.
                if (KeyNames.Find(bare) == null) throw Error($"unknown key '{name}'");
                return new KeyCommand(name);
            }
            case "select":
            {
                var split = rest.IndexOfAny([' ', '\t']);
                if (split < 0) throw Error("select needs an element name and an option text");
                // The element name is the first word, so it can't contain spaces and its quotes
                // would be kept. The remainder is the option: select Size "Very large" gives Size
                // and Very large.
                var option = Unquote(rest[(split + 1)..].Trim());
                if (option.Length == 0) throw Error("select needs an option text");
                return new SelectCommand(rest[..split], option);
            }
            case "expect": return new ExpectCommand(Text("a text"), true);
            case "expect-not": return new ExpectCommand(Text("a text"), false);
            case "screenshot": return new ScreenshotCommand(Text("a file path"));
            case "dump": return new DumpCommand(Text("a file path"));
            // The label may be left out; the runner then names the check by its line number.
            case "check-text": return new CheckTextCommand(Unquote(rest));
            case "text-size":
            {
                var v = Numbers(1, 1)[0];
                if (v is not (100 or 125 or 150)) throw Error("text-size takes 100, 125 or 150");
                return new TextSizeCommand((int)v);
            }
            case "quit":
                if (rest.Length > 0) throw Error("quit takes nothing after it");
                return new QuitCommand();
            default:
                throw Error($"unknown command '{verb}'");
        }
    }

    /// <summary>
    /// Takes off one outer pair only, leaving inner quotes alone. The length test keeps a lone
    /// quote mark, which is both first and last character, from being sliced out of range.
    /// </summary>
    private static string Unquote(string s) =>
        s.Length >= 2 && s[0] == '"' && s[^1] == '"' ? s[1..^1] : s;
}
