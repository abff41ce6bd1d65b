/*
 * Covers how powers gain and lose prestige in a country and how full prestige leads to a military
 * base. Each country keeps a table of entries per power, from which come its flag, its candidate
 * for takeover and the news for the human player. Some tests call the model on the country
 * directly, while others go through game.Actions, where Check decides whether a move is offered
 * and affordable and Apply carries it out. The direct calls skip those conditions, which lets a
 * test set up any standing it needs. Prestige runs from 0 to 100, and a base costs 100 army
 * points.
 */
using SixteenPowers.Ai;

namespace SixteenPowers.Tests.Sim;

public class PrestigeTests
{
    [Fact]
    public void Prestige_80_plus_30_is_capped_at_100_and_makes_the_candidate_who_can_be_overtaken_and_return()
    {
        var game = Play.As("Turkey", "Greece");
        var greece = game.Country("Greece");
        var (turkey, brazil) = (game.Human(), game.Power("Brazil"));
        greece.Oyuncuya_Itibar_Ekle(turkey, 80);
        // 80 is below the limit, so there is no candidate yet. The next 30 would make 110, which
        // is cut to 100 and sets the flag.
        Assert.False(greece.isItibarMax);
        greece.Oyuncuya_Itibar_Ekle(turkey, 30);
        Assert.Equal(100, greece.Oyuncu_Itibari_Bul(turkey));
        Assert.Same(turkey, greece.ulkeyiEleGecirenOyuncu);
        Assert.True(greece.isItibarMax);
        Assert.True(greece.Oyuncu_MilitaryBase_Button_Kontrol(turkey));
        // Brazil only draws level with Turkey at 100, yet it becomes the candidate: at the limit
        // the latest power to be raised takes the place.
        greece.Oyuncuya_Itibar_Ekle(brazil, 100);
        Assert.Same(brazil, greece.ulkeyiEleGecirenOyuncu);
        Assert.False(greece.Oyuncu_MilitaryBase_Button_Kontrol(turkey));
        // The value cannot grow beyond 100, but the raise still counts as the latest one and hands
        // the candidacy back to Turkey.
        greece.Oyuncuya_Itibar_Ekle(turkey, 5);
        Assert.Equal(100, greece.Oyuncu_Itibari_Bul(turkey));
        Assert.Same(turkey, greece.ulkeyiEleGecirenOyuncu);
    }

    [Fact]
    public void On_a_tie_the_power_whose_entry_came_first_leads_and_its_flag_replaces_the_resource_picture()
    {
        var game = Play.As("Turkey", "Greece");
        var greece = game.Country("Greece");
        greece.Oyuncuya_Itibar_Ekle(game.Power("Brazil"), 40);
        // Kept to show that the picture object is replaced on the next change, even though Brazil
        // still leads at 40 to 40.
        var first = greece.ulkeSpriteGO;
        greece.Oyuncuya_Itibar_Ekle(game.Power("Japan"), 40);
        Assert.Equal("Flags/sprites/Brazil", greece.ulkeSpriteGO!.Sprite);
        Assert.True(first!.IsDestroyed);
        // One point more makes it 41 to 40, so the flag changes only when the lead is strict.
        greece.Oyuncuya_Itibar_Ekle(game.Power("Japan"), 1);
        Assert.Equal("Flags/sprites/Japan", greece.ulkeSpriteGO!.Sprite);
    }

    [Fact]
    public void A_power_without_an_entry_has_prestige_0()
    {
        var game = Play.As("Turkey", "Greece");
        Assert.Equal(0, game.Country("Greece").Oyuncu_Itibari_Bul(game.Human()));
    }

    [Fact]
    public void The_user_is_told_of_a_rivals_prestige_only_where_the_human_power_holds_an_entry()
    {
        var game = Play.As("Turkey", "Greece", "Qatar");
        var (greece, qatar) = (game.Country("Greece"), game.Country("Qatar"));
        var events = game.RecordEvents();
        // The human power has no entry in Qatar, so Brazil's gain there goes unreported.
        qatar.Oyuncuya_Itibar_Ekle(game.Power("Brazil"), 10);
        Assert.Empty(game.News.haberler);
        // Adding 0 still creates an entry. That is enough to put Greece on the human's list of
        // interests, and the human's own move makes no news.
        greece.Oyuncuya_Itibar_Ekle(game.Human(), 0);
        Assert.Empty(game.News.haberler);
        Assert.Contains(greece, game.Registry.anaOyuncununItibariOlanUlkeler);
        greece.Oyuncuya_Itibar_Ekle(game.Power("Brazil"), 10);
        // A change of 0 is reported as a "Down" item, because only a positive amount counts as
        // "Up".
        greece.Oyuncuya_Itibar_Ekle(game.Power("Brazil"), 0);
        Assert.Equal([("Up intelligence point", 10), ("Down intelligence point", 0)], game.News.haberler.Select(h => (h.Islem, h.Puan)));
        Assert.All(game.News.haberler, h => Assert.Same(greece, h.Nereye));
        // The count inside each text shows that the item is already in the log when its event is
        // raised, so a handler can read it.
        Assert.Equal(["news event after 1 items", "news event after 2 items"], events);
    }

