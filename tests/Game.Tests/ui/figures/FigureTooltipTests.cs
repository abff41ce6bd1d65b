/*
 * Checks the card that explains a figure of the top bar or the points row: its lines, its place on
 * the window and when it hides. The fields hold one game, with the driver and the tooltip built on
 * the same InputRouter, so that a pointer moved by the driver is the one the tooltip answers to.
 * Hover moves the pointer, refreshes the tooltip and idles, and the tests read labels and
 * rectangles after that. The placement theory builds a set of its own, because its window size
 * differs from row to row.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Tests.Platform.Ui;
using SixteenPowers.Ui;
using SixteenPowers.Ui.Figures;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Tests.Ui.Figures;

public class FigureTooltipTests
{
    private readonly ScreenGame screen = ScreenGame.Of("Greece").StartAs("Turkey");
    private readonly ScreenDriver driver;
    private readonly FigureTooltip tooltip;

    /// <summary>
    /// xUnit makes a new instance for each test, so stocks or hovers changed by one test do not
    /// reach the next.
    /// </summary>
    public FigureTooltipTests()
    {
        var router = new InputRouter(screen.Game.Screen.Widgets, screen.Game.Map);
        driver = new ScreenDriver(router, screen.Game.Map, ScreenGame.Width, ScreenGame.Height);
        tooltip = new FigureTooltip(router, new FixedWidthText(), TestLanguages.In("en"), screen.Game.Gm, screen.Ui.Top, screen.Ui.Points);
    }

    /// <summary>
    /// The order matters: the tooltip is refreshed once the pointer lies on the figure, and the
    /// idle step comes before the card is read.
    /// </summary>
    private void Hover(string card)
    {
        var (x, y) = driver.CentreOf(card);
        driver.HoverAt(x, y);
        tooltip.Refresh();
        driver.Idle();
    }

    [Fact]
    public void A_short_need_is_red_on_the_bar_with_its_cost_and_its_card_tells_why_under_it()
    {
        var turkey = screen.Ui.gercekOyuncu!;
        // Stock 2 against a need of 9 is short by 7, yet the cost expected below is -5: the bar
        // shows what the shortage costs, not the gap itself.
        turkey.gidaStok = 2;
        turkey.gidaIhtiyaci = 9;
        screen.Game.Events.ParayiGuncelle();

        Assert.Equal(PointsRow.Warning, screen.Driver.Tree.Get<TextLabel>("t_ustGidaStok").Colour);
        Assert.Equal("-5", screen.Driver.Text("t_cost_ustGida"));
        // Water was left alone and serves as the contrast: no colour of its own and an empty cost.
        Assert.Null(screen.Driver.Tree.Get<TextLabel>("t_ustSuStok").Colour);
        Assert.Equal("", screen.Driver.Text("t_cost_ustSu"));

        Hover("p_ustGida");
        var card = screen.Driver.Tree.Get<Panel>(FigureTooltip.PanelName);
        Assert.True(card.IsShown);
        Assert.Equal("Food", screen.Driver.Text(FigureTooltip.LineStem + 0));
        Assert.Equal("2/9", screen.Driver.Text(FigureTooltip.LineStem + "0Value"));
        // Y grows downwards, so this puts the card's top edge at or under the figure's bottom
        // edge.
        Assert.True(card.Rect.Y >= screen.Driver.Tree.Get<Panel>("p_ustGida").Rect.Bottom);

        // 9 of 9 is the boundary: a need that is just met gives no warning and no cost.
        turkey.gidaStok = 9;
        screen.Game.Events.ParayiGuncelle();
        Assert.Null(screen.Driver.Tree.Get<TextLabel>("t_ustGidaStok").Colour);
        Assert.Equal("", screen.Driver.Text("t_cost_ustGida"));
    }

    [Fact]
    public void The_card_follows_the_pointer_from_figure_to_figure_and_hides_over_the_map()
    {
        Hover("p_puanOrdu");
        Assert.Equal("Army", screen.Driver.Text(FigureTooltip.LineStem + 0));

        Hover("p_ustPara");
        Assert.Equal("Money", screen.Driver.Text(FigureTooltip.LineStem + 0));

        driver.HoverAt(ScreenGame.Width / 2f, ScreenGame.Height - 20);
        tooltip.Refresh();
        Assert.False(screen.Driver.IsShown(FigureTooltip.PanelName));
    }

    /// <summary>
    /// The last row alone expects no gap; there the card may cover panels, but still no figure.
    /// </summary>
    [Theory]
    [InlineData("p_ustPara", 1280, 720, false, true)]
    [InlineData("p_ustPara", 1280, 720, true, true)]
    [InlineData("p_ustEgitim", 1280, 720, false, true)]
    [InlineData("p_puanOrdu", 1280, 720, false, true)]
    [InlineData("p_puanOrdu", 1280, 720, true, true)]
    [InlineData("p_ustPara", 800, 600, false, true)]
    [InlineData("p_ustPara", 800, 600, true, false)]    // the browser leaves no gap that holds the card
    public void The_card_covers_no_panel_where_a_gap_holds_it_and_never_a_figure(string figure, int width, int height, bool browserOpen, bool gapHoldsIt)
    {
        var game = ScreenGame.Of("Greece").StartAs("Turkey");
        var router = new InputRouter(game.Game.Screen.Widgets, game.Game.Map);
        var window = new ScreenDriver(router, game.Game.Map, width, height);
        var figures = new FigureTooltip(router, new FixedWidthText(), TestLanguages.In("en"), game.Game.Gm, game.Ui.Top, game.Ui.Points);
        // The click's result is asserted, so a missed button cannot pass for an open browser.
        if (browserOpen) Assert.True(window.Click("b_katIntelligence"));

        var (x, y) = window.CentreOf(figure);
        window.HoverAt(x, y);
        figures.Refresh();
        window.Idle();

        var card = window.Tree.Get<Panel>(FigureTooltip.PanelName);
        Assert.True(card.IsShown, $"no card for {figure}");
        Assert.True(card.Rect.X >= 0 && card.Rect.Right <= width && card.Rect.Bottom <= height);
        // Both rows of figures count here, the hovered figure included.
        var figureCards = game.Ui.Top.Figures.Concat(game.Ui.Points.Figures).Select(f => f.Card.Rect);
        Assert.DoesNotContain(figureCards, card.Rect.Overlaps);
        var covered = PanelCover.Of(window.Tree).Where(card.Rect.Overlaps).ToList();
        Assert.True(covered.Count == 0 || !gapHoldsIt, $"the card at {card.Rect} covers {string.Join(", ", covered)}");
    }
}
