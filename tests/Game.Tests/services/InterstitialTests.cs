/*
 * Runs the whole app through `TestApp` to check when full-screen adverts appear and what they hold
 * up. Each screen change adds one to the stored counter "reklamSayaci"; the fourth shows a loaded
 * advert and sets the counter back to 0, while without a loaded advert it stays at 3. Tests that
 * need an advert at once store 3 beforehand, so that the click on play is the fourth change. The
 * later tests cover the card's countdown, the rewarded advert, keeping the system awake and the
 * objects that outlast a screen.
 */
using SixteenPowers.Tests.Menu;
using SixteenPowers.Platform.App;
using SixteenPowers.Services.Ads;

namespace SixteenPowers.Tests.Services;

public class InterstitialTests
{
    private const string Card = "p_houseAdvert";

    /// <summary>
    /// Waits just past the load delay, so that an advert requested before the call has either
    /// loaded or failed by the time it returns.
    /// </summary>
    private static void Loaded(TestApp app) => app.Driver.Wait(HouseAdNetwork.LoadDelay + 0.05f);

    /// <summary>Play from the menu, then the game screen's restart, restart, back to the menu: four screen changes.</summary>
    [Fact]
    public void A_fresh_install_shows_no_interstitial_for_three_screen_changes_and_one_at_the_fourth_then_counts_again()
    {
        var app = new TestApp(TestApp.ReturningPlayer());
        Loaded(app);
        Assert.True(app.Driver.Click("b_play"));
        // Gives the game screen time to open before its buttons are clicked.
        app.Driver.Wait(0.2f);
        Assert.True(app.Driver.Click(TestApp.RestartButton));
        Assert.True(app.Driver.Click(TestApp.RestartButton));
        Assert.Equal(3, app.Settings.GetInt("reklamSayaci"));
        Assert.False(app.Driver.IsShown(Card));

        Assert.True(app.Driver.Click(TestApp.MenuButton));

        Assert.True(app.Driver.IsShown(Card));
        Assert.Equal(AppLayer.MainScene, app.App.Current!.Name);
        Assert.Equal(0, app.Settings.GetInt("reklamSayaci"));
        Assert.Contains("HandleAdOpened event received", app.Log.Lines);
        // Shown while the next one is already being loaded.
        Assert.Equal(2, app.App.Adverts.Requests.Count);
    }

    [Fact]
    public void The_counter_counts_on_across_runs_of_the_app_and_an_advert_still_loading_at_the_fourth_request_is_skipped_until_one_has_loaded()
    {
        var settings = TestApp.ReturningPlayer();
        // Stands for an earlier run that ended after three screen changes.
        settings.SetInt("reklamSayaci", 3);
        var app = new TestApp(settings);

        Assert.True(app.Driver.Click("b_play"));
        Assert.False(app.Driver.IsShown(Card));
        // The advert is still loading, so the request is skipped and the counter waits at 3
        // instead of going to 4 or back to 0. The restart after loading can then show it at once.
        Assert.Equal(3, app.Settings.GetInt("reklamSayaci"));

        Loaded(app);
        Assert.True(app.Driver.Click(TestApp.RestartButton));

        Assert.True(app.Driver.IsShown(Card));
        Assert.Equal(0, app.Settings.GetInt("reklamSayaci"));
    }

    [Fact]
    public void An_advert_that_failed_to_load_is_skipped_with_the_counter_at_3_and_its_line_written()
    {
        var settings = TestApp.ReturningPlayer();
        settings.SetInt("reklamSayaci", 3);
        // The failure has to be set in `before`, ahead of the app's first request, or that request
        // would load normally.
        var app = new TestApp(settings, before: a => a.Adverts.LoadFailure = "no fill");
        Loaded(app);

        Assert.True(app.Driver.Click("b_play"));

        Assert.Contains("HandleFailedToReceiveAd event received with message: no fill", app.Log.Lines);
        Assert.False(app.Driver.IsShown(Card));
        Assert.Equal(3, app.Settings.GetInt("reklamSayaci"));
    }

    [Theory]
    [InlineData(null, "0")]
    [InlineData(0, "0")]
    [InlineData(1, "1")]
    public void Every_request_carries_npa_as_the_consent_stored_it_with_a_missing_answer_read_as_0(int? npa, string sent)
    {
        var settings = TestApp.ReturningPlayer();
        if (npa is { } value) settings.SetInt("npa", value);
        else settings.DeleteKey("npa");
        // With the counter at 3 the click on play shows the first advert and requests the next, so
        // two requests are there to check.
        settings.SetInt("reklamSayaci", 3);
        var app = new TestApp(settings);
        Loaded(app);
        Assert.True(app.Driver.Click("b_play"));

        Assert.Equal(2, app.App.Adverts.Requests.Count);
        Assert.All(app.App.Adverts.Requests, r => Assert.Equal(sent, Assert.Single(r.Extras, e => e.Key == "npa").Value));
    }

