namespace SixteenPowers.Platform.Map;

/// <summary>Turns the shapes of the map asset into the world map's country records, in file order.</summary>
public static class MapCountries
{
    public static IReadOnlyList<MapCountry> FromShapes(IReadOnlyList<MapShape> shapes) =>
        shapes.Select((s, i) => new MapCountry(s.Name, i, s.MainRegionArea, s.CentreX, s.CentreY, s)).ToList();
}
