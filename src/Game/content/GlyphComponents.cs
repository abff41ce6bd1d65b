using System.Buffers.Binary;

namespace SixteenPowers.Content;

/// <summary>
/// The component records of a composite glyph, one at a time: each names another glyph and
/// places it by arguments and a transform whose sizes its flags give. A record, or the closing
/// instructions, that would run past the glyph's slot ends the walk with <see cref="Overrun"/>.
/// </summary>
internal ref struct GlyphComponents
{
    private const int Header = 10;
    private const ushort WordArguments = 0x0001, Scale = 0x0008, MoreComponents = 0x0020,
        XAndYScale = 0x0040, TwoByTwo = 0x0080, Instructions = 0x0100;

    private readonly ReadOnlySpan<byte> glyph;
    private int at;
    private bool more, instructions;

    public GlyphComponents(ReadOnlySpan<byte> glyph)
    {
        this.glyph = glyph;
        at = Header;
        more = true;
    }

    public bool Overrun { get; private set; }

    /// <returns>False once the last record is read, or when one runs past the slot.</returns>
    public bool Next(out int component)
    {
        component = 0;
        if (!more || Overrun) return false;
        if (at + 4 > glyph.Length) return Overran();
        int flags = BinaryPrimitives.ReadUInt16BigEndian(glyph[at..]);
        component = BinaryPrimitives.ReadUInt16BigEndian(glyph[(at + 2)..]);
        at += 4 + ((flags & WordArguments) != 0 ? 4 : 2)
            + ((flags & TwoByTwo) != 0 ? 8 : (flags & XAndYScale) != 0 ? 4 : (flags & Scale) != 0 ? 2 : 0);
        if (at > glyph.Length) return Overran();
        more = (flags & MoreComponents) != 0;
        instructions |= (flags & Instructions) != 0;
        if (!more && instructions && !InstructionsFit()) return Overran();
        return true;
    }

    private readonly bool InstructionsFit() =>
        at + 2 <= glyph.Length && at + 2 + BinaryPrimitives.ReadUInt16BigEndian(glyph[at..]) <= glyph.Length;

    private bool Overran()
    {
        Overrun = true;
        return false;
    }
}
