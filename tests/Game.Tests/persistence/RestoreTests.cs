/*
 * Loads saves into freshly built worlds and checks what the world looks like afterwards: powers,
 * brains, flags, map markers, resources and the calendar. Many tests first edit the saved tree
 * through TinySaves.GreeceWith, so that one unusual value reaches the loader while the rest stays
 * an ordinary save. Objects that must survive or vanish are fetched before the load, since they
 * may not be found afterwards. Two recorders at the end stand in for the slot screen and the
 * random source and note the calls they receive, in order.
 */
using SixteenPowers.Ai;
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.World;

namespace SixteenPowers.Tests.Persistence;

public class RestoreTests
{
    [Fact]
    public void A_game_played_with_a_free_country_creates_its_power_without_a_brain_and_lists_it_last()
    {
        var game = TinySaves.Fresh().Load(TinySaves.Greece);

        var entity = game.Scene.Find("oyuncuGreece")!;
        Assert.Same(game.Scene.Find(EntityNames.Powers), entity.Parent);
        Assert.Null(entity.Get<Bilgisayar>());
        var greece = entity.Get<Oyuncu>()!;
        Assert.Same(greece, game.Registry.anaOyuncularGO[^1]);
        // The world starts with 16 powers, and playing a free country adds one. The new power must
        // sit at the end of both the power list and the name list.
        Assert.Equal(17, game.Registry.anaOyuncularGO.Count);
        Assert.Equal("Greece", game.Registry.players[^1]);
        Assert.Same(greece, game.Human());
        Assert.Same(greece, game.Gm.gercekOyuncu);
        Assert.Equal((true, true), (greece.isPlayer, greece.isAnaOyuncu));
        Assert.Equal([game.Country("Greece")], greece.oyuncuUlkeleri);
        Assert.InRange(greece.oyuncuRenk.A, 0.4f, 0.6f);
        Assert.Equal(greece.oyuncuRenk, game.Map.SurfaceColour(game.Map.Find("Greece")!));
        Assert.Equal(Fonksiyon.FlagPath + "Greece", game.Country("Greece").ulkeSpriteGO!.Sprite);
    }

    [Fact]
    public void The_only_draws_of_a_load_are_the_new_powers_colour_red_green_blue_then_a_half_transparent_alpha()
    {
        var played = RealMap.Build(4);
        Play.As(played, "Greece");
        played.RunMonths(1);
        // The recorder wraps only the random source of the world being loaded; the played game has
        // its own, so producing the save text adds no draws.
        var random = new RecordingRandom(new SeededRandom(9));
        var game = RealMap.Build(random).ReadyToLoad();
        // Building the world draws too, so the list is emptied here to leave just the draws made
        // by the load.
        random.Draws.Clear();

        game.Load(played.SaveText());

        Assert.Equal(["[0, 1]", "[0, 1]", "[0, 1]", "[0.4, 0.6]"], random.Draws);
    }

    [Fact]
    public void A_game_played_with_a_major_power_gives_its_values_to_the_existing_power()
    {
        var played = TinySaves.Played("Turkey", months: 2);
        // An amount set by hand cannot be mistaken for what the fresh world's Turkey already
        // holds, so finding it later shows it came from the save.
        played.Human().oyuncuPara = 4321;
        var game = TinySaves.Fresh();
        var turkey = game.Power("Turkey");

        game.Load(played.SaveText());

        Assert.Same(turkey, game.Human());
        Assert.Equal(4321, turkey.oyuncuPara);
        Assert.Equal(16, game.Registry.anaOyuncularGO.Count);
        // The human's power keeps its brain, but switched off, while those of the other powers
        // stay on. A power made from a free country has no brain at all.
        Assert.False(game.Brain("Turkey").Enabled);
        Assert.All(game.Registry.anaOyuncularGO.Where(o => o != turkey), o => Assert.True(o.Entity.Get<Bilgisayar>()!.Enabled));
    }

