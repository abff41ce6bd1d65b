/*
 * Walks from the first panel into play and covers the restart and the game over screen as well.
 * The way in has a fixed order: b_newGame, b_oyunBaslangicOk, a click on a country, then
 * b_ulkeSecimiOnay. ScreenGame.StartAs does all of it and plays on for 2.5 seconds, so tests that
 * look at a step in between click the buttons themselves and stop where they need to.
 */
using SixteenPowers.Model;
using SixteenPowers.Platform.App;

namespace SixteenPowers.Tests.Ui;

public class StartFlowTests
{
    [Fact]
    public void A_fresh_screen_shows_the_first_panel_alone_with_a_dash_for_the_missing_best_score_and_no_slot_to_load()
    {
        var s = ScreenGame.Of("Greece");

        Assert.True(s.Driver.IsShown("p_first"));
        foreach (var hidden in new[] { "p_ustPara", "p_Tarih", "p_puanHalk", "p_anaMenu", "p_oyunBaslangic", "p_ulkeBilgi", "p_Genel", "p_MesajBox" })
            Assert.False(s.Driver.IsShown(hidden), hidden);
        Assert.Equal("-", s.Driver.Text("t_firstBestScore"));
        Assert.Equal("Slot 6", s.Driver.Text("t_first_ulke_save6"));
        Assert.False(s.Driver.Click("b_load1"));
    }

    [Fact]
    public void A_stored_best_score_is_shown_dotted()
    {
        var world = TinyWorld.WithMajorPowersAnd("Greece");
        // The score is stored before the screen is built, as the label is read straight after. The
        // dots are expected although the screen is in English.
        world.Settings.SetInt("bestScore", 1234567);
        Assert.Equal("1.234.567", new ScreenGame(world).Driver.Text("t_firstBestScore"));
    }

    [Fact]
    public void The_start_panel_greys_the_chosen_difficulty_and_the_last_one_chosen_holds()
    {
        var s = ScreenGame.Of("Greece");
        s.Click("b_newGame");
        // A greyed button marks the current choice, so this also shows that normal is the
        // difficulty a new game begins with.
        Assert.False(s.Driver.IsInteractable("b_normal"));

        s.Click("b_zor");
        // The first click greyed b_zor, so the second is refused; the choice stays "zor" and is
        // not switched off again.
        Assert.False(s.Driver.Click("b_zor"));

        Assert.Equal("zor", s.Game.Gm.oyunZorlugu);
        Assert.True(s.Driver.IsInteractable("b_normal") && s.Driver.IsInteractable("b_kolay"));
    }

    [Fact]
    public void The_date_label_stays_blank_until_the_clock_names_its_month()
    {
        var s = ScreenGame.Of("Greece");
        // The steps are done by hand because StartAs would play far past the two frames that
        // matter: the label is blank after the first frame and filled after the second.
        s.Click("b_newGame");
        s.Click("b_oyunBaslangicOk");
        s.ClickCountry("Greece");
        s.Click("b_ulkeSecimiOnay");
        s.Game.Tick(GameSession.FrameStep);
        Assert.Equal("", s.Driver.Text("t_tarih"));

        s.Game.Tick(GameSession.FrameStep);
        Assert.Equal("Jan 2021", s.Driver.Text("t_tarih"));
    }

    [Fact]
    public void Cancelling_the_confirmation_returns_to_the_choice_and_the_next_country_asks_afresh()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria");
        s.Click("b_newGame");
        s.Click("b_oyunBaslangicOk");
        s.ClickCountry("Greece");
        Assert.Equal("Greece", s.Driver.Text("t_secilenUlkeOnay"));

        s.Click("b_ulkeSecimiIptal");
        Assert.Equal(OyunModu.UlkeSecimi, s.Ui.oyunModu);
        s.ClickCountry("Bulgaria");

