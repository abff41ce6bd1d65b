using SixteenPowers.Platform;

namespace SixteenPowers.Content;

/// <summary>
/// Loads the names that countries and resources are shown by in each language: the map's table
/// of country names (written by the map builder) and the resources' table. Each file maps a
/// language code to a table of identity name → shown name; every language of the game must be in
/// each file with the names of the English table, so that no name of one language is missing in
/// another. The identities themselves never change with the language.
/// </summary>
public static class ShownNamesLoader
{
    public const string CountryNamesFile = "map/country-names.json", ResourceNamesFile = "data/resource-names.json";

    /// <param name="languages">The codes of the game's language tables; English among them.</param>
    public static Dictionary<string, IReadOnlyDictionary<string, string>> Load(string assetsFolder, IEnumerable<string> languages)
    {
        var codes = languages.ToList();
        var merged = codes.ToDictionary(c => c, _ => new Dictionary<string, string>(StringComparer.Ordinal), StringComparer.Ordinal);
        foreach (string file in new[] { CountryNamesFile, ResourceNamesFile })
        {
            string path = Path.Combine(assetsFolder, file);
            // An assets folder without the tables (a test's, or one of language files alone) shows the identities.
            if (!File.Exists(path)) continue;
            var byLanguage = Read(path);
            if (!byLanguage.TryGetValue(LanguageTables.English, out var english))
                throw new GameDataException($"{path}: there are no English names; every language's names are held to them");
            foreach (string code in codes)
            {
                if (!byLanguage.TryGetValue(code, out var names))
                    throw new GameDataException($"{path}: there are no names for the language \"{code}\"");
                if (english.Keys.FirstOrDefault(k => !names.ContainsKey(k)) is { } missing)
                    throw new GameDataException($"{path}: \"{code}\" has no name for \"{missing}\"");
                if (names.Keys.FirstOrDefault(k => !english.ContainsKey(k)) is { } extra)
                    throw new GameDataException($"{path}: \"{code}\" names \"{extra}\", which has no English name");
                foreach (var (identity, shown) in names)
                    if (!merged[code].TryAdd(identity, shown))
                        throw new GameDataException($"{path}: \"{identity}\" is named in another table too");
            }
        }
        return merged.ToDictionary(e => e.Key, e => (IReadOnlyDictionary<string, string>)e.Value, StringComparer.Ordinal);
    }

    private static Dictionary<string, Dictionary<string, string>> Read(string path)
    {
        var root = DataFile.Read(path);
        if (root.Kind != DataKind.Object) throw new GameDataException($"{path}: the file must map language codes to tables of names");
        var byLanguage = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var language in root.Properties)
        {
            if (language.Value.Kind != DataKind.Object)
                throw new GameDataException($"{path}: \"{language.Name}\" must map names to shown names, not {language.Value.RawText}");
            var names = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in language.Value.Properties)
            {
                if (entry.Value.Kind != DataKind.Text || string.IsNullOrWhiteSpace(entry.Value.Text))
                    throw new GameDataException($"{path}: \"{language.Name}\" gives \"{entry.Name}\" the name {entry.Value.RawText}; it must be a non-empty text");
                if (!names.TryAdd(entry.Name, entry.Value.Text!))
                    throw new GameDataException($"{path}: \"{language.Name}\" names \"{entry.Name}\" twice");
            }
            if (!byLanguage.TryAdd(language.Name, names)) throw new GameDataException($"{path}: \"{language.Name}\" is listed twice");
        }
        return byLanguage;
    }
}
