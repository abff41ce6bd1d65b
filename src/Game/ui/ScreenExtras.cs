using SixteenPowers.Platform;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui;

/// <summary>
/// The game screen's later panels, the statistics page and the rankings in the browser, the
/// settings panel, the message list and the game-over screen, with the browser's three keys that
/// are not building categories joined to their pages: "Genel" to the statistics, "Score" to the
/// rankings and "Settings" to the settings panel.
/// </summary>
public sealed class ScreenExtras
{
    public ScreenExtras(UIAnaMenu menu, BrowserPanel browser, Texts texts, StatisticsView statistics, RankingsView rankings, SettingsPanel settings, Mesaj messages, GameOverPanel gameOver)
    {
        this.menu = menu;
        this.browser = browser;
        this.texts = texts;
        Statistics = statistics;
        Rankings = rankings;
        Settings = settings;
        Messages = messages;
        GameOver = gameOver;

        menu.AddBranch("Genel", Genel_Dali);
        menu.AddBranch("Score", Score_Dali);
        menu.AddBranch("Settings", Settings_Dali);
    }

    private readonly UIAnaMenu menu;
    private readonly BrowserPanel browser;
    private readonly Texts texts;

    public StatisticsView Statistics { get; }
    public RankingsView Rankings { get; }
    public SettingsPanel Settings { get; }
    public Mesaj Messages { get; }
    public GameOverPanel GameOver { get; }

    private void Genel_Dali()
    {
        browser.t_katAdi.Text = Statistics.t_sagKatAdi3.Text = texts["category.general"];
        browser.ShowCategoryView();
        browser.genelDetay3.Show();
        Statistics.Genel_Text_Guncelle();
    }

    private void Score_Dali()
    {
        browser.t_katAdi.Text = texts["category.score"];
        menu.Sag_Temizle();
        browser.sagContent.Hide();
        browser.genelDetay.Hide();
        browser.genelDetay2.Show();
        browser.genelDetay3.Hide();
        Rankings.Skor_Content_Gizle();
        foreach (var measure in RankingMeasure.All)
        {
            var row = (Platform.Ui.Button)browser.solContent.AddRow();
            ((Platform.Ui.TextLabel)row.Children[0]).Text = texts[measure.RowKey];
            row.AddClickHandler(() => Rankings.Kategoriye_Tikla_Score(measure.Key));
        }
    }

    // The browser has paused the game; the settings take its pause over and give it back when they close.
    private void Settings_Dali()
    {
        browser.t_katAdi.Text = texts["category.settings"];
        menu.Sag_Temizle();
        browser.sagContent.Hide();
        browser.p_Genel.Hide();
        Settings.Settings_Ac();
    }
}
