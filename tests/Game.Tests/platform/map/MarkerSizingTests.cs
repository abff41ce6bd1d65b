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
        Assert.Equal(MarkerSizing.MinWidth, MarkerSizing.Width(Fonksiyon.HomeFlagScale, 1, 200));
    }
}
