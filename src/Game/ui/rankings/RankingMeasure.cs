using SixteenPowers.Model;

namespace SixteenPowers.Ui;

/// <summary>
/// One measure the powers are ranked by: its key, the keys of its row in the Score category and
/// of its title over the ranking in the language tables, and a power's value. The Turkish row of
/// intelligence is spelt as the game has always spelt it, apart from its title.
/// </summary>
public sealed record RankingMeasure(string Key, string RowKey, string TitleKey, Func<Oyuncu, int> Value)
{
    public static readonly RankingMeasure Regions = new("Regions", "ranking.regions.row", "ranking.regions.title", o => o.oyuncuUlkeleri.Count);
    public static readonly RankingMeasure Economy = new("Economy", "ranking.economy.row", "ranking.economy.title", o => o.oyuncuPara);
    public static readonly RankingMeasure Intelligence = new("Intelligence", "ranking.intelligence.row", "ranking.intelligence.title", o => o.istihbaratPuani);
    public static readonly RankingMeasure Army = new("Army", "ranking.army.row", "ranking.army.title", o => o.orduPuan);

    public static readonly IReadOnlyList<RankingMeasure> All = [Regions, Economy, Intelligence, Army];

    public static RankingMeasure? ByKey(string key) => All.FirstOrDefault(m => m.Key == key);
}
