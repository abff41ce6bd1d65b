using SixteenPowers.History;
using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Charts;
using SixteenPowers.World;

namespace SixteenPowers.Ui;

/// <summary>
/// The game-over screen <c>p_GameOver</c>: won or lost and why, the human power's public points
/// and countries, the coins it earned (added to the treasury "kasa"), the score and the best
/// score (kept in "bestScore"), and on the right either the score's breakdown, one row per measure
/// and counted building, or how the game went: why it ended, the countries each power held month by
/// month, and the map played back from the history in a bar of its own. The controller opens it
/// once per game screen, the first frame the game is over. The rules give its texts in English
/// only; a Turkish game shows them in Turkish.
/// </summary>
public sealed class GameOverPanel : IModalPanel
{
    /// <summary>What the screen hides when the game is over, in this order.</summary>
    public static readonly IReadOnlyList<string> Hidden =
    [
        "p_anaMenu", "p_Genel", "p_oyunBaslangic", "p_puanHalk", "p_puanIstihbarat", "p_puanOrdu", "p_puanReklam", "p_Tarih",
        "p_ulkeBilgi", "p_ulkeSecimiOnay", "p_ustEgitim", "p_ustEnerji", "p_ustGida", "p_ustis", "p_ustPara", "p_ustSu",
        "p_MesajBox", "p_Mesajlar", "p_first",
    ];

    private const float CardWidth = 900, CardHeight = 640, TableMargin = 28, TableTop = 72, FirstRowTop = 34, RowPitch = 30, RightSide = 440;

    // The two buttons share the banner's width and the two tabs the table's, edge to edge.
    private const float BannerWidth = 380, ButtonGap = 18, ButtonWidth = (BannerWidth - ButtonGap) / 2;
    private const float TabGap = 8, TabWidth = (CardWidth - RightSide - TableMargin - TabGap) / 2;

    private readonly GM gm;
    private readonly Dictionary<Oyuncu, int> ranking;
    private readonly Texts texts;
    private readonly HaritaAyarlar ha;
    private readonly GameOverAward award;
    private readonly IReadOnlyList<ScoreBreakdownRow> rows;
    private readonly Dictionary<string, TextLabel> breakdown = new(StringComparer.Ordinal);
    private readonly GameHistory history;
    private readonly DateSystem clock;

