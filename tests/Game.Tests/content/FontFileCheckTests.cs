/*
 * Checks that FontFileCheck.Problem returns null for the shipped font and a telling message for
 * damaged ones. Each case reads the font afresh and spoils the bytes in its own way, so no damage
 * carries over to another case.
 */
using SixteenPowers.Content;

namespace SixteenPowers.Tests.Content;

public class FontFileCheckTests
{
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
        // Twenty bytes hold the 12-byte header and only half of the first 16-byte table record.
        // Zeroing bytes 4 and 5 sets the table count to none.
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

    private static byte[] RenameTable(byte[] font, string tag, string to)
    {
        // The count is stored high byte first; each record opens with its four-letter tag, which
        // is overwritten in place.
        int tables = font[4] << 8 | font[5];
        for (int i = 0; i < tables; i++)
            if (System.Text.Encoding.ASCII.GetString(font, 12 + i * 16, 4) == tag)
                System.Text.Encoding.ASCII.GetBytes(to).CopyTo(font, 12 + i * 16);
        return font;
    }
}
