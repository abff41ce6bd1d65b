using SixteenPowers.Model;

namespace SixteenPowers.Ui;

/// <summary>One measure the powers are ranked by: its key, its title in both languages and a power's value.</summary>
public sealed record RankingMeasure(string Key, string TurkishTitle, string EnglishTitle, Func<Oyuncu, int> Value)
{
    public static readonly RankingMeasure Regions = new("Regions", "Ülkeler", "Regions", o => o.oyuncuUlkeleri.Count);
    public static readonly RankingMeasure Economy = new("Economy", "Ekonomi", "Economy", o => o.oyuncuPara);
    public static readonly RankingMeasure Intelligence = new("Intelligence", "İstihbarat Puanı", "Intelligence Point", o => o.istihbaratPuani);
    public static readonly RankingMeasure Army = new("Army", "Ordu Puanı", "Army Point", o => o.orduPuan);

    public static readonly IReadOnlyList<RankingMeasure> All = [Regions, Economy, Intelligence, Army];

    public static RankingMeasure? ByKey(string key) => All.FirstOrDefault(m => m.Key == key);

    public string Title(string languageCode) => languageCode == "tr" ? TurkishTitle : EnglishTitle;
}
