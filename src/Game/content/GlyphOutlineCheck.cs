using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// Every glyph in <c>glyf</c> read as the rasteriser reads it: its header within its slot, a box
/// that does not run backwards (the rasteriser sizes its bitmap from it), then its contours or
/// its components.
/// </summary>
internal static class GlyphOutlineCheck
{
    private const int Header = 10;

    public static string? Problem(in FontTables tables, in FontHeader header, in GlyphLocations locations)
    {
        for (int g = 0; g < header.NumGlyphs; g++)
        {
            var glyph = locations.Slot(tables.Glyf, g);
            if (glyph.IsEmpty) continue;
            if (GlyphProblem(glyph, header) is { } problem) return FontDamage.In("glyf", $"holds glyph {g}, which {problem}");
        }
        return null;
    }

    private static string? GlyphProblem(ReadOnlySpan<byte> glyph, in FontHeader header)
    {
        if (glyph.Length < Header) return $"has a {glyph.Length}-byte slot, shorter than a glyph's {Header}-byte header";
        int contours = BinaryPrimitives.ReadInt16BigEndian(glyph);
        int xMin = BinaryPrimitives.ReadInt16BigEndian(glyph[2..]), yMin = BinaryPrimitives.ReadInt16BigEndian(glyph[4..]);
        int xMax = BinaryPrimitives.ReadInt16BigEndian(glyph[6..]), yMax = BinaryPrimitives.ReadInt16BigEndian(glyph[8..]);
        if (xMin > xMax || yMin > yMax) return $"has a box that runs backwards (x {xMin} to {xMax}, y {yMin} to {yMax})";
        return contours >= 0 ? SimpleGlyph.Problem(glyph, contours, header) : ComponentProblem(glyph, header.NumGlyphs);
    }

    private static string? ComponentProblem(ReadOnlySpan<byte> glyph, int numGlyphs)
    {
        var components = new GlyphComponents(glyph);
        while (components.Next(out int component))
            if (component >= numGlyphs) return $"takes in glyph {component}, past the font's {numGlyphs} glyphs";
        return components.Overrun ? $"has component records that run past its {glyph.Length}-byte slot" : null;
    }
}
