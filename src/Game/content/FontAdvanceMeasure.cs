using System.Buffers.Binary;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Content;

/// <summary>
/// Texts measured from the font file's own advance widths, as the window's rasteriser lays them
/// out: a letter's advance is scaled to the font's ascent less its descent at a pixel size and cut
/// to whole pixels, and a line is the sum of its letters' advances, with no kerning. The window
/// measures every text at <see cref="ReferenceSize"/> and scales the sum to the size asked for
/// (<see cref="Measure"/>), while it draws a text in a font rasterised at the text's own pixel
/// size (<see cref="DrawnWidth"/>); the two differ by the cut pixels, so a text that must fit is
/// checked against both.
/// </summary>
public sealed class FontAdvanceMeasure : ITextMeasure
{
    /// <summary>The pixel size the window measures every text at before scaling it.</summary>
    public const int ReferenceSize = 32;

    /// <summary>The rasteriser's room between two lines of one text, in pixels whatever the size.</summary>
    private const int LineGap = 2;

    private readonly Dictionary<int, int> units;
    private readonly int height;

    private FontAdvanceMeasure(Dictionary<int, int> units, int height)
    {
        this.units = units;
        this.height = height;
    }

    /// <summary>Reads the advances of the letters the window writes in (<see cref="FontCoverage"/>).</summary>
    /// <exception cref="InvalidDataException">The font is damaged; the message says how, after the file's name.</exception>
    public static FontAdvanceMeasure Of(ReadOnlySpan<byte> font)
    {
        if (FontFileCheck.Problem(font) is { } problem) throw new InvalidDataException(problem);
        FontTables.Read(font, out var tables);
        FontHeader.Read(tables, out var header);
        GlyphLocations.Read(tables, header, out var locations);
        var hhea = tables.Hhea;
        int height = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]) - BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        int full = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var units = new Dictionary<int, int>();
        foreach (int codepoint in FontCoverage.Codepoints)
        {
            int glyph = CharacterMapLookup.GlyphOf(tables.Cmap, codepoint);
            // The rasteriser gives a letter without an outline no room, the space alone excepted
            // (the no-break space is such a letter).
            bool empty = codepoint != ' ' && locations.Slot(tables.Glyf, glyph).IsEmpty;
            // Glyphs past the full metrics share the last full one's advance.
            units[codepoint] = empty ? 0 : BinaryPrimitives.ReadUInt16BigEndian(tables.Hmtx[(4 * Math.Min(glyph, full - 1))..]);
        }
        return new FontAdvanceMeasure(units, height);
    }

    /// <summary>A letter's advance in the font rasterised at a pixel size.</summary>
    public int AdvanceOf(int codepoint, int pixels) =>
        (int)(units.GetValueOrDefault(codepoint, units[FontCoverage.Fallback]) * ((float)pixels / height));

    /// <summary>The text's width and height as the window measures them.</summary>
    public (float Width, float Height) Measure(string text, float size)
    {
        var (widest, lines) = Widest(text, ReferenceSize);
        return (widest * size / ReferenceSize, lines * size + (lines - 1) * LineGap);
    }

    /// <summary>The width of the text as the window draws it at a whole pixel size.</summary>
    public float DrawnWidth(string text, int pixels) => Widest(text, pixels).Width;

    private (int Width, int Lines) Widest(string text, int pixels)
    {
        int widest = 0, line = 0, lines = 1;
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value == '\n')
            {
                widest = Math.Max(widest, line);
                line = 0;
                lines++;
            }
            else line += AdvanceOf(letter.Value, pixels);
        }
        return (Math.Max(widest, line), lines);
    }
}
