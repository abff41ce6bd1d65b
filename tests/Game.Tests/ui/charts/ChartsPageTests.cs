using SixteenPowers.Platform.Ui;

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

        var line = chart.Lines.Single(l => l.Strong);
        Assert.Equal("Turkey", line.Name);
        Assert.Equal(screen.Game.History.Of(turkey)!.Series(SixteenPowers.History.HistoryMeasure.Money), line.Values);
        Assert.Equal(3, chart.Points);
        Assert.Equal(screen.Game.Registry.anaOyuncularGO.Count, chart.Lines.Count);

        screen.Click("b_chartLegend0");
        Assert.False(chart.IsShown(0));
        Assert.True(screen.Driver.Tree.Get<TextLabel>("t_chartLegend0").Muted);
        screen.Click("b_chartLegend0");
        Assert.True(chart.IsShown(0));
    }
}
