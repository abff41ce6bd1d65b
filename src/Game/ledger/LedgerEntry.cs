namespace SixteenPowers.Ledger;

/// <summary>
/// One change of one figure: how much the write moved it and why. Eight bytes: the subject, a
/// country's map index, a catalogue row or a need's place, always fits in a short.
/// </summary>
public readonly struct LedgerEntry(LedgerFigure figure, LedgerCause cause, int subject, int amount)
{
    /// <summary>The subject of a cause that has none.</summary>
    public const int NoSubject = -1;

    private readonly short subject = (short)subject;

    public LedgerFigure Figure { get; } = figure;
    public LedgerCause Cause { get; } = cause;
    public int Subject => subject;
    public int Amount { get; } = amount;
}
