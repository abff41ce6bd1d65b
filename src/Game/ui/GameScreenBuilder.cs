using SixteenPowers.History;
using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Figures;
using SixteenPowers.Ui.Charts;
using SixteenPowers.Ui.Finances;
using SixteenPowers.Ui.NewsHistory;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui;

/// <summary>
/// The one place a game screen is put together, in one order, for the window, the tour and the
/// screen tests alike: a shown game readied for play, every panel of its screen in drawing order
/// with its role registered, and, under the app, what the app adds, the input router, the
/// country tooltip, the controls' tooltips and the figures' tooltip. The headless runner and the tests of the rules build none of it: a game made
/// shown on no screen (<see cref="GameSession.CreateUnshown"/>) has no screen controller to build for.
/// </summary>
public sealed class GameScreenBuilder
{
    private readonly UiManager um;
    private readonly ScreenContext c;

    private GameScreenBuilder(UiManager um, ScreenContext context)
    {
        this.um = um;
        c = context;
    }

    /// <summary>A shown game, just created, readied for play: its first frames, then its save controller and, where the game keeps saves of its own, the autosave.</summary>
    public static GameSession Ready(GameSession created, bool autosave = true) => created.RunFirstFrames().WithSaving(autosave);

    /// <summary>The game screen "game" as the app holds it: the app's additions, the router over its widgets and map, its country tooltip, its controls' tooltips and its figures' tooltip brought up to date after each frame, and its own sound player stopped when it closes.</summary>
    /// <param name="session">A game screen made under the app's lasting scene, after its first frames.</param>
    public static AppScreen ForApp(GameSession session, AppLayer app, ITextMeasure measure)
    {
        var additions = GameScreenAdditions.AddTo(session, app);
        var router = new InputRouter(session.Screen.Widgets, session.Map);
        var ui = session.Ui;
        // The language is read once, when the screen is built, as every text of the game screen is.
        var tooltip = new CountryTooltip(router, session.Registry, measure, ui.texts);
        var tips = new WidgetTooltip(router, measure);
        var figures = new FigureTooltip(router, measure, ui.texts, session.Gm, ui.Top, ui.Points);
        return new AppScreen(AppLayer.GameScene, session.Scene, router, session.Map, () => session.Gm.isGameStarted,
            session.Sound.sm[0].Stop, () =>
            {
                tooltip.Refresh(shown: !ui.MapClicksBlocked && !session.Gm.isGameFinished);
                tips.Refresh();
                figures.Refresh(shown: !session.Gm.isGameFinished);
                additions.TreasuryUnderPanels.Refresh();
            });
    }

    /// <summary>Builds the screen controller's panels when the screen starts, in the tree the screen was created with.</summary>
    internal static void BuildPanels(UiManager um, ScreenContext context) => new GameScreenBuilder(um, context).Build();

    // Every panel of the screen, one line each, in drawing order: a panel built later is drawn over
    // the ones before it, so the message list and the game-over screen come last. Placing a panel
    // registers its role; each wiring follows as soon as what it calls exists.
    private void Build()
    {
        var root = c.Widgets.Root;
        var texts = c.Texts;
        um.Top = Place(new TopBar(root, texts));
        um.Points = Place(new PointsRow(root, texts));
        um.Main = Place(new MainPanel(root, texts));
        um.Browser = Place(new BrowserPanel(root, texts));
        um.Country = Place(new CountryPanel(root, texts, c.Hooks));
        um.Confirmation = Place(new ConfirmPanel(root, texts));
        um.StartScreen = Place(new StartPanel(root, texts));
        um.First = Place(new FirstPanel(root, texts));
        um.Around = Place(new ScenePanels(c.Widgets, texts));
        Place(new HelpPanel(c.Widgets, texts));
        um.uiAnaMenu = new UIAnaMenu(um, c.Registry, c.Catalogue, c.Events, um.Browser, um.Main, um.Top, um.Points);
        um.WireOwnPanels();
        var statistics = Place(new StatisticsView(um.Browser.genelDetay3, c.Game, c.Registry, texts));
        var rankings = Place(new RankingsView(um.Browser.genelDetay2, c.Registry, c.Sound, texts));
        var settings = Place(new SettingsPanel(root, c));
        settings.ColourBlindChanged += c.Registry.Renkleri_Uygula;
        var messages = Place(new Mesaj(root, c));
        var gameOver = Place(new GameOverPanel(root, c, um.dicGameOverSiralama, um.Restart_Scene, um.Ana_Menuye_Don));
        um.Extras = new ScreenExtras(um.uiAnaMenu, um.Browser, texts, statistics, rankings, settings, messages, gameOver);
        var pages = new GeneralPages(um.uiAnaMenu, um.Browser, texts);
        var history = um.Scene.Find(EntityNames.GameFlow)!.Get<GameHistory>()!;
        pages.Add("Finances", Place(new FinancesPage(um.Browser.genelKategoriView, c.Game, um.ds, c.Catalogue.Catalogue, history, texts)).p_finances, "finances.title");
        pages.Add("Charts", Place(new ChartsPage(um.Browser.genelKategoriView, c.Game, history, um.ds, texts, um.Measure)).p_charts, "charts.title");
        pages.Add("News", Place(new NewsHistoryPage(um.Browser.genelKategoriView, history, c.Registry, um.ds, c.Map, texts, um.uiAnaMenu.Panel_Genel_Kapat)).p_newsHistory, "newsHistory.title");
        um.Top.b_mesajBox.AddClickHandler(messages.Mesajlari_Ac);
        if (um.indicators is IndicatorFlashes flashes) flashes.Attach(c.Widgets, um.Scene);
        // The screen opens in the stored look.
        settings.Settings_Map_Kontrol();
        settings.Settings_Renk_Kontrol();
        um.Paused = Place(new PausedMark(root, texts));
        um.WireSlots();
        um.Leaving = Place(new LeaveConfirmPanel(root, texts));
        um.WireLeaving();
    }

    private T Place<T>(T panel) where T : IModalPanel => um.Placed(panel);
}
