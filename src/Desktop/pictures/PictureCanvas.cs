using System.Numerics;
using Raylib_cs;

namespace SixteenPowers.Desktop.Pictures;

/// <summary>
/// A small square picture painted from shapes given in unit coordinates (0 to 1, y down). Each
/// pixel is covered by its distance to the shape's edge, which smooths the edges without
/// supersampling; later shapes are painted over earlier ones.
/// </summary>
public sealed class PictureCanvas
{
    private readonly int size;
    private readonly Vector4[] pixels;

    public PictureCanvas(int size)
    {
        this.size = size;
        pixels = new Vector4[size * size];
    }

    public PictureCanvas Polygon(Color fill, params Vector2[] points) => Paint(fill, points, p => SignedDistance(p, points));

    /// <summary>A polygon with a dark edge of <paramref name="edge"/> units round it.</summary>
    public PictureCanvas Outlined(Color fill, Color outline, float edge, params Vector2[] points) =>
        Paint(outline, points, p => SignedDistance(p, points) - edge).Polygon(fill, points);

    public PictureCanvas Circle(Color fill, float cx, float cy, float radius) =>
        Polygon(fill, Shapes.Arc(cx, cy, radius, 0, 360, 48));

    public unsafe Image ToImage()
    {
        var image = Raylib.GenImageColor(size, size, new Color(0, 0, 0, 0));
        var rgba = new Span<byte>(image.Data, size * size * 4);
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            // Stored premultiplied while painting; the texture wants straight alpha.
            float a = p.W;
            rgba[i * 4] = ToByte(a > 0 ? p.X / a : 0);
            rgba[i * 4 + 1] = ToByte(a > 0 ? p.Y / a : 0);
            rgba[i * 4 + 2] = ToByte(a > 0 ? p.Z / a : 0);
            rgba[i * 4 + 3] = ToByte(a);
        }
        return image;
    }

    private PictureCanvas Paint(Color colour, Vector2[] bounds, Func<Vector2, float> distance)
    {
        var c = new Vector4(colour.R / 255f, colour.G / 255f, colour.B / 255f, 1) * (colour.A / 255f);
        // Only the pixels near the shape's bounding box can be touched; the margin covers outlines.
        float margin = 0.08f;
        int x0 = Pixel(bounds.Min(p => p.X) - margin), x1 = Pixel(bounds.Max(p => p.X) + margin);
        int y0 = Pixel(bounds.Min(p => p.Y) - margin), y1 = Pixel(bounds.Max(p => p.Y) + margin);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var unit = new Vector2((x + 0.5f) / size, (y + 0.5f) / size);
                float coverage = Math.Clamp(0.5f - distance(unit) * size, 0, 1);
                if (coverage <= 0) continue;
                ref var dst = ref pixels[y * size + x];
                dst = c * coverage + dst * (1 - c.W * coverage);
            }
        return this;
    }

    private int Pixel(float unit) => Math.Clamp((int)(unit * size), 0, size - 1);

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);

    // Distance to the polygon's edge, negative inside (even-odd rule).
    private static float SignedDistance(Vector2 p, Vector2[] v)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float sign = 1;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            Vector2 e = v[j] - v[i], w = p - v[i];
            Vector2 b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0, 1);
            d = Math.Min(d, b.LengthSquared());
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }
}
