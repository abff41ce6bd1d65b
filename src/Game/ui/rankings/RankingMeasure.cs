using SixteenPowers.Model;

namespace SixteenPowers.Ui;

/// <summary>
/// One measure the powers are ranked by: its key, its row in the Score category and its title
/// over the ranking, each in both languages, and a power's value. The Turkish row of intelligence
/// is spelt as the game has always spelt it, apart from its title.
/// </summary>
public sealed record RankingMeasure(string Key, string TurkishRow, string EnglishRow, string TurkishTitle, string EnglishTitle, Func<Oyuncu, int> Value)
{
    public static readonly RankingMeasure Regions = new("Regions", "Ülke", "Regions", "Ülkeler", "Regions", o => o.oyuncuUlkeleri.Count);
    public static readonly RankingMeasure Economy = new("Economy", "Ekonomi", "Economy", "Ekonomi", "Economy", o => o.oyuncuPara);
    public static readonly RankingMeasure Intelligence =
        new("Intelligence", "İsthibarat Puanı", "Intelligence Point", "İstihbarat Puanı", "Intelligence Point", o => o.istihbaratPuani);
    public static readonly RankingMeasure Army = new("Army", "Ordu Puanı", "Army Point", "Ordu Puanı", "Army Point", o => o.orduPuan);

    public static readonly IReadOnlyList<RankingMeasure> All = [Regions, Economy, Intelligence, Army];

    public static RankingMeasure? ByKey(string key) => All.FirstOrDefault(m => m.Key == key);

    public string Title(string languageCode) => languageCode == "tr" ? TurkishTitle : EnglishTitle;

    public string Row(string languageCode) => languageCode == "tr" ? TurkishRow : EnglishRow;
}
