// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>The saved state of one computer brain; <see cref="pcOyuncu"/> names the power it plays.</summary>
public class bilgisayardata : ISavedRecord
{
    /// <summary>
    /// Also the item name inside bilgisayarlar_data: the reader skips items with another name, so
    /// renaming the class would drop the brains of existing saves.
    /// </summary>
    public static string ElementName => nameof(bilgisayardata);

    public bool islemBitti;
    public bool isIsIhtiyaci;
    public bool isEgitimIhtiyaci;
    public bool isGidaIhtiyaci;
    public bool isEnerjiIhtiyaci;
    public bool isSuIhtiyaci;
    /// <summary>
    /// Starts empty, so a save without this element loads as an empty list and the reader has a
    /// list to add to.
    /// </summary>
    public List<string> oncelikliHedefler = new();
    public List<string> anaOyuncuylaKapistigimUlkeler = new();
    public bool isAdim1;
    public bool isAdim2;
    public bool isAdim3;
    public bool isAdim4;
    public bool isAdim5;
    public bool isAdim6;
    public List<string> hedefOlabilecekler = new();
    /// <summary>
    /// Null when the brain had none; the writer then omits the element, and reading leaves it null.
    /// </summary>
    public string? alternatifHedef;
    public string? pcOyuncu;

    /// <summary>
    /// Serves both directions through ref: the writer emits the fields in this order, while the
    /// reader calls it once per child element and lets the field of that name take the value. A
    /// field not listed here is neither saved nor loaded.
    /// </summary>
    public void Fields(ISavedFields fields)
    {
        fields.Field(nameof(islemBitti), ref islemBitti);
        fields.Field(nameof(isIsIhtiyaci), ref isIsIhtiyaci);
        fields.Field(nameof(isEgitimIhtiyaci), ref isEgitimIhtiyaci);
        fields.Field(nameof(isGidaIhtiyaci), ref isGidaIhtiyaci);
        fields.Field(nameof(isEnerjiIhtiyaci), ref isEnerjiIhtiyaci);
        fields.Field(nameof(isSuIhtiyaci), ref isSuIhtiyaci);
        fields.Field(nameof(oncelikliHedefler), ref oncelikliHedefler);
        fields.Field(nameof(anaOyuncuylaKapistigimUlkeler), ref anaOyuncuylaKapistigimUlkeler);
        fields.Field(nameof(isAdim1), ref isAdim1);
        fields.Field(nameof(isAdim2), ref isAdim2);
        fields.Field(nameof(isAdim3), ref isAdim3);
        fields.Field(nameof(isAdim4), ref isAdim4);
        fields.Field(nameof(isAdim5), ref isAdim5);
        fields.Field(nameof(isAdim6), ref isAdim6);
        fields.Field(nameof(hedefOlabilecekler), ref hedefOlabilecekler);
        fields.Field(nameof(alternatifHedef), ref alternatifHedef);
        fields.Field(nameof(pcOyuncu), ref pcOyuncu);
    }
}
