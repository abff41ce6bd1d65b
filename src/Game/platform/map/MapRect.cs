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

    /// <summary>The smallest box centred on the point that holds this one: a view centred there must reach its farther edge each way.</summary>
    public MapRect CentredOn(float x, float y)
    {
        float halfWidth = Math.Max(x - MinX, MaxX - x), halfHeight = Math.Max(y - MinY, MaxY - y);
        return new MapRect(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);
    }
}
