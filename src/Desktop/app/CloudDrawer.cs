using System.Numerics;
using Raylib_cs;
using Material = SixteenPowers.Platform.Material;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// Draws a cloud layer over the whole window: a soft, seamlessly tiling cloud picture made once
/// from hashed value noise, slid by the layer's texture offset (a whole texture width per unit).
/// </summary>
public sealed class CloudDrawer : IDisposable
{
    private const int Width = 512, Height = 256, Octaves = 5;
    private readonly Texture2D texture;

    public CloudDrawer()
    {
        var image = Raylib.GenImageColor(Width, Height, new Color(0, 0, 0, 0));
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float cover = Math.Clamp((Noise(x, y) - 0.52f) * 2.6f, 0, 1);
                Raylib.ImageDrawPixel(ref image, x, y, new Color((byte)255, (byte)255, (byte)255, (byte)(cover * 150)));
            }
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public void Draw(Material clouds, int viewWidth, int viewHeight)
    {
        var offset = clouds.MainTextureOffset;
        var source = new Rectangle(offset.X * Width, offset.Y * Height, Width, Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle(0, 0, viewWidth, viewHeight), Vector2.Zero, 0, Color.White);
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    // Octaves of value noise whose lattice periods divide the picture, so that it tiles both ways.
    private static float Noise(int x, int y)
    {
        float sum = 0, weight = 0, amplitude = 1;
        for (int o = 0, cells = 4; o < Octaves; o++, cells *= 2, amplitude *= 0.5f)
        {
            float fx = x * cells / (float)Width, fy = y * cells / 2f / Height;
            sum += amplitude * Lattice(fx, fy, cells, Math.Max(1, cells / 2));
            weight += amplitude;
        }
        return sum / weight;
    }

    private static float Lattice(float fx, float fy, int periodX, int periodY)
    {
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = Smooth(fx - x0), ty = Smooth(fy - y0);
        float a = Hash(x0 % periodX, y0 % periodY), b = Hash((x0 + 1) % periodX, y0 % periodY);
        float c = Hash(x0 % periodX, (y0 + 1) % periodY), d = Hash((x0 + 1) % periodX, (y0 + 1) % periodY);
        return float.Lerp(float.Lerp(a, b, tx), float.Lerp(c, d, tx), ty);
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static float Hash(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
