using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using SixteenPowers.Platform;

namespace SixteenPowers.MapBuilder;

/// <summary>Writes 8-bit RGB or RGBA pictures as PNG: signature, IHDR, one zlib IDAT, IEND.</summary>
internal static class PngEncoder
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <param name="rgb">Rows top to bottom, three bytes per pixel, or four with <paramref name="alpha"/>.</param>
    public static byte[] Encode(int width, int height, byte[] rgb, bool alpha = false)
    {
        int channels = alpha ? 4 : 3;
        if (rgb.Length != width * height * channels)
            throw new ArgumentException($"{rgb.Length} bytes of pixels for a {width}×{height} {(alpha ? "RGBA" : "RGB")} picture", nameof(rgb));

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;  // bits per channel
        header[9] = (byte)(alpha ? 6 : 2);  // colour type: RGBA or RGB

        var scanlines = new MemoryStream();
        using (var zlib = new ZLibStream(scanlines, CompressionLevel.SmallestSize, leaveOpen: true))
            for (int y = 0; y < height; y++)
            {
                zlib.WriteByte(0);  // filter: none
                zlib.Write(rgb, y * width * channels, width * channels);
            }

        var png = new MemoryStream();
        png.Write(Signature);
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", scanlines.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        byte[] typeBytes = Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        // The chunk's CRC covers its type and its data, not its length.
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.Append(Crc32.Compute(typeBytes), data));
        png.Write(number);
    }
}
