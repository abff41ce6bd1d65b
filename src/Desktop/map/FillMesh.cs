using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// The filled surfaces of a group of countries at one level of detail, in one mesh uploaded once,
/// with the box that holds them so that a group outside the view is not drawn. A country's colour
/// lives in its vertices, so a paint rewrites the colour buffer and nothing else; the places are
/// kept on the GPU only.
/// </summary>
public sealed class FillMesh : IDisposable
{
    private readonly CountryRanges ranges;
    private readonly IReadOnlyList<MapCountry> countries;
    private Mesh mesh;

    private FillMesh(Mesh mesh, CountryRanges ranges, IReadOnlyList<MapCountry> countries, MapRect bounds)
    {
        this.mesh = mesh;
        this.ranges = ranges;
        this.countries = countries;
        Bounds = bounds;
    }

    public Mesh Mesh => mesh;

    /// <summary>The box, in the map plane, that holds every triangle of the group.</summary>
    public MapRect Bounds { get; }

    /// <param name="countries">The group; every one has a shape.</param>
    /// <param name="countryCount">How many countries the whole map has, to size the lookup by index.</param>
    public static unsafe FillMesh Build(IReadOnlyList<MapCountry> countries, int countryCount, int level)
    {
        var ranges = new CountryRanges(countryCount);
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
        mesh.AllocTexCoords();
        var xyz = mesh.VerticesAs<float>();
        var uv = mesh.TexCoordsAs<float>();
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
                // The relief texture spans the map plane, north at its top.
                uv[at / 3 * 2] = t[i] + 0.5f;
                uv[at / 3 * 2 + 1] = 0.5f - t[i + 1];
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        // The places are on the GPU now and never change; only the colours are written again.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.TexCoords);
        mesh.Vertices = null;
        mesh.TexCoords = null;
        var bounds = new MapRect(countries.Min(c => c.Shape!.MinX), countries.Min(c => c.Shape!.MinY),
            countries.Max(c => c.Shape!.MaxX), countries.Max(c => c.Shape!.MaxY));
        return new FillMesh(mesh, ranges, countries, bounds);
    }

    /// <summary>Writes each country's colour into its vertices: its fill, or whatever else a drawer of the same shapes keeps there.</summary>
    public void Recolour(Func<MapCountry, Color> colourOf)
    {
        var rgba = mesh.ColorsAs<byte>();
        foreach (var c in countries) ranges.Fill(rgba, c.Index, colourOf(c));
        Raylib.UpdateMeshBuffer(mesh, CountryRanges.ColourBuffer, (ReadOnlySpan<byte>)rgba, 0);
    }

    /// <summary>Draws those of the tiles that meet a <paramref name="width"/> × <paramref name="height"/> target, through one copy of the map's mapping; back faces must not be culled.</summary>
    public static void DrawShown(FillMesh[] tiles, Material material, ViewMapping view, float width, float height)
    {
        // The triangles wind counter-clockwise with y up; the flip to screen y turns them round.
        var transform = Raymath.MatrixMultiply(Raymath.MatrixScale(view.ScaleX, view.ScaleY, 1), Raymath.MatrixTranslate(view.OffsetX, view.OffsetY, 0));
        foreach (var tile in tiles)
            if (view.Shows(tile.Bounds, width, height)) Raylib.DrawMesh(tile.Mesh, material, transform);
    }

    /// <summary>Frees the mesh's buffers on the graphics card and its arrays.</summary>
    public void Dispose() => Raylib.UnloadMesh(mesh);

    private static MapDetailLevel? LevelOf(MapCountry c, int level) => c.Shape?.LevelAt(level);
}
