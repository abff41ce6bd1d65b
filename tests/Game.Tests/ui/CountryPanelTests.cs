/*
 * Drives the country panel through a whole screen game, from the map click that opens it to the
 * button or key that closes it. Tests put points, prestige or resources into the model first, then
 * click, and read labels, rows and visibility through s.Driver. The panel pauses the game while
 * open and switches between the prestige list, the prestige view and the military base view.
 */
using SixteenPowers.Model;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui;

public class CountryPanelTests
{
    [Fact]
    public void Map_clicks_open_no_panel_on_the_first_and_start_panels()
    {
        // Without StartAs the game stays in its start flow: the first map click meets the opening
        // panel, the second the one that follows b_newGame.
        var s = ScreenGame.Of("Greece");
        s.ClickCountry("Greece");
        s.Click("b_newGame");
        s.ClickCountry("Greece");

        Assert.False(s.Driver.IsShown("p_ulkeBilgi") || s.Driver.IsShown("p_ulkeSecimiOnay"));
    }

    [Fact]
    public void A_click_on_the_human_home_does_nothing_and_on_another_country_opens_its_panel_paused_once()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        // The counter adds pauses and resumes together: 1 after Bulgaria opens, which also shows
        // that the click on the home added nothing, and 2 after closing.
        var count = s.CountPausesAndResumes();

        s.ClickCountry("Greece");
        Assert.False(s.Driver.IsShown("p_ulkeBilgi"));

        s.ClickCountry("Bulgaria");
        Assert.True(s.Driver.IsShown("p_ulkeBilgi"));
        Assert.False(s.Driver.IsShown("p_ustPara"));
        Assert.Equal((1, true), (count(), s.Game.Gm.isGamePaused));

