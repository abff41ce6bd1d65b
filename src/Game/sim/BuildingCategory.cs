using SixteenPowers.Platform;

namespace SixteenPowers.Sim;

/// <summary>
/// A building category of the browser: its key as the category buttons pass it and the key of
/// its title in the language tables. Which buildings it lists, and in which order, each
/// building's row says.
/// </summary>
public sealed record BuildingCategory(string Key, string TitleKey)
{
    public static readonly IReadOnlyList<BuildingCategory> All =
    [
        new("Industry", "category.industry"),
        new("Education", "category.education"),
        new("Energy", "category.energy"),
        new("Army", "category.army"),
        new("Water", "category.water"),
        new("Farming", "category.farming"),
        new("Intelligence", "category.intelligence"),
    ];

    private static readonly Dictionary<string, BuildingCategory> ByKeyTable = All.ToDictionary(c => c.Key, StringComparer.Ordinal);

    /// <summary>The building category of a key, or null for a key without a building branch.</summary>
    public static BuildingCategory? ByKey(string key) => ByKeyTable.GetValueOrDefault(key);

    public string Title(Texts texts) => texts[TitleKey];
}
