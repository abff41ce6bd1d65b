namespace SixteenPowers.Ui.Figures;

/// <summary>How a line of a figure's tooltip is written.</summary>
public enum TooltipLineKind
{
    /// <summary>The figure's name and its value now.</summary>
    Title,
    /// <summary>A month's net change.</summary>
    Month,
    /// <summary>One cause's share of the month above it, in the second ink.</summary>
    Part,
    /// <summary>What a short need will cost, in the warning's red.</summary>
    Warning,
}
