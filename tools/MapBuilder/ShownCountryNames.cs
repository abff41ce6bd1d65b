using System.Text.Encodings.Web;
using System.Text.Json;

namespace SixteenPowers.MapBuilder;

/// <summary>
/// Writes <c>map/country-names.json</c>: the name each country of the map is shown by in every
/// language of the game, taken by its alpha-2 code from the country-name package's table of that
/// language. English shows the game's own names, which stay the countries' identities everywhere
/// else (rules, saves, flags' file names, the command line).
/// </summary>
internal static class ShownCountryNames
{
    public const string FileName = "country-names.json", LicenceFileName = "country-names.LICENSE.txt";

    // The few countries that have no ISO code of their own, so no entry in the package: our own
    // names (Ashmore and Cartier shares Australia's code in the source).
    private static readonly Dictionary<string, Dictionary<string, string>> OwnNamesByLanguage = new()
    {
        ["tr"] = new()
        {
            ["Somaliland"] = "Somaliland",
            ["Northern Cyprus"] = "Kuzey Kıbrıs",
            ["Indian Ocean Territories"] = "Hint Okyanusu Toprakları",
            ["Siachen Glacier"] = "Siachen Buzulu",
            ["Ashmore and Cartier Islands"] = "Ashmore ve Cartier Adaları",
        },
    };

    /// <param name="namesPackageFolder">The unpacked country-name package, with its <c>langs/&lt;code&gt;.json</c> tables.</param>
    /// <param name="languages">The codes of the game's languages besides English.</param>
    /// <param name="countries">Every country of the map: the menu's map names hidden ones too.</param>
    public static void Write(string namesPackageFolder, IEnumerable<string> languages, IReadOnlyList<(string Name, string Code)> countries, string targetPath)
    {
        var byLanguage = new SortedDictionary<string, IReadOnlyList<(string, string)>>(StringComparer.Ordinal)
        {
            ["en"] = countries.Select(c => (c.Name, c.Name)).ToList(),
        };
        foreach (string language in languages)
        {
            string tablePath = Path.Combine(namesPackageFolder, "langs", language + ".json");
            var table = Read(tablePath);
            var own = OwnNamesByLanguage.GetValueOrDefault(language) ?? [];
            byLanguage[language] = countries.Select(c => (c.Name, ShownName(c.Name, c.Code, table, own, tablePath))).ToList();
        }

        // The package's licence asks for its notice to go with what is taken from it.
        File.Copy(Path.Combine(namesPackageFolder, "LICENSE"), Path.Combine(Path.GetDirectoryName(targetPath)!, LicenceFileName), overwrite: true);
        using var file = File.Create(targetPath);
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (language, names) in byLanguage)
        {
            json.WriteStartObject(language);
            foreach (var (name, shown) in names) json.WriteString(name, shown);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    private static string ShownName(string name, string code, IReadOnlyDictionary<string, string> table, Dictionary<string, string> own, string tablePath)
    {
        if (own.TryGetValue(name, out var ours)) return ours;
        if (code.Length > 0 && table.TryGetValue(code, out var shown)) return shown;
        throw new FormatException($"{tablePath}: no name for \"{name}\" (code \"{code}\"); give it one in the map builder's own names");
    }

    // An entry is a name or a list of names, the usual one first.
    private static Dictionary<string, string> Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.GetProperty("countries").EnumerateObject())
            names[entry.Name] = entry.Value.ValueKind == JsonValueKind.Array ? entry.Value[0].GetString()! : entry.Value.GetString()!;
        return names;
    }
}
