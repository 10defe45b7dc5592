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
    [InlineData("market://details?id=com.example.game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.org", false)]
    [InlineData("https://", false)]
    [InlineData("market://", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\n--help", false)]
    [InlineData("", false)]
    public void OnlyWebAndStoreAddressesAreAllowed(string address, bool allowed) =>
        Assert.Equal(allowed, SystemWebOpener.IsAllowed(address));

    [Fact]
    public void TheAddressIsHandedOnAsOneArgumentWithoutAShell()
    {
        var launched = new List<ProcessStartInfo>();
        var log = new MemoryLog();
        var opener = new SystemWebOpener(log, launched.Add);
        const string address = "https://example.org/x?q=a;rm -rf&b=$(id)";
        opener.Open(address.Replace(" ", "%20"));
        opener.Open("file:///etc/passwd");

        var psi = Assert.Single(launched);
        if (OperatingSystem.IsWindows())
        {
            Assert.True(psi.UseShellExecute);
            Assert.Equal(address.Replace(" ", "%20"), psi.FileName);
        }
        else
        {
            Assert.False(psi.UseShellExecute);
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", psi.FileName);
            Assert.Equal([address.Replace(" ", "%20")], psi.ArgumentList);
            Assert.Equal("", psi.Arguments);
        }
        Assert.True(log.Contains("Not opening 'file:///etc/passwd'"));
    }

    [Fact]
    public void AMissingOpenerIsLoggedNotThrown()
    {
        var log = new MemoryLog();
        new SystemWebOpener(log, _ => throw new System.ComponentModel.Win32Exception("xdg-open not found")).Open("https://example.org");
        Assert.True(log.Contains("Could not open"));
    }

    [Fact]
    public void DataFolderFollowsXdgOnlyWhenAbsolute()
    {
        if (!OperatingSystem.IsLinux()) return;
        string? Env(string xdg, string name) => name == "XDG_DATA_HOME" ? xdg : name == "HOME" ? "/home/p" : null;
        Assert.Equal("/data/casebook", DataFolder.Default(n => Env("/data", n)));
        Assert.Equal("/home/p/.local/share/casebook", DataFolder.Default(n => Env("relative/dir", n)));
        Assert.Equal("/home/p/.local/share/casebook", DataFolder.Default(n => Env("", n)));
    }

    [Fact]
    public void LetterboxKeepsTheCanvasShapeAndCentresIt()
    {
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(0, 0, 1280, 720), Host.Letterbox.Fit(1280, 720));
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(0, 90, 960, 540), Host.Letterbox.Fit(960, 720));
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(320, 0, 1920, 1080), Host.Letterbox.Fit(2560, 1080));
    }
}
