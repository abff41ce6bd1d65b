// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>
/// The saved state of one power; <see cref="oyuncuName"/> names it. Its colour is kept beside the
/// text (<see cref="SavedPowerColours"/>); its top public points and the countries it holds
/// prestige in are not saved: a load keeps the current run's.
/// </summary>
public class oyuncudata : ISavedRecord
{
    /// <summary>
    /// The class name itself is the element name: SavedTextReader demands it of a root or list item
    /// of this type, and SavedValueCheck looks up number ranges under it. Renaming the class
    /// therefore changes the save format.
    /// </summary>
    public static string ElementName => nameof(oyuncudata);

    /// <summary>
    /// These are fields rather than properties because Fields passes each by ref. One whose element
    /// is missing from a save keeps its initial value: false, 0, null or an empty list.
    /// </summary>
    public bool isPlayer;
    public bool isAnaOyuncu;
    /// <summary>
    /// Null and empty text differ in a save: null writes no element and loads as null, while ""
    /// writes an empty element and loads as "".
    /// </summary>
    public string? oyuncuName;
    /// <summary>
    /// SavedValueCheck refuses a number that has no row in SavedNumberBounds, even when it is 0, so
    /// a new int here needs a row too.
    /// </summary>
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
    /// <summary>
    /// The spelling is both the saved element's name and the BuildingCounters key. Under another
    /// name, the element in existing saves would be skipped and the count would load as 0.
    /// </summary>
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
    /// <summary>
    /// SavedTextWriter leaves out a null list, but SavedValueCheck searches it without a null test,
    /// so the lists must be set before a check.
    /// </summary>
    public List<string> oyuncuUlkeleri = new();
    /// <summary>
    /// A nil item is refused with its place counted from one: a nil at index 2 of five is reported
    /// as item 3 of 5.
    /// </summary>
    public List<string> dicOyuncuItibarlariKey = new();
    /// <summary>
    /// Each number is checked against the one range kept under this list's name.
    /// </summary>
    public List<int> dicOyuncuItibarlariValue = new();

    /// <summary>A building counter of the record, read and written in place.</summary>
    public delegate ref int BuildingCounter(oyuncudata d);

    /// <summary>
    /// The fourteen building counters the saved text names, by name: a catalogue row whose counter
    /// is one of them is saved here, any other beside the text in the slot's file.
    /// </summary>
    public static IReadOnlyDictionary<string, BuildingCounter> BuildingCounters { get; } = new Dictionary<string, BuildingCounter>(StringComparer.Ordinal)
    {
        [nameof(hidrolikSantralSayisi)] = d => ref d.hidrolikSantralSayisi,
        [nameof(termikSantralSayisi)] = d => ref d.termikSantralSayisi,
        [nameof(gunesSatralSayisi)] = d => ref d.gunesSatralSayisi,
        [nameof(ruzgarSantralSayisi)] = d => ref d.ruzgarSantralSayisi,
        [nameof(nukleerSantralSayisi)] = d => ref d.nukleerSantralSayisi,
        [nameof(fabrikaSayisi)] = d => ref d.fabrikaSayisi,
        [nameof(otomobilFabrikaSayisi)] = d => ref d.otomobilFabrikaSayisi,
        [nameof(telefonFabrikaSayisi)] = d => ref d.telefonFabrikaSayisi,
        [nameof(yazilimSirketiSayisi)] = d => ref d.yazilimSirketiSayisi,
        [nameof(okulSayisi)] = d => ref d.okulSayisi,
        [nameof(universiteSayisi)] = d => ref d.universiteSayisi,
        [nameof(kutuphaneSayisi)] = d => ref d.kutuphaneSayisi,
        [nameof(suSantraliSayisi)] = d => ref d.suSantraliSayisi,
        [nameof(barajSayisi)] = d => ref d.barajSayisi,
    };

    /// <summary>
    /// The visitor decides whether this writes, reads or checks. A read calls it once per child
    /// element: for suStok all thirty-nine calls run and only the matching one assigns, so it must
    /// do nothing but show the fields.
    /// </summary>
    public void Fields(ISavedFields fields)
    {
        // Name and ref must belong to the same field; a mixed pair of equal type compiles, yet
        // stores one value under the other's name.
        fields.Field(nameof(isPlayer), ref isPlayer);
        fields.Field(nameof(isAnaOyuncu), ref isAnaOyuncu);
        fields.Field(nameof(oyuncuName), ref oyuncuName);
        fields.Field(nameof(oyuncuPara), ref oyuncuPara);
        fields.Field(nameof(halkPuani), ref halkPuani);
        fields.Field(nameof(istihbaratPuani), ref istihbaratPuani);
        fields.Field(nameof(orduPuan), ref orduPuan);
        fields.Field(nameof(oyuncuCountry), ref oyuncuCountry);
        fields.Field(nameof(topIstihbaratPuani), ref topIstihbaratPuani);
        fields.Field(nameof(topOrduPuani), ref topOrduPuani);
        fields.Field(nameof(turnGetiri), ref turnGetiri);
        fields.Field(nameof(egitimIhtiyaci), ref egitimIhtiyaci);
        fields.Field(nameof(egitimStok), ref egitimStok);
        fields.Field(nameof(suIhtiyaci), ref suIhtiyaci);
        fields.Field(nameof(suStok), ref suStok);
        fields.Field(nameof(enerjiIhtiyaci), ref enerjiIhtiyaci);
        fields.Field(nameof(enerjiStok), ref enerjiStok);
        fields.Field(nameof(isIhtiyaci), ref isIhtiyaci);
        fields.Field(nameof(isStok), ref isStok);
        fields.Field(nameof(gidaIhtiyaci), ref gidaIhtiyaci);
        fields.Field(nameof(gidaStok), ref gidaStok);
        // BuildingCounters only gives access to a counter; this call is what puts it in the saved
        // text.
        fields.Field(nameof(hidrolikSantralSayisi), ref hidrolikSantralSayisi);
        fields.Field(nameof(termikSantralSayisi), ref termikSantralSayisi);
        fields.Field(nameof(gunesSatralSayisi), ref gunesSatralSayisi);
        fields.Field(nameof(ruzgarSantralSayisi), ref ruzgarSantralSayisi);
        fields.Field(nameof(nukleerSantralSayisi), ref nukleerSantralSayisi);
        fields.Field(nameof(fabrikaSayisi), ref fabrikaSayisi);
        fields.Field(nameof(otomobilFabrikaSayisi), ref otomobilFabrikaSayisi);
        fields.Field(nameof(telefonFabrikaSayisi), ref telefonFabrikaSayisi);
        fields.Field(nameof(yazilimSirketiSayisi), ref yazilimSirketiSayisi);
        fields.Field(nameof(okulSayisi), ref okulSayisi);
        fields.Field(nameof(universiteSayisi), ref universiteSayisi);
        fields.Field(nameof(kutuphaneSayisi), ref kutuphaneSayisi);
        fields.Field(nameof(suSantraliSayisi), ref suSantraliSayisi);
        fields.Field(nameof(barajSayisi), ref barajSayisi);
        fields.Field(nameof(topla), ref topla);
        // Repeated list elements add their items together, whereas a second element of a single
        // value is skipped.
        fields.Field(nameof(oyuncuUlkeleri), ref oyuncuUlkeleri);
        fields.Field(nameof(dicOyuncuItibarlariKey), ref dicOyuncuItibarlariKey);
        // Call order sets only the order of written elements, since reading matches by name.
        fields.Field(nameof(dicOyuncuItibarlariValue), ref dicOyuncuItibarlariValue);
    }
}
