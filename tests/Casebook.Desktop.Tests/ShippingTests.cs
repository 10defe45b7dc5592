/*
 * Checks what goes into a release by reading the results back: icons are decoded with
 * StbImageSharp and their containers walked byte by byte, crash reports are read from disk, and
 * publish.sh is run in bash with arguments it must refuse. The file tests write into a temporary
 * folder made by the constructor and removed by Dispose. SizeOf and Word do the decoding,
 * RunPublish the process handling.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using Casebook.Desktop.Art;
using Casebook.Desktop.Shipping;
using StbImageSharp;

namespace Casebook.Desktop.Tests;

/// <summary>The icon files a release carries, the crash report's file naming, and publish.sh's argument checks.</summary>
public sealed class ShippingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets a folder of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "casebook-ship-" + Guid.NewGuid().ToString("N"));

    public ShippingTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // A file still held open must not turn a passed test into a failed one; the folder is then
        // left behind.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void ThePngHoldsThePaintedPixelsWithARoundedTransparentCorner()
    {
        var canvas = GameIconPainter.PaintIcon(48);
        var png = IconFiles.Png(canvas);
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);

        Assert.Equal((48, 48), (image.Width, image.Height));
        Assert.Equal(IconFiles.ToRgba(canvas), image.Data);
        // Every chunk ends in its CRC; IEND's is the same in every PNG.
        Assert.Equal(new byte[] { 0xAE, 0x42, 0x60, 0x82 }, png[^4..]);
        // Four bytes per pixel with alpha last, so index 3 is the alpha of the top left corner.
        Assert.Equal(0, image.Data[3]);
        // The alpha of the pixel at row 24, column 24: (24 * 48 + 24) * 4 + 3 = 4707, in the
        // middle of the icon.
        Assert.Equal(255, image.Data[(24 * 48 + 24) * 4 + 3]);
    }

    [Fact]
    public void TheIcoAndTheIcnsIndexEachSizeTheyHold()
    {
        IconFiles.WriteAll(_folder);
        foreach (var size in IconFiles.LinuxSizes)
            Assert.Equal((size, size), SizeOf(File.ReadAllBytes(Path.Combine(_folder, "png", $"casebook-{size}.png"))));

        var ico = File.ReadAllBytes(Path.Combine(_folder, "casebook.ico"));
        // An ICO file starts with three little-endian words: 0, the type 1 for icons, and the
        // number of images.
        Assert.Equal((0, 1, IconFiles.WindowsSizes.Length), (Word(ico, 0), Word(ico, 2), Word(ico, 4)));
        for (var i = 0; i < IconFiles.WindowsSizes.Length; i++)
        {
            // The directory follows the 6-byte header with 16 bytes per image, so the second entry
            // starts at 22.
            var entry = 6 + 16 * i;
            var expected = IconFiles.WindowsSizes[i];
            // The width is a single byte, and the format writes 256 as 0.
            Assert.Equal(expected >= 256 ? 0 : expected, ico[entry]);
            // The entry holds the image's byte length at 8 and its offset from the start of the
            // file at 12; the slice they give must decode as a whole image of the listed size.
            var length = BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 8));
            var offset = BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 12));
            Assert.Equal((expected, expected), SizeOf(ico[offset..(offset + length)]));
        }

        var icns = File.ReadAllBytes(Path.Combine(_folder, "casebook.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // ICNS numbers are big-endian, unlike ICO's, and this length counts the 8-byte header as
        // well.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var at = 8;
        foreach (var (type, size) in IconFiles.MacEntries)
        {
            Assert.Equal(type, Encoding.ASCII.GetString(icns, at, 4));
            // An entry's length includes its own 8 bytes of type and length, so the image runs
            // from at + 8 to at + length and the next entry starts right there.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.Equal((size, size), SizeOf(icns[(at + 8)..(at + length)]));
            at += length;
        }
        // Ending exactly at the end of the file shows that nothing follows the listed entries.
        Assert.Equal(icns.Length, at);
    }

    /// <summary>
    /// Null means the painter does not know the name. A number alone is not enough: size 8 is
    /// refused just like a word.
    /// </summary>
    [Theory]
    [InlineData("icon/casebook-64", 64)]
    [InlineData("icon/casebook-1024", 1024)]
    [InlineData("icon/casebook-8", null)]
    [InlineData("icon/casebook-big", null)]
    [InlineData("icon/other", null)]
    public void ThePainterKnowsTheIconByNameAndSize(string name, int? size) =>
        Assert.Equal(size, new GameIconPainter().Paint(name)?.Width);

    [Fact]
    public void ASecondCrashInTheSameSecondGetsItsOwnReport()
    {
        // The same time is passed twice, which forces the name clash; the second report takes the
        // suffix -2 and the first keeps its text.
        var when = new DateTime(2026, 3, 4, 5, 6, 7);
        var first = CrashReport.Write(_folder, "first", when);
        var second = CrashReport.Write(_folder, "second", when);

        Assert.Equal("casebook-crash-20260304-050607.txt", Path.GetFileName(first));
        Assert.Equal("casebook-crash-20260304-050607-2.txt", Path.GetFileName(second));
        Assert.Equal(("first", "second"), (File.ReadAllText(first), File.ReadAllText(second)));
    }

    [Theory]
    [InlineData("1.2", "not a version")]
    [InlineData("0.2.0;rm", "not a version")]
    [InlineData("v0.2.0", "not a version")]
    public void PublishRefusesABadVersionBeforeBuildingAnything(string version, string message)
    {
        var (code, output) = RunPublish(version);
        Assert.Equal(2, code);
        Assert.Contains(message, output);
        // The output must lack this word, as a sign that the script stopped before it painted the
        // icons.
        Assert.DoesNotContain("Painting", output);
    }

    [Fact]
    public void PublishRefusesAPlatformItHasNoPackageFor()
    {
        var (code, output) = RunPublish("0.2.0", ("PLATFORMS", "linux-arm64"));
        Assert.Equal(2, code);
        Assert.Contains("no package is made for 'linux-arm64'", output);
    }

    private static (int Code, string Output) RunPublish(string version, params (string Name, string Value)[] environment)
    {
        // Both streams are captured because a message may go to either; the caller gets them
        // joined. The version is added through ArgumentList, so "0.2.0;rm" reaches the script as a
        // single argument.
        var info = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(Path.Combine(GameBuild.RepoRoot(), "publish.sh"));
        info.ArgumentList.Add(version);
        foreach (var (name, value) in environment) info.Environment[name] = value;
        using var process = Process.Start(info)!;
        // Standard output is drained in the background while standard error is read here. Reading
        // them one after the other could deadlock once the script filled the pipe that nobody was
        // reading.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(30_000), "publish.sh did not stop at its argument check");
        return (process.ExitCode, output.Result + error);
    }

    private static (int, int) SizeOf(byte[] png)
    {
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        return (image.Width, image.Height);
    }

    private static int Word(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
}
