/*
 * Checks where `TextWrap.Lines` breaks a text, using a fixed letter width so that the expected
 * lines, joined with "|" in the data, can be counted by hand: "three four" is exactly ten letters
 * and stays whole.
 */
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class TextWrapTests
{
    /// <summary>At size 10 each letter is 5 wide, so a width of 50 holds ten letters.</summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one two  three four", "one two|three four")]
    [InlineData("Ülke\nBilgi", "Ülke|Bilgi")]
    [InlineData("extraordinarily long", "extraordinarily|long")]
    [InlineData("tenletters", "tenletters")]
    [InlineData("", "")]
    public void Text_breaks_at_spaces_and_its_own_line_breaks_and_a_too_long_word_keeps_its_own_line(string text, string expected)
    {
        var lines = TextWrap.Lines(text, 10, 50, new FixedWidthText());

        Assert.Equal(expected.Split('|'), lines);
    }
}
