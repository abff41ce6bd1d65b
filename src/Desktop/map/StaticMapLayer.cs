using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The part of the map that only changes when the view or a surface does: ocean, land, fills,
/// frontiers and paint, kept in a texture of the window's size. A still frame only copies it.
/// </summary>
public sealed class StaticMapLayer(WorldMap map, MapGeometry geometry)
{
    private RenderTexture2D target;
    private int width, height, cameraVersion = -1, surfaceVersion = -1;

    public void Refresh(int viewWidth, int viewHeight)
    {
        bool resized = viewWidth != width || viewHeight != height;
        if (!resized && cameraVersion == map.Camera.Version && surfaceVersion == map.SurfaceVersion) return;
        if (resized)
        {
            if (width > 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(viewWidth, viewHeight);
            (width, height) = (viewWidth, viewHeight);
        }
        cameraVersion = map.Camera.Version;
        surfaceVersion = map.SurfaceVersion;

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(MapPalette.Ocean);
        geometry.Draw(width, height);
        Raylib.EndTextureMode();
    }

    public void Draw()
    {
        // A render texture is stored bottom row first; the negative height turns it upright.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White);
    }
}
