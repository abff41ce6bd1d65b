using SixteenPowers.History;
using SixteenPowers.Ledger;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Finances;

/// <summary>
/// One month of a power's book as the finances page reads it: its sums by cause, and the money
/// left at its end. A month played since the game was loaded comes from the ledger, entry by
/// entry; one from before comes from the totals the history kept, which do not say what was
/// bought, so its spending by category is unknown.
/// </summary>
public sealed class FinanceMonth
{
    private readonly Dictionary<(LedgerFigure, LedgerCause), long> sums = new();
    private readonly Dictionary<string, long>? purchasesByCategory;

    private FinanceMonth(int month, long balance, Dictionary<string, long>? purchasesByCategory)
    {
        Month = month;
        Balance = balance;
        this.purchasesByCategory = purchasesByCategory;
    }

    public static FinanceMonth FromLedger(PowerLedger ledger, BuildingCatalogue catalogue, int month, long balance)
    {
        var byCategory = new Dictionary<string, long>(StringComparer.Ordinal);
        var m = new FinanceMonth(month, balance, byCategory);
        foreach (var e in ledger.Month(month))
        {
            m.Add(e.Figure, e.Cause, e.Amount);
            if (e.Figure == LedgerFigure.Money && e.Cause == LedgerCause.Purchase && e.Subject >= 0 && e.Subject < catalogue.Rows.Count)
            {
                string category = catalogue.Rows[e.Subject].Category;
                byCategory[category] = byCategory.GetValueOrDefault(category) + e.Amount;
            }
        }
        return m;
    }

    public static FinanceMonth FromTotals(IReadOnlyList<CauseTotal> totals, int month, long balance)
    {
        var m = new FinanceMonth(month, balance, null);
        foreach (var t in totals) m.Add(t.Figure, t.Cause, t.Amount);
        return m;
    }

    /// <summary>The ledger's month.</summary>
    public int Month { get; }

    /// <summary>The money at the month's end, or now for the month being played.</summary>
    public long Balance { get; }

    /// <summary>The month's net change of the money.</summary>
    public long Net { get; private set; }

    public long Sum(LedgerFigure figure, LedgerCause cause) => sums.GetValueOrDefault((figure, cause));

    /// <summary>Whether the month knows what its purchases were, as the ledger does.</summary>
    public bool KnowsCategories => purchasesByCategory is not null;

    /// <summary>The money spent on the buildings of a browser category, as a negative sum; null for a month whose purchases are known only as a whole.</summary>
    public long? Purchases(string category) => purchasesByCategory is null ? null : purchasesByCategory.GetValueOrDefault(category);

    private void Add(LedgerFigure figure, LedgerCause cause, long amount)
    {
        sums[(figure, cause)] = Sum(figure, cause) + amount;
        if (figure == LedgerFigure.Money) Net += amount;
    }
}
