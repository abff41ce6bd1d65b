/*
 * Checks that the map's looks stay readable and that their relief is sound. Colours have channels
 * from 0 to 1; the two helpers scale them to 255, so the limits in the tests are in steps of an
 * 8-bit channel. The relief is painted into a plain byte array, so no graphics device is needed.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class EarthStyleTests
{
    // The free countries' shades of the land colour, as the map draws them.
    private static readonly float[] Shades = [0.91f, 0.95f, 0.98f, 1.0f, 1.04f, 1.07f];

    /// <summary>
    /// The weights add up to 1, so white gives 255 and black 0.
    /// </summary>
    private static float Luma(MapColor c) => 255 * (0.299f * c.R + 0.587f * c.G + 0.114f * c.B);

    /// <summary>
    /// Straight-line distance in RGB; black to white is about 442.
    /// </summary>
    private static float Distance(MapColor a, MapColor b) =>
        255 * MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    public static TheoryData<int> Styles => [0, 1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Styles))]
    public void Hidden_land_is_a_plain_grey_well_apart_from_every_free_shade_and_from_the_sea(int index)
    {
        var style = EarthStyle.All[index];
        var hidden = style.HiddenLand;

        Assert.Equal("Map " + (index + 1), style.Name);
        // The spread between the strongest and weakest channel; a pure grey has 0.
        Assert.True(255 * (Math.Max(hidden.R, Math.Max(hidden.G, hidden.B)) - Math.Min(hidden.R, Math.Min(hidden.G, hidden.B))) <= 12, "not a grey");
        foreach (float shade in Shades)
        {
            var free = style.Land with { R = style.Land.R * shade, G = style.Land.G * shade, B = style.Land.B * shade };
            Assert.True(Math.Abs(Luma(free) - Luma(hidden)) >= 45, $"{style.Name}: hidden land too close to a free shade");
        }
        Assert.True(Distance(hidden, style.Ocean) >= 35, $"{style.Name}: hidden land too close to the sea");
        Assert.InRange(style.ReliefDepth, 0.05f, 0.25f);
    }

    [Fact]
    public void The_seven_looks_differ_visibly_in_their_sea_or_their_land()
    {
        Assert.Equal(WorldMap.StyleCount, EarthStyle.All.Count);
        // The two distances are added, so looks may share a sea if their lands are at least 60
        // apart, or the other way round.
        foreach (var a in EarthStyle.All)
            foreach (var b in EarthStyle.All.Where(s => s != a))
                Assert.True(Distance(a.Ocean, b.Ocean) + Distance(a.Land, b.Land) >= 60, $"{a.Name} and {b.Name} look alike");
    }

    [Fact]
    public void The_relief_is_the_same_every_time_repeats_across_the_date_line_and_never_darkens_beyond_its_depth()
    {
        var style = EarthStyle.All[5];
        var pixels = Relief(style, 128, 64);

        Assert.Equal(pixels, Relief(style, 128, 64));
        // 0 and 1 across are the same meridian; a difference there would show as a seam.
        Assert.Equal(ReliefPattern.Height(style, 0, 0.3f), ReliefPattern.Height(style, 1, 0.3f), 0.0001f);
        // The darkest allowed byte: with a depth of 0.2 and a weakest tint channel of 0.9 it would
        // be 255 * 0.8 * 0.9 = 183.6. The check below allows one step less for rounding.
        float floor = 255 * (1 - style.ReliefDepth) * Math.Min(style.TropicTint.R, Math.Min(style.TropicTint.G, style.TropicTint.B));
        // Every fourth byte is alpha and is left out.
        Assert.All(pixels.Where((_, i) => i % 4 != 3), b => Assert.True(b >= floor - 1));
        Assert.True(pixels.Distinct().Count() > 20, "the relief is flat");
    }

    private static byte[] Relief(EarthStyle style, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        // The painter asks for one row at a time and writes straight into that slice of the array.
        ReliefPattern.Paint(style, width, height, y => rgba.AsSpan(y * width * 4, width * 4));
        return rgba;
    }
}
