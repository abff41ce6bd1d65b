using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// Every glyph's advance and side bearing: <c>hhea</c> gives how many glyphs have a full metric,
/// the rest share the last advance and keep a bearing of their own, and <c>hmtx</c> must hold them
/// all. The rasteriser also scales by the ascent less the descent, which must leave a height.
/// </summary>
internal static class HorizontalMetricsCheck
{
    private const int HheaLength = 36;

    public static string? Problem(in FontTables tables, in FontHeader header)
    {
        var hhea = tables.Hhea;
        if (hhea.Length < HheaLength) return FontDamage.In("hhea", $"is {hhea.Length} bytes long, shorter than its {HheaLength} bytes");
        int ascent = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]), descent = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        if (ascent - descent <= 0) return FontDamage.In("hhea", $"gives an ascent of {ascent} over a descent of {descent}, no height to scale letters to");
        int full = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        if (full == 0 || full > header.NumGlyphs)
            return FontDamage.In("hhea", $"gives {full} full metrics for the font's {header.NumGlyphs} glyphs");
        int needed = 4 * full + 2 * (header.NumGlyphs - full);
        if (tables.Hmtx.Length < needed)
            return FontDamage.In("hmtx", $"is {tables.Hmtx.Length} bytes long; {full} full metrics and {header.NumGlyphs - full} bearings need {needed}");
        return null;
    }
}
