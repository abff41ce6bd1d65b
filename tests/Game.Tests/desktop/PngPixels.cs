/*
 * Decodes screenshots far enough to count their colours or measure how much two of them differ.
 * Both public methods go through Read, which gathers the compressed chunks, inflates them and has
 * Unfilter rebuild the rows of plain channel bytes. Only red, green and blue are compared or
 * counted; alpha is passed over, so an RGB picture can be held against an RGBA one.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace SixteenPowers.Tests.Desktop;

/// <summary>Reads and compares the colours of an 8-bit RGB or RGBA PNG, as the window's screenshots are written.</summary>
internal static class PngPixels
{
    public static HashSet<int> DistinctColours(byte[] png)
    {
        var (pixels, channels) = Read(png);
        return Colours(pixels, channels);
    }

    /// <summary>
    /// The share of pixels whose colour differs between two pictures of the same size by more
    /// than <paramref name="tolerance"/> in any channel.
    /// </summary>
    public static double ShareDiffering(byte[] png, byte[] other, int tolerance)
    {
        var (a, channels) = Read(png);
        var (b, otherChannels) = Read(other);
        // Pictures with different pixel counts score 1, as if every pixel differed.
        if (a.Length / channels != b.Length / otherChannels) return 1;
        int differing = 0, count = a.Length / channels;
        for (int p = 0; p < count; p++)
            for (int c = 0; c < 3; c++)
                if (Math.Abs(a[p * channels + c] - b[p * otherChannels + c]) > tolerance)
                {
                    differing++;
                    // A pixel counts once, however many of its channels are off.
                    break;
                }
        return (double)differing / count;
    }

    private static (byte[] Pixels, int Channels) Read(byte[] png)
    {
        int width = 0, height = 0, channels = 0;
        var compressed = new MemoryStream();
        // Chunks start after the 8-byte signature. Each has 12 bytes besides its data: length,
        // kind and a checksum, which is skipped unread.
        for (int at = 8; at + 8 <= png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var kind = png.AsSpan(at + 4, 4);
            var data = png.AsSpan(at + 8, length);
            if (kind.SequenceEqual("IHDR"u8))
                (width, height, channels) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]), data[9] == 6 ? 4 : 3);
            else if (kind.SequenceEqual("IDAT"u8))
                compressed.Write(data);
            at += 12 + length;
        }
        compressed.Position = 0;
        var raw = new MemoryStream();
        // The IDAT chunks together form one zlib stream, so they are joined before any is
        // inflated.
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress)) zlib.CopyTo(raw);
        return (Unfilter(raw.ToArray(), width, height, channels), channels);
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // Every raw row is one byte longer than its pixels, as its filter number comes first:
            // 1280 RGBA pixels take 5121 bytes.
            byte filter = raw[y * (stride + 1)];
            for (int x = 0; x < stride; x++)
            {
                // The left, upper and upper-left neighbours come from bytes already rebuilt, so
                // rows and columns must run in ascending order. Those outside the picture count as
                // 0.
                int a = x >= bpp ? pixels[y * stride + x - bpp] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int c = x >= bpp && y > 0 ? pixels[(y - 1) * stride + x - bpp] : 0;
                int predicted = filter switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c), _ => 0 };
                // The sum wraps at 256: 200 plus a prediction of 100 gives 44.
                pixels[y * stride + x] = (byte)(raw[y * (stride + 1) + 1 + x] + predicted);
            }
        }
        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // The order of the tests settles ties: a before b before c. With a 10, b 20 and c 15, p is
        // 15 and c wins.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static HashSet<int> Colours(byte[] pixels, int bpp)
    {
        var colours = new HashSet<int>();
        for (int i = 0; i < pixels.Length; i += bpp)
            colours.Add(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
        return colours;
    }
}
