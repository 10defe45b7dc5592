using System.Diagnostics;
using System.Text.RegularExpressions;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Platform;

/// <summary>
/// Hands a web address to the operating system's opener, as a single argument and never through a shell, so
/// nothing in an address can run a command. Only http and https addresses are handed on; a store page is
/// turned into the store's web page for the same package first, since a desktop has no store app to take it.
/// The opener runs on a worker thread, which waits a few seconds for its exit status; the frame thread only
/// polls the opening it was given.
/// </summary>
public sealed partial class SystemWebOpener : IWebOpener
{
    public const string StorePrefix = "market://details?id=";
    public const string StoreWebPrefix = "https://play.google.com/store/apps/details?id=";

    /// <summary>How long the worker waits for the opener to exit; one still running by then has the page.</summary>
    public static readonly TimeSpan ExitWait = TimeSpan.FromSeconds(5);

    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, TimeSpan, int?> _run;
    private readonly Action<Action> _inBackground;

    /// <param name="run">Starts the opener and returns its exit status, or null when it gave none in time.</param>
    /// <param name="inBackground">Where the wait happens; by default a thread-pool worker, never the caller.</param>
    public SystemWebOpener(ILog log, Func<ProcessStartInfo, TimeSpan, int?>? run = null, Action<Action>? inBackground = null)
    {
        _log = log;
        _run = run ?? RunAndWait;
        _inBackground = inBackground ?? (work => Task.Run(work));
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();

    /// <summary>The address as the desktop opens it: a store page becomes its web page; null for a store form we do not know.</summary>
    public static string? ForDesktop(string address)
    {
        if (!address.StartsWith("market:", StringComparison.OrdinalIgnoreCase)) return address;
        if (!address.StartsWith(StorePrefix, StringComparison.OrdinalIgnoreCase)) return null;
        var id = address[StorePrefix.Length..];
        return PackageId().IsMatch(id) ? StoreWebPrefix + id : null;
    }

    /// <summary>Is the address one we hand on: absolute http or https with a host, free of spaces and control characters?</summary>
    public static bool IsAllowed(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || address.Length > 2048) return false;
        foreach (var c in address)
            if (char.IsControl(c) || c == ' ') return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        return uri.Scheme is "http" or "https" && !string.IsNullOrEmpty(uri.Host);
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

    public LinkOpening Open(string address)
    {
        var target = ForDesktop(address ?? "");
        if (target == null || !IsAllowed(target))
        {
            _log.Warning($"Not opening '{address}': only http and https addresses are opened.");
            var refused = new LinkOpening(address ?? "");
            refused.Fail("not a web address");
            return refused;
        }

        var opening = new LinkOpening(target);
        var psi = StartInfoFor(target);
        _log.Info($"Opening {target}");
        _inBackground(() =>
        {
            try
            {
                var status = _run(psi, ExitWait);
                if (status is null or 0) opening.Succeed();
                else opening.Fail($"{psi.FileName} ended with status {status}");
            }
            catch (Exception e)
            {
                opening.Fail(e.Message);
            }
        });
        return opening;
    }

    private static int? RunAndWait(ProcessStartInfo psi, TimeSpan wait)
    {
        using var process = Process.Start(psi);
        // No process: the address went to a program already running, which gives no status.
        if (process == null) return null;
        return process.WaitForExit(wait) ? process.ExitCode : null;
    }
}
