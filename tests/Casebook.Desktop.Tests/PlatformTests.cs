/*
 * Covers the parts that touch the operating system: which addresses may be opened, how they reach
 * the system's opener, where the data folder lies and how the canvas fits a window. Most opening
 * tests go through the Opener helper, which swaps the process launcher for a recorder and runs the
 * background work inline, so nothing is started and the result is ready when Open returns. The
 * thread test builds its own SystemWebOpener, because there the real scheduling is what matters.
 */
using System.Diagnostics;
using Casebook.Desktop.Platform;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Tests;

public class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/page?a=1&b=2", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("market://details?id=com.example.game", false)] // a store form is turned into its web page first
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.org", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\n--help", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreAllowed(string address, bool allowed) =>
        Assert.Equal(allowed, SystemWebOpener.IsAllowed(address));

    /// <summary>
    /// Null means there is no web page to open. Only a details link with a plain, non-empty id is
    /// rewritten; an extra parameter after the id spoils it, and a web address passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.example.game", "https://play.google.com/store/apps/details?id=com.example.game")]
    [InlineData("https://example.org/x", "https://example.org/x")]
    [InlineData("market://details?id=com.example.game&x=$(id)", null)]
    [InlineData("market://search?q=casebook", null)]
    [InlineData("market://details?id=", null)]
    public void AStorePageOpensAsTheStoresWebPage(string address, string? desktop) =>
        Assert.Equal(desktop, SystemWebOpener.ForDesktop(address));

    /// <summary>
    /// The status is a function rather than a value so that a test can also throw from inside the
    /// launch. Each ProcessStartInfo is recorded before the status is asked for, and work =&gt;
    /// work() keeps everything on the caller's thread.
    /// </summary>
    private static (SystemWebOpener Opener, List<ProcessStartInfo> Launched, MemoryLog Log) Opener(Func<int?> status)
    {
        var launched = new List<ProcessStartInfo>();
        var log = new MemoryLog();
        var opener = new SystemWebOpener(log, (psi, _) => { launched.Add(psi); return status(); }, work => work());
        return (opener, launched, log);
    }

    [Fact]
    public void TheAddressIsHandedOnAsOneArgumentWithoutAShell()
    {
        var (opener, launched, log) = Opener(() => 0);
        // Full of characters a shell would act on, yet a valid web address, so it must arrive in
        // one piece.
        const string address = "https://example.org/x?q=a;rm%20-rf&b=$(id)";
        Assert.False(opener.Open(address).HasFailed);
        var refused = opener.Open("file:///etc/passwd");
        var store = opener.Open(Casebook.Utilities.LinkSettings.StorePage);

        Assert.True(refused is { IsDone: true, HasFailed: true });
        // Three addresses were opened but only two launched: the file address was refused before
        // it reached the launcher.
        Assert.Equal(2, launched.Count);
        Assert.Equal(SystemWebOpener.StoreWebPrefix + Casebook.Utilities.LinkSettings.PackageId, store.Address);
        var psi = launched[0];
        // Windows opens an address by shell execute with the address as the file name; elsewhere a
        // helper program gets it as its one entry in ArgumentList.
        if (OperatingSystem.IsWindows())
        {
            Assert.True(psi.UseShellExecute);
            Assert.Equal(address, psi.FileName);
        }
        else
        {
            Assert.False(psi.UseShellExecute);
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", psi.FileName);
            Assert.Equal([address], psi.ArgumentList);
            // Process.Start throws when both Arguments and ArgumentList are filled, so this one
            // has to stay empty.
            Assert.Equal("", psi.Arguments);
            Assert.Equal([store.Address], launched[1].ArgumentList);
        }
        Assert.True(log.Contains("Not opening 'file:///etc/passwd'"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(null, false)] // still running when the wait ends: it has the page
    [InlineData(3, true)]     // xdg-open: no program found for the address
    [InlineData(4, true)]
    public void TheOpenersExitStatusDecides(int? status, bool failed)
    {
        var (opener, _, _) = Opener(() => status);
        var opening = opener.Open("https://example.org");
        Assert.True(opening.IsDone);
        Assert.Equal(failed, opening.HasFailed);
        if (failed) Assert.Contains("status " + status, opening.Reason);
    }

    [Fact]
    public void AMissingOpenerFailsTheOpeningInsteadOfThrowing()
    {
        // Process.Start throws this exception type when the program cannot be found. It must end
        // as a failed opening whose Reason is the exception's message.
        var (opener, _, _) = Opener(() => throw new System.ComponentModel.Win32Exception("xdg-open not found"));
        var opening = opener.Open("https://example.org");
        Assert.True(opening.HasFailed);
        Assert.Equal("xdg-open not found", opening.Reason);
    }

    [Fact]
    public void TheWaitForTheOpenerHappensOffTheCallersThread()
    {
        using var release = new ManualResetEventSlim();
        var caller = Environment.CurrentManagedThreadId;
        var waitedOn = -1;
        // No scheduler is passed here, so the opener uses its own way of leaving the caller's
        // thread.
        var opener = new SystemWebOpener(new MemoryLog(), (_, wait) =>
        {
            waitedOn = Environment.CurrentManagedThreadId;
            Assert.Equal(SystemWebOpener.ExitWait, wait);
            // The limit keeps a regression from hanging the run: were the launch made on the
            // caller's thread, this would time out, Open would return a finished opening and the
            // IsDone check would fail.
            release.Wait(TimeSpan.FromSeconds(10));
            return 4;
        });

        var opening = opener.Open("https://example.org");
        Assert.False(opening.IsDone); // the caller is back at once; the opener has not answered
        release.Set();
        // The result is set some time after the release, on the other thread, so the test has to
        // wait for it before reading HasFailed.
        SpinWait.SpinUntil(() => opening.IsDone, TimeSpan.FromSeconds(10));
        Assert.True(opening.HasFailed);
        Assert.NotEqual(caller, waitedOn);
    }

    [Fact]
    public void DataFolderFollowsXdgOnlyWhenAbsolute()
    {
        // The XDG rules are checked on Linux only; on other systems the test passes without
        // checking anything.
        if (!OperatingSystem.IsLinux()) return;
        // Stands in for the environment lookup, so the real variables of the machine play no part.
        // A relative or empty XDG_DATA_HOME falls back to .local/share under HOME.
        string? Env(string xdg, string name) => name == "XDG_DATA_HOME" ? xdg : name == "HOME" ? "/home/p" : null;
        Assert.Equal("/data/casebook", DataFolder.Default(n => Env("/data", n)));
        Assert.Equal("/home/p/.local/share/casebook", DataFolder.Default(n => Env("relative/dir", n)));
        Assert.Equal("/home/p/.local/share/casebook", DataFolder.Default(n => Env("", n)));
    }

    [Fact]
    public void LetterboxKeepsTheCanvasShapeAndCentresIt()
    {
        // The smaller of the two scales wins and the rest is split evenly. For 960x720 the width
        // gives 960/1280 = 0.75, so the height is 540 and (720 - 540) / 2 = 90 is left above. For
        // 2560x1080 the height gives 1.5, so the width is 1920 with 320 on each side.
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(0, 0, 1280, 720), Host.Letterbox.Fit(1280, 720));
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(0, 90, 960, 540), Host.Letterbox.Fit(960, 720));
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(320, 0, 1920, 1080), Host.Letterbox.Fit(2560, 1080));
    }
}
