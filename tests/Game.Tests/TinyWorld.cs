using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui;
using SixteenPowers.World;

namespace SixteenPowers.Tests;

/// <summary>
/// Builds a small world without the map asset: only the countries a test names, each big enough
/// to be visible unless it is made small. <c>TinyWorld.With("Turkey", "Greece").Build()</c>.
/// </summary>
public sealed class TinyWorld
{
    public const float VisibleArea = 0.001f;
    public const float SmallArea = 0.00001f;

    private readonly List<(string Name, float Area)> countries = new();
    private readonly Dictionary<string, int> population = new(StringComparer.Ordinal);
    private List<Kaynak> resources = [new("Oil", 30000, 100), new("Gold", 20000, 120)];
    private int seed = 1;
    private BuildingCatalogue catalogue = TestCatalogue.Catalogue;

    public static TinyWorld With(params string[] names)
    {
        var world = new TinyWorld();
        foreach (var n in names) world.countries.Add((n, VisibleArea));
        return world;
    }

    /// <summary>The sixteen major powers plus the named countries, in map order.</summary>
    public static TinyWorld WithMajorPowersAnd(params string[] names) =>
        With([.. HaritaAyarlar.MajorPowers, .. names]);

    public TinyWorld Small(string name, float area = SmallArea)
    {
        countries.Add((name, area));
        return this;
    }

    public TinyWorld Population(string name, int people)
    {
        population[name] = people;
        return this;
    }

    public TinyWorld Resources(params Kaynak[] records)
    {
        resources = records.ToList();
        return this;
    }

    public TinyWorld Catalogue(BuildingCatalogue buildings)
    {
        catalogue = buildings;
        return this;
    }

    public TinyWorld Seed(int value)
    {
        seed = value;
        return this;
    }

    /// <summary>The screen's services; silent and English unless a test gives its own.</summary>
    public ScreenServices Screen { get; private set; } = ScreenServices.Silent();

    public TinyWorld Flashes(IIndicatorFlashes flashes)
    {
        Screen = Screen with { Indicators = flashes };
        return this;
    }

    /// <summary>The screen with its first-play tutorial, as the window builds it, and an app layer that records its requests.</summary>
    /// <param name="app">The app layer that swaps the screens; one that records its requests when not given.</param>
    public TinyWorld WithTutorialScreen(string language = MemoryLocalisation.English, IAppLayer? app = null, ITextMeasure? measure = null)
    {
        Screen = ScreenServices.WithTutorial(new SilentSoundBackend(), new MemoryLocalisation(language), TestLanguages.Shipped, new NoIndicatorFlashes(), measure ?? new EvenWidthText(), app ?? App);
        return this;
    }

    public NoAppLayer App { get; } = new();

    public TinyWorld Tutorial(ITutorialOverlay overlay)
    {
        Screen = Screen with { Tutorial = overlay };
        return this;
    }

    public MemorySettingsStore Settings { get; } = new();

    /// <summary>The saved games, shared by every session of the world like its settings; in memory unless a test gives a folder.</summary>
    public SaveFiles Saves { get; private set; } = new MemorySaveFiles();

    public TinyWorld SavesIn(SaveFiles files)
    {
        Saves = files;
        return this;
    }
    public RecordingLog Log { get; } = new();

    private bool shown = true;

    /// <summary>A game shown on no screen: no screen controller and no widget, as the headless runner plays it.</summary>
    public TinyWorld Unshown()
    {
        shown = false;
        return this;
    }

    /// <summary>The session right after creation, before its first frame; under the app's lasting layer when one is given.</summary>
    public GameSession Create(Scene? lasting = null)
    {
        // Each country is a unit square of its own so that clicks can be aimed at it.
        var mapCountries = countries.Select((c, i) =>
            new MapCountry(c.Name, i, c.Area, i * 0.01f + 0.005f, 0.005f, MapShapes.Square(c.Name, i * 0.01f, 0f, 0.01f)));
        var services = new GameServices(new ScriptedRandom(seed), Log, Settings) { Saves = Saves };
        var content = new WorldContent(resources, population, catalogue, TestLanguages.Shipped);
        return shown ? GameSession.Create(services, Screen, mapCountries, content, lasting) : GameSession.CreateUnshown(services, Screen, mapCountries, content);
    }

    /// <summary>The session after its first frames: the world built and every country's resource drawn.</summary>
    public GameSession Build() => Create().RunFirstFrames();
}
