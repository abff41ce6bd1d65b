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
/// are built once, when the screen starts, in the widget tree the screen was created with, by
/// <see cref="GameScreenBuilder"/>.
/// </summary>
public sealed partial class UiManager(SoundManager sm, ScreenServices screen, Texts texts) : Component, ICountingUpdate, IScreenHooks, IGameScreenPort
{
    /// <summary>The entity of the game screen's controller; a game shown on no screen has none.</summary>
    public const string EntityName = "UiManager";

    public OyunModu oyunModu { get; set; } = OyunModu.First;
    public WorldMap map { get; private set; } = null!;
    public HaritaAyarlar haritaAyarlar { get; private set; } = null!;
    public readonly SoundManager sm = sm;
    public GM gm { get; private set; } = null!;

    // The screen's code reads the game's state through these two.
    public Oyuncu? gercekOyuncu => gm.gercekOyuncu;
    public bool isGameOver => gm.isGameFinished;

    public UIAnaMenu uiAnaMenu { get; internal set; } = null!;
    public DateSystem ds { get; private set; } = null!;
    public readonly Dictionary<Oyuncu, int> dicGameOverSiralama = new();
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

    /// <summary>The fonts' measure of a text, for a panel that cuts a name to its box.</summary>
    public ITextMeasure Measure => screen.Measure;
    public PlayerActions Actions { get; private set; } = null!;

    public FirstPanel First { get; internal set; } = null!;
    public StartPanel StartScreen { get; internal set; } = null!;
    public ConfirmPanel Confirmation { get; internal set; } = null!;
    public CountryPanel Country { get; internal set; } = null!;
    public TopBar Top { get; internal set; } = null!;
    public PointsRow Points { get; internal set; } = null!;
    public MainPanel Main { get; internal set; } = null!;
    public BrowserPanel Browser { get; internal set; } = null!;
    public ScenePanels Around { get; internal set; } = null!;
    public PausedMark Paused { get; internal set; } = null!;

    /// <summary>The later panels: statistics, rankings, settings, the message list and the game-over screen.</summary>
    public ScreenExtras Extras { get; internal set; } = null!;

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
        GameScreenBuilder.BuildPanels(this, new ScreenContext(Widgets, texts, this, gm, haritaAyarlar, map, sm, news, events, catalogue, Actions,
            Find<GameOverAward>(EntityNames.GameFlow)));

        isFirstStart = true;
        gReklam = Scene.FindWithTag(GecisReklami.Tag)?.Get<GecisReklami>();
        oyunModu = OyunModu.Baslangic;
        Panelleri_Kapat();
        First_Panel_Ac();
        var settings = haritaAyarlar.Services.Settings;
        if (!settings.HasKey(SettingsPanel.MapKey)) settings.SetInt(SettingsPanel.MapKey, 0);
        if (!settings.HasKey(SettingsPanel.RenkKey)) settings.SetInt(SettingsPanel.RenkKey, 0);
    }

    // The screen's own wiring of the panels it drives: the start flow, the country panel, the bars and the news box.
    internal void WireOwnPanels()
    {
        WireStartFlow();
        WireCountryPanel();
        WireBars();
        news.MessageBoxRequested += Mesaj_Box_Ac;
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
        Around.p_exitTut.Visible = TutorialSkippable;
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
        foreach (var role in panelsClosedWithTheRest)
        {
            bool wasShown = role.Panel.IsShown;
            role.Panel.Hide();
            foreach (var part in role.AlsoClosed) part.Hide();
            if (wasShown && role.Panel != opening) role.ReleaseWhenClosed?.Invoke();
        }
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

    private readonly List<PanelRole> panelsClosedWithTheRest = new();

    /// <summary>
    /// A panel just built into the screen, its role registered: a pausing panel blocks map clicks
    /// while shown; one closed with the others is hidden by <see cref="Panelleri_Kapat"/> in the
    /// order the panels are built (so in their drawing order), and gives up its pause so.
    /// </summary>
    public T Placed<T>(T panel) where T : IModalPanel
    {
        var role = panel.Role;
        if (role.PausesTheGame) pausingPanels.Add(role.Panel);
        if (role.ClosedWithTheRest) panelsClosedWithTheRest.Add(role);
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
    // The tutorial's exit is offered while it runs with cards to read: a watched replay shows none.
    private bool TutorialSkippable => gm.IsTutorialRunning && gm.tm.ShowsCards;

    // The month the date label was last written for.
    private (string Month, int Year)? shownDate;

    private void Tarih_Guncelle()
    {
        // Asked every frame: the shown date is written again only when the month has moved on.
        if (shownDate != (ds.monthStr, ds.year))
        {
            Top.t_tarih.Text = !string.IsNullOrEmpty(ds.monthStr) ? ShownDate.Of(ds.Tarihi_Ver(), texts) : "";
            shownDate = (ds.monthStr, ds.year);
        }
        Top.slider.Max = ds.MonthLength;
        Top.slider.Value = ds.MonthElapsed;
        foreach (var (button, speed) in Top.Speeds)
        {
            button.Interactable = Actions.Speed(speed).Check().Allowed;
            button.Selected = ds.SelectedSpeed == speed;
        }
    }
}
