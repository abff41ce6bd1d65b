/*
 * Checks the CIEDE2000 colour distance against published pairs, and checks that the simulated
 * kinds of colour vision keep white and black at the ends of the lightness scale.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.World.Colours;

namespace SixteenPowers.Tests.World.Colours;

public class Ciede2000Tests
{
    // Pairs from the published test data of the formula, chosen for its traps: hues either side of
    // the axes, a grey beside a colour, the blue rotation, and lightness far from 50.
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, -1.3802, -84.2814, 50, 0, -82.7485, 1.0000)]
    [InlineData(50, 0, 0, 50, -1, 2, 2.3669)]
    [InlineData(50, 2.49, -0.001, 50, -2.49, 0.0009, 7.1792)]
    [InlineData(50, 2.49, -0.001, 50, -2.49, 0.0011, 7.2195)]
    [InlineData(50, -0.001, 2.49, 50, 0.0009, -2.49, 4.8045)]
    [InlineData(50, 2.5, 0, 50, 0, -2.5, 4.3065)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(50, 2.5, 0, 56, -27, -3, 31.9030)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(22.7233, 20.0904, -46.694, 23.0331, 14.973, -42.5619, 2.0373)]
    [InlineData(90.9257, -0.5406, -0.9208, 88.6381, -0.8985, -0.7239, 1.5381)]
    [InlineData(2.0776, 0.0795, -1.135, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void The_distance_of_a_published_pair_is_the_published_value_either_way_round(
        double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        // In the pairs that start at a = 2.49, b = -0.001, the second hue lies just either side of
        // the exact opposite: moving b from 0.0009 to 0.0011 lifts the distance from 7.1792 to
        // 7.2195, because the mean hue flips to the other side.
        Lab one = new(l1, a1, b1), two = new(l2, a2, b2);

        // Compared to four decimals, as many as the rows give, and in both orders, since a
        // distance must not depend on which colour comes first.
        Assert.Equal(expected, Ciede2000.Distance(one, two), 4);
        Assert.Equal(expected, Ciede2000.Distance(two, one), 4);
    }

    [Fact]
    public void White_and_black_are_the_ends_of_lightness_for_every_viewer()
    {
        // The loop takes in each entry of ColourVision.All, so a newly added kind of vision is
        // tested too.
        foreach (var vision in ColourVision.All)
        {
            var white = ColourVision.Seen(MapColor.White, vision);
            var black = ColourVision.Seen(MapColor.Black, vision);
            Assert.Equal(100, white.L, 2);
            // A and B near 0 mean that white has no tint after the simulation; for black only the
            // lightness is checked.
            Assert.Equal(0, white.A, 2);
            Assert.Equal(0, white.B, 2);
            Assert.Equal(0, black.L, 6);
        }
    }
}
