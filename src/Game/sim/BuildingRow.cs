using SixteenPowers.Model;

namespace SixteenPowers.Sim;

/// <summary>A power's building counter of one type, read and raised in place.</summary>
public delegate ref int BuildingCounter(Oyuncu oyuncu);

/// <summary>
/// One row of the catalogue, the one place that says what a building or investment is: the
/// record's field, asset and key, what a purchase applies, the counter it raises, the fixed
/// monthly income and score weight of that counter, and its two Turkish names (the browser's row
/// label such as "Okul" and its right-hand title such as "Okullar"). The numbers themselves come
/// from the data file; the power's counters stay its own named fields, which saving names.
/// </summary>
public sealed record BuildingRow(
    string Field, string Asset, string Key, BuildingEffects Effects,
    BuildingCounter? Counter, int FixedIncome, int ScoreWeight,
    string RowLabel, string Title)
{
    public const int NuclearPublicEffect = -5;
    /// <summary>Score points of each big and each small building.</summary>
    public const int BigBuilding = 3, SmallBuilding = 2;

    public bool Applies(BuildingEffects effect) => (Effects & effect) != 0;

    /// <summary>The 24 rows in the order of <c>tumGenel</c>.</summary>
    public static readonly IReadOnlyList<BuildingRow> All =
    [
        new("kutuphaneler", "Kutuphaneler", "Library", BuildingEffects.Egitim, o => ref o.kutuphaneSayisi, 0, SmallBuilding, "Kütüphane", "Kütüphane"),
        new("okullar", "Okullar", "School", BuildingEffects.Egitim, o => ref o.okulSayisi, 0, SmallBuilding, "Okul", "Okullar"),
        new("universiteler", "Universiteler", "University", BuildingEffects.Egitim, o => ref o.universiteSayisi, 0, BigBuilding, "Üniversite", "Üniversiteler"),
        new("gunesSantrali", "GunesSantrali", "Solar Power", BuildingEffects.Istihdam | BuildingEffects.Enerji, o => ref o.gunesSatralSayisi, 3, SmallBuilding, "Güneş Santrali", "Güneş Santrali"),
        new("hidrolikSantral", "HidrolikSantral", "Hydraulic Power", BuildingEffects.Istihdam | BuildingEffects.Enerji, o => ref o.hidrolikSantralSayisi, 2, SmallBuilding, "Hidrolik Santral", "Hidrolik Santral"),
        new("nukleerSantral", "NukleerSantral", "Nuclear Power", BuildingEffects.Istihdam | BuildingEffects.Enerji | BuildingEffects.Halk, o => ref o.nukleerSantralSayisi, 20, BigBuilding, "Nükleer Santral", "Nükleer Santral"),
        new("termikSantral", "TermikSantral", "Thermal Reactor", BuildingEffects.Istihdam | BuildingEffects.Enerji, o => ref o.termikSantralSayisi, 2, SmallBuilding, "Termik Santral", "Termik Santral"),
        new("ruzgarSantrali", "RuzgarSantrali", "Wind Power", BuildingEffects.Istihdam | BuildingEffects.Enerji, o => ref o.ruzgarSantralSayisi, 3, SmallBuilding, "Rüzgar Santrali", "Rüzgar Santrali"),
        new("istihbaratAjan", "Ajan", "Agent", BuildingEffects.Istihdam | BuildingEffects.Istihbarat, null, 0, 0, "Ajan", "Ajan"),
        new("istihbaratEgitim", "Egitim", "Agent Training", BuildingEffects.Istihbarat, null, 0, 0, "Eğitim", "Egitim"),
        new("istihbaraLojistik", "Lojistik", "Logistics", BuildingEffects.Istihdam | BuildingEffects.Istihbarat, null, 0, 0, "Lojistik", "Lojistik"),
        new("hava", "Hava", "Air", BuildingEffects.Ordu, null, 0, 0, "Hava", "Hava"),
        new("kara", "Kara", "Land", BuildingEffects.Ordu, null, 0, 0, "Kara", "Kara"),
        new("deniz", "Deniz", "Sea", BuildingEffects.Ordu, null, 0, 0, "Deniz", "Deniz"),
        new("fabrika", "Fabrika", "Factory", BuildingEffects.Istihdam, o => ref o.fabrikaSayisi, 5, SmallBuilding, "Fabrika", "Fabrika"),
        new("otomobil", "Otomobil", "Otomotive", BuildingEffects.Istihdam, o => ref o.otomobilFabrikaSayisi, 12, BigBuilding, "Otomotiv", "Otomobil"),
        new("telefon", "Telefon", "Phone", BuildingEffects.Istihdam, o => ref o.telefonFabrikaSayisi, 2, SmallBuilding, "Telefon", "Telefon"),
        new("yazilim", "Yazilim", "Software", BuildingEffects.Istihdam, o => ref o.yazilimSirketiSayisi, 10, SmallBuilding, "Yazılım", "Yazilim"),
        new("altyapi", "AltYapiCalismasi", "Infrastructure Work", BuildingEffects.Su, null, 0, 0, "Altyapı", "Alt Yapı"),
        new("baraj", "Baraj", "Dam", BuildingEffects.Su, o => ref o.barajSayisi, 0, BigBuilding, "Baraj", "Baraj"),
        new("susantrali", "SuSantrali", "Water Power Plant", BuildingEffects.Su, o => ref o.suSantraliSayisi, 0, SmallBuilding, "Su Santrali", "Su Santrali"),
        new("meyve", "Meyve", "Fruit", BuildingEffects.Gida, null, 0, 0, "Meyve", "Meyve"),
        new("sebze", "Sebze", "Vegetable", BuildingEffects.Gida, null, 0, 0, "Sebze", "Sebze"),
        new("gida", "Gida", "Food", BuildingEffects.Gida, null, 0, 0, "Gıda", "Gida"),
    ];

    private static readonly Dictionary<string, BuildingRow> ByKeyTable = All.ToDictionary(r => r.Key, StringComparer.Ordinal);
    private static readonly Dictionary<string, BuildingRow> ByFieldTable = All.ToDictionary(r => r.Field, StringComparer.Ordinal);

    public static BuildingRow? ByKey(string key) => ByKeyTable.GetValueOrDefault(key);

    /// <summary>The row of a record field name such as "okullar".</summary>
    public static BuildingRow ByField(string field) => ByFieldTable[field];

    /// <summary>The power's count of this type, or null for a purchase that raises no counter.</summary>
    public int? CountOf(Oyuncu oyuncu) => Counter is null ? null : Counter(oyuncu);

    /// <summary>The browser's row label: the Turkish name in Turkish, the key otherwise, and " | " with the dotted count of a counted type.</summary>
    public string ListLabel(string languageCode, Oyuncu human)
    {
        string name = languageCode == "tr" ? RowLabel : Key;
        return CountOf(human) is { } count ? name + " | " + count.formatStringWithDot() : name;
    }

    /// <summary>The browser's right-hand title of the chosen type.</summary>
    public string RightTitle(string languageCode) => languageCode == "tr" ? Title : Key;

    /// <summary>Income of a power's buildings a month, by the fixed amount each counted type yields.</summary>
    public static int IncomeOf(Oyuncu oyuncu) => SumOver(oyuncu, r => r.FixedIncome);

    /// <summary>The building part of the score: each counted building weighs 3 or 2.</summary>
    public static int ScoreOf(Oyuncu oyuncu) => SumOver(oyuncu, r => r.ScoreWeight);

    // Saturating, like every sum of the game's 32-bit integers.
    private static int SumOver(Oyuncu oyuncu, Func<BuildingRow, int> weight)
    {
        int sum = 0;
        foreach (var row in All)
            if (row.Counter is { } counter) sum = Saturating.Add(sum, Saturating.Multiply(weight(row), counter(oyuncu)));
        return sum;
    }
}
