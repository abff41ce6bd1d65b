namespace SixteenPowers.History;

/// <summary>A country that a power held from the end of the month on: its home or a base; a power never loses one.</summary>
public readonly record struct OwnerChange(int Month, int Country, int Power);
