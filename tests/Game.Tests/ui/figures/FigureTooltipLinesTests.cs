/*
 * Checks the tooltip that explains a figure by its causes, month by month, from the entries in a
 * power's ledger. A shared scenario puts a purchase, a conquest and a food shortage into Turkey's
 * first month, and RunMonths(1) then closes that month so that it reads as "Last month". Month and
 * Total pick one month's parts and its sum out of the flat list of lines. Sums are compared with
 * the actual change in the power's figures, so a cause that is not recorded makes them differ.
 */
using SixteenPowers.Ledger;
using SixteenPowers.Ui.Figures;

namespace SixteenPowers.Tests.Ui.Figures;

public class FigureTooltipLinesTests
{
    private static readonly SixteenPowers.Platform.Texts English = TestLanguages.In("en");
    private static readonly Model.Genel Air = TestCatalogue.Row("Air").Record, Library = TestCatalogue.Row("Library").Record;

    /// <summary>Turkey's month: it buys an air force, takes Greece by a base, and goes into the month's end with its food short.</summary>
    private static GameSession MonthWithAPurchaseAConquestAndAShortfall()
    {
        var game = Play.As("Turkey", "Greece");
        var turkey = game.Human();
        // Points and money are set before the purchase and the conquest that draw on them. The
        // base alone costs 100 army points.
        turkey.orduPuan = 200;
        turkey.oyuncuPara = 5000;
        game.Catalogue.Satin_Alma_Yapildi(turkey, "Air");
        turkey.Oyuncuya_Yeni_Ulke_Ekle(game.Country("Greece"));
        // A need of 10 against a stock of 3 leaves 7 uncovered when the month ends.
        turkey.gidaIhtiyaci = 10;
        turkey.gidaStok = 3;
        return game;
    }

    /// <summary>
    /// Takes the Part lines that directly follow the month's caption and stops at the first line of
    /// another kind. A missing month gives an empty array and no error.
    /// </summary>
    private static (string Caption, string Value)[] Month(IReadOnlyList<TooltipLine> lines, string month) =>
        [.. lines.SkipWhile(l => l.Caption != month).Skip(1).TakeWhile(l => l.Kind == TooltipLineKind.Part).Select(l => (l.Caption, l.Value))];

    /// <summary>
    /// Single makes the test fail if the month's line is missing or appears twice.
    /// </summary>
    private static string Total(IReadOnlyList<TooltipLine> lines, string month) => lines.Single(l => l.Caption == month).Value;

    [Fact]
    public void Last_months_army_points_read_the_larger_purchase_before_the_base_and_add_up_to_the_change()
    {
        var game = MonthWithAPurchaseAConquestAndAShortfall();
        game.RunMonths(1);

        var lines = FigureTooltipLines.Of(game.Human(), LedgerFigure.Army, game.Gm.adimSay, English);

        // The air force brings more points than the base's hundred in this test's catalogue, so it comes first.
        Assert.True(Air.orduPuan > 100);
        // The title carries the present value: 200 at the start, plus the air force's points, less
        // 100 for the base.
        Assert.Equal(new TooltipLine(TooltipLineKind.Title, "Army", (200 + Air.orduPuan - 100).ToString()), lines[0]);
        Assert.Equal([("Purchases", "+" + Air.orduPuan), ("Military bases", "-100")], Month(lines, "Last month"));
        Assert.Equal(CauseTexts.Signed(Air.orduPuan - 100), Total(lines, "Last month"));
        // The month has only just turned, so nothing has been booked in the new one.
        Assert.Equal("0", Total(lines, "This month so far"));
    }

    [Fact]
    public void Last_months_money_names_the_purchase_and_the_home_countrys_income_and_this_month_shows_a_new_purchase()
    {
        var game = MonthWithAPurchaseAConquestAndAShortfall();
        game.RunMonths(1);
        var turkey = game.Human();
        // Read after the month's end, so the difference below covers the library alone and none of
        // last month's income.
        int before = turkey.oyuncuPara;
        game.Catalogue.Satin_Alma_Yapildi(turkey, "Library");

        var lines = FigureTooltipLines.Of(turkey, LedgerFigure.Money, game.Gm.adimSay, English);

        var last = Month(lines, "Last month");
        // Contains is used because the month's income adds parts of its own beside the purchase.
        Assert.Contains(("Purchases", "-" + Air.maliyet), last);
        Assert.Contains("Home country", last.Select(l => l.Caption));
        Assert.Equal(CauseTexts.Signed(turkey.Ledger.Change(0, LedgerFigure.Money)), Total(lines, "Last month"));
        Assert.Equal([("Purchases", "-" + Library.maliyet)], Month(lines, "This month so far"));
        Assert.Equal(CauseTexts.Signed(turkey.oyuncuPara - before), Total(lines, "This month so far"));
    }

    [Fact]
    public void A_short_food_need_shows_its_penalty_last_month_and_warns_of_the_next_while_still_short()
    {
        var game = MonthWithAPurchaseAConquestAndAShortfall();
        var turkey = game.Human();
        // Read before the month runs, so the difference is the month's whole change in public
        // points and not just the penalty of 5.
        int points = turkey.halkPuani;
        game.RunMonths(1);

        var publicLines = FigureTooltipLines.Of(turkey, LedgerFigure.Public, game.Gm.adimSay, English);
        Assert.Contains(("Needs short", "-5"), Month(publicLines, "Last month"));
        Assert.Equal(CauseTexts.Signed(turkey.halkPuani - points), Total(publicLines, "Last month"));

        // The shortfall took the stock and left the rest of the need standing, so the food is short still.
        var food = FigureTooltipLines.Of(turkey, LedgerFigures.StockOf(4), game.Gm.adimSay, English);
        // The stock of 3 went into the need of 10, leaving 0 in stock and 7 still needed. The
        // ledger books the 3 taken, not the 7 missing, which is why the part below reads -3.
        Assert.Equal(new TooltipLine(TooltipLineKind.Title, "Food", "0/7"), food[0]);
        Assert.Equal([("Needs short", "-3")], Month(food, "Last month"));
        // The warning is the last line, after both months, and names the penalty that comes if the
        // need is still open at the next month's end.
        Assert.Equal(new TooltipLine(TooltipLineKind.Warning, "Short: at the month's end", "-5 public"), food[^1]);
    }

    [Fact]
    public void In_the_first_month_there_is_no_last_month_and_a_covered_need_gives_no_warning()
    {
        var game = Play.As("Turkey", "Greece");
        var turkey = game.Human();
        // With a need of 0 any stock covers it, and since no month is run the ledger has no closed
        // month to show.
        turkey.gidaIhtiyaci = 0;

        var lines = FigureTooltipLines.Of(turkey, LedgerFigures.StockOf(4), game.Gm.adimSay, English);

        Assert.DoesNotContain(lines, l => l.Caption == "Last month" || l.Kind == TooltipLineKind.Warning);
        Assert.Contains(lines, l => l.Caption == "This month so far");
    }
}
