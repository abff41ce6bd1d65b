using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform.Map;

/// <summary>Checks that bytes are a whole PNG: signature, IHDR first, every chunk's CRC, pixel data of the right size, IEND last.</summary>
internal static class PngFile
{
    /// <returns>Problems found, or empty for a whole file; the width in pixels.</returns>
    public static (string Problem, int Width) Check(byte[] png)
    {
        if (!png.AsSpan().StartsWith(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }))
            return ("no PNG signature", 0);
        int width = 0, height = 0, bitsPerPixel = 0;
        bool interlaced = false;
        var pixels = new MemoryStream();
        var chunks = new List<string>();
        for (int at = 8; at < png.Length;)
        {
            if (at + 12 > png.Length)
                return ($"chunk at byte {at} is cut off", width);
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            if (length < 0 || at + 12 + length > png.Length)
                return ($"chunk at byte {at} claims {length} bytes", width);
            var typeAndData = png.AsSpan(at + 4, 4 + length);
            string type = Encoding.ASCII.GetString(typeAndData[..4]);
            if (BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)) != Crc32.Compute(typeAndData))
                return ($"{type} chunk has a wrong CRC", width);
            var data = typeAndData[4..];
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                int channels = data[9] switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
                bitsPerPixel = channels * data[8];
                interlaced = data[12] != 0;
            }
            if (type == "IDAT")
                pixels.Write(data);
            chunks.Add(type);
            at += 12 + length;
        }
        if (chunks.FirstOrDefault() != "IHDR" || chunks.LastOrDefault() != "IEND")
            return ($"chunks run {string.Join(" ", chunks)}", width);

        pixels.Position = 0;
        var scanlines = new MemoryStream();
        using (var zlib = new ZLibStream(pixels, CompressionMode.Decompress))
            zlib.CopyTo(scanlines);
        // Each row is a filter byte and the pixels; below 8 bits per pixel several share a byte.
        long expected = height * (1 + (width * (long)bitsPerPixel + 7) / 8);
        return interlaced || scanlines.Length == expected
            ? ("", width)
            : ($"pixel data inflates to {scanlines.Length} bytes, not {expected}", width);
    }
}
