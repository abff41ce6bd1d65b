using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// Where each glyph lies in <c>glyf</c>, from <c>loca</c>: glyph g runs from entry g to entry
/// g + 1, in half-units for the short format. The rasteriser reads a glyph at these offsets
/// without asking whether they lie in the table, so every one is checked first.
/// </summary>
internal readonly ref struct GlyphLocations
{
    private readonly ReadOnlySpan<byte> loca;
    private readonly bool isLong;

    private GlyphLocations(ReadOnlySpan<byte> loca, bool isLong)
    {
        this.loca = loca;
        this.isLong = isLong;
    }

    public static string? Read(in FontTables tables, in FontHeader header, out GlyphLocations locations)
    {
        locations = new GlyphLocations(tables.Loca, header.LongLocations);
        int entries = header.NumGlyphs + 1, size = header.LongLocations ? 4 : 2;
        if (tables.Loca.Length < entries * size)
            return FontDamage.In("loca", $"is {tables.Loca.Length} bytes long; {header.NumGlyphs} glyphs need {entries * size}");
        long previous = 0;
        for (int g = 0; g < entries; g++)
        {
            long at = locations.Offset(g);
            if (at < previous)
                return FontDamage.In("loca", $"puts glyph {g} at {at}, before glyph {g - 1} at {previous}: its offsets must not go backwards");
            if (at > tables.Glyf.Length)
                return FontDamage.In("loca", $"puts glyph {g} at {at}, past the end of the {tables.Glyf.Length}-byte \"glyf\" table");
            previous = at;
        }
        return null;
    }

    /// <summary>Glyph g's bytes in <c>glyf</c>; empty for a glyph without an outline, such as the space.</summary>
    public ReadOnlySpan<byte> Slot(ReadOnlySpan<byte> glyf, int glyph)
    {
        int start = (int)Offset(glyph);
        return glyf[start..(int)Offset(glyph + 1)];
    }

    private long Offset(int entry) => isLong
        ? BinaryPrimitives.ReadUInt32BigEndian(loca[(entry * 4)..])
        : BinaryPrimitives.ReadUInt16BigEndian(loca[(entry * 2)..]) * 2L;
}
