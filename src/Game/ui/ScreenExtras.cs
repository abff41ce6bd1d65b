using SixteenPowers.Platform;

namespace SixteenPowers.Ui;

/// <summary>
/// The game screen's later panels joined to the controller: the statistics page and the rankings
/// in the browser, the settings panel from its category, the message list from the message box,
/// and the game-over screen. The controller builds them with its other panels, then makes this,
/// and opens the game-over screen the first frame the game is over.
/// </summary>
public sealed class ScreenExtras
{
    public ScreenExtras(UiManager um, StatisticsView statistics, RankingsView rankings, SettingsPanel settings, Mesaj messages, GameOverPanel gameOver)
    {
        this.um = um;
        texts = um.texts;
        Statistics = statistics;
        Rankings = rankings;
        Settings = settings;
        Messages = messages;
        GameOver = gameOver;

        um.Top.b_mesajBox.AddClickHandler(Messages.Mesajlari_Ac);
        // The game is over: Esc has nothing to close.
        um.Widgets.BindKey(Platform.Ui.UiKey.Escape, GameOver.p_GameOver, () => { });
        um.uiAnaMenu.AddBranch("Genel", Genel_Dali);
        um.uiAnaMenu.AddBranch("Score", Score_Dali);
        um.uiAnaMenu.AddBranch("Settings", Settings_Dali);
        if (um.indicators is IndicatorFlashes flashes) flashes.Attach(um.Widgets, um.Scene);

        // The screen opens in the stored look.
        Settings.Settings_Map_Kontrol();
        Settings.Settings_Renk_Kontrol();
    }

    private readonly UiManager um;
    private readonly Texts texts;

    public StatisticsView Statistics { get; }
    public RankingsView Rankings { get; }
    public SettingsPanel Settings { get; }
    public Mesaj Messages { get; }
    public GameOverPanel GameOver { get; }

    private void Genel_Dali()
    {
        var b = um.Browser;
        b.t_katAdi.Text = Statistics.t_sagKatAdi3.Text = texts["category.general"];
        b.genelOriginalView.Hide();
        b.genelKategoriView.Show();
        b.sagContent.Hide();
        b.genelDetay.Hide();
        b.genelDetay2.Hide();
        b.genelDetay3.Show();
        Statistics.Genel_Text_Guncelle();
    }

    private void Score_Dali()
    {
        var b = um.Browser;
        b.t_katAdi.Text = texts["category.score"];
        um.uiAnaMenu.Sag_Temizle();
        b.sagContent.Hide();
        b.genelDetay.Hide();
        b.genelDetay2.Show();
        b.genelDetay3.Hide();
        Rankings.Skor_Content_Gizle();
        foreach (var measure in RankingMeasure.All)
        {
            var row = (Platform.Ui.Button)b.solContent.AddRow();
            ((Platform.Ui.TextLabel)row.Children[0]).Text = texts[measure.RowKey];
            row.AddClickHandler(() => Rankings.Kategoriye_Tikla_Score(measure.Key));
        }
    }

    // The browser has paused the game; the settings take its pause over and give it back when they close.
    private void Settings_Dali()
    {
        var b = um.Browser;
        b.t_katAdi.Text = texts["category.settings"];
        um.uiAnaMenu.Sag_Temizle();
        b.sagContent.Hide();
        b.p_Genel.Hide();
        Settings.Settings_Ac();
    }
}
