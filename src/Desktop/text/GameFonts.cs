using Raylib_cs;
using SixteenPowers.Content;
using SixteenPowers.Desktop.Startup;

namespace SixteenPowers.Desktop.Text;

/// <summary>
/// DejaVu Sans at the two sizes the window writes in, scaled to the window it opens in and each
/// rasterised at its own size so the letters stay sharp. The glyphs cover ASCII, Latin-1 and Latin Extended-A: every Turkish
/// letter (ÇĞİÖŞÜçğıöşü) and the accents of the map's country names.
/// </summary>
public sealed class GameFonts
{
    public const int LabelSize = 13;
    public const int StatusSize = 17;

    /// <summary>How the sizes above follow a window's height, from its reference of 720 pixels, within bounds that keep text legible and in proportion.</summary>
    public static float ScaleFor(int windowHeight) => Math.Clamp(windowHeight / 720f, 0.85f, 1.5f);

    private GameFonts(Font label, Font status)
    {
        Label = label;
        Status = status;
    }

    public Font Label { get; }
    public Font Status { get; }

    /// <param name="scale">How much larger than the reference sizes to write, from <see cref="ScaleFor"/>.</param>
    public static GameFonts Load(string file, byte[] ttf, float scale)
    {
        if (FontFileCheck.Problem(ttf) is { } problem) throw new AssetException(file, problem);
        return new(Rasterise(file, ttf, (int)MathF.Round(LabelSize * scale)), Rasterise(file, ttf, (int)MathF.Round(StatusSize * scale)));
    }

    private static Font Rasterise(string file, byte[] ttf, int size)
    {
        var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x180 - 0xA0)).Append(0x2014).ToArray();
        var font = Raylib.LoadFontFromMemory(".ttf", ttf, size, codepoints, codepoints.Length);
        // raylib falls back to its built-in font when the file cannot be read as a font.
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            throw new AssetException(file, "is not a readable TrueType font");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
