using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class LabelFitTests
{
    // An L of land: a wide foot along the bottom and a narrow upright on the left, each 0.01 thick.
    private static readonly MapShape Land = new("Ell", "", 0.0016f, new MapRect(0, 0, 0.04f, 0.04f), 0.005f, 0.005f,
        [new MapDetailLevel(0,
            [0, 0, 0.04f, 0, 0.04f, 0.01f,   0, 0, 0.04f, 0.01f, 0, 0.01f,
             0, 0.01f, 0.01f, 0.01f, 0.01f, 0.04f,   0, 0.01f, 0.01f, 0.04f, 0, 0.04f],
            [[0, 0, 0.04f, 0, 0.04f, 0.01f, 0.01f, 0.01f, 0.01f, 0.04f, 0, 0.04f]])]);

    private static MapCamera Camera()
    {
        // 10 000 pixels to a unit across, 5 000 down: the L is 400 pixels wide and 200 high.
        var camera = new MapCamera();
        camera.SetView(1000, 1000);
        camera.LookAt(0.02f, 0.02f, 10);
        return camera;
    }

    [Theory]
    [InlineData(400, 580, 80, 14, true)]    // on the foot
    [InlineData(305, 420, 40, 14, true)]    // up the upright
    [InlineData(305, 420, 120, 14, false)]  // wider than the upright: over the sea beside it
    [InlineData(650, 580, 80, 14, false)]   // off the foot's end
    [InlineData(330, 470, 80, 14, false)]   // across the inner corner
    [InlineData(400, 592, 80, 14, false)]   // hanging below the coast
    public void A_label_fits_only_inside_its_main_region(float x, float y, float width, float height, bool fits)
    {
        Assert.Equal(fits, LabelFit.Inside(Land, 0, new ScreenRect(x, y, width, height), Camera(), 1000, 1000, copy: 0));
    }

    /// <summary>Three teeth on a foot: the left 50 pixels, the middle 50 and the right 50 of the L's 400, 150 high.</summary>
    private static readonly MapShape Comb = new("Comb", "", 0.0016f, new MapRect(0, 0, 0.04f, 0.04f), 0.02f, 0.005f,
        [new MapDetailLevel(0,
            [.. Box(0, 0, 0.04f, 0.01f), .. Box(0, 0.01f, 0.005f, 0.04f), .. Box(0.0175f, 0.01f, 0.0225f, 0.04f), .. Box(0.035f, 0.01f, 0.04f, 0.04f)],
            [[0, 0, 0.04f, 0, 0.04f, 0.04f, 0, 0.04f]])]);

    private static float[] Box(float x0, float y0, float x1, float y1) => [x0, y0, x1, y0, x1, y1, x0, y0, x1, y1, x0, y1];

    [Theory]
    [InlineData(302, 420, 396, 14, false)]  // a long name laid across the teeth tops: its ends and middle on land, the bays between under it
    [InlineData(302, 420, 46, 14, true)]    // a short one on the left tooth
    [InlineData(310, 580, 380, 14, true)]   // a long one along the foot
    public void A_long_label_does_not_bridge_the_bays_of_its_country(float x, float y, float width, float height, bool fits)
    {
        Assert.Equal(fits, LabelFit.Inside(Comb, 0, new ScreenRect(x, y, width, height), Camera(), 1000, 1000, copy: 0));
    }

    [Fact]
    public void A_label_on_a_copy_of_the_map_is_tested_against_the_country_there()
    {
        var camera = Camera();
        var box = new ScreenRect(400 + 10_000, 580, 80, 14);
        Assert.True(LabelFit.Inside(Land, 0, box, camera, 1000, 1000, copy: 1));
        Assert.False(LabelFit.Inside(Land, 0, box, camera, 1000, 1000, copy: 0));
    }

    [Fact]
    public void A_long_country_finds_a_place_for_its_name_away_from_its_marker()
    {
        var camera = Camera();
        var (cx, cy) = camera.MapToScreen(Land.CentreX, Land.CentreY, 1000, 1000);
        var marker = ScreenRect.Centred(cx, cy, 40, 40);
        var region = new ScreenRect(300, 400, 400, 200);

        var places = LabelPlaces.For(marker, 80, 14, region, new ScreenRect(0, 0, 1000, 1000));
        var candidate = new LabelCandidate(places, 400, p => LabelFit.Inside(Land, 0, p, camera, 1000, 1000, 0));
        var shown = LabelPlacement.Choose([candidate], [marker], 1000, 1000);

        var place = Assert.Single(shown).Place;
        Assert.False(place.Overlaps(marker));
        Assert.True(LabelFit.Inside(Land, 0, place, camera, 1000, 1000, 0));
    }
}
