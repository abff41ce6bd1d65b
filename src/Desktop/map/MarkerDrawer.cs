using System.Numerics;
using Raylib_cs;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>Draws the markers that show in this frame over the map, each centred on its point.</summary>
public sealed class MarkerDrawer(WorldMap map, SpriteCache sprites)
{
    public void Draw(int viewWidth, int viewHeight)
    {
        foreach (var marker in map.Markers)
        {
            if (!marker.Visible) continue;
            var sprite = sprites.Get(marker.Sprite);
            var r = RectOf(marker, sprite, viewWidth, viewHeight);
            if (r.Right < 0 || r.Bottom < 0 || r.X > viewWidth || r.Y > viewHeight) continue;
            var texture = sprite.Texture;
            var dest = new Rectangle(r.X, r.Y, r.Width, r.Height);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest, Vector2.Zero, 0, Color.White);
            if (sprite.IsFlag) Raylib.DrawRectangleLinesEx(dest, 1, MapPalette.MarkerEdge);
        }
    }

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
