using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.World;

namespace SixteenPowers.Content;

/// <summary>Loads the resource records, the population table and the building catalogue from assets/data, and the language tables.</summary>
public static class WorldContentLoader
{
    public const string ResourcesFile = "data/resources.json";
    public const string PopulationFile = "data/population.json";

    public static WorldContent Load(string assetsFolder)
    {
        var content = new WorldContent(LoadResources(Path.Combine(assetsFolder, ResourcesFile)), LoadPopulation(Path.Combine(assetsFolder, PopulationFile)),
            BuildingCatalogueLoader.Load(Path.Combine(assetsFolder, BuildingCatalogueLoader.BuildingsFile)), LanguageTableLoader.Load(assetsFolder));
        // Every language holds the English names, so English naming every resource names it everywhere.
        var named = content.Languages.NamesOf(LanguageTables.English);
        if (content.Kaynaklar.FirstOrDefault(r => !named.ContainsKey(r.kaynakAdi)) is { } unnamed)
            throw new GameDataException($"{Path.Combine(assetsFolder, ShownNamesLoader.ResourceNamesFile)}: the resource \"{unnamed.kaynakAdi}\" has no shown name");
        return content;
    }

    /// <summary>
    /// The largest reserve and monthly income a resource may have. The shipped records hold
    /// 18 000 to 60 000 in reserve and pay 120 to 300 a month, beside buildings that cost 40 to
    /// 700: ten times over that still plays, an income of 100 000 a month buys everything at once.
    /// </summary>
    public const int MaxReserve = 1_000_000, MaxIncome = 3_000;

    public static IReadOnlyList<Kaynak> LoadResources(string path)
    {
        var records = new List<Kaynak>();
        foreach (var item in DataFile.Array(DataFile.Read(path), path))
        {
            string where = $"{path}: record {records.Count + 1}";
            string name = DataFile.Text(item, "kaynakAdi", where);
            where = $"{path}: \"{name}\"";
            if (records.Any(r => r.kaynakAdi == name)) throw new GameDataException($"{where} is listed twice");
            records.Add(new Kaynak(name, DataFile.IntWithin(item, "kaynakRezerv", where, 1, MaxReserve),
                DataFile.IntWithin(item, "kaynakGetiri", where, 1, MaxIncome)));
        }
        if (records.Count == 0) throw new GameDataException($"{path}: the list holds no resource record");
        return records;
    }

    public static IReadOnlyDictionary<string, int> LoadPopulation(string path)
    {
        var root = DataFile.Read(path);
        if (root.Kind != DataKind.Object)
            throw new GameDataException($"{path}: the file must map country names to populations");
        var table = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in root.Properties)
        {
            if (!entry.Value.TryGetInt32(out int n) || n < 0)
                throw new GameDataException($"{path}: \"{entry.Name}\" has population {entry.Value.RawText}; it must be a whole number of at least 0");
            if (!table.TryAdd(entry.Name, n)) throw new GameDataException($"{path}: \"{entry.Name}\" is listed twice");
        }
        return table;
    }
}
