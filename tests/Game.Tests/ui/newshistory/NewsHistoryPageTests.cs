/*
 * Checks the news page of the browser: its order, its two filters and the jump from a row to the
 * map. The constructor books two news items and a purchase and then opens the page, and Rows turns
 * the list into plain strings for the tests to compare.
 */
using SixteenPowers.News;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui.NewsHistory;

public class NewsHistoryPageTests
{
    private readonly ScreenGame screen = ScreenGame.Of("Greece", "Bulgaria").StartAs("Turkey");

    /// <summary>
    /// The entries are booked oldest first and before the page is opened; the expected lists run
    /// the other way round.
    /// </summary>
    public NewsHistoryPageTests()
    {
        var game = screen.Game;
        var turkey = screen.Ui.gercekOyuncu!;
        game.News.Haber_Ekle(turkey, game.Country("Greece"), Haberler.UpPrestige, 5);
        game.News.Haber_Ekle(game.Power("France"), game.Country("Bulgaria"), Haberler.BaseEstablished, 0);
        game.Catalogue.Satin_Alma_Yapildi(turkey, "Library");
        screen.Click("b_katGenel");
        screen.Click("b_sekmeNews");
    }

    private string[] Rows()
    {
        var list = screen.Driver.Tree.Get<ScrollList>("newsList");
        // Children 2 and 3 of a row are its labels, and child 0 is the button over it; a change to
        // the row's layout must be followed here.
        return [.. Enumerable.Range(0, list.RowCount).Select(i => ((TextLabel)list.Row(i).Children[2]).Text + ": " + ((TextLabel)list.Row(i).Children[3]).Text)];
    }

    [Fact]
    public void The_history_lists_news_and_purchases_newest_first_and_each_filter_narrows_it()
    {
        Assert.Equal(["Turkey: Bought Library", "France -> Bulgaria: Military Base Established", "Turkey -> Greece: Up intelligence point 5"], Rows());

        // This click takes the purchases out, and the second one below brings them back.
        screen.Click("g_newsKind3");
        Assert.Equal(["France -> Bulgaria: Military Base Established", "Turkey -> Greece: Up intelligence point 5"], Rows());

        // The power filter starts with the player.
        screen.Click("b_newsPower");
        Assert.Equal("Turkey", screen.Driver.Text("t_newsPower"));
        Assert.Equal(["Turkey -> Greece: Up intelligence point 5"], Rows());

        screen.Click("g_newsKind3");
        // The power filter is still on, so the purchase returns but the French item does not.
        Assert.Equal(["Turkey: Bought Library", "Turkey -> Greece: Up intelligence point 5"], Rows());
    }

    [Fact]
    public void A_row_closes_the_browser_and_flies_the_map_to_its_country()
    {
        // Row 1 is the middle entry, France -> Bulgaria.
        var list = screen.Driver.Tree.Get<ScrollList>("newsList");

        ((Button)list.Row(1).Children[0]).Click();

        Assert.False(screen.Driver.IsShown("p_Genel"));
        Assert.True(screen.Game.Map.Camera.IsFlying);
    }
}
