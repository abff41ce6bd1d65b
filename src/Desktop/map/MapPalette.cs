using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The colours of the map, in the earth look the map shows (<see cref="EarthStyle"/>). Free
/// countries share the style's land colour, each a shade lighter or darker than its neighbours
/// in the list, so that neighbours can be told apart while the powers' colours stay the
/// strongest thing on the map; land too small to play is the style's flat grey.
/// </summary>
public static class MapPalette
{
    public static readonly Color MarkerEdge = new(40, 40, 40, 255);
    private static readonly float[] Shades = [1.0f, 0.95f, 1.04f, 0.91f, 0.98f, 1.07f];

    public static Color OceanOf(int style) => ToColor(EarthStyle.Of(style).Ocean);

    public static Color CountryFill(MapCountry country, MapColor? paint, int style)
    {
        var look = EarthStyle.Of(style);
        if (country.Hidden) return ToColor(look.HiddenLand);
        float shade = Shades[country.Index % Shades.Length];
        var land = look.Land;
        float r = Math.Min(1, land.R * shade), g = Math.Min(1, land.G * shade), b = Math.Min(1, land.B * shade);
        if (paint is { } p)
        {
            float a = Math.Clamp(p.A, 0, 1);
            r += (p.R - r) * a;
            g += (p.G - g) * a;
            b += (p.B - b) * a;
        }
        return new Color(ToByte(r), ToByte(g), ToByte(b), (byte)255);
    }

    public static Color ToColor(MapColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
