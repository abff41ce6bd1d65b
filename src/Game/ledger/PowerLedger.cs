using System.Runtime.InteropServices;

namespace SixteenPowers.Ledger;

/// <summary>
/// One power's book: every change of its figures since the game started or was loaded, month by
/// month. Entries are small structs appended to one list, so a write costs no allocation beyond
/// the list's growth; a change of 0 is not written.
/// </summary>
public sealed class PowerLedger
{
    private readonly List<LedgerEntry> entries = new();

    // Where each month with entries starts, in the order played; a month without any has no segment.
    private readonly List<(int Month, int Start)> months = new();

    public void Record(int month, LedgerFigure figure, LedgerCause cause, int subject, int amount)
    {
        if (amount == 0) return;
        if (months.Count == 0 || months[^1].Month != month) months.Add((month, entries.Count));
        entries.Add(new LedgerEntry(figure, cause, subject, amount));
    }

    /// <summary>The month's entries in the order they were written; none for a month without any.</summary>
    public ReadOnlySpan<LedgerEntry> Month(int month)
    {
        // Recent months are the ones asked for, so the search runs from the end.
        for (int i = months.Count - 1; i >= 0; i--)
        {
            if (months[i].Month != month) continue;
            int end = i + 1 < months.Count ? months[i + 1].Start : entries.Count;
            return CollectionsMarshal.AsSpan(entries)[months[i].Start..end];
        }
        return ReadOnlySpan<LedgerEntry>.Empty;
    }

    /// <summary>The month's net change of the figure.</summary>
    public long Change(int month, LedgerFigure figure)
    {
        long sum = 0;
        foreach (var e in Month(month))
            if (e.Figure == figure) sum += e.Amount;
        return sum;
    }
}
