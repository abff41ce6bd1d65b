using System.Globalization;
using SixteenPowers.History;
using SixteenPowers.Ledger;

namespace SixteenPowers.Headless;

/// <summary>
/// A game's monthly history as CSV, for a spreadsheet or a notebook: one row per power and month,
/// its measures at the month's end, then the month's change of money and of public points by
/// each cause that moves them. A game starts in January 2021, so a month's number gives its date.
/// </summary>
public static class HistoryCsv
{
    private static readonly (LedgerFigure Figure, LedgerCause Cause)[] Changes =
    [
        .. new[]
        {
            LedgerCause.HomeCountry, LedgerCause.ConqueredCountry, LedgerCause.Buildings, LedgerCause.Difficulty, LedgerCause.Limit,
            LedgerCause.Purchase, LedgerCause.Gift, LedgerCause.AdvertReward, LedgerCause.Treasury, LedgerCause.Revival,
        }.Select(c => (LedgerFigure.Money, c)),
        .. new[] { LedgerCause.Purchase, LedgerCause.NeedCovered, LedgerCause.NeedShort, LedgerCause.Ceiling, LedgerCause.Revival }
            .Select(c => (LedgerFigure.Public, c)),
    ];

    public static void Write(GameHistory history, TextWriter w)
    {
        var header = new List<string> { "month", "date", "power", "human" };
        header.AddRange(HistoryMeasures.All.Select(HistoryMeasures.Name));
        header.AddRange(Changes.Select(c => FigureName(c.Figure) + "_" + LedgerCauses.Name(c.Cause)));
        w.WriteLine(string.Join(",", header));

        for (int i = 0; i < history.Months; i++)
        {
            int month = history.FirstMonth + i;
            string date = string.Create(CultureInfo.InvariantCulture, $"{2021 + month / 12}-{month % 12 + 1:00}");
            foreach (var power in history.Powers)
            {
                var cells = new List<string> { Number(month), date, Quoted(power.Name), power.Power.isAnaOyuncu ? "1" : "0" };
                foreach (int value in power.Row(i)) cells.Add(Number(value));
                foreach (var (figure, cause) in Changes) cells.Add(Number(power.Total(month, figure, cause)));
                w.WriteLine(string.Join(",", cells));
            }
        }
    }

    private static string FigureName(LedgerFigure figure) => figure == LedgerFigure.Money ? "money" : "public";

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    // A name with a comma or a quote would break the row; none of the game's does, but a file must hold any.
    private static string Quoted(string text) =>
        text.AsSpan().IndexOfAny(",\"\n") >= 0 ? "\"" + text.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"" : text;
}
