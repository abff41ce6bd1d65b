using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

/// <summary>The committed map asset, read once for all the tests that need the real world.</summary>
public sealed class WorldMap
{
    public IReadOnlyList<MapShape> Shapes { get; } = MapAssetReader.Read(RepositoryFolder.PathOf("assets", "map", "world.map"));

    public MapShape this[string name] => Shapes.Single(s => s.Name == name);

    /// <summary>The countries that the game's visibility rule can show.</summary>
    public IEnumerable<MapShape> Visible => Shapes.Where(s => s.Name switch
    {
        "Antarctica" or "Greenland" => false,
        "Qatar" => true,
        _ => s.MainRegionArea >= VisibilityThreshold,
    });

    public const float VisibilityThreshold = 0.00006f;

    // Map-plane point of a longitude and latitude in degrees.
    public static (float X, float Y) At(double longitude, double latitude) => ((float)(longitude / 360), (float)(latitude / 180));
}
