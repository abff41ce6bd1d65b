using System.Numerics;
using Raylib_cs;
using SixteenPowers.Content;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Desktop.Text;

/// <summary>
/// DejaVu Sans at the sizes the window writes in, each rasterised at its own pixel size the
/// first time it is asked for, so the letters stay sharp at every window size. The glyphs cover
/// ASCII, Latin-1 and Latin Extended-A: every Turkish letter (ÇĞİÖŞÜçğıöşü) and the accents of
/// the map's country names. The widgets' texts are measured here too, from the glyphs' boxes
/// at one size, which need no texture.
/// </summary>
public sealed class GameFonts : ITextMeasure
{
    public const int LabelSize = 13;
    /// <summary>Texts are measured in this font and scaled, so a measure never waits for a new size.</summary>
    private const int MeasureSize = 32;

    private static readonly int[] Codepoints =
        Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x180 - 0xA0)).Append(0x2014).Append(0x2026).ToArray();

    /// <summary>
    /// Room left round each glyph in an atlas, enough that a filtered glyph never samples its
    /// neighbour; raylib's own four pixels would double the atlas of most sizes.
    /// </summary>
    private const int GlyphPadding = 1;

    private readonly string file;
    private readonly byte[] ttf;
    private readonly Dictionary<int, Font> bySize = new();
    private Font measuring;

    private GameFonts(string file, byte[] ttf)
    {
        this.file = file;
        this.ttf = ttf;
    }

    public Font Label => At(LabelSize);

    /// <summary>The map's names in a window of this height: larger in a tall window, smaller in a short one, within bounds that keep them legible.</summary>
    public Font LabelFor(int windowHeight) => At((int)MathF.Round(LabelSize * Math.Clamp(windowHeight / 720f, 0.85f, 1.5f)));

    /// <summary>Loads the label and measuring sizes at once, so that a file that is no font stops start-up.</summary>
    public static GameFonts Load(string file, byte[] ttf)
    {
        // The rasteriser trusts the file's table offsets: a damaged font would crash it.
        if (FontFileCheck.Problem(ttf) is { } problem) throw new AssetException(file, problem);
        var fonts = new GameFonts(file, ttf);
        _ = fonts.Label;
        fonts.measuring = fonts.Rasterise(MeasureSize, upload: false);
        // A font with no outline for a capital would lay every text out as if it took no room.
        if (fonts.Measure("M", MeasureSize).Width <= 0) throw new AssetException(file, "has no glyphs to measure texts with");
        return fonts;
    }

    /// <summary>The font rasterised at a pixel size, at least 6.</summary>
    public Font At(int pixelSize)
    {
        pixelSize = Math.Max(6, pixelSize);
        if (!bySize.TryGetValue(pixelSize, out var font)) bySize[pixelSize] = font = Rasterise(pixelSize, upload: true);
        return font;
    }

    public (float Width, float Height) Measure(string text, float size)
    {
        Vector2 measured = Raylib.MeasureTextEx(measuring, text, size, 0);
        return (measured.X, measured.Y);
    }

    /// <summary>
    /// The glyphs at a pixel size, packed in an atlas that is put on the graphics card when
    /// <paramref name="upload"/>; the glyphs' own pictures are freed, for texts are drawn from the
    /// atlas and measured from the boxes.
    /// </summary>
    private unsafe Font Rasterise(int size, bool upload)
    {
        var font = new Font { BaseSize = size, GlyphCount = Codepoints.Length, GlyphPadding = GlyphPadding };
        fixed (byte* data = ttf)
        fixed (int* codepoints = Codepoints)
            font.Glyphs = Raylib.LoadFontData(data, ttf.Length, size, codepoints, Codepoints.Length, FontType.Default);
        if (font.Glyphs is null) throw new AssetException(file, "is not a readable TrueType font");
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, size, GlyphPadding, 0);
        font.Recs = recs;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        if (upload)
        {
            font.Texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        // raylib measures no font without a texture; one only measured borrows its 1 × 1 white,
        // which it never draws.
        else font.Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.UnloadImage(atlas);
        return font;
    }
}
