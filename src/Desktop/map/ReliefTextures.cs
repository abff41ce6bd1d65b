using System.Runtime.InteropServices;
using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The relief of each earth look as a texture over the whole map plane, made the first time a
/// map shows that look and kept for every screen after it. The land's fill is multiplied by it,
/// so hills show on free and painted countries alike without hiding a power's colour. The look
/// every map starts in is painted on other cores from the start, while the window opens. The
/// pixels are painted outside the managed heap and freed as soon as they are uploaded, so that
/// they are not carried in the heap until its next collection.
/// </summary>
public sealed class ReliefTextures : IDisposable
{
    public const int Width = 1024, Height = 512;
    /// <summary>The look a new map starts in.</summary>
    private const int FirstStyle = 0;
    private readonly Texture2D?[] made = new Texture2D?[WorldMap.StyleCount];
    private Task<nint>? first = Task.Run(() => Paint(FirstStyle));

    public unsafe Texture2D For(int style)
    {
        style = Math.Clamp(style, 0, WorldMap.StyleCount - 1);
        if (made[style] is { } done) return done;
        nint pixels = style == FirstStyle && first is { } painting ? painting.GetAwaiter().GetResult() : Paint(style);
        if (style == FirstStyle) first = null;
        var image = new Image { Data = (void*)pixels, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        NativeMemory.Free((void*)pixels);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Across the date line the relief goes on from the other edge, as the wrapped world does.
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        made[style] = texture;
        return texture;
    }

    /// <summary>Frees the textures made so far, and the first look's pixels if no map ever showed it.</summary>
    public unsafe void Dispose()
    {
        if (first is { } painting) NativeMemory.Free((void*)painting.GetAwaiter().GetResult());
        first = null;
        for (int i = 0; i < made.Length; i++)
        {
            if (made[i] is { } texture) Raylib.UnloadTexture(texture);
            made[i] = null;
        }
    }

    private static unsafe nint Paint(int style)
    {
        const int rowBytes = Width * 4;
        byte* pixels = (byte*)NativeMemory.Alloc(rowBytes * Height);
        ReliefPattern.Paint(EarthStyle.Of(style), Width, Height, y => new Span<byte>(pixels + y * rowBytes, rowBytes));
        return (nint)pixels;
    }
}
