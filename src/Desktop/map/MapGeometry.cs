using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The map's fills and frontiers, one pair of meshes per level of detail, built the first time
/// the zoom asks for that level. Each draw takes the level whose simplification stays within
/// a pixel, so a redraw costs about the same at every zoom.
/// </summary>
public sealed class MapGeometry
{
    /// <summary>Frontiers are a hairline at the world view and firmer close up.</summary>
    private const float ThinLine = 1f, FirmLine = 1.6f, FirmFromZoom = 6f;

    private readonly WorldMap map;
    private readonly float[] tolerances;
    private readonly FillMesh?[] fills;
    private readonly FrontierMesh?[] frontiers;
    private readonly int[] colouredAt;
    private readonly Material fillMaterial = Raylib.LoadMaterialDefault();
    private readonly FrontierShader frontierShader = new();

    public MapGeometry(WorldMap map)
    {
        this.map = map;
        tolerances = LevelTolerances(map.Countries);
        fills = new FillMesh?[tolerances.Length];
        frontiers = new FrontierMesh?[tolerances.Length];
        colouredAt = Enumerable.Repeat(-1, tolerances.Length).ToArray();
    }

    /// <summary>Draws the whole map into the current target, which is <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public void Draw(float width, float height)
    {
        var camera = map.Camera;
        float ppu = camera.PixelsPerUnit(width);
        int level = DetailLevelChoice.Choose(tolerances, ppu);
        var fill = fills[level] ??= FillMesh.Build(map.Countries, level);
        var frontier = frontiers[level] ??= FrontierMesh.Build(map.Countries, level);
        if (colouredAt[level] != map.SurfaceVersion)
        {
            fill.Recolour(map);
            frontier.Recolour(map);
            colouredAt[level] = map.SurfaceVersion;
        }

        var transform = Raymath.MatrixMultiply(
            Raymath.MatrixScale(ppu, -ppu / 2, 1),
            Raymath.MatrixTranslate(width / 2 - camera.CentreX * ppu, height / 2 + camera.CentreY * ppu / 2, 0));
        frontierShader.SetView(width, height, camera.Zoom >= FirmFromZoom ? FirmLine : ThinLine);

        // The triangles wind counter-clockwise with y up; the flip to screen y turns them round.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(fill.Mesh, fillMaterial, transform);
        Raylib.DrawMesh(frontier.Mesh, frontierShader.Material, transform);
        Rlgl.EnableBackfaceCulling();
    }

    // The map's levels line up across countries; a country with fewer levels keeps its coarsest.
    private static float[] LevelTolerances(IReadOnlyList<MapCountry> countries)
    {
        int count = countries.Max(c => c.Shape?.Levels.Count ?? 1);
        var tolerances = new float[count];
        foreach (var c in countries)
            if (c.Shape is { } s)
                for (int i = 0; i < count; i++)
                    tolerances[i] = Math.Max(tolerances[i], s.Levels[Math.Min(i, s.Levels.Count - 1)].Tolerance);
        return tolerances;
    }
}
