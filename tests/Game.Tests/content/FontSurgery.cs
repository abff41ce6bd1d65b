using System.Buffers.Binary;

namespace SixteenPowers.Tests.Content;

/// <summary>A font's bytes opened up by table and by glyph, so a test can damage exactly one field of a real font.</summary>
internal sealed class FontSurgery(byte[] font)
{
    public byte[] Bytes { get; } = font;

    public static FontSurgery OfShippedFont() =>
        new(File.ReadAllBytes(RepositoryFolder.PathOf("assets", "fonts", "DejaVuSans.ttf")));

    public int NumGlyphs => U16(Table("maxp").Offset + 4);

    public (int Offset, int Length, int Record) Table(string tag)
    {
        int tables = U16(4);
        for (int i = 0, record = 12; i < tables; i++, record += 16)
            if (System.Text.Encoding.ASCII.GetString(Bytes, record, 4) == tag)
                return ((int)U32(record + 8), (int)U32(record + 12), record);
        throw new ArgumentException($"the font has no \"{tag}\" table");
    }

    public void SetTableLength(string tag, int length) => SetU32(Table(tag).Record + 12, (uint)length);

    private bool LongLocations => U16(Table("head").Offset + 50) == 1;

    /// <summary>Where glyph g starts in the file.</summary>
    public int Glyph(int g) => Table("glyf").Offset + (int)Location(g);

    public long Location(int entry) => LongLocations ? U32(Table("loca").Offset + 4 * entry) : U16(Table("loca").Offset + 2 * entry) * 2L;

    public void SetLocation(int entry, long offset)
    {
        if (LongLocations) SetU32(Table("loca").Offset + 4 * entry, (uint)offset);
        else SetU16(Table("loca").Offset + 2 * entry, (int)(offset / 2));
    }

    /// <summary>The glyphs with an outline of their own (contours ≥ 0) or made of others (contours &lt; 0).</summary>
    public IEnumerable<int> Glyphs(bool composite) =>
        Enumerable.Range(0, NumGlyphs).Where(g => Location(g + 1) > Location(g) && (short)U16(Glyph(g)) < 0 == composite);

    /// <summary>The Unicode character map of this format, as an offset into the file.</summary>
    public int CharacterMap(int format)
    {
        int cmap = Table("cmap").Offset;
        for (int i = 0; i < U16(cmap + 2); i++)
        {
            int map = cmap + (int)U32(cmap + 4 + 8 * i + 4);
            if (U16(cmap + 4 + 8 * i) == 3 && U16(map) == format) return map;
        }
        throw new ArgumentException($"the font has no Windows character map of format {format}");
    }

    public int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));
    public uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(Bytes.AsSpan(at));
    public void SetU16(int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(Bytes.AsSpan(at), (ushort)value);
    public void SetU32(int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(Bytes.AsSpan(at), value);
}
