using SixteenPowers.Ledger;
using SixteenPowers.Model;

namespace SixteenPowers.History;

/// <summary>
/// One power's measures at every month's end since the history began, a row of all of them a month, and
/// its ledger's monthly totals by cause: the months played since the load are summed from the
/// power's ledger when asked, the months before it come from the save.
/// </summary>
public sealed class PowerHistory
{
    // Month after month, each month's measures side by side: a month's end writes one short run of numbers.
    private int[] rows = new int[16 * HistoryMeasures.Count];

    // Made by a load alone, so a new game's month ends never build it.
    private Dictionary<int, CauseTotal[]>? savedTotals;

    public PowerHistory(Oyuncu power) => Power = power;

    public Oyuncu Power { get; }

    public string Name => Power.oyuncuName;

    /// <summary>The months recorded, the first being the history's first month.</summary>
    public int Months { get; private set; }

    /// <summary>The measure at the end of each month recorded, oldest first.</summary>
    public int[] Series(HistoryMeasure measure)
    {
        var values = new int[Months];
        for (int i = 0; i < Months; i++) values[i] = rows[i * HistoryMeasures.Count + (int)measure];
        return values;
    }

    /// <summary>The measures at the end of the history's month number <paramref name="index"/> (0 for its first), in the order of <see cref="HistoryMeasures.All"/>.</summary>
    public ReadOnlySpan<int> Row(int index) => new(rows, index * HistoryMeasures.Count, HistoryMeasures.Count);

    /// <summary>The month's net changes by figure and cause, in the order the causes first came up that month.</summary>
    public IReadOnlyList<CauseTotal> Totals(int month)
    {
        if (savedTotals is not null && savedTotals.TryGetValue(month, out var saved)) return saved;
        var totals = new List<CauseTotal>();
        foreach (var e in Power.Ledger.Month(month))
        {
            int i = totals.FindIndex(t => t.Figure == e.Figure && t.Cause == e.Cause);
            if (i < 0) totals.Add(new CauseTotal(e.Figure, e.Cause, e.Amount));
            else totals[i] = totals[i] with { Amount = totals[i].Amount + e.Amount };
        }
        return totals;
    }

    /// <summary>The figure's net change in the month from one cause.</summary>
    public long Total(int month, LedgerFigure figure, LedgerCause cause)
    {
        long sum = 0;
        foreach (var t in Totals(month))
            if (t.Figure == figure && t.Cause == cause) sum += t.Amount;
        return sum;
    }

    /// <summary>Adds the power's measures as they stand at this month's end.</summary>
    internal void Append() => HistoryMeasures.Capture(Power, NextRow());

    /// <summary>A month read from a save: its measures in the order of <see cref="HistoryMeasures.All"/> and its totals.</summary>
    internal void AppendSaved(int month, ReadOnlySpan<int> measures, CauseTotal[] totals)
    {
        measures.CopyTo(NextRow());
        (savedTotals ??= new())[month] = totals;
    }

    // Grown by hand: the arrays' generic helpers would be compiled while the game runs, which a month's end notices.
    private Span<int> NextRow()
    {
        int start = Months * HistoryMeasures.Count;
        if (start == rows.Length)
        {
            var bigger = new int[rows.Length * 2];
            Array.Copy(rows, bigger, rows.Length);
            rows = bigger;
        }
        Months++;
        return new Span<int>(rows, start, HistoryMeasures.Count);
    }
}
