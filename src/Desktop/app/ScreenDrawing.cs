using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// The drawing of one screen's map: its cached layer (with the meshes and the texture it keeps
/// on the graphics card) and the markers over it. Made when the window first draws a screen and
/// disposed when the app has discarded that screen, so that screen swaps do not pile up memory.
/// </summary>
public sealed class ScreenDrawing : IDisposable
{
    private readonly StaticMapLayer layer;
    private readonly MarkerDrawer markers;

    /// <param name="isPower">Whether a country is a power's home; their names win where names collide.</param>
    /// <param name="relief">The earth looks' reliefs, kept from screen to screen.</param>
    public ScreenDrawing(WorldMap map, GameFonts fonts, SpriteCache sprites, ReliefTextures relief, Func<MapCountry, bool> isPower, int windowHeight)
    {
        markers = new MarkerDrawer(map, sprites);
        layer = new StaticMapLayer(map, new MapGeometry(map, relief), new LabelDrawer(map, markers, fonts.LabelFor(windowHeight), isPower, reservedBottom: 0));
    }

    /// <summary>Redraws the cached layer if the view or a surface has changed; call before the frame begins.</summary>
    public void Refresh(int width, int height) => layer.Refresh(width, height);

    public void Draw(int width, int height)
    {
        layer.Draw();
        markers.Draw(width, height);
    }

    public void Dispose() => layer.Dispose();
}
