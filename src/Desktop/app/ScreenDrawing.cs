using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Desktop.Ui;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// The drawing of one screen's map: its cached layer (with the meshes and the texture it keeps
/// on the graphics card), the markers over it, and the still frame that holds both with the
/// widgets' lowest piece while none of them changes. Made when the window first draws a screen
/// and disposed when the app has discarded that screen, so that screen swaps do not pile up memory.
/// </summary>
public sealed class ScreenDrawing : IDisposable
{
    private readonly StaticMapLayer layer;
    private readonly MarkerDrawer markers;
    private readonly StillFrame still = new();

    /// <param name="roles">The powers' homes, the player's country and the panels over the map, for the names.</param>
    /// <param name="relief">The earth looks' reliefs, kept from screen to screen.</param>
    /// <param name="texts">The names the countries are shown by, in the player's language.</param>
    public ScreenDrawing(WorldMap map, GameFonts fonts, SpriteCache sprites, ReliefTextures relief, LabelRoles roles, Texts texts, int windowHeight)
    {
        markers = new MarkerDrawer(map, sprites);
        layer = new StaticMapLayer(map, new MapGeometry(map, relief), new LabelDrawer(map, markers, fonts.LabelFor(windowHeight), roles, texts));
    }

    /// <summary>Redraws the cached layer if the view or a surface has changed, and places the markers; call before the frame begins.</summary>
    public void Refresh(int width, int height)
    {
        layer.Refresh(width, height);
        markers.Place(width, height);
    }

    /// <summary>
    /// Draws the map and its markers, and over them, from the still frame when a widget layer is
    /// given and nothing has changed, all of the widgets that does not change from frame to frame:
    /// the layer's first piece, and the others apart from where its live widgets reach.
    /// </summary>
    /// <returns>Whether those parts of the widgets are on the window, and only the live widgets and what lies over them are left to draw.</returns>
    public bool Draw(int width, int height, WidgetLayer? widgets)
    {
        // A moving camera changes every frame: there is nothing to keep.
        StillFrameKey? key = widgets is null || layer.Shifted ? null : new(layer.Drawn, markers.Version, widgets.Drawn, width, height);
        if (key is { } k && still.Shows(k))
        {
            still.Draw();
            return true;
        }
        layer.Draw();
        markers.Draw();
        if (!still.Repeats(key) || key is not { } taken) return false;
        widgets!.Draw(0);
        still.Take(taken);
        if (widgets.Pieces == 1) return true;
        still.DrawInto(() =>
        {
            for (int i = 1; i < widgets.Pieces; i++) widgets.DrawApartFromLive(i);
        });
        still.Draw();
        return true;
    }

    public void Dispose()
    {
        layer.Dispose();
        still.Dispose();
    }
}
