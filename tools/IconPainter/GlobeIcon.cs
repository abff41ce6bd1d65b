using System.Numerics;

namespace SixteenPowers.IconPainter;

/// <summary>
/// The game's icon: a shaded globe with its lines of longitude and latitude, a gold star of
/// sixteen points for the sixteen powers over it, on a clear ground. Every pixel averages a grid
/// of samples, so the edges are smooth at the sizes a desktop shows it.
/// </summary>
internal static class GlobeIcon
{
    public const int Size = 256;
    private const int Samples = 4;
    private const float Radius = 0.42f, Rim = 0.012f, LineWidth = 0.008f;
    private const int StarPoints = 16;
    private const float StarOuter = 0.30f, StarInner = 0.15f, StarEdge = 0.008f;

    private static readonly Vector4 Clear = Vector4.Zero;
    private static readonly Vector3 OceanLight = new(70, 150, 225), OceanDark = new(14, 48, 110);
    private static readonly Vector4 RimColour = Opaque(10, 22, 46), Lines = new(170 / 255f, 210 / 255f, 245 / 255f, 0.45f);
    private static readonly Vector4 Gold = Opaque(255, 204, 72), GoldEdge = Opaque(90, 58, 8);

    private static readonly Vector2[] Star = StarOutline();

    /// <summary>Rows top to bottom, four bytes (straight RGBA) per pixel.</summary>
    public static byte[] Paint()
    {
        var rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var sum = Vector4.Zero;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2((x + (sx + 0.5f) / Samples) / Size - 0.5f, (y + (sy + 0.5f) / Samples) / Size - 0.5f);
                        var c = At(p);
                        sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
                    }
                var mean = sum / (Samples * Samples);
                int i = (y * Size + x) * 4;
                float a = mean.W;
                rgba[i] = ToByte(a > 0 ? mean.X / a : 0);
                rgba[i + 1] = ToByte(a > 0 ? mean.Y / a : 0);
                rgba[i + 2] = ToByte(a > 0 ? mean.Z / a : 0);
                rgba[i + 3] = ToByte(a);
            }
        return rgba;
    }

    // The colour at a point of the picture, with (0, 0) at its centre and the picture one unit wide.
    private static Vector4 At(Vector2 p)
    {
        float r = p.Length();
        if (r > Radius + Rim) return Clear;
        float d = StarDistance(p);
        if (d < 0) return Gold;
        if (d < StarEdge) return GoldEdge;
        if (r > Radius) return RimColour;
        return Over(Lines, Ocean(p), OnGraticule(p) ? 1 : 0);
    }

    // Lit from the upper left, as a sphere: light where it faces the light, dark round the far side.
    private static Vector4 Ocean(Vector2 p)
    {
        var unit = p / Radius;
        float z = MathF.Sqrt(MathF.Max(0, 1 - unit.LengthSquared()));
        var normal = new Vector3(unit, z);
        float light = Math.Clamp(Vector3.Dot(normal, Vector3.Normalize(new Vector3(-0.45f, -0.5f, 0.75f))), 0, 1);
        var c = Vector3.Lerp(OceanDark, OceanLight, light) / 255f;
        return new Vector4(c, 1);
    }

    // Meridians every 30° seen from the equator are half-ellipses; parallels every 30° are chords.
    private static bool OnGraticule(Vector2 p)
    {
        var unit = p / Radius;
        float half = LineWidth / Radius;
        for (int lat = -60; lat <= 60; lat += 30)
            if (MathF.Abs(unit.Y - MathF.Sin(lat * MathF.PI / 180)) < half) return true;
        float across = MathF.Sqrt(MathF.Max(0, 1 - unit.Y * unit.Y));
        for (int lon = -60; lon <= 60; lon += 30)
            if (MathF.Abs(unit.X - across * MathF.Sin(lon * MathF.PI / 180)) < half) return true;
        return false;
    }

    private static Vector2[] StarOutline()
    {
        var points = new Vector2[StarPoints * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = MathF.PI * i / StarPoints - MathF.PI / 2;
            float r = i % 2 == 0 ? StarOuter : StarInner;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    // Distance to the star's outline, negative inside.
    private static float StarDistance(Vector2 p)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = Star.Length - 1; i < Star.Length; j = i++)
        {
            Vector2 a = Star[j], b = Star[i], e = b - a, w = p - a;
            nearest = MathF.Min(nearest, (w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0, 1)).Length());
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * e.X) inside = !inside;
        }
        return inside ? -nearest : nearest;
    }

    private static Vector4 Over(Vector4 top, Vector4 under, float cover)
    {
        float a = top.W * cover;
        return new Vector4(new Vector3(top.X, top.Y, top.Z) * a + new Vector3(under.X, under.Y, under.Z) * (1 - a), 1);
    }

    private static Vector4 Opaque(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
