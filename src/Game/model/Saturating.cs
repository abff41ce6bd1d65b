namespace SixteenPowers.Model;

/// <summary>
/// 32-bit arithmetic that stops at the int limits instead of wrapping. The game's integers are
/// signed 32-bit by design; money, points, stocks and the score go through these so that a
/// very long game can never turn a fortune into a debt.
/// </summary>
public static class Saturating
{
    public static int Add(int a, int b)
    {
        long sum = (long)a + b;
        return sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? int.MinValue : (int)sum;
    }

    public static int Multiply(int a, int b)
    {
        long product = (long)a * b;
        return product > int.MaxValue ? int.MaxValue : product < int.MinValue ? int.MinValue : (int)product;
    }
}
