using SixteenPowers.Ledger;

namespace SixteenPowers.History;

/// <summary>A month's net change of one figure from one cause, over all its subjects.</summary>
public readonly record struct CauseTotal(LedgerFigure Figure, LedgerCause Cause, long Amount);
