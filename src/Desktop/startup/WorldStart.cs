using SixteenPowers.Model;
using SixteenPowers.Journal;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// What the window keeps between its screens: the assets read once, the random source, the log
/// and the settings store, which outlive every game screen. Each scene load (the first, a
/// restart, a return from the menu) asks for a new screen, built as it is before play: no
/// country chosen, so no power shows its flag or colour until one is confirmed.
/// </summary>
public sealed class WorldStart
{
    private readonly GameSessionFactory factory;
    private readonly GameServices services;

    private WorldStart(GameSessionFactory factory, GameServices services, JournalKeeper journals)
    {
        this.factory = factory;
        this.services = services;
        Journals = journals;
    }

    /// <summary>The journals of the run's games.</summary>
    public JournalKeeper Journals { get; }

    /// <exception cref="SixteenPowers.Platform.Map.MapAssetException">The map file is missing or damaged.</exception>
    /// <exception cref="SixteenPowers.Content.GameDataException">A data file is missing or damaged.</exception>
    /// <param name="journalCopy">The file --journal names, if any.</param>
    /// <param name="random">The source of every game of the run: seeded, or standing where a watched journal's game began.</param>
    public static WorldStart Load(AssetFolder assets, SeededRandom random, IDiagnosticLog log, string settingsFile, string? journalCopy)
    {
        var settings = new JsonFileSettingsStore(settingsFile, log);
        // The old layout's saves leave the settings file before any world can load or save one.
        var saves = SlotMigration.Open(settingsFile, settings, log);
        var factory = GameSessionFactory.Load(assets.Root, path => MapAssetReader.Read(path, FinerThanAWorldView, log));
        string folder = Path.GetDirectoryName(Path.GetFullPath(settingsFile))!;
        return new(factory, new GameServices(random, log, settings) { Saves = saves },
            new JournalKeeper(factory.Rules, random, folder, journalCopy, log, () => DateTime.UtcNow));
    }

    // A view of the whole world, in a window up to 2560 pixels wide, draws a level within a pixel
    // of it or, while the camera moves, within two: those levels and the full detail, which clicks
    // are tested against, are read at the start; the finer ones when the zoom first asks for them.
    private static bool FinerThanAWorldView(float tolerance) => tolerance < 0.75f / 2560;

    public ISettingsStore Settings => services.Settings;

    /// <summary>The version of the rules the run's games are played under.</summary>
    public string Rules => factory.Rules;

    /// <summary>The map's countries afresh, for the main menu's world.</summary>
    public IReadOnlyList<MapCountry> NewCountries() => factory.NewCountries();

    public LanguageTables Languages => factory.Languages;

    /// <summary>
    /// A new screen, with its save slots and the autosave in the saves folder; its panels
    /// find them by name, and the interstitial controller by its tag in the app's lasting scene.
    /// </summary>
    /// <param name="autosave">Whether the game keeps the autosave: a game the player only watches does not.</param>
    public GameSession NewScene(ScreenServices screen, Scene lasting, bool autosave = true)
    {
        if (recovery is { } asked)
        {
            recovery = null;
            return Recovered(asked.Journal, asked.Step, screen, lasting);
        }
        long draws = Journals.Draws;
        var session = GameScreenBuilder.Ready(factory.Create(services, screen, lasting), autosave);
        Journals.Begin(session, draws);
        if (FaultStep is { } step) FaultAtStep.AddTo(session.Scene, step);
        return session;
    }

    /// <summary>
    /// A kept journal's game on a new screen, to watch: its source where the journal's began and
    /// its own settings and saves, so that nothing it does reaches the player's, and no journal
    /// of its own, since it is no game of this run. The tutorial's cards were the player's to
    /// read: the journal's own moves hold the clock for them, so the watcher sees none, as a
    /// replay without a window plays none, and no card stands over the replay's own.
    /// </summary>
    public GameSession NewReplayScene(GameJournal journal, ScreenServices screen, Scene lasting) =>
        GameScreenBuilder.Ready(factory.Create(journal.Start.Services(services.Log), screen with { Tutorial = new NoTutorialOverlay() }, lasting));

    /// <summary>The step at which every game of the run meets a fault put in on purpose, if any.</summary>
    public long? FaultStep { get; set; }

    private (GameJournal Journal, long Step)? recovery;

    /// <summary>The next game screen is the journal's game, played again to the step.</summary>
    public void RecoverNext(GameJournal journal, long step) => recovery = (journal, step);

    /// <summary>
    /// The journal's game on a new screen, its source where the journal's began, played again to
    /// the step and shown paused under the settings, with its journal going on from there.
    /// </summary>
    private GameSession Recovered(GameJournal journal, long step, ScreenServices screen, Scene lasting)
    {
        var start = journal.Start;
        var session = GameScreenBuilder.Ready(factory.Create(services with { Random = start.Random() }, screen, lasting));
        Journals.Begin(session, start);
        if (FaultStep is { } fault) FaultAtStep.AddTo(session.Scene, fault);
        // The camera's flights are played again too: they need the window's view.
        session.Map.Camera.SetView(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        new JournalReplay(session, journal, Journals.LiveFile).PlayTo(step);
        var moves = new ScreenMoves(session);
        moves.CloseThePanels();
        moves.OpenSettings();
        services.Log.Log(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"the game was recovered at step {session.Scene.Steps}, paused"));
        return session;
    }
}
