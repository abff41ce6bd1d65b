using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class TextBlockTests
{
    /// <summary>A box 50 wide and 40 high; at size 10 each letter is 5 wide, so a line holds ten letters.</summary>
    [Theory]
    [InlineData("short", false, "short", 15, 10)]
    [InlineData("one two three", false, "one two|three", 8.75, 10)]
    [InlineData("twelveletter", false, "twelveletter", 16, 8)]
    [InlineData("fifteenletters!", false, "fifteenletters!", 16, 8)]
    [InlineData("one two three", true, "one two|three", 0, 10)]
    [InlineData("a twelveletter", true, "a|twelveletter", 0, 8)]
    public void A_text_too_long_for_its_label_breaks_at_its_spaces_and_a_word_too_long_is_written_smaller_down_to_three_quarters(
        string text, bool wrap, string lines, float top, int pixels)
    {
        var tree = new UiTree();
        var label = tree.Root.Add(new TextLabel("t_caption", text, 10) { Wrap = wrap, Layout = Layout.At(Anchor.TopLeft, 0, 0, 50, 40) });
        tree.LayOut(1280, 720);

        var block = TextBlock.Of(label, label.PixelsAt(tree.Scale), new FixedWidthText());

        Assert.Equal(lines.Split('|'), block.Lines);
        Assert.Equal((top, pixels), (block.Top, block.Pixels));
    }
}
