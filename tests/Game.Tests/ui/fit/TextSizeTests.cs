/*
 * Walks the tour at 800 by 600 in each language and lists the shown texts that would be written
 * smaller than TextLabel.SmallestPixels.
 */
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui.Fit;

public class TextSizeTests
{
    [Theory]
    [InlineData(MemoryLocalisation.English)]
    [InlineData(MemoryLocalisation.Turkish)]
    [InlineData(PseudoLanguage.Code)]
    public void No_text_of_the_tour_is_written_below_13_pixels_in_an_800_by_600_window(string language)
    {
        // The size tested is the one TextBlock settles on at the tree's scale, not the one the
        // label asks for.
        var small = TourTrees.Walk(language, 800, 600)
            .SelectMany(t => TourTrees.ShownTexts(t.Tree)
                .Select(l => (t.Step, Label: l, Pixels: TextBlock.Of(l, l.PixelsAt(t.Tree.Scale), TourTrees.Font).Pixels)))
            .Where(s => s.Pixels < TextLabel.SmallestPixels)
            .Select(s => $"{s.Step}: {TourTrees.Path(s.Label)} \"{s.Label.Text}\" at {s.Pixels} px")
            .Distinct().ToList();

        Assert.True(small.Count == 0, string.Join("\n", small));
    }
}
