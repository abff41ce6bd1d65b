using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The part of the map that only changes when the view or a surface does: ocean, land, fills,
/// frontiers, paint and the countries' names, kept in a texture a quarter of the view larger on
/// every side once the camera has moved (the view's size until then). A still frame only copies
/// its middle. While the camera moves, the texture is shifted and scaled to the new view and
/// drawn again only when it no longer fills the view or would blur. In a view larger than 1080p,
/// the layer drawn again while the camera moves is drawn coarser, into a texture of half the
/// pixels each way: the eye cannot follow the detail of a moving map, and a quarter of the pixels
/// costs a quarter of the drawing and, copied without filtering, much less of the reading each
/// frame scales, which at 4K is most of a moving frame. The frame the camera rests, the layer is drawn again for that view at
/// full detail, as it always is. The map's very first frame goes straight
/// onto the window. The markers stay out of it, so that their blinking costs no redraw; the
/// names never touch a marker, so it does not matter that they are drawn under them.
/// </summary>
public sealed class StaticMapLayer(WorldMap map, MapGeometry geometry, LabelDrawer labels) : IDisposable
{
    /// <summary>Past this much magnification a shifted layer looks soft: it is drawn again.</summary>
    private const float MostMagnified = 1.6f;

    /// <summary>Window pixels per pixel of the layer drawn in motion, each way, in a view of more pixels than <see cref="FineInMotion"/>.</summary>
    private const int MotionShrink = 2;

    /// <summary>The largest view whose layer is drawn at full size in motion too: at 1080p and below, moving costs little enough.</summary>
    private const int FineInMotion = 1920 * 1080;

    private RenderTexture2D target, coarse;
    private int width, height, marginX, marginY, cameraVersion = -1, surfaceVersion = -1;
    private (float X, float Y, float Zoom) drawnFor;
    private bool drawnInMotion, drawnCoarse, shifted, margined, straight;

    /// <summary>How many times the layer has been drawn: what the window shows of it changes only when this moves on or it is shifted.</summary>
    public int Drawn { get; private set; }

    /// <summary>Whether this frame shows the layer drawn for another view, shifted and scaled: the camera is moving.</summary>
    public bool Shifted => shifted;

    private int LayerWidth => width + 2 * marginX;
    private int LayerHeight => height + 2 * marginY;
    private int CoarseWidth => (LayerWidth + MotionShrink - 1) / MotionShrink;
    private int CoarseHeight => (LayerHeight + MotionShrink - 1) / MotionShrink;
    private bool CoarseInMotion => width * height > FineInMotion;

