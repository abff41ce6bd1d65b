using SixteenPowers.Journal;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Menu;

/// <summary>
/// The main menu's replays page: the last games played, newest first, each with its country,
/// its date and how it ended, and a button to watch it; a game kept under other rules, or one
/// that cannot be read, says so in its row instead.
/// </summary>
public sealed class ReplaysPanel
{
    public const string PanelName = "p_Replays", ListName = "replaysList", EmptyLabel = "t_replaysEmpty";
    public const string CloseButton = "b_replaysClose", WatchButton = "b_replayWatch";
    public const string CountryLabel = "t_replayCountry", DateLabel = "t_replayDate", ResultLabel = "t_replayResult", WhyLabel = "t_replayWhy";

    private const float RowHeight = 44, Width = 640, Height = 470;
    // The list's box starts under the title and ends over the close button; the page stands as
    // tall as its rows, up to its own height, and an empty page as tall as its one sentence.
    private const float BoxTop = 62, BoxBottom = 82, ListPadding = 16, EmptyBoxHeight = 110;

    private readonly ReplayShelf shelf;
    private readonly TextLabel title, empty;
    private readonly ScrollList list;

    public ReplaysPanel(UiTree tree, ReplayShelf shelf)
    {
        this.shelf = shelf;
        Panel = tree.Root.Add(new Panel(PanelName) { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, Width, Height) });
        title = Panel.Add(new TextLabel("t_replaysTitle", size: 20) { Align = TextAlign.Centre, Layout = Layout.Band(18, 30, 16, 16) });
        var box = Panel.Add(new Panel("p_replaysList", PanelLook.Inset) { Layout = Layout.Fill(20, BoxTop, 20, BoxBottom) });
        list = box.Add(new ScrollList(ListName, Row, RowHeight) { Layout = Layout.Fill(ListPadding / 2, ListPadding / 2, ListPadding / 2, ListPadding / 2) });
        empty = box.Add(new TextLabel(EmptyLabel, size: 16) { Muted = true, Wrap = true, Align = TextAlign.Centre, Layout = Layout.Fill(24, 24, 24, 24) });
        Close = Panel.Add(new Button(CloseButton) { Layout = Layout.At(Anchor.Bottom, 0, 18, 240, 48) });
        Close.Add(new TextLabel("t_replaysClose", size: 18) { Align = TextAlign.Centre });
        tree.BindKey(UiKey.Escape, Close);
    }

    public Panel Panel { get; }
    public Button Close { get; }

    /// <summary>The rows of the page as last filled, in their order.</summary>
    public IReadOnlyList<ReplayRow> Rows { get; private set; } = [];

    /// <summary>Fills the page from the kept games in the language; <paramref name="watch"/> is what a row's button does with its file.</summary>
    public void Fill(Texts texts, Action<string> watch)
    {
        title.Text = texts["replays.title"];
        ((TextLabel)Close.Children[0]).Text = texts["menu.close"];
        Rows = shelf.List();
        empty.Text = texts["replays.empty"];
        empty.Visible = Rows.Count == 0;
        list.Clear();
        foreach (var replay in Rows)
        {
            var row = list.AddRow();
            var button = row.Get<Button>(WatchButton);
            button.Get<TextLabel>("t_replayWatch").Text = texts["replays.watch"];
            if (replay.Playable) button.AddClickHandler(() => watch(replay.File));
            else button.Visible = false;
            var outcome = replay.Outcome;
            row.Get<TextLabel>(CountryLabel).Text = outcome is null ? "-" : texts.ShownName(outcome.Country);
            row.Get<TextLabel>(DateLabel).Text = outcome is null ? "" : ShownDate.Of(outcome.Date, texts);
            row.Get<TextLabel>(ResultLabel).Text = outcome is null ? "" : ResultText(outcome.Result, texts);
            row.Get<TextLabel>(WhyLabel).Text = replay.Playable ? "" : texts[replay.OtherRules ? "replays.otherRules" : "replays.unreadable"];
            // An unwatchable row gives its line to why, over the fields it cannot tell.
            if (!replay.Playable) row.Get<TextLabel>(CountryLabel).Visible = false;
        }
        float boxHeight = Rows.Count == 0 ? EmptyBoxHeight : list.FittedHeight(ListPadding, Height - BoxTop - BoxBottom);
        Panel.Layout = Layout.At(Anchor.Centre, 0, 0, Width, BoxTop + boxHeight + BoxBottom);
    }

    private static string ResultText(string result, Texts texts) => result switch
    {
        GameOutcome.Won => texts["replays.won"],
        GameOutcome.Lost => texts["replays.lost"],
        _ => texts["replays.left"],
    };

    private static Widget Row()
    {
        var row = new Panel("p_replayRow", PanelLook.Clear);
        row.Add(new TextLabel(CountryLabel, "", 15) { Layout = Layout.At(Anchor.Left, 12, 0, 230, 36) });
        row.Add(new TextLabel(DateLabel, "", 15) { Muted = true, Layout = Layout.At(Anchor.Left, 250, 0, 130, 36) });
        row.Add(new TextLabel(ResultLabel, "", 15) { Layout = Layout.At(Anchor.Left, 388, 0, 90, 36) });
        row.Add(new TextLabel(WhyLabel, "", 14) { Muted = true, Layout = Layout.Band(4, 36, 12, 12) });
        var watch = row.Add(new Button(WatchButton) { Layout = Layout.At(Anchor.Right, 4, 0, 104, 36) });
        watch.Add(new TextLabel("t_replayWatch", "", 15) { Align = TextAlign.Centre });
        return row;
    }
}
