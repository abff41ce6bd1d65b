using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace SixteenPowers.MapBuilder;

/// <summary>
/// Triangulates a polygon with its holes into x0,y0,x1,y1,x2,y2 floats, every triangle
/// counter-clockwise with y up, so that the renderer may cull back faces.
/// </summary>
internal static class PolygonTriangles
{
    // The triangles must cover the polygon: a triangulator that skips part of it leaves a hole in the land.
    private const double AreaTolerance = 1e-6;

    public static void Append(Polygon polygon, List<float> triangles, string where)
    {
        var result = Triangulate(polygon, where);
        foreach (var triangle in Enumerable.Range(0, result.NumGeometries).Select(result.GetGeometryN))
        {
            var c = triangle.Coordinates;
            // Orientation is judged on the float corners actually written: rounding can flatten
            // or flip a sliver that was counter-clockwise in double precision.
            float ax = (float)c[0].X, ay = (float)c[0].Y, bx = (float)c[1].X, by = (float)c[1].Y, cx = (float)c[2].X, cy = (float)c[2].Y;
            double cross = ((double)bx - ax) * ((double)cy - ay) - ((double)by - ay) * ((double)cx - ax);
            if (cross == 0)
                continue;
            if (cross > 0)
                triangles.AddRange([ax, ay, bx, by, cx, cy]);
            else
                triangles.AddRange([ax, ay, cx, cy, bx, by]);
        }
    }

    private static Geometry Triangulate(Polygon polygon, string where)
    {
        // The constrained Delaunay triangles are the better shaped; ear clipping is the fallback
        // for the few polygons on which joining the holes fails.
        Exception? failure = null;
        foreach (var triangulate in new Func<Geometry, Geometry>[] { ConstrainedDelaunayTriangulator.Triangulate, PolygonTriangulator.Triangulate })
        {
            try
            {
                var result = triangulate(polygon);
                if (Math.Abs(result.Area - polygon.Area) <= AreaTolerance * polygon.Area)
                    return result;
                failure = new InvalidOperationException($"triangles cover {result.Area} of the polygon's area {polygon.Area}");
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                failure = e;
            }
        }
        throw new InvalidOperationException($"{where}: cannot triangulate a polygon of {polygon.NumPoints} points: {failure!.Message}", failure);
    }
}
