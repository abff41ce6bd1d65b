using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;
using SixteenPowers.Ui;
using SixteenPowers.World;

namespace SixteenPowers;

/// <summary>
/// The composition root of a game screen: builds the scene's singletons in the order the game
/// relies on, then the world registry. The window, the headless runner and the tests all start
/// a game through it.
/// </summary>
public sealed class GameSession
{
    public const float FrameStep = 1f / 60f;

    private GameSession(Scene scene, GameServices services)
    {
        Scene = scene;
        Services = services;
        Map = scene.Find(EntityNames.Map)!.Get<WorldMap>()!;
        Registry = scene.Find(EntityNames.Registry)!.Get<HaritaAyarlar>()!;
        Gm = scene.Find(EntityNames.GameFlow)!.Get<GM>()!;
        Ui = scene.Find(EntityNames.Screen)!.Get<UiManager>()!;
        Functions = scene.Find(EntityNames.Functions)!.Get<Fonksiyon>()!;
        Catalogue = scene.Find(EntityNames.Catalogue)!.Get<GenelFonksiyonlar>()!;
        Events = scene.Find(EntityNames.Events)!.Get<MyEvents>()!;
        News = scene.Find(EntityNames.News)!.Get<Haberler>()!;
        Clock = scene.Find(EntityNames.Clock)!.Get<DateSystem>()!;
    }

    public Scene Scene { get; }
    public GameServices Services { get; }
    public WorldMap Map { get; }
    public HaritaAyarlar Registry { get; }
    public GM Gm { get; }
    public UiManager Ui { get; }
    public Fonksiyon Functions { get; }
    public GenelFonksiyonlar Catalogue { get; }
    public MyEvents Events { get; }
    public Haberler News { get; }
    public DateSystem Clock { get; }

    public static GameSession Create(GameServices services, IEnumerable<MapCountry> countries, WorldContent content)
    {
        var scene = new Scene();
        scene.Create(EntityNames.Map).Add(new WorldMap(countries));
        scene.Create(EntityNames.Events).Add(new MyEvents());
        scene.Create(EntityNames.News).Add(new Haberler());
        scene.Create(EntityNames.GameFlow).Add(new GM(services.Settings));
        scene.Create(EntityNames.Screen).Add(new UiManager());
        scene.Create(EntityNames.Catalogue).Add(new GenelFonksiyonlar(content.Binalar));
        scene.Create(EntityNames.Functions).Add(new Fonksiyon());
        scene.Create(EntityNames.Powers);
        scene.Create(EntityNames.Registry).Add(new HaritaAyarlar(services, content));
        // The clock comes last: its updates then follow every other component's in a frame.
        scene.Create(EntityNames.Clock).Add(new DateSystem(services.Random));
        return new GameSession(scene, services);
    }

    /// <summary>Runs the first frames: the registry builds the world, then countries and powers start.</summary>
    public GameSession RunFirstFrames()
    {
        Scene.Tick(FrameStep);
        Scene.Tick(FrameStep);
        return this;
    }

    public void Tick(float dt) => Scene.Tick(dt);
}
