using SixteenPowers.Journal;
using SixteenPowers.Menu;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Menu;

public class ReplaysPageTests
{
    private static TestApp AppWith(params ReplayRow[] rows) =>
        new(TestApp.ReturningPlayer(), replays: new ReplayShelf(() => rows, file => false));

    [Fact]
    public void A_kept_game_shows_its_country_date_and_result_in_the_language_and_Watch_asks_the_shelf_for_its_file()
    {
        var asked = new List<string>();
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
}
