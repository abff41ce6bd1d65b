/*
 * Checks how a game ends on the game-over panel: who wins, which coins and best score reach the
 * settings, and how the points are broken down. Four of the tests build a Fixture, set the human
 * power's points and country list, and then call End, after which labels and settings are read.
 * Stored values have to be set before End, because the ending adds to the coins and compares the
 * best score. The caption test reads the row definitions without a panel, and the last test plays
 * the ending through a complete game screen.
 */
using SixteenPowers.Model;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

public class GameOverPanelTests
{
    private sealed class Fixture
    {
        public Fixture()
        {
            // Property initialisers run before the constructor body, so Screen and Calls already
            // exist here. The ranking dictionary handed over is the game's own, which lets a test
            // read the ranking back through Game.Ui after End.
            Panel = new GameOverPanel(Screen.Tree.Root, Screen.Context(Game.Ui.texts), Game.Ui.dicGameOverSiralama,
                () => Calls.Add("restart"), () => Calls.Add("main menu"));
        }

        public ExtrasScreen Screen { get; } = new();
        public GameSession Game => Screen.Game;
        public Oyuncu Human => Game.Human();
        public GameOverPanel Panel { get; }
        public List<string> Calls { get; } = new();

        /// <summary>
        /// Fills the list with the power's first country repeated, so Holds(power, 12) gives a list
        /// of length 12 holding one country twelve times. The power must own at least one country
        /// beforehand, and that one is read before Clear empties the list.
        /// </summary>
        public void Holds(Oyuncu power, int countries)
        {
            var home = power.oyuncuUlkeleri[0];
            power.oyuncuUlkeleri.Clear();
            power.oyuncuUlkeleri.AddRange(Enumerable.Repeat(home, countries));
        }

        /// <summary>
        /// With both lists empty the panel gives "All Countries Conquered" as its reason, and the
        /// country counts decide the winner.
        /// </summary>
        public void NoFreeCountryLeft()
        {
            Game.Registry.kaynakliveBostaUlkeler.Clear();
            Game.Registry.kaynaksizveBostaUlkeler.Clear();
        }

        public string Text(string name) => Screen.Driver.Text(name);

        /// <summary>
        /// The finished flag is set before the panel opens, and the show calls run last, so labels
        /// are read only after all three steps.
        /// </summary>
        public void End()
        {
            Game.Gm.isGameFinished = true;
            Panel.Gameover_Panel_Ac();
            Screen.Tree.RunShowCalls();
        }
    }

    [Theory]
    [InlineData("en", "Countries", "Public points", "Dams")]
    [InlineData("tr", "Ülkeler", "Halk puanı", "Barajlar")]
    public void The_breakdowns_captions_read_in_the_screens_language(string language, string first, string publicPoints, string firstBuilding)
    {
        var catalogue = SixteenPowers.Content.BuildingCatalogueLoader.Load(RepositoryFolder.PathOf("assets", "data", "buildings.json"));
        var texts = TestLanguages.In(language);

        var captions = ScoreBreakdownRow.For(catalogue).Select(r => r.Caption(texts)).ToList();

        // The four rows at indexes 0 to 3 come before the buildings, so index 4 is the first
        // building. Inserting a row ahead of them breaks these positions.
        Assert.Equal((first, publicPoints, firstBuilding), (captions[0], captions[3], captions[4]));
    }

    [Fact]
    public void Lost_with_no_public_points_and_12_countries_earns_240_coins_and_shows_zero_public_points()
    {
        var f = new Fixture();
        // A balance other than zero shows that the reward is added and not written over it: 12
        // countries at 20 each give 240, and 1000 becomes 1240.
        f.Game.Services.Settings.SetInt("kasa", 1000);
        f.Human.halkPuani = 0;
        f.Holds(f.Human, 12);

        f.End();

        Assert.True(f.Screen.Driver.IsShown("goLose"));
        Assert.False(f.Screen.Driver.IsShown("goWon"));
        Assert.Equal(("Public Point | 0", "Public Point | 0", "Countries | 12"),
            (f.Text("t_goOyunBitmeNedeni"), f.Text("t_gameoverPublicPuan"), f.Text("t_goCountrySayisi")));
        Assert.Equal(("240", 1240), (f.Text("t_goYouEarned"), f.Game.Services.Settings.GetInt("kasa")));
        Assert.Equal(("0", "0"), (f.Text("t_gosagHalkSayisi"), f.Text("t_gosagHalkPuani")));
        Assert.Equal(("12", "240"), (f.Text("t_gosagCountrySayisi"), f.Text("t_gosagCountryPuani")));
    }

