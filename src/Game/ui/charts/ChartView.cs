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
            months[i] = bottom.Add(new TextLabel($"t_{stem}Month{i}", "", 11) { Muted = true });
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
        // Each label stands under its own month's point: a month between two points would be
        // read against the wrong one. With fewer months than labels, a month is written once.
        int last = Chart.Points - 1, previous = -1;
        for (int i = 0; i < MonthTicks; i++)
        {
            int point = last < 0 ? -1 : (int)MathF.Round(i * last / (float)(MonthTicks - 1));
            months[i].Text = point < 0 || point == previous ? "" : MonthLabel.Of(clock, first + point);
            Place(months[i], last <= 0 ? 0 : point / (float)last);
            previous = point;
        }
        Read();
    }

    // A month's label is centred under its point, the end ones kept inside the chart.
    private static void Place(TextLabel month, float along)
    {
        month.Align = along <= 0 ? TextAlign.Left : along >= 1 ? TextAlign.Right : TextAlign.Centre;
        float left = along <= 0 ? 0 : along >= 1 ? -60 : -30;
        month.Layout = new Layout(along, 0, along, 1, left, 0, left + 60, 0);
    }

    /// <summary>Switches a line on or off and writes the ticks of the axis that fits the lines left.</summary>
    public void Toggle(int line)
    {
        Chart.Show(line, !Chart.IsLineShown(line));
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
