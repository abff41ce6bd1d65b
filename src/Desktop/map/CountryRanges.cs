using Raylib_cs;

namespace SixteenPowers.Desktop.Map;

/// <summary>Which run of a mesh's vertices belongs to each country, for rewriting its colour.</summary>
public sealed class CountryRanges(int countryCount)
{
    /// <summary>The slot of the colour buffer among a raylib mesh's vertex buffers.</summary>
    public const int ColourBuffer = 3;

    private readonly int[] start = new int[countryCount], count = new int[countryCount];

    public void Set(int country, int firstVertex, int vertexCount)
    {
        start[country] = firstVertex;
        count[country] = vertexCount;
    }

    public int Start(int country) => start[country];

    public void Fill(Span<byte> rgba, int country, Color colour)
    {
        var run = rgba.Slice(start[country] * 4, count[country] * 4);
        for (int i = 0; i < run.Length; i += 4)
        {
            run[i] = colour.R;
            run[i + 1] = colour.G;
            run[i + 2] = colour.B;
            run[i + 3] = colour.A;
        }
    }
}
