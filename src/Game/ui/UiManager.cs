using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui;

/// <summary>
/// The game-screen controller: the screen mode, the panels and bars shown in each mode, the
/// start flow, the country panel, the message box and the pauses the panels hold. Its panels
/// are built once, when the screen starts, in the widget tree the screen was created with.
/// </summary>
public sealed partial class UiManager(SoundManager sm, ScreenServices screen, Texts texts) : Component, ICountingUpdate, IScreenHooks, IGameScreenPort
{
    /// <summary>The entity of the game screen's controller; a game shown on no screen has none.</summary>
    public const string EntityName = "UiManager";

    public OyunModu oyunModu = OyunModu.First;
    public WorldMap map { get; private set; } = null!;
    public HaritaAyarlar haritaAyarlar { get; private set; } = null!;
    public readonly SoundManager sm = sm;
    public GM gm { get; private set; } = null!;

    // The screen's code reads the game's state through these two.
    public Oyuncu? gercekOyuncu => gm.gercekOyuncu;
    public bool isGameOver => gm.isGameFinished;

    public UIAnaMenu uiAnaMenu { get; private set; } = null!;
    public DateSystem ds { get; private set; } = null!;
    public Dictionary<Oyuncu, int> dicGameOverSiralama = new();
    public bool isGameOverPanelTamam;
    public bool isFirstStart;

    /// <summary>The interstitial controller of the app's lasting layer, found by its tag; a screen made without the app has none.</summary>
    public GecisReklami? gReklam { get; private set; }

    /// <summary>The indicator flashes of the top bar, as the screen was created with them.</summary>
    public readonly IIndicatorFlashes indicators = screen.Indicators;

    /// <summary>The language service; the panels read its code once, when they are made.</summary>
    public readonly ILocalisation localisation = screen.Localisation;

    /// <summary>The screens' texts, looked up in the language the localisation holds.</summary>
    public readonly Texts texts = texts;

    private readonly IAppLayer app = screen.App;
    private readonly HashSet<string> pauseHolders = new(StringComparer.Ordinal);
    private readonly List<Widget> pausingPanels = new();
    private Haberler news = null!;

    public UiTree Widgets => screen.Widgets;
    public PlayerActions Actions { get; private set; } = null!;

    public FirstPanel First { get; private set; } = null!;
    public StartPanel StartScreen { get; private set; } = null!;
    public ConfirmPanel Confirmation { get; private set; } = null!;
    public CountryPanel Country { get; private set; } = null!;
    public TopBar Top { get; private set; } = null!;
    public PointsRow Points { get; private set; } = null!;
    public MainPanel Main { get; private set; } = null!;
    public BrowserPanel Browser { get; private set; } = null!;
    public ScenePanels Around { get; private set; } = null!;
    public PausedMark Paused { get; private set; } = null!;

    /// <summary>The later panels: statistics, rankings, settings, the message list and the game-over screen.</summary>
    public ScreenExtras Extras { get; private set; } = null!;

    public override void Start()
    {
        map = Find<WorldMap>(EntityNames.Map);
        haritaAyarlar = Find<HaritaAyarlar>(EntityNames.Registry);
        gm = Find<GM>(EntityNames.GameFlow);
        gm.ShowOn(this);
        ds = Find<DateSystem>(EntityNames.Clock);
        news = Find<Haberler>(EntityNames.News);
        var events = Find<MyEvents>(EntityNames.Events);
        var catalogue = Find<GenelFonksiyonlar>(EntityNames.Catalogue);
        Actions = new PlayerActions(haritaAyarlar, gm, catalogue, events, ds);
        Build(events, catalogue);

        isFirstStart = true;
        gReklam = Scene.FindWithTag(GecisReklami.Tag)?.Get<GecisReklami>();
        oyunModu = OyunModu.Baslangic;
        Panelleri_Kapat();
        First_Panel_Ac();
        dicGameOverSiralama = new();
        var settings = haritaAyarlar.Services.Settings;
        if (!settings.HasKey(SettingsPanel.MapKey)) settings.SetInt(SettingsPanel.MapKey, 0);
        if (!settings.HasKey(SettingsPanel.RenkKey)) settings.SetInt(SettingsPanel.RenkKey, 0);
    }

