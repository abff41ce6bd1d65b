using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// A character map of format 12 (each group of letters maps to consecutive glyphs) or 13 (each
/// group maps to one glyph), which the rasteriser searches by halves: the groups must lie within
/// the map, in order, and reach only the font's glyphs.
/// </summary>
internal static class GroupMap
{
    private const int Header = 16, GroupSize = 12, LastLetter = 0x10FFFF;

    /// <returns>Null for a sound map, otherwise what is wrong with it, said after "a character map that".</returns>
    public static string? Problem(ReadOnlySpan<byte> map, int numGlyphs, bool oneGlyphAGroup)
    {
        if (map.Length < Header) return $"is cut short at {map.Length} bytes";
        long length = BinaryPrimitives.ReadUInt32BigEndian(map[4..]);
        if (length > map.Length) return $"gives itself {length} bytes, past the end of the table";
        long groups = BinaryPrimitives.ReadUInt32BigEndian(map[12..]);
        if (Header + groups * GroupSize > length) return $"has {groups} groups that run past its {length} bytes";

        long previousEnd = -1;
        for (int g = 0; g < groups; g++)
        {
            var group = map.Slice(Header + g * GroupSize, GroupSize);
            long start = BinaryPrimitives.ReadUInt32BigEndian(group), end = BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
            long glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            if (start > end || start <= previousEnd || end > LastLetter)
                return $"has group {g} from U+{start:X4} to U+{end:X4}, out of order";
            previousEnd = end;
            long last = oneGlyphAGroup ? glyph : glyph + (end - start);
            if (last >= numGlyphs) return $"maps U+{end:X4} to glyph {last}, past the font's {numGlyphs} glyphs";
        }
        return null;
    }
}
