using SixteenPowers.Platform.Map;

namespace SixteenPowers.World.Colours;

/// <summary>
/// The shades the powers' colours are judged by, on the first earth look, which a new game
/// shows: a power's colour as painted over its land, and the map's own shades it must stand
/// out from (every shade of free land, the unplayable land, the sea).
/// </summary>
public static class MapShades
{
    public static readonly EarthStyle Look = EarthStyle.All[0];

    private static readonly MapColor Land = LandPaint.FreeLand(Look, 0);

    public static readonly IReadOnlyList<MapColor> Surroundings =
        Enumerable.Range(0, LandPaint.ShadeCount).Select(i => LandPaint.FreeLand(Look, i))
            .Append(Look.HiddenLand).Append(Look.Ocean).ToList();

    /// <summary>The power's colour as it shows over free land.</summary>
    public static MapColor Painted(MapColor power) => LandPaint.Over(Land, power);
}
