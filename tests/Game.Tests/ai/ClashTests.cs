/*
 * Covers Kapisma_Kontrol, in which a computer power spends intelligence points to lower the other
 * powers' prestige on a target it shares with the human power. ContestedR2 writes three prestige
 * entries straight into R2's table, and the second scripted draw fixes the lowering amount. The
 * tests then read the table, the points left and the news log.
 */
namespace SixteenPowers.Tests.Ai;

public class ClashTests
{
    private const int LowerByFive = 4; // index of 5 in the lowering amounts 1, 2, 3, 4, 5, 6, 8, 10

    private static BrainGame ContestedR2(int turkey, int brazil, int japan)
    {
        var g = BrainGame.Build().Targets("R1", "R2");
        var table = g["R2"].oyuncuItibarlari;
        table[g.Turkey.oyuncuCountry] = turkey;
        table[g.Brazil.oyuncuCountry] = brazil;
        table[g.Japan.oyuncuCountry] = japan;
        return g;
    }

    [Fact]
    public void A_clash_lowers_every_other_power_not_below_zero_keeps_its_own_and_costs_five_d_per_entry()
    {
        var g = ContestedR2(turkey: 50, brazil: 3, japan: 40);
        g.Turkey.istihbaratPuani = 100;
        g.NextDraws(0, LowerByFive);

        g.Brain.Kapisma_Kontrol();

        var table = g["R2"].oyuncuItibarlari;
        Assert.Equal((50, 0, 35), (table[g.Turkey.oyuncuCountry], table[g.Brazil.oyuncuCountry], table[g.Japan.oyuncuCountry]));
        // The charge counts all three entries, the power's own included although it stays at 50,
        // and Brazil's in full although 3 - 5 stops at 0: 3 * 5 * 5 = 75, which leaves 25.
        Assert.Equal(100 - 3 * 5 * 5, g.Turkey.istihbaratPuani);
        var news = g.Game.News.haberler.Last();
        Assert.Equal((g.Turkey, g["R2"], "Down intelligence point", 5), (news.Kim, news.Nereye, news.Islem, news.Puan));
    }

    /// <summary>
    /// Lowering by 5 charges 25 per entry. With 25 points the check passes and three charges leave
    /// 25 - 75 = -50; with 24 nothing is lowered and no news is written.
    /// </summary>
    [Theory]
    [InlineData(25, -50, 25, 1)]
    [InlineData(24, 24, 30, 0)]
    public void The_clash_needs_points_for_one_charge_only_so_it_may_end_below_zero(int points, int left, int human, int news)
    {
        var g = ContestedR2(turkey: 50, brazil: 30, japan: 40);
        g.Turkey.istihbaratPuani = points;
        g.NextDraws(0, LowerByFive);

        g.Brain.Kapisma_Kontrol();

        Assert.Equal((left, human), (g.Turkey.istihbaratPuani, g["R2"].oyuncuItibarlari[g.Brazil.oyuncuCountry]));
        Assert.Equal(news, g.Game.News.haberler.Count);
    }

    [Fact]
    public void A_target_where_the_human_power_stands_at_zero_is_contested_and_one_without_its_entry_is_not()
    {
        var g = ContestedR2(turkey: 50, brazil: 0, japan: 40);
        // R1 gets an entry for Japan only. The presence of Brazil's key decides, not its value, so
        // R2 with a 0 counts as contested.
        g["R1"].oyuncuItibarlari[g.Japan.oyuncuCountry] = 70;
        g.Turkey.istihbaratPuani = 0;

        g.Brain.Kapisma_Kontrol();

        Assert.Equal(["R2"], g.Brain.anaOyuncuylaKapistigimUlkeler.Select(u => u.Name));
    }
}
