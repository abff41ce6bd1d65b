/*
 * Plays the rewarded advert and the treasury through the whole app, from the menu's play button
 * into a tiny game, by clicking and waiting as a player does. Results are read from the game, the
 * labels and the stored settings.
 */
using SixteenPowers.Menu;
using SixteenPowers.Tests.Menu;
using SixteenPowers.Services;
using SixteenPowers.Services.Ads;

namespace SixteenPowers.Tests.Services;

public class RewardedAdvertInTheAppTests
{
    [Fact]
    public void A_start_bonus_watched_in_the_app_neither_pauses_nor_resumes_play_and_is_granted_at_the_next_start_of_play()
    {
        var app = new TestApp(TestApp.ReturningPlayer(), tinyGame: true);
        Assert.True(app.Driver.Click("b_play"));
        // The advert needs LoadDelay to load; the bonus button clicked sooner would have nothing
        // to show.
        app.Driver.Wait(HouseAdNetwork.LoadDelay + 0.2f);
        var game = app.Game!;
        var human = game.Human();
        int money = human.oyuncuPara;
        var events = game.RecordEvents();

        Assert.True(app.Driver.Click(PuanReklamButtons.StartBonusButton));
        app.Driver.Wait(HouseAdNetwork.CountdownSeconds + 0.1f);
        Assert.True(app.Driver.Click("b_houseAdvertClose"));
        app.Driver.Wait(0.1f);

        Assert.Equal(TestLanguages.In("en")["reward.startBonus"], app.Driver.Text(AdMobScript.PopupLabel));
        Assert.DoesNotContain("date", events);
        // The bonus is only pending here: isOdul1 is set while the money is unchanged. The pause
        // and start below pay it out.
        Assert.True(game.Gm.isGameStarted && game.Gm.isOdul1);
        Assert.Equal(money, human.oyuncuPara);

        game.Gm.Game_Paused();
        game.Gm.Game_Started();
        Assert.Equal(money + 1500, human.oyuncuPara);
    }

    [Fact]
    public void The_treasury_button_of_the_top_bar_moves_coins_into_the_game_of_the_app_and_the_counter_of_interstitials_counts_its_restarts()
    {
        var settings = TestApp.ReturningPlayer();
        settings.SetInt("kasa", 1234);
        var app = new TestApp(settings, tinyGame: true);
        Assert.True(app.Driver.Click("b_play"));
        app.Driver.Wait(0.2f);
        var game = app.Game!;
        int money = game.Human().oyuncuPara;

        Assert.True(app.Driver.Click(GameScreenAdditions.TreasuryButton));
        // The treasury offers a tenth of its coins, rounded down: 123 of 1234, which leaves 1111
        // in the settings.
        Assert.Equal("123", app.Driver.Text(KasaScript.AmountLabel));
        Assert.True(app.Driver.Click(KasaScript.TakeButton));
        Assert.Equal(money + 123, game.Human().oyuncuPara);
        Assert.Equal(1111, app.Settings.GetInt("kasa"));

        Assert.True(app.Driver.Click(TestApp.RestartButton));
        Assert.Equal(2, app.Settings.GetInt("reklamSayaci"));
        // The first game screen was built by b_play and the second by the restart; the stored
        // counter stands at the same number.
        Assert.Equal(2, app.GameScreensBuilt);
    }
}
