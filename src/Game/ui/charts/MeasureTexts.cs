/*
 * Turns a history measure into a language-table key through a stateless switch; it returns the key
 * alone and looks up no text.
 */
using SixteenPowers.History;

namespace SixteenPowers.Ui.Charts;

/// <summary>The key of each measure's name in the language tables.</summary>
public static class MeasureTexts
{
    /// <summary>
    /// A measure without an arm throws instead of yielding a blank key, so a new enum member needs
    /// its arm here.
    /// </summary>
    public static string Key(HistoryMeasure measure) => measure switch
    {
        HistoryMeasure.Money => "charts.money",
        HistoryMeasure.Income => "charts.income",
        HistoryMeasure.Countries => "charts.countries",
        HistoryMeasure.Public => "charts.public",
        HistoryMeasure.Intelligence => "charts.intelligence",
        HistoryMeasure.Army => "charts.army",
        HistoryMeasure.Leads => "charts.leads",
        _ => throw new ArgumentOutOfRangeException(nameof(measure)),
    };
}
