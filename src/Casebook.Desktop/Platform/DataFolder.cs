namespace Casebook.Desktop.Platform;

/// <summary>Where the player's data lives.</summary>
public static class DataFolder
{
    /// <summary>
    /// The default folder: $XDG_DATA_HOME/casebook when that is an absolute path, else ~/.local/share/casebook
    /// on Linux; the local application data folder elsewhere.
    /// </summary>
    public static string Default(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = environment("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "casebook");
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home))
                home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            return Path.Combine(home, ".local", "share", "casebook");
        }
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(local, "Casebook");
    }

    /// <summary>Resolves the folder to use (the given one, or the default) and creates it.</summary>
    public static string Prepare(string? requested)
    {
        var folder = Path.GetFullPath(string.IsNullOrEmpty(requested) ? Default() : requested);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Creates (or empties) a file to write, making the folders on its path first.</summary>
    public static FileStream CreateFile(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        return File.Create(path);
    }
}
