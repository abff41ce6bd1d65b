/*
 * Drives pointer, wheel and key input through a TestScreen and checks who receives it: a widget, a
 * list or the map beneath. A test usually adds widgets over or beside a country, lets the driver
 * aim at a widget's name or a window point, then reads click counters, the camera or the
 * registry's secilenUlke, which holds the country the map click selected. ScreenDriver.Click
 * returns whether the named widget took the click, so a false result can still have changed the
 * map.
 */
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class InputRoutingTests
{
    [Fact]
    public void A_click_on_a_widget_never_reaches_the_map_and_a_click_beside_it_does()
    {
        var screen = new TestScreen("Turkey", "Greece");
        int clicks = 0;
        screen.ButtonOver("Turkey", "b_over").AddClickHandler(() => clicks++);

        // The button is centred on Turkey, so the same point would select the country if the click
        // went through; secilenUlke staying null shows it did not.
        Assert.True(screen.Driver.Click("b_over"));
        Assert.Equal(1, clicks);
        Assert.Null(screen.Game.Registry.secilenUlke);

        var (x, y) = screen.On("Greece");
        screen.Driver.ClickAt(x, y);
        Assert.Equal(1, clicks);
        Assert.Equal("Greece", screen.Game.Registry.secilenUlke?.Name);
    }

    [Fact]
    public void The_top_most_widget_takes_the_click_and_a_caption_or_icon_passes_it_to_its_button()
    {
        var screen = new TestScreen("Turkey");
        var calls = new List<string>();
        // Both buttons share a centre, and the one added later lies on top. A click at that centre
        // therefore reaches "over", although "under" covers it too.
        var under = screen.ButtonOver("Turkey", "b_under", size: 40);
        var over = screen.ButtonOver("Turkey", "b_over", size: 20);
        over.Add(new TextLabel("t_caption", "Go"));
        over.Add(new UiImage("I_icon"));
        under.AddClickHandler(() => calls.Add("under"));
        over.AddClickHandler(() => calls.Add("over"));
        // It takes the place of the larger button but sits in the overlay, which lies above the
        // root. Hidden at first, it lets the first two clicks through to b_over.
        var floating = screen.Tree.Overlay.Add(new Button("b_floating") { Layout = under.Layout, Visible = false });
        floating.AddClickHandler(() => calls.Add("overlay"));

        screen.Driver.Click("t_caption");
        screen.Driver.Click("I_icon");
        floating.Show();
        // The driver aims at b_over, yet the overlay button now shown over that point takes the
        // click, so the third entry is "overlay".
        screen.Driver.Click("b_over");

        Assert.Equal(["over", "over", "overlay"], calls);
    }

    /// <summary>A greyed button is on screen, so it swallows the click; a hidden one is not there at all.</summary>
    [Theory]
    [InlineData(false, true, "Turkey")]
    [InlineData(true, false, null)]
    public void A_hidden_or_greyed_button_takes_no_click_and_only_the_hidden_one_lets_it_reach_the_map(bool shown, bool interactable, string? selected)
    {
        var screen = new TestScreen("Turkey");
        int clicks = 0;
        var button = screen.ButtonOver("Turkey", "b_buy");
        button.AddClickHandler(() => clicks++);
        (button.Visible, button.Interactable) = (shown, interactable);

        // The click is aimed at the button's place even when it is hidden. That is why the hidden
        // case ends with Turkey selected, while the greyed one leaves the selection null.
        Assert.False(screen.Driver.Click("b_buy"));
        Assert.Equal(0, clicks);
        Assert.Equal(selected, screen.Game.Registry.secilenUlke?.Name);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_zooms_the_map_only_beside_every_widget()
    {
        var screen = new TestScreen("Turkey");
        var list = screen.Tree.Root.Add(new ScrollList("solContent", () => new Button("b_row"), rowHeight: 30)
        {
            Layout = Layout.At(Anchor.TopLeft, 20, 20, 200, 100),
        });
        var panel = screen.Tree.Root.Add(new Panel("p_side") { Layout = Layout.At(Anchor.TopRight, 20, 20, 200, 100) });
        for (int i = 0; i < 10; i++) list.AddRow();
        var camera = screen.Game.Map.Camera;

        // One notch moves the list by a row's pitch, 30 for the row and 4 for the gap, so two
        // notches give 68. The notches over p_side, a panel without a list, change neither the
        // list nor the zoom.
        screen.Driver.Wheel("solContent", -2);
        screen.Driver.Wheel("p_side", -2);
        Assert.Equal(68, list.ScrollOffset);
        Assert.Equal(1f, camera.Zoom);

        // A hundred notches ask for far more than there is. Ten rows take 10 * 34 - 4 = 336, and
        // with 100 in view the offset stops at 236.
        screen.Driver.Wheel("solContent", -100);
        Assert.Equal(10 * 34 - 4 - 100, list.ScrollOffset);

        // This point lies outside both widgets, which end 120 below the top edge, so the wheel
        // reaches the camera.
        screen.Driver.WheelAt(640, 500, 2);
        Assert.True(camera.Zoom > 1);
    }

    /// <summary>
    /// With one list the panel passes the notch on and the list moves by 34, a row and its gap.
    /// With two lists the choice would be ambiguous, and neither moves.
    /// </summary>
    [Theory]
    [InlineData(1, 34)]
    [InlineData(2, 0)]
    public void The_wheel_over_a_panel_beside_its_list_scrolls_the_list_when_the_panel_holds_only_one(int lists, float offset)
    {
        var screen = new TestScreen("Turkey");
        var panel = screen.Tree.Root.Add(new Panel("p_messages") { Layout = Layout.At(Anchor.TopLeft, 20, 20, 300, 300) });
        panel.Add(new TextLabel("t_title", "News") { Layout = Layout.Band(0, 40) });
        var rows = Enumerable.Range(0, lists).Select(i => panel.Add(new ScrollList("content" + i, () => new Button("b_row"), rowHeight: 30)
        {
            Layout = Layout.Band(50 + i * 120, 100),
        })).ToList();
        foreach (var list in rows)
            for (int i = 0; i < 10; i++) list.AddRow();

        // The title ends at 40 and the first list begins at 50, so the pointer is over the panel
        // but over no list.
        screen.Driver.Wheel("t_title", -1);

        Assert.All(rows, list => Assert.Equal(offset, list.ScrollOffset));
    }

    [Fact]
    public void A_list_row_scrolled_out_of_sight_takes_no_click_and_rows_are_reached_by_position()
    {
        var screen = new TestScreen("Turkey");
        // The height of 64 holds exactly two rows, 30 + 4 + 30. The list spans 200 to 264, and the
        // third row starts at 268, just below it.
        var list = screen.Tree.Root.Add(new ScrollList("solContent", () => new Button("b_row"), rowHeight: 30)
        {
            Layout = Layout.At(Anchor.TopLeft, 20, 200, 200, 64),
        });
        var clicked = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            var row = (Button)list.AddRow();
            // A for loop has one variable for all its rounds. Without this copy each handler would
            // add the value i has after the loop, 5, whichever row was clicked.
            int n = i;
            row.AddClickHandler(() => clicked.Add(n));
        }
        // A frame passes before the rows' Rects are read, since the click points below are
        // computed from them.
        screen.Driver.Idle();

        var third = list.Row(2).Rect;
        // The third row still has a Rect below the list's foot, but a click there must not reach
        // its handler. Only the second row's click, inside the list, adds its index 1.
        screen.Driver.ClickAt(third.X + 5, third.Y + 5);
        screen.Driver.ClickAt(list.Row(1).Rect.X + 5, list.Row(1).Rect.Y + 5);
        list.Clear();

        Assert.Equal([1], clicked);
        Assert.Equal(0, list.RowCount);
    }

    [Fact]
    public void A_drag_on_the_map_pans_it_and_a_drag_begun_on_a_widget_does_not()
    {
        var screen = new TestScreen("Turkey");
        screen.Tree.Root.Add(new Panel("p_left") { Layout = Layout.At(Anchor.TopLeft, 0, 0, 300, 300) });
        var camera = screen.Game.Map.Camera;
        camera.LookAt(0, 0, 4);

        // Both ends lie inside the 300 × 300 panel, so the camera must stay exactly where LookAt
        // put it.
        screen.Driver.Drag(100, 100, 200, 150);
        Assert.Equal((0f, 0f), (camera.CentreX, camera.CentreY));
        Assert.Null(screen.Game.Registry.secilenUlke);

        screen.Driver.Drag(600, 400, 700, 450);
        // Dragging right and down pulls the map along, so the centre moves left and up. CentreY
        // grows upwards, against the window's y.
        Assert.True(camera.CentreX < 0 && camera.CentreY > 0);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_toggle_flips_once_per_click()
    {
        var screen = new TestScreen("Turkey");
        var slider = screen.Tree.Root.Add(new Slider("s_month") { Min = 0, Max = 10, WholeNumbers = true, Layout = Layout.At(Anchor.TopLeft, 100, 100, 200, 20) });
        var toggle = screen.Tree.Root.Add(new Toggle("b_sound") { Layout = Layout.At(Anchor.TopLeft, 100, 200, 40, 40) });
        var states = new List<bool>();
        toggle.Changed += states.Add;

        // The track runs from x 100 to 300. The pointer ends 61 of 200 along, which is 3.05 of 10,
        // and WholeNumbers makes that 3.
        screen.Driver.Drag(100, 110, 161, 110);
        Assert.Equal(3, slider.Value);
        screen.Driver.Click("b_sound");
        screen.Driver.Click("b_sound");

        Assert.Equal([true, false], states);
    }

    [Fact]
    public void A_key_presses_the_top_most_shown_and_interactable_button_bound_to_it()
    {
        var screen = new TestScreen("Turkey");
        var calls = new List<string>();
        var panel = screen.Tree.Root.Add(new Panel("p_ulkeBilgi"));
        var close = panel.Add(new Button("b_close"));
        // The dialog is added and bound after the panel, so its button would win Escape if it were
        // shown. While it is hidden, the first press has to pass over it to b_close.
        var dialog = screen.Tree.Root.Add(new Panel("p_onay") { Visible = false });
        var cancel = dialog.Add(new Button("b_cancel"));
        var speed = screen.Tree.Root.Add(new Button("b_speed1") { Interactable = false });
        close.AddClickHandler(() => calls.Add("close"));
        cancel.AddClickHandler(() => calls.Add("cancel"));
        speed.AddClickHandler(() => calls.Add("speed"));
        screen.Tree.BindKey(UiKey.Escape, close);
        screen.Tree.BindKey(UiKey.Escape, cancel);
        screen.Tree.BindKey(UiKey.One, speed);

        screen.Driver.PressKey(UiKey.Escape);
        dialog.Show();
        screen.Driver.PressKey(UiKey.Escape);
        // PressKey returns false when no button took the key; b_speed1 is shown but not
        // interactable.
        Assert.False(screen.Driver.PressKey(UiKey.One));

        Assert.Equal(["close", "cancel"], calls);
    }

    [Theory]
    [InlineData(2, "Turkey")]
    [InlineData(-2, null)]
    public void A_pointer_outside_the_window_hovers_no_country_though_the_map_goes_on_beyond_its_edge(float x, string? hovered)
    {
        var screen = new TestScreen("Turkey");
        var turkey = screen.Game.Map.Find("Turkey")!;
        // At zoom 8 the window shows an eighth of the map's width, so half a window is 0.5 / 8 =
        // 0.0625 map units. Two pixels either side of the edge are thus still near Turkey's
        // centre.
        const float zoom = 8;
        // Turkey's centre on the window's left edge.
        screen.Game.Map.Camera.LookAt(turkey.CentreX + 0.5f / zoom, turkey.CentreY, zoom);
        screen.Game.Map.Camera.SetView(TestScreen.Width, TestScreen.Height);
        var (_, y) = screen.On("Turkey");

        screen.Driver.HoverAt(x, y);

        Assert.Equal(hovered, screen.Router.HoveredCountry?.Name);
    }

    [Theory]
    [InlineData(3, "Turkey")]
    [InlineData(12, null)]
    public void A_press_that_barely_moves_is_still_a_click_on_the_map_and_a_longer_one_a_drag(float moved, string? selected)
    {
        var screen = new TestScreen("Turkey");
        // At zoom 40 even 12 pixels are only about 12 / (1280 * 40) = 0.0002 map units. The two
        // cases differ by the pixels moved, with the click limit somewhere between 3 and 12.
        screen.Game.Map.Camera.LookAt(0.005f, 0.005f, 40);
        var (x, y) = screen.On("Turkey");

        screen.Driver.Drag(x, y, x + moved, y);

        Assert.Equal(selected, screen.Game.Registry.secilenUlke?.Name);
    }
}
