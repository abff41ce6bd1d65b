using SixteenPowers.Platform.Map;
using SixteenPowers.World;

namespace SixteenPowers.Tests.Platform.Map;

public class MarkerSizingTests
{
    [Theory]
    [InlineData(1f)]      // the world view
    [InlineData(0.2f)]    // below every bound
    [InlineData(4f)]      // growing
    [InlineData(48f)]     // beyond every bound
    public void Home_flag_small_flag_and_resource_picture_keep_the_ratio_5_3_8_at_every_zoom(float zoom)
    {
        float home = MarkerSizing.Width(Fonksiyon.HomeFlagScale, zoom, 1280);
        float small = MarkerSizing.Width(Fonksiyon.SmallFlagScale, zoom, 1280);
        float resource = MarkerSizing.Width(Fonksiyon.ResourceScale, zoom, 1280);

        Assert.Equal(3f / 5, small / home, 4);
        Assert.Equal(8f / 5, resource / home, 4);
    }

    [Fact]
    public void A_home_flag_is_20_to_28_pixels_wide_at_the_world_view_of_a_1280_by_720_window()
    {
        Assert.InRange(MarkerSizing.Width(Fonksiyon.HomeFlagScale, 1, 1280), 20, 28);
    }

    [Fact]
    public void Markers_grow_with_the_zoom_but_stop_at_the_largest_size()
    {
        float world = MarkerSizing.Width(Fonksiyon.HomeFlagScale, 1, 1280);
        float closer = MarkerSizing.Width(Fonksiyon.HomeFlagScale, 3, 1280);
        float closest = MarkerSizing.Width(Fonksiyon.HomeFlagScale, MapCamera.MaxZoom, 1280);

        Assert.True(closer > world);
        Assert.Equal(MarkerSizing.MaxWidth, closest);
        Assert.Equal(MarkerSizing.MinWidth * 0.6f, MarkerSizing.Width(Fonksiyon.HomeFlagScale, 0.25f, 200));
    }

    [Theory]
    [InlineData(800, 0.625f)]
    [InlineData(1280, 1f)]
    [InlineData(1920, 1.5f)]
    [InlineData(3840, 3f)]
    public void Markers_scale_with_the_window_at_every_zoom(float viewWidth, float factor)
    {
        foreach (float zoom in new[] { 1f, 4f, 48f })
            Assert.Equal(MarkerSizing.Width(Fonksiyon.HomeFlagScale, zoom, 1280) * factor,
                MarkerSizing.Width(Fonksiyon.HomeFlagScale, zoom, viewWidth), 3);
    }

    [Theory]
    // A country far larger than the marker: left as it is.
    [InlineData(40, 26, 400, 300, 40, 26)]
    // Qatar at zoom 12: a 64 × 64 picture on a main region of 30 × 64 pixels is held to half its width.
    [InlineData(64, 64, 30, 64, 15, 15)]
    // Bounded by the height of a flat country.
    [InlineData(40, 20, 400, 30, 30, 15)]
    // Israel at the world view: the cap would leave 4 pixels, the floor keeps 10.
    [InlineData(20, 13, 6, 14, 10, 6.5f)]
    // A marker already under the floor is not grown to it.
    [InlineData(8, 5, 2, 2, 8, 5)]
    public void A_marker_is_capped_by_its_country_but_held_at_the_floor(float width, float height,
        float regionWidth, float regionHeight, float boundedWidth, float boundedHeight)
    {
        var (w, h) = MarkerSizing.Bounded(width, height, regionWidth, regionHeight, 1280);

        Assert.Equal(boundedWidth, w, 3);
        Assert.Equal(boundedHeight, h, 3);
    }
}
