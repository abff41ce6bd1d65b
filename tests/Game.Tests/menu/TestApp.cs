using SixteenPowers.Journal;
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services.Consent;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Menu;

/// <summary>
/// The app over a settings store that a test seeds and keeps between runs: the real main menu
/// on a small map, and a stand-in game screen with the game screen's two scene changes (restart
/// and back to the menu, each asking for an interstitial first) and a switch for "a game runs".
/// </summary>
internal sealed class TestApp
{
    public const int Width = 1280, Height = 720;
    public const string RestartButton = "b_testRestart", MenuButton = "b_testMenu";

    /// <param name="tinyGame">The game screen is a real one over a tiny world, made as the window makes it, the user playing Turkey.</param>
    /// <param name="tourGame">The game screen is a real one over a tiny world with room for the tour, its restart and return to the menu going through the app, made as the window makes it.</param>
    /// <param name="measure">How the game screens measure texts; a fixed width by default.</param>
    /// <param name="replays">The kept games of the menu's replays page; the tour's own games with a tour game, none otherwise.</param>
    public TestApp(MemorySettingsStore? settings = null, ConsentLinks? links = null, Action<AppLayer>? before = null, bool tinyGame = false, bool tourGame = false,
        ITextMeasure? measure = null, string language = MemoryLocalisation.English, int width = Width, int height = Height, ReplayShelf? replays = null)
    {
        this.replays = replays;
        this.tinyGame = tinyGame;
        this.tourGame = tourGame;
        this.measure = measure ?? new EvenWidthText();
        Localisation = new MemoryLocalisation(language);
        Settings = settings ?? new MemorySettingsStore();
        Services = AppServices.Recorded(Settings, Log, links);
        App = new AppLayer(Services, Build, new Texts(TestLanguages.Shipped, Localisation));
        before?.Invoke(App);
        App.Start(AppLayer.MainScene);
        Driver = ScreenDriver.OverApp(App, width, height);
    }

    private readonly bool tinyGame, tourGame;
    private readonly ReplayShelf? replays;
    private readonly ITextMeasure measure;
    private TinyWorld? tourWorld;

    // The tour's games keep their journals in memory, newest first, for the replays page.
    private const string TinyRules = "tiny-world";
    private (JournalWriter Writer, GameSession Game)? journal;
    private readonly List<(string Name, string Text)> kept = [];
    private GameJournal? chosen;

    public MemorySettingsStore Settings { get; }

    /// <summary>The last tiny game screen built, with the app's additions.</summary>
    public GameSession? Game { get; private set; }
    public RecordingLog Log { get; } = new();
    public AppServices Services { get; }
    public AppLayer App { get; }
    public ScreenDriver Driver { get; }
    public MemoryLocalisation Localisation { get; }
    public SilentSoundBackend Music { get; } = new();
    public MainMenuScreen.Parts Menu { get; private set; } = null!;
    public bool Playing { get; set; }
    public bool Quit { get; private set; }
    public int GameScreensBuilt { get; private set; }

    public RecordingLinkOpener Links => (RecordingLinkOpener)Services.LinkOpener;

    /// <summary>A later run of the app on the same store.</summary>
    public TestApp Restarted() => new(Settings);

    private AppScreen Build(string name, AppLayer app)
    {
        KeepJournal();
        if (name == AppLayer.MainScene)
        {
            var shelf = tourGame ? new ReplayShelf(() => [.. kept.Select(k => ReplayList.Row(k.Name, k.Text, TinyRules))], Choose) : replays;
            var (screen, parts) = MainMenuScreen.Build(app, Countries(), Localisation, TestLanguages.Shipped, Music.Music, () => Quit = true, shelf);
            Menu = parts;
            return screen;
        }
        GameScreensBuilt++;
        if (tinyGame) return TinyGame(app);
        if (tourGame && name == AppLayer.ReplayScene) return Replayed(app);
        if (tourGame) return TourGame(app);
        var tree = new UiTree();
        SceneChange(tree, RestartButton, 0, AppLayer.GameScene, app);
        SceneChange(tree, MenuButton, 1, AppLayer.MainScene, app);
        var map = new WorldMap(Countries());
        return new AppScreen(AppLayer.GameScene, new Scene(app.Lasting), new InputRouter(tree, map), map, () => Playing, () => { });
    }

    private AppScreen TinyGame(AppLayer app)
    {
        var world = TinyWorld.WithMajorPowersAnd("Greece");
        var session = Play.As(world.Create(app.Lasting).RunFirstFrames(), "Turkey");
        // The bars come up as the confirmation's button brings them.
        session.Ui.Panelleri_Kapat();
        var screen = GameScreenBuilder.ForApp(session, app, measure);
        SceneChange(session.Screen.Widgets, RestartButton, 0, AppLayer.GameScene, app);
        Game = session;
        return screen;
    }

    private AppScreen TourGame(AppLayer app)
    {
        // Enough free countries that the powers do not take them all within the tour's months; one
        // world for every screen, so that its settings (the save slots, the tutorial) outlive them.
        tourWorld ??= TinyWorld.WithMajorPowersAnd(["Greece", "Bulgaria", "Syria", .. Enumerable.Range(1, 30).Select(i => $"Land {i}")]);
        var session = GameScreenBuilder.Ready(tourWorld.WithTutorialScreen(Localisation.LanguageCode, app, measure).Create(app.Lasting), autosave: false);
        Game = session;
        // Every game of the tiny world draws from the same seed's start.
        journal = (new JournalWriter(session, new JournalStart(TinyRules, 1, 0, []), []), session);
        return GameScreenBuilder.ForApp(session, app, measure);
    }

    private void KeepJournal()
    {
        if (journal is not var (writer, game)) return;
        writer.Finish();
        if (game.Gm.gercekOyuncu is not null) kept.Insert(0, ($"game{kept.Count + 1}.txt", writer.Text));
        journal = null;
    }

    private bool Choose(string name)
    {
        chosen = GameJournal.Read(name, kept.Single(k => k.Name == name).Text, TinyRules);
        return true;
    }

    private AppScreen Replayed(AppLayer app)
    {
        var session = GameScreenBuilder.Ready(tourWorld!.WithTutorialScreen(Localisation.LanguageCode, app, measure).Create(app.Lasting), autosave: false);
        var replay = new WatchedReplay(session, chosen!, "replay.txt", session.Screen.Widgets, session.Ui.texts, app.Log, () => app.LoadScene(AppLayer.MainScene));
        Game = session;
        var screen = GameScreenBuilder.ForApp(session, app, measure);
        screen.OwnStep = () => replay.Step(1);
        return screen;
    }

    private static void SceneChange(UiTree tree, string name, int row, string scene, AppLayer app)
    {
        var button = tree.Root.Add(new Button(name) { Layout = Layout.At(Anchor.TopLeft, 20, 20 + row * 60, 120, 40) });
        button.AddClickHandler(() =>
        {
            app.Interstitials.Show_Interstitial();
            app.LoadScene(scene);
        });
    }

    private static IEnumerable<MapCountry> Countries() =>
        new[] { "Turkey", "Greece" }.Select((c, i) => new MapCountry(c, i, TinyWorld.VisibleArea, i * 0.01f + 0.005f, 0.005f, MapShapes.Square(c, i * 0.01f, 0f, 0.01f)));

    /// <summary>A returning player: terms accepted and consent answered.</summary>
    public static MemorySettingsStore ReturningPlayer(int npa = 0)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt("npa", npa);
        SixteenPowers.Services.Termsof.AnswerAsReturningPlayer(settings);
        return settings;
    }
}
