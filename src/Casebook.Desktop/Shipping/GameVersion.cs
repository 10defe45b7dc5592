using System.Reflection;
using System.Runtime.InteropServices;

namespace Casebook.Desktop.Shipping;

/// <summary>
/// Which build this is: the informational version the build was stamped with (publish.sh sets it; a plain build
/// says the project's own, such as 0.1.0-dev), and the platform it runs on.
/// </summary>
public static class GameVersion
{
    public static string Current { get; } = Read(typeof(GameVersion).Assembly);

    /// <summary>The operating system, its processor and the runtime, e.g. "Linux 6.1.0 (linux-x64), .NET 10.0.12".</summary>
    public static string Platform =>
        $"{RuntimeInformation.OSDescription} ({RuntimeInformation.RuntimeIdentifier}), {RuntimeInformation.FrameworkDescription}";

    internal static string Read(Assembly assembly)
    {
        var stamped = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrWhiteSpace(stamped)) return assembly.GetName().Version?.ToString(3) ?? "unknown";
        // A source revision after '+' says nothing to a player.
        var plus = stamped.IndexOf('+');
        return plus > 0 ? stamped[..plus] : stamped;
    }
}
