namespace SixteenPowers.Platform.Map;

/// <summary>An axis-aligned rectangle in the map plane (y up).</summary>
public readonly record struct MapRect(float MinX, float MinY, float MaxX, float MaxY)
{
    public float Width => MaxX - MinX;
    public float Height => MaxY - MinY;
}