    // Every panel of the screen, in drawing order: a panel built later is drawn over the ones
    // before it, so the message list and the game-over screen come last. Each is wired as soon
    // as what it calls exists; a pausing panel goes through Placed, which registers its role.
    private void Build(MyEvents events, GenelFonksiyonlar catalogue)
    {
        var root = Widgets.Root;
        Top = new TopBar(root, texts);
        Points = new PointsRow(root, texts);
        Main = new MainPanel(root, texts);
        Browser = Placed(new BrowserPanel(root, texts));
        Country = Placed(new CountryPanel(root, texts, this));
        Confirmation = new ConfirmPanel(root, texts);
        StartScreen = new StartPanel(root, texts);
        First = new FirstPanel(root, texts);
        Around = new ScenePanels(Widgets, texts);
        uiAnaMenu = new UIAnaMenu(this, haritaAyarlar, catalogue, events, Browser, Main, Top, Points);
        WireStartFlow();
        WireCountryPanel();
        WireBars();
        news.MessageBoxRequested += Mesaj_Box_Ac;
        var statistics = new StatisticsView(Browser.genelDetay3, this, haritaAyarlar, texts);
        var rankings = new RankingsView(Browser.genelDetay2, haritaAyarlar, sm, texts);
        var settings = Placed(new SettingsPanel(root, this, this, haritaAyarlar.Services.Settings, map, sm, texts));
        var messages = Placed(new Mesaj(root, this, this, news, map, sm, texts));
        var gameOver = new GameOverPanel(root, this, haritaAyarlar, catalogue.Catalogue, Find<GameOverAward>(EntityNames.GameFlow), Restart_Scene, Ana_Menuye_Don);
        Extras = new ScreenExtras(this, statistics, rankings, settings, messages, gameOver);
        Paused = new PausedMark(root, texts);
        WireSlots();
        WireLeaving();
    }

    /// <summary>Every frame: the date panel follows the clock, the tutorial's exit its wait, and a finished game opens its screen once.</summary>
    public override void Update(float dt)
    {
        if (isGameOver && !isGameOverPanelTamam)
        {
            isGameOverPanelTamam = true;
            // A tutorial card is drawn above every panel: it must not stay over the game-over screen.
            gm.Tutorial_Gizle();
            Extras.GameOver.Gameover_Panel_Ac();
        }
        Around.p_exitTut.Visible = gm.IsTutorialRunning;
        if (Top.p_Tarih.IsShown) Tarih_Guncelle();
        Paused.Follow(gm.IsPausedByPlayer, Top);
        // The category whose page is open looks chosen.
        bool browsing = Browser.p_Genel.IsShown || Extras.Settings.p_settings.IsShown;
        foreach (var (button, key) in Main.Categories) button.Selected = browsing && key == uiAnaMenu.sonSecilenKategori;
    }

    // Between the clock's due frames the screen only mirrors the clock into widgets that no
    // skipped frame draws; the next whole frame sets them again. A finished game is due at once.
    public int IdleFrames(float dt, int limit) => isGameOver && !isGameOverPanelTamam ? 0 : limit;

    public void SkipIdleFrames(int frames, float dt) { }

    /// <summary>
    /// Closes the modal panels, and shows the in-game bars in mode <c>Start</c> or hides them in any
    /// other. A panel closed here gives up the pause it held, unless it is the one being opened
    /// (its opener has just taken the pause for it), so that no pause outlives its panel: the
    /// message list opened from under the country panel must not leave the clock stopped for good.
    /// </summary>
    /// <param name="opening">The panel about to be shown, which keeps its pause.</param>
    public void Panelleri_Kapat(Widget? opening = null)
    {
        StartScreen.Root.Hide();
        Confirmation.Root.Hide();
        Confirmation.Hint.Hide();
        foreach (var (panel, releasePause) in panelsClosedWithTheRest)
        {
            bool wasShown = panel.IsShown;
            panel.Hide();
            if (wasShown && panel != opening) releasePause();
        }
        First.Root.Hide();
        if (opening is null) ReleaseOrphanedPauses();
        if (oyunModu == OyunModu.Start)
        {
            Ust_Panel_Ac();
            Puan_Panel_Ac();
            Ana_Panel_Ac();
        }
        else
        {
            Ust_Panel_Kapat();
            Puan_Panel_Kapat();
            Ana_Panel_Kapat();
        }
    }

