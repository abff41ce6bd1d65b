using System.Buffers;
using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// Composite glyphs are drawn by drawing their components, which may be composites in turn: the
/// rasteriser follows them without a limit, so a glyph that contains itself, or a chain of them
/// deep enough, would run it out of stack. Each glyph's depth is found once and remembered, so
/// the whole font costs one visit a glyph.
/// </summary>
internal static class CompositeNestingCheck
{
    /// <summary>
    /// Real fonts nest an accent on a letter on a base two to four deep; twice the deepest seen
    /// leaves room for any honest font.
    /// </summary>
    public const int MaxNesting = 8;

    private const byte Unknown = 0, Visiting = byte.MaxValue;

    /// <remarks>Run after <see cref="GlyphOutlineCheck"/>: every component record is then known to lie within its glyph and to name a glyph of the font.</remarks>
    public static string? Problem(in FontTables tables, in FontHeader header, in GlyphLocations locations)
    {
        byte[] depths = ArrayPool<byte>.Shared.Rent(header.NumGlyphs);
        try
        {
            var depth = depths.AsSpan(0, header.NumGlyphs);
            depth.Clear();
            for (int g = 0; g < header.NumGlyphs; g++)
                if (Visit(g, 0, tables.Glyf, locations, depth) is { } problem) return FontDamage.In("glyf", problem);
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(depths);
        }
    }

    /// <summary>Finds glyph g's depth (1 for an outline, one more than its deepest component for a composite).</summary>
    private static string? Visit(int g, int level, ReadOnlySpan<byte> glyf, in GlyphLocations locations, Span<byte> depth)
    {
        if (depth[g] != Unknown) return null;
        var glyph = locations.Slot(glyf, g);
        if (glyph.IsEmpty || BinaryPrimitives.ReadInt16BigEndian(glyph) >= 0)
        {
            depth[g] = 1;
            return null;
        }
        if (level >= MaxNesting) return $"holds glyph {g}, whose components nest more than {MaxNesting} deep";
        depth[g] = Visiting;
        int deepest = 0;
        var components = new GlyphComponents(glyph);
        while (components.Next(out int component))
        {
            if (depth[component] == Visiting)
                return component == g
                    ? $"holds glyph {g}, a composite that takes in itself"
                    : $"holds glyph {component}, a composite that takes in itself through glyph {g}";
            if (Visit(component, level + 1, glyf, locations, depth) is { } problem) return problem;
            deepest = Math.Max(deepest, depth[component]);
        }
        if (deepest > MaxNesting) return $"holds glyph {g}, whose components nest more than {MaxNesting} deep";
        depth[g] = (byte)(deepest + 1);
        return null;
    }
}
