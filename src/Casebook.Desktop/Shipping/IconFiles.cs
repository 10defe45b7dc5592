using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Casebook.Desktop.Art;

namespace Casebook.Desktop.Shipping;

/// <summary>
/// Writes the painted icon in the forms each platform wants: PNGs for a Linux desktop entry, an .ico for the
/// Windows executable, an .icns for the macOS bundle. publish.sh makes them at release time, so no picture is
/// kept in the repository.
/// </summary>
public static class IconFiles
{
    public static readonly int[] LinuxSizes = [16, 24, 32, 48, 64, 128, 256, 512];
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // macOS names each size (and each double-density size) by a four-letter type; all of these hold PNG data.
    public static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>Writes png/casebook-N.png, casebook.ico and casebook.icns into the folder; returns the paths.</summary>
    public static IReadOnlyList<string> WriteAll(string folder)
    {
        var written = new List<string>();
        var pngs = new Dictionary<int, byte[]>();
        byte[] PngOf(int size) => pngs.TryGetValue(size, out var png) ? png : pngs[size] = Png(GameIconPainter.PaintIcon(size));

        Directory.CreateDirectory(Path.Combine(folder, "png"));
        foreach (var size in LinuxSizes)
        {
            var path = Path.Combine(folder, "png", $"casebook-{size}.png");
            File.WriteAllBytes(path, PngOf(size));
            written.Add(path);
        }
        var ico = Path.Combine(folder, "casebook.ico");
        File.WriteAllBytes(ico, Ico(WindowsSizes.Select(s => (s, PngOf(s))).ToList()));
        written.Add(ico);
        var icns = Path.Combine(folder, "casebook.icns");
        File.WriteAllBytes(icns, Icns(MacEntries.Select(e => (e.Type, PngOf(e.Size))).ToList()));
        written.Add(icns);
        return written;
    }

    /// <summary>The canvas as 8-bit straight RGBA bytes, rows top to bottom.</summary>
    public static byte[] ToRgba(PixelCanvas canvas)
    {
        var bytes = new byte[canvas.Width * canvas.Height * 4];
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)MathF.Round(Math.Clamp(canvas.Pixels[i], 0, 1) * 255);
        return bytes;
    }

    /// <summary>A PNG of the canvas: 8-bit RGBA, no filtering, zlib-compressed.</summary>
    public static byte[] Png(PixelCanvas canvas)
    {
        var rgba = ToRgba(canvas);
        var stride = canvas.Width * 4;
        using var raw = new MemoryStream();
        using (var z = new ZLibStream(raw, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            for (var y = 0; y < canvas.Height; y++)
            {
                z.WriteByte(0);
                z.Write(rgba, y * stride, stride);
            }
        }

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), canvas.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>An .ico whose images are PNGs (Windows has read those since Vista).</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var ico = new MemoryStream();
        using var w = new BinaryWriter(ico);
        w.Write((ushort)0); w.Write((ushort)1); w.Write((ushort)images.Count);
        var offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            // 256 is written as 0: the field is one byte.
            w.Write((byte)(size >= 256 ? 0 : size)); w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0); w.Write((byte)0);
            w.Write((ushort)1); w.Write((ushort)32);
            w.Write(png.Length); w.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images) w.Write(png);
        w.Flush();
        return ico.ToArray();
    }

    /// <summary>An .icns: the 'icns' magic and length, then each image under its type, lengths big-endian.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        var total = 8 + images.Sum(i => 8 + i.Png.Length);
        var icns = new byte[total];
        Encoding.ASCII.GetBytes("icns", icns);
        BinaryPrimitives.WriteInt32BigEndian(icns.AsSpan(4), total);
        var at = 8;
        foreach (var (type, png) in images)
        {
            Encoding.ASCII.GetBytes(type, icns.AsSpan(at));
            BinaryPrimitives.WriteInt32BigEndian(icns.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(icns, at + 8);
            at += 8 + png.Length;
        }
        return icns;
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        var crc = Crc32.Update(Crc32.Update(0xFFFFFFFF, typeBytes), data) ^ 0xFFFFFFFF;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    private static class Crc32
    {
        private static readonly uint[] Table = Enumerable.Range(0, 256).Select(n =>
        {
            var c = (uint)n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            return c;
        }).ToArray();

        public static uint Update(uint crc, ReadOnlySpan<byte> bytes)
        {
            foreach (var b in bytes) crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
            return crc;
        }
    }
}
