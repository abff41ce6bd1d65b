using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests;

/// <summary>Simple shapes for test maps.</summary>
public static class MapShapes
{
    public static MapShape Square(float x, float y, float size) =>
        new([x, y, x + size, y, x + size, y + size, x, y, x + size, y + size, x, y + size]);
}
