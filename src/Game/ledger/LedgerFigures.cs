namespace SixteenPowers.Ledger;

/// <summary>The figures of the five needs, by a need's place in <see cref="Sim.NeedRow.All"/>.</summary>
public static class LedgerFigures
{
    public const int Count = (int)LedgerFigure.FoodNeed + 1;

    public static LedgerFigure StockOf(int need) => (LedgerFigure)((int)LedgerFigure.EmploymentStock + 2 * need);

    public static LedgerFigure NeedOf(int need) => (LedgerFigure)((int)LedgerFigure.EmploymentNeed + 2 * need);
}
