using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Finances;

/// <summary>
/// The finances page's table: the power's last twelve months of its book, oldest first, the month
/// being played last. Each month's money at its end is worked back from the money now, through
/// the changes booked since, so it needs nothing the book does not hold.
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

    // Every money cause the rows above do not name, so that the rows always add up to the net.
    private static readonly LedgerCause[] Named =
        [LedgerCause.HomeCountry, LedgerCause.ConqueredCountry, LedgerCause.Buildings, LedgerCause.Purchase, LedgerCause.AdvertReward, LedgerCause.Treasury];

    /// <summary>The months shown, oldest first: up to twelve, none from before the power's book began.</summary>
    public static IReadOnlyList<FinanceMonth> Of(Oyuncu power, BuildingCatalogue catalogue, int month)
    {
        var ledger = power.Ledger;
        int first = Math.Max(month - Columns + 1, Math.Max(0, Math.Min(month, ledger.FirstMonth < 0 ? month : ledger.FirstMonth)));
        var months = new FinanceMonth[month - first + 1];
        long balance = power.oyuncuPara;
        for (int m = month; m >= first; m--)
        {
            months[m - first] = new FinanceMonth(ledger, catalogue, m, balance);
            balance -= months[m - first].Net;
        }
        return months;
    }

    private static FinanceLine Money(string key, LedgerCause cause) => new(key, FinanceLineKind.Item, m => m.Sum(LedgerFigure.Money, cause));

    private static long Other(FinanceMonth m)
    {
        long named = 0;
        foreach (var cause in Named) named += m.Sum(LedgerFigure.Money, cause);
        return m.Net - named;
    }
}
