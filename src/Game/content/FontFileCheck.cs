namespace SixteenPowers.Content;

/// <summary>
/// Checks a TrueType font before the renderer reads it. The font rasteriser trusts the file: its
/// table offsets, the glyph locations, the counts inside each glyph, the components of composite
/// glyphs, the character map's segments and the metrics' length. A damaged or cut-short font
/// would crash the game rather than fail, so each of those is read here first, by spans over the
/// file, in well under the time the rasteriser takes.
/// </summary>
public static class FontFileCheck
{
    /// <returns>Null for a sound font, otherwise what is wrong with it, said after the file's name.</returns>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (FontTables.Read(font, out var tables) is { } directory) return directory;
        if (FontHeader.Read(tables, out var header) is { } head) return head;
        if (GlyphLocations.Read(tables, header, out var locations) is { } loca) return loca;
        return GlyphOutlineCheck.Problem(tables, header, locations)
            ?? CompositeNestingCheck.Problem(tables, header, locations)
            ?? CharacterMapCheck.Problem(tables, header)
            ?? HorizontalMetricsCheck.Problem(tables, header);
    }
}
