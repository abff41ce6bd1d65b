using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// Checks a TrueType or OpenType font's table directory before the renderer reads it: the font
/// rasteriser trusts the file's offsets, so a damaged or cut-short font would crash the game
/// rather than fail. The sfnt tag, every table lying within the file, and the tables needed to
/// draw text.
/// </summary>
public static class FontFileCheck
{
    private const int HeaderSize = 12, RecordSize = 16;
    private static readonly string[] Needed = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <returns>Null for a sound directory, otherwise what is wrong with it.</returns>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < HeaderSize) return $"is not a font file ({font.Length} bytes)";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version is not (0x00010000 or 0x74727565 /* true */ or 0x4F54544F /* OTTO */))
            return "is not a TrueType or OpenType font (no sfnt tag at its start)";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0) return "is not a readable font: its table directory is empty";
        if (HeaderSize + tables * RecordSize > font.Length) return $"is cut short: its directory of {tables} tables runs past the end";

        var found = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < tables; i++)
        {
            var record = font.Slice(HeaderSize + i * RecordSize, RecordSize);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > font.Length)
                return $"is cut short or damaged: table \"{tag}\" lies at {offset} to {offset + length}, past the file's {font.Length} bytes";
            found.Add(tag);
        }
        var missing = Needed.Where(t => !found.Contains(t)).ToList();
        return missing.Count == 0 ? null : $"is not a usable font: it lacks the table{(missing.Count > 1 ? "s" : "")} {string.Join(", ", missing)}";
    }
}