        Assert.Equal("Bulgaria", s.Driver.Text("t_secilenUlkeOnay"));
        // The human player is set by the confirmation, not by the click on a country, so it is
        // still null after two choices and a cancel.
        Assert.Null(s.Ui.gercekOyuncu);
    }

    [Fact]
    public void A_click_beside_the_open_confirmation_leaves_the_country_to_be_confirmed()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria");
        s.Click("b_newGame");
        s.Click("b_oyunBaslangicOk");
        s.ClickCountry("Greece");

        // ClickCountry does not check that its click had an effect, so whether this one was
        // ignored shows only in the country confirmed below.
        s.ClickCountry("Bulgaria");
        s.Click("b_ulkeSecimiOnay");

        Assert.Equal("Greece", s.Ui.gercekOyuncu!.oyuncuName);
    }

    [Theory]
    [InlineData("Turkey", 16)]
    [InlineData("Greece", 17)]
    public void Confirming_takes_over_a_major_power_or_adds_a_seventeenth_at_the_end(string country, int powers)
    {
        var s = ScreenGame.Of("Greece").StartAs(country);
        var reg = s.Game.Registry;

        Assert.Equal(powers, reg.anaOyuncularGO.Count);
        var human = s.Ui.gercekOyuncu!;
        Assert.True(human.isAnaOyuncu);
        // Turkey is already one of the sixteen, so the count stays 16. Greece is a free country
        // and becomes number 17: it has to be last in both anaOyuncularGO and anaOyuncular, and
        // its country has to leave both lists checked here.
        if (powers == 17)
        {
            Assert.Same(human, reg.anaOyuncularGO[^1]);
            Assert.Equal("Greece", reg.anaOyuncular[^1].Name);
            var home = reg.UlkeOf("Greece")!;
            Assert.True(home.isKaynakAktif);
            Assert.DoesNotContain(home, reg.kaynakliveBostaUlkeler);
            Assert.DoesNotContain(home, reg.kaynaksizveBostaUlkeler);
        }
        foreach (var bar in new[] { "p_ustPara", "p_Tarih", "p_puanHalk", "p_anaMenu" }) Assert.True(s.Driver.IsShown(bar), bar);
        Assert.False(s.Driver.IsShown("p_first"));
    }

    [Fact]
    public void Restart_asks_the_lasting_interstitial_controller_shows_the_loading_panel_at_once_and_asks_for_the_scene_a_tenth_of_a_second_later()
    {
        var world = TinyWorld.WithMajorPowersAnd("Greece");
        // The function meant to make screens throws, so the test fails if the restart builds one
        // through the app layer; the request for the scene is read from ScenesAsked instead.
        var app = new AppLayer(AppServices.Recorded(world.Settings, world.Log), (name, _) => throw new InvalidOperationException($"no screen \"{name}\" in this test"),
            TestLanguages.In("en"));
        var s = new ScreenGame(world, lasting: app.Lasting);
        Assert.Same(app.Interstitials, s.Ui.gReklam);
        s.Ui.Restart_Scene();
        s.Driver.Idle();
        Assert.True(s.Driver.IsShown("p_loading"));
        Assert.Empty(s.World.App.ScenesAsked);

        // The two ticks add up to 0.11 seconds, just past the tenth of a second, while the first
        // alone would stop short of it.
        s.Game.Tick(0.05f);
        s.Game.Tick(0.06f);

        Assert.Equal(["game"], s.World.App.ScenesAsked);
        Assert.Equal(1, world.Settings.GetInt("reklamSayaci"));
    }

    [Fact]
    public void A_finished_game_opens_the_game_over_screen_once()
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        s.Game.Gm.Game_Finished();
        s.Game.Tick(0.1f);
        s.Driver.Idle();
        Assert.True(s.Driver.IsShown("p_GameOver"));

        // Hiding the panel by hand makes a second opening visible: if each tick opened it again
        // for a finished game, it would be back after the next one.
        s.Driver.Tree.Get<SixteenPowers.Platform.Ui.Panel>("p_GameOver").Hide();
        s.Game.Tick(0.1f);
        Assert.False(s.Driver.IsShown("p_GameOver"));
    }
}
