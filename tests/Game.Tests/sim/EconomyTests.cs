/*
 * Checks how a power's money, needs and points change over a turn. Turn_Oyuncu_Getiri_Hesapla
 * collects income from countries and buildings, Turn_Halk_Puani_Kontrol settles needs against
 * stocks and moves the public points, and Turn_Ihtiyac_Olustur draws new needs. The tests call
 * these steps directly on powers of a small started game, setting the fields first so that the
 * results can be worked out by hand. Further tests cover the events raised, the limits of the
 * point operations and the ownership lists.
 */
using SixteenPowers.Ledger;
using SixteenPowers.Model;

namespace SixteenPowers.Tests.Sim;

public class EconomyTests
{
    /// <summary>
    /// Starts a game in which the given power has a base in Greece. The power gets 100 army points
    /// to pay for it, and Qatar stays free, so the world still has a country to take.
    /// </summary>
    private static (GameSession Game, Oyuncu Power, Ulke Conquered) Conquest(string power = "Turkey")
    {
        var game = Play.As("Turkey", "Greece", "Qatar");
        var oy = game.Power(power);
        var greece = game.Country("Greece");
        oy.orduPuan = 100;
        greece.Ulke_Us_Kur(oy);
        return (game, oy, greece);
    }

    [Fact]
    public void The_starting_income_is_the_home_countrys_yield()
    {
        var game = Play.As("Turkey", "Greece");
        // The starting income is checked after play has run for one tick.
        game.Tick(0.5f);
        foreach (var oy in game.Registry.anaOyuncularGO)
            Assert.Equal(oy.AnaUlke.ulkeGetirisi, oy.turnGetiri);
    }

    [Fact]
    public void A_conquered_country_pays_half_until_its_reserve_runs_out_and_nothing_in_the_month_it_does()
    {
        var (_, oy, greece) = Conquest();
        // An empty home reserve pays nothing, so turnGetiri shows the conquered country's share
        // alone.
        oy.AnaUlke.ulkeRezervi = 0;
        (greece.ulkeRezervi, greece.ulkeGetirisi) = (35, 20);
        // With 35 in reserve and a yield of 20, the first month takes 20, pays half of it and
        // leaves 15.
        oy.Turn_Oyuncu_Getiri_Hesapla();
        Assert.Equal(10, oy.turnGetiri);
        Assert.Equal(15, greece.ulkeRezervi);
        // The second month takes the last 15, which neKadar still shows, but pays nothing because
        // the reserve has reached 0.
        oy.Turn_Oyuncu_Getiri_Hesapla();
        Assert.Equal((0, 0, 15), (oy.turnGetiri, greece.ulkeRezervi, greece.neKadar));
    }

    [Fact]
    public void A_conquered_country_with_25_taken_pays_12()
    {
        var (_, oy, greece) = Conquest();
        oy.AnaUlke.ulkeRezervi = 0;
        (greece.ulkeRezervi, greece.ulkeGetirisi) = (1000, 25);
        oy.Turn_Oyuncu_Getiri_Hesapla();
        // Half of 25 is rounded down to a whole number.
        Assert.Equal(12, oy.turnGetiri);
    }

    /// <summary>
    /// The odd yield of 41 shows the rounding: halved it gives 20, doubled 82. An unknown
    /// difficulty acts like "normal".
    /// </summary>
    [Theory]
    [InlineData("kolay", 20, 41)]
    [InlineData("normal", 41, 41)]
    [InlineData("zor", 82, 41)]
    [InlineData("something else", 41, 41)]
    public void Difficulty_scales_only_the_computer_powers_income(string difficulty, int computer, int human)
    {
        var game = Play.As("Turkey", "Greece");
        game.Gm.ZorlukButton(difficulty);
        foreach (var name in new[] { "Turkey", "Brazil" })
        {
            var oy = game.Power(name);
            (oy.AnaUlke.ulkeRezervi, oy.AnaUlke.ulkeGetirisi) = (100000, 41);
            // With the money at 0, the balance after the turn is the income itself, so both can be
            // compared with one number.
            oy.oyuncuPara = 0;
            oy.Turn_Oyuncu_Getiri_Hesapla();
        }
        Assert.Equal((computer, computer), (game.Power("Brazil").turnGetiri, game.Power("Brazil").oyuncuPara));
        Assert.Equal((human, human), (game.Human().turnGetiri, game.Human().oyuncuPara));
    }

