using System.Runtime.InteropServices;
using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The part of the map that only changes when the view or a surface does: ocean, land, fills,
/// frontiers, paint and the countries' names, kept in a texture of the window's size. A still
/// frame only copies it. The markers stay out of it, so that their blinking costs no redraw;
/// the names never touch a marker, so it does not matter that they are drawn under them.
/// </summary>
public sealed class StaticMapLayer(WorldMap map, MapGeometry geometry, LabelDrawer labels) : IDisposable
{
    private RenderTexture2D target;
    private int width, height, cameraVersion = -1, surfaceVersion = -1;
    private bool drawnInMotion;

    public void Refresh(int viewWidth, int viewHeight)
    {
        bool resized = viewWidth != width || viewHeight != height;
        bool relabelled = labels.Update(viewWidth, viewHeight);
        bool moved = cameraVersion != map.Camera.Version;
        // While the camera moves the map is drawn a level coarser, which the eye cannot follow;
        // the first frame it rests, the map is drawn again at full detail.
        bool settled = !moved && drawnInMotion;
        if (!resized && !relabelled && !moved && !settled && surfaceVersion == map.SurfaceVersion) return;
        if (resized)
        {
            if (width > 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(viewWidth, viewHeight);
            (width, height) = (viewWidth, viewHeight);
        }
        cameraVersion = map.Camera.Version;
        surfaceVersion = map.SurfaceVersion;

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(MapPalette.OceanOf(map.EarthTexture));
        geometry.Draw(width, height, inMotion: moved);
        drawnInMotion = moved;
        labels.Draw();
        Raylib.EndTextureMode();
    }

    /// <summary>Copies the layer to the window, pixel for pixel; a straight copy costs far less than a textured quad.</summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColourBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    /// <summary>Frees the layer's texture and the geometry's meshes, for a screen that is discarded.</summary>
    public void Dispose()
    {
        if (width > 0) Raylib.UnloadRenderTexture(target);
        width = height = 0;
        geometry.Dispose();
    }

    private const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColourBufferBit = 0x4000;

    // The binding of rlBlitFramebuffer in Raylib-cs 7.0.2 takes no arguments; the native one takes nine.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight,
        int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
