/*
 * Builds square map shapes, so tests need no real outlines.
 */
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests;

/// <summary>Simple shapes for test maps.</summary>
public static class MapShapes
{
    public static MapShape Square(float x, float y, float size, string name = "Square")
    {
        // Two triangles share the diagonal from (x, y) to the opposite corner; the ring lists four
        // corners without repeating the first.
        float[] triangles = [x, y, x + size, y, x + size, y + size, x, y, x + size, y + size, x, y + size];
        float[] ring = [x, y, x + size, y, x + size, y + size, x, y + size];
        return new MapShape(name, "", size * size, new MapRect(x, y, x + size, y + size), x + size / 2, y + size / 2, [new MapDetailLevel(0, triangles, [ring])]);
    }
}
