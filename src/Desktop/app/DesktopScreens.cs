using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Desktop.Map;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Desktop.Text;
using SixteenPowers.Journal;
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// Builds the window's two screens when the app layer asks for them: "main", the menu over the
/// world map under its clouds, and "game", a game screen made under the app's lasting scene with
/// what the app adds to it. Both speak the language the menu's panel chose. The game screen on
/// show is kept for the runs that drive or measure it.
/// </summary>
/// <param name="sound">The audio device's players, or silent ones where the machine has none.</param>
public sealed class DesktopScreens(WorldStart world, GameFonts fonts, SpriteCache sprites, ISoundBackend sound, ILocalisation localisation)
{
    /// <summary>The session of the game screen the app shows, or null on the menu.</summary>
    public GameSession? Game { get; private set; }

    /// <summary>What the window keeps between its screens: the assets, the random source, the journals.</summary>
    public WorldStart World => world;

    /// <summary>Whether the game on show is one of the powers alone, for watching.</summary>
    public bool Watching { get; private set; }

    /// <summary>The kept game played again on the screen on show, for watching, or null.</summary>
    public WatchedReplay? Replay { get; private set; }

    private (GameJournal Journal, string File)? chosenReplay;

    /// <summary>Whether the menu's quit button has been clicked.</summary>
    public bool QuitAsked { get; private set; }

    /// <summary>The texts of the app's lasting layer (its dialogs and adverts), in the language of the screens.</summary>
    public Texts Texts { get; } = new(world.Languages, localisation);

    /// <exception cref="AssetException">A flag the game screen needs is missing or damaged.</exception>
    public AppScreen Build(string name, AppLayer app)
    {
        Game = null;
        Replay = null;
        Watching = name == AppLayer.WatchScene;
        // The game on screen is left, whatever comes next.
        world.Journals.End();
        if (name == AppLayer.MainScene)
            return MainMenuScreen.Build(app, world.NewCountries(), localisation, world.Languages, sound.Music, () => QuitAsked = true, Shelf(app.Log)).Screen;
        var screen = ScreenServices.WithTutorial(sound, localisation, world.Languages, new IndicatorFlashes(), fonts, app);
        if (name == AppLayer.ReplayScene && chosenReplay is var (journal, file)) return Replayed(journal, file, screen, app);
        // A watched game keeps no autosave: the player's own game waits behind Continue.
        var session = world.NewScene(screen, app.Lasting, autosave: !Watching);
        Preload(session);
        if (Watching)
        {
            WatchedGame.Start(session, Random.Shared);
            new ScreenMoves(session).CloseThePanels();
        }
        Game = session;
        return GameScreenBuilder.ForApp(session, app, fonts);
    }

    /// <summary>The replays folder's games, and the way the menu readies one to watch.</summary>
    private ReplayShelf Shelf(IDiagnosticLog log) => new(() => ReplayList.Of(world.Journals.Replays, world.Rules), file => ChooseReplay(file, log));

    // The file was read when the page was filled; it may have gone or changed since.
    private bool ChooseReplay(string file, IDiagnosticLog log)
    {
        try
        {
            chosenReplay = (GameJournal.ReadFile(file, world.Rules), file);
            return true;
        }
        catch (JournalRefusedException e)
        {
            log.Log(e.Message);
            return false;
        }
    }

    private AppScreen Replayed(GameJournal journal, string file, ScreenServices screen, AppLayer app)
    {
        chosenReplay = null;
        var session = world.NewReplayScene(journal, screen, app.Lasting);
        Preload(session);
        var replay = new WatchedReplay(session, journal, file, session.Screen.Widgets, app.Texts, app.Log, () => app.LoadScene(AppLayer.MainScene));
        Replay = replay;
        Game = session;
        var shown = GameScreenBuilder.ForApp(session, app, fonts);
        shown.OwnStep = () => replay.Step(1);
        return shown;
    }

    /// <summary>The powers' homes, the player's country and the panels over the screen's map, for its names: none of the first two on the menu.</summary>
    public LabelRoles LabelRolesOf(AppScreen screen)
    {
        Func<IReadOnlyList<ScreenRect>> cover = new PanelCoverWatch(screen.Widgets).Now;
        if (Game is not { } game || game.Scene != screen.Scene) return LabelRoles.None with { Cover = cover };
        return new LabelRoles(game.Registry.anaOyuncular.Contains, c => game.Gm.gercekOyuncu?.oyuncuCountry == c, cover);
    }

    /// <summary>
    /// Every playable country may become a power once a country is confirmed, so every flag it
    /// could show is read before play: a damaged flag stops the game then, not in the middle of it.
    /// </summary>
    private void Preload(GameSession session) =>
        sprites.Preload(session.Map.Markers.Select(m => m.Sprite)
            .Concat(session.Registry.tumUlkeler.Select(u => SixteenPowers.World.Fonksiyon.FlagPath + u.Name)));
}