    public void Refresh(int viewWidth, int viewHeight)
    {
        var camera = map.Camera;
        bool moved = cameraVersion != camera.Version;
        cameraVersion = camera.Version;
        // The layer is the view's size until the camera first moves after it was drawn: a map
        // that stays still, as the menu's does, never pays for the margins.
        bool widened = moved && width > 0 && !margined;
        margined |= widened;
        bool resized = viewWidth != width || viewHeight != height || widened;
        if (resized)
        {
            Unload();
            (width, height) = (viewWidth, viewHeight);
            (marginX, marginY) = margined ? (viewWidth / 4, viewHeight / 4) : (0, 0);
        }
        bool repainted = surfaceVersion != map.SurfaceVersion;
        if (moved && !resized && !repainted && Shift() is var shift && shift.Covers(LayerWidth, LayerHeight, width, height) && shift.Scale <= MostMagnified)
        {
            shifted = true;
            return;
        }
        // While the camera moves the map is drawn a level coarser, which the eye cannot follow;
        // the first frame it rests, the map is drawn again at full detail for where it rests.
        bool settled = !moved && (drawnInMotion || shifted);
        bool relabelled = labels.Update(viewWidth, viewHeight);
        if (!resized && !moved && !settled && !repainted && !relabelled) return;
        surfaceVersion = map.SurfaceVersion;
        drawnFor = (camera.CentreX, camera.CentreY, camera.Zoom);
        (drawnInMotion, shifted) = (moved, false);
        Drawn++;
        // A map's first view is drawn in motion and again at rest the frame after: kept in the
        // layer, it would be thrown away unshown, and copying it would build the copy's shader
        // before the first frame is up. It goes straight onto the window instead.
        straight = moved && Drawn == 1;
        if (straight) return;

        // Each is made the first time the map is drawn into it, and again after a resize.
        drawnCoarse = moved && CoarseInMotion;
        ref var into = ref drawnCoarse ? ref coarse : ref target;
        if (into.Id == 0)
        {
            into = drawnCoarse ? ColourTarget.Load(CoarseWidth, CoarseHeight) : ColourTarget.Load(LayerWidth, LayerHeight);
            Raylib.SetTextureFilter(into.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(into);
        // A coarse pixel is already as wide as the two a moving map's detail is kept within.
        DrawMap(inMotion: moved && !drawnCoarse, share: drawnCoarse ? 1f / MotionShrink : 1);
        Raylib.EndTextureMode();
    }

    /// <summary>Ocean, land, fills, frontiers, paint and names, over the whole of the current target.</summary>
    /// <param name="share">The target's pixels per pixel of the layer, each way.</param>
    private void DrawMap(bool inMotion, float share)
    {
        Raylib.ClearBackground(MapPalette.OceanOf(map.EarthTexture));
        var view = ViewMapping.Of(map.Camera, width, height).Margined(marginX, marginY).Scaled(share);
        geometry.Draw(view, LayerWidth * share, LayerHeight * share, inMotion);
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.Scalef(share, share, 1);
        Rlgl.Translatef(marginX, marginY, 0);
        labels.Draw();
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// Puts the layer on the window: its middle copied pixel for pixel when it was drawn for this
    /// view, shifted and scaled when not; or the map itself, on the frame it goes straight there.
    /// </summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        if (straight)
        {
            straight = false;
            DrawMap(inMotion: true, share: 1);
            return;
        }
        if (shifted && drawnCoarse)
        {
            DrawCoarse(Shift());
            return;
        }
        if (shifted)
        {
            var shift = Shift();
            // The layer is opaque: blending it would only cost time.
            Rlgl.DisableColorBlend();
            Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, LayerWidth, -LayerHeight),
                new Rectangle(shift.X, shift.Y, shift.Scale * LayerWidth, shift.Scale * LayerHeight), Vector2.Zero, 0, Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            return;
        }
        // The layer's rows run bottom up, as the window's do; the margins are the same above and below.
        FramebufferCopy.Copy(target.Id, marginX, marginY, FramebufferCopy.Window, 0, 0, width, height);
    }

    // The coarse layer is scaled onto the window by a framebuffer copy, each window pixel taking
    // the nearest of the layer's: a moving map does not show its blocks, and at 4K the copy
    // costs about a tenth of a moving frame less than a filtered quad. Its corners are counted
    // from the window's bottom, as the layer's rows are, so it is not turned over.
    private void DrawCoarse(LayerShift shift)
    {
        var texture = coarse.Texture;
        float scale = shift.Scale * MotionShrink;
        int left = (int)MathF.Round(shift.X), right = (int)MathF.Round(shift.X + scale * texture.Width);
        int top = (int)MathF.Round(shift.Y), bottom = (int)MathF.Round(shift.Y + scale * texture.Height);
        FramebufferCopy.ScaledToWindow(coarse.Id, texture.Width, texture.Height, left, height - bottom, right, height - top);
    }

    private LayerShift Shift()
    {
        var camera = map.Camera;
        return LayerShift.Between(drawnFor, (camera.CentreX, camera.CentreY, camera.Zoom), width, height, marginX, marginY);
    }

    /// <summary>Frees the layer's texture and the geometry's meshes, for a screen that is discarded.</summary>
    public void Dispose()
    {
        Unload();
        width = height = 0;
        geometry.Dispose();
    }

    private void Unload()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (coarse.Id != 0) Raylib.UnloadRenderTexture(coarse);
        target = coarse = default;
    }
}
