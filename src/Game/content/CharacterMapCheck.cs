using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// The character maps of <c>cmap</c> that turn a letter into a glyph. The rasteriser takes one of
/// the Unicode maps and trusts its offsets, its search fields and the glyph ids it gives, so every
/// Unicode map it may take is checked; the font must have one of format 4 or 12.
/// </summary>
internal static class CharacterMapCheck
{
    private const int RecordsAt = 4, RecordSize = 8;

    public static string? Problem(in FontTables tables, in FontHeader header)
    {
        var cmap = tables.Cmap;
        if (cmap.Length < RecordsAt) return FontDamage.In("cmap", $"is {cmap.Length} bytes long, too short for its header");
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        if (RecordsAt + count * RecordSize > cmap.Length)
            return FontDamage.In("cmap", $"lists {count} character maps, whose records run past its {cmap.Length} bytes");

        bool usable = false;
        for (int i = 0; i < count; i++)
        {
            var record = cmap.Slice(RecordsAt + i * RecordSize, RecordSize);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(record), encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            if (!IsUnicode(platform, encoding)) continue;
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            if (offset + 2 > cmap.Length)
                return FontDamage.In("cmap", $"puts its character map {i} at {offset}, past its {cmap.Length} bytes");
            // Several records often share one map: it is read once.
            if (SharedWithEarlier(cmap, i, offset)) continue;
            var map = cmap[(int)offset..];
            int format = BinaryPrimitives.ReadUInt16BigEndian(map);
            string? problem = format switch
            {
                4 => SegmentMap.Problem(map, header.NumGlyphs),
                12 or 13 => GroupMap.Problem(map, header.NumGlyphs, format == 13),
                _ => null,
            };
            if (problem is not null) return FontDamage.In("cmap", $"has a character map {i} (format {format}) that {problem}");
            usable |= format is 4 or 12;
        }
        return usable ? null : FontDamage.In("cmap", "has no Unicode character map of format 4 or 12");
    }

    private static bool SharedWithEarlier(ReadOnlySpan<byte> cmap, int record, long offset)
    {
        for (int i = 0; i < record; i++)
        {
            var earlier = cmap.Slice(RecordsAt + i * RecordSize, RecordSize);
            if (IsUnicode(BinaryPrimitives.ReadUInt16BigEndian(earlier), BinaryPrimitives.ReadUInt16BigEndian(earlier[2..]))
                && BinaryPrimitives.ReadUInt32BigEndian(earlier[4..]) == offset)
                return true;
        }
        return false;
    }

    // Unicode's own platform, and the Windows platform's Unicode encodings (the basic plane and the full range).
    private static bool IsUnicode(int platform, int encoding) => platform == 0 || (platform == 3 && encoding is 1 or 10);
}
