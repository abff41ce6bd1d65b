/*
 * Checks when a buy button can be pressed and what a purchase sets off. Each test builds a Turkey
 * game through Browser, puts an item key in islemAdi and calls Buton_Aktiflik_Kontrol_Et, which
 * refreshes isAktif from the key and the human's money.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui;

public class BuyButtonTests
{
    /// <summary>
    /// The recorded game events and the button's rebuild callback write to the same list, so a test
    /// can assert which came first.
    /// </summary>
    private static (GameSession Game, BuyButton Button, List<string> Order) Browser()
    {
        var game = Play.As("Turkey", "Greece");
        game.Services.Settings.SetInt("soundButton", 1);
        var order = game.RecordEvents();
        var button = new BuyButton(new Button("b_KategoriBuyButton"), game.Catalogue, game.Ui, game.Actions, () => order.Add("list rebuilt"));
        return (game, button, order);
    }

    [Fact]
    public void An_unknown_key_greys_the_button_even_after_an_affordable_one()
    {
        var (game, button, _) = Browser();
        var log = (RecordingLog)game.Services.Log;

        button.Buton_Aktiflik_Kontrol_Et();
        Assert.False(button.isAktif);
        button.islemAdi = "Library";
        button.Buton_Aktiflik_Kontrol_Et();
        Assert.True(button.isAktif);
        // Keys are case sensitive: "library" is unknown although "Library" has just lit the
        // button, so the flag has to fall back to false.
        button.islemAdi = "library";
        button.Buton_Aktiflik_Kontrol_Et();

        Assert.False(button.isAktif);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_price_equal_to_the_money_is_buyable_and_one_more_is_greyed(int moneyOverPrice, bool aktif)
    {
        var (game, button, _) = Browser();
        button.islemAdi = "School";
        // With 0 the money equals the price; with -1 it is one short.
        game.Human().oyuncuPara = game.Catalogue.Kayit("School")!.maliyet + moneyOverPrice;

        button.Buton_Aktiflik_Kontrol_Et();

        Assert.Equal(aktif, button.isAktif);
    }

    [Fact]
    public void A_click_buys_raises_the_money_event_before_the_list_is_rebuilt_and_greys_when_no_second_is_affordable()
    {
        var (game, button, order) = Browser();
        var human = game.Human();
        // Exactly one School's price: the purchase leaves 0, and SatinAlma itself must grey the
        // button, as no further check is called.
        human.oyuncuPara = game.Catalogue.Kayit("School")!.maliyet;
        button.islemAdi = "School";
        button.Buton_Aktiflik_Kontrol_Et();

        button.SatinAlma();

        Assert.Equal((1, 0), (human.Count("School"), human.oyuncuPara));
        Assert.Equal(["money", "list rebuilt"], order);
        Assert.False(button.isAktif);
        Assert.True(game.Sound.sm[1].IsPlaying);
    }
}
