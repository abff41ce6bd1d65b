namespace SixteenPowers.Sim;

/// <summary>
/// A building category of the browser: its key as the category buttons pass it, its two titles
/// and its rows in the browser's own order, which is not the catalogue's (Farming lists "Gıda",
/// "Meyve", "Sebze"). The rows' labels and counters are in <see cref="BuildingRow"/>.
/// </summary>
public sealed record BuildingCategory(string Key, string TurkishTitle, string EnglishTitle, IReadOnlyList<BuildingRow> Rows)
{
    public static readonly IReadOnlyList<BuildingCategory> All =
    [
        new("Industry", "Endüstri", "Industry", Of("fabrika", "otomobil", "telefon", "yazilim")),
        new("Education", "Eğitim", "Education", Of("kutuphaneler", "okullar", "universiteler")),
        new("Energy", "Enerji", "Energy", Of("gunesSantrali", "hidrolikSantral", "nukleerSantral", "termikSantral", "ruzgarSantrali")),
        new("Army", "Ordu", "Army", Of("hava", "kara", "deniz")),
        new("Water", "Su", "Water", Of("altyapi", "baraj", "susantrali")),
        new("Farming", "Tarım", "Farming", Of("gida", "meyve", "sebze")),
        new("Intelligence", "İstihbarat", "Intelligence", Of("istihbaratAjan", "istihbaratEgitim", "istihbaraLojistik")),
    ];

    private static readonly Dictionary<string, BuildingCategory> ByKeyTable = All.ToDictionary(c => c.Key, StringComparer.Ordinal);

    /// <summary>The building category of a key, or null for a key without a building branch.</summary>
    public static BuildingCategory? ByKey(string key) => ByKeyTable.GetValueOrDefault(key);

    public string Title(string languageCode) => languageCode == "tr" ? TurkishTitle : EnglishTitle;

    private static IReadOnlyList<BuildingRow> Of(params string[] fields) => fields.Select(BuildingRow.ByField).ToList();
}
