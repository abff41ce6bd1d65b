/*
 * Turns the building list into a BuildingCatalogue, or throws a GameDataException at the first
 * rule a row breaks, so no partly checked catalogue is handed out. Load walks the array in file
 * order and Row checks each entry by itself while building its record. CheckUnique runs last
 * because it compares rows with one another. The message prefix is passed down as "where", so an
 * error names the file and the building.
 */
using SixteenPowers.Model;
using SixteenPowers.Sim;
using SixteenPowers.World;

namespace SixteenPowers.Content;

/// <summary>
/// Loads assets/data/buildings.json, one row per building, and checks every row's shape and
/// ranges: a key, asset, field and counter used once, a known category and a free place in it,
/// a positive price, amounts and incomes in the ranges a game can carry, and a counter exactly
/// where the row earns income or score.
/// </summary>
public static class BuildingCatalogueLoader
{
    public const string BuildingsFile = "data/buildings.json";

    /// <summary>
    /// The largest price and amount a row may hold. The shipped rows cost 40 to 700 and add at
    /// most 7 200: a hundred times that still sums within the game's 32-bit totals.
    /// </summary>
    public const int MaxPrice = 1_000_000, MaxAmount = 1_000_000, MaxScoreWeight = 100, MaxPublicEffect = 100, MaxPlace = 99;

    /// <summary>
    /// These names are both the JSON fields and the keys Row looks up. A name added here is
    /// accepted and range-checked, but reaches the building only once Row passes it on to the
    /// record.
    /// </summary>
    private static readonly string[] AmountFields = ["orduPuan", "gidaTon", "istihdam", "istihbaratPuan", "kw", "suTon", "egitimStok"];

    // A misspelt optional field would otherwise pass as a building without it.
    private static readonly HashSet<string> KnownFields = new(
        ["isim", "asset", "field", "category", "place", "maliyet", "turnGetiri", "halkEtki", "counter", "scoreWeight", "score", "name", "title", .. AmountFields],
        StringComparer.Ordinal);

    public static BuildingCatalogue Load(string path)
    {
        var rows = new List<BuildingRow>();
        foreach (var item in DataFile.Array(DataFile.Read(path), path))
        {
            // The key is read before the rest so that later messages can name the building. Until
            // it is known the row number stands in, counted from 1: with two rows loaded, the next
            // is "row 3".
            string key = DataFile.Text(item, "isim", $"{path}: row {rows.Count + 1}");
            rows.Add(Row(item, rows.Count, $"{path}: \"{key}\""));
        }
        if (rows.Count == 0) throw new GameDataException($"{path}: the list holds no building");
        CheckUnique(rows, path);
        return new BuildingCatalogue(rows);
    }

    private static BuildingRow Row(DataValue item, int index, string where)
    {
        // Runs before any value is read, so a misspelt name is reported as such and not as a
        // problem with the field it was meant to be.
        foreach (var property in item.Properties)
            if (!KnownFields.Contains(property.Name))
                throw new GameDataException($"{where}: field \"{property.Name}\" is not a field of a building");
        // Amounts can't be negative; of the effects of a purchase, only halkEtki may go below 0.
        var amounts = AmountFields.ToDictionary(f => f, f => DataFile.IntWithin(item, f, where, 0, MaxAmount));
        // The arguments go by position and are nearly all integers, so a swapped pair would still
        // compile. Note that suTon and egitimStok come after halkEtki, apart from the other
        // amounts.
        var record = new Genel(DataFile.Text(item, "isim", where), DataFile.IntWithin(item, "maliyet", where, 1, MaxPrice),
            amounts["orduPuan"], amounts["gidaTon"], amounts["istihdam"], amounts["istihbaratPuan"], amounts["kw"],
            DataFile.IntWithin(item, "turnGetiri", where, 0, WorldContentLoader.MaxIncome),
            DataFile.IntWithin(item, "halkEtki", where, -MaxPublicEffect, MaxPublicEffect),
            amounts["suTon"], amounts["egitimStok"]) { assetName = DataFile.Text(item, "asset", where) };
        // Income doesn't count here: a row with turnGetiri 50 but no amount and no halkEtki is
        // refused.
        if (amounts.Values.All(a => a == 0) && record.halkEtki == 0)
            throw new GameDataException($"{where}: its purchase adds nothing; at least one amount or halkEtki must not be 0");

        string category = DataFile.Text(item, "category", where);
        if (BuildingCategory.ByKey(category) is null)
            throw new GameDataException($"{where}: field \"category\" is \"{category}\"; it must be one of {string.Join(", ", BuildingCategory.All.Select(c => c.Key))}");

        // The counter decides which other fields are allowed: without one the weight stays 0 and
        // the score null, with one a score is read.
        string? counter = item.TryGetProperty("counter", out _) ? DataFile.Text(item, "counter", where) : null;
        int weight = counter is null ? 0 : DataFile.IntWithin(item, "scoreWeight", where, 0, MaxScoreWeight);
        BuildingScoreLine? score = null;
        if (counter is null)
        {
            // Presence alone is refused, so even a scoreWeight of 0 is an error on a row without a
            // counter.
            foreach (var countedOnly in new[] { "scoreWeight", "score" })
                if (item.TryGetProperty(countedOnly, out _))
                    throw new GameDataException($"{where}: field \"{countedOnly}\" needs a \"counter\" to count the buildings it weighs");
            if (record.turnGetiri != 0)
                throw new GameDataException($"{where}: field \"turnGetiri\" is {record.turnGetiri}; a building without a \"counter\" earns nothing, so it must be 0");
        }
        else
        {
            var line = DataFile.Property(item, "score", where);
            score = new BuildingScoreLine(Names(line, "caption", where + " score"), DataFile.Text(line, "label", where + " score"));
        }
        // The index is the row's position in the file, from 0, while place starts at 1.
        return new BuildingRow(index, record, DataFile.Text(item, "field", where), category,
            DataFile.IntWithin(item, "place", where, 1, MaxPlace), counter, weight,
            Names(item, "name", where), Names(item, "title", where), score);
    }

    /// <summary>
    /// Reads both the English and the Turkish text, and adds the field's name to the prefix so a
    /// message tells a name from a title or caption.
    /// </summary>
    private static BuildingNames Names(DataValue item, string field, string where)
    {
        var names = DataFile.Property(item, field, where);
        return new BuildingNames(DataFile.Text(names, "en", $"{where} {field}"), DataFile.Text(names, "tr", $"{where} {field}"));
    }

    private static void CheckUnique(List<BuildingRow> rows, string path)
    {
        Once(rows, path, r => r.Key, "listed twice");
        Once(rows, path, r => r.Asset, "uses the asset of another row");
        Once(rows, path, r => r.Field, "uses the field of another row");
        Once(rows, path, r => r.Counter, "raises the counter of another row");
        // Joining category and place lets two categories each have a place 1, while the same pair
        // twice is refused.
        Once(rows, path, r => r.Category + "/" + r.Place, "takes the place of another row in its category");
        Once(rows, path, r => r.Score?.LabelStem, "uses the score label of another row");
    }

    /// <summary>
    /// Null values are skipped, so any number of rows may lack a counter or score. The comparison
    /// is ordinal, so keys that differ only in case are distinct. The row named in the message is
    /// the later of the two.
    /// </summary>
    private static void Once(List<BuildingRow> rows, string path, Func<BuildingRow, string?> value, string problem)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in rows)
            if (value(row) is { } v && !seen.Add(v))
                throw new GameDataException($"{path}: \"{row.Key}\" {problem} (\"{v}\")");
    }
}
