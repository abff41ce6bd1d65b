/*
 * Checks how a chart chooses its axis and how it follows the pointer. ChartScale.Of is tested
 * alone; the other tests share the laid-out chart from Chart(), whose scale depends on the lines
 * shown at the time.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class LineChartTests
{
    /// <summary>
    /// The axis includes zero even when the data do not, as 5 to 8 gives 0 to 8. For 1234 a step of
    /// 200 would need seven steps, so 500 is taken and the top becomes 1500.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 1)]
    [InlineData(0, 97, 0, 100, 20)]
    [InlineData(0, 100, 0, 100, 20)]
    [InlineData(0, 1234, 0, 1500, 500)]
    [InlineData(5, 8, 0, 8, 2)]
    [InlineData(-30, 100, -50, 100, 50)]
    [InlineData(-7, 0, -8, 0, 2)]
    public void The_axis_runs_from_a_round_bottom_to_a_round_top_in_at_most_five_steps_of_one_two_or_five(long least, long most, long bottom, long top, long step)
    {
        var scale = ChartScale.Of(least, most);

        Assert.Equal(new ChartScale(bottom, top, step), scale);
        // Ticks count both ends, so one to five steps make two to six ticks.
        Assert.InRange(scale.Ticks.Count, 2, 6);
        Assert.Equal(bottom, scale.Ticks[0]);
        Assert.Equal(top, scale.Ticks[^1]);
    }

    private static (UiTree Tree, LineChart Chart) Chart()
    {
        var tree = new UiTree();
        var chart = tree.Root.Add(new LineChart("c_test") { Layout = Layout.At(Anchor.TopLeft, 100, 100, 400, 200) });
        // The lines differ a hundredfold, so the top of the axis tells which of them it was fitted
        // to: 1000 with Large, 10 without.
        chart.SetLines([new("Small", MapColor.White, [0, 5, 10]), new("Large", MapColor.White, [0, 500, 1000], Strong: true)]);
        tree.LayOut(1280, 720);
        return (tree, chart);
    }

    [Fact]
    public void Switching_a_line_off_fits_the_axis_to_the_lines_left_and_on_again_restores_it()
    {
        var (_, chart) = Chart();
        Assert.Equal(1000, chart.Scale.Top);

        chart.Show(1, false);
        Assert.Equal(10, chart.Scale.Top);
        Assert.False(chart.IsLineShown(1));

        chart.Show(1, true);
        Assert.Equal(1000, chart.Scale.Top);
    }

    [Fact]
    public void The_pointer_picks_the_nearest_point_and_the_shown_line_nearest_it_there_and_forgets_them_when_it_leaves()
    {
        var (tree, chart) = Chart();
        var router = new InputRouter(tree, new WorldMap([]));
        var heard = new List<(int, int)>();
        chart.HoverChanged += (point, line) => heard.Add((point, line));

        // The middle point, high up: the large line is at 500 there, the small one near the bottom.
        router.Route(InputFrame.At(300, chart.YOf(600)), 1280, 720, 0);
        Assert.Equal((1, 1), (chart.HoverPoint, chart.HoverLine));

        chart.Show(1, false);
        // YOf has to be asked after the large line is hidden, because the axis then ends at 10
        // instead of 1000. Hiding the hovered line raises no event itself: heard gets one entry
        // for each of the three moves.
        router.Route(InputFrame.At(495, chart.YOf(8)), 1280, 720, 0);
        Assert.Equal((2, 0), (chart.HoverPoint, chart.HoverLine));

        router.Route(InputFrame.At(900, 600), 1280, 720, 0);
        Assert.Equal((-1, -1), (chart.HoverPoint, chart.HoverLine));
        Assert.Equal([(1, 1), (2, 0), (-1, -1)], heard);
    }
}
