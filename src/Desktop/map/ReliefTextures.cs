using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The relief of each earth look as a texture over the whole map plane, made the first time a
/// map shows that look and kept for every screen after it. The land's fill is multiplied by it,
/// so hills show on free and painted countries alike without hiding a power's colour. The look
/// every map starts in is painted on other cores from the start, while the window opens.
/// </summary>
public sealed class ReliefTextures : IDisposable
{
    public const int Width = 1024, Height = 512;
    /// <summary>The look a new map starts in.</summary>
    private const int FirstStyle = 0;
    private readonly Texture2D?[] made = new Texture2D?[WorldMap.StyleCount];
    private Task<byte[]>? first = Task.Run(() => Paint(FirstStyle));

    public unsafe Texture2D For(int style)
    {
        style = Math.Clamp(style, 0, WorldMap.StyleCount - 1);
        if (made[style] is { } done) return done;
        var pixels = style == FirstStyle && first is { } painting ? painting.GetAwaiter().GetResult() : Paint(style);
        if (style == FirstStyle) first = null;
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Across the date line the relief goes on from the other edge, as the wrapped world does.
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        made[style] = texture;
        return texture;
    }

    /// <summary>Frees the textures made so far.</summary>
    public void Dispose()
    {
        for (int i = 0; i < made.Length; i++)
        {
            if (made[i] is { } texture) Raylib.UnloadTexture(texture);
            made[i] = null;
        }
    }

    private static byte[] Paint(int style) => ReliefPattern.Pixels(EarthStyle.Of(style), Width, Height);
}
