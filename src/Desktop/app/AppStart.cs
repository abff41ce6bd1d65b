using Raylib_cs;
using SixteenPowers.Content;
using SixteenPowers.Desktop.Audio;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Menu;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services.Ads;
using SixteenPowers.Services.Consent;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// The window opened on the main menu, with the app layer over its screens: "main" is the menu
/// over the world map, "game" the game screen with what the app adds to it (the treasury, the
/// advert controls, an info bubble). The settings file is the player's; the menu tour plays a
/// first start in a scratch folder, with a recorder for links, so that it never starts a browser.
/// </summary>
public static class AppStart
{
    public static int Run(DesktopOptions options, AssetFolder assets, IDiagnosticLog log)
    {
        // The tour plays a first start: its settings live in a scratch folder, so that it meets the dialogs.
        string? scratch = options.MenuTour is null ? null : Directory.CreateTempSubdirectory("sixteen-powers-menu-tour-").FullName;
        try
        {
            return Run(options, assets, log, scratch is null ? options.SettingsFile : JsonFileSettingsStore.PathIn(scratch));
        }
        finally
        {
            if (scratch is not null) Directory.Delete(scratch, recursive: true);
        }
    }

    private static int Run(DesktopOptions options, AssetFolder assets, IDiagnosticLog log, string settingsFile)
    {
        bool tour = options.MenuTour is not null;
        WorldStart world;
        IReadOnlyList<MapShape> shapes;
        byte[] font;
        try
        {
            world = WorldStart.Load(assets, options.Seed ?? Environment.TickCount, log, settingsFile);
            shapes = MapAssetReader.Read(assets.MapFile);
            font = AssetFolder.ReadBytes(assets.FontFile);
        }
        catch (Exception e) when (e is MapAssetException or GameDataException or AssetException)
        {
            log.Log(e.Message);
            return 1;
        }
        var settings = world.Settings;
        ILinkOpener links = tour ? new RecordingLinkOpener() : new SystemLinkOpener(log);
        IKeepAwake keepAwake = tour ? new KeepAwakeFlag() : new SystemKeepAwake();
        var services = new AppServices(settings, log, keepAwake, links, new ConsentLinks(), new NoAnalytics(), AdUnits.House);
        var localisation = new MemoryLocalisation(LanguageDegis.StoredCode(settings));
        bool quit = false;
        GameFonts fonts = null!;
        SpriteCache sprites = null!;
        using var audio = RaylibAudio.Open();

        AppScreen Build(string name, AppLayer app)
        {
            var music = audio.Backend.Music;
            if (name == AppLayer.MainScene)
                return MainMenuScreen.Build(app, MapCountries.FromShapes(shapes), localisation, music, () => quit = true).Screen;
            string language = localisation.LanguageCode;
            var session = world.NewScene(ScreenServices.WithTutorial(audio.Backend, localisation, new IndicatorFlashes(), fonts, app));
            GameScreen.Preload(sprites, session);
            var tree = session.Screen.Widgets;
            GameScreenControls.AddTo(session.Scene, tree, GameScreenAdditions.AddTo(session.Scene, tree, app, language), language);
            var router = new InputRouter(tree, session.Map);
            var tooltip = new CountryTooltip(router, session.Registry, fonts, language);
            return new AppScreen(AppLayer.GameScene, session.Scene, router, session.Map, () => session.Gm.isGameStarted,
                session.Sound.sm[0].Stop, () => tooltip.Refresh(shown: !session.Ui.MapClicksBlocked && !session.Ui.isGameOver));
        }

        using var window = DesktopWindow.Open(uncapped: options.Automated || tour, log, out string? problem);
        if (window is null)
        {
            log.Log(DesktopWindow.CouldNotOpen + problem);
            return 1;
        }
        window.Show(new WindowPlacement(DesktopWindow.Width, DesktopWindow.Height));
        fonts = GameFonts.Load(assets.FontFile, font);
        sprites = new SpriteCache(assets, ResourcePictures.Paint(), log);
        using var app = new AppWindow(new AppLayer(services, Build), fonts, sprites);
        try
        {
            app.App.Start(AppLayer.MainScene);
            if (tour) return MenuTour.Run(app, settings, options.MenuTour!, log);
        }
        catch (AssetException e)
        {
            log.Log(e.Message);
            return 1;
        }
        for (int frame = 1; !quit && !Raylib.WindowShouldClose(); frame++)
        {
            audio.Pump();
            bool last = frame == options.Frames;
            float dt = options.Automated ? GameSession.FrameStep : Raylib.GetFrameTime();
            if (!app.Frame(dt, last ? options.ScreenshotPath : null))
            {
                log.Log($"{options.ScreenshotPath}: the screenshot could not be written");
                return 1;
            }
            if (last) break;
        }
        // Closing the window in the middle of a game keeps it for "Continue".
        if (Raylib.WindowShouldClose()) app.App.Current?.Scene.Find(Autosave.EntityName)?.Get<Autosave>()?.Save_On_Close();
        return 0;
    }
}
