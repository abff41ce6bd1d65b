using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Every country's outline at one level of detail as thin quads, one per segment, uploaded once.
/// Each corner carries its segment's direction and side in the normal; the frontier shader
/// pushes it sideways by a fixed number of pixels, so lines keep their width at every zoom
/// without rebuilding anything. Hidden countries keep their quads with a transparent colour.
/// </summary>
public sealed class FrontierMesh
{
    private static readonly float[] Sides = [-1, 1, 1, -1, 1, -1];
    private static readonly bool[] AtEnd = [false, false, true, false, true, true];

    private readonly CountryRanges ranges;
    private Mesh mesh;

    private FrontierMesh(Mesh mesh, CountryRanges ranges)
    {
        this.mesh = mesh;
        this.ranges = ranges;
    }

    public Mesh Mesh => mesh;

    public static FrontierMesh Build(IReadOnlyList<MapCountry> countries, int level)
    {
        var ranges = new CountryRanges(countries.Count);
        int vertices = 0;
        foreach (var c in countries)
        {
            int segments = 0;
            if (FillMesh.LevelOf(c, level) is { } detail)
                foreach (var ring in detail.Rings) segments += ring.Length / 2;
            ranges.Set(c.Index, vertices, segments * 6);
            vertices += segments * 6;
        }
        var mesh = new Mesh(vertices, vertices / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        var xyz = mesh.VerticesAs<float>();
        var normals = mesh.NormalsAs<float>();
        foreach (var c in countries)
        {
            if (FillMesh.LevelOf(c, level) is not { } detail) continue;
            int at = ranges.Start(c.Index) * 3;
            foreach (var ring in detail.Rings)
                for (int i = 0; i < ring.Length; i += 2)
                {
                    int j = (i + 2) % ring.Length;
                    float ax = ring[i], ay = ring[i + 1], bx = ring[j], by = ring[j + 1];
                    for (int k = 0; k < 6; k++, at += 3)
                    {
                        xyz[at] = AtEnd[k] ? bx : ax;
                        xyz[at + 1] = AtEnd[k] ? by : ay;
                        xyz[at + 2] = 0;
                        normals[at] = bx - ax;
                        normals[at + 1] = by - ay;
                        normals[at + 2] = Sides[k];
                    }
                }
        }
        Raylib.UploadMesh(ref mesh, false);
        return new FrontierMesh(mesh, ranges);
    }

    public void Recolour(WorldMap map)
    {
        var rgba = mesh.ColorsAs<byte>();
        var line = MapPalette.ToColor(map.FrontierColour);
        var none = new Color(0, 0, 0, 0);
        foreach (var c in map.Countries)
            ranges.Fill(rgba, c.Index, c.Hidden ? none : line);
        Raylib.UpdateMeshBuffer(mesh, CountryRanges.ColourBuffer, (ReadOnlySpan<byte>)rgba, 0);
    }
}
