// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>The saved state of one country entity; <see cref="ulkeSahibi"/> names it.</summary>
public class ulkedata : ISavedRecord
{
    public static string ElementName => nameof(ulkedata);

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

    public void Fields(ISavedFields fields)
    {
        fields.Field(nameof(isPlayer), ref isPlayer);
        fields.Field(nameof(isAnaOyuncu), ref isAnaOyuncu);
        fields.Field(nameof(ulkeNufus), ref ulkeNufus);
        fields.Field(nameof(ulkeSahibi), ref ulkeSahibi);
        fields.Field(nameof(ulkeKaynak), ref ulkeKaynak);
        fields.Field(nameof(ulkeGetirisi), ref ulkeGetirisi);
        fields.Field(nameof(ulkeRezervi), ref ulkeRezervi);
        fields.Field(nameof(ulkeKaynagi), ref ulkeKaynagi);
        fields.Field(nameof(neKadar), ref neKadar);
        fields.Field(nameof(isKaynakAktif), ref isKaynakAktif);
        fields.Field(nameof(dicoyuncuItibarlariKey), ref dicoyuncuItibarlariKey);
        fields.Field(nameof(dicoyuncuItibarlariValue), ref dicoyuncuItibarlariValue);
        fields.Field(nameof(isItibarMax), ref isItibarMax);
        fields.Field(nameof(ulkeyiEleGecirenOyuncu), ref ulkeyiEleGecirenOyuncu);
        fields.Field(nameof(isUsKuruldu), ref isUsKuruldu);
    }
}
