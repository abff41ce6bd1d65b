namespace SixteenPowers.Ui.Finances;

/// <summary>A row of the finances page: its caption's key, how it is written, and its value in a month.</summary>
/// <param name="Value">The row's value in a month of the table, null where the month does not know it; no function for a heading.</param>
public sealed record FinanceLine(string CaptionKey, FinanceLineKind Kind, Func<FinanceMonth, long?>? Value);
