using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// A glyph drawn by its own contours: the contours' last points, the instructions, then one flag
/// per point (a flag may repeat) and the coordinates whose sizes the flags give. The rasteriser
/// walks them by the counts the glyph states, so the counts must agree with the font's limits and
/// every byte they imply must lie within the glyph's slot.
/// </summary>
internal static class SimpleGlyph
{
    private const int Header = 10;
    private const byte XShort = 0x02, YShort = 0x04, Repeat = 0x08, XSame = 0x10, YSame = 0x20;

    /// <returns>Null for a sound glyph, otherwise what is wrong with it, said after "glyph N, which".</returns>
    public static string? Problem(ReadOnlySpan<byte> glyph, int contours, in FontHeader header)
    {
        if (contours > header.MaxContours) return $"has {contours} contours where \"maxp\" allows at most {header.MaxContours}";
        int at = Header + 2 * contours;
        if (at + 2 > glyph.Length) return $"has its {contours} contour ends run past its {glyph.Length}-byte slot";

        int last = -1;
        for (int c = 0; c < contours; c++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(glyph[(Header + 2 * c)..]);
            if (end <= last) return $"ends contour {c} at point {end}, not after the {last} of the contour before";
            last = end;
        }
        int points = last + 1;
        if (points > header.MaxPoints) return $"has {points} points where \"maxp\" allows at most {header.MaxPoints}";

        at += 2 + BinaryPrimitives.ReadUInt16BigEndian(glyph[at..]);
        if (at > glyph.Length) return $"has instructions that run past its {glyph.Length}-byte slot";

        long coordinates = 0;
        for (int p = 0; p < points;)
        {
            if (at >= glyph.Length) return $"has flags for {p} of its {points} points before its {glyph.Length}-byte slot ends";
            byte flag = glyph[at++];
            int times = 1;
            if ((flag & Repeat) != 0)
            {
                if (at >= glyph.Length) return $"has a flag's repeat count past its {glyph.Length}-byte slot";
                times += glyph[at++];
            }
            times = Math.Min(times, points - p);
            int x = (flag & XShort) != 0 ? 1 : (flag & XSame) != 0 ? 0 : 2;
            int y = (flag & YShort) != 0 ? 1 : (flag & YSame) != 0 ? 0 : 2;
            coordinates += (long)times * (x + y);
            p += times;
        }
        if (at + coordinates > glyph.Length)
            return $"has coordinates that need {at + coordinates} bytes, past its {glyph.Length}-byte slot";
        return null;
    }
}
