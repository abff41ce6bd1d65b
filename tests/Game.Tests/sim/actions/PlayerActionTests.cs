/*
 * Checks the player's actions built by game.Actions, each of which offers Check, which reports
 * whether it is offered, enabled and allowed, and Apply, which carries it out and returns whether
 * it did. The tests arrange points, money and prestige on a played game, then compare the answer
 * with the state and with the recorded events. Two rules run through them: a refused Apply leaves
 * state and events untouched, and a check is a question that changes nothing.
 */
using SixteenPowers.Model;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Tests.Sim.Actions;

public class PlayerActionTests
{
    [Fact]
    public void An_action_whose_check_fails_changes_nothing_when_applied()
    {
        var game = Play.As("Turkey", "Greece");
        var (greece, human) = (game.Country("Greece"), game.Human());
        // One point short: raising by 10 costs 10 points, as the next test shows by going from 10
        // to 0. Zero money likewise rules out the purchase, and Confirm is refused because a
        // country has already been confirmed.
        human.istihbaratPuani = 9;
        human.oyuncuPara = 0;
        var events = game.RecordEvents();

        Assert.False(game.Actions.Raise(greece, 10).Apply());
        Assert.False(game.Actions.Lower(greece, 1).Apply());
        Assert.False(game.Actions.Base(greece).Apply());
        Assert.False(game.Actions.Buy("Library").Apply());
        Assert.False(game.Actions.Confirm(game.Map.Find("Greece")!).Apply());

        Assert.Equal((9, 0, 0), (human.istihbaratPuani, human.oyuncuPara, human.Count("Library")));
        // An empty list shows that not even a zero prestige entry was created by the refused
        // raise.
        Assert.Empty(greece.oyuncuItibarlari);
        Assert.Empty(events);
        Assert.Same(game.Power("Turkey"), game.Ui.gercekOyuncu);
    }

    [Fact]
    public void A_check_made_before_the_points_were_spent_does_not_let_a_stale_apply_overspend()
    {
        var game = Play.As("Turkey", "Greece");
        var (greece, human) = (game.Country("Greece"), game.Human());
        human.istihbaratPuani = 10;
        // This action is kept and applied only after another one has spent the same 10 points.
        // Apply therefore has to judge the state afresh; trusting the earlier check would leave
        // -10 points and 20 prestige.
        var raise = game.Actions.Raise(greece, 10);
        Assert.True(raise.Check().Allowed);

        Assert.True(game.Actions.Raise(greece, 10).Apply());

        Assert.False(raise.Apply());
        Assert.Equal((0, 10), (human.istihbaratPuani, greece.Oyuncu_Itibari_Bul(human)));
    }

    [Fact]
    public void A_prestige_move_raises_the_money_event_after_the_panel_has_been_rebuilt()
    {
        var game = Play.As("Turkey", "Greece");
        var greece = game.Country("Greece");
        // Gives Greece a rival entry for Lower to work on. It is added before recording starts, so
        // it cannot disturb the expected order.
        greece.Oyuncuya_Itibar_Ekle(game.Power("Brazil"), 40);
        game.Human().istihbaratPuani = 1000;
        var order = game.RecordEvents();

        // The callback runs between the move and the money event, so a listener to that event
        // finds the panel already rebuilt.
        game.Actions.Raise(greece, 5).Apply(afterMove: () => order.Add("panel rebuilt"));
        game.Actions.Lower(greece, 5).Apply(afterMove: () => order.Add("panel rebuilt"));

        Assert.Equal(["panel rebuilt", "money", "panel rebuilt", "money"], order);
    }

    [Fact]
    public void A_base_and_a_purchase_each_raise_the_money_event_once()
    {
        var game = Play.As("Turkey", "Greece");
        var (greece, human) = (game.Country("Greece"), game.Human());
        greece.Oyuncuya_Itibar_Ekle(human, 100);
        human.orduPuan = 100;
        human.oyuncuPara = 10_000;
        var events = game.RecordEvents();

        Assert.True(game.Actions.Base(greece).Apply());
        // Filtered to "money" because a base may raise other events too, while the purchase below
        // is compared with the whole list. Clearing in between keeps the two counts apart.
        Assert.Equal(["money"], events.Where(e => e == "money"));
        events.Clear();
        Assert.True(game.Actions.Buy("School").Apply());

        Assert.Equal(["money"], events);
        Assert.Equal(1, human.Count("School"));
    }

