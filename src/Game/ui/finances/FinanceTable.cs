using SixteenPowers.History;
using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Finances;

/// <summary>
/// The finances page's table: the power's last twelve months, oldest first, the month being played
/// last. The months of its ledger give each month's money at its end worked back from the money
/// now, through the changes booked since; the months before the ledger began, in a game loaded
/// from a save, come from the history: its totals by cause and its money at each month's end.
/// </summary>
public static class FinanceTable
{
    public const int Columns = 12;

    /// <summary>Income by source, spending by building category, rewards and the treasury, what else moved the money, the net and the balance; then the points spent on prestige and bases.</summary>
    public static readonly IReadOnlyList<FinanceLine> Lines =
    [
        new("finances.income", FinanceLineKind.Heading, null),
        Money("cause.homeCountry", LedgerCause.HomeCountry),
        Money("cause.conqueredCountries", LedgerCause.ConqueredCountry),
        Money("cause.buildings", LedgerCause.Buildings),
        new("finances.spending", FinanceLineKind.Heading, null),
        .. BuildingCategory.All.Select(c => new FinanceLine(c.TitleKey, FinanceLineKind.Item, m => m.Purchases(c.Key))),
        Money("cause.advertRewards", LedgerCause.AdvertReward),
        Money("cause.treasury", LedgerCause.Treasury),
        new("finances.other", FinanceLineKind.Item, Other),
        new("finances.net", FinanceLineKind.Total, m => m.Net),
        new("finances.balance", FinanceLineKind.Total, m => m.Balance),
        new("finances.pointsSpent", FinanceLineKind.Heading, null),
        new("finances.prestige", FinanceLineKind.Item, m => m.Sum(LedgerFigure.Intelligence, LedgerCause.PrestigeRaised) + m.Sum(LedgerFigure.Intelligence, LedgerCause.PrestigeLowered)),
        new("finances.bases", FinanceLineKind.Item, m => m.Sum(LedgerFigure.Army, LedgerCause.Base)),
    ];

    // Every money cause the rows above do not name, so that the rows add up to the net where the
    // month knows its purchases by category.
    private static readonly LedgerCause[] Named =
        [LedgerCause.HomeCountry, LedgerCause.ConqueredCountry, LedgerCause.Buildings, LedgerCause.Purchase, LedgerCause.AdvertReward, LedgerCause.Treasury];

    /// <summary>The months shown, oldest first: up to twelve, none from before the ledger or the history began.</summary>
    /// <param name="history">The game's history, which holds the months before a load; null for none.</param>
    public static IReadOnlyList<FinanceMonth> Of(Oyuncu power, BuildingCatalogue catalogue, int month, GameHistory? history = null)
    {
        var ledger = power.Ledger;
        var kept = history?.Of(power);
        int keptFrom = history?.FirstMonth ?? -1;
        int booked = ledger.FirstMonth < 0 ? month : Math.Min(month, ledger.FirstMonth);
        int earliest = kept is not null && keptFrom >= 0 && kept.Months > 0 ? Math.Min(booked, keptFrom) : booked;
        int first = Math.Max(0, Math.Max(month - Columns + 1, earliest));
        var months = new FinanceMonth[month - first + 1];
        long balance = power.oyuncuPara;
        for (int m = month; m >= first; m--)
        {
            if (m >= booked) months[m - first] = FinanceMonth.FromLedger(ledger, catalogue, m, balance);
            else months[m - first] = FinanceMonth.FromTotals(kept!.Totals(m), m, kept.Row(m - keptFrom)[(int)HistoryMeasure.Money]);
            balance = months[m - first].Balance - months[m - first].Net;
        }
        return months;
    }

    private static FinanceLine Money(string key, LedgerCause cause) => new(key, FinanceLineKind.Item, m => m.Sum(LedgerFigure.Money, cause));

    // A month that cannot split its purchases by category counts them here.
    private static long? Other(FinanceMonth m)
    {
        long named = 0;
        foreach (var cause in Named) named += m.Sum(LedgerFigure.Money, cause);
        return m.Net - named + (m.KnowsCategories ? 0 : m.Sum(LedgerFigure.Money, LedgerCause.Purchase));
    }
}
