namespace SixteenPowers.Platform.Map;

/// <summary>
/// The triangles of one level of a country sorted into the cells of a grid over their bounds, so
/// that a point test reads only the few triangles of its cell instead of the whole country: the
/// labels ask it many times for every view.
/// </summary>
public sealed class TriangleGrid
{
    private const int MaxSide = 32;
    private readonly float[] triangles;
    private readonly float minX, minY, cellWidth, cellHeight;
    private readonly int side;
    private readonly int[][] cells;

    public TriangleGrid(float[] triangles)
    {
        this.triangles = triangles;
        int count = triangles.Length / 6;
        side = Math.Clamp((int)MathF.Sqrt(count / 2f), 1, MaxSide);
        var box = MapRect.Of(triangles);
        (minX, minY) = (box.MinX, box.MinY);
        cellWidth = Math.Max(box.Width / side, float.Epsilon);
        cellHeight = Math.Max(box.Height / side, float.Epsilon);

        var lists = new List<int>[side * side];
        for (int t = 0; t < triangles.Length; t += 6)
        {
            float tMinX = Math.Min(triangles[t], Math.Min(triangles[t + 2], triangles[t + 4]));
            float tMaxX = Math.Max(triangles[t], Math.Max(triangles[t + 2], triangles[t + 4]));
            float tMinY = Math.Min(triangles[t + 1], Math.Min(triangles[t + 3], triangles[t + 5]));
            float tMaxY = Math.Max(triangles[t + 1], Math.Max(triangles[t + 3], triangles[t + 5]));
            for (int cy = CellY(tMinY); cy <= CellY(tMaxY); cy++)
                for (int cx = CellX(tMinX); cx <= CellX(tMaxX); cx++)
                    (lists[cy * side + cx] ??= new List<int>()).Add(t);
        }
        cells = lists.Select(l => l?.ToArray() ?? []).ToArray();
    }

    /// <summary>Whether the point lies in one of the triangles, edges included, whichever way they wind.</summary>
    public bool Contains(float x, float y)
    {
        if (triangles.Length == 0 || x < minX || y < minY || x > minX + cellWidth * side || y > minY + cellHeight * side) return false;
        var t = triangles;
        foreach (int i in cells[CellY(y) * side + CellX(x)])
            if (TriangleContains(t[i], t[i + 1], t[i + 2], t[i + 3], t[i + 4], t[i + 5], x, y))
                return true;
        return false;
    }

    private int CellX(float x) => Math.Clamp((int)((x - minX) / cellWidth), 0, side - 1);
    private int CellY(float y) => Math.Clamp((int)((y - minY) / cellHeight), 0, side - 1);

    private static bool TriangleContains(float ax, float ay, float bx, float by, float cx, float cy, float px, float py)
    {
        double d1 = Cross(ax, ay, bx, by, px, py);
        double d2 = Cross(bx, by, cx, cy, px, py);
        double d3 = Cross(cx, cy, ax, ay, px, py);
        bool anyNegative = d1 < 0 || d2 < 0 || d3 < 0;
        bool anyPositive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(anyNegative && anyPositive);
    }

    private static double Cross(double ax, double ay, double bx, double by, double px, double py) =>
        (bx - ax) * (py - ay) - (by - ay) * (px - ax);
}
