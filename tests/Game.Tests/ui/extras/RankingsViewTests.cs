/*
 * Checks the rankings view, which sorts the powers by a chosen measure and draws the best of them
 * as rows of flag and value. Rankings builds the view on a bare panel, and Shown reads only the
 * visible rows. Each test first hides the rows with Skor_Content_Gizle and then picks a measure by
 * its key, so what is visible afterwards comes from that choice.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

public class RankingsViewTests
{
    private static (ExtrasScreen Screen, RankingsView View) Rankings(string language = "en")
    {
        var screen = new ExtrasScreen();
        var area = screen.Tree.Root.Add(new Panel("genelDetay2", PanelLook.Clear) { Layout = Layout.At(Anchor.TopLeft, 500, 150, 448, 518) });
        var view = new RankingsView(area, screen.Game.Registry, screen.Game.Sound, TestLanguages.In(language));
        return (screen, view);
    }

    /// <summary>
    /// Stripping the sprite folder leaves the power's name, so flags can be compared with names
    /// directly. In each row child 0 is the value and child 1 the flag.
    /// </summary>
    private static List<(string Flag, string Value)> Shown(RankingsView view) =>
        view.genelDetay2_content.Children.Where(r => r.IsShown)
            .Select(r => (((UiImage)r.Children[1]).Sprite!.Replace("Flags/sprites/", ""), ((TextLabel)r.Children[0]).Text)).ToList();

    [Fact]
    public void Sixteen_powers_give_13_rows_best_first_with_equal_money_in_the_power_lists_order()
    {
        var (screen, view) = Rankings();
        var powers = screen.Game.Registry.anaOyuncularGO;
        Assert.Equal(16, powers.Count);
        // Equal money everywhere leaves the list order as the only thing that can sort the rest.
        // Japan gets its 5000 before China below, yet China must come first, so the order of
        // assignment plays no part.
        foreach (var p in powers) p.oyuncuPara = 100;
        screen.Game.Power("Turkey").oyuncuPara = 1_200_000;
        screen.Game.Power("Japan").oyuncuPara = 5000;
        screen.Game.Power("China").oyuncuPara = 5000;

        view.Skor_Content_Gizle();
        view.Kategoriye_Tikla_Score("Economy");

        var shown = Shown(view);
        Assert.Equal(13, shown.Count);
        Assert.Equal(("Turkey", "1.200.000"), shown[0]);
        Assert.Equal([("China", "5.000"), ("Japan", "5.000")], shown[1..3]);
        // The rest are equal: the power list's order, the last three left out.
        var rest = powers.Select(p => p.oyuncuName).Except(["Turkey", "Japan", "China"]).Take(10).Select(n => (n, "100"));
        Assert.Equal(rest, shown[3..]);
        Assert.Equal("Economy", view.t_sagKatAdi2.Text);
    }

    [Fact]
    public void Regions_ranks_a_power_without_countries_at_0_and_economy_after_it_draws_as_many_rows_in_the_new_order()
    {
        var (screen, view) = Rankings("tr");
        var brazil = screen.Game.Power("Brazil");
        brazil.oyuncuUlkeleri.Clear();
        screen.Game.Power("Egypt").oyuncuUlkeleri.Add(screen.Game.Country("Greece"));
        view.Skor_Content_Gizle();

        view.Kategoriye_Tikla_Score("Regions");
        // A power with no countries keeps an entry of 0 and is not dropped from the scores.
        Assert.Equal(0, view.oyuncuSkorlar[brazil]);
        Assert.Equal(("Egypt", "2"), Shown(view)[0]);
        Assert.Equal("Ülkeler", view.t_sagKatAdi2.Text);

        screen.Game.Power("Israel").oyuncuPara = 9999;
        view.Kategoriye_Tikla_Score("Economy");
        // The second measure must replace the rows of the first: 13 are visible again, not 26.
        Assert.Equal(13, Shown(view).Count);
        Assert.Equal(("Israel", "9.999"), Shown(view)[0]);
        Assert.Equal("Ekonomi", view.t_sagKatAdi2.Text);
    }

    [Fact]
    public void An_unknown_key_only_clicks_and_leaves_the_rows_as_they_were()
    {
        var (screen, view) = Rankings();
        // Button sounds are switched on so that the click can be heard to play even though the key
        // matches no measure.
        screen.Game.Services.Settings.SetInt("soundButton", 1);
        view.Skor_Content_Gizle();

        view.Kategoriye_Tikla_Score("Score");

        Assert.Empty(Shown(view));
        Assert.Equal("", view.t_sagKatAdi2.Text);
        Assert.True(view.t_skorSecin.Visible, "the pane no longer asks for a measure");
        Assert.True(screen.Game.Sound.sm[1].IsPlaying);
    }
}