    /// <summary>
    /// The "library" row shows that keys are matched by case, since "Library" is a real building.
    /// </summary>
    [Theory]
    [InlineData("No such building")]
    [InlineData("library")]
    [InlineData("")]
    public void A_buy_check_writes_nothing_and_an_unknown_key_after_an_allowed_one_is_not_offered_and_applies_nothing(string key)
    {
        var game = Play.As("Turkey", "Greece");
        var human = game.Human();
        human.oyuncuPara = 10_000;
        // Set to false first so that the allowed check on "Library" would be caught if it switched
        // the flag on. The unknown key is then asked about straight afterwards, and must not
        // inherit the previous answer.
        game.Catalogue.isButtonAktif = false;
        Assert.True(game.Actions.Buy("Library").Check().Allowed);
        var events = game.RecordEvents();

        Assert.Equal(ActionCheck.NotOffered, game.Actions.Buy(key).Check());
        Assert.False(game.Actions.Buy(key).Apply());

        Assert.Empty(events);
        Assert.Equal(10_000, human.oyuncuPara);
        Assert.False(game.Catalogue.isButtonAktif);
        Assert.DoesNotContain("Bos", ((RecordingLog)game.Services.Log).Lines);
    }

    /// <summary>
    /// One charge is 25 for a step of 5 and 50 for a step of 10, and having that much enables the
    /// action however many entries exist. The cost is one charge per entry: with one rival and 25
    /// points the total is 2 x 25 = 50, leaving -25.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 25, true)]
    [InlineData(2, 5, 24, false)]
    [InlineData(2, 10, 49, false)]
    [InlineData(2, 10, 50, true)]
    public void Lowering_is_enabled_by_one_charge_and_takes_one_for_every_entry(int rivals, int deger, int points, bool enabled)
    {
        var game = Play.As("Turkey", "Greece");
        var (greece, human) = (game.Country("Greece"), game.Human());
        // The human's own entry counts as well, which is where the extra one in rivals + 1 comes
        // from.
        greece.Oyuncuya_Itibar_Ekle(human, 1);
        foreach (var rival in new[] { "Brazil", "Japan" }.Take(rivals)) greece.Oyuncuya_Itibar_Ekle(game.Power(rival), 50);
        human.istihbaratPuani = points;
        var lower = game.Actions.Lower(greece, deger);

        Assert.Equal(enabled, lower.Check().Enabled);
        Assert.Equal((rivals + 1) * Ulke.LoweringCharge(deger), lower.TotalCharge);
        Assert.Equal(enabled, lower.Apply());
        if (enabled) Assert.Equal(points - lower.TotalCharge, human.istihbaratPuani);
    }

    [Fact]
    public void Nothing_is_offered_on_a_home_and_a_country_is_confirmed_only_once()
    {
        var game = Play.As("Turkey", "Greece", "Qatar");
        var human = game.Human();
        // Plenty of both kinds of points, so a refusal can only come from the country being a
        // home, the human's own (Turkey) or a rival's (Brazil).
        human.istihbaratPuani = human.orduPuan = 1000;

        foreach (var home in new[] { "Turkey", "Brazil" })
        {
            Assert.Equal(ActionCheck.NotOffered, game.Actions.Raise(game.Country(home), 1).Check());
            Assert.Equal(ActionCheck.NotOffered, game.Actions.Base(game.Country(home)).Check());
        }
        Assert.Equal(ActionCheck.NotOffered, game.Actions.Confirm(game.Map.Find("Qatar")!).Check());
    }

    [Theory]
    [InlineData("zor", "zor", false)]
    [InlineData("normal", "normal", false)]
    [InlineData("kolay", "zor", true)]
    public void The_chosen_difficulty_cannot_be_chosen_again(string first, string second, bool allowed)
    {
        var game = TinyWorld.WithMajorPowersAnd("Greece").Build();
        // The result is ignored on purpose: a built game starts at "normal", so in the second row
        // this first choice is itself refused and the outcome is the same.
        game.Actions.Difficulty(first).Apply();

        Assert.Equal(allowed, game.Actions.Difficulty(second).Apply());
        Assert.Equal(allowed ? second : first, game.Gm.oyunZorlugu);
        Assert.False(game.Actions.Difficulty("hard").Check().Offered);
    }

    [Fact]
    public void The_speed_buttons_take_turns_and_a_fourth_speed_is_not_offered()
    {
        var game = Play.As("Turkey", "Greece");

        // Speed 1 is the running speed at the start, hence disabled. Choosing 3 frees it and
        // disables 3, whereas 4 is not offered at all, which is a different answer from disabled.
        Assert.False(game.Actions.Speed(1).Check().Enabled);
        Assert.True(game.Actions.Speed(3).Apply());
        Assert.False(game.Actions.Speed(3).Apply());
        Assert.True(game.Actions.Speed(1).Check().Allowed);
        Assert.Equal(ActionCheck.NotOffered, game.Actions.Speed(4).Check());
        Assert.True(game.Clock.b3x && game.Clock.isTimeChanged);
    }
}
