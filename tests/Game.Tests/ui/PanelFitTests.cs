using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui;

/// <summary>Panels stand as tall as the rows they hold, up to their own height, and keep their top edge still.</summary>
public class PanelFitTests
{
    /// <summary>Each case opens a panel with some rows and names the panel, the box round its list and the list.</summary>
    private static (string Panel, string Box, string List) Open(ScreenGame s, string view, int news)
    {
        for (int i = 0; i < news; i++)
            s.Game.News.Haber_Ekle(s.Game.Power("China"), s.Game.Country("Bulgaria"), SixteenPowers.News.Haberler.UpPrestige, i + 1);
        s.Game.Country("Bulgaria").oyuncuItibarlari[s.Game.Power("China").oyuncuCountry] = 7;
        switch (view)
        {
            case "a short category of the browser":
                s.Click("b_katIntelligence");
                // The browser keeps its height for the details beside the list: the column is what fits.
                return ("p_solList", "p_solList", "solContent");
            case "the browser's score measures":
                s.Click("b_katScore");
                return ("p_solList", "p_solList", "solContent");
            case "the message list":
                s.Ui.Mesaj_Box_Ac();
                s.Driver.Idle();
                s.Click("b_mesajBox");
                return ("p_Mesajlar", "p_mesajListe", "content");
            default:
                s.ClickCountry("Bulgaria");
                return ("p_ulkeBilgi", "p_ulkeBilgi", "ubCountries");
        }
    }

    [Theory]
    [InlineData("a short category of the browser", 0)]
    [InlineData("the browser's score measures", 0)]
    [InlineData("the message list", 1)]
    [InlineData("the message list", 3)]
    [InlineData("the message list", 40)]
    [InlineData("a country's prestige rows", 0)]
    public void A_list_stands_no_taller_than_its_rows_and_one_row_more_up_to_its_panel_s_height(string view, int news)
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Turkey");
        var (panelName, boxName, listName) = Open(s, view, news);
        s.Driver.Idle();
        var tree = s.Driver.Tree;
        var (panel, box, list) = (tree.Find(panelName)!.Rect, tree.Find(boxName)!.Rect, tree.Get<ScrollList>(listName));
        Assert.True(list.RowCount > 0, $"{view} has no rows");

        float slack = list.RowHeight + list.Spacing + 16;
        Assert.True(list.Rect.Height <= list.ContentHeight + slack, $"{view}: the list is {list.Rect.Height} high for rows of {list.ContentHeight}");
        // Rows beyond the panel's height scroll; short of it, the panel ends with its list.
        Assert.True(list.Rect.Height >= Math.Min(list.ContentHeight, 300), $"{view}: the list is cut to {list.Rect.Height}");
        Assert.True(panel.Bottom - box.Bottom <= slack, $"{view}: {panel.Bottom - box.Bottom} of empty panel under the list");
        Assert.True(panel.Bottom <= ScreenGame.Height);
    }

    [Fact]
    public void The_message_list_grows_from_its_top_edge_as_news_comes_in_and_says_when_there_is_none()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Turkey");
        Open(s, "the message list", 1);
        var messages = s.Ui.Extras.Messages;
        var rects = new List<ScreenRect>();
        foreach (int news in new[] { 0, 1, 30 })
        {
            s.Game.News.haberler.Clear();
            for (int i = 0; i < news; i++) s.Game.News.Haber_Ekle(s.Game.Power("China"), null, SixteenPowers.News.Haberler.UpPrestige, i);
            messages.Mesaj_Kontrol();
            s.Driver.Idle();
            rects.Add(messages.p_Mesajlar.Rect);
            Assert.Equal(news == 0, s.Driver.IsShown("t_mesajYok"));
        }

        Assert.Single(rects.Select(r => (r.X, r.Y, r.Width)).Distinct());
        Assert.True(rects[0].Height == rects[1].Height && rects[1].Height < rects[2].Height);
    }

    [Fact]
    public void The_country_panel_keeps_its_top_and_right_edges_from_view_to_view()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Turkey");
        Open(s, "a country's prestige rows", 0);
        var panel = s.Ui.Country.p_ulkeBilgi;
        var rects = new List<ScreenRect> { panel.Rect };
        // The base view opens without a base to offer: its button is greyed, so it is opened as the button would.
        foreach (var change in new Action[] { () => s.Click("b_ubPrestige"), () => s.Click("b_ubPrestige"), s.Ui.Ulke_Bilgi_Military_Base_Basildi })
        {
            change();
            s.Driver.Idle();
            rects.Add(panel.Rect);
        }

        Assert.Single(rects.Select(r => (r.Y, r.Right)).Distinct());
        Assert.Equal(3, rects.Select(r => r.Height).Distinct().Count());
    }
}
