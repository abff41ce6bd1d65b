using SixteenPowers.Model;

namespace SixteenPowers.Sim;

/// <summary>
/// One row of the catalogue as the purchase rules fix it: the record's key and asset, what a
/// purchase applies, the building counter it raises and the fixed monthly income of the economy.
/// The numbers themselves come from the data file.
/// </summary>
public sealed record BuildingRow(string Field, string Asset, string Key, BuildingEffects Effects, int FixedIncome, Action<Oyuncu>? RaiseCounter)
{
    public const int NuclearPublicEffect = -5;

    public bool Applies(BuildingEffects effect) => (Effects & effect) != 0;

    /// <summary>The 24 rows in the order of <c>tumGenel</c>.</summary>
    public static readonly IReadOnlyList<BuildingRow> All =
    [
        new("kutuphaneler", "Kutuphaneler", "Library", BuildingEffects.Egitim, 0, o => o.kutuphaneSayisi++),
        new("okullar", "Okullar", "School", BuildingEffects.Egitim, 0, o => o.okulSayisi++),
        new("universiteler", "Universiteler", "University", BuildingEffects.Egitim, 0, o => o.universiteSayisi++),
        new("gunesSantrali", "GunesSantrali", "Solar Power", BuildingEffects.Istihdam | BuildingEffects.Enerji, 3, o => o.gunesSatralSayisi++),
        new("hidrolikSantral", "HidrolikSantral", "Hydraulic Power", BuildingEffects.Istihdam | BuildingEffects.Enerji, 2, o => o.hidrolikSantralSayisi++),
        new("nukleerSantral", "NukleerSantral", "Nuclear Power", BuildingEffects.Istihdam | BuildingEffects.Enerji | BuildingEffects.Halk, 20, o => o.nukleerSantralSayisi++),
        new("termikSantral", "TermikSantral", "Thermal Reactor", BuildingEffects.Istihdam | BuildingEffects.Enerji, 2, o => o.termikSantralSayisi++),
        new("ruzgarSantrali", "RuzgarSantrali", "Wind Power", BuildingEffects.Istihdam | BuildingEffects.Enerji, 3, o => o.ruzgarSantralSayisi++),
        new("istihbaratAjan", "Ajan", "Agent", BuildingEffects.Istihdam | BuildingEffects.Istihbarat, 0, null),
        new("istihbaratEgitim", "Egitim", "Agent Training", BuildingEffects.Istihbarat, 0, null),
        new("istihbaraLojistik", "Lojistik", "Logistics", BuildingEffects.Istihdam | BuildingEffects.Istihbarat, 0, null),
        new("hava", "Hava", "Air", BuildingEffects.Ordu, 0, null),
        new("kara", "Kara", "Land", BuildingEffects.Ordu, 0, null),
        new("deniz", "Deniz", "Sea", BuildingEffects.Ordu, 0, null),
        new("fabrika", "Fabrika", "Factory", BuildingEffects.Istihdam, 5, o => o.fabrikaSayisi++),
        new("otomobil", "Otomobil", "Otomotive", BuildingEffects.Istihdam, 12, o => o.otomobilFabrikaSayisi++),
        new("telefon", "Telefon", "Phone", BuildingEffects.Istihdam, 2, o => o.telefonFabrikaSayisi++),
        new("yazilim", "Yazilim", "Software", BuildingEffects.Istihdam, 10, o => o.yazilimSirketiSayisi++),
        new("altyapi", "AltYapiCalismasi", "Infrastructure Work", BuildingEffects.Su, 0, null),
        new("baraj", "Baraj", "Dam", BuildingEffects.Su, 0, o => o.barajSayisi++),
        new("susantrali", "SuSantrali", "Water Power Plant", BuildingEffects.Su, 0, o => o.suSantraliSayisi++),
        new("meyve", "Meyve", "Fruit", BuildingEffects.Gida, 0, null),
        new("sebze", "Sebze", "Vegetable", BuildingEffects.Gida, 0, null),
        new("gida", "Gida", "Food", BuildingEffects.Gida, 0, null),
    ];

    private static readonly Dictionary<string, BuildingRow> ByKeyTable = All.ToDictionary(r => r.Key, StringComparer.Ordinal);

    public static BuildingRow? ByKey(string key) => ByKeyTable.GetValueOrDefault(key);
}