    [Fact]
    public void A_base_set_up_by_the_saved_date_drops_the_country_from_a_brains_targets_but_not_from_its_contested_countries()
    {
        string text = TinySaves.GreeceWith(tree =>
        {
            tree.Base("Land 1", "Iran");
            var brain = tree.Brain("China");
            brain.alternatifHedef = "Land 1";
            brain.oncelikliHedefler.Add("Land 1");
            brain.hedefOlabilecekler.Add("Land 1");
            brain.anaOyuncuylaKapistigimUlkeler.Add("Land 1");
            // Japan is the control: its target has no base set up here, so it must survive the
            // load, which shows that targets are dropped by country and not wholesale.
            tree.Brain("Japan").alternatifHedef = "Land 2";
        });

        var game = TinySaves.Fresh().Load(text);

        var china = game.Brain("China");
        var land1 = game.Country("Land 1");
        Assert.Null(china.alternatifHedef);
        Assert.DoesNotContain(land1, china.oncelikliHedefler);
        Assert.DoesNotContain(land1, china.hedefOlabilecekler);
        Assert.Contains(land1, china.anaOyuncuylaKapistigimUlkeler);
        Assert.Same(game.Country("Land 2"), game.Brain("Japan").alternatifHedef);
    }

    [Theory]
    [InlineData("Iran", "Turkey", "Iran")]
    [InlineData("Turkey", "Iran", "Turkey")]
    public void Of_two_powers_with_equal_top_prestige_the_first_saved_key_gives_the_flag(string first, string second, string flag)
    {
        string text = TinySaves.GreeceWith(tree =>
        {
            var land = tree.Country("Land 3");
            // Keys and values are parallel lists, matched by position. Egypt comes first with only
            // 10, so being first is not enough: with Egypt 10, Iran 40, Turkey 40 the flag is
            // Iran's, and swapping the last two gives Turkey's. A later equal value must not
            // replace an earlier one.
            land.dicoyuncuItibarlariKey.AddRange(["Egypt", first, second]);
            land.dicoyuncuItibarlariValue.AddRange([10, 40, 40]);
        });

        var game = TinySaves.Fresh().Load(text);

        var marker = game.Country("Land 3").ulkeSpriteGO!;
        Assert.Equal(Fonksiyon.FlagPath + flag, marker.Sprite);
        // Exactly one marker at this spot means no second flag was stacked on the first.
        Assert.Equal(1, game.Map.Markers.Count(m => m.X == marker.X && m.Y == marker.Y));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "gold")]
    public void A_country_without_prestige_shows_its_resource_picture_only_while_the_resource_is_worked(bool worked, string? picture)
    {
        string text = TinySaves.GreeceWith(tree =>
        {
            var land = tree.Country("Land 4");
            // Both lists are cleared together to keep them matched, and with no prestige left
            // there is no power whose flag could hide the resource picture.
            land.dicoyuncuItibarlariKey.Clear();
            land.dicoyuncuItibarlariValue.Clear();
            (land.isKaynakAktif, land.ulkeKaynagi) = (worked, "Gold");
        });

        var game = TinySaves.Fresh().Load(text);

        var land4 = game.Country("Land 4");
        Assert.Equal(picture is null ? null : Fonksiyon.FlagPath + picture, land4.ulkeSpriteGO?.Sprite);
        Assert.Equal(picture is null ? 0 : 1, game.Map.Markers.Count(m => m.X == land4.ulkeSahibi.CentreX && m.Y == land4.ulkeSahibi.CentreY));
    }

    [Fact]
    public void Each_country_holds_its_own_copy_of_its_resource_record()
    {
        var game = TinySaves.Fresh().Load(TinySaves.Greece);

        var records = game.Registry.tumUlkeler.Select(u => u.ulkeKaynak).ToList();
        // Compared by reference, because two separate records with equal contents are fine while
        // one record shared by two countries is not. The next check rules out sharing with the
        // registry's own records in the same way.
        Assert.Equal(records.Count, records.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.All(records, r => Assert.DoesNotContain(game.Registry.kaynaklar, k => ReferenceEquals(k, r)));
    }

    [Fact]
    public void A_save_without_Qatars_entry_hides_Qatar_and_drops_its_country()
    {
        var qatarIndex = TinySaves.Fresh().Map.Find("Qatar")!.Index;
        string text = TinySaves.GreeceWith(tree =>
        {
            var hayar = tree.hayar_data!;
            // The position is looked up once and removed from both lists; removing from the key
            // list alone would shift every later country onto its neighbour's value.
            int i = hayar.dicUlkelerKey.IndexOf(qatarIndex);
            hayar.dicUlkelerKey.RemoveAt(i);
            hayar.dicUlkelerValue.RemoveAt(i);
        });
        var game = TinySaves.Fresh();
        // Fetched before the load, because afterwards the country is gone from the registry and
        // its coordinates are still needed to show that no marker remains there.
        var qatar = game.Country("Qatar");

        game.Load(text);

        Assert.True(game.Map.Find("Qatar")!.Hidden);
        Assert.DoesNotContain(qatar, game.Registry.tumUlkeler);
        Assert.Null(game.Scene.Find("Qatar"));
        Assert.DoesNotContain(game.Map.Markers, m => m.X == qatar.ulkeSahibi.CentreX && m.Y == qatar.ulkeSahibi.CentreY);
    }

    [Fact]
    public void Loading_puts_the_game_on_screen_and_starts_the_calendar_even_when_it_was_saved_stopped()
    {
        // The save claims a stopped calendar and a game not started, the opposite of what is
        // expected after the load, so these flags cannot simply be copied from it.
        string text = TinySaves.GreeceWith(tree => (tree.date_data!.isStoped, tree.gm_data!.isGameStarted) = (true, false));
        var game = TinySaves.Fresh();
        var screen = new RecordingSlotScreen();
        // The screen must be attached before the load, or the two calls expected below would not
        // be recorded.
        game.Saves().screen = screen;
        var events = game.RecordEvents();

        game.Load(text);

        Assert.Equal(OyunModu.Start, game.Ui.oyunModu);
        Assert.Equal(["close panels", "open top bar"], screen.Calls);
        Assert.True(game.Gm.isGameStarted);
        Assert.False(game.Clock.isStoped);
        Assert.Equal("money", events[^1]);
        Assert.All(game.Registry.anaOyuncularGO, o => Assert.Equal(Fonksiyon.FlagPath + o.oyuncuName, o.AnaUlke.ulkeSpriteGO!.Sprite));
        Assert.True(game.Map.Camera.IsFlying);
        string month = game.Clock.Tarihi_Ver();
        // Running a month and seeing the date change shows that the calendar really moves, beyond
        // its flag being cleared.
        game.RunMonths(1);
        Assert.NotEqual(month, game.Clock.Tarihi_Ver());
    }
}

/// <summary>The screen's side of the slots, writing down what it is asked to do.</summary>
internal sealed class RecordingSlotScreen : ISlotScreen
{
    public List<string> Calls { get; } = new();
    public void Panelleri_Kapat() => Calls.Add("close panels");
    public void Ust_Panel_Ac() => Calls.Add("open top bar");
    public void Settings_Save_Ac() => Calls.Add("refresh save page");
    public void Slot_Not_Saved(int slot) => Calls.Add($"slot {slot} not saved");
}

/// <summary>A random source that writes down the range of every draw it passes on.</summary>
internal sealed class RecordingRandom(IRandomSource inner) : IRandomSource
{
    public List<string> Draws { get; } = new();

    public int Range(int minInclusive, int maxExclusive)
    {
        // The closing bracket tells the overloads apart: a round one marks whole numbers with the
        // upper bound excluded, a square one marks fractions with it included.
        Draws.Add($"[{minInclusive}, {maxExclusive})");
        return inner.Range(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        // The invariant culture keeps the decimal point, so 0.4 is not written as 0,4 on a machine
        // with other regional settings and the expected text matches everywhere.
        Draws.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"[{minInclusive}, {maxInclusive}]"));
        return inner.Range(minInclusive, maxInclusive);
    }
}
