using System.Globalization;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Finances;

/// <summary>A month of the game, by the number of monthly turns before it, written as the calendar names it: "03/21".</summary>
public static class MonthLabel
{
    /// <summary>The month, counted back from the clock's month, which is the month being played.</summary>
    public static string Of(DateSystem clock, int month)
    {
        int back = clock.adimSayar - month;
        int index = clock.year * 12 + clock.month - 1 - back;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}/{1:00}", index % 12 + 1, index / 12 % 100);
    }
}