    [Fact]
    public void A_base_removes_the_country_from_both_free_lists_every_brains_targets_and_queue_and_the_humans_interests()
    {
        var game = Play.As("Turkey", "Greece", "Qatar");
        var greece = game.Country("Greece");
        var human = game.Human();
        greece.Oyuncuya_Itibar_Ekle(human, 100);
        // Greece is planted in every power's targets and queue, so that the later checks prove a
        // removal and not lists that were empty all along.
        foreach (var oy in game.Registry.anaOyuncularGO)
        {
            var brain = oy.Entity.Get<Bilgisayar>()!;
            brain.oncelikliHedefler.Add(greece);
            brain.militaryBaseKurulacaklar.Add(greece);
        }
        // Exactly the price of a base, which is why 0 is left afterwards.
        human.orduPuan = 100;
        Assert.True(game.Actions.Base(greece).Apply());
        Assert.DoesNotContain(greece, game.Registry.kaynakliveBostaUlkeler);
        Assert.DoesNotContain(greece, game.Registry.kaynaksizveBostaUlkeler);
        Assert.DoesNotContain(greece, game.Registry.anaOyuncununItibariOlanUlkeler);
        // Only the rivals' brains are checked. The human's own brain is switched off and is left
        // out of the claim.
        foreach (var oy in game.Registry.anaOyuncularGO.Where(o => o != human))
        {
            Assert.DoesNotContain(greece, oy.Entity.Get<Bilgisayar>()!.oncelikliHedefler);
            Assert.DoesNotContain(greece, oy.Entity.Get<Bilgisayar>()!.militaryBaseKurulacaklar);
        }
        Assert.Equal([human.AnaUlke, greece], human.oyuncuUlkeleri);
        Assert.Equal(0, human.orduPuan);
        Assert.True(greece.isUsKuruldu);
        Assert.Equal(human.oyuncuRenk, game.Map.SurfaceColour(greece.ulkeSahibi));
        Assert.Equal("Flags/sprites/Turkey", greece.ulkeSpriteGO!.Sprite);
        // The base is the sole item, so the human's own rise to 100 made no news.
        var news = Assert.Single(game.News.haberler);
        Assert.Equal(("Military Base Established", 0), (news.Islem, news.Puan));
        Assert.False(game.Actions.Raise(greece, 1).Check().Offered);
    }

    [Fact]
    public void A_computer_base_leaves_the_humans_interest_list_alone()
    {
        var game = Play.As("Turkey", "Greece");
        var greece = game.Country("Greece");
        greece.Oyuncuya_Itibar_Ekle(game.Human(), 10);
        // Called on the country directly, the base needs neither prestige nor points: Brazil goes
        // from 0 to -100. The test for enough points belongs to the action, not to this method.
        greece.Ulke_Us_Kur(game.Power("Brazil"));
        // The human's entry of 10 keeps Greece on the interest list, unlike after a base of the
        // human's own.
        Assert.Contains(greece, game.Registry.anaOyuncununItibariOlanUlkeler);
        Assert.Equal(-100, game.Power("Brazil").orduPuan);
    }

    [Fact]
    public void A_raise_of_10_with_exactly_10_points_is_allowed_and_leaves_0()
    {
        var game = Play.As("Turkey", "Greece");
        var (greece, human) = (game.Country("Greece"), game.Human());
        // One point short of the cost, then exactly the cost, to pin the boundary: a raise costs
        // one intelligence point for each point of prestige.
        human.istihbaratPuani = 9;
        Assert.False(game.Actions.Raise(greece, 10).Check().Enabled);
        human.istihbaratPuani = 10;
        Assert.True(game.Actions.Raise(greece, 10).Check().Enabled);
        var events = game.RecordEvents();
        Assert.True(game.Actions.Raise(greece, 10).Apply());
        Assert.Equal((0, 10), (human.istihbaratPuani, greece.Oyuncu_Itibari_Bul(human)));
        Assert.Equal(["money"], events);
    }

