/*
 * Damages copies of the shipped font and checks that FontFileCheck.Problem answers null for the
 * sound font and a telling text for a broken one. One theory spoils the file as a whole: its tag,
 * its length or its table directory. The other uses FontSurgery to change a field inside one table
 * and expects the refusal to name that table. Offsets in Damage follow the OpenType layout, where
 * numbers are big-endian, and are counted from the start of the table or glyph.
 */
using SixteenPowers.Content;

namespace SixteenPowers.Tests.Content;

public class FontFileCheckTests
{
    /// <summary>
    /// Reads the file at each call, because RenameTable writes into the array it is given and must
    /// not spoil another case's font.
    /// </summary>
    private static byte[] Shipped() =>
        File.ReadAllBytes(Path.Combine(RepositoryFolder.Root, "assets", "fonts", "DejaVuSans.ttf"));

    [Fact]
    public void The_shipped_font_passes() => Assert.Null(FontFileCheck.Problem(Shipped()));

    [Theory]
    [InlineData("garbage", "no sfnt tag")]
    [InlineData("header only", "cut short")]
    [InlineData("cut in half", "past the file's")]
    [InlineData("no tables", "table directory is empty")]
    [InlineData("no cmap", "lacks the table cmap")]
    public void A_damaged_font_is_refused_with_what_is_wrong(string damage, string problem)
    {
        var font = Shipped();
        // The header takes 12 bytes and each table record 16, so 20 bytes end inside the first
        // record. Half the file keeps the directory but loses tables it points to. "No tables"
        // sets the table count, bytes 4 and 5, to zero and leaves the rest.
        font = damage switch
        {
            "garbage" => Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 + 11)).ToArray(),
            "header only" => font[..20],
            "cut in half" => font[..(font.Length / 2)],
            "no tables" => [.. font[..4], 0, 0, .. font[6..]],
            _ => RenameTable(font, "cmap", "cmaX"),
        };

        Assert.Contains(problem, FontFileCheck.Problem(font));
    }

    [Theory]
    [InlineData("random bytes in loca", "loca", "")]
    [InlineData("a loca offset past glyf", "loca", "past the end of the")]
    [InlineData("a loca that goes backwards", "loca", "must not go backwards")]
    [InlineData("an unknown location format", "head", "neither 0 (short) nor 1 (long)")]
    [InlineData("a glyph with more points than maxp allows", "glyf", "points where \"maxp\" allows")]
    [InlineData("contour ends that go backwards", "glyf", "not after the")]
    [InlineData("instructions that run past the glyph", "glyf", "run past its")]
    [InlineData("coordinates that run past the glyph", "glyf", "past its")]
    [InlineData("a glyph box that runs backwards", "glyf", "box that runs backwards")]
    [InlineData("a composite that takes in itself", "glyf", "takes in itself")]
    [InlineData("a cycle of composites", "glyf", "takes in itself through glyph")]
    [InlineData("composites nested too deep", "glyf", "nest more than 8 deep")]
    [InlineData("a component past the glyph count", "glyf", "past the font's")]
    [InlineData("a character map segment past its table", "cmap", "run past its")]
    [InlineData("a character map's search fields", "cmap", "search fields")]
    [InlineData("a segment mapping past the glyph count", "cmap", "past the font's")]
    [InlineData("a group mapping past the glyph count", "cmap", "past the font's")]
    [InlineData("hmtx cut short", "hmtx", "need")]
    [InlineData("more full metrics than glyphs", "hhea", "full metrics")]
    public void A_damaged_table_the_rasteriser_reads_is_refused_naming_the_table(string damage, string table, string problem)
    {
        var font = FontSurgery.OfShippedFont();
        Damage(font, damage);

        string? refused = FontFileCheck.Problem(font.Bytes);

        Assert.NotNull(refused);
        Assert.Contains($"\"{table}\" table", refused);
        Assert.Contains(problem, refused);
    }

    private static void Damage(FontSurgery font, string damage)
    {
        int n = font.NumGlyphs;
        // More than one contour is required because a case below overwrites the second contour's
        // end point, which a glyph with a single contour lacks.
        int simple = font.Glyphs(composite: false).First(g => font.U16(font.Glyph(g)) > 1);
        // Kept as a list since the cases link composites by position; the nesting case needs at
        // least ten.
        var composites = font.Glyphs(composite: true).ToList();
        // The first component's glyph id, after the header and the component's flags.
        int ComponentOf(int composite) => font.Glyph(composite) + 12;
        switch (damage)
        {
            case "random bytes in loca":
                var loca = font.Table("loca");
                // The fixed seed gives the same bytes at each run, so a failure can be repeated.
                new Random(17).NextBytes(font.Bytes.AsSpan(loca.Offset, loca.Length));
                break;
            case "a loca offset past glyf":
                // The location table has one entry more than there are glyphs; entry n marks the
                // end of the last glyph, here put 64 bytes past the glyph data.
                font.SetLocation(n, font.Table("glyf").Length + 64);
                break;
            case "a loca that goes backwards":
                // Glyph 99 would now end 2 bytes before it starts. Two is the smallest step that
                // the short format can hold, as it stores offsets halved.
                font.SetLocation(100, font.Location(99) - 2);
                break;
            case "an unknown location format":
                // Offset 50 holds the location format, for which only 0 and 1 have a meaning.
                font.SetU16(font.Table("head").Offset + 50, 7);
                break;
            case "a glyph with more points than maxp allows":
                int contours = font.U16(font.Glyph(simple));
                // The last contour's end is the index of the last point, so the glyph now claims
                // the allowed number of points plus six.
                font.SetU16(font.Glyph(simple) + 10 + 2 * (contours - 1), font.U16(font.Table("maxp").Offset + 6) + 5);
                break;
            case "contour ends that go backwards":
                // The second contour now ends on the same point as the first, and ends must rise
                // strictly.
                font.SetU16(font.Glyph(simple) + 12, font.U16(font.Glyph(simple) + 10));
                break;
            case "instructions that run past the glyph":
                // The instruction length follows the contour ends, two bytes each after the
                // ten-byte glyph header; 0xFFF0 asks for 65520 bytes.
                font.SetU16(font.Glyph(simple) + 10 + 2 * font.U16(font.Glyph(simple)), 0xFFF0);
                break;
            case "coordinates that run past the glyph":
                // Every flag byte of the glyph then asks for two-byte coordinates on both axes.
                int at = font.Glyph(simple) + 10 + 2 * font.U16(font.Glyph(simple));
                // Steps over the length field and the instructions themselves to reach the first
                // flag.
                at += 2 + font.U16(at);
                for (int end = font.Glyph(simple + 1); at < end; at++) font.Bytes[at] = 0x01;
                break;
            case "a glyph box that runs backwards":
                // Offsets 2 and 6 are the box's left and right edges, so left now lies at 2000 and
                // right at 1000.
                font.SetU16(font.Glyph(simple) + 2, 2000);
                font.SetU16(font.Glyph(simple) + 6, 1000);
                break;
            case "a composite that takes in itself":
                font.SetU16(ComponentOf(composites[0]), composites[0]);
                break;
            case "a cycle of composites":
                font.SetU16(ComponentOf(composites[0]), composites[1]);
                font.SetU16(ComponentOf(composites[1]), composites[0]);
                break;
            case "composites nested too deep":
                // Composite 0 takes in 1, 1 takes in 2, and so on up to 9: nine links, one more
                // than the eight allowed.
                for (int i = 0; i < 9; i++) font.SetU16(ComponentOf(composites[i]), composites[i + 1]);
                break;
            case "a component past the glyph count":
                // Glyph ids run from 0 to n - 1, so n is the first one that does not exist.
                font.SetU16(ComponentOf(composites[0]), n);
                break;
            case "a character map segment past its table":
                // This field holds twice the segment count; 0xFFFE claims 32767 segments, whose
                // arrays cannot fit in the table.
                font.SetU16(font.CharacterMap(4) + 6, 0xFFFE);
                break;
            case "a character map's search fields":
                // The search range follows from the segment count, so doubling it alone makes the
                // two disagree.
                font.SetU16(font.CharacterMap(4) + 8, font.U16(font.CharacterMap(4) + 8) * 2);
                break;
            case "a segment mapping past the glyph count":
                MapFirstDeltaSegmentPast(font, n);
                break;
            case "a group mapping past the glyph count":
                // The first group follows a 16-byte header, and its start glyph comes after two
                // four-byte character codes.
                font.SetU32(font.CharacterMap(12) + 16 + 8, (uint)n);
                break;
            case "hmtx cut short":
                // Only the length in the table directory shrinks; the metrics themselves stay in
                // the file.
                font.SetTableLength("hmtx", font.Table("hmtx").Length - 2);
                break;
            case "more full metrics than glyphs":
                font.SetU16(font.Table("hhea").Offset + 34, n + 1);
                break;
        }
    }

    /// <summary>The first segment that maps by a delta alone is given a delta that takes its first letter to glyph n.</summary>
    private static void MapFirstDeltaSegmentPast(FontSurgery font, int n)
    {
        int map = font.CharacterMap(4), segments = font.U16(map + 6) / 2;
        // The start codes come after the 14-byte header, the end codes and a two-byte pad, hence
        // 16.
        int starts = map + 16 + 2 * segments, deltas = starts + 2 * segments, rangeOffsets = deltas + 2 * segments;
        // A range offset of zero means the glyph is the letter plus the delta. The closing segment
        // at 0xFFFF is passed over, as it maps no real letter.
        int s = Enumerable.Range(0, segments).First(s => font.U16(rangeOffsets + 2 * s) == 0 && font.U16(starts + 2 * s) != 0xFFFF);
        // The sum wraps at 65536, so a negative delta works too: with n 100 and a first letter
        // 8192, -8092 is stored as 57444, and 8192 + 57444 comes back to 100.
        font.SetU16(deltas + 2 * s, n - font.U16(starts + 2 * s));
    }

    private static byte[] RenameTable(byte[] font, string tag, string to)
    {
        // Changes the tag in the given array and returns that same array. The new tag must also
        // have four letters, or it would leave part of the old one or run into the record's
        // checksum.
        int tables = font[4] << 8 | font[5];
        for (int i = 0; i < tables; i++)
            if (System.Text.Encoding.ASCII.GetString(font, 12 + i * 16, 4) == tag)
                System.Text.Encoding.ASCII.GetBytes(to).CopyTo(font, 12 + i * 16);
        return font;
    }
}
