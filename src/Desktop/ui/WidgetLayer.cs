using System.Numerics;
using Raylib_cs;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Desktop.Ui;

/// <summary>
/// One widget tree's drawing, kept in textures the size of the window once the tree has stood a
/// frame unchanged, and drawn again only when the tree's version or the window's size moves on
/// and then stays; a frame in between only lays the parts with widgets on them over the map.
/// The drawing is cut where something is drawn over a widget that changes every frame, which is
/// drawn between the pieces, in its place in the order. The textures hold their colours
/// premultiplied by their cover, so that laying them over the map blends each pixel as drawing
/// the widgets there would.
/// </summary>
public sealed class WidgetLayer : IDisposable
{
    // OpenGL's names for the blend factors and equation.
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;

    private readonly List<RenderTexture2D> targets = new();
    private readonly List<IReadOnlyList<Rectangle>> painted = new();
    // Of each piece, what lies where a live widget under it may paint, and what lies elsewhere.
    private readonly List<IReadOnlyList<Rectangle>> overLive = new(), apartFromLive = new();
    private int width, height, version = -1;
    private (int Version, int Width, int Height)? seen;

    /// <summary>The widgets drawn after each piece, in order, or null when the tree must be drawn afresh.</summary>
    public IReadOnlyList<IReadOnlyList<Widget>>? Live { get; set; }

    /// <summary>The renderer's count of layers drawn when this one was last drawn: what its pieces show changes only with it.</summary>
    public int Drawn { get; private set; }

    public int Pieces => painted.Count;

    public bool IsCurrent(int treeVersion, int viewWidth, int viewHeight) =>
        version == treeVersion && width == viewWidth && height == viewHeight;

    /// <summary>Whether the tree is as it was when this was last asked, and so worth keeping.</summary>
    public bool Repeats(int treeVersion, int viewWidth, int viewHeight)
    {
        var now = (treeVersion, viewWidth, viewHeight);
        bool same = seen == now;
        seen = now;
        return same;
    }

    /// <summary>Starts drawing the tree into the layer's first piece.</summary>
    public void Begin(int treeVersion, int drawn, int viewWidth, int viewHeight)
    {
        Drawn = drawn;
        if (viewWidth != width || viewHeight != height)
        {
            Unload(0);
            (width, height) = (viewWidth, viewHeight);
        }
        version = treeVersion;
        painted.Clear();
        Rlgl.DrawRenderBatchActive();
        StartPiece();
    }

    /// <summary>Ends a piece that painted the parts given, and starts the next.</summary>
    public void Cut(IReadOnlyList<Rectangle> paintedParts)
    {
        EndPiece(paintedParts);
        StartPiece();
    }

    /// <param name="liveReach">Whole-pixel parts of the window the live widgets may paint, disjoint.</param>
    public void End(IReadOnlyList<Rectangle> paintedParts, IReadOnlyList<Rectangle> liveReach)
    {
        EndPiece(paintedParts);
        Unload(painted.Count);
        overLive.Clear();
        apartFromLive.Clear();
        foreach (var parts in painted)
        {
            overLive.Add(PaintedParts.Within(parts, liveReach));
            apartFromLive.Add(PaintedParts.Outside(parts, liveReach));
        }
    }

    /// <summary>Lays the painted parts of one piece over the window, pixel for pixel.</summary>
    public void Draw(int piece) => Draw(piece, painted[piece]);

    /// <summary>Lays over what the live widgets may paint under it; the rest of the piece cannot change from frame to frame.</summary>
    public void DrawOverLive(int piece) => Draw(piece, overLive[piece]);

    /// <summary>Lays over all of the piece that no live widget under it reaches.</summary>
    public void DrawApartFromLive(int piece) => Draw(piece, apartFromLive[piece]);

    private void Draw(int piece, IReadOnlyList<Rectangle> parts)
    {
        if (parts.Count == 0) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var r in parts)
        {
            // The texture's rows run bottom up: its source is turned over.
            var source = new Rectangle(r.X, height - r.Y - r.Height, r.Width, -r.Height);
            Raylib.DrawTexturePro(targets[piece].Texture, source, r, Vector2.Zero, 0, Color.White);
        }
        Raylib.EndBlendMode();
    }

    private void StartPiece()
    {
        if (painted.Count == targets.Count) targets.Add(ColourTarget.Load(width, height));
        Raylib.BeginTextureMode(targets[painted.Count]);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colour blends as on the window, which leaves it multiplied by its cover; the cover itself
        // adds up as layers of paint do, and is not multiplied by itself.
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    private void EndPiece(IReadOnlyList<Rectangle> paintedParts)
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        painted.Add(paintedParts);
    }

    /// <summary>Frees the textures from the one given on.</summary>
    private void Unload(int from)
    {
        for (int i = from; i < targets.Count; i++) Raylib.UnloadRenderTexture(targets[i]);
        targets.RemoveRange(from, targets.Count - from);
    }

    public void Dispose()
    {
        Unload(0);
        painted.Clear();
        overLive.Clear();
        apartFromLive.Clear();
        width = height = 0;
        version = -1;
        seen = null;
    }
}
