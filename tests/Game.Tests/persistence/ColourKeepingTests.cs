/*
 * Checks that a save keeps each power's colour and that loading it leaves the random sequence
 * undisturbed. A world draws colours from its seed when it is built, so the tests load into worlds
 * of a known seed and compare the result with the drawn or the saved colours. SavedGreeceFile
 * makes a real save, the tests may alter its colour entry, and LoadedWithSeed5 loads it into a new
 * game.
 */
using System.Text.Json.Nodes;
using SixteenPowers.Persistence;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Persistence;

public class ColourKeepingTests
{
    private static readonly SaveSlot One = SaveSlot.Of(1);

    [Fact]
    public void A_loaded_game_shows_every_power_the_human_included_in_the_colour_it_was_saved_with()
    {
        var world = TinySaves.World();
        var played = Play.As(world, "Greece");
        played.RunMonths(2);
        var saved = played.Registry.anaOyuncularGO.ToDictionary(o => o.oyuncuName, o => o.oyuncuRenk);
        played.Saves().Save();

        var game = world.Seed(7).Build().ReadyToLoad();
        // Guards the test: if seed 7 happened to draw the saved colour, a load that ignored
        // colours would pass too.
        Assert.NotEqual(saved["Turkey"], game.Power("Turkey").oyuncuRenk);
        Assert.True(game.Saves().Load());

        Assert.Equal(17, game.Registry.anaOyuncularGO.Count);
        foreach (var power in game.Registry.anaOyuncularGO)
        {
            Assert.Equal(saved[power.oyuncuName], power.oyuncuRenk);
            // The map keeps surface colours of its own, so a country of each power must be
            // repainted as well as the power changed.
            foreach (var ulke in power.oyuncuUlkeleri) Assert.Equal(power.oyuncuRenk, game.Map.SurfaceColour(ulke.ulkeSahibi));
        }
    }

    [Fact]
    public void A_load_with_saved_colours_draws_exactly_what_a_load_without_them_draws_and_the_one_without_keeps_the_drawn_colours()
    {
        var file = SavedGreeceFile();
        Assert.True(file.Has(SavedPowerColours.Key));
        var fresh = TinySaves.World().Seed(5).Build().Registry.anaOyuncularGO.ToDictionary(o => o.oyuncuName, o => o.oyuncuRenk);

        var withColours = LoadedWithSeed5(file);
        // The same SlotFile is altered in place, so the load with colours has to come before this
        // removal.
        file.Remove(SavedPowerColours.Key);
        var without = LoadedWithSeed5(file);

        // Equal next draws mean that both loads left the generator at the same point. Skipping a
        // draw because a saved colour exists would shift everything random that follows.
        Assert.Equal(NextDraws(without), NextDraws(withColours));
        foreach (var (name, colour) in fresh) Assert.Equal(colour, without.Power(name).oyuncuRenk);
        Assert.NotEqual(without.Power("Greece").oyuncuRenk, withColours.Power("Greece").oyuncuRenk);
    }

    /// <summary>
    /// In order: three channels, one above 1, one below 0, a string among numbers, and a value that
    /// is no array.
    /// </summary>
    [Theory]
    [InlineData("[0.1, 0.2, 0.3]")]
    [InlineData("[0.1, 0.2, 0.3, 1.5]")]
    [InlineData("[-0.1, 0.2, 0.3, 0.5]")]
    [InlineData("[0.1, \"0.2\", 0.3, 0.5]")]
    [InlineData("\"#ff8000\"")]
    public void A_saved_colour_that_is_not_four_channels_from_0_to_1_leaves_the_power_its_drawn_colour(string json)
    {
        var file = SavedGreeceFile();
        // Egypt's valid entry stands beside the bad one to show that only the faulty power is
        // passed over. Its channels are exact in binary, so they can be compared for equality.
        file.Set(SavedPowerColours.Key, new JsonObject { ["Turkey"] = JsonNode.Parse(json), ["Egypt"] = new JsonArray(0.25f, 0.5f, 0.75f, 0.5f) });
        var drawn = TinySaves.World().Seed(5).Build().Power("Turkey").oyuncuRenk;

        var game = LoadedWithSeed5(file);

        Assert.Equal(drawn, game.Power("Turkey").oyuncuRenk);
        Assert.Equal(new MapColor(0.25f, 0.5f, 0.75f, 0.5f), game.Power("Egypt").oyuncuRenk);
    }

    private static SlotFile SavedGreeceFile()
    {
        var world = TinySaves.World();
        var played = Play.As(world, "Greece");
        played.RunMonths(1);
        played.Saves().Save();
        return SlotFile.Parse(world.Saves.Read(One.FileName)!);
    }

    private static GameSession LoadedWithSeed5(SlotFile file)
    {
        var game = TinySaves.World().Seed(5).Build().ReadyToLoad();
        // LoadText answers null when the load succeeds, so a refused file stops the test here.
        Assert.Null(game.Saves().LoadText(file.Text(One.GameKey), file));
        return game;
    }

    /// <summary>
    /// Reading the draws moves the generator on, so each game is asked only once, after its load.
    /// </summary>
    private static List<int> NextDraws(GameSession game) =>
        Enumerable.Range(0, 8).Select(_ => game.Registry.Services.Random.Range(0, 1_000_000)).ToList();
}
