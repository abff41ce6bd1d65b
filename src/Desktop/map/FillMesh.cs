using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The filled surfaces of every country at one level of detail, in one mesh uploaded once. A
/// country's colour lives in its vertices, so a paint rewrites the colour buffer and nothing else.
/// </summary>
public sealed class FillMesh : IDisposable
{
    private readonly CountryRanges ranges;
    private Mesh mesh;

    private FillMesh(Mesh mesh, CountryRanges ranges)
    {
        this.mesh = mesh;
        this.ranges = ranges;
    }

    public Mesh Mesh => mesh;

    public static unsafe FillMesh Build(IReadOnlyList<MapCountry> countries, int level)
    {
        var ranges = new CountryRanges(countries.Count);
        int vertices = 0;
        foreach (var c in countries)
        {
            int n = LevelOf(c, level)?.Triangles.Length / 2 ?? 0;
            ranges.Set(c.Index, vertices, n);
            vertices += n;
        }
        var mesh = new Mesh(vertices, vertices / 3);
        mesh.AllocVertices();
        mesh.AllocColors();
        var xyz = mesh.VerticesAs<float>();
        foreach (var c in countries)
        {
            if (LevelOf(c, level) is not { } detail) continue;
            int at = ranges.Start(c.Index) * 3;
            var t = detail.Triangles;
            for (int i = 0; i < t.Length; i += 2, at += 3)
            {
                xyz[at] = t[i];
                xyz[at + 1] = t[i + 1];
                xyz[at + 2] = 0;
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        return new FillMesh(mesh, ranges);
    }

    public void Recolour(WorldMap map)
    {
        var rgba = mesh.ColorsAs<byte>();
        foreach (var c in map.Countries)
        {
            var colour = MapPalette.CountryFill(c, map.SurfaceColour(c));
            ranges.Fill(rgba, c.Index, colour);
        }
        Raylib.UpdateMeshBuffer(mesh, CountryRanges.ColourBuffer, (ReadOnlySpan<byte>)rgba, 0);
    }

    /// <summary>Frees the mesh's buffers on the graphics card and its arrays.</summary>
    public void Dispose() => Raylib.UnloadMesh(mesh);

    private static MapDetailLevel? LevelOf(MapCountry c, int level) => c.Shape is { } s ? ShapeLevels.At(s, level) : null;
}
