using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Pictures;

/// <summary>
/// Every marker picture in one mipmapped texture, so that all the markers of a frame go out in
/// a single draw; the software renderer pays for each draw far more than for its pixels.
/// The grid is coarse enough that the smallest levels the markers are drawn at never mix two pictures.
/// </summary>
public sealed class MarkerAtlas
{
    /// <summary>Room for every playable country's flag and the game's own pictures, with a few rows to spare.</summary>
    private const int Width = 2048, Height = 1024;
    /// <summary>Markers are drawn at most about sixteen times smaller than their pictures.</summary>
    private const int Grid = 16;
    private const int WhitePatch = Grid;

    private readonly AtlasPacking packing = new(Width, Height, Grid);
    private Texture2D? texture;
    private Rectangle solid;
    private bool mipmapsStale;

    /// <summary>One texel well inside a white patch, for drawing plain lines in the markers' batch.</summary>
    public Rectangle Solid
    {
        get
        {
            Made();
            return solid;
        }
    }

    // The texture is made when the first picture goes in: a screen without markers, such as the
    // menu, never pays for its memory or for its mipmaps.
    private Texture2D Made()
    {
        if (texture is { } made) return made;
        var blank = Raylib.GenImageColor(Width, Height, new Color(0, 0, 0, 0));
        made = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureWrap(made, TextureWrap.Clamp);
        texture = made;
        var white = Raylib.GenImageColor(WhitePatch, WhitePatch, Color.White);
        var patch = Place(white) ?? throw new InvalidOperationException("the atlas has no room for its white patch");
        solid = new Rectangle(patch.X + WhitePatch / 2f, patch.Y + WhitePatch / 2f, 1, 1);
        return made;
    }

    /// <summary>Copies the picture in and frees it; null when the atlas is full.</summary>
    public Rectangle? Place(Image image)
    {
        var made = Made();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        if (packing.Place(image.Width, image.Height) is not var (x, y))
        {
            Raylib.UnloadImage(image);
            return null;
        }
        var at = new Rectangle(x, y, image.Width, image.Height);
        unsafe { Raylib.UpdateTextureRec(made, at, image.Data); }
        Raylib.UnloadImage(image);
        mipmapsStale = true;
        return at;
    }

    /// <summary>The texture, its smaller levels brought up to date with the pictures placed since the last frame.</summary>
    public Texture2D Texture()
    {
        var made = Made();
        if (mipmapsStale)
        {
            // Mipmaps keep a picture many times larger than its marker smooth when it is drawn small.
            Raylib.GenTextureMipmaps(ref made);
            Raylib.SetTextureFilter(made, TextureFilter.Trilinear);
            texture = made;
            mipmapsStale = false;
        }
        return made;
    }
}
