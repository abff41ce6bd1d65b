using System.Numerics;
using Raylib_cs;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Draws the markers that show in this frame over the map, each centred on its point: the
/// resource pictures first and the flags over them, and those of one texture together, since
/// every change of texture costs the software renderer a draw of its own.
/// </summary>
public sealed class MarkerDrawer(WorldMap map, SpriteCache sprites)
{
    private readonly List<(Sprite Sprite, ScreenRect At)> shown = new();

    public void Draw(int viewWidth, int viewHeight)
    {
        shown.Clear();
        foreach (var marker in map.Markers)
        {
            if (!marker.Visible) continue;
            var sprite = sprites.Get(marker.Sprite);
            var r = RectOf(marker, sprite, viewWidth, viewHeight);
            if (r.Right >= 0 && r.Bottom >= 0 && r.X <= viewWidth && r.Y <= viewHeight) shown.Add((sprite, r));
        }
        shown.Sort((a, b) => (a.Sprite.IsFlag, a.Sprite.Texture.Id).CompareTo((b.Sprite.IsFlag, b.Sprite.Texture.Id)));
        foreach (var (sprite, r) in shown)
        {
            var texture = sprite.Texture;
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), Dest(r), Vector2.Zero, 0, Color.White);
        }
        // The frames come after all the pictures so that they do not break the runs of one texture.
        foreach (var (sprite, r) in shown)
            if (sprite.IsFlag) Raylib.DrawRectangleLinesEx(Dest(r), 1, MapPalette.MarkerEdge);
    }

    private static Rectangle Dest(ScreenRect r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>Where a marker sits on screen, blinking or not.</summary>
    public ScreenRect RectOf(MapMarker marker, int viewWidth, int viewHeight) =>
        RectOf(marker, sprites.Get(marker.Sprite), viewWidth, viewHeight);

    private ScreenRect RectOf(MapMarker marker, Sprite sprite, int viewWidth, int viewHeight)
    {
        var camera = map.Camera;
        float width = MarkerSizing.Width(marker.Scale, camera.Zoom, viewWidth);
        float height = width * sprite.Texture.Height / sprite.Texture.Width;
        var (x, y) = camera.MapToScreen(marker.X, marker.Y, viewWidth, viewHeight);
        return ScreenRect.Centred(MathF.Round(x), MathF.Round(y), MathF.Round(width), MathF.Round(height));
    }
}
