using System.Runtime;
using SixteenPowers.Content;
using SixteenPowers.Desktop.App;
using SixteenPowers.Desktop.Audio;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Input;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Modes;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Headless;
using SixteenPowers.Journal;
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;
using SixteenPowers.Services;
using SixteenPowers.Services.Ads;
using SixteenPowers.Services.Consent;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Desktop;

/// <summary>
/// The window's composition root: reads the assets on another core while the window opens (a
/// broken install still ends the start with one line), then opens the app on the main menu,
/// with the app layer over its screens, and runs the chosen mode.
/// </summary>
public static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        var asked = options.Window is { } size ? new WindowPlacement(size.Width, size.Height) : new WindowPlacement(DesktopWindow.Width, DesktopWindow.Height);
        if (options.BenchBare)
            return BareWindowBench.Run(asked, DiagnosticLog.Beside(options.SettingsFile, Console.Error));

        // Runs without a person keep their settings in a scratch folder unless one is named; the
        // tour always does, since it plays a first start.
        bool scratched = options.TourFolder is not null || (options.SettingsDir is null && (options.Automated || options.StartsOnGame));
        string? scratch = scratched ? Directory.CreateTempSubdirectory("sixteen-powers-run-").FullName : null;
        string settingsFile = scratch is null ? options.SettingsFile : JsonFileSettingsStore.PathIn(scratch);
        // The start's methods are compiled from the last start's profile on other cores, every run alike.
        var jit = JitProfile.Start(JitProfile.DefaultFolder());
        try
        {
            return Run(options, settingsFile, asked, jit);
        }
        finally
        {
            jit?.Finish();
            if (scratch is not null) Directory.Delete(scratch, recursive: true);
        }
    }

    private static int Run(DesktopOptions options, string settingsFile, WindowPlacement asked, JitProfile? jit)
    {
        var phases = new StartupPhases();
        // The game's own pictures are painted on other cores while the world is read and the window opens.
        var pictures = Task.Run(ResourcePictures.Paint);
        // So is the relief of the look the first map is drawn in.
        var relief = new ReliefTextures();
        var log = DiagnosticLog.Beside(settingsFile, Console.Error);
        var assets = new AssetFolder(options.AssetsFolder);
        int seed = options.TourFolder is not null ? ScreenTour.Seed : options.Seed ?? Environment.TickCount;
        GameJournal? watched = null;
        if (options.ReplayFile is { } replayFile)
        {
            try
            {
                watched = GameJournal.ReadFile(replayFile, rules: null);
            }
            catch (JournalRefusedException e)
            {
                log.Log(e.Message);
                return HeadlessReplay.Refused;
            }
        }
        // A watched game's source stands where the journal's game found it.
        var random = watched is { Start: var start } ? start.Random() : new SeededRandom(seed);
        var worldPhases = phases.Worker("world");
        var files = Task.Run(() => ReadFiles(assets, random, log, settingsFile, options.JournalFile, worldPhases));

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
        DesktopWindow.SetIcon(assets.IconFile);
        var settings = world.Settings;
        world.FaultStep = options.FaultAtStep;
        if (watched is not null)
        {
            try
            {
                watched.Check(options.ReplayFile!, world.Rules);
            }
            catch (JournalRefusedException e)
            {
                log.Log(e.Message);
                return HeadlessReplay.Refused;
            }
            foreach (var (key, value) in watched.Start.Settings) settings.SetInt(key, value);
        }
        // A player's window opens where it was left; runs for screenshots and figures always at the asked size.
        bool remember = !options.Automated && options.Window is null;
        window.Show(remember ? WindowPlacement.Read(settings, DesktopWindow.Width, DesktopWindow.Height) : asked);
        var fullscreen = new FullscreenSwitch(settings, new DesktopWindowMode());
        if (remember) fullscreen.Restore();
        // A run that starts on the game screen has answered the dialogs before, as a returning player has.
        if (options.StartsOnGame) Termsof.AnswerAsReturningPlayer(settings);
        var services = Services(options, settings, log);
        DesktopScreens screens;
        AppWindow app;
        try
        {
            var fonts = GameFonts.Load(assets.FontFile, font);
            phases.Mark("fonts");
            var sprites = new SpriteCache(assets, pictures.Result, log);
            screens = new DesktopScreens(world, fonts, sprites, audio.Backend, new MemoryLocalisation(options.PseudoLanguage ? PseudoLanguage.Code : LanguageDegis.StoredCode(settings)));
            app = new AppWindow(new AppLayer(services, screens.Build, screens.Texts), fonts, sprites, relief, screens.LabelRolesOf);
            // The menu's start-up runs at once: a first start finds its defaults written and the terms asked.
            app.App.Start(AppLayer.MainScene);
            phases.Mark("main menu");
            if (options.StartsOnGame)
            {
                GameScreenStart.Play(app.App, options.WatchPowers ? MainMenuLayout.WatchButton : MainMenuLayout.PlayButton);
                GameScreenStart.ShowLook(screens.Game!, options);
                phases.Mark("game screen");
            }
        }
        catch (AssetException e)
        {
            log.Log(e.Message);
            return 1;
        }
        using (app)
        {
            var map = app.App.Current!.Map;
            if (options.Zoom is not null || options.Centre is not null)
            {
                var (lon, lat) = options.Centre ?? (0, 0);
                map.Camera.LookAt(lon / 360, lat / 180, options.Zoom ?? 1);
            }
            if (HoverPointer.Refusal(map, options.Hover) is { } refusal)
            {
                log.Log(refusal);
                return 2;
            }
            // What the start read and made on the way (the inflated map, the font file, the painted
            // canvases) is garbage now: one compacting collection gives that memory back before play.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            phases.Mark("memory");
            try
            {
                void EachFrame()
                {
                    audio.Pump();
                    if (FullscreenKeys.Pressed()) fullscreen.Toggle();
                    if (InterfaceSizeKeys.ResetPressed()) settings.SetFloat(SettingRanges.UiScale.Key, SettingRanges.UiScale.Default);
                }
                var run = new WindowRun(app, screens, options, log, phases, settings, remember, EachFrame, () => jit?.Finish(), fullscreen) { Watched = watched };
                return RunModes.For(options).Run(run);
            }
            catch (AssetException e)
            {
                // A flag is read when a game screen is built; a damaged one ends the run there with its line.
                log.Log(e.Message);
                return 1;
            }
            finally
            {
                // However the run ends, the game on screen is over: its journal is kept with the replays.
                world.Journals.End();
            }
        }
    }

    /// <summary>
    /// The outside services the desktop stands in for: a run without a person gets a recorder for
    /// links, so that it never starts a browser, and asks the system to stay awake for nobody.
    /// </summary>
    private static AppServices Services(DesktopOptions options, ISettingsStore settings, IDiagnosticLog log)
    {
        if (options.Automated) return AppServices.Recorded(settings, log);
        return new AppServices(settings, log, new SystemKeepAwake(), new SystemLinkOpener(log), new ConsentLinks(), new NoAnalytics(), AdUnits.House);
    }

    /// <summary>Everything the window's start reads from disk: the map, the game data and the font file.</summary>
    private static (WorldStart World, byte[] Font) ReadFiles(AssetFolder assets, SeededRandom random, IDiagnosticLog log, string settingsFile, string? journal, StartupPhases phases)
    {
        var world = WorldStart.Load(assets, random, log, settingsFile, journal);
        phases.Mark("assets");
        var font = AssetFolder.ReadBytes(assets.FontFile);
        if (!Directory.Exists(assets.FlagsFolder)) throw new AssetException(assets.FlagsFolder, "folder not found");
        phases.Mark("font file");
        return (world, font);
    }
}
