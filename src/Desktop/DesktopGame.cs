using SixteenPowers.Content;
using SixteenPowers.Desktop.Audio;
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
        if (options.BenchBare) return BareWindowBench.Run();

        var log = new DiagnosticLog(Console.Error, Path.Combine(Path.GetDirectoryName(JsonFileSettingsStore.DefaultPath())!, "log.txt"));
        var assets = new AssetFolder(options.AssetsFolder);
        GameSession session;
        byte[] font;
        using var audio = RaylibAudio.Open();
        try
        {
            // The window has no tutorial or flashes of its own yet: the screens bring them.
            session = WorldStart.Load(assets, options.Seed ?? Environment.TickCount, log).NewScene(ScreenServices.Silent() with { Sound = audio.Backend });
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
        ShowLook(session, options);
        var hover = options.Hover is null ? null : session.Map.Find(options.Hover);
        if (options.Hover is not null && hover is null)
        {
            log.Log($"--hover: the map has no country \"{options.Hover}\"");
            return 2;
        }

        using var window = DesktopWindow.Open(uncapped: options.Automated);
        if (window is null)
        {
            log.Log("the game window could not be opened: no display or no OpenGL 3.3");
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
        return options.Bench ? FrameBench.Run(screen, session.Map.Camera) : FrameRunner.Run(screen, options, log, audio.Pump);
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
