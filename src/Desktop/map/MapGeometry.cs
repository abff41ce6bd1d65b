using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The map's fills, one mesh per level of detail built the first time the zoom asks for that
/// level, and the frontiers over them. Each draw takes the level whose simplification stays within
/// a pixel, so a redraw costs about the same at every zoom.
/// </summary>
public sealed class MapGeometry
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
        tolerances = DetailLevelChoice.Tolerances(map.Countries);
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

        // The world wraps: each copy of the map that meets the view is drawn beside the others.
        var (first, last) = camera.Copies(width);
        var view = ViewMapping.Of(camera, width, height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (int copy = first; copy <= last; copy++)
        {
            var shifted = view.Shifted(copy);
            var transform = Raymath.MatrixMultiply(
                Raymath.MatrixScale(shifted.ScaleX, shifted.ScaleY, 1),
                Raymath.MatrixTranslate(shifted.OffsetX, shifted.OffsetY, 0));
            // The triangles wind counter-clockwise with y up; the flip to screen y turns them round.
            Raylib.DrawMesh(fill.Mesh, fillMaterial, transform);
        }
        Rlgl.EnableBackfaceCulling();
        for (int copy = first; copy <= last; copy++) frontiers.Draw(level, view.Shifted(copy), width, height);
    }
}
