/*
 * Checks the packing of pictures into a fixed atlas, where a successful call gives a corner and a
 * refused one gives null. The packing remembers what it has placed, so results depend on the order
 * of the calls made on one instance.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class AtlasPackingTests
{
    private const int Width = 256, Height = 128, Grid = 16;

    [Fact]
    public void Pictures_start_on_the_grid_inside_the_atlas_and_keep_a_grid_step_from_each_other()
    {
        const int width = 512, height = 384;
        var packing = new AtlasPacking(width, height, Grid);
        var sizes = new[] { (100, 67), (100, 50), (128, 128), (7, 3), (100, 100), (33, 17), (64, 64), (100, 39) };
        var placed = new List<(int X, int Y, int W, int H)>();
        // The pattern does not match null, so a refused picture is left out here and shows up as a
        // wrong count below.
        foreach (var (w, h) in sizes)
            if (packing.Place(w, h) is var (x, y)) placed.Add((x, y, w, h));

        Assert.Equal(sizes.Length, placed.Count);
        foreach (var p in placed)
        {
            Assert.True(p.X % Grid == 0 && p.Y % Grid == 0, $"{p} is off the grid");
            Assert.True(p.X + p.W <= width && p.Y + p.H <= height, $"{p} runs out of the atlas");
        }
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // A full grid step between the boxes on one axis is enough; they may overlap on
                // the other.
                bool apartX = a.X + a.W + Grid <= b.X || b.X + b.W + Grid <= a.X;
                bool apartY = a.Y + a.H + Grid <= b.Y || b.Y + b.H + Grid <= a.Y;
                Assert.True(apartX || apartY, $"{a} and {b} are closer than a grid step");
            }
    }

    [Theory]
    [InlineData(Width, Height, true)]      // exactly the atlas
    [InlineData(Width + 1, 10, false)]     // wider than the atlas
    [InlineData(10, Height + 1, false)]    // taller than the atlas
    [InlineData(Height + 1, Height, true)] // wider than the atlas is tall
    public void A_picture_fits_in_an_empty_atlas_only_when_it_is_no_larger(int width, int height, bool fits)
    {
        // The gap is owed between pictures, not at the atlas edge: 256 by 128 fits exactly.
        Assert.Equal(fits, new AtlasPacking(Width, Height, Grid).Place(width, height) is not null);
    }

    [Fact]
    public void A_full_row_goes_on_in_the_next_and_a_full_atlas_refuses_more()
    {
        var packing = new AtlasPacking(Width, Height, Grid);
        // Two 112-pixel pictures and their gaps fill a 256-pixel row; two rows of 48 fill the 128 pixels down.
        Assert.Equal((0, 0), packing.Place(112, 48));
        // 112 plus a gap of 16 gives x 128. This picture ends at 240, and with its gap at 256, so
        // the next one must start a row at 48 + 16 = 64.
        Assert.Equal((128, 0), packing.Place(112, 48));
        Assert.Equal((0, 64), packing.Place(112, 48));
        Assert.Equal((128, 64), packing.Place(112, 48));
        // Another row would start at 64 + 64 = 128, which is the atlas height, so not even one
        // pixel fits.
        Assert.Null(packing.Place(1, 1));
    }
}
