namespace SixteenPowers.Platform.Map;

/// <summary>
/// One of the map's seven earth looks ("Map 1" to "Map 7"): the ocean, the land of free
/// countries, the land too small to play, and the relief laid over the land. The relief darkens
/// the land by at most <see cref="ReliefDepth"/> and tints it from <see cref="TropicTint"/> at the
/// equator to no tint at the poles, so a power's colour, laid over the land at nearly half
/// strength, stays the strongest thing on the map. Land that cannot be played is a flat grey a
/// clear step from every free shade, so a player sees at once what cannot be clicked.
/// </summary>
public sealed record EarthStyle(
    string Name, MapColor Ocean, MapColor Land, MapColor HiddenLand,
    float ReliefDepth, float ReliefDetail, MapColor TropicTint, int ReliefSeed)
{
    public static readonly IReadOnlyList<EarthStyle> All =
    [
        // Parchment land on a clear blue sea, gentle hills.
        new("Map 1", Rgb(118, 165, 204), Rgb(226, 219, 196), Rgb(104, 108, 112), 0.10f, 4, Rgb(250, 246, 236), 11),
        // Pale green lowlands on a deep teal sea.
        new("Map 2", Rgb(52, 112, 142), Rgb(204, 222, 178), Rgb(92, 96, 98), 0.12f, 5, Rgb(226, 246, 214), 23),
        // Sand and dunes on a navy sea.
        new("Map 3", Rgb(36, 66, 116), Rgb(236, 214, 164), Rgb(106, 106, 108), 0.14f, 7, Rgb(255, 236, 206), 37),
        // Night: slate land on a black sea; here the unplayable land is the darker one.
        new("Map 4", Rgb(14, 20, 34), Rgb(112, 124, 142), Rgb(54, 56, 60), 0.10f, 4, Rgb(236, 242, 255), 41),
        // Ice: snow land on a pale polar sea.
        new("Map 5", Rgb(168, 202, 226), Rgb(242, 244, 248), Rgb(132, 136, 142), 0.08f, 3, Rgb(236, 244, 255), 53),
        // Terrain: olive land with strong mountains on a dark blue sea.
        new("Map 6", Rgb(28, 76, 122), Rgb(182, 190, 132), Rgb(88, 88, 88), 0.22f, 9, Rgb(214, 238, 190), 67),
        // An old chart: cream land on a sea of faded paper.
        new("Map 7", Rgb(190, 178, 146), Rgb(240, 228, 196), Rgb(100, 104, 110), 0.12f, 6, Rgb(255, 240, 212), 79),
    ];

    /// <summary>The style of an index, the first for one outside 0 to 6.</summary>
    public static EarthStyle Of(int index) => index >= 0 && index < All.Count ? All[index] : All[0];

    private static MapColor Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);
}
