using System.Globalization;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Finances;

/// <summary>A number short enough for a narrow column: dotted below a hundred thousand, then in thousands (k) or millions (M).</summary>
public static class CompactNumber
{
    public static string Of(long n)
    {
        long size = Math.Abs(n);
        if (size < 100_000) return ((int)n).formatStringWithDot();
        if (size < 100_000_000) return (n / 1000).ToString(CultureInfo.InvariantCulture) + "k";
        return (n / 1_000_000).ToString(CultureInfo.InvariantCulture) + "M";
    }
}
