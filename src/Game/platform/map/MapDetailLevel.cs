namespace SixteenPowers.Platform.Map;

/// <summary>
/// One country's geometry simplified to one tolerance (0 for full detail): filled triangles,
/// counter-clockwise with y up, and the outline rings that draw its frontiers.
/// </summary>
public sealed class MapDetailLevel
{
    /// <summary>The largest distance, in map-plane units, that this level's lines stray from the full detail.</summary>
    public float Tolerance { get; }

    /// <summary>x0, y0, x1, y1, x2, y2 for each triangle.</summary>
    public float[] Triangles { get; }

    /// <summary>Each ring as x, y pairs; the ring closes from its last point back to its first.</summary>
    public float[][] Rings { get; }

    private TriangleGrid? grid;
    private MapRect[]? ringBounds;

    /// <summary>The box of each ring, so that a drawer can pass over the rings outside its view.</summary>
    public MapRect[] RingBounds => ringBounds ??= Rings.Select(MapRect.Of).ToArray();

    /// <summary>The triangles sorted for point tests, built the first time a point is tested.</summary>
    public TriangleGrid Grid => grid ??= new TriangleGrid(Triangles);

    public MapDetailLevel(float tolerance, float[] triangles, float[][] rings)
    {
        if (triangles.Length % 6 != 0)
            throw new ArgumentException($"triangle array length {triangles.Length} is not a multiple of 6");
        foreach (var ring in rings)
            if (ring.Length % 2 != 0 || ring.Length < 6)
                throw new ArgumentException($"ring of {ring.Length} floats is not at least three x, y pairs");
        Tolerance = tolerance;
        Triangles = triangles;
        Rings = rings;
    }
}
