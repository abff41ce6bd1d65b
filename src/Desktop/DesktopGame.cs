using System.Runtime;
using SixteenPowers.Content;
using SixteenPowers.Desktop.Audio;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop;

/// <summary>
/// The window's composition root: reads the assets and builds the world on another core while
/// the window opens (a broken install still ends the start with one line), then runs the chosen mode.
/// </summary>
public static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        if (options.BenchBare) return BareWindowBench.Run();
        var phases = new StartupPhases();
        // The game's own pictures are painted on other cores while the world is built and the window opens.
        var pictures = Task.Run(ResourcePictures.Paint);

        var log = new DiagnosticLog(Console.Error, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(options.SettingsFile))!, "log.txt"));
        var assets = new AssetFolder(options.AssetsFolder);
        using var audio = RaylibAudio.Open();
        var worldPhases = phases.Worker("world");
        var world = Task.Run(() => LoadWorld(assets, options.Seed ?? Environment.TickCount, log, options.SettingsFile, audio.Backend, worldPhases));

        using var window = DesktopWindow.Open(uncapped: options.Automated);
        phases.Mark("window");
        GameSession session;
        byte[] font;
        try
        {
            (session, font) = world.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is MapAssetException or GameDataException or AssetException)
        {
            log.Log(e.Message);
            return 1;
        }
        phases.Mark("waiting for the world");
        ShowLook(session, options);
        if (options.Zoom is not null || options.Centre is not null)
        {
            var (lon, lat) = options.Centre ?? (0, 0);
            session.Map.Camera.LookAt(lon / 360, lat / 180, options.Zoom ?? 1);
        }
        var hover = options.Hover is null ? null : session.Map.Find(options.Hover);
        if (options.Hover is not null && hover is null)
        {
            log.Log($"--hover: the map has no country \"{options.Hover}\"");
            return 2;
        }

        if (window is null)
        {
            log.Log("the game window could not be opened: no display or no OpenGL 3.3");
            return 1;
        }
        GameScreen screen;
        try
        {
            screen = GameScreen.Create(session, assets, font, pictures.Result, log, phases);
        }
        catch (AssetException e)
        {
            log.Log(e.Message);
            return 1;
        }
        if (hover is not null) screen.HoldPointerOver(hover);
        // What the start read and made on the way (the inflated map, the font file, the painted
        // canvases) is garbage now: one compacting collection gives that memory back before play.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        phases.Mark("memory");
        return options.Bench ? FrameBench.Run(screen, session.Map.Camera) : FrameRunner.Run(screen, options, log, phases, audio.Pump);
    }

    /// <summary>The world as play begins and the font file: everything the window's start reads from disk.</summary>
    private static (GameSession Session, byte[] Font) LoadWorld(AssetFolder assets, int seed, IDiagnosticLog log, string settingsFile,
        ISoundBackend sound, StartupPhases phases)
    {
        var start = WorldStart.Load(assets, seed, log, settingsFile);
        phases.Mark("assets");
        // The window has no tutorial or flashes of its own yet: the screens bring them.
        var session = start.NewScene(ScreenServices.Silent() with { Sound = sound });
        phases.Mark("world setup");
        var font = AssetFolder.ReadBytes(assets.FontFile);
        if (!Directory.Exists(assets.FlagsFolder)) throw new AssetException(assets.FlagsFolder, "folder not found");
        phases.Mark("font file");
        return (session, font);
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
