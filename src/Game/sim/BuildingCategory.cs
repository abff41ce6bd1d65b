namespace SixteenPowers.Sim;

/// <summary>
/// A building category of the browser: its key as the category buttons pass it and its two
/// titles. Which buildings it lists, and in which order, each building's row says.
/// </summary>
public sealed record BuildingCategory(string Key, string TurkishTitle, string EnglishTitle)
{
    public static readonly IReadOnlyList<BuildingCategory> All =
    [
        new("Industry", "Endüstri", "Industry"),
        new("Education", "Eğitim", "Education"),
        new("Energy", "Enerji", "Energy"),
        new("Army", "Ordu", "Army"),
        new("Water", "Su", "Water"),
        new("Farming", "Tarım", "Farming"),
        new("Intelligence", "İstihbarat", "Intelligence"),
    ];

    private static readonly Dictionary<string, BuildingCategory> ByKeyTable = All.ToDictionary(c => c.Key, StringComparer.Ordinal);

    /// <summary>The building category of a key, or null for a key without a building branch.</summary>
    public static BuildingCategory? ByKey(string key) => ByKeyTable.GetValueOrDefault(key);

    public string Title(string languageCode) => languageCode == "tr" ? TurkishTitle : EnglishTitle;
}
