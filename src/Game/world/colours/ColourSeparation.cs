using SixteenPowers.Platform.Map;

namespace SixteenPowers.World.Colours;

/// <summary>
/// Moves a drawn colour that would be mistaken on the map, without a draw of its own, so that
/// one seed still gives one game: a colour whose painted shade lies closer than
/// <see cref="MinDistance"/> to another power's, to free or unplayable land or to the sea is
/// replaced by the colour of a fixed grid nearest to it (by straight distance in L*a*b*, which is
/// quick to sort by) that stands clear of all of them, or, when none does, by the grid's colour
/// that stands furthest off.
/// </summary>
public static class ColourSeparation
{
    public const double MinDistance = 10;

    // Eight steps a channel at the three strengths the rules draw between, with the shades painted of each.
    private static readonly (MapColor Colour, Lab Painted)[] Grid =
        (from a in new[] { 0.4f, 0.5f, 0.6f }
         from r in Enumerable.Range(0, 9)
         from g in Enumerable.Range(0, 9)
         from b in Enumerable.Range(0, 9)
         let c = new MapColor(r / 8f, g / 8f, b / 8f, a)
         select (c, Lab.Of(MapShades.Painted(c)))).ToArray();

    private static readonly Lab[] SurroundingShades = MapShades.Surroundings.Select(Lab.Of).ToArray();

    /// <summary>The drawn colour, or the one it moves to among the colours already taken.</summary>
    public static MapColor Apart(MapColor drawn, IEnumerable<MapColor> taken)
    {
        var others = SurroundingShades.Concat(taken.Select(t => Lab.Of(MapShades.Painted(t)))).ToArray();
        var painted = Lab.Of(MapShades.Painted(drawn));
        if (Clearance(painted, others) >= MinDistance) return drawn;

        var byNearness = Grid.OrderBy(g => Square(g.Painted.L - painted.L) + Square(g.Painted.A - painted.A) + Square(g.Painted.B - painted.B)).ToArray();
        foreach (var g in byNearness)
            if (Clearance(g.Painted, others, MinDistance) >= MinDistance) return g.Colour;
        return byNearness.MaxBy(g => Clearance(g.Painted, others)).Colour;
    }

    /// <summary>The distance from the shade to the nearest of the others, or the first found under <paramref name="enough"/>.</summary>
    public static double Clearance(Lab shade, IEnumerable<Lab> others, double enough = 0)
    {
        double nearest = double.MaxValue;
        foreach (var o in others)
        {
            nearest = Math.Min(nearest, Ciede2000.Distance(shade, o));
            if (nearest < enough) break;
        }
        return nearest;
    }

    private static double Square(double v) => v * v;
}
