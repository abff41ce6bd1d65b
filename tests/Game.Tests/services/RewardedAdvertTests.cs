/*
 * Tests AdMobScript against the house advert network in a real game scene, with time moved on by
 * ticks. An advert has to load first, then Odullu_Reklam_Goster shows its card, and the end of the
 * countdown earns the reward. A money reward is paid there and then, while a start bonus only sets
 * isOdul1 and is paid when play next starts. xUnit makes a new instance for each test, so the
 * game, tree, network and log are fresh every time.
 */
using SixteenPowers.Platform;
using SixteenPowers.Tests.Menu;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;
using SixteenPowers.Services.Ads;

namespace SixteenPowers.Tests.Services;

public class RewardedAdvertTests
{
    private readonly GameSession game = Play.As("Turkey", "Greece");
    private readonly UiTree tree = new();
    private readonly HouseAdNetwork ads;
    private readonly AdMobScript adMob;
    private readonly RecordingLog log = new();
    private static readonly Texts English = TestLanguages.In("en");

    public RewardedAdvertTests()
    {
        // The network is created first because AdMobScript is given it. Both are entities of the
        // scene, so the game's ticks drive them.
        ads = game.Scene.Create(HouseAdNetwork.EntityName).Add(new HouseAdNetwork(tree, TestLanguages.In("en")));
        adMob = game.Scene.Create(AdMobScript.EntityName).Add(new AdMobScript(game.Services.Settings, log, ads, AdUnits.House, tree, English));
        // Waits until the first advert has loaded, so that a test can call Watch straight away.
        Frames(HouseAdNetwork.LoadDelay + 0.1f);
    }

    private void Frames(float seconds)
    {
        // Time passes in steps of 0.05 and may overshoot by part of a step, so tests keep a margin
        // round each limit.
        for (float t = 0; t < seconds; t += 0.05f) game.Tick(0.05f);
    }

    /// <summary>Asks for the advert and watches it to the end of its countdown, the card still up.</summary>
    private void Watch(int kind)
    {
        // Kind 0 asks for the start bonus and kind 1 for the money.
        adMob.Odullu_Reklam_Goster(kind);
        Assert.True(tree.Find("p_houseAdvert")!.IsShown);
        Frames(HouseAdNetwork.CountdownSeconds + 0.1f);
    }

    private void CloseCard() => tree.Get<Button>("b_houseAdvertClose").Click();

    [Fact]
    public void A_start_bonus_shows_its_pop_up_at_once_and_is_granted_only_at_the_next_start_of_play_not_at_the_cards_close()
    {
        var human = game.Human();
        int money = human.oyuncuPara, army = human.orduPuan, intelligence = human.istihbaratPuani;

        Watch(0);
        CloseCard();

        Assert.Equal(English["reward.startBonus"], adMob.t_reklamOdul.Text);
        // The wording is also checked in full, because the amounts in it must match what is
        // granted below: 30, 50 and 1500.
        Assert.Equal("+30 Army Point \n+50 Intelligence Point \n+1.500 Coins", adMob.t_reklamOdul.Text);
        Assert.True(adMob.reklamOdul.IsShown);
        Assert.True(game.Gm.isOdul1 && game.Gm.isGameStarted);
        Assert.Equal((money, army, intelligence), (human.oyuncuPara, human.orduPuan, human.istihbaratPuani));
        Assert.Contains("odul ver completedTrue", log.Lines);

        game.Gm.Game_Paused();
        // Starting play pays out the pending bonus and clears isOdul1, so a later start does not
        // pay it again.
        game.Gm.Game_Started();

        Assert.Equal((money + 1500, army + 30, intelligence + 50), (human.oyuncuPara, human.orduPuan, human.istihbaratPuani));
        Assert.False(game.Gm.isOdul1);
    }

    [Fact]
    public void A_start_bonus_earned_under_nested_panels_is_granted_when_the_outermost_one_closes_and_only_once()
    {
        var human = game.Human();
        game.Ui.HoldPause("browser");
        game.Ui.HoldPause("settings");
        // The advert's countdown runs on while the game is held by the two panels.
        Watch(0);
        CloseCard();
        int money = human.oyuncuPara;

        // The other hold still stands, so play does not start and nothing is paid. Releasing the
        // last one starts play and grants the 1500.
        game.Ui.ReleasePause("settings");
        Assert.Equal(money, human.oyuncuPara);
        game.Ui.ReleasePause("browser");
        Assert.Equal(money + 1500, human.oyuncuPara);

        // A second hold and release starts play again, but the bonus is used up and the money
        // stays.
        game.Ui.HoldPause("browser");
        game.Ui.ReleasePause("browser");
        Assert.Equal(money + 1500, human.oyuncuPara);
    }

