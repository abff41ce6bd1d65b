using SixteenPowers.World.Colours;

namespace SixteenPowers.Tests.World.Colours;

public class SafePaletteTests
{
    // The palette's spread as it stands, a little under what it reaches, so that a change that loses it is caught.
    private const double Bound = 9;

    [Fact]
    public void Every_two_palette_colours_and_every_colour_and_the_map_stay_apart_for_normal_vision_and_each_dichromacy()
    {
        var painted = SafePalette.Colours.Select(MapShades.Painted).ToList();

        Assert.Equal(SafePalette.Size, painted.Count);
        for (int i = 0; i < painted.Count; i++)
        {
            foreach (var shade in MapShades.Surroundings) Assert.True(SafePalette.Distance(painted[i], shade) >= Bound, $"colour {i} and the map");
            for (int j = i + 1; j < painted.Count; j++) Assert.True(SafePalette.Distance(painted[i], painted[j]) >= Bound, $"colours {i} and {j}");
        }
    }
}
