using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The map's countries as fill meshes, a set per level of detail in the map's tiles: a level's
/// set is made when it is first drawn, and coloured again, by the caller's colour of each
/// country, whenever the map's surfaces have changed since.
/// </summary>
public sealed class LevelFills(WorldMap map, List<MapCountry>[] tiles, int levels, Func<MapCountry, Color> colourOf) : IDisposable
{
    private readonly FillMesh[]?[] meshes = new FillMesh[]?[levels];
    private readonly int[] colouredAt = Enumerable.Repeat(-1, levels).ToArray();

    public FillMesh[] At(int level)
    {
        var shapes = meshes[level] ??= tiles.Select(t => FillMesh.Build(t, map.Countries.Count, level)).ToArray();
        if (colouredAt[level] != map.SurfaceVersion)
        {
            foreach (var tile in shapes) tile.Recolour(colourOf);
            colouredAt[level] = map.SurfaceVersion;
        }
        return shapes;
    }

    public void Dispose()
    {
        for (int i = 0; i < meshes.Length; i++)
        {
            foreach (var tile in meshes[i] ?? []) tile.Dispose();
            meshes[i] = null;
            colouredAt[i] = -1;
        }
    }
}
