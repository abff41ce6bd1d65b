using Raylib_cs;
using SixteenPowers.Content;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Desktop.Text;

/// <summary>
/// DejaVu Sans at the sizes the window writes in, each rasterised at its own pixel size the
/// first time it is asked for, so the letters stay sharp at every window size. The glyphs cover
/// the letters of <see cref="FontCoverage"/>: every Turkish letter (ÇĞİÖŞÜçğıöşü) and the accents of
/// the map's country names. The widgets' texts are measured from the font file's advances, as a
/// screen laid out without a window measures them.
/// </summary>
public sealed class GameFonts : ITextMeasure
{
    public const int LabelSize = 13;
    private static readonly int[] Codepoints = FontCoverage.Codepoints.ToArray();

    /// <summary>
    /// Room left round each glyph in an atlas, enough that a filtered glyph never samples its
    /// neighbour; raylib's own four pixels would double the atlas of most sizes.
    /// </summary>
    private const int GlyphPadding = 1;

    private readonly string file;
    private readonly byte[] ttf;
    private readonly Dictionary<int, Font> bySize = new();
    private readonly FontAdvanceMeasure measure;

    private GameFonts(string file, byte[] ttf)
    {
        this.file = file;
        this.ttf = ttf;
        measure = FontAdvanceMeasure.Of(ttf);
    }

    public Font Label => At(LabelSize);

    /// <summary>
    /// The map's names in a window of this height: larger in a tall window, in step with the view,
    /// which shows the same stretch of the world at every size, up to a window 2160 high; never
    /// below the size of the widgets' smallest text.
    /// </summary>
    public Font LabelFor(int windowHeight) => At((int)MathF.Round(LabelSize * Math.Clamp(windowHeight / 720f, 1f, 3f)));

    /// <summary>Loads the label size at once, so that a file that is no font stops start-up.</summary>
    public static GameFonts Load(string file, byte[] ttf)
    {
        GameFonts fonts;
        try
        {
            // The measure checks the whole font first: the rasteriser trusts the file's table offsets, and a damaged font would crash it.
            fonts = new GameFonts(file, ttf);
        }
        catch (InvalidDataException e)
        {
            throw new AssetException(file, e.Message);
        }
        _ = fonts.Label;
        // A font with no outline for a capital would lay every text out as if it took no room.
        if (fonts.Measure("M", FontAdvanceMeasure.ReferenceSize).Width <= 0) throw new AssetException(file, "has no glyphs to measure texts with");
        return fonts;
    }

    /// <summary>The font rasterised at a pixel size, at least 6.</summary>
    public Font At(int pixelSize)
    {
        pixelSize = Math.Max(6, pixelSize);
        if (!bySize.TryGetValue(pixelSize, out var font)) bySize[pixelSize] = font = Rasterise(pixelSize);
        return font;
    }

    public (float Width, float Height) Measure(string text, float size) => measure.Measure(text, size);

    /// <summary>
    /// The glyphs at a pixel size, packed in an atlas on the graphics card; the glyphs' own
    /// pictures are freed, for texts are drawn from the atlas.
    /// </summary>
    private unsafe Font Rasterise(int size)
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
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(atlas);
        return font;
    }
}
