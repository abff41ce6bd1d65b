using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class AtlasPackingTests
{
    private const int Side = 256, Grid = 16;

    [Fact]
    public void Pictures_start_on_the_grid_inside_the_atlas_and_keep_a_grid_step_from_each_other()
    {
        const int side = 512;
        var packing = new AtlasPacking(side, Grid);
        var sizes = new[] { (100, 67), (100, 50), (128, 128), (7, 3), (100, 100), (33, 17), (64, 64), (100, 39) };
        var placed = new List<(int X, int Y, int W, int H)>();
        foreach (var (w, h) in sizes)
            if (packing.Place(w, h) is var (x, y)) placed.Add((x, y, w, h));

        Assert.Equal(sizes.Length, placed.Count);
        foreach (var p in placed)
        {
            Assert.True(p.X % Grid == 0 && p.Y % Grid == 0, $"{p} is off the grid");
            Assert.True(p.X + p.W <= side && p.Y + p.H <= side, $"{p} runs out of the atlas");
        }
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                bool apartX = a.X + a.W + Grid <= b.X || b.X + b.W + Grid <= a.X;
                bool apartY = a.Y + a.H + Grid <= b.Y || b.Y + b.H + Grid <= a.Y;
                Assert.True(apartX || apartY, $"{a} and {b} are closer than a grid step");
            }
    }

    [Theory]
    [InlineData(Side, Side, true)]       // exactly the atlas
    [InlineData(Side + 1, 10, false)]    // wider than the atlas
    [InlineData(10, Side + 1, false)]    // taller than the atlas
    public void A_picture_fits_in_an_empty_atlas_only_when_it_is_no_larger(int width, int height, bool fits)
    {
        Assert.Equal(fits, new AtlasPacking(Side, Grid).Place(width, height) is not null);
    }

    [Fact]
    public void A_full_row_goes_on_in_the_next_and_a_full_atlas_refuses_more()
    {
        var packing = new AtlasPacking(Side, Grid);
        // Two 112-pixel pictures and their gaps fill a 256-pixel row.
        Assert.Equal((0, 0), packing.Place(112, 100));
        Assert.Equal((128, 0), packing.Place(112, 100));
        Assert.Equal((0, 128), packing.Place(112, 100));
        Assert.Equal((128, 128), packing.Place(112, 100));
        Assert.Null(packing.Place(1, 1));
    }
}
