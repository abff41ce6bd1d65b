using SixteenPowers.History;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Panels;
using SixteenPowers.World;

namespace SixteenPowers.Ui.Charts;

/// <summary>
/// The charts page of the browser <c>p_charts</c>: a measure of the game's history, chosen by the
/// buttons along its top, as one line per power in its colour, the player's strongest; a legend
/// of flags and names down the right switches each power's line off and on, and the pointer over
/// the chart reads out the month and the value. It draws the history afresh each time it is shown.
/// </summary>
public sealed class ChartsPage : IModalPanel
{
    public const string PageName = "p_charts";
    /// <summary>The sixteen powers and a player who took a country of its own.</summary>
    public const int MostPowers = 17;
    private const float MeasureHeight = 28, MeasuresHeight = 2 * MeasureHeight, LegendWidth = 228, LegendPitch = 24, NameLeft = 56;

    private readonly GM gm;
    private readonly GameHistory history;
    private readonly Texts texts;
    private readonly ITextMeasure measure;
    private readonly List<(Button Button, TextLabel Name, TextLabel Swatch, UiImage Flag)> legend = new();
    private HistoryMeasure shownMeasure = HistoryMeasure.Countries;

    public ChartsPage(Panel view, GM gm, GameHistory history, DateSystem clock, Texts texts, ITextMeasure measure)
    {
        this.gm = gm;
        this.history = history;
        this.texts = texts;
        this.measure = measure;
        p_charts = view.Add(new Panel(PageName, PanelLook.Clear) { Visible = false });
        var measures = HistoryMeasures.All;
        // The measures in two rows, so that each name keeps its button in a short window and a longer language.
        int perRow = (measures.Count + 1) / 2;
        float width = 1f / perRow;
        for (int i = 0; i < measures.Count; i++)
        {
            var m = measures[i];
            int column = i % perRow;
            float top = i / perRow * MeasureHeight;
            var b = Kit.Button(p_charts, "b_chart" + HistoryMeasures.Name(m), texts[MeasureTexts.Key(m)],
                new Layout(column * width, 0, (column + 1) * width, 0, 2, top, -2, top + MeasureHeight - 2), 12);
            b.AddClickHandler(() => Choose(m));
        }
        var area = p_charts.Add(new Panel("p_chartArea", PanelLook.Inset) { Layout = Layout.Fill(0, MeasuresHeight + 8, LegendWidth + 8, 0) });
        View = new ChartView(area.Add(new Panel("p_chartInner", PanelLook.Clear) { Layout = Layout.Fill(8, 6, 8, 6) }), "chart", clock);
        var legendBox = p_charts.Add(new Panel("p_chartLegend", PanelLook.Inset) { Layout = new Layout(1, 0, 1, 1, -LegendWidth, MeasuresHeight + 8, 0, 0) });
        for (int i = 0; i < MostPowers; i++)
        {
            int line = i;
            var row = legendBox.Add(new Button("b_chartLegend" + i) { Layout = Layout.Band(5 + i * LegendPitch, LegendPitch - 3, 5, 5) });
            // A stroke in the line's colour, the flag and the name, in the ink every button's caption has.
            var swatch = row.Add(new TextLabel("t_chartSwatch" + i, "—", 15) { Layout = Layout.At(Anchor.Left, 5, 0, 20, 18) });
            var flag = row.Add(new UiImage("I_chartLegend" + i) { TakesPointer = false, Layout = Layout.At(Anchor.Left, 28, 0, 22, 15) });
            var name = row.Add(new TextLabel("t_chartLegend" + i, "", 12) { Layout = Layout.Fill(NameLeft, 0, 3, 0) });
            row.AddClickHandler(() => Toggle(line));
            legend.Add((row, name, swatch, flag));
        }
        p_charts.OnShow(Ciz);
    }

    public Panel p_charts { get; }
    public ChartView View { get; }

    /// <summary>A page of the browser: it shows and hides with its branch.</summary>
    public PanelRole Role => PanelRole.Standing(p_charts);

    /// <summary>Draws the chosen measure of every power from the history as it stands; every power shown.</summary>
    public void Ciz()
    {
        var lines = HistoryLines.Of(history, shownMeasure, gm.gercekOyuncu, texts);
        View.Show(lines, Math.Max(0, history.FirstMonth));
        for (int i = 0; i < legend.Count; i++)
        {
            var (button, name, swatch, flag) = legend[i];
            button.Visible = i < lines.Count;
            if (i >= lines.Count) continue;
            var power = history.Powers[i].Power;
            // A long name is cut to the legend's width; the read-out gives it whole.
            name.Text = TextFit.Ellipsised(lines[i].Name, name.DrawnSize, LegendWidth - NameLeft - 14, measure);
            swatch.Colour = lines[i].Colour with { A = 1 };
            flag.Sprite = Fonksiyon.FlagPath + power.oyuncuCountry.Name;
            Shown(i, true);
        }
    }

    private void Choose(HistoryMeasure chosen)
    {
        shownMeasure = chosen;
        Ciz();
    }

    private void Toggle(int line)
    {
        View.Toggle(line);
        Shown(line, View.Chart.IsLineShown(line));
    }

    // A power switched off keeps its place in the legend, greyed.
    private void Shown(int line, bool on)
    {
        var (_, name, swatch, flag) = legend[line];
        name.Muted = !on;
        swatch.Visible = on;
        flag.Tint = on ? Platform.Map.MapColor.White : new Platform.Map.MapColor(1, 1, 1, 0.3f);
    }
}
