namespace SixteenPowers.Platform.Map;

/// <summary>
/// The shade a country shows before the relief is laid over it: free land is the look's land
/// colour, each country a shade lighter or darker than its neighbours in the list, and a power's
/// colour is laid over it at the colour's own strength (its alpha). The screen paints with it, and
/// the colour rules measure with it how far apart two powers look on the map.
/// </summary>
public static class LandPaint
{
    private static readonly float[] Shades = [1.0f, 0.95f, 1.04f, 0.91f, 0.98f, 1.07f];

    /// <summary>How many shades free land takes; country <c>i</c> takes shade <c>i</c> modulo this.</summary>
    public static int ShadeCount => Shades.Length;

    public static MapColor FreeLand(EarthStyle look, int countryIndex)
    {
        float shade = Shades[countryIndex % Shades.Length];
        var land = look.Land;
        return new MapColor(Math.Min(1, land.R * shade), Math.Min(1, land.G * shade), Math.Min(1, land.B * shade), 1);
    }

    /// <summary>The power's colour over the land, opaque.</summary>
    public static MapColor Over(MapColor land, MapColor paint)
    {
        float a = Math.Clamp(paint.A, 0, 1);
        return new MapColor(land.R + (paint.R - land.R) * a, land.G + (paint.G - land.G) * a, land.B + (paint.B - land.B) * a, 1);
    }
}
