using SixteenPowers.History;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui.Finances;

/// <summary>
/// The finances page of the browser <c>p_finances</c>: the human power's last twelve months as
/// columns, the month being played on the right, and as rows its income by source, its spending
/// by building category, rewards and the treasury, the month's net change and the money at its
/// end, then the points it spent on prestige and bases. A month from before the game was loaded
/// knows its purchases only as a whole: its categories read "-" and its other money holds them.
/// It fills itself each time it is shown.
/// </summary>
public sealed class FinancesPage : IModalPanel
{
    public const string PageName = "p_finances";
    /// <summary>A figure the month does not know: the spending by category of a month before the game was loaded.</summary>
    public const string Unknown = "-";
    private const float CaptionWidth = 188, HeaderTop = 40, RowPitch = 21, TextSize = 12;

    private readonly GM gm;
    private readonly DateSystem clock;
    private readonly BuildingCatalogue catalogue;
    private readonly GameHistory history;
    private readonly TextLabel[] months = new TextLabel[FinanceTable.Columns];
    private readonly TextLabel[,] cells = new TextLabel[FinanceTable.Lines.Count, FinanceTable.Columns];

    public FinancesPage(Panel view, GM gm, DateSystem clock, BuildingCatalogue catalogue, GameHistory history, Texts texts)
    {
        this.gm = gm;
        this.history = history;
        this.clock = clock;
        this.catalogue = catalogue;
        p_finances = view.Add(new Panel(PageName, PanelLook.Clear) { Visible = false });
        Kit.Label(p_finances, "t_financesNote", texts["finances.note"], Layout.Band(0, 32, 4, 4), 14, muted: true);
        var table = p_finances.Add(new Panel("p_financesTable", PanelLook.Inset) { Layout = Layout.Fill(0, HeaderTop, 0, 0) });
        for (int c = 0; c < FinanceTable.Columns; c++)
            months[c] = Cell(table, "t_financesMonth" + c, 8, c, muted: true);
        for (int r = 0; r < FinanceTable.Lines.Count; r++)
        {
            var line = FinanceTable.Lines[r];
            float top = 8 + (r + 1) * RowPitch;
            // The items stand indented under their heading.
            float indent = line.Kind == FinanceLineKind.Item ? 22 : 10;
            Kit.Label(table, "t_financesRow" + r, texts[line.CaptionKey], Layout.At(Anchor.TopLeft, indent, top, CaptionWidth - indent, RowPitch), TextSize,
                muted: line.Kind == FinanceLineKind.Heading);
            if (line.Value is null) continue;
            for (int c = 0; c < FinanceTable.Columns; c++) cells[r, c] = Cell(table, $"t_finances{r}_{c}", top, c, muted: false);
        }
        p_finances.OnShow(Doldur);
    }

    public Panel p_finances { get; }

    /// <summary>A page of the browser: it shows and hides with its branch.</summary>
    public PanelRole Role => PanelRole.Standing(p_finances);

    /// <summary>Fills the table from the human power's book as it stands now; the columns before the book began stay empty.</summary>
    public void Doldur()
    {
        if (gm.gercekOyuncu is not { } human) return;
        var shown = FinanceTable.Of(human, catalogue, gm.adimSay, history);
        // The newest month is the right-hand column; the table fills from the right.
        int offset = FinanceTable.Columns - shown.Count;
        for (int c = 0; c < FinanceTable.Columns; c++)
        {
            var month = c >= offset ? shown[c - offset] : null;
            months[c].Text = month is null ? "" : MonthLabel.Of(clock, month.Month);
            for (int r = 0; r < FinanceTable.Lines.Count; r++)
                if (cells[r, c] is { } cell) cell.Text = month is null ? "" : FinanceTable.Lines[r].Value!(month) is { } value ? CompactNumber.Of(value) : Unknown;
        }
    }

    private static TextLabel Cell(Panel table, string name, float top, int column, bool muted) =>
        table.Add(new TextLabel(name, "", TextSize)
        {
            Align = TextAlign.Right,
            Muted = muted,
            // The columns share what the captions leave, as fractions of the table's width.
            Layout = new Layout(Fraction(column), 0, Fraction(column + 1), 0, CaptionWidth * (1 - Fraction(column)) - 2, top, CaptionWidth * (1 - Fraction(column + 1)) - 8, top + RowPitch),
        });

    private static float Fraction(int column) => column / (float)FinanceTable.Columns;
}
