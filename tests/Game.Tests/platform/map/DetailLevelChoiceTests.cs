using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class DetailLevelChoiceTests
{
    private static readonly float[] Tolerances = [0, 0.0001f, 0.0004f, 0.0016f];

    [Theory]
    [InlineData(1280f, 2)]         // world view: a pixel is 0.00078 units
    [InlineData(1280f * 48, 0)]    // closest zoom: only full detail is within a pixel
    [InlineData(10000f, 1)]        // a pixel of 0.0001 units takes the level of exactly that tolerance
    [InlineData(100f, 3)]          // a tiny window takes the coarsest
    public void The_coarsest_level_within_one_pixel_is_drawn(float pixelsPerUnit, int expected)
    {
        Assert.Equal(expected, DetailLevelChoice.Choose(Tolerances, pixelsPerUnit));
    }

    [Fact]
    public void A_map_with_a_single_level_always_draws_it()
    {
        Assert.Equal(0, DetailLevelChoice.Choose([0f], 10));
    }
}
