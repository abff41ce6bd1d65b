using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// What the other tables are read by: the glyph count and the limits of <c>maxp</c>, and the
/// format of the glyph locations from <c>head</c>.
/// </summary>
/// <param name="MaxPoints">The most points a simple glyph has, as <c>maxp</c> states it.</param>
/// <param name="MaxContours">The most contours a simple glyph has, as <c>maxp</c> states it.</param>
internal readonly record struct FontHeader(int NumGlyphs, bool LongLocations, int MaxPoints, int MaxContours)
{
    private const uint HeadMagic = 0x5F0F3CF5;
    private const int HeadLength = 54, MaxpLength = 32;

    public static string? Read(in FontTables tables, out FontHeader header)
    {
        header = default;
        var head = tables.Head;
        if (head.Length < HeadLength) return FontDamage.In("head", $"is {head.Length} bytes long, shorter than its {HeadLength} bytes");
        uint magic = BinaryPrimitives.ReadUInt32BigEndian(head[12..]);
        if (magic != HeadMagic) return FontDamage.In("head", $"has the magic number {magic:x8}, not {HeadMagic:x8}");
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        if (unitsPerEm is < 16 or > 16384) return FontDamage.In("head", $"gives {unitsPerEm} units to the em, outside 16 to 16384");
        int locationFormat = BinaryPrimitives.ReadInt16BigEndian(head[50..]);
        if (locationFormat is not (0 or 1)) return FontDamage.In("head", $"gives the glyph locations the format {locationFormat}, neither 0 (short) nor 1 (long)");

        // The outlines are TrueType's, so maxp is the version that states their limits.
        var maxp = tables.Maxp;
        if (maxp.Length < MaxpLength) return FontDamage.In("maxp", $"is {maxp.Length} bytes long, shorter than the {MaxpLength} bytes of TrueType outlines");
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        if (glyphs == 0) return FontDamage.In("maxp", "gives the font no glyphs");
        header = new FontHeader(glyphs, locationFormat == 1,
            BinaryPrimitives.ReadUInt16BigEndian(maxp[6..]), BinaryPrimitives.ReadUInt16BigEndian(maxp[8..]));
        return null;
    }
}
