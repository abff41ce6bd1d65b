namespace SixteenPowers.History;

/// <summary>A power's figure as the history keeps it at every month's end.</summary>
public enum HistoryMeasure
{
    Money,
    Income,
    Countries,
    Public,
    Intelligence,
    Army,
    /// <summary>The free countries where the power is the prestige leader.</summary>
    Leads,
}