    private readonly List<(Widget Panel, Action ReleasePause)> panelsClosedWithTheRest = new();

    /// <summary>
    /// A panel just built into the screen, its role registered: a pausing panel blocks map clicks
    /// while shown; one closed with the others is hidden by <see cref="Panelleri_Kapat"/> in the
    /// order the panels are built (so in their drawing order), before the first panel, and gives
    /// up its pause so.
    /// </summary>
    public T Placed<T>(T panel) where T : IModalPanel
    {
        var role = panel.Role;
        if (role.PausesTheGame) pausingPanels.Add(role.Panel);
        if (role.ReleaseWhenClosed is { } release) panelsClosedWithTheRest.Add((role.Panel, release));
        return panel;
    }

    public void Ust_Panel_Ac()
    {
        foreach (var p in Top.Indicators) p.Show();
        Top.p_Tarih.Show();
        if (news.haberler.Count > 0) Top.p_MesajBox.Show();
        Paused.Follow(gm.IsPausedByPlayer, Top);
    }

    public void Ust_Panel_Kapat()
    {
        foreach (var p in Top.Indicators) p.Hide();
        Top.p_Tarih.Hide();
        Top.p_MesajBox.Hide();
        Paused.Follow(gm.IsPausedByPlayer, Top);
    }

    public void Genel_Usttekileri_Ac()
    {
        foreach (var p in Top.Indicators) p.Show();
    }

    public void Genel_Usttekileri_Kapat()
    {
        foreach (var p in Top.Indicators) p.Hide();
    }

    public void Puan_Panel_Ac()
    {
        foreach (var p in Points.All) p.Show();
    }

    public void Puan_Panel_Kapat()
    {
        foreach (var p in Points.All) p.Hide();
    }

    public void Ana_Panel_Ac() => Main.p_anaMenu.Show();

    public void Ana_Panel_Kapat() => Main.p_anaMenu.Hide();

    /// <summary>The message box pops up with its sound and the number of news items, at every news event.</summary>
    public void Mesaj_Box_Ac()
    {
        sm.Popup_Cal();
        Top.p_MesajBox.Show();
        Top.t_mesajSayisi.Text = news.haberler.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void WireBars()
    {
        foreach (var (button, speed) in Top.Speeds)
        {
            button.AddClickHandler(() => Speed_Sec(speed));
            // The key works on the speed already running too: it resumes a game the player paused.
            Widgets.BindKey(speed switch { 1 => UiKey.One, 2 => UiKey.Two, _ => UiKey.Three }, Top.p_Tarih, () => Speed_Sec(speed));
        }
        Top.b_pause.AddClickHandler(Oyunu_Duraklat);
        Widgets.BindKey(UiKey.Pause, Widgets.Root, Oyunu_Duraklat);
        foreach (var (button, key) in Main.Categories) button.AddClickHandler(() => uiAnaMenu.Kategoriyi_Sec(key));
        Browser.b_genelKapat.AddClickHandler(uiAnaMenu.Panel_Genel_Kapat);
        Widgets.BindKey(UiKey.Escape, Browser.b_genelKapat);
    }

    // The date panel of the top bar: the clock's date, the month's progress and which speed can be chosen.
    // The date shows once the calendar has named its month: at the clock's start, or restored with a saved game.
    private void Tarih_Guncelle()
    {
        Top.t_tarih.Text = !string.IsNullOrEmpty(ds.monthStr) ? ds.Tarihi_Ver() : "";
        Top.slider.Max = ds.MonthLength;
        Top.slider.Value = ds.MonthElapsed;
        foreach (var (button, speed) in Top.Speeds)
        {
            button.Interactable = Actions.Speed(speed).Check().Allowed;
            button.Selected = ds.SelectedSpeed == speed;
        }
    }
}