    /// <summary>
    /// The human holds 40 countries. Germany's 38 lose to that, while the two ties split by list
    /// position: Brazil stands before the human's power and takes the win, the United Kingdom
    /// stands after it and does not.
    /// </summary>
    [Theory]
    [InlineData("Germany", 38, true)]
    [InlineData("Brazil", 40, false)]
    [InlineData("United Kingdom", 40, true)]
    public void With_every_country_taken_the_power_holding_most_wins_and_a_tie_goes_to_the_power_earlier_in_the_list(
        string rival, int rivalCountries, bool won)
    {
        var f = new Fixture();
        f.NoFreeCountryLeft();
        // Points above zero keep this from being the defeat by public points, so only the country
        // counts can decide.
        f.Human.halkPuani = 64;
        f.Holds(f.Human, 40);
        f.Holds(f.Game.Power(rival), rivalCountries);

        f.End();

        Assert.Equal((won, !won), (f.Screen.Driver.IsShown("goWon"), f.Screen.Driver.IsShown("goLose")));
        Assert.Equal(("All Countries Conquered", "Public Point | 64", "Countries | 40"),
            (f.Text("t_goOyunBitmeNedeni"), f.Text("t_gameoverPublicPuan"), f.Text("t_goCountrySayisi")));
        Assert.Equal(40, f.Game.Ui.dicGameOverSiralama[f.Human]);
    }

    [Theory]
    [InlineData(null, 260, "260")]
    [InlineData(260, 260, "260")]
    [InlineData(100, 260, "260")]
    [InlineData(5000, 5000, "5.000")]
    public void The_best_score_is_stored_when_there_is_none_or_it_is_beaten_and_kept_otherwise(int? stored, int kept, string shown)
    {
        var f = new Fixture();
        // A null case leaves the key absent, which is a different start from a stored 0.
        if (stored is { } s) f.Game.Services.Settings.SetInt("bestScore", s);
        f.Human.halkPuani = 12;
        f.Holds(f.Human, 1);
        // 20 for the country, 240 for the public points.
        Assert.Equal(260, SixteenPowers.World.Fonksiyon.Score_Bul(f.Human));

        f.End();

        Assert.Equal(kept, f.Game.Services.Settings.GetInt("bestScore"));
        Assert.Equal(("Score | 260", "Best Score | " + shown), (f.Text("t_goScore"), f.Text("t_goBestScore")));
    }

    [Fact]
    public void Public_points_of_1500_read_plain_in_the_count_and_grouped_in_the_points_and_the_points_add_up_to_the_score()
    {
        var f = new Fixture();
        var h = f.Human;
        h.halkPuani = 1500;
        (h.topIstihbaratPuani, h.topOrduPuani) = (250, 90);
        // Points and buildings of several kinds are set so that the sum below covers many rows.
        // Public points count 20 each (1500 gives 30.000) and intelligence points 4 each (250
        // gives 1.000).
        h.SetCounts(("Nuclear Power", 2), ("School", 7), ("Dam", 1));

        f.End();

        Assert.Equal(("1500", "30.000"), (f.Text("t_gosagHalkSayisi"), f.Text("t_gosagHalkPuani")));
        Assert.Equal(("250", "1.000"), (f.Text("t_gosagIntelligenceSayisi"), f.Text("t_gosagIntellegincePuani")));
        // The dots have to go before parsing, since int.Parse accepts no group separators by
        // default. A row whose label is missing or empty fails here too.
        int sum = ScoreBreakdownRow.For(f.Game.Catalogue.Catalogue).Sum(r => int.Parse(f.Text(r.PointsLabel).Replace(".", "")));
        Assert.Equal(SixteenPowers.World.Fonksiyon.Score_Bul(h), sum);
    }

    [Theory]
    [InlineData("b_goRestart", "game")]
    [InlineData("b_goAnaMenu", "main")]
    public void The_screens_own_panel_credits_the_coins_once_over_many_frames_ignores_Esc_and_its_buttons_change_the_scene(
        string button, string scene)
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        s.Game.Services.Settings.SetInt("kasa", 0);
        s.Click("b_katArmy");
        s.Game.Human().halkPuani = 0;

        s.Game.Gm.Game_Finished();
        // Five ticks, an idle and an Escape give a repeated payment the chance to show. One
        // country at 20 and no public points must still leave exactly 20 coins.
        for (int i = 0; i < 5; i++) s.Game.Tick(0.2f);
        s.Driver.Idle();
        s.Driver.PressKey(SixteenPowers.Platform.Ui.UiKey.Escape);

        Assert.Equal(20, s.Game.Services.Settings.GetInt("kasa"));
        Assert.True(s.Driver.IsShown("p_GameOver"));
        Assert.False(s.Driver.IsShown("p_Genel"));
        s.Click(button);
        // The scene request is checked after a further 0.11 seconds of game time, not straight
        // after the click.
        s.Game.Tick(0.11f);
        Assert.Equal([scene], s.World.App.ScenesAsked);
    }
}
