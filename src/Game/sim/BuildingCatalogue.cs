using SixteenPowers.Model;

namespace SixteenPowers.Sim;

/// <summary>
/// The loaded rows of assets/data/buildings.json in the file's order, which is the catalogue's
/// order (the computer powers' lists and a power's counters follow it), and every list of
/// buildings the game shows, read from them.
/// </summary>
public sealed class BuildingCatalogue
{
    private readonly Dictionary<string, BuildingRow> byKey;

    public BuildingCatalogue(IReadOnlyList<BuildingRow> rows)
    {
        Rows = rows;
        byKey = rows.ToDictionary(r => r.Key, StringComparer.Ordinal);
        // The breakdown has always listed its buildings by label stem, "Baraj" to "Yazilim".
        ScoreRows = rows.Where(r => r.Score is not null).OrderBy(r => r.Score!.LabelStem, StringComparer.Ordinal).ToList();
    }

    public IReadOnlyList<BuildingRow> Rows { get; }

    /// <summary>The counted buildings in the order of the game-over breakdown.</summary>
    public IReadOnlyList<BuildingRow> ScoreRows { get; }

    public BuildingRow? ByKey(string key) => byKey.GetValueOrDefault(key);

    /// <summary>A browser category's rows in their places within it, which need not be the catalogue's order.</summary>
    public IEnumerable<BuildingRow> RowsOf(string category) => Rows.Where(r => r.Category == category).OrderBy(r => r.Place);

    /// <summary>Income of a power's buildings a month, by the fixed amount each counted type yields.</summary>
    public int IncomeOf(Oyuncu oyuncu) => SumOver(oyuncu, r => r.FixedIncome);

    /// <summary>The building part of the score: each counted building weighs its row's weight.</summary>
    public int ScoreOf(Oyuncu oyuncu) => SumOver(oyuncu, r => r.ScoreWeight);

    // Saturating, like every sum of the game's 32-bit integers.
    private int SumOver(Oyuncu oyuncu, Func<BuildingRow, int> weight)
    {
        int sum = 0;
        foreach (var row in Rows)
            if (row.Counted) sum = Saturating.Add(sum, Saturating.Multiply(weight(row), oyuncu.BuildingCount(row)));
        return sum;
    }
}