    [Fact]
    public void The_buildings_pay_their_fixed_income()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        // Without the home yield, the income comes from the buildings alone.
        oy.AnaUlke.ulkeRezervi = 0;
        oy.SetCounts(("Nuclear Power", 1), ("Otomotive", 1), ("Software", 1), ("Factory", 1), ("Solar Power", 1), ("Wind Power", 1),
            ("Hydraulic Power", 1), ("Thermal Reactor", 1), ("Phone", 1), ("School", 5), ("Dam", 5));
        oy.Turn_Oyuncu_Getiri_Hesapla();
        // The terms follow the order of the counts above. The five schools and five dams have
        // counters but earn nothing, so they add no term.
        Assert.Equal(20 + 12 + 10 + 5 + 3 + 3 + 2 + 2 + 2, oy.turnGetiri);
    }

    [Fact]
    public void A_reserve_of_5_yields_5_and_then_nothing()
    {
        var game = Play.As("Turkey", "Greece");
        var greece = game.Country("Greece");
        (greece.ulkeRezervi, greece.ulkeGetirisi) = (5, 20);
        // Takes the smaller of yield and reserve, here 5 of a possible 20, and puts the amount in
        // neKadar. The second call finds nothing and sets neKadar to 0, so the old amount isn't
        // left behind.
        greece.Kaynak_Eksilt();
        Assert.Equal((5, 0), (greece.neKadar, greece.ulkeRezervi));
        greece.Kaynak_Eksilt();
        Assert.Equal((0, 0), (greece.neKadar, greece.ulkeRezervi));
    }

    /// <summary>
    /// A need of 200 against 300 in stock is covered and leaves 100. A need of 160 against 100 uses
    /// up the stock and leaves 60 open, which costs 5 points. Nothing needed and nothing in stock
    /// counts as covered.
    /// </summary>
    [Theory]
    [InlineData(200, 300, 5, 0, 100)]
    [InlineData(160, 100, -5, 60, 0)]
    [InlineData(0, 0, 5, 0, 0)]
    public void Employment_is_settled_against_its_stock(int need, int stock, int publicChange, int needAfter, int stockAfter)
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        oy.halkPuani = 50;
        (oy.isIhtiyaci, oy.isStok) = (need, stock);
        oy.Turn_Halk_Puani_Kontrol();
        // The other four needs are 0 against 0 and covered: +3 +4 +3 +5.
        Assert.Equal(50 + publicChange + 15, oy.halkPuani);
        Assert.Equal((needAfter, stockAfter), (oy.isIhtiyaci, oy.isStok));
    }

    [Fact]
    public void All_five_unmet_needs_cost_20_points_and_points_may_go_below_zero()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Power("Brazil");
        oy.halkPuani = 10;
        (oy.isIhtiyaci, oy.suIhtiyaci, oy.egitimIhtiyaci, oy.enerjiIhtiyaci, oy.gidaIhtiyaci) = (9, 9, 9, 9, 9);
        // A partial stock is used up even when it can't cover the need: 9 - 4 leaves 5 open, and
        // the full penalty still applies.
        oy.suStok = 4;
        oy.Turn_Halk_Puani_Kontrol();
        Assert.Equal(-10, oy.halkPuani);
        Assert.Equal((5, 0), (oy.suIhtiyaci, oy.suStok));
    }

    [Fact]
    public void Public_points_98_with_all_needs_covered_become_100_not_118()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        oy.halkPuani = 98;
        // Five covered needs bring 20 points, and the sum of 118 is cut to 100.
        oy.Turn_Halk_Puani_Kontrol();
        Assert.Equal(100, oy.halkPuani);
    }

    /// <summary>
    /// The factor is the number of completed turns divided by ten, rounded down, but at least 1.
    /// Turn 20 has 19 completed turns and gives 1, turn 21 has 20 and gives 2, and turn 600 has 599
    /// and gives 59.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 2)]
    [InlineData(30, 2)]
    [InlineData(31, 3)]
    [InlineData(600, 59)]
    public void The_growth_factor_k_by_turn(int turn, int k) =>
        // A turn's k comes from the turns completed before it.
        Assert.Equal(k, Oyuncu.Ihtiyac_Carpani(turn - 1));

    [Fact]
    public void New_needs_at_turn_28_replace_an_unmet_need_by_a_draw_times_2()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Power("Brazil");
        oy.isIhtiyaci = 900;
        oy.isStok = 77;
        // 27 completed turns make this turn 28, with a factor of 2.
        game.Gm.adimSay = 27;
        oy.Turn_Ihtiyac_Olustur();
        Assert.InRange(oy.isIhtiyaci, 1000, 2498);
        // The draw is multiplied as a whole, so the result is even: 500 becomes 1000 and 1249
        // becomes 2498.
        Assert.Equal(0, oy.isIhtiyaci % 2);
        Assert.InRange(oy.suIhtiyaci, 500, 1498);
        Assert.InRange(oy.egitimIhtiyaci, 200, 498);
        Assert.InRange(oy.enerjiIhtiyaci, 4, 8);
        Assert.InRange(oy.gidaIhtiyaci, 2, 8);
        // New needs leave the stock alone; it is used when the needs are next settled.
        Assert.Equal(77, oy.isStok);
    }

    [Fact]
    public void The_human_powers_money_event_follows_the_income_and_the_need_check()
    {
        var flashes = new RecordingFlashes();
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Flashes(flashes), "Turkey");
        var events = game.RecordEvents();
        game.Human().Turn_Oyuncu_Getiri_Hesapla();
        Assert.Equal(["money"], events);
        Assert.Equal(["money"], flashes.Calls);
        game.Human().Turn_Halk_Puani_Kontrol();
        // The need check raises a second money event but no second flash, as the single recorded
        // flash at the end confirms.
        Assert.Equal(["money", "money"], events);
        game.Power("Brazil").Turn_Oyuncu_Getiri_Hesapla();
        game.Power("Brazil").Turn_Halk_Puani_Kontrol();
        game.Power("Brazil").Turn_Ihtiyac_Olustur();
        // The three steps of the computer power added neither an event nor a flash.
        Assert.Equal(2, events.Count);
        Assert.Single(flashes.Calls);
    }

    [Fact]
    public void New_needs_of_the_human_power_log_the_news_then_raise_the_news_event_then_the_money_event()
    {
        var game = Play.As("Turkey", "Greece");
        var events = game.RecordEvents();
        game.Human().Turn_Ihtiyac_Olustur();
        // The recorded text includes the number of news items at that moment, so it proves that
        // the item was already in the list when the event was raised.
        Assert.Equal(["news event after 1 items", "money"], events);
        var item = Assert.Single(game.News.haberler);
        Assert.Equal(("New needs added", null, 0), (item.Islem, item.Nereye, item.Puan));
        Assert.Same(game.Human(), item.Kim);
    }

    [Fact]
    public void The_point_operations()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        oy.halkPuani = 3;
        // Public points are capped at 100 but have no floor at 0; the army and intelligence points
        // below may also turn negative.
        oy.Halk_Puani_Ekle_Cikar(-5, LedgerCause.Purchase);
        Assert.Equal(-2, oy.halkPuani);
        oy.Halk_Puani_Ekle_Cikar(500, LedgerCause.Purchase);
        Assert.Equal(100, oy.halkPuani);
        oy.Ordu_Puani_Ekle_Cikar(-30, LedgerCause.Purchase);
        oy.Istihbarat_Puani_Ekle_Cikar(-40, LedgerCause.Purchase);
        Assert.Equal((-30, -40), (oy.orduPuan, oy.istihbaratPuani));
    }

    [Fact]
    public void Money_and_points_stop_at_the_int_limits_instead_of_wrapping()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Power("Brazil");
        // Leaves room for 10 more, so a larger income would wrap to a negative balance in plain
        // int arithmetic.
        oy.oyuncuPara = int.MaxValue - 10;
        oy.Turn_Oyuncu_Getiri_Hesapla();
        Assert.Equal(int.MaxValue, oy.oyuncuPara);
        oy.istihbaratPuani = int.MinValue + 1;
        oy.Istihbarat_Puani_Ekle_Cikar(-5, LedgerCause.Purchase);
        Assert.Equal(int.MinValue, oy.istihbaratPuani);
        // The growth factor becomes about 214 million, and multiplied by a draw in the hundreds it
        // goes far beyond the int range.
        game.Gm.adimSay = int.MaxValue;
        oy.Turn_Ihtiyac_Olustur();
        Assert.Equal(int.MaxValue, oy.isIhtiyaci);
    }

    [Fact]
    public void Handing_over_a_country_already_owned_changes_nothing()
    {
        var (_, oy, greece) = Conquest();
        // The base in Greece has used up the 100 army points, so a second charge for the same
        // country would show as a negative number.
        Assert.Equal(0, oy.orduPuan);
        oy.Oyuncuya_Yeni_Ulke_Ekle(greece);
        oy.Oyuncuya_Yeni_Ulke_Ekle(oy.AnaUlke);
        Assert.Equal(0, oy.orduPuan);
        // The two are the home country and Greece; neither was entered twice.
        Assert.Equal(2, oy.oyuncuUlkeleri.Count);
    }

    [Fact]
    public void The_prestige_list_of_a_power_holds_each_country_once()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        var greece = game.Country("Greece");
        oy.Oyuncu_ItibariOlanlar_Ekle(greece);
        oy.Oyuncu_ItibariOlanlar_Ekle(greece);
        Assert.Single(oy.oyuncuItibariOlduguUlkeler);
        oy.Oyuncu_ItibariOlanlar_Cikar(greece);
        // Removing a country that is no longer in the list has no effect and doesn't throw.
        oy.Oyuncu_ItibariOlanlar_Cikar(greece);
        Assert.Empty(oy.oyuncuItibariOlduguUlkeler);
    }
}
