using SixteenPowers.Ledger;

namespace SixteenPowers.Ui.Figures;

/// <summary>One cause's share of a figure's change in a month, summed over all its subjects.</summary>
public readonly record struct CausePart(LedgerCause Cause, long Amount);
