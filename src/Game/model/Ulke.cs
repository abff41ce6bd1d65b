using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;

namespace SixteenPowers.Model;

/// <summary>
/// A visible country of the game: its population, resource and reserve, the prestige each
/// power holds in it, and whether a power has set up a base on it.
/// </summary>
public sealed partial class Ulke : Platform.Component
{
    public WorldMap map { get; private set; } = null!;
    public bool isPlayer;
    public bool isAnaOyuncu;
    public int ulkeNufus;
    public MapCountry ulkeSahibi;
    public HaritaAyarlar haritaAyarlar { get; private set; } = null!;
    public GM gm { get; private set; } = null!;
    public Kaynak ulkeKaynak = null!;
    public int ulkeGetirisi;
    public int ulkeRezervi;
    public string ulkeKaynagi = "";
    public int neKadar;
    public MapMarker? ulkeSpriteGO;
    public bool isKaynakAktif;
    public Dictionary<MapCountry, int> oyuncuItibarlari = new();
    public bool isItibarMax;
    public Oyuncu? ulkeyiEleGecirenOyuncu;
    public bool isUsKuruldu;

    public Ulke(MapCountry ulkeSahibi) => this.ulkeSahibi = ulkeSahibi;

    public string Name => ulkeSahibi.Name;

    /// <summary>A free country is no power's home and carries no base.</summary>
    public bool IsFree => !isPlayer && !isUsKuruldu;

    public override string ToString() => Name;
}
