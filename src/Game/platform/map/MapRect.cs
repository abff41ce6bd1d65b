namespace SixteenPowers.Platform.Map;

/// <summary>An axis-aligned rectangle in the map plane (y up).</summary>
public readonly record struct MapRect(float MinX, float MinY, float MaxX, float MaxY)
{
    public float Width => MaxX - MinX;
    public float Height => MaxY - MinY;

    /// <summary>The box of a list of x, y pairs; none gives an empty box, its minimum above its maximum.</summary>
    public static MapRect Of(float[] xy)
    {
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity;
        float maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        for (int i = 0; i < xy.Length; i += 2)
        {
            minX = MathF.Min(minX, xy[i]);
            maxX = MathF.Max(maxX, xy[i]);
            minY = MathF.Min(minY, xy[i + 1]);
            maxY = MathF.Max(maxY, xy[i + 1]);
        }
        return new MapRect(minX, minY, maxX, maxY);
    }
}
