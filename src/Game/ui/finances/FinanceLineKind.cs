namespace SixteenPowers.Ui.Finances;

/// <summary>How a row of the finances page is written.</summary>
public enum FinanceLineKind
{
    /// <summary>A caption over the rows that follow, without numbers.</summary>
    Heading,
    /// <summary>One source or use of money or points.</summary>
    Item,
    /// <summary>The month's net change and the balance, written in full ink.</summary>
    Total,
}
