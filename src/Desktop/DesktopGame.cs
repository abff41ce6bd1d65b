using System.Runtime;
using SixteenPowers.Content;
using SixteenPowers.Desktop.Audio;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Desktop;

/// <summary>
/// The window's composition root: reads the assets on another core while the window opens (a
/// broken install still ends the start with one line), then opens the window on the game screen
/// and runs the chosen mode.
/// </summary>
public static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        var asked = options.Window is { } size ? new WindowPlacement(size.Width, size.Height) : new WindowPlacement(DesktopWindow.Width, DesktopWindow.Height);
        if (options.BenchBare)
            return BareWindowBench.Run(asked, new DiagnosticLog(Console.Error, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(options.SettingsFile))!, "log.txt")));

        // The tour plays a fresh install: its settings live in a scratch folder and its world comes from a fixed seed.
        string? scratch = options.TourFolder is null ? null : Directory.CreateTempSubdirectory("sixteen-powers-tour-").FullName;
        string settingsFile = scratch is null ? options.SettingsFile : JsonFileSettingsStore.PathIn(scratch);
        try
        {
            return Run(options, settingsFile, asked);
        }
        finally
        {
            if (scratch is not null) Directory.Delete(scratch, recursive: true);
        }
    }

    private static int Run(DesktopOptions options, string settingsFile, WindowPlacement asked)
    {
        var phases = new StartupPhases();
        // The game's own pictures are painted on other cores while the world is read and the window opens.
        var pictures = Task.Run(ResourcePictures.Paint);
        var log = new DiagnosticLog(Console.Error, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settingsFile))!, "log.txt"));
        var assets = new AssetFolder(options.AssetsFolder);
        if (options.Menu || options.MenuTour is not null) return SixteenPowers.Desktop.App.AppStart.Run(options, assets, log);
        int seed = options.TourFolder is not null ? ScreenTour.Seed : options.Seed ?? Environment.TickCount;
        var worldPhases = phases.Worker("world");
        var files = Task.Run(() => ReadFiles(assets, seed, log, settingsFile, worldPhases));
        using var audio = RaylibAudio.Open();

        using var window = DesktopWindow.Open(uncapped: options.Automated, log, out string? problem);
        phases.Mark("window");
        WorldStart world;
        byte[] font;
        try
        {
            (world, font) = files.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is MapAssetException or GameDataException or AssetException)
        {
            log.Log(e.Message);
            return 1;
        }
        phases.Mark("waiting for the world");
        if (window is null)
        {
            log.Log(DesktopWindow.CouldNotOpen + problem);
            return 1;
        }
        // A player's window opens where it was left; runs for screenshots and figures always at the asked size.
        bool remember = !options.Automated && options.Window is null;
        window.Show(remember ? WindowPlacement.Read(world.Settings, DesktopWindow.Width, DesktopWindow.Height) : asked);
        DesktopApp app;
        GameScreen screen;
        try
        {
            var fonts = GameFonts.Load(assets.FontFile, font);
            phases.Mark("fonts");
            var sprites = new SpriteCache(assets, pictures.Result, log);
            app = new DesktopApp(world, fonts, sprites, audio.Backend);
            screen = app.OpenGame();
            phases.Mark("world setup");
            GameScreen.Preload(sprites, screen.Session);
            phases.Mark("marker atlas");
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
        ShowLook(screen.Session, options);
        if (options.Hover is not null)
        {
            if (screen.Session.Map.Find(options.Hover) is not { } hover)
            {
                log.Log($"--hover: the map has no country \"{options.Hover}\"");
                return 2;
            }
            screen.HoldPointerOver(hover);
        }
        // What the start read and made on the way (the inflated map, the font file, the painted
        // canvases) is garbage now: one compacting collection gives that memory back before play.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        phases.Mark("memory");
        if (options.TourFolder is not null) return TourRunner.Run(app, options.TourFolder, log);
        if (options.Bench) return FrameBench.Run(screen);
        if (options.PanShotsFolder is not null) return PanShots.Run(screen, options.PanShotsFolder);
        int exit = FrameRunner.Run(app, options, log, phases, audio.Pump);
        if (remember) DesktopWindow.Current().Write(world.Settings);
        return exit;
    }

    /// <summary>Everything the window's start reads from disk: the map, the game data and the font file.</summary>
    private static (WorldStart World, byte[] Font) ReadFiles(AssetFolder assets, int seed, IDiagnosticLog log, string settingsFile, StartupPhases phases)
    {
        var world = WorldStart.Load(assets, seed, log, settingsFile);
        phases.Mark("assets");
        var font = AssetFolder.ReadBytes(assets.FontFile);
        if (!Directory.Exists(assets.FlagsFolder)) throw new AssetException(assets.FlagsFolder, "folder not found");
        phases.Mark("font file");
        return (world, font);
    }

    private static void ShowLook(GameSession session, DesktopOptions options)
    {
        if (options.MapStyle is { } style) session.Map.EarthTexture = style - 1;
        if (options.WhiteScheme)
        {
            session.Map.FrontierColour = SchemeColours.fontColors[1];
            session.Map.LabelColour = SchemeColours.fontColors[2];
        }
        if (options.Powers) session.Registry.Ana_Oyunculara_Bayrak();
    }
}
