using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Sim;

namespace SixteenPowers.History;

/// <summary>
/// Every news item of the game with its month, and the player's purchases beside them. The news
/// log keeps its last 20 and the message box its own; this keeps everything, for a page that lists
/// it newest first and filters it by power and kind.
/// </summary>
public sealed class NewsHistory
{
    private readonly List<NewsRecord> records = new();

    /// <summary>Every line, oldest first.</summary>
    public IReadOnlyList<NewsRecord> All => records;

    public void Add(int month, Haber item) => records.Add(new NewsRecord(month, KindOf(item.Islem), item.Kim, item.Nereye, item, null));

    public void AddPurchase(int month, Oyuncu buyer, BuildingRow row) => records.Add(new NewsRecord(month, NewsKind.Purchase, buyer, null, null, row));

    /// <summary>The lines kept with a save, in place of any.</summary>
    internal void Replace(IEnumerable<NewsRecord> saved)
    {
        records.Clear();
        records.AddRange(saved);
    }

    /// <summary>The lines about the power (any when null) of the kinds (any when null), newest first.</summary>
    public IReadOnlyList<NewsRecord> NewestFirst(Oyuncu? power = null, IReadOnlySet<NewsKind>? kinds = null)
    {
        var lines = new List<NewsRecord>();
        for (int i = records.Count - 1; i >= 0; i--)
        {
            var r = records[i];
            if ((power is null || r.Power == power) && (kinds is null || kinds.Contains(r.Kind))) lines.Add(r);
        }
        return lines;
    }

    /// <summary>The kind of a news item by what it says happened.</summary>
    public static NewsKind KindOf(string islem) =>
        TryKindOf(islem) ?? throw new ArgumentOutOfRangeException(nameof(islem), islem, "a news item the history has no kind for");

    /// <summary>The kind of a news item by what it says happened; null for words no news item says, as in a damaged save.</summary>
    public static NewsKind? TryKindOf(string islem) => islem switch
    {
        Haberler.UpPrestige or Haberler.DownPrestige => NewsKind.Prestige,
        Haberler.BaseEstablished => NewsKind.BaseAndConquest,
        Haberler.NewNeeds => NewsKind.Needs,
        _ => null,
    };
}
