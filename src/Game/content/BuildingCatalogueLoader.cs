/*
 * Turns the building file into Genel records in two stages, both measured against BuildingRow.
 * Load collects the records by key, refusing unknown, repeated and missing ones, and then puts
 * them in the order of BuildingRow.All. Validate walks that ordered list beside the rows and
 * compares the asset, price, amounts, income and public effect. It can also be called alone on
 * records that did not come through Load, which is why it checks count and order again. The first
 * mismatch throws a GameDataException, so a caller gets either the whole catalogue or nothing.
 */
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Content;

/// <summary>
/// Loads the 24 building records from assets/data/buildings.json and holds them to the rules'
/// expectations: every key once, its asset name, a positive price, positive amounts exactly in
/// the fields its purchase applies, the shown income equal to the fixed income table and the
/// shown public effect -5 for the nuclear plant only.
/// </summary>
public static class BuildingCatalogueLoader
{
    /// <summary>
    /// Load does not add this itself; it reads whatever path it is given.
    /// </summary>
    public const string BuildingsFile = "data/buildings.json";

    /// <summary>
    /// Pairs each amount field with the effect flag that decides whether it must be positive or 0.
    /// The names serve both the messages and the lookup in Amount, so they must match its arms
    /// exactly.
    /// </summary>
    private static readonly (string Field, BuildingEffects Effect)[] AmountFields =
    [
        ("orduPuan", BuildingEffects.Ordu), ("gidaTon", BuildingEffects.Gida), ("istihdam", BuildingEffects.Istihdam),
        ("istihbaratPuan", BuildingEffects.Istihbarat), ("kw", BuildingEffects.Enerji), ("suTon", BuildingEffects.Su),
        ("egitimStok", BuildingEffects.Egitim),
    ];

    /// <summary>The records in the order of the catalogue, whatever their order in the file.</summary>
    public static IReadOnlyList<Genel> Load(string path)
    {
        // Ordinal comparison makes keys case-sensitive.
        var byKey = new Dictionary<string, Genel>(StringComparer.Ordinal);
        int n = 0;
        foreach (var item in DataFile.Array(DataFile.Read(path), path))
        {
            // Counted from 1, and used to point at a record only until its key has been read;
            // later messages name the key instead.
            n++;
            string key = DataFile.Text(item, "isim", $"{path}: record {n}");
            string where = $"{path}: \"{key}\"";
            if (BuildingRow.ByKey(key) is null)
                throw new GameDataException($"{where} is not a building of the catalogue (keys are matched exactly, e.g. \"Otomotive\")");
            // Without this test the assignment below would silently replace the first record with
            // the second.
            if (byKey.ContainsKey(key)) throw new GameDataException($"{where} is listed twice");
            // The amounts are all integers passed by position, so two swapped arguments would
            // still compile. Keep their order in step with the constructor of Genel.
            var record = new Genel(key,
                DataFile.Int(item, "maliyet", where), DataFile.Int(item, "orduPuan", where), DataFile.Int(item, "gidaTon", where),
                DataFile.Int(item, "istihdam", where), DataFile.Int(item, "istihbaratPuan", where), DataFile.Int(item, "kw", where),
                DataFile.Int(item, "turnGetiri", where), DataFile.Int(item, "halkEtki", where), DataFile.Int(item, "suTon", where),
                DataFile.Int(item, "egitimStok", where)) { assetName = DataFile.Text(item, "asset", where) };
            byKey[key] = record;
        }
        // Lists all absent keys in one message, and must run before the lookup below, which would
        // throw a KeyNotFoundException for an absent one.
        var missing = BuildingRow.All.Where(r => !byKey.ContainsKey(r.Key)).Select(r => $"\"{r.Key}\"").ToList();
        if (missing.Count > 0) throw new GameDataException($"{path}: the catalogue lacks {string.Join(", ", missing)}");
        var records = BuildingRow.All.Select(r => byKey[r.Key]).ToList();
        Validate(records, path);
        return records;
    }

    /// <summary>Checks records given in catalogue order against the rows; the message names the source, the record and the field.</summary>
    public static void Validate(IReadOnlyList<Genel> records, string source)
    {
        // Equal counts also make the shared index below valid for both lists.
        if (records.Count != BuildingRow.All.Count)
            throw new GameDataException($"{source}: the catalogue holds {records.Count} records; it must hold {BuildingRow.All.Count}");
        for (int i = 0; i < records.Count; i++)
        {
            var row = BuildingRow.All[i];
            var g = records[i];
            string where = $"{source}: \"{g.isim}\"";
            // Position matters, not just presence: two valid records that have changed places are
            // refused here.
            if (g.isim != row.Key) throw new GameDataException($"{where} stands where \"{row.Key}\" belongs");
            if (g.assetName != row.Asset) throw new GameDataException($"{where} has asset \"{g.assetName}\"; it must be \"{row.Asset}\"");
            if (g.maliyet <= 0) throw new GameDataException($"{where} has price {g.maliyet}; prices must be positive");
            // The rule works both ways. A row that applies only Gida needs a gidaTon above 0 and
            // exactly 0 in the other six fields, so a stray kw of 10 is refused even though no
            // purchase would add it.
            foreach (var (field, effect) in AmountFields)
            {
                int value = Amount(g, field);
                if (row.Applies(effect) && value <= 0)
                    throw new GameDataException($"{where} has {field} {value}; its purchase adds {field}, so it must be positive");
                if (!row.Applies(effect) && value != 0)
                    throw new GameDataException($"{where} has {field} {value}; its purchase does not add {field}, so it must be 0");
            }
            // The income is fixed by the row, so changing it in the data file alone makes loading
            // fail; the row has to change with it.
            if (g.turnGetiri != row.FixedIncome)
                throw new GameDataException($"{where} has turnGetiri {g.turnGetiri}; the monthly income of this building is {row.FixedIncome}");
            // The public effect is kept out of AmountFields because it is a fixed value that may
            // be negative, which the positive-or-zero rule could not express.
            int halk = row.Applies(BuildingEffects.Halk) ? BuildingRow.NuclearPublicEffect : 0;
            if (g.halkEtki != halk)
                throw new GameDataException($"{where} has halkEtki {g.halkEtki}; its public-point effect is {halk}");
        }
    }

    /// <summary>
    /// The last arm takes any name not listed above it, so a field added to AmountFields without an
    /// arm here would be checked against egitimStok.
    /// </summary>
    private static int Amount(Genel g, string field) => field switch
    {
        "orduPuan" => g.orduPuan,
        "gidaTon" => g.gidaTon,
        "istihdam" => g.istihdam,
        "istihbaratPuan" => g.istihbaratPuan,
        "kw" => g.kw,
        "suTon" => g.suTon,
        _ => g.egitimStok,
    };
}
