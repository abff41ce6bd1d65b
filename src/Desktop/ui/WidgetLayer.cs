using System.Numerics;
using Raylib_cs;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Ui;

/// <summary>
/// One widget tree's drawing, kept in a texture the size of the window and drawn again only
/// when the tree's version or the window's size moves on; a frame in between only lays the
/// part with widgets on it over the map. The texture holds its colours premultiplied by their
/// cover, so that laying it over the map blends each pixel as drawing the widgets there would.
/// </summary>
internal sealed class WidgetLayer : IDisposable
{
    // OpenGL's names for the blend factors and equation.
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;

    private RenderTexture2D target;
    private int width, height, version = -1;
    private ScreenRect painted;

    public bool IsCurrent(int treeVersion, int viewWidth, int viewHeight) =>
        version == treeVersion && width == viewWidth && height == viewHeight;

    /// <summary>Draws the tree into the layer; <paramref name="draw"/> returns the part of the window it painted.</summary>
    public void Redraw(int treeVersion, int viewWidth, int viewHeight, Func<ScreenRect> draw)
    {
        if (viewWidth != width || viewHeight != height)
        {
            if (width > 0) Raylib.UnloadRenderTexture(target);
            (width, height) = (viewWidth, viewHeight);
            target = ColourTarget.Load(width, height);
        }
        version = treeVersion;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colour blends as on the window, which leaves it multiplied by its cover; the cover itself
        // adds up as layers of paint do, and is not multiplied by itself.
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        painted = draw();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Lays the painted part of the layer over the window, pixel for pixel.</summary>
    public void Draw()
    {
        var r = Whole(painted);
        if (r.Width <= 0 || r.Height <= 0) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // The texture's rows run bottom up: its source is turned over.
        var source = new Rectangle(r.X, height - r.Y - r.Height, r.Width, -r.Height);
        Raylib.DrawTexturePro(target.Texture, source, r, Vector2.Zero, 0, Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>The painted part widened to whole pixels inside the window.</summary>
    private Rectangle Whole(ScreenRect r)
    {
        float x0 = Math.Max(0, MathF.Floor(r.X)), y0 = Math.Max(0, MathF.Floor(r.Y));
        float x1 = Math.Min(width, MathF.Ceiling(r.Right)), y1 = Math.Min(height, MathF.Ceiling(r.Bottom));
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    public void Dispose()
    {
        if (width > 0) Raylib.UnloadRenderTexture(target);
        width = height = 0;
        version = -1;
    }
}
