using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.History;

/// <summary>
/// How the game went: every power's measures at each month's end, who held each country from
/// when, and the news. It begins at the first month's end of a new game, or of a loaded one whose save kept no
/// history; a kept history goes on from where it was saved. Recording a month copies a few
/// numbers per power, so the history costs the simulation next to nothing.
/// </summary>
public sealed class GameHistory : Component
{
    // An array, not a list: a month's end walks it, and every list access costs more in the precompiled game.
    private PowerHistory[] powers = [];
    // An array grown by hand rather than a list: a list of the game's own struct is compiled while the game runs.
    private OwnerChange[] owners = new OwnerChange[64];
    private int ownerCount;

    // How many of each power's countries have been recorded: a power only ever adds to its list.
    private int[] recordedCountries = [];
    private HaritaAyarlar ha = null!;
    private DateSystem clock = null!;

    /// <summary>The month of the first row, or -1 before any.</summary>
    public int FirstMonth { get; private set; } = -1;

    /// <summary>The months recorded.</summary>
    public int Months => powers.Length == 0 ? 0 : powers[0].Months;

    /// <summary>Every news item and every purchase of the player's, with its month.</summary>
    public NewsHistory News { get; } = new();

    /// <summary>The powers in the registry's order.</summary>
    public IReadOnlyList<PowerHistory> Powers => powers;

    /// <summary>Every country taken, in the order of the months.</summary>
    public ReadOnlySpan<OwnerChange> OwnerChanges => new(owners, 0, ownerCount);

    public override void Start()
    {
        ha = Find<HaritaAyarlar>(EntityNames.Registry);
        clock = Find<DateSystem>(EntityNames.Clock);
        clock.MonthEnded += Ay_Sonu;
        var gm = Find<GM>(EntityNames.GameFlow);
        Find<Haberler>(EntityNames.News).ItemAdded += item => News.Add(gm.adimSay, item);
        Find<GenelFonksiyonlar>(EntityNames.Catalogue).Bought += (buyer, row) =>
        {
            if (buyer == gm.gercekOyuncu) News.AddPurchase(gm.adimSay, buyer, row);
        };
    }

    /// <summary>The history of the power, or null for one the history does not know.</summary>
    public PowerHistory? Of(Oyuncu power) => Array.Find(powers, p => p.Power == power);

    /// <summary>The index in <see cref="Powers"/> of the power holding the country (by map index) at the month's end, or -1 while it is free.</summary>
    public int OwnerAt(int country, int month)
    {
        for (int i = ownerCount - 1; i >= 0; i--)
            if (owners[i].Country == country && owners[i].Month <= month) return owners[i].Power;
        return -1;
    }

    private void Ay_Sonu()
    {
        int month = clock.adimSayar - 1;
        if (FirstMonth < 0) Begin(month);
        for (int p = 0; p < powers.Length; p++)
        {
            var power = powers[p];
            power.Append();
            var held = power.Power.oyuncuUlkeleri;
            if (held.Count == recordedCountries[p]) continue;
            for (int c = recordedCountries[p]; c < held.Count; c++) AddOwner(new OwnerChange(month, held[c].ulkeSahibi.Index, p));
            recordedCountries[p] = held.Count;
        }
    }

    /// <summary>Starts the history at the month with the powers as the registry has them: their order is fixed once play begins.</summary>
    private void Begin(int month)
    {
        FirstMonth = month;
        var all = ha.anaOyuncularGO;
        powers = new PowerHistory[all.Count];
        for (int p = 0; p < powers.Length; p++) powers[p] = new PowerHistory(all[p]);
        recordedCountries = new int[powers.Length];
    }

    /// <summary>
    /// Takes over a history kept with a save, whose last month is the one before the loaded game's,
    /// and its news: the next month's end goes on from it. A power's countries beyond those the
    /// history has seen taken are recorded at that month's end.
    /// </summary>
    internal void Continue(int firstMonth, IReadOnlyList<PowerHistory> saved, IEnumerable<OwnerChange> changes, IEnumerable<NewsRecord> news)
    {
        FirstMonth = firstMonth;
        powers = saved.ToArray();
        ownerCount = 0;
        recordedCountries = new int[powers.Length];
        foreach (var change in changes)
        {
            AddOwner(change);
            recordedCountries[change.Power]++;
        }
        News.Replace(news);
    }

    private void AddOwner(OwnerChange change)
    {
        if (ownerCount == owners.Length)
        {
            var bigger = new OwnerChange[ownerCount * 2];
            Array.Copy(owners, bigger, ownerCount);
            owners = bigger;
        }
        owners[ownerCount++] = change;
    }
}
