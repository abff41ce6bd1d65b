using SixteenPowers.History;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Finances;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui.NewsHistory;

/// <summary>
/// The news history page of the browser <c>p_newsHistory</c>: every news item of the game and the
/// player's purchases, newest first, filtered by a power (all of them at first) and by the kinds
/// switched on; a click on a row closes the browser and flies the map to the row's country, as the
/// message list's rows do. It is drawn afresh each time it is shown and at every change of a filter.
/// </summary>
public sealed class NewsHistoryPage : IModalPanel
{
    public const string PageName = "p_newsHistory";
    private const float FilterHeight = 30, RowHeight = 44;

    private static readonly (NewsKind Kind, string Key)[] Kinds =
    [
        (NewsKind.Prestige, "newsHistory.prestige"), (NewsKind.BaseAndConquest, "newsHistory.bases"),
        (NewsKind.Needs, "newsHistory.needs"), (NewsKind.Purchase, "newsHistory.purchases"),
    ];

    private readonly GameHistory history;
    private readonly HaritaAyarlar ha;
    private readonly Sim.DateSystem clock;
    private readonly Texts texts;
    private readonly WorldMap map;
    private readonly Action closeBrowser;
    private readonly HashSet<NewsKind> kinds = [.. Kinds.Select(k => k.Kind)];
    private Oyuncu? power;

    public NewsHistoryPage(Panel view, GameHistory history, HaritaAyarlar ha, Sim.DateSystem clock, WorldMap map, Texts texts, Action closeBrowser)
    {
        this.history = history;
        this.ha = ha;
        this.clock = clock;
        this.map = map;
        this.texts = texts;
        this.closeBrowser = closeBrowser;
        p_newsHistory = view.Add(new Panel(PageName, PanelLook.Clear) { Visible = false });
        b_newsPower = Kit.Button(p_newsHistory, "b_newsPower", texts["newsHistory.allPowers"], Layout.At(Anchor.TopLeft, 0, 0, 170, FilterHeight), 13);
        b_newsPower.AddClickHandler(NextPower);
        for (int i = 0; i < Kinds.Length; i++)
        {
            var (kind, key) = Kinds[i];
            float left = 186 + i * 134;
            var toggle = p_newsHistory.Add(new Toggle("g_newsKind" + i) { IsOn = true, Layout = Layout.At(Anchor.TopLeft, left, 5, 20, 20) });
            Kit.Label(p_newsHistory, "t_newsKind" + i, texts[key], Layout.At(Anchor.TopLeft, left + 26, 0, 106, FilterHeight), 13);
            toggle.Changed += on => Filter(kind, on);
        }
        var box = p_newsHistory.Add(new Panel("p_newsList", PanelLook.Inset) { Layout = Layout.Fill(0, FilterHeight + 10, 0, 0) });
        newsList = box.Add(new ScrollList("newsList", Row, RowHeight, 4) { Layout = Layout.Fill(8, 8, 8, 8) });
        p_newsHistory.OnShow(Doldur);
    }

    public Panel p_newsHistory { get; }
    public Button b_newsPower { get; }
    public ScrollList newsList { get; }

    /// <summary>A page of the browser: it shows and hides with its branch.</summary>
    public PanelRole Role => PanelRole.Standing(p_newsHistory);

    /// <summary>The lines of the filters as they stand, newest first.</summary>
    public IReadOnlyList<NewsRecord> Lines => history.News.NewestFirst(power, kinds);

    /// <summary>Draws the list from the history.</summary>
    public void Doldur()
    {
        newsList.Clear();
        foreach (var record in Lines)
        {
            var row = newsList.AddRow();
            ((Button)row.Children[0]).AddClickHandler(() => Go_To(record));
            ((TextLabel)row.Children[1]).Text = MonthLabel.Of(clock, record.Month);
            ((TextLabel)row.Children[2]).Text = Who(record);
            ((TextLabel)row.Children[3]).Text = What(record);
        }
    }

    // All powers, then the player, then each other power in the registry's order, then all again.
    private void NextPower()
    {
        var powers = ha.anaOyuncularGO.OrderBy(p => !p.isAnaOyuncu).ToList();
        int next = power is null ? 0 : powers.IndexOf(power) + 1;
        power = next < powers.Count ? powers[next] : null;
        b_newsPower.Get<TextLabel>("t_newsPower").Text = power is null ? texts["newsHistory.allPowers"] : texts.ShownName(power.oyuncuName);
        Doldur();
    }

    private void Filter(NewsKind kind, bool on)
    {
        if (on) kinds.Add(kind);
        else kinds.Remove(kind);
        Doldur();
    }

    private string Who(NewsRecord record) => record.Item is { } item ? MessageText.Who(item, texts) : texts.ShownName(record.Power.oyuncuName);

    private string What(NewsRecord record) => record.Item is { } item
        ? MessageText.What(item, texts)
        : texts.Format("newsHistory.bought", record.Building?.RightTitle(texts.LanguageCode) ?? "");

    // The row's country, or the power's home for a line of no place.
    private void Go_To(NewsRecord record)
    {
        closeBrowser();
        map.FlyQuicklyTo(record.Country?.ulkeSahibi ?? record.Power.oyuncuCountry);
    }

    private static Widget Row()
    {
        var row = new Panel("p_newsRow", PanelLook.Clear);
        row.Add(new Button("b_newsRowGo") { Layout = Layout.Fill(0, 0, 0, 2) });
        row.Add(new TextLabel("t_newsRowMonth", "", 12) { Muted = true, Layout = Layout.At(Anchor.TopLeft, 12, 4, 60, 36) });
        row.Add(new TextLabel("t_newsRowWho", "", 14) { Layout = Layout.Band(3, 20, 80, 12) });
        row.Add(new TextLabel("t_newsRowWhat", "", 13) { Muted = true, Layout = Layout.Band(22, 18, 80, 12) });
        return row;
    }
}
