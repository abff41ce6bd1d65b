/*
 * Checks the menu's replays page against shelves made in the test, each built from a function that
 * lists the rows and one that is asked to watch a file. The tests open the page with the menu's
 * own button, then read labels and panels, or measure the rectangles once the page is laid out. No
 * journal file is read: the rows carry the outcome or the refusal directly.
 */
using SixteenPowers.Journal;
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Menu;

public class ReplaysPageTests
{
    /// <summary>
    /// Both functions are fixed: the shelf lists the given rows and refuses to watch any file.
    /// Called without rows it stands for an empty folder.
    /// </summary>
    private static TestApp AppWith(params ReplayRow[] rows) =>
        new(TestApp.ReturningPlayer(), replays: new ReplayShelf(() => rows, file => false));

    [Fact]
    public void A_kept_game_shows_its_country_date_and_result_in_the_language_and_Watch_asks_the_shelf_for_its_file()
    {
        var asked = new List<string>();
        // The row holds its country, month and result in English form while the app runs in
        // Turkish, so the expected labels prove that the page translates them when it shows them.
        var app = new TestApp(TestApp.ReturningPlayer(), language: MemoryLocalisation.Turkish, replays: new ReplayShelf(
            () => [new ReplayRow("b.txt", new GameOutcome(GameOutcome.Won, "June 2030", "Greece"))],
            file => { asked.Add(file); return false; }));

        app.Driver.Click(MainMenuLayout.ReplaysButton);

        Assert.True(app.Driver.IsShown(ReplaysPanel.PanelName) && !app.Driver.IsShown(MainMenuLayout.Menu));
        Assert.Equal(["Yunanistan", "Haziran 2030", "Kazandı"], new[] { ReplaysPanel.CountryLabel, ReplaysPanel.DateLabel, ReplaysPanel.ResultLabel }.Select(app.Driver.Text));
        Assert.False(app.Driver.IsShown(ReplaysPanel.EmptyLabel));
        app.Driver.Click(ReplaysPanel.WatchButton);
        Assert.Equal(["b.txt"], asked);
        // A file that cannot be watched after all leaves the page where it was.
        Assert.True(app.Driver.IsShown(ReplaysPanel.PanelName));
    }

    [Fact]
    public void A_journal_of_other_rules_says_why_in_place_of_Watch_and_an_empty_folder_says_no_game_is_kept()
    {
        // Without an outcome the row has only its error text and the OtherRules flag. The page
        // must answer the flag with its own sentence, not show the raw error.
        var other = AppWith(new ReplayRow("a.txt", null, "a.txt: line 2: played under rules x", OtherRules: true));
        other.Driver.Click(MainMenuLayout.ReplaysButton);
        Assert.Equal("Played under other rules: it cannot be watched", other.Driver.Text(ReplaysPanel.WhyLabel));
        Assert.False(other.Driver.IsShown(ReplaysPanel.WatchButton));

        var empty = AppWith();
        empty.Driver.Click(MainMenuLayout.ReplaysButton);
        Assert.True(empty.Driver.IsShown(ReplaysPanel.EmptyLabel));
        empty.Driver.Click(ReplaysPanel.CloseButton);
        Assert.True(empty.Driver.IsShown(MainMenuLayout.Menu) && !empty.Driver.IsShown(ReplaysPanel.PanelName));
    }

    /// <summary>
    /// No rows, two short lists that should leave the page low, and 30 rows to try the limit of its
    /// height.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(30)]
    public void The_page_stands_as_tall_as_its_rows_up_to_its_own_height(int games)
    {
        var rows = Enumerable.Range(0, games).Select(i => new ReplayRow($"{i}.txt", new GameOutcome(GameOutcome.Lost, "June 2030", "Greece"))).ToArray();
        var app = AppWith(rows);

        app.Driver.Click(MainMenuLayout.ReplaysButton);
        app.Driver.Idle();

        var tree = app.Driver.Tree;
        var (panel, box, list) = (tree.Find(ReplaysPanel.PanelName)!.Rect, tree.Find("p_replaysList")!.Rect, tree.Get<ScrollList>(ReplaysPanel.ListName));
        // How much taller than its rows the list box may be: one more row with its spacing, plus
        // 16. A box that ignored the number of games would overshoot this for a short list.
        float slack = list.RowHeight + list.Spacing + 16;
        if (games == 0) Assert.True(tree.Find(ReplaysPanel.EmptyLabel)!.Rect.Height >= 2 * 16, "the empty page has no room for its sentence");
        else Assert.True(box.Height <= list.ContentHeight + slack, $"{games} games: a list box {box.Height} high for rows of {list.ContentHeight}");
        // Rows beyond the page's height scroll; the page keeps inside the window.
        Assert.True(list.Rect.Height >= Math.Min(list.ContentHeight, 300), $"{games} games: the list is cut to {list.Rect.Height}");
        Assert.True(panel.Y >= 0 && panel.Bottom <= TestApp.Height);
    }
}
