/*
 * Drives the whole screen through ScreenGame, clicking widgets by name or position, then reading
 * texts, visibility and the game behind them. Most tests concern the browser, the panel that lists
 * a category's buildings and sells them; the rest cover the pause it holds, the warnings, news,
 * speed keys, the tutorial and a complete tour. StartAs confirms a country and has to come before
 * the game's own buttons can be used. The driver's Idle lets the screen catch up when a test
 * changes the game directly instead of clicking.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Tests.Ui;

public class BrowserTests
{
    /// <summary>
    /// Relies on the row's first child being its label, whose text is the shown name and the owned
    /// count, as in "School | 0". The cast fails if another widget is placed first.
    /// </summary>
    internal static string RowLabel(ScreenGame s, int i) =>
        ((TextLabel)s.Driver.Tree.Get<ScrollList>("solContent").Row(i).Children[0]).Text;

    /// <summary>
    /// Aims at the middle of the row's rectangle instead of calling its handler, so the click takes
    /// the same route as a pointer. The row is fetched only after the aim, when its rectangle is up
    /// to date.
    /// </summary>
    internal static void ClickRow(ScreenGame s, int i)
    {
        // Rows added by the last click are laid out at the next layout; the driver's aim lays the screen out.
        s.Driver.CentreOf("solContent");
        var row = s.Driver.Tree.Get<ScrollList>("solContent").Row(i);
        s.Driver.ClickAt(row.Rect.X + row.Rect.Width / 2, row.Rect.Y + row.Rect.Height / 2);
    }

    [Fact]
    public void A_purchase_raises_the_count_in_its_row_and_a_price_equal_to_the_money_is_buyable_once()
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        s.Click("b_katEducation");
        Assert.Equal("School | 0", RowLabel(s, 1));
        var school = s.Game.Catalogue.Kayit("School")!;
        // Exactly the price, the lowest sum that may still buy. The purchase leaves 0, so the
        // button must grey out again while School stays selected.
        s.Ui.gercekOyuncu!.oyuncuPara = school.maliyet;
        ClickRow(s, 1);
        Assert.True(s.Driver.IsInteractable("b_KategoriBuyButton"));

        s.Click("b_KategoriBuyButton");

        Assert.Equal("School | 1", RowLabel(s, 1));
        Assert.Equal("School", s.Driver.Text("t_sagKatAdi"));
        Assert.False(s.Driver.IsInteractable("b_KategoriBuyButton"));
        Assert.Equal("0", s.Driver.Text("t_anaPara"));
    }

    [Fact]
    public void The_buy_button_starts_greyed_with_no_type_chosen_and_the_others_stay_clickable()
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        s.Click("b_katArmy");

        Assert.False(s.Driver.IsInteractable("b_KategoriBuyButton"));
        // Shows that only the buy button is held back, not the whole panel.
        Assert.True(s.Driver.IsInteractable("b_genelKapat"));
        Assert.Equal(["Air", "Land", "Sea"], Enumerable.Range(0, 3).Select(i => RowLabel(s, i)));
    }

    /// <summary>
    /// The list and the right-hand page take their names from different texts: in Turkish the row
    /// reads "Otomotiv" while the page title reads "Otomobil". Comparing one with the other would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("en", "Industry", "Otomotive | 0", "Otomotive")]
    [InlineData("tr", "Endüstri", "Otomotiv | 0", "Otomobil")]
    public void The_browser_speaks_the_screen_language(string language, string title, string row, string rightTitle)
    {
        var s = new ScreenGame(TinyWorld.WithMajorPowersAnd("Greece"), language: language).StartAs("Greece");

        s.Click("b_katIndustry");
        ClickRow(s, 1);

        Assert.Equal(title, s.Driver.Text("t_katAdi"));
        Assert.Equal(row, RowLabel(s, 1));
        Assert.Equal(rightTitle, s.Driver.Text("t_sagKatAdi"));
        Assert.Equal(title, s.Driver.Text("t_katIndustry"));
    }

    [Fact]
    public void A_second_category_does_not_pause_again_and_closing_resumes_once()
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        // The counter adds pauses and resumes together: 1 after opening, still 1 after switching
        // category, and 2 once closing has resumed the game.
        var count = s.CountPausesAndResumes();

        s.Click("b_katArmy");
        s.Click("b_katFarming");
        Assert.Equal(["Food", "Fruit", "Vegetable"], Enumerable.Range(0, 3).Select(i => RowLabel(s, i)));
        Assert.Equal(1, count());
        s.Click("b_genelKapat");

        Assert.Equal(2, count());
        Assert.False(s.Game.Gm.isGamePaused);
    }

    [Theory]
    [InlineData("Score", "genelOriginalView", "genelDetay2", 4)]
    [InlineData("Genel", "genelKategoriView", "genelDetay3", 0)]
    public void The_statistics_and_score_keys_open_the_browser_on_their_own_page(string key, string view, string page, int rows)
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        s.Click("b_kat" + key);
        Assert.True(s.Driver.IsShown("p_Genel") && s.Driver.IsShown(view) && s.Driver.IsShown(page));
        // Both pages replace the ordinary building details, so neither the right-hand content nor
        // the usual detail page may remain visible.
        Assert.False(s.Driver.IsShown("sagContent") || s.Driver.IsShown("genelDetay"));
        Assert.Equal(rows, s.Driver.Tree.Get<ScrollList>("solContent").RowCount);
    }

    [Fact]
    public void A_key_without_a_branch_opens_the_browser_on_an_empty_list()
    {
        // Every category of the main panel has its branch now that the later panels have joined.
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        // Called directly because no button carries this key. The panel still opens, with no rows
        // left in the list.
        s.Ui.uiAnaMenu.Kategoriyi_Sec("No such category");
        s.Driver.Idle();
        Assert.True(s.Driver.IsShown("p_Genel") && s.Driver.IsShown("genelOriginalView"));
        Assert.Equal(0, s.Driver.Tree.Get<ScrollList>("solContent").RowCount);
    }

    [Fact]
    public void A_panel_opened_over_the_browser_resumes_the_game_only_when_the_last_one_closes()
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        s.Click("b_katArmy");
        // Adds a second holder to the pause the browser already keeps. Releasing it leaves the
        // browser's hold, so the game stays paused until that closes and the depth returns to 0.
        s.Ui.HoldPause("p_Mesajlar");

        s.Ui.ReleasePause("p_Mesajlar");
        Assert.True(s.Game.Gm.isGamePaused);
        s.Click("b_genelKapat");

        Assert.False(s.Game.Gm.isGamePaused);
        Assert.Equal(0, s.Ui.PauseDepth);
    }

    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void The_low_support_warning_shows_below_50_at_the_next_money_event(int points, bool warned)
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        s.Ui.gercekOyuncu!.halkPuani = points;
        // Changing the points alone does not refresh the screen; the warning and the figure are
        // updated by the money event raised next.
        Assert.False(s.Driver.IsShown("goHalkPuaniUyari"));

        s.Game.Events.ParayiGuncelle();

        Assert.Equal(warned, s.Driver.IsShown("goHalkPuaniUyari"));
        Assert.Equal(points.ToString(), s.Driver.Text("t_solHalkPuani"));
    }

    [Fact]
    public void The_message_box_pops_up_with_each_news_item_and_the_top_bar_brings_it_only_with_news()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        Assert.False(s.Driver.IsShown("p_MesajBox"));
        // Adding the item and raising the news event are separate steps; the box and its counter
        // are looked at only after both.
        s.Game.News.Haber_Ekle(s.Game.Power("Turkey"), s.Game.Country("Bulgaria"), "Up intelligence point", 5);
        s.Game.Events.HaberGuncelle();
        s.Driver.Idle();
        Assert.Equal("1", s.Driver.Text("t_mesajSayisi"));

        // The country panel takes the box's place. Closing it brings the box back because there is
        // news now, unlike at the start of the test.
        s.ClickCountry("Bulgaria");
        Assert.False(s.Driver.IsShown("p_MesajBox"));
        s.Click("b_ulkeBilgiKapat");

        Assert.True(s.Driver.IsShown("p_MesajBox"));
    }

    [Fact]
    public void The_speed_keys_press_the_speed_buttons_while_they_are_shown()
    {
        var s = ScreenGame.Of("Greece");
        // Before the game starts the speed buttons are not shown, so the key has nothing to press
        // and reports false.
        Assert.False(s.Driver.PressKey(UiKey.Three));
        s.StartAs("Greece");

        Assert.True(s.Driver.PressKey(UiKey.Three));
        s.Driver.Idle();

        Assert.True(s.Game.Clock.b3x);
        Assert.False(s.Driver.IsInteractable("b_3x"));
    }

    [Fact]
    public void The_tutorial_blocks_map_clicks_until_it_hands_the_map_over_and_its_exit_is_remembered()
    {
        var s = new ScreenGame(TinyWorld.WithMajorPowersAnd("Greece", "Bulgaria"), tutorialDone: false).StartAs("Greece");
        Assert.True(s.Driver.IsShown("p_exitTut") && s.Driver.IsShown("p_tutorial"));

        s.ClickCountry("Bulgaria");
        Assert.False(s.Driver.IsShown("p_ulkeBilgi"));
        while (!s.Game.Gm.firstTutorial is false) s.Click("b_tutorialNext");
        // The loop above clicks on while firstTutorial is true, since "!x is false" means "(!x) is
        // false". Once it turns false the map has been handed over, and the same click that failed
        // before opens the country panel.
        s.ClickCountry("Bulgaria");
        Assert.True(s.Driver.IsShown("p_ulkeBilgi"));
        s.Click("b_ulkeBilgiKapat");

        // Waits past the delay after which a start brings the tutorial up, at most two seconds in
        // the flow tests, before pressing its exit.
        s.Game.Seconds(2.5f);
        s.Driver.Idle();
        s.Click("p_exitTut");
        Assert.Equal(1, s.World.Settings.GetInt("tutFinished"));
        Assert.False(s.Driver.IsShown("p_exitTut") || s.Driver.IsShown("p_tutorial"));
    }

    [Fact]
    public void The_end_of_the_game_puts_an_open_tutorial_away_without_counting_it_as_done()
    {
        var s = new ScreenGame(TinyWorld.WithMajorPowersAnd("Greece", "Bulgaria"), tutorialDone: false).StartAs("Greece");
        // Removed after the start so that finding the key at the end could only mean that the end
        // of the game had written it.
        s.World.Settings.DeleteKey("tutFinished");
        Assert.True(s.Driver.IsShown("p_tutorial"));

        // Set directly rather than played out; the short run of time lets the game notice it and
        // show the final panel.
        s.Game.Gm.isGameFinished = true;
        s.Game.Seconds(0.1f);
        s.Driver.Idle();

        Assert.True(s.Driver.IsShown("p_GameOver"));
        Assert.False(s.Driver.IsShown("p_tutorial") || s.Driver.IsShown("p_exitTut"));
        Assert.False(s.World.Settings.HasKey("tutFinished"));
    }

    [Fact]
    public void The_tour_runs_through_the_widgets_of_a_small_world()
    {
        // Enough free countries that the powers do not take them all within the tour's months.
        var s = ScreenGame.Of(["Greece", "Bulgaria", .. Enumerable.Range(1, 30).Select(i => $"Land {i}")]);
        s.World.Settings.DeleteKey("tutFinished");
        // Keeps the opening screen for comparison, because the restart callback reassigns s. The
        // callbacks and the final assertions all read s, so they follow whichever screen is
        // current.
        var first = s;
        // The restart opens a new screen on the same settings, as the window does when the screen asks for "game".
        var tour = new TourContext(s.Game, s.Driver, seconds => s.Game.Seconds(seconds), () =>
        {
            // Reusing the same world carries the settings and the record of requested scenes over
            // to the new screen, which is why the single scene request can be checked at the end.
            s = new ScreenGame(s.World, tutorialDone: false);
            return (s.Game, s.Driver);
        });

        // The steps share one context and run in list order, so each one starts from the state its
        // predecessor left, including the screen swapped in by a restart.
        foreach (var step in ScreenTour.Steps) step.Run(tour);

        Assert.NotSame(first, s);
        Assert.Equal([SixteenPowers.Ui.UiManager.GameScene], s.World.App.ScenesAsked);
        Assert.True(s.Driver.IsShown("p_GameOver") && s.Game.Clock.adimSayar > 7);
    }
}
