using SixteenPowers.Ledger;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Finances;

/// <summary>One month of a power's book as the finances page reads it: its sums by cause, and the money left at its end.</summary>
public sealed class FinanceMonth
{
    private readonly Dictionary<(LedgerFigure, LedgerCause), long> sums = new();
    private readonly Dictionary<string, long> purchasesByCategory = new(StringComparer.Ordinal);

    public FinanceMonth(PowerLedger ledger, BuildingCatalogue catalogue, int month, long balance)
    {
        Month = month;
        Balance = balance;
        foreach (var e in ledger.Month(month))
        {
            sums[(e.Figure, e.Cause)] = Sum(e.Figure, e.Cause) + e.Amount;
            if (e.Figure == LedgerFigure.Money) Net += e.Amount;
            if (e.Figure == LedgerFigure.Money && e.Cause == LedgerCause.Purchase && e.Subject >= 0 && e.Subject < catalogue.Rows.Count)
            {
                string category = catalogue.Rows[e.Subject].Category;
                purchasesByCategory[category] = purchasesByCategory.GetValueOrDefault(category) + e.Amount;
            }
        }
    }

    /// <summary>The ledger's month.</summary>
    public int Month { get; }

    /// <summary>The money at the month's end, or now for the month being played.</summary>
    public long Balance { get; }

    /// <summary>The month's net change of the money.</summary>
    public long Net { get; }

    public long Sum(LedgerFigure figure, LedgerCause cause) => sums.GetValueOrDefault((figure, cause));

    /// <summary>The money spent on the buildings of a browser category, as a negative sum.</summary>
    public long Purchases(string category) => purchasesByCategory.GetValueOrDefault(category);
}
