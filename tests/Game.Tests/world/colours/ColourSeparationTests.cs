/*
 * Checks that ColourSeparation leaves a distinct colour alone and moves a confusable one clear of
 * the map's shades and the colours already taken. Distances are measured in Lab on colours as
 * painted over the land, not on the raw translucent ones. The last test applies the same measure
 * to the powers of whole seeded worlds.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.World.Colours;

namespace SixteenPowers.Tests.World.Colours;

public class ColourSeparationTests
{
    private static readonly MapColor Red = new(0.9f, 0.1f, 0.1f, 0.5f);

    [Fact]
    public void A_drawn_colour_clear_of_the_land_the_sea_and_the_others_stays_as_drawn()
    {
        Assert.Equal(Red, ColourSeparation.Apart(Red, [new MapColor(0.1f, 0.2f, 0.9f, 0.5f)]));
    }

    /// <summary>
    /// Each row holds a label used as the failure message, the drawn colour and the colours already
    /// taken; an empty list leaves only the map's own shades to avoid.
    /// </summary>
    public static TheoryData<string, MapColor, MapColor[]> Lookalikes => new()
    {
        { "another power's colour", Red, [Red] },
        { "a near twin of another's", new MapColor(0.88f, 0.12f, 0.1f, 0.45f), [Red] },
        { "the land's own colour", new MapColor(226 / 255f, 219 / 255f, 196 / 255f, 0.5f), [] },
        { "a faint grey, lost in the unplayable land's shade", new MapColor(0.4f, 0.42f, 0.44f, 0.6f), [] },
    };

    [Theory]
    [MemberData(nameof(Lookalikes))]
    public void A_drawn_colour_that_looks_like_something_on_the_map_moves_at_least_10_away_from_everything(string like, MapColor drawn, MapColor[] taken)
    {
        var moved = ColourSeparation.Apart(drawn, taken);

        var others = MapShades.Surroundings.Concat(taken.Select(MapShades.Painted)).Select(Lab.Of);
        Assert.True(ColourSeparation.Clearance(Lab.Of(MapShades.Painted(moved)), others) >= ColourSeparation.MinDistance, like);
        // The moved colour must also keep its alpha within 0.4 to 0.6.
        Assert.InRange(moved.A, 0.4f, 0.6f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_power_of_a_new_world_stands_clear_of_the_others_and_of_the_map_and_the_same_seed_gives_the_same_colours(int seed)
    {
        var colours = Colours(seed);

        Assert.Equal(colours, Colours(seed));
        var shades = colours.Select(c => Lab.Of(MapShades.Painted(c))).ToList();
        for (int i = 0; i < shades.Count; i++)
        {
            // Skips by index, not by value: a shade is at distance 0 from itself, yet two powers
            // sharing a colour must still fail.
            var others = shades.Where((_, j) => j != i).Concat(MapShades.Surroundings.Select(Lab.Of));
            Assert.True(ColourSeparation.Clearance(shades[i], others) >= ColourSeparation.MinDistance, $"seed {seed}, power {i}");
        }
    }

    /// <summary>
    /// Builds a fresh world on each call, so comparing two calls tests repeatability.
    /// </summary>
    private static List<MapColor> Colours(int seed) =>
        TinyWorld.WithMajorPowersAnd("Greece").Seed(seed).Build().Registry.anaOyuncularGO.Select(o => o.oyuncuRenk).ToList();
}
