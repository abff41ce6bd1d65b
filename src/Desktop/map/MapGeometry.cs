using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The map's fills, one mesh per level of detail built the first time the zoom asks for that
/// level, and the frontiers over them. Each draw takes the level whose simplification stays within
/// a pixel, so a redraw costs about the same at every zoom.
/// </summary>
public sealed class MapGeometry : IDisposable
{
    private readonly WorldMap map;
    private readonly float[] tolerances;
    private readonly LevelFills fills;
    private readonly Material fillMaterial = Raylib.LoadMaterialDefault();
    private readonly ReliefTextures relief;
    private readonly FrontierLines frontiers;
    private readonly HatchDrawer hatching;
    private float? firstScale;
    private bool readingAhead;

    /// <param name="relief">The earth looks' reliefs, shared by every screen's map.</param>
    public MapGeometry(WorldMap map, ReliefTextures relief)
    {
        this.map = map;
        this.relief = relief;
        tolerances = DetailLevelChoice.Tolerances(map.Countries);
        var tiles = Tiles(map.Countries);
        fills = new LevelFills(map, tiles, tolerances.Length, c => MapPalette.CountryFill(c, map.SurfaceColour(c), map.EarthTexture));
        frontiers = new FrontierLines(map);
        hatching = new HatchDrawer(map, tiles, tolerances.Length);
    }

    /// <summary>Draws the whole map into the current target, which is <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    /// <param name="view">The map plane's mapping to the target.</param>
    /// <param name="inMotion">The camera is moving: the level within two pixels will do.</param>
    public void Draw(ViewMapping view, float width, float height, bool inMotion)
    {
        float ppu = view.ScaleX;
        // The finer levels are read from the map file on another core once the zoom first changes,
        // on its way to them.
        firstScale ??= ppu;
        if (ppu != firstScale && !readingAhead)
        {
            readingAhead = true;
            map.Countries.FirstOrDefault(c => c.Shape is not null)?.Shape!.ReadLevelsAhead();
        }
        int level = DetailLevelChoice.Choose(tolerances, inMotion ? ppu / 2 : ppu);
        var fill = fills.At(level);

        // The world wraps: each copy of the map that meets the view is drawn beside the others.
        var (first, last) = view.Copies(width);
        Rlgl.DrawRenderBatchActive();
        unsafe { fillMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = relief.For(map.EarthTexture); }
        Rlgl.DisableBackfaceCulling();
        for (int copy = first; copy <= last; copy++) FillMesh.DrawShown(fill, fillMaterial, view.Shifted(copy), width, height);
        Rlgl.EnableBackfaceCulling();
        hatching.Draw(level, view, width, height);
        for (int copy = first; copy <= last; copy++) frontiers.Draw(level, view.Shifted(copy), width, height);
    }

    /// <summary>Frees the meshes uploaded so far and the material they were drawn with; the reliefs stay for the next screen.</summary>
    public void Dispose()
    {
        hatching.Dispose();
        fills.Dispose();
        // The material is handed back with raylib's default texture in it, for the reliefs are freed on their own.
        unsafe { fillMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() }; }
        Raylib.UnloadMaterial(fillMaterial);
    }

    // The countries in a few tiles of the map by where their middle lies, so that a close view
    // draws only the tiles it meets; few enough that the world view costs few draws.
    private const int TilesAcross = 6, TilesDown = 3;

    private static List<MapCountry>[] Tiles(IReadOnlyList<MapCountry> countries)
    {
        var tiles = Enumerable.Range(0, TilesAcross * TilesDown).Select(_ => new List<MapCountry>()).ToArray();
        foreach (var c in countries)
        {
            if (c.Shape is not { } s) continue;
            int x = Math.Clamp((int)(((s.MinX + s.MaxX) / 2 + 0.5f) * TilesAcross), 0, TilesAcross - 1);
            int y = Math.Clamp((int)(((s.MinY + s.MaxY) / 2 + 0.5f) * TilesDown), 0, TilesDown - 1);
            tiles[y * TilesAcross + x].Add(c);
        }
        return tiles.Where(t => t.Count > 0).ToArray();
    }
}
