namespace Casebook.Workbench;

/// <summary>
/// The source file of a case class in the repository, and the solution comment at its top, for whoever
/// maintains the case.
/// </summary>
public static class CaseSource
{
    public const string SolutionMark = "// Solution:";

    /// <summary>The repository root: the first folder holding Casebook.slnx, walking up from <paramref name="from"/>.</summary>
    public static string? RepositoryRoot(string from)
    {
        for (var dir = new DirectoryInfo(from); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Casebook.slnx"))) return dir.FullName;
        return null;
    }

    /// <summary>src/Casebook/Cases/CHAPTER/CLASS.cs under the repository root, or null when it is not there.</summary>
    public static string? PathOf(string root, string chapter, string caseClass)
    {
        var path = Path.Combine(root, "src", "Casebook", "Cases", chapter, caseClass + ".cs");
        return File.Exists(path) ? path : null;
    }

    /// <summary>
    /// The source of a case class found from the first of <paramref name="starts"/> that lies inside the
    /// repository, or null.
    /// </summary>
    public static string? Read(string chapter, string caseClass, params string[] starts)
    {
        foreach (var start in starts)
            if (RepositoryRoot(start) is { } root && PathOf(root, chapter, caseClass) is { } path)
                return File.ReadAllText(path);
        return null;
    }

    /// <summary>The chapter folder of a case class: the last part of its namespace under Casebook.Cases.</summary>
    public static string ChapterOf(Type caseClass)
    {
        var ns = caseClass.Namespace ?? "";
        var dot = ns.LastIndexOf('.');
        return dot < 0 ? ns : ns[(dot + 1)..];
    }

    /// <summary>The source of a case class, looked up from the working folder and from where the program runs.</summary>
    public static string? Read(Type caseClass) =>
        Read(ChapterOf(caseClass), caseClass.Name, Directory.GetCurrentDirectory(), AppContext.BaseDirectory);

    /// <summary>The line number (0-based) of the class's declaration, or -1.</summary>
    public static int DeclarationLine(string source, string caseClass)
    {
        var lines = Lines(source);
        for (var i = 0; i < lines.Length; i++)
            if (System.Text.RegularExpressions.Regex.IsMatch(lines[i], $@"\bclass\s+{caseClass}\b")) return i;
        return -1;
    }

    /// <summary>The solution comment's text (its lines joined, the comment marks removed), or null when it has none.</summary>
    public static string? Solution(string source)
    {
        var lines = Lines(source);
        var start = Array.FindIndex(lines, l => l.TrimStart().StartsWith(SolutionMark, StringComparison.Ordinal));
        if (start < 0) return null;
        var parts = new List<string> { lines[start].TrimStart()[SolutionMark.Length..].Trim() };
        for (var i = start + 1; i < lines.Length && lines[i].TrimStart().StartsWith("//", StringComparison.Ordinal)
             && !lines[i].TrimStart().StartsWith("///", StringComparison.Ordinal); i++)
            parts.Add(lines[i].TrimStart()[2..].Trim());
        return string.Join(' ', parts.Where(p => p.Length > 0));
    }

    /// <summary>The line number (0-based) of the solution comment, or -1.</summary>
    public static int SolutionLine(string source) =>
        Array.FindIndex(Lines(source), l => l.TrimStart().StartsWith(SolutionMark, StringComparison.Ordinal));

    private static string[] Lines(string source) => source.Replace("\r\n", "\n").Split('\n');
}
