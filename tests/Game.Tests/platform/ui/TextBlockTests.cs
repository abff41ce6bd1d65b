/*
 * Checks the lines, top and letter size that TextBlock.Of gives a label, using a fixed-width text
 * measure so that the results can be worked out by hand.
 */
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class TextBlockTests
{
    /// <summary>A box 50 wide and 40 high; at size 20 each letter is 10 wide, so a line holds five letters.</summary>
    [Theory]
    [InlineData("short", false, 20, "short", 10, 20)]
    [InlineData("one two", false, 20, "one|two", -2.5, 20)]
    [InlineData("sixsix", false, 20, "sixsix", 12, 16)]
    [InlineData("tenletters", false, 20, "tenletters", 12.5, 15)]
    [InlineData("one two", true, 20, "one|two", 0, 20)]
    [InlineData("a sixsix", true, 20, "a|sixsix", 0, 16)]
    [InlineData("fifteenletters!", false, 16, "fifteenletters!", 13.5, 13)]
    public void A_text_too_long_for_its_label_breaks_at_its_spaces_and_a_word_too_long_is_written_smaller_down_to_a_legible_size(
        string text, bool wrap, float size, string lines, float top, int pixels)
    {
        var tree = new UiTree();
        var label = tree.Root.Add(new TextLabel("t_caption", text, size) { Wrap = wrap, Layout = Layout.At(Anchor.TopLeft, 0, 0, 50, 40) });
        tree.LayOut(1280, 720);

        // Six letters at 16 take 48 of the 50, so "sixsix" shrinks to 16; ten letters stop at 15
        // and overrun. Without Wrap the block is centred, (40 - 16) / 2 = 12, and may start above
        // the box at -2.5; with Wrap it starts at 0.
        var block = TextBlock.Of(label, label.PixelsAt(tree.Scale), new FixedWidthText());

        Assert.Equal(lines.Split('|'), block.Lines);
        Assert.Equal((top, pixels), (block.Top, block.Pixels));
    }
}
