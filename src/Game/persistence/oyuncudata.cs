// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>
/// The saved state of one power; <see cref="oyuncuName"/> names it. Its colour, its top public
/// points and the countries it holds prestige in are not saved: a load keeps the current run's.
/// </summary>
public class oyuncudata
{
    public bool isPlayer;
    public bool isAnaOyuncu;
    public string? oyuncuName;
    public int oyuncuPara;
    public int halkPuani;
    public int istihbaratPuani;
    public int orduPuan;
    public string? oyuncuCountry;
    public int topIstihbaratPuani;
    public int topOrduPuani;
    public int turnGetiri;
    public int egitimIhtiyaci;
    public int egitimStok;
    public int suIhtiyaci;
    public int suStok;
    public int enerjiIhtiyaci;
    public int enerjiStok;
    public int isIhtiyaci;
    public int isStok;
    public int gidaIhtiyaci;
    public int gidaStok;
    public int hidrolikSantralSayisi;
    public int termikSantralSayisi;
    public int gunesSatralSayisi;
    public int ruzgarSantralSayisi;
    public int nukleerSantralSayisi;
    public int fabrikaSayisi;
    public int otomobilFabrikaSayisi;
    public int telefonFabrikaSayisi;
    public int yazilimSirketiSayisi;
    public int okulSayisi;
    public int universiteSayisi;
    public int kutuphaneSayisi;
    public int suSantraliSayisi;
    public int barajSayisi;
    public int topla;
    public List<string> oyuncuUlkeleri = new();
    public List<string> dicOyuncuItibarlariKey = new();
    public List<int> dicOyuncuItibarlariValue = new();
}
