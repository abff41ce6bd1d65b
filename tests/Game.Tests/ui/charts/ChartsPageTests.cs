/*
 * Checks the charts page, reached through b_katGenel, b_sekmeCharts and the button of a measure,
 * after three months of play. One test holds the lines against the game's recorded history and
 * works the legend, the other measures where the month labels stand under the chart.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Charts;

namespace SixteenPowers.Tests.Ui.Charts;

public class ChartsPageTests
{
    [Fact]
    public void The_page_draws_the_chosen_measure_per_power_the_players_line_strong_and_its_legend_switches_lines()
    {
        var screen = ScreenGame.Of("Greece").StartAs("Turkey");
        screen.Game.RunMonths(3);
        var turkey = screen.Ui.gercekOyuncu!;
        screen.Click("b_katGenel");
        screen.Click("b_sekmeCharts");
        screen.Click("b_chartmoney");
        var chart = screen.Driver.Tree.Get<LineChart>("c_chart");

        // Single fails on none or several, so this also proves that exactly one line is drawn
        // strong.
        var line = chart.Lines.Single(l => l.Strong);
        Assert.Equal("Turkey", line.Name);
        Assert.Equal(screen.Game.History.Of(turkey)!.Series(SixteenPowers.History.HistoryMeasure.Money), line.Values);
        Assert.Equal(3, chart.Points);
        Assert.Equal(screen.Game.Registry.anaOyuncularGO.Count, chart.Lines.Count);

        screen.Click("b_chartLegend0");
        Assert.False(chart.IsLineShown(0));
        Assert.True(screen.Driver.Tree.Get<TextLabel>("t_chartLegend0").Muted);
        screen.Click("b_chartLegend0");
        Assert.True(chart.IsLineShown(0));
    }

    [Fact]
    public void With_fewer_months_than_labels_each_month_is_written_once_under_its_own_point()
    {
        var screen = ScreenGame.Of("Greece").StartAs("Turkey");
        screen.Game.RunMonths(3);
        screen.Click("b_katGenel");
        screen.Click("b_sekmeCharts");
        screen.Click("b_chartmoney");
        var tree = screen.Driver.Tree;
        // Positions are worked out by the layout, so it has to run before any Rect is read.
        tree.LayOut(1280, 720);
        var chart = tree.Get<LineChart>("c_chart").Rect;

        // There are more labels than months, and the spare ones stay in the tree with an empty
        // text, so they are filtered out before counting.
        var written = Enumerable.Range(0, ChartView.MonthTicks).Select(i => tree.Get<TextLabel>($"t_chartMonth{i}"))
            .Where(l => l.Text.Length > 0).ToList();

        Assert.Equal(3, written.Select(l => l.Text).Distinct().Count());
        Assert.Equal(3, written.Count);
        // Three points lie at 0, 1/2 and 1 of the chart's width. The outer labels line up with the
        // chart's edges and only the middle one is centred on its point, each to within half a
        // pixel.
        Assert.Equal(chart.X, written[0].Rect.X, 0.5f);
        Assert.Equal(chart.X + chart.Width / 2, written[1].Rect.X + written[1].Rect.Width / 2, 0.5f);
        Assert.Equal(chart.Right, written[2].Rect.Right, 0.5f);
    }
}
