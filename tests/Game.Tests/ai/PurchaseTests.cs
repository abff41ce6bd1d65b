using SixteenPowers.Model;

namespace SixteenPowers.Tests.Ai;

public class PurchaseTests
{
    private static Genel Cheapest(List<Genel> providers) => providers.MinBy(g => g.maliyet)!;

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Money_equal_to_a_price_makes_that_building_a_candidate_and_one_less_does_not(int offset, bool bought)
    {
        var g = BrainGame.Build();
        var cheapest = Cheapest(g.Brain.gfonks.istihbaratPuaniSaglayanGenel);
        g.Turkey.oyuncuPara = cheapest.maliyet + offset;

        g.Brain.Pc_Ikinci_Adim();

        Assert.Equal(bought ? 0 : cheapest.maliyet - 1, g.Turkey.oyuncuPara);
        Assert.Equal(bought, g.Turkey.istihbaratPuani > 0);
        Assert.True(g.Brain.isAdim2);
    }

    [Fact]
    public void Steps_two_and_three_buy_every_month_needs_or_not_whenever_something_is_affordable()
    {
        var g = BrainGame.Build().AfterTargetDraw();
        var t = g.Turkey;
        for (int month = 0; month < 3; month++)
        {
            t.oyuncuPara = 100_000;
            var before = (t.istihbaratPuani, t.orduPuan);
            g.Brain.Adimlari_Sifirla();
            g.NextDraws(1); // no bonus
            for (int step = 0; step < 3; step++) g.Brain.Adim_Sec();

            Assert.True(t.istihbaratPuani > before.istihbaratPuani, $"month {month}: no intelligence bought");
            Assert.True(t.orduPuan > before.orduPuan, $"month {month}: no army bought");
        }
    }

    [Fact]
    public void A_stock_equal_to_its_need_is_not_short_and_one_below_is()
    {
        var g = BrainGame.Build();
        var t = g.Turkey;
        (t.isStok, t.isIhtiyaci) = (300, 300);
        (t.egitimStok, t.egitimIhtiyaci) = (99, 100);
        (t.gidaStok, t.gidaIhtiyaci) = (5, 5);
        (t.enerjiStok, t.enerjiIhtiyaci) = (0, 1);
        (t.suStok, t.suIhtiyaci) = (700, 100);

        g.Brain.Ihtiyac_Kontrol();

        var b = g.Brain;
        Assert.Equal((false, true, false, true, false),
            (b.isIsIhtiyaci, b.isEgitimIhtiyaci, b.isGidaIhtiyaci, b.isEnerjiIhtiyaci, b.isSuIhtiyaci));
    }

    [Fact]
    public void Step_one_buys_nothing_for_a_covered_need_and_nothing_without_money()
    {
        var g = BrainGame.Build();
        var t = g.Turkey;
        t.egitimIhtiyaci = 100;
        t.oyuncuPara = Cheapest(g.Brain.gfonks.egitimSaglayanGenel).maliyet - 1;
        g.NextDraws(1);

        g.Brain.Pc_Birinci_Adim();

        Assert.True(g.Brain.isEgitimIhtiyaci);
        Assert.Equal((0, Cheapest(g.Brain.gfonks.egitimSaglayanGenel).maliyet - 1), (t.egitimStok, t.oyuncuPara));
    }
}
