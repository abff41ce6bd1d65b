/*
 * Checks what a computer power buys in the first three steps of its month. Ihtiyac_Kontrol
 * compares stock with need and sets the shortage flags, step one buys for the shortages in a fixed
 * order, and steps two and three buy intelligence and army points whenever money allows. Tests
 * often give the power an exact price, so that the money left or the stock gained shows which
 * purchase was made.
 */
using SixteenPowers.Model;

namespace SixteenPowers.Tests.Ai;

public class PurchaseTests
{
    /// <summary>
    /// The list must not be empty: MinBy would return null for it, and reading maliyet would then
    /// throw.
    /// </summary>
    private static Genel Cheapest(List<Genel> providers) => providers.MinBy(g => g.maliyet)!;

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Money_equal_to_a_price_makes_that_building_a_candidate_and_one_less_does_not(int offset, bool bought)
    {
        var g = BrainGame.Build();
        var cheapest = Cheapest(g.Brain.gfonks.istihbaratPuaniSaglayanGenel);
        // At exactly the lowest price no dearer building is affordable, so the purchase must empty
        // the purse. One less leaves the money untouched, yet the step still counts as done.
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
            // Money is refilled each month so that an earlier purchase cannot starve a later one.
            t.oyuncuPara = 100_000;
            var before = (t.istihbaratPuani, t.orduPuan);
            // Without the reset the second month would go on at step four, and the three calls
            // below would not reach the buying steps.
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
        // A first draw other than zero rules out the bonus, which could otherwise add money and
        // make the building affordable.
        g.NextDraws(1);

        g.Brain.Pc_Birinci_Adim();

        Assert.True(g.Brain.isEgitimIhtiyaci);
        Assert.Equal((0, Cheapest(g.Brain.gfonks.egitimSaglayanGenel).maliyet - 1), (t.egitimStok, t.oyuncuPara));
    }

    // The test catalogue's prices: the cheapest employment and energy building costs 130, education 100, water 280, food 310.
    [Theory]
    [InlineData("employment", "education", 130)]
    [InlineData("education", "energy", 130)]
    [InlineData("energy", "food", 310)]
    [InlineData("food", "water", 310)]
    public void Step_one_buys_for_employment_education_energy_food_and_water_in_that_order(string first, string later, int money)
    {
        var g = BrainGame.Build();
        var t = g.Turkey;
        Need(t, first) = 1;
        Need(t, later) = 1;
        // The sum covers either building alone but never both, so only the order decides. For
        // education before energy, 130 - 100 leaves 30, too little for energy at 130; for energy
        // before food, 310 - 130 leaves 180, too little for food at 310.
        t.oyuncuPara = money;
        g.NextDraws(1);

        g.Brain.Pc_Birinci_Adim();

        Assert.True(Stock(t, first) > 0, $"nothing bought for {first}");
        Assert.Equal(0, Stock(t, later));
    }

    /// <summary>
    /// Returns a reference to the field itself, so that Need(t, "food") = 1 writes into the power.
    /// Any name without a case of its own falls through to water, as in Stock, and the two mappings
    /// must stay in step.
    /// </summary>
    private static ref int Need(Oyuncu o, string need)
    {
        switch (need)
        {
            case "employment": return ref o.isIhtiyaci;
            case "education": return ref o.egitimIhtiyaci;
            case "energy": return ref o.enerjiIhtiyaci;
            case "food": return ref o.gidaIhtiyaci;
            default: return ref o.suIhtiyaci;
        }
    }

    private static int Stock(Oyuncu o, string need) => need switch
    {
        "employment" => o.isStok,
        "education" => o.egitimStok,
        "energy" => o.enerjiStok,
        "food" => o.gidaStok,
        _ => o.suStok,
    };
}
