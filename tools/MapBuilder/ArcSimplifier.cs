using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace SixteenPowers.MapBuilder;

/// <summary>
/// Simplifies the shared arcs, not the countries: both neighbours of a frontier take the same
/// simplified arc, so coarser levels open no gaps between countries. Arc end points are kept,
/// so the arcs still join into rings.
/// </summary>
internal static class ArcSimplifier
{
    public static IReadOnlyList<Coordinate[]> Simplify(IReadOnlyList<Coordinate[]> arcs, double tolerance) =>
        tolerance == 0 ? arcs : arcs.Select(arc => DouglasPeuckerLineSimplifier.Simplify(arc, tolerance)).ToList();
}