        s.Click("b_ulkeBilgiKapat");
        Assert.Equal((2, false), (count(), s.Game.Gm.isGamePaused));
        Assert.True(s.Driver.IsShown("p_ustPara"));
    }

    [Fact]
    public void A_click_beside_the_open_panel_changes_no_country()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        s.ClickCountry("Bulgaria");

        // While Bulgaria's panel is open, a click on Turkey must leave both the selected country
        // and the panel's title alone.
        s.ClickCountry("Turkey");

        Assert.Equal("Bulgaria", s.Game.Registry.secilenUlke!.Name);
        Assert.StartsWith("Bulgaria", s.Driver.Text("t_ubulkeAdivePop"));
    }

    [Fact]
    public void A_major_power_home_shows_the_power_income_and_offers_no_action()
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        // The figure comes from the power's turnGetiri, not from the country, and 4321 is written
        // with a dot between the thousands.
        s.Game.Power("Turkey").turnGetiri = 4321;

        s.ClickCountry("Turkey");

        Assert.Equal("4.321", s.Driver.Text("t_ubTurnGetiri"));
        Assert.False(s.Driver.IsShown("b_ubPrestige") || s.Driver.IsShown("b_ubMilitaryBase"));
        Assert.Equal(0, s.Driver.Tree.Get<ScrollList>("ubCountries").RowCount);
    }

    /// <summary>
    /// The second case is the home of a major power, whose panel offers no actions but must still
    /// show the resource picture.
    /// </summary>
    [Theory]
    [InlineData("Bulgaria", "Coal", "Flags/sprites/coal")]
    [InlineData("Turkey", "Uranium", "Flags/sprites/uranium")]
    public void The_panel_shows_the_picture_the_map_draws_for_the_country_resource(string country, string resource, string picture)
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        var ulke = s.Game.Registry.UlkeOf(country)!;
        ulke.ulkeKaynak = new Kaynak(resource, 1000, 50);
        ulke.ActivateResource();

        s.ClickCountry(country);

        Assert.Equal(picture, s.Driver.Tree.Get<UiImage>("I_ubKaynakImage").Sprite);
    }

    [Fact]
    public void Prestige_rows_are_listed_highest_first_with_equal_values_in_table_order_once_per_opening()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        var bulgaria = s.Game.Country("Bulgaria");
        // China goes in between the two 40s yet must be listed first. Egypt and Iran tie, and the
        // tie leaves Egypt ahead, as it was added earlier.
        foreach (var (power, value) in new[] { ("Egypt", 40), ("China", 100), ("Iran", 40) })
            bulgaria.oyuncuItibarlari[s.Game.Map.Find(power)!] = value;

        // Opening twice shows that the rows are rebuilt and not appended: three are expected,
        // where appending would give six.
        s.ClickCountry("Bulgaria");
        s.Click("b_ulkeBilgiKapat");
        s.ClickCountry("Bulgaria");

        var rows = s.Driver.Tree.Get<ScrollList>("ubCountries");
        Assert.Equal(3, rows.RowCount);
        // In a row, child 1 is the label with the power's name, and child 0 wraps the label with
        // the prestige value.
        var listed = Enumerable.Range(0, 3).Select(i => ((TextLabel)rows.Row(i).Children[1]).Text + " " + ((TextLabel)rows.Row(i).Children[0].Children[0]).Text);
        Assert.Equal(["China 100", "Egypt 40", "Iran 40"], listed);
    }

    [Fact]
    public void The_prestige_and_base_buttons_switch_to_their_view_and_back_to_the_list()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        s.ClickCountry("Bulgaria");

        s.Click("b_ubPrestige");
        Assert.True(s.Driver.IsShown("ubPrestigeUp") && !s.Driver.IsShown("ubCountries"));
        s.Click("b_ubPrestige");
        Assert.True(s.Driver.IsShown("ubCountries") && !s.Driver.IsShown("ubPrestiges"));

        var bulgaria = s.Game.Country("Bulgaria");
        // These two fields make the human the one who holds the top prestige in Bulgaria. They are
        // set while the panel is open, so it is closed and opened again before the base button is
        // pressed.
        bulgaria.isItibarMax = true;
        bulgaria.ulkeyiEleGecirenOyuncu = s.Ui.gercekOyuncu;
        s.Click("b_ulkeBilgiKapat");
        s.ClickCountry("Bulgaria");
        s.Click("b_ubMilitaryBase");
        Assert.True(s.Driver.IsShown("ubMilitaryBase"));
        s.Click("b_ubMilitaryBase");
        Assert.True(s.Driver.IsShown("ubCountries") && !s.Driver.IsShown("ubMilitaryBase"));
    }

    /// <summary>
    /// A raise by 10 needs 10 points, so 9 grey it. In the third case points are plentiful, but the
    /// prestige of 3 set below is too low to take 5 away.
    /// </summary>
    [Theory]
    [InlineData(10, "b_ubUp10", true)]
    [InlineData(9, "b_ubUp10", false)]
    [InlineData(100, "b_ubDown5", false)]
    public void Prestige_buttons_take_their_state_from_the_points_and_the_table(int points, string button, bool interactable)
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        s.Ui.gercekOyuncu!.istihbaratPuani = points;
        s.Game.Country("Bulgaria").oyuncuItibarlari[s.Game.Map.Find("Greece")!] = 3;
        s.ClickCountry("Bulgaria");

        s.Click("b_ubPrestige");

        Assert.Equal(interactable, s.Driver.IsInteractable(button));
    }

    [Fact]
    public void A_raise_with_exactly_the_points_leaves_none_and_returns_to_the_rebuilt_list()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        // The raise costs all 10 points and lifts the prestige from nothing to 10, so the list has
        // to be filled anew for its first row to read 10.
        s.Ui.gercekOyuncu!.istihbaratPuani = 10;
        s.ClickCountry("Bulgaria");
        s.Click("b_ubPrestige");

        s.Click("b_ubUp10");

        Assert.Equal(0, s.Ui.gercekOyuncu.istihbaratPuani);
        Assert.True(s.Driver.IsShown("ubCountries"));
        Assert.Equal("10", ((TextLabel)s.Driver.Tree.Get<ScrollList>("ubCountries").Row(0).Children[0].Children[0]).Text);
        Assert.Equal("0", s.Driver.Text("t_solIstihbaratPuani"));
    }

    [Theory]
    [InlineData(false, 100, false)]
    [InlineData(true, 99, false)]
    [InlineData(true, 100, true)]
    public void The_base_needs_the_human_to_have_reached_100_last_and_100_army_points(bool humanLast, int army, bool buyable)
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        // Null leaves the human as the last to reach the top; otherwise Turkey takes that place,
        // and the base button must refuse the click.
        s.PrestigeAtTheTop("Bulgaria", army, humanLast ? null : s.Game.Power("Turkey"));
        s.ClickCountry("Bulgaria");

        bool opened = s.Driver.Click("b_ubMilitaryBase");

        Assert.Equal(humanLast, opened);
        // The buy button is tried only if the base view opened. With Turkey last, opened is false
        // and 100 army points do not help; with the human last, 99 points open the view but cannot
        // buy.
        Assert.Equal(buyable, opened && s.Driver.Click("b_ubMilitaryBaseBuy"));
        if (buyable) Assert.False(s.Driver.IsShown("b_ubPrestige") || s.Driver.IsShown("b_ubMilitaryBase"));
    }

    [Fact]
    public void The_top_bar_shows_the_army_points_and_free_countries_left_after_a_base()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria", "Qatar").StartAs("Greece");
        // The base costs 100 army points, so 105 leave the 5 expected in the top bar.
        s.PrestigeAtTheTop("Bulgaria", 105);
        // The model was changed directly, so the event is raised by hand before the free countries
        // are read from the labels.
        s.Game.Events.ParayiGuncelle();
        // The bar splits the free countries over two labels. Their sum drops by one whichever of
        // the two counted Bulgaria.
        int FreeCountries() => int.Parse(s.Driver.Text("t_kaynakliUlkeSayisi")) + int.Parse(s.Driver.Text("t_kaynaksizUlkeSayisi"));
        int freeBefore = FreeCountries();
        s.ClickCountry("Bulgaria");

        s.Click("b_ubMilitaryBase");
        s.Click("b_ubMilitaryBaseBuy");
        s.Click("b_ulkeBilgiKapat");

        Assert.Equal("5", s.Driver.Text("t_solOrduPuani"));
        Assert.Equal(freeBefore - 1, FreeCountries());
    }

    [Fact]
    public void Esc_closes_the_country_panel_from_a_sub_view_and_does_nothing_on_the_first_panel()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria");
        // This fails only if the key was taken and the first panel is gone; whether Escape reports
        // being handled here is left open.
        Assert.False(s.Driver.PressKey(UiKey.Escape) && !s.Driver.IsShown("p_first"));
        Assert.True(s.Driver.IsShown("p_first"));

        s.StartAs("Greece");
        s.ClickCountry("Bulgaria");
        s.Click("b_ubPrestige");
        // A single Escape closes the whole panel from the prestige view, without stepping back to
        // the list first, and the game mode stays Start.
        s.Driver.PressKey(UiKey.Escape);

        Assert.False(s.Driver.IsShown("p_ulkeBilgi"));
        Assert.Equal(OyunModu.Start, s.Ui.oyunModu);
    }
}
