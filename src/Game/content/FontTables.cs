/*
 * Turns raw font bytes into named slices without copying them. Read checks the header, then that
 * the directory fits, then walks the records once, noting which record holds each needed table;
 * Table cuts the slices last, relying on the bounds checked in that walk. A failure returns a
 * message worded to follow the file's name and leaves all the slices empty, so they are usable
 * only after a null result.
 */
using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// The tables of a TrueType font that the rasteriser reads, found through the font's table
/// directory, each as a slice of the file. Only a directory whose every table lies within the
/// file gives them.
/// </summary>
internal readonly ref struct FontTables
{
    private const int HeaderSize = 12, RecordSize = 16;
    /// <summary>
    /// The order is fixed: a tag's index here is its index in found, and Read passes the slices to
    /// the constructor by those indexes.
    /// </summary>
    private static readonly string[] Needed = ["cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp"];

    public readonly ReadOnlySpan<byte> Cmap, Glyf, Head, Hhea, Hmtx, Loca, Maxp;

    private FontTables(ReadOnlySpan<byte> cmap, ReadOnlySpan<byte> glyf, ReadOnlySpan<byte> head, ReadOnlySpan<byte> hhea,
        ReadOnlySpan<byte> hmtx, ReadOnlySpan<byte> loca, ReadOnlySpan<byte> maxp)
    {
        Cmap = cmap;
        Glyf = glyf;
        Head = head;
        Hhea = hhea;
        Hmtx = hmtx;
        Loca = loca;
        Maxp = maxp;
    }

    /// <returns>Null when the directory is sound and every needed table is there, otherwise what is wrong.</returns>
    public static string? Read(ReadOnlySpan<byte> font, out FontTables tables)
    {
        tables = default;
        if (font.Length < HeaderSize) return $"is not a font file ({font.Length} bytes)";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version is not (0x00010000 or 0x74727565 /* true */ or 0x4F54544F /* OTTO */))
            return "is not a TrueType or OpenType font (no sfnt tag at its start)";
        int count = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (count == 0) return "is not a readable font: its table directory is empty";
        // Seven tables, for example, need 12 + 7 * 16 = 124 bytes. Passing this lets the loop
        // slice records without a further check.
        if (HeaderSize + count * RecordSize > font.Length) return $"is cut short: its directory of {count} tables runs past the end";

        Span<int> found = stackalloc int[Needed.Length];
        // Zero is a valid record index, so -1 marks a table not yet seen.
        found.Fill(-1);
        for (int i = 0; i < count; i++)
        {
            var record = font.Slice(HeaderSize + i * RecordSize, RecordSize);
            // Held as long because two 32-bit values can add up past 32 bits; a wrapped sum could
            // pass the check below.
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > font.Length)
                return $"is cut short or damaged: table \"{System.Text.Encoding.ASCII.GetString(record[..4])}\" lies at {offset} to {offset + length}, past the file's {font.Length} bytes";
            int needed = IndexOf(record[..4]);
            // Where a tag occurs twice, the later record wins. Tables not needed are
            // bounds-checked too, then passed over.
            if (needed >= 0) found[needed] = i;
        }

        var missing = new List<string>();
        for (int n = 0; n < Needed.Length; n++)
            if (found[n] < 0) missing.Add(Needed[n]);
        if (missing.Count > 0) return $"is not a usable font: it lacks the table{(missing.Count > 1 ? "s" : "")} {string.Join(", ", missing)}";

        tables = new FontTables(Table(font, found[0]), Table(font, found[1]), Table(font, found[2]), Table(font, found[3]),
            Table(font, found[4]), Table(font, found[5]), Table(font, found[6]));
        return null;
    }

    /// <summary>
    /// The index must be of a record Read has checked: offset and length then fit the span's
    /// length, so the casts to int lose nothing.
    /// </summary>
    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, int index)
    {
        var record = font.Slice(HeaderSize + index * RecordSize, RecordSize);
        return font.Slice((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
    }

    private static int IndexOf(ReadOnlySpan<byte> tag)
    {
        for (int n = 0; n < Needed.Length; n++)
            if (tag.Length == 4 && tag[0] == Needed[n][0] && tag[1] == Needed[n][1] && tag[2] == Needed[n][2] && tag[3] == Needed[n][3])
                return n;
        return -1;
    }
}
