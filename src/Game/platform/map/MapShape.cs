namespace SixteenPowers.Platform.Map;

/// <summary>
/// One country of the map asset, in the map plane: x = longitude / 360, y = latitude / 180, y up.
/// Hidden and visible countries alike; the game's visibility rules decide which are played.
/// </summary>
public sealed class MapShape
{
    public string Name { get; }

    /// <summary>ISO 3166-1 alpha-2 code of the country's flag, or empty when it has none.</summary>
    public string FlagCode { get; }

    /// <summary>
    /// Area of the bounding rectangle of the country's largest polygon. Kept as the map builder
    /// computed it rather than from the float rectangle, so that no country near the visibility
    /// threshold changes sides through rounding.
    /// </summary>
    public float MainRegionArea { get; }

    /// <summary>Bounding rectangle of the largest polygon: what the camera frames when it flies to the country.</summary>
    public MapRect MainRegionBounds { get; }

    /// <summary>A point well inside the main region, where markers and the label go.</summary>
    public float CentreX { get; }
    public float CentreY { get; }

    /// <summary>Bounds of every polygon at full detail.</summary>
    public float MinX { get; }
    public float MinY { get; }
    public float MaxX { get; }
    public float MaxY { get; }

    /// <summary>[0] is full detail, each following level coarser than the one before.</summary>
    public IReadOnlyList<MapDetailLevel> Levels { get; }

    public MapShape(string name, string flagCode, float mainRegionArea, MapRect mainRegionBounds,
        float centreX, float centreY, IReadOnlyList<MapDetailLevel> levels)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("a map country needs a name");
        if (levels.Count == 0)
            throw new ArgumentException("a map country needs at least one detail level");
        Name = name;
        FlagCode = flagCode;
        MainRegionArea = mainRegionArea;
        MainRegionBounds = mainRegionBounds;
        CentreX = centreX;
        CentreY = centreY;
        Levels = levels;

        var t = levels[0].Triangles;
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity;
        float maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        for (int i = 0; i < t.Length; i += 2)
        {
            minX = MathF.Min(minX, t[i]);
            maxX = MathF.Max(maxX, t[i]);
            minY = MathF.Min(minY, t[i + 1]);
            maxY = MathF.Max(maxY, t[i + 1]);
        }
        (MinX, MinY, MaxX, MaxY) = t.Length == 0 ? (centreX, centreY, centreX, centreY) : (minX, minY, maxX, maxY);
    }

    /// <summary>The geometry at a level of detail; a country with fewer levels keeps its coarsest.</summary>
    public MapDetailLevel LevelAt(int level) => Levels[Math.Clamp(level, 0, Levels.Count - 1)];

    /// <summary>Whether the point lies in one of the full-detail triangles, edges included.</summary>
    public bool Contains(float x, float y) => Contains(x, y, 0);

    /// <summary>Whether the point lies in one of the triangles of a level of detail, edges included.</summary>
    public bool Contains(float x, float y, int level) =>
        x >= MinX && x <= MaxX && y >= MinY && y <= MaxY && LevelAt(level).Grid.Contains(x, y);
}
