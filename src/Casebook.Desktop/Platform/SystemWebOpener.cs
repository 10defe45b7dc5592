using System.Diagnostics;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Platform;

/// <summary>
/// Hands a web address or store page to the operating system's opener, as a single argument and never
/// through a shell, so nothing in an address can run a command. Only http, https and store addresses pass.
/// </summary>
public sealed class SystemWebOpener : IWebOpener
{
    private static readonly string[] AllowedSchemes = ["http", "https", "market"];
    private readonly ILog _log;
    private readonly Action<ProcessStartInfo> _launch;

    public SystemWebOpener(ILog log, Action<ProcessStartInfo>? launch = null)
    {
        _log = log;
        _launch = launch ?? (psi => Process.Start(psi)?.Dispose());
    }

    /// <summary>Is the address one we hand on: absolute, with an allowed scheme, and free of control characters?</summary>
    public static bool IsAllowed(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || address.Length > 2048) return false;
        foreach (var c in address)
            if (char.IsControl(c) || c == ' ') return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        if (!AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase)) return false;
        // A web address must name a host; a store address names what it shows after the scheme.
        return uri.Scheme == "market" ? uri.OriginalString.Length > "market://".Length : !string.IsNullOrEmpty(uri.Host);
    }

    /// <summary>How the address is handed to this platform's opener.</summary>
    public static ProcessStartInfo StartInfoFor(string address)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(address) { UseShellExecute = true };
        var psi = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        psi.ArgumentList.Add(address);
        return psi;
    }

    public void Open(string address)
    {
        if (!IsAllowed(address))
        {
            _log.Warning($"Not opening '{address}': only http, https and store addresses are opened.");
            return;
        }
        try
        {
            _launch(StartInfoFor(address));
            _log.Info($"Opened {address}");
        }
        catch (Exception e)
        {
            _log.Warning($"Could not open {address}: {e.Message}");
        }
    }
}
