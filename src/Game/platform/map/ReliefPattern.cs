namespace SixteenPowers.Platform.Map;

/// <summary>
/// The relief of an earth look as a picture of the whole map plane, longitude across and
/// latitude down, in RGBA bytes written row by row where the caller keeps them: a white that shaded slopes darken and the tropics tint, which
/// the land's colours are multiplied by. The ground is fractal noise of the style's own seed,
/// the same on every machine, and repeats across the date line, so the wrapped world has no seam.
/// </summary>
public static class ReliefPattern
{
    public const int Octaves = 5;

    /// <summary>How steep the shading of a slope is: the height difference across two pixels that reads as fully lit or in shadow.</summary>
    private const float SlopeGain = 9;

    /// <param name="row">The <paramref name="width"/> × 4 bytes of row y, top row first; rows are asked for on several cores at once.</param>
    public static void Paint(EarthStyle style, int width, int height, Func<int, Span<byte>> row)
    {
        // Every pixel depends on the ground alone, so the rows are made side by side; the picture is the same.
        var heights = new float[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                heights[y * width + x] = Height(style, x / (float)width, y / (float)height);
        });

        Parallel.For(0, height, y =>
        {
            // 0 at the equator, 1 at the poles; the tint fades out by the temperate latitudes.
            float latitude = Math.Abs(0.5f - (y + 0.5f) / height) * 2;
            float tropic = Math.Clamp(1 - latitude / 0.6f, 0, 1);
            tropic = tropic * tropic * (3 - 2 * tropic);
            float tr = Lerp(1, style.TropicTint.R, tropic), tg = Lerp(1, style.TropicTint.G, tropic), tb = Lerp(1, style.TropicTint.B, tropic);
            int up = Math.Max(0, y - 1), down = Math.Min(height - 1, y + 1);
            var rgba = row(y);
            for (int x = 0; x < width; x++)
            {
                // Lit from the north-west, as maps are: a slope facing the light is bright, the far side in shadow.
                int left = (x + width - 1) % width, right = (x + 1) % width;
                float slope = heights[up * width + left] - heights[down * width + right];
                float lit = Math.Clamp(0.5f + SlopeGain * slope, 0, 1);
                float light = 1 - style.ReliefDepth * (1 - lit);
                int at = x * 4;
                rgba[at] = ToByte(tr * light);
                rgba[at + 1] = ToByte(tg * light);
                rgba[at + 2] = ToByte(tb * light);
                rgba[at + 3] = 255;
            }
        });
    }

    /// <summary>
    /// The ground's height at a point of the plane (u, v in [0, 1)), in [0, 1]: ridged noise, so
    /// that it rises in lines of mountains, fading out over broad lowlands.
    /// </summary>
    public static float Height(EarthStyle style, float u, float v)
    {
        float sum = 0, amplitude = 0.5f, total = 0;
        int cells = (int)(style.ReliefDetail * 4);
        for (int o = 0; o < Octaves; o++, cells *= 2, amplitude *= 0.5f)
        {
            float ridge = 1 - Math.Abs(2 * Noise(style.ReliefSeed + o * 101, u * cells, v * cells / 2, cells) - 1);
            sum += amplitude * ridge * ridge;
            total += amplitude;
        }
        float lowlands = Noise(style.ReliefSeed + 7, u * style.ReliefDetail, v * style.ReliefDetail / 2, (int)style.ReliefDetail);
        return sum / total * Math.Clamp(lowlands * 1.6f - 0.3f, 0, 1);
    }

    // Value noise on a lattice that repeats every `period` cells across.
    private static float Noise(int seed, float x, float y, int period)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float a = Lattice(seed, x0, y0, period), b = Lattice(seed, x0 + 1, y0, period);
        float c = Lattice(seed, x0, y0 + 1, period), d = Lattice(seed, x0 + 1, y0 + 1, period);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);
    }

    private static float Lattice(int seed, int x, int y, int period)
    {
        x = ((x % period) + period) % period;
        uint h = (uint)seed * 0x9E3779B1u ^ (uint)x * 0x85EBCA6Bu ^ (uint)y * 0xC2B2AE35u;
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
