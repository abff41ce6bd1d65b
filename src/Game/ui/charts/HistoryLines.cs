using SixteenPowers.History;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Charts;

/// <summary>A measure of the game's history as chart lines: one per power in its colour under its name in the language shown, the human power's strong.</summary>
public static class HistoryLines
{
    public static IReadOnlyList<ChartLine> Of(GameHistory history, HistoryMeasure measure, Oyuncu? human, Texts texts) =>
        [.. history.Powers.Select(p => new ChartLine(texts.ShownName(p.Name), p.Power.oyuncuRenk, p.Series(measure), Strong: p.Power == human))];
}
