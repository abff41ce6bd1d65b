using SixteenPowers.Content;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop;

/// <summary>
/// The window's composition root: reads the assets and builds the world before any window
/// opens, so that a broken install fails fast with one line, then runs the chosen mode.
/// </summary>
public static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        var log = new DiagnosticLog(Console.Error, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(options.SettingsFile))!, "log.txt"));
        var asked = options.Window is { } size ? new WindowPlacement(size.Width, size.Height) : new WindowPlacement(DesktopWindow.Width, DesktopWindow.Height);
        if (options.BenchBare) return BareWindowBench.Run(asked, log);

        var assets = new AssetFolder(options.AssetsFolder);
        GameSession session;
        byte[] font;
        try
        {
            // The window has no sound device, tutorial or flashes of its own yet: the screens bring them.
            session = WorldStart.Load(assets, options.Seed ?? Environment.TickCount, log, options.SettingsFile).NewScene(ScreenServices.Silent());
            font = AssetFolder.ReadBytes(assets.FontFile);
            if (!Directory.Exists(assets.FlagsFolder)) throw new AssetException(assets.FlagsFolder, "folder not found");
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
        var hover = options.Hover is null ? null : session.Map.Find(options.Hover);
        if (options.Hover is not null && hover is null)
        {
            log.Log($"--hover: the map has no country \"{options.Hover}\"");
            return 2;
        }

        // A player's window opens where it was left; runs for screenshots and figures always at the asked size.
        var settings = session.Services.Settings;
        bool remember = !options.Automated && options.Window is null;
        var placement = remember ? WindowPlacement.Read(settings, DesktopWindow.Width, DesktopWindow.Height) : asked;
        using var window = DesktopWindow.Open(uncapped: options.Automated, placement, log, out string? problem);
        if (window is null)
        {
            log.Log(DesktopWindow.CouldNotOpen + problem);
            return 1;
        }
        GameScreen screen;
        try
        {
            screen = GameScreen.Create(session, assets, font, log);
        }
        catch (AssetException e)
        {
            log.Log(e.Message);
            return 1;
        }
        if (hover is not null) screen.HoldPointerOver(hover);
        if (options.Bench) return FrameBench.Run(screen, session.Map.Camera);
        int exit = FrameRunner.Run(screen, options, log);
        if (remember) DesktopWindow.Current().Write(settings);
        return exit;
    }
}
