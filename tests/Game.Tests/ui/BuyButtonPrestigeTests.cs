/*
 * Tests a prestige button on its own, built directly over a tiny game with no screen to click
 * through. Panel turns the sound setting on, makes the named country the chosen one and returns
 * the list in which game events are recorded; Button's callback writes into that same list, so a
 * single list shows the order of callback and event. Points are set before Start or Shown, because
 * those calls work out Interactable.
 */
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui;

public class BuyButtonPrestigeTests
{
    private static (GameSession Game, List<string> Order) Panel(string country = "Greece")
    {
        var game = Play.As("Turkey", "Greece");
        game.Services.Settings.SetInt("soundButton", 1);
        game.Registry.secilenUlke = game.Map.Find(country);
        return (game, game.RecordEvents());
    }

    private static BuyButtonPrestige Button(GameSession game, List<string> order, bool isUp, int deger) =>
        new(isUp, deger, game.Ui, game.Registry, game.Actions, () => order.Add("back to the rebuilt list"));

    [Fact]
    public void A_raise_button_tests_at_its_start_and_at_every_showing_after_it()
    {
        var (game, order) = Panel();
        var raise = Button(game, order, isUp: true, deger: 10);
        game.Human().istihbaratPuani = 10;

        // Ten points would pay for the raise, yet Shown leaves the button off until Start has run
        // and set isFirstTime.
        raise.Shown();
        Assert.False(raise.Interactable);
        raise.Start();
        Assert.True(raise.isFirstTime && raise.Interactable);
        game.Human().istihbaratPuani = 9;
        raise.Shown();

        Assert.False(raise.Interactable);
    }

    [Fact]
    public void A_raise_plays_the_click_returns_to_the_rebuilt_list_and_then_raises_the_money_event()
    {
        var (game, order) = Panel();
        var raise = Button(game, order, isUp: true, deger: 10);
        game.Human().istihbaratPuani = 10;
        raise.Start();

        raise.SatinAlma();

        Assert.Equal(["back to the rebuilt list", "money"], order);
        // The ten points paid become ten prestige: 10 - 10 leaves 0, and the human's entry in
        // Greece reads 10.
        Assert.Equal((0, 10), (game.Human().istihbaratPuani, game.Country("Greece").Oyuncu_Itibari_Bul(game.Human())));
        Assert.True(game.Sound.sm[1].IsPlaying);
    }

    [Theory]
    [InlineData(false, 1000, false)]
    [InlineData(true, 1000, true)]
    [InlineData(true, 24, false)]
    public void A_lowering_button_needs_a_rivals_entry_and_one_charge(bool rivalThere, int points, bool interactable)
    {
        var (game, order) = Panel();
        var greece = game.Country("Greece");
        greece.Oyuncuya_Itibar_Ekle(game.Human(), 10);
        // The human's own 10 is not enough to lower: without Brazil's entry the button stays off
        // even at 1000 points.
        if (rivalThere) greece.Oyuncuya_Itibar_Ekle(game.Power("Brazil"), 10);
        game.Human().istihbaratPuani = points;
        var lower = Button(game, order, isUp: false, deger: 5);

        lower.Start();

        Assert.Equal(interactable, lower.Interactable);
    }

    [Fact]
    public void On_a_powers_home_no_prestige_button_can_be_pressed()
    {
        var (game, order) = Panel("Brazil");
        game.Human().istihbaratPuani = 1000;
        var raise = Button(game, order, isUp: true, deger: 1);
        raise.Start();

        // SatinAlma is called past the greyed button; the empty list shows that it ran neither the
        // callback nor the money event.
        raise.SatinAlma();

        Assert.False(raise.Interactable);
        Assert.Empty(order);
    }
}
