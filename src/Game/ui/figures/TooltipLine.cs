namespace SixteenPowers.Ui.Figures;

/// <summary>A line of a figure's tooltip: a caption on the left, a number on the right.</summary>
public readonly record struct TooltipLine(TooltipLineKind Kind, string Caption, string Value);
