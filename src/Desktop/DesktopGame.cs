using SixteenPowers.Content;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Desktop;

/// <summary>
/// The window's composition root: reads the assets before any window opens, so that a broken
/// install fails fast with one line, then opens the window on the game screen and runs the chosen mode.
/// </summary>
public static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        if (options.BenchBare) return BareWindowBench.Run();

        // The tour plays a fresh install: its settings live in a scratch folder and its world comes from a fixed seed.
        string? scratch = options.TourFolder is null ? null : Directory.CreateTempSubdirectory("sixteen-powers-tour-").FullName;
        string settingsFile = scratch is null ? options.SettingsFile : JsonFileSettingsStore.PathIn(scratch);
        try
        {
            return Run(options, settingsFile);
        }
        finally
        {
            if (scratch is not null) Directory.Delete(scratch, recursive: true);
        }
    }

    private static int Run(DesktopOptions options, string settingsFile)
    {
        var log = new DiagnosticLog(Console.Error, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settingsFile))!, "log.txt"));
        var assets = new AssetFolder(options.AssetsFolder);
        WorldStart world;
        byte[] font;
        int seed = options.TourFolder is not null ? ScreenTour.Seed : options.Seed ?? Environment.TickCount;
        try
        {
            world = WorldStart.Load(assets, seed, log, settingsFile);
            font = AssetFolder.ReadBytes(assets.FontFile);
            if (!Directory.Exists(assets.FlagsFolder)) throw new AssetException(assets.FlagsFolder, "folder not found");
        }
        catch (Exception e) when (e is MapAssetException or GameDataException or AssetException)
        {
            log.Log(e.Message);
            return 1;
        }

        using var window = DesktopWindow.Open(uncapped: options.Automated);
        if (window is null)
        {
            log.Log("the game window could not be opened: no display or no OpenGL 3.3");
            return 1;
        }
        DesktopApp app;
        GameScreen screen;
        try
        {
            var fonts = GameFonts.Load(assets.FontFile, font);
            var sprites = new SpriteCache(assets, log);
            app = new DesktopApp(world, fonts, sprites);
            screen = app.OpenGame();
            GameScreen.Preload(sprites, screen.Session);
        }
        catch (AssetException e)
        {
            log.Log(e.Message);
            return 1;
        }
        if (options.Zoom is not null || options.Centre is not null)
        {
            var (lon, lat) = options.Centre ?? (0, 0);
            screen.Session.Map.Camera.LookAt(lon / 360, lat / 180, options.Zoom ?? 1);
        }
        if (options.Hover is not null)
        {
            if (screen.Session.Map.Find(options.Hover) is not { } hover)
            {
                log.Log($"--hover: the map has no country \"{options.Hover}\"");
                return 2;
            }
            screen.HoldPointerOver(hover);
        }
        if (options.TourFolder is not null) return TourRunner.Run(screen, options.TourFolder, log);
        return options.Bench ? FrameBench.Run(screen) : FrameRunner.Run(app, options, log);
    }
}
