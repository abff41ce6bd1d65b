using SixteenPowers.Platform;

namespace SixteenPowers.Content;

/// <summary>
/// Loads every language file of assets/lang (the file's name is its code) and holds each to the
/// English one: the same keys, each text non-empty and with the same placeholders, so a screen
/// never asks a language for a text it lacks nor fills a placeholder the translation dropped.
/// The pseudo-language is made from the English table here. The names countries and resources
/// are shown by come with them.
/// </summary>
public static class LanguageTableLoader
{
    public const string Folder = "lang";

    public static LanguageTables Load(string assetsFolder)
    {
        string folder = Path.Combine(assetsFolder, Folder);
        string englishPath = Path.Combine(folder, LanguageTables.English + ".json");
        var english = Read(englishPath);
        var tables = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal)
        {
            [LanguageTables.English] = english,
            [PseudoLanguage.Code] = PseudoLanguage.From(english),
        };
        foreach (string path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            string code = Path.GetFileNameWithoutExtension(path);
            if (code == LanguageTables.English) continue;
            if (code == PseudoLanguage.Code) throw new GameDataException($"{path}: \"{code}\" is the testing pseudo-language's code");
            var table = Read(path);
            CheckAgainstEnglish(table, english, path);
            tables[code] = table;
        }
        var names = ShownNamesLoader.Load(assetsFolder, tables.Keys.Where(c => c != PseudoLanguage.Code));
        names[PseudoLanguage.Code] = PseudoLanguage.From(names[LanguageTables.English]);
        return new LanguageTables(tables, names);
    }

    private static void CheckAgainstEnglish(IReadOnlyDictionary<string, string> table, IReadOnlyDictionary<string, string> english, string path)
    {
        foreach (var (key, text) in english)
        {
            if (!table.TryGetValue(key, out var translated))
                throw new GameDataException($"{path}: key \"{key}\" is missing; every language needs the keys of en.json");
            var expected = Placeholders(text);
            var found = Placeholders(translated);
            if (!expected.SetEquals(found))
                throw new GameDataException(
                    $"{path}: key \"{key}\" has placeholders {Show(found)}; en.json has {Show(expected)}");
        }
        foreach (var key in table.Keys.Where(k => !english.ContainsKey(k)))
            throw new GameDataException($"{path}: key \"{key}\" is not in en.json");
    }

    private static Dictionary<string, string> Read(string path)
    {
        var root = DataFile.Read(path);
        if (root.Kind != DataKind.Object) throw new GameDataException($"{path}: the file must map keys to texts");
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in root.Properties)
        {
            if (entry.Value.Kind != DataKind.Text || string.IsNullOrWhiteSpace(entry.Value.Text))
                throw new GameDataException($"{path}: key \"{entry.Name}\" must be a non-empty text, not {entry.Value.RawText}");
            if (!table.TryAdd(entry.Name, entry.Value.Text)) throw new GameDataException($"{path}: key \"{entry.Name}\" is listed twice");
        }
        return table;
    }

    private static HashSet<string> Placeholders(string text) =>
        PseudoLanguage.Placeholder().Matches(text).Select(m => m.Value).ToHashSet(StringComparer.Ordinal);

    private static string Show(HashSet<string> placeholders) =>
        placeholders.Count == 0 ? "none" : string.Join(" ", placeholders.Order(StringComparer.Ordinal));
}
