using SixteenPowers.Content;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;
using SixteenPowers.Services.Ads;
using SixteenPowers.Services.Consent;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// The window opened on the main menu, with the app layer over its screens: "main" is the menu
/// over the world map, "game" a game screen from the assets. The settings file is the player's;
/// the menu tour uses a fresh store in memory, so that it meets the dialogs of a first start,
/// and a recorder for links, so that it never starts a browser.
/// </summary>
public static class AppStart
{
    public static int Run(DesktopOptions options, AssetFolder assets, IDiagnosticLog log)
    {
        GameSessionFactory factory;
        IReadOnlyList<MapShape> shapes;
        byte[] font;
        try
        {
            factory = GameSessionFactory.Load(assets.Root);
            shapes = MapAssetReader.Read(assets.MapFile);
            font = AssetFolder.ReadBytes(assets.FontFile);
        }
        catch (Exception e) when (e is MapAssetException or GameDataException or AssetException)
        {
            log.Log(e.Message);
            return 1;
        }
        bool tour = options.MenuTour is not null;
        ISettingsStore settings = tour ? new MemorySettingsStore() : new JsonFileSettingsStore(options.SettingsFile, log);
        ILinkOpener links = tour ? new RecordingLinkOpener() : new SystemLinkOpener(log);
        var services = new AppServices(settings, log, tour ? new KeepAwakeFlag() : new SystemKeepAwake(), links, new ConsentLinks(), new NoAnalytics(), AdUnits.House);
        var localisation = new MemoryLocalisation(LanguageDegis.StoredCode(settings));
        var random = new SeededRandom(options.Seed ?? Environment.TickCount);
        bool quit = false;
        var games = new List<GameSession>();

        AppScreen Build(string name, AppLayer app)
        {
            var music = new SilentSoundBackend().Music;
            if (name == AppLayer.MainScene)
                return MainMenuScreen.Build(app, MapCountries.FromShapes(shapes), localisation, music, () => quit = true).Screen;
            var session = factory.NewScene(new GameServices(random, log, settings), ScreenServices.Silent() with { Localisation = localisation }, app.Lasting);
            var tree = new Platform.Ui.UiTree();
            GameScreenControls.AddTo(session.Scene, tree, GameScreenAdditions.AddTo(session.Scene, tree, app, localisation.LanguageCode), localisation.LanguageCode);
            games.Add(session);
            return new AppScreen(AppLayer.GameScene, session.Scene, new Platform.Ui.InputRouter(tree, session.Map), session.Map,
                () => session.Gm.isGameStarted, session.Sound.sm[0].Stop);
        }

        using var window = DesktopWindow.Open(uncapped: options.Automated || tour);
        if (window is null)
        {
            log.Log("the game window could not be opened: no display or no OpenGL 3.3");
            return 1;
        }
        var sprites = new SpriteCache(assets, log);
        using var app = new AppWindow(new AppLayer(services, Build), GameFonts.Load(assets.FontFile, font), sprites);
        app.App.Start(AppLayer.MainScene);
        if (tour) return MenuTour.Run(app, settings, () => games[^1], options.MenuTour!, log);

        for (int frame = 1; !quit && !Raylib_cs.Raylib.WindowShouldClose(); frame++)
        {
            bool last = frame == options.Frames;
            float dt = options.Automated ? GameSession.FrameStep : Raylib_cs.Raylib.GetFrameTime();
            if (!app.Frame(dt, last ? options.ScreenshotPath : null))
            {
                log.Log($"{options.ScreenshotPath}: the screenshot could not be written");
                return 1;
            }
            if (last) break;
        }
        return 0;
    }
}
