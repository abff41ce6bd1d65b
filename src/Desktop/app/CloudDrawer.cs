using System.Numerics;
using Raylib_cs;
using Material = SixteenPowers.Platform.Material;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// Draws a cloud layer over the window: a few soft cloud puffs, made once from hashed value
/// noise, that slide across by the layer's texture offset (a whole window width per unit) and
/// come round again at the other edge. Puffs rather than a texture over the whole window: the
/// software renderer pays for every blended pixel, and the puffs cover a quarter of it.
/// </summary>
public sealed class CloudDrawer : IDisposable
{
    private const int Width = 256, Height = 128, Octaves = 4, Puffs = 9;
    private readonly Texture2D texture;

    public CloudDrawer()
    {
        var image = Raylib.GenImageColor(Width, Height, new Color(0, 0, 0, 0));
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                // An ellipse that fades to nothing at its rim, broken up by the noise.
                float dx = (x - Width / 2f) / (Width / 2f), dy = (y - Height / 2f) / (Height / 2f);
                float rim = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                float cover = Math.Clamp((Noise(x, y) * rim * 2.2f - 0.35f) * 1.8f, 0, 1);
                Raylib.ImageDrawPixel(ref image, x, y, new Color((byte)255, (byte)255, (byte)255, (byte)(cover * 170)));
            }
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public void Draw(Material clouds, int viewWidth, int viewHeight)
    {
        float scale = viewHeight / 720f;
        float span = viewWidth + Width * 1.6f * scale;
        for (int i = 0; i < Puffs; i++)
        {
            float size = (0.9f + 0.7f * Hash(i, 7)) * scale;
            float w = Width * size, h = Height * size;
            float x = (Hash(i, 1) + clouds.MainTextureOffset.X) * span;
            x = x - MathF.Floor(x / span) * span - w;
            float y = (0.05f + 0.8f * (i + Hash(i, 3)) / Puffs) * viewHeight - h / 2 + clouds.MainTextureOffset.Y * viewHeight;
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, Width, Height), new Rectangle(x, y, w, h), Vector2.Zero, 0, Color.White);
        }
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    // Octaves of value noise on a lattice of growing fineness.
    private static float Noise(int x, int y)
    {
        float sum = 0, weight = 0, amplitude = 1;
        for (int o = 0, cells = 4; o < Octaves; o++, cells *= 2, amplitude *= 0.5f)
        {
            sum += amplitude * Lattice(x * cells / (float)Width, y * cells / (float)Width);
            weight += amplitude;
        }
        return sum / weight;
    }

    private static float Lattice(float fx, float fy)
    {
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = Smooth(fx - x0), ty = Smooth(fy - y0);
        float a = Hash(x0, y0), b = Hash(x0 + 1, y0), c = Hash(x0, y0 + 1), d = Hash(x0 + 1, y0 + 1);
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
