using SixteenPowers.Platform;

namespace SixteenPowers.Sim;

/// <summary>
/// A building category of the browser: its key as the category buttons pass it, the key of its
/// title in the language tables and its rows in the browser's own order, which is not the catalogue's (Farming lists "Gıda",
/// "Meyve", "Sebze"). The rows' labels and counters are in <see cref="BuildingRow"/>.
/// </summary>
public sealed record BuildingCategory(string Key, string TitleKey, IReadOnlyList<BuildingRow> Rows)
{
    public static readonly IReadOnlyList<BuildingCategory> All =
    [
        new("Industry", "category.industry", Of("fabrika", "otomobil", "telefon", "yazilim")),
        new("Education", "category.education", Of("kutuphaneler", "okullar", "universiteler")),
        new("Energy", "category.energy", Of("gunesSantrali", "hidrolikSantral", "nukleerSantral", "termikSantral", "ruzgarSantrali")),
        new("Army", "category.army", Of("hava", "kara", "deniz")),
        new("Water", "category.water", Of("altyapi", "baraj", "susantrali")),
        new("Farming", "category.farming", Of("gida", "meyve", "sebze")),
        new("Intelligence", "category.intelligence", Of("istihbaratAjan", "istihbaratEgitim", "istihbaraLojistik")),
    ];

    private static readonly Dictionary<string, BuildingCategory> ByKeyTable = All.ToDictionary(c => c.Key, StringComparer.Ordinal);

    /// <summary>The building category of a key, or null for a key without a building branch.</summary>
    public static BuildingCategory? ByKey(string key) => ByKeyTable.GetValueOrDefault(key);

    public string Title(Texts texts) => texts[TitleKey];

    private static IReadOnlyList<BuildingRow> Of(params string[] fields) => fields.Select(BuildingRow.ByField).ToList();
}
