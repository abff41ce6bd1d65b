/*
 * Starts the app over an in-memory settings store and checks the main menu through the driver:
 * label texts, visible panels, and what a click changes in settings, music, log or current screen.
 * A new store stands for a first start, while TestApp.ReturningPlayer gives one with the terms
 * already accepted. TestApp opens the menu inside its constructor, so a test that needs stored
 * values seeds them before creating the app.
 */
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Menu;

public class MainMenuTests
{
    [Fact]
    public void A_first_start_shows_1000_coins_and_a_dash_writes_the_defaults_and_plays_the_music_under_the_terms()
    {
        var app = new TestApp();

        Assert.Equal("1.000", app.Driver.Text("t_Kasa"));
        Assert.Equal("-", app.Driver.Text("t_BestScore"));
        Assert.Equal([1000, 1, 1, 0], new[] { "kasa", "sound", "soundButton", "tutLanguage" }.Select(k => app.Settings.GetInt(k)));
        // A 0 read back might also come from an absent key, so the presence of the written default
        // is checked separately.
        Assert.True(app.Settings.HasKey("tutLanguage"));
        Assert.True(app.Music.Music.IsPlaying);
        Assert.True(app.Driver.IsShown("p_terms"));
        Assert.True(app.Driver.IsShown("p_Menu") && app.Driver.IsShown("p_makerPanel") && !app.Driver.IsShown("p_Languages"));
    }

    /// <summary>
    /// The sound value 2 shows that music needs exactly 1; a test for "not zero" would wrongly play
    /// it. The first row also checks the grouping of thousands.
    /// </summary>
    [Theory]
    [InlineData(1234567, 0, "1.234.567", false)]
    [InlineData(0, 2, "0", false)]
    public void A_returning_player_sees_the_stored_numbers_and_music_plays_only_when_sound_is_1(int best, int sound, string shown, bool playing)
    {
        var settings = TestApp.ReturningPlayer();
        settings.SetInt("bestScore", best);
        settings.SetInt("kasa", 5);
        settings.SetInt("sound", sound);

        var app = new TestApp(settings);

        Assert.Equal(shown, app.Driver.Text("t_BestScore"));
        Assert.Equal("5", app.Driver.Text("t_Kasa"));
        Assert.Equal(playing, app.Music.Music.IsPlaying);
        Assert.False(app.Driver.IsShown("p_terms"));
    }

    [Fact]
    public void Play_shows_the_loading_panel_at_once_and_opens_the_game_a_tenth_of_a_second_later()
    {
        var app = new TestApp(TestApp.ReturningPlayer());

        Assert.True(app.Driver.Click("b_play"));
        Assert.True(app.Driver.IsShown("p_loadingPanel"));
        Assert.Equal(AppLayer.MainScene, app.App.Current!.Name);

        // The two waits lie on either side of the delay: after 0.09 s the menu is still current,
        // and after 0.09 + 0.02 = 0.11 s the game screen has replaced it.
        app.Driver.Wait(0.09f);
        Assert.Equal(AppLayer.MainScene, app.App.Current!.Name);
        app.Driver.Wait(0.02f);

        Assert.Equal(AppLayer.GameScene, app.App.Current!.Name);
        Assert.Equal(1, app.Settings.GetInt("reklamSayaci"));
        Assert.False(app.Music.Music.IsPlaying);
    }

    [Fact]
    public void Every_screen_s_world_view_fills_the_window_s_height_from_the_frames_the_app_runs()
    {
        var app = new TestApp(TestApp.ReturningPlayer());
        // At 1280 by 720 this is 2 * 720 / 1280 = 1.125, the zoom both screens must reach.
        float heightFilling = 2f * TestApp.Height / TestApp.Width;

        // The camera gets its zoom from a frame the app runs, so one has to pass before it is
        // read.
        app.Driver.Wait(ScreenDriver.FrameStep);
        Assert.Equal(heightFilling, app.App.Current!.Map.Camera.Zoom, 4);

        app.Driver.Click("b_play");
        // Longer than the tenth of a second that Play waits, which leaves time for frames on the
        // new screen as well.
        app.Driver.Wait(0.2f);
        Assert.Equal(AppLayer.GameScene, app.App.Current!.Name);
        Assert.Equal(heightFilling, app.App.Current.Map.Camera.Zoom, 4);
    }

    [Fact]
    public void The_language_panel_replaces_the_main_panels_and_Turkish_switches_the_texts_and_is_kept()
    {
        var app = new TestApp(TestApp.ReturningPlayer());

        Assert.True(app.Driver.Click("b_language"));
        Assert.True(app.Driver.IsShown("p_Languages"));
        // Joined with "or" inside one denial, so a single panel left showing fails the test.
        Assert.False(app.Driver.IsShown("p_Menu") || app.Driver.IsShown("p_BestScore") || app.Driver.IsShown("p_LeaderBoard") || app.Driver.IsShown("p_makerPanel"));
        Assert.True(app.Driver.Click("b_turkish"));
        Assert.True(app.Driver.Click("b_languageClose"));

        // The choice has to arrive in four places: the visible label, the running localisation,
        // the tutLanguage number and the stored code that a later start can read.
        Assert.Equal("Oyna", app.Driver.Text("t_play"));
        Assert.Equal("tr", app.Localisation.LanguageCode);
        Assert.Equal(1, app.Settings.GetInt("tutLanguage"));
        Assert.Equal("tr", SixteenPowers.Menu.LanguageDegis.StoredCode(app.Settings));
        Assert.True(app.Driver.IsShown("p_Menu"));
    }

    [Fact]
    public void The_leaderboard_button_writes_its_line_signs_in_and_reports_the_best_score_as_64_bits()
    {
        var settings = TestApp.ReturningPlayer();
        // The largest int must pass unchanged through the long that ReportScore takes and come out
        // on the board with its thousands grouped.
        settings.SetInt("bestScore", int.MaxValue);
        var app = new TestApp(settings);

        Assert.True(app.Driver.Click("b_leaderboard"));

        Assert.Contains("leaderboard", app.Log.Lines);
        Assert.Contains("Update Score Success", app.Log.Lines);
        Assert.Equal("Local profile: 2.147.483.647", app.Driver.Text("t_leaderBoard"));
    }

    [Fact]
    public void A_menu_opened_after_a_new_best_score_shows_it_on_the_board_without_a_press()
    {
        var settings = TestApp.ReturningPlayer();
        // This app is dropped after its press. The second one receives nothing from it but the
        // store, with the best score changed in between, so the board must be filled from there.
        new TestApp(settings).Driver.Click("b_leaderboard");
        settings.SetInt("bestScore", 165);

        var app = new TestApp(settings);

        Assert.Equal("Local profile: 165", app.Driver.Text("t_leaderBoard"));
    }

    [Fact]
    public void Quit_ends_the_app()
    {
        var app = new TestApp(TestApp.ReturningPlayer());

        Assert.True(app.Driver.Click("b_quit"));

        // TestApp gives the menu a quit action that only sets this flag, which lets the click be
        // checked without ending the test run.
        Assert.True(app.Quit);
    }
}
