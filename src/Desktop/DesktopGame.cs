using System.Runtime;
using SixteenPowers.Content;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop;

/// <summary>
/// The window's composition root: reads the assets and builds the world before any window
/// opens, so that a broken install fails fast with one line, then runs the chosen mode.
/// </summary>
public static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        if (options.BenchBare) return BareWindowBench.Run();
        var phases = new StartupPhases();
        // The game's own pictures are painted on other cores while the world is built and the window opens.
        var pictures = Task.Run(ResourcePictures.Paint);

        var log = new DiagnosticLog(Console.Error, Path.Combine(Path.GetDirectoryName(JsonFileSettingsStore.DefaultPath())!, "log.txt"));
        var assets = new AssetFolder(options.AssetsFolder);
        GameSession session;
        byte[] font;
        try
        {
            session = WorldStart.Build(assets, options.Seed ?? Environment.TickCount, log, phases);
            font = AssetFolder.ReadBytes(assets.FontFile);
            if (!Directory.Exists(assets.FlagsFolder)) throw new AssetException(assets.FlagsFolder, "folder not found");
            phases.Mark("font file");
        }
        catch (Exception e) when (e is MapAssetException or GameDataException or AssetException)
        {
            log.Log(e.Message);
            return 1;
        }
        if (options.Zoom is not null || options.Centre is not null)
        {
            var (lon, lat) = options.Centre ?? (0, 0);
            session.Map.Camera.LookAt(lon / 360, lat / 180, options.Zoom ?? 1);
        }

        using var window = DesktopWindow.Open(uncapped: options.Automated);
        phases.Mark("window");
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
        // What the start read and made on the way (the inflated map, the font file, the painted
        // canvases) is garbage now: one compacting collection gives that memory back before play.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        phases.Mark("memory");
        return options.Bench ? FrameBench.Run(screen, session.Map.Camera) : FrameRunner.Run(screen, options, log, phases);
    }
}
