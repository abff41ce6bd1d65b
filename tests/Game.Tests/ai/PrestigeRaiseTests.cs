/*
 * Pins down how a computer power turns intelligence points into prestige, one for one, on its
 * priority targets and on its alternative target. In Itibar_Yukselt the first draw is k, both the
 * number of passes and the list position of the target raised; each later draw is an index into
 * the raise amounts.
 */
namespace SixteenPowers.Tests.Ai;

public class PrestigeRaiseTests
{
    // Indices into the raise amounts 1, 3, 5, 10, 15, 20, 25, 30.
    private const int Three = 1, Five = 2, Ten = 3, Fifteen = 4, Thirty = 7;

    [Fact]
    public void A_single_priority_target_is_never_raised()
    {
        var g = BrainGame.Build().Targets("R1");
        g.Turkey.istihbaratPuani = 1000;

        // With one target the only position is 0, and k = 0 means no pass at all. The draws are
        // not scripted here, so 50 rounds try it repeatedly.
        for (int month = 0; month < 50; month++) g.Brain.Itibar_Yukselt();

        Assert.Empty(g["R1"].oyuncuItibarlari);
        Assert.Equal(1000, g.Turkey.istihbaratPuani);
    }

    /// <summary>
    /// With 1000 points the passes add 3 + 10 = 13 and leave 987. With 10 points the raise by 30 is
    /// skipped without ending the loop, and the next pass spends the 10.
    /// </summary>
    [Theory]
    [InlineData(1000, Three, Ten, 13, 987)]
    [InlineData(10, Thirty, Ten, 10, 0)]
    public void Each_of_the_k_passes_raises_the_target_at_position_k_and_a_pass_it_cannot_pay_for_is_skipped(
        int points, int first, int second, int prestige, int left)
    {
        var g = BrainGame.Build().Targets("R1", "R2", "R3");
        g.Turkey.istihbaratPuani = points;
        g.NextDraws(2, first, second);

        g.Brain.Itibar_Yukselt();

        Assert.Equal((prestige, left), (g["R3"].Oyuncu_Itibari_Bul(g.Turkey), g.Turkey.istihbaratPuani));
        Assert.Empty(g["R1"].oyuncuItibarlari);
        Assert.Empty(g["R2"].oyuncuItibarlari);
    }

    [Fact]
    public void A_target_reaching_100_twice_is_queued_for_a_base_once()
    {
        var g = BrainGame.Build().Targets("R1", "R2", "R3");
        g["R3"].oyuncuItibarlari[g.Turkey.oyuncuCountry] = 95;
        g.Turkey.istihbaratPuani = 1000;
        // The first pass takes 95 to the cap of 100 and queues R3; the second finds it at 100 and
        // must not queue it again.
        g.NextDraws(2, Ten, Ten);

        g.Brain.Itibar_Yukselt();

        Assert.Equal(100, g["R3"].Oyuncu_Itibari_Bul(g.Turkey));
        Assert.Equal(["R3"], g.Brain.militaryBaseKurulacaklar.Select(u => u.Name));
    }

    [Theory]
    [InlineData(4, Fifteen, 4, 0)]
    [InlineData(5, Five, 0, 5)]
    public void The_alternative_target_gets_one_raise_when_the_power_can_pay_for_it(int points, int amount, int left, int prestige)
    {
        var g = BrainGame.Build();
        g.Turkey.istihbaratPuani = points;
        g.Brain.alternatifHedef = g["N1"];
        g.NextDraws(amount);

        g.Brain.Pc_Besinci_Adim();

        Assert.Equal((left, prestige), (g.Turkey.istihbaratPuani, g["N1"].Oyuncu_Itibari_Bul(g.Turkey)));
        Assert.True(g.Brain.isAdim5);
    }
}