    [Fact]
    public void Lowering_is_offered_only_against_a_rivals_entry()
    {
        var game = Play.As("Turkey", "Greece");
        var (greece, human) = (game.Country("Greece"), game.Human());
        // Ample points, so the refusals that follow come from the table and not from the price.
        human.istihbaratPuani = 1000;
        Assert.False(game.Actions.Lower(greece, 5).Check().Allowed);
        greece.Oyuncuya_Itibar_Ekle(human, 10);
        // The human's own entry does not make lowering possible; a rival's entry must exist.
        Assert.False(game.Actions.Lower(greece, 5).Check().Allowed);
        greece.Oyuncuya_Itibar_Ekle(game.Power("Brazil"), 10);
        Assert.True(game.Actions.Lower(greece, 5).Check().Allowed);
        // Lowering by 5 has a charge of 25, so 24 is one short.
        human.istihbaratPuani = 24;
        Assert.False(game.Actions.Lower(greece, 5).Check().Allowed);
    }

    [Fact]
    public void Lowering_charges_25_points_per_table_entry_and_leaves_the_flag_and_candidate()
    {
        var game = Play.As("Turkey", "Greece");
        var (greece, human) = (game.Country("Greece"), game.Human());
        var (brazil, japan) = (game.Power("Brazil"), game.Power("Japan"));
        // The order matters: Brazil reaches 100 first and so holds the flag and the candidacy,
        // which the lowering must then leave alone.
        greece.Oyuncuya_Itibar_Ekle(brazil, 100);
        greece.Oyuncuya_Itibar_Ekle(human, 20);
        greece.Oyuncuya_Itibar_Ekle(japan, 3);
        var flag = greece.ulkeSpriteGO;
        human.istihbaratPuani = 25;
        // Japan's raise came after the human had an entry and has already made news, so the count
        // is compared instead of expecting an empty log.
        int news = game.News.haberler.Count;
        Assert.True(game.Actions.Lower(greece, 5).Check().Allowed);
        Assert.True(game.Actions.Lower(greece, 5).Apply());
        // The check asks for one charge of 25, but the move takes one for each of the three
        // entries, the human's included: 25 - 75 = -50.
        Assert.Equal(-50, human.istihbaratPuani);
        // Brazil loses 5, the human's own entry is spared, and Japan's 3 stops at 0 instead of
        // falling to -2. Its entry stays in the table.
        Assert.Equal((95, 20, 0), (greece.Oyuncu_Itibari_Bul(brazil), greece.Oyuncu_Itibari_Bul(human), greece.Oyuncu_Itibari_Bul(japan)));
        Assert.Equal(3, greece.oyuncuItibarlari.Count);
        Assert.Same(flag, greece.ulkeSpriteGO);
        Assert.Same(brazil, greece.ulkeyiEleGecirenOyuncu);
        // Brazil now stands at 95, yet the country still counts as full, because lowering does not
        // work out the candidate again.
        Assert.True(greece.isItibarMax);
        Assert.Equal(news, game.News.haberler.Count);
    }

    [Fact]
    public void The_base_is_offered_to_the_candidate_human_and_needs_100_army_points()
    {
        var game = Play.As("Turkey", "Greece", "Qatar");
        var (greece, qatar, human) = (game.Country("Greece"), game.Country("Qatar"), game.Human());
        Assert.False(game.Actions.Base(greece).Check().Offered);
        greece.Oyuncuya_Itibar_Ekle(human, 100);
        Assert.True(game.Actions.Base(greece).Check().Offered);
        Assert.False(game.Actions.Base(qatar).Check().Offered);
        // Offered depends on being the candidate and Enabled on the points, so 99 leaves the base
        // on offer but not affordable.
        human.orduPuan = 99;
        Assert.False(game.Actions.Base(greece).Check().Enabled);
        human.orduPuan = 100;
        Assert.True(game.Actions.Base(greece).Check().Enabled);
        Assert.True(game.Actions.Base(greece).Apply());
        Assert.Equal(0, human.orduPuan);
        Assert.False(game.Actions.Base(greece).Check().Offered);
        // Brazil is the home of a power, and homes are closed to prestige moves.
        Assert.False(game.Actions.Raise(game.Country("Brazil"), 1).Check().Offered);
    }
}
