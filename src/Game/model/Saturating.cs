namespace SixteenPowers.Model;

/// <summary>
/// 32-bit arithmetic that stops at the int limits instead of wrapping. The game's integers are
/// signed 32-bit by design; money, points, stocks and the score go through these so that a
/// very long game can never turn a fortune into a debt.
/// </summary>
public static class Saturating
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Multiply(int a, int b) => Clamp((long)a * b);

    /// <summary>A result worked out in 64 bits, brought back within the int limits.</summary>
    private static int Clamp(long value) => value > int.MaxValue ? int.MaxValue : value < int.MinValue ? int.MinValue : (int)value;
}
