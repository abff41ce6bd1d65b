using SixteenPowers.Content;

namespace SixteenPowers.Tests.Content;

public class FontAdvanceMeasureTests
{
    private static readonly FontAdvanceMeasure Shipped =
        FontAdvanceMeasure.Of(File.ReadAllBytes(RepositoryFolder.PathOf("assets", "fonts", "DejaVuSans.ttf")));

    // The widths the window's rasteriser gave for the shipped font: no kerning (AVAV), Turkish
    // capitals, the no-break space that takes no room, a letter outside the font written as "?",
    // and a text of two lines.
    [Theory]
    [InlineData("Sixteen Powers", 16, 101, 16)]
    [InlineData("Sixteen Powers", 13.5, 85.21875, 13.5)]
    [InlineData("Kömür madeni", 16, 97.5, 16)]
    [InlineData("İĞŞ ığş", 13.5, 38.8125, 13.5)]
    [InlineData("AVAV", 16, 36, 16)]
    [InlineData("a\u00A0b", 16, 16.5, 16)]
    [InlineData("\u4e2d?", 16, 14, 16)]
    [InlineData("ab\ncdef", 13.5, 24.046875, 29)]
    public void A_text_measures_what_the_window_measures_it(string text, float size, float width, float height) =>
        Assert.Equal((width, height), Shipped.Measure(text, size));

    [Theory]
    [InlineData("Sixteen Powers", 11, 62)]
    [InlineData("Sixteen Powers", 20, 124)]
    [InlineData("Kömür madeni", 11, 62)]
    [InlineData("Kömür madeni", 20, 119)]
    [InlineData("AVAV", 20, 44)]
    [InlineData("ab\ncdef", 20, 35)]
    public void A_text_is_as_wide_as_the_window_draws_it_at_its_own_pixel_size(string text, int pixels, float width) =>
        Assert.Equal(width, Shipped.DrawnWidth(text, pixels));

    [Fact]
    public void A_damaged_font_is_refused_with_what_is_wrong()
    {
        var error = Assert.Throws<InvalidDataException>(() => FontAdvanceMeasure.Of(new byte[8]));
        Assert.Contains("is not a font file", error.Message);
    }
}
