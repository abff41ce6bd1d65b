using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Finances;

namespace SixteenPowers.Ui.Charts;

/// <summary>
/// A chart of the game's months with its axes written out: the value of each tick on the left, a
/// few months along the bottom, and a line above that reads out the point under the pointer.
/// </summary>
public sealed class ChartView
{
    public const int MonthTicks = 5;
    private const float AxisWidth = 52, BottomHeight = 22, ReadoutHeight = 22;
    private readonly DateSystem clock;
    private readonly TextLabel[] ticks = new TextLabel[6], months = new TextLabel[MonthTicks];
    private int firstMonth;

    public ChartView(Panel area, string stem, DateSystem clock)
    {
        this.clock = clock;
        Readout = area.Add(new TextLabel("t_" + stem + "Readout", "", 13) { Align = TextAlign.Right, Layout = Layout.Band(0, ReadoutHeight, AxisWidth, 0) });
        var body = area.Add(new Panel("p_" + stem + "Body", PanelLook.Clear) { Layout = Layout.Fill(0, ReadoutHeight + 6, 0, BottomHeight) });
        Chart = body.Add(new LineChart("c_" + stem) { Layout = Layout.Fill(AxisWidth, 0, 6, 0) });
        for (int i = 0; i < ticks.Length; i++)
            ticks[i] = body.Add(new TextLabel($"t_{stem}Tick{i}", "", 11) { Muted = true, Align = TextAlign.Right });
        var bottom = area.Add(new Panel("p_" + stem + "Months", PanelLook.Clear) { Layout = Layout.BandFromBottom(0, BottomHeight, AxisWidth, 6) });
        for (int i = 0; i < MonthTicks; i++)
        {
            float f = i / (float)(MonthTicks - 1);
            // Each month's label is centred under its point, the end ones kept inside the chart.
            var align = i == 0 ? TextAlign.Left : i == MonthTicks - 1 ? TextAlign.Right : TextAlign.Centre;
            float left = i == 0 ? 0 : i == MonthTicks - 1 ? -60 : -30;
            months[i] = bottom.Add(new TextLabel($"t_{stem}Month{i}", "", 11) { Muted = true, Align = align, Layout = new Layout(f, 0, f, 1, left, 0, left + 60, 0) });
        }
        Chart.HoverChanged += (_, _) => Read();
    }

    public LineChart Chart { get; }
    public TextLabel Readout { get; }

    /// <summary>New lines over the months from the first one on; the ticks and the months follow.</summary>
    public void Show(IReadOnlyList<ChartLine> lines, int first)
    {
        firstMonth = first;
        Chart.SetLines(lines);
        Rescaled();
        for (int i = 0; i < MonthTicks; i++)
            months[i].Text = Chart.Points == 0 ? "" : MonthLabel.Of(clock, first + (int)MathF.Round(i * (Chart.Points - 1) / (float)(MonthTicks - 1)));
        Read();
    }

    /// <summary>Switches a line on or off and writes the ticks of the axis that fits the lines left.</summary>
    public void Toggle(int line)
    {
        Chart.Show(line, !Chart.IsShown(line));
        Rescaled();
        Read();
    }

    private void Rescaled()
    {
        var values = Chart.Scale.Ticks;
        for (int i = 0; i < ticks.Length; i++)
        {
            bool used = i < values.Count;
            ticks[i].Text = used ? CompactNumber.Of(values[i]) : "";
            if (!used) continue;
            // The tick's label is centred on its rule, as a fraction of the chart's height from the bottom.
            float y = 1 - Chart.Scale.Fraction(values[i]);
            ticks[i].Layout = new Layout(0, y, 0, y, 0, -8, AxisWidth - 6, 8);
        }
    }

    private void Read()
    {
        if (Chart.HoverPoint < 0 || Chart.HoverLine < 0)
        {
            Readout.Text = "";
            return;
        }
        var line = Chart.Lines[Chart.HoverLine];
        Readout.Text = $"{MonthLabel.Of(clock, firstMonth + Chart.HoverPoint)} · {line.Name}: {line.Values[Chart.HoverPoint].formatStringWithDot()}";
    }
}
