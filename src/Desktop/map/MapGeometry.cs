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
    private readonly FillMesh?[] fills;
    private readonly int[] colouredAt;
    private readonly Material fillMaterial = Raylib.LoadMaterialDefault();
    private readonly FrontierLines frontiers;

    public MapGeometry(WorldMap map)
    {
        this.map = map;
        tolerances = LevelTolerances(map.Countries);
        fills = new FillMesh?[tolerances.Length];
        frontiers = new FrontierLines(map);
        colouredAt = Enumerable.Repeat(-1, tolerances.Length).ToArray();
    }

    /// <summary>Draws the whole map into the current target, which is <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public void Draw(float width, float height)
    {
        var camera = map.Camera;
        float ppu = camera.PixelsPerUnit(width);
        int level = DetailLevelChoice.Choose(tolerances, ppu);
        var fill = fills[level] ??= FillMesh.Build(map.Countries, level);
        if (colouredAt[level] != map.SurfaceVersion)
        {
            fill.Recolour(map);
            colouredAt[level] = map.SurfaceVersion;
        }

        var view = ViewMapping.Of(camera, width, height);
        var transform = Raymath.MatrixMultiply(
            Raymath.MatrixScale(view.ScaleX, view.ScaleY, 1),
            Raymath.MatrixTranslate(view.OffsetX, view.OffsetY, 0));

        // The triangles wind counter-clockwise with y up; the flip to screen y turns them round.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(fill.Mesh, fillMaterial, transform);
        Rlgl.EnableBackfaceCulling();
        frontiers.Draw(level, view, width, height);
    }

    /// <summary>Frees the meshes uploaded so far and the material they were drawn with.</summary>
    public void Dispose()
    {
        for (int i = 0; i < fills.Length; i++)
        {
            fills[i]?.Dispose();
            fills[i] = null;
        }
        Raylib.UnloadMaterial(fillMaterial);
    }

    // The map's levels line up across countries.
    private static float[] LevelTolerances(IReadOnlyList<MapCountry> countries)
    {
        int count = countries.Max(c => c.Shape?.Levels.Count ?? 1);
        var tolerances = new float[count];
        foreach (var c in countries)
            if (c.Shape is { } s)
                for (int i = 0; i < count; i++)
                    tolerances[i] = Math.Max(tolerances[i], ShapeLevels.At(s, i).Tolerance);
        return tolerances;
    }
}
