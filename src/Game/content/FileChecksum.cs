using System.Buffers;
using SixteenPowers.Platform;

namespace SixteenPowers.Content;

/// <summary>A file's length and CRC-32, read in pieces through one pooled buffer so that the map's megabytes cost no allocation.</summary>
public static class FileChecksum
{
    private const int Piece = 1 << 16;

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static (long Size, uint Crc) Of(string file)
    {
        using var handle = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.Read, FileOptions.SequentialScan);
        byte[] buffer = ArrayPool<byte>.Shared.Rent(Piece);
        try
        {
            long size = 0;
            uint crc = 0;
            int read;
            while ((read = RandomAccess.Read(handle, buffer, size)) > 0)
            {
                crc = Crc32.Append(crc, buffer.AsSpan(0, read));
                size += read;
            }
            return (size, crc);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
