namespace SixteenPowers.Ledger;

/// <summary>
/// One power's book: every change of its figures since the game started or was loaded, month by
/// month. Entries are small structs appended to one array, so a write costs no allocation beyond
/// the array's growth; a change of 0 is not written. The arrays are grown by hand rather than kept
/// in lists: a list of the game's own struct is compiled at run time, a cost a short game notices.
/// </summary>
public sealed class PowerLedger
{
    private LedgerEntry[] entries = new LedgerEntry[64];
    private int count;

    // Where each month with entries starts, in the order played; a month without any has no segment.
    private int[] months = new int[16];
    private int[] starts = new int[16];
    private int segments;

    /// <summary>How many entries are written: it moves on with every change to a figure.</summary>
    public int Count => count;

    /// <summary>The first month with an entry, the month the book began; -1 while it is empty.</summary>
    public int FirstMonth => segments == 0 ? -1 : months[0];

    public void Record(int month, LedgerFigure figure, LedgerCause cause, int subject, int amount)
    {
        if (amount == 0) return;
        if (segments == 0 || months[segments - 1] != month)
        {
            if (segments == months.Length)
            {
                months = Grown(months);
                starts = Grown(starts);
            }
            months[segments] = month;
            starts[segments++] = count;
        }
        if (count == entries.Length)
        {
            var bigger = new LedgerEntry[count * 2];
            Array.Copy(entries, bigger, count);
            entries = bigger;
        }
        entries[count++] = new LedgerEntry(figure, cause, subject, amount);
    }

    /// <summary>The month's entries in the order they were written; none for a month without any.</summary>
    public ReadOnlySpan<LedgerEntry> Month(int month)
    {
        // Recent months are the ones asked for, so the search runs from the end.
        for (int i = segments - 1; i >= 0; i--)
        {
            if (months[i] != month) continue;
            int end = i + 1 < segments ? starts[i + 1] : count;
            return new ReadOnlySpan<LedgerEntry>(entries, starts[i], end - starts[i]);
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

    private static int[] Grown(int[] values)
    {
        var bigger = new int[values.Length * 2];
        Array.Copy(values, bigger, values.Length);
        return bigger;
    }
}
