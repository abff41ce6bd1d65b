using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

/// <summary>Small countries built in memory, and the bytes of an asset holding them.</summary>
internal static class TinyMapAsset
{
    /// <summary>
    /// A 4 × 4 square at the origin with a 2 × 2 hole in its middle, as eight triangles. Its coarse
    /// level fills the hole, as a simplified level may: point tests must use the full detail.
    /// </summary>
    public static MapShape SquareWithHole(string name = "Frame")
    {
        float[] frame =
        [
            0, 0, 4, 0, 3, 1,   0, 0, 3, 1, 1, 1,   // bottom
            4, 0, 4, 4, 3, 3,   4, 0, 3, 3, 3, 1,   // right
            4, 4, 0, 4, 1, 3,   4, 4, 1, 3, 3, 3,   // top
            0, 4, 0, 0, 1, 1,   0, 4, 1, 1, 1, 3,   // left
        ];
        float[][] rings = [[0, 0, 4, 0, 4, 4, 0, 4], [1, 1, 1, 3, 3, 3, 3, 1]];
        var coarse = new MapDetailLevel(0.5f, [0, 0, 4, 0, 4, 4, 0, 0, 4, 4, 0, 4], [[0, 0, 4, 0, 4, 4, 0, 4]]);
        return new MapShape(name, "FR", 16, new MapRect(0, 0, 4, 4), 0.5f, 2, [new MapDetailLevel(0, frame, rings), coarse]);
    }

    /// <summary>A one-triangle country whose coarsest level has lost it, as a micro-state does.</summary>
    public static MapShape Islet(string name) =>
        new(name, "", 0.0001f, new MapRect(-0.3f, 0.2f, -0.29f, 0.21f), -0.297f, 0.203f,
            [new MapDetailLevel(0, [-0.3f, 0.2f, -0.29f, 0.2f, -0.3f, 0.21f], [[-0.3f, 0.2f, -0.29f, 0.2f, -0.3f, 0.21f]]),
             new MapDetailLevel(0.01f, [], [])]);

    public static byte[] Bytes(params MapShape[] shapes)
    {
        var stream = new MemoryStream();
        MapAssetWriter.Write(stream, shapes);
        return stream.ToArray();
    }
}
