namespace SixteenPowers.Ledger;

/// <summary>One change of one figure: how much the write moved it and why.</summary>
public readonly record struct LedgerEntry(LedgerFigure Figure, LedgerCause Cause, int Subject, int Amount)
{
    /// <summary>The subject of a cause that has none.</summary>
    public const int NoSubject = -1;
}
