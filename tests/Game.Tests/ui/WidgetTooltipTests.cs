/*
 * Checks when a button's tip shows while the pointer hovers, presses, releases, rests and moves.
 * The test needs no game: it builds a small widget tree over an empty map, sends input through
 * ScreenDriver, and has WidgetTooltip bring the tip up to date.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui;

public class WidgetTooltipTests
{
    [Fact]
    public void A_press_puts_the_tip_away_until_the_pointer_moves()
    {
        var tree = new UiTree();
        var card = tree.Root.Add(new Panel("p_card") { Layout = Layout.At(Anchor.Centre, 0, 0, 300, 200) });
        card.Add(new Button("b_tipped") { Layout = Layout.At(Anchor.Centre, 0, 0, 120, 40), Tip = "Does a thing (T)" });
        var router = new InputRouter(tree, new WorldMap([]));
        var window = new ScreenDriver(router, new WorldMap([]), 1280, 720);
        var tips = new WidgetTooltip(router, new EvenWidthText());
        var (x, y) = window.CentreOf("b_tipped");
        // Refresh has to run between the input and the question, so each step is judged on the tip
        // as that input leaves it.
        bool TipShownAfter(Action input)
        {
            input();
            tips.Refresh();
            return window.IsShown(WidgetTooltip.PanelName);
        }

        Assert.True(TipShownAfter(() => window.HoverAt(x, y)));
        Assert.False(TipShownAfter(() => window.Send(new InputFrame(x, y, true, true, false, 0))));
        Assert.False(TipShownAfter(() => window.Send(new InputFrame(x, y, false, false, true, 0))));
        Assert.False(TipShownAfter(window.Idle));
        // Two pixels are enough to count as a move, and they keep the pointer well inside the
        // button, which is 120 wide and was hovered at its centre.
        Assert.True(TipShownAfter(() => window.HoverAt(x + 2, y)));
    }
}
