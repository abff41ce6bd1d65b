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
/// the map's country names. The widgets' texts are measured here too.
/// </summary>
public sealed class GameFonts : ITextMeasure
{
    public const int LabelSize = 13;
    /// <summary>Texts are measured in this font and scaled, so a measure never waits for a new size.</summary>
    private const int MeasureSize = 32;

    private static readonly int[] Codepoints =
        Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x180 - 0xA0)).Append(0x2014).Append(0x2026).ToArray();

    private readonly string file;
    private readonly byte[] ttf;
    private readonly Dictionary<int, Font> bySize = new();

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
        _ = fonts.At(MeasureSize);
        return fonts;
    }

    /// <summary>The font rasterised at a pixel size, at least 6.</summary>
    public Font At(int pixelSize)
    {
        pixelSize = Math.Max(6, pixelSize);
        if (!bySize.TryGetValue(pixelSize, out var font)) bySize[pixelSize] = font = Rasterise(pixelSize);
        return font;
    }

    public (float Width, float Height) Measure(string text, float size)
    {
        Vector2 measured = Raylib.MeasureTextEx(At(MeasureSize), text, size, 0);
        return (measured.X, measured.Y);
    }

    private Font Rasterise(int size)
    {
        var font = Raylib.LoadFontFromMemory(".ttf", ttf, size, Codepoints, Codepoints.Length);
        // raylib falls back to its built-in font when the file cannot be read as a font.
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            throw new AssetException(file, "is not a readable TrueType font");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
