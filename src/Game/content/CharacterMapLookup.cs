using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// A letter's glyph by the font's Unicode character map of format 4, the one the rasteriser takes
/// for the basic plane. The map is read as <see cref="CharacterMapCheck"/> has checked it.
/// </summary>
internal static class CharacterMapLookup
{
    /// <returns>The glyph id, 0 (the missing glyph) when the map has none for the letter.</returns>
    public static int GlyphOf(ReadOnlySpan<byte> cmap, int codepoint)
    {
        var map = SegmentMapOf(cmap);
        if (map.IsEmpty || codepoint > 0xFFFF) return 0;
        int segments = Read(map, 6) / 2;
        int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, rangeOffsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            if (Read(map, ends + 2 * s) < codepoint) continue;
            int start = Read(map, starts + 2 * s);
            if (start > codepoint) return 0;
            int delta = Read(map, deltas + 2 * s), rangeOffset = Read(map, rangeOffsets + 2 * s);
            if (rangeOffset == 0) return (codepoint + delta) & 0xFFFF;
            int glyph = Read(map, rangeOffsets + 2 * s + rangeOffset + 2 * (codepoint - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private static ReadOnlySpan<byte> SegmentMapOf(ReadOnlySpan<byte> cmap)
    {
        int count = Read(cmap, 2);
        for (int i = 0; i < count; i++)
        {
            var record = cmap.Slice(4 + 8 * i, 8);
            int platform = Read(record, 0), encoding = Read(record, 2);
            if (platform != 0 && !(platform == 3 && encoding == 1)) continue;
            var map = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(record[4..])..];
            if (Read(map, 0) == 4) return map[..Read(map, 2)];
        }
        return default;
    }

    private static int Read(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
}
