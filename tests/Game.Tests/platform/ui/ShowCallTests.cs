/*
 * Pins down when `OnShow` and `OnFirstShow` calls run. `Show` only makes them due; they run later,
 * in `RunShowCalls`, which a test calls itself or which the driver's click brings about. Each test
 * records the calls in a list, so both their order and their number are checked.
 */
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class ShowCallTests
{
    [Fact]
    public void Show_calls_run_after_the_click_that_showed_the_panel_has_finished()
    {
        var screen = new TestScreen("Turkey");
        string? human = null;
        var seen = new List<string>();
        var main = screen.Tree.Root.Add(new Panel("p_anaMenu") { Visible = false });
        main.OnFirstShow(() => seen.Add($"first {human}"));
        main.OnShow(() => seen.Add($"every {human}"));
        var confirm = screen.Tree.Root.Add(new Button("b_onay") { Layout = Layout.At(Anchor.Bottom, 0, 40, 120, 40) });
        // The confirmation shows the main panel before it names the human power, as the start of play does.
        confirm.AddClickHandler(() =>
        {
            main.Show();
            seen.Add("shown");
            human = "Turkey";
        });

        screen.Driver.Click("b_onay");
        main.Hide();
        // By now the human power is named and the first-show call is spent, so this click adds
        // only "shown" and the every-show call.
        screen.Driver.Click("b_onay");

        Assert.Equal(["shown", "first Turkey", "every Turkey", "shown", "every Turkey"], seen);
    }

    [Fact]
    public void A_widget_shown_with_its_parent_gets_its_calls_after_the_parent_and_a_hidden_child_none()
    {
        var tree = new UiTree();
        var order = new List<string>();
        var panel = tree.Root.Add(new Panel("p_Genel") { Visible = false });
        var list = panel.Add(new Panel("solContent", PanelLook.Inset));
        var detail = panel.Add(new Panel("genelDetay2") { Visible = false });
        panel.OnShow(() => order.Add("p_Genel"));
        list.OnFirstShow(() => order.Add("solContent"));
        detail.OnShow(() => order.Add("genelDetay2"));
        // Nothing is due while the panel is hidden, although `solContent` inside it is itself
        // visible.
        tree.RunShowCalls();

        panel.Show();
        Assert.Empty(order);
        tree.RunShowCalls();
        // A second run must add nothing, because the first one used up the calls that were due.
        tree.RunShowCalls();

        Assert.Equal(["p_Genel", "solContent"], order);
    }

    [Fact]
    public void A_show_call_that_shows_another_widget_has_that_widgets_calls_run_in_the_same_go()
    {
        var tree = new UiTree();
        var order = new List<string>();
        var box = tree.Root.Add(new Panel("p_MesajBox") { Visible = false });
        var bar = tree.Root.Add(new Panel("p_Tarih") { Visible = false });
        // The box becomes due while the calls are already running, and the single `RunShowCalls`
        // below must still reach it.
        bar.OnShow(() => { order.Add("bar"); box.Show(); });
        box.OnShow(() => order.Add("box"));

        bar.Show();
        tree.RunShowCalls();

        Assert.Equal(["bar", "box"], order);
    }

    [Fact]
    public void A_panel_hidden_and_shown_again_in_one_operation_is_shown_afresh_and_one_shown_and_hidden_gets_no_call()
    {
        var tree = new UiTree();
        var calls = new List<string>();
        var bar = tree.Root.Add(new Panel("p_ustPara"));
        var flash = bar.Add(new Panel("p_flash") { Visible = false });
        bar.OnShow(() => calls.Add("bar"));
        flash.OnShow(() => calls.Add("flash"));
        // The bar starts visible, so this run gives the first "bar"; hiding and showing it below
        // gives the second. The flash ends hidden and is passed over.
        tree.RunShowCalls();

        bar.Hide();
        bar.Show();
        flash.Show();
        flash.Hide();
        tree.RunShowCalls();

        Assert.Equal(["bar", "bar"], calls);
    }
}
