/*
 * Checks against the real map that a name can be placed inside each visible country at some zoom.
 * For a growing zoom, FitsAt centres a camera on the country, takes candidate places from
 * LabelPlaces and asks LabelFit whether one lies within the shape. Failing names are collected, so
 * one run reports them all.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class RealMapLabelTests(WorldMapAsset world) : IClassFixture<WorldMapAsset>
{
    [Fact]
    public void Every_visible_country_holds_its_name_inside_its_main_region_once_the_view_is_close_enough()
    {
        var unlabelled = new List<string>();
        foreach (var shape in world.Visible)
        {
            // About the size the map writes a name in: 7 pixels a letter, a 15-pixel line.
            float width = 7 * shape.Name.Length, height = 15;
            bool fits = false;
            // Stops at the first zoom that fits. The steps grow by half, so MaxZoom itself may be
            // stepped over.
            for (float zoom = 1; zoom <= MapCamera.MaxZoom && !fits; zoom *= 1.5f)
                fits = FitsAt(shape, zoom, width, height);
            if (!fits) unlabelled.Add(shape.Name);
        }
        Assert.Empty(unlabelled);
    }

    private static bool FitsAt(MapShape shape, float zoom, float width, float height)
    {
        var camera = new MapCamera();
        camera.SetView(1280, 720);
        camera.LookAt(shape.CentreX, shape.CentreY, zoom);
        var (cx, cy) = camera.MapToScreen(shape.CentreX, shape.CentreY, 1280, 720);
        var b = shape.MainRegionBounds;
        // Screen y grows downwards and map y upwards, so the top left corner comes from MaxY.
        var (left, top) = camera.MapToScreen(b.MinX, b.MaxY, 1280, 720);
        var (right, bottom) = camera.MapToScreen(b.MaxX, b.MinY, 1280, 720);
        var places = LabelPlaces.For(ScreenRect.Centred(cx, cy, 0, 0), width, height,
            new ScreenRect(left, top, right - left, bottom - top), new ScreenRect(0, 0, 1280, 720));
        return places.Any(p => LabelFit.Inside(shape, 0, p, camera, 1280, 720, 0));
    }
}
