/*
 * Checks how a new game's world is set up: which countries become entities, which become powers,
 * and how resources, reserves and income are drawn. TinyWorld describes a small map; Build returns
 * a game whose registry is already filled, while Create stops before the first frames so that a
 * test can script the random draws. Countries are handled in map order, which fixes both the order
 * of the powers and the order of the draws.
 */
using SixteenPowers.Ai;
using SixteenPowers.Model;

namespace SixteenPowers.Tests.World;

public class WorldSetupTests
{
    [Fact]
    public void Qatar_is_visible_whatever_its_area_and_small_countries_are_hidden()
    {
        // Qatar and Monaco are made small in the same way, so only the exception for Qatar can
        // explain why one is visible and the other hidden.
        var game = TinyWorld.With("Turkey").Small("Qatar").Small("Monaco").Small("Andorra", 0.0000599f).Build();

        Assert.NotNull(game.Registry.UlkeOf("Qatar"));
        Assert.False(game.Map.Find("Qatar")!.Hidden);
        Assert.True(game.Map.Find("Monaco")!.Hidden);
        Assert.Null(game.Scene.Find("Monaco"));
        Assert.Null(game.Registry.UlkeOf("Andorra"));
    }

    [Fact]
    public void Antarctica_and_Greenland_never_get_an_entity()
    {
        var game = TinyWorld.With("Antarctica", "Greenland", "Turkey").Build();

        Assert.Null(game.Scene.Find("Antarctica"));
        Assert.Null(game.Scene.Find("Greenland"));
        // Turkey alone is left, so the two excluded names do not reach the country list either.
        Assert.Single(game.Registry.tumUlkeler);
    }

    [Fact]
    public void Every_major_power_is_visible_with_its_power_entity_and_an_idle_brain()
    {
        var game = TinyWorld.WithMajorPowersAnd("Greece").Build();

        Assert.Equal(16, game.Registry.anaOyuncularGO.Count);
        foreach (var name in HaritaAyarlar.MajorPowers)
        {
            // Power entities are found by name, the prefix "oyuncu" followed by the country's
            // name.
            var entity = game.Scene.Find("oyuncu" + name);
            Assert.NotNull(entity);
            var oyuncu = entity!.Get<Oyuncu>()!;
            Assert.Same(game.Scene.Find("Oyuncular"), entity.Parent);
            Assert.NotNull(entity.Get<Bilgisayar>());
            Assert.Equal((500, 100, 0, 0), (oyuncu.oyuncuPara, oyuncu.halkPuani, oyuncu.istihbaratPuani, oyuncu.orduPuan));
            // At the start a power owns its home and nothing else; the country held there must be
            // the very object the registry finds by name.
            Assert.Same(game.Registry.UlkeOf(name), oyuncu.oyuncuUlkeleri.Single());
            Assert.Contains(oyuncu.oyuncuCountry, game.Registry.anaOyuncular);
        }
    }

    [Fact]
    public void The_powers_are_listed_in_map_order_not_in_the_order_of_the_major_powers()
    {
        var game = TinyWorld.With("Turkey", "Greece", "Brazil", "Japan").Build();

        // Greece is on the map but is no major power, so it is skipped without disturbing the
        // order of the rest.
        Assert.Equal(["Turkey", "Brazil", "Japan"], game.Registry.anaOyuncular.Select(c => c.Name));
        Assert.Equal(["Turkey", "Brazil", "Japan"], game.Registry.anaOyuncularGO.Select(o => o.oyuncuName));
    }

    [Fact]
    public void A_country_missing_from_the_population_table_has_population_zero()
    {
        var game = TinyWorld.With("Turkey", "Atlantis").Population("Turkey", 81916871).Build();

        Assert.Equal(81916871, game.Registry.UlkeOf("Turkey")!.ulkeNufus);
        Assert.Equal(0, game.Registry.UlkeOf("Atlantis")!.ulkeNufus);
    }

    /// <summary>
    /// The resource chance is random, so several seeds are tried to show that a home is active
    /// whatever is drawn.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_home_country_always_has_an_active_resource_no_marker_and_is_not_free(int seed)
    {
        var game = TinyWorld.With("Turkey", "Brazil", "Japan", "China").Seed(seed).Build();

        foreach (var home in game.Registry.anaOyuncularGO.Select(o => o.oyuncuUlkeleri[0]))
        {
            Assert.True(home.isKaynakAktif);
            Assert.Null(home.ulkeSpriteGO);
            // An active country copies name and reserve from its resource; only inactive ones draw
            // their own reserve.
            Assert.Equal(home.ulkeKaynak.kaynakAdi, home.ulkeKaynagi);
            Assert.Equal(home.ulkeKaynak.kaynakRezerv, home.ulkeRezervi);
            Assert.DoesNotContain(home, game.Registry.kaynakliveBostaUlkeler);
            Assert.DoesNotContain(home, game.Registry.kaynaksizveBostaUlkeler);
        }
        // All four countries are homes, so there is no free country whose resource could have
        // placed a marker.
        Assert.Empty(game.Map.Markers);
    }

