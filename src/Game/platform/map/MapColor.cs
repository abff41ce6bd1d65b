namespace SixteenPowers.Platform.Map;

/// <summary>A colour of four floats in [0, 1]: red, green, blue and alpha.</summary>
public readonly record struct MapColor(float R, float G, float B, float A)
{
    public static readonly MapColor Black = new(0, 0, 0, 1);
    public static readonly MapColor White = new(1, 1, 1, 1);
}