    [Theory]
    [InlineData(PuanReklamButtons.StartBonusButton, true)]
    [InlineData(PuanReklamButtons.MoneyButton, false)]
    public void The_points_rows_two_controls_ask_for_their_own_reward(string button, bool startBonus)
    {
        var panel = tree.Root.Add(new Panel("p_puanReklam") { Layout = Layout.At(Anchor.Bottom, 0, 10, 240, 40) });
        PuanReklamButtons.AddTo(panel, adMob, TestLanguages.In("en"));
        // The driver gets a router over the same tree as the network, so its click reaches the
        // buttons; the time after it still comes from game ticks.
        var driver = new ScreenDriver(new InputRouter(tree, game.Map), game.Map, 1280, 720);

        Assert.True(driver.Click(button));
        Frames(HouseAdNetwork.CountdownSeconds + 0.1f);

        Assert.Equal(startBonus, adMob.isodulFirst);
        Assert.Equal(English[startBonus ? "reward.startBonus" : "reward.money"], adMob.t_reklamOdul.Text);
    }

    [Fact]
    public void A_money_reward_adds_2000_at_once_with_the_money_event_and_drops_a_pending_start_bonus()
    {
        var human = game.Human();
        Watch(0);
        CloseCard();
        // The clock waits with the next advert, so that no monthly income mixes with the reward.
        game.Gm.HoldClock(SixteenPowers.Sim.GM.PlayerHold);
        // The next advert loads only after the refill time, which goes on counting while the clock
        // is held.
        Frames(HouseAdNetwork.RewardedRefill);
        int money = human.oyuncuPara;
        var events = game.RecordEvents();

        // Watch leaves the card open, so the 2000 are shown to arrive at the end of the countdown
        // and not at the close.
        Watch(1);

        Assert.Equal(money + 2000, human.oyuncuPara);
        Assert.Contains("money", events);
        Assert.Equal("+2.000 coins", adMob.t_reklamOdul.Text);
        Assert.True(adMob.reklamOdul.IsShown);
        // The money reward clears isOdul1, so the start bonus watched before and not yet paid is
        // lost.
        Assert.False(game.Gm.isOdul1 || game.Gm.isOdul2);
    }

    [Fact]
    public void The_pop_up_hides_three_and_a_half_seconds_after_the_reward_and_the_next_advert_is_asked_for_at_the_close()
    {
        Watch(1);
        CloseCard();
        // Watch already ran about 0.1 past the reward, so this ends about 0.2 before the pop-up's
        // time is up. The next 0.5 goes about 0.3 past it.
        Frames(AdMobScript.PopupSeconds - 0.3f);
        Assert.True(adMob.reklamOdul.IsShown);
        Frames(0.5f);
        Assert.False(adMob.reklamOdul.IsShown);

        // One request was made at set-up and the second when the card closed.
        Assert.Equal(2, ads.Requests.Count);
    }

    [Fact]
    public void The_next_rewarded_advert_fills_only_a_month_of_play_after_the_last_was_shown()
    {
        Watch(1);
        CloseCard();
        // The refill counts from the showing, so the countdown already spent in Watch is taken
        // off. This stops just under a second short, and the 1.5 below goes past the limit.
        Frames(HouseAdNetwork.RewardedRefill - HouseAdNetwork.CountdownSeconds - 1);
        Assert.False(adMob.rewardedAd!.IsLoaded());
        // Asking while nothing is loaded leaves the card hidden and does not disturb the refill.
        adMob.Odullu_Reklam_Goster(1);
        Assert.False(tree.Find("p_houseAdvert")!.IsShown);

        Frames(1.5f);

        Assert.True(adMob.rewardedAd!.IsLoaded());
        Watch(1);
    }

    [Fact]
    public void An_advert_not_loaded_shows_nothing_and_grants_nothing_but_the_kind_is_remembered()
    {
        // The failure is set before the second script asks for its advert, so its only load fails.
        var failing = new HouseAdNetwork(tree, TestLanguages.In("en")) { LoadFailure = "no fill" };
        game.Scene.Create("failing").Add(failing);
        var second = game.Scene.Create("ads2").Add(new AdMobScript(game.Services.Settings, log, failing, AdUnits.House, new UiTree(), English));
        Frames(1);
        int money = game.Human().oyuncuPara;

        second.Odullu_Reklam_Goster(0);
        Frames(HouseAdNetwork.CountdownSeconds + 0.1f);

        // The kind is noted before the script finds out that there is no advert, so isodulFirst is
        // true although no bonus is pending.
        Assert.True(second.isodulFirst);
        Assert.False(game.Gm.isOdul1);
        Assert.Equal(money, game.Human().oyuncuPara);
        Assert.Contains("HandleRewardedAdFailedToLoad event received with message: no fill", log.Lines);
    }

    [Fact]
    public void A_failed_show_writes_its_line_and_grants_nothing()
    {
        // The advert has already loaded in the constructor, so this failure can only strike when
        // it is shown.
        ads.ShowFailure = "display lost";

        adMob.Odullu_Reklam_Goster(1);
        Frames(HouseAdNetwork.CountdownSeconds + 0.1f);

        Assert.Contains("HandleRewardedAdFailedToShow event received with message: display lost", log.Lines);
        Assert.False(tree.Find("p_houseAdvert")!.IsShown || adMob.reklamOdul.IsShown);
    }
}
