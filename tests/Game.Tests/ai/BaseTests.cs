/*
 * Checks how a computer power gathers army points and turns a country queued in
 * militaryBaseKurulacaklar into one of its own. Tests fill the queue directly or through a
 * prestige raise to 100, set orduPuan and run the base check. The result shows in isUsKuruldu, in
 * the power's oyuncuUlkeleri and in the army points left.
 */
namespace SixteenPowers.Tests.Ai;

public class BaseTests
{
    /// <summary>
    /// The drill comes before the test for 100: 95 + 10 = 105 pays for the base and leaves 5, while
    /// 85 + 10 = 95 does not reach it. Starting at 100 leaves 0 and not 10, so a power that already
    /// has enough does not drill first.
    /// </summary>
    [Theory]
    [InlineData(95, 5, true)]
    [InlineData(85, 95, false)]
    [InlineData(100, 0, true)]
    public void A_power_with_a_queued_country_drills_ten_army_points_and_sets_up_the_base_at_100(int army, int left, bool based)
    {
        var g = BrainGame.Build();
        g.Turkey.orduPuan = army;
        g.Brain.militaryBaseKurulacaklar.Add(g["R1"]);

        g.Brain.Military_Base_Kontrolu();

        Assert.Equal((left, based), (g.Turkey.orduPuan, g["R1"].isUsKuruldu));
        Assert.Equal(based, g.Turkey.oyuncuUlkeleri.Contains(g["R1"]));
    }

    [Fact]
    public void Without_a_queue_the_base_check_adds_no_army_points()
    {
        var g = BrainGame.Build();
        g.Turkey.orduPuan = 95;
        g.NextDraws(0);

        g.Brain.Pc_Altinci_Adim();

        Assert.Equal(95, g.Turkey.orduPuan);
        Assert.True(g.Brain.isAdim6);
    }

    [Fact]
    public void A_computer_sets_up_its_base_at_100_even_when_another_power_is_the_candidate()
    {
        var g = BrainGame.Build().Targets("R1", "R2");
        g.Turkey.istihbaratPuani = 1000;
        g["R2"].oyuncuItibarlari[g.Turkey.oyuncuCountry] = 90;
        g.NextDraws(1, 3); // k = 1, raise by 10
        g.Brain.Itibar_Yukselt();
        // Order matters: Turkey reaches 90 + 10 = 100 first and queues R2, and only then does
        // Brazil's 100 take the candidate's place.
        g["R2"].Oyuncuya_Itibar_Ekle(g.Brazil, 100);
        Assert.Same(g.Brazil, g["R2"].ulkeyiEleGecirenOyuncu);
        g.Turkey.orduPuan = 100;

        g.Brain.Military_Base_Kontrolu();

        Assert.True(g["R2"].isUsKuruldu);
        Assert.Contains(g["R2"], g.Turkey.oyuncuUlkeleri);
    }

    [Fact]
    public void A_country_based_by_another_power_leaves_every_queue_before_this_power_reaches_it()
    {
        var g = BrainGame.Build().Targets("R1", "R2");
        var japan = g.Game.Brain(BrainGame.Rival);
        japan.oncelikliHedefler.Add(g["R2"]);
        japan.militaryBaseKurulacaklar.Add(g["R2"]);
        g.Brain.militaryBaseKurulacaklar.Add(g["R2"]);
        g.Japan.orduPuan = 100;
        g.Turkey.orduPuan = 100;

        // Japan must go first. Its base has to clear R2 from Turkey's queue and targets, so
        // Turkey's own check finds nothing to do and its 100 points stay unspent.
        japan.Military_Base_Kontrolu();
        g.Brain.Military_Base_Kontrolu();

        Assert.Contains(g["R2"], g.Japan.oyuncuUlkeleri);
        Assert.DoesNotContain(g["R2"], g.Turkey.oyuncuUlkeleri);
        Assert.Equal(100, g.Turkey.orduPuan);
        Assert.Equal(["R1"], g.Brain.oncelikliHedefler.Select(u => u.Name));
        Assert.Empty(g.Brain.militaryBaseKurulacaklar);
    }
}
