using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Union;

namespace SixteenPowers.MapBuilder;

/// <summary>
/// Turns one source polygon (rings of arc references) into valid planar polygons that lie inside
/// the map: repaired, and cut at the 180° meridian with the parts beyond it moved to the other side.
/// </summary>
internal static class PolygonAssembler
{
    private static readonly GeometryFactory Factory = new();

    // Wider than the map in y, so that the cut only ever happens in x.
    private static readonly Envelope MapStrip = new(-0.5, 0.5, -1, 1);

    public static IEnumerable<Polygon> Assemble(int[][] rings, IReadOnlyList<Coordinate[]> arcs, string where)
    {
        var closed = rings
            .Select((ring, i) => RingAssembler.Assemble(ring, arcs, $"{where} ring {i}"))
            .OfType<Coordinate[]>()
            .Select(Factory.CreateLinearRing)
            .ToList();
        if (closed.Count == 0)
            return [];

        // The largest ring is the shell. That is also right for a ring around the pole, whose
        // pole-side closure is the map's edge, and for the sphere's tiny ring about the pole
        // itself, which then cuts only a hair-thin strip from the bottom edge.
        var shell = closed.MaxBy(r => Math.Abs(NetTopologySuite.Algorithm.Area.OfRingSigned(r.CoordinateSequence)))!;
        var holes = closed.Where(r => r != shell).ToArray();
        var repaired = GeometryFixer.Fix(Factory.CreatePolygon(shell, holes));
        return PolygonsOf(SplitAtMeridian(repaired));
    }

    private static Geometry SplitAtMeridian(Geometry geometry)
    {
        var bounds = geometry.EnvelopeInternal;
        if (bounds.MinX >= MapStrip.MinX && bounds.MaxX <= MapStrip.MaxX)
            return geometry;
        var pieces = new List<Geometry>();
        foreach (int laps in new[] { -1, 0, 1 })
        {
            var strip = new Envelope(MapStrip.MinX + laps, MapStrip.MaxX + laps, MapStrip.MinY, MapStrip.MaxY);
            var piece = geometry.Intersection(Factory.ToGeometry(strip));
            if (piece.IsEmpty)
                continue;
            var moved = piece.Copy();
            moved.Apply(AffineTransformation.TranslationInstance(-laps, 0));
            pieces.Add(moved);
        }
        // Rejoins pieces that meet again once moved (a ring around the pole was cut where it
        // started, not at the meridian), so no seam is drawn across it.
        return UnaryUnionOp.Union(pieces);
    }

    private static IEnumerable<Polygon> PolygonsOf(Geometry geometry) =>
        Enumerable.Range(0, geometry.NumGeometries)
            .Select(geometry.GetGeometryN)
            .OfType<Polygon>()
            .Where(p => !p.IsEmpty && p.Area > 0);
}
