using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The colours of the map. Free countries share one light land colour, each a shade lighter or
/// darker than its neighbours in the list, so that neighbours can be told apart while the
/// powers' colours stay the strongest thing on the map. Land too small to play is grey, with no
/// frontier between hidden neighbours, so a player sees at once what cannot be clicked.
/// </summary>
public static class MapPalette
{
    public static readonly Color Ocean = new(118, 165, 204, 255);
    public static readonly Color Land = new(226, 219, 196, 255);

    /// <summary>
    /// Land that cannot be played: a flat slate grey, darker than any free shade and than any
    /// power's colour laid over the land at its alpha (0.4 to 0.6) short of a nearly black one.
    /// </summary>
    public static readonly Color HiddenLand = new(104, 108, 112, 255);
    public static readonly Color MarkerEdge = new(40, 40, 40, 255);
    private static readonly float[] Shades = [1.0f, 0.95f, 1.04f, 0.91f, 0.98f, 1.07f];

    public static Color CountryFill(MapCountry country, MapColor? paint)
    {
        if (country.Hidden) return HiddenLand;
        float shade = Shades[country.Index % Shades.Length];
        float r = Math.Min(1, Land.R / 255f * shade), g = Math.Min(1, Land.G / 255f * shade), b = Math.Min(1, Land.B / 255f * shade);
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
