using System.Numerics;
using Raylib_cs;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Draws the markers that show in this frame over the map, each centred on its point: the
/// resource pictures first and the flags over them, then the flags' frames. Pictures and frames
/// all come from the one atlas, so the whole lot is a single draw.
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
        // Markers of one kind overlap in the order their pictures were loaded, as they always have.
        shown.Sort((a, b) => (a.Sprite.IsFlag, a.Sprite.Order).CompareTo((b.Sprite.IsFlag, b.Sprite.Order)));

        var atlas = sprites.Atlas.Texture();
        foreach (var (sprite, r) in shown)
            Raylib.DrawTexturePro(atlas, sprite.Source, new Rectangle(r.X, r.Y, r.Width, r.Height), Vector2.Zero, 0, Color.White);
        foreach (var (sprite, r) in shown)
            if (sprite.IsFlag) Frame(atlas, r);
    }

    // A one-pixel frame just inside the flag's edge, cut as four strips.
    private void Frame(Texture2D atlas, ScreenRect r)
    {
        var solid = sprites.Atlas.Solid;
        var colour = MapPalette.MarkerEdge;
        Raylib.DrawTexturePro(atlas, solid, new Rectangle(r.X, r.Y, r.Width, 1), Vector2.Zero, 0, colour);
        Raylib.DrawTexturePro(atlas, solid, new Rectangle(r.X, r.Bottom - 1, r.Width, 1), Vector2.Zero, 0, colour);
        Raylib.DrawTexturePro(atlas, solid, new Rectangle(r.X, r.Y + 1, 1, r.Height - 2), Vector2.Zero, 0, colour);
        Raylib.DrawTexturePro(atlas, solid, new Rectangle(r.Right - 1, r.Y + 1, 1, r.Height - 2), Vector2.Zero, 0, colour);
    }

    /// <summary>Where a marker sits on screen, blinking or not.</summary>
    public ScreenRect RectOf(MapMarker marker, int viewWidth, int viewHeight) =>
        RectOf(marker, sprites.Get(marker.Sprite), viewWidth, viewHeight);

    private ScreenRect RectOf(MapMarker marker, Sprite sprite, int viewWidth, int viewHeight)
    {
        var camera = map.Camera;
        float width = MarkerSizing.Width(marker.Scale, camera.Zoom, viewWidth);
        float height = width * sprite.Source.Height / sprite.Source.Width;
        var (x, y) = camera.MapToScreen(marker.X, marker.Y, viewWidth, viewHeight);
        return ScreenRect.Centred(MathF.Round(x), MathF.Round(y), MathF.Round(width), MathF.Round(height));
    }
}
