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

    // [0] is full detail, each following level coarser than the one before; a level the start
    // left in the file is null until it is first asked for.
    private readonly MapDetailLevel?[] levels;
    private readonly float[] tolerances;
    private readonly DeferredLevels? deferred;

    /// <summary>Every level, [0] full detail, each following one coarser than the one before.</summary>
    public IReadOnlyList<MapDetailLevel> Levels => Enumerable.Range(0, levels.Length).Select(LevelAt).ToArray();

    public int LevelCount => levels.Length;

    public MapShape(string name, string flagCode, float mainRegionArea, MapRect mainRegionBounds,
        float centreX, float centreY, IReadOnlyList<MapDetailLevel> levels)
        : this(name, flagCode, mainRegionArea, mainRegionBounds, centreX, centreY, levels.ToArray(), levels.Select(l => l.Tolerance).ToArray(), null)
    {
    }

    /// <param name="levels">The levels read; those left null are read by <paramref name="deferred"/> when first asked for.</param>
    /// <param name="tolerances">Every level's tolerance, read or not.</param>
    internal MapShape(string name, string flagCode, float mainRegionArea, MapRect mainRegionBounds,
        float centreX, float centreY, MapDetailLevel?[] levels, float[] tolerances, DeferredLevels? deferred)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("a map country needs a name");
        if (levels.Length == 0)
            throw new ArgumentException("a map country needs at least one detail level");
        if (levels[0] is null)
            throw new ArgumentException("a map country's full detail is read with it");
        Name = name;
        FlagCode = flagCode;
        MainRegionArea = mainRegionArea;
        MainRegionBounds = mainRegionBounds;
        CentreX = centreX;
        CentreY = centreY;
        this.levels = levels;
        this.tolerances = tolerances;
        this.deferred = deferred;

        var t = levels[0]!.Triangles;
        var box = MapRect.Of(t);
        (MinX, MinY, MaxX, MaxY) = t.Length == 0 ? (centreX, centreY, centreX, centreY) : (box.MinX, box.MinY, box.MaxX, box.MaxY);
    }

    /// <summary>The geometry at a level of detail; a country with fewer levels keeps its coarsest.</summary>
    public MapDetailLevel LevelAt(int level)
    {
        level = Math.Clamp(level, 0, levels.Length - 1);
        if (levels[level] is null) deferred!.Read();
        return levels[level]!;
    }

    /// <summary>
    /// Starts reading the levels the start left in the file, for every country, on another core;
    /// a view that has begun to move may soon zoom in to them.
    /// </summary>
    public void ReadLevelsAhead() => deferred?.ReadAhead();

    /// <summary>A level's tolerance, without reading a level the start left in the file.</summary>
    public float ToleranceAt(int level) => tolerances[Math.Clamp(level, 0, levels.Length - 1)];

    /// <summary>Whether a level was left in the file at the start and has not been put in since.</summary>
    internal bool IsPending(int level) => levels[level] is null;

    /// <summary>Puts in a level read late.</summary>
    internal void Fill(int level, MapDetailLevel detail) => levels[level] ??= detail;

    /// <summary>The nearest level the start read, the coarser first, for a level the file no longer gives.</summary>
    internal MapDetailLevel NearestRead(int level)
    {
        for (int distance = 1; distance < levels.Length; distance++)
        {
            if (level + distance < levels.Length && levels[level + distance] is { } coarser) return coarser;
            if (level - distance >= 0 && levels[level - distance] is { } finer) return finer;
        }
        return levels[0]!;
    }

    /// <summary>Whether the point lies in one of the full-detail triangles, edges included.</summary>
    public bool Contains(float x, float y) => Contains(x, y, 0);

    /// <summary>Whether the point lies in one of the triangles of a level of detail, edges included.</summary>
    public bool Contains(float x, float y, int level) =>
        x >= MinX && x <= MaxX && y >= MinY && y <= MaxY && LevelAt(level).Grid.Contains(x, y);
}
