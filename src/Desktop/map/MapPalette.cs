using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The colours of the map, in the earth look the map shows (<see cref="EarthStyle"/>): free and
/// painted land as <see cref="LandPaint"/> shades it, so that neighbours can be told apart while
/// the powers' colours stay the strongest thing on the map; land too small to play is the
/// style's flat grey.
/// </summary>
public static class MapPalette
{
    public static readonly Color MarkerEdge = new(40, 40, 40, 255);

    public static Color OceanOf(int style) => ToColor(EarthStyle.Of(style).Ocean);

    public static Color CountryFill(MapCountry country, MapColor? paint, int style) => ToColor(FillShade(country, paint, style));

    /// <summary>The country's fill before the relief is laid over it.</summary>
    public static MapColor FillShade(MapCountry country, MapColor? paint, int style)
    {
        var look = EarthStyle.Of(style);
        if (country.Hidden) return look.HiddenLand;
        var land = LandPaint.FreeLand(look, country.Index);
        return paint is { } p ? LandPaint.Over(land, p) : land;
    }

    public static Color ToColor(MapColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
