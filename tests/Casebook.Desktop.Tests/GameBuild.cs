namespace Casebook.Desktop.Tests;

/// <summary>Where the repository and the game built beside these tests are.</summary>
internal static class GameBuild
{
    public static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Casebook.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return dir!.FullName;
    }

    public static string Script(string name) => Path.Combine(RepoRoot(), "scripts", name);

    /// <summary>The game built beside this test (the project reference builds it in the same configuration).</summary>
    public static string GameDll()
    {
        var config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var dll = Path.Combine(RepoRoot(), "src", "Casebook.Desktop", "bin", config, "net10.0", "Casebook.Desktop.dll");
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        return dll;
    }
}
