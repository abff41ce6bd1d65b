using System.Globalization;

namespace SixteenPowers.Persistence;

/// <summary>The lowest and highest value a number of a saved game can hold; NaN lies in no range.</summary>
public readonly record struct SavedRange(double Min, double Max)
{
    public bool Contains(double value) => value >= Min && value <= Max;

    public override string ToString() =>
        Min == Max ? Shown(Min) : $"{Shown(Min)} to {Shown(Max)}";

    public static string Shown(double value) => value.ToString(CultureInfo.InvariantCulture);
}
