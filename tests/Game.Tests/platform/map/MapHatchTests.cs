/*
 * Checks which countries WorldMap reports as hatched, when a change of patterns asks for a redraw,
 * and how line spacing is worked out. A pattern belongs to a colour, not to a country: HatchOf
 * looks up the country's current paint in Hatches. Painting, unpainting or replacing the patterns
 * therefore changes the answer without touching the country's own hatch. SurfaceVersion is the
 * number that tells whether the map must be drawn again.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class MapHatchTests
{
    private static readonly MapColor Red = new(1, 0, 0, 0.8f), Blue = new(0, 0, 1, 0.8f);
    private static readonly MapHatch Stripes = new(HatchKind.Stripes, 1, 1, 12);

    [Fact]
    public void A_country_is_hatched_only_while_painted_in_a_colour_that_has_a_pattern_and_never_when_hidden()
    {
        var (map, red, blue, free, hidden) = FourCountries();
        map.Hatches = new Dictionary<MapColor, MapHatch> { [Red] = Stripes };

        Assert.Equal(Stripes, map.HatchOf(red));
        Assert.Null(map.HatchOf(blue));
        Assert.Null(map.HatchOf(free));
        Assert.Null(map.HatchOf(hidden));

        // The pattern for Red stays in place here, so the answers change through the paint alone.
        map.Unpaint(red);
        Assert.Null(map.HatchOf(red));
        map.Paint(free, Red);
        Assert.Equal(Stripes, map.HatchOf(free));
        map.Hatches = null;
        Assert.Null(map.HatchOf(free));
    }

    [Fact]
    public void Giving_or_taking_the_patterns_redraws_the_map_and_giving_the_same_again_does_not()
    {
        var (map, _, _, _, _) = FourCountries();
        var patterns = new Dictionary<MapColor, MapHatch> { [Red] = Stripes };

        int before = map.SurfaceVersion;
        map.Hatches = patterns;
        Assert.NotEqual(before, map.SurfaceVersion);

        // The version is read again after the first change, so that the next check sees only what
        // the repeated assignment does.
        int given = map.SurfaceVersion;
        map.Hatches = patterns;
        Assert.Equal(given, map.SurfaceVersion);

        map.Hatches = null;
        Assert.NotEqual(given, map.SurfaceVersion);
    }

    [Theory]
    [InlineData(1, 0, 8, 8)]
    [InlineData(0, 1, 16, 16)]
    [InlineData(1, 1, 12, 8.485)]
    [InlineData(1, -2, 24, 10.733)]
    public void The_gap_between_lines_is_measured_across_them(int dirX, int dirY, int spacing, float gap)
    {
        // The gap is the spacing divided by the direction's length: 12 / √2 = 8.485 for (1, 1) and
        // 24 / √5 = 10.733 for (1, -2).
        Assert.Equal(gap, new MapHatch(HatchKind.Stripes, dirX, dirY, spacing).Gap, 3);
    }

    private static (WorldMap, MapCountry Red, MapCountry Blue, MapCountry Free, MapCountry Hidden) FourCountries()
    {
        var countries = new[] { "Red", "Blue", "Free", "Hidden" }.Select((name, i) => new MapCountry(name, i, 0.001f, 0, 0)).ToList();
        var map = new WorldMap(countries);
        countries[3].Hidden = true;
        map.Paint(countries[0], Red);
        map.Paint(countries[1], Blue);
        // The hidden country wears the same hatched Red as the first, so only its being hidden can
        // explain a missing hatch.
        map.Paint(countries[3], Red);
        return (map, countries[0], countries[1], countries[2], countries[3]);
    }
}
