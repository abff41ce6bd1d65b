// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>The saved state of one country entity; <see cref="ulkeSahibi"/> names it.</summary>
public class ulkedata
{
    public bool isPlayer;
    public bool isAnaOyuncu;
    public int ulkeNufus;
    public string? ulkeSahibi;
    public kaynakdata? ulkeKaynak;
    public int ulkeGetirisi;
    public int ulkeRezervi;
    public string? ulkeKaynagi;
    public int neKadar;
    public bool isKaynakAktif;
    // Spelled with a lower-case "o", unlike the power record's: both are element names of saved games.
    public List<string> dicoyuncuItibarlariKey = new();
    public List<int> dicoyuncuItibarlariValue = new();
    public bool isItibarMax;
    public string? ulkeyiEleGecirenOyuncu;
    public bool isUsKuruldu;
}
