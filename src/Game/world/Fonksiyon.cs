using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.World;

/// <summary>
/// The shared game functions: markers on the map (flags, resource pictures) and the painting of
/// countries. A country shows at most one marker; a new one destroys the old.
/// </summary>
public sealed partial class Fonksiyon : Component
{
    public const string FlagPath = "Flags/sprites/";
    public const float HomeFlagScale = 0.0005f;
    public const float SmallFlagScale = 0.0003f;
    public const float ResourceScale = 0.0008f;
    public static readonly MarkerBlink FlagBlink = new(Duration: 3, Speed: 0.2f, StopAfter: 0, DestroyWhenFinished: false);

    private static readonly Dictionary<string, string> ResourcePictures = new(StringComparer.Ordinal)
    {
        ["Coal"] = "coal", ["Diamond"] = "diamond", ["Gas"] = "gas",
        ["Gold"] = "gold", ["Uranium"] = "uranium", ["Oil"] = "oil",
    };

    private WorldMap Map => Find<WorldMap>(EntityNames.Map);

    /// <summary>Places the blinking home flag of <paramref name="count"/> on its own centre.</summary>
    public void Add_Bayrak_Oyuncu(MapCountry count, Ulke ul) =>
        PlaceFlag(count, count, HomeFlagScale, ul);

    /// <summary>Places the small blinking flag of the power from <paramref name="eklenecekUlke"/> on <paramref name="count"/>.</summary>
    public void Add_Bayrak_Oyuncu_Fethedilen(MapCountry count, MapCountry eklenecekUlke, Ulke ul) =>
        PlaceFlag(count, eklenecekUlke, SmallFlagScale, ul);

    /// <summary>Places the picture of the resource; an unknown name shows the gas picture.</summary>
    public void Add_Kaynak_Oyuncu(MapCountry count, string name, Ulke ul) =>
        Place(count, ResourceSprite(name), ResourceScale, ul);

    /// <summary>Shows the country's surface in the colour; a later paint wins.</summary>
    public void Ulkeyi_Boya(MapCountry count, MapColor col) => Map.Paint(count, col);

    public static string ResourceSprite(string name) =>
        FlagPath + (ResourcePictures.TryGetValue(name, out var picture) ? picture : "gas");

    private void PlaceFlag(MapCountry count, MapCountry flagOf, float scale, Ulke ul) =>
        Place(count, FlagPath + flagOf.Name, scale, ul).StartBlinking(FlagBlink);

    /// <summary>Puts the marker on the country's centre in place of the one it showed.</summary>
    private MapMarker Place(MapCountry count, string sprite, float scale, Ulke ul)
    {
        var map = Map;
        var marker = map.AddMarker(sprite, count.CentreX, count.CentreY, scale, eventsOn: false);
        if (ul.ulkeSpriteGO is { } old) map.DestroyMarker(old);
        ul.ulkeSpriteGO = marker;
        return marker;
    }
}
