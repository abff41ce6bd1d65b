/*
 * Covers how a brain picks countries to work on from the registry's free lists. Up to five
 * priority targets are drawn from a pool two seconds after set-up; Oncelikli_Sayi_Kontrol later
 * tops them up and Oncelikli_Kontrol drops those with a base. Alternatif_Hedef_Kontrol keeps one
 * further target, by preference a country without a resource. The names R1 and N1 show which list
 * a choice came from.
 */
namespace SixteenPowers.Tests.Ai;

public class TargetTests
{
    [Fact]
    public void A_pool_of_five_gives_all_five_as_targets_and_keeps_them()
    {
        var g = BrainGame.Build(withResource: 5).AfterTargetDraw();

        Assert.Equal(["R1", "R2", "R3", "R4", "R5"], g.Brain.oncelikliHedefler.Select(u => u.Name));
        // A pool this small is taken over whole and in order, and its countries are not removed
        // from it, unlike in the larger case.
        Assert.Equal(g.Brain.oncelikliHedefler, g.Brain.hedefOlabilecekler);
    }

    /// <summary>
    /// Drawn countries leave the pool: 6 - 5 = 1 and 9 - 5 = 4 remain.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(9, 4)]
    public void A_larger_pool_gives_five_distinct_targets_and_keeps_the_rest(int pool, int left)
    {
        var g = BrainGame.Build(withResource: pool).AfterTargetDraw();

        Assert.Equal(5, g.Brain.oncelikliHedefler.Distinct().Count());
        Assert.Equal(left, g.Brain.hedefOlabilecekler.Count);
        Assert.Empty(g.Brain.oncelikliHedefler.Intersect(g.Brain.hedefOlabilecekler));
    }

    [Fact]
    public void The_targets_are_drawn_two_seconds_after_set_up_not_before()
    {
        var g = BrainGame.Build();

        g.Game.Advance(1.9f);
        Assert.Empty(g.Brain.oncelikliHedefler);
        // 1.9 + 0.2 = 2.1 seconds, just past the delay.
        g.Game.Advance(0.2f);
        Assert.Equal(5, g.Brain.oncelikliHedefler.Count);
    }

    [Fact]
    public void A_brain_that_already_has_targets_keeps_them_when_the_drawing_comes()
    {
        var g = BrainGame.Build().Targets("R6");

        g.AfterTargetDraw();

        Assert.Equal(["R6"], g.Brain.oncelikliHedefler.Select(u => u.Name));
        // The empty pool shows that the drawing was skipped entirely, not merely its result thrown
        // away.
        Assert.Empty(g.Brain.hedefOlabilecekler);
    }

    [Fact]
    public void Five_targets_are_not_topped_up()
    {
        var g = BrainGame.Build().Targets("R1", "R2", "R3", "R4", "R5");

        g.Brain.Oncelikli_Sayi_Kontrol();

        Assert.Equal(5, g.Brain.oncelikliHedefler.Count);
    }

    /// <summary>
    /// The draw is a zero-based index into R1 to R6. 5 gives R6, which is appended; 0 gives R1,
    /// already a target, and no second draw is made, so the list stays at four.
    /// </summary>
    [Theory]
    [InlineData(5, "R1,R2,R3,R4,R6")]
    [InlineData(0, "R1,R2,R3,R4")]
    public void Four_targets_get_the_drawn_country_unless_it_is_already_one(int drawn, string expected)
    {
        var g = BrainGame.Build().Targets("R1", "R2", "R3", "R4");
        g.NextDraws(drawn);

        g.Brain.Oncelikli_Sayi_Kontrol();

        Assert.Equal(expected, string.Join(",", g.Brain.oncelikliHedefler.Select(u => u.Name)));
    }

    [Fact]
    public void No_free_country_with_a_resource_leaves_the_targets_as_they_are()
    {
        // Both the scheduled drawing and the top-up below meet an empty list and must get through
        // it.
        var g = BrainGame.Build(withResource: 0).AfterTargetDraw();

        g.Brain.Oncelikli_Sayi_Kontrol();

        Assert.Empty(g.Brain.oncelikliHedefler);
    }

    [Fact]
    public void A_target_with_a_base_is_dropped_and_the_others_keep_their_order()
    {
        var g = BrainGame.Build().Targets("R1", "R2", "R3");
        g["R2"].isUsKuruldu = true;

        g.Brain.Oncelikli_Kontrol();

        Assert.Equal(["R1", "R3"], g.Brain.oncelikliHedefler.Select(u => u.Name));
    }

    [Fact]
    public void The_alternative_target_is_a_country_without_a_resource_while_one_is_free()
    {
        // One country without a resource against six with one: the preference alone makes N1
        // certain, so no draw needs scripting.
        var g = BrainGame.Build(withResource: 6, withoutResource: 1);

        g.Brain.Alternatif_Hedef_Kontrol();

        Assert.Equal("N1", g.Brain.alternatifHedef?.Name);
    }

    [Fact]
    public void Without_free_countries_lacking_a_resource_the_alternative_has_one()
    {
        var g = BrainGame.Build(withResource: 1, withoutResource: 0);

        g.Brain.Alternatif_Hedef_Kontrol();

        Assert.Equal("R1", g.Brain.alternatifHedef?.Name);
    }

    [Fact]
    public void The_alternative_target_stays_until_a_base_stands_on_it()
    {
        var g = BrainGame.Build(withoutResource: 3);
        g.Brain.alternatifHedef = g["N2"];

        g.Brain.Alternatif_Hedef_Kontrol();
        Assert.Equal("N2", g.Brain.alternatifHedef?.Name);

        g["N2"].isUsKuruldu = true;
        // Setting the flag by hand leaves the free list unchanged, so N2 is taken out here;
        // otherwise it could be drawn again as its own successor.
        g.Game.Registry.kaynaksizveBostaUlkeler.Remove(g["N2"]);
        g.Brain.Alternatif_Hedef_Kontrol();
        Assert.NotEqual("N2", g.Brain.alternatifHedef?.Name);
    }

    [Fact]
    public void No_free_country_at_all_leaves_no_alternative_target()
    {
        var g = BrainGame.Build(withResource: 0, withoutResource: 0);
        g.Brain.alternatifHedef = g["Japan"];
        // The base makes the old alternative invalid. With both free lists empty the brain must
        // end with null and not hold on to Japan.
        g["Japan"].isUsKuruldu = true;

        g.Brain.Alternatif_Hedef_Kontrol();

        Assert.Null(g.Brain.alternatifHedef);
    }
}
