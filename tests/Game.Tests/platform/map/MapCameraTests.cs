/*
 * Checks the map camera's arithmetic: wrapping east and west, limits on zoom and latitude,
 * repeated copies of the map, and flights. The map plane is one unit wide and one high, with x and
 * y from -0.5 to 0.5, and is drawn half as high as it is wide. Tests either steer a MapCamera
 * directly or go through a WorldMap, whose FlyTo and Update move its own camera. The view size
 * must be set before limits that depend on it can be checked.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class MapCameraTests
{
    private static MapCamera Camera(float width = 1280, float height = 720)
    {
        var camera = new MapCamera();
        camera.SetView(width, height);
        return camera;
    }

    [Theory]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0.5f, -0.5f)]
    [InlineData(0.7f, -0.3f)]
    [InlineData(-0.6f, 0.4f)]
    [InlineData(2.25f, 0.25f)]
    public void The_centre_runs_round_the_world_east_and_west(float x, float wrapped)
    {
        // The range includes -0.5 but not 0.5, so each meridian has one value: 0.5 becomes -0.5
        // and 2.25 becomes 0.25.
        var camera = Camera();
        camera.LookAt(x, 0, 2);
        Assert.Equal(wrapped, camera.CentreX, 5);
    }

    [Fact]
    public void Panning_east_past_the_date_line_comes_round_from_the_west_and_north_stops_at_the_edge()
    {
        var camera = Camera();
        camera.LookAt(0.45f, 0, 2);

        // At zoom 2 the world is 2560 pixels wide, so dragging 256 pixels left moves the centre
        // 0.1 east, from 0.45 to 0.55, which wraps to -0.45. The 10 000 pixels down go far past
        // the northern limit.
        camera.Pan(-0.1f * 1280 * 2, 10_000, 1280, WorldMap.DefaultDragSensitivity);

        Assert.Equal(-0.45f, camera.CentreX, 4);
        // At zoom 2 a 720-pixel view shows 720 / 2560 of the plane's height either side of its centre.
        Assert.Equal(0.5f - 720f / 2560, camera.CentreY, 4);
    }

    [Theory]
    [InlineData(1280, 720, 1.125f)]
    [InlineData(800, 600, 1.5f)]
    [InlineData(1600, 600, 0.75f)]
    public void The_lowest_zoom_fills_the_view_height(float width, float height, float lowest)
    {
        // The plane's height in pixels is zoom × width / 2, so the lowest zoom is 2 × height /
        // width: 2 × 720 / 1280 = 1.125.
        var camera = Camera(width, height);
        camera.LookAt(0, 0, 0.1f);
        Assert.Equal(lowest, camera.Zoom, 4);
        Assert.Equal(0, camera.CentreY);
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.45f, 0, 1)]
    [InlineData(-0.45f, -1, 0)]
    public void Only_the_copies_of_the_map_that_meet_the_view_are_drawn(float centre, int first, int last)
    {
        var camera = Camera();
        // At zoom 1.125 the view reaches 0.444 to either side. Round 0 that stays on one copy;
        // round 0.45 it runs to 0.894, past the edge at 0.5 and onto copy 1.
        camera.LookAt(centre, 0, 1.125f);
        Assert.Equal((first, last), camera.Copies(1280));
    }

    [Fact]
    public void A_flight_takes_the_short_way_across_the_date_line()
    {
        var camera = Camera();
        camera.LookAt(0.47f, 0, 5);
        camera.FlyTo(-0.47f, 0, 5, 0.8f);

        var seen = new List<float>();
        while (camera.IsFlying)
        {
            camera.Update(1f / 60);
            seen.Add(camera.CentreX);
        }

        // The short way is 0.06 units, through ±0.5. The long way would pass through 0 and give
        // values under 0.47.
        Assert.All(seen, x => Assert.True(Math.Abs(x) >= 0.47f - 1e-4f, $"the flight passed {x}"));
        Assert.Equal(-0.47f, camera.CentreX, 4);
    }

    [Fact]
    public void A_click_on_a_copy_of_the_map_reaches_the_country_there()
    {
        var map = new WorldMap([new MapCountry("Fiji", 0, 0.001f, 0.49f, -0.1f, MapShapes.Square("Fiji", 0.48f, -0.11f, 0.02f))]);
        var clicked = new List<string>();
        map.CountryClicked += c => clicked.Add(c.Name);

        // Clicks one world to the west and two to the east must both be wrapped back to x 0.49.
        map.Click(0.49f - 1, -0.1f);
        map.Click(0.49f + 2, -0.1f);

        Assert.Equal(["Fiji", "Fiji"], clicked);
    }

    [Theory]
    [InlineData(0.02f, 20f, true)]    // a country of Greece's size gets the rules' close view
    [InlineData(0.1f, 8f, true)]      // one of Brazil's width is shown whole, with room round it
    [InlineData(0.4f, 2f, true)]
    [InlineData(0.9f, 1.125f, true)]  // never farther out than the whole world
    // A watched game confirms its power before its window's size is known.
    [InlineData(0.02f, 20f, false)]
    [InlineData(0.1f, 8f, false)]
    [InlineData(0.4f, 2f, false)]
    public void The_flight_onto_a_country_comes_as_close_as_the_rules_say_but_never_so_close_that_the_country_overflows_the_view(float size, float zoom, bool viewKnownFirst)
    {
        var country = new MapCountry("Land", 0, size * size, 0.1f, 0.1f, MapShapes.Square("Land", 0.1f - size / 2, 0.1f - size / 2, size));
        var map = new WorldMap([country]);
        if (viewKnownFirst) map.Camera.SetView(1280, 720);

        // The expected zoom lets the country fill 80 % of the view's width, 0.8 / 0.4 = 2, held
        // between 1.125 and 20.
        map.FlyTo(country);
        // For the rows where the view was unknown at FlyTo, this is the first size the camera
        // gets, and the flight must still end at the same zoom.
        map.Camera.SetView(1280, 720);
        map.Update(WorldMap.FlightSeconds);

        Assert.Equal(zoom, map.Camera.Zoom, 2);
    }

    [Fact]
    public void A_country_whose_centre_lies_off_the_middle_of_its_box_is_still_shown_whole()
    {
        // The flight centres the country's centre, here near the box's lower left corner.
        var country = new MapCountry("Land", 0, 0.01f, 0.1f, 0.1f, MapShapes.Square("Land", 0.08f, 0.09f, 0.1f));
        var map = new WorldMap([country]);
        map.Camera.SetView(1280, 720);

        map.FlyTo(country);
        map.Update(WorldMap.FlightSeconds);

        // Two opposite corners are enough, as they bound the whole upright box. The upper right
        // one lies farthest from the centre, 0.08 across and 0.09 up.
        foreach (var (x, y) in new[] { (0.08f, 0.09f), (0.18f, 0.19f) })
        {
            var (sx, sy) = map.Camera.MapToScreen(x, y, 1280, 720);
            Assert.InRange(sx, 0, 1280);
            Assert.InRange(sy, 0, 720);
        }
    }
}
