/*
 * Checks that the panels which pause the game share the pause correctly: it lasts while one of
 * them is open and is gone once they are closed. Tests open panels through Openers, or by clicks
 * in the news test, and finish with a map click on Qatar where the map should be free again.
 */
namespace SixteenPowers.Tests.Ui;

public class PausingPanelTests
{
    /// <summary>
    /// The openers call the UI directly, because a first panel may cover the button or the map that
    /// would open the second.
    /// </summary>
    internal static readonly Dictionary<string, Action<ScreenGame>> Openers = new()
    {
        ["country"] = s => s.Ui.Ulkeye_Tiklandi(s.Game.Map.Find("Bulgaria")!),
        ["browser"] = s => s.Ui.uiAnaMenu.Kategoriyi_Sec("Army"),
        ["settings"] = s => s.Ui.uiAnaMenu.Kategoriyi_Sec("Settings"),
        ["messages"] = s => s.Ui.Extras.Messages.Mesajlari_Ac(),
    };

    private static readonly string[] CloseButtons = ["b_ulkeBilgiKapat", "b_genelKapat", "b_settingsKapat", "b_mesajlarKapat"];

    /// <summary>
    /// Four openers give 4 x 3 = 12 ordered pairs. Both orders are needed, since the panel opened
    /// later may replace or cover the earlier one; a panel is not paired with itself.
    /// </summary>
    public static TheoryData<string, string> Pairs()
    {
        var pairs = new TheoryData<string, string>();
        foreach (var first in Openers.Keys)
            foreach (var second in Openers.Keys)
                if (first != second) pairs.Add(first, second);
        return pairs;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Two_pausing_panels_opened_one_after_the_other_and_then_closed_leave_the_clock_running_and_the_map_clickable(string first, string second)
    {
        var s = ScreenGame.Of("Greece", "Bulgaria", "Qatar").StartAs("Greece");

        Openers[first](s);
        s.Driver.Idle();
        Openers[second](s);
        s.Driver.Idle();
        Assert.True(s.Game.Gm.isGamePaused);
        CloseEverything(s);

        Assert.False(s.Game.Gm.isGamePaused);
        // The depth is checked as well as the flag, so that a hold left behind by either panel
        // shows up.
        Assert.Equal(0, s.Ui.PauseDepth);
        s.ClickCountry("Qatar");
        Assert.True(s.Driver.IsShown("p_ulkeBilgi"));
        Assert.StartsWith("Qatar", s.Driver.Text("t_ubulkeAdivePop"));
    }

    /// <summary>
    /// The browser is the exception: closing the panels leaves it shown, and therefore the map
    /// stays blocked.
    /// </summary>
    [Theory]
    [InlineData("country", "p_ulkeBilgi", true)]
    [InlineData("browser", "p_Genel", false)]
    [InlineData("settings", "p_settings", true)]
    [InlineData("messages", "p_Mesajlar", true)]
    public void A_pausing_panel_blocks_the_map_while_shown_and_closing_the_panels_closes_it_as_it_declares(string opener, string panel, bool closesWithThePanels)
    {
        var s = ScreenGame.Of("Greece", "Bulgaria", "Qatar").StartAs("Greece");
        Openers[opener](s);
        s.Driver.Idle();
        Assert.True(s.Driver.IsShown(panel));
        Assert.True(s.Ui.MapClicksBlocked);

        s.Ui.Panelleri_Kapat();

        Assert.Equal(!closesWithThePanels, s.Driver.IsShown(panel));
        Assert.Equal(!closesWithThePanels, s.Ui.MapClicksBlocked);
    }

    [Fact]
    public void The_message_list_opened_from_the_news_of_a_base_leaves_no_pause_once_closed()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria", "Qatar").StartAs("Greece");
        // 100 army points are just enough for the base, whose news then brings up the message box.
        s.PrestigeAtTheTop("Bulgaria", 100);
        s.ClickCountry("Bulgaria");
        s.Click("b_ubMilitaryBase");
        s.Click("b_ubMilitaryBaseBuy");
        Assert.True(s.Driver.IsShown("b_mesajBox"));

        // The box's right edge shows beside the country panel: a click there opens the list over it.
        var (box, panel) = (s.Driver.Tree.Find("b_mesajBox")!.Rect, s.Driver.Tree.Find("p_ulkeBilgi")!.Rect);
        // The x is halfway between the right edges of the panel and the box: with edges at 900 and
        // 1000 it would be 950, past the panel and still on the box.
        s.Driver.ClickAt((panel.X + panel.Width + box.X + box.Width) / 2, box.Y + box.Height / 2);
        Assert.True(s.Driver.IsShown("p_Mesajlar"));
        s.Click("b_mesajlarKapat");

        Assert.False(s.Game.Gm.isGamePaused);
        s.ClickCountry("Qatar");
        Assert.True(s.Driver.IsShown("p_ulkeBilgi"));
    }

    // Closes whatever is on top until nothing pausing is shown; a close hidden under another panel takes no click.
    internal static void CloseEverything(ScreenGame s)
    {
        // One round may uncover a close button that an earlier click in it could not reach. With
        // four buttons, four rounds are enough even if each round closes a single panel.
        for (int round = 0; round < CloseButtons.Length; round++)
            foreach (var close in CloseButtons)
                if (s.Driver.IsShown(close)) s.Driver.Click(close);
        Assert.DoesNotContain(CloseButtons, s.Driver.IsShown);
    }
}