    [Fact]
    public void The_game_opens_beneath_an_interstitial_whose_card_takes_every_click_and_closes_only_after_its_countdown()
    {
        var settings = TestApp.ReturningPlayer();
        settings.SetInt("reklamSayaci", 3);
        var app = new TestApp(settings);
        Loaded(app);
        Assert.True(app.Driver.Click("b_play"));
        Assert.True(app.Driver.IsShown(Card));

        app.Driver.Wait(1.2f);
        // The screen change is not held back by the advert: the game screen is already current
        // while the card is still up.
        Assert.Equal(AppLayer.GameScene, app.App.Current!.Name);
        Assert.True(app.Driver.IsShown(Card));
        // `Click` returns false both for the card's own close button, still locked by the
        // countdown, and for the menu button that lies beneath the card.
        Assert.False(app.Driver.Click("b_houseAdvertClose"));
        Assert.False(app.Driver.Click(TestApp.MenuButton));
        Assert.Equal("Close in 2 s", app.Driver.Text("t_houseAdvertCountdown"));

        // Waiting the full countdown again is more than enough, as 1.2 seconds of it have already
        // passed.
        app.Driver.Wait(HouseAdNetwork.CountdownSeconds);
        Assert.True(app.Driver.Click("b_houseAdvertClose"));

        Assert.Contains("HandleAdClosed event received", app.Log.Lines);
        Assert.True(app.Driver.Click(TestApp.MenuButton));
    }

    [Fact]
    public void A_rewarded_advert_holds_the_screen_beneath_still_and_goes_with_its_screen()
    {
        var app = new TestApp(TestApp.ReturningPlayer());
        Assert.True(app.Driver.Click("b_play"));
        app.Driver.Wait(0.2f);
        var rewarded = app.App.Adverts.CreateRewarded(AdUnits.House.Rewarded);
        int loads = 0;
        rewarded.OnAdLoaded += () => loads++;
        rewarded.LoadAd(AdRequest.WithNpa(0));
        Loaded(app);
        rewarded.Show();
        // Scene time is read with the card up and must be exactly the same a second later; after
        // the close it has to run on.
        double time = app.App.Current!.Scene.Time;

        app.Driver.Wait(1f);
        Assert.Equal(time, app.App.Current!.Scene.Time);

        app.Driver.Wait(HouseAdNetwork.CountdownSeconds);
        Assert.True(app.Driver.Click("b_houseAdvertClose"));
        app.Driver.Wait(0.5f);
        Assert.True(app.App.Current!.Scene.Time > time);

        // This load is still pending when the menu button ends the screen. The advert goes with
        // its screen, so its loaded event never comes and `loads` stays at 1.
        rewarded.LoadAd(AdRequest.WithNpa(0));
        Assert.True(app.Driver.Click(TestApp.MenuButton));
        Loaded(app);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_system_is_kept_awake_only_while_a_game_runs_never_on_the_menu()
    {
        var app = new TestApp(TestApp.ReturningPlayer());
        Assert.False(app.Services.KeepAwake.IsHeld);
        Assert.True(app.Driver.Click("b_play"));
        app.Driver.Wait(0.2f);
        // An open game screen alone is not enough; the hold comes only once `Playing` is true and
        // a frame has passed.
        Assert.False(app.Services.KeepAwake.IsHeld);

        app.Playing = true;
        app.Driver.Wait(0.02f);
        Assert.True(app.Services.KeepAwake.IsHeld);

        Assert.True(app.Driver.Click(TestApp.MenuButton));
        Assert.False(app.Services.KeepAwake.IsHeld);
    }

    [Fact]
    public void A_game_screen_made_under_the_app_finds_the_lasting_controller_by_its_tag_and_the_advert_service_by_its_name()
    {
        var app = new TestApp(TestApp.ReturningPlayer());

        var game = TinyWorld.With("Turkey", "Greece").Create(app.App.Lasting).RunFirstFrames();

        Assert.Same(app.App.Interstitials, game.Scene.FindWithTag(SixteenPowers.Services.GecisReklami.Tag)!.Get<SixteenPowers.Services.GecisReklami>());
        Assert.Same(app.App.Adverts, game.Scene.Find(HouseAdNetwork.EntityName)!.Get<HouseAdNetwork>());
        // The lookup above reaches from the game scene into the lasting one, but making the game
        // puts no entity of this name into the lasting scene.
        Assert.Null(app.App.Lasting.Find(SixteenPowers.Model.EntityNames.GameFlow));
    }

    [Fact]
    public void Only_one_interstitial_controller_lives_a_second_one_made_later_gives_way()
    {
        var app = new TestApp(TestApp.ReturningPlayer());
        var scene = app.App.Current!.Scene;

        var second = scene.Create("GecisReklami", tag: "GecisReklami");
        second.Add(new SixteenPowers.Services.GecisReklami(app.Settings, app.Log, app.App.Adverts, AdUnits.House));

        // No frame passes between `Add` and this check, so the second controller must give way
        // while it is being added.
        Assert.True(second.IsDestroyed);
        Assert.Same(app.App.Interstitials, scene.FindWithTag("GecisReklami")!.Get<SixteenPowers.Services.GecisReklami>());
    }
}
