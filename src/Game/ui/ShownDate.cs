using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

/// <summary>
/// A stored date ("Jan 2021", as the calendar and the saves keep it) as the screen shows it in
/// its language ("Ocak 2021"). The stored form never changes with the language.
/// </summary>
public static class ShownDate
{
    // In the order of the calendar's stored names, January first.
    private static readonly string[] MonthKeys =
    [
        "month.jan", "month.feb", "month.mar", "month.apr", "month.may", "month.june",
        "month.july", "month.aug", "month.sep", "month.oct", "month.nov", "month.dec",
    ];

    /// <returns>The date with its month in the screen's language; a text that is no stored date is shown as it is.</returns>
    public static string Of(string stored, Texts texts)
    {
        int space = stored.IndexOf(' ');
        string month = space < 0 ? stored : stored[..space];
        int number = IndexOf(month);
        return number < 1 ? stored : texts[MonthKeys[number - 1]] + stored[month.Length..];
    }

    private static int IndexOf(string month)
    {
        for (int i = 1; i < DateSystem.MonthNames.Count; i++)
            if (DateSystem.MonthNames[i] == month) return i;
        return -1;
    }
}
