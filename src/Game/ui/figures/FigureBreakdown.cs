using SixteenPowers.Ledger;

namespace SixteenPowers.Ui.Figures;

/// <summary>A figure's change in one month, broken into its causes, the largest first.</summary>
public sealed class FigureBreakdown
{
    private FigureBreakdown(long total, IReadOnlyList<CausePart> parts)
    {
        Total = total;
        Parts = parts;
    }

    /// <summary>The month's net change of the figure.</summary>
    public long Total { get; }

    /// <summary>The causes that moved it, by the size of their share whichever way it went; a cause whose writes cancelled out is left out.</summary>
    public IReadOnlyList<CausePart> Parts { get; }

    public static FigureBreakdown Of(PowerLedger ledger, LedgerFigure figure, int month)
    {
        var sums = new Dictionary<LedgerCause, long>();
        long total = 0;
        foreach (var e in ledger.Month(month))
        {
            if (e.Figure != figure) continue;
            sums[e.Cause] = sums.GetValueOrDefault(e.Cause) + e.Amount;
            total += e.Amount;
        }
        // Equal shares keep the order of the causes, so the lines never swap from one frame to the next.
        var parts = sums.Where(s => s.Value != 0).Select(s => new CausePart(s.Key, s.Value))
            .OrderByDescending(p => Math.Abs(p.Amount)).ThenBy(p => p.Cause).ToList();
        return new FigureBreakdown(total, parts);
    }
}