    /// <param name="ranking">The powers' countries at the end, which the screen keeps as <c>dicGameOverSiralama</c>.</param>
    /// <param name="restart">The restart button: reloads the game scene.</param>
    /// <param name="mainMenu">The back button: loads the main menu.</param>
    public GameOverPanel(Panel parent, ScreenContext screen, Dictionary<Oyuncu, int> ranking, Action restart, Action mainMenu)
    {
        rows = ScoreBreakdownRow.For(screen.Catalogue.Catalogue);
        gm = screen.Game;
        this.ranking = ranking;
        texts = screen.Texts;
        ha = screen.Registry;
        award = screen.Award;
        history = gm.Scene.Find(EntityNames.GameFlow)!.Get<GameHistory>()!;
        clock = gm.Scene.Find(EntityNames.Clock)!.Get<DateSystem>()!;
        Playback = gm.Scene.Create(MapPlayback.EntityName).Add(new MapPlayback(history, ha, screen.Map));
        p_GameOver = parent.Add(new Panel("p_GameOver", PanelLook.Shade) { Visible = false });
        var card = p_GameOver.Add(new Panel("p_goKart") { Layout = Layout.At(Anchor.Centre, 0, 0, CardWidth, CardHeight) });

        goWon = Banner(card, "goWon", texts["gameOver.won"], new(0.16f, 0.55f, 0.3f, 1));
        goLose = Banner(card, "goLose", texts["gameOver.lost"], new(0.7f, 0.2f, 0.2f, 1));
        t_goOyunBitmeNedeni = Line(card, "t_goOyunBitmeNedeni", 96, 20);
        t_gameoverPublicPuan = Line(card, "t_gameoverPublicPuan", 150);
        t_goCountrySayisi = Line(card, "t_goCountrySayisi", 182);
        card.Add(new TextLabel("t_goYouEarnedCaption", texts["gameOver.earned"]) { Muted = true, Layout = LeftBand(236) });
        t_goYouEarned = Line(card, "t_goYouEarned", 262, 24);
        t_goScore = Line(card, "t_goScore", 326, 20);
        t_goBestScore = Line(card, "t_goBestScore", 360);

        b_restart = ViewKit.Captioned(card, "b_goRestart", texts["gameOver.restart"], Layout.At(Anchor.BottomLeft, 32, 28, ButtonWidth, 46), 17);
        b_mainMenu = ViewKit.Captioned(card, "b_goAnaMenu", texts["gameOver.mainMenu"], Layout.At(Anchor.BottomLeft, 32 + ButtonWidth + ButtonGap, 28, ButtonWidth, 46), 17);
        b_restart.AddClickHandler(restart);
        b_mainMenu.AddClickHandler(mainMenu);
        // The game is over: Esc has nothing to close.
        p_GameOver.Tree!.BindKey(UiKey.Escape, p_GameOver, () => { });

        var side = new Layout(0, 0, 1, 1, RightSide, TableTop, -TableMargin, -TableMargin);
        var table = card.Add(new Panel("p_goBreakdown", PanelLook.Inset) { Layout = side });
        p_goStory = card.Add(new Panel("p_goStory", PanelLook.Inset) { Visible = false, Layout = side });
        var scoreTab = ViewKit.Captioned(card, "b_goScoreTab", texts["gameOver.scoreTab"], Layout.At(Anchor.TopLeft, RightSide, TableMargin, TabWidth, 34), 15);
        var storyTab = ViewKit.Captioned(card, "b_goStoryTab", texts["gameOver.storyTab"], Layout.At(Anchor.TopLeft, RightSide + TabWidth + TabGap, TableMargin, TabWidth, 34), 15);
        scoreTab.AddClickHandler(() => SideShown(story: false));
        storyTab.AddClickHandler(() => SideShown(story: true));
        t_goWhy = p_goStory.Add(new TextLabel("t_goWhy", "", 15) { Wrap = true, Layout = Layout.Band(10, 42, 14, 14) });
        t_goDrain = p_goStory.Add(new TextLabel("t_goDrain", "", 13) { Wrap = true, Muted = true, Layout = Layout.Band(54, 40, 14, 14) });
        p_goStory.Add(new TextLabel("t_goChartTitle", texts["gameOver.chartTitle"], 13) { Muted = true, Layout = Layout.Band(98, 20, 14, 14) });
        Chart = new ChartView(p_goStory.Add(new Panel("p_goChart", PanelLook.Clear) { Layout = Layout.Fill(10, 120, 14, 62) }), "goChart", clock);
        b_goPlayback = ViewKit.Captioned(p_goStory, "b_goPlayback", texts["gameOver.playback"], Layout.At(Anchor.Bottom, 0, 12, 240, 40), 15);
        b_goPlayback.AddClickHandler(Playback_Ac);
        PlaybackBar = new PlaybackBar(parent, Playback, clock, texts, Playback_Kapat);
        // Eighteen rows take 30 px each; a catalogue with more buildings packs them closer to stay inside the table.
        float pitch = Math.Min(RowPitch, (CardHeight - TableTop - TableMargin - FirstRowTop) / rows.Count);
        table.Add(new TextLabel("t_goBreakdownCount", texts["gameOver.count"], 13) { Muted = true, Align = TextAlign.Right, Layout = Layout.At(Anchor.TopRight, 120, 10, 110, 20) });
        table.Add(new TextLabel("t_goBreakdownPoints", texts["gameOver.points"], 13) { Muted = true, Align = TextAlign.Right, Layout = Layout.At(Anchor.TopRight, 14, 10, 100, 20) });
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            float top = FirstRowTop + i * pitch, height = pitch - 2;
            table.Add(new TextLabel("t_goRow" + i, row.Caption(texts), 15) { Layout = Layout.Band(top, height, 14, 240) });
            breakdown[row.CountLabel] = table.Add(new TextLabel(row.CountLabel, "-", 15) { Align = TextAlign.Right, Layout = Layout.At(Anchor.TopRight, 120, top, 110, height) });
            breakdown[row.PointsLabel] = table.Add(new TextLabel(row.PointsLabel, "-", 15) { Align = TextAlign.Right, Layout = Layout.At(Anchor.TopRight, 14, top, 100, height) });
        }
    }

    public Panel p_GameOver { get; }

    // Nothing closes the end of the game: it stays until the restart or the menu.
    public PanelRole Role => PanelRole.Standing(p_GameOver);
    public Panel goWon { get; }
    public Panel goLose { get; }
    public TextLabel t_goOyunBitmeNedeni { get; }
    public TextLabel t_gameoverPublicPuan { get; }
    public TextLabel t_goCountrySayisi { get; }
    public TextLabel t_goScore { get; }
    public TextLabel t_goBestScore { get; }
    public TextLabel t_goYouEarned { get; }
    public Button b_restart { get; }
    public Button b_mainMenu { get; }
    public Panel p_goStory { get; }
    public TextLabel t_goWhy { get; }
    public TextLabel t_goDrain { get; }
    public ChartView Chart { get; }
    public Button b_goPlayback { get; }
    public MapPlayback Playback { get; }
    public PlaybackBar PlaybackBar { get; }

    public void Gameover_Panel_Ac()
    {
        p_GameOver.Show();
        foreach (var name in Hidden) p_GameOver.Tree?.Find(name)?.Hide();
        ranking.Clear();
        GameOver_Doldur();
    }

    /// <summary>Fills the screen with the outcome, the award the game settles (paid once) and the score's breakdown.</summary>
    public void GameOver_Doldur()
    {
        var h = gm.gercekOyuncu!;
        string countries = texts.Format("gameOver.countries", h.oyuncuUlkeleri.Count);
        if (h.halkPuani <= 0)
        {
            Outcome(won: false);
            t_goOyunBitmeNedeni.Text = t_gameoverPublicPuan.Text = texts.Format("gameOver.publicPoint", 0);
            t_goCountrySayisi.Text = countries;
        }
        else if (ha.kaynakliveBostaUlkeler.Count == 0 && ha.kaynaksizveBostaUlkeler.Count == 0)
        {
            t_goOyunBitmeNedeni.Text = texts["gameOver.allConquered"];
            foreach (var power in ha.anaOyuncularGO) ranking[power] = power.oyuncuUlkeleri.Count;
            Outcome(won: ha.FirstByCountries() == h);
            t_gameoverPublicPuan.Text = texts.Format("gameOver.publicPoint", h.halkPuani);
            t_goCountrySayisi.Text = countries;
        }

        // A finished game pays once: loaded again from a save that has paid, it shows its figures and credits nothing.
        var (earned, best) = award.Settle(h);
        t_goYouEarned.Text = earned.formatStringWithDot();
        int score = Fonksiyon.Score_Bul(h);
        t_goScore.Text = texts.Format("gameOver.score", score.formatStringWithDot());
        t_goBestScore.Text = texts.Format("gameOver.bestScore", best.formatStringWithDot());

        foreach (var row in rows)
        {
            breakdown[row.CountLabel].Text = row.CountText(h);
            breakdown[row.PointsLabel].Text = row.PointsText(h);
        }
        t_goWhy.Text = GameEndStory.Why(h, clock, texts);
        t_goDrain.Text = GameEndStory.Drain(h, clock, texts);
        Chart.Show(HistoryLines.Of(history, HistoryMeasure.Countries, h, texts), Math.Max(0, history.FirstMonth));
        b_goPlayback.Interactable = history.Months > 0;
    }

    private void SideShown(bool story)
    {
        p_goStory.Visible = story;
        p_GameOver.Get<Panel>("p_goBreakdown").Visible = !story;
    }

    // The map comes out from under the screen while it plays back; the bar brings the screen back.
    private void Playback_Ac()
    {
        p_GameOver.Hide();
        PlaybackBar.Open();
    }

    private void Playback_Kapat()
    {
        Playback.Leave();
        p_GameOver.Show();
    }

    private void Outcome(bool won)
    {
        goWon.Visible = won;
        goLose.Visible = !won;
    }

    private static Layout LeftBand(float top, float height = 26) => Layout.Band(top, height, 32, 480);

    /// <summary>
    /// The height follows the text size: size 24 gives a band 36 high, which matters when choosing
    /// the next line's top.
    /// </summary>
    private static TextLabel Line(Panel card, string name, float top, float size = TextLabel.NormalSize) =>
        card.Add(new TextLabel(name, "", size) { Layout = LeftBand(top, size + 12) });

    private static Panel Banner(Panel card, string name, string text, Platform.Map.MapColor colour)
    {
        var banner = card.Add(new Panel(name, PanelLook.Inset) { Visible = false, Layout = Layout.At(Anchor.TopLeft, 32, 28, BannerWidth, 52) });
        banner.Add(new TextLabel(name + "Text", text, 28) { Colour = colour, Align = TextAlign.Centre });
        return banner;
    }
}
