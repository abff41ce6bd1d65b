/*
 * Plays the real world map at several window sizes and checks which country names are shown and
 * where. Each test starts a game as one country, moves the camera, and asks Names for the labels
 * that LabelChoice picks at that moment. Names depends on the camera's current state, so the
 * camera must be placed before it is called. Failures are gathered in a list, so that one run
 * reports every home or zoom that went wrong.
 */
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;
using SixteenPowers.Tests.Persistence;

namespace SixteenPowers.Tests.Platform.Map;

/// <summary>The names the map writes over the real world, with the window's font and flags on every home.</summary>
public class HomeLabelTests
{
    /// <summary>
    /// 800 by 600 falls under the lower bound of the label scale in Names: 600 / 720 is 0.83, held
    /// at 0.85.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 800, 600 }, { 1280, 720 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_power_s_home_is_named_where_the_flight_onto_it_ends(int width, int height)
    {
        // Greece is no major power: it becomes a home when the player confirms it.
        var game = Play.As(RealMap.Build(1), "Greece");
        var unnamed = new List<string>();
        // The flights are produced lazily, so the names must be read inside the loop, while the
        // camera still stands over this home.
        foreach (var home in FlightsOntoEveryHome(game, width, height))
            if (!Named(game, width, height).Contains(home.Name)) unnamed.Add($"{home.Name} at zoom {game.Map.Camera.Zoom:0.0}");
        // Without this count an empty or short list of homes would let the check below pass
        // unnoticed.
        Assert.Equal(17, game.Registry.anaOyuncular.Count);
        Assert.Empty(unnamed);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_player_s_small_home_is_named_at_every_zoom_the_wheel_reaches_from_the_world_view(int width, int height)
    {
        var game = Play.As(RealMap.Build(1), "Greece");
        var (map, greece) = (game.Map, game.Map.Find("Greece")!);
        // The view comes first because the lowest zoom depends on the window's proportions.
        map.Camera.SetView(width, height);
        var unnamed = new List<float>();
        // Each round multiplies the zoom by one wheel notch, so the steps widen as the camera
        // comes closer.
        for (float zoom = map.Camera.MinZoom; zoom <= MapCamera.MaxZoom; zoom *= 1 + WorldMap.DefaultZoomSensitivity)
        {
            map.Camera.LookAt(greece.CentreX, greece.CentreY, zoom);
            if (!Named(game, width, height).Contains("Greece")) unnamed.Add(zoom);
        }
        Assert.Empty(unnamed);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void No_name_runs_to_the_window_s_edge_where_its_halo_would_be_cut_at_the_end_of_any_home_s_flight(int width, int height)
    {
        var game = Play.As(RealMap.Build(1), "Egypt");
        var atEdge = new List<string>();
        foreach (var home in FlightsOntoEveryHome(game, width, height))
            foreach (var (country, r) in Names(game, width, height))
                if (r.X < LabelChoice.EdgeMargin || r.Y < LabelChoice.EdgeMargin || r.Right > width - LabelChoice.EdgeMargin || r.Bottom > height - LabelChoice.EdgeMargin)
                    atEdge.Add($"{country.Name} at {r} over {home.Name}");
        Assert.Empty(atEdge);
    }

    // The camera at the end of the flight onto each power's home in turn, the player's included.
    private static IEnumerable<MapCountry> FlightsOntoEveryHome(GameSession game, int width, int height)
    {
        game.Map.Camera.SetView(width, height);
        foreach (var home in game.Registry.anaOyuncular)
        {
            game.Map.FlyTo(home);
            // One update of the full flight time lands the camera at once, with no frames between.
            game.Map.Camera.Update(WorldMap.FlightSeconds);
            yield return home;
        }
    }

    private static List<string> Named(GameSession game, int width, int height) => Names(game, width, height).Select(s => s.Country.Name).ToList();

    // The map's label size, and each marker at the size the map gives it with a flag's proportions.
    private static IReadOnlyList<(MapCountry Country, ScreenRect Place)> Names(GameSession game, int width, int height)
    {
        var (map, homes) = (game.Map, game.Registry.anaOyuncular);
        // The text size follows the window's height: 13 pixels at 720, 19.5 at 1080.
        float pixels = 13 * Math.Clamp(height / 720f, 0.85f, 3f);
        return new LabelChoice(map, homes.Contains).Choose(c => ShippedFont.Measure.Measure(c.Name, pixels), (m, copy) =>
        {
            float across = MarkerSizing.Width(m.Scale, map.Camera.Zoom, width);
            var (x, y) = map.Camera.MapToScreen(m.X, m.Y, width, height, copy);
            return ScreenRect.Centred(x, y, across, across * 2 / 3);
        }, width, height).Names;
    }
}
