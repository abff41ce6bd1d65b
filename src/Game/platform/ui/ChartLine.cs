using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>One line of a chart: a value per point, oldest first, in a colour; a strong line is drawn thicker and over the others.</summary>
public sealed record ChartLine(string Name, MapColor Colour, int[] Values, bool Strong = false);
