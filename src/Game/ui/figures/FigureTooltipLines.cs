using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Figures;

/// <summary>
/// What a figure's tooltip says: the figure now, last month's change broken into its causes, the
/// month's change so far broken the same way, and for a need whose stock is short of it, the
/// public points its settlement will take at the month's end.
/// </summary>
public static class FigureTooltipLines
{
    /// <param name="month">The month being played, the ledger's month of the changes made now; the one before it is complete, its turn included.</param>
    public static IReadOnlyList<TooltipLine> Of(Oyuncu power, LedgerFigure figure, int month, Texts texts)
    {
        var lines = new List<TooltipLine> { new(TooltipLineKind.Title, texts[TitleKey(figure)], Value(power, figure)) };
        if (month > 0) Month(lines, texts["figures.lastMonth"], FigureBreakdown.Of(power.Ledger, figure, month - 1), texts);
        Month(lines, texts["figures.thisMonth"], FigureBreakdown.Of(power.Ledger, figure, month), texts);
        if (NeedOf(figure) is { } need && need.IsShort(power))
            lines.Add(new(TooltipLineKind.Warning, texts["figures.shortAtMonthEnd"], texts.Format("figures.publicPoints", -need.Points)));
        return lines;
    }

    private static void Month(List<TooltipLine> lines, string caption, FigureBreakdown month, Texts texts)
    {
        lines.Add(new(TooltipLineKind.Month, caption, CauseTexts.Signed(month.Total)));
        foreach (var part in month.Parts) lines.Add(new(TooltipLineKind.Part, texts[CauseTexts.Key(part.Cause)], CauseTexts.Signed(part.Amount)));
    }

    /// <summary>The need whose stock the figure is, or null for money and the points.</summary>
    private static NeedRow? NeedOf(LedgerFigure figure)
    {
        for (int i = 0; i < NeedRow.All.Count; i++)
            if (LedgerFigures.StockOf(i) == figure) return NeedRow.All[i];
        return null;
    }

    private static string Value(Oyuncu power, LedgerFigure figure) => NeedOf(figure) is { } need
        ? need.StockOverNeed(power)
        : figure switch
        {
            LedgerFigure.Money => power.oyuncuPara.formatStringWithDot(),
            LedgerFigure.Public => power.halkPuani.formatStringWithDot(),
            LedgerFigure.Intelligence => power.istihbaratPuani.formatStringWithDot(),
            LedgerFigure.Army => power.orduPuan.formatStringWithDot(),
            _ => throw new ArgumentOutOfRangeException(nameof(figure), figure, "the bars show no such figure"),
        };

    private static string TitleKey(LedgerFigure figure) => NeedOf(figure) is { } need ? need.TitleKey : figure switch
    {
        LedgerFigure.Money => "topBar.money",
        LedgerFigure.Public => "pointsRow.public",
        LedgerFigure.Intelligence => "pointsRow.intelligence",
        LedgerFigure.Army => "pointsRow.army",
        _ => throw new ArgumentOutOfRangeException(nameof(figure), figure, "the bars show no such figure"),
    };
}
