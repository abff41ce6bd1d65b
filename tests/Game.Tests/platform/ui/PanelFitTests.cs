/*
 * Checks how UiTree.LayOut picks a scale for each panel when the player's scale would make panels
 * leave the window or meet. LayoutScale is in window pixels per layout unit, and a window 720 high
 * has a factor of 1, so most tests use 1280 × 720 to read the player's scale directly. Expected
 * scales are written as the room available divided by the size needed at 100 %. Centred dialogs,
 * cards round the map and tooltips follow different rules, each with its own test.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class PanelFitTests
{
    /// <summary>
    /// The last column is the scale with the window's height / 720 taken out. For 800 × 600 that
    /// factor is 0.833, so the width is worth 800 / 0.833 = 960 units and a panel 700 wide gets 960
    /// / 700. At 3840 × 2160 a player scale of 1.25 is below 720 / 524 = 1.37 and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2f, 1280, 720, 300, 200, 2f)]
    [InlineData(2f, 1280, 720, 520, 524, 720f / 524)]
    [InlineData(2f, 1280, 720, 700, 200, 1280f / 700)]
    [InlineData(2f, 800, 600, 520, 524, 720f / 524)]
    [InlineData(2f, 800, 600, 700, 200, 960f / 700)]
    [InlineData(1.5f, 3840, 2160, 520, 524, 720f / 524)]
    [InlineData(1.25f, 3840, 2160, 520, 524, 1.25f)]
    // Too large for the window even at 100 %: it stays as large as it is at 100 %.
    [InlineData(2f, 1280, 720, 800, 800, 1f)]
    [InlineData(0.75f, 1280, 720, 520, 524, 0.75f)]
    [InlineData(1f, 800, 600, 520, 524, 1f)]
    public void A_centred_panel_takes_the_tree_s_scale_or_the_largest_at_which_it_fits_but_never_less_than_at_100_percent(
        float playerScale, int width, int height, float panelWidth, float panelHeight, float size)
    {
        var tree = new UiTree { PlayerScale = playerScale };
        var panel = tree.Root.Add(new Panel("p_card") { Layout = Layout.At(Anchor.Centre, 0, 0, panelWidth, panelHeight) });
        var close = panel.Add(new Button("b_close") { Layout = Layout.At(Anchor.TopRight, 8, 8, 32, 32) });

        tree.LayOut(width, height);

        // The size it is drawn at, as the player's scale would give it.
        Assert.Equal(size, panel.LayoutScale / (height / 720f), 4);
        Assert.Equal(panel.LayoutScale, close.LayoutScale);
        // A child's margin grows with its panel, so the button's right edge is 8 scaled units from
        // the panel's.
        Assert.Equal(panel.Rect.Right - 8 * panel.LayoutScale, close.Rect.Right, 3);
    }

    [Fact]
    public void The_cards_round_the_map_share_one_scale_at_which_the_row_ends_clear_of_the_card_across_from_it()
    {
        var tree = new UiTree { PlayerScale = 2 };
        var first = tree.Root.Add(new Panel("p_first") { Layout = Layout.At(Anchor.TopLeft, 10, 10, 500, 40) });
        var second = tree.Root.Add(new Panel("p_second") { Layout = Layout.At(Anchor.TopLeft, 520, 10, 400, 40) });
        var date = tree.Root.Add(new Panel("p_date") { Layout = Layout.At(Anchor.TopRight, 10, 10, 200, 60) });

        tree.LayOut(1280, 720);

        // The row ends at 520 + 400 = 920 and the date card needs 200 + 10 from the right,
        // together 1130 units. All three get 1280 / 1130, about 1.13, though p_first alone would
        // have room for more.
        Assert.All([first, second, date], p => Assert.Equal(1280f / 1130, p.LayoutScale, 4));
        // Offsets are scaled like sizes, which keeps the gap between the two cards in proportion.
        Assert.Equal(520 * first.LayoutScale, second.Rect.X, 3);
    }

    /// <summary>
    /// The column's foot is at 60 + 560 = 620, so alone it can grow to 720 / 620. The card's top at
    /// 100 % is 720 - 10 - 40 = 670, and with the card beneath it the column stops there.
    /// </summary>
    [Theory]
    [InlineData(false, 720f / 620)]
    // At 100 % the card lies below the column's foot: the column grows until its foot reaches the card.
    [InlineData(true, 670f / 620)]
    public void A_panel_as_tall_as_the_window_grows_first_as_far_as_the_window_and_the_cards_below_it_let_it(bool cardBelow, float columnScale)
    {
        var tree = new UiTree { PlayerScale = 2 };
        var column = tree.Root.Add(new Panel("p_column") { Layout = Layout.At(Anchor.TopLeft, 12, 60, 168, 560) });
        // At x 300 the card stays beside the column, which ends at 180 units; at x 10 it lies in
        // the column's path.
        var card = tree.Root.Add(new Panel("p_card") { Layout = Layout.At(Anchor.BottomLeft, cardBelow ? 10 : 300, 10, 400, 40) });

        tree.LayOut(1280, 720);

        Assert.Equal(columnScale, column.LayoutScale, 4);
        Assert.False(card.Rect.Overlaps(column.Rect), $"{card.Rect} at {card.LayoutScale} meets {column.Rect}");
    }

    [Fact]
    public void Panels_round_the_map_that_stand_apart_at_100_percent_grow_only_until_they_meet_and_those_that_overlap_already_do_not_hold_them_back()
    {
        var tree = new UiTree { PlayerScale = 2 };
        var left = tree.Root.Add(new Panel("p_left") { Layout = Layout.At(Anchor.TopLeft, 10, 10, 500, 60) });
        var right = tree.Root.Add(new Panel("p_right") { Layout = Layout.At(Anchor.TopRight, 10, 10, 500, 60) });
        // It lies over the right one at 100 %, as a panel opened over a card does.
        tree.Root.Add(new Panel("p_over") { Layout = Layout.At(Anchor.TopRight, 10, 40, 300, 200) });

        tree.LayOut(1280, 720);

        // Each panel takes 10 + 500 units from its side, so they would meet at 1280 / 1020, about
        // 1.25. The panel lying over the right one at 100 % does not keep the scale down at 1.
        Assert.Equal(1280f / 1020, left.LayoutScale, 4);
        Assert.True(left.Rect.Right <= right.Rect.X + 0.5f, $"{left.Rect} meets {right.Rect}");
    }

    [Fact]
    public void A_dialog_grows_before_the_cards_round_the_map_and_they_grow_only_as_far_as_they_keep_clear_of_it()
    {
        var tree = new UiTree { PlayerScale = 2 };
        var column = tree.Root.Add(new Panel("p_column") { Layout = Layout.At(Anchor.TopLeft, 10, 10, 200, 100) });
        var card = tree.Root.Add(new Panel("p_card") { Layout = Layout.At(Anchor.Centre, 0, 0, 400, 300) });

        tree.LayOut(1280, 720);

        Assert.Equal(2f, card.LayoutScale);
        // At scale 2 the dialog is 800 wide and begins at (1280 - 800) / 2 = 240. The column's
        // right edge is at 210 units, so it stops at 240 / 210, about 1.14.
        Assert.Equal(240f / 210, column.LayoutScale, 4);
    }

    [Fact]
    public void A_card_on_a_veil_is_fitted_and_a_tooltip_keeps_the_tree_s_scale_where_its_owner_placed_it()
    {
        var tree = new UiTree { PlayerScale = 2 };
        var veil = tree.Root.Add(new Panel("p_veil", PanelLook.Shade));
        var card = veil.Add(new Panel("p_card") { Layout = Layout.At(Anchor.Centre, 0, 0, 520, 524) });
        var tip = tree.Overlay.Add(new Panel("p_tip", PanelLook.Tooltip) { Layout = Layout.At(Anchor.TopLeft, 100, 100, 400, 200) });

        tree.LayOut(1280, 720);

        // The veil has no Layout of its own and fills the window exactly; the fitting happens to
        // the card inside it.
        Assert.Equal(new ScreenRect(0, 0, 1280, 720), veil.Rect);
        Assert.Equal(720f / 524, card.LayoutScale, 4);
        Assert.Equal(2f, tip.LayoutScale);
    }

    [Fact]
    public void A_tooltip_that_tells_of_a_widget_takes_the_scale_its_panel_was_fitted_at()
    {
        var tree = new UiTree { PlayerScale = 2 };
        var card = tree.Root.Add(new Panel("p_card") { Layout = Layout.At(Anchor.Centre, 0, 0, 520, 524) });
        var button = card.Add(new Button("b_inCard"));
        // ScaleSource ties the tooltip to the button, whose scale comes from its card. Without it
        // a tooltip would take the tree's scale of 2, as in the test before.
        var tip = tree.Overlay.Add(new Panel("p_tip", PanelLook.Tooltip) { Layout = Layout.At(Anchor.TopLeft, 100, 100, 200, 50), ScaleSource = button });

        tree.LayOut(1280, 720);

        Assert.Equal(720f / 524, tip.LayoutScale, 4);
        Assert.Equal(200 * 720f / 524, tip.Rect.Width, 2);
    }

    /// <summary>
    /// The floors agree with 13 times the scale the panel could take, rounded: 13 * 1.25 gives 16,
    /// and 13 * 720 / 524 gives 18. The larger window has the same 18, so the window's own factor
    /// of 3 does not enter.
    /// </summary>
    [Theory]
    [InlineData(1f, 1280, 720, 13)]
    [InlineData(2f, 1280, 720, 18)]
    [InlineData(2f, 3840, 2160, 18)]
    [InlineData(1.25f, 1280, 720, 16)]
    public void A_panel_laid_out_smaller_writes_its_texts_no_smaller_than_the_floor_of_the_size_it_could_take(float playerScale, int width, int height, int floor)
    {
        var tree = new UiTree { PlayerScale = playerScale };
        var panel = tree.Root.Add(new Panel("p_settings") { Layout = Layout.At(Anchor.Centre, 0, 0, 520, 524) });
        var caption = panel.Add(new TextLabel("t_caption", "Map", size: 12) { Layout = Layout.Band(10, 20) });

        tree.LayOut(width, height);

        Assert.Equal(floor, caption.FloorPixels);
    }
}
