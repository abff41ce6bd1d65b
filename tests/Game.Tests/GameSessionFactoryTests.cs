/*
 * Checks how GameSessionFactory builds scenes: separate worlds from one factory, repeatable
 * results from a seed, and the same play with or without a screen. Each test loads the shipped
 * assets with a small map in place of the full one, makes scenes from fresh services, and confirms
 * a country through Play.As where the game must be under way.
 */
using SixteenPowers.Headless;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests;

public class GameSessionFactoryTests
{
    /// <summary>
    /// The index of a name also sets its map position, and Greece and Chad are the free countries
    /// the tests confirm.
    /// </summary>
    private static readonly string[] Names = [.. HaritaAyarlar.MajorPowers, "Greece", "Chad"];

    /// <summary>
    /// Squares are spaced 0.01 apart along one axis, so the country at index 3 sits at 0.03.
    /// </summary>
    private static GameSessionFactory SmallWorld() =>
        GameSessionFactory.Load(RepositoryFolder.PathOf("assets"), _ => Names.Select((n, i) =>
            new MapCountry(n, i, TinyWorld.VisibleArea, i * 0.01f, 0, MapShapes.Square(n, i * 0.01f, 0, 0.01f))).ToList());

    /// <summary>
    /// Call this once per scene: a shared instance would carry on its random sequence, and the
    /// second world would no longer start from the seed.
    /// </summary>
    private static GameServices Services(int seed) => new(new SeededRandom(seed), new RecordingLog(), new MemorySettingsStore());

    [Fact]
    public void Each_scene_load_gets_a_world_of_its_own_and_one_seed_builds_the_same_world()
    {
        var factory = SmallWorld();
        var first = factory.NewScene(Services(3), ScreenServices.Silent());
        // Copied to a list before Greece is confirmed, so the later comparison is with the world
        // as built, not as played.
        var resources = first.Registry.tumUlkeler.Select(u => u.ulkeKaynagi).ToList();
        Play.As(first, "Greece");

        var again = factory.NewScene(Services(3), ScreenServices.Silent());

        Assert.NotSame(first.Map.Find("Greece"), again.Map.Find("Greece"));
        Assert.Null(again.Ui.gercekOyuncu);
        Assert.Equal(16, again.Registry.anaOyuncularGO.Count);
        // Only the first sixteen are compared because a country has been confirmed in the first
        // game and none in the second.
        Assert.Equal(first.Registry.anaOyuncularGO.Take(16).Select(o => o.oyuncuRenk), again.Registry.anaOyuncularGO.Select(o => o.oyuncuRenk));
        Assert.Equal(resources, again.Registry.tumUlkeler.Select(u => u.ulkeKaynagi));
    }

    [Fact]
    public void The_powers_flags_and_colours_appear_only_once_a_country_is_confirmed()
    {
        var game = SmallWorld().NewScene(Services(1), ScreenServices.Silent());
        var turkey = game.Country("Turkey");

        Assert.Null(game.Map.SurfaceColour(turkey.ulkeSahibi));
        Assert.DoesNotContain(game.Map.Markers, m => m.Sprite.StartsWith("Flags/sprites/Turkey"));

        Play.As(game, "Chad");

        // The user plays Chad, so this shows that confirming reveals the other powers' colours
        // too.
        Assert.Equal(game.Power("Turkey").oyuncuRenk, game.Map.SurfaceColour(turkey.ulkeSahibi));
        Assert.Equal("Flags/sprites/Turkey", turkey.ulkeSpriteGO!.Sprite);
        Assert.Equal("Flags/sprites/Chad", game.Country("Chad").ulkeSpriteGO!.Sprite);
    }

    [Fact]
    public void A_game_shown_on_no_screen_builds_no_widget_and_plays_as_the_shown_game_does()
    {
        var factory = SmallWorld();
        var shown = Play.As(factory.NewScene(Services(5), ScreenServices.Silent()), "Greece");
        var unshown = Play.As(factory.NewUnshownScene(Services(5)), "Greece");

        // Shows that the shown game does build widgets, which gives the empty checks below their
        // meaning.
        Assert.NotEmpty(shown.Screen.Widgets.Root.Children);
        Assert.Null(unshown.Scene.Find(UiManager.EntityName));
        Assert.Empty(unshown.Screen.Widgets.Root.Children);
        Assert.Empty(unshown.Screen.Widgets.Overlay.Children);
        // Both games start from seed 5 with their own generators, so a random draw made only for
        // the screen would set their results apart.
        foreach (var game in new[] { shown, unshown }) game.RunMonths(24);
        Assert.Equal(HeadlessRunner.Json(shown), HeadlessRunner.Json(unshown));
    }

    [Fact]
    public void The_screens_services_are_the_ones_the_screen_was_created_with()
    {
        var screen = new ScreenServices(new SilentSoundBackend(), new MemoryLocalisation("tr"), new RecordingFlashes(), new NoTutorialOverlay());

        var game = SmallWorld().NewScene(Services(1), screen);

        Assert.Same(screen.Indicators, game.Ui.indicators);
        Assert.Same(screen.Tutorial, game.Gm.tm);
        Assert.Equal("tr", game.Ui.localisation.LanguageCode);
        Assert.Same(screen.Sound.Click, game.Ui.sm.sm[1]);
    }
}
