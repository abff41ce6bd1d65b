/*
 * Checks the hatch patterns that accompany the colour-blind palette, where a pattern and a colour
 * belong together by index. The tests cover uniqueness, the geometry of each pattern, the
 * difference between patterns of similar colours, and the contrast of the ink on the painted land.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.World.Colours;

namespace SixteenPowers.Tests.World.Colours;

public class PowerHatchingTests
{
    public static TheoryData<int> Places() => [.. Enumerable.Range(0, SafePalette.Size)];

    [Fact]
    public void Every_place_of_the_palette_has_a_pattern_no_other_place_has_found_by_its_colour()
    {
        Assert.Equal(SafePalette.Size, PowerHatching.Patterns.Count);
        Assert.Equal(SafePalette.Size, PowerHatching.Patterns.Distinct().Count());
        // ByColour is keyed by colour, so a full count also shows that no two palette colours are
        // equal.
        Assert.Equal(SafePalette.Size, PowerHatching.ByColour.Count);
        for (int place = 0; place < SafePalette.Size; place++)
            Assert.Equal(PowerHatching.Patterns[place], PowerHatching.ByColour[SafePalette.Colours[place]]);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_pattern_repeats_within_the_common_period_and_keeps_a_gap_that_reads(int place)
    {
        var hatch = PowerHatching.Patterns[place];

        Assert.True((hatch.DirX, hatch.DirY) != (0, 0), "a pattern without a direction");
        Assert.InRange(Math.Abs(hatch.DirX), 0, MapHatch.MostDir);
        Assert.InRange(Math.Abs(hatch.DirY), 0, MapHatch.MostDir);
        // Spacing must divide the period without remainder, or the pattern would not meet itself
        // where the period repeats.
        Assert.Equal(0, MapHatch.Period % hatch.Spacing);
        Assert.InRange(hatch.Gap, 5f, 13f);
    }

    [Fact]
    public void Places_whose_colours_lie_close_for_some_viewer_take_patterns_of_another_kind_or_running_another_way()
    {
        const double close = 12.2;
        var painted = SafePalette.Colours.Select(MapShades.Painted).ToList();
        for (int i = 0; i < painted.Count; i++)
            for (int j = i + 1; j < painted.Count; j++)
            {
                // Pairs at 12.2 or more are told apart by colour and skipped; a pair at 12.1 needs
                // another kind or direction, as a different gap alone fails.
                if (SafePalette.Distance(painted[i], painted[j]) >= close) continue;
                var (one, two) = (PowerHatching.Patterns[i], PowerHatching.Patterns[j]);
                Assert.True(one.Kind != two.Kind || (one.DirX, one.DirY) != (two.DirX, two.DirY), $"places {i} and {j} differ only in their gap");
            }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_ink_stands_out_from_every_palette_colour_in_every_earth_look(int style)
    {
        var land = LandPaint.FreeLand(EarthStyle.Of(style), 0);
        foreach (var colour in SafePalette.Colours)
        {
            var fill = LandPaint.Over(land, colour);
            // The ink is derived from the fill it lies on, so the power's colour goes over the
            // land first and the ink over that result.
            var inked = LandPaint.Over(fill, HatchInk.Over(fill));
            Assert.True(Ciede2000.Distance(Lab.Of(fill), Lab.Of(inked)) >= 15, $"{colour} in look {style}");
        }
    }
}
