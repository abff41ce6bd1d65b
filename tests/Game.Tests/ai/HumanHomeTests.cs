/*
 * Follows the player's home country through the brains of the computer powers. Once the choice is
 * confirmed, the country must vanish from their target pools, base queues and alternative target,
 * and stay out of their hands for 36 months. The second test covers the brain of the human's own
 * new power, which must not start.
 */
namespace SixteenPowers.Tests.Ai;

public class HumanHomeTests
{
    [Fact]
    public void A_home_chosen_after_the_brains_drew_their_targets_is_never_targeted_nor_based_by_a_computer()
    {
        var game = TinyWorld.With("Turkey", "Japan", "Greece", "Land 1", "Land 2", "Land 3", "Land 4").Seed(5).Build();
        var ha = game.Registry;
        var greece = game.Country("Greece");
        // With three countries in the pool, fewer than the five targets a brain may hold, each
        // brain takes them all, so Greece is certain to be among them.
        ha.kaynakliveBostaUlkeler.Clear();
        ha.kaynakliveBostaUlkeler.AddRange([greece, game.Country("Land 1"), game.Country("Land 2")]);
        ha.kaynaksizveBostaUlkeler.Remove(greece);
        // The drawing runs two seconds after set-up, so 2.1 puts it before the confirmation.
        game.Advance(2.1f);
        var brains = new[] { game.Brain("Turkey"), game.Brain("Japan") };
        Assert.All(brains, b => Assert.Contains(greece, b.oncelikliHedefler));
        brains[0].alternatifHedef = greece;
        brains[1].militaryBaseKurulacaklar.Add(greece);

        Assert.True(game.Actions.Confirm(game.Map.Find("Greece")!).Apply());

        foreach (var b in brains)
        {
            Assert.DoesNotContain(greece, b.hedefOlabilecekler);
            Assert.DoesNotContain(greece, b.oncelikliHedefler);
            Assert.DoesNotContain(greece, b.militaryBaseKurulacaklar);
            Assert.NotSame(greece, b.alternatifHedef);
        }
        game.RunMonths(36);
        Assert.Empty(greece.oyuncuItibarlari);
        Assert.False(greece.isUsKuruldu);
        Assert.Single(ha.anaOyuncularGO, o => o.oyuncuUlkeleri.Contains(greece));
    }

    [Fact]
    public void The_switched_off_brain_of_a_new_power_never_sets_itself_up()
    {
        var game = Play.As("Greece", "Greece", "Chile", "Peru", "Chad");

        game.Advance(3f);

        var brain = game.Brain("Greece");
        Assert.False(brain.Started);
        Assert.Empty(brain.oncelikliHedefler);
    }
}
