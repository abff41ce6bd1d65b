using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Geometries;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.MapBuilder;

/// <summary>Builds one country of the asset: its geometry at every detail level, its main region and centre.</summary>
internal static class CountryBuilder
{
    /// <param name="levels">Full detail first; the main region and centre come from it.</param>
    public static MapShape Build(SourceCountry source, string name, string flagCode, IReadOnlyList<DetailLevel> levels)
    {
        string where = $"\"{source.Name}\"";
        var polygonsByLevel = levels
            .Select(level => source.Polygons
                .SelectMany((rings, i) => PolygonAssembler.Assemble(rings, level.Arcs, $"{where} polygon {i}"))
                .ToList())
            .ToList();

        var main = polygonsByLevel[0].MaxBy(p => p.Area)
            ?? throw new InvalidOperationException($"{where} has no polygon of any area at full detail");
        var bounds = main.EnvelopeInternal;
        // Measured in units of the region's own size, so that the search is as fine for Malta as for Russia.
        var centre = MaximumInscribedCircle.GetCenter(main, Math.Max(bounds.Width, bounds.Height) / 1000);

        var detail = levels.Zip(polygonsByLevel, (level, polygons) => Level(level.Tolerance, polygons, where)).ToList();
        var mainBounds = new MapRect((float)bounds.MinX, (float)bounds.MinY, (float)bounds.MaxX, (float)bounds.MaxY);
        return new MapShape(name, flagCode, (float)bounds.Area, mainBounds, (float)centre.X, (float)centre.Y, detail);
    }

    private static MapDetailLevel Level(double tolerance, List<Polygon> polygons, string where)
    {
        var triangles = new List<float>();
        var rings = new List<float[]>();
        foreach (var polygon in polygons)
        {
            PolygonTriangles.Append(polygon, triangles, $"{where} at tolerance {tolerance}");
            rings.Add(Outline(polygon.ExteriorRing));
            rings.AddRange(polygon.InteriorRings.Select(Outline));
        }
        return new MapDetailLevel((float)tolerance, triangles.ToArray(), rings.ToArray());
    }

    // The closing point repeats the first; the reader closes rings itself.
    private static float[] Outline(LineString ring) =>
        ring.Coordinates.SkipLast(1).SelectMany(c => new[] { (float)c.X, (float)c.Y }).ToArray();
}
