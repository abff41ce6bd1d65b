using SixteenPowers.Platform.Map;

namespace SixteenPowers.World.Colours;

/// <summary>
/// The colours of "Colour-blind-safe colours", one for each of the seventeen powers a game can
/// hold, in the order the powers are listed. They are picked from a grid at the rules' strongest
/// strength, each in turn the one whose painted shade stands furthest from the land, the sea and
/// the colours picked before, as the worst of normal vision and the three dichromacies sees it.
/// Seventeen colours cannot all stay far apart for a dichromat; the owners' flags tell the rest.
/// </summary>
public static class SafePalette
{
    public const int Size = 17;
    public const float Strength = 0.6f;

    public static readonly IReadOnlyList<MapColor> Colours = Pick();

    /// <summary>The smallest distance between two painted shades, as the worst of the viewers sees them.</summary>
    public static double Distance(MapColor one, MapColor two) =>
        ColourVision.All.Min(v => Ciede2000.Distance(ColourVision.Seen(one, v), ColourVision.Seen(two, v)));

    private static List<MapColor> Pick()
    {
        var grid = (from r in Enumerable.Range(0, 9)
                    from g in Enumerable.Range(0, 9)
                    from b in Enumerable.Range(0, 9)
                    select new MapColor(r / 8f, g / 8f, b / 8f, Strength)).ToList();
        var painted = grid.Select(MapShades.Painted).ToList();
        // Each candidate's distance to the nearest shade already on the map, kept up to date as colours are picked.
        var clearance = painted.Select(p => MapShades.Surroundings.Min(s => Distance(p, s))).ToArray();
        var picked = new List<MapColor>();
        while (picked.Count < Size)
        {
            int best = 0;
            for (int i = 1; i < grid.Count; i++)
                if (clearance[i] > clearance[best]) best = i;
            picked.Add(grid[best]);
            for (int i = 0; i < grid.Count; i++) clearance[i] = Math.Min(clearance[i], Distance(painted[i], painted[best]));
        }
        return picked;
    }
}
