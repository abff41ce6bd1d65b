/*
 * Checks the statistics page, which shows the human power's stocks against needs, its counts, and
 * the three countries where it has the most prestige. Page builds the view on a hidden panel, so
 * showing the panel and running the show calls is what fills the labels. Later changes to the game
 * are read only after Genel_Text_Guncelle is called.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

public class StatisticsViewTests
{
    private static (ExtrasScreen Screen, StatisticsView View, Panel Page) Page()
    {
        var screen = new ExtrasScreen(TinyWorld.WithMajorPowersAnd("Greece", "Bulgaria", "Qatar", "Romania"));
        var page = screen.Tree.Root.Add(new Panel("genelDetay3", PanelLook.Clear) { Visible = false, Layout = Layout.At(Anchor.TopLeft, 200, 150, 724, 518) });
        return (screen, new StatisticsView(page, screen.Game.Gm, screen.Game.Registry, TestLanguages.In("en")), page);
    }

    /// <summary>
    /// Goes through the country's own method, which also enters the country in the registry's
    /// prestige list that the page counts and ranks.
    /// </summary>
    private static void Prestige(ExtrasScreen screen, string country, int amount)
    {
        var ulke = screen.Game.Country(country);
        ulke.Oyuncuya_Itibar_Ekle(screen.Game.Human(), amount);
    }

    /// <summary>
    /// Gives six strings, name then value for ranks 1 to 3, so an empty ranking reads as six
    /// dashes.
    /// </summary>
    private static string[] TopThree(ExtrasScreen s) =>
        [.. Enumerable.Range(1, 3).SelectMany(i => new[] { s.Driver.Text($"t_encokEtkilediginUlke{i}"), s.Driver.Text($"t_encokEtkilediginUlke{i}Deger") })];

    [Fact]
    public void Shown_it_fills_the_stock_need_pairs_the_counts_and_the_home_reserve()
    {
        var (screen, _, page) = Page();
        var h = screen.Game.Human();
        (h.isStok, h.isIhtiyaci, h.suStok, h.suIhtiyaci, h.turnGetiri) = (1250, 500, 0, 12000, 3400);
        screen.Game.Country("Turkey").ulkeRezervi = 25000;

        page.Show();
        screen.Tree.RunShowCalls();

        var d = screen.Driver;
        Assert.Equal(("1.250/500", "0/12.000", "3.400"), (d.Text("t_genelisStok"), d.Text("t_genelSuStok"), d.Text("t_genelKatAdimBasiGelir")));
        Assert.Equal(("1", "0", "25.000"), (d.Text("t_genelKatUlkeSayisi"), d.Text("t_genelKatitibarUlkeSayisi"), d.Text("t_genelKatAnaUlkeReserve")));
        Assert.Equal(["-", "-", "-", "-", "-", "-"], TopThree(screen));
    }

    [Fact]
    public void The_top_three_rank_by_prestige_with_a_tie_in_list_order_and_a_missing_row_reads_a_dash()
    {
        var (screen, view, page) = Page();
        // Bulgaria comes first in time but has the least, so insertion order alone would give a
        // wrong ranking. Greece and Qatar tie at 35.
        Prestige(screen, "Bulgaria", 20);
        Prestige(screen, "Greece", 35);
        Prestige(screen, "Qatar", 35);
        page.Show();
        screen.Tree.RunShowCalls();
        Assert.Equal(["Greece", "35", "Qatar", "35", "Bulgaria", "20"], TopThree(screen));
        Assert.Equal("3", screen.Driver.Text("t_genelKatitibarUlkeSayisi"));

        // The registry is changed behind the page's back, hence the explicit refresh. Rows 2 and 3
        // must return to dashes and not keep the old names.
        screen.Game.Registry.anaOyuncununItibariOlanUlkeler.RemoveAll(u => u.Name != "Qatar");
        view.Genel_Text_Guncelle();
        Assert.Equal(["Qatar", "35", "-", "-", "-", "-"], TopThree(screen));
    }
}
