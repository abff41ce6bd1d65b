using SixteenPowers.History;
using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;
using SixteenPowers.Ui;
using SixteenPowers.World;

namespace SixteenPowers;

/// <summary>
/// One game: the scene's singletons built in the order the game relies on, then the world
/// registry, with the player's actions on top; shown, it has the screen controller and its panels,
/// unshown (headless runs, tests of the rules) it builds no widget. The one place outside the
/// screen that names the screen controller. <see cref="GameSessionFactory"/> makes one from
/// the assets folder for every scene load of the window, the headless runner and the tests.
/// </summary>
public sealed class GameSession
{
    public const float FrameStep = 1f / 60f;
    /// <summary>The first frames build the world and start its countries and powers; this many at most.</summary>
    public const int FirstFramesLimit = 10;

    private GameSession(Scene scene, GameServices services, ScreenServices screen)
    {
        Scene = scene;
        Services = services;
        Screen = screen;
        Map = scene.Find(EntityNames.Map)!.Get<WorldMap>()!;
        Registry = scene.Find(EntityNames.Registry)!.Get<HaritaAyarlar>()!;
        Gm = scene.Find(EntityNames.GameFlow)!.Get<GM>()!;
        Award = scene.Find(EntityNames.GameFlow)!.Get<GameOverAward>()!;
        History = scene.Find(EntityNames.GameFlow)!.Get<GameHistory>()!;
        ui = scene.Find(UiManager.EntityName)?.Get<UiManager>();
        Functions = scene.Find(EntityNames.Functions)!.Get<Fonksiyon>()!;
        Catalogue = scene.Find(EntityNames.Catalogue)!.Get<GenelFonksiyonlar>()!;
        Events = scene.Find(EntityNames.Events)!.Get<MyEvents>()!;
        News = scene.Find(EntityNames.News)!.Get<Haberler>()!;
        Clock = scene.Find(EntityNames.Clock)!.Get<DateSystem>()!;
        Sound = scene.Find(EntityNames.Sound)!.Get<SoundManager>()!;
        Actions = new PlayerActions(Registry, Gm, Catalogue, Events, Clock);
    }

    public Scene Scene { get; }
    public GameServices Services { get; }
    public WorldMap Map { get; }
    public HaritaAyarlar Registry { get; }
    public GM Gm { get; }
    public GameOverAward Award { get; }
    public GameHistory History { get; }
    /// <summary>The screen controller of a shown game.</summary>
    public UiManager Ui => ui ?? throw new InvalidOperationException("this game is shown on no screen");

    private readonly UiManager? ui;
    public Fonksiyon Functions { get; }
    public GenelFonksiyonlar Catalogue { get; }
    public MyEvents Events { get; }
    public Haberler News { get; }
    public DateSystem Clock { get; }
    public SoundManager Sound { get; }
    public ScreenServices Screen { get; }
    public PlayerActions Actions { get; }

    /// <summary>The scene of a shown game right after creation, before its first frame.</summary>
    /// <param name="lasting">The app's layer above every screen, where the screen finds the interstitial controller by its tag.</param>
    public static GameSession Create(GameServices services, ScreenServices screen, IEnumerable<MapCountry> countries, WorldContent content, Scene? lasting = null) =>
        Create(services, screen, countries, content, lasting, shown: true);

    /// <summary>
    /// The scene of a game shown on no screen, right after creation: the same game without the
    /// screen controller and its widgets; of the screen's services it takes the sound, the
    /// indicator flashes and the tutorial overlay alone.
    /// </summary>
    public static GameSession CreateUnshown(GameServices services, ScreenServices screen, IEnumerable<MapCountry> countries, WorldContent content) =>
        Create(services, screen, countries, content, lasting: null, shown: false);

    private static GameSession Create(GameServices services, ScreenServices screen, IEnumerable<MapCountry> countries, WorldContent content, Scene? lasting, bool shown)
    {
        var scene = new Scene(lasting);
        scene.Create(EntityNames.Map).Add(new WorldMap(countries));
        scene.Create(EntityNames.Events).Add(new MyEvents());
        scene.Create(EntityNames.News).Add(new Haberler());
        var gameFlow = scene.Create(EntityNames.GameFlow);
        gameFlow.Add(new GM(services.Settings, screen.Tutorial, screen.Indicators));
        // Right after the game flow: a finished game has paid before the screen shows its end.
        gameFlow.Add(new GameOverAward(services.Settings));
        gameFlow.Add(new GameHistory());
        var sound = scene.Create(EntityNames.Sound).Add(new SoundManager(services.Settings, screen.Sound));
        if (shown) scene.Create(UiManager.EntityName).Add(new UiManager(sound, screen, new Texts(content.Languages, screen.Localisation)));
        scene.Create(EntityNames.Catalogue).Add(new GenelFonksiyonlar(content.Binalar));
        scene.Create(EntityNames.Functions).Add(new Fonksiyon());
        scene.Create(EntityNames.Powers);
        scene.Create(EntityNames.Registry).Add(new HaritaAyarlar(services, content));
        // The clock comes last: its updates then follow every other component's in a frame.
        scene.Create(EntityNames.Clock).Add(new DateSystem(services.Random));
        return new GameSession(scene, services, screen);
    }

    /// <summary>
    /// Runs the first frames: the registry builds the world, then countries and powers start.
    /// Two frames do it; a world still starting then gets a few more.
    /// </summary>
    public GameSession RunFirstFrames()
    {
        Tick(FrameStep);
        Tick(FrameStep);
        for (int i = 2; i < FirstFramesLimit && !FirstFramesDone; i++) Tick(FrameStep);
        return this;
    }

    private bool FirstFramesDone =>
        Gm.Started && Registry.Started && Registry.tumUlkeler.All(u => u.Started) && Registry.anaOyuncularGO.All(o => o.Started);

    /// <summary>
    /// The save controller joins a shown game after its first frames, as the window's screen has
    /// it, so that the first panel finds it when first shown; the autosave with it where the game
    /// keeps saves of its own. Added after the clock, they see each month's turn done.
    /// </summary>
    public GameSession WithSaving(bool autosave = true)
    {
        _ = SaveController;
        if (autosave) Autosave.AddTo(Scene);
        return this;
    }

    /// <summary>The game's save controller; a game that has none yet (a headless run's) gets it now, after its clock.</summary>
    public SaveManager SaveController => Scene.Find(SaveManager.EntityName)?.Get<SaveManager>() ?? SaveManager.AddTo(Scene);

    public void Tick(float dt) => Scene.Tick(dt);
}
