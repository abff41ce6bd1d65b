/*
 * Parses the atlas JSON into a Topology whose map plane is one unit wide and one high, centred on
 * 0. Read decodes the shared arcs into coordinates, while ReadCountry keeps each polygon as
 * references into that arc list, so the list must stay in source order. A missing required field
 * or an unexpected geometry type ends the whole read with a FormatException that names the file.
 */
using System.Text.Json;
using NetTopologySuite.Geometries;

namespace SixteenPowers.MapBuilder;

/// <summary>Reads world-atlas TopoJSON: delta-decodes the quantized arcs into the map plane and lists the countries.</summary>
internal static class TopologyReader
{
    public static Topology Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        var transform = Required(root, "transform", path);
        var scale = Required(transform, "scale", path);
        var translate = Required(transform, "translate", path);
        double scaleX = scale[0].GetDouble(), scaleY = scale[1].GetDouble();
        double translateX = translate[0].GetDouble(), translateY = translate[1].GetDouble();

        // ToList decodes the arcs while the document is open; a lazy sequence would touch its
        // elements after disposal and throw.
        var arcs = Required(root, "arcs", path).EnumerateArray()
            .Select(arc => DecodeArc(arc, scaleX, scaleY, translateX, translateY)).ToList();
        var geometries = Required(Required(Required(root, "objects", path), "countries", path), "geometries", path);
        var countries = geometries.EnumerateArray().Select((g, i) => ReadCountry(g, i, path)).ToList();
        return new Topology(arcs, countries);
    }

    private static SourceCountry ReadCountry(JsonElement geometry, int index, string path)
    {
        // A missing id and a JSON null both give null; an id written as a number makes GetString
        // throw.
        string? id = geometry.TryGetProperty("id", out var idElement) ? idElement.GetString() : null;
        string name = Required(Required(geometry, "properties", path), "name", path).GetString()
            ?? throw new FormatException($"{path}: countries geometry {index} has a null properties.name");
        string type = Required(geometry, "type", path).GetString() ?? "";
        var arcs = Required(geometry, "arcs", path);
        int[][][] polygons = type switch
        {
            "Polygon" => [ReadPolygon(arcs)],
            "MultiPolygon" => arcs.EnumerateArray().Select(ReadPolygon).ToArray(),
            _ => throw new FormatException($"{path}: countries geometry {index} (\"{name}\") has type \"{type}\"; expected Polygon or MultiPolygon"),
        };
        return new SourceCountry(id, name, polygons);
    }

    private static int[][] ReadPolygon(JsonElement rings) =>
        rings.EnumerateArray().Select(ring => ring.EnumerateArray().Select(a => a.GetInt32()).ToArray()).ToArray();

    /// <summary>
    /// A field that is present but null counts as found, so callers handle null themselves.
    /// </summary>
    private static JsonElement Required(JsonElement parent, string field, string path) =>
        parent.TryGetProperty(field, out var value) ? value : throw new FormatException($"{path}: field \"{field}\" is missing");

    // Quantized positions are running sums of deltas (TopoJSON's delta encoding).
    private static Coordinate[] DecodeArc(JsonElement arc, double scaleX, double scaleY, double translateX, double translateY)
    {
        var points = new Coordinate[arc.GetArrayLength()];
        // The first delta counts from 0 and so gives the arc's absolute position. Summing in
        // integers keeps rounding errors from building up along the arc.
        long qx = 0, qy = 0;
        double shift = 0;
        int i = 0;
        foreach (var delta in arc.EnumerateArray())
        {
            qx += delta[0].GetInt64();
            qy += delta[1].GetInt64();
            // Degrees become fractions of the map: longitude 90 gives x 0.25, latitude 45 gives y
            // 0.25.
            double x = (qx * scaleX + translateX) / 360.0 + shift;
            // A step of more than half the map is taken as a meridian crossing. Going from 0.499
            // to -0.499 raises shift to 1 and stores 0.501; shift then stays for the arc's later
            // points, until a crossing back undoes it.
            if (i > 0 && x - points[i - 1].X > 0.5) { shift -= 1; x -= 1; }
            else if (i > 0 && x - points[i - 1].X < -0.5) { shift += 1; x += 1; }
            points[i++] = new Coordinate(x, (qy * scaleY + translateY) / 180.0);
        }
        return points;
    }
}
