/*
 * Supplies fixed building data that TestCatalogue turns into the catalogue the tests play with.
 * TestCatalogue.RowOf copies a row's names, fixed income and score weight, and asks Applies about
 * the effects to choose between an amount and zero. Costs and most amounts are not stored here,
 * because RowOf works them out from the row's position in All. BuildingCounts then reaches the
 * finished rows by Key, so a key changed here must change in the tests that name it.
 */
using SixteenPowers.Sim;

namespace SixteenPowers.Tests;

/// <summary>
/// The rules' own table of the 24 buildings, written out apart from the data file so that a test
/// can hold the shipped rows to it: key, field, asset, browser category and place, what a
/// purchase adds, the counter it raises with its fixed income and score weight, the two Turkish
/// names and the breakdown line.
/// </summary>
public sealed record BuildingRules(
    string Field, string Asset, string Key, string Category, int Place, BuildingEffects Effects,
    string? Counter, int FixedIncome, int ScoreWeight, string RowLabel, string Title, string? ScoreCaption, string? ScoreStem)
{
    /// <summary>
    /// RowOf gives this to a row that has the Halk effect, which in All is the Nuclear Power row
    /// alone; it is negative, unlike the amounts computed from the row's position.
    /// </summary>
    public const int NuclearPublicEffect = -5;
    /// <summary>
    /// Score weights for rows that raise a counter; rows without a counter carry 0 instead.
    /// </summary>
    private const int Big = 3, Small = 2;
    /// <summary>
    /// Power includes the Istihdam bit, so a plant in the Energy category gets an employment amount
    /// as well as an energy one.
    /// </summary>
    private const BuildingEffects Work = BuildingEffects.Istihdam, Power = BuildingEffects.Istihdam | BuildingEffects.Enerji;

    /// <summary>
    /// Order matters: RowOf prices row i at 100 + 10 i and gives an effect (i + 1) * 10 plus a
    /// digit for its field. Nuclear Power at index 5 thus costs 150, with employment 63 and energy
    /// 65, and a row inserted above it would shift all three. Place is separate from this order, as
    /// Food is listed last yet has place 1 in Farming. A row with a null Counter also has zero
    /// income, zero weight and null score texts; ScoreCaption and ScoreStem must be null together,
    /// since RowOf tests only the stem before using the caption.
    /// </summary>
    public static readonly IReadOnlyList<BuildingRules> All =
    [
        new("kutuphaneler", "Kutuphaneler", "Library", "Education", 1, BuildingEffects.Egitim, "kutuphaneSayisi", 0, Small, "Kütüphane", "Kütüphane", "Libraries", "Kutuphane"),
        new("okullar", "Okullar", "School", "Education", 2, BuildingEffects.Egitim, "okulSayisi", 0, Small, "Okul", "Okullar", "Schools", "Okul"),
        new("universiteler", "Universiteler", "University", "Education", 3, BuildingEffects.Egitim, "universiteSayisi", 0, Big, "Üniversite", "Üniversiteler", "Universities", "Universite"),
        new("gunesSantrali", "GunesSantrali", "Solar Power", "Energy", 1, Power, "gunesSatralSayisi", 3, Small, "Güneş Santrali", "Güneş Santrali", "Solar plants", "Gunes"),
        new("hidrolikSantral", "HidrolikSantral", "Hydraulic Power", "Energy", 2, Power, "hidrolikSantralSayisi", 2, Small, "Hidrolik Santral", "Hidrolik Santral", "Hydraulic plants", "Hidrolik"),
        new("nukleerSantral", "NukleerSantral", "Nuclear Power", "Energy", 3, Power | BuildingEffects.Halk, "nukleerSantralSayisi", 20, Big, "Nükleer Santral", "Nükleer Santral", "Nuclear plants", "Nukleer"),
        new("termikSantral", "TermikSantral", "Thermal Reactor", "Energy", 4, Power, "termikSantralSayisi", 2, Small, "Termik Santral", "Termik Santral", "Thermal plants", "Termik"),
        new("ruzgarSantrali", "RuzgarSantrali", "Wind Power", "Energy", 5, Power, "ruzgarSantralSayisi", 3, Small, "Rüzgar Santrali", "Rüzgar Santrali", "Wind plants", "Ruzgar"),
        new("istihbaratAjan", "Ajan", "Agent", "Intelligence", 1, Work | BuildingEffects.Istihbarat, null, 0, 0, "Ajan", "Ajan", null, null),
        new("istihbaratEgitim", "Egitim", "Agent Training", "Intelligence", 2, BuildingEffects.Istihbarat, null, 0, 0, "Eğitim", "Egitim", null, null),
        new("istihbaraLojistik", "Lojistik", "Logistics", "Intelligence", 3, Work | BuildingEffects.Istihbarat, null, 0, 0, "Lojistik", "Lojistik", null, null),
        new("hava", "Hava", "Air", "Army", 1, BuildingEffects.Ordu, null, 0, 0, "Hava", "Hava", null, null),
        new("kara", "Kara", "Land", "Army", 2, BuildingEffects.Ordu, null, 0, 0, "Kara", "Kara", null, null),
        new("deniz", "Deniz", "Sea", "Army", 3, BuildingEffects.Ordu, null, 0, 0, "Deniz", "Deniz", null, null),
        new("fabrika", "Fabrika", "Factory", "Industry", 1, Work, "fabrikaSayisi", 5, Small, "Fabrika", "Fabrika", "Factories", "Fabrika"),
        new("otomobil", "Otomobil", "Otomotive", "Industry", 2, Work, "otomobilFabrikaSayisi", 12, Big, "Otomotiv", "Otomobil", "Car factories", "Otomobil"),
        new("telefon", "Telefon", "Phone", "Industry", 3, Work, "telefonFabrikaSayisi", 2, Small, "Telefon", "Telefon", "Phone factories", "Telefon"),
        new("yazilim", "Yazilim", "Software", "Industry", 4, Work, "yazilimSirketiSayisi", 10, Small, "Yazılım", "Yazilim", "Software companies", "Yazilim"),
        new("altyapi", "AltYapiCalismasi", "Infrastructure Work", "Water", 1, BuildingEffects.Su, null, 0, 0, "Altyapı", "Alt Yapı", null, null),
        new("baraj", "Baraj", "Dam", "Water", 2, BuildingEffects.Su, "barajSayisi", 0, Big, "Baraj", "Baraj", "Dams", "Baraj"),
        new("susantrali", "SuSantrali", "Water Power Plant", "Water", 3, BuildingEffects.Su, "suSantraliSayisi", 0, Small, "Su Santrali", "Su Santrali", "Water plants", "Su"),
        new("meyve", "Meyve", "Fruit", "Farming", 2, BuildingEffects.Gida, null, 0, 0, "Meyve", "Meyve", null, null),
        new("sebze", "Sebze", "Vegetable", "Farming", 3, BuildingEffects.Gida, null, 0, 0, "Sebze", "Sebze", null, null),
        new("gida", "Gida", "Food", "Farming", 1, BuildingEffects.Gida, null, 0, 0, "Gıda", "Gida", null, null),
    ];

    /// <summary>
    /// True when at least one bit is shared, so a combined argument does not ask for all of its
    /// bits: Factory, which has only Istihdam, still answers true to Istihdam | Enerji. Pass a
    /// single effect to ask about that one.
    /// </summary>
    public bool Applies(BuildingEffects effect) => (Effects & effect) != 0;
}
