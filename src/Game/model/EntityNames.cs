/*
 * Fixes entity names as constants, so the code that creates an entity, as the main menu does its
 * map, and the code that seeks it share one spelling.
 */
namespace SixteenPowers.Model;

/// <summary>The names by which the game's singletons and entities find one another.</summary>
public static class EntityNames
{
    public const string Registry = "HaritaAyarlari";
    public const string Powers = "Oyuncular";
    public const string GameFlow = "GM";
    public const string Catalogue = "GenelFonksiyonlar";
    public const string Functions = "Fonksiyon";
    public const string Map = "WorldMap";
    public const string Events = "MyEvents";
    public const string News = "Haberler";
    public const string Clock = "DateSystem";
    public const string Sound = "SoundManager";
    public const string PowerPrefix = "oyuncu";

    /// <summary>
    /// Joined without separator or case change: "France" gives "oyuncuFrance", and an empty country
    /// the bare prefix.
    /// </summary>
    public static string Power(string homeCountry) => PowerPrefix + homeCountry;
}
