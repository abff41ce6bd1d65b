using System.Buffers.Binary;
using System.Numerics;

namespace SixteenPowers.Content;

/// <summary>
/// A character map of format 4: segments of the basic plane, each mapping its letters to glyphs by
/// an added delta or through an array of glyph ids. The rasteriser finds a letter's segment by a
/// binary search driven by the map's own search fields, so those must be the ones its segment
/// count gives, and every glyph any letter reaches must be one of the font's.
/// </summary>
internal static class SegmentMap
{
    private const int Header = 14;

    /// <returns>Null for a sound map, otherwise what is wrong with it, said after "a character map that".</returns>
    public static string? Problem(ReadOnlySpan<byte> map, int numGlyphs)
    {
        if (map.Length < Header) return $"is cut short at {map.Length} bytes";
        int length = BinaryPrimitives.ReadUInt16BigEndian(map[2..]);
        if (length > map.Length) return $"gives itself {length} bytes, past the end of the table";
        map = map[..length];
        if (length < Header) return $"gives itself {length} bytes, too short for its header";
        int segCountX2 = BinaryPrimitives.ReadUInt16BigEndian(map[6..]);
        int segments = segCountX2 / 2;
        if (segments == 0 || segCountX2 % 2 != 0) return $"gives a segment count of {segCountX2} / 2";
        if (Header + 2 + 4 * segCountX2 > length)
            return $"has {segments} segments whose arrays run past its {length} bytes";

        int searchRange = 2 << BitOperations.Log2((uint)segments);
        (int range, int selector, int shift) = (Read(map, 8), Read(map, 10), Read(map, 12));
        if (range != searchRange || selector != BitOperations.Log2((uint)segments) || shift != segCountX2 - searchRange)
            return $"has search fields {range}, {selector}, {shift} where {segments} segments need {searchRange}, {BitOperations.Log2((uint)segments)}, {segCountX2 - searchRange}";

        int ends = Header, starts = ends + segCountX2 + 2, deltas = starts + segCountX2, rangeOffsets = deltas + segCountX2;
        int previousEnd = -1;
        for (int s = 0; s < segments; s++)
        {
            int end = Read(map, ends + 2 * s), start = Read(map, starts + 2 * s);
            int delta = Read(map, deltas + 2 * s), rangeOffset = Read(map, rangeOffsets + 2 * s);
            if (start > end || start <= previousEnd)
                return $"has segment {s} from {start:X4} to {end:X4}, out of order";
            previousEnd = end;
            if (SegmentProblem(map, s, start, end, delta, rangeOffsets + 2 * s, rangeOffset, numGlyphs) is { } problem) return problem;
        }
        return Read(map, ends + 2 * (segments - 1)) == 0xFFFF ? null : "does not close with the segment that ends at FFFF";
    }

    private static string? SegmentProblem(ReadOnlySpan<byte> map, int s, int start, int end, int delta, int rangeOffsetAt, int rangeOffset, int numGlyphs)
    {
        if (rangeOffset == 0)
        {
            // The letters map to a run of glyphs from the first letter's, which wraps past FFFF back to 0.
            int first = (start + delta) & 0xFFFF, last = first + (end - start);
            if (last < numGlyphs) return null;
            int letter = first >= numGlyphs ? start : start + (numGlyphs - first);
            return $"maps U+{letter:X4} to glyph {(letter + delta) & 0xFFFF}, past the font's {numGlyphs} glyphs";
        }
        if (rangeOffsetAt + rangeOffset + 2 * (end - start) + 2 > map.Length)
            return $"has segment {s} ({start:X4} to {end:X4}) whose glyph ids run past its {map.Length} bytes";
        for (int c = start; c <= end; c++)
        {
            int glyph = Read(map, rangeOffsetAt + rangeOffset + 2 * (c - start));
            if (glyph != 0 && glyph < numGlyphs) glyph = (glyph + delta) & 0xFFFF;
            if (glyph >= numGlyphs) return $"maps U+{c:X4} to glyph {glyph}, past the font's {numGlyphs} glyphs";
        }
        return null;
    }

    private static int Read(ReadOnlySpan<byte> map, int at) => BinaryPrimitives.ReadUInt16BigEndian(map[at..]);
}
