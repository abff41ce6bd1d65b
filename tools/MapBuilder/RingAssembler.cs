using NetTopologySuite.Geometries;

namespace SixteenPowers.MapBuilder;

/// <summary>
/// Joins arcs into closed rings in the map plane. Arcs may run past x = ±0.5 (see <see cref="Topology"/>);
/// each arc is moved by whole map widths to start where the previous one ended, so a ring stays
/// continuous and the split at the 180° meridian can be done afterwards on whole polygons.
/// </summary>
internal static class RingAssembler
{
    private const double JoinTolerance = 1e-9;

    /// <summary>The closed ring, or null when it has collapsed to fewer than three distinct points.</summary>
    public static Coordinate[]? Assemble(int[] arcRefs, IReadOnlyList<Coordinate[]> arcs, string where)
    {
        var ring = new List<Coordinate>();
        foreach (int arcRef in arcRefs)
        {
            var arc = arcRef >= 0 ? arcs[arcRef] : arcs[~arcRef].Reverse().ToArray();
            double shift = 0;
            if (ring.Count > 0)
            {
                var end = ring[^1];
                shift = Math.Round(end.X - arc[0].X);
                if (Math.Abs(arc[0].X + shift - end.X) > JoinTolerance || Math.Abs(arc[0].Y - end.Y) > JoinTolerance)
                    throw new FormatException($"{where}: arc {arcRef} starts at ({arc[0].X}, {arc[0].Y}), not where the ring's previous arc ends ({end.X}, {end.Y})");
            }
            for (int i = ring.Count > 0 ? 1 : 0; i < arc.Length; i++)
                ring.Add(new Coordinate(arc[i].X + shift, arc[i].Y));
        }
        if (ring.Count == 0)
            return null;
        Close(ring, where);
        return ring.Distinct().Count() >= 3 ? ring.ToArray() : null;
    }

    // A ring around a pole comes back one map width away from where it started: on the sphere it
    // is closed, in the plane it is closed along the map's top or bottom edge (Antarctica's coast).
    private static void Close(List<Coordinate> ring, string where)
    {
        var first = ring[0];
        var last = ring[^1];
        double laps = Math.Round(last.X - first.X);
        if (Math.Abs(last.X - laps - first.X) > JoinTolerance || Math.Abs(last.Y - first.Y) > JoinTolerance)
            throw new FormatException($"{where}: ring ends at ({last.X}, {last.Y}), not where it started ({first.X}, {first.Y})");
        if (laps == 0)
        {
            ring[^1] = first.Copy();
            return;
        }
        if (Math.Abs(laps) != 1)
            throw new FormatException($"{where}: ring winds {laps} times around the globe");
        double poleY = ring.Average(p => p.Y) < 0 ? -0.5 : 0.5;
        ring.Add(new Coordinate(last.X, poleY));
        ring.Add(new Coordinate(first.X, poleY));
        ring.Add(first.Copy());
    }
}
