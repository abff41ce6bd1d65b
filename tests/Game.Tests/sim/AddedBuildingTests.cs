/*
 * Adds one invented building row to the test catalogue and follows it through the browser screen,
 * the monthly income, the score, a save and load, and the game-over breakdown. The single test is
 * one continuous run, so the order matters: income and score are read before buying, and the later
 * stages check the effect of the two purchases against them.
 */
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Tests.Persistence;
using SixteenPowers.Tests.Ui;
using SixteenPowers.Ui;
using SixteenPowers.World;

namespace SixteenPowers.Tests.Sim;

public class AddedBuildingTests
{
    // One row of an existing category, with a counter the saved text has no field for: nothing
    // else in the game names it.
    private static BuildingRow Bridge(int index) => new(index,
        new Genel("Bridge", 90, 0, 0, 300, 0, 0, turnGetiri: 7, halkEtki: 0, 0, 0) { assetName = "Kopru" },
        "kopru", "Industry", 5, "kopruSayisi", 4, new("Bridge", "Köprü"), new("Bridge", "Köprüler"), new(new("Bridges", "Köprüler"), "Kopru"));

    private static string RowLabel(ScreenGame s, int i) => BrowserTests.RowLabel(s, i);

    private static void BuyRow(ScreenGame s, int i)
    {
        BrowserTests.ClickRow(s, i);
        s.Click("b_KategoriBuyButton");
    }

    [Fact]
    public void A_building_added_by_one_row_is_listed_bought_earns_scores_and_survives_a_save_beside_the_rules_text()
    {
        var catalogue = TestCatalogue.With(Bridge);
        var world = TinySaves.World().Catalogue(catalogue);
        var s = new ScreenGame(world).StartAs("Greece");
        var human = s.Ui.gercekOyuncu!;
        // turnGetiri is a stored result, so it is recomputed here to give a current baseline and
        // again after buying to take in the bridges.
        human.Turn_Getiri_Baslangic();
        (int income, int score) = (human.turnGetiri, Fonksiyon.Score_Bul(human));
        // Exactly the price of two bridges, so any wrong charge leaves a balance other than 0.
        human.oyuncuPara = 2 * 90;

        s.Click("b_katIndustry");
        // The row's place is 5, which is index 4 in the zero-based screen list.
        Assert.Equal("Bridge | 0", RowLabel(s, 4));
        BuyRow(s, 4);
        BuyRow(s, 4);
        Assert.Equal(("Bridge | 2", "Bridge", 0), (RowLabel(s, 4), s.Driver.Text("t_sagKatAdi"), human.oyuncuPara));

        human.Turn_Getiri_Baslangic();
        s.Click("b_katGenel");
        Assert.Equal((income + 2 * 7).formatStringWithDot(), s.Driver.Text("t_genelKatAdimBasiGelir"));
        Assert.Equal(score + 2 * 4, Fonksiyon.Score_Bul(human));

        Assert.True(s.Game.Saves().Save2());
        // Leaving out the first letter makes the search match both the asset "Kopru" and the
        // counter "kopruSayisi".
        Assert.DoesNotContain("opru", world.Saves.TextIn(2));
        // A second game built from the same world shares its saves but not the running state, so
        // the count of 2 can come only from the loaded slot.
        var again = world.Build();
        Assert.True(again.Saves().Load2());
        Assert.Equal(2, again.Human().BuildingCount(catalogue.ByKey("Bridge")!));

        s.Game.Gm.isGameFinished = true;
        s.Ui.Extras.GameOver.Gameover_Panel_Ac();
        // Two bridges at a score weight of 4 give 8 points; the label names contain the row's stem
        // "Kopru".
        Assert.Equal(("2", "8"), (s.Driver.Text("t_gosagKopruSayisi"), s.Driver.Text("t_gosagKopruPuani")));
        // Nineteen rows still lie inside the breakdown's table.
        s.Driver.CentreOf("p_goBreakdown");
        float bottom = s.Driver.Tree.Get<Panel>("p_goBreakdown").Rect.Bottom;
        foreach (var line in ScoreBreakdownRow.For(catalogue))
            Assert.True(s.Driver.Tree.Get<TextLabel>(line.PointsLabel).Rect.Bottom <= bottom, $"{line.CountLabel} runs below the table");
    }
}