    [Fact]
    public void Free_countries_split_into_the_two_lists_by_their_resource()
    {
        // None of these names is a major power, so all 60 countries are free and must land in one
        // of the two lists.
        var names = Enumerable.Range(0, 60).Select(i => $"Land {i}").ToArray();
        var game = TinyWorld.With(names).Build();
        var r = game.Registry;

        Assert.Equal(60, r.kaynakliveBostaUlkeler.Count + r.kaynaksizveBostaUlkeler.Count);
        Assert.Empty(r.kaynakliveBostaUlkeler.Intersect(r.kaynaksizveBostaUlkeler));
        foreach (var u in r.kaynakliveBostaUlkeler)
        {
            Assert.True(u.isKaynakAktif);
            Assert.Equal((u.ulkeKaynak.kaynakRezerv, u.ulkeKaynak.kaynakGetiri), (u.ulkeRezervi, u.ulkeGetirisi));
            Assert.NotNull(u.ulkeSpriteGO);
        }
        foreach (var u in r.kaynaksizveBostaUlkeler)
        {
            Assert.False(u.isKaynakAktif);
            // An inactive country still holds a resource object, but shows "-" as its name and
            // uses a drawn reserve and income. Both ends of the ranges below are allowed.
            Assert.Equal("-", u.ulkeKaynagi);
            Assert.InRange(u.ulkeRezervi, 120000, 199999);
            Assert.InRange(u.ulkeGetirisi, 10, 29);
            Assert.NotNull(u.ulkeKaynak);
            Assert.Null(u.ulkeSpriteGO);
        }
        // The split depends on chance, so the bounds are loose: they catch a chance that is badly
        // off, not a small shift.
        Assert.InRange(r.kaynakliveBostaUlkeler.Count, 8, 35);
    }

    [Fact]
    public void Each_country_in_map_order_draws_its_resource_then_its_chance_then_a_reserve_and_income_only_when_inactive()
    {
        var game = TinyWorld.With("Chad", "Turkey", "Peru").Create();
        // Chad: Gold, inactive, reserve, income; Turkey: Oil, no reserve draw for a home; Peru: Gold, active.
        game.NextDraws(1, 1, 150000, 20, 0, 1, 1, 0);

        game.RunFirstFrames();

        var r = game.Registry;
        var (chad, turkey, peru) = (r.UlkeOf("Chad")!, r.UlkeOf("Turkey")!, r.UlkeOf("Peru")!);
        // A skipped draw would leave values in the script, even if the countries happened to look
        // right.
        Assert.True(((ScriptedRandom)game.Services.Random).ScriptUsedUp);
        Assert.Equal(("Gold", "-", 150000, 20), (chad.ulkeKaynak.kaynakAdi, chad.ulkeKaynagi, chad.ulkeRezervi, chad.ulkeGetirisi));
        Assert.Equal(("Oil", true), (turkey.ulkeKaynagi, turkey.isKaynakAktif));
        Assert.Equal(("Gold", true), (peru.ulkeKaynagi, peru.isKaynakAktif));
        Assert.Equal([peru], r.kaynakliveBostaUlkeler);
        Assert.Equal([chad], r.kaynaksizveBostaUlkeler);
    }

    [Fact]
    public void The_same_seed_builds_the_same_world_and_another_seed_a_different_one()
    {
        // Joins the drawn values of each country and the colour of each power into one string, so
        // a change in any of them shows up in a single comparison.
        string Fingerprint(int seed)
        {
            var game = TinyWorld.WithMajorPowersAnd("Greece", "Chad", "Peru", "Laos", "Fiji").Seed(seed).Build();
            return string.Join(";", game.Registry.tumUlkeler.Select(u => $"{u.Name}:{u.ulkeKaynagi}:{u.ulkeRezervi}:{u.ulkeGetirisi}"))
                + string.Join(";", game.Registry.anaOyuncularGO.Select(o => o.oyuncuRenk.ToString()));
        }

        Assert.Equal(Fingerprint(7), Fingerprint(7));
        Assert.NotEqual(Fingerprint(7), Fingerprint(8));
    }

    [Fact]
    public void A_power_colour_has_an_alpha_between_0_4_and_0_6()
    {
        var game = TinyWorld.WithMajorPowersAnd().Build();

        Assert.All(game.Registry.anaOyuncularGO, o => Assert.InRange(o.oyuncuRenk.A, 0.4f, 0.6f));
    }

    [Fact]
    public void The_starting_income_of_a_power_is_its_home_country_income()
    {
        var game = TinyWorld.With("Turkey").Build();
        var turkey = game.Registry.anaOyuncularGO.Single();

        // Income is set from the home country but not yet paid out, so the money is still the
        // starting 500.
        Assert.Equal(turkey.oyuncuUlkeleri[0].ulkeGetirisi, turkey.turnGetiri);
        Assert.Equal(500, turkey.oyuncuPara);
    }
}
