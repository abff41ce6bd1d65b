namespace SixteenPowers.Sim;

/// <summary>A counted building's line on the game-over breakdown: its caption and the stem of its two labels ("t_gosag" + stem + "Sayisi"/"Puani").</summary>
public sealed record BuildingScoreLine(BuildingNames Caption, string LabelStem);
