using System.Numerics;

namespace SixteenPowers.Desktop.Pictures;

/// <summary>Outlines of the shapes the pictures are made of, in unit coordinates (y down).</summary>
public static class Shapes
{
    /// <summary>Points along a circle from one angle to another, in degrees, clockwise on screen.</summary>
    public static Vector2[] Arc(float cx, float cy, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps];
        bool closed = Math.Abs(toDegrees - fromDegrees) >= 360;
        for (int i = 0; i < steps; i++)
        {
            float t = closed ? i / (float)steps : i / (float)(steps - 1);
            float a = (fromDegrees + (toDegrees - fromDegrees) * t) * MathF.PI / 180;
            points[i] = new Vector2(cx + radius * MathF.Cos(a), cy + radius * MathF.Sin(a));
        }
        return points;
    }

    /// <summary>A drop: a round bottom at (cx, cy) narrowing to a point at <paramref name="tipY"/> above it.</summary>
    public static Vector2[] Drop(float cx, float cy, float radius, float tipY)
    {
        float reach = cy - tipY;
        float tangent = MathF.Asin(Math.Min(1, radius / reach)) * 180 / MathF.PI;
        // The arc runs round the bottom between the two points where the sides touch the circle.
        var arc = Arc(cx, cy, radius, -90 + (90 - tangent), 270 - (90 - tangent), 40);
        return [new Vector2(cx, tipY), .. arc];
    }

    /// <summary>A ring sector between two radii, for the blades of the radiation sign.</summary>
    public static Vector2[] Sector(float cx, float cy, float inner, float outer, float fromDegrees, float toDegrees)
    {
        var outside = Arc(cx, cy, outer, fromDegrees, toDegrees, 16);
        var inside = Arc(cx, cy, inner, toDegrees, fromDegrees, 8);
        return [.. outside, .. inside];
    }

    public static Vector2[] Star(float cx, float cy, float outer, float inner, int points)
    {
        var star = new Vector2[points * 2];
        for (int i = 0; i < star.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            star[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return star;
    }

    public static Vector2[] Points(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return points;
    }
}
