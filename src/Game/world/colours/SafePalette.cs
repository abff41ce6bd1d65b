using SixteenPowers.Platform.Map;

namespace SixteenPowers.World.Colours;

/// <summary>
/// The colours of "Colour-blind-safe colours", one for each of the seventeen powers a game can
/// hold, in the order the powers are listed. They come from a grid of colours laid on at a
/// strength above the rules' draws, so that the land's pale shade takes less of their spread,
/// though never darker than the rules can paint, and are picked to keep the smallest distance
/// between two painted shades, or between one and the map's own, as large as it goes, as the
/// worst of normal vision and the three dichromacies sees it: first each in turn the one furthest
/// from those before, then each moved to where it stands furthest from all the others until none
/// moves. Seventeen colours stay only about 9 apart for a dichromat; the owners' flags on the
/// countries they hold tell the rest.
/// </summary>
public static class SafePalette
{
    public const int Size = 17;
    public const float Strength = 0.8f;
    private const int Steps = 8, MaxRounds = 10;

    // No shade darker than the darkest the rules can paint (black at their strongest), where black labels and frontiers still read.
    private static readonly double Darkest = Lab.Of(MapShades.Painted(new MapColor(0, 0, 0, 0.6f))).L;

    public static readonly IReadOnlyList<MapColor> Colours = Pick();

    /// <summary>The distance between two painted shades as the viewer who tells them apart least sees it.</summary>
    public static double Distance(MapColor one, MapColor two) => Distance(Seen(one), Seen(two));

    private static Lab[] Seen(MapColor shade) => ColourVision.All.Select(v => ColourVision.Seen(shade, v)).ToArray();

    private static double Distance(Lab[] one, Lab[] two)
    {
        double least = double.MaxValue;
        for (int v = 0; v < one.Length; v++) least = Math.Min(least, Ciede2000.Distance(one[v], two[v]));
        return least;
    }

    private static List<MapColor> Pick()
    {
        var grid = (from r in Enumerable.Range(0, Steps + 1)
                    from g in Enumerable.Range(0, Steps + 1)
                    from b in Enumerable.Range(0, Steps + 1)
                    select new MapColor(r / (float)Steps, g / (float)Steps, b / (float)Steps, Strength))
            .Where(c => Lab.Of(MapShades.Painted(c)).L >= Darkest).ToList();
        var seen = grid.Select(c => Seen(MapShades.Painted(c))).ToArray();
        var map = MapShades.Surroundings.Select(Seen).ToArray();
        var fromMap = seen.Select(s => map.Min(m => Distance(s, m))).ToArray();

        var picked = new List<int>();
        var clearance = (double[])fromMap.Clone();
        while (picked.Count < Size)
        {
            int best = 0;
            for (int i = 1; i < grid.Count; i++)
                if (clearance[i] > clearance[best]) best = i;
            picked.Add(best);
            for (int i = 0; i < grid.Count; i++) clearance[i] = Math.Min(clearance[i], Distance(seen[i], seen[best]));
        }

        for (int round = 0, moves = 1; round < MaxRounds && moves > 0; round++)
        {
            moves = 0;
            for (int k = 0; k < picked.Count; k++)
            {
                int best = picked[k];
                double bestClearance = Clearance(best);
                for (int i = 0; i < grid.Count; i++)
                    if (Clearance(i, bestClearance) is var c && c > bestClearance) (best, bestClearance) = (i, c);
                if (best != picked[k]) moves++;
                picked[k] = best;

                // The distance of candidate i from the map and every picked colour but the k-th; stops once it is no better than the bound.
                double Clearance(int i, double bound = double.MinValue)
                {
                    double least = fromMap[i];
                    for (int j = 0; j < picked.Count && least > bound; j++)
                        if (j != k) least = Math.Min(least, Distance(seen[i], seen[picked[j]]));
                    return least;
                }
            }
        }
        return picked.Select(i => grid[i]).ToList();
    }
}
