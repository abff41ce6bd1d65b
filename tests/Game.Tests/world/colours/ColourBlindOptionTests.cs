/*
 * Checks that the colour-blind option changes how powers are shown without disturbing the game
 * beneath. Some tests flip it through the settings screen of a running game, others set it in a
 * world's settings before play starts. Shown takes the powers' current colours from the registry,
 * and AssertEveryHeldCountryPainted compares them with the map's surfaces, so model and map are
 * checked together. The order of powers in the registry matters: a power's index is also its place
 * in the palette and the patterns.
 */
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform.Map;
using SixteenPowers.Tests.Persistence;
using SixteenPowers.Tests.Ui;
using SixteenPowers.World.Colours;

namespace SixteenPowers.Tests.World.Colours;

public class ColourBlindOptionTests
{
    [Fact]
    public void Switching_the_option_on_shows_every_power_in_the_palette_at_once_and_switching_it_off_gives_back_their_own()
    {
        var (screen, powers) = SettingsOfAGreekGame();
        var own = Shown(powers);

        // The button named Close turns the option on, as the stored 1 below confirms; the one
        // named Open turns it off.
        screen.Click("colourBlind_Button_Close");
        Assert.Equal(SafePalette.Colours, Shown(powers));
        AssertEveryHeldCountryPainted(screen.Game);
        Assert.Equal(1, screen.World.Settings.GetInt(HaritaAyarlar.ColourBlindKey));

        screen.Click("colourBlind_Button_Open");
        Assert.Equal(own, Shown(powers));
        AssertEveryHeldCountryPainted(screen.Game);
    }

    [Fact]
    public void A_game_begun_with_the_option_on_draws_what_it_would_without_and_its_save_keeps_the_powers_own_colours()
    {
        var plain = Play.As(TinySaves.World(), "Greece");
        var world = TinySaves.World();
        world.Settings.SetInt(HaritaAyarlar.ColourBlindKey, 1);
        var safe = Play.As(world, "Greece");

        Assert.Equal(SafePalette.Colours, Shown(safe.Registry.anaOyuncularGO));
        // Equal draws afterwards mean the option used up no extra random numbers, so one seed
        // still leads to one game.
        Assert.Equal(NextDraws(plain), NextDraws(safe));

        safe.Saves().Save();
        // Switched off before loading, so that the colours compared are those from the save and
        // not the palette laid over them.
        world.Settings.SetInt(HaritaAyarlar.ColourBlindKey, 0);
        var loaded = world.Seed(9).Build().ReadyToLoad();
        Assert.True(loaded.Saves().Load());
        Assert.Equal(Shown(plain.Registry.anaOyuncularGO), Shown(loaded.Registry.anaOyuncularGO));
    }

    [Fact]
    public void With_the_option_on_every_country_a_power_holds_carries_its_places_pattern_and_free_land_none()
    {
        var (screen, powers) = SettingsOfAGreekGame();
        var map = screen.Game.Map;
        Assert.All(map.Countries, c => Assert.Null(map.HatchOf(c)));

        screen.Click("colourBlind_Button_Close");
        // ToDictionary throws on a repeated key, so a country held by two powers fails here.
        var held = powers.SelectMany(o => o.oyuncuUlkeleri.Select(u => (u.ulkeSahibi, o))).ToDictionary(h => h.ulkeSahibi, h => h.o);
        foreach (var country in map.Countries)
        {
            // Free land expects null; a country of the third power, index 2, expects Patterns[2].
            var expected = held.TryGetValue(country, out var owner) ? PowerHatching.Patterns[powers.IndexOf(owner)] : (MapHatch?)null;
            Assert.Equal(expected, map.HatchOf(country));
        }

        screen.Click("colourBlind_Button_Open");
        Assert.All(map.Countries, c => Assert.Null(map.HatchOf(c)));
    }

    [Fact]
    public void A_game_begun_with_the_option_on_hatches_every_power_from_the_start()
    {
        var world = TinySaves.World();
        world.Settings.SetInt(HaritaAyarlar.ColourBlindKey, 1);
        var game = Play.As(world, "Greece");

        var powers = game.Registry.anaOyuncularGO;
        Assert.All(powers, o => Assert.Equal(PowerHatching.Patterns[powers.IndexOf(o)], game.Map.HatchOf(o.oyuncuCountry)));
    }

    [Fact]
    public void Changing_the_map_look_recolours_no_power()
    {
        var (screen, powers) = SettingsOfAGreekGame();
        var before = Shown(powers);

        // One click per look, with colours and surfaces checked after each.
        for (int style = 0; style < WorldMap.StyleCount; style++)
        {
            screen.Click("b_map");
            Assert.Equal(before, Shown(powers));
            AssertEveryHeldCountryPainted(screen.Game);
        }
    }

    private static (ScreenGame, List<Oyuncu>) SettingsOfAGreekGame()
    {
        var screen = ScreenGame.Of("Greece").StartAs("Greece");
        screen.Ui.Extras.Settings.Settings_Ac();
        return (screen, screen.Game.Registry.anaOyuncularGO);
    }

    /// <summary>
    /// ToList freezes the colours, so a list taken before a click still holds the old ones
    /// afterwards.
    /// </summary>
    private static List<MapColor> Shown(IEnumerable<Oyuncu> powers) => powers.Select(o => o.oyuncuRenk).ToList();

    private static void AssertEveryHeldCountryPainted(GameSession game)
    {
        foreach (var power in game.Registry.anaOyuncularGO)
            foreach (var ulke in power.oyuncuUlkeleri)
                Assert.Equal(power.oyuncuRenk, game.Map.SurfaceColour(ulke.ulkeSahibi));
    }

    /// <summary>
    /// Drawing advances the game's random source, so two games compare fairly only when both are
    /// asked at the same point.
    /// </summary>
    private static List<int> NextDraws(GameSession game) =>
        Enumerable.Range(0, 8).Select(_ => game.Registry.Services.Random.Range(0, 1_000_000)).ToList();
}
